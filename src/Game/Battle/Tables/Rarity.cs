namespace Brawlix.Battle;

/// <summary>How rare the card of a fighter or a skill is.</summary>
public enum Rarity
{
    RARE = 0,
    EPIC = 1,
    LEGENDARY = 2,
}
