namespace Brawlix.Battle;

/// <summary>A lesson with a practice fighter of its own, which is brought back for as long as the lesson runs.</summary>
public abstract class SparringLesson : TutorialControlBase
{
    protected readonly Subscriptions whileRunning = new();

    public TutorialGameLogic gamelogic = null!;
    public PlayerInGame targetPractice = null!;
    public CameraGroupInterface cameraGroupInterface = null!;
    public SceneObject targetSpawn = null!;

    /// <summary>The practice fighter's mind; without one it simply stands.</summary>
    public Template? aicpu;

    public PlayerControl? targetPlayer;

    protected PlayerControl Pupil => gamelogic.tutorialPlayerControl!;

    /// <summary>The practice fighter's record of its last hit, unless something else was hit since.</summary>
    protected HitAbleObject? LatestHit =>
        HitAbleObject.lastestHitAbleObject is { } hit && hit == targetPlayer?._hitObject ? hit : null;

    /// <summary>Announces a goal the first time that it is reached.</summary>
    /// <returns>Whether it has been reached by now.</returns>
    protected static bool Goal(ref bool isMet, bool isReached, Signal met)
    {
        if (isMet || !isReached)
            return isMet;
        isMet = true;
        met.Raise();
        return true;
    }

    protected abstract void ClearGoals();

    /// <summary>Tests every goal, whatever became of the one before it.</summary>
    /// <returns>Whether all are met.</returns>
    protected abstract bool CheckGoals(PlayerControl target);

    protected virtual void OnTargetCreated(PlayerControl target) { }

    protected sealed override IEnumerator<Wait> TutorialRunning()
    {
        ClearGoals();
        yield return Wait.NextFrame;
        if (CreateDummyTarget() is not { } target)
            yield break;
        whileRunning.Listen(gamelogic.eventPlayerDespawn, BringBack);
        while (!CheckGoals(target))
            yield return Wait.NextFrame;
        state = TutorialControlState.Success;
    }

    protected sealed override void OnTutorialEnd()
    {
        whileRunning.Drop();
        KillTarget();
    }

    protected sealed override void OnTutorialClose()
    {
        whileRunning.Drop();
        if (!targetPlayer.Exists())
            return;
        gamelogic.dictPlayerHud[targetPlayer].Object.Active = false;
        if (!targetPlayer.IsDie)
            targetPlayer.Despawn();
    }

    PlayerControl? CreateDummyTarget()
    {
        KillTarget();
        targetPlayer = gamelogic.CreateChracter(targetPractice, targetSpawn.Position);
        if (targetPlayer is null)
            return null;
        BaseGameLogic.AddAICpu(targetPlayer.Object, aicpu);
        targetPlayer.DoSetFacingDirection(
            Pupil.Object.Position.X >= targetSpawn.Position.X ? Vector3.Right : Vector3.Left
        );
        OnTargetCreated(targetPlayer);
        cameraGroupInterface.ReCreateTarget();
        return targetPlayer;
    }

    void KillTarget()
    {
        if (targetPlayer.Exists() && !targetPlayer.IsDie)
            targetPlayer.DoDie();
    }

    void BringBack(PlayerControl fighter)
    {
        if (fighter == targetPlayer)
            StartRoutine(gamelogic.DelayRespawnPlayer(fighter, targetSpawn.Position, BaseGameLogic.RespawnSeconds));
    }
}
