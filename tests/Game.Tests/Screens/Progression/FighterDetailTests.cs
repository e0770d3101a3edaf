/*
 * Checks the roster and the fighter's detail screen: upgrades, unlocking, selection, the pass and
 * the way to the shop. Most tests begin with `OpenFighter`, which can also prepare the player,
 * then click and compare the screen with the client's profile and the server's counts. `With` adds
 * to what a new player already holds, 100 gold and 15 diamonds, so the totals expected are higher
 * than the amounts given. Failures and delays are set on `game.Wire` before the click they
 * concern.
 */
using Brawlix.Screens;
using static Brawlix.Contracts.Backend.Brawlix4PlayFabString;

namespace Brawlix.Game.Tests.Screens;

public sealed class FighterDetailTests : IDisposable
{
    readonly FrontEnd game = new();

    UIFighterDetail Detail => game.View<UIFighterDetail>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_roster_counts_locks_and_marks_its_fighters_afresh_on_each_visit()
    {
        game.OpenFighter("Kestrion", player => player.With(Gold, 100).With(Character("Tibbo")));
        Assert.Null(game.Reachable("Tibbo"));
        game.Click("Back");
        var roster = game.View<UIFighterList>();
        Assert.Equal($"2 <#597585>/ {GameTables.Fighters.Count}", roster.TextTotalFighter.Text);
        Assert.Equal(["Kestrion", "Tibbo"], roster.DictCard.Keys.Where(id => !roster.DictCard[id]._lock!.Active));
        // With 200 gold both owned fighters can afford an upgrade and carry a mark. The Level
        // bought next spends enough to clear both marks.
        Assert.Equal(["Kestrion", "Tibbo"], roster.DictCardNotify.Keys.Where(id => roster.DictCardNotify[id].Active));

        // Left in the middle of its sweep, the roster starts the next one from nothing.
        game.Click("Kestrion", "Level", "Continue", "Back");
        Assert.All(roster.DictCard.Values, card => Assert.Equal(0, card.Button.Alpha));
        game.Run(1.5f);
        Assert.All(
            roster.DictCard.Values,
            card => Assert.Equal((1, 0), (card.Button.Alpha, card.Object.LocalPosition.X))
        );
        Assert.DoesNotContain(roster.DictCardNotify.Values, notice => notice.Active);
    }

    /// <summary>
    /// The purse holds 3000. Skill 1 at level 9 costs all of it, so a price equal to the purse must
    /// be accepted; the other columns show that one value alone goes up.
    /// </summary>
    [Theory]
    [InlineData("Level", 1000, "YOUR FIGHTER HAS LEVELED UP!", "5", 5, 9, 1)]
    [InlineData("Skill 1", 3000, " SKILL 1 HAS LEVELED UP!", "10", 4, 10, 1)]
    [InlineData("Skill 2", 200, " SKILL 2 HAS LEVELED UP!", "2", 4, 9, 2)]
    public void An_upgrade_is_paid_for_counted_and_celebrated(
        string button,
        int price,
        string title,
        string shown,
        int level,
        int skill1,
        int skill2
    )
    {
        game.OpenFighter(
            "Kestrion",
            player =>
                (player.With(Gold, 2900).Fighter("Kestrion").Level, player.Fighter("Kestrion").Skill1Level) = (4, 9)
        );
        game.Click(button);

        var (popup, fighter) = (game.View<UIFighterLevelup>(), game.Profile("Kestrion"));
        Assert.Equal((title, shown), (popup.TextTitle.Text, popup.TextLevel.Text));
        Assert.Equal((level, skill1, skill2), (fighter.Level, fighter.Skill1Level, fighter.Skill2Level));
        Assert.Equal((3000 - price, price), (game.OnServer.Count(Gold), game.OnServer.Stat!.TotalGoldSpent));
        // Escape must close the popup just as its button does, and the detail screen must then
        // show the reduced gold.
        game.Press(Key.Escape);
        Assert.Equal((States.FighterDetail, $"{3000 - price:N0}"), (game.State, Detail.TextGold.Text));
        game.AssertInStep();
    }

