/*
 * Registers the scene of the tutorial match and hands the player on to the boot scene afterwards.
 * Build makes the match, has BattleScenes.SetUp supply its HUD, adds the lessons, then wires the
 * Skip button and the match's events. Skip goes straight to Leave, while the end of the match goes
 * through Graduate, whose button then calls Leave. Both routes work on the one TutorialGameLogic
 * that the handlers capture in Build.
 */
using Brawlix.Content.Fighters;
using Brawlix.Content.Views;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Battle;

/// <summary>The training yard with its lessons, and the ways out of it into the game.</summary>
public sealed class TutorialScene : IContentSource
{
    public const string Address = "tutorial";

    /// <summary>Strong enough to finish a practice fighter in a few combos.</summary>
    const int PupilLevel = 20;

    internal static readonly Role Pupil = new("the pupil of the tutorial");

    static readonly Template Arrival = Fx.Brief("fx_practice_arrival", Sfx.Respawn, FighterEffects.Arrival);

    void IContentSource.AddTo(AddressBook book) => book.Add(new SceneTemplate(Address, Build));

    static void Build()
    {
        var match = new TutorialGameLogic { tutorialPlayer = BattleScenes.You(Pupil.Fighter, PupilLevel) };
        var hud = BattleScenes.SetUp(Address, match);
        new Curriculum(match, hud).AddLessons();
        match.eventPlayerCreated.Add((_, fighter) => Pools.BattleObjects.Spawn(Arrival, fighter.Object.Position));

        hud.Overlay.With(
            Banners.Call("TRAINING", Palette.Cyan, BaseGameLogic.ReadySeconds, Sfx.Start),
            Button(Palette.Raised, Tag("Skip"), Image(Icon.Skip, 26))
                .Named("Skip")
                .Sized(116, 48)
                .At(Anchor.TopRight, -BattleHud.Margin, -104)
                .As(out var skip)
        );
        skip.Clicked.Add(TutorialGameLogic.TutorialSkip);
        skip.Clicked.Add(() => Leave(match));
        // Hidden at the end of the match, so that the button from Graduate is the one way left
        // into Leave.
        match.eventEndGame.Add(() => skip.Object.Active = false);
        match.eventEndGame.Add(() => Graduate(match, hud));
    }

    static void Graduate(TutorialGameLogic match, BattleHud hud)
    {
        TutorialGameLogic.TutorialAnalyticComplete(TutorialGameLogic.AnalyticName);
        // Saved here as well as in Leave, so the tutorial counts as played even if the player
        // never presses the button below.
        TutorialGameLogic.SaveTutorialEverPlay();
        MatchSequences.ClearStage(match, hud);
        // Without a player control the dance is left out, and the verdict still appears.
        match.tutorialPlayerControl?.animator.SetTrigger(AnimParams.IsDance);
        hud.Overlay.With(
            Banners.Verdict(GameResult.Win, "TRAINED!"),
            MainButton("Let's brawl!").Wide(330).At(Anchor.Bottom, 0, 40).PoppingIn(0.8f).As(out var play)
        );
        play.Clicked.Add(() => Leave(match));
    }

    static void Leave(TutorialGameLogic match)
    {
        TutorialGameLogic.SaveTutorialEverPlay();
        match.GameReadyToQuit();
        SceneList.Current.BeginLoad(BootScene.Address, LoadMode.Replace);
    }
}
