/*
 * Checks that the free daily deal is taken once per calendar day and that its countdown follows
 * the test calendar. `game.Calendar` moves the day on, and a new `Start` shows what was
 * remembered.
 */
using Brawlix.Screens;

namespace Brawlix.Game.Tests.Screens;

public sealed class DailyDealTests : IDisposable
{
    readonly FrontEnd game = new FrontEnd().StartAsPlayer();

    UIDailyDeal Deal => game.View<UIDailyDeal>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_deal_can_be_taken_once_a_day()
    {
        var gold = game.OnServer.Count("Gold2");
        // One failure is queued: the first Claim meets it and must stay on the screen, and the
        // second goes through.
        game.Wire.Fail(Operations.PurchaseInventoryItems.Path);
        game.Click("Free Deal", "Claim");
        Assert.Equal((States.DailyDeal, Wire.Refusal, false), (game.State, game.Toast, game.IsLoading));
        Assert.Empty(game.InventoryDifferences());

        game.Click("Claim");
        Assert.Equal((States.Home, "Deal Claimed — Thank You!"), (game.State, game.Toast));
        Assert.True(game.OnServer.Count("Gold2") > gold);
        Assert.Empty(game.InventoryDifferences());

        game.Start().Controller.GoTo(States.DailyDeal);
        game.Settle();
        Assert.False(Deal.ButtonBuy.Object.Active);

        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Start().Click("Free Deal", "Claim");
        Assert.Equal(States.Home, game.State);
        Assert.Empty(game.InventoryDifferences());
    }

    [Fact]
    public void The_countdown_stops_at_midnight_and_a_deal_taken_after_it_is_that_of_the_new_day()
    {
        game.Click("Free Deal");
        // After 8.5 hours 5.5 are left, so the day began at 10:00; 6 more pass midnight by half an
        // hour, and the timer must stop at zero.
        foreach (var (hours, text) in new[] { (8.5, "05:30:00"), (6, "00:00:00") })
        {
            game.Calendar.Advance(TimeSpan.FromHours(hours));
            game.Run(1.1f);
            Assert.Equal(text, Deal.TextDealEndTimer.Text);
        }

        game.Click("Claim");
        // The restart falls on the new day, so a purchase booked on the old one would not show.
        Assert.True(game.Start().Store.Read<DatacomDailyDeal>().IsPurchase);
    }
}
