using SkiaSharp;

namespace Brawlix.Desktop.Rendering;

/// <summary>Draws models for widgets, in the middle of the widgets' painting.</summary>
sealed class GpuStudio : Studio
{
    const int KeepStillFrames = 300 * Clock.TicksPerSecond;

    readonly ShotRenderer renderer;
    readonly GRContext skia;
    readonly Shot shot = new();

    // A window that is being resized asks for new sizes each frame, so a target outlives its last use only briefly.
    readonly GpuCache<(Booth? Booth, SKSizeI Size), RenderTarget> targets;
    readonly GpuCache<(StillPicture Still, SKSizeI Size), SKImage> stills;

    public GpuStudio(ShotRenderer renderer, GRContext skia, Func<PixelSize, RenderTarget> makeTarget)
    {
        (this.renderer, this.skia) = (renderer, skia);
        targets = new(key => makeTarget(new PixelSize(key.Size.Width, key.Size.Height)), keepFrames: 1);
        stills = new(key => key.Still.Sit(booth => Shoot(booth, targets[(null, key.Size)]).Read()), KeepStillFrames);
    }

    public override SKImage Film(Booth booth, SKSizeI size) => Shoot(booth, targets[(booth, size)]).Image;

    public override SKImage? Photograph(StillPicture still, SKSizeI size) =>
        stills.Holds((still, size))
            ? stills[(still, size)]
            : Allowance.Afford((stills, still, size), static order => order.stills[(order.still, order.size)]);

    public void EndFrame()
    {
        targets.EndFrame();
        stills.EndFrame();
    }

    RenderTarget Shoot(Booth booth, RenderTarget target)
    {
        booth.Compose(shot);
        renderer.Draw(shot, target, withSky: false);
        skia.ResetContext();
        return target;
    }
}
