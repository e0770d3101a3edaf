/*
 * Checks how a Body moves under pushes, locks, clocks, friction and scaling, and that reused or
 * replayed bodies behave like new ones. xUnit builds a new instance for each test case, so each
 * gets its own world, which Dispose ends. Yard's helpers put objects into the current world, and
 * world.Tick or world.Run then moves them in steps of 1/60 s. The tests that need several worlds
 * make their own, and use DropHeap and Meddle to give them the same busy scene.
 */
using static Brawlix.Engine.Tests.Physics.Yard;

namespace Brawlix.Engine.Tests.Physics;

public sealed class BodyTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// With a push of 120, a mass of 4 and a step of 1/60 s, VelocityChange gives 120, Impulse 120
    /// / 4 = 30, Acceleration 120 / 60 = 2 and Force 120 / 4 / 60 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(PushMode.VelocityChange, 120)]
    [InlineData(PushMode.Impulse, 30)]
    [InlineData(PushMode.Acceleration, 2)]
    [InlineData(PushMode.Force, 0.5f)]
    public void A_push_acts_once_in_the_next_step_and_survives_zeroing_the_velocity(PushMode mode, float speed)
    {
        var body = Crate(Vector3.Zero);
        body.Mass = 4;
        body.Push(Vector3.Right * 120, mode);
        // The push is still waiting for the step here, so clearing the velocity must not cancel
        // it.
        body.Velocity = Vector3.Zero;

        world.Tick();
        // Velocity changes before position within a step, so one tick already moves the body by
        // the full new velocity / 60, with gravity's share included.
        AssertNear(new Vector3(speed, Space.Gravity.Y / 60, 0) / 60, body.Object.Position, 1e-4f);
        // A push that acted again would show here as twice the speed, such as 1 instead of 0.5 for
        // Force.
        world.Tick();
        Assert.Equal(speed, body.Velocity.X, 1e-3f);
    }

    [Theory]
    [InlineData("velocity")]
    [InlineData("spin")]
    [InlineData("push")]
    [InlineData("twist")]
    public void A_pooled_body_moved_after_its_return_is_handed_out_at_rest_as_a_new_one_is(string how)
    {
        var pool = Pool.Named("Shots");
        var shot = new Template(
            "Shot",
            root =>
            {
                root.Add(new BoxCollider());
                root.Add(new Body { HasGravity = false });
            }
        );
        var first = pool.Spawn(shot, Vector3.Zero).Get<Body>();
        // The body moves for a tick before its return, so there is real motion that the pool has
        // to clear.
        first.Velocity = Vector3.Right * 5;
        world.Tick();
        Pool.Despawn(first.Object);
        Action move = how switch
        {
            "velocity" => () => first.Velocity = Vector3.Left * 5,
            "spin" => () => first.AngularVelocity = Vector3.Up * 3,
            "push" => () => first.Push(Vector3.Left * 5, PushMode.VelocityChange),
            _ => () => first.Spin(Vector3.Up * 3),
        };
        // The body is already back in the pool here, so clearing it at Despawn alone would not be
        // enough.
        move();

        // The first spawn gets the returned object, and the second finds the pool empty and builds
        // a new one to compare with.
        var (again, fresh) = (pool.Spawn(shot, Vector3.Zero), pool.Spawn(shot, new(0, 0, 5)));
        world.Tick();

        Assert.Same(first.Object, again);
        // Without gravity nothing but leftover motion could move the body, so the comparison can
        // be exact.
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (again.Position, again.Rotation));
        Assert.Equal((new Vector3(0, 0, 5), Quaternion.Identity), (fresh.Position, fresh.Rotation));
    }

    [Fact]
    public void A_body_that_returns_grown_and_moved_makes_nothing_and_lands_as_a_new_one_does()
    {
        Floor();
        var (crate, fresh) = (Crate(new(0, 3, 0)), Crate(new(5, 3, 0)));
        world.Run(1);
        // One full round of leaving and returning comes before the measurement, so that work done
        // only the first time is not counted.
        crate.Object.Active = false;
        world.Tick();
        crate.Object.Active = true;
        world.Tick();

        crate.Object.Active = false;
        fresh.Object.Destroy();
        world.Tick();
        // The counter covers this thread alone. The crate to compare with is built after the
        // second reading, because building it allocates.
        var before = GC.GetAllocatedBytesForCurrentThread();
        (crate.Object.Position, crate.Object.LocalScale) = (new(0, 3, 0), new(2));
        crate.Object.Active = true;
        world.Tick();
        var made = GC.GetAllocatedBytesForCurrentThread() - before;

        fresh = Crate(new(5, 3, 0));
        fresh.Object.LocalScale = new(2);
        // The older crate has one tick's lead in falling. That no longer matters once both have
        // landed, and the 2 m fall takes only about 0.64 s.
        world.Run(2);
        Assert.Equal(0, made);
        AssertNear(fresh.Object.Position - new Vector3(5, 0, 0), crate.Object.Position);
        Assert.Equal(1, crate.Object.Position.Y, 0.02f);
    }

    [Fact]
    public void A_body_built_after_a_destroyed_one_moves_as_a_new_one_does_whatever_the_other_did()
    {
        Floor();
        var doomed = Crate(new(-10, 4, 0));
        (doomed.Mass, doomed.LockedPosition, doomed.LockedRotation) = (40, Axes.Z, Axes.X | Axes.Y);
        doomed.Object.Rotation = Quaternion.Around(Vector3.Forward, 30);
        doomed.Velocity = new(8, 3, 0);
        doomed.AngularVelocity = Vector3.Forward * 6;
        world.Tick(5);
        doomed.Object.Destroy();
        world.Tick();

        // The first takes up the destroyed body's native body, the second makes its own.
        var (heir, fresh) = (Crate(new(0, 3, 0)), Crate(new(10, 3, 0)));
        foreach (var body in new[] { heir, fresh })
        {
            body.Push(new(2, 0, 3), PushMode.VelocityChange);
            body.Spin(new(1, 2, 0));
        }
        world.Run(1);

        // The two start 10 apart and get the same pushes, so taking that offset away must leave
        // equal positions.
        AssertNear(fresh.Object.Position - new Vector3(10, 0, 0), heir.Object.Position, 1e-4f);
        AssertNear(fresh.Object.Up, heir.Object.Up, 1e-4f);
        AssertNear(fresh.Velocity, heir.Velocity, 1e-4f);
    }

    [Fact]
    public void A_local_clock_slows_its_body_and_a_stopped_one_holds_it_with_its_motion_kept()
    {
        var (clocked, twin) = (Crate(Vector3.Zero), Crate(new(0, 0, 10)));
        // Added after the body, as a scene may.
        var clock = clocked.Object.Add(new LocalClock { TimeScale = 0.5f });
        foreach (var body in new[] { clocked, twin })
            body.Push(Vector3.Right * 6, PushMode.VelocityChange);

        world.Run(1);
        // At half speed, one second of the world is half a second for the body. It covers half the
        // way sideways, about 3 instead of 6, but a quarter of the fall, which grows with the
        // square of time.
        Assert.Equal(twin.Object.Position.X / 2, clocked.Object.Position.X, 1e-3f);
        Assert.Equal(twin.Object.Position.Y / 4, clocked.Object.Position.Y, 2e-2f);

        clock.TimeScale = 0;
        var (held, velocity) = (clocked.Object.Position, clocked.Velocity);
        // A stopped clock freezes the position but still lets a push into the velocity. Gravity
        // must stay out, as half a second of it would add about 4.9 downwards.
        clocked.Push(Vector3.Up * 5, PushMode.VelocityChange);
        world.Run(0.5f);
        Assert.Equal(held, clocked.Object.Position);
        AssertNear(velocity + Vector3.Up * 5, clocked.Velocity);

        // Disabling the clock returns the body to the world's pace, so one tick moves it by a full
        // 1/60 s of its kept velocity.
        clock.Enabled = false;
        world.Tick();
        Assert.Equal(velocity.X / 60, clocked.Object.Position.X - held.X, 1e-4f);
    }

    [Fact]
    public void Locks_damping_and_the_spin_cap_hold()
    {
        var body = Crate(Vector3.Zero);
        (body.LockedPosition, body.LockedRotation, body.Damping, body.MaxAngularSpeed) = (
            Axes.Y,
            Axes.X | Axes.Z,
            1,
            3
        );
        body.Velocity = Vector3.Right;
        // This spin is far above the cap and points along all axes, but only the turn about Y is
        // left free.
        body.Spin(new Vector3(1500));

        world.Run(0.5f);

        // Damping of 1 leaves exp(-0.5), about 0.61 of the speed, after half a second. The Y lock
        // has to hold off gravity, or the fall would show up in this velocity.
        AssertNear(Vector3.Right * MathF.Exp(-0.5f), body.Velocity);
        AssertNear(Vector3.Up, body.Object.Up, 1e-4f);
        // At the cap of 3 radians per second, half a second turns the body by 1.5 radians, about
        // 86 degrees. Linear damping must not slow this.
        Assert.Equal(float.RadiansToDegrees(1.5f), body.Object.Rotation.Heading, 2f);
    }

    [Fact]
    public void A_figure_lands_from_a_height_without_sinking_and_runs_level_until_a_wall_stops_it()
    {
        Floor();
        Fixed("wall", new BoxCollider { Size = new(0.1f, 5, 20) }, new(30, 2, 0));
        var figure = Figure(new(-30, 20, 3));
        // The fall of 20 m takes about 2 s, or 121 ticks, and ends at nearly 20 m/s. That is a
        // third of a metre per step, enough to sink visibly if contact came late.
        for (var tick = 0; tick < 150; tick++)
        {
            world.Tick();
            Assert.True(figure.Object.Position.Y > -0.03f, $"Sunk to {figure.Object.Position}.");
        }

        for (var tick = 0; tick < 500; tick++)
        {
            // Only X is renewed, so the vertical speed remains the solver's own and a hop or a dip
            // would show.
            figure.Velocity = figure.Velocity with { X = 9 };
            figure.Object.Face(Vector3.Right);
            world.Tick();
            Assert.InRange(figure.Object.Position.Y, -0.02f, 0.02f);
        }
        // The wall's near face is at 30 - 0.05 = 29.95, and the figure's radius of 0.4 stops it at
        // 29.55. At 9 m/s, 500 ticks would carry it 75 m, so it is certain to arrive.
        AssertNear(new(29.55f, 0, 3), figure.Object.Position, 0.05f);
    }

    /// <summary>
    /// Sliding from 5 m/s covers 25 / (2 * 9.81 * f), about 1.274 / f. So 2.12 fits f = 0.6, and
    /// 4.25 fits f = 0.3, which is the square root of 0.6 * 0.15: the floor's share counts as well
    /// as the figure's.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 2.12f)]
    [InlineData(0.15f, 4.25f)]
    public void Friction_belongs_to_both_colliders(float friction, float slide)
    {
        Floor();
        var figure = Figure(Vector3.Zero);
        figure.Get<Collider>().Friction = friction;
        world.Tick(10);
        figure.Push(Vector3.Right * 5, PushMode.VelocityChange);

        world.Run(3);

        AssertNear(Vector3.Right * slide, figure.Object.Position, 0.15f);
    }

    [Fact]
    public void A_ball_bounces_with_its_share_of_the_speed()
    {
        Floor();
        var ball = Loose("ball", new SphereCollider { Bounce = 0.5f }, new(0, 5.5f, 0));

        world.RunUntil(() => ball.Velocity.Y > 0, 2);

        // The ball's lowest point falls 5 m and arrives at about 9.9 m/s, so a Bounce of 0.5
        // should send it up at about 4.95.
        Assert.Equal(MathF.Sqrt(2 * 9.81f * 5) / 2, ball.Velocity.Y, 0.3f);
    }

    [Fact]
    public void A_body_follows_teleports_scale_and_being_held()
    {
        Floor();
        var crate = Crate(new(0, 0.5f, 0));
        world.Tick(10);

        crate.IsKinematic = true;
        crate.Object.Position = new(10, 3, 0);
        // A kinematic body must ignore this push and gravity alike, hence the exact comparison
        // below.
        crate.Push(Vector3.Right, PushMode.Impulse);
        var rider = Crate(new(10, 4.2f, 0));
        world.Run(1);
        Assert.Equal(new(10, 3, 0), crate.Object.Position);
        // The held crate's centre is at 3, and half a unit from each crate puts the rider's centre
        // at 4.
        AssertNear(new(10, 4, 0), rider.Object.Position);

        crate.Object.Position = new(-10, 3, 0);
        crate.Object.LocalScale = new(0.5f);
        // Released at half size, the crate should rest at 0.25. The rider has lost its support and
        // should drop to the floor at 0.5.
        crate.IsKinematic = false;
        world.Run(2);
        AssertNear(new(-10, 0.25f, 0), crate.Object.Position);
        AssertNear(new(10, 0.5f, 0), rider.Object.Position);

        // Growing in place leaves the crate's underside 0.75 below the floor's top, so the solver
        // has to lift it until its centre is at 1.
        crate.Object.LocalScale = new(2);
        world.Run(3);
        Assert.Equal(1, crate.Object.Position.Y, 0.02f);
    }

    [Fact]
    public void Bodies_held_again_after_one_was_let_go_each_carry_what_stands_on_them()
    {
        Floor();
        var held = new[] { Crate(new(10, 0.5f, 0)), Crate(new(-10, 0.5f, 0)) };
        world.Tick(10);
        // Only the first crate is held and let go beforehand, so the two enter the second hold
        // with different pasts.
        held[0].IsKinematic = true;
        world.Tick(2);
        held[0].IsKinematic = false;
        world.Tick(2);

        foreach (var crate in held)
        {
            crate.IsKinematic = true;
            crate.Object.Position = crate.Object.Position with { Y = 3 };
        }
        // ToList creates the riders now; a lazy query would not have made them before the run.
        var riders = held.Select(crate => Crate(crate.Object.Position + new Vector3(0, 1.2f, 0))).ToList();
        world.Run(1);

        AssertNear(new(10, 4, 0), riders[0].Object.Position);
        AssertNear(new(-10, 4, 0), riders[1].Object.Position);
    }

    [Fact]
    public void A_low_centre_of_mass_rights_a_ball()
    {
        Floor();
        var ball = Loose("ball", new SphereCollider(), new(0, 0.5f, 0));
        (ball.CenterOfMass, ball.AngularDamping) = (new Vector3(0, -0.3f, 0), 3);
        ball.Object.Rotation = Quaternion.Angles(0, 0, 120);

        world.Run(8);

        AssertNear(Vector3.Up, ball.Object.Up, 0.1f);
    }

    [Fact]
    public void A_heap_that_is_meddled_with_falls_the_same_way_in_worlds_that_run_side_by_side()
    {
        var outcomes = new Vector3[6][];
        Parallel.For(
            0,
            outcomes.Length,
            run =>
            {
                // Each run builds its own world and draws from that world's Random, so the
                // outcomes can match only if those draws match too.
                using var own = new TestWorld();
                var heap = DropHeap(own.World.Random);
                for (var tick = 0; tick < 300; tick++)
                {
                    Meddle(heap, own.World.Random);
                    own.Tick();
                }
                // Each run writes its own slot only, so the array needs no lock.
                outcomes[run] = [.. heap.Select(body => body.Object.Position)];
            }
        );

        // Positions are compared exactly, since the smallest difference would grow with each
        // further collision.
        Assert.All(outcomes, outcome => Assert.Equal(outcomes[0], outcome));
        Assert.All(outcomes[0], position => Assert.True(position.Y > -0.5f, $"Fell through to {position}."));
    }

    [Fact]
    public void A_heap_falls_the_same_way_in_a_world_that_takes_over_from_ended_ones()
    {
        static Vector3[] Fall(int seed, int ticks)
        {
            using var own = new TestWorld(seed: seed);
            var random = new Random(seed);
            var heap = DropHeap(random);
            for (var tick = 0; tick < ticks; tick++)
            {
                Meddle(heap, random);
                own.Tick();
            }
            return [.. heap.Select(body => body.Object.Position)];
        }

        var first = Fall(seed: 1, ticks: 200);

        // Worlds that end with their bodies spinning, held, scaled and in contact, each leaving its solver to the next.
        Fall(seed: 2, ticks: 150);
        Fall(seed: 3, ticks: 90);

        // Seed 1 has to repeat its first result exactly, although worlds with other seeds and
        // lengths have run in between.
        Assert.Equal(first, Fall(seed: 1, ticks: 200));
    }

    [Fact]
    public void Steps_allocate_nothing_once_things_have_settled()
    {
        var heap = DropHeap(world.World.Random);
        // The witness and the zone keep contact and overlap callbacks running during the measured
        // ticks. Witness allocates when a meeting begins or ends but not on a stay, so the heap
        // must be at rest by then.
        heap[0].Object.Add<Witness>();
        Fixed("zone", new BoxCollider { Size = new(20), IsTrigger = true }, Vector3.Zero);
        world.Run(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Tick(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Makes one random change to one body of the heap. How many numbers are drawn depends on the
    /// change picked, so replays stay in step only when random starts from the same state and the
    /// calls come in the same order.
    /// </summary>
    static void Meddle(Body[] heap, Random random)
    {
        var (body, other) = (heap[random.Next(heap.Length)], heap[random.Next(heap.Length)]);
        // The two toggles are undone when they are picked again, while ignored pairs add up over a
        // run. body and other may be the same body.
        Action[] changes =
        [
            () => body.Object.Active ^= true,
            () => body.IsKinematic ^= true,
            () => body.Object.LocalScale = new(random.Between(0, 1.5f)),
            () => body.Object.Position = other.Object.Position + Vector3.Up,
            () => body.Get<Collider>().Ignore(other.Get<Collider>()),
            () => body.Push(random.AnyDirection(), PushMode.Impulse),
        ];
        changes[random.Next(changes.Length)]();
    }

    /// <summary>
    /// Stacks 24 bodies at heights from 1.5 to 36, each shifted sideways at random. Indices 0, 4, 8
    /// and so on are figures, which makes 6 of them among 18 crates. The array is filled at once
    /// and in order, so equal random states give equal heaps.
    /// </summary>
    static Body[] DropHeap(Random random)
    {
        Floor();
        return
        [
            .. Enumerable
                .Range(1, 24)
                .Select(level => random.AnyDirection().Flat * random.NextSingle() + Vector3.Up * level * 1.5f)
                .Select((place, index) => index % 4 == 0 ? Figure(place) : Crate(place)),
        ];
    }
}
