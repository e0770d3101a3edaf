/*
 * Throws itself in an arc one frame after Launch, and on contact hands its damage to the effect it
 * spawns instead of striking by itself.
 */
namespace Brawlix.Abilities;

/// <summary>A lobbed ball that bursts on the first thing it touches. The burst deals its damage.</summary>
public sealed class VoidraProjectile : Missile
{
    const float Loft = 1.5f;
    const float LobSpeed = 5;

    public override void Launch(PlayerControl casterVal)
    {
        base.Launch(casterVal);
        StartRoutine(Lob(casterVal));
    }

    public override void PreTakeDamage(HitAbleObject selfHitObject)
    {
        // Hits from other sources cost nothing, so a clash with another projectile does not wear
        // the ball down.
        if (selfHitObject.m_lastDamageFrom is not (DamageFrom.SELF or DamageFrom.COUNTER))
            selfHitObject.LastDamage = 0;
    }

    protected override void Touch(Collider other)
    {
        if (IsAttackSensor(other))
            return;
        if (ShowHitFx()?.Find<VoidraImpact>() is { } impact && caster.Exists())
            impact.Detonate(caster, damage);
        Despawn();
    }

    IEnumerator<Wait> Lob(PlayerControl thrower)
    {
        yield return Wait.NextFrame;
        // For a level facing of length 1 this gives about 2.77 forward and 4.16 up, a speed of 5
        // in all.
        myRigidBody.Launch((thrower.FacingDirection() + Vector3.Up * Loft).Normalized * LobSpeed);
    }
}
