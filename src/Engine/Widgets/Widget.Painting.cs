using SkiaSharp;

namespace Brawlix.Engine.Widgets;

public partial class Widget
{
    /// <summary>A growth about the centre that only shows: the pointer still meets the widget as it was.</summary>
    protected virtual float Swell => 1;

    /// <summary>The tint that the widget gives to itself and all in it.</summary>
    protected virtual Color Shade => Color.White;

    /// <summary>Draws the widget itself, under those in it.</summary>
    protected virtual void Paint(SKCanvas canvas, SKRect area, Color tint) { }

    internal void PaintTree(SKCanvas canvas, Color tint)
    {
        if (!IsShown)
            return;

        tint *= Shade.WithAlpha(Shade.A * Alpha.Saturated);
        var matrix = Matrix3x2.CreateScale(Swell, extent / 2) * ToParent();
        var area = SKRect.Create(extent.X, extent.Y);
        var saved = canvas.Save();
        canvas.Concat(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));

        if (!canvas.QuickReject(area))
            Paint(canvas, area, tint);
        if (Clips)
            canvas.ClipRect(area);
        foreach (var child in children)
            child.PaintTree(canvas, tint);
        canvas.RestoreToCount(saved);
    }
}
