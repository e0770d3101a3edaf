/*
 * Checks when UserAccountModel publishes to its observers and what its frame update does to chests
 * and the arena score. The constructor builds a LegacyWorld with a starter player, finds the
 * account on it and makes a Panel that counts its draws. Subscribing draws the panel at once, so a
 * test starts at one draw, changes the player, ticks the world and reads the count again: 2 means
 * one publication, 1 means none.
 */
using Brawlix.Legacy;

namespace Brawlix.Game.Tests.Legacy;

public sealed class AccountTests : IDisposable
{
    readonly LegacyWorld world = new();
    readonly UserAccountModel account;
    readonly Panel panel;

    public AccountTests()
    {
        var starter = LegacyWorld.Starter();
        account = SceneList.Current.Find<UserAccountModel>()!;
        Assert.Same(starter, account.gameModel);
        panel = new SceneObject("Panel").Add<Panel>();
        // One frame runs before a test subscribes, so the counts start from an account that has
        // already been through a tick.
        world.World.Tick();
    }

    public void Dispose() => world.Dispose();

    UserGameModel Player => account.gameModel;

    [Fact]
    public void A_panel_is_drawn_when_it_subscribes_and_once_a_frame_on_change()
    {
        panel.Subscribe(account);
        // The second subscription adds neither a draw nor a list entry, which is why both numbers
        // stay at 1.
        panel.Subscribe(account);
        Assert.Equal((1, 1), (panel.Draws, account.listObserver.Count));

        // Two changes before one tick share a draw, and the second tick finds nothing new: 1 + 1 =
        // 2.
        Player.AddGold(5);
        Player.AddDiamond(5);
        world.World.Tick();
        world.World.Tick();
        Assert.Equal(2, panel.Draws);
    }

    [Fact]
    public void Experience_alone_is_not_drawn_until_something_watched_changes()
    {
        panel.Subscribe(account);
        Player.SetExp(500);
        world.World.Tick();
        Assert.Equal(1, panel.Draws);

        // The rank is watched, so it triggers the draw, and the panel then reads the 500 set
        // earlier from the same model.
        Player.SetRank(LeagueName.BRAWL, "next", 0);
        world.World.Tick();
        Assert.Equal((2, 500), (panel.Draws, panel.LastExp));
    }

    [Fact]
    public void A_chest_whose_time_has_come_is_unlocked_and_drawn_in_the_same_frame()
    {
        Player.AssignEmptyChest("", new ChestSlot { unlockDuration = 60, chestModel = new() });
        Player.UnlockChest(0);
        // This tick publishes the start of the unlocking before the panel subscribes, so the
        // second draw can come only from the chest's time running out.
        world.World.Tick();
        panel.Subscribe(account);

        world.Clock.Advance(TimeSpan.FromSeconds(61));
        world.World.Tick();

        Assert.Equal((ChestSlotState.Unlocked, 2), (Player.listChestSlot[0].state, panel.Draws));
    }

    [Fact]
    public void A_reset_free_chest_is_drawn_and_then_timed_as_the_new_chest()
    {
        Player.ResetFreeChestGold();
        world.World.Tick();
        // The dictionary must point at the new slot object, since the unlocking below is timed on
        // that one.
        Assert.Same(Player.chestSlotFreeGold, account.dictFreeChest[FreeChestType.FreeGoldWithAds]);

        world.Clock.Advance(TimeSpan.FromHours(10));
        world.World.Tick();
        Assert.Equal(ChestSlotState.Unlocked, Player.chestSlotFreeGold.state);
    }

    [Fact]
    public void A_negative_arena_score_is_raised_only_on_a_frame_that_publishes()
    {
        Player.currentArenaScore = -20;
        Player.SetExp(3);
        // Experience alone does not publish, so the difference reported here comes from the score.
        Assert.True(account.CheckValueChange());
        world.World.Tick();
        Assert.Equal(0, Player.currentArenaScore);
    }

    [Fact]
    public void A_destroyed_panel_is_no_longer_drawn()
    {
        panel.Subscribe(account);
        panel.Object.Destroy();
        // A frame passes between the destruction and the next change, and the one draw left is
        // that of the subscription.
        world.World.Tick();
        Player.AddGold(1);
        world.World.Tick();

        Assert.Equal(1, panel.Draws);
        Assert.Empty(account.listObserver);
    }

    [Theory]
    [InlineData("card level")]
    [InlineData("slot state")]
    [InlineData("sticker")]
    [InlineData("team")]
    [InlineData("new fighter")]
    public void Every_watched_change_publishes(string change)
    {
        panel.Subscribe(account);
        // The last case falls to the discard arm, so a new case without an arm of its own would
        // silently test AddItem.
        Action act = change switch
        {
            "card level" => () => Player.cards[3].currentLevel++,
            "slot state" => () => Player.listChestSlot[1].state = ChestSlotState.Locked,
            "sticker" => () => Player.stickerWin = "wave",
            "team" => () => Player.SetTeam(LeagueName.ARENA, new TeamModel()),
            _ => () => Player.AddItem("Gravok", 1),
        };
        act();
        world.World.Tick();
        Assert.Equal(2, panel.Draws);
    }

    /// <summary>
    /// Counts draws and keeps the experience seen at the last one; the cast means it may observe
    /// only a UserAccountModel.
    /// </summary>
    sealed class Panel : MonoObserver
    {
        public int Draws;
        public int LastExp;

        public override void OnModelChange(MonoObservable model)
        {
            Draws++;
            LastExp = ((UserAccountModel)model).gameModel.currentPlayerExp;
        }
    }
}