    [Fact]
    public void The_gain_shown_is_what_the_next_level_adds_and_the_buttons_go_one_level_below_the_cap()
    {
        game.OpenFighter("Kestrion", player => player.With(Gold, 9000).Fighter("Kestrion").Level = 8);
        var model = CharacterLookup.Instance.GetCharacterModel("Kestrion")!;
        // The expected text is worked out from the model at levels 8 and 9, so it follows the
        // tables when the balance changes.
        var (now, next) = (model.GetCloneStatAtLevel(8).InGameHp, model.GetCloneStatAtLevel(9).InGameHp);
        Assert.Equal($"{now:N0}<color=#05D275>(+{next - now:N0})</color>", Detail.TextHpValue.Text);
        Assert.False(Detail.LevelCapFighter.Active);

        game.Click("Level", "Continue");
        // At level 9 all three buttons are gone, but the cap sign shows for the fighter's level
        // alone.
        Assert.All(Detail.Upgrades, upgrade => Assert.False(upgrade.Button.Object.Active));
        Assert.Equal([true, false, false], Detail.Upgrades.Select(upgrade => upgrade.Cap.Active));
    }

    [Fact]
    public void Every_fighter_and_its_words_fit_the_screen_at_the_highest_levels()
    {
        game.OpenFighter(
            "Kestrion",
            player =>
            {
                // The high levels and stars give long numbers, the hardest case for the texts to
                // fit.
                foreach (var fighter in GameTables.Fighters.Select(row => player.Fighter(row.name)))
                    (fighter.Star, fighter.Level, fighter.Skill1Level, fighter.Skill2Level) = (7, 68, 68, 68);
            }
        );
        foreach (var row in GameTables.Fighters)
        {
            game.Click("Back", row.name);
            // Exactly one animator means that the model of the previous fighter has left the scene
            // before the next is checked.
            Assert.Equal(row.name, Assert.Single(SceneList.Current.FindAll<Animator>()).Object.Name);
            Assert.Empty(game.IllegibleTexts());
        }
    }

    [Fact]
    public void A_failed_upgrade_changes_nothing_but_lost_statistics_do_not_undo_one()
    {
        game.OpenFighter("Kestrion", player => player.With(Gold, 100));
        game.Wire.Fail(Operations.UpgradeFighter.Path);
        game.Click("Level");
        Assert.Contains(Wire.Refusal, game.Toast);
        Assert.Equal((States.FighterDetail, 1), (game.State, game.Profile("Kestrion").Level));

        // The upgrade and the statistics are sent separately. Here the second one fails: the level
        // stays at 2, and the spent gold is not counted.
        game.Wire.Fail(Operations.UpdateUserData.Path, Mishap.Down);
        game.Click("Level");
        Assert.Equal((States.FighterLevelup, 2), (game.State, game.Profile("Kestrion").Level));
        Assert.Equal(0, game.Store.Read<DataComPlayerStat>().TotalGoldSpent);
        game.AssertInStep();
    }

    [Theory]
    [InlineData("Kestrion", "Level", "gold", ShopTabs.Gold)]
    [InlineData("Ossik", "Unlock", "diamond", ShopTabs.Diamond)]
    public void A_short_purse_leads_to_the_shop_unless_the_player_has_left(
        string fighter,
        string button,
        string currency,
        string tab
    )
    {
        game.OpenFighter(fighter);
        List<string> tabs = [];
        game.Store.SubscribeToValueChange<DataComShopShortcut>(shortcut => tabs.Add(shortcut.Value));

        game.Click(button);
        Assert.Equal($"You don’t have enough {currency}. Redirecting to the shop.", game.Toast);
        // The redirect is still waiting when the player goes back. Two seconds later the roster
        // must still be open, so leaving cancels it.
        game.Click("Back");
        game.Run(2);
        Assert.Equal(States.FighterList, game.State);

        game.Click(fighter, button);
        game.WaitFor(States.Shop, withinSeconds: 1);
        // The abandoned redirect must not have published a tab, so the first one recorded belongs
        // to this visit.
        Assert.Equal(tab, tabs[0]);
    }

