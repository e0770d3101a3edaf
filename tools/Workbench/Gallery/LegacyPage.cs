/*
 * Walks the earlier front end from its start scene through the lobby, the battles and the results,
 * once per window size, and captures each stop. Draw opens a world and runs the parts in a fixed
 * order; each part prepares its state through the player model, the preferences or a route, then
 * lets a number of ticks pass before the picture. The player, the preferences and the loaded scene
 * are shared, so later parts build on what earlier ones leave. The parts are lazy, and code after
 * a yield runs when the next picture is asked for.
 */
using Brawlix.Battle;
using Brawlix.Content.Icons;
using Brawlix.Content.Theme;
using Brawlix.Legacy;
using Brawlix.Shell;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Workbench.Gallery;

/// <summary>The earlier front end: its start, its lobby's views and its screens, in a wide window and a narrow one.</summary>
sealed class LegacyPage() : GalleryPage("legacy")
{
    /// <summary>
    /// The suffix keeps the two sets of files apart: the narrow window's names end in _1024, and
    /// the standard window's have nothing added.
    /// </summary>
    static readonly (PixelSize Size, string Suffix)[] Windows = [(new(1024, 768), "_1024"), (PixelSize.Standard, "")];

    public override IEnumerable<(string Name, SKImage Image)> Draw(Offscreen offscreen)
    {
        foreach (var (size, suffix) in Windows)
        {
            // All the parts below run in this one world, which is disposed after the last picture
            // of its size.
            using var world = offscreen.NewWorld(size);
            world.Scenes.Load(LegacyScenes.Start);
            yield return ("legacy_start" + suffix, offscreen.Capture(afterTicks: 20));
            // Without a server the tuning never comes, and the start goes on to the lobby when it has waited enough.
            offscreen.Capture(afterTicks: 6 * 60);
            Brawlix3Main.Player.AddItem("Kestrion", 1);
            Brawlix3Main.Player.isSelectStarter = true;
            GameManager.Instance.Router!.Route("/MainMenu");
            yield return ("legacy_lobby" + suffix, offscreen.Capture(afterTicks: 90));
            UIGameManager.Instance!.ToCardsMenu();
            yield return ("legacy_lobby_heroes" + suffix, offscreen.Capture(afterTicks: 60));
            // The cards menu is left for the landing before the play route is opened, so that the
            // menus are back where the route expects them.
            UIGameManager.Instance!.ToLandingMenu();
            GameManager.Instance.Router!.Route("/MainMenu/Play");
            yield return ("legacy_play" + suffix, offscreen.Capture(afterTicks: 60));
            yield return MessageBox(offscreen, suffix);
            foreach (var shot in Leagues(offscreen, suffix))
                yield return shot;
            foreach (var shot in ArenaAndArcade(offscreen, suffix))
                yield return shot;
            foreach (var shot in ShopsAndProfile(offscreen, suffix))
                yield return shot;
            foreach (var shot in LocalPlay(offscreen, world, suffix))
                yield return shot;
            foreach (var shot in Heroes(offscreen, world, suffix))
                yield return shot;
            foreach (var shot in Stickers(offscreen, world, suffix))
                yield return shot;
            foreach (var shot in Battle(offscreen, suffix))
                yield return shot;
            foreach (var shot in Chests(offscreen, world, suffix))
                yield return shot;
            foreach (var shot in Scoreboard(offscreen, world, suffix))
                yield return shot;
            foreach (var shot in ArenaAndArcadeBattles(offscreen, suffix))
                yield return shot;
            // This comes after ArenaAndArcadeBattles because it writes a result but no arena
            // admission, and that part is the one that stores an admission.
            yield return ArenaResultWithEveryNote(offscreen, suffix);
        }
    }

    /// <summary>The message box over the play menu, with the longest line that the menus tell.</summary>
    static (string Name, SKImage Image) MessageBox(Offscreen offscreen, string suffix)
    {
        var box = GameManager.Instance.Router!.GetUIMessageBox()!;
        box.Open("No rival could be found. Your bet is back.");
        var shot = ("legacy_message" + suffix, offscreen.Capture(afterTicks: 30));
        // The picture is already taken at this point; closing the box keeps it from covering the
        // menus in the pictures that follow.
        box.ToClose();
        return shot;
    }

