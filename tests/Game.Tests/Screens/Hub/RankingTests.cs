/*
 * Checks the ranking screen against rivals that AddRival puts on the server. Rows and Text turn
 * what is on show into strings of rank, name and trophies, so that a whole board can be compared
 * at once. A rival added after a fetch shows up only with the next one, so the order of adding,
 * opening the screen and letting time pass matters in these tests.
 */
using Brawlix.Screens;

namespace Brawlix.Game.Tests.Screens;

public sealed class RankingTests : IDisposable
{
    readonly FrontEnd game = new();

    UIRanking Ranking => game.View<UIRanking>();

    /// <summary>The rows on show, best first, without the player's own at the foot.</summary>
    IEnumerable<string> Rows =>
        new[] { Ranking.UIRankEntry1, Ranking.UIRankEntry2, Ranking.UIRankEntry3 }
            .Where(row => row.IsRunning)
            .Concat(Ranking.OtherRows.FindAllBelow<UIRankEntry>())
            .Select(Text);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Rivals_show_in_order_and_are_fetched_at_most_once_a_minute()
    {
        AddRival("Bea", 12_345);
        game.StartAsPlayer(player => player.Standing = new(game.Season, 44)).Click("Ranking");
        Assert.Equal(["1 Bea 12,345", "2 Ada 44"], Rows);

        AddRival("Cy", 66);
        AddRival("Di", 88);
        game.Click("Home", "Ranking");
        // Less than a minute has passed, so the board still lacks the two new rivals.
        Assert.Equal(2, Rows.Count());

        // Lets the fetched board grow old enough to be replaced at the next visit.
        game.Run(60);
        game.Click("Back", "Ranking");
        Assert.Equal(["1 Bea 12,345", "2 Di 88", "3 Cy 66", "4 Ada 44"], Rows);
        // Seasons are counted from zero but shown from one.
        Assert.Equal(
            ("4 Ada 44", $"Season {game.Season + 1}"),
            (Text(Ranking.UIRankEntryMe), Ranking.TextSeaonVersion.Text)
        );
    }

    [Fact]
    public void A_player_who_is_not_listed_comes_last_and_odd_rows_show_as_sent()
    {
        AddRival("Bea", 1);
        // Trophies that are no number, an unknown avatar and a missing reset date must not break
        // the screen.
        game.Wire.Alter(
            Operations.LeaderboardRanking,
            answer =>
                (answer.ListEntry[0].TotalTrophy, answer.ListEntry[0].AvatarId, answer.ResetDate) = ("lots", "?", null)
        );
        // Changed only in the local store, so the server does not list the player; the row takes
        // its 7 from there and its rank becomes 1000+.
        game.StartAsPlayer().Store.Read<DataComPlayerStat>().TotalTrophies = 7;
        game.Click("Ranking");
        Assert.Equal(["1 Bea lots", "1000+ Ada 7"], Rows);
        Assert.Equal("Ended", Ranking.TextSeasonEnd.Text);
    }

    [Fact]
    public void A_failed_first_fetch_leads_home_and_then_leaves_the_local_row()
    {
        game.Wire.Fail(Operations.LeaderboardRanking.Path);
        game.StartAsPlayer().Click("Ranking");
        Assert.Contains(Wire.Refusal, game.Error);
        // OK closes the error and leads home. The second visit opens without an error, with the
        // local row and no season block.
        game.Click("OK", "Ranking");
        Assert.Equal(("1000+ Ada 0", false), (Text(Ranking.UIRankEntryMe), Ranking.Season.Active));
    }

    [Fact]
    public void An_answer_that_comes_after_the_player_has_left_is_kept_for_the_next_visit()
    {
        AddRival("Bea", 1);
        game.Wire.Hold(Operations.LeaderboardRanking.Path);
        game.StartAsPlayer().Click("Ranking");
        // Leaves while the answer is still held back, so that it arrives with the screen closed.
        game.Controller.GoTo(States.Home);
        game.Settle();
        game.Wire.Release();
        game.Click("Ranking");
        Assert.Equal(["1 Bea 1", "1000+ Ada 0"], Rows);
    }

    [Fact]
    public void The_rest_of_the_season_is_told_in_its_two_largest_units()
    {
        game.Start();
        // 26 hours and 5 minutes become 1d 2h, the minutes being dropped; below a day it is hours
        // and minutes, and with nothing left it is Ended.
        Assert.Equal(
            ["1d 2h", "0h 59m", "Ended"],
            Array.ConvertAll(
                [26 * 60 + 5, 59, 0],
                minutes => GH_Ranking.FormatSeasonTimeRemaining(Clock.UtcNow.AddMinutes(minutes))
            )
        );
    }

    static string Text(UIRankEntry row) => $"{row.TextRank.Text} {row.TextName.Text} {row.TextTrophy.Text}";

    /// <summary>
    /// A new id for each rival keeps them apart, and the standing is in the current season so that
    /// the board counts it.
    /// </summary>
    void AddRival(string name, int trophies) =>
        game.AddPlayer(
            Guid.NewGuid().ToString(),
            rival => (rival.DisplayName, rival.Standing) = (name, new(game.Season, trophies))
        );
}
