using SkiaSharp;

namespace Brawlix.Engine.Widgets;

/// <summary>A sprite that is slow to draw, so it is drawn once for each size and then copied.</summary>
public abstract class BakedSprite : Sprite
{
    /// <summary>How far the drawing may reach past its rectangle.</summary>
    protected virtual float Margin => 0;

    /// <summary>What is added to the margin, in shares of the width.</summary>
    protected virtual float MarginShare => 0;

    /// <summary>Slices the sprite: between borders this wide it is the same throughout. An axis with 0 is not sliced.</summary>
    protected virtual Vector2 Border => Vector2.Zero;

    /// <summary>The most pixels along a side that are worth baking; soft pictures need few.</summary>
    protected virtual int MostPixels => 4096;

    /// <summary>How far in from its edges the drawing hides all under it, in units of its rectangle; none where it may
    /// not.</summary>
    protected virtual float? Solid => null;

    public sealed override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        var (pixels, density, isSlicedX, isSlicedY) = Slicing(canvas, area);
        Bakery.ImageOf(this, pixels, density)?.Draw(canvas, area, tint, isSlicedX, isSlicedY);
    }

    /// <remarks>Until its own image is baked, another may stand in, or none.</remarks>
    public sealed override float? SolidInset(SKCanvas canvas, SKRect area)
    {
        if (Solid is not { } inset || area.Width <= 2 * inset || area.Height <= 2 * inset)
            return null;
        var (pixels, density, _, _) = Slicing(canvas, area);
        return Bakery.IsReady(this, pixels, density) ? inset : null;
    }

    (SKSizeI Pixels, float Density, bool IsSlicedX, bool IsSlicedY) Slicing(SKCanvas canvas, SKRect area)
    {
        var density = Bakery.DensityFor(canvas);
        var slices = 2 * Border + new Vector2(4);
        var (isSlicedX, isSlicedY) = (Border.X > 0 && area.Width > slices.X, Border.Y > 0 && area.Height > slices.Y);
        var size = new SKSize(isSlicedX ? slices.X : area.Width, isSlicedY ? slices.Y : area.Height);
        density = Math.Min(density, MostPixels / Math.Max(size.Width, size.Height));
        return (BakedImage.PixelsOf(size, density), density, isSlicedX, isSlicedY);
    }

    /// <summary>Draws the sprite, untinted, into a rectangle that starts at the origin.</summary>
    protected abstract void Paint(SKCanvas canvas, SKRect area);

    internal BakedImage Bake(SKSizeI pixels, float density) =>
        new(pixels, Margin + MarginShare * pixels.Width / density, density, Paint);
}
