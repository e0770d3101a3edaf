/*
 * Checks that simultaneous requests neither spend, pay nor create more than once, and that reads
 * go on while writers are held up. Rush sends one identical body many times and returns just the
 * successful answers, so a test counts those first and then compares what the player really holds.
 * The count alone would miss a request that was refused but still took effect, or one that was
 * paid twice.
 */
using static Brawlix.Server.Tests.Support.Records;

namespace Brawlix.Server.Tests;

/// <summary>Requests at once: fifty spread over two instances that share the database, or reads beside a writer.</summary>
public abstract class ConcurrencyTests(Store store) : ServerTest(store)
{
    public sealed class OnSqlite() : ConcurrencyTests(Store.Sqlite);

    public sealed class OnPostgres() : ConcurrencyTests(Store.Postgres);

    [Fact]
    public async Task Simultaneous_purchases_never_overdraw()
    {
        const string pack = "bundle_shop_gold_s";
        // Enough for seven packs with one diamond over: at a price of 10 that is 71, and an eighth
        // purchase would find only 1.
        var player = await NewPlayer(p => p.Give(Diamond, 7 * Price(pack) + 1));
        Assert.Equal(7, (await Rush(player, PurchaseInventoryItems, player.Order(pack))).Count);
        await player.Holds(Mirror((Character_Ossik, 1), (Diamond, 1), (pack, 7)));
    }

    [Fact]
    public async Task Simultaneous_claims_pay_once()
    {
        var (step, mission) = (OssikPass.ListStepData[0], GameTables.Missions[0]);
        var player = await NewPlayer(p =>
        {
            (p.Fighter("Ossik").IsUnlockPass, p.Fighter("Ossik").Trophy) = (true, step.TrophyToUnlock);
            p.Missions = DoneMissions(Now, 0);
        });
        Assert.Single(await Rush(player, ClaimFighterPassReward, ClaimOf(step)));
        Assert.Single(await Rush(player, ClaimDailyMission, new() { MissionId = mission.Id }));
        await player.Holds(Mirror((Character_Ossik, 1), (step.FriendlyId, 1), (mission.RewardFriendlyId, 1)));
    }

    [Fact]
    public async Task Simultaneous_first_logins_make_one_account()
    {
        var logins = await Rush(Stranger, LoginWithCustomID, new("device"));
        // All of the callers get in, including those that lost the race to create the account.
        Assert.Equal(50, logins.Count);
        Assert.Single(logins, login => login.NewlyCreated);
        Assert.Single(logins.DistinctBy(login => login.EntityId));
    }

    [Fact]
    public async Task Looking_waits_for_no_writer_and_what_turns_out_to_change_something_is_stored()
    {
        var player = await NewPlayer();
        // Called once beforehand, so that whatever these two store on first use is in place and
        // the calls below only read.
        await player.Call(GetDailySpinV2, new());
        await player.Call(GetOfflineTime, new());
        // No write can go through inside this block, so a call that needed one would not complete.
        using (Database.HoldWriters())
        {
            await player.Call(GetInventoryItems, new(50, OpenWonChests: true));
            await player.Call(GetDailySpinV2, new());
            await player.Call(GetOfflineTime, new());
            await player.Call(GetUserData, new([UserDataKey_PlayerStat]));
            await player.Call(Operations.LeaderboardRanking, new());
            await player.Call(GetTitleData, new([TitleDataKeys.TitleDataVersion]));
        }

        await Server.EditPlayerAsync(player.EntityId, stored => stored.Give(LootBoxId_S));
        var prizes = (await player.Call(GetInventoryItems, new(50, OpenWonChests: true))).Items.Count - 1;
        var stored = await player.Stored();
        // The same inventory call now has a chest to open, so it must write: the credit is used up
        // and the prizes it reported are stored. The 1 taken off is the item that a new player
        // starts with.
        Assert.Equal((0, prizes), (stored.ChestCredits[LootBoxId_S], stored.Items.Count - 1));
        Assert.InRange(prizes, 1, GameTables.Chests.Single(chest => chest.LootboxId == LootBoxId_S).CardAmount);
    }

    /// <returns>The answers that were not refusals.</returns>
    async Task<List<TOut>> Rush<TIn, TOut>(Client client, Operation<TIn, TOut> operation, TIn request)
    {
        await using var second = await StartInstance();
        Client[] doors = [client, client with { Address = second.Address }];
        var body = client.BodyOf(request);
        // Even numbers go to the first instance and odd ones to the second, 25 each, so a lock
        // held inside one process would not be enough.
        var answers = await Task.WhenAll(Enumerable.Range(0, 50).Select(i => doors[i % 2].Post(operation.Path, body)));
        // Losing a race may lead to a refusal, but never to a server error.
        Assert.All(answers, answer => Assert.InRange((int)answer.Status, 200, 499));
        return
        [
            .. answers
                .Where(answer => answer.Status == HttpStatusCode.OK)
                .Select(answer => WireJson.Read<TOut>(answer.Body)!),
        ];
    }
}
