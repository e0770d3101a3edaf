namespace Brawlix.Battle;

/// <summary>Repeats a surface's pattern once for each unit of its scale.</summary>
/// <remarks>No stage of ours places this; it is kept for stages that want scaled surfaces tiled evenly.</remarks>
public sealed class AutoTile : Component
{
    MeshVisual meshRender = null!;

    protected override void OnStart() => meshRender = Get<MeshVisual>();

    protected override void OnFrame() => meshRender.Tiling = Object.LocalScale.AsVector2();
}

/// <summary>Scrolls a surface's pattern.</summary>
/// <remarks>No stage of ours places this; it is kept for stages that want scrolling surfaces.</remarks>
public sealed class TextureOffsetSpeed : Component
{
    public required MeshVisual selfRenderer;
    public float xSpeed = 1;
    public float ySpeed;

    protected override void OnFrame() => selfRenderer.PatternOffset += new Vector2(xSpeed, ySpeed) * Clock.DeltaTime;
}

/// <summary>Repeats a surface's pattern more often as the surface is drawn out.</summary>
/// <remarks>No stage of ours places this; it is kept for stages that want stretched surfaces tiled evenly.</remarks>
public sealed class TileWhenStretch : Component
{
    public required MeshVisual selfRenderer;
    public Vector2 minimumTile = Vector2.One;
    public float minimumStrech = 1;
    public bool stretchX = true;
    public bool stretchY;

    public void SetStrech(float strech)
    {
        var repeats = strech <= minimumStrech ? 1 : strech / minimumStrech;
        selfRenderer.Tiling = minimumTile * new Vector2(stretchX ? repeats : 1, stretchY ? repeats : 1);
    }
}
