/*
 * Plays the part of one returning player against the server while keeping a private copy of what
 * that player should own. SetUp shapes the account when the database is filled; VisitAsync then
 * signs in, reads the records, fights, spends and looks at the ranking. The first visit takes the
 * inventory as the starting point, and later answers are added to or taken from it.
 * CountMismatches finally compares this copy with the stored player. Visits of the same player
 * must not overlap, since they change the copy without a lock.
 */
using Brawlix.Server.Players;
using Brawlix.Server.Rankings;
using static Brawlix.Contracts.Backend.Brawlix4PlayFabString;

namespace Brawlix.Workbench.Load;

/// <summary>A stored player: what a visit to the game asks of the server, and the inventory that the answers add up to.</summary>
sealed class Regular(string customId)
{
    const string FighterId = "Ossik";
    const string AvatarId = "avatar_Ossik";
    const int MatchesPerVisit = 3;
    const int CardsHeld = 20;
    const int MostTrophies = 5000;

    /// <summary>
    /// Null until a first visit has read the inventory. From then on it changes only by what the
    /// answers grant and by the costs paid, and is not read afresh from the server.
    /// </summary>
    Player? mirror;
    /// <summary>
    /// Starts at the level of an account that has not upgraded yet, and afterwards follows the
    /// answers to UpgradeFighter.
    /// </summary>
    int level = 1;

    public string? EntityId => mirror?.EntityId;

    /// <summary>Makes a new account look like one that has played for some weeks.</summary>
    public static void SetUp(Player player)
    {
        player.DisplayName = $"Player{Random.Shared.Next(100_000)}";
        player.Give(new Purse(Gold: 5000, Diamond: 200));
        player.Give(Character(FighterId));
        // GetItems draws with replacement, so the twenty cards may include the same one several
        // times.
        foreach (var card in Random.Shared.GetItems([.. GameTables.WearableCards], CardsHeld))
            player.Give(card.FriendlyId(star: 1));
        foreach (var fighter in GameTables.Fighters)
            player.Fighter(fighter.name);

        // One number from 0 to 4999 serves the total, the fighter, the season standing and the
        // posted entry, so that these records agree with each other.
        var trophies = player.TotalTrophies = player.Fighter(FighterId).Trophy = Random.Shared.Next(MostTrophies);
        player.Standing = new SeasonStanding(Seasons.At(DateTime.UtcNow), trophies);
        player.PostedFighter = new PostedFighter(AvatarId, trophies, 0, 0, 0, 0);
    }

    public async Task VisitAsync(LoadClient client)
    {
        var login = await client.SignInAsync(customId);
        await client.CallAsync(
            Operations.GetTitleData,
            new([TitleDataKeys.TitleDataVersion, TitleDataKeys.CatalogVersion])
        );
        var records = await client.CallAsync(
            Operations.GetUserData,
            new([FighterId, UserDataKey_PlayerStat, UserDataKey_DailyMission])
        );
        var inventory = await client.CallAsync(Operations.GetInventoryItems, new(Count: 50));
        // Reading the inventory again on later visits would overwrite any difference that the
        // final check is meant to find. The daily spin sits here too, so that a player asks for it
        // once per run.
        if (mirror is null)
        {
            mirror = new Player { EntityId = login.EntityId, AccountId = login.PlayFabId };
            inventory.Items.ForEach(item => mirror.Give(Catalog.FriendlyIdOf(item.Id), item.Amount ?? 0));
            mirror.Give((await client.CallAsync(Operations.SpinDailySpinV2, new())).RewardItem.FriendlyId);
        }

        // Read once per visit, so the three matches post the same trophies even if one of them is
        // won.
        var trophies = WireJson.Read<FighterProfile>(records.Data[FighterId].Value)!.Trophy;
        for (var match = 0; match < MatchesPerVisit; match++)
            await FightAsync(client, mirror, trophies, needsOpponents: match == 0);
        await SpendAsync(client, mirror);
        await client.CallAsync(Operations.LeaderboardRanking, new());
    }

    /// <summary>
    /// The union of both key sets also catches an item that only one side holds. It needs a
    /// finished first sign-in and inventory, as mirror is null before.
    /// </summary>
    public int CountMismatches(Player stored) =>
        stored.Items.Keys.Union(mirror!.Items.Keys).Count(id => stored.Count(id) != mirror.Count(id));

    static async Task FightAsync(LoadClient client, Player mirror, int trophies, bool needsOpponents)
    {
        string[] scores = [$"{trophies}", $"{DateTime.UtcNow:yyMMdd}", $"{Random.Shared.Next()}", "0", "0"];
        await client.CallAsync(
            Operations.UpdateLeaderboardEntries,
            new(LeaderboardMatching, [new(mirror.EntityId, AvatarId, scores)])
        );
        if (needsOpponents)
            await client.CallAsync(
                Operations.GetLeaderboardAroundEntity,
                new(new(mirror.EntityId), LeaderboardMatching, 24)
            );

        var result = Random.Shared.Next(2) == 0 ? GameResult.Win : GameResult.Lose;
        if (result == GameResult.Win)
            await client.CallAsync(
                Operations.UpdateFighterTrophy,
                new() { FighterId = FighterId, AddTrophy = Brawlix4Config.TrophiesPerWin }
            );
        // A player without a record yet starts from 0, so the first match writes a TotalPlay of 1.
        mirror.Stat = new PlayerStat(TotalPlay: (mirror.Stat?.TotalPlay ?? 0) + 1);
        await client.CallAsync(
            Operations.UpdateUserData,
            new(new() { [UserDataKey_PlayerStat] = WireJson.Write(mirror.Stat) })
        );
        var paid = await client.CallAsync(
            Operations.ClaimBattleReward,
            new() { GameMode = GameModes.OneVsOne, GameResult = (int)result }
        );
        // The amounts come from the answer and are not worked out here, so the final check tests
        // whether the server stored what it said it paid.
        mirror.Give(new Purse(paid.Gold.Value, paid.Diamond.Value));
    }

    async Task SpendAsync(LoadClient client, Player mirror)
    {
        var chest = GameTables.Chests[0];
        if (mirror.Count(Diamond) >= chest.DiamondCost)
        {
            var roll = await client.CallAsync(Operations.RollLootbox, new() { LootboxId = chest.LootboxId });
            // The cost is taken only once the call has returned: a refused roll throws first and
            // leaves the mirror as it was. The upgrade below keeps the same order.
            mirror.Take(Diamond, chest.DiamondCost);
            roll.RollResults!.ForEach(result => mirror.Give(result.FriendlyId, result.Amount));
        }

        // The price is that of the level to be reached: at level 1 it is the cost of level 2. Both
        // the cap and the gold are checked first, because a refusal would count as an error.
        var cost = Brawlix4LevelFormula.GetUpgradeCost(level + 1);
        if (level < Brawlix4LevelFormula.GetLevelCap(star: 1) && mirror.Count(Gold) >= cost)
        {
            level = (await client.CallAsync(Operations.UpgradeFighter, new() { FighterId = FighterId })).NewLevel;
            mirror.Take(Gold, cost);
        }
    }
}
