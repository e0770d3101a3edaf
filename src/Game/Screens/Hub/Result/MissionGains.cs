/*
 * Works out which daily missions a match advances and by how much, leaving the stored missions
 * untouched. CheckProgress takes the stored list, keeps the missions that Counts accepts and
 * measures each deed with Achieved. The keys are clones, so they still hold the old count after
 * the stored missions have been raised.
 */
using static Brawlix.Contracts.Progress.DailyMissionEntry;

namespace Brawlix.Screens;

/// <summary>What a match adds to the day's missions.</summary>
public static class MissionGains
{
    /// <summary>Each open mission that gains, as a copy from before the match, with its gain.</summary>
    public static OrderedDictionary<DailyMissionProgress, int> CheckProgress(
        DataPref store,
        DatacomGameplayResult dataResult
    )
    {
        // Falls back to the selected fighter if the team has no local player or that entry has no
        // name.
        var fighterId = dataResult.MyTeam.listCharacter.Find(entry => entry.IsLocalPlayer)?.characterName;
        if (string.IsNullOrEmpty(fighterId))
            fighterId = store.SelectedFighterId;

        OrderedDictionary<DailyMissionProgress, int> gains = [];
        foreach (var mission in Missions(store))
        {
            // The gain is not capped at the goal, so a mission can end above it.
            if (Counts(mission, fighterId, store.GameMode) && Achieved(mission.Deed, dataResult) is > 0 and var gain)
                gains[ObjectCopier.Clone(mission)] = gain;
        }
        return gains;
    }

    static List<DailyMissionProgress> Missions(DataPref store)
    {
        var record = store.GetData<DataComDailyMissionData>();
        // Missing data is logged by the level that is null and yields no gains, so the result
        // screen can go on.
        if (record?.Value?.ListDailyMissionProgress is { } missions)
            return missions;
        Log.Error(
            record is null ? "dat mission is null"
            : record.Value is null ? "dat mission value is null"
            : "dat mission list progress is null"
        );
        return [];
    }

    /// <summary>
    /// A mission that names fighters accepts any in its list, while one that names a mode compares
    /// only the first condition.
    /// </summary>
    static bool Counts(DailyMissionProgress mission, string fighterId, string mode) =>
        !mission.IsClaimed
        && !mission.IsComplete()
        && (!mission.NamesFighters || mission.ListCondition.Contains(fighterId))
        && (!mission.NamesMode || mission.ListCondition.FirstOrDefault() == mode);

    static int Achieved(DailyMissionType deed, DatacomGameplayResult result) =>
        deed switch
        {
            DailyMissionType.Win when result.GameResult == GameResult.Win => 1,
            DailyMissionType.DealDamage => (int)result.MyFighterTotalDamage,
            DailyMissionType.DefeatOpponent => result.MyFighterTotalKill,
            _ => 0,
        };
}
