/*
 * Defines the moves by which a fighter gets about and protects itself. Poses and gaits come first
 * and the moves after them, an order that matters because static fields are set from top to
 * bottom. Moves that let the player steer name a share of the fighter's speed, while Roll drives
 * its motion through MovebyInput. Fall and Drop come from one helper and differ just in name, and
 * Guard and Block share the Covered pose, so that a guarded hit starts and ends in the guard.
 */
using Brawlix.Battle;
using static Brawlix.Content.Moves.Poses;

namespace Brawlix.Content.Moves;

/// <summary>Standing, walking, running, jumping, rolling and guarding.</summary>
static class Footing
{
    // Shares of the fighter's move speed.
    const float WalkSpeed = 0.9f;
    /// <summary>
    /// Shares above 1 are faster than the fighter's move speed. At a move speed of 5, a run makes
    /// 8, a walk 4.5 and a roll 10.
    /// </summary>
    const float RunSpeed = 1.6f;
    const float AirSpeed = 1.1f;
    const float RollSpeed = 2;

    /// <summary>
    /// Taken up by Idle, which covers walking as well. Compared with Running it has shorter
    /// strides, 1.5 against 2.25, lower knees and less swing in the arms.
    /// </summary>
    public static readonly Gait Walking = new(
        new Pose
        {
            Crouch = 0.1f,
            Lean = 10,
            Twist = 14,
            Look = 14,
        }.WithArms(new(5, 80, Spread: 20, Wrist: 25)),
        Stride: 1.5f,
        Reach: 0.55f,
        Knee: 0.36f,
        ArmSwing: 42
    );

    static readonly Gait Running = new(
        new Pose
        {
            Crouch = 0.12f,
            Shift = 0.15f,
            Lean = 34,
            Twist = 8,
            Nod = 6,
            Look = 8,
        }.WithArms(new(-18, 75, Spread: 20, Wrist: 25)),
        Stride: 2.25f,
        Reach: 0.72f,
        Knee: 0.6f,
        ArmSwing: 72
    );

    /// <summary>
    /// The low point of the idle bob. Its arms change swing and bend alone and keep whatever else
    /// Stance gives them, so a new stance carries over to here.
    /// </summary>
    static readonly Pose Dip = Stance with
    {
        Crouch = 0.29f,
        Lean = 11,
        Nod = 3,
        Stretch = -0.025f,
        ArmL = Stance.ArmL with { Swing = 40, Bend = 82 },
        ArmR = Stance.ArmR with { Swing = 2, Bend = 109 },
    };

    static readonly Pose Leap = Airborne with
    {
        Lean = -4,
        Nod = -14,
        Stretch = 0.16f,
        ArmL = new(120, 30, Spread: 25, Wrist: 50),
        ArmR = FlungBack,
        LegL = new(0.5f, 0.65f, Toe: 30),
        LegR = new(-0.3f, Toe: 60),
    };

    /// <summary>
    /// The middle of the fall. Falls sways from here to wider arms and straighter legs, so both
    /// poses should be changed with the other in view.
    /// </summary>
    static readonly Pose Falling = Airborne with
    {
        Lean = -4,
        Nod = 14,
        Stretch = 0.07f,
        ArmL = new(115, 25, Spread: 30),
        ArmR = new(-115, 20, Spread: 30),
        LegL = new(0.5f, 0.45f, Toe: 5),
        LegR = new(-0.3f, 0.1f, Toe: 40),
    };

    /// <summary>
    /// A tuck brought down by 1, so that the roll goes along the floor and not through the air.
    /// </summary>
    static readonly Pose Ball = Tuck with { Lift = -1 };

    /// <summary>
    /// The arms are drawn in front of the head and body and enlarged, so that the guard reads at a
    /// glance. Guard breathes around this pose, and Block is knocked back from it and returns to
    /// it.
    /// </summary>
    static readonly Pose Covered = Stance with
    {
        Crouch = 0.42f,
        Shift = -0.22f,
        Lean = 4,
        Twist = 8,
        Nod = 12,
        Look = 12,
        Stretch = -0.06f,
        ArmL = new(84, 62, Spread: 0, Sweep: 16, Grow: 0.55f),
        ArmR = new(52, 70, Spread: 0, Sweep: 16, Grow: 0.55f),
        LegL = new(0.5f),
        LegR = new(-0.7f, Out: 0.2f),
    };

