using Brawlix.Legacy;
using static Brawlix.Content.Legacy.Tables.CurrencyCards;

namespace Brawlix.Content.Legacy.Tables;

/// <summary>
/// What the chests that a player owns hold when opened: a result of each type from every arena, which the game deals in
/// a shuffled round. Each holds as many lines and cards as an arena chest of its type, one line a currency card, gold and
/// diamonds by turns. The other lines take the arena's own drops: each the next card of its rarity, in the arena's order.
/// </summary>
sealed class ChestResults : IContentSource
{
    static readonly Kind Rare = new(ChestType.Rare, [(Rarity.RARE, 3), (Rarity.RARE, 3)], GoldStack, DiamondPile);

    static readonly Kind Epic = new(
        ChestType.Epic,
        [(Rarity.EPIC, 3), (Rarity.RARE, 5), (Rarity.RARE, 4)],
        GoldSack,
        DiamondSack
    );

    static readonly Kind Legendary = new(
        ChestType.Legend,
        [(Rarity.LEGENDARY, 1), (Rarity.EPIC, 4), (Rarity.RARE, 7), (Rarity.RARE, 6)],
        GoldChest,
        DiamondChest
    );

    static readonly Kind[] Kinds = [Rare, Epic, Legendary];

    public void AddTo(AddressBook book) =>
        book.Add(
            ChestItemLookup.ResourcePath,
            () =>
                new ChestItemLookup
                {
                    rareTextColor = Palette.Blue,
                    epicTextColor = Palette.Purple,
                    legendTextColor = Palette.Gold,
                    listRareChestResult = Results(Rare),
                    listEpicChestResult = Results(Epic),
                    listLegendaryChestResult = Results(Legendary),
                }
        );

    static List<ChestModel> Results(Kind kind) =>
        [
            .. Arenas.All.Select(
                (arena, index) =>
                    new ChestModel
                    {
                        chestType = kind.Type,
                        listItem = [.. Cards(arena, kind), Currency(index % 2 == 0 ? kind.Gold : kind.Diamonds)],
                    }
            ),
        ];

    // The lines of a rarity take the arena's cards of that rarity in turn, going on from those that the types before took
    // and starting again at the end; when the arena has none of that rarity, as when title data rates the cards anew,
    // they take any of its cards.
    static IEnumerable<ItemInChest> Cards(Arena arena, Kind kind)
    {
        var drops = Arenas.DropsOf(arena);
        var byRarity = drops.ToLookup(CardRarity.Of);
        var earlier = Kinds.TakeWhile(other => other != kind).SelectMany(other => other.Lines).ToList();
        var taken = new Dictionary<Rarity, int>();
        foreach (var (rarity, cards) in kind.Lines)
        {
            var choices = byRarity.Contains(rarity) ? [.. byRarity[rarity]] : drops;
            if (choices.Count == 0)
                yield break;
            var n = taken.GetValueOrDefault(rarity, earlier.Count(line => line.Rarity == rarity));
            taken[rarity] = n + 1;
            yield return Line(choices[n % choices.Count], cards);
        }
    }

    static ItemInChest Currency(string id) => Line(id, AmountOf(id));

    static ItemInChest Line(string id, int quantity) =>
        new()
        {
            cardId = id,
            quantity = quantity,
            rarity = CardRarity.Of(id) ?? Rarity.RARE,
        };

    /// <summary>One type of result: the rarity and number of cards of each line, and the currency cards it takes by turns.</summary>
    sealed record Kind(ChestType Type, (Rarity Rarity, int Cards)[] Lines, string Gold, string Diamonds);
}
