namespace Brawlix2;

// Dying, falling off, leaving the arena and coming back, and the reports that the match gets of them.
public sealed partial class PlayerControl
{
    const float CorpseSeconds = 0.5f;

    static readonly Vector3 Offstage = new(999);
    static readonly Vector3 DeathEffectOffset = new(0, 0.2f, 0);

    /// <summary>Where the hips were when the fighter last despawned, before it was put offstage.</summary>
    public Vector3 LastHipPosition { get; private set; }

    /// <summary>Raised when the fighter becomes a corpse that nothing touches any more.</summary>
    public readonly Signal eventDeadNoneInteract = new();

    public readonly Signal eventRespawn = new();

    public Template? fxDeadExplode;

    /// <summary>The object that gets the three messages below, each with the fighter.</summary>
    public SceneObject? messagePlayerDieReceiver;

    public string messagePlayerDie = "";
    public string messagePlayerDespawn = "";
    public string messagePlayerFallToReset = "";

    public bool isReadyToSpawn;
    public bool isWaitingInRestZone;

    // Not told by the layer, which a corpse shares with a rolling fighter.
    bool isCorpse;

    public bool IsInArena => Object.IsActiveInScene && !isWaitingInRestZone;

    public void DoDie()
    {
        if (!IsDie)
            _hitObject.SetHealth(0);
        isRun = false;
        Report(messagePlayerDie);
    }

    public void DoFallReset()
    {
        canControl = false;
        isRun = false;
        Report(messagePlayerFallToReset);
    }

    /// <summary>Parks the fighter in the rest zone, out of control.</summary>
    public void DoFreezePlayer()
    {
        if (RestZone.staticTransform.Exists())
            Object.Position = RestZone.staticTransform.Position;
        canControl = false;
    }

    public void Despawn()
    {
        // A cast whose routines die with the object would count as running for ever.
        StopRunningSkills();
        Object.Active = false;
        LastHipPosition = playerHip.Position;
        Object.Position = Offstage;
        isReadyToSpawn = true;
        Report(messagePlayerDespawn);
    }

    public void DoReSpawnAtpos(Vector3 position)
    {
        DoReSpawn();
        Object.Position = position;
    }

    public void DoReSpawn()
    {
        Object.Active = true;
        Object.SetLayerRecursively(Layers.Player);
        ForgetLastLife();
        if (Object.LocalScale != originalScale)
            DoUnMicro();
        curMicroDuration = MicroDuration;
        // Frost outlasts a life, but the wait for its end did not.
        ScheduleThaw();
        eventRespawn.Raise();
    }

    void ForgetLastLife()
    {
        movementDirection = damageForce = Vector3.Zero;
        StopDead();
        ClearRequests();
        CloseHitWindow();
        lastLookatTarget = null;

        isCorpse = isReadyToSpawn = isWaitingInRestZone = false;
        isRun = isMoving = isRolling = isJumping = isJumpStomping = isFall = false;
        isAttack = isAttacking = isGuard = isGuardSuccess = isManualUnStopAble = false;
        isHit = isHurt = isDown = isDownStill = isGod = isMicro = false;
        isGrabPlayer = isGrabHeavy = isGrabBanana = isEating = isBeingPicked = false;
        isSendEventPickup = isSendThrowPickup = false;
        inputAttackType = attackStateId = attackSeq = downType = hitCount = 0;
        stateTime = lastAttackDoDamage = curDownTime = curGodTime = 0;
        curGuardDuration = curGuardRecoverTime = lastRollTime = 0;

        isRollReady = true;
        curGuard = MaxGuard;
    }

    void BecomeCorpse()
    {
        if (isCorpse)
            return;
        isCorpse = true;
        Object.Layer = Layers.PlayerDead;
        eventDeadNoneInteract.Raise();
        if (fxDeadExplode is not null)
            ShowDeathEffect(fxDeadExplode);
        despawning.Start(CorpseSeconds);
    }

    void ShowDeathEffect(Template template)
    {
        var effect = Pools.BattleObjects.Spawn(template, playerHip.Position, Object.Rotation);
        var follower = effect.Find<FollowWhileActive>() ?? effect.Add<FollowWhileActive>();
        (follower.Target, follower.Offset) = (playerHip, DeathEffectOffset);
    }

    void Report(string message)
    {
        if (messagePlayerDieReceiver.Exists() && message.Length > 0)
            messagePlayerDieReceiver.Send(message, this);
    }
}
