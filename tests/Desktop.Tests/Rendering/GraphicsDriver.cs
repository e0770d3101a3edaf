namespace Brawlix.Desktop.Tests.Rendering;

/// <summary>Tests that draw share the graphics driver, whose context belongs to one thread at a time, so they take
/// turns.</summary>
static class GraphicsDriver
{
    public const string Collection = "The graphics driver";
}

/// <summary>A world of the screen size given, with a window that is never shown to draw it in.</summary>
public abstract class DrawnWorld(PixelSize screen) : IDisposable
{
    protected readonly TestWorld world = new(host: new RecordingHost { ScreenSize = screen.ToVector() });
    protected readonly Window window = Window.Unseen();

    public void Dispose()
    {
        window.Dispose();
        world.Dispose();
        GC.SuppressFinalize(this);
    }
}
