namespace Brawlix.Battle;

/// <summary>
/// What the rules know of a fighter beyond its row in the table: its side, and whether it is a built-in opponent.
/// The content enters one under every fighter's id.
/// </summary>
public sealed record FighterListing(bool IsHero, BuiltInBot? Bot = null)
{
    public static FighterListing Of(string fighterId) =>
        AddressBook.Current.Find<FighterListing>(fighterId)
        ?? throw new KeyNotFoundException($"The fighter \"{fighterId}\" has no page.");

    /// <summary>Every fighter's listing, in the order of the fighter table.</summary>
    public static IEnumerable<(string FighterId, FighterListing Listing)> All =>
        AddressBook.Current.Addresses<FighterListing>().Select(id => (id, Of(id)));
}

/// <summary>A fighter as one of the built-in opponents: its place among them, its nickname and its level.</summary>
/// <param name="Place">None for the lowest place that no other bot takes.</param>
/// <param name="Role">What the bot is called in a match, when that is not its nickname.</param>
public sealed record BuiltInBot(int? Place, string Nickname, int Level = 1, string? Role = null)
{
    /// <summary>A bot that takes the lowest free place.</summary>
    public BuiltInBot(string Nickname, int Level = 1, string? Role = null)
        : this(null, Nickname, Level, Role) { }
}
