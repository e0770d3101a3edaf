/*
 * Registers five scene templates and builds each scene's widgets and controlling component when
 * its template is run. The arena goes from battle to result, the arcade from intro to battle to
 * result, and both results lead back to the lobby through ResultFrame. Each builder makes its
 * fighter pictures first, then gives the same instances to the layout and to the component that
 * works with them. No state is kept here between scenes; the arcade's wave index travels through
 * the preferences.
 */
using Brawlix.Content.Battle;
using Brawlix.Content.Views;
using Brawlix.Legacy;
using Yorvex.Commands;
using static Brawlix.Content.Legacy.LegacyKit;
using static Brawlix.Content.Legacy.ResultScene;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy;

/// <summary>
/// The arena's and the arcade's own scenes: their battles, which end on their results, the arcade's intro of the
/// player's team against the coming wave, and the two results, each with the team that fought.
/// </summary>
sealed class ArenaArcadeScenes : IContentSource
{
    /// <summary>
    /// Has to outlast the entrances below, the last of which begin after 0.7 and 1 second.
    /// </summary>
    const float IntroSeconds = 4;
    /// <summary>
    /// The step and height serve both rows of the arcade intro and the team row of both results, so
    /// a change here moves all of them.
    /// </summary>
    const float PlaceStep = 136;
    const float PlaceHeight = 250;
    const int Places = 3;

    /// <summary>Where the team stands on a result: under the level's bar, with room below for the result's notes.</summary>
    const float TeamY = -150;

    public void AddTo(AddressBook book) =>
        book.Add(
                new SceneTemplate(
                    LegacyScenes.ArenaBattle,
                    () => BattleScenes.BuildArena(Going(LegacyScenes.ArenaResult))
                )
            )
            .Add(new SceneTemplate(LegacyScenes.ArcadeBattle, BuildArcadeBattle))
            .Add(new SceneTemplate(LegacyScenes.ArcadeIntro, BuildArcadeIntro))
            .Add(new SceneTemplate(LegacyScenes.ArenaResult, BuildArenaResult))
            .Add(new SceneTemplate(LegacyScenes.ArcadeResult, BuildArcadeResult));

    /// <summary>The arcade run, which keeps the wave that it has come to for the intro of the next.</summary>
    static void BuildArcadeBattle()
    {
        var match = BattleScenes.BuildArcade(Going(LegacyScenes.ArcadeResult));
        // The lambda reads the index when the event fires, not when it is registered, so each
        // coming wave overwrites the stored value with the current one.
        match.eventWaveComing.Add(() =>
            Preferences.Current.Set(GlobalPlayerPrefKey.IntArcadeCurrentWaveIndex, match.currentWaveIndex)
        );
    }

    static void BuildArcadeIntro()
    {
        var mine = Team(-1);
        // The wave's row is laid out from a reversed view while this list keeps its order, so the
        // first fighter stands last in the row and the two teams mirror each other. AsEnumerable
        // is needed there because List's own Reverse would turn the list round in place and return
        // nothing to lay out.
        var wave = Team(1);
        Canvas(
            0,
            Backdrop(Palette.Well),
            Ribbon("Arcade", Palette.Orange).Wide(420).At(Anchor.Top, 0, -30).SlidingIn(0, 50),
            Group(Rays(Palette.Gold, 560)).At(Anchor.Center, 0, -10).FadingIn(0.5f),
            FighterRow(mine, PlaceStep, PlaceHeight)
                .At(Anchor.Left, ScreenMargin - FighterRoom / 4, -20)
                .SlidingIn(-220, 0),
            FighterRow(wave.AsEnumerable().Reverse(), PlaceStep, PlaceHeight)
                .At(Anchor.Right, FighterRoom / 4 - ScreenMargin, -20)
                .SlidingIn(220, 0, 0.3f),
            Text("VS", TextStyles.Outlined(132))
                .Colored(Palette.Gold)
                .At(Anchor.Center, 0, 0)
                .Tilted(6)
                .Carrying(new Entrance { FromScale = 3, Delay = 0.7f })
                .Carrying(new SoundOnShow { Sound = Sfx.HitHeavy }),
            Row(12, Spinner(40), Heading("The first wave is coming...").Colored(Palette.Mist))
                .At(Anchor.Bottom, 0, 22)
                .FadingIn(1)
        );
        new SceneObject("Intro").Add(new ArcadeIntro { listImageTeam1 = mine, listImageTeam2 = wave });
        // The intro hands over to the battle by itself, after a while.
        var toBattle = Chain(
            new SceneObject("To the battle"),
            new WaitForSecondCommand { seconds = IntroSeconds },
            new LoadSceneWithTransitionCommand { sceneName = LegacyScenes.ArcadeBattle }
        );
        // Starts the chain only once it is fully assembled: it waits out IntroSeconds, then loads
        // the battle.
        toBattle.CallAfter(0, toBattle.Send);
    }

