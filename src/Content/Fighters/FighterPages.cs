namespace Brawlix.Content.Fighters;

/// <summary>The page of every fighter, in the order of the fighter table, and the listing of each for the rules.</summary>
public sealed class FighterPages : IContentSource
{
    static readonly Lazy<OrderedDictionary<string, FighterPage>> Pages = new(Gather);

    internal static IReadOnlyList<FighterPage> All => Pages.Value.Values;

    public static IReadOnlyList<string> Ids => Pages.Value.Keys;

    internal static FighterPage Of(string fighterId) =>
        Pages.Value.GetValueOrDefault(fighterId)
        ?? throw new KeyNotFoundException($"The fighter \"{fighterId}\" has no page.");

    public static int IndexOf(string fighterId) => Pages.Value.IndexOf(fighterId);

    void IContentSource.AddTo(AddressBook book)
    {
        foreach (var page in All)
        {
            // One listing for each fighter, since the rules look one up at every hit.
            Lazy<FighterListing> listing = new(() => new(page.IsHero, page.Bot));
            book.Add(page.Id, () => listing.Value);
            page.AddTo(book);
        }
    }

    /// <summary>The fighters whose pages are written, whether or not the table has rows for them.</summary>
    public static IEnumerable<string> Written => GameContent.All<FighterPage>().Select(page => page.Id);

    /// <summary>A sentence for each row of the table without a page, and for each page without a row.</summary>
    public static IEnumerable<string> Mismatches(IEnumerable<string> rows, IEnumerable<string> pages) =>
        rows.Except(pages)
            .Select(id => $"The fighter \"{id}\" of data/fighters.json has no page.")
            .Concat(pages.Except(rows).Select(id => $"The page of \"{id}\" has no row in data/fighters.json."));

    static OrderedDictionary<string, FighterPage> Gather()
    {
        var pages = GameContent.All<FighterPage>().ToDictionary(page => page.Id);
        var rows = GameTables.Fighters.Select(fighter => fighter.name).ToList();
        if (Mismatches(rows, pages.Keys).FirstOrDefault() is { } mismatch)
            throw new InvalidOperationException(mismatch);
        return new(rows.Select(id => KeyValuePair.Create(id, pages[id])));
    }
}
