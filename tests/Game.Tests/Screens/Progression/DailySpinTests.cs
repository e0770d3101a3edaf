/*
 * Checks the daily wheel from fetching it to handing over the reward. `OpenRigged` opens the wheel
 * and then fixes the server's draw, so a test knows where it must stop. A spin is decided by the
 * server, animated, shown in a popup and passed to the client's inventory on Collect;
 * `InventoryDifferences` shows whether the two sides agree. `GoHome` leaves through the
 * controller, which works even where the Close button is refused.
 */
using Brawlix.Screens;

namespace Brawlix.Game.Tests.Screens;

public sealed class DailySpinTests : IDisposable
{
    const string Refusal = $"(409) {Wire.Refusal}";

    static readonly string Fetch = Operations.GetDailySpinV2.Path;
    static readonly string Spin = Operations.SpinDailySpinV2.Path;

    readonly FrontEnd game = new FrontEnd().StartAsPlayer(player => player.Stat = new(TotalPlay: 6));

    UIDailySpin Wheel => game.View<UIDailySpin>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The later slot needs more ticks and more time: 13 ticks and about 3.4 seconds for slot 0, 16
    /// and about 5.1 for slot 6.
    /// </summary>
    [Theory]
    [InlineData(0, 13, 3.41f)]
    [InlineData(6, 16, 5.06f)]
    public void The_highlight_and_the_needle_land_on_the_slot_of_the_server_and_the_reward_is_handed_over_once(
        int slot,
        int ticks,
        float seconds
    )
    {
        OpenRigged(slot);
        var needle = Wheel.Spin.FindChild("Needle")!;
        Assert.True(needle.IsActiveInScene);
        var heard = 0;
        AudioManager.Played.Add(sound => heard += sound == Sfx.WheelTick ? 1 : 0);
        var start = Clock.Time;
        // Close is pressed while the wheel turns and must be answered by a toast instead of
        // leaving.
        game.Click("SPIN!", "Close");
        Assert.Equal((States.DailySpin, "Wait for spin result"), (game.State, game.Toast));

        game.RunUntil(() => Wheel.UIPopupReward.Object.Active);
        Assert.InRange(Clock.Time - start, seconds, seconds + 0.5f);
        Assert.Equal(($"{slot}", ticks, "0 / 1"), (Wheel.Focus.CurrentObjectName, heard, Wheel.TextSpinCount.Text));
        Assert.Equal([Wheel.UIPopupReward.ButtonClose], Reach.Controls());
        // At the stop the highlight is hidden, and the needle is back, turned to the same angle as
        // the slot.
        Assert.Equal(
            (true, false, Wheel.Focus.CurrentActiveObject!.LocalRotation),
            (needle.IsActiveInScene, Wheel.Focus.Object.Active, needle.LocalRotation)
        );
        // The server has already booked the reward, but the client gets it on Collect, so the two
        // differ here.
        Assert.NotEmpty(game.InventoryDifferences());

        game.Click("Collect", "SPIN!");
        // The second press of SPIN! is refused by the client, so the server still counts one spin.
        Assert.Equal(("No Spins Left Today", 1), (game.Toast, game.Wire.Count(Spin)));
        game.Click("Close");
        Assert.Equal(States.Shop, game.State);
        game.AssertInStep();
    }

    [Fact]
    public void Adverts_buy_further_spins_until_none_are_left()
    {
        OpenRigged(slot: 4);
        for (var spin = 0; spin < GameTables.Wheel.MaxSpinAds; spin++)
        {
            game.Click("Watch & Spin");
            game.WatchAdvert();
            game.Click("Collect");
        }

        game.Click("Watch & Spin");
        // The adverts are used up, yet the day's free spin is untouched and still reads 1 / 1.
        Assert.Equal(("No Ads Spins Left Today", "1 / 1"), (game.Toast, Wheel.TextSpinCount.Text));
        Assert.Empty(game.InventoryDifferences());
    }

    [Fact]
    public void A_chest_is_opened_for_free()
    {
        OpenRigged(slot: 2);
        game.Click("SPIN!", "Collect");
        Assert.Equal(States.Chest, game.State);
        Assert.True(game.Store.Read<DataComSelectLootboxForOpen>() is { LootboxId: "lootbox_s", IsFree: true });
        Assert.Empty(game.InventoryDifferences());
    }

    /// <summary>
    /// The player leaves either while the spin's answer is held back or after it has come; both
    /// ways the client must end with the reward.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reward_is_kept_when_the_screen_is_left_early(bool isInFlight)
    {
        OpenRigged(slot: 0);
        game.Wire.Hold(isInFlight ? Spin : "");
        game.Click("SPIN!");
        GoHome();
        game.Wire.Release();
        game.Settle();
        Assert.Empty(game.InventoryDifferences());
    }

    [Fact]
    public void The_wheel_is_fetched_once_a_day()
    {
        game.Click("Daily Spin");
        Assert.Equal(HintDailySpinState.AlreadyShow, DeviceRecords.Load<DataComHintDailySpin>()!.State);
        GoHome();
        game.Click("Daily Spin");
        // The second visit on the same day reuses the wheel already fetched.
        Assert.Equal(1, game.Wire.Count(Fetch));

        GoHome();
        game.Calendar.Advance(TimeSpan.FromHours(15));
        game.Click("Daily Spin");
        Assert.Equal(2, game.Wire.Count(Fetch));
        // The new day's items must replace the old ones; a second child would mean that they had
        // piled up.
        Assert.All(Wheel.ItemContainer, slot => Assert.Single(slot.Children));
    }

    [Fact]
    public void Failures_lead_home_and_leave_the_wheel_usable()
    {
        game.Wire.Fail(Fetch);
        game.Click("Daily Spin");
        Assert.Equal((States.Home, Refusal), (game.State, game.Toast));

        game.Wire.Fail(Spin);
        // The first pass of the loop meets the refusal and the second this index, which lies
        // outside the wheel and must be reported.
        game.Wire.Alter(Operations.SpinDailySpinV2, answer => answer.RewardIndex = 8);
        foreach (var toast in new[] { Refusal, "The wheel has no such slot." })
        {
            game.Click("Daily Spin", "SPIN!");
            Assert.Equal((States.Home, toast, false), (game.State, game.Toast, game.IsLoading));
        }
    }

    [Fact]
    public void A_wheel_with_a_slot_missing_cannot_be_spun()
    {
        game.Wire.Alter(Operations.GetDailySpinV2, answer => answer.DailySpinData.ListSpinItem.RemoveAt(0));
        game.Click("Daily Spin");
        game.Run(1);
        Assert.False(Wheel.Spin.Active);
        // Closing is the one thing left to do, so the player is not stuck.
        Assert.Equal([Wheel.ButtonClose], Reach.Controls());
    }

    /// <summary>Opens the wheel, and has the server put all its weight on one slot.</summary>
    void OpenRigged(int slot)
    {
        game.Click("Daily Spin");
        // The wheel is opened first because the edit needs the player's wheel for the day to
        // exist. A weight of 1 against zeros makes the draw certain.
        game.EditOnServer(player =>
        {
            foreach (var (index, item) in player.Day.Wheel!.ListSpinItem.Index())
                item.Weight = index == slot ? 1 : 0;
        });
    }

    void GoHome()
    {
        game.Controller.GoTo(States.Home);
        game.Settle();
    }
}
