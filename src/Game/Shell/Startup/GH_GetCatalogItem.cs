/*
 * Puts the item catalogue into the store, together with an index from friendly id to item id that
 * later lookups rely on. Load takes the device's copy if LoadCatalogFromJson accepts it, and
 * otherwise downloads and saves a new one. Either way the catalogue must then hold a shard for
 * each fighter before start-up goes on to the user data.
 */
using Pref = Brawlix.Shell.GlobalPlayerPrefKey;

namespace Brawlix.Shell;

/// <summary>Loads the catalogue, from the device while its version holds, and indexes it by friendly id.</summary>
public sealed class GH_GetCatalogItem() : LoadingStep("Loading item data", showsProgress: true)
{
    public int _estimateMaxItem = 400;

    static Preferences Device => Preferences.Current;

    protected override async Task<string> Load()
    {
        var version = DataPref.Read<DataComTitleData>().CatalogVersion;
        if (LoadCatalogFromJson(version) is not { } items)
        {
            var download = await HostedBackend.DownloadCatalog(Progress("catalog", _estimateMaxItem));
            if (!download.IsSuccess)
                return Failure(download.Error, States.GetTitleData);
            (items, _uiLoading.Value100) = (download.Response, 100);
            // The items are written before their version, so the new version is never on record
            // ahead of the items it vouches for.
            Device.SetRecord(Pref.JsonCatlogItems, items);
            Device.Set(Pref.CatalogVersion, version);
        }

        var index = IndexByFriendlyId(items);
        DataPref.SetData(new DataComCatalogItems { Items = items, DictFriendlyIdToId = index });
        if (HasEveryShard(index.Keys))
            return States.GetUserData;

        // Or every later try would stop on the same copy, however soon the server is mended.
        Device.Delete(Pref.CatalogVersion);
        return Failure("Missing Shard Data", States.GetTitleData);
    }

    /// <summary>
    /// Null means download: the version is empty or differs from the stored one, there is no copy,
    /// or the copy can't be decoded.
    /// </summary>
    static List<CatalogItem>? LoadCatalogFromJson(string version)
    {
        var json = Device.GetString(Pref.JsonCatlogItems);
        if (version == "" || version != Device.GetString(Pref.CatalogVersion) || json == "")
            return null;

        var (items, error) = Answer.Decode<List<CatalogItem>>(json);
        if (items is null)
            Log.Error($"LoadCatalogFromJson {error}");
        else
            Log.Info("LoadCatalogFromJson succeed");
        return items;
    }

    static Dictionary<string, string> IndexByFriendlyId(List<CatalogItem> items)
    {
        Dictionary<string, string> index = [];
        foreach (var item in items)
        {
            // The first item with a friendly id keeps it. If two share one, the second is logged
            // and left out of the index, though it stays in the list of items.
            if (item.GetFriendlyId() is not { } friendlyId || !index.TryAdd(friendlyId, item.Id))
                Log.Error($"The catalogue item {item.Id} has no friendly id of its own and is skipped.");
        }
        return index;
    }

    /// <summary>
    /// Turns each friendly id into the fighter id it would be a shard of, and takes those from the
    /// fighters' names. What remains has no shard, and each one is logged before the answer is
    /// given.
    /// </summary>
    static bool HasEveryShard(IEnumerable<string> friendlyIds)
    {
        var lacking = CharacterLookup
            .Instance.listCharacterModel.Select(fighter => fighter.name)
            .Except(friendlyIds.Select(Brawlix4LevelFormula.GetFighterIdFromShardFriendlyId))
            .ToList();
        lacking.ForEach(fighterId => Log.Error($"{fighterId} have no shard"));
        return lacking.Count == 0;
    }
}
