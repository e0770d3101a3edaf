using Brawlix.Legacy;
using static Brawlix.Content.Legacy.Tables.CurrencyCards;

namespace Brawlix.Content.Legacy.Tables;

/// <summary>
/// What the chests that a player owns hold when opened: a few results of each type, which the game deals in a shuffled
/// round. Each holds as many lines and cards as an arena chest of its type, and one currency card besides.
/// </summary>
sealed class ChestResults : IContentSource
{
    static readonly (string Id, int Cards)[][] Rare =
    [
        [("Kestrion", 3), ("ossik_sword", 3), (GoldStack, 0)],
        [("Dovrak", 2), ("kestrion_bolt", 4), (GoldStack, 0)],
        [("Orrick", 3), ("moskel_charge", 3), (DiamondPile, 0)],
        [("Tibbo", 3), ("thrask_leap", 2), ("fennic_slash", 1)],
    ];

    static readonly (string Id, int Cards)[][] Epic =
    [
        [("Fennic", 3), ("Moskel", 5), ("sivaen_heal", 4), (GoldSack, 0)],
        [("lumeth_frost", 3), ("Quorvel", 5), ("dovrak_beam", 4), (DiamondSack, 0)],
        [("WolMar", 3), ("Thrask", 5), ("orrick_beam", 4), (GoldSack, 0)],
    ];

    static readonly (string Id, int Cards)[][] Legendary =
    [
        [("Vexil", 1), ("Gravok", 4), ("Ossik", 7), ("kestrion_beam", 6), (GoldChest, 0)],
        [("crevix_shard", 1), ("skarra_talons", 4), ("Sivaen", 7), ("tibbo_gun", 6), (DiamondChest, 0)],
        [("OssikKiller", 1), ("Lumeth", 4), ("Dovrak", 7), ("quorvel_ball", 6), (GoldChest, 0)],
    ];

    public void AddTo(AddressBook book) =>
        book.Add(
            ChestItemLookup.ResourcePath,
            () =>
                new ChestItemLookup
                {
                    rareTextColor = Palette.Blue,
                    epicTextColor = Palette.Purple,
                    legendTextColor = Palette.Gold,
                    listRareChestResult = [.. Rare.Select(lines => Chest(ChestType.Rare, lines))],
                    listEpicChestResult = [.. Epic.Select(lines => Chest(ChestType.Epic, lines))],
                    listLegendaryChestResult = [.. Legendary.Select(lines => Chest(ChestType.Legend, lines))],
                }
        );

    // A currency card's line brings its own amount.
    static ChestModel Chest(ChestType type, (string Id, int Cards)[] lines) =>
        new()
        {
            chestType = type,
            listItem =
            [
                .. lines.Select(line => new ItemInChest
                {
                    cardId = line.Id,
                    quantity = line.Cards > 0 ? line.Cards : AmountOf(line.Id),
                    rarity = CardRarity.Of(line.Id) ?? Rarity.RARE,
                }),
            ],
        };
}
