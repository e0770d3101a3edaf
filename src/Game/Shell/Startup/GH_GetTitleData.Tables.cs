/*
 * Reads the four documents saved on the device and writes their values over the built-in fighters,
 * skills and cards and the offline reward settings. TryApplyDocuments runs ApplyDocuments and
 * turns a JsonException into false, which makes Load report a failure. Document and RowFor throw
 * that exception themselves for data that parses but lacks what is needed.
 */
using System.Text.Json;
using Pref = Brawlix.Shell.GlobalPlayerPrefKey;

namespace Brawlix.Shell;

// How the stored documents overwrite the tables.
public sealed partial class GH_GetTitleData
{
    /// <summary>
    /// A document that reads as null, or a list with a null row such as [null], is refused here, so
    /// callers needn't check their rows.
    /// </summary>
    static List<T> Document<T>(Pref key) =>
        WireJson.Read<List<T>>(Device.GetString(key)) is { } rows && rows.TrueForAll(row => row is not null)
            ? rows
            : throw new JsonException($"{key} is no list of records.");

    static T RowFor<T>(List<T> rows, Func<T, string> idOf, string id) =>
        rows.Find(row => idOf(row) == id) ?? throw new JsonException($"There is no record of {id}.");

    /// <summary>Pairs each star of the card table with its new value; none unless all of them have one.</summary>
    static List<(Brawlix4CardStarModel Star, float Value)>? MatchCards(List<Brawlix4CardModelForPlayFab> rows)
    {
        // Values are only collected here, and the caller writes them once all have matched, so the
        // card table never ends up half updated.
        List<(Brawlix4CardStarModel, float)> values = [];
        var isWhole = true;
        foreach (var card in CardLookup.Instance.Cards)
        {
            // A missing card ends the search at once, while a missing star ends only that card's
            // turn, so the log names each card whose stars don't match.
            if (rows.Find(row => row.CardId == card.CardId) is not { } row)
            {
                Log.Error($"can't update  card {card.CardId} from playfab");
                return null;
            }

            // A card without a list of stars counts as damage and fails the whole step; a list
            // that merely lacks a star only skips the card update.
            var stars = row.Stars ?? throw new JsonException($"{card.CardId} has no stars.");
            foreach (var own in card.Stars)
            {
                if (stars.Find(star => star?.Star == own.Star) is not { } match)
                {
                    Log.Error($"{card.CardId} star not match playfab");
                    isWhole = false;
                    break;
                }
                values.Add((own, match.Value));
            }
        }
        return isWhole ? values : null;
    }

    bool TryApplyDocuments()
    {
        try
        {
            ApplyDocuments();
            Log.Info("get title data done");
            return true;
        }
        catch (JsonException damage)
        {
            // Without their version the documents are downloaded again.
            Log.Error($"Parse json title data faile {damage}");
            Device.Delete(Pref.TitleDataVersion);
            return false;
        }
    }

    void ApplyDocuments()
    {
        // All four are read before the first table is touched, so an unreadable document changes
        // nothing.
        var fighters = Document<CharacterModelPlayFab>(Pref.JsonCharacterLookup);
        var skills = Document<SkillModelPlayFab>(Pref.JsonSkillLookup);
        var cards = Document<Brawlix4CardModelForPlayFab>(Pref.JsonCardLookup);
        var offline = Document<OfflineRewardConfig>(Pref.JsonOfflineRewardConfig);

        foreach (var fighter in CharacterLookup.Instance.listCharacterModel)
            fighter.FromPlayFabModel(RowFor(fighters, row => row.name, fighter.name));
        foreach (var skill in SkillLookup.Instance.listSkillModel)
            skill.FromPlayFabModel(RowFor(skills, row => row.skillId, skill.skillId));
        // With a different number of cards, say 30 rows for 31 cards, the built-in values stay and
        // no message is shown.
        if (cards.Count == CardLookup.Instance.Cards.Count)
        {
            if (MatchCards(cards) is { } values)
                values.ForEach(pair => pair.Star.Value = pair.Value);
            else
                Toast("Can not sync card data");
        }
        Log.Info("setup skill and character lookup");

        // Only the first row counts, and an empty list leaves the settings in the store as they
        // were.
        if (offline is [var tuning, ..])
            DataPref.SetData(new DataComOfflineRewardConfig { Value = tuning });
    }
}
