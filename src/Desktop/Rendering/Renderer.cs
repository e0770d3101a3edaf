using System.Diagnostics;
using Brawlix.Content;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brawlix.Desktop.Rendering;

/// <summary>Draws frames of the current world: what the main camera sees, and the widgets over it.</summary>
/// <remarks>What it keeps on the graphics card for good is freed with the window's context.</remarks>
public sealed class Renderer : IDisposable
{
    const long SkiaCacheBytes = 40 << 20;

    static readonly SKColor Backdrop = new(0x14, 0x11, 0x2E);
    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "software"];

    static readonly TimeSpan MakingTimePerFrame = TimeSpan.FromMilliseconds(20);

    static readonly Action<SKCanvas> LayBackdrop = canvas => canvas.Clear(Backdrop);

    // How often a software driver's freed memory is handed back to the system, and what has gone unused as long let go.
    static readonly TimeSpan TidyInterval = TimeSpan.FromSeconds(5);

    readonly GL gl;
    readonly GRContext skia;
    readonly ShotRenderer shots;
    readonly GpuStudio studio;
    readonly GpuCache<PixelSize, RenderTarget> frames;
    readonly GpuCache<PixelSize, RenderTarget> wholeFrames;
    readonly ScreenPass copying;
    readonly Shot shot = new();
    readonly bool isSoftware;
    readonly Action<SKSurface> paintWidgets;
    readonly List<SKRectI> hidden = [];
    bool isBackdropStill;
    bool werePaintedLast;

    // The frame that the widgets were painted on last, and whether it still shows them, with nothing drawn since.
    RenderTarget? paintedFrame;
    bool showsPainted;
    long lastTidy = Stopwatch.GetTimestamp();

    /// <param name="quality">By default the one that suits the machine.</param>
    public Renderer(Window window, Quality? quality = null)
    {
        gl = GL.GetApi(window.FindGlFunction);
        // Skia would take a window system's answers to its look-ups as a promise that the context is of that kind.
        using var functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : window.FindGlFunction(name)
        );
        skia =
            GRContext.CreateGl(functions)
            ?? throw new StartupException("Brawlix needs OpenGL 3.3, and this machine's driver lacks a part of it.");
        var driver = gl.GetStringS(StringName.Renderer);
        Driver = $"{driver}, OpenGL {gl.GetStringS(StringName.Version)}";
        isSoftware = SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        if (isSoftware)
        {
            NativeHeap.KeepFreedMemory();
            skia.SetResourceCacheLimit(SkiaCacheBytes);
        }
        var chosen = quality ?? (isSoftware ? Quality.Lean : Quality.Fine);
        shots = new ShotRenderer(gl, chosen);
        studio = new GpuStudio(shots, skia, (size, keepsScene) => new RenderTarget(gl, skia, size, chosen, keepsScene));
        frames = new(size => new RenderTarget(gl, skia, size, chosen, keepsScene: true), keepFrames: 1);
        wholeFrames = new(size => new RenderTarget(gl, skia, size, chosen), keepFrames: 1);
        copying = new ScreenPass(gl, "copy");
        paintWidgets = surface => Canvas.PaintAll(surface, isBackdropStill, showsPainted ? LayBackdrop : null);
    }

    /// <summary>The graphics driver and the version of OpenGL that it gave, for the log.</summary>
    public string Driver { get; }

    /// <summary>The draw calls that the 3D scene took in the last frame.</summary>
    public int SceneDrawCalls { get; private set; }

    /// <summary>Draws the sampler where nobody sees it, so that no later frame waits for its shaders.</summary>
    public void WarmUp(Action<string> reportFault)
    {
        using var world = Rehearsal.NewWorld(reportFault);
        world.Host.ScreenSize = PixelSize.Smallest.ToVector();
        world.Scenes.Load(Content.Sampler.Scene);
        world.Tick();
        // Into the back buffer, which the first frame covers before it is shown.
        Draw(Canvas.PaintAll, makingTime: null).CopyToWindow(copying);
    }

    /// <summary>Puts on the graphics card what the rehearsal has met, for as long as the time given lasts.</summary>
    /// <param name="time">Without it, all that there is now.</param>
    /// <returns>Whether anything was left to do.</returns>
    public bool PrepareAhead(TimeSpan? time)
    {
        var start = Stopwatch.GetTimestamp();
        var any = false;
        while ((time is null || Stopwatch.GetElapsedTime(start) < time) && Rehearsal.TryTakeMesh(out var mesh))
        {
            shots.Prepare(mesh);
            any = true;
        }
        return any;
    }

    /// <summary>Draws a frame into the window's back buffer.</summary>
    public void Show() => Draw(paintWidgets, MakingTimePerFrame).CopyToWindow(copying);

    /// <summary>Draws a frame into an image that the caller owns.</summary>
    /// <param name="paint">Paints over the 3D scene.</param>
    public SKImage Capture(Action<SKSurface> paint) => Draw(paint, makingTime: null).Read();

    /// <summary>Draws a frame as <see cref="Capture"/> does, but all of it, not starting from the last one.</summary>
    internal SKImage CaptureWhole() => Draw(Canvas.PaintAll, makingTime: null, whole: true).Read();

    /// <summary>Draws a frame and waits until it is done, for measuring.</summary>
    public void DrawAndWait()
    {
        Draw(paintWidgets, MakingTimePerFrame);
        gl.Finish();
    }

    /// <summary>Lets what is kept for models grow older by a frame. Drawing one does so by itself.</summary>
    public void AgeCaches()
    {
        shots.EndFrame();
        studio.EndFrame();
    }

    public void Dispose()
    {
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        gl.Dispose();
    }

    // Where the widgets will hide the scene, in pixels from the bottom left as the scene's parts are given; only the
    // widgets are known to be painted over it.
    void FindHidden(Action<SKSurface> paint, PixelSize size)
    {
        hidden.Clear();
        if (paint != paintWidgets && paint != Canvas.PaintAll)
            return;
        Canvas.FindHidden(hidden);
        for (var index = 0; index < hidden.Count; index++)
        {
            var rect = hidden[index];
            hidden[index] = new SKRectI(rect.Left, size.Height - rect.Bottom, rect.Right, size.Height - rect.Top);
        }
    }

    RenderTarget Draw(Action<SKSurface> paint, TimeSpan? makingTime, bool whole = false)
    {
        Allowance.Renew(makingTime);
        if (isSoftware && Stopwatch.GetElapsedTime(lastTidy) > TidyInterval)
        {
            lastTidy = Stopwatch.GetTimestamp();
            // Skia keeps what it has made for the card until its budget is full, long after the images are gone.
            skia.PurgeUnusedResources((long)TidyInterval.TotalMilliseconds);
            ThreadPool.QueueUserWorkItem(_ => NativeHeap.GiveBackFreed());
        }
        AgeCaches();
        frames.EndFrame();
        wholeFrames.EndFrame();

        var screen = Host.Current.ScreenSize;
        var frame = (whole ? wholeFrames : frames)[new PixelSize((int)screen.X, (int)screen.Y)];
        var camera = Canvas.Cover is null ? Camera.Main : null;
        // The widgets that did not change can be copied from the frame before where their backdrop did not either, if
        // that frame was painted with them too.
        (isBackdropStill, werePaintedLast) = (werePaintedLast && paint == paintWidgets, paint == paintWidgets);
        // Under a cover the widgets may start from what they showed, where the backdrop would only be painted over.
        showsPainted = camera is null && paint == paintWidgets && frame == paintedFrame;
        paintedFrame = paint == paintWidgets ? frame : null;
        if (camera is not null)
        {
            camera.Compose(shot);
            FindHidden(paint, frame.Size);
            isBackdropStill &= !shots.Draw(shot, frame, withSky: true, hidden) && DebugDraw.Lines.IsEmpty;
            gl.Flush();
        }
        SceneDrawCalls = shots.DrawCalls;

        skia.ResetContext();
        Studio.Current = studio;
        var canvas = frame.Surface.Canvas;
        if (camera is null && !showsPainted)
            canvas.Clear(Backdrop);
        else if (camera is not null)
            DebugDraw.Paint(canvas, camera);
        Log.Guard(frame.Surface, paint);
        canvas.RestoreToCount(1);
        skia.Flush();
        return frame;
    }
}
