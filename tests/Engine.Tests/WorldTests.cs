/*
 * Checks rules that hold for a whole world: the order of a tick, the two clocks, the separation of
 * effects from the match's random draws, and log lines that are built only when wanted. Each test
 * makes its own world and disposes of it, and where two are needed the first is gone before the
 * second begins.
 */
using Brawlix.Engine.BehaviourTrees;

namespace Brawlix.Engine.Tests;

public sealed class WorldTests
{
    [Fact]
    public void A_tick_runs_its_phases_in_order_while_time_stands_still()
    {
        using var world = new TestWorld();
        List<string> journal = [];
        HashSet<float> times = [];
        var actor = new SceneObject("Actor");

        // Set up against the order of the tick, so that the order of arrival explains nothing.
        actor.Destroy();
        // The actor can still take components after Destroy, which is carried out at the end of
        // the tick: "disable destroy" closes the journal.
        actor.Add(new Animator(new([new AnimatorState("Idle", new Clip(1))]))).Evaluated.Add(() => Note("animator"));
        actor.Add(new BehaviourTree(new Do(() => Note("tree"))));
        actor.TweenValue(0, 1, seconds: 1, _ => Note("tween"));
        var probe = actor.Add(new Probe(journal));
        // Even a delay of zero waits for the tick, where the call comes after the routines.
        probe.CallAfter(0, () => Note("call"));
        probe.StartRoutine(After(Wait.NextFrame, "routine"));
        probe.StartRoutine(After(Wait.PhysicsStep, "stepped"));
        SynchronizationContext.Current!.Post(_ => Note("background"), null);
        journal.Reads("create enable");

        world.Tick();

        journal.Reads("background start step stepped frame routine call tween tree animator after disable destroy");
        // A set with a single entry means that the noted phases saw the same time. What the probe
        // writes to the journal itself is not timed.
        Assert.Equal([Clock.Time], times);

        void Note(string phase)
        {
            journal.Add(phase);
            times.Add(Clock.Time);
        }

        IEnumerator<Wait> After(Wait wait, string phase)
        {
            yield return wait;
            Note(phase);
        }
    }

    [Fact]
    public void Game_time_is_never_zero_and_alone_follows_the_time_scale()
    {
        using var world = new TestWorld();
        var start = Clock.Time;
        Assert.InRange(start, float.Epsilon, Clock.TickSeconds);

        Clock.TimeScale = 0.5f;
        // Two seconds at half speed add 1 to the game time and the stopped second adds nothing,
        // while the real time gains all 3.
        world.Run(2);
        Clock.TimeScale = 0;
        world.Run(1);

        Assert.Equal(start + 1, Clock.Time, tolerance: 1e-4f);
        Assert.Equal(start + 3, Clock.RealTime, tolerance: 1e-4f);
    }

    [Fact]
    public void Effects_leave_the_draws_of_a_match_alone()
    {
        // Both runs start from the same seed, so an effect that drew from the world's random
        // numbers would shift the next draw and make the results differ.
        Assert.Equal(DrawAfter(sparks: 0), DrawAfter(sparks: 40));

        static int DrawAfter(int sparks)
        {
            using var world = new TestWorld(seed: 7);
            var emitter = new Emitter(ParticleShape.Spark, Color.White) { Burst = sparks, Speed = (4, 9) };
            new SceneObject("Sparks").Add(new ParticleEffect(emitter)).Play();
            world.Tick(10);
            return World.Current.Random.Next();
        }
    }

    [Fact]
    public void A_line_of_the_log_is_put_together_only_for_a_host_that_keeps_such_lines()
    {
        var told = new Counted();
        using (new World(new AddressBook(), new QuietHost(), seed: 1))
        {
            // Passing a finished string would call ToString at once, so the log has to receive the
            // text in a form that it can leave unbuilt.
            Log.Info($"quiet {told}");
            Log.Error($"quiet {told}");
        }
        using var world = new TestWorld();
        Log.Warning($"heard {told}");

        Assert.Equal(1, told.Times);
        Assert.Equal(["heard 1"], world.Host.Logged(LogLevel.Warning));
    }

    sealed class Counted
    {
        public int Times { get; private set; }

        /// <summary>
        /// Counts its own calls and prints the count, so "heard 1" shows that the quiet lines were
        /// never put together.
        /// </summary>
        public override string ToString() => $"{++Times}";
    }

    sealed class QuietHost : Host;
}
