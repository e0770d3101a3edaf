/*
 * Restores health through the shared Heal method, by the card's value times the owner's InGameHp
 * stat. What differs is the trigger: the owner's death, a combo count, a guard reward or a timer.
 * The combo and timer cards are polled in OnUpdate, so each keeps a field that stops one trigger
 * from healing on every update.
 */
using Yorvex.Util;

namespace Brawlix.Abilities;

/// <summary>Last Gift: the owner's death heals its team.</summary>
public sealed class CH_XK_01_001 : _BaseCardBehavior
{
    public override void OnDead()
    {
        var health = _playerControl._finalStat.InGameHp;
        var amount = health * _cardValue;
        QZLog.Log($"{CardId} trigger heal {_cardValue} of {health} = {amount}");
        foreach (var friend in PlayerControl.ListActivePlayer().Where(_playerControl.IsSameTeam))
        {
            QZLog.Log($" heal {friend.Object.Name}");
            Heal(friend._hitObject, amount);
        }
    }
}

/// <summary>Battle Rhythm: every sixth hit of a combo heals.</summary>
public sealed class CH_XK_01_019 : _BaseCardBehavior
{
    const int HitsPerHeal = 6;

    int _lastHealCombo;

    public override void OnUpdate(ref CharacterAttributeModel finalStat)
    {
        if (Find<BaseGameLogic>()?.DictComboData.GetValueOrDefault(_playerControl.Object)?.CurrentCombo is not { } hits)
            return;
        // A lower count means a new combo; without the reset, a heal at 6 would block the next
        // combo's heal at 6.
        if (hits < _lastHealCombo)
            _lastHealCombo = 0;
        // The count can stay at 6 over many updates but heals once, then again at 12. Zero divides
        // evenly too, but matches the reset value.
        if (hits % HitsPerHeal != 0 || hits == _lastHealCombo)
            return;

        _lastHealCombo = hits;
        var amount = finalStat.InGameHp * _cardValue;
        QZLog.Log($"heal {amount}");
        Heal(OwnerHealth, amount);
    }
}

/// <summary>Second Wind: guarding heals.</summary>
public sealed class CH_XK_01_020 : GuardRewardCard
{
    protected override void Reward(in CharacterAttributeModel stat)
    {
        var amount = stat.InGameHp * _cardValue;
        QZLog.Log($"heal by guard {amount}");
        Heal(OwnerHealth, amount);
    }
}

/// <summary>Troll Moss: a little health returns at intervals, whatever the owner does.</summary>
public sealed class CH_XK_01_028 : _BaseCardBehavior
{
    const float RegenDuration = 3;

    float _timer;

    public override void OnUpdate(ref CharacterAttributeModel finalStat)
    {
        if (_timer >= RegenDuration)
        {
            // Subtracting keeps the overshoot: 3.02 seconds leaves 0.02 towards the next heal.
            _timer -= RegenDuration;
            var amount = finalStat.InGameHp * _cardValue;
            QZLog.Log($"heal {amount}");
            Heal(OwnerHealth, amount);
        }
        _timer += Clock.DeltaTime;
    }
}
