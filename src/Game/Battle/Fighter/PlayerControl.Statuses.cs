namespace Brawlix2;

// The statuses that skills and the match put on a fighter.
public sealed partial class PlayerControl
{
    public const float MicroDuration = 2;
    public const float BaseGodDuration = 1;

    /// <summary>The share of its size, speed and damage that a shrunk fighter keeps.</summary>
    const float MicroShare = 0.5f;

    const float ResizeSeconds = 0.3f;

    public readonly Vector3 originalScale = Vector3.One;

    /// <summary>Whether the fighter is invulnerable.</summary>
    public bool isGod;

    public float curGodTime;
    public float BonusGodTime;

    /// <summary>Whether the fighter is shrunk.</summary>
    public bool isMicro;

    public float curMicroDuration;
    public bool isFrostCatch;
    public bool isCrossCatch;
    public bool isRingPrison;

    // The shrinking and the growing back are made with the fighter, stopped, and played again at each change.
    Tween shrinking = null!;
    Tween growing = null!;
    Tween? twScale;
    Routine? ctFrost;

    // The calls for later that a fighter makes again and again, made with it.
    Later thawing = null!;
    Later despawning = null!;
    Later landingStomp = null!;
    float? thawTime;

    /// <summary>Whether the fighter is in no state to act.</summary>
    public bool isSick =>
        isDown
        || IsDie
        || isWaitingInRestZone
        || isReadyToSpawn
        || isHurt
        || isBeingPicked
        || isBeingThrown
        || isCrossCatch
        || isFrostCatch;

    float MicroFactor => isMicro ? MicroShare : 1;

    public void DoGodMode()
    {
        isGod = true;
        curGodTime = BonusGodTime + BaseGodDuration;
    }

    public void DoMicro(float bonusTime)
    {
        isMicro = true;
        curMicroDuration = bonusTime + MicroDuration;
        Resize();
    }

    public void DoUnMicro()
    {
        isMicro = false;
        curMicroDuration = MicroDuration;
        Resize();
    }

    public bool IsFrostCatch() => isFrostCatch;

    /// <summary>Freezes the fighter for some seconds or, without any, until it is thawed or hit.</summary>
    public void DoFrostCatch(float frostTimeVal)
    {
        isFrostCatch = true;
        thawTime = frostTimeVal > 0 ? time.time + frostTimeVal : null;
        ScheduleThaw();
    }

    public void DoUnFrostCatch()
    {
        hitCount = 0;
        isFrostCatch = false;
    }

    public void DoCrossCatch() => isCrossCatch = true;

    public void DoUnCrossCatch() => isCrossCatch = false;

    public void DoCatchRing() => isRingPrison = true;

    public void DoUnCatchRing()
    {
        isRingPrison = false;
        hitCount = 0;
    }

    void CountDownStatuses()
    {
        if (isGod)
        {
            curGodTime -= time.deltaTime;
            isGod = curGodTime > 0;
        }
        if (isMicro)
        {
            curMicroDuration -= time.deltaTime;
            if (curMicroDuration <= 0)
                DoUnMicro();
        }
    }

    protected override void OnBuilt()
    {
        (shrinking, growing) = (ResizingTo(MicroShare), ResizingTo(1));
        shrinking.Kill();
        growing.Kill();
        (thawing, despawning) = (new(this, DoUnFrostCatch), new(this, Despawn));
        landingStomp = new(this, () => isJumpStomping = false);
    }

    Tween ResizingTo(float share) => Object.TweenScale(originalScale * share, ResizeSeconds).Eased(Ease.OutElastic);

    void Resize()
    {
        twScale?.Complete();
        twScale = (isMicro ? shrinking : growing).Restart();
    }

    void ScheduleThaw()
    {
        ctFrost?.Stop();
        if (isFrostCatch && thawTime is { } due)
            ctFrost = thawing.Start(due - time.time);
    }
}
