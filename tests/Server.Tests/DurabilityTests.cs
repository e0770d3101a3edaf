/*
 * Checks that what the server stores survives failure: a killed process, a write that breaks
 * midway, a database outage and a database too new to open. The tests break things for real, by
 * killing a child process or dropping tables through Database, and then compare what players hold
 * with what the server had answered. PlayUntilKilled drives the kill test and returns the answered
 * counts that the test checks the restarted server against. The two nested classes inherit the
 * tests, so they run once on each store.
 */
using System.Data.Common;
using static Brawlix.Server.Tests.Support.Records;

namespace Brawlix.Server.Tests;

public abstract class DurabilityTests(Store store) : ServerTest(store)
{
    const string Pack = "bundle_shop_gold_s";
    /// <summary>
    /// The starting balance from which the kill test works back how many packs were bought:
    /// diamonds spent divided by the price of one pack.
    /// </summary>
    const int Diamonds = 1_000_000;

    public sealed class OnSqlite() : DurabilityTests(Store.Sqlite);

    public sealed class OnPostgres() : DurabilityTests(Store.Postgres);

    [Fact]
    public async Task A_killed_server_comes_back_with_all_it_answered_and_nothing_half_done()
    {
        var players = await Task.WhenAll(
            Enumerable.Range(0, 12).Select(_ => NewPlayer(p => p.Give(Diamond, Diamonds)))
        );

        // The doomed process must be the only one that has the database open, so that the restart has to recover it.
        await Server.DisposeAsync();
        var answered = await PlayUntilKilled(players);
        // Brings up a fresh server on the database that the killed process left behind, so it must
        // come after the kill and before anything is read.
        await InitializeAsync();

        foreach (var (before, count) in players.Zip(answered))
        {
            // The client records still point at the disposed server, so each is aimed at the new
            // one while it keeps its player's identity.
            var player = before with { Store = Server, Address = Server.Address };
            var stored = await player.Stored();
            var purchases = (Diamonds - stored.Count(Diamond)) / Price(Pack);

            // The one request that was on its way may have been committed without an answer.
            Assert.InRange(purchases + stored.TotalTrophies, count, count + 1);
            // The division above rounds down, so this is what catches a half-done purchase: the
            // diamonds left must be short by whole pack prices, and the packs granted must match
            // that same number.
            await player.Holds(
                Mirror((Character_Ossik, 1), (Diamond, Diamonds - purchases * Price(Pack)), (Pack, purchases))
            );
            // One trophy request changes the total, the fighter and the row in standings. All
            // three have to agree, or the write was split by the kill.
            Assert.Equal(stored.TotalTrophies, stored.Fighter("Ossik").Trophy);
            Assert.Equal(
                stored.TotalTrophies,
                Database.Number($"SELECT trophies FROM standings WHERE player_id = '{player.EntityId}'")
            );
        }
    }

    [Fact]
    public async Task A_write_that_fails_half_way_is_undone()
    {
        var player = await NewPlayer();
        var before = await player.Snapshot();
        // Without this table a trophy update cannot be completed, while a purchase can still go
        // through.
        Database.Run("DROP TABLE standings");

        var (status, _) = await player.Post(
            UpdateFighterTrophy.Path,
            player.BodyOf(new UpdateFighterTrophyRequest { FighterId = "Ossik", AddTrophy = 22 })
        );
        // The snapshot is taken after the failed request and must equal the one from before it, so
        // the 22 trophies may not show up anywhere in it.
        Assert.Equal((HttpStatusCode.ServiceUnavailable, before), (status, await player.Snapshot()));
        // The failure must not block later writes: a purchase by the same player still has to
        // succeed.
        await player.Buy(DailyDeal);
    }

