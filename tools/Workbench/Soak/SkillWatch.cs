/*
 * Collects the names of the skills that took effect in one match, by listening to the match and to
 * two global damage events. Each cast that starts replaces its fighter's entry in latestCasts, and
 * the damage handlers credit the entry they find there. The watch is attached before the match is
 * played, as casters are hooked when eventPlayerCreated fires.
 */
using Brawlix.Battle;
using Brawlix2;

namespace Brawlix.Workbench.Soak;

/// <summary>Notes the skills of a match that were cast to effect: that hurt an enemy, took a blow or made a copy.</summary>
sealed class SkillWatch
{
    readonly Dictionary<PlayerControl, SkillCaster> latestCasts = [];

    public SkillWatch(DeathMatchGameLogic match)
    {
        match.eventPlayerCreated.Add(
            (_, fighter) =>
                fighter.slotSkill.ForEach(caster => caster.eventSkillStart.Add(() => latestCasts[fighter] = caster))
        );
        match.eventExtraPlayerAdd.Add(() => Note(latestCasts.Values.OfType<IllusionCaster>().First()));
        // A shield counts only if it is the victim's latest cast and isAbsorbDamage is set at the
        // blow.
        HitAbleObject.GlobalBeforeTakeDamage.Add(victim =>
            Note(LatestCastOf(victim.Object) is WolAbsorbDamageCaster { isAbsorbDamage: true } shield ? shield : null)
        );
        HitAbleObject.GlobalTakeDamage.Add(victim => Note(SkillThatHurt(victim)));
    }

    public HashSet<string> SkillIds { get; } = [];

    SkillCaster? SkillThatHurt(HitAbleObject victim)
    {
        if (
            victim.Find<PlayerControl>() is not { } enemy
            || LatestCastOf(victim.LastAttackerInCharge) is not { } caster
            || caster.playerControl.IsSameTeam(enemy)
        )
            return null;

        // A blow by the caster's own body counts only while the cast runs. One by another object
        // counts even after that, unless it is a dead zone, a pick-up, or slip or reflected
        // damage.
        var isSkillHit =
            victim.m_lastAttacker == caster.playerControl.Object
                ? caster.result == SkillCaster.Result.Running
                : victim.m_lastAttacker is { Tag: not Tags.DeadZone } thing
                    && thing.Find<PickupAbleObject>() is null
                    && victim.m_lastDamageFrom is not (DamageFrom.SLIP or DamageFrom.REFLECT);
        return isSkillHit ? caster : null;
    }

    SkillCaster? LatestCastOf(SceneObject? fighter) =>
        fighter?.Find<PlayerControl>() is { } control ? latestCasts.GetValueOrDefault(control) : null;

    void Note(SkillCaster? caster)
    {
        if (caster is not null)
            SkillIds.Add(caster.Object.Name);
    }
}
