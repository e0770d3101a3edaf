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
            world.Scenes.Load(LegacyScenes.Lobby);
            world.Tick();
            GameManager.Instance.Router!.Route("/MainMenu");
            yield return ("legacy_lobby" + suffix, offscreen.Capture(afterTicks: 90));
            UIGameManager.Instance!.ToCardsMenu();
            yield return ("legacy_lobby_heroes" + suffix, offscreen.Capture(afterTicks: 60));
            UIGameManager.Instance!.ToLandingMenu();
            GameManager.Instance.Router!.Route("/MainMenu/Play");
            yield return ("legacy_play" + suffix, offscreen.Capture(afterTicks: 60));
            foreach (var shot in Battle(offscreen, suffix))
                yield return shot;
        }
    }

    /// <summary>The intro of a league battle with its stickers up, and the result of a win that climbs a rank.</summary>
    static IEnumerable<(string Name, SKImage Image)> Battle(Offscreen offscreen, string suffix)
    {
        SampleRanks();
        SampleStickers();
        var player = Brawlix3Main.instance.userAccount!.gameModel;
        player.SetRank(LeagueName.STANDARD, "Silver", 2);
        player.stickerIntro = "Sticker_GG";
        var prefs = Preferences.Current;
        prefs.SetRecord(
            GlobalPlayerPrefKey.StrPlayerTeam,
            Team(player.userName, "Silver", 0, "Kestrion", "Gravok", "Sivaen")
        );
        prefs.SetRecord(
            GlobalPlayerPrefKey.StrOpponentTeam,
            Team("Marguerite", "Gold", 1, "Skarra", "Vexil", "Dovrak")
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

    /// <summary>Stickers to show while the game's own are not there: a bubble that points at either side.</summary>
    static void SampleStickers()
    {
        var stickers = StickerLookup.Instance;
        if (stickers.listStickerModel.Count > 0)
            return;
        (string Id, string Words)[] samples =
        [
            ("Sticker_GG", "GG!"),
            ("Sticker_GoodLuck", "Good luck!"),
            ("Sticker_Hi", "Hi!"),
        ];
        stickers.listStickerModel =
        [
            .. samples.Select(sample => new StickerModel
            {
                stickerId = sample.Id,
                gameObjectSticker = View(
                    sample.Id,
                    () =>
                        Group(
                                Group(
                                        Bubble(sample.Words, Anchor.BottomLeft).At(Anchor.Center),
                                        Bubble(sample.Words, Anchor.BottomRight).At(Anchor.Center)
                                    )
                                    .PoppingIn()
                            )
                            .Sized(150)
                ),
            }),
        ];
    }

    /// <summary>A ladder to show while the game's own is not there.</summary>
    static void SampleRanks()
    {
        var ladder = RankLadder.Instance;
        if (ladder.listRank.Count > 0)
            return;
        (string Name, Color Color)[] ranks =
        [
            ("Bronze", Palette.Wood),
            ("Silver", Palette.Steel),
            ("Gold", Palette.Gold),
            ("Crystal", Palette.Cyan),
        ];
        ladder.listRank =
        [
            .. ranks.Select(rank => new RankModel
            {
                rankName = rank.Name,
                battleAmountToNext = 3,
                rankIcon = View(
                    rank.Name,
                    () => Button(rank.Color, Image(Icon.Trophy, 34).At(Anchor.Center)).Sized(52)
                ),
            }),
        ];
    }
}
