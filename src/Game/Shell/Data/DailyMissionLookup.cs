/*
 * Deals a day's missions: it draws mission types, picks a random template of each type from
 * ListMission, and turns it into a progress record with its own conditions. The result is stamped
 * with the current UTC time, by which a later read tells whether the set is still today's.
 */
using static Brawlix.Contracts.Progress.DailyMissionEntry;

namespace Brawlix.Shell;

/// <summary>The templates of daily missions, and the dealing of a day's set from them.</summary>
public sealed class DailyMissionLookup : ScriptableSingleton<DailyMissionLookup>
{
    const int FightersPerMission = 2;

    public List<DailyMissionEntry> ListMission = [];

    public static List<DailyMissionType> GetRandomDailyMissionsType(int count) =>
        QzUtilRand.RandRangSeq([.. Enum.GetValues<DailyMissionType>()], count);

    public DailyMissionData CreateDailyMission() =>
        new()
        {
            DateTime = Clock.UtcNow,
            ListDailyMissionProgress = GetRandomDailyMissionsType(Brawlix4Config.MissionsPerDay)
                .ConvertAll(type =>
                    CreateMissionProgress(QzUtilRand.TakeRandom1(ListMission.FindAll(entry => entry.Type == type)).Id)
                ),
        };

    public DailyMissionProgress CreateMissionProgress(string id)
    {
        // Throws when no template has this id; among templates that share an id the first is used.
        var progress = DailyMissionProgress.FromEntry(ListMission.First(entry => entry.Id == id));
        // The arms test from the highest value down, so the order of the enum's members decides:
        // from WinIn up a mission gets one game mode, from WinWith up to WinIn it gets fighter
        // names, and below that nothing.
        progress.ListCondition = progress.Type switch
        {
            >= DailyMissionType.WinIn => [QzUtilRand.TakeRandom1([GameModes.OneVsOne, GameModes.ThreeVsThree])],
            >= DailyMissionType.WinWith => QzUtilRand.RandRangSeq(
                CharacterLookup.Instance.listCharacterModel.ConvertAll(fighter => fighter.name),
                FightersPerMission
            ),
            _ => [],
        };
        return progress;
    }
}
