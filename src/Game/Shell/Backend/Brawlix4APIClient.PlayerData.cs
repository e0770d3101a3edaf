/*
 * Reads and writes the player's keyed records, statistics and purchases through Call, and reduces
 * each reply to a result whose error text is null on success. Records are serialized by WireJson
 * and end in UpdateUserData, one key at a time or, for fighters, in batches. The methods that take
 * callbacks start the same tasks and leave the waiting to Report. Daily missions are read first
 * and dealt only when the stored set is no longer today's.
 */
using System.Diagnostics.CodeAnalysis;
using static Brawlix.Contracts.Backend.Brawlix4PlayFabString;

namespace Brawlix.Shell;

/// <summary>The outcome of a write.</summary>
public sealed record UpdateResult(string? ErrorMessage)
{
    [MemberNotNullWhen(false, nameof(ErrorMessage))]
    public bool IsSuccess => ErrorMessage is null;
}

/// <summary>The player's records that were found; none after a failure.</summary>
public sealed record GetUserDataResponse(Dictionary<string, UserDataRecord> Data, string? ErrorMessage)
{
    [MemberNotNullWhen(false, nameof(ErrorMessage))]
    public bool IsSuccess => ErrorMessage is null;
}

// The player's own records and purchases.
public static partial class Brawlix4APIClient
{
    /// <summary>
    /// Seven fighters make three writes, of 3, 3 and 1 records.
    /// </summary>
    const int FightersPerWrite = 3;

    /// <summary>
    /// Holds the latest fetch, running or finished. A finished one is not reused, so a later call
    /// reads the server again.
    /// </summary>
    static readonly WorldLocal<Task<Answer<DailyMissionData>>?> MissionFetch = new(() => null);
    /// <summary>
    /// An empty write counts as a failure: IsSuccess is false, though no request was sent.
    /// </summary>
    static readonly UpdateResult NothingToWrite = new("No data to update.");

    public static async Task<UpdateResult> UpdateUserData(Dictionary<string, string> data) =>
        new((await Call(Operations.UpdateUserData, new(data))).Error);

    public static async Task<GetUserDataResponse> GetUserData(IReadOnlyList<string> keys)
    {
        var (found, error) = await Call(Operations.GetUserData, new(keys));
        // After a failure the dictionary is empty and not null, so only the error tells a failed
        // read from a player without such records.
        return new GetUserDataResponse(found?.Data ?? [], error);
    }

    public static void UpdateFighterData(
        FighterProfile fighterProfile,
        Action? onSucceed = null,
        Action<string>? onError = null
    ) => Report(Write(fighterProfile.FighterId, fighterProfile), onSucceed, onError);

    public static async Task<UpdateResult> UpdateFighterDataAsync(IReadOnlyList<FighterProfile>? fighterProfiles)
    {
        if (fighterProfiles is not { Count: > 0 })
            return NothingToWrite;

        // The batches run at the same time and independently. When one fails the others may still
        // be stored, so an error here does not mean that nothing was written.
        var results = await Task.WhenAll(fighterProfiles.Chunk(FightersPerWrite).Select(UpdateFighterBatchAsync));
        var errors = results.Select(result => result.ErrorMessage).OfType<string>().ToList();
        return new UpdateResult(errors.Count == 0 ? null : string.Join("; ", errors));
    }

    public static async Task<UpdateResult> UpdatePlayerStatDataAsync(DataComPlayerStat? playerStat) =>
        playerStat is null ? NothingToWrite : await Write(UserDataKey_PlayerStat, playerStat);

    public static Task<UpdateResult> UpdateDailyMission(DailyMissionData missions) =>
        Write(UserDataKey_DailyMission, missions);

    public static void UpdateStatistic(
        string entityId,
        IReadOnlyList<StatisticUpdate> statistics,
        Action? onSucceed = null,
        Action<string>? onError = null
    ) => Report(UpdateStatisticAsync(entityId, statistics), onSucceed, onError);