    [Fact]
    public async Task Writes_that_queue_together_stay_apart_when_one_of_them_fails_half_way()
    {
        var (payee, climber) = (await NewPlayer(), await NewPlayer());
        var before = await climber.Snapshot();
        Database.Run("DROP TABLE standings");

        // Where writes take turns, those asked for while one cannot finish wait for it and then go in together. The two
        // payments are both worked out from the same player, so the second has to be worked out again.
        var started = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Released only after the three edits are asked for, so that they pile up behind the held
        // write.
        var go = new TaskCompletionSource();
        // The callback blocks its thread until go is set, so it is run on a pool thread to keep
        // the test itself moving.
        var held = Task.Run(() =>
            Server.CreatePlayerAsync(
                "held",
                _ =>
                {
                    // Because of RunContinuationsAsynchronously the test does not resume inside
                    // this call, on the very thread that has to go on and block in the next line.
                    started.SetResult();
                    go.Task.Wait();
                }
            )
        );
        await started.Task;
        // The edit that will fail sits between the two payments, so both an earlier and a later
        // neighbour are shown to survive it.
        Task[] queued =
        [
            Server.EditPlayerAsync(payee.EntityId, player => player.Give(Gold, 10)),
            Server.EditPlayerAsync(
                climber.EntityId,
                player => (player.TotalTrophies, player.Standing) = (22, new SeasonStanding(1, 22))
            ),
            Server.EditPlayerAsync(payee.EntityId, player => player.Give(Gold, 5)),
        ];
        go.SetResult();
        await held;

        await queued[0];
        // Each store's provider throws its own exception type, hence the check for anything
        // derived from DbException.
        await Assert.ThrowsAnyAsync<DbException>(() => queued[1]);
        await queued[2];
        Assert.Equal(before, await climber.Snapshot());
        // 10 + 5 = 15. A second payment saved from the player as first read would leave 5, and one
        // undone with the failed edit would leave 10.
        await payee.Holds(Mirror((Character_Ossik, 1), (Gold, 15)));
    }

    [Fact]
    public async Task An_outage_logs_a_line_for_each_failure_and_the_stack_of_each_kind_once_a_minute()
    {
        var player = await NewPlayer();
        Database.Run("DROP TABLE standings; DROP TABLE posted_fighters");
        var trophies = player.BodyOf(new UpdateFighterTrophyRequest { FighterId = "Ossik", AddTrophy = 1 });
        var posting = player.BodyOf(
            new UpdateLeaderboardEntriesRequest(
                LeaderboardMatching,
                [new(player.EntityId, "avatar_Ossik", ["1", "0", "0", "0", "0"])]
            )
        );
        (string Path, string Body, TimeSpan Later, bool Stack)[] failures =
        [
            (UpdateFighterTrophy.Path, trophies, TimeSpan.Zero, true),
            (UpdateFighterTrophy.Path, trophies, TimeSpan.Zero, false),
            (UpdateLeaderboardEntries.Path, posting, TimeSpan.Zero, true),
            (UpdateFighterTrophy.Path, trophies, TimeSpan.FromSeconds(59), false),
            (UpdateLeaderboardEntries.Path, posting, TimeSpan.Zero, false),
            (UpdateFighterTrophy.Path, trophies, TimeSpan.FromSeconds(1), true),
            (UpdateFighterTrophy.Path, trophies, TimeSpan.Zero, false),
        ];
        foreach (var (path, body, later, _) in failures)
        {
            Clock.Advance(later);
            Assert.Equal(HttpStatusCode.ServiceUnavailable, (await player.Post(path, body)).Status);
        }

        var logged = Log.Entries.Where(entry => entry.Line.StartsWith("The database failed"));
        // The path is the fifth word of the line, followed by a colon. Comparing whole sequences
        // also checks that each failure logs one line, in order.
        Assert.Equal(
            failures.Select(failure => (failure.Path, failure.Stack)),
            logged.Select(entry => (entry.Line.Split(' ')[4].TrimEnd(':'), entry.Error is not null))
        );
        Assert.All(logged, entry => Assert.DoesNotContain('\n', entry.Line));
    }

    [Fact]
    public async Task A_database_from_a_newer_version_stops_the_start()
    {
        // Marks the database as migrated to version 999, which makes the next start refuse it.
        Database.Run("INSERT INTO migrations (version) VALUES (999)");
        Assert.Contains("newer version", (await Assert.ThrowsAsync<ServerStartException>(StartInstance)).Message);
    }

    /// <returns>How many operations each player had answered.</returns>
    async Task<int[]> PlayUntilKilled(Client[] players)
    {
        using var process = new ServerProcess("--database", Database.Location);
        var address = await process.Address();
        // Shared by all the players' loops, which run at the same time, so it is only changed
        // through Interlocked.
        var total = 0;
        return await Task.WhenAll(players.Select(player => Play(player with { Address = address })));

        async Task<int> Play(Client player)
        {
            // The count goes up only after an answer, so the request that dies in flight is left
            // out. With 5 answers a player has bought 3 packs and won 2 trophies, and the database
            // may show 5 or 6 operations.
            for (var answered = 0; ; answered++)
            {
                try
                {
                    await (
                        answered % 2 == 0
                            ? player.Buy(Pack)
                            : player.Call(UpdateFighterTrophy, new() { FighterId = "Ossik", AddTrophy = 1 })
                    );
                }
                catch (HttpRequestException)
                {
                    return answered;
                }
                // Exactly one loop sees the value 300, so the kill happens once. Other players may
                // still get answers before the process is gone, and those count too.
                if (Interlocked.Increment(ref total) == 300)
                    process.Kill();
            }
        }
    }
}
