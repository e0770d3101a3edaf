/*
 * Drives a solid shot from throw to explosion. Throw enables it, records caster and direction, and
 * launches the body; contacts then wound both the shot and any enemy struck. A counter hit goes
 * through PreTakeDamage to GetCounter, which throws it again under a new caster, while
 * DisableProjectile leaves it ownerless and deaf to contacts. The stay timer runs apart from all
 * this and ends in Explode.
 */
namespace Brawlix2;

/// <summary>A solid projectile that flies straight, hurts what it strikes, and turns back when countered.</summary>
/// <remarks>No template of ours places this; it is kept for stages and fighters that want plain solid shots.</remarks>
public sealed class ProjectileObject : Component, IContactListener
{
    const int AttackStateId = 1;
    const float ImpactSelfDamage = 1;

    public float damage = 1;
    public bool isDisableWhenTakeDamage;
    public bool isAlwayStay;
    public float stayTime = 10;
    public Template? explodeTemplate;
    public required Collider selfCollider;
    public PushMode forceMode = PushMode.Impulse;
    public float maxSpeed = 20;
    public float startSpeed;
    public float accSpeed = 10;

    public float curStayTime;
    public Vector3 forceDir;
    public float curSpeed;
    public SceneObject? caster;
    public HitAbleObject hitObject = null!;

    Body Rigid => hitObject.myRigidBody;

    /// <summary>
    /// The direction should have length one, since it is multiplied by speeds here and in the
    /// physics step and is not normalized. The stay timer is left alone, so a countered shot gains
    /// no extra life.
    /// </summary>
    public void Throw(SceneObject casterGo, Vector3 throwDir)
    {
        Enabled = true;
        SetCaster(casterGo);
        forceDir = throwDir;
        curSpeed = startSpeed;
        Rigid.AngularVelocity = Vector3.Zero;
        Rigid.Launch(throwDir * startSpeed, forceMode);
    }

    /// <summary>Throws the projectile back at its caster, or failing one, away from whoever countered it.</summary>
    public void GetCounter(SceneObject counterCaster)
    {
        // Points from the counterer to the shot, and is kept only when the last caster no longer
        // exists. It is settled before Throw, which overwrites the caster.
        var direction = Object.Position - counterCaster.Position;
        if (caster.Exists())
        {
            Log.Info("dir is to last caster");
            direction = caster.Position - Object.Position;
        }
        Throw(counterCaster, direction.Flat.Normalized);
    }

    public void DisableProjectile()
    {
        SetCaster(null);
        Enabled = false;
        curSpeed = 0;
    }

    public void SetCaster(SceneObject? newCaster)
    {
        // Collisions with the old caster are restored before the new one is ignored; otherwise a
        // former caster could not be struck by a returned shot.
        caster?.Find<Collider>()?.Ignore(selfCollider, false);
        caster = newCaster;
        caster?.Find<Collider>()?.Ignore(selfCollider);
        // No caster means no team, while a caster without a HitAbleObject leaves the present team
        // as it was.
        hitObject.m_team = caster is null
            ? HitAbleObject.NoTeam
            : caster.Find<HitAbleObject>()?.m_team ?? hitObject.m_team;
    }

    public void Explode()
    {
        if (explodeTemplate is not null)
            Pools.BattleObjects.Spawn(explodeTemplate, Object.Position, Object.Rotation);
        if (Pool.IsSpawned(Object))
            Pool.Despawn(Object);
        else
            Object.Destroy();
    }

    public void PreTakeDamage(HitAbleObject hit)
    {
        if (hit is not { m_lastDamageFrom: DamageFrom.COUNTER, LastAttackerInCharge: { } counterCaster })
            return;
        // The counter costs the shot no health, so it survives to fly back.
        hit.LastDamage = 0;
        GetCounter(counterCaster);
    }

    public void TakeDamage(HitAbleObject hit)
    {
        if (!isDisableWhenTakeDamage)
            return;
        Rigid.Push(hit.m_lastDamageForce, PushMode.Impulse);
        DisableProjectile();
    }

    public void OnContactBegin(Contact contact)
    {
        var touched = contact.Object;
        if (!Enabled || touched == caster)
            return;

        // Decided first, for the projectile's own wound can cost it its team.
        var victim = touched.Find<HitAbleObject>() is { } other && !other.IsSameTeam(hitObject) ? other : null;
        // The shot wounds itself on whatever it touches, teammates and scenery included; only the
        // second strike needs an enemy.
        Strike(hitObject, ImpactSelfDamage, touched, contact.RelativeVelocity.Normalized, DamageFrom.SELF);
        if (victim is not null)
            Strike(victim, damage, Object, forceDir, DamageFrom.PROJECTILE);
    }

    protected override void OnCreate()
    {
        hitObject = Get<HitAbleObject>();
        curStayTime = stayTime;
    }

    protected override void OnSpawned() => curStayTime = stayTime;

    protected override void OnPhysicsStep()
    {
        // The continuous modes need a push at each step; with the others, the launch in Throw is
        // the only push from here.
        if (forceMode is PushMode.Force or PushMode.Acceleration)
            Rigid.Push(forceDir * curSpeed, forceMode);
        // With accSpeed 10 and startSpeed 0, curSpeed reaches 10 after one second. It has no cap
        // of its own; the limit below acts on the body's velocity.
        curSpeed += accSpeed * hitObject.time.fixedDeltaTime;
        // Above the limit the whole velocity is replaced, so any sideways drift is lost as well.
        if (Rigid.Velocity.Length() > maxSpeed)
            Rigid.Velocity = forceDir * maxSpeed;
    }

    protected override void OnFrame()
    {
        if (isAlwayStay)
            return;
        if (curStayTime > 0)
            curStayTime -= hitObject.time.deltaTime;
        else
            Explode();
    }

    static void Strike(HitAbleObject victim, float amount, SceneObject attacker, Vector3 force, DamageFrom source) =>
        victim.TakeDamage(
            amount,
            attacker,
            attacker,
            force,
            HitDirections.Ordinary,
            DownTypes.Plain,
            source,
            AttackStateId
        );
}
