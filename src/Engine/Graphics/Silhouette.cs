namespace Brawlix.Engine.Graphics;

/// <summary>
/// The flat colour in which a figure shows through whatever stands before it. All the visuals of one figure share one,
/// so that the figure never shows through itself.
/// </summary>
public sealed class Silhouette(Color color)
{
    public Color Color { get; set; } = color;

    /// <summary>The figure's number in the shot being drawn, from 1; 0 while it is in none.</summary>
    public int Number { get; internal set; }
}
