/*
 * Supplies the looks of rewards and turns them into prefabs for the EtcItemPrefabLookup. Looks
 * joins a fixed table with the catalog's single-currency bundles, whose icon comes from Heap.
 * AddTo then makes one prefab per look through Item, and one per star of each shard card through
 * Shards.
 */
using static Brawlix.Content.Theme.Kit;
using static Brawlix.Contracts.Backend.Brawlix4PlayFabString;

namespace Brawlix.Content.Views;

/// <summary>How every reward that is not a card looks.</summary>
public sealed class ItemViews : IContentSource
{
    /// <summary>The icon, colour and words of an item; the words of a bundle are its amounts.</summary>
    public static IReadOnlyDictionary<string, (Icon Icon, Color Color, string Text)> Looks =>
        field ??= new Dictionary<string, (Icon, Color, string)>
        {
            // Built on first use and then kept, so GameTables.Catalog has to be ready by then.
            // ToDictionary throws on a duplicate key, so no currency bundle may share an id with
            // these entries.
            [Gold] = (Icon.Gold, Palette.Orange, "Gold"),
            [Diamond] = (Icon.Diamond, Palette.Blue, "Diamond"),
            [LootBoxId_S] = (Icon.SmallChest, Palette.Green, "Small Chest"),
            [LootBoxId_M] = (Icon.MediumChest, Palette.Blue, "Medium Chest"),
            [LootBoxId_L] = (Icon.LargeChest, Palette.Gold, "Large Chest"),
            [ShowroomPremium] = (Icon.Premium, Palette.Purple, "Premium"),
            [ShowroomPremiumBundle] = (Icon.Premium, Palette.Purple, "Premium"),
            [OfflineRewardPremiumFriendlyId] = (Icon.OfflineReward, Palette.Purple, "Premium"),
            [OfflineRewardPremiumBundleFriendlyId] = (Icon.OfflineReward, Palette.Purple, "Premium"),
            [DailyDeal] = (Icon.Gift, Palette.Pink, "Daily Deal"),
        }
            .Concat(GameTables.Catalog.Items.Where(IsCurrencyBundle).Select(CurrencyBundle))
            .ToDictionary();

    /// <summary>The look of an amount of gold or diamonds, which grows with it.</summary>
    public static (Icon Icon, Color Color) Heap(string currency, int? amount) =>
        (currency, amount) switch
        {
            (Gold, < 500) => (Icon.Gold, Palette.Orange),
            (Gold, < 2500) => (Icon.GoldPile, Palette.Orange),
            (Gold, < 20_000) => (Icon.GoldSack, Palette.Orange),
            (Gold, _) => (Icon.GoldHoard, Palette.Orange),
            (_, < 10) => (Icon.Diamond, Palette.Blue),
            _ => (Icon.DiamondPile, Palette.Blue),
        };

    void IContentSource.AddTo(AddressBook book) =>
        book.Add(
            EtcItemPrefabLookup.ResourcePath,
            () =>
                new EtcItemPrefabLookup
                {
                    Items =
                    [
                        .. Looks.Keys.Select(Item),
                        .. GameTables.Cards.Where(card => card.IsShard).SelectMany(Shards),
                    ],
                }
        );

    /// <summary>
    /// The id must be a key of Looks. Both views go by the same name: the first is the regular
    /// tile, the second a framed icon with larger text along its bottom.
    /// </summary>
    static ItemPrefab Item(string friendlyId)
    {
        var (icon, color, text) = Looks[friendlyId];
        return new(
            friendlyId,
            View(friendlyId, () => Tiles.Item(icon, color, text, out _)),
            View(
                friendlyId,
                () =>
                    Tile(1, icon, Tiles.Width)
                        .Set(tile => tile.Sprite = Skins.Frame(color))
                        .With(Text(text, TextStyles.Outlined(56)).At(Anchor.Bottom, 0, 8).Sized(Tiles.Width - 16, 64))
            )
        );
    }

    /// <summary>
    /// A shard with a TopStar of 3 gives three prefabs, for stars 1, 2 and 3. One view fills both
    /// places of a prefab, so the two always look alike.
    /// </summary>
    static IEnumerable<ItemPrefab> Shards(CardRow shard) =>
        from star in Enumerable.Range(1, shard.TopStar)
        let view = View(shard.FriendlyId(star), () => Tiles.Card(shard, star))
        select new ItemPrefab(view.Name, view, view);

    /// <summary>
    /// The list pattern demands exactly one reference; a bundle with none, or with gold and
    /// diamonds together, is left out.
    /// </summary>
    static bool IsCurrencyBundle(CatalogItem item) =>
        item.ItemReferences is [var only] && Catalog.FriendlyIdOf(only.Id) is Gold or Diamond;

    static KeyValuePair<string, (Icon, Color, string)> CurrencyBundle(CatalogItem bundle)
    {
        // Index 0 is sound because IsCurrencyBundle has let through only bundles with one
        // reference.
        var (id, amount) = bundle.ItemReferences[0];
        // Limits in Heap are exclusive: 499 gold is a single coin icon, 500 a pile, 2,500 a sack
        // and 20,000 a hoard. A null amount fails every comparison and so gets the largest icon of
        // its currency.
        var (icon, color) = Heap(Catalog.FriendlyIdOf(id), amount);
        // The friendly id becomes the key, so a bundle here must have one; a null key would make
        // ToDictionary throw.
        return new(bundle.GetFriendlyId()!, (icon, color, $"{amount:N0}"));
    }
}
