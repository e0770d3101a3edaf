namespace Brawlix.Engine.Graphics;

/// <summary>Something that cameras see while it is enabled: a mesh, a particle effect or a trail.</summary>
public abstract class Visual : Component
{
    /// <summary>Multiplies the colours of this visual alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The tint's alpha. Below 1 even an opaque material shows through.</summary>
    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    /// <summary>Among the visuals that show what is behind them, a higher order is drawn later, whatever is nearer.</summary>
    public int SortOrder { get; set; }

    protected override void OnEnable() => Running<Visual>.All.Add(this);

    protected override void OnDisable() => Running<Visual>.All.Remove(this);
}
