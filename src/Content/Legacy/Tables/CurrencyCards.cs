using Brawlix.Content.Views;
using Brawlix.Legacy;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy.Tables;

/// <summary>The chest lines that bring gold or diamonds in place of a card, in three sizes each.</summary>
sealed class CurrencyCards : IContentSource
{
    public const string GoldStack = "gold_stack";
    public const string GoldSack = "gold_sack";
    public const string GoldChest = "gold_chest";
    public const string DiamondPile = "diamond_pile";
    public const string DiamondSack = "diamond_sack";
    public const string DiamondChest = "diamond_chest";

    static readonly (string Id, string Name, Rarity Rarity, QZCurrency Currency, int Amount, Icon Icon)[] Rows =
    [
        (GoldStack, "Stack of Gold", Rarity.RARE, QZCurrency.GOLD, 150, Icon.GoldPile),
        (GoldSack, "Sack of Gold", Rarity.EPIC, QZCurrency.GOLD, 600, Icon.GoldSack),
        (GoldChest, "Chest of Gold", Rarity.LEGENDARY, QZCurrency.GOLD, 2500, Icon.GoldHoard),
        (DiamondPile, "Pile of Diamonds", Rarity.RARE, QZCurrency.DIAMOND, 10, Icon.DiamondPile),
        (DiamondSack, "Sack of Diamonds", Rarity.EPIC, QZCurrency.DIAMOND, 40, Icon.DiamondSack),
        (DiamondChest, "Chest of Diamonds", Rarity.LEGENDARY, QZCurrency.DIAMOND, 150, Icon.DiamondHoard),
    ];

    static readonly Template[] Views =
    [
        .. Rows.Select(row =>
            View(
                $"currency card {row.Id}",
                // A tile of a card's size, framed by its rarity as a skill card is, so that it fits wherever cards
                // are dealt and stays clear at the size of a row of the drop rates.
                () => Tile((int)row.Rarity + 1, row.Icon)
            )
        ),
    ];

    public void AddTo(AddressBook book)
    {
        foreach (var view in Views)
            book.Add(view);
        book.Add(
            GoldGemLookup.ResourcePath,
            () =>
                new GoldGemLookup
                {
                    listModel =
                    [
                        .. Rows.Select(
                            (row, index) =>
                                new GoldGemModel
                                {
                                    goldId = row.Id,
                                    name = row.Name,
                                    rarity = row.Rarity,
                                    gameObjectCard = Views[index],
                                    currency = row.Currency,
                                    amount = row.Amount,
                                }
                        ),
                    ],
                }
        );
    }

    /// <summary>The amount that a line of this card brings.</summary>
    public static int AmountOf(string id) => Rows.First(row => row.Id == id).Amount;
}
