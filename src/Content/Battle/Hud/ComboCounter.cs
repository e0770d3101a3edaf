/*
 * While enabled, Count hears of all damage through a static event and keeps the tally and the time
 * of the last hit. OnAfterFrame turns that time into the row's alpha, and drops the tally once
 * patience runs out.
 */
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Battle;

/// <summary>Shows how many hits the local fighter has landed on fighters in quick succession.</summary>
/// <remarks>The match's own combos, which cards read, last for many seconds and leave the computer's fighters out.</remarks>
sealed class ComboCounter(BaseGameLogic match, Label count) : Component
{
    const float PatienceSeconds = 1.4f;
    const float FadeSeconds = 0.3f;
    const int HottestAt = 10;

    int hits;
    float lastHitAt;

    public static Widget Build(BaseGameLogic match) =>
        Row(
                6,
                Text("", TextStyles.Outlined(68)).Carrying(new JumpOnChange()).As(out var count),
                Heading("HITS!").Shifted(0, -12)
            )
            .At(Anchor.TopLeft, 34, -150)
            .Tilted(6)
            .Named(nameof(ComboCounter))
            .Carrying(new ComboCounter(match, count));

    protected override void OnEnable() => HitAbleObject.GlobalTakeDamage.Add(Count);

    /// <summary>
    /// The event is static and would go on calling a counter that is gone.
    /// </summary>
    protected override void OnDisable() => HitAbleObject.GlobalTakeDamage.Remove(Count);

    protected override void OnAfterFrame()
    {
        // The row stays solid for 1.1 seconds after a hit; at 1.25 seconds, 0.15 are left and the
        // alpha is half.
        var left = PatienceSeconds - (Clock.Time - lastHitAt);
        if (left <= 0)
            hits = 0;
        Get<Widget>().Alpha = hits > 1 ? (left / FadeSeconds).Saturated : 0;
    }

    void Count(HitAbleObject victim)
    {
        if (match.LocalPlayerControl?.Object is not { } local || !victim.Object.IsTaggedFighter())
            return;
        // Tested before the attacker, so a hit on oneself ends the run instead of adding to it.
        if (victim.Object == local)
        {
            hits = 0;
        }
        else if (victim.LastAttackerInCharge == local)
        {
            lastHitAt = Clock.Time;
            // The fifth hit gives a heat of 0.5 and a pitch of 1.25; from the tenth on they stay
            // at 1 and 1.5.
            var heat = (++hits / (float)HottestAt).Saturated;
            (count.Text, count.Color) = ($"{hits}", Color.Lerp(Palette.Gold.Lit, Palette.Red, heat));
            if (hits > 1)
                AudioManager.Play(Sfx.Combo, pitch: 1 + heat / 2);
        }
    }
}
