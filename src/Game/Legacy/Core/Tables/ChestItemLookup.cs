using System.Globalization;

namespace Brawlix.Legacy;

/// <summary>The ready-made results of the chests that the player owns, served in a shuffled cycle, and rarity colours.</summary>
public sealed class ChestItemLookup : ScriptableSingleton<ChestItemLookup>
{
    public Color rareTextColor;
    public Color epicTextColor;
    public Color legendTextColor;
    public List<ChestModel> listRareChestResult = [];
    public List<ChestModel> listEpicChestResult = [];
    public List<ChestModel> listLegendaryChestResult = [];
    public int rareIndex;
    public int epicIndex;
    public int legenIndex;

    public static int RareValue(Rarity rarity) =>
        rarity switch
        {
            Rarity.LEGENDARY => 2,
            Rarity.EPIC => 1,
            _ => 0,
        };

    public Color RarityColor(Rarity rarity) =>
        rarity switch
        {
            Rarity.RARE => rareTextColor,
            Rarity.EPIC => epicTextColor,
            Rarity.LEGENDARY => legendTextColor,
            _ => new Color(0, 0, 0, 0),
        };

    /// <summary>The rarity's name in its colour, as rich text.</summary>
    public string RarityColorForText(Rarity rarity)
    {
        var color = RarityColor(rarity);
        var hex = string.Concat(new[] { color.R, color.G, color.B }.Select(Channel));
        return $"<color=#{hex}>{rarity}</color>";

        static string Channel(float value) =>
            ((int)Math.Clamp(MathF.Round(value * 255), 0, 255)).ToString("X2", CultureInfo.InvariantCulture);
    }

    /// <summary>Shuffles each list of results once; the cursors stay where they are.</summary>
    public void ShuffleAllChestType()
    {
        listRareChestResult = QzUtilRand.Shuffle(listRareChestResult);
        listEpicChestResult = QzUtilRand.Shuffle(listEpicChestResult);
        listLegendaryChestResult = QzUtilRand.Shuffle(listLegendaryChestResult);
    }

    /// <summary>The next result of a type, the table's own record; none when it has none.</summary>
    public static ChestModel? GetRandomChest(ChestType chestType) =>
        chestType switch
        {
            ChestType.Rare => Instance.GetRanomRareChest(),
            ChestType.Epic => Instance.GetRandomEpicChest(),
            ChestType.Legend => Instance.GetRandomLegendaryChest(),
            _ => null,
        };

    public ChestModel? GetRanomRareChest() => Next(listRareChestResult, ref rareIndex);

    public ChestModel? GetRandomEpicChest() => Next(listEpicChestResult, ref epicIndex);

    public ChestModel? GetRandomLegendaryChest() => Next(listLegendaryChestResult, ref legenIndex);

    static ChestModel? Next(List<ChestModel> results, ref int cursor)
    {
        if (results.Count == 0)
            return null;
        var result = results[cursor % results.Count];
        cursor = (cursor + 1) % results.Count;
        return result;
    }
}
