namespace Brawlix.Battle;

/// <summary>A fighter's relation to the local player.</summary>
public enum TeamGroup
{
    Self = 0,
    Ally = 1,
    Enemy = 2,
}
