using SkiaSharp;

namespace Brawlix.Engine.Widgets;

/// <summary>Keeps the images of what is slow to draw, for each painting thread, within a budget of memory. An image
/// that has gone unused for a while is let go, since the screen that showed it has most likely gone.</summary>
static class Bakery
{
    const long BudgetBytesAtUnitDensity = 40 << 20;

    const int KeepFrames = 20 * Clock.TicksPerSecond;

    [ThreadStatic]
    static Dictionary<(Sprite Sprite, SKSizeI Pixels, float Density), BakedImage>? shelf;

    [ThreadStatic]
    static Dictionary<(Sprite Sprite, SKSizeI Pixels, float Density), Task<BakedImage>>? baking;

    [ThreadStatic]
    static Dictionary<Sprite, BakedImage>? latest;

    [ThreadStatic]
    static long bytes;

    [ThreadStatic]
    static long frame;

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

    /// <summary>The image of the sprite at this size. In a timed frame a missing one is baked in the <see cref="Oven"/>,
    /// and until it is ready the sprite's latest image stands in, if it has one.</summary>
    public static BakedImage? ImageOf(BakedSprite sprite, SKSizeI pixels, float density)
    {
        (shelf, baking, latest) = (shelf ?? [], baking ?? [], latest ?? []);
        var key = (sprite, pixels, density);
        if (!shelf.TryGetValue(key, out var image))
        {
            if (baking.Remove(key, out var order) && (order.IsCompleted || !Allowance.IsTimed))
            {
                image = order.GetAwaiter().GetResult();
            }
            else if (Allowance.IsTimed)
            {
                if (order is null)
                    ShelveAbandoned();
                baking[key] = order ?? Oven.Bake(() => sprite.Bake(pixels, density));
                StillLayer.KeepOut();
                return latest.GetValueOrDefault(sprite);
            }
            Shelve(key, image ??= sprite.Bake(pixels, density));
        }
        image.LastUse = frame;
        latest[sprite] = image;
        return image;
    }

    /// <summary>Whether the sprite's own image at this size will be drawn in this frame, not another in its place. It is
    /// then counted as used, so that making room does not let it go before.</summary>
    public static bool IsReady(BakedSprite sprite, SKSizeI pixels, float density)
    {
        var key = (sprite, pixels, density);
        if (shelf?.GetValueOrDefault(key) is { } image)
        {
            image.LastUse = frame;
            return true;
        }
        return !Allowance.IsTimed || baking?.GetValueOrDefault(key) is { IsCompletedSuccessfully: true };
    }

    /// <summary>Counts a frame painted on this thread; once a second, lets go of what it has long left unused.</summary>
    public static void EndFrame()
    {
        if (++frame % Clock.TicksPerSecond == 0 && shelf is not null)
            Drop([.. shelf.Where(entry => frame - entry.Value.LastUse > KeepFrames)]);
    }

    static void Shelve((Sprite, SKSizeI, float) key, BakedImage image)
    {
        if (bytes > BudgetBytes)
            DropOlderHalf();
        shelf![key] = image;
        bytes += image.Bytes;
    }

    /// <summary>Shelves what was baked for pictures that nobody has asked for since, so that it is counted and aged.</summary>
    static void ShelveAbandoned()
    {
        foreach (var (key, order) in baking!)
        {
            if (!order.IsCompleted)
                continue;
            baking.Remove(key);
            if (order.IsCompletedSuccessfully)
                Shelve(key, order.Result);
        }
    }

    static void DropOlderHalf() =>
        Drop(shelf!.OrderBy(entry => entry.Value.LastUse).TakeWhile(_ => bytes > BudgetBytes / 2));

    static void Drop(IEnumerable<KeyValuePair<(Sprite Sprite, SKSizeI Pixels, float Density), BakedImage>> entries)
    {
        foreach (var (key, image) in entries)
        {
            bytes -= image.Bytes;
            shelf!.Remove(key);
            if (latest!.GetValueOrDefault(key.Sprite) == image)
                latest!.Remove(key.Sprite);
            image.Dispose();
        }
    }
}
