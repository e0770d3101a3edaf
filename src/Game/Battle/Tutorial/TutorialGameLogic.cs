using Brawlix.Legacy;
using Brawlix.Platform;

namespace Brawlix.Battle;

/// <summary>A practice battle that plays a list of lessons, one after another. The player has no lives to lose.</summary>
public sealed class TutorialGameLogic : BaseGameLogic
{
    public const string AnalyticName = "TutorialScene";

    const float ManaPerSecond = 20;

    /// <summary>The lessons in playing order, each on a hidden object of its own.</summary>
    public readonly List<TutorialControlBase> listTutorial = [];

    public required PlayerInGame tutorialPlayer;
    public PlayerControl? tutorialPlayerControl;
    public int tutorialIndex;

    // The on-screen controls, for the scene to point at.
    public SceneObject movepad = null!;
    public SceneObject buttonGuard = null!;
    public SceneObject buttonAttackL = null!;
    public SceneObject buttonAttackH = null!;
    public SceneObject buttonJump = null!;
    public SceneObject buttonRoll = null!;
    public SceneObject buttonSpecial1 = null!;
    public SceneObject buttonSpecial2 = null!;

    /// <summary>Writes the base statistics too, from which the regeneration is set anew on each frame.</summary>
    public static void SetManaRegen(PlayerControl fighter, float perSecond) =>
        fighter.Get<ManaController>().regenPerSec = fighter._baseStat.mpRegen = perSecond;

    public static void TutorialAnalyticStart(string name) => Analytics.TutorialStart(name);

    public static void TutorialAnalyticComplete(string name) => Analytics.TutorialComplete(name);

    public static void TutorialSkip() => Analytics.TutorialSkip();

    /// <summary>Tells the earlier front end, if it is there, that the tutorial has been played.</summary>
    public static void SaveTutorialEverPlay() =>
        SceneList.Current.Find<Brawlix3Main>()?.userAccount?.gameModel.isEverplayTutorial = true;

    public override void GameReadyToQuit() => IsGameReadyToQuit = true;

    public IEnumerator<Wait> PlayTutorialList()
    {
        if (listTutorial.Count == 0)
            Log.Error("The tutorial has no lessons, so it ends at once.");
        for (; tutorialIndex < listTutorial.Count; tutorialIndex++)
        {
            var lesson = listTutorial[tutorialIndex];
            lesson.Object.Active = true;
            while (lesson.state != TutorialControlState.Success || lesson.Object.Active)
            {
                yield return Wait.NextFrame;
                if (lesson.state == TutorialControlState.Running && Devices.Current.WasTestKeyPressed(Key.Q))
                    lesson.StopTutorial();
            }
        }
    }

    protected override void OnStart() => StartRoutine(Teach());

    protected override void OnPlayerDieProcess(PlayerControl fighter) { }

    protected override void OnPlayerDespawnProcess(PlayerControl fighter)
    {
        if (fighter == tutorialPlayerControl)
            StartRoutine(DelayRespawnPlayer(fighter, SpawnPoint(0), RespawnSeconds));
    }

    protected override void OnPlayerFallResetProcess(PlayerControl fighter) =>
        StartRoutine(DelayResetFromFall(fighter, RandomSpawnPoint()));

    IEnumerator<Wait> Teach()
    {
        tutorialPlayerControl = CreateChracter(tutorialPlayer, SpawnPoint(0));
        if (tutorialPlayerControl is null)
            yield break;
        yield return Wait.NextFrame;

        SetManaRegen(tutorialPlayerControl, ManaPerSecond);
        SetControlOfAll(false);
        yield return Wait.Seconds(ReadySeconds);

        SetControlOfAll(true);
        TutorialAnalyticStart(AnalyticName);
        eventInitPlayerDone.Raise();
        yield return Wait.For(StartRoutine(PlayTutorialList()));

        Log.Info("all tutorial done!");
        eventEndGame.Raise();
    }
}
