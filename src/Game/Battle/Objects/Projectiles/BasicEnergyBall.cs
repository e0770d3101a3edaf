/*
 * Flies a ball along its own forward direction and damages enemies that enter its trigger. Launch
 * arms the ball, and both Launch and Counter end in FlyFor, which takes over the caster and team
 * before setting the ball moving. The team decides whom OnOverlapBegin hurts, so a countered ball
 * can hit its former side.
 */
namespace Brawlix.Battle;

/// <summary>A ball that flies at a steady speed and hurts each enemy that its trigger meets.</summary>
/// <remarks>No template of ours places this; it is kept for shots that want to pass through what they hurt.</remarks>
public sealed class BasicEnergyBall : Component, ITriggerListener
{
    const float ImpactSelfDamage = 1;

    public float speed = 1;
    public float damage = 1;
    public float damageForceMag = 1;

    public PlayerControl? caster;
    public bool isActive;
    public Collider selfCollider = null!;
    public HitAbleObject hitObject = null!;
    public readonly LocalClockTimeLine time = new();

    [Message]
    public void Launch(PlayerControl casterVal)
    {
        isActive = true;
        FlyFor(casterVal);
    }

    public void Counter(PlayerControl casterVal)
    {
        // This must come before FlyFor, which replaces the caster that the ball turns towards and
        // reads the new forward direction.
        if (caster.Exists())
            Object.Face((caster.Object.Position - Object.Position).Flat);
        FlyFor(casterVal);
    }

    public void SetCaster(PlayerControl casterVal)
    {
        caster = casterVal;
        hitObject.m_team = casterVal._hitObject.m_team;
    }

    public void Despawn() => Pool.Despawn(Object);

    public void OnOverlapBegin(Collider other)
    {
        if (!isActive || other.Find<HitAbleObject>() is not { } victim || victim.IsSameTeam(hitObject))
            return;
        var force = (other.Object.Position - Object.Position).Flat.Normalized * damageForceMag;
        victim.TakeDamage(
            damage,
            Object,
            caster?.Object,
            force,
            HitDirections.Ordinary,
            DownTypes.Plain,
            DamageFrom.PROJECTILE
        );
        // The ball wears by a fixed amount with each victim, pushed opposite to the force dealt.
        hitObject.Wear(ImpactSelfDamage, Object, -force);
    }

    protected override void OnCreate()
    {
        selfCollider = Get<Collider>();
        hitObject = Get<HitAbleObject>();
    }

    /// <summary>
    /// A ball taken from the pool again stays harmless until Launch.
    /// </summary>
    protected override void OnSpawned() => isActive = false;

    void FlyFor(PlayerControl casterVal)
    {
        SetCaster(casterVal);
        hitObject.myRigidBody.Launch(Object.Forward * speed);
    }
}
