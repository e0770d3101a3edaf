namespace Brawlix.Legacy;

/// <summary>Says which type of chest an object shows, so that the chest panels pick its price and its animation.</summary>
public sealed class ChestTag : Component
{
    public ChestType chestType;
}