    /// <summary>The arena entry a few arenas up with the list of arenas, and the arcade entry at its hardest.</summary>
    static IEnumerable<(string Name, SKImage Image)> ArenaAndArcade(Offscreen offscreen, string suffix)
    {
        var router = GameManager.Instance.Router!;
        // The score is set before the route opens, so the arena entry is built with it. It goes
        // back to 0 at the end, once both pictures have been taken.
        Brawlix3Main.Player.currentArenaScore = 760;
        router.Route("/MainMenu/Play/Arena");
        yield return ("legacy_arena" + suffix, offscreen.Capture(afterTicks: 40));
        router.Route("/MainMenu/Play");
        router.Route("/MainMenu/Play/Arcade");
        // Toggle 2 is the third one below this route's own object, the hardest setting. Searching
        // from there leaves out the toggles of other menus.
        router.uiRoutes["/MainMenu/Play/Arcade"].Object.FindAllBelow<Toggle>()[2].IsOn = true;
        yield return ("legacy_arcade" + suffix, offscreen.Capture(afterTicks: 40));
        Brawlix3Main.Player.currentArenaScore = 0;
    }

    /// <summary>
    /// The chests with a slot of each state, the drop rates, the slot and shop panels, a new chest's alert, and the
    /// stages of an opening: the strain, the burst and the prizes.
    /// </summary>
    static IEnumerable<(string Name, SKImage Image)> Chests(Offscreen offscreen, World world, string suffix)
    {
        const string Chests = "/MainMenu/Chests";
        // The battle part before this one ends in the result scene, so the lobby has to be loaded
        // again, with some ticks to settle, before its router and menus are used.
        world.Scenes.Load(LegacyScenes.Lobby);
        offscreen.Capture(afterTicks: 30);
        var router = GameManager.Instance.Router!;
        var player = Brawlix3Main.Player;
        var arenas = ArenaLookup.Instance;
        var arena = arenas.listArena[1].arenaId;
        player.AddDiamond(400);
        player.epicChestCount = 2;
        // Three chests of different types go into empty slots, all with rewards drawn for the
        // second arena.
        foreach (var type in new[] { ChestType.Rare, ChestType.Epic, ChestType.Legend })
            player.AssignEmptyChest(arena, arenas.GetChestSlotRewardFromArena(arena, type));
        // Slot 0 stays as it was assigned, slot 1 goes through UnlockChest, and slot 2 is set
        // straight to Unlocked. The same numbers return below: 0 for the unlock panel, 1 for the
        // unlock-now panel and 2 for the opening.
        player.UnlockChest(1);
        player.listChestSlot[2].state = ChestSlotState.Unlocked;
        player.chestSlotFreeGold.state = ChestSlotState.Unlocked;
        Preferences.Current.Set(GlobalPlayerPrefKey.StrNewChestAlert, "");
        router.Route("/MainMenu");
        UIGameManager.Instance!.ToChestsMenu();
        router.Route(Chests);
        yield return ("legacy_chests" + suffix, offscreen.Capture(afterTicks: 80));

        var carousel = SceneList.Current.Find<ChestPanel>()!;
        carousel.ShowChestRate();
        router.Route(Chests + "/Rates");
        yield return ("legacy_chests_rates" + suffix, offscreen.Capture(afterTicks: 30));
        foreach (var (slot, path, name) in new[] { (0, "/Unlock", "unlock"), (1, "/UnlockNow", "unlock_now") })
        {
            // The panel gets its slot through the preferences, since the route carries no
            // argument, so the slot must be stored before routing.
            Preferences.Current.Set(GlobalPlayerPrefKey.IntSelectChestSlot, slot);
            router.Route(Chests + path);
            yield return ($"legacy_chests_{name}" + suffix, offscreen.Capture(afterTicks: 30));
        }
        router.Route(Chests + "/Shop");
        yield return ("legacy_chests_shop" + suffix, offscreen.Capture(afterTicks: 30));
        // As with the slots, the choice travels through the preferences, here as the enum member's
        // name, and has to be there before the confirmation opens.
        Preferences.Current.Set(GlobalPlayerPrefKey.StrSelectShopChestType, nameof(ChestType.Legend));
        router.Route(Chests + "/Shop/Confirm");
        yield return ("legacy_chests_shop_confirm" + suffix, offscreen.Capture(afterTicks: 30));

        router.Route(Chests);
        offscreen.Capture(afterTicks: 20);
        // The capture follows 30 ticks after the selection to catch the carousel in mid-turn; the
        // epic chest further down gets 80 ticks, so that its button can be pressed.
        carousel.SelectChest(carousel.listChest[2]);
        yield return ("legacy_chests_turning" + suffix, offscreen.Capture(afterTicks: 30));
        carousel.ClickBuyChest();
        yield return ("legacy_chests_new" + suffix, offscreen.Capture(afterTicks: 30));
        // This picture is not kept: the call lets 150 ticks pass so that the new chest's alert is
        // over before a slot is clicked.
        offscreen.Capture(afterTicks: 150);

        // Single throws unless exactly one tile watches slot 2, so a change in the slots' layout
        // shows up here at once.
        var ready = SceneList.Current.FindAll<ChestSlotUI>().Single(tile => tile.observeSlotIndex == 2);
        // A line of diamonds, whose card must fit the grid as the fighters' and skills' do.
        player.listChestSlot[2].chestModel!.listItem!.Add(new ItemInChest { cardId = "diamond_sack", quantity = 2 });
        ready.ClickSlot();
        // The waits add up from the click, because nothing restarts the opening: the strain is
        // caught at tick 50, the burst at 82 and the prizes at 142. A change to one wait moves all
        // the later stages.
        foreach (var (ticks, stage) in new[] { (50, "strain"), (32, "burst"), (60, "prizes") })
            yield return ($"legacy_chests_opening_{stage}" + suffix, offscreen.Capture(afterTicks: ticks));
        Reach.Press(Visible("Collect"));
        offscreen.Capture(afterTicks: 30);

        // FindIndex gives -1 when the carousel has no epic chest, and the lookup on the next line
        // would then throw.
        var epic = carousel.listChest.FindIndex(tag => tag.chestType == ChestType.Epic);
        carousel.SelectChest(carousel.listChest[epic]);
        offscreen.Capture(afterTicks: 80);
        Reach.Press(Visible("Open"));
        yield return ("legacy_chests_carousel_open" + suffix, offscreen.Capture(afterTicks: 130));

        // Several buttons can share a name while their panels are hidden, so visibility decides
        // between them. First throws when no visible button has the name.
        static Button Visible(string name) =>
            SceneList.Current.FindAll<Button>().First(button => button.Object.Name == name && button.IsVisible);
    }

