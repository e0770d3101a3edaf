/*
 * Checks debug lines twice over: as the list that DebugDraw collects and as pixels painted through
 * a camera. The lines are held statically and emptied by a tick, so a test reads or paints them
 * before it ticks the world.
 */
using SkiaSharp;

namespace Brawlix.Engine.Tests.Graphics;

public sealed class DebugDrawTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0);

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Lines_last_for_the_tick_that_drew_them()
    {
        // A ray is stored as a line to origin plus direction: (1, 1, 1) and (0, 2, 0) end at (1,
        // 3, 1).
        DebugDraw.Ray(Vector3.One, Vector3.Up * 2, Red);
        DebugDraw.Line(Vector3.Zero, Vector3.Right, Red);
        Assert.Equal(
            [new DebugLine(Vector3.One, new(1, 3, 1), Red), new DebugLine(Vector3.Zero, Vector3.Right, Red)],
            DebugDraw.Lines.ToArray()
        );

        world.Tick();
        Assert.True(DebugDraw.Lines.IsEmpty);
        DebugDraw.Line(Vector3.Zero, Vector3.Up, Red);
        Assert.Equal(1, DebugDraw.Lines.Length);
    }

    [Fact]
    public void A_line_that_runs_behind_the_viewer_is_painted_up_to_the_edge_of_the_picture()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        DebugDraw.Line(new(1, 0, 5), new(1, 0, -5), Red);
        // Wholly behind the camera. Projected without clipping it would be mirrored into view and
        // cross the middle of the picture, which must stay black.
        DebugDraw.Line(new(0, 1, -2), new(0, -1, -2), Red);

        var size = Host.Current.ScreenSize;
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y);
        using (var target = new SKCanvas(bitmap))
        {
            target.Clear(SKColors.Black);
            DebugDraw.Paint(target, camera);
        }

        var (start, middle) = (camera.ToScreen(new(1, 0, 5)), (int)size.Y / 2);
        // Halfway between the near line's visible end and the right edge. That line stays level
        // with the camera and runs off to the right as it comes closer.
        var right = (int)(start.X + size.X) / 2;
        Assert.Equal(SKColors.Red, bitmap.GetPixel(right, middle));
        Assert.Equal(SKColors.Black, bitmap.GetPixel((int)size.X / 2, middle));
    }
}
