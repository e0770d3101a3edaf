/*
 * Builds the moves of a fighter that has, or is about to have, something in its hands, as static
 * values that FighterGraph joins into its graph. Static fields are set from top to bottom, so the
 * poses must stay above the moves that copy them. The heavy and fighter pick-ups end in the very
 * pose their carries start from, and Heave and Hurl wind up from variations of it, so the body
 * flows from one move to the next. Throwing and Laden hold the timing that the throws and the
 * carries share.
 */
using Brawlix.Battle;
using Brawlix.Content.Fighters;
using static Brawlix.Content.Moves.Poses;

namespace Brawlix.Content.Moves;

/// <summary>Picking up, carrying, throwing and eating. Light things and fighters are held in the right hand.</summary>
static class Handling
{
    const float LadenSpeed = 0.5f;

    /// <summary>
    /// Used both for holding a fighter in Collaring and for letting go of it in Hurl, which
    /// replaces only Swing and Grow; a change to the other values shows in both.
    /// </summary>
    static readonly Arm AtArmsLength = new(108, 8, Spread: 0, Sweep: 10, Grow: 0.45f);

    static readonly Pose Stoop = Crouch with
    {
        Shift = 0.15f,
        Lean = 58,
        Twist = -15,
        Nod = 30,
        ArmR = new(58, 5, Grow: 0.2f),
        ArmL = FlungBack,
    };

    /// <summary>
    /// The resting pose under a heavy load. PickUpHeavy ends in it, CarryHeavy sways around it and
    /// Heave winds up from it, so these three change together.
    /// </summary>
    static readonly Pose Shouldering = Stance.WithArms(Overhead with { Swing = 175, Grow = 0.55f }) with
    {
        Crouch = 0.28f,
        Lean = -4,
        Twist = 18,
        Nod = 8,
        Stretch = -0.05f,
    };

    static readonly Pose Collaring = Stance with
    {
        Lean = -8,
        Twist = -12,
        Nod = -10,
        ArmR = AtArmsLength,
        ArmL = FistAtHip,
    };

    static readonly Pose Munching = Stance with
    {
        Crouch = 0.05f,
        Lean = -3,
        Twist = 5,
        Look = 20,
        ArmR = new(62, 55, Sweep: 22, Grow: 0.3f),
        ArmL = new(5, 70),
    };

    public static readonly Move PickUpLight = new Move("PickUpLight", AnimTags.Pickup)
        .From(Stance)
        .Release(0.13f, Stoop)
        .Recover(0.16f)
        .RightHanded();

    /// <summary>
    /// Rises past the carrying pose (Crouch 0, Stretch 0.1) and then sinks into it (Crouch 0.28,
    /// Stretch -0.05), which makes the load look heavy. There is no recovery to the stance, because
    /// CarryHeavy takes over from Shouldering.
    /// </summary>
    public static readonly Move PickUpHeavy = new Move("PickUpHeavy", AnimTags.Pickup)
        .From(Stance)
        .Release(
            0.17f,
            Stoop.WithArms(new(58, 20, Spread: 22, Grow: 0.2f)) with
            {
                Crouch = 0.6f,
                Lean = 42,
                Twist = 8,
            }
        )
        .To(0.2f, Shouldering with { Crouch = 0, Stretch = 0.1f })
        .To(0.1f, Shouldering)
        .Carrying<LoadPoint>();

    /// <summary>
    /// Ends in Collaring rather than the stance, since CarryFighter goes on from there once the
    /// grab has succeeded.
    /// </summary>
    public static readonly Move PickUpFighter = new Move("PickUpFighter", AnimTags.Pickup)
        .WindUp(0.08f, Coiled)
        .Release(0.07f, RightPunch)
        .To(0.16f, Collaring)
        .RightHanded();

    public static readonly Move CarryHeavy = Laden("CarryHeavy", Shouldering).Carrying<LoadPoint>();

    public static readonly Move CarryFighter = Laden("CarryFighter", Collaring).RightHanded();

