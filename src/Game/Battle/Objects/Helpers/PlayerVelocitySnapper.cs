/*
 * Corrects the fighter's position after each frame's movement, while it attacks. The first enemy
 * found is kept until the attack ends, and the distance covered since lastPosition is laid along
 * the line to that enemy.
 */
namespace Brawlix.Battle;

/// <summary>Bends a fighter's advance during an attack toward the nearest enemy ahead.</summary>
public sealed class PlayerVelocitySnapper : Component
{
    const float SearchRange = 6;
    const float SearchAngle = 90;
    const float SteerAngle = 75;

    public PlayerControl playerControl = null!;
    public PlayerControl? targetPlayer;
    public Vector3 lastPosition;

    protected override void OnCreate()
    {
        Log.Info($"PlayerVelocitySnapper attach to {Object}");
        playerControl = Get<PlayerControl>();
        lastPosition = Object.Position;
    }

    protected override void OnAfterFrame()
    {
        targetPlayer = playerControl.isAttacking ? targetPlayer ?? FindNearestEnemy() : null;
        if (targetPlayer.Exists())
            SteerToward(targetPlayer.Object.Position);
        // Taken after steering, so that the next frame measures its movement from the corrected
        // position.
        lastPosition = Object.Position;
    }

    PlayerControl? FindNearestEnemy()
    {
        var (nearest, nearestDistance) = ((PlayerControl?)null, float.PositiveInfinity);
        foreach (var enemy in PlayerControl.listAllPlayer)
        {
            // Squared distances order enemies just as true ones do, without a square root.
            var distance = Vector3.DistanceSquared(enemy.Object.Position, Object.Position);
            if (
                distance < nearestDistance
                && LookAtMyEnemy.IsActiveEnemyInRangeAndAngle(playerControl, enemy, SearchRange, SearchAngle)
            )
                (nearest, nearestDistance) = (enemy, distance);
        }
        return nearest;
    }

    void SteerToward(Vector3 target)
    {
        var heading = (target - Object.Position).Flat.Normalized;
        var moved = (Object.Position - lastPosition).Flat;
        // Only the direction changes: a step of 0.2 at 40 degrees off becomes 0.2 straight at the
        // target, at the height already reached. Steps more than 75 degrees off, such as a
        // retreat, stay as they are.
        if (!moved.IsNearZero && heading.AngleTo(moved) <= SteerAngle)
            Object.Position = (lastPosition + heading * moved.Length()) with { Y = Object.Position.Y };
    }
}
