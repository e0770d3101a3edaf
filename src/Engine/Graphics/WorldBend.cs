namespace Brawlix.Engine.Graphics;

/// <summary>Makes the ground fall away like a small planet. Only the picture bends, never the simulation.</summary>
/// <param name="Sideways">The drop at one unit along x; it grows with the square of the distance.</param>
/// <param name="Away">The same along z.</param>
/// <param name="Level">The half-sizes along x and z of an area about the origin that stays level.</param>
public readonly record struct WorldBend(float Sideways, float Away, Vector2 Level = default)
{
    /// <summary>Where a point of the simulation is seen through the main camera.</summary>
    public static Vector3 Bent(Vector3 point) => Look.Current.Bend.Apply(point);

    public Vector3 Apply(Vector3 point)
    {
        var beyond = Vector2.Max(Vector2.Abs(new Vector2(point.X, point.Z)) - Level, Vector2.Zero);
        return point with { Y = point.Y - Vector2.Dot(beyond * beyond, new Vector2(Sideways, Away)) };
    }
}

/// <summary>Keeps its object where another one is seen on the bent world.</summary>
public sealed class BentFollower : Component
{
    public required SceneObject Target { get; set; }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        if (Target.Exists())
            Object.Position = WorldBend.Bent(Target.Position);
    }
}