    /// <summary>
    /// Every step is a variation of Collaring that leaves ArmR alone, so the right arm keeps its
    /// hold while the left one hits. Push is 0 because the victim has to stay in the hand for the
    /// next blow, and the move ends where CarryFighter resumes.
    /// </summary>
    public static readonly Move Pummel = Move.Attack("Pummel", 6, Bone.HandL)
        .WindUp(0.11f, Collaring with { Twist = -40, ArmL = new(-70, 100) })
        .Strike(
            0.05f,
            Collaring with
            {
                Shift = 0.2f,
                Lean = 10,
                Twist = 25,
                ArmL = FistOut,
            },
            Blow.Dig with
            {
                Push = 0,
            }
        )
        .Recover(0.2f, Collaring)
        .RightHanded()
        .Planted();

    public static readonly Move Throw = Throwing(
            "Throw",
            back: Coiled with
            {
                Lean = -18,
                ArmR = new(215, 35, Spread: 35, Grow: 0.3f),
            },
            release: RightPunch with
            {
                ArmR = FistOut with { Swing = 84 },
            },
            through: RightPunch with
            {
                Lean = 36,
                ArmR = new(40, 10, Sweep: 30),
            }
        )
        .RightHanded();

    public static readonly Move Heave = Throwing(
            "Heave",
            back: Shouldering.WithArms(Overhead with { Swing = 200, Grow = 0.55f }) with
            {
                Shift = -0.25f,
                Lean = -22,
            },
            release: Lunge.WithArms(new(120, Grow: 0.55f)) with
            {
                Twist = 5,
                Stretch = 0.08f,
            },
            through: Lunge.WithArms(new(45, 10)) with
            {
                Lean = 42,
                Twist = 5,
            }
        )
        .Carrying<LoadPoint>();

    /// <summary>
    /// Differs from Heave in starting from Collaring and in being right-handed instead of carrying
    /// a LoadPoint, as a fighter hangs from one hand.
    /// </summary>
    public static readonly Move Hurl = Throwing(
            "Hurl",
            back: Collaring with
            {
                Crouch = 0.45f,
                Shift = -0.4f,
                Twist = 25,
                Stretch = -0.1f,
            },
            release: Lunge.WithArms(AtArmsLength with { Swing = 128, Grow = 0.7f }) with
            {
                Lean = 10,
                Twist = -20,
                Stretch = 0.12f,
            },
            through: Thrust
        )
        .RightHanded();

    /// <summary>
    /// Only the head, the stretch and the bend of the right arm move (Bend goes to 72), so the hand
    /// goes to and from the mouth while the body stays put.
    /// </summary>
    public static readonly Move Eat = new Move("Eat")
        .From(Munching, blend: 0.15f)
        .Sway(0.26f, Munching with { Nod = 16, Stretch = -0.04f, ArmR = Munching.ArmR with { Bend = 72 } })
        .Looping(rounds: 6)
        .Throughout(AnimParams.IsEating)
        .RightHanded()
        .Planted();

    // What is held follows the hand a tick late, so the arm is out for a moment before it lets go.
    static Move Throwing(string name, Pose back, Pose release, Pose through) =>
        new Move(name, AnimTags.ThrowPickup)
            .WindUp(0.15f, back)
            .To(0.07f, release)
            .Release(0.02f, release, hold: 0.04f)
            .To(0.09f, through, Ease.OutQuad)
            .Recover(0.2f);

    /// <summary>
    /// The sway dips 0.08 below the given pose, so Shouldering goes from Crouch 0.28 to 0.36 and
    /// back. The gait is built on the same pose with ArmSwing 0, because arms that swung with the
    /// steps would shake the load.
    /// </summary>
    static Move Laden(string name, Pose pose) =>
        new Move(name)
            .From(pose, blend: 0.1f)
            .Sway(0.7f, pose with { Crouch = pose.Crouch + 0.08f })
            .Looping()
            .Striding(new Gait(pose, Stride: 1.1f, Reach: 0.48f, Knee: 0.26f, ArmSwing: 0))
            .Steered(LadenSpeed);
}
