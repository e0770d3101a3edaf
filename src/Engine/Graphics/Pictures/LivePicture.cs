using SkiaSharp;

namespace Brawlix.Engine.Graphics;

/// <summary>A sprite of what is in a booth, drawn anew in each frame that shows it.</summary>
public sealed class LivePicture(Booth booth) : Sprite
{
    public override float? Aspect => null;

    public override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        StillLayer.KeepOut();
        // Filming costs a scene's drawing, so a canvas that draws nothing is spared it.
        if (canvas is SKNoDrawCanvas)
            return;
        // Filming at a new size costs far more than a frame, so a picture that pops in or swells is stretched instead.
        var size = BakedImage.PixelsOf(area.Size, Math.Max(Bakery.DensityFor(canvas), Canvas.Scale));
        if (booth.IsRunning && area is { Width: > 0, Height: > 0 } && Studio.Current is { } studio)
            canvas.DrawImage(
                studio.Film(booth, size),
                area,
                new SKSamplingOptions(SKFilterMode.Linear),
                Paints.Tinting(tint)
            );
    }
}
