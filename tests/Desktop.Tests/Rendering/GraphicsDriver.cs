namespace Brawlix.Desktop.Tests.Rendering;

/// <summary>Tests that draw share the graphics driver, whose context belongs to one thread at a time, so they take
/// turns.</summary>
static class GraphicsDriver
{
    public const string Collection = "The graphics driver";
}
