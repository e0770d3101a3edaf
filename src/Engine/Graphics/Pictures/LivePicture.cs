using SkiaSharp;

namespace Brawlix.Engine.Graphics;

/// <summary>A sprite of what is in a booth, drawn anew in each frame that shows it.</summary>
public sealed class LivePicture(Booth booth) : Sprite
{
    public override float? Aspect => null;

    public override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        var pixels = canvas.TotalMatrix.MapRect(area);
        var size = new SKSizeI((int)MathF.Round(pixels.Width), (int)MathF.Round(pixels.Height));
        if (booth.IsRunning && size is { Width: > 0, Height: > 0 } && Studio.Current is { } studio)
            canvas.DrawImage(
                studio.Film(booth, size),
                area,
                new SKSamplingOptions(SKFilterMode.Linear),
                Paints.Tinting(tint)
            );
    }
}
