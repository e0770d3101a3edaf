using SkiaSharp;

namespace Brawlix.Content.Theme;

/// <summary>New paints for the drawing of skins and icons, which happens once for each size.</summary>
public static class Brushes
{
    public static SKPaint Fill(Color color) => new() { IsAntialias = true, Color = color.ToSkia() };

    /// <summary>Fills a shape and so much around it.</summary>
    public static SKPaint Spread(Color color, float by)
    {
        var paint = Fill(color);
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, 2 * by, SKStrokeJoin.Round);
        return paint;
    }

    public static SKPaint Blurred(Color color, float blur)
    {
        var paint = Fill(color);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        return paint;
    }

    /// <summary>Evenly spaced colours from the top of an area to its bottom.</summary>
    public static SKPaint Downward(SKRect area, params Color[] colors) =>
        Shading(
            SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom), Stops(colors), SKShaderTileMode.Clamp)
        );

    /// <summary>Evenly spaced colours from a point outward.</summary>
    public static SKPaint Outward(SKPoint center, float radius, params Color[] colors) =>
        Shading(SKShader.CreateRadialGradient(center, radius, Stops(colors), SKShaderTileMode.Clamp));

    extension(SKCanvas canvas)
    {
        /// <summary>Draws a rounded box and uses up the paint.</summary>
        public void Box(SKRect area, float radius, SKPaint paint)
        {
            radius = Math.Clamp(radius, 0, Math.Max(0, Math.Min(area.Width, area.Height) / 2));
            using (paint)
                canvas.DrawRoundRect(area, radius, radius, paint);
        }

        /// <summary>Draws a figure and uses up the paint.</summary>
        public void Draw(Figure figure, SKPaint paint)
        {
            using (paint)
                canvas.DrawPath(figure.Path, paint);
        }
    }

    extension(SKRect area)
    {
        public SKPoint Middle => new(area.MidX, area.MidY);

        public SKRect Shrunk(float by) => SKRect.Inflate(area, -by, -by);

        public SKRect Lowered(float by) => area with { Top = area.Top + by, Bottom = area.Bottom + by };
    }

    static SKColor[] Stops(Color[] colors) => Array.ConvertAll(colors, Paints.ToSkia);

    static SKPaint Shading(SKShader shader) =>
        new()
        {
            IsAntialias = true,
            IsDither = true,
            Shader = shader,
        };
}
