using SkiaSharp;

namespace Brawlix.Engine.Widgets;

/// <summary>Keeps the images of what is slow to draw, for each painting thread, within a budget of memory.</summary>
static class Bakery
{
    const long BudgetBytesAtUnitDensity = 40 << 20;

    [ThreadStatic]
    static Dictionary<(Sprite Sprite, SKSizeI Pixels, float Density), BakedImage>? shelf;

    [ThreadStatic]
    static Dictionary<(Sprite Sprite, SKSizeI Pixels, float Density), Task<BakedImage>>? baking;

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

    /// <summary>The image, if it is ready. In a timed frame a new one is baked in the <see cref="Oven"/>, to show in a later frame.</summary>
    public static BakedImage? ImageOf(BakedSprite sprite, SKSizeI pixels, float density)
    {
        shelf ??= [];
        var key = (sprite, pixels, density);
        if (!shelf.TryGetValue(key, out var image))
        {
            baking ??= [];
            if (!baking.TryGetValue(key, out var order))
            {
                if (Allowance.IsTimed)
                {
                    baking[key] = Oven.Bake(() => sprite.Bake(pixels, density));
                    return null;
                }
            }
            else if (order.IsCompleted || !Allowance.IsTimed)
            {
                baking.Remove(key);
                image = order.GetAwaiter().GetResult();
            }
            else
            {
                return null;
            }

            if (bytes > BudgetBytes)
                DropOlderHalf(shelf);
            image ??= sprite.Bake(pixels, density);
            shelf[key] = image;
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