    /// <summary>Walking is part of it, because a guard can only be raised from this state.</summary>
    public static readonly Move Idle = new Move(AnimStates.Idle)
        .From(Stance, blend: 0.12f)
        .To(0.36f, Dip)
        .To(0.36f, Stance)
        .Looping()
        .Striding(Walking)
        .Steered(WalkSpeed)
        .Carrying<JuggleLimit.Reset>();

    /// <summary>
    /// Leans into the lunge within 0.1 s; from then on the striding legs of Running carry the
    /// movement.
    /// </summary>
    public static readonly Move Run = new Move("Run").To(0.1f, Lunge).Looping().Striding(Running).Steered(RunSpeed);

    /// <summary>
    /// Springs from a crouch into a stretched leap within 0.07 s, holds it for 0.08 s and eases
    /// into Airborne, 0.4 s in all. AddJumpForce goes with it, which Bounce does without.
    /// </summary>
    public static readonly Move Jump = new Move(AnimStates.Jump)
        .From(Crouch, blend: 0.02f)
        .To(0.07f, Leap, Ease.OutQuad)
        .Hold(0.08f)
        .To(0.25f, Airborne)
        .Carrying<AddJumpForce>()
        .Steered(AirSpeed);

    public static readonly Move Fall = Falls("Fall");

    /// <summary>The fall after an air attack, from which no other can start; so nobody can hover.</summary>
    public static readonly Move Drop = Falls("Drop");

    /// <summary>
    /// Steering stays possible but slower, at 0.9 * 0.7 = 0.63 of the move speed. JumpBuffer is
    /// carried here as in the falls, so a jump pressed shortly before or during the landing is
    /// covered by both.
    /// </summary>
    public static readonly Move Land = new Move("Land")
        .To(0.07f, Crouch)
        .To(0.1f, Stance)
        .Steered(WalkSpeed * 0.7f)
        .Carrying<JumpBuffer>();

    public static readonly Move Bounce = new Move(AnimParams.JumpStomp)
        .From(Crouch, blend: 0.03f)
        .To(0.12f, Leap, Ease.OutQuad)
        .To(0.15f, Airborne)
        .Steered(AirSpeed);

    /// <summary>
    /// Turns from 10 to 335 at an even pace, so the ball spins without slowing, and the crouch
    /// makes up the rest. The drive stays at 2 for 0.32 s and then ramps down to 0.2 over the last
    /// 0.1 s, which keeps the fighter from stopping dead.
    /// </summary>
    public static readonly Move Roll = new Move(AnimStates.Roll)
        .From(Ball with { Flip = 10 }, blend: 0.06f)
        .To(0.32f, Ball with { Flip = 335 }, Ease.Linear)
        .Driving(AnimParams.MovebyInput, RollSpeed)
        .To(0.1f, Crouch, Ease.OutQuad)
        .Ramping(AnimParams.MovebyInput, RollSpeed, 0.2f);

    /// <summary>
    /// Sinks slightly and comes back every 0.8 s, so that a held guard does not look frozen.
    /// </summary>
    public static readonly Move Guard = new Move("Guard", AnimTags.Guard)
        .From(Covered)
        .To(0.4f, Covered with { Crouch = 0.48f })
        .To(0.4f, Covered)
        .Looping();

    /// <summary>A guarded hit. It counts as a hit state, since only those use up the hit and apply its push.</summary>
    public static readonly Move Block = new Move("Block", AnimTags.Guard, AnimTags.Hit)
        .To(0.04f, Covered with { Shift = -0.5f, Lean = -18, Nod = 18, Stretch = -0.13f })
        .To(0.14f, Covered);

    /// <summary>
    /// Makes a separate move on each call, so that Fall and Drop are two states that look and steer
    /// alike and can still lead to different things.
    /// </summary>
    static Move Falls(string name) =>
        new Move(name)
            .From(Falling, blend: 0.16f)
            .Sway(
                0.3f,
                Falling with
                {
                    ArmL = new(135, 20, Spread: 30),
                    ArmR = new(-135, 15, Spread: 30),
                    LegL = new(0.35f, 0.3f),
                }
            )
            .Looping()
            .Carrying<JumpBuffer>()
            .Steered(AirSpeed);
}
