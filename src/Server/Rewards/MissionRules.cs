/*
 * Upload replaces the player's stored set with one rebuilt from the server's templates, taking
 * only the date, progress and conditions from the game. Claim then pays for a complete mission of
 * the stored set, provided that set is dated today. Both rely on turn.Today.ClaimedMissions, which
 * is kept outside the set: Upload restores claimed marks from it, and Claim adds to it and counts
 * it against the daily limit.
 */
using static Brawlix.Contracts.Progress.DailyMissionEntry;

namespace Brawlix.Server.Rewards;

/// <summary>Daily missions. The game draws them and reports progress; goals, rewards and claims are the server's.</summary>
static class MissionRules
{
    const string NoSuchMission = "There is no such mission today.";

    public static void Upload(Turn turn, DailyMissionData uploaded)
    {
        var missions = uploaded.ListDailyMissionProgress;
        // A null list and repeated ids are refused. A null entry counts as a null id here and is
        // refused later, in FromTemplate.
        Refusal.Unless(
            missions is { Count: <= Brawlix4Config.MissionsPerDay }
                && missions.DistinctBy(mission => mission?.Id).Count() == missions.Count,
            "That is not a day's set of missions."
        );

        var dated = uploaded.DateTime.ToUniversalTime();
        // Worked out before the assignment below, because for a day other than today the marks
        // come from the set about to be replaced.
        var claimed = ClaimedOn(turn, dated.Date).ToHashSet();
        turn.Player.Missions = new DailyMissionData
        {
            DateTime = dated,
            ListDailyMissionProgress = [.. missions.Select(mission => FromTemplate(mission, claimed))],
        };
    }

    public static ClaimDailyMissionResponse Claim(Turn turn, ClaimDailyMissionRequest request)
    {
        var set = turn.Player.Missions;
        Refusal.Unless(set?.DateTime.Date == turn.Today.Date, NoSuchMission);
        var mission = set.ListDailyMissionProgress.Find(mission => mission.Id == request.MissionId);
        Refusal.Unless(mission is not null, NoSuchMission);
        Refusal.Unless(!mission.IsClaimed, "That reward is already claimed.");
        Refusal.Unless(mission.IsComplete(), "That mission is not complete yet.");
        // Counts the claims of the whole day, so uploading a fresh set after claiming does not
        // raise the limit.
        Refusal.Unless(
            turn.Today.ClaimedMissions.Count < Brawlix4Config.MissionsPerDay,
            "Today's missions are all claimed."
        );

        mission.IsClaimed = true;
        turn.Today.ClaimedMissions.Add(mission.Id);
        turn.Player.Give(mission.RewardFriendlyId);
        return new()
        {
            DailyMissionId = mission.Id,
            RewardFriendlyId = mission.RewardFriendlyId,
            ItemType = mission.ItemType,
        };
    }

    /// <summary>Today's claims are booked apart from the set, so that swapping sets back and forth forgets none.</summary>
    static IEnumerable<string> ClaimedOn(Turn turn, DateTime day)
    {
        if (day == turn.Today.Date)
            return turn.Today.ClaimedMissions;
        return turn.Player.Missions is { } stored && stored.DateTime.Date == day
            ? stored.ListDailyMissionProgress.Where(mission => mission.IsClaimed).Select(mission => mission.Id)
            : [];
    }

    static DailyMissionProgress FromTemplate(DailyMissionProgress? uploaded, HashSet<string> claimed)
    {
        var template = GameTables.Missions.FirstOrDefault(template => template.Id == uploaded?.Id);
        Refusal.Unless(
            template is not null && uploaded is { Current: >= 0 } && Fits(template.Type, uploaded.ListCondition),
            NoSuchMission
        );

        // Starting from the template keeps the uploaded goal, reward and claimed mark out of the
        // stored mission.
        var mission = DailyMissionProgress.FromEntry(template);
        mission.Current = uploaded.Current;
        mission.ListCondition = uploaded.ListCondition;
        mission.IsClaimed = claimed.Contains(mission.Id);
        return mission;
    }

    /// <summary>
    /// The arms rely on the enum's order: WinWith lies below WinIn, so the WinIn arm has to come
    /// first. The lowest types need an empty list; null does not match.
    /// </summary>
    static bool Fits(DailyMissionType type, List<string>? conditions) =>
        type switch
        {
            >= DailyMissionType.WinIn => conditions is [GameModes.OneVsOne or GameModes.ThreeVsThree],
            >= DailyMissionType.WinWith => conditions is [_, _]
                && conditions.All(id => GameTables.Fighters.Any(fighter => fighter.name == id)),
            _ => conditions is [],
        };
}
