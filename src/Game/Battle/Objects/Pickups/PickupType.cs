namespace Brawlix.Battle;

/// <summary>How a thing is lifted and held.</summary>
public enum PickupType
{
    LIGHT,
    HEAVY,
    PLAYER,
    BANANA,
}

/// <summary>Where a thing is on its way from the ground through someone's hands and back.</summary>
public enum PickupState
{
    ZERO,
    IDLE,
    PICKED,
    THROWN,
}
