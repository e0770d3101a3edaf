/*
 * Checks cameras from projection to automatic framing. The first tests compare screen points, rays
 * and the drawn projection, then which scene's camera and bend are in force. The later ones use
 * Directed, which puts a camera and a director on one object; virtual cameras are then added, and
 * a tick lets the director move the real camera to match. The world field exists before each test
 * body and is disposed after it.
 */
namespace Brawlix.Engine.Tests.Graphics;

public sealed class CameraTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Screen_points_rays_and_the_drawn_projection_agree()
    {
        var camera = new SceneObject("Camera")
        {
            Position = new(1, 4, -9),
            Rotation = Quaternion.Angles(20, 5, 0),
        }.Add<Camera>();
        var point = new Vector3(5, 3, 1);

        var screen = camera.ToScreen(point);
        var clip = Vector4.Transform(point, camera.Viewpoint.WorldToClip(1280f / 720));
        var ray = camera.RayThrough(screen.AsVector2());

        Assert.True(screen is { X: > 640, Y: < 360, Z: > 0 });
        // Dividing by W gives -1 to 1 across the picture, scaled by half of 1280 and 720. Y is
        // flipped because screen Y grows downward, and Z is the depth, clip.W.
        AssertNear(screen, new Vector3(640 + 640 * clip.X / clip.W, 360 - 360 * clip.Y / clip.W, clip.W));
        AssertNear(point, ray.At(Vector3.Distance(point, ray.Origin)));
        AssertNear(point, camera.FromViewport(camera.ToViewport(point)));
        // The camera stands at Z -9 and faces forward, so a point at -20 lies behind it and gets a
        // negative depth.
        Assert.True(camera.ToViewport(new Vector3(0, 4, -20)).Z < 0);
    }

    [Fact]
    public void The_scene_loaded_last_gives_the_camera_and_the_bend_until_it_goes()
    {
        var lower = Stage(bend: 0.1f);
        var upper = Stage(bend: 0.5f);
        // Switching the older scene's camera off and on must not make it count as the latest.
        lower.Roots[0].Active = false;
        lower.Roots[0].Active = true;

        Assert.Same(upper.Find<Camera>(), Camera.Main);
        // The bend starts beyond 1 from the middle and grows with the square: 0.5 × (3 - 1)²
        // lowers the point by 2. With the lower scene's 0.1 it is 0.4.
        Assert.Equal(new Vector3(3, -2, 0), WorldBend.Bent(new Vector3(3, 0, 0)));

        SceneList.Current.Unload(upper);
        Assert.Same(lower.Find<Camera>(), Camera.Main);
        AssertNear(new Vector3(-3, -0.4f, 0), WorldBend.Bent(new Vector3(-3, 0, 0)));

        static Scene Stage(float bend) =>
            SceneList.Current.Load(
                new SceneTemplate(
                    "Stage",
                    () =>
                    {
                        var stage = new SceneObject("Stage");
                        stage.Add<Camera>();
                        stage.Add(new SceneLook(new Look { Bend = new WorldBend(bend, 0, Level: Vector2.One) }));
                    }
                ),
                LoadMode.Additive
            )!;
    }

    [Theory]
    [InlineData(1280, 1000)]
    [InlineData(2000, 720)]
    public void A_camera_that_keeps_its_width_stays_in_step_with_the_canvases(int width, int height)
    {
        var camera = new SceneObject("Camera").Add(new Camera { KeepsWidth = true });
        var point = new Vector3(3, 1, 9);
        var standard = camera.ToScreen(point) - new Vector3(640, 360, 0);

        world.Host.ScreenSize = new Vector2(width, height);

        // Offsets from the centre stay the same in pixels, since the smaller of width / 1280 and
        // height / 720 is 1 in both cases.
        AssertNear(standard, camera.ToScreen(point) - new Vector3(width, height, 0) / 2);
    }

    [Fact]
    public void A_shake_dies_away_during_a_pause_and_never_turns_the_object()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        // Stops scaled time; the shake must still run out. It turns the viewpoint and leaves the
        // object's rotation as it was.
        Clock.TimeScale = 0;

        camera.Shake(0.3f, 2);
        world.Tick(3);
        Assert.NotEqual(Quaternion.Identity, camera.Viewpoint.Rotation);
        Assert.Equal(Quaternion.Identity, camera.Object.Rotation);

        world.Run(0.3f);
        Assert.Equal(Quaternion.Identity, camera.Viewpoint.Rotation);
    }

    [Fact]
    public void The_director_cuts_to_the_first_camera_and_blends_to_a_higher_one_and_back()
    {
        var camera = Directed();
        new SceneObject("Wide") { Position = new(0, 0, -10) }.Add(new VirtualCamera { Priority = 1, BlendSeconds = 0 });
        new SceneObject("Low") { Position = new(9, 9, 9) }.Add<VirtualCamera>();
        world.Tick();
        Assert.Equal(-10, camera.Object.Position.Z);

        // Its priority only equals that of Wide, so the newer of two equals wins.
        var close = new SceneObject("Close").Add(
            new VirtualCamera
            {
                Priority = 1,
                FieldOfView = 25,
                BlendSeconds = 1,
            }
        );
        // One tick starts the blend and 30 more take it halfway: Z from -10 to 0 gives -5, and the
        // field of view ends midway between 35 and 25.
        world.Tick(31);
        Assert.Equal(-5, camera.Object.Position.Z, 0.01f);
        Assert.Equal(30, camera.FieldOfView, 0.01f);

        close.Object.Active = false;
        // One tick is enough for the return, because the blend time of Wide, the camera being
        // returned to, is 0.
        world.Tick();
        Assert.Equal(-10, camera.Object.Position.Z);
    }

    [Theory]
    [InlineData(1280, 3)]
    [InlineData(1280, 14)]
    [InlineData(720, 9)]
    public void A_group_is_framed_whole_and_no_wider_than_need_be(int screenWidth, float apart)
    {
        world.Host.ScreenSize = new Vector2(screenWidth, 720);
        var camera = Directed();
        var (left, right, gone) = (Target(5 - apart), Target(5 + apart), Target(100));
        gone.Object.Destroy();
        world.Tick();
        var rig = new SceneObject("Rig") { Rotation = Quaternion.Angles(20, 0, 0) };
        // The destroyed target and the one of weight 0 must not count; either would stretch the
        // group about 100 units to one side.
        var group = rig.Add(new TargetGroup { Targets = [left, right, gone, Target(-100) with { Weight = 0 }] });
        rig.Add(
            new VirtualCamera
            {
                Group = group,
                GroupFill = new(0.8f),
                MinDistance = 1,
                MaxDistance = 99,
            }
        );

        world.Tick();

        // A fill of 0.8 leaves 0.1 free on each side. The outermost points lie one radius beyond
        // the target centres, hence Vector3.Left and Vector3.Right.
        Assert.Equal(0.1f, camera.ToViewport(left.Object.Position + Vector3.Left).X, 0.001f);
        Assert.Equal(0.9f, camera.ToViewport(right.Object.Position + Vector3.Right).X, 0.001f);

        static GroupTarget Target(float x) => new(new SceneObject("Target") { Position = new(x, 1, 0) }, 3, 1);
    }

    // Near enough to fill its share, or kept so far that it fills a fifth of it.
    [Theory]
    [InlineData(4)]
    [InlineData(30)]
    public void A_group_kept_farther_than_it_needs_sinks_to_the_bottom_of_its_share(float least)
    {
        var camera = Directed();
        var target = new GroupTarget(new SceneObject("Target") { Position = new(2, 1, 3) }, 1, 1);
        var rig = new SceneObject("Rig");
        rig.Add(
            new VirtualCamera
            {
                Group = rig.Add(new TargetGroup { Targets = [target] }),
                GroupFill = new(0.5f),
                GroupSinks = true,
                MinDistance = least,
            }
        );

        world.Tick();

        // A centred share of 0.5 runs from 0.25 to 0.75 and viewport Y grows downward, so the
        // target's lowest point rests at 0.75 at either distance.
        Assert.Equal(0.75f, camera.ToViewport(target.Object.Position + Vector3.Down).Y, 0.001f);
    }

    static Camera Directed()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Object.Add<CameraDirector>();
        return camera;
    }

    /// <summary>
    /// Compares by distance, so the error in all three axes together must stay below 0.01. A NaN
    /// fails, since its comparison is false.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, not {actual}.");
}
