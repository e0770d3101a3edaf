/*
 * Tests small developer probes that draw lines, turn, scale or sort objects, or show numbers. Each
 * test builds a few scene objects by hand, adds the probe, lets ticks pass and reads the outcome
 * from the object, a label or DebugDraw.Lines. Sixty ticks make one second, which the tests of
 * speed and of the clock count on. Vectors are compared through AssertNear, as rotations and
 * normalising leave rounding errors.
 */
using Brawlix.Content;
using Brawlix.Content.Theme;
using Brawlix.Developer;

namespace Brawlix.Game.Tests.Developer;

public sealed class DrawingProbeTests : IDisposable
{
    readonly TestWorld world = new(GameContent.Book, new RecordingHost { IsDevelopment = true });

    public void Dispose() => world.Dispose();

    static Label NewLabel() => Kit.Make(new Label(TextStyles.Body));

    [Fact]
    public void The_cross_axis_runs_square_to_the_camera_up_and_the_object_forward()
    {
        // Rolled by 90 degrees, the camera's up points to -X. Crossed with the probe's forward,
        // +Z, it gives +Y, the direction expected below.
        var camera = new SceneObject("Camera") { Rotation = Quaternion.Angles(0, 0, 90) };
        var probe = new SceneObject("Probe") { Position = new(1, 2, 3) }.Add(
            new TestCrossCameraAxis { targetCamera = camera }
        );
        world.Tick();
        var line = Assert.Single(DebugDraw.Lines.ToArray());
        Assert.Equal(probe.Object.Position, line.From);
        AssertNear(probe.Object.Position + Vector3.Up, line.To);
    }

    [Fact]
    public void The_turn_toward_a_target_is_bounded_by_the_speed_and_stops_on_it()
    {
        var target = new SceneObject("Target") { Position = new(5, 0, 0) };
        var turner = new SceneObject("Turner").Add(new TestRotateToward { target = target, speed = MathF.PI / 2 });
        // Half a second at a quarter turn per second makes 45 degrees, halfway from +Z to +X.
        world.Tick(30);
        AssertNear(Vector3.Normalize(new Vector3(1, 0, 1)), turner.Object.Forward);
        var ray = Assert.Single(DebugDraw.Lines.ToArray());
        AssertNear(turner.Object.Forward, ray.To - ray.From);

        // Another second would allow 90 degrees more, but 45 remain, so the turn must stop on the
        // target and not run past it.
        world.Tick(60);
        AssertNear(Vector3.Right, turner.Object.Forward);
        // The target now sits on the turner itself, which leaves no direction to turn to, so the
        // old one has to stay.
        target.Position = Vector3.Zero;
        world.Tick();
        AssertNear(Vector3.Right, turner.Object.Forward);
    }

    /// <summary>
    /// The expected scale is (1, 1, 1.3) minus the unit direction from the camera, which stands at
    /// the origin. For (3, 4, 0) that direction is (0.6, 0.8, 0), giving (0.4, 0.2, 1.3). In the
    /// last case the distance is too small for a direction, so nothing is subtracted.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 1, 1, 0.3f)]
    [InlineData(3, 4, 0, 0.4f, 0.2f, 1.3f)]
    [InlineData(0, 0, 0.000005f, 1, 1, 1.3f)]
    public void Flat_to_camera_squashes_along_the_line_from_the_camera(
        float x,
        float y,
        float z,
        float scaleX,
        float scaleY,
        float scaleZ
    )
    {
        new SceneObject("Camera").Add<Camera>();
        var flat = new SceneObject("Flat") { Position = new(x, y, z) }.Add<FlatToCamera>();
        world.Tick();
        AssertNear(new Vector3(scaleX, scaleY, scaleZ), flat.Object.LocalScale);
    }

    [Fact]
    public void The_sort_order_reaches_every_visual_below_the_probe()
    {
        var root = new SceneObject("Root");
        // One visual is a direct child and the other a grandchild, so the search has to go deeper
        // than one level.
        var visuals = new[] { root.AddChild("A"), root.AddChild("B").AddChild("C") }
            .Select(part => part.Add(new MeshVisual(Shape.Ball(1).ToMesh(), Material.Toon)))
            .ToArray();
        var probe = root.Add(new TestRendererSortingLayer { sortOrder = 7 });
        Assert.Equal(visuals, probe.listRenderer);
        Assert.All(visuals, visual => Assert.Equal(7, visual.SortOrder));
    }

    [Fact]
    public void The_delta_shows_a_drag_of_the_pad_up_positive_with_two_decimals()
    {
        // At the reference size one canvas unit equals one pixel, so the pointer's path can be
        // compared with the label directly.
        world.Host.ScreenSize = Canvas.ReferenceSize;
        var pad = new SceneObject("Canvas").Add<Canvas>().Object.AddChild("Pad").Add(new OnScreenTouchPad());
        pad.Pin(Anchor.Center);
        pad.Size = new(300, 200);
        var show = new SceneObject("Show").Add(
            new ShowDelta
            {
                touchPad = pad,
                textDelta = NewLabel(),
                textSize = NewLabel(),
            }
        );
        // The first point presses the pad and the second drags it. Screen Y falls from 360 to 350,
        // which the label shows as +10 because it counts upward.
        foreach (var point in new Vector2[] { new(640, 360), new(652.5f, 350) })
        {
            world.World.Devices.ReportPointer(point);
            world.World.Devices.ReportKey(Key.Pointer, isDown: true);
            world.Tick();
        }
        Assert.Equal("(12.50, 10.00)", show.textDelta.Text);
        // The label gives half of the pad's 300 by 200.
        Assert.Equal("(150.00, 100.00)", show.textSize.Text);
    }

    [Fact]
    public void The_clock_stops_at_each_kick_and_runs_up_to_speed_within_a_second()
    {
        var body = new SceneObject("Box").Add(new Body { HasGravity = false });
        body.Object.Add(new SphereCollider { Radius = 0.5f });
        var clock = body.Object.Add<LocalClock>();
        body.Object.Add(new TestRigidTimeScale { clock = clock });

        world.Tick(60);
        // The clock reads 0 at tick 60, is back at 1 by tick 120 and reads 0 again at tick 180.
        Assert.Equal(0, clock.TimeScale);
        Assert.Equal(0, body.Object.Position.Y);
        world.Tick(60);
        Assert.Equal(1, clock.TimeScale, 1e-5f);
        Assert.Equal(2.5f, body.Object.Position.Y, 0.1f);
        world.Tick(60);
        Assert.Equal(0, clock.TimeScale);
        world.Tick();
        Assert.Equal(10, body.Velocity.Y, 1e-3f);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");
}
