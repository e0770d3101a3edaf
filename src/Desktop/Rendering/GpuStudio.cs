using SkiaSharp;

namespace Brawlix.Desktop.Rendering;

/// <summary>Draws models for widgets, in the middle of the widgets' painting.</summary>
sealed class GpuStudio : Studio
{
    const int KeepStillFrames = 300 * Clock.TicksPerSecond;

    // A window that is being resized asks for a new size each frame.
    const int KeepTargetSizes = 8;

    const int KeepTargetFrames = 30 * Clock.TicksPerSecond;

    // A booth that is filmed in every frame keeps its picture, which is drawn again only where its scene changed.
    const int KeepFilmFrames = 2 * Clock.TicksPerSecond;

    readonly ShotRenderer renderer;
    readonly GRContext skia;
    readonly Shot shot = new();

    readonly TargetPool targets;
    readonly GpuCache<(StillPicture Still, SKSizeI Size), SKImage> stills;
    readonly GpuCache<(Booth Booth, SKSizeI Size), RenderTarget> films;

    /// <param name="makeTarget">Makes a target of a size, one that keeps its scene if asked.</param>
    public GpuStudio(ShotRenderer renderer, GRContext skia, Func<PixelSize, bool, RenderTarget> makeTarget)
    {
        (this.renderer, this.skia) = (renderer, skia);
        targets = new(size => makeTarget(size, false), KeepTargetSizes, KeepTargetFrames);
        stills = new(key => key.Still.Sit(booth => Shoot(booth, Target(key.Size)).Read()), KeepStillFrames);
        films = new(key => makeTarget(new PixelSize(key.Size.Width, key.Size.Height), true), KeepFilmFrames);
    }

    public override SKImage Film(Booth booth, SKSizeI size) => Shoot(booth, films[(booth, size)]).Image;

    public override SKImage? Photograph(StillPicture still, SKSizeI size) =>
        stills.Holds((still, size))
            ? stills[(still, size)]
            : Allowance.Afford((stills, still, size), static order => order.stills[(order.still, order.size)]);

    public void EndFrame()
    {
        targets.EndFrame();
        stills.EndFrame();
        films.EndFrame();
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
