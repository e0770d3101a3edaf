/*
 * Plays the shop through the simulated front end: its tabs, chests, gold packs, rewarded adverts
 * and gift codes. Tests start with a known number of diamonds, click items by label or bundle id,
 * and compare the toast, the open tab and the purse. Catalogue, wire and advert network are
 * altered before the step that reads them. Several tests end by checking that client and server
 * are in step, so a reward shown but not booked would fail.
 */
using Brawlix.Screens;

namespace Brawlix.Game.Tests.Screens;

public sealed class ShopTests : IDisposable
{
    const string GoldAdvert = "bundle_rewardads_gold";
    const string DiamondAdvert = "bundle_rewardads_diamond";

    readonly FrontEnd game = new();

    UIShop Shop => game.View<UIShop>();
    /// <summary>
    /// Single throws when no panel or more than one is active, so each reading also proves that
    /// exactly one tab is open.
    /// </summary>
    string OpenTab => Shop.Tabs.Single(tab => tab.Panel.Active).Button.Object.Name;
    (string, string) AdvertsLeft => (Shop.TextRewardAdsGoldCount.Text, Shop.TextRewardAdsDiamondCount.Text);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_shortcut_opens_its_tab_once_and_an_unknown_one_keeps_the_last_tab()
    {
        game.StartWith(diamonds: 0);
        (string? Shortcut, string Tab)[] visits =
        [
            (null, "Chests"),
            ("Gold", "Gold"),
            ("Diamond", "Gems"),
            ("VDO", "Videos"),
            ("Hats", "Videos"),
            (null, "Chests"),
        ];
        foreach (var (shortcut, tab) in visits)
        {
            // The shortcut has to be in the store before the shop opens. A row with null stores
            // nothing, so the last visit, back on Chests, shows that earlier shortcuts were used
            // up; "Hats" matches no tab and stays on Videos from the visit before.
            if (shortcut is not null)
                game.Store.SetData(new DataComShopShortcut { Value = shortcut });
            game.Click("Shop");
            Assert.Equal(tab, OpenTab);
            game.Press(Key.Escape);
        }
    }

    [Fact]
    public void A_chest_one_diamond_out_of_reach_points_to_where_diamonds_are_earned()
    {
        game.StartWith(diamonds: 19).Click("Shop", "lootbox_s");
        Assert.Equal(("Not enough diamonds.", "Chests"), (game.Toast, OpenTab));
        // The toast comes first, with Chests still open; the move to Gems follows within a second.
        game.Run(1);
        Assert.Equal("Gems", OpenTab);

        game.Click("To videos");
        Assert.Equal("Videos", OpenTab);
        game.Click("Gems", "To missions");
        // No roll was sent, so the refusal was made on the client.
        Assert.Equal((States.Mission, 0), (game.State, game.Wire.Count(Operations.RollLootbox.Path)));
    }

    [Fact]
    public void A_gold_pack_is_bought_after_its_confirmation_and_a_refusal_keeps_that_open()
    {
        game.StartWith(diamonds: 100).Click("Shop", "Gold", "bundle_shop_gold_m");
        var offer = game.View<UIShopConvertGoldConfirm>();
        // From 100 diamonds and 100 gold this offer leads to 100 - 90 = 10 diamonds and 100 +
        // 10,000 = 10,100 gold.
        Assert.Equal(("90", "10,000"), (offer.TextDiamondCost.Text, offer.TextGold.Text));
        game.Click("Buy");
        Assert.Equal(("Gold", "10,100", "10"), (OpenTab, Shop.TextGold.Text, Shop.TextGem.Text));

        // The 10 diamonds left do not cover even the small pack, so the confirmation stays open
        // and the purse is as before.
        game.Click("bundle_shop_gold_s", "Buy");
        Assert.Equal((States.ShopConvertGoldConfirm, "Not enough diamonds."), (game.State, game.Toast));
        game.Click("Close");
        Assert.Equal((States.Shop, new Purse(10_100, 10)), (game.State, game.Purse));
        game.AssertInStep();
    }

    [Fact]
    public void A_pack_that_the_catalogue_lacks_is_not_offered_and_the_rest_still_is()
    {
        // The id is removed after the start has loaded the catalogue and before the shop is
        // opened, so the gold tab meets the gap when it builds its offers.
        game.StartWith(diamonds: 0).Store.Read<DataComCatalogItems>().DictFriendlyIdToId.Remove("bundle_shop_gold_s");
        game.Click("Shop", "Gold");
        Assert.Null(game.Reachable("bundle_shop_gold_s"));
        game.Click("bundle_shop_gold_l");
        Assert.Equal(States.ShopConvertGoldConfirm, game.State);
    }

