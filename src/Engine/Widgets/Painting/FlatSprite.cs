using SkiaSharp;

namespace Brawlix.Engine.Widgets;

/// <summary>A plain rectangle in the colour of its tint.</summary>
public sealed class FlatSprite : Sprite
{
    public static readonly FlatSprite White = new() { Name = "flat", IsOpaque = true };

    public override float? Aspect => null;

    public override void Draw(SKCanvas canvas, SKRect area, Color tint) => canvas.DrawRect(area, Paints.Flat(tint));
}
