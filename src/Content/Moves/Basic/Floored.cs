/*
 * Makes the same four moves for a fighter on its back and for one on its face. The two static
 * instances supply a name for the side and three poses, and the properties build Crash, Lie, Hit
 * and GetUp from these once, when the instance is made. Crash, Hit and Lie end in or keep to the
 * lying pose, so they can follow one another smoothly, and GetUp starts from it. IsDown is set
 * through the first three and for most of GetUp.
 */
using Brawlix.Battle;
using static Brawlix.Content.Moves.Poses;

namespace Brawlix.Content.Moves;

/// <summary>The moves of a fighter who lies on one side of its body: hitting the floor, lying, being hit there, getting up.</summary>
sealed class Floored(string side, Pose lying, Pose jolted, Pose rising)
{
    /// <summary>
    /// The jolted pose bends arms and legs up from the floor, and the rising one rolls through a
    /// tuck.
    /// </summary>
    public static readonly Floored Back = new(
        "Back",
        OnBack,
        jolted: OnBack.WithArms(new(40, 10, Spread: 30)).WithLegs(new(0.75f, 0.45f)) with
        {
            Lean = 25,
            Nod = 30,
        },
        rising: Tuck with
        {
            Flip = -55,
            Lift = -1,
        }
    );

    /// <summary>
    /// The face-down fighter arches backwards when jolted, and pushes itself up through a crouch.
    /// </summary>
    public static readonly Floored Face = new(
        "Face",
        OnFace,
        jolted: OnFace.WithLegs(new(-0.7f, 0.5f, Toe: 100)) with
        {
            Lean = -22,
            Nod = -35,
        },
        rising: Crouch.WithArms(new(40, 10, Spread: 25)) with
        {
            Lean = 65,
            Nod = 25,
            Flip = 15,
            Lift = -1,
        }
    );

    /// <summary>
    /// Bounces once: flat at 0.06 s, up into the jolted pose at 0.16 s, and back down at 0.29 s.
    /// </summary>
    public Move Crash { get; } =
        Reactions
            .Wincing($"CrashOn{side}")
            .To(0.06f, lying with { Stretch = 0.08f })
            .To(0.1f, jolted with { Lift = -0.25f }, Ease.OutQuad)
            .To(0.13f, lying with { Lift = -0.5f }, Ease.InQuad)
            .Throughout(AnimParams.IsDown);

    public Move Lie { get; } =
        Reactions
            .Wincing($"DownOn{side}")
            .From(lying)
            .Sway(0.9f, lying with { Lean = 5, Look = lying.Look - 12 })
            .Looping()
            .Throughout(AnimParams.IsDown)
            .Carrying<DownStillState>();

    /// <summary>
    /// Counts with a strain of 2 towards the juggle limit, so that a fighter on the floor cannot be
    /// hit without end.
    /// </summary>
    public Move Hit { get; } =
        Reactions
            .Hit($"HitOn{side}")
            .To(0.04f, jolted)
            .To(0.18f, lying, Ease.InQuad)
            .Carrying(() => new JuggleLimit(strain: 2))
            .Throughout(AnimParams.IsDown);

    /// <summary>
    /// Driving follows the step to which it applies. IsDown thus holds for the first 0.13 + 0.11 =
    /// 0.24 s and is off for the last 0.11 s, when the fighter already comes up into its stance.
    /// </summary>
    public Move GetUp { get; } =
        new Move($"GetUpFrom{side}")
            .From(lying)
            .To(0.13f, rising)
            .Driving(AnimParams.IsDown)
            .To(0.11f, Crouch)
            .Driving(AnimParams.IsDown)
            .To(0.11f, Stance)
            .Carrying<GodAfterGetup>();
}
