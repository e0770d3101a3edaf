/*
 * Cards tied to one skill of their owner, each with its own way to recognise that skill's hits.
 * CH_XK_01_008 subscribes to the event before damage; the others only supply tests to
 * ManaDrainCard or LifeStealCard, whose listeners call Drain or Steal once a test passes.
 */
using Yorvex.Util;

namespace Brawlix.Abilities;

/// <summary>Solar Wind: Kestrion's beam pushes with the card's force from its first hit on.</summary>
public sealed class CH_XK_01_008 : _BaseCardBehavior
{
    public override void OnStart(PlayerControl playerControl, PlayerInGame playerIngame, int star)
    {
        base.OnStart(playerControl, playerIngame, star);
        // The beam is the pile's key, so one listener serves all copies on that beam.
        if (SkillOf("Kestrion", slot: 1) is ArclumeBeamCaster beam && JoinPile(beam))
            Listen(HitAbleObject.GlobalBeforeTakeDamage, victim => PreTakeDamage(victim, beam));
    }

    void PreTakeDamage(HitAbleObject victim, ArclumeBeamCaster beam)
    {
        if (!IsDealtByOwner(victim) || !IsStruckFromUnder(victim, beam))
            return;
        // Assigned, not multiplied, so repeated hits do not compound the push; the beam copies it
        // to its volume at each physics step.
        beam.damageForceMag = PiledValue;
        QZLog.Log($"hit by kestrion beam push {PiledValue}");
    }
}

/// <summary>Breathtaker: Orrick's beam drains mana.</summary>
public sealed class CH_XK_01_023 : ManaDrainCard
{
    protected override bool Drains(HitAbleObject victim) =>
        SkillOf("Orrick", slot: 1) is { } beam && IsStruckFromUnder(victim, beam);

    protected override void Drain(HitAbleObject victim, ManaController mana)
    {
        QZLog.Log($"hit by orrick beam consume mana {_cardValue}");
        base.Drain(victim, mana);
    }
}

/// <summary>Choking Smoke: Skarra's breath drains mana.</summary>
public sealed class CH_XK_01_026 : ManaDrainCard
{
    /// <summary>
    /// Needs the breath's own object as attacker; unlike IsStruckFromUnder, an object below it does
    /// not count.
    /// </summary>
    protected override bool Drains(HitAbleObject victim) =>
        SkillOf("Skarra", slot: 1) is { } breath && victim.m_lastAttacker == breath.Object;
}

/// <summary>Warm Embers: Moskel's explosion heals him.</summary>
public sealed class CH_XK_01_017 : LifeStealCard
{
    protected override bool SuitsOwner => _playerInGame.characterName == "Moskel";

    /// <summary>
    /// The damage type alone would admit other explosions, so the attacker must also carry the
    /// caster.
    /// </summary>
    protected override bool IsOfSkill(HitAbleObject victim) =>
        victim.m_lastDamageFrom == DamageFrom.EXPLODE && victim.m_lastAttacker?.Find<MoskelExplodeCaster>() is not null;

    protected override void Steal(HitAbleObject victim, float amount)
    {
        Log.Info($"hit {victim.Object.Name} from moskel explode {victim.LastDamage} heal {PiledValue}% = {amount}");
        base.Steal(victim, amount);
    }
}

/// <summary>Nectar Thief: whatever WolMar deals during his dive heals him.</summary>
public sealed class CH_XK_01_030 : LifeStealCard
{
    /// <summary>
    /// Matching a first element here also guarantees that slotSkill[0] exists when IsOfSkill reads
    /// it.
    /// </summary>
    protected override bool SuitsOwner => _playerControl.slotSkill is [WolFlyCaster, ..];

    /// <summary>
    /// The source of the damage is not checked, only that the skill is running as the hit lands.
    /// </summary>
    protected override bool IsOfSkill(HitAbleObject victim) =>
        !IsSelfInflicted(victim) && _playerControl.slotSkill[0].result == SkillCaster.Result.Running;
}
