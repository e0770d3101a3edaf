/*
 * Runs chest, payment, routing and waiting commands as chains and checks what they leave in the
 * player, the preferences and the error log. The constructor sets up two arenas, places the player
 * in the second and stores a marker as the last opened chest. Most tests prepare the preferences
 * that a command reads, then pass it to Run, which queues the commands in order and waits until
 * they are all done. Tests of a command that must keep waiting queue it themselves and tick by
 * hand.
 */
using Brawlix.Legacy;
using Yorvex.Commands;
using static Brawlix.Shell.GlobalPlayerPrefKey;

namespace Brawlix.Game.Tests.Legacy;

public sealed class CommandFamilyTests : IDisposable
{
    /// <summary>
    /// Stored before each test so that an empty value afterwards proves the command cleared the
    /// key, and did not merely leave it unwritten.
    /// </summary>
    const string Earlier = "an earlier chest";

    static readonly Color Tint = new(1, 0.8f, 0.2f);

    readonly LegacyWorld world = new();
    readonly UserGameModel player = LegacyWorld.Starter();
    readonly SceneObject chain = new("Chain");

    public CommandFamilyTests()
    {
        ArenaLookup.Instance.listArena =
        [
            new() { arenaId = "a0", listDropCardId = ["Kestrion", "Dovrak"] },
            new()
            {
                arenaId = "a1",
                qualifiedScore = 100,
                listDropCardId = ["Gravok", "Vexil", "Tibbo"],
            },
        ];
        // 150 is above the 100 that a1 asks for, so a1 is the player's arena and its drop list is
        // the one in use.
        player.currentArenaScore = 150;
        // The root clears the chosen play mode as it starts.
        world.World.Tick();
        Preferences.Current.Set(StrLastOpenChestSlot, Earlier);
    }

    public void Dispose() => world.Dispose();

    static Preferences Stored => Preferences.Current;

    /// <summary>
    /// The second slot. The first is left empty for the tests that need a slot with nothing to
    /// give.
    /// </summary>
    ChestSlot Slot => player.listChestSlot[1];

    /// <summary>Runs the commands as one chain, to its end.</summary>
    void Run(params CommandBase[] commands)
    {
        foreach (var command in commands)
            CommandManagerSingleton.Instance.AddCommand(chain.Add(command));
        // Waits for every command to report Done, so a command that is meant to stay Running must
        // not be passed here.
        world.World.RunUntil(() => commands.All(command => command.state == CommandState.Done));
        world.World.Tick(2);
    }

    /// <summary>Puts a chest of 7 gold, 2 diamonds and 3 Gravok cards into the second slot.</summary>
    void Fill(ChestSlotState state, double seconds = 8 * 3600)
    {
        (Slot.state, Slot.gold, Slot.diamond) = (state, 7, 2);
        // A locked chest is priced by its duration, so the seconds go there. In other states the
        // duration stays at eight hours, and a price wrongly taken from it would be 96 diamonds.
        Slot.unlockDuration = state == ChestSlotState.Locked ? seconds : 8 * 3600;
        // An unlocking chest is priced by the time left until this moment.
        Slot.unlockETA = FileTime.After(seconds);
        Slot.chestModel = new() { listItem = [new() { cardId = "Gravok", quantity = 3 }] };
    }

