using Brawlix.Legacy;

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
            foreach (var shot in LocalPlay(offscreen, world, suffix))
                yield return shot;
            foreach (var shot in Heroes(offscreen, world, suffix))
                yield return shot;
        }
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

    /// <summary>Local play: the places waiting, two players choosing, the computer's count, and all set for the fight.</summary>
    static IEnumerable<(string Name, SKImage Image)> LocalPlay(Offscreen offscreen, World world, string suffix)
    {
        var router = GameManager.Instance.Router!;
        router.Route("/MainMenu/Play/Local");
        yield return ("legacy_local" + suffix, offscreen.Capture(afterTicks: 60));

        void Press(params Key[] keys)
        {
            foreach (var key in keys)
            {
                world.Devices.ReportTap(key);
                world.Tick(3);
            }
        }
        Press(Key.F, Key.D, Key.D, Key.F, Key.D, Key.D, Key.F, Key.J, Key.Left, Key.J, Key.Right);
        yield return ("legacy_local_choosing" + suffix, offscreen.Capture(afterTicks: 20));
        Press(Key.J);
        yield return ("legacy_local_count" + suffix, offscreen.Capture(afterTicks: 60));
        yield return ("legacy_local_computers" + suffix, offscreen.Capture(afterTicks: 5 * 60));
        router
            .uiRoutes["/MainMenu/Play/Local"]
            .Object.FindAllBelow<Button>()
            .Find(button => button.Object.Name == "1")!
            .Clicked.Raise();
        world.Tick(3);
        Press(Key.D, Key.D, Key.D, Key.F, Key.D, Key.D, Key.D);
        yield return ("legacy_local_computer" + suffix, offscreen.Capture(afterTicks: 20));
        Press(Key.F);
        yield return ("legacy_local_ready" + suffix, offscreen.Capture(afterTicks: 30));
        router
            .uiRoutes["/MainMenu/Play/Local"]
            .Object.FindAllBelow<Button>()
            .Find(button => button.Object.Name == "Back")
            ?.Clicked.Raise();
        world.Tick(3);
    }
}
