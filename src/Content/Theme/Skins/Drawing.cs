using SkiaSharp;

namespace Brawlix.Content.Theme;

/// <summary>A sprite of any shape that a function draws.</summary>
/// <param name="margin">How far the function may draw past the rectangle.</param>
/// <param name="isSoft">Whether it has no sharp edges, so that a small image serves for every size.</param>
public sealed class Drawing(Action<SKCanvas, SKRect> paint, float margin = 0, bool isSoft = false) : BakedSprite
{
    public override float? Aspect => null;

    protected override float Margin => margin;

    protected override int MostPixels => isSoft ? 512 : base.MostPixels;

    protected override void Paint(SKCanvas canvas, SKRect area) => paint(canvas, area);
}