    /// <summary>
    /// The last number is what remains after paying, before the chest's own 2 diamonds are added.
    /// Eight hours cost 96, so 100 leaves 4. 601 seconds cost 2, and 299 cost nothing. Three hours
    /// cost 36, yet a player with 10 ends at 0, not below, and still gets the chest.
    /// </summary>
    [Theory]
    [InlineData(ChestSlotState.Locked, 8 * 3600, 100, 4)]
    [InlineData(ChestSlotState.Locked, 3 * 3600, 10, 0)]
    [InlineData(ChestSlotState.Unlocking, 299, 100, 100)]
    [InlineData(ChestSlotState.Unlocking, 601, 100, 98)]
    [InlineData(ChestSlotState.Unlocked, 0, 100, 100)]
    public void Opening_now_pays_a_diamond_for_each_whole_five_minutes_left_and_then_grants_the_chest(
        ChestSlotState state,
        double seconds,
        int diamonds,
        int left
    )
    {
        Fill(state, seconds);
        (player.diamondAmount, player.goldAmount) = (diamonds, 0);
        // The command is told to read its slot from this preference, so no index is passed to it.
        Stored.Set(IntSelectChestSlot, 1);

        Run(new UnlockNowChestSlotCommand { isLoadSlotIndexFromPref = true });

        Assert.Equal(
            (left + 2, 7, 3),
            (player.diamondAmount, player.goldAmount, player.GetCardById("Gravok")!.collectedAmount)
        );
        var opened = WireJson.Read<ChestSlot>(Stored.GetString(StrLastOpenChestSlot))!;
        // The stored copy already has the emptied state but keeps its gold and cards, which is
        // what the opening screen needs to show them.
        Assert.Equal(
            (ChestSlotState.Empty, 7, "Gravok"),
            (opened.state, opened.gold, opened.chestModel!.listItem![0].cardId)
        );
        Assert.Equal(ChestSlotState.Empty, Slot.state);
    }

    /// <summary>
    /// Pairs the end of the expected error, or an empty text for none, with a factory. The command
    /// is made inside the test, after the constructor has set up the world, and not when the cases
    /// are listed.
    /// </summary>
    public static TheoryData<string, Func<CommandBase>> GrantNothing =>
        new()
        {
            {
                "",
                () =>
                    new OpenAndClaimChestSlotCommand { isLoadSlotIndexFromPref = true }
            },
            {
                "",
                () =>
                    new OpenAndClaimChestSlotCommand { slotIndex = 0 }
            },
            {
                "",
                () =>
                    new UnlockNowChestSlotCommand { slotIndex = 0 }
            },
            {
                "",
                () =>
                    new UnlockNowChestSlotCommand { slotIndex = 4 }
            },
            { "StrSelectShopChestType is null or empty", () => new ClaimChestShopCommand() },
        };

    [Theory]
    [MemberData(nameof(GrantNothing))]
    public void A_command_that_grants_nothing_leaves_no_earlier_chest_to_show(string error, Func<CommandBase> command)
    {
        // The first slot is empty, but still holds the chest that it last gave.
        (player.listChestSlot[0].gold, player.listChestSlot[0].chestModel) = (7, new() { listItem = [] });
        (player.diamondAmount, player.goldAmount) = (100, 0);

        Run(command());

        // The marker from the constructor must be gone, otherwise the opening screen would show an
        // earlier chest as if it had just been won.
        Assert.Equal((100, 0, ""), (player.diamondAmount, player.goldAmount, Stored.GetString(StrLastOpenChestSlot)));
        // Every line ends with an empty text, so for the cases without an error this counts the
        // whole log and demands that it be empty.
        Assert.Equal(error == "" ? 0 : 1, world.Errors.Count(line => line.EndsWith(error)));
    }

    /// <summary>
    /// A name that is no type, a number and a name in the wrong case. Enum parsing can accept a
    /// number, so that case has to be refused explicitly.
    /// </summary>
    [Theory]
    [InlineData("Gold")]
    [InlineData("1")]
    [InlineData("epic")]
    public void A_shop_pick_that_names_no_chest_type_is_logged_and_grants_nothing(string picked)
    {
        Stored.Set(StrSelectShopChestType, picked);
        var gold = player.goldAmount;

        Run(new ClaimChestShopCommand());

        Assert.Equal((gold, ""), (player.goldAmount, Stored.GetString(StrLastOpenChestSlot)));
        Assert.Contains(world.Errors, line => line.EndsWith($"StrSelectShopChestType names no chest type {picked}"));
    }

