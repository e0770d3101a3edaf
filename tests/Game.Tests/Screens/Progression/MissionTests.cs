/*
 * Drives the daily mission board through a whole front end with a scripted wire and a calendar
 * that the tests move. Open plants a set of missions dated today in the player's save, starts the
 * game and enters the board; Redraw can then rewrite the stored record while the board is up. The
 * tests act by clicking and compare three things: what the rows show, which requests were sent and
 * what the store holds. Replies can be failed or held, which covers a repeated claim, a new day
 * and an entry during a running fetch.
 */
using Brawlix.Screens;
using static Brawlix.Contracts.Progress.DailyMissionEntry;

namespace Brawlix.Game.Tests.Screens;

public sealed class MissionTests : IDisposable
{
    readonly FrontEnd game = new();

    UIMission Board => game.View<UIMission>();
    DailyMissionData Stored => game.Store.Read<DataComDailyMissionData>().Value;
    /// <summary>
    /// Filtered afresh at each read, so an index means a place among the rows still visible. After
    /// the middle of three rows is claimed, Rows[1] is the mission that used to be third.
    /// </summary>
    List<UIMissionItem> Rows => Board.ListUIMissionItem.FindAll(row => row.Object.Active);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_claim_shows_its_own_reward_and_the_other_rows_move_up()
    {
        // One win of two is short of its target, so that row has a slider at 0.5 and no button.
        // Four of four and nine of three both count as complete; progress beyond the target does
        // no harm.
        Open(("win_2", 1), ("win_4", 4), ("defeat_opponent_3", 9));
        Assert.Equal([false, true, true], Rows.Select(row => row.ButtonGroup.Active));
        Assert.Equal([true, false, false], Rows.Select(row => row.SliderProgress.Object.Active));
        Assert.Equal(("1 / 2", 0.5f), (Rows[0].TextProgress.Text, Rows[0].SliderProgress.Share));

        game.Click(Rows[1].ButtonClaim);
        Assert.Equal("bundle_dailymission_diamond_s", Assert.Single(Board.UIPopupReward.Container.Children).Name);
        game.Click("Collect");
        game.Run(0.3f);
        Assert.Equal(["Win x 2", "Defeat 3 opponent(s)"], Rows.Select(row => row.TextDescription.Text));
        Assert.False(Board.NoMoreMission.Active);

        // The row of win_2 has no active button, so the label can only lead to defeat_opponent_3,
        // the one complete mission left. The wire then lists both claims in the order they were
        // made.
        game.Click("Claim");
        Assert.Equal(
            ["win_4", "defeat_opponent_3"],
            game.Wire.Sent(Operations.ClaimDailyMission).Select(sent => sent.MissionId)
        );
        // From 100 gold and no diamonds at the start, the two claims together bring 1,000 gold and
        // 10 diamonds.
        Assert.Equal(("1,100", "10"), (Board.TextGold.Text, Board.TextDiamond.Text));
        game.AssertInStep();
    }

    [Fact]
    public void A_failed_claim_can_be_made_again_and_the_last_one_clears_the_board()
    {
        Open(("win_2", 2));
        // Queues one failure, which the first claim uses up. The row has to survive it, since the
        // second claim needs the same button.
        game.Wire.Fail(Operations.ClaimDailyMission.Path);
        game.Click("Claim");
        Assert.Equal((ProgressionSteps.Refused, 100, 1), (game.Toast, game.Purse.Gold, Rows.Count));

        game.Click("Claim", "Collect");
        Assert.Equal((1100, 0, true), (game.Purse.Gold, Rows.Count, Board.NoMoreMission.Active));
    }

