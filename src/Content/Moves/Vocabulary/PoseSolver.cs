/*
 * Solves a pose into joints, each written into the caller's span at its bone's number. Solve
 * places the feet first, sinks the hips until the planted legs can span the distance, and then
 * turns trunk and limbs. PlaceBody comes last, because it needs to know where head, hips and feet
 * ended up to lift the body clear of the floor. Nothing is kept from one solve to the next.
 */
using Brawlix.Content.Fighters;

namespace Brawlix.Content.Moves;

/// <summary>Turns a pose into the joints of one fighter's skeleton, with the feet planted and nothing under the floor.</summary>
readonly ref struct PoseSolver(Animator animator, Span<Joint> joints)
{
    const float HipsShareOfTurn = 0.45f;
    const float HeadRadius = 0.31f;
    const float BellyRadius = 0.22f;
    const float FootLength = 0.15f;
    const float WidestStep = 0.8f;

    /// <summary>The height in leg lengths below which a foot still pulls the hips down to reach its place.</summary>
    const float PlantedHeight = 0.2f;

    readonly Span<Joint> joints = joints;
    /// <summary>
    /// Both legs are solved with the lengths of the left one, so a skeleton needs legs that match.
    /// </summary>
    readonly float thigh = animator.RestPosition((int)Bone.ShinL).Length();
    readonly float shin = animator.RestPosition((int)Bone.FootL).Length();

    /// <summary>The bones that it solves, in the order in which a graph must list them.</summary>
    public static string[] Bones { get; } = Enum.GetNames<Bone>();

    float LegLength => thigh + shin;

    /// <summary>
    /// What remains of the hip joint's resting height below a straight leg.
    /// </summary>
    float AnkleHeight => Rest(Bone.Hips).Y + Rest(Bone.ThighL).Y - LegLength;

    public void Solve(in Pose pose)
    {
        // Without leg lengths the triangles below would divide by zero, so the joints stay as they
        // were handed in.
        if (LegLength <= 0)
            return;

        // Hips, chest and head turns are each measured in the fighter's own axes, not on top of
        // one another; Turn takes the parent's part out.
        var hipsTurn =
            Quaternion.Angles(pose.Lean * HipsShareOfTurn, 0, 0) * Quaternion.Yaw(pose.Twist * HipsShareOfTurn);
        var chestTurn = Quaternion.Angles(pose.Lean, 0, 0) * Quaternion.Yaw(pose.Twist);
        var headTurn = Quaternion.Angles(pose.Nod, pose.Look, 0);

        var hips = Rest(Bone.Hips) + new Vector3(0, -pose.Crouch, pose.Shift) * LegLength;
        var (leftHip, rightHip) = (hipsTurn * Rest(Bone.ThighL), hipsTurn * Rest(Bone.ThighR));
        var leftFoot = Footing(pose.LegL, Bone.ThighL, hips + leftHip);
        var rightFoot = Footing(pose.LegR, Bone.ThighR, hips + rightHip);
        // The feet are already fixed, so the leg that falls further short decides how far the hips
        // sink. The ways to the feet must be taken anew from the lowered hips afterwards.
        hips.Y -= Math.Max(
            Shortfall(pose.LegL, leftFoot - hips - leftHip),
            Shortfall(pose.LegR, rightFoot - hips - rightHip)
        );

        joints[(int)Bone.Hips] = new Joint(hips - Rest(Bone.Hips), hipsTurn, Vector3.One);
        Turn(Bone.Chest, hipsTurn, chestTurn);
        Turn(Bone.Head, chestTurn, headTurn);
        SolveArm(pose.ArmL, Bone.ArmL, chestTurn, side: -1);
        SolveArm(pose.ArmR, Bone.ArmR, chestTurn, side: 1);
        // A foot out of reach stops short of its target, so the floor test gets the place it
        // really reached.
        leftFoot = hips + leftHip + SolveLeg(pose.LegL, Bone.ThighL, hipsTurn, leftFoot - hips - leftHip);
        rightFoot = hips + rightHip + SolveLeg(pose.LegR, Bone.ThighR, hipsTurn, rightFoot - hips - rightHip);

        var chest = hips + hipsTurn * Rest(Bone.Chest);
        var head = chest + chestTurn * Rest(Bone.Head) + headTurn * new Vector3(0, HeadRadius, 0);
        PlaceBody(
            pose,
            middle: chest,
            [new(head, HeadRadius), new(hips, BellyRadius), new(leftFoot, AnkleHeight), new(rightFoot, AnkleHeight)]
        );
    }

    Vector3 Rest(Bone bone) => animator.RestPosition((int)bone);

    /// <summary>Where a foot goes; a planted one is drawn in where a short leg would have to do the splits.</summary>
    Vector3 Footing(Leg leg, Bone hip, Vector3 hipPosition)
    {
        // Pointed toes push the ankle up: at 30 degrees by half the foot's length, 0.075. Toes
        // that point up add nothing.
        var onTiptoe = FootLength * float.SinPi(Math.Clamp(leg.Toe, 0, 90) / 180);
        var wanted = new Vector3(Rest(hip).X + leg.Out * Rest(hip).X.Side * LegLength, 0, leg.Ahead * LegLength);
        var drawnIn = hipPosition.Flat.Toward(wanted, WidestStep * LegLength * (1 + leg.Grow));
        return Vector3.Lerp(wanted, drawnIn, Planting(leg)) with
        {
            Y = AnkleHeight + Math.Max(leg.Up * LegLength, onTiptoe),
        };
    }

    /// <summary>
    /// 1 on the floor, 0.5 at a height of 0.1 and 0 at 0.2, so that the hips do not jump as a foot
    /// leaves the ground.
    /// </summary>
    static float Planting(Leg leg) => leg.Up.ProgressBetween(PlantedHeight, 0);

    float Shortfall(Leg leg, Vector3 toFoot)
    {
        var length = LegLength * (1 + leg.Grow);
        // By Pythagoras, a leg of length 1 with its foot 0.6 away over the ground spans a drop of
        // 0.8. If the hip is 0.9 above the ankle, the hips sink by 0.1. The inner Max keeps the
        // root real when the foot is farther off than the leg is long.
        var drop = MathF.Sqrt(Math.Max(length * length - toFoot.Flat.LengthSquared(), 0));
        return Math.Max(-toFoot.Y - drop, 0) * Planting(leg);
    }

    void SolveArm(Arm arm, Bone shoulder, Quaternion chestTurn, float side)
    {
        Turn(shoulder, chestTurn, Quaternion.Angles(-arm.Swing, -arm.Sweep * side, arm.Spread * side), arm.Grow);
        // Elbow and wrist turn relative to the bone before them, hence the identity. The additions
        // rely on Bone listing each arm from the shoulder down.
        Turn(shoulder + 1, Quaternion.Identity, Pitch(-arm.Bend));
        Turn(shoulder + 2, Quaternion.Identity, Pitch(arm.Wrist));
    }

    /// <returns>The way from the hip to where the foot got.</returns>
    Vector3 SolveLeg(Leg leg, Bone hip, Quaternion hipsTurn, Vector3 toFoot)
    {
        var size = 1 + leg.Grow;
        // The triangle is solved in unswollen lengths, so the distance is divided by the size here
        // and the result multiplied by it again.
        var reach = Math.Clamp(toFoot.Length() / size, 0.25f * LegLength, LegLength);
        var direction = toFoot.Normalized;
        // Turns a leg that hangs straight down onto the line from hip to foot.
        var aim = Quaternion.CreateFromYawPitchRoll(
            0,
            MathF.Atan2(-direction.Z, -direction.Y),
            MathF.Asin(direction.X)
        );
        // The thigh goes ahead of that line and the shin folds back, so the knee points forward.
        // With thigh, shin and reach equal, each corner is 60: the thigh leads by 60 and the shin
        // bends back by 120.
        var thighTurn = aim * Pitch(-Corner(thigh, reach, shin));
        var shinTurn = thighTurn * Pitch(180 - Corner(thigh, shin, reach));

        Turn(hip, hipsTurn, thighTurn, leg.Grow);
        Turn(hip + 1, thighTurn, shinTurn);
        // Taking out the shin's turn keeps the toe angle relative to the floor, however the knee
        // bends.
        Turn(hip + 2, shinTurn, Pitch(leg.Toe));
        return direction * reach * size;
    }

    /// <param name="balls">The centres and radii of the parts that can touch the floor.</param>
    void PlaceBody(in Pose pose, Vector3 middle, ReadOnlySpan<Vector4> balls)
    {
        // Keeps the volume: a stretch of 0.21 narrows the body to 1 / 1.1 of its girth. Stretch
        // must stay above -1.
        var girth = 1 / MathF.Sqrt(1 + pose.Stretch);
        var scale = new Vector3(girth, 1 + pose.Stretch, girth);
        var flip = Pitch(pose.Flip);
        var pivot = middle * scale;
        // The root turns about its origin, so this shift holds the middle of the body in place
        // during a flip.
        var offset = pivot - flip * pivot + Vector3.Up * pose.Lift;
        // Only ever raises the body: a ball of radius 0.3 whose centre would lie at 0.1 needs an
        // offset of at least 0.2.
        foreach (var ball in balls)
            offset.Y = Math.Max(offset.Y, ball.W * scale.Y - (flip * (ball.AsVector3() * scale)).Y);

        var spin = Quaternion.Yaw(pose.Spin);
        // Spinning about the upright leaves heights alone, so the floor test still holds.
        joints[(int)Bone.Root] = new Joint(spin * offset, spin * flip, scale);
    }

    void Turn(Bone bone, Quaternion parentTurn, Quaternion turn, float grow = 0) =>
        joints[(int)bone] = new Joint(Vector3.Zero, Quaternion.Conjugate(parentTurn) * turn, new Vector3(1 + grow));

    static Quaternion Pitch(float degrees) => Quaternion.Around(Vector3.Right, degrees);

    /// <summary>The angle of a triangle between its first two sides.</summary>
    static float Corner(float first, float second, float opposite) =>
        float.RadiansToDegrees(
            MathF.Acos(
                Math.Clamp((first * first + second * second - opposite * opposite) / (2 * first * second), -1, 1)
            )
        );
}
