/*
 * Plays the chest screens as a player would, by pressing named buttons in the loaded lobby. The
 * constructor goes through the start scene, the lobby and the menu to the chest page, and each
 * test starts there. A test usually changes the player directly, runs the world briefly so the
 * screen catches up, clicks, and then compares the route and the player's holdings. Two kinds of
 * time are in play: running the world plays frames and animations, while advancing the clock moves
 * the chest timers.
 */
using Brawlix.Legacy;
using Yorvex.Commands;
using static Brawlix.Shell.GlobalPlayerPrefKey;

namespace Brawlix.Game.Tests.Legacy;

/// <summary>The lobby's chests, played through their buttons: slots, free chests, the carousel and the arena shop.</summary>
public sealed class ChestScreenTests : IDisposable
{
    const string Chests = "/MainMenu/Chests";

    readonly LegacyWorld world = new();
    readonly UserGameModel player;

    public ChestScreenTests()
    {
        // The scenes are loaded in this order, each with half a second to settle, because the
        // player and the router used below are only fetched once the lobby is up.
        world.World.World.Scenes.Load(LegacyScenes.Start);
        world.World.Run(0.5f);
        world.World.World.Scenes.Load(LegacyScenes.Lobby);
        world.World.Run(0.5f);
        player = Brawlix3Main.Player;
        player.isSelectStarter = true;
        Router.Route("/MainMenu");
        world.World.Run(0.5f);
        Click("Chests");
        world.World.Run(0.5f);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Relies on the constructor having loaded the lobby, since the router is taken as present
    /// without a null check.
    /// </summary>
    static UIManager Router => GameManager.Instance.Router!;

    void Click(string name)
    {
        // Single throws when no control, or more than one, has the name, so each click also proves
        // that the button is there and unique.
        Assert.True(Reach.Click(Reach.Controls().Single(control => control.Object.Name == name)), name);
        world.World.Run(0.2f);
    }

    /// <summary>Waits out the chest's burst, collects what it gave, and gives the screen time to settle.</summary>
    void Collect()
    {
        world.World.Run(3);
        Click("Collect");
        world.World.Run(1);
    }

    /// <summary>
    /// Puts an arena reward of the given type into the first empty slot and returns the player's
    /// own slot object, so later state changes show on it. A slot must be free: with none, the
    /// index is -1 and the lookup throws.
    /// </summary>
    ChestSlot Arrive(ChestType chestType)
    {
        var arena = player.GetCurrentArena().arenaId;
        var chest = ArenaLookup.Instance.GetChestSlotRewardFromArena(arena, chestType);
        var index = player.AssignEmptyChest(arena, chest);
        world.World.Run(0.2f);
        return player.listChestSlot[index];
    }

    [Fact]
    public void A_slot_unlocks_on_the_clock_and_opens_for_free_or_for_diamonds_granting_its_chest_once()
    {
        var rare = Arrive(ChestType.Rare);
        var (gold, diamonds) = (player.goldAmount, player.diamondAmount);
        Click("Slot 1");
        Assert.Equal($"{Chests}/Unlock", Router.currentPath);
        Click("Start unlocking");
        Assert.Equal((ChestSlotState.Unlocking, Chests), (rare.state, Router.currentPath));

        // One second past the full duration, so the timer has certainly run out.
        world.Clock.Advance(TimeSpan.FromSeconds(rare.unlockDuration + 1));
        world.World.Run(0.2f);
        Click("Slot 1");
        Collect();
        Assert.Equal((ChestSlotState.Empty, Chests), (rare.state, Router.currentPath));
        // The emptied slot still holds its gold figure, which is why it can be read after
        // collecting. Unchanged diamonds show that a finished timer makes opening free.
        Assert.Equal((gold + rare.gold, diamonds), (player.goldAmount, player.diamondAmount));
        gold = player.goldAmount;

        var epic = Arrive(ChestType.Epic);
        player.UnlockChest(0);
        world.Clock.Advance(TimeSpan.FromHours(2));
        player.diamondAmount = 500;
        world.World.Run(0.2f);
        // Only the time left after two hours is paid for. A chest of 28,800 seconds would have
        // 21,600 left, which is 72 diamonds at one for each 300 seconds.
        var price = UserGameModel.SlotDurationToDiamond(epic.unlockDuration - 2 * 3600);
        Click("Slot 1");
        Assert.Equal($"{Chests}/UnlockNow", Router.currentPath);
        Click("Open now");
        Collect();
        Assert.Equal(ChestSlotState.Empty, epic.state);
        Assert.Equal((500 - price, gold + epic.gold), (player.diamondAmount, player.goldAmount));
    }

    [Fact]
    public void Opening_a_slot_again_once_it_is_empty_shows_nothing_and_leaves_the_way_back()
    {
        var rare = Arrive(ChestType.Rare);
        player.UnlockChest(0);
        player.diamondAmount = 500;
        world.World.Run(0.2f);
        Click("Slot 1");
        Click("Open now");
        Collect();
        // The popup that sold the chest does not come back with the chest gone.
        Assert.Equal((Chests, ChestSlotState.Empty), (Router.currentPath, rare.state));

        // The slot is empty by now, so the popup is reached by its route, and its button is
        // pressed a second time.
        Router.Route($"{Chests}/UnlockNow");
        world.World.Run(0.2f);
        Click("Open now");
        world.World.Run(4);
        // Some control must still lead out of the screen, whichever of the three it is.
        Assert.Contains(Reach.Controls(), control => control.Object.Name is "Collect" or "Close" or "Back");
        // One payment in all. The clock never moved, so that payment covers the chest's whole
        // duration.
        Assert.Equal(500 - UserGameModel.SlotDurationToDiamond(rare.unlockDuration), player.diamondAmount);
    }

    [Fact]
    public void A_chest_opened_while_the_last_opening_fades_out_can_still_be_collected()
    {
        var first = Arrive(ChestType.Rare);
        var second = Arrive(ChestType.Epic);
        // The states are set directly, so no timer or payment is involved.
        first.state = second.state = ChestSlotState.Unlocked;
        world.World.Run(0.2f);
        Click("Slot 1");
        // Collect() is not used here because its last second of waiting would let the fade finish.
        world.World.Run(3);
        Click("Collect");

        // The opening is still fading out when the next slot is opened.
        Assert.Contains(SceneList.Current.FindAll<UIRoute>(), route => route.Path == $"{Chests}/Opening");
        // Slot indexes count from zero, so index 1 is the second slot. The tile's handler is
        // called directly instead of going through a button search.
        SceneList.Current.FindAll<ChestSlotUI>().Single(tile => tile.observeSlotIndex == 1).ClickSlot();
        Collect();

        Assert.Equal((ChestSlotState.Empty, Chests), (second.state, Router.currentPath));
    }

    [Fact]
    public void A_chest_that_a_level_brings_opens_from_its_own_button_and_grants_its_cards_once()
    {
        player.AddChest(ChestType.Legend);
        world.World.Run(0.2f);
        var collected = player.cards.Sum(card => card.collectedAmount);
        Click("Open Legend chest");
        world.World.Run(1);
        // The chest is already taken off the count one second into the opening, before anything is
        // collected.
        Assert.Equal(($"{Chests}/Opening", 0), (Router.currentPath, player.legendChestCount));
        var shown = SceneList.Current.FindAll<ChestTag>().Where(tag => tag.Object.IsActiveInScene);
        Assert.Contains(shown, tag => tag.chestType == ChestType.Legend);

        Collect();
        var result = WireJson.Read<ChestModel>(Preferences.Current.GetString(StrLastOldChestModel))!;
        // Lines whose card the player's collection does not know add nothing to the sum of
        // collected amounts, so they are left out here too.
        var granted = result.listItem!.Where(line => player.GetCardById(line.cardId) is not null).Sum(l => l.quantity);
        Assert.Equal(
            (Chests, collected + granted),
            (Router.currentPath, player.cards.Sum(card => card.collectedAmount))
        );
        Assert.DoesNotContain(Reach.Controls(), control => control.Object.Name == "Open Legend chest");
    }

    [Fact]
    public void The_open_now_panel_offers_diamonds_for_a_chest_that_is_not_ready_after_showing_a_ready_one()
    {
        var ready = Arrive(ChestType.Rare);
        var locked = Arrive(ChestType.Epic);
        var counting = Arrive(ChestType.Legend);
        ready.state = ChestSlotState.Unlocked;
        // Slot indexes count from zero, so this starts the third slot, leaving the first ready and
        // the second locked.
        player.UnlockChest(2);
        world.World.Run(0.2f);

        // The panel is reached by route and not through a slot's button, so the chosen slot must
        // be stored by hand first.
        Preferences.Current.Set(IntSelectChestSlot, 0);
        Router.Route($"{Chests}/UnlockNow");
        world.World.Run(0.2f);
        Assert.Equal((false, true), (Visible("Open now"), Visible("Open for free")));

        Router.Route(Chests);
        world.World.Run(0.5f);
        Click("Slot 2");
        // A locked chest leads to this panel, and not to the one that starts a timer, because
        // another slot is already unlocking.
        Assert.Equal($"{Chests}/UnlockNow", Router.currentPath);
        // The reverse of what the ready chest showed: nothing may linger from the panel's previous
        // showing.
        Assert.Equal((true, false), (Visible("Open now"), Visible("Open for free")));
        Assert.True(Visible("Another is unlocking"));
        Assert.Equal(ChestSlotState.Locked, locked.state);
        Assert.Equal(ChestSlotState.Unlocking, counting.state);
    }

    [Fact]
    public void A_free_chest_is_claimed_when_its_time_is_up_and_starts_counting_again()
    {
        player.ResetFreeChestGold();
        world.World.Run(0.2f);
        var gold = player.goldAmount;
        // Too early: the countdown has just been reset, so the click must neither pay out nor
        // leave the page.
        Click("Gold");
        world.World.Run(1);
        Assert.Equal((gold, Chests), (player.goldAmount, Router.currentPath));

        world.Clock.Advance(TimeSpan.FromHours(9) + TimeSpan.FromSeconds(1));
        world.World.Run(0.2f);
        // Kept before the click, because claiming puts a new chest object in this place.
        var claimed = player.chestSlotFreeGold;
        Click("Gold");
        Collect();

        Assert.Equal(gold + claimed.gold, player.goldAmount);
        var again = player.chestSlotFreeGold;
        Assert.NotSame(claimed, again);
        Assert.Equal(ChestSlotState.Unlocking, again.state);
        // The new countdown is a full nine hours from the claim. The match is exact, so the clock
        // must not move between the claim and this line.
        Assert.Equal(FileTime.After(9 * 3600), again.unlockETA);
    }

    [Fact]
    public void A_chest_bought_on_the_carousel_costs_its_price_once_and_opens_there_granting_its_cards_once()
    {
        player.diamondAmount = 350;
        Click("Buy");
        // The price is 300, taken once: 350 becomes 50.
        Assert.Equal((1, 50), (player.epicChestCount, player.diamondAmount));

        var collected = player.cards.Sum(card => card.collectedAmount);
        Click("Open");
        world.World.Run(2);
        var panel = SceneList.Current.Find<ChestPanel>()!;
        // Counts just the cards that the player's collection knows, as these are what the grant
        // can add to.
        var lines = panel
            .listItemInChest.Where(line => player.GetCardById(line.cardId) is not null)
            .Sum(l => l.quantity);
        Click("Collect");
        world.World.Run(0.5f);
        // Finishes the list once more after Collect was pressed. The cards must not be granted a
        // second time.
        panel.ChestItemListDone();

        Assert.Equal((0, 50), (player.epicChestCount, player.diamondAmount));
        Assert.Equal(collected + lines, player.cards.Sum(card => card.collectedAmount));
    }

    [Fact]
    public void The_carousel_hides_its_labels_while_it_turns_and_shows_them_again_at_rest_dimmed_as_before()
    {
        var labels = SceneList.Current.Find<ChestPanel>()!.listTextChestType;
        // Alpha carries the dimming and Color.A the hiding. The turn takes Color.A to 0 and back
        // to 1, and Alpha must end as it began.
        var dims = labels.Select(label => label.Alpha).ToList();

        Click("Pick Rare");
        world.World.Run(0.3f);
        Assert.All(labels, label => Assert.Equal(0, label.Color.A));

        world.World.Run(1.5f);
        Assert.All(labels, label => Assert.Equal(1, label.Color.A));
        Assert.Equal(dims, labels.Select(label => label.Alpha));
    }

    [Fact]
    public void Confirming_a_carousel_chest_that_showed_nothing_uses_up_no_chest()
    {
        // With no epic result prepared, the opening has nothing to show, so pressing Collect must
        // leave the owned chest in place.
        ChestItemLookup.Instance.listEpicChestResult = [];
        player.epicChestCount = 1;
        world.World.Run(0.2f);

        Click("Open");
        world.World.Run(2);
        Click("Collect");

        Assert.Equal(1, player.epicChestCount);
    }

    [Fact]
    public void A_bought_arena_chest_once_collected_leaves_the_player_in_the_shop_and_not_at_its_price()
    {
        player.diamondAmount = 1200;
        Router.Route($"{Chests}/Shop");
        world.World.Run(0.3f);
        Click("Legend Chest");
        Click("Buy chest");
        Collect();

        // The chest costs 500, so 700 of the 1200 are left, and the route is the shop itself and
        // not its Confirm page.
        Assert.Equal(($"{Chests}/Shop", 700), (Router.currentPath, player.diamondAmount));
    }

    [Fact]
    public void An_arena_chest_is_paid_for_once_with_its_grant_however_the_chain_is_broken_off()
    {
        player.diamondAmount = 1200;
        Router.Route($"{Chests}/Shop");
        world.World.Run(0.3f);
        Click("Legend Chest");
        Assert.Equal($"{Chests}/Shop/Confirm", Router.currentPath);

        // With a chain still waiting, the purchase is refused whole.
        var queue = CommandManagerSingleton.Instance;
        var holder = new SceneObject("Busy");
        // Two waits, so that one is still queued behind the one that runs.
        queue.AddCommand(holder.Add(new WaitForSecondCommand { seconds = 5 }));
        queue.AddCommand(holder.Add(new WaitForSecondCommand { seconds = 5 }));
        var gold = player.goldAmount;
        Click("Buy chest");
        Assert.Equal((1200, gold), (player.diamondAmount, player.goldAmount));
        queue.Clear();
        world.World.Run(0.2f);

        Click("Buy chest");
        world.World.Run(0.3f);
        // The back key breaks off the chain 0.3 seconds after the purchase.
        Devices.Current.ReportTap(Key.Escape);
        world.World.Run(3);
        var opened = WireJson.Read<ChestSlot>(Preferences.Current.GetString(StrLastOpenChestSlot))!;
        // Payment and grant must both have happened, and once each, although the chain that shows
        // them was cut short.
        Assert.Equal((700, gold + opened.gold), (player.diamondAmount, player.goldAmount));
        Assert.NotEqual($"{Chests}/Opening", Router.currentPath);
    }

    /// <summary>
    /// Hidden widgets are searched too, and a name that no widget has also gives false, so a
    /// misspelt name would pass a check for absence.
    /// </summary>
    static bool Visible(string name) =>
        SceneList
            .Current.FindAll<Widget>(includeInactive: true)
            .Any(widget => widget.Object.Name == name && widget.IsVisible);
}
