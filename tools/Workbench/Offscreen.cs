using System.Diagnostics;
using Brawlix.Desktop.Rendering;

namespace Brawlix.Workbench;

/// <summary>The real renderer without a display. It serves the thread that made it.</summary>
sealed class Offscreen : IDisposable
{
    readonly Window window = Window.Unseen();
    readonly Renderer renderer;

    public Offscreen(Faults faults, Quality? quality = Quality.Fine)
    {
        Faults = faults;
        renderer = new Renderer(window, quality);
    }

    public Faults Faults { get; }

    /// <inheritdoc cref="Renderer.SceneDrawCalls"/>
    public int SceneDrawCalls => renderer.SceneDrawCalls;

    /// <summary>An empty world with all of the game's content, which becomes the current one.</summary>
    public World NewWorld(PixelSize? size = null, int seed = 1) =>
        new(GameContent.Book, new BenchHost(Faults) { ScreenSize = (size ?? PixelSize.Standard).ToVector() }, seed);

    /// <summary>The current world as a player would see it, after so many more ticks.</summary>
    public SKImage Capture(int afterTicks = 0)
    {
        World.Current.Tick(afterTicks);
        return renderer.Capture(Canvas.PaintAll);
    }

    /// <summary>A picture painted by hand, on which sprites of models show too.</summary>
    public SKImage Paint(PixelSize size, Action<SKCanvas> paint)
    {
        using var world = NewWorld(size);
        return renderer.Capture(surface => paint(surface.Canvas));
    }

    /// <summary>Does all that the program does ahead of need, and waits for it.</summary>
    public void Prepare()
    {
        var rehearsal = Rehearsal.Begin(Faults.Add);
        renderer.WarmUp(Faults.Add);
        rehearsal.Wait();
        renderer.PrepareAhead(time: null);
    }

    /// <inheritdoc cref="Renderer.AgeCaches"/>
    public void AgeCaches() => renderer.AgeCaches();

    /// <summary>The median time that drawing the current world takes.</summary>
    public double MeasureFrameMs(int frames = 21) =>
        Math.Round(Enumerable.Range(0, frames).Select(_ => DrawMs()).Percentile(50), 1);

    /// <summary>Draws the current world once, and tells how long that took.</summary>
    public double DrawMs()
    {
        var start = Stopwatch.GetTimestamp();
        renderer.DrawAndWait();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
