/*
 * Loads the scene into an offscreen world, lets it run, writes the picture and reports its draw
 * calls, with a frame time on request.
 */
using Brawlix.Desktop.Rendering;

namespace Brawlix.Workbench;

/// <summary>Runs a scene for some ticks, saves a picture of it.</summary>
sealed class ShotTool() : Tool("shot", "Save a picture of a scene")
{
    readonly Option<string> scene = Launch.SceneOption();
    readonly Option<PixelSize> size = PixelSize.Option();
    readonly Option<int> ticks = new("--ticks") { Description = "Ticks to run first", DefaultValueFactory = _ => 60 };
    readonly Option<string> output = new("--out") { Description = "The PNG file to write", Required = true };
    readonly Option<bool> measure = new("--measure")
    {
        Description = "Draw as this machine's window would, and time it",
    };

    protected override Option[] Options => [scene, ticks, output, size, measure];

    protected override object Run(ParseResult arguments, Faults faults)
    {
        var file = arguments.GetRequiredValue(output);
        var isMeasured = arguments.GetValue(measure);
        // A measured run leaves the quality null instead of fixing it at Fine, so its picture may
        // differ from an ordinary one.
        using var offscreen = new Offscreen(faults, isMeasured ? null : Quality.Fine);
        // The new world becomes the current one, which Capture ticks and draws, so it must exist
        // before the scene is loaded.
        using var world = offscreen.NewWorld(arguments.GetValue(size));
        world.Scenes.Load(arguments.GetRequiredValue(scene));
        using var image = offscreen.Capture(arguments.GetValue(ticks));
        image.Save(file);
        // The draw calls are read before MeasureFrameMs draws again, so they belong to the saved
        // picture. The time is a median of 21 further draws.
        return new
        {
            File = file,
            DrawCalls = offscreen.SceneDrawCalls,
            FrameMs = isMeasured ? offscreen.MeasureFrameMs() : (double?)null,
        };
    }
}
