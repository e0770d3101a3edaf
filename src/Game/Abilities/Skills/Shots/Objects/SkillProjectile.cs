namespace Brawlix.Abilities;

/// <summary>What all projectiles of skills share: a caster, a limited life, and health of their own.</summary>
public abstract class SkillProjectile : Component
{
    public readonly LocalClockTimeLine time = new();

    /// <summary>Raised with the victim after each hit that the projectile's own trigger deals.</summary>
    public readonly CollisionDoDamageEvent doDamageEvent = new();

    /// <summary>Seconds of flight.</summary>
    public float life = 5;
    public float damage = 1;
    public float damageForceMag = 1;
    public Template? hitFx;
    public float stayTime;

    /// <summary>The fighter who launched it, or countered it last.</summary>
    public PlayerControl? caster;

    /// <summary>Whether it is flying and able to hit.</summary>
    public bool isActive;
    public Vector3 moveDir;

    List<ParticleEffect> listPs = [];
    Action preTakeDamage = null!;

    public HitAbleObject hitObject { get; private set; } = null!;
    public Collider selfCollider => hitObject.selfCollider;
    public Body myRigidBody => hitObject.myRigidBody;

    public void SetDamage(float dmg) => damage = dmg;

    [Message]
    public virtual void Launch(PlayerControl casterVal)
    {
        isActive = true;
        SetCaster(casterVal);
        moveDir = Object.Forward;
    }

    public virtual void SetCaster(PlayerControl casterVal)
    {
        caster = casterVal;
        hitObject.m_team = casterVal._hitObject.m_team;
    }

    /// <summary>Hands the projectile to another fighter, if it is of a kind that can be turned.</summary>
    public virtual void Counter(PlayerControl casterVal) { }

    /// <summary>Rewrites a hit that the projectile is about to take.</summary>
    public virtual void PreTakeDamage(HitAbleObject selfHitObject) { }

    public void Despawn() => Pool.Despawn(Object);

    public SceneObject? ShowHitFx() =>
        hitFx is null ? null : Pools.BattleObjects.Spawn(hitFx, Object.Position, Quaternion.Facing(-Object.Forward));

    protected override void OnBuilt()
    {
        hitObject = Get<HitAbleObject>();
        preTakeDamage = () => PreTakeDamage(hitObject);
        listPs = Object.FindAllBelow<ParticleEffect>();
    }

    protected override void OnCreate() => hitObject.EventBeforeTakeDamage.Add(preTakeDamage);

    protected override void OnSpawned()
    {
        (stayTime, isActive, moveDir) = (0, false, Vector3.Zero);
        SetEmitting(true);
    }

    /// <summary>Counts the frame. After its life it flies on for a while, harmless, as its trail dies out.</summary>
    protected void Age(float fadingSeconds)
    {
        stayTime += time.deltaTime;
        if (isActive && stayTime >= life)
        {
            isActive = false;
            SetEmitting(false);
        }
        if (!isActive && stayTime - life >= fadingSeconds)
            Despawn();
    }

    protected void Fly(float speed)
    {
        Object.Face(moveDir);
        myRigidBody.Velocity = moveDir * speed;
    }

    protected bool IsCaster(Collider other) => other.Object == caster?.Object;

    protected bool IsCarriedByCaster(Collider other) => caster.Exists() && other.Object == caster.CarriedObject;

    protected static bool IsAttackSensor(Collider other) => other.Object.Tag == Tags.CheckHit;

    protected void Strike(
        HitAbleObject victim,
        Vector3 push,
        int reaction = HitDirections.Ordinary,
        bool breaksGuard = false
    )
    {
        victim.TakeDamage(
            damage,
            Object,
            caster?.Object,
            push,
            reaction,
            DownTypes.Plain,
            DamageFrom.PROJECTILE,
            guardBreakAttack: breaksGuard
        );
        doDamageEvent.Raise(victim);
    }

    /// <summary>Hurts the projectile itself. Its victim stays the latest hit, which the damage tally and the feedback read.</summary>
    protected void Recoil(float amount, Vector3 push)
    {
        var latest = (HitAbleObject.lastestHitAbleObject, HitAbleObject.lastHitTimeStamp);
        hitObject.TakeDamage(amount, Object, Object, -push, HitDirections.Ordinary, DownTypes.Plain, DamageFrom.SELF);
        (HitAbleObject.lastestHitAbleObject, HitAbleObject.lastHitTimeStamp) = latest;
    }

    /// <summary>Makes the hit that is being taken cost all of the projectile's health.</summary>
    protected void Break() => hitObject.LastDamage = hitObject.m_StartingHealth;

    /// <summary>Makes a hit by another projectile cost what that one has left.</summary>
    protected void Clash()
    {
        if (
            hitObject.m_lastAttacker is { Tag: Tags.Projectile } attacker
            && attacker != Object
            && attacker.Find<HitAbleObject>() is { } rival
        )
            hitObject.LastDamage = rival.m_CurrentHealth;
    }

    void SetEmitting(bool isEmitting)
    {
        foreach (var effect in listPs)
            effect.IsEmitting = isEmitting;
    }
}
