/*
 * Holds the poses and moves of the menu and of a battle's end. Nearly everything grows out of
 * Ready: the other poses vary it, and the moves string them together with times and easings. Some
 * moves are made to follow one another, as Win ends in the pose from which Triumph loops, and Lose
 * in the one from which Sulk does. Poses must stay above whatever uses them, because static fields
 * are set in the order of the text. Dance is a method since its turn towards the viewer depends on
 * the caller.
 */
using Brawlix.Screens;
using static Brawlix.Content.Moves.Poses;

namespace Brawlix.Content.Moves;

/// <summary>How a fighter shows off and sulks. These are posed for a viewer who stands in front of it.</summary>
static class Celebrations
{
    static readonly Arm Cheering = new(90, 55, Spread: 112, Wrist: 55, Grow: 0.35f);

    /// <summary>
    /// The resting pose. Idle starts from it, and Intro and Leap recover to it, so they can give
    /// way to Idle without a jump.
    /// </summary>
    static readonly Pose Ready = new()
    {
        Crouch = 0.1f,
        Lean = 2,
        Twist = 16,
        Look = -4,
        ArmL = new(25, 90, Spread: 34),
        ArmR = new(-5, 80, Spread: 40),
        LegL = new(0.2f, Out: 0.32f),
        LegR = new(-0.2f, Out: 0.32f),
    };

    /// <summary>
    /// The far end of the idle sway: a little lower, further forward and slightly squashed compared
    /// with Ready.
    /// </summary>
    static readonly Pose Breath = Ready with
    {
        Crouch = 0.24f,
        Lean = 6,
        Twist = 8,
        Nod = 3,
        Stretch = -0.02f,
        ArmL = new(18, 102, Spread: 40),
        ArmR = new(-10, 95, Spread: 46),
    };

    /// <summary>
    /// Serves both as the gathering before a jump and as the give after a landing, hence the strong
    /// squash.
    /// </summary>
    static readonly Pose Squat = Ready.WithArms(FlungBack) with
    {
        Crouch = 0.55f,
        Lean = 24,
        Nod = 10,
        Stretch = -0.16f,
    };

    /// <summary>
    /// Its lift of 0.55 is a middling height. Moves override it, from 0 at the landing to 14 in
    /// JumpOff.
    /// </summary>
    static readonly Pose Soaring = Ready.WithArms(Cheering).WithLegs(new(-0.2f, 0.35f, Out: 0.3f, Toe: 50)) with
    {
        Crouch = 0,
        Lean = -8,
        Nod = -15,
        Stretch = 0.12f,
        Lift = 0.55f,
    };

    static readonly Pose Slumped = Ready.WithArms(new(12, 5, Spread: 10)) with
    {
        Crouch = 0.2f,
        Lean = 26,
        Twist = 0,
        Nod = 32,
        Stretch = -0.05f,
    };

    /// <summary>
    /// One side of the dance step, with the right arm up and the left hand on the hip. Dance
    /// mirrors it for the other side, so only this one needs upkeep.
    /// </summary>
    static readonly Pose Groove = Ready with
    {
        Crouch = 0,
        Twist = -25,
        Look = 15,
        Nod = -10,
        Lift = 0.1f,
        Stretch = 0.06f,
        ArmR = Cheering,
        ArmL = Signatures.OnHip,
        LegL = new(0.3f, 0.5f, Out: 0.4f),
    };

    static readonly Pose Beat = Ready.WithArms(FistUp with { Spread = 40 }) with
    {
        Crouch = 0.4f,
        Lean = 10,
        Twist = 0,
        Stretch = -0.09f,
    };

    /// <summary>
    /// Beat with its flair fully out. The final pose of Intro, Leap and Win passes through here,
    /// and Triumph lets the flair sink to 0.72 and rise again.
    /// </summary>
    static readonly Pose Champion = Beat with { Flair = 1 };

    public static readonly Move Idle = new Move(MenuAnim.Idle).From(Ready, blend: 0.2f).Sway(1.2f, Breath).Looping();

    /// <summary>How long after its start the <see cref="Intro"/> hits the floor.</summary>
    public const float IntroLanding = 0.26f;

