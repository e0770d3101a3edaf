/*
 * Checks the monthly trophy ranking and the leaderboard used to find neighbours for matching.
 * Crowd fills the database with players whose scores rise in steps of ten, so that the place of
 * one more player can be worked out by hand. The cases in a loop share that database, and their
 * order can matter because players added earlier stay.
 */
using Brawlix.Server.Rankings;

namespace Brawlix.Server.Tests;

public abstract class RankingTests(Store store) : ServerTest(store)
{
    public sealed class OnSqlite() : RankingTests(Store.Sqlite);

    public sealed class OnPostgres() : RankingTests(Store.Postgres);

    [Fact]
    public async Task The_ranking_lists_the_best_hundred_and_the_caller_down_to_place_1000()
    {
        await Crowd(1000, (player, number) => player.Standing = new(Seasons.At(Now), 10 * number));
        // The crowd has 10 to 10000 trophies. With 5 the caller is in place 1001 and gets no rank,
        // with 15 place 1000 and an extra row, with 9015 place 100 behind the 99 from 9020 up.
        // Going upwards keeps earlier callers below the later ones.
        foreach (
            var (trophies, rank, rows) in new (int, string?, int)[]
            {
                (5, null, 100),
                (15, "1000", 101),
                (9015, "100", 100),
                (99999, "1", 100),
            }
        )
        {
            var player = await NewPlayer(p => p.Standing = new(Seasons.At(Now), trophies));
            var list = (await player.Call(Operations.LeaderboardRanking, new())).ListEntry;
            Assert.Equal((rank, rows), (list.Find(row => row.EntityId == player.EntityId)?.Rank, list.Count));
            // The totals are text and have to be compared as numbers, since as text 9015 would
            // come before 10000.
            Assert.Equal(list.OrderByDescending(row => int.Parse(row.TotalTrophy)), list);
        }
    }

    [Fact]
    public async Task A_new_month_empties_the_ranking_and_takes_no_trophy_away()
    {
        var player = await NewPlayer();
        var win = new UpdateFighterTrophyRequest { FighterId = "Ossik", AddTrophy = 22 };
        await player.Call(UpdateFighterTrophy, win);
        await player.Call(UpdateFighterTrophy, win);
        await player.Call(SetDisplayName, new("Ada", player.Entity));
        var march = await player.Call(Operations.LeaderboardRanking, new());
        Assert.Equal(
            ("Ada", "44", new DateTime(2027, 4, 1)),
            (march.ListEntry[0].DisplayName, march.ListEntry[0].TotalTrophy, march.ResetDate)
        );

        // Moves to the exact moment of the reset, which already belongs to the new month.
        Clock.SetUtcNow(march.ResetDate!.Value);
        var april = await player.Call(Operations.LeaderboardRanking, new());
        Assert.Equal((march.Version + 1, 0), (april.Version, april.ListEntry.Count));
        // The player's own total goes on from 44 to 66, while the new month's ranking counts only
        // the 22 won since.
        Assert.Equal(66, (await player.Call(UpdateFighterTrophy, win)).TotalTrophy);
        Assert.Equal(
            "22",
            Assert.Single((await player.Call(Operations.LeaderboardRanking, new())).ListEntry).TotalTrophy
        );
    }

    [Fact]
    public async Task Neighbours_lie_on_both_sides_and_fill_up_at_either_end()
    {
        await Crowd(9, (player, number) => player.PostedFighter = new("avatar_Ossik", 10 * number, 270310, 1, 2, 3));
        var player = await NewPlayer();
        var around = new GetLeaderboardAroundEntityRequest(player.Entity, LeaderboardMatching, 4);
        // A player who has posted nothing has no place on the board, so there are no neighbours
        // either.
        Assert.Empty((await player.Call(GetLeaderboardAroundEntity, around)).Rankings);

        // Four neighbours and the caller, two on each side if possible. At 0 all four lie above,
        // at 85 one above and three below. At 50 the tied player counts as one of the two above.
        foreach (
            var (trophies, expected) in new[]
            {
                (55, "70 60 55 50 40"),
                (0, "40 30 20 10 0"),
                (85, "90 85 80 70 60"),
                (50, "60 50 50 40 30"),
            }
        )
        {
            List<string> scores = [$"{trophies}", "270309", "13040205", "5030106", "8000013"];
            await player.Call(
                UpdateLeaderboardEntries,
                new(LeaderboardMatching, [new(player.EntityId, "avatar_Quorvel", scores)])
            );
            var board = (await player.Call(GetLeaderboardAroundEntity, around)).Rankings;
            Assert.Equal(expected, string.Join(' ', board.Select(entry => entry.Scores[0])));
            // Posting again replaces the earlier entry, so the caller appears once however many
            // cases have run.
            var own = Assert.Single(board, entry => entry.Entity == player.Entity);
            Assert.Equal(["avatar_Quorvel", .. scores], own.Scores.Prepend(own.Metadata));
        }
    }

    Task Crowd(int size, Action<Player, int> setUp)
    {
        // Numbers the players from 1 as they are set up. It is a plain shared counter, so setUp
        // must not run for two players at once.
        var number = 0;
        return Server.CreatePlayersAsync(
            Enumerable.Range(0, size).Select(i => $"crowd {i}"),
            player => setUp(player, ++number)
        );
    }
}
