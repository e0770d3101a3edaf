/*
 * Checks two score displays, the strip of ranks and the result board of a death match, on small
 * scenes built by hand. The strip tests get a ladder of ten ranks from Strip, call CreateSubRank
 * and, for the lamps, SetRank, and read names and lit lamps back from the scene. The board test
 * plays a match in the bout, overwrites its records before the tick that fills the rows, and then
 * reads them. xUnit makes a new instance for each case, so no case sees the records of another.
 */
using Brawlix.Content.Battle;
using Brawlix.Game.Tests.Battle;
using Brawlix.Legacy;

namespace Brawlix.Game.Tests.Legacy;

public sealed class ScoreboardTests : IDisposable
{
    /// <summary>
    /// Serves as rank icon and as progress lamp alike. It carries a button because the tests read a
    /// lit lamp from Interactable.
    /// </summary>
    static readonly Template Lamp = new("Lamp", lamp => lamp.Add(new Button()));

    readonly Bout bout = new();

    public void Dispose() => bout.Dispose();

    RankLadderUI Strip()
    {
        RankLadder.Instance.listRank =
        [
            .. Enumerable
                .Range(1, 10)
                .Select(rank => new RankModel
                {
                    rankName = $"Rank {rank}",
                    battleAmountToNext = 3,
                    rankIcon = Lamp,
                }),
        ];
        var strip = new SceneObject("Strip");
        return strip.Add(new RankLadderUI { rankProgress = Lamp, rankProgressParent = strip });
    }

    /// <summary>
    /// The indexes count from zero. Rank 4 is index 3, so 3 to 5 are shown. Rank 9 is index 8 and
    /// would run to 10, past the last index 9, so the strip moves back to 7 to 9, just as for Rank
    /// 10.
    /// </summary>
    [Theory]
    [InlineData("Rank 4", 3, 5)]
    [InlineData("Rank 9", 7, 9)]
    [InlineData("Rank 10", 7, 9)]
    public void The_strip_shows_three_ranks_from_the_one_given_or_the_top_three(string rank, int first, int last)
    {
        var ladder = Strip();
        ladder.CreateSubRank(rank);

        Assert.Equal(last, ladder.maxSubRankIndex);
        // The two arrows follow from battleAmountToNext = 3: a rank's icon and two arrows make its
        // three lamps. The last rank shown has its icon alone.
        Assert.Equal(
            [$"Rank {first + 1}", ">", ">", $"Rank {first + 2}", ">", ">", $"Rank {first + 3}"],
            ladder.rankProgressParent.Children.Select(child => child.Name)
        );
    }

    /// <summary>
    /// The strip holds Ranks 4 to 6 as groups of 3, 3 and 1 lamps. At Rank 5 with one win, Rank 4's
    /// group is lit in full, then Rank 5's icon and one arrow: 111 110 0. Without a win the icon
    /// alone is lit. Rank 1 lies outside the strip, and there all seven lamps are expected to be
    /// lit.
    /// </summary>
    [Theory]
    [InlineData("Rank 5", 1, "111 110 0")]
    [InlineData("Rank 5", 0, "111 100 0")]
    [InlineData("Rank 1", 2, "111 111 1")]
    public void The_strip_lights_the_ranks_before_and_the_wins_in_the_current_one(string rank, int wins, string lit)
    {
        var ladder = Strip();
        ladder.CreateSubRank("Rank 4");
        ladder.SetRank(rank, wins);

        var shown = string.Join(
            " ",
            ladder.listRankButton.Select(group => string.Concat(group.Select(lamp => lamp.Interactable ? '1' : '0')))
        );
        Assert.Equal(lit, shown);
    }

    static readonly Template Row = new(
        "Row",
        row =>
            row.Add(
                new DeathMatchResultItem
                {
                    potrait = row.AddChild("Face").Add<Picture>(),
                    textPlayerName = LegacyWorld.NewLabel(row, "Name"),
                    textKill = LegacyWorld.NewLabel(row, "Kills"),
                    textDead = LegacyWorld.NewLabel(row, "Deaths"),
                    textDamage = LegacyWorld.NewLabel(row, "Damage"),
                    textStatus = LegacyWorld.NewLabel(row, "Status"),
                }
            )
    );

    [Fact]
    public void The_rows_are_filled_losers_first_then_by_kills_and_any_key_after_a_while_goes_on()
    {
        bout.PlayDeathMatch(Bout.Local(), Bout.Entry(1, "Dovrak"), Bout.Entry(2, "Gravok"), Bout.Entry(3, "Vexil"));
        // Index 0 is the local player and the others follow in the order passed above. The values
        // must be set before the tick below, which fills the rows.
        var records = bout.Records;
        (records[0].kill, records[0].isWin, records[0].damage) = (2, true, 1234.4f);
        (records[1].kill, records[2].kill, records[3].kill) = (0, 3, 1);
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds.
        bout.Match.elapsedTime = 3725;

        var rows = new SceneObject("Rows");
        var board = new SceneObject("Board").Add(
            new DeathMatchResultUI
            {
                masterItem = Row,
                rows = rows,
                textTime = LegacyWorld.NewLabel(new SceneObject("Header"), "Time"),
            }
        );
        var done = 0;
        board.eventResultDone.Add(() => done++);
        bout.World.Tick();

        Assert.Equal("01:02:05", board.textTime.Text);
        var shown = rows.Children.Select(row => row.Get<DeathMatchResultItem>()).ToList();
        // Gravok, Vexil and Dovrak lost with 3, 1 and 0 kills and come in that order. The winner
        // comes last, although his 2 kills would put him second by kills alone.
        Assert.Equal(
            ["Gravok:3:Lose", "Vexil:1:Lose", "Dovrak:0:Lose", "Kestrion:2:Win"],
            shown.Select(row => $"{row.textPlayerName.Text}:{row.textKill.Text}:{row.textStatus.Text}")
        );
        Assert.Equal("1,234", shown[3].textDamage.Text);

        // Enter is tapped 1.3 seconds after the rows appear and again 0.3 seconds later, each time
        // with a tick to take it in. The callback may run once for the two taps together.
        bout.World.Run(1.3f);
        Devices.Current.ReportTap(Key.Enter);
        bout.World.Tick();
        bout.World.Run(0.3f);
        Devices.Current.ReportTap(Key.Enter);
        bout.World.Tick();
        Assert.Equal(1, done);
    }
}
