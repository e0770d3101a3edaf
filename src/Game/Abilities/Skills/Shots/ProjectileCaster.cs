namespace Brawlix.Abilities;

/// <summary>A skill that takes a projectile from the pool and launches it the way its fighter faces.</summary>
public abstract class ProjectileCaster : SkillCaster
{
    public required Template projectileTemplate;
    public required SceneObject spawnPos;

    /// <summary>Fires the projectile at once.</summary>
    public virtual void Spawn() => Fire();

    protected SceneObject Fire()
    {
        var aim = Quaternion.Facing(playerControl.FacingDirection());
        var projectile = Pools.BattleObjects.Spawn(projectileTemplate, spawnPos.Position, aim);
        // Told directly, as a message would box the damage.
        projectile.Find<SkillProjectile>()?.SetDamage(skillDamage);
        projectile.Send(BattleMessages.Launch, playerControl);
        return projectile;
    }

    protected override void OnSkillEnd() { }
}
