/*
 * Downloads the player's stored records at start-up and copies them into the local store. Load has
 * Fetch fill one dictionary, then hands it to ApplyUserData. An error text from Fetch ends the
 * step in the error screen before anything is applied. A new account has its fighter records
 * created on the server first and then read back like any other.
 */
using static Brawlix.Contracts.Backend.Brawlix4PlayFabString;
using Records = System.Collections.Generic.Dictionary<string, string>;

namespace Brawlix.Shell;

/// <summary>Loads the player's progress: a record for each fighter, and the statistics.</summary>
public sealed class GH_GetUserData() : LoadingStep("Loading player data", showsProgress: false)
{
    const int BATCH_SIZE = 5;

    protected override async Task<string> Load()
    {
        Records found = [];
        if (await Fetch(found) is { } error)
        {
            Log.Error(error);
            // The back state is this step itself, so returning from the error screen repeats the
            // download.
            return Failure(error, States.GetUserData);
        }
        ApplyUserData(found);
        return States.GetInventory;
    }

    static Task<UpdateResult> CreateFighterData(List<string> fighterIds)
    {
        Log.Info("create fighter data for new account");
        // Only the listed fighters are seeded, so a call for newcomers sends nothing for those who
        // have a record.
        var fighters = CharacterLookup.Instance.listCharacterModel.FindAll(row => fighterIds.Contains(row.name));
        return Brawlix4APIClient.UpdateFighterDataAsync(
            fighters.ConvertAll(row => FighterProfile.Seed(row.name, row.BaseStar))
        );
    }

    /// <returns>An error text, or none.</returns>
    static async Task<string?> FetchUserDataBatched(List<string> allKeys, Records found)
    {
        // Thirteen keys go out as batches of 5, 5 and 3. The first failed batch ends the method.
        foreach (var batch in allKeys.Chunk(BATCH_SIZE))
        {
            if (!await GetUserDataAsync(batch, found))
                return "GetUserData failed";
        }

        // Keys without a value are asked for once more, in a single request that BATCH_SIZE does
        // not split.
        if (allKeys.Except(found.Keys).ToList() is [_, ..] missing)
        {
            Log.Warning($"Retrying missing keys: {string.Join(',', missing)}");
            if (!await GetUserDataAsync(missing, found))
                return "Retry GetUserData failed";
        }

        // A fighter who joined the game after the account did has no record yet.
        if (AbsentFighters() is [_, ..] newcomers && (await CreateFighterData(newcomers)).IsSuccess)
            await GetUserDataAsync(newcomers, found);
        // The absent are worked out afresh from what was found, so a failed creation or read of
        // newcomers shows up here. Missing statistics are no error, as their key is left out.
        return AbsentFighters() is [_, ..] absent
            ? $"UserData incomplete. Missing keys: {string.Join(',', absent)}"
            : null;

        List<string> AbsentFighters() => [.. allKeys.Except([.. found.Keys, UserDataKey_PlayerStat])];
    }

    static async Task<bool> GetUserDataAsync(IReadOnlyList<string> keys, Records found)
    {
        var answer = await Brawlix4APIClient.GetUserData(keys);
        if (!answer.IsSuccess)
            Log.Error(answer.ErrorMessage);
        // An entry without a value is skipped, so its key still counts as missing.
        foreach (var (key, record) in answer.Data.Where(entry => entry.Value is not null))
            found[key] = record.Value;
        return answer.IsSuccess;
    }

    static void Merge(FighterProfile stored, FighterProfile into)
    {
        (into.Level, into.Skill1Level, into.Skill2Level) = (stored.Level, stored.Skill1Level, stored.Skill2Level);
        (into.Star, into.Trophy, into.IsUnlockPass) = (stored.Star, stored.Trophy, stored.IsUnlockPass);
        into.ClaimedPassStepId = stored.ClaimedPassStepId ?? [];
        // The list comes out exactly CardSlots long: with four slots, two stored cards are
        // followed by two empty texts, and entries past the last slot are dropped.
        into.EquipCardFriendlyIds =
        [
            .. Enumerable
                .Range(0, Brawlix4Config.CardSlots)
                .Select(slot => stored.EquipCardFriendlyIds?.ElementAtOrDefault(slot) ?? ""),
        ];
    }

    /// <returns>An error text, or none.</returns>
    async Task<string?> Fetch(Records found)
    {
        var fighterIds = CharacterLookup.Instance.listCharacterModel.ConvertAll(fighter => fighter.name);
        if (!DataPref.Read<DataComAuthen>().IsNewAccount)
            return await FetchUserDataBatched([.. fighterIds, UserDataKey_PlayerStat], found);
        // No error message means the creation worked, and only then is anything fetched. The
        // statistics are not asked for, so the store keeps those it has.
        return (await CreateFighterData(fighterIds)).ErrorMessage ?? await FetchUserDataBatched(fighterIds, found);
    }

    void ApplyUserData(Records data)
    {
        if (StoredJson.Read<DataComPlayerStat>(data.GetValueOrDefault(UserDataKey_PlayerStat)) is { } stat)
            DataPref.SetData(stat);

        var profiles = DataPref.Read<DataComFighterProfiles>();
        foreach (var profile in profiles.Fighters)
        {
            // The indexer throws on a missing key, so this relies on Fetch having refused
            // incomplete data. An unreadable record leaves the fighter's profile as it was.
            if (StoredJson.Read<FighterProfile>(data[profile.FighterId]) is { } stored)
                Merge(stored, profile);
            else
                Log.Error($"Deserialize failed for {profile.FighterId}");
        }
        DataPref.SetData(profiles);
    }
}
