/*
 * Checks the income earned while away, from the stamp that Start puts into the player's save to
 * the purse after a claim. The calendar is moved by hand and the game is run separately, so the
 * amounts are exact: 25 gold a minute and one diamond for each full hour, up to a cap. The tests
 * cover growth on the open screen, the premium cap, doubling by advert, failed requests and
 * replies that arrive after the screen is left.
 */
using Brawlix.Screens;

namespace Brawlix.Game.Tests.Screens;

public sealed class OfflineRewardTests : IDisposable
{
    readonly FrontEnd game = new();

    UIOfflineReward Income => game.View<UIOfflineReward>();
    string Shown => $"{Income.TextOfflineTime.Text} {Income.TextGainGold.Text} {Income.TextGainDiamond.Text}";

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_income_grows_on_the_open_screen_up_to_its_cap()
    {
        // The stamp lies one minute in the future. The first step thus shows zero instead of a
        // negative time, and later readings are a minute behind the sum of the steps.
        Start(minutesAway: -1).Click("Offline");
        (int Passing, string Shown, bool CanClaim, bool IsFull)[] steps =
        [
            (0, "00:00:00 0 0", false, false),
            (3, "00:02:00 0 0", false, false),
            (1, "00:03:00 75 0", true, false),
            (56, "00:59:00 1,475 0", true, false),
            (1, "01:00:00 1,500 1", true, false),
            (540, "06:00:00 9,000 6", true, true),
        ];
        foreach (var step in steps)
        {
            // Passing adds up: 0, 3, 4, 60, 61 and 601 minutes, less the one ahead. Two minutes
            // still show no gold and can't be claimed; three give 3 x 25 = 75. The last step is
            // 600 minutes but stops at 360, hence 9,000 gold and 6 diamonds.
            game.Calendar.Advance(TimeSpan.FromMinutes(step.Passing));
            game.Run(1.1f);
            Assert.Equal(step, (step.Passing, Shown, Income.ButtonClaim.Interactable, Income.Full.Active));
        }
        Assert.Equal(HintState.AlreadyShow, DeviceRecords.Load<DataComHintOfflineReward>()!.State);
    }

    [Fact]
    public void Premium_has_a_longer_cap_and_an_advert_doubles_the_claim()
    {
        Start(minutesAway: 600, isPremium: true).Click("Offline");
        // Ten hours fit under the premium cap of 16, so all 600 minutes pay. Without premium the
        // same absence would stop at six hours.
        Assert.Equal(("10:00:00 15,000 10", "16Hour"), (Shown, Income.TextMaxOfflineTime.Text));
        Assert.True(Income.OfflineUnlocked.Active);
        // Closing the advert early must not send a claim, and the button has to work again
        // afterwards.
        game.Click("Claim x2", "Close");
        Assert.Equal(0, game.Wire.Count(Operations.ClaimOfflineReward.Path));

        game.Click("Claim x2");
        game.WatchAdvert();
        // This click comes too soon and is ignored; the same click is accepted after another 0.6
        // seconds.
        game.Click("Collect");
        Assert.True(Income.PopupReward.Object.Active, "The popup outlasts a hasty click.");
        game.Run(0.6f);
        Assert.Equal(("30,000", "20"), (Income.TextPopupGold.Text, Income.TextPopupDiamond.Text));
        game.Click("Collect");
        Assert.Equal((false, "00:00:00 0 0"), (Income.PopupReward.Object.Active, Shown));
        game.AssertInStep();
    }

    [Fact]
    public void Failures_change_nothing_and_the_stamp_is_fetched_until_it_has_come()
    {
        Start(minutesAway: 90).Wire.Fail(Operations.GetOfflineTime.Path);
        game.Click("Offline");
        Assert.Equal((States.Home, ProgressionSteps.Refused), (game.State, game.Toast));

        game.Wire.Fail(Operations.ClaimOfflineReward.Path, Mishap.Rubbish);
        // The unreadable reply to the claim leaves both income and purse as they were. Of the two
        // stamp requests, the first failed and the second succeeded; the last visit reuses that
        // stamp.
        game.Click("Offline", "Claim", "Close", "Offline");
        Assert.Equal(("01:30:00 2,250 1", new Purse(100, 0)), (Shown, game.Purse));
        Assert.Equal(2, game.Wire.Count(Operations.GetOfflineTime.Path));
    }

    [Fact]
    public void Two_claims_answered_after_leaving_pay_once_and_the_clock_rests_until_the_next_visit()
    {
        Start(minutesAway: 90).Click("Offline");
        // Taken before leaving, so the same label can be read once the screen is closed.
        var clock = Income.TextOfflineTime;
        game.Wire.Hold(Operations.ClaimOfflineReward.Path);
        // Both claims are under way before either is answered. The purse gains 90 x 25 = 2,250
        // gold once, not twice.
        game.Click("Claim", "Claim", "Close");
        game.Wire.Release();
        game.Settle();
        game.Calendar.Advance(TimeSpan.FromMinutes(4));
        game.Run(2);
        Assert.Equal((new Purse(2350, 1), "00:00:00"), (game.Purse, clock.Text));

        game.Click("Offline");
        // The four minutes spent elsewhere weren't lost: the new count began at the claim, giving
        // 4 x 25 = 100.
        Assert.Equal(("00:04:00 100 0", false), (Shown, Income.PopupReward.Object.Active));
        game.AssertInStep();
    }

    FrontEnd Start(int minutesAway, bool isPremium = false) =>
        game.StartWith(
            diamonds: 0,
            player =>
            {
                player.Stat = new(TotalWin: 15, IsAskedForReview: true);
                player.OfflineSince = game.Calendar.GetUtcNow().UtcDateTime.AddMinutes(-minutesAway);
                if (isPremium)
                    player.Give("offline_reward_premium");
            }
        );
}
