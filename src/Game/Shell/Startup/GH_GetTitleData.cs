/*
 * Brings the device's copy of the server's tables up to date and then applies it. Load first
 * fetches just two version numbers, and downloads the documents only if the stored version
 * differs. TryApplyDocuments then works from the device's copy in both cases. A missing key or a
 * damaged document leads back to CheckVersion.
 */
using Pref = Brawlix.Shell.GlobalPlayerPrefKey;

namespace Brawlix.Shell;

/// <summary>Keeps a copy of the server's tables on the device, and overwrites the built-in ones from it.</summary>
public sealed partial class GH_GetTitleData() : LoadingStep("Loading game data", showsProgress: false)
{
    /// <summary>
    /// Pairs each key asked of the server with the preference that holds its document. A new table
    /// needs an entry here and a reader in ApplyDocuments.
    /// </summary>
    static readonly OrderedDictionary<string, Pref> _requireKeys = new()
    {
        [TitleDataKeys.CharacterLookup] = Pref.JsonCharacterLookup,
        [TitleDataKeys.SkillLookup] = Pref.JsonSkillLookup,
        [TitleDataKeys.CardLookup] = Pref.JsonCardLookup,
        [TitleDataKeys.OfflineRewardConfig] = Pref.JsonOfflineRewardConfig,
    };

    static Preferences Device => Preferences.Current;

    protected override async Task<string> Load()
    {
        string[] versionKeys = [TitleDataKeys.TitleDataVersion, TitleDataKeys.CatalogVersion];
        var versions = await LoadingTitleDataKeys(versionKeys);
        Log.Info("load title data version complete");
        // ToList runs through all the keys, so each absent one is logged, though only the last is
        // reported.
        if (Absent(versionKeys, versions).ToList() is [.., var lastAbsent])
            return InvalidKey(lastAbsent);

        var latest = versions[TitleDataKeys.TitleDataVersion];
        DataPref.SetData(
            new DataComTitleData { TitleDataVersion = latest, CatalogVersion = versions[TitleDataKeys.CatalogVersion] }
        );
        Log.Info("setup title data version complete");

        var stored = Device.GetString(Pref.TitleDataVersion);
        if (stored == "" || stored != latest)
        {
            Log.Info("title data update");
            var documents = await LoadingTitleDataKeys(_requireKeys.Keys);
            if (Absent(_requireKeys.Keys, documents).FirstOrDefault() is { } firstAbsent)
                return InvalidKey(firstAbsent);

            // The version goes last: if writing stops halfway, the old one still stands and the
            // documents are fetched again next time.
            foreach (var (key, preference) in _requireKeys)
                Device.Set(preference, documents[key]);
            Device.Set(Pref.TitleDataVersion, latest);
        }
        return TryApplyDocuments() ? States.GetCatalog : Failure("Load Game Data failed", States.CheckVersion);
    }

    /// <summary>The values found; a failed request finds none.</summary>
    static async Task<Dictionary<string, string>> LoadingTitleDataKeys(IReadOnlyList<string> keys) =>
        (await Brawlix4APIClient.Call(Operations.GetTitleData, new(keys))).Response?.Data ?? [];

    /// <summary>
    /// Runs lazily and logs a key only when the caller reaches it, so FirstOrDefault logs one at
    /// most. A null value is absent, an empty one is not. After a failed request nothing is found,
    /// so the first key asked for is already absent.
    /// </summary>
    static IEnumerable<string> Absent(IEnumerable<string> keys, Dictionary<string, string> found)
    {
        foreach (var key in keys.Where(key => found.GetValueOrDefault(key) is null))
        {
            Log.Error($"GetTitle Data not contain key {key}");
            yield return key;
        }
    }

    string InvalidKey(string key) => Failure($"Invalid key {key}", States.CheckVersion);
}
