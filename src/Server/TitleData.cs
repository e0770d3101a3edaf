/*
 * Serialises the game tables once, when the class is first used, and answers requests from that
 * fixed dictionary. A change to the tables therefore changes the data and its version together.
 */
namespace Brawlix.Server;

/// <summary>The tables that the game overwrites its own with. Each version is a hash, so it cannot be forgotten.</summary>
static class TitleData
{
    static readonly Dictionary<string, string> Values = Build();

    public static GetTitleDataResult Get(GetTitleDataRequest request)
    {
        // Keys that have no entry are left out of the answer without an error.
        Refusal.Unless(!request.Keys.Contains(null), "A key is missing.");
        return new(Values.Where(entry => request.Keys.Contains(entry.Key)).ToDictionary());
    }

    static Dictionary<string, string> Build()
    {
        var cards = GameTables.Cards.Select(card => new Brawlix4CardModelForPlayFab
        {
            CardId = card.CardId,
            Description = card.Description,
            Stars = card.CreateStars(),
        });
        var values = new Dictionary<string, string>
        {
            [TitleDataKeys.CharacterLookup] = WireJson.Write(GameTables.Fighters),
            [TitleDataKeys.SkillLookup] = WireJson.Write<IEnumerable<SkillModelPlayFab>>(GameTables.Skills),
            [TitleDataKeys.CardLookup] = WireJson.Write(cards),
            [TitleDataKeys.OfflineRewardConfig] = WireJson.Write(new[] { GameTables.Rewards.Offline }),
        };
        // The tables are hashed before either version is added, so neither version feeds into this
        // one. A change to the catalog's items alone changes only CatalogVersion.
        values[TitleDataKeys.TitleDataVersion] = Digest.Of(string.Concat(values.Values));
        values[TitleDataKeys.CatalogVersion] = Digest.Of(WireJson.Write(GameTables.Catalog.Items));
        return values;
    }
}
