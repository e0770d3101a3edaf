namespace Brawlix.Screens;

/// <summary>
/// Keeps an object on the ground under it. Over empty space it keeps its last height.
/// No scene places it.
/// </summary>
public sealed class GroundRing : Component
{
    public float OffsetY;
    public float RaycastHeight = 10;
    public LayerSet GroundLayer = Layer.Default;

    protected override void OnFrame()
    {
        var down = new Ray(Object.Position + Vector3.Up * RaycastHeight, -Vector3.Up);
        if (Space.CastRay(down, out var hit, layers: GroundLayer))
            Object.Position = Object.Position with { Y = hit.Point.Y + OffsetY };
    }
}
