namespace Brawlix.Abilities;

/// <summary>A ball that waits for its launch, flies straight, hits each enemy once and is turned back by a counter.</summary>
public sealed class BasicEnergyBallLF : SkillProjectile, ITriggerListener
{
    /// <summary>More than one ball strikes, so that the list of those struck is sized once.</summary>
    const int StruckRoom = 16;

    /// <summary>The speed over the share of its life that has passed.</summary>
    public required Curve speedCurve;
    public bool isInstantDieWhenImpactPlayer = true;
    public bool haveFading;
    public float fadingTime = 0.5f;
    public int hitDirection;
    public bool isCanCounter = true;
    public bool isGuardBreak;
    public bool isLaunch;

    readonly List<HitAbleObject> listAlreadyHitObject = new(StruckRoom);

    public override void Launch(PlayerControl casterVal)
    {
        isLaunch = true;
        listAlreadyHitObject.Clear();
        base.Launch(casterVal);
    }

    public override void Counter(PlayerControl casterVal)
    {
        SetCaster(casterVal);
        moveDir = -moveDir;
    }

    public override void PreTakeDamage(HitAbleObject selfHitObject)
    {
        var source = selfHitObject.m_lastDamageFrom;
        if (source == DamageFrom.COUNTER && isCanCounter)
        {
            if (selfHitObject.LastAttackerInCharge?.Find<PlayerControl>() is not { } counterer)
                return;
            selfHitObject.LastDamage = 0;
            Counter(counterer);
        }
        else if (source == DamageFrom.COUNTER || (source != DamageFrom.SELF && selfHitObject.m_guardBreakAttack))
        {
            ShowHitFx();
            Break();
        }
        else
        {
            Clash();
        }
    }

    // Not only on entry, or it would pass through an enemy who came into it while it waited.
    public void OnOverlapStay(Collider other)
    {
        if (!isActive || IsCaster(other) || IsAttackSensor(other))
            return;
        var victim = other.Find<HitAbleObject>();
        if (victim is null ? other.IsTrigger : IsSpared(victim) || IsCarriedByCaster(other))
            return;
        var push = Object.SideToward(other.Object) * damageForceMag;
        if (victim is not null)
        {
            Strike(victim, push, hitDirection, isGuardBreak);
            listAlreadyHitObject.Add(victim);
        }
        if (victim is null || (isInstantDieWhenImpactPlayer && victim.Find<PlayerControl>() is not null))
            Recoil(hitObject.m_StartingHealth, push);
        ShowHitFx();
    }

    protected override void OnSpawned()
    {
        base.OnSpawned();
        isLaunch = false;
    }

    protected override void OnFrame()
    {
        if (!isLaunch)
            return;
        Age(haveFading ? fadingTime : 0);
        Fly(speedCurve.At((stayTime / life).Saturated));
    }

    bool IsSpared(HitAbleObject other) => other.IsSameTeam(hitObject) || listAlreadyHitObject.Contains(other);
}