    [Fact]
    public void A_chest_of_the_shop_is_drawn_for_the_player_s_arena_granted_and_left_for_the_opening_screen()
    {
        Stored.Set(StrSelectShopChestType, "Legend");
        var gold = player.goldAmount;

        Run(new ClaimChestShopCommand());

        var opened = WireJson.Read<ChestSlot>(Stored.GetString(StrLastOpenChestSlot))!;
        // The arena follows from the score of 150 set in the constructor.
        Assert.Equal((ChestType.Legend, "a1"), (opened.chestModel!.chestType, opened.arenaId));
        Assert.True(opened.gold > 0);
        Assert.Equal(gold + opened.gold, player.goldAmount);
        // Each card drawn must exist in the player's collection and be unlocked once granted.
        Assert.All(opened.chestModel.listItem!, line => Assert.True(player.GetCardById(line.cardId)!.isUnlock));
    }

    [Fact]
    public void Payments_do_not_test_the_balance_stop_gold_at_zero_and_refuse_cards()
    {
        (player.goldAmount, player.stamina.currentQuantity) = (60, 1);

        // Gold goes from 60 to 0 and not to -40, while stamina goes from 1 to -2. The refused card
        // payment only logs, and the last command shows that the chain goes on after it.
        Run(
            new RemoveCurrencyCommand { currency = ItemToAdd.Gold, amount = 100 },
            new RemoveCurrencyCommand { currency = ItemToAdd.Stamina, amount = 3 },
            new RemoveCurrencyCommand { currency = ItemToAdd.Card, amount = 3 },
            new AddItemCommand
            {
                itemToAdd = ItemToAdd.Card,
                cardId = "Vexil",
                amount = 1,
            }
        );

        Assert.Equal(
            (0, -2, true),
            (player.goldAmount, player.stamina.currentQuantity, player.GetCardById("Vexil")!.isUnlock)
        );
        Assert.Contains(world.Errors, line => line.EndsWith("RemoveCurrencyCommand not support type Card"));
    }

    /// <summary>
    /// The stored mode does not change the destination. It only decides whether an unknown mode is
    /// logged, which happens for arcade but not for an empty value.
    /// </summary>
    [Theory]
    [InlineData("ARENA", "")]
    [InlineData("", "")]
    [InlineData("arcade", "UIRouteToLastPlayModeCommand Unknow playMode arcade")]
    public void The_last_play_mode_always_routes_to_the_standard_league(string playMode, string error)
    {
        var router = Router("/Lobby", "/Standard", "/Arena");
        Stored.Set(StrSelectPlayMode, playMode);

        Run(new UIRouteToLastPlayModeCommand { pathPvPStandard = "/Standard", pathArena = "/Arena" });

        Assert.Equal("/Standard", router.currentPath);
        Assert.Contains(world.Errors, line => line.EndsWith("force playmode here"));
        // Only the lines about an unknown mode are compared, since another message is logged in
        // every case.
        Assert.Equal(error == "" ? [] : [error], world.Errors.Where(line => line.Contains("Unknow")).Select(Message));
    }

    [Fact]
    public void On_a_root_without_a_router_the_routing_commands_log_and_the_chain_goes_on()
    {
        // Comes last in the chain, so its object being switched off proves that none of the
        // commands before it held the chain up.
        var after = new SetActiveCommand { targetObject = new SceneObject("Shown"), isActive = false };

        Run(
            new UIRouteCommand { path = "/Lobby" },
            new WaitForMessageBoxCommand(),
            new BackRouteHistoryCommand(),
            after
        );

        Assert.False(after.targetObject!.Active);
        Assert.Contains(world.Errors, line => line.EndsWith("GameManager has no UIManager"));
    }

