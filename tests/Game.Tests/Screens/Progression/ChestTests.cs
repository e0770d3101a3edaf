/*
 * Checks buying, winning and opening chests, from the rumbling animation to the prizes and the
 * player's purse. Bought chests are reached through the shop, and won ones through `Enter`, which
 * stores the selection and goes straight to the chest screen. Tests set the server's behaviour
 * with `game.Wire` before the opening, because the roll is requested during it. `ChestsCounted`
 * reads the opened total from the client's store.
 */
using Brawlix.Screens;

namespace Brawlix.Game.Tests.Screens;

public sealed class ChestTests : IDisposable
{
    readonly FrontEnd game = new();

    UIChest Chest => game.View<UIChest>();
    int ChestsCounted => game.Store.Read<DataComPlayerStat>().TotalChestOpened;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_opening_rumbles_through_its_stages_and_shows_the_prizes_only_at_its_end()
    {
        game.StartWith(diamonds: 60).Click("Shop", "lootbox_m");
        // Drops the rumbles of the start and the clicks, so the list holds those of the opening
        // alone.
        game.Host.Rumbles.Clear();
        Assert.Equal((false, true, false), (Chest.LootboxS.Active, Chest.LootboxM.Active, Chest.LootboxL.Active));
        game.Run(7.2f);
        // The strengths rise to 0.7, fall to 0.2 and end with 0, which stops the motor. The prizes
        // are still out of reach at this point.
        Assert.Equal([0.3f, 0.45f, 0.7f, 0.2f, 0], game.Host.Rumbles.Select(rumble => rumble.Low));
        Assert.Null(game.Reachable("Collect"));

        game.RunUntil(() => Chest.CardResultGroup.Active);
        // Price and count are settled by the time the cards appear; collecting must not count the
        // chest again.
        Assert.Equal((0, 1), (game.Purse.Diamond, ChestsCounted));
        game.Click("Collect");
        Assert.Equal(States.Home, game.State);
        game.AssertInStep();
        Assert.Equal(1, ChestsCounted);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void Skipping_ends_the_rumble_and_with_vibration_off_there_is_none(bool vibrates, int rumbles)
    {
        game.StartWith(diamonds: 20).Store.Change<DataComAppSetting>(setting => setting.IsEnableVibrate = vibrates);
        game.Click("Shop", "lootbox_s");
        game.Host.Rumbles.Clear();
        game.Click("Skip");
        Assert.True(Chest.CardResultGroup.Active);
        // `LastOrDefault` gives the default both for a last rumble of zero strength and for an
        // empty list, so one assertion serves both cases.
        Assert.Equal((rumbles, default), (game.Host.Rumbles.Count, game.Host.Rumbles.LastOrDefault()));
    }

    /// <summary>
    /// The won chest costs nothing and the next one 20. From 40 that leaves 20, enough for a third;
    /// from 39 it leaves 19, so the button is gone.
    /// </summary>
    [Theory]
    [InlineData(40, true)]
    [InlineData(39, false)]
    public void A_won_chest_is_free_and_another_is_paid_without_a_second_opening(int diamonds, bool affordsThird)
    {
        game.StartWith(diamonds).EditOnServer(player => player.Give("lootbox_s"));
        var roars = 0;
        AudioManager.Played.Add(sound => roars += sound == Sfx.Roar ? 1 : 0);
        Enter("lootbox_s");
        game.Click("Skip");
        Assert.Equal(diamonds, game.Purse.Diamond);

        game.Click("Open another");
        // The roar is still counted once and Skip is hidden, so the second chest went straight to
        // its cards.
        Assert.Equal((true, false, 1), (Chest.CardResultGroup.Active, Chest.ButtonSkip.Object.Active, roars));
        Assert.Equal(($"{diamonds - 20}", affordsThird), (Chest.TextDiamond.Text, Chest.ButtonRollAgain.Object.Active));
        Assert.Equal(2, ChestsCounted);
        game.AssertInStep();
    }

    [Fact]
    public void Cards_come_before_other_items_and_an_unknown_one_is_left_out()
    {
        // The card comes last on purpose: it must move to index 0, ahead of the bundle, while the
        // hat, unknown to the game, gets no cell.
        RollResult[] drawn =
        [
            new() { FriendlyId = "bundle_lootbox_gold_s", Amount = 2 },
            new() { FriendlyId = "golden_hat" },
            new() { FriendlyId = "xk_01_007_s3", Amount = 4 },
        ];
        game.StartWith(diamonds: 20)
            .Wire.Answer(Operations.RollLootbox.Path, new LootboxRollResponse { RollResults = [.. drawn] });
        game.Wire.Fail(Operations.UpdateUserData.Path);
        game.Click("Shop", "lootbox_s", "Skip");

        Assert.Equal(
            ["x4", "x2"],
            Chest._gridView.Cells.Cast<Brawlix4CardGridViewCell>().Select(cell => cell.TextAmount.Text)
        );
        Assert.Equal(KeyValuePair.Create(0, "xk_01_007_s3"), Assert.Single(Chest.DictIndexFId));
        // Two bundles turn 100 gold into 700, 300 each, and the price takes all 20 diamonds. The
        // prizes stay although the statistics upload failed; only the chest count is left at 0.
        Assert.Equal((new Purse(700, 0), 4), (game.Purse, ServiceBrawlix4Util.AmountOf("xk_01_007_s3")));
        Assert.Equal((Wire.Refusal, 0), (game.Toast, ChestsCounted));
    }

    [Fact]
    public void A_paid_chest_that_gives_nothing_still_costs_its_price_and_opens_empty()
    {
        game.StartWith(diamonds: 30).Wire.Answer(Operations.RollLootbox.Path, new LootboxRollResponse());
        game.Click("Shop", "lootbox_s", "Skip");

        Assert.Equal((true, 0), (Chest.CardResultGroup.Active, Chest._gridView.DataCount));
        // The price of 20 is taken from 30 although the roll was empty.
        Assert.Equal((new Purse(100, 10), 1), (game.Purse, ChestsCounted));
        Assert.Null(game.Error);
    }

    [Fact]
    public void A_chest_that_was_won_but_not_opened_gives_its_prizes_once_at_the_next_start()
    {
        game.StartWith(diamonds: 0).EditOnServer(player => player.Give("lootbox_l", 2));
        var before = game.OnServer.Items.Values.Sum();

        // The restart itself opens the two chests that are waiting; no click is made.
        game.Start().WaitFor(States.Home);
        var after = game.OnServer.Items.Values.Sum();
        Assert.InRange(after - before, 20, int.MaxValue);
        game.AssertInStep();
        // The total must not have grown since, or the prizes would have been given twice.
        Assert.Equal(after, game.OnServer.Items.Values.Sum());
    }

    [Fact]
    public void An_answer_slower_than_the_opening_is_waited_for()
    {
        game.StartWith(diamonds: 20).Wire.Hold(Operations.RollLootbox.Path);
        game.Click("Shop", "lootbox_s");
        // One second past the animation's end the answer is still held, so the loading sign must
        // show in place of the cards.
        game.Run(Chest.Timeline.Duration + 1);
        Assert.Equal((true, false), (game.IsLoading, Chest.CardResultGroup.Active));
        game.Wire.Release();
        game.Click("Collect");
        Assert.Empty(game.InventoryDifferences());
    }

    /// <summary>
    /// An unknown id, a chest that the player does not own and an unreadable answer each have their
    /// own message, and none may cost anything.
    /// </summary>
    [Theory]
    [InlineData("lootbox_xl", null, "There is no chest \"lootbox_xl\".")]
    [InlineData("lootbox_s", null, "(400) You have no such chest to open.")]
    [InlineData("lootbox_s", Mishap.Rubbish, "The server's answer could not be read.")]
    public void A_chest_that_cannot_be_opened_ends_on_the_error_popup(string id, Mishap? mishap, string error)
    {
        game.StartWith(diamonds: 50);
        if (mishap is { } spoiled)
            game.Wire.Fail(Operations.RollLootbox.Path, spoiled);
        Enter(id);
        Assert.Equal((error, false), (game.Error, game.IsLoading));
        game.Click("OK");
        Assert.Equal((States.Home, new Purse(100, 50), 0), (game.State, game.Purse, ChestsCounted));
    }

    void Enter(string wonChest)
    {
        // The selection is stored before the state changes, so that it is in place when the chest
        // screen opens.
        game.Store.SetData(new DataComSelectLootboxForOpen { LootboxId = wonChest, IsFree = true });
        game.Controller.GoTo(States.Chest);
        game.Settle();
    }
}