    /// <summary>
    /// Makes a separate picture for each place and stores them in a list at once. A lazy sequence
    /// would make new pictures each time it was walked, and the component would then fill others
    /// than those on screen.
    /// </summary>
    static List<FighterPicture> Team(int side) => [.. Enumerable.Range(0, Places).Select(_ => FighterPlace(side))];

    static void BuildArenaResult()
    {
        var frame = new ResultFrame();
        var team = Team(-1);
        var goldCard = Reward(Icon.GoldPile, Palette.Orange, "Gold", 0, out var gold);
        // The won chest's tile: its picture over the arena that it comes from.
        var chestTile = Tiles.Item(Icon.LargeChest, Palette.Purple, "", out var chestArena);
        // Finds the chest's picture by its sprite, so the tile above must be made with the same
        // Icon.LargeChest; First throws if no picture matches.
        var chestCard = new PanelChestCard
        {
            textArena = chestArena,
            imageChest = chestTile.Object.FindAllBelow<Picture>().First(picture => picture.Sprite == Icon.LargeChest),
        };
        var chest = Column(
            6,
            Tiles.Holder(0.6f, chestTile.Carrying(chestCard)).PoppingIn(2),
            Heading("Chest").Colored(Palette.Mist).FadingIn(2)
        );
        // This note and the two below start hidden and take their place in the frame's bottom row;
        // the screen component receives their objects.
        var slotFull = Chip(Palette.Red, Tag("Your chest slots are full: this chest is lost."))
            .Padded(new Edges(14, 4, 14, 6))
            .Hidden();
        var up = Chip(Palette.Green, Tag("A new arena!")).Padded(new Edges(14, 4, 14, 6)).Hidden();
        var down = Chip(Palette.Red, Tag("Back an arena")).Padded(new Edges(14, 4, 14, 6)).Hidden();
        // Has to run before the screen component is made, since the experience and score labels
        // come out of the calls among its arguments.
        frame.Build(
            [slotFull, up, down],
            TeamRow(team),
            Row(
                    26,
                    Reward(Icon.Star, Palette.Purple, "Experience", 0, out var exp),
                    goldCard,
                    Reward(Icon.Trophy, Palette.Blue, "Score", 2, out var points),
                    chest
                )
                .At(Anchor.Center, 0, 138)
        );
        var screen = new SceneObject("Result").Add(
            new AfterArenaBattleResult(frame.Counters(exp, gold))
            {
                textRankPoint = points,
                listTeamImage = team,
                panelReward = chest.Object,
                chestRaritySprite = LegacyChests.Pictures(chest.Object),
                rewardChestCard = chestCard,
                rewardChestImage = chestCard.imageChest,
                slotFull = slotFull.Object,
                rewardGoldCard = goldCard.Object,
                arenaUp = up.Object,
                arenaDown = down.Object,
            }
        );
        // Continue calls SubmitNewRank, and the frame goes to the lobby only when the screen
        // raises eventSummaryDone.
        frame.Present(screen, screen.SubmitNewRank);
    }

    static void BuildArcadeResult()
    {
        var frame = new ResultFrame();
        var team = Team(-1);
        // With no notes, the bottom row holds just the bonus and the continue button. The tiles
        // come at 0, 2 and 4 seconds, and the button, set to 6 in ResultFrame, follows the last of
        // them.
        frame.Build(
            [],
            TeamRow(team),
            Row(
                    26,
                    Reward(Icon.Star, Palette.Purple, "Experience", 0, out var exp),
                    Reward(Icon.GoldPile, Palette.Orange, "Gold", 2, out var gold),
                    Reward(Icon.Diamond, Palette.Cyan, "Diamonds", 4, out var diamonds)
                )
                .At(Anchor.Center, 0, 138)
        );
        var screen = new SceneObject("Result").Add(
            new AfterArcadeBattleResult(frame.Counters(exp, gold)) { textDiamond = diamonds, listTeamImage = team }
        );
        frame.Present(screen, screen.SumbmitExpAndMoney);
    }

    /// <summary>The player's fighters over the result.</summary>
    static Widget TeamRow(List<FighterPicture> team) =>
        FighterRow(team, PlaceStep, PlaceHeight).At(Anchor.Center, 0, TeamY).SlidingIn(0, -40, 0.2f);
}
