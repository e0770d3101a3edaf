/*
 * Follows the offer of a fighter pass from the banner through payment and celebration back to the
 * screen it was opened from. Open gives diamonds and enters the banner from home for Kestrion, or
 * from the detail screen for any other fighter, so both ways back are covered. Results are
 * compared between the game's store and the server, partly after a restart. The other tests break
 * one step each: too few diamonds, a failed upload, a fighter that never arrives, too many rewards
 * or no history.
 */
using Brawlix.Screens;

namespace Brawlix.Game.Tests.Screens;

public sealed class PassBannerTests : IDisposable
{
    const int Savings = 2000;

    readonly FrontEnd game = new() { IsDevelopment = true };

    UIFighterPassBanner Banner => game.View<UIFighterPassBanner>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Kestrion", States.Home)]
    [InlineData("Ossik", States.FighterDetail)]
    public void A_pass_costs_its_label_and_is_celebrated_before_the_way_back(string fighterId, string origin)
    {
        Open(fighterId);
        // Leaving without buying must lead to the same place as leaving after the purchase, so the
        // banner is opened twice.
        game.Press(Key.Escape);
        Assert.Equal(origin, game.State);
        game.Click("Fighter Pass");
        // Both are read before the purchase, while the banner is up. The separator is removed so
        // that a label such as "1,200" parses as 1200.
        var (price, before) = (int.Parse(Banner.TextUnlockPrice.Text.Replace(",", "")), game.OnServer.Count("Diamond"));

        game.Click("Unlock");
        Assert.Equal((States.UnlockFighter, false), (game.State, game.IsLoading));
        // The celebration first plays with its button out of reach.
        Assert.Null(game.Reachable("Let's go!"));
        game.Click("Let's go!");

        Assert.Equal((origin, before - price), (game.State, game.OnServer.Count("Diamond")));
        Assert.Equal(fighterId, game.Store.Read<DataComSelectFighterForPlay>().FighterId);
        Assert.Equal(0, game.Store.Read<DataComShowFighterBanner>().CurrentMatchCountToShowBanner);
        Assert.Empty(game.InventoryDifferences());
        // Starting again shows that the purchase was kept beyond the running game.
        game.Start();
        Assert.True(Profile(fighterId) is { IsHave: true, IsUnlockPass: true });
        Assert.Empty(game.InventoryDifferences());
    }

    [Fact]
    public void Too_few_diamonds_leave_the_offer_up_and_grant_nothing()
    {
        Open("Ossik", diamonds: 1);
        game.Click("Unlock");
        Assert.Equal((States.FighterDetailPassBanner, false), (game.State, game.IsLoading));
        Assert.Contains("enough", game.Toast);
        Assert.True(Profile("Ossik") is { IsHave: false, IsUnlockPass: false });
        Assert.Empty(game.InventoryDifferences());
    }

    [Fact]
    public void A_failed_upload_leads_home_with_the_pass()
    {
        Open("Ossik");
        // The upload fails after the pass is paid for, so the pass stays; only the celebration is
        // skipped in favour of Home.
        game.Wire.Fail(Operations.UpdateUserData.Path);
        game.Click("Unlock");
        Assert.Equal((States.Home, Wire.Refusal, false), (game.State, game.Toast, game.IsLoading));
        Assert.True(Profile("Ossik").IsUnlockPass);
    }

    [Fact]
    public void The_wait_for_a_fighter_who_is_not_in_the_bundle_ends()
    {
        Open("Ossik");
        // With its references emptied, the bundle brings no fighter. The game goes on loading
        // until its own wait gives up, and RunUntil lasts as long as that takes.
        game.Store.Read<DataComCatalogItems>().Find("bundle_pass_Ossik")!.ItemReferences = [];
        game.Click("Unlock");
        Assert.True(game.IsLoading);
        game.RunUntil(() => !game.IsLoading);
        Assert.Contains("has not arrived", game.Toast);
    }

    [Fact]
    public void Every_banner_has_room_for_its_whole_track_and_the_test_key_only_changes_the_picture()
    {
        Open("Ossik");
        foreach (var pass in GameTables.Passes)
        {
            // The key steps through the passes in table order from the first, whichever fighter
            // the banner was opened for.
            game.Press(Key.Right);
            Assert.Equal(pass.FighterId, Banner.Object.Name);
            var shown = Banner.ListUIReward.FindAll(slot => slot.IconContainer.Active);
            // Each step of the track counts once, and equal rewards share a slot, so the amounts
            // must add up to the number of steps.
            Assert.Equal(pass.ListStepData.Count, shown.Sum(slot => int.Parse(slot.TextAmount.Text)));
            Assert.All(shown, slot => Assert.Single(slot.IconContainer.Children));
        }

        // The picture now belongs to the last pass in the table, yet the purchase must still go to
        // Ossik.
        game.Click("Unlock");
        Assert.Equal("Ossik", game.Store.Read<DataComUnlockFighter>().FighterId);
    }

    [Fact]
    public void Rewards_beyond_the_slots_are_logged()
    {
        game.StartAsPlayer();
        var others = GameTables.Passes.Single(pass => pass.FighterId == "Ossik").ListStepData;
        // Joining two tracks yields more kinds of reward than there are slots. It has to happen
        // after the start and before the banner opens.
        PassTrackTests.GiveKestrion([.. FighterPassLookup.Instance.Find("Kestrion")!.ListStepData, .. others]);
        game.Click("Fighter Pass");
        Assert.All(Banner.ListUIReward, slot => Assert.True(slot.IconContainer.Active));
        Assert.Contains(game.Host.Logged(LogLevel.Error), line => line.Contains("no slot left for Shard_Ossik"));
    }

    [Fact]
    public void A_fighter_unlocked_without_its_pass_brings_the_next_offer_near_and_no_history_leads_home()
    {
        game.StartAsPlayer();
        // Jumps straight to the celebration, so there is no earlier state to return to and Home is
        // the fallback. The match count becomes 3 here, whereas buying the pass sets it to 0.
        game.Store.SetData(new DataComUnlockFighter { FighterId = "Kestrion" });
        game.Controller.GoTo(States.UnlockFighter);
        game.Click("Let's go!");
        Assert.Equal(States.Home, game.State);
        Assert.Equal(3, game.Store.Read<DataComShowFighterBanner>().CurrentMatchCountToShowBanner);
    }

    FighterProfile Profile(string fighterId) =>
        game.Store.Read<DataComFighterProfiles>().Fighters.Single(fighter => fighter.FighterId == fighterId);

    void Open(string fighterId, int diamonds = Savings)
    {
        game.StartAsPlayer(player => player.Give("Diamond", diamonds));
        if (fighterId != "Kestrion")
            game.Click("Fighters", fighterId);
        game.Click("Fighter Pass");
    }
}
