using System.Globalization;
using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>The picture of each type of chest, for every image of the chest panels that shows one.</summary>
public sealed class ChestRarityToSprite : Component
{
    public Sprite? spriteChestRare;
    public Sprite? spriteChestEpic;
    public Sprite? spriteChestLegend;
    public Dictionary<ChestType, Sprite?> dictRaritySprite = [];

    public Sprite? GetChestSprite(ChestType chestType)
    {
        dictRaritySprite = new()
        {
            [ChestType.Rare] = spriteChestRare,
            [ChestType.Epic] = spriteChestEpic,
            [ChestType.Legend] = spriteChestLegend,
        };
        return dictRaritySprite.GetValueOrDefault(chestType);
    }

    /// <summary>Shows a type's chest, and makes the better chests stand larger when told to.</summary>
    /// <remarks>
    /// A sprite draws at any size, so an image has no native size to take: with or without fitting it keeps its own
    /// size, and fitting only makes sure that the chest keeps its shape within it.
    /// </remarks>
    public void SetSpriteToImage(Picture image, ChestType chestType, bool isRatioFitter, bool isScaleByRarity)
    {
        image.Sprite = GetChestSprite(chestType);
        if (isRatioFitter)
            image.KeepsAspect = true;
        if (!isScaleByRarity)
            return;
        var scale = chestType switch
        {
            ChestType.Rare => 1f,
            ChestType.Epic => 1.2f,
            ChestType.Legend => 1.25f,
            _ => Unknown(chestType),
        };
        image.Object.LocalScale = new Vector3(scale);
    }

    static float Unknown(ChestType chestType)
    {
        QZLog.LogError($"Unknow rarity {chestType}");
        return 1;
    }
}

/// <summary>One line of the cards that a chest promises at least: how many are epic, or legendary.</summary>
public sealed class PanelLeastContainCard : Component
{
    public required Label textAmount;

    public void SetAmount(int amount) => textAmount.Text = amount.ToString("N0", CultureInfo.InvariantCulture);
}

/// <summary>A chest's card: the arena that it comes from over its picture.</summary>
public sealed class PanelChestCard : Component
{
    public required Label textArena;
    public Picture? imageChest;

    /// <summary>Names the arena; every type of chest shows on the same card.</summary>
    public void SetChest(ChestType chestType, ArenaModel arena) => textArena.Text = arena.arenaId;
}