    public static async Task<UpdateResult> UpdateStatisticAsync(
        string entityId,
        IReadOnlyList<StatisticUpdate> statistics
    ) => new((await Call(Operations.UpdateStatistics, new(new EntityKey(entityId), statistics))).Error);

    /// <summary>Buys one of an item at its first price, and mirrors the purchase in the local inventory.</summary>
    public static async Task<(bool IsSuccess, string Message)> PurchaseItem(
        string entityId,
        string friendlyId,
        DataComCatalogItems catalog,
        ServiceBrawlix4Util serviceUtil
    )
    {
        // An unknown id, an item without price options and an empty price list all end here,
        // before any request is sent.
        if (catalog.Find(friendlyId) is not { PriceOptions.Prices: [var price, ..] } item)
            return (false, $"{friendlyId} is not for sale.");

        // The request carries the price from the local catalogue.
        var request = new PurchaseInventoryItemsRequest(new(entityId), new(item.Id), price.Amounts);
        if (await Call(Operations.PurchaseInventoryItems, request) is { Error: { } error })
            return (false, error);

        // Runs only after the server has accepted, so a refused purchase leaves the local
        // inventory alone. A price of 30 of some item adds 1 of the bought item and -30 of that
        // one.
        serviceUtil.AddInventoryItemByIds([(item.Id, 1), .. price.Amounts.Select(cost => (cost.ItemId, -cost.Amount))]);
        return (true, "");
    }

    /// <summary>Today's missions; the first call of a UTC day deals and stores a new set.</summary>
    /// <remarks>Callers share a fetch in flight: two at once could each deal a set, and the server keep the other.</remarks>
    public static Task<Answer<DailyMissionData>> GetDailyMission() =>
        MissionFetch.Value is { IsCompleted: false } running ? running : MissionFetch.Value = FetchDailyMission();

    static async Task<Answer<DailyMissionData>> FetchDailyMission()
    {
        var read = await GetUserData([UserDataKey_DailyMission]);
        if (!read.IsSuccess)
            return new(null, read.ErrorMessage);

        // A player without a stored record, a record without its progress list and a set from
        // another day all fall through to a new deal. A failed read has already returned above, so
        // it cannot overwrite a stored set.
        var stored = StoredJson.Read<DailyMissionData>(read.Data.GetValueOrDefault(UserDataKey_DailyMission)?.Value);
        if (stored is { ListDailyMissionProgress: not null } && stored.DateTime.IsToday)
            return new(stored, null);

        var dealt = DailyMissionLookup.Instance.CreateDailyMission();
        // The new set is handed out only once it is stored. If the write fails the caller gets the
        // error, and the next call reads and deals afresh.
        var write = await UpdateDailyMission(dealt);
        return new(write.IsSuccess ? dealt : null, write.ErrorMessage);
    }

    static Task<UpdateResult> UpdateFighterBatchAsync(FighterProfile[] batch)
    {
        Dictionary<string, string> data = [];
        foreach (var profile in batch)
        {
            // Two profiles with the same id in one batch share a key, and the later one wins.
            data[profile.FighterId] = WireJson.Write(profile);
            Log.Info($"Updating data {profile.FighterId}: {data[profile.FighterId]}");
        }
        return UpdateUserData(data);
    }

    static Task<UpdateResult> Write<T>(string key, T record) =>
        UpdateUserData(new() { [key] = WireJson.Write(record) });

    /// <summary>
    /// Returns at once and gives the caller nothing to await; the outcome reaches it only through
    /// one of the two callbacks, whichever fits the result.
    /// </summary>
    static async void Report(Task<UpdateResult> write, Action? onSucceed, Action<string>? onError)
    {
        if (await write is { ErrorMessage: { } error })
            onError?.Invoke(error);
        else
            onSucceed?.Invoke();
    }
}
