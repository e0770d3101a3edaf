/*
 * Builds the catalogue in memory from the game tables and finds items by friendly id. The
 * constructor sends each row through one of two Add methods; the one for bundles calls the other,
 * then fills in the contents. A friendly id can be taken only once: a duplicate throws and no
 * catalogue is made.
 */
using static Brawlix.Contracts.Backend.Brawlix4PlayFabString;

namespace Brawlix.Contracts.Tables;

/// <summary>Every item there is: those that follow from the other tables, and the bundles of bundles.json.</summary>
public sealed class Catalog
{
    const string IdPrefix = "item:";

    readonly OrderedDictionary<string, CatalogItem> _byFriendlyId = [];

    internal Catalog(IEnumerable<Bundle> bundles)
    {
        foreach (var plain in new[] { Gold, Diamond, ShowroomPremium, OfflineRewardPremiumFriendlyId })
            Add(plain);
        foreach (var chest in GameTables.Chests)
            Add(chest.LootboxId);
        // Plain portraits need no item here: they are free or unlocked by the fighter's own item,
        // added below.
        foreach (var avatar in GameTables.Avatars.Where(avatar => avatar.IsChampion))
            Add(avatar.UnlockByFriendlyId);
        foreach (var card in GameTables.Cards)
        {
            // Stars count from one, so a card with four values gives four items.
            for (var star = 1; star <= card.TopStar; star++)
                Add(card.FriendlyId(star), card.IsShard ? ContextTypeShard : ContentTypeCard);
        }
        // Passes is made from Fighters in the same order, so pairing by position gives each
        // fighter its own pass.
        foreach (var (fighter, pass) in GameTables.Fighters.Zip(GameTables.Passes))
        {
            var passPrice = fighter.UnlockDiamondCost + GameTables.PassTrack.DiamondsOverFighter;
            Add(Character(fighter.name), ContentTypeCharacter, fighter.UnlockDiamondCost);
            Add(new Bundle(pass.BundleFriendlyId, new() { [Character(fighter.name)] = 1 }, passPrice));
        }
        foreach (var bundle in bundles)
            Add(bundle);
    }

    public IReadOnlyList<CatalogItem> Items => _byFriendlyId.Values;

    public static string IdOf(string friendlyId) => IdPrefix + friendlyId;

    /// <summary>
    /// An id without the prefix gives an empty text, not an exception.
    /// </summary>
    public static string FriendlyIdOf(string id) =>
        id.StartsWith(IdPrefix, StringComparison.Ordinal) ? id[IdPrefix.Length..] : "";

    public CatalogItem? Find(string friendlyId) => _byFriendlyId.GetValueOrDefault(friendlyId);

    void Add(Bundle bundle)
    {
        var item = Add(bundle.FriendlyId, diamondPrice: bundle.DiamondPrice);
        item.Type = ItemTypeBundle;
        item.ItemReferences = [.. bundle.Contents.Select(line => new CatalogItemReference(IdOf(line.Key), line.Value))];
    }

    /// <summary>
    /// A null price means not for sale; zero still makes a price.
    /// </summary>
    CatalogItem Add(string friendlyId, string? contentType = null, int? diamondPrice = null)
    {
        var item = new CatalogItem
        {
            Id = IdOf(friendlyId),
            ContentType = contentType,
            AlternateIds = [new(FriendlyIdType, friendlyId)],
            PriceOptions = diamondPrice is { } price ? new([new([new PriceAmount(IdOf(Diamond), price)])]) : null,
        };
        _byFriendlyId.Add(friendlyId, item);
        return item;
    }

    /// <summary>A row of bundles.json; without a price it is only ever a reward.</summary>
    internal sealed record Bundle(string FriendlyId, Dictionary<string, int> Contents, int? DiamondPrice = null);
}
