/*
 * Checks particle effects and trails by their counts and by the quads a camera would draw. Play
 * starts an effect by adding it to an object, the world is then run for a set time, and Drawn
 * composes a shot and returns its corners. The pool tests follow a trail that stays behind when
 * its object is despawned. Several expected numbers rest on 60 ticks a second.
 */
namespace Brawlix.Engine.Tests.Graphics;

public sealed class ParticleTests : IDisposable
{
    static readonly Emitter Dot = new(ParticleShape.Dot, Color.White) { Life = 10 };

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_effect_bears_its_burst_and_stream_after_the_delay_and_then_dies_out()
    {
        var effect = Play(Dot with { Burst = 5, Rate = 20, Duration = 1, Delay = 0.5f, Life = 2 });

        world.Run(0.45f);
        Assert.Equal(0, effect.ParticleCount);
        world.Run(1.5f);
        // The burst gives 5 and the stream 20 a second for 1 s. At 1.95 s none has reached its
        // life of 2 s, while emission ended at 1.5 s.
        Assert.Equal((25, false), (effect.ParticleCount, effect.IsPlaying));
        world.Run(1.6f);
        // The last particle was born at about 1.5 s and dies by 3.5 s; the time is now 3.55 s.
        Assert.False(effect.IsAlive);
        // A fresh generator with the world's seed gives the same first number, so the effect drew
        // nothing from the world's random sequence.
        Assert.Equal(new Random(world.World.Seed).Next(), world.World.Random.Next());
    }

    [Fact]
    public void Emission_can_be_switched_without_a_backlog_and_a_reused_effect_starts_clean()
    {
        var effect = Play(Dot with { Rate = 60 });
        effect.IsEmitting = false;
        world.Run(1);
        effect.IsEmitting = true;
        world.Tick(10);
        // Ten ticks at 60 a second bear about 10; a backlog from the second switched off would
        // make it about 70.
        Assert.InRange(effect.ParticleCount, 9, 11);

        effect.Object.Active = false;
        effect.Object.Active = true;
        Assert.Equal((0, true), (effect.ParticleCount, effect.IsPlaying));
    }

    [Fact]
    public void Play_and_stop_reach_the_effects_below()
    {
        var outer = Play();
        var inner = outer
            .Object.AddChild("Inner")
            .Add(new ParticleEffect(Dot with { Rate = 1 }) { PlaysOnEnable = false });

        outer.Play();
        Assert.True(inner.IsPlaying);
        outer.Stop();
        Assert.False(inner.IsPlaying);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 4)]
    public void A_frozen_particle_stays_on_its_arc_and_follows_only_when_attached(bool isAttached, float x)
    {
        var effect = Play(Dot with { Burst = 1, Spread = 0, Speed = 5, Gravity = 4, IsAttached = isAttached });

        // At age 1 the height is 5 × 1 - 4 × 1² / 2 = 3. The run of 20 s outlasts the life of 10,
        // yet the frozen particle must remain.
        effect.FreezeAt(1 + Clock.TickSeconds);
        effect.Object.Position = new Vector3(4, 0, 0);
        world.Run(20);

        // A particle is a quad, so a quarter of each of its four corners adds up to its centre. A
        // second particle would spoil the sum.
        var middle = Drawn().Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position / 4);
        Assert.Equal(0, Vector3.Distance(new Vector3(x, 3, 0), middle), 0.01f);
    }

    [Fact]
    public void A_trail_spans_the_recent_path_and_vanishes_at_rest()
    {
        var trail = new SceneObject("Trail").Add(new Trail(Color.White, life: 0.26f));
        for (var step = 1; step <= 60; step++)
        {
            trail.Object.Position = new Vector3(step, 0, 0);
            world.Tick();
        }

        var along = Drawn().Select(corner => MathF.Round(corner.Position.X)).ToList();
        // A life of 0.26 s is 15.6 ticks, so the oldest point kept is 15 steps back, at 45.
        Assert.Equal((45, 60), (along.Min(), along.Max()));

        world.Run(0.3f);
        Assert.Empty(Drawn());
    }

    [Fact]
    public void A_trail_outlasts_its_pooled_object_and_then_leaves_nothing_behind()
    {
        var shot = new Pool().Spawn(new Template("Shot", root => root.Add(new Trail(Color.White))), Vector3.Zero);
        for (var step = 1; step <= 10; step++)
        {
            shot.Position = new Vector3(step, 0, 0);
            world.Tick();
        }

        Pool.Despawn(shot);
        world.Tick();
        Assert.NotEmpty(Drawn());
        world.Run(0.3f);
        Assert.Empty(SceneList.Current.FindAll<Trail>());
    }

    [Fact]
    public void A_faded_trail_left_by_a_pooled_object_shows_only_the_path_of_its_next_flight()
    {
        var (pool, template) = (new Pool(), new Template("Shot", root => root.Add(new Trail(Color.White))));
        pool.Warm(template, 1);
        world.Tick();
        // Warming makes a pooled copy, but its trail is neither found nor drawn before it is
        // spawned.
        Assert.Empty(SceneList.Current.FindAll<Trail>());
        Assert.Empty(Drawn());

        var left = new List<Trail>();
        foreach (var start in (int[])[0, 100])
        {
            var shot = pool.Spawn(template, new Vector3(start, 0, 0));
            for (var step = 1; step <= 10; step++)
            {
                shot.Position = new Vector3(start + step, 0, 0);
                world.Tick();
            }
            Pool.Despawn(shot);
            world.Tick();
            // The shot is back in the pool, so the single trail found is the remnant it left.
            left.Add(Assert.Single(SceneList.Current.FindAll<Trail>()));
            // The second flight starts at 100; a leftover point from the first would lie near 0
            // and fall outside the range.
            Assert.All(Drawn(), corner => Assert.InRange(corner.Position.X, start, start + 11));
            world.Run(0.3f);
        }

        // The same remnant again, for its return makes nothing.
        Assert.Same(left[0], left[1]);
    }

    static ParticleEffect Play(params Emitter[] emitters) =>
        new SceneObject("Effect").Add(new ParticleEffect(emitters));

    /// <summary>
    /// Each call adds another camera at Z -10 and composes a new shot, so one call's corners do not
    /// mix with another's.
    /// </summary>
    static QuadCorner[] Drawn()
    {
        var shot = new Shot();
        new SceneObject("Camera") { Position = new(0, 0, -10) }
            .Add<Camera>()
            .Compose(shot);
        return shot.Quads.Corners.ToArray();
    }
}
