using SkiaSharp;

namespace Brawlix.Desktop.Rendering;

/// <summary>Draws models for widgets, in the middle of the widgets' painting.</summary>
sealed class GpuStudio : Studio
{
    const int KeepStillFrames = 300 * Clock.TicksPerSecond;

    // A window that is being resized asks for a new size each frame.
    const int KeepTargetSizes = 8;

    const int KeepTargetFrames = 30 * Clock.TicksPerSecond;

    readonly ShotRenderer renderer;
    readonly GRContext skia;
    readonly Shot shot = new();

    readonly TargetPool targets;
    readonly GpuCache<(StillPicture Still, SKSizeI Size), SKImage> stills;

    public GpuStudio(ShotRenderer renderer, GRContext skia, Func<PixelSize, RenderTarget> makeTarget)
    {
        (this.renderer, this.skia) = (renderer, skia);
        targets = new(makeTarget, KeepTargetSizes, KeepTargetFrames);
        stills = new(key => key.Still.Sit(booth => Shoot(booth, Target(key.Size)).Read()), KeepStillFrames);
    }

    public override SKImage Film(Booth booth, SKSizeI size) => Shoot(booth, Target(size)).Image;

    public override SKImage? Photograph(StillPicture still, SKSizeI size) =>
        stills.Holds((still, size))
            ? stills[(still, size)]
            : Allowance.Afford((stills, still, size), static order => order.stills[(order.still, order.size)]);

    public void EndFrame()
    {
        targets.EndFrame();
        stills.EndFrame();
    }

    RenderTarget Target(SKSizeI size) => targets.Take(new PixelSize(size.Width, size.Height));

    RenderTarget Shoot(Booth booth, RenderTarget target)
    {
        booth.Compose(shot);
        renderer.Draw(shot, target, withSky: false);
        skia.ResetContext();
        return target;
    }
}
