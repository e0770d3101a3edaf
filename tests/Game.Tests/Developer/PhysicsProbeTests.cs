/*
 * Tests developer probes that act on physics bodies: ignored collisions, a speed alarm, pushes by
 * mouse button and a blast. One test loads the physics scene and finds its boxes by name, while
 * the others build weightless spheres with FreeBody, so that speed comes from the test or the
 * probe alone. Results are read from positions, velocities and the host's log after some ticks.
 */
using Brawlix.Content;
using Brawlix.Developer;

namespace Brawlix.Game.Tests.Developer;

public sealed class PhysicsProbeTests : IDisposable
{
    readonly TestWorld world = new(GameContent.Book, new RecordingHost { IsDevelopment = true });

    public void Dispose() => world.Dispose();

    static Body FreeBody(string name)
    {
        var body = new SceneObject(name).Add(new Body { HasGravity = false });
        body.Object.Add(new SphereCollider { Radius = 0.5f });
        return body;
    }

    /// <summary>
    /// The result is null when no object bears the name, and the test then fails at its first use.
    /// </summary>
    static SceneObject Named(string name) => SceneList.Current.FindObject(candidate => candidate.Name == name)!;

    [Fact]
    public void A_box_of_the_physics_scene_told_to_ignore_the_one_under_it_sinks_through_it_to_the_floor()
    {
        world.World.Scenes.Load(DeveloperScenes.Physics);
        world.Run(3);
        var (ghost, under) = (Named("Ghost"), Named("Under"));
        Assert.NotNull(ghost.Find<TestEnterTriggerWithIgnoreCollidsion>());
        // Both boxes end at the same height, which they can do only if the upper one passed
        // through the other and the floor still held it.
        Assert.Equal(0.5f, ghost.Position.Y, 0.05f);
        Assert.Equal(0.5f, under.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(9.9f, false)]
    [InlineData(10, true)]
    [InlineData(14, true)]
    public void The_speed_watch_speaks_from_a_speed_of_ten_on(float speed, bool speaks)
    {
        var body = FreeBody("Flung");
        body.Object.Add(new TestBreakWhenForceOver { rigid = body });
        // At speed 10 the parts are 6 and 8, so the watch has to measure the whole length and not
        // a single axis.
        body.Velocity = Vector3.Normalize(new Vector3(3, 4, 0)) * speed;
        world.Tick();
        Assert.Equal(speaks, world.Host.Logged(LogLevel.Info).Any(line => line.Contains("Flungforce over ")));
    }

    [Fact]
    public void The_mouse_buttons_push_one_body_by_force_and_the_other_by_impulse_along_the_world_forward()
    {
        var (pushed, struck) = (FreeBody("Pushed"), FreeBody("Struck"));
        new SceneObject("Pusher").Add(
            new TestForcemode
            {
                normalObject = pushed,
                impulseObject = struck,
                mouse2Force = 30,
            }
        );
        foreach (var button in new[] { Key.Pointer, Key.SecondaryPointer })
        {
            world.World.Devices.ReportTap(button);
            world.Tick(2);
        }
        var (byForce, byImpulse) = (pushed.Velocity, struck.Velocity);
        // An impulse changes the speed at once by its size over the mass, here 40. A force works
        // only through the time of a step, so the other body must end up slower.
        Assert.Equal(40 / struck.Mass, byImpulse.Z, 3);
        Assert.True(byForce.Z > 0 && byForce.Z < byImpulse.Z);
        Assert.Equal(0, byForce.X + byForce.Y + byImpulse.X + byImpulse.Y, 3);
    }

    [Fact]
    public void The_blast_finds_the_bodies_below_it_and_pushes_each_away_from_the_viewer()
    {
        var heap = new SceneObject("Heap");
        var pieces = Enumerable.Range(0, 6).Select(index => FreeBody($"Piece {index}")).ToList();
        // The pieces must hang below the heap before the blast is added, since it gathers its
        // bodies from there.
        pieces.ForEach(piece => piece.Object.SetParent(heap));
        var blast = heap.Add<ExplodeThis>();
        world.Tick();
        Assert.Equal(pieces, blast.listRigid);
        Assert.All(pieces, piece => Assert.True(piece.Velocity.Z <= 0));
        // Speed times mass gives back the impulse, which is at most 20; the extra 0.001 allows for
        // rounding. Zero passes as well, hence the check below that at least one piece moved.
        Assert.All(pieces, piece => Assert.InRange(piece.Velocity.Length() * piece.Mass, 0, 20.001f));
        Assert.Contains(pieces, piece => piece.Velocity.Length() > 0);
    }
}
