namespace Brawlix.Abilities;

/// <summary>A thrown blade that cuts through all in its way, homes on a random enemy and then straightens out.</summary>
public sealed class CrestbladeProjectile : SkillProjectile
{
    const float StraighteningRate = 2;

    /// <summary>The speed over the share of its life that has passed.</summary>
    public required Curve speedCurve;
    public required CollisionDoDamage collisionDoDamage;

    /// <summary>Seconds over which it turns from the direction of its launch to its target.</summary>
    public float delayHoming = 1;

    /// <summary>Seconds for which it homes after that.</summary>
    public float homingTimeout = 3;
    public PlayerControl? targetPlayer;

    // Kept for the blade's next launch, which then makes nothing.
    readonly List<PlayerControl> enemies = new(PlayerControl.MostInBattle);
    Vector3 originalDir;

    public override void Launch(PlayerControl casterVal)
    {
        base.Launch(casterVal);
        casterVal.ActiveEnemies(enemies);
        targetPlayer = enemies.Count > 0 ? QzUtilRand.TakeRandom1(enemies) : null;
        originalDir = moveDir;
    }

    public override void SetCaster(PlayerControl casterVal)
    {
        base.SetCaster(casterVal);
        collisionDoDamage.Arm(casterVal, hitObject, DamageFrom.PROJECTILE, HitDirections.Blast, damageForceMag);
        (collisionDoDamage.damage, collisionDoDamage.Enabled) = (damage, true);
    }

    public void CrestbladeHitTarget(HitAbleObject otherHit)
    {
        if (otherHit == targetPlayer?._hitObject)
            targetPlayer = null;
    }

    public override void PreTakeDamage(HitAbleObject selfHitObject)
    {
        var source = selfHitObject.m_lastDamageFrom;
        if (source == DamageFrom.COUNTER)
            ShowHitFx();
        if (source == DamageFrom.COUNTER || (source != DamageFrom.SELF && selfHitObject.m_guardBreakAttack))
            Break();
        else
            Clash();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        hitFx = collisionDoDamage.hitFx;
    }

    protected override void OnFrame()
    {
        Age(fadingSeconds: 0);
        if (targetPlayer.Exists() && targetPlayer.IsRunning)
            SteerTo(targetPlayer._hitObject.GetCenter() - Object.Position);
        else
            Straighten();
        if (stayTime >= delayHoming + homingTimeout)
            targetPlayer = null;
        Fly(speedCurve.At((stayTime / life).Saturated));
    }

    // However far off the target is along x, the blade closes in at the same share and steers in y and z.
    void SteerTo(Vector3 offset) =>
        moveDir = Vector3.Lerp(
            originalDir,
            (offset with { X = offset.X.Side }).Normalized,
            (stayTime / delayHoming).Saturated
        );

    void Straighten() =>
        moveDir = Vector3.Lerp(
            moveDir,
            Vector3.Right * Object.Forward.X.Side,
            (StraighteningRate * time.deltaTime).Saturated
        );
}