    /// <summary>Each league's entry with a rank half won, and its confirmation of the hardest bet.</summary>
    static IEnumerable<(string Name, SKImage Image)> Leagues(Offscreen offscreen, string suffix)
    {
        var ladder = RankLadder.Instance;
        var player = Brawlix3Main.instance.userAccount!.gameModel;
        // At least four battles to the next rank leave half of them as two or more, so the entry
        // shows real progress. The brawl league uses the last rank in the ladder instead.
        var (standard, brawl) = (ladder.listRank.First(rank => rank.battleAmountToNext >= 4), ladder.listRank[^1]);
        // The half is an integer division: a rank that takes five battles shows two won.
        player.SetRank(LeagueName.STANDARD, standard.rankName, standard.battleAmountToNext / 2);
        player.SetRank(LeagueName.BRAWL, brawl.rankName, brawl.battleAmountToNext / 2);
        foreach (
            var (path, name) in new[] { ("/MainMenu/Play/Tournament", "standard"), ("/MainMenu/Play/Brawl", "brawl") }
        )
        {
            var router = GameManager.Instance.Router!;
            router.Route(path);
            yield return ($"legacy_league_{name}" + suffix, offscreen.Capture(afterTicks: 40));
            // The bet is chosen before PlayGame is called, because the confirmation that it opens
            // shows the bet then selected.
            router.uiRoutes[path].Object.FindAllBelow<Toggle>()[2].IsOn = true;
            router.uiRoutes[path].Object.FindBelow<PlayButton>()!.PlayGame();
            yield return ($"legacy_league_{name}_confirm" + suffix, offscreen.Capture(afterTicks: 40));
        }
    }

