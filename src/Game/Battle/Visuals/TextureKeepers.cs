namespace Brawlix.Battle;

/// <summary>Repeats a surface's pattern once for each unit of its scale.</summary>
public sealed class AutoTile : Component
{
    MeshVisual meshRender = null!;

    protected override void OnStart() => meshRender = Get<MeshVisual>();

    protected override void OnFrame() => meshRender.Tiling = Object.LocalScale.AsVector2();
}

/// <summary>Scrolls a surface's pattern.</summary>
public sealed class TextureOffsetSpeed : Component
{
    public required MeshVisual selfRenderer;
    public float xSpeed = 1;
    public float ySpeed;

    protected override void OnFrame() => selfRenderer.PatternOffset += new Vector2(xSpeed, ySpeed) * Clock.DeltaTime;
}

/// <summary>Repeats a surface's pattern more often as the surface is drawn out.</summary>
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
