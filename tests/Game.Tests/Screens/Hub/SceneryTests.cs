/*
 * Drives the hub's scenery components in a small test world and reads back what they do to
 * position, rotation, particles and activity. Each test hangs components on the shared `thing`,
 * steps the world by ticks or seconds, then asserts. Field initializers run in textual order, so
 * the world exists before the camera and `thing` are made. `Drag` supplies the pointer input for
 * the first two tests.
 */
using Brawlix.Engine.Tests;
using Brawlix.Screens;

namespace Brawlix.Game.Tests.Screens;

public sealed class SceneryTests : IDisposable
{
    static readonly Vector2 Middle = new(640, 360);

    readonly TestWorld world = new();
    readonly Camera camera = new SceneObject("Camera") { Position = new(0, 0, -10) }.Add<Camera>();
    readonly SceneObject thing = new("Thing");

    public void Dispose() => world.Dispose();

    [Fact]
    public void Only_a_drag_that_starts_on_an_object_turns_it_and_a_flick_coasts()
    {
        thing.Add(new SphereCollider { Radius = 1 });
        thing.Add(new DragRotateWithCollider { rotationSpeed = 100 });
        var child = thing.AddChild("Child").Add<LockChildRotation>().Object;
        // This press lands far from the sphere, so the whole drag must leave the rotation
        // untouched.
        Drag(Key.Pointer, from: Vector2.One, by: new(128, 0));
        Assert.Equal(Quaternion.Identity, thing.Rotation);

        Drag(Key.Pointer, Middle, by: new(-128, 0));
        Assert.Equal(10, thing.Rotation.Heading, 0.01f);
        // The drag itself gave 10 degrees; the further 16 or so build up after the release.
        world.Run(10);
        Assert.InRange(thing.Rotation.Heading, 26, 27);
        Assert.Equal(1, child.Forward.Z, 0.001f);
    }

    [Fact]
    public void The_pointer_orbits_along_an_axis_only_while_that_axis_has_its_button_held()
    {
        thing.Add<CameraOrbit>();
        Drag(Key.Pointer, Middle, by: new(10, -20));
        // A move of (10, -20) reads as 1 or 2: a tenth of the distance, with the sign of Y turned,
        // and 0 on the axis whose button is up.
        Assert.Equal((1, 0), (VirtualCamera.AxisSource!("Mouse X"), VirtualCamera.AxisSource("Mouse Y")));
        Drag(Key.SecondaryPointer, Middle, by: new(10, -20));
        Assert.Equal((0, 2), (VirtualCamera.AxisSource("Mouse X"), VirtualCamera.AxisSource("Mouse Y")));
    }

    [Fact]
    public void A_ring_lies_on_the_ground_and_keeps_its_height_beyond_the_edge()
    {
        new SceneObject("Ground").Add(new BoxCollider { Size = new(4) });
        thing.Add(new GroundRing { OffsetY = 0.1f });
        world.Tick();
        // The box reaches up to 2, so the offset of 0.1 gives 2.1. At x 9 there is no ground
        // below, and that height must stay.
        thing.Position += new Vector3(9, 0, 0);
        world.Tick();
        Assert.Equal(2.1f, thing.Position.Y, 0.001f);
    }

    [Fact]
    public void An_object_takes_its_place_in_the_picture_and_floats_there_once_started()
    {
        thing.Add(new NormalizeScreenPosition { NormalizeScreenPos = new(0.25f, 0.75f) });
        var floating = thing.Add(new FloatingObject { floatSpeed = MathF.PI / 2 });
        world.Run(1);
        Assert.Equal(0, Vector3.Distance(new(0.25f, 0.75f, 10), camera.ToViewport(thing.Position)), 0.001f);

        (var rest, floating.IsStart) = (thing.Position.Y, true);
        // At π/2 a second, one second takes a sine to its peak, expected 0.5 above the rest
        // height.
        world.Run(1);
        Assert.Equal(rest + 0.5f, thing.Position.Y, 0.001f);
    }

    [Fact]
    public void Particles_freeze_at_their_moment_even_if_they_never_played()
    {
        var effect = thing.Add(
            new ParticleEffect(new Emitter(ParticleShape.Dot, Color.White) { Burst = 5, Life = 1 })
            {
                PlaysOnEnable = false,
            }
        );
        thing.Add(new ParticlePlaybackController { playOnStart = false });
        world.Run(0.4f);
        Assert.Equal(0, effect.ParticleCount);
        // Particles live for one second, so five still there after 5.4 seconds must be frozen.
        world.Run(5);
        Assert.Equal(5, effect.ParticleCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_finished_state_switches_its_object_off_only_if_that_was_meant(bool isOk)
    {
        thing.Add(
            new Animator(
                new([new("Once", new Clip(1)) { Behaviours = [() => new AH_DeactiveWhenDone { IsOk = isOk }] }])
            )
        );
        world.Run(0.9f);
        Assert.True(thing.Active);
        world.Run(0.2f);
        Assert.Equal(!isOk, thing.Active);
    }

    void Drag(Key button, Vector2 from, Vector2 by)
    {
        Devices.Current.ReportPointer(from);
        world.Tick();
        Devices.Current.ReportKey(button, isDown: true);
        world.Tick();
        Devices.Current.ReportPointer(from + by);
        world.Tick();
        // No tick follows the release, so the caller reads the frame in which the pointer moved
        // with the button held.
        Devices.Current.ReportKey(button, isDown: false);
    }
}