    /// <summary>The landing with stamina refilling, the card shop, the profile editor on a locked portrait, its flags, and the options.</summary>
    static IEnumerable<(string Name, SKImage Image)> ShopsAndProfile(Offscreen offscreen, string suffix)
    {
        var router = GameManager.Instance.Router!;
        var player = Brawlix3Main.Player;
        // Stamina is taken away before the landing opens so that it shows the refill, and the gold
        // is there for the card bought further down.
        player.RemoveStamina(2);
        player.AddGold(1200);
        router.Route("/MainMenu");
        yield return ("legacy_landing" + suffix, offscreen.Capture(afterTicks: 60));
        router.Route("/MainMenu/Shop");
        yield return ("legacy_shop" + suffix, offscreen.Capture(afterTicks: 40));
        SceneList.Current.FindAll<CardShopButton>()[1].BuyCard();
        yield return ("legacy_shop_bought" + suffix, offscreen.Capture(afterTicks: 40));
        router.Route("/MainMenu/Profile");
        offscreen.Capture(afterTicks: 10);
        // Heroes gives the player Gravok, so it has to run after this part; before it, the
        // portrait would no longer be a locked one.
        SceneList.Current.Find<SelectPotraitPanel>()!.ClickPotrait("Gravok");
        yield return ("legacy_profile" + suffix, offscreen.Capture(afterTicks: 40));
        router.Route("/MainMenu/Profile/Flag");
        yield return ("legacy_profile_flags" + suffix, offscreen.Capture(afterTicks: 40));
        router.Route("/MainMenu/Stamina");
        yield return ("legacy_stamina" + suffix, offscreen.Capture(afterTicks: 40));
        router.Route("/MainMenu/Options");
        yield return ("legacy_options" + suffix, offscreen.Capture(afterTicks: 40));
    }

    /// <summary>The starter choice, the fighters with a few owned, one fighter's page, and the team builder.</summary>
    static IEnumerable<(string Name, SKImage Image)> Heroes(Offscreen offscreen, World world, string suffix)
    {
        var router = GameManager.Instance.Router!;
        router.Route("/Starter");
        yield return ("legacy_starter" + suffix, offscreen.Capture(afterTicks: 60));
        SceneList.Current.Find<PanelSelectStarterHero>()!.SelectFennic();
        yield return ("legacy_starter_confirm" + suffix, offscreen.Capture(afterTicks: 30));

        var player = Brawlix3Main.instance.userAccount!.gameModel;
        // The amounts differ widely, 1, 2 and 40, so that the list and the fighter's page have
        // unlike counts to show. The bolt is a skill's card for Kestrion.
        player.AddItem("Kestrion", 2);
        player.AddItem("Ossik", 40);
        player.AddItem("Gravok", 1);
        player.AddItem("kestrion_bolt", 9);
        player.AddGold(2000);
        // As after the choice: the lobby's landing, whose menus the starter shows again once it has faded out.
        router.Route("/MainMenu");
        // These ticks let the starter finish its fade, after which it shows the menus again;
        // asking for the cards menu sooner could be undone by it.
        world.Tick(30);
        UIGameManager.Instance!.ToCardsMenu();
        router.Route("/MainMenu/Heroes");
        yield return ("legacy_heroes" + suffix, offscreen.Capture(afterTicks: 60));
        SceneList.Current.Find<SelectCharacterPanel>()!.SelectCharacter("Kestrion");
        yield return ("legacy_hero_detail" + suffix, offscreen.Capture(afterTicks: 60));

        world.Scenes.Load(LegacyScenes.Team);
        // The panel is looked up after a tick in the new scene, and the members are then picked in
        // order, Ossik before Kestrion.
        world.Tick();
        var team = SceneList.Current.Find<TeamPanel>()!;
        team.SelectTeamMember("Ossik");
        team.SelectTeamMember("Kestrion");
        yield return ("legacy_team" + suffix, offscreen.Capture(afterTicks: 60));
    }

