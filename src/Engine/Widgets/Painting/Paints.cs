/*
 * Keeps one paint and one cache of colour filters per thread; Flat resets that paint and Tinting
 * adds a filter to it, so a call to either overwrites what the other returned.
 */
using SkiaSharp;

namespace Brawlix.Engine.Widgets;

/// <summary>Paints that are reused from draw to draw. Each is good until the next is asked for.</summary>
public static class Paints
{
    const int MostFilters = 512;

    [ThreadStatic]
    static SKPaint? paint;

    [ThreadStatic]
    static Dictionary<Color, SKColorFilter>? filters;

    public static SKColor ToSkia(this Color color) =>
        (SKColor)new SKColorF(color.R.Saturated, color.G.Saturated, color.B.Saturated, color.A.Saturated);

    public static SKPaint Flat(Color color)
    {
        paint ??= new SKPaint { IsAntialias = true };
        paint.Color = color.ToSkia();
        // Undoes what the last user left, such as Tinting's filter or the SrcATop that Picture
        // sets for its gleam.
        paint.ColorFilter = null;
        paint.BlendMode = SKBlendMode.SrcOver;
        return paint;
    }

    /// <summary>The paint that multiplies an image by a tint; channels above 1 brighten it.</summary>
    public static SKPaint Tinting(Color tint)
    {
        // Opacity goes into the paint, not the filter, so tints (1, 0.5, 0.5, 0.3) and (1, 0.5,
        // 0.5, 0.8) share one cached filter.
        var tinting = Flat(Color.White.WithAlpha(tint.A));
        var opaque = tint.WithAlpha(1);
        if (opaque != Color.White)
            tinting.ColorFilter = Multiplying(opaque);
        return tinting;
    }

    static SKColorFilter Multiplying(Color tint)
    {
        filters ??= [];
        if (filters.TryGetValue(tint, out var filter))
            return filter;
        // A full cache is emptied whole, so it never holds more than 512.
        if (filters.Count >= MostFilters)
            filters.Clear();
        return filters[tint] = SKColorFilter.CreateColorMatrix([
            tint.R,
            0,
            0,
            0,
            0,
            0,
            tint.G,
            0,
            0,
            0,
            0,
            0,
            tint.B,
            0,
            0,
            0,
            0,
            0,
            1,
            0,
        ]);
    }
}
