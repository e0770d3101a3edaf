namespace Brawlix.Abilities;

/// <summary>A skill whose fighter carries its hitting area along: a flame or a field.</summary>
public abstract class AuraCaster : SkillCaster
{
    public required Collider flameCollider;
    public float damageForceMag = 3;

    Layer originalLayer = Layer.Default;

    protected override void OnCreate()
    {
        base.OnCreate();
        originalLayer = Object.Layer;
        flameCollider.Ignore(playerControl.Get<Collider>());
    }

    // A roll and a respawn move the whole fighter to another layer.
    protected override void OnFrame()
    {
        if (Object.Layer != originalLayer)
            Object.Layer = originalLayer;
    }

    protected void FreeHandsAndStopRunning()
    {
        playerControl.Get<PickupController>().DoReleasePickup();
        playerControl.DoStopRun();
    }

    protected void Halt() => playerControl.DoMoveDirection(Vector3.Zero);

    /// <summary>The push that throws a victim up and away from the fighter.</summary>
    protected Vector3 FlingOf(HitAbleObject victim) =>
        (playerControl.Object.SideToward(victim.Object) + Vector3.Up) * damageForceMag;

    /// <summary>Lets an enemy's guard-breaking volume strike the fighter through its own area.</summary>
    protected void ClashWith(SceneObject other)
    {
        if (
            other.Find<CollisionDoDamage>() is not { IsRunning: true, isGuardBreakAttack: true } volume
            || (volume.caster.Exists() && volume.caster.IsSameTeam(playerControl))
        )
            return;
        playerControl._hitObject.TakeDamage(
            volume.damage,
            other,
            other,
            -playerControl.FacingDirection() * volume.damageForceMag,
            volume.hurtDireciton,
            DownTypes.Plain,
            volume.damageFrom,
            guardBreakAttack: true
        );
    }
}
