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
    static readonly (PixelSize Size, string Suffix)[] Windows = [(new(1024, 768), "_1024"), (PixelSize.Standard, "")];

    public override IEnumerable<(string Name, SKImage Image)> Draw(Offscreen offscreen)
    {
        foreach (var (size, suffix) in Windows)
        {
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
            UIGameManager.Instance!.ToLandingMenu();
            GameManager.Instance.Router!.Route("/MainMenu/Play");
            yield return ("legacy_play" + suffix, offscreen.Capture(afterTicks: 60));
            foreach (var shot in Leagues(offscreen, suffix))
                yield return shot;
            foreach (var shot in ArenaAndArcade(offscreen, suffix))
                yield return shot;
            foreach (var shot in Heroes(offscreen, world, suffix))
                yield return shot;
            foreach (var shot in Battle(offscreen, suffix))
                yield return shot;
            foreach (var shot in ArenaAndArcadeBattles(offscreen, suffix))
                yield return shot;
        }
    }

    /// <summary>The arena entry a few arenas up with the list of arenas, and the arcade entry at its hardest.</summary>
    static IEnumerable<(string Name, SKImage Image)> ArenaAndArcade(Offscreen offscreen, string suffix)
    {
        var router = GameManager.Instance.Router!;
        Brawlix3Main.Player.currentArenaScore = 760;
        router.Route("/MainMenu/Play/Arena");
        yield return ("legacy_arena" + suffix, offscreen.Capture(afterTicks: 40));
        router.Route("/MainMenu/Play");
        router.Route("/MainMenu/Play/Arcade");
        router.uiRoutes["/MainMenu/Play/Arcade"].Object.FindAllBelow<Toggle>()[2].IsOn = true;
        yield return ("legacy_arcade" + suffix, offscreen.Capture(afterTicks: 40));
        Brawlix3Main.Player.currentArenaScore = 0;
    }

    /// <summary>Each league's entry with a rank half won, and its confirmation of the hardest bet.</summary>
    static IEnumerable<(string Name, SKImage Image)> Leagues(Offscreen offscreen, string suffix)
    {
        var ladder = RankLadder.Instance;
        var player = Brawlix3Main.instance.userAccount!.gameModel;
        player.SetRank(LeagueName.STANDARD, ladder.listRank[0].rankName, 2);
        player.SetRank(LeagueName.BRAWL, ladder.listRank[0].rankName, 4);
        foreach (
            var (path, name) in new[] { ("/MainMenu/Play/Tournament", "standard"), ("/MainMenu/Play/Brawl", "brawl") }
        )
        {
            var router = GameManager.Instance.Router!;
            router.Route(path);
            yield return ($"legacy_league_{name}" + suffix, offscreen.Capture(afterTicks: 40));
            router.uiRoutes[path].Object.FindAllBelow<Toggle>()[2].IsOn = true;
            router.uiRoutes[path].Object.FindBelow<PlayButton>()!.PlayGame();
            yield return ($"legacy_league_{name}_confirm" + suffix, offscreen.Capture(afterTicks: 40));
        }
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
        player.AddItem("Kestrion", 2);
        player.AddItem("Ossik", 40);
        player.AddItem("Gravok", 1);
        player.AddItem("kestrion_bolt", 9);
        player.AddGold(2000);
        // As after the choice: the lobby's landing, whose menus the starter shows again once it has faded out.
        router.Route("/MainMenu");
        world.Tick(30);
        UIGameManager.Instance!.ToCardsMenu();
        router.Route("/MainMenu/Heroes");
        yield return ("legacy_heroes" + suffix, offscreen.Capture(afterTicks: 60));
        SceneList.Current.Find<SelectCharacterPanel>()!.SelectCharacter("Kestrion");
        yield return ("legacy_hero_detail" + suffix, offscreen.Capture(afterTicks: 60));

        world.Scenes.Load(LegacyScenes.Team);
        world.Tick();
        var team = SceneList.Current.Find<TeamPanel>()!;
        team.SelectTeamMember("Ossik");
        team.SelectTeamMember("Kestrion");
        yield return ("legacy_team" + suffix, offscreen.Capture(afterTicks: 60));
    }

    /// <summary>The intro of a league battle with its stickers up, and the result of a win that climbs a rank.</summary>
    static IEnumerable<(string Name, SKImage Image)> Battle(Offscreen offscreen, string suffix)
    {
        var player = Brawlix3Main.instance.userAccount!.gameModel;
        player.SetRank(LeagueName.STANDARD, "Brawler", 1);
        player.stickerIntro = "Sticker_GG";
        var prefs = Preferences.Current;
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

        prefs.SetRecord(GlobalPlayerPrefKey.StrLastPVPResult, new PVPResult { leagueName = "STANDARD" });
        prefs.SetRecord(
            GlobalPlayerPrefKey.StrPVPAdmission,
            new PVPAdmission { difficultTier = 1, reward = new CurrencyModel(QZCurrency.GOLD, 120) }
        );
        GameManager.LoadScene(LegacyScenes.Result, LoadMode.Replace);
        yield return ("legacy_result" + suffix, offscreen.Capture(afterTicks: 60));
        yield return ("legacy_result_counted" + suffix, offscreen.Capture(afterTicks: 400));
    }

    /// <summary>The intros and the results of a won arena battle and a won arcade run.</summary>
    static IEnumerable<(string Name, SKImage Image)> ArenaAndArcadeBattles(Offscreen offscreen, string suffix)
    {
        var player = Brawlix3Main.instance.userAccount!.gameModel;
        var prefs = Preferences.Current;
        var arenas = ArenaLookup.Instance;
        player.currentArenaScore = arenas.listArena[1].qualifiedScore;
        var mine = Team(player.userName, "", 0, "Kestrion", "Gravok", "Sivaen");
        var theirs = Team("Marguerite", "", 1, "Skarra", "Vexil", "Dovrak");
        (mine.leagueName, theirs.leagueName) = ("ARENA", "ARENA");
        player.SetTeam(LeagueName.ARENA, mine);
        player.SetTeam(LeagueName.STORY, mine);
        prefs.SetRecord(GlobalPlayerPrefKey.StrPlayerTeam, mine);
        prefs.SetRecord(GlobalPlayerPrefKey.StrOpponentTeam, theirs);
        GameManager.LoadScene(LegacyScenes.PvpIntro, LoadMode.Replace);
        yield return ("legacy_arena_intro" + suffix, offscreen.Capture(afterTicks: 150));

        var arena = arenas.listArena[1].arenaId;
        prefs.SetRecord(GlobalPlayerPrefKey.StrLastPVPResult, new PVPResult { leagueName = "ARENA" });
        prefs.SetRecord(
            GlobalPlayerPrefKey.StrArenaAdmission,
            new ArenaAdmission { arenaId = arena, reward = arenas.GetChestSlotRewardFromArena(arena, ChestType.Epic) }
        );
        GameManager.LoadScene(LegacyScenes.ArenaResult, LoadMode.Replace);
        yield return ("legacy_arena_result" + suffix, offscreen.Capture(afterTicks: 400));

        prefs.SetRecord(
            GlobalPlayerPrefKey.StrArcadeAdmission,
            new ArcadeAdmission
            {
                difficultTier = 1,
                rewardCurrency = new CurrencyModel(QZCurrency.DIAMOND, 15),
                rewardExp = 16,
            }
        );
        prefs.Set(GlobalPlayerPrefKey.IntArcadeCurrentWaveIndex, 0);
        GameManager.LoadScene(LegacyScenes.ArcadeIntro, LoadMode.Replace);
        yield return ("legacy_arcade_intro" + suffix, offscreen.Capture(afterTicks: 120));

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
}
