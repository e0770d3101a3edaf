using SkiaSharp;

namespace Brawlix.Engine.Widgets;

/// <summary>Keeps the images of what is slow to draw, for each painting thread, within a budget of memory.</summary>
static class Bakery
{
    const long BudgetBytesAtUnitDensity = 40 << 20;

    [ThreadStatic]
    static Dictionary<(Sprite Sprite, SKSizeI Pixels, float Density), BakedImage>? shelf;

    [ThreadStatic]
    static long bytes;

    [ThreadStatic]
    static long uses;

    [field: ThreadStatic]
    public static float ScreenDensity { get; set; }

    static long BudgetBytes => (long)(BudgetBytesAtUnitDensity * Math.Max(ScreenDensity * ScreenDensity, 1));

    /// <summary>The pixels to a unit at which to bake: the screen's, in steps of two so that tweens reuse images.</summary>
    public static float DensityFor(SKCanvas canvas)
    {
        var matrix = canvas.TotalMatrix;
        var scale = Math.Max(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        var screen = ScreenDensity > 0 ? ScreenDensity : 1;
        return screen
            * (scale / screen) switch
            {
                < 0.6f => 0.5f,
                < 1.25f => 1,
                < 2.5f => 2,
                _ => 4,
            };
    }

    /// <returns>None when the frame's <see cref="Allowance"/> does not reach.</returns>
    public static BakedImage? ImageOf(BakedSprite sprite, SKSizeI pixels, float density)
    {
        shelf ??= [];
        if (!shelf.TryGetValue((sprite, pixels, density), out var image))
        {
            if (bytes > BudgetBytes)
                DropOlderHalf(shelf);
            image = Allowance.Afford(
                (sprite, pixels, density),
                static order => order.sprite.Bake(order.pixels, order.density)
            );
            if (image is null)
                return null;
            shelf[(sprite, pixels, density)] = image;
            bytes += image.Bytes;
        }
        image.LastUse = ++uses;
        return image;
    }

    static void DropOlderHalf(Dictionary<(Sprite, SKSizeI, float), BakedImage> images)
    {
        foreach (
            var (key, image) in images.OrderBy(entry => entry.Value.LastUse).TakeWhile(_ => bytes > BudgetBytes / 2)
        )
        {
            bytes -= image.Bytes;
            images.Remove(key);
            image.Dispose();
        }
    }
}