    /// <summary>The sticker panel of a league's team: the slots worn, and the library open for the slot of a win.</summary>
    static IEnumerable<(string Name, SKImage Image)> Stickers(Offscreen offscreen, World world, string suffix)
    {
        var prefs = Preferences.Current;
        // The play mode is shared through the preferences, so the old value is kept and put back
        // after the last picture. The league must be stored before the team scene loads, for the
        // panel to be that league's.
        var mode = prefs.GetString(GlobalPlayerPrefKey.StrSelectPlayMode);
        prefs.Set(GlobalPlayerPrefKey.StrSelectPlayMode, nameof(LeagueName.STANDARD));
        world.Scenes.Load(LegacyScenes.Team);
        world.Tick();
        SceneList.Current.Find<TeamPanel>()!.SelectTeamMember("Kestrion");
        world.Tick(30);
        // Raising Clicked runs the button's handlers directly, without a pointer press at its
        // place on the screen.
        SceneList.Current.FindObject(found => found.Name == "Stickers")!.Get<Button>().Clicked.Raise();
        yield return ("legacy_stickers" + suffix, offscreen.Capture(afterTicks: 30));
        SceneList.Current.Find<PanelEquipedSticker>()!.SelectWinSticker();
        yield return ("legacy_stickers_library" + suffix, offscreen.Capture(afterTicks: 30));
        prefs.Set(GlobalPlayerPrefKey.StrSelectPlayMode, mode);
    }

    /// <summary>
    /// The intro of a league battle with its stickers up, the result of a win that climbs a rank (its counters, the call
    /// of the climb, and the rank's panel after it) and the result of a loss.
    /// </summary>
    static IEnumerable<(string Name, SKImage Image)> Battle(Offscreen offscreen, string suffix)
    {
        var player = Brawlix3Main.instance.userAccount!.gameModel;
        // The rank and its progress are set so that the single win stored below is enough to
        // climb.
        player.SetRank(LeagueName.STANDARD, "Brawler", 1);
        player.stickerIntro = "Sticker_GG";
        var prefs = Preferences.Current;
        // Both teams are stored before the intro loads, since LoadScene is given nothing but the
        // scene and the mode.
        prefs.SetRecord(
            GlobalPlayerPrefKey.StrPlayerTeam,
            Team(player.userName, "Brawler", 0, "Kestrion", "Gravok", "Sivaen")
        );
        prefs.SetRecord(
            GlobalPlayerPrefKey.StrOpponentTeam,
            Team("Marguerite", "Veteran", 1, "Skarra", "Vexil", "Dovrak")
        );
        GameManager.LoadScene(LegacyScenes.PvpIntro, LoadMode.Replace);
        yield return ("legacy_pvp_intro" + suffix, offscreen.Capture(afterTicks: 150));

        // The winner is left at its default for the win, while the loss below names team 1, the
        // number that Team gives to the rivals. No battle is fought for either result.
        prefs.SetRecord(GlobalPlayerPrefKey.StrLastPVPResult, new PVPResult { leagueName = "STANDARD" });
        prefs.SetRecord(
            GlobalPlayerPrefKey.StrPVPAdmission,
            new PVPAdmission { difficultTier = 1, reward = new CurrencyModel(QZCurrency.GOLD, 120) }
        );
        GameManager.LoadScene(LegacyScenes.Result, LoadMode.Replace);
        yield return ("legacy_result" + suffix, offscreen.Capture(afterTicks: 60));
        // The same scene runs on without a reload, so these are three moments of one result: 60,
        // 460 and 580 ticks after it loads.
        yield return ("legacy_result_counted" + suffix, offscreen.Capture(afterTicks: 400));
        yield return ("legacy_result_climbed" + suffix, offscreen.Capture(afterTicks: 120));

        // The admission stored for the win is not written again, so this result is for the same
        // bet and tier.
        prefs.SetRecord(
            GlobalPlayerPrefKey.StrLastPVPResult,
            new PVPResult { leagueName = "STANDARD", winnerTeam = 1 }
        );
        GameManager.LoadScene(LegacyScenes.Result, LoadMode.Replace);
        yield return ("legacy_result_defeat" + suffix, offscreen.Capture(afterTicks: 400));
    }

