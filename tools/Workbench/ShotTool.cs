using System.Diagnostics;

namespace Brawlix.Workbench;

/// <summary>Runs a scene for some ticks, saves a picture of it, and measures what drawing it costs.</summary>
sealed class ShotTool() : Tool("shot", "Save a picture of a scene")
{
    const int TimedFrames = 15;

    readonly Option<string> scene = Launch.SceneOption();
    readonly Option<PixelSize> size = PixelSize.Option();
    readonly Option<int> ticks = new("--ticks") { Description = "Ticks to run first", DefaultValueFactory = _ => 60 };
    readonly Option<string> output = new("--out") { Description = "The PNG file to write", Required = true };

    protected override Option[] Options => [scene, ticks, output, size];

    protected override object Run(ParseResult arguments, Faults faults)
    {
        var file = arguments.GetRequiredValue(output);
        using var offscreen = new Offscreen(faults);
        using var world = offscreen.NewWorld(arguments.GetValue(size));
        world.Scenes.Load(arguments.GetRequiredValue(scene));
        using var image = offscreen.Capture(arguments.GetValue(ticks));
        image.Save(file);
        return new
        {
            File = file,
            DrawCalls = offscreen.SceneDrawCalls,
            FrameMs = MedianFrameMs(offscreen),
        };
    }

    static double MedianFrameMs(Offscreen offscreen)
    {
        var times = new double[TimedFrames];
        foreach (ref var time in times.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            offscreen.Capture().Dispose();
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return Math.Round(times.Order().ElementAt(TimedFrames / 2), 1);
    }
}