    [Fact]
    public void Waiting_for_an_event_ends_on_each_click_and_adds_one_trigger_however_often_it_runs()
    {
        var button = new SceneObject("Play").Add<Button>();
        var wait = new WaitForEventCommand { target = button.Object, eventID = PointerEvent.Click };
        for (var run = 0; run < 2; run++)
        {
            // The command joins the chain object on the first pass only. The second pass queues
            // the same instance again.
            CommandManagerSingleton.Instance.AddCommand(run == 0 ? chain.Add(wait) : wait);
            world.World.Tick(5);
            // Entering the button is a different event, so the wait must not end on it.
            button.Pointed.Raise(PointerEvent.Enter);
            world.World.Tick(5);
            Assert.Equal(CommandState.Running, wait.state);

            button.Pointed.Raise(PointerEvent.Click);
            world.World.Tick(2);
            Assert.Equal(CommandState.Done, wait.state);
        }
        // The trigger from the first run must be reused. A new one for each run would pile up on
        // the button.
        Assert.Single(button.Object.Components.ToArray().OfType<PointerTrigger>());
    }

    /// <summary>
    /// An empty mode clears the tint from every button, and STORY belongs to the Arcade button.
    /// Brawl in mixed case is unknown, so the Arena tint set beforehand stays.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("BRAWL", "Brawl")]
    [InlineData("STORY", "Arcade")]
    [InlineData("Brawl", "Arena")]
    public void The_last_play_mode_s_button_is_tinted_and_an_unknown_mode_changes_nothing(
        string playMode,
        string tinted
    )
    {
        var hilight = new SceneObject("Lobby").Add<HilightPlayModeButton>();
        hilight.hilightColor = Tint;
        var buttons = new[] { "Arena", "Standard", "Brawl", "Arcade" }.ToDictionary(
            name => name,
            name => new SceneObject(name).Add<Button>()
        );
        (hilight.buttonArena, hilight.buttonStandard, hilight.buttonBraw, hilight.buttonArcade) = (
            buttons["Arena"],
            buttons["Standard"],
            buttons["Brawl"],
            buttons["Arcade"]
        );
        // Tints Arena first, so that a mode which changes nothing can be told from one that clears
        // the tint.
        hilight.Hilight(LeagueName.ARENA);
        Stored.Set(StrSelectPlayMode, playMode);

        Run(new UIHilightLastPlayButton { hilight = hilight });

        // Keys and values of one dictionary are listed in the same order, so each expected colour
        // meets its own button.
        Assert.Equal(
            buttons.Keys.Select(name => name == tinted ? Tint : Color.White),
            buttons.Values.Select(button => button.Tint)
        );
        // Arena stays tinted only in the unknown case, so this also demands that the known modes
        // log no such error.
        Assert.Equal(
            tinted == "Arena",
            world.Errors.Any(line => line.EndsWith($"UIHilightLastPlayButton Unknow playMode {playMode}"))
        );
    }

    [Fact]
    public void A_free_chest_behind_an_advert_holds_the_chain_until_the_advert_is_done()
    {
        Stored.Set(StrSelectFreeChestType, nameof(FreeChestType.FreeGoldWithAds));
        // The flag starts out true, as if left over from an earlier advert. The command must still
        // wait, so it has to reset the flag when it starts.
        var free = chain.Add(new OpenAndClaimFreeChestCommand { isShowAdsFirst = true, isAdsDone = true });
        CommandManagerSingleton.Instance.AddCommand(free);
        world.World.Tick(10);
        Assert.Equal(CommandState.Running, free.state);

        // Stands in for the advert reporting that it has finished.
        free.isAdsDone = true;
        world.World.Tick(2);
        Assert.Equal(CommandState.Done, free.state);
    }

    /// <summary>
    /// Cuts off everything up to the first colon and space, leaving the message alone. The line is
    /// expected to have such a prefix.
    /// </summary>
    static string Message(string line) => line[(line.IndexOf(": ") + 2)..];

    /// <summary>
    /// Builds one route for each path, named after it, and hands the router to the game manager.
    /// The tick lets the new objects start before a command uses them. A test that does not call
    /// this runs without a router.
    /// </summary>
    UIManager Router(params string[] paths)
    {
        var root = new SceneObject("Screens").Add<Canvas>();
        foreach (var path in paths)
            root.Object.AddChild(path).Add<UIRoute>();
        var router = root.Object.AddChild("Router").Add<UIManager>();
        GameManager.Instance.uiManager = router;
        world.World.Tick();
        return router;
    }
}
