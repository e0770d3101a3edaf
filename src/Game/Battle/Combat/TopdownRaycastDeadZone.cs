namespace Brawlix.Battle;

/// <summary>The floor probe that keeps computer fighters on the arena.</summary>
public static class TopdownRaycastDeadZone
{
    const float Reach = 10;

    /// <summary>Whether there is no floor below a point, or only one that kills.</summary>
    public static bool RaycastDeadZoneOrEmpty(Vector3 position) =>
        !Space.CastRay(new Ray(position, Vector3.Down), out var hit, Reach, Layer.Default)
        || hit.Collider.Object.Tag == Tags.DeadZone;
}
