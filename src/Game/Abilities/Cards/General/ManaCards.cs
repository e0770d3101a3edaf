using Yorvex.Util;

namespace Brawlix.Abilities;

/// <summary>Mana Nibbler: light attacks drain mana.</summary>
public sealed class CH_XK_01_033 : ManaDrainCard
{
    protected override bool Drains(HitAbleObject victim) => victim.m_lastDamageFrom == DamageFrom.LIGHT;
}

/// <summary>Mana Crusher: heavy attacks drain mana.</summary>
public sealed class CH_XK_01_043 : ManaDrainCard
{
    protected override bool Drains(HitAbleObject victim) => victim.m_lastDamageFrom == DamageFrom.HARD;
}

/// <summary>Brain Freeze: frost drains mana.</summary>
public sealed class CH_XK_01_006 : ManaDrainCard
{
    protected override bool Drains(HitAbleObject victim) => victim.m_lastDamageFrom == DamageFrom.FROST;
}

/// <summary>Calm Mind: guarding gives mana.</summary>
public sealed class CH_XK_01_024 : GuardRewardCard
{
    protected override void Reward(in CharacterAttributeModel stat)
    {
        QZLog.Log($"regen mp by guard {_cardValue}");
        GiveMana(_cardValue);
    }
}
