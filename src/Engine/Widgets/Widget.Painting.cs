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

    /// <summary>How far in from the edges of its rectangle, as it is drawn on this canvas, the widget's own drawing hides
    /// all under it; none where it may not.</summary>
    internal virtual float? SolidInset(SKCanvas canvas, SKRect area) => null;

    /// <summary>Whether the widget's own drawing shows anything.</summary>
    internal virtual bool DrawsItself => false;

    /// <summary>Whether all that the widget's own drawing shows tells <see cref="StillLayer"/> how far it reaches, so
    /// that its rectangle need not be taken for its reach.</summary>
    internal virtual bool ReportsReach => false;

    /// <summary>Draws the widget itself, under those in it.</summary>
    /// <remarks>A widget that draws must tell in <see cref="AddLook"/> all that its drawing depends on.</remarks>
    protected virtual void Paint(SKCanvas canvas, SKRect area, Color tint) { }

    /// <summary>Adds to the look all that the widget's own drawing shows, beyond its place, size and tint, so that a
    /// drawing kept from an earlier frame is not shown once any of it has changed.</summary>
    protected virtual void AddLook(ref HashCode look) { }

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

    internal void PaintTree(SKCanvas canvas, Color tint, PaintWalk walk)
    {
        if (!IsShown)
            return;

        tint *= Shade.WithAlpha(Shade.A * Alpha.Saturated);
        var matrix = ToPaintedParent();
        var area = SKRect.Create(extent.X, extent.Y);
        var saved = canvas.Save();
        canvas.Concat(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));

        if (walk.Reaches(this))
            walk.Paint(this, canvas, area, tint);
        if (Clips)
            canvas.ClipRect(area);
        foreach (var child in children)
            child.PaintTree(canvas, tint, walk);
        canvas.RestoreToCount(saved);
    }

    internal void PaintSelf(SKCanvas canvas, SKRect area, Color tint)
    {
        if (!canvas.QuickReject(area))
            Paint(canvas, area, tint);
    }

    /// <summary>Draws the widget itself even where its rectangle lies outside the clip, for its drawing may reach
    /// past the rectangle into it.</summary>
    internal void PaintSelfAnyway(SKCanvas canvas, SKRect area, Color tint) => Paint(canvas, area, tint);

    /// <summary>What the widget's own drawing shows on the canvas as it stands, with every widget above it.</summary>
    internal int LookOn(SKCanvas canvas, Color tint)
    {
        var matrix = canvas.TotalMatrix;
        var look = new HashCode();
        look.Add(matrix.ScaleX);
        look.Add(matrix.SkewX);
        look.Add(matrix.TransX);
        look.Add(matrix.SkewY);
        look.Add(matrix.ScaleY);
        look.Add(matrix.TransY);
        look.Add(extent);
        look.Add(tint);
        look.Add(Clips);
        AddLook(ref look);
        return look.ToHashCode();
    }

    Matrix3x2 ToPaintedParent() => Matrix3x2.CreateScale(Swell, extent / 2) * ToParent();
}

/// <summary>A walk over the widgets of a frame in the order in which they are drawn, painting each in turn.</summary>
/// <param name="awaited">A widget before which nothing is painted; none to paint from the first.</param>
class PaintWalk(Widget? awaited)
{
    /// <summary>Whether the widget is to be painted, now that the walk has come to it.</summary>
    public bool Reaches(Widget widget)
    {
        if (awaited == widget)
            awaited = null;
        return awaited is null;
    }

    public virtual void Paint(Widget widget, SKCanvas canvas, SKRect area, Color tint) =>
        widget.PaintSelf(canvas, area, tint);
}
