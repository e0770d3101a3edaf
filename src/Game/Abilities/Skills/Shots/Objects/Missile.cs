namespace Brawlix.Abilities;

/// <summary>A projectile that ages from the moment it leaves the pool, and acts on whatever it touches.</summary>
public abstract class Missile : SkillProjectile, ITriggerListener
{
    const float FadingSeconds = 0.5f;
    const float WearPerContact = 1;

    public void OnOverlapBegin(Collider other)
    {
        if (isActive && !IsCaster(other))
            Touch(other);
    }

    protected override void OnFrame() => Age(FadingSeconds);

    protected abstract void Touch(Collider other);

    /// <summary>Hurts what was touched if it is an enemy, and wears the missile down in any case.</summary>
    protected void Graze(Collider other)
    {
        var push = (other.Object.Position - Object.Position).Flat.Normalized * damageForceMag;
        if (other.Find<HitAbleObject>() is { } victim && !victim.IsSameTeam(hitObject))
            Strike(victim, push);
        Recoil(WearPerContact, push);
        ShowHitFx();
    }
}