    /// <summary>A league battle of three against three under way, and its scoreboard once the player's side has won.</summary>
    static IEnumerable<(string Name, SKImage Image)> Scoreboard(Offscreen offscreen, World world, string suffix)
    {
        var player = Brawlix3Main.instance.userAccount!.gameModel;
        // As the intro hands them over: the player plays the lead, and the computer everyone else.
        var mine = Team(player.userName, "Brawler", 0, "Kestrion", "Gravok", "Sivaen");
        var theirs = Team("Marguerite", "Veteran", 1, "Skarra", "Vexil", "Dovrak");
        // Team marks each fighter as Player1. Skipping the first of the player's side hands the
        // other five to the computer, and the lead gets the local role just below.
        foreach (var entry in mine.listCharacter.Skip(1).Concat(theirs.listCharacter))
            entry.player = "AI";
        mine.listCharacter[0].player = PlayerInGame.LocalRole;
        Preferences.Current.SetRecord(
            GlobalPlayerPrefKey.PVPModel,
            new PVPModel
            {
                leagueName = "STANDARD",
                pvpTeam1 = mine,
                pvpTeam2 = theirs,
            }
        );
        GameManager.LoadScene(LegacyScenes.PvpBattle, LoadMode.Replace);
        yield return ("legacy_pvp_battle" + suffix, offscreen.Capture(afterTicks: 240));
        var match = SceneList.Current.Find<PVPGameLogic>()!;
        // One entry per fighter, the player's three first. The sides balance: six kills against
        // the rivals' six deaths, and one kill against the player's single death.
        int[] kills = [3, 1, 2, 0, 1, 0];
        // Deaths come out as 0, 1, 0, 2, 2, 2. Damage grows with kills, and the index term keeps
        // equal kills from tying: fighter 1 has 840 + 610 + 37 = 1487, and fighter 4 has 840 + 610
        // + 148 = 1598. A seventh record would run past the end of kills.
        foreach (var (index, record) in match.listDeathMatchPlayer.Index())
            (record.kill, record.dead, record.damage, record.isWin) = (
                kills[index],
                index < 3 ? index % 2 : 2,
                840 + 610 * kills[index] + 37 * index,
                record.Team == 0
            );
        match.elapsedTime = 134.6f;
        // The fight is still under way, so the board is switched on by hand after its records and
        // the time have been filled in.
        SceneList.Current.Find<PvpBattleHost>()!.scoreboard.Object.Active = true;
        yield return ("legacy_scoreboard" + suffix, offscreen.Capture(afterTicks: 120));
    }

