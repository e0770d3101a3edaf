/*
 * Moves forward at a speed read from a curve while its damage volume hits what it touches.
 * OnCreate finds its own HitAbleObject and hooks PreTakeDamage to it; SetCaster needs that object,
 * so it must come later, and it gives the wall its team and switches the volume on. The wall is
 * pooled, so OnEnable restarts the curve for each use.
 */
namespace Brawlix2;

/// <summary>A sliding wall that counters all it touches, and that one guard-breaking hit brings down.</summary>
public sealed class Barrier : Component
{
    public required CollisionDoDamage collisionDoDamage;

    /// <summary>The speed, read from 0 to 1 over as many seconds as the curve is long.</summary>
    public required Curve velocityOverSecond;
    public Template? fxBreak;

    /// <summary>Per second of contact.</summary>
    public float damage = 1;
    public float damageForceMag = 6;
    public PlayerControl? caster;

    HitAbleObject hitObject = null!;
    float t;

    public void SetCaster(PlayerControl casterVal)
    {
        caster = casterVal;
        hitObject.m_team = casterVal._hitObject.m_team;
        // The wall's own hitObject is passed as the owner, so the hits it deals wear the wall
        // down, not the caster.
        collisionDoDamage.Arm(casterVal, hitObject, DamageFrom.COUNTER, HitDirections.Blast, damageForceMag);
        (collisionDoDamage.damage, collisionDoDamage.Enabled) = (damage * collisionDoDamage.hitInterval, true);
    }

    public void PreTakeDamage(HitAbleObject selfHitObject)
    {
        // Ordinary blows keep their own damage, and so does damage from SELF, even if it is marked
        // as guard-breaking.
        if (!selfHitObject.m_guardBreakAttack || selfHitObject.m_lastDamageFrom == DamageFrom.SELF)
            return;
        if (fxBreak is not null)
            Pools.BattleObjects.Spawn(fxBreak, Object.Position, Quaternion.Facing(Object.Forward));
        // Runs before the damage is taken, and raises the blow to the full starting health,
        // however little it would have dealt.
        selfHitObject.LastDamage = selfHitObject.m_StartingHealth;
    }

    public void Despawn() => Pool.Despawn(Object);

    protected override void OnCreate()
    {
        hitObject = Get<HitAbleObject>();
        hitObject.EventBeforeTakeDamage.Add(() => PreTakeDamage(hitObject));
    }

    protected override void OnEnable() => t = 0;

    protected override void OnFrame()
    {
        // Uses the wall's own time, not the global clock.
        var (seconds, length) = (hitObject.time.deltaTime, velocityOverSecond.Duration);
        // An empty curve would divide by zero, so the wall then stands still. On a curve of 2
        // seconds, 0.5 seconds reads it at 0.25; past its end the last speed holds.
        if (length != 0)
            Object.Position += Object.Forward * velocityOverSecond.At((t / length).Saturated) * seconds;
        t += seconds;
    }
}