    [Fact]
    public void A_row_shows_the_picture_of_its_mode_and_keeps_its_last_one_for_what_has_none()
    {
        Open(("deal_damage_in_8000", 0), ("win_in_2", 0), ("win_with_1", 0));
        // The picture follows the condition where one exists for it ("3 VS 3" gives 3v3), and
        // several conditions are joined with a comma in the text.
        Redraw(
            (DailyMissionType.DealDamageIn, ["3 VS 3"]),
            (DailyMissionType.WinIn, ["1 VS 1"]),
            (DailyMissionType.WinWith, ["Kestrion", "Dovrak"])
        );
        Assert.Equal(
            [
                ("3v3", "Deal 8000 damage in 3 VS 3"),
                ("1v1", "Win x 2 in 1 VS 1"),
                ("with", "Win x 1 with Kestrion,Dovrak"),
            ],
            Rows.Select(row => (row.ToggleIcon.CurrentObjectName, row.TextDescription.Text))
        );

        // The first row gets a condition without a picture, so 3v3 stays while the text changes.
        // The second gets an undefined type: 1v1 stays and the text is empty. The third has a
        // known type without conditions, which falls back to the picture "win" and an empty text.
        Redraw(
            (DailyMissionType.DealDamageIn, ["Team vs Team"]),
            ((DailyMissionType)99, []),
            (DailyMissionType.WinIn, [])
        );
        Assert.Equal(
            [("3v3", "Deal 8000 damage in Team vs Team"), ("1v1", ""), ("win", "")],
            Rows.Select(row => (row.ToggleIcon.CurrentObjectName, row.TextDescription.Text))
        );
    }

    [Fact]
    public void A_new_day_is_fetched_on_entry_and_a_failed_fetch_leads_home()
    {
        Open(("win_2", 2));
        game.Click("Back");
        // Fifteen hours reach the next UTC date only if the calendar stands at 09:00 or later, so
        // its starting time matters here.
        game.Calendar.Advance(TimeSpan.FromHours(15));
        game.Wire.Fail(Operations.GetUserData.Path, times: 2);
        game.Click("Missions");
        // The default date shows that the old set is gone from the store although no new one
        // arrived; the next visit deals three.
        Assert.Equal((States.Home, Wire.Refusal, default), (game.State, game.Toast, Stored.DateTime));

        game.Click("Missions");
        game.Run(0.3f);
        Assert.Equal((3, Clock.UtcNow.Date), (Rows.Count, Stored.DateTime.Date));
    }

    [Fact]
    public void Entering_while_home_is_still_fetching_deals_one_set_only()
    {
        game.StartWith(diamonds: 0).Click("Shop");
        game.Calendar.Advance(TimeSpan.FromHours(15));
        // Forgets the calls made while starting, so that the count at the end covers the new day
        // alone.
        game.Wire.Calls.Clear();
        // With the reply held back, the walk from home through the shop reaches the board while
        // the fetch is pending. Two sets dealt would show as two uploads.
        game.Wire.Hold(Operations.GetUserData.Path);
        game.Click("Back", "Shop", "Gems", "To missions");
        game.Wire.Release();
        game.RunUntil(() => Rows.Count == 3);
        Assert.Equal(1, game.Wire.Count(Operations.UpdateUserData.Path));
    }

    /// <summary>
    /// Each id must exist in the mission table, or First throws. The date comes from the game's
    /// calendar, so the planted set counts as current and isn't replaced on entry.
    /// </summary>
    void Open(params (string Id, int Current)[] missions)
    {
        var today = new DailyMissionData { DateTime = game.Calendar.GetUtcNow().UtcDateTime };
        foreach (var (id, current) in missions)
        {
            today.ListDailyMissionProgress.Add(
                DailyMissionProgress.FromEntry(GameTables.Missions.First(row => row.Id == id))
            );
            today.ListDailyMissionProgress[^1].Current = current;
        }
        game.StartWith(diamonds: 0, player => player.Missions = today).Click("Missions");
        game.Run(0.3f);
    }

    /// <summary>Gives the open missions, in order, other kinds and conditions, as a newer server might.</summary>
    void Redraw(params (DailyMissionType Type, List<string> Conditions)[] missions)
    {
        game.Store.Change<DataComDailyMissionData>(record =>
        {
            // Pairs by position and stops at the shorter list, so missions without a partner keep
            // their type and conditions.
            foreach (var (mission, (type, conditions)) in record.Value.ListDailyMissionProgress.Zip(missions))
                (mission.Type, mission.ListCondition) = (type, conditions);
        });
        game.Run(0.3f);
    }
}
