namespace Brawlix.Abilities;

/// <summary>Quick Knuckles: stronger light attacks.</summary>
public sealed class CH_XK_01_005 : _BaseCardBehavior
{
    public override void OnUpdate(ref CharacterAttributeModel finalStat) =>
        finalStat.LightAttack_Multiply += _cardValue;
}

/// <summary>Heavy Hands: stronger heavy attacks.</summary>
public sealed class CH_XK_01_044 : _BaseCardBehavior
{
    public override void OnUpdate(ref CharacterAttributeModel finalStat) => finalStat.HardAttack_Multiply += _cardValue;
}

/// <summary>Sky Fist: stronger uppercuts.</summary>
public sealed class CH_XK_01_009 : _BaseCardBehavior
{
    public override void OnUpdate(ref CharacterAttributeModel finalStat) =>
        finalStat.UppercutAttack_Multiply += _cardValue;
}

/// <summary>Payback: stronger counter attacks.</summary>
public sealed class CH_XK_01_036 : _BaseCardBehavior
{
    public override void OnUpdate(ref CharacterAttributeModel finalStat) =>
        finalStat.CounterAttack_Multiply += _cardValue;
}

/// <summary>Running Start: stronger running punches.</summary>
public sealed class CH_XK_01_013 : _BaseCardBehavior
{
    public override void OnUpdate(ref CharacterAttributeModel finalStat) =>
        finalStat.RunPunchAttack_Multiply += _cardValue;
}

/// <summary>Flying Boot: stronger running kicks.</summary>
public sealed class CH_XK_01_018 : _BaseCardBehavior
{
    public override void OnUpdate(ref CharacterAttributeModel finalStat) =>
        finalStat.RunKickAttack_Multiply += _cardValue;
}

/// <summary>First Art: a stronger first skill.</summary>
public sealed class CH_XK_01_016 : _BaseCardBehavior
{
    public override void OnUpdate(ref CharacterAttributeModel finalStat) => finalStat.Skill1_PowerMultily += _cardValue;
}

/// <summary>Second Art: a stronger second skill.</summary>
public sealed class CH_XK_01_025 : _BaseCardBehavior
{
    public override void OnUpdate(ref CharacterAttributeModel finalStat) =>
        finalStat.Skill2_PowerMultiply += _cardValue;
}
