/*
 * Two cards that answer their owner's slot 0 skill through FirstSkillCard, which subscribes only
 * the first copy, so one call per cast acts with the whole PiledValue. The first pays mana back at
 * the cast; the second starts a timer that OnUpdate runs down.
 */
using Yorvex.Util;

namespace Brawlix.Abilities;

/// <summary>Endless Edge: Ossik's sword combo costs less when it follows another closely.</summary>
public sealed class CH_XK_01_014() : FirstSkillCard("Ossik")
{
    const float PowerUpDuration = 2.5f;

    /// <summary>
    /// Makes the gap before the first cast infinite, so that cast gets no refund.
    /// </summary>
    float _lastSkill1TimeStamp = float.NegativeInfinity;

    protected override void OnUseSkill1(SkillCaster skill)
    {
        if (Clock.Time - _lastSkill1TimeStamp < PowerUpDuration)
        {
            var refund = PiledValue * skill.mpUse;
            QZLog.Log($"refund {PiledValue}% of {skill.mpUse} ={refund}");
            GiveMana(refund);
        }
        _lastSkill1TimeStamp = Clock.Time;
    }
}

/// <summary>Sand Veil: Fennic takes less damage for a while after each rising slash.</summary>
public sealed class CH_XK_01_021() : FirstSkillCard("Fennic")
{
    const float ReduceDamageBonus = 0.4f;

    float _reduceDamageDuration;

    public override void OnUpdate(ref CharacterAttributeModel finalStat)
    {
        // Copies that did not subscribe stay at zero and stop here, so the reduction is not
        // stacked.
        if (_reduceDamageDuration <= 0)
            return;
        finalStat.DamageReduction += ReduceDamageBonus;
        Show(CardCues.Ward, OwnerHealth);
        _reduceDamageDuration -= Clock.DeltaTime;
        if (_reduceDamageDuration <= 0)
            QZLog.Log("xk_01_021 bonus time out");
    }

    protected override void OnUseSkill1(SkillCaster skill)
    {
        _reduceDamageDuration = PiledValue;
        QZLog.Log($"{_playerControl.Object.Name} got bonus redeuction for {PiledValue}");
    }
}
