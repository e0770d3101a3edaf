namespace Brawlix2;

/// <summary>Fires a projectile the way its fighter faces.</summary>
/// <remarks>No template of ours places this; it is kept for fighters that want to fire plain shots.</remarks>
public sealed class SpawnProjectile : Component
{
    public required PlayerControl playerControl;
    public required Template projectileTemplate;

    public void SpawnAt(SceneObject spawnPos)
    {
        var projectile = Pools.BattleObjects.Spawn(projectileTemplate, spawnPos.Position, spawnPos.Rotation);
        projectile.Face(playerControl.FacingDirection());
        projectile.Send(BattleMessages.Launch, playerControl);
    }
}
