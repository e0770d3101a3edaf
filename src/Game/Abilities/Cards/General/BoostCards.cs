using Yorvex.Util;

namespace Brawlix.Abilities;

/// <summary>Monster Hunter: more damage to the fighters that are no heroes.</summary>
public sealed class CH_XK_01_015 : BoostCard
{
    protected override void Consider(HitAbleObject victim)
    {
        if (FighterIdOf(victim) is not { } id || ServiceBrawlix4Util.IsKestrion(id))
            return;
        QZLog.Log($"increase damage on monster enemy {id} {Factor}");
        BoostDamage(victim);
    }
}

/// <summary>Hero Bane: more damage to heroes.</summary>
public sealed class CH_XK_01_035 : BoostCard
{
    protected override void Consider(HitAbleObject victim)
    {
        if (ServiceBrawlix4Util.IsKestrion(FighterIdOf(victim)))
            BoostDamage(victim);
    }
}

/// <summary>Opening Blow: more damage with the first hit of the match.</summary>
public sealed class CH_XK_01_040 : BoostCard
{
    bool _isFirst = true;

    protected override void Consider(HitAbleObject victim)
    {
        if (!_isFirst)
            return;
        _isFirst = false;
        var before = BoostDamage(victim);
        QZLog.Log($"first attack increase damage by {Factor} {before} to {victim.LastDamage}");
    }
}

/// <summary>Cornered Beast: more damage while the owner is nearly beaten.</summary>
public sealed class CH_XK_01_046 : BoostCard
{
    protected override void Consider(HitAbleObject victim)
    {
        if (OwnerHealth.HealthShare >= LowHealth)
            return;
        var before = BoostDamage(victim);
        QZLog.Log(
            $"{_playerControl.Object.Name} hp < 30% increase damage by {Factor} from {before} to {victim.LastDamage}"
        );
    }
}

/// <summary>Bully: more damage to enemies that are short of mana.</summary>
public sealed class CH_XK_01_049 : BoostCard
{
    const float LowMana = 0.5f;

    protected override void Consider(HitAbleObject victim)
    {
        if (victim.Find<ManaController>() is not { } mana || mana.CurMp / mana.MaxMp >= LowMana)
            return;
        var before = BoostDamage(victim);
        QZLog.Log(
            $"{_playerControl.Object.Name} mp < 50% increase damage recieve by {Factor} from {before} to {victim.LastDamage}"
        );
    }
}

/// <summary>Main Event: the leap deals more to enemies that are still fresh.</summary>
public sealed class CH_XK_01_047 : BoostCard
{
    const float HalfHealth = 0.5f;

    protected override void Consider(HitAbleObject victim)
    {
        if (victim is { m_lastDamageFrom: DamageFrom.THRASK_LEAP, HealthShare: > HalfHealth })
            BoostDamage(victim);
    }
}

/// <summary>Home Run: the hits that send their victim flying push harder.</summary>
public sealed class CH_XK_01_027 : BoostCard
{
    protected override void Consider(HitAbleObject victim)
    {
        if (victim.m_lastHitDirection is not (HitDirections.Upheaval or HitDirections.Blast or HitDirections.Whirl))
            return;
        QZLog.Log($"imcrease knock distance {PiledValue * 100}%");
        BoostForce(victim);
    }
}

/// <summary>Rockslide: the stunning punch pushes harder.</summary>
public sealed class CH_XK_01_045 : BoostCard
{
    protected override void Consider(HitAbleObject victim)
    {
        if (victim.m_lastDamageFrom != DamageFrom.GRAVOK_STUN_PUNCH)
            return;
        QZLog.Log(
            $"{victim.Object.Name} take damage from {victim.m_lastAttacker?.Name}:{victim.m_lastDamageFrom} force {victim.m_lastDamageForce} {PiledValue}%"
        );
        BoostForce(victim);
    }
}

/// <summary>Finishing Arc: the thrown blade deals more to enemies that are nearly beaten.</summary>
public sealed class CH_XK_01_002 : BoostCard
{
    protected override void Consider(HitAbleObject victim)
    {
        if (
            victim.m_lastDamageFrom != DamageFrom.PROJECTILE
            || victim.m_lastAttacker?.Find<CrestbladeProjectile>() is null
        )
            return;
        var isLow = victim.HealthShare < LowHealth;
        Log.Info($"{victim.Object.Name} hit by crestblade {victim.HealthShare}:{isLow}");
        if (!isLow)
            return;
        var before = BoostDamage(victim);
        Log.Info($"increase crestblade damage {PiledValue} from {before} to {victim.LastDamage}");
    }
}