    /// <summary>
    /// The intros, the battles and the results of a won arena battle and a won arcade run, and the result of a lost
    /// arena battle.
    /// </summary>
    static IEnumerable<(string Name, SKImage Image)> ArenaAndArcadeBattles(Offscreen offscreen, string suffix)
    {
        var player = Brawlix3Main.instance.userAccount!.gameModel;
        var prefs = Preferences.Current;
        var arenas = ArenaLookup.Instance;
        // The score is exactly what the second arena asks for, so a loss can drop the player below
        // it.
        player.currentArenaScore = arenas.listArena[1].qualifiedScore;
        // Team fills in STANDARD as the league, which is why both teams are given ARENA before
        // they are stored.
        var mine = Team(player.userName, "", 0, "Kestrion", "Gravok", "Sivaen");
        var theirs = Team("Marguerite", "", 1, "Skarra", "Vexil", "Dovrak");
        (mine.leagueName, theirs.leagueName) = ("ARENA", "ARENA");
        // The team is stored for both leagues at once, as no other team is set before the arcade
        // scenes further down.
        player.SetTeam(LeagueName.ARENA, mine);
        player.SetTeam(LeagueName.STORY, mine);
        prefs.SetRecord(GlobalPlayerPrefKey.StrPlayerTeam, mine);
        prefs.SetRecord(GlobalPlayerPrefKey.StrOpponentTeam, theirs);
        GameManager.LoadScene(LegacyScenes.PvpIntro, LoadMode.Replace);
        yield return ("legacy_arena_intro" + suffix, offscreen.Capture(afterTicks: 150));
        // The intro goes on to the battle by itself.
        yield return ("legacy_arena_battle" + suffix, offscreen.Capture(afterTicks: 600));

        var arena = arenas.listArena[1].arenaId;
        prefs.SetRecord(GlobalPlayerPrefKey.StrLastPVPResult, new PVPResult { leagueName = "ARENA" });
        // The admission names the second arena and an epic chest as the prize. It stays in place
        // for the defeat below and for the result with every note.
        prefs.SetRecord(
            GlobalPlayerPrefKey.StrArenaAdmission,
            new ArenaAdmission { arenaId = arena, reward = arenas.GetChestSlotRewardFromArena(arena, ChestType.Epic) }
        );
        GameManager.LoadScene(LegacyScenes.ArenaResult, LoadMode.Replace);
        yield return ("legacy_arena_result" + suffix, offscreen.Capture(afterTicks: 400));
        // A loss from the bottom of the arena's scores, which takes the player back an arena.
        prefs.SetRecord(GlobalPlayerPrefKey.StrLastPVPResult, new PVPResult { leagueName = "ARENA", winnerTeam = 1 });
        GameManager.LoadScene(LegacyScenes.ArenaResult, LoadMode.Replace);
        yield return ("legacy_arena_result_defeat" + suffix, offscreen.Capture(afterTicks: 400));

        prefs.SetRecord(
            GlobalPlayerPrefKey.StrArcadeAdmission,
            new ArcadeAdmission
            {
                difficultTier = 1,
                rewardCurrency = new CurrencyModel(QZCurrency.DIAMOND, 15),
                rewardExp = 16,
            }
        );
        // The run is put at its first wave before the intro loads, so that a wave index left from
        // elsewhere cannot carry over.
        prefs.Set(GlobalPlayerPrefKey.IntArcadeCurrentWaveIndex, 0);
        GameManager.LoadScene(LegacyScenes.ArcadeIntro, LoadMode.Replace);
        yield return ("legacy_arcade_intro" + suffix, offscreen.Capture(afterTicks: 120));
        // No scene is loaded between these two captures: the intro leads into the battle, as the
        // arena's does.
        yield return ("legacy_arcade_battle" + suffix, offscreen.Capture(afterTicks: 600));

        // The result is made up here and does not depend on how far the battle above has got.
        prefs.SetRecord(
            GlobalPlayerPrefKey.StrLastArcadeResult,
            new ArcadeResult
            {
                winnerTeam = 0,
                beatWave = 4,
                progress = 1,
            }
        );
        GameManager.LoadScene(LegacyScenes.ArcadeResult, LoadMode.Replace);
        yield return ("legacy_arcade_result" + suffix, offscreen.Capture(afterTicks: 400));
        player.currentArenaScore = 0;
    }

    /// <summary>An arena win that shows all of its notes at once: the bonus, the chest lost to full slots, a new arena.</summary>
    static (string Name, SKImage Image) ArenaResultWithEveryNote(Offscreen offscreen, string suffix)
    {
        var player = Brawlix3Main.instance.userAccount!.gameModel;
        // ToList copies the states now. A lazy Select would be read after the slots have been
        // locked, and the restoring loop would then write Locked back.
        var slots = player.listChestSlot.Select(slot => slot.state).ToList();
        // With no slot empty, the chest that is won has nowhere to go, which brings up the note of
        // its loss.
        player.listChestSlot.ForEach(slot => slot.state = ChestSlotState.Locked);
        // One point short of the third arena, so that any gain from the win crosses into it.
        player.currentArenaScore = ArenaLookup.Instance.listArena[2].qualifiedScore - 1;
        Preferences.Current.SetRecord(GlobalPlayerPrefKey.StrLastPVPResult, new PVPResult { leagueName = "ARENA" });
        GameManager.LoadScene(LegacyScenes.ArenaResult, LoadMode.Replace);
        // These 380 ticks and the 20 after the bonus appears make 400, the same wait as for the
        // other arena results.
        offscreen.Capture(afterTicks: 380);
        // There are no adverts to offer it, so the bonus is shown here by hand.
        SceneList.Current.Find<AfterArenaBattleResult>()!.bonusPanel!.Active = true;
        var shot = ("legacy_arena_result_notes" + suffix, offscreen.Capture(afterTicks: 20));
        // Zip pairs each slot with its saved state by position, which holds because the list has
        // not been changed in between.
        foreach (var (slot, state) in player.listChestSlot.Zip(slots))
            slot.state = state;
        player.currentArenaScore = 0;
        return shot;
    }

