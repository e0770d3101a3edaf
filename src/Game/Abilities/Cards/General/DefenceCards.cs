/*
 * Cards that spare their owner harm, or turn it back on whoever deals it. Those tied to the
 * owner's state test it again in each OnUpdate and add to the final stats only while it holds.
 * Those that answer a hit subscribe in OnStart, one to the event before damage is taken, to shrink
 * it, the other to the damage event, to return a share. The extra life is rolled once, in a
 * routine that OnStart begins.
 */
using Yorvex.Util;

namespace Brawlix.Abilities;

/// <summary>Fresh Armour: less damage while nearly unhurt.</summary>
public sealed class CH_XK_01_003 : _BaseCardBehavior
{
    const float HighHealth = 0.7f;

    public override void OnUpdate(ref CharacterAttributeModel finalStat)
    {
        // The comparison is strict, so at exactly 70% health the card adds nothing.
        if (OwnerHealth.HealthShare > HighHealth)
            finalStat.DamageReduction += _cardValue;
    }
}

/// <summary>Last Stand: less damage while nearly beaten.</summary>
public sealed class CH_XK_01_031 : _BaseCardBehavior
{
    public override void OnUpdate(ref CharacterAttributeModel finalStat)
    {
        if (OwnerHealth.HealthShare < LowHealth)
            finalStat.DamageReduction += _cardValue;
    }
}

/// <summary>Lone Wolf: tougher and stronger while no team-mate lives.</summary>
public sealed class CH_XK_01_037 : _BaseCardBehavior
{
    public override void OnUpdate(ref CharacterAttributeModel finalStat)
    {
        // A fighter with no team-mates at all also counts as alone, since the search then finds
        // nobody.
        if (_playerControl.IsDie || HasLivingTeamMate())
            return;
        finalStat.DamageReduction += _cardValue;
        finalStat.HardAttack_Multiply += _cardValue;
        finalStat.LightAttack_Multiply += _cardValue;
    }

    bool HasLivingTeamMate()
    {
        foreach (var other in PlayerControl.listAllPlayer)
        {
            if (other != _playerControl && !other.IsDie && other.IsSameTeam(_playerControl))
                return true;
        }
        return false;
    }
}

/// <summary>Soft Landing: less damage from falling off the stage. Copies multiply each other.</summary>
public sealed class CH_XK_01_004 : _BaseCardBehavior
{
    public override void OnStart(PlayerControl playerControl, PlayerInGame playerIngame, int star)
    {
        base.OnStart(playerControl, playerIngame, star);
        Listen(HitAbleObject.GlobalBeforeTakeDamage, OnPreTakDamage);
    }

    void OnPreTakDamage(HitAbleObject victim)
    {
        // Scaling what is left, rather than subtracting, keeps copies from cancelling the damage
        // outright: two at 0.2 leave 0.8 * 0.8 = 0.64 of it.
        if (IsSufferedByOwner(victim) && victim.m_lastDamageFrom == DamageFrom.RESET_FLOOR)
            victim.LastDamage *= 1 - _cardValue;
    }
}

/// <summary>Thorn Coat: a share of every hit goes back to whoever dealt it.</summary>
public sealed class CH_XK_01_038 : _BaseCardBehavior
{
    public override void OnStart(PlayerControl playerControl, PlayerInGame playerIngame, int star)
    {
        base.OnStart(playerControl, playerIngame, star);
        Listen(HitAbleObject.GlobalTakeDamage, OnTakeDamage);
    }

    void OnTakeDamage(HitAbleObject victim)
    {
        // Returned damage raises this event again, so hits marked REFLECT are skipped; otherwise
        // two wearers of this card would pass one hit back and forth.
        if (
            !IsSufferedByOwner(victim)
            || IsSelfInflicted(victim)
            || victim.m_lastDamageFrom == DamageFrom.REFLECT
            || victim.LastAttackerInCharge?.Find<HitAbleObject>() is not { } attacker
        )
            return;

        var returned = victim.LastDamage * _cardValue;
        QZLog.Log($"return damage {_cardValue}% of {victim.LastDamage}:{returned} to {attacker.Object.Name}");
        Show(CardCues.Thorns, attacker);
        // With a value of 0.1, a hit of 50 returns 5, with no push and no reaction. The REFLECT
        // mark is what the check above relies on.
        attacker.TakeDamage(
            returned,
            Object,
            victim.Object,
            Vector3.Zero,
            HitDirections.Ordinary,
            DownTypes.NoReaction,
            DamageFrom.REFLECT
        );
    }
}

/// <summary>Phoenix Feather: one chance, as the match begins, of an extra life.</summary>
public sealed class CH_XK_01_011 : _BaseCardBehavior
{
    public override void OnStart(PlayerControl playerControl, PlayerInGame playerIngame, int star)
    {
        base.OnStart(playerControl, playerIngame, star);
        if (Find<DeathMatchGameLogic>() is not { } match)
            QZLog.LogError($"{CardId} only support game base on deathmatch");
        else if (JoinPile(playerControl))
            StartRoutine(Roll(match));
    }

    IEnumerator<Wait> Roll(DeathMatchGameLogic match)
    {
        // The owner's record and the other copies are not made yet.
        yield return Wait.NextFrame;
        // Looked up only after the wait, as is PiledValue below, so that both see what the other
        // start-up code has set.
        if (match.RecordOf(_playerControl.Object) is not { } record)
        {
            QZLog.LogError($"{CardId} can't find dm player for {_playerControl.Object.Name}");
        }
        else if (World.Current.Random.NextSingle() < PiledValue)
        {
            // NextSingle gives 0 up to but not including 1, so a piled value of 0.25 succeeds
            // about one time in four, 0 never and 1 always.
            match.SetLife(record, record.life + 1);
            Show(CardCues.ExtraLife, OwnerHealth);
        }
    }
}
