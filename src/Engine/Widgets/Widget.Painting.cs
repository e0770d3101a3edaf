using SkiaSharp;

namespace Brawlix.Engine.Widgets;

public partial class Widget
{
    /// <summary>A growth about the centre that only shows: the pointer still meets the widget as it was.</summary>
    protected virtual float Swell => 1;

    /// <summary>The tint that the widget gives to itself and all in it.</summary>
    protected virtual Color Shade => Color.White;

    /// <summary>Whether the widget's own drawing hides all that lies under its rectangle.</summary>
    private protected virtual bool IsOpaque => false;

    /// <summary>Draws the widget itself, under those in it.</summary>
    protected virtual void Paint(SKCanvas canvas, SKRect area, Color tint) { }

    /// <summary>The topmost widget, this one or one in it, that hides the whole screen.</summary>
    internal Widget? FindCover(Matrix3x2 parentToScreen)
    {
        const float Slack = 0.25f;
        var toScreen = ToPaintedParent() * parentToScreen;
        var (near, far) = (toScreen.Translation, Vector2.Transform(extent, toScreen));
        var spansScreen =
            toScreen is { M12: 0, M21: 0 }
            && Vector2.LessThanAll(Vector2.Max(near, Host.Current.ScreenSize - far), new Vector2(Slack));
        if (!IsShown || Alpha * Shade.A < 1 || !spansScreen)
            return null;

        for (var index = children.Count - 1; index >= 0; index--)
        {
            if (children[index].FindCover(toScreen) is { } cover)
                return cover;
        }
        return IsOpaque ? this : null;
    }

    /// <param name="awaited">A widget before which nothing is painted; it is cleared once that is reached.</param>
    internal void PaintTree(SKCanvas canvas, Color tint, ref Widget? awaited)
    {
        if (!IsShown)
            return;

        tint *= Shade.WithAlpha(Shade.A * Alpha.Saturated);
        var matrix = ToPaintedParent();
        var area = SKRect.Create(extent.X, extent.Y);
        var saved = canvas.Save();
        canvas.Concat(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));

        if (awaited == this)
            awaited = null;
        if (awaited is null && !canvas.QuickReject(area))
            Paint(canvas, area, tint);
        if (Clips)
            canvas.ClipRect(area);
        foreach (var child in children)
            child.PaintTree(canvas, tint, ref awaited);
        canvas.RestoreToCount(saved);
    }

    Matrix3x2 ToPaintedParent() => Matrix3x2.CreateScale(Swell, extent / 2) * ToParent();
}