    [Fact]
    public void An_upgrade_in_flight_takes_no_second_press_and_is_kept_when_the_shop_comes_between()
    {
        game.OpenFighter("Kestrion", player => player.With(Gold, 100).Fighter("Kestrion").Level = 4);
        game.Wire.Hold(Operations.UpgradeFighter.Path);
        // At level 4 the next Level costs 1000 against 200 gold, which starts the redirect. Skill
        // 1 costs 200, so its upgrade is sent and held, and while it is under way no control can
        // be pressed.
        game.Click("Level", "Skill 1");
        Assert.Empty(Reach.Controls());

        game.WaitFor(States.Shop);
        game.Wire.Release();
        game.Settle();
        // The answer arrives when the detail screen is already gone, and the new skill level must
        // still reach the profile.
        Assert.Equal((States.Shop, 2), (game.State, game.Profile("Kestrion").Skill1Level));
        game.AssertInStep();
    }

    [Fact]
    public void A_locked_fighter_can_only_be_unlocked()
    {
        game.OpenFighter("Kestrion", player => player.With(Gold, 5000).With(Diamond, 5000));
        game.Click("Slot 1", "Select", "Fighters", "Ossik");
        // The card panel was opened for Kestrion and must not stay open for a fighter that is
        // locked.
        Assert.False(Detail.GroupCards.Active);
        Assert.Null(game.Reachable("Select"));
        foreach (var button in (string[])["Level", "Slot 2"])
        {
            // Hiding the toast first makes sure that the text read below comes from this click and
            // not from the one before.
            game.Controller._uiToast.Active = false;
            game.Click(button);
            Assert.Equal("You need to unlock this fighter first.", game.Toast);
        }

        game.Wire.Fail(Operations.PurchaseInventoryItems.Path);
        game.Click("Unlock");
        Assert.Equal(
            (States.FighterDetail, Wire.Refusal, false),
            (game.State, game.Toast, game.Profile("Ossik").IsHave)
        );

        // The price is read while the unlock button still shows it, before the purchase changes
        // the screen.
        var price = Detail.ButtonUnlockCharWithGem.TargetValue;
        game.Click("Unlock");
        Assert.Equal((States.UnlockFighter, "Ossik"), (game.State, game.Store.Read<DataComUnlockFighter>().FighterId));
        game.Click("Let's go!");
        Assert.Equal((States.FighterDetail, "Ossik"), (game.State, Detail.TextName.Text));
        Assert.NotNull(game.Reachable("Select"));
        // The 15 diamonds held at the start plus 5000, less one price: the failed attempt before
        // must have cost nothing.
        Assert.Equal(5015 - price, game.OnServer.Count(Diamond));
        game.AssertInStep();
    }

    [Theory]
    [InlineData("Kestrion", 0)]
    [InlineData("Tibbo", 3)]
    public void The_fighter_selected_is_remembered_and_a_change_brings_its_banner_forward(string fighter, int matches)
    {
        game.OpenFighter(fighter, player => player.With(Character("Tibbo")));
        var counted = 0;
        game.Store.SubscribeToValueChange<DataComShowFighterBanner>(banner =>
            counted = Math.Max(counted, banner.CurrentMatchCountToShowBanner)
        );
        game.Click("Select");
        Assert.Equal((States.Home, matches), (game.State, counted));
        // The choice is read after a restart, which shows that it was stored and not just held by
        // the screen.
        Assert.Equal(fighter, game.Start().Store.Read<DataComSelectFighterForPlay>().FighterId);
    }

    [Theory]
    [InlineData(false, States.FighterDetailPassBanner)]
    [InlineData(true, States.FighterPassProgress)]
    public void The_pass_button_leads_to_the_offer_or_the_track_of_the_fighter_on_show(bool hasPass, string state)
    {
        game.OpenFighter("Ossik");
        game.Store.Change<DataComFighterProfiles>(profiles => profiles.Find("Ossik")!.IsUnlockPass = hasPass);
        game.Click("Fighter Pass");
        // Each destination reads its own record, so the test looks at the one that belongs to the
        // branch taken; both share the base type with the fighter's id.
        FighterSelection chosen = hasPass
            ? game.Store.Read<DataComSelectFighterForProgressPass>()
            : game.Store.Read<DataComSelectFighterForBannerPass>();
        Assert.Equal((state, "Ossik"), (game.State, chosen.FighterId));
    }
}