    [Fact]
    public void Adverts_pay_twice_a_day_and_come_back_at_a_start_on_the_next()
    {
        game.StartWith(diamonds: 0).Click("Shop", "Videos");
        foreach (var advert in (string[])[GoldAdvert, GoldAdvert, DiamondAdvert, DiamondAdvert])
        {
            // The notice has to last until the fourth advert, as one kind is still left when the
            // other is spent.
            Assert.True(Shop.ButtonVdo._notice.Active);
            game.Click(advert);
            game.WatchAdvert();
            Assert.Equal("Show Video Ads Succeed, Reward Claimed", game.Toast);
        }
        // The start gives 100 gold, so two gold adverts brought 1500 and two diamond adverts 10.
        Assert.Equal((new Purse(1600, 10), false), (game.Purse, Shop.ButtonVdo._notice.Active));

        game.AssertInStep();
        game.Quieted().Click("Shop", "Videos", GoldAdvert);
        // A null advert shows that the spent count is checked before anything is opened.
        Assert.Equal(("No Video Reward Left for Today", null), (game.Toast, game.Advert));

        // The date moves first and the game starts after it, since the counts are renewed at a
        // start.
        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Start().Quieted().Click("Shop");
        Assert.Equal(("2/2", "2/2"), AdvertsLeft);
    }

    [Fact]
    public void An_advert_closed_early_costs_nothing_and_one_whose_claim_fails_is_used_up()
    {
        // Closing must also end the loading state, or the player could not ask again.
        game.StartWith(diamonds: 0).Click("Shop", "Videos", GoldAdvert, "Close");
        Assert.Equal((false, ("2/2", "2/2")), (game.IsLoading, AdvertsLeft));

        game.Wire.Fail(Operations.ClaimRewardAds.Path);
        game.Click(GoldAdvert);
        game.WatchAdvert();
        // The count falls to 1/2 although the claim is refused and the purse stays at 100: a
        // watched advert is spent whether or not it pays.
        Assert.Equal((ProgressionSteps.Refused, false, ("1/2", "2/2")), (game.Toast, game.IsLoading, AdvertsLeft));
        Assert.Equal(new Purse(100, 0), game.Purse);
    }

    [Fact]
    public void With_no_advert_to_show_nothing_is_counted()
    {
        // Prepare is set before the start, so that the replaced network is in place when the game
        // comes to use it.
        game.Prepare = () => AdvertNetwork.Current.Value = new SoldOut();
        game.StartWith(diamonds: 0).Click("Shop", "Videos", DiamondAdvert);
        Assert.Equal(("Show Video Ads Failed", false, ("2/2", "2/2")), (game.Toast, game.IsLoading, AdvertsLeft));
    }

    [Fact]
    public void A_gift_code_pays_once_in_one_update_even_with_an_unknown_id_among_its_gifts()
    {
        game.Server.Settings.GiftCodes["HELLO"] = ["bundle_lootbox_gold_s", "xk_01_007_s2", "Character_Ossik"];
        game.StartWith(diamonds: 0).Click("Shop", "Gift Code");
        Assert.False(Shop.ButtonRedeemKey.Interactable);

        var updates = 0;
        // The subscription begins after the start, so the loading of the inventory is not counted.
        game.Store.SubscribeToValueChange<DataComInventoryItems>(_ => updates++);
        // The unknown id is put between known ones, in the answer only. The gifts after it must
        // still be shown, which gives three tiles for four ids.
        game.Wire.Alter(Operations.Redeem, answer => answer.ListRewardFriendlyId.Insert(1, "golden_hat"));
        // The code is stored in capitals and typed in small letters, so case must not matter.
        game.Type("hello");
        game.Press(Key.Enter);
        Assert.Equal((1, 3), (updates, Shop.UIPopupReward.Container.Children.Count));
        Assert.Equal(("", false), (Shop.InputRedeem.Text, Shop.ButtonRedeemKey.Interactable));

        game.Click("Collect");
        game.Type("hello");
        game.Click("Redeem");
        // A refusal keeps the typed text for correction, whereas the success above emptied the
        // field.
        Assert.Equal(("(400) You have already used that gift code.", "hello"), (game.Toast, Shop.InputRedeem.Text));
        // 300 gold from the code on top of the 100 at the start; the second try added nothing.
        Assert.Equal(400, game.Purse.Gold);
        game.AssertInStep();
    }

    [Fact]
    public void A_gift_that_a_code_gives_many_times_over_has_one_tile_that_counts_them()
    {
        game.Server.Settings.GiftCodes["MANY"] =
        [
            .. Enumerable.Repeat("bundle_dailymission_diamond_s", 25),
            "xk_01_007_s2",
        ];
        game.StartWith(diamonds: 0).Click("Shop", "Gift Code");

        game.Type("many");
        game.Press(Key.Enter);

        // Gives the count label of each tile, or null for a tile without one; two such labels on a
        // tile would throw.
        var counts = Shop.UIPopupReward.Container.Children.Select(tile =>
            tile.FindAllBelow<Label>().Select(label => label.Text).SingleOrDefault(text => text.StartsWith('x'))
        );
        Assert.Equal(["x25", null], counts);
        // 25 gifts of 10 diamonds each are all paid, though they share a tile.
        Assert.Equal(250, game.Purse.Diamond);
    }

    sealed class SoldOut : AdvertNetwork
    {
        /// <summary>
        /// Answers at once with no advert and a reason, as a network without fill would.
        /// </summary>
        public override void Load(string unitId, Action<Advert?, string?> done) => done(null, "No fill.");
    }
}
