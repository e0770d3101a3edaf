namespace Brawlix.Abilities;

/// <summary>Stout Heart: more health.</summary>
public sealed class CH_XK_01_007 : _BaseCardBehavior
{
    public override void OnUpdate(ref CharacterAttributeModel finalStat) =>
        finalStat.hp += _cardValue * _playerControl._baseStat.hp;
}

/// <summary>Iron Hide: less damage from everything.</summary>
public sealed class CH_XK_01_012 : _BaseCardBehavior
{
    public override void OnUpdate(ref CharacterAttributeModel finalStat) => finalStat.DamageReduction += _cardValue;
}

/// <summary>Tower Shield: more guard points.</summary>
public sealed class CH_XK_01_029 : _BaseCardBehavior
{
    public override void OnUpdate(ref CharacterAttributeModel finalStat) => finalStat.GuardBonus += _cardValue;
}

/// <summary>Guardian Halo: longer invulnerability.</summary>
public sealed class CH_XK_01_042 : _BaseCardBehavior
{
    public override void OnUpdate(ref CharacterAttributeModel finalStat) => finalStat.BonusGodTime += _cardValue;
}

/// <summary>Winged Boots: faster movement. Copies multiply each other.</summary>
public sealed class CH_XK_01_048 : _BaseCardBehavior
{
    public override void OnUpdate(ref CharacterAttributeModel finalStat) => finalStat.MoveSpeed *= 1 + _cardValue;
}

/// <summary>Mana Spring: mana returns sooner.</summary>
public sealed class CH_XK_01_022 : _BaseCardBehavior
{
    public override void OnUpdate(ref CharacterAttributeModel finalStat) => finalStat.mpRegen += _cardValue;
}

/// <summary>Deep Well: room for more mana.</summary>
public sealed class CH_XK_01_051 : _BaseCardBehavior
{
    public override void OnUpdate(ref CharacterAttributeModel finalStat) => finalStat.BonusMaxMp += _cardValue;
}
