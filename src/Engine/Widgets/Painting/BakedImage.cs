using SkiaSharp;

namespace Brawlix.Engine.Widgets;

/// <summary>A drawing turned into pixels, with a margin for the outline and shadow that reach past its edges.</summary>
sealed class BakedImage : IDisposable
{
    readonly int margin;
    SKImage image;

    public BakedImage(SKSizeI pixels, float margin, float density, Action<SKCanvas, SKRect> paint)
    {
        Density = density;
        this.margin = (int)MathF.Ceiling(margin * density);
        using var surface = SKSurface.Create(
            new SKImageInfo(pixels.Width + 2 * this.margin, pixels.Height + 2 * this.margin, SKColorType.Rgba8888)
        );
        surface.Canvas.Translate(this.margin, this.margin);
        surface.Canvas.Scale(density);
        paint(surface.Canvas, SKRect.Create(pixels.Width / density, pixels.Height / density));
        using (var painted = surface.PeekPixels())
            Spread = SpreadOf(painted);
        image = surface.Snapshot();
    }

    public float Density { get; }

    /// <summary>How far from the middle anything shows, as a share of the ellipse that the image's corners lie on: all
    /// that shows lies inside the ellipse in the image's rectangle grown by this share, from 0 to √2.</summary>
    public float Spread { get; }
    public long Bytes => 4L * image.Width * image.Height;
    public long LastUse { get; set; }

    public static SKSizeI PixelsOf(SKSize size, float density) =>
        new(Math.Max(1, (int)MathF.Round(size.Width * density)), Math.Max(1, (int)MathF.Round(size.Height * density)));

    /// <summary>Draws the image; along a sliced axis only its middle pixel is stretched.</summary>
    public void Draw(SKCanvas canvas, SKRect area, Color tint, bool isSlicedX = false, bool isSlicedY = false)
    {
        var matrix = canvas.TotalMatrix;
        var pixels = PixelsOf(area.Size, Density);
        var target = SKRect.Create(-margin, -margin, pixels.Width + 2 * margin, pixels.Height + 2 * margin);
        var saved = canvas.Save();

        // At rest, pixels are copied one to one: that is both sharper and faster than filtering them.
        var isAtRest =
            Math.Abs(matrix.ScaleX - Density) + Math.Abs(matrix.ScaleY - Density) + Math.Abs(matrix.SkewX) < 1e-4f;
        if (isAtRest)
        {
            var origin = matrix.MapPoint(area.Location);
            canvas.SetMatrix(SKMatrix.CreateTranslation(MathF.Round(origin.X), MathF.Round(origin.Y)));
        }
        else
        {
            canvas.Translate(area.Location);
            canvas.Scale(area.Width / pixels.Width, area.Height / pixels.Height);
        }

        StillLayer.Reach(canvas, target, isSlicedX || isSlicedY ? float.PositiveInfinity : Spread);
        HoldOn(canvas);
        var filter = isAtRest ? SKFilterMode.Nearest : SKFilterMode.Linear;
        if (isSlicedX || isSlicedY)
        {
            var (left, width) = isSlicedX ? (image.Width / 2, 1) : (0, image.Width);
            var (top, height) = isSlicedY ? (image.Height / 2, 1) : (0, image.Height);
            canvas.DrawImageNinePatch(
                image,
                SKRectI.Create(left, top, width, height),
                target,
                filter,
                Paints.Tinting(tint)
            );
        }
        else
        {
            canvas.DrawImage(image, target, new SKSamplingOptions(filter), Paints.Tinting(tint));
        }
        canvas.RestoreToCount(saved);
    }

    public void Dispose() => image.Dispose();

    /// <summary>Finds the pixel farthest from the middle that is not clear, where each pixel is taken to reach a pixel
    /// further on every side, as filtering spreads it.</summary>
    static float SpreadOf(SKPixmap pixels)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        var (halfWidth, halfHeight) = (width / 2f, height / 2f);
        var rows = pixels.GetPixelSpan<uint>();
        var farthest = 0f;
        for (var y = 0; y < height; y++)
        {
            var row = rows.Slice(y * pixels.RowBytes / 4, width);
            var first = 0;
            while (first < width && row[first] >> 24 == 0)
                first++;
            if (first == width)
                continue;
            var lastShown = width - 1;
            while (row[lastShown] >> 24 == 0)
                lastShown--;
            var across = Math.Max(halfWidth - (first - 1), lastShown + 2 - halfWidth) / halfWidth;
            var down = Math.Max(halfHeight - (y - 1), y + 2 - halfHeight) / halfHeight;
            farthest = Math.Max(farthest, across * across + down * down);
        }
        return MathF.Sqrt(farthest);
    }

    /// <summary>Moves the pixels to the graphics card of the canvas that draws them, if it has one.</summary>
    /// <remarks>Such a canvas would otherwise copy them there for each image and keep the copy in its own cache,
    /// so that every baked image would be held twice.</remarks>
    void HoldOn(SKCanvas canvas)
    {
        if (image.IsTextureBacked || canvas.Context is not GRContext card)
            return;
        if (image.ToTextureImage(card, mipmapped: false, budgeted: false) is not { } moved)
            return;
        image.Dispose();
        image = moved;
    }
}