    /// <summary>
    /// Starts high up with no blend, so that the fighter does not slide there from an earlier pose.
    /// The fall takes exactly IntroLanding, and whatever is timed to that constant meets the floor
    /// at 0.26 s. The whole lasts 0.26 + 0.06 + 0.14 + 0.2 + 0.4 + 0.3 = 1.36 s.
    /// </summary>
    public static readonly Move Intro = new Move(MenuAnim.Intro)
        .From(Soaring with { Lift = 2.2f }, blend: 0)
        .To(IntroLanding, Soaring with { Lift = 0, Stretch = 0.22f }, Ease.InQuad)
        .To(0.06f, Squat, Ease.OutQuad)
        .Hold(0.14f)
        .To(0.2f, Champion, Ease.OutBack)
        .Hold(0.4f)
        .Recover(0.3f, Ready);

    /// <summary>How long after its start the <see cref="Leap"/> comes down again: its wind-up, rise and fall.</summary>
    public const float LeapLanding = 0.6f;

    /// <summary>A spring with a turn in the air from where the fighter stands, back to its rest.</summary>
    public static readonly Move Leap = new Move("Leap")
        .WindUp(0.14f, Squat)
        .To(0.26f, Soaring with { Lift = 1.1f, Spin = 360 }, Ease.OutQuad)
        .To(0.2f, Soaring with { Lift = 0, Stretch = 0.22f }, Ease.InQuad)
        .To(0.06f, Squat, Ease.OutQuad)
        .Hold(0.12f)
        .To(0.2f, Champion, Ease.OutBack)
        .Hold(0.4f)
        .Recover(0.3f, Ready);

    /// <summary>
    /// Turns once in the air on the way up and comes down in a squat. Unlike Leap it does not
    /// recover to Ready but stays in Champion, where Triumph takes over.
    /// </summary>
    public static readonly Move Win = new Move("Win")
        .WindUp(0.16f, Squat)
        .To(0.32f, Soaring with { Spin = 360 }, Ease.OutQuad)
        .To(0.2f, Soaring with { Lift = 0 }, Ease.InQuad)
        .To(0.07f, Squat, Ease.OutQuad)
        .To(0.22f, Champion, Ease.OutBack)
        .Hold(0.2f);

    public static readonly Move Triumph = new Move("Triumph")
        .From(Champion)
        .Sway(0.8f, Champion with { Flair = 0.72f })
        .Looping();

    /// <summary>
    /// Throws the arms up, holds for 0.25 s, then sinks with a bounce into Slumped, which is the
    /// first pose of Sulk.
    /// </summary>
    public static readonly Move Lose = Reactions
        .Wincing("Lose")
        .WindUp(0.25f, Ready.WithArms(new(110, 100, Spread: 35)) with { Lean = -14, Nod = -25 })
        .Hold(0.25f)
        .To(0.45f, Slumped, Ease.OutBounce);

    /// <summary>
    /// Looks to one side, to the other and back to the middle in 0.6 + 0.9 + 0.6 = 2.1 s. The
    /// middle step is longer because the head crosses both halves, from 14 to -14.
    /// </summary>
    public static readonly Move Sulk = Reactions
        .Wincing("Sulk")
        .From(Slumped)
        .To(0.6f, Slumped with { Look = 14, Lean = 22 })
        .To(0.9f, Slumped with { Look = -14 })
        .To(0.6f, Slumped)
        .Looping();

    /// <summary>Ends far above the picture, and stays there.</summary>
    public static readonly Move JumpOff = new Move("JumpOff")
        .WindUp(0.1f, Squat)
        .To(0.08f, Soaring with { Stretch = 0.3f }, Ease.InQuad)
        .To(0.6f, Soaring with { Lift = 14 }, Ease.Linear);

    /// <param name="spin">The turn that brings the fighter round to the viewer.</param>
    public static Move Dance(float spin)
    {
        // The spin is set last on each pose, after the mirroring too, so that the left step faces
        // the viewer as the right one does instead of having its turn mirrored.
        var (beat, right, left) = (
            Beat with
            {
                Spin = spin,
            },
            Groove with
            {
                Spin = spin,
            },
            Groove.Mirrored with
            {
                Spin = spin,
            }
        );
        // Steps right and left with the beat between, then jumps with a full extra turn. Since
        // spin + 360 faces the same way as spin, and the last pose is the first one, the loop of
        // 1.26 s closes without a visible seam.
        return new Move("Dance")
            .From(beat, blend: 0.15f)
            .To(0.2f, right, Ease.OutQuad)
            .To(0.18f, beat, Ease.InQuad)
            .To(0.2f, left, Ease.OutQuad)
            .To(0.18f, beat, Ease.InQuad)
            .To(0.26f, Soaring with { Spin = spin + 360 }, Ease.OutQuad)
            .To(0.24f, beat, Ease.InQuad)
            .Looping();
    }
}