    /// <summary>
    /// Makes a league team whose side number also sets its look: side 0 is level 12 with the flag
    /// fi, and side 1 is level 15 with br. The fighters keep the order given, so the first is the
    /// lead.
    /// </summary>
    static TeamModel Team(string owner, string rank, int team, params string[] fighters) =>
        new()
        {
            playerName = owner,
            leagueName = "STANDARD",
            rankName = rank,
            level = 12 + team * 3,
            countryId = team == 0 ? "fi" : "br",
            listCharacter =
            [
                .. fighters.Select(id => new PlayerInGame
                {
                    characterName = id,
                    team = team,
                    player = "Player1",
                }),
            ],
        };

    /// <summary>
    /// Local play: the places waiting, two players choosing, the computer's count, all set for the fight, the fight
    /// and its scoreboard.
    /// </summary>
    static IEnumerable<(string Name, SKImage Image)> LocalPlay(Offscreen offscreen, World world, string suffix)
    {
        var router = GameManager.Instance.Router!;
        router.Route("/MainMenu/Play/Local");
        yield return ("legacy_local" + suffix, offscreen.Capture(afterTicks: 60));

        void Press(params Key[] keys)
        {
            foreach (var key in keys)
            {
                // Each tap gets three ticks of its own, so that the menu handles the keys one
                // after another and a repeated key counts as separate presses.
                world.Devices.ReportTap(key);
                world.Tick(3);
            }
        }
        // F and D work one player's place, J and the arrows the other's. The keys end before the
        // second player confirms, so that the picture shows a choice still open; the next J
        // completes it.
        Press(Key.F, Key.D, Key.D, Key.F, Key.D, Key.D, Key.F, Key.J, Key.Left, Key.J, Key.Right);
        yield return ("legacy_local_choosing" + suffix, offscreen.Capture(afterTicks: 20));
        Press(Key.J);
        yield return ("legacy_local_count" + suffix, offscreen.Capture(afterTicks: 60));
        // Five more seconds at 60 ticks each let the count run out, after which the computers'
        // places can be set.
        yield return ("legacy_local_computers" + suffix, offscreen.Capture(afterTicks: 5 * 60));
        Local("1").Clicked.Raise();
        world.Tick(3);
        Press(Key.D, Key.D, Key.D, Key.F, Key.D, Key.D, Key.D);
        yield return ("legacy_local_computer" + suffix, offscreen.Capture(afterTicks: 20));
        Press(Key.F);
        yield return ("legacy_local_ready" + suffix, offscreen.Capture(afterTicks: 30));

        // The fight of the three who are set, and its board, as if it had ended on the places' first blows.
        Local("FIGHT!").Clicked.Raise();
        yield return ("legacy_local_battle" + suffix, offscreen.Capture(afterTicks: 240));
        var match = SceneList.Current.Find<DeathMatchGameLogic>()!;
        // For the three records this gives 2, 1 and 0 kills, 0, 1 and 2 deaths, and 1320, 910 and
        // 500 damage, with the first as winner. Kills and deaths both add up to three. A fourth
        // record would get -1 kills.
        foreach (var (index, record) in match.listDeathMatchPlayer.Index())
            (record.kill, record.dead, record.damage, record.isWin) = (
                2 - index,
                index,
                1320 - 410 * index,
                index == 0
            );
        match.elapsedTime = 71.2f;
        SceneList.Current.Find<LocalBattleHost>()!.scoreboard.Object.Active = true;
        yield return ("legacy_local_scoreboard" + suffix, offscreen.Capture(afterTicks: 120));
        // The fight has replaced the lobby, and the next part routes through the lobby's menus, so
        // the lobby is loaded again and given time to settle.
        world.Scenes.Load(LegacyScenes.Lobby);
        offscreen.Capture(afterTicks: 30);

        // Looks below the local play route alone, so a button of the same name in another menu is
        // not picked. A missing name gives null, and the caller's use of Clicked then throws.
        Button Local(string name) =>
            router
                .uiRoutes["/MainMenu/Play/Local"]
                .Object.FindAllBelow<Button>()
                .Find(button => button.Object.Name == name)!;
    }
}
