namespace Brawlix.Server.Tests.Support;

/// <summary>Short ways to say what several tests send and expect.</summary>
public static class Records
{
    public static UpdateUserDataRequest Upload(string key, object record) =>
        new(new() { [key] = WireJson.Write(record) });

    public static int Price(string friendlyId) =>
        GameTables.Catalog.Find(friendlyId)!.PriceOptions!.Prices[0].Amounts[0].Amount;

    /// <summary>What the game adds to its own inventory for some items: bundles opened, like stacks summed.</summary>
    public static (string, int)[] Mirror(params IEnumerable<(string FriendlyId, int Amount)> changes) =>
        [
            .. changes
                .SelectMany(change =>
                    GameTables
                        .Catalog.Find(change.FriendlyId)!
                        .ItemReferences.Select(line =>
                            (FriendlyId: Catalog.FriendlyIdOf(line.Id), Amount: line.Amount!.Value * change.Amount)
                        )
                        .DefaultIfEmpty(change)
                )
                .GroupBy(stack => stack.FriendlyId, (id, stacks) => (id, stacks.Sum(stack => stack.Amount))),
        ];

    /// <summary>A set of completed missions, by their places in the table.</summary>
    public static DailyMissionData DoneMissions(DateTime dated, params int[] templates) =>
        new()
        {
            DateTime = dated,
            ListDailyMissionProgress =
            [
                .. templates.Select(index =>
                {
                    var mission = DailyMissionProgress.FromEntry(GameTables.Missions[index]);
                    mission.Current = mission.Goal;
                    return mission;
                }),
            ],
        };

    public static ClaimFighterPassRewardRequest ClaimOf(FigherPassStepData step) =>
        new() { FighterId = "Ossik", StepData = step.ToServerData() };

    public static FighterPassData OssikPass => GameTables.Passes.Single(pass => pass.FighterId == "Ossik");
}
