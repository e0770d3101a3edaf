namespace Brawlix2;

/// <summary>When a damage volume last hit an object.</summary>
public readonly struct HitStamp(HitAbleObject hitObject, float timeStamp)
{
    public readonly HitAbleObject hitObject = hitObject;
    public readonly float timeStamp = timeStamp;
}

/// <summary>An event that carries the object which a damage volume is about to hit.</summary>
public sealed class CollisionDoDamageEvent : Signal<HitAbleObject>;

/// <summary>A trigger that hits each enemy as it enters and then once per interval while it stays inside.</summary>
/// <remarks>It switches itself off when it is created; its owner switches it on for the hitting window.</remarks>
public sealed class CollisionDoDamage : Component, ITriggerListener
{
    /// <summary>More than a crowded battle brings into one volume, so that the list is sized once.</summary>
    const int Room = 16;

    public readonly List<HitStamp> listHitStamp = new(Room);
    public readonly CollisionDoDamageEvent eventCollidEnemyHitObject = new();

    /// <summary>The fighter in charge, set before the volume is switched on.</summary>
    public PlayerControl? caster;

    public float hitInterval = 1;
    public float damage = 1;
    public DamageFrom damageFrom = DamageFrom.LIGHT;
    public int hurtDireciton;
    public bool isGuardBreakAttack;

    /// <summary>Whether each hit pushes away from the volume by <see cref="damageForceMag"/>.</summary>
    public bool autoCalculateDamageForce = true;

    public float damageForceMag = 1;
    public Vector3 damageForceXY;

    /// <summary>The volume's own hittable, which takes <see cref="selfDamage"/> for each hit dealt.</summary>
    public HitAbleObject? hitObject;

    public float selfDamage = 1;
    public Template? hitFx;

    /// <summary>Notes a hit on the object, unless its last one is too recent.</summary>
    public bool StampHit(HitAbleObject hit)
    {
        for (var index = 0; index < listHitStamp.Count; index++)
        {
            if (listHitStamp[index].hitObject != hit)
                continue;
            if (Clock.Time - listHitStamp[index].timeStamp < hitInterval)
                return false;
            listHitStamp[index] = new(hit, Clock.Time);
            return true;
        }
        listHitStamp.Add(new HitStamp(hit, Clock.Time));
        return true;
    }

    public void OnOverlapStay(Collider other)
    {
        var target = other.Object;
        if (!Enabled || !caster.Exists() || target == caster.Object || target.Tag == Tags.CheckHit)
            return;
        var hit = target.Find<HitAbleObject>();
        var isIgnored = hit is null ? other.IsTrigger : hit.IsSameTeam(caster._hitObject);
        if (isIgnored || target == caster.CarriedObject)
            return;

        if (autoCalculateDamageForce)
            damageForceXY = (target.Position - Object.Position).Flat.Normalized * damageForceMag;
        if (hit is not null && StampHit(hit))
            Strike(hit, caster.Object);
    }

    protected override void OnCreate() => Enabled = false;

    protected override void OnEnable() => listHitStamp.Clear();

    void Strike(HitAbleObject hit, SceneObject inCharge)
    {
        eventCollidEnemyHitObject.Raise(hit);
        hit.TakeDamage(
            damage,
            Object,
            inCharge,
            damageForceXY,
            hurtDireciton,
            DownTypes.Plain,
            damageFrom,
            guardBreakAttack: isGuardBreakAttack
        );
        if (hitFx is not null)
            Pools.BattleObjects.Spawn(hitFx, Object.Position, Quaternion.Facing(-Object.Forward));
        if (selfDamage > 0 && hitObject.Exists())
            hitObject.TakeDamage(
                selfDamage,
                Object,
                Object,
                -damageForceXY,
                HitDirections.Ordinary,
                DownTypes.Plain,
                DamageFrom.SELF
            );
    }
}
