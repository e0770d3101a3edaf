/*
 * Checks when routines, timed calls and awaited tasks go on, and what ends them. Count writes its
 * label and a number, then waits a frame, so the journal shows how far a routine got in which
 * tick. Owner gives its probe a separate list, which keeps lifecycle words out of the journal,
 * while one test shares the journal to place a routine among the callbacks of a frame.
 */
namespace Brawlix.Engine.Tests.Timing;

public sealed class RoutineTests
{
    readonly List<string> journal = [];

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_dies_with_deactivation_but_not_with_disabling()
    {
        using var world = new TestWorld();
        var owner = Owner();
        owner.StartRoutine(Count("n", 9));
        // No tick has run yet: StartRoutine itself carries the routine to its first wait.
        journal.Reads("n0");

        owner.Enabled = false;
        world.Tick(2);
        journal.Reads("n1 n2");

        owner.Object.Active = false;
        owner.Object.Active = true;
        world.Tick(2);
        journal.Reads("");
    }

    [Theory]
    [InlineData(false, "inner0 inner1 outer")]
    [InlineData(true, "inner0 inner1")]
    public void An_outer_routine_goes_on_in_the_tick_its_inner_one_ends_and_stopping_it_spares_that_one(
        bool stopOuter,
        string expected
    )
    {
        using var world = new TestWorld();
        var owner = Owner();
        var outer = owner.StartRoutine(Outer());
        // The outer routine has already started the inner one, so stopping it removes the waiter
        // and not the work.
        if (stopOuter)
            outer.Stop();
        world.Tick(2);
        journal.Reads(expected);

        IEnumerator<Wait> Outer()
        {
            // With 2 frames, the inner routine writes at its start and in the first tick, and ends
            // in the second. "outer" must follow within that second tick.
            yield return Wait.For(owner.StartRoutine(Count("inner", 2)));
            journal.Add("outer");
        }
    }

    [Fact]
    public void A_routine_that_is_over_neither_sees_nor_stops_nor_wakes_the_one_that_takes_its_place()
    {
        using var world = new TestWorld();
        var owner = new SceneObject("Owner").Add(new Probe(journal));
        var outer = owner.StartRoutine(Outer());
        outer.Stop();
        world.Tick();

        var later = owner.StartRoutine(AtEndOfFrame());
        // The handle is out of date by now. Stopping through it must not reach the newer routine
        // that has taken the old one's place.
        outer.Stop();
        Assert.Equal((false, true), (outer.IsRunning, later.IsRunning));
        journal.Clear();

        // The inner routine ends in this frame, and the outer one that waited for it is gone.
        world.Tick();
        journal.Reads("step frame after late");

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(owner.StartRoutine(Count("inner", 2)));
            journal.Add("outer");
        }

        IEnumerator<Wait> AtEndOfFrame()
        {
            yield return Wait.EndOfFrame;
            journal.Add("late");
        }
    }

    [Theory]
    [InlineData(1, 6, 6)]
    [InlineData(0.5f, 12, 6)]
    public void Waits_take_exact_numbers_of_ticks_however_old_the_world_is(float scale, int gameTicks, int realTicks)
    {
        using var world = new TestWorld();
        Assert.True(Clock.Time > 0);
        // Puts the clock far from zero, where a rounding error in the time could lengthen or
        // shorten a wait by a tick.
        world.Tick(100_003);
        Clock.TimeScale = scale;

        // A tenth of a second is 6 ticks. At half scale game time needs 12 for it, while real time
        // still needs 6.
        Assert.Equal(gameTicks, TicksOf(Wait.Seconds(0.1f)));
        Assert.Equal(realTicks, TicksOf(Wait.RealSeconds(0.1f)));

        int TicksOf(Wait wait)
        {
            // The tuple is evaluated from left to right, so the frame is read before the wait
            // begins.
            var (start, task) = (Clock.Frame, Awaiting(wait));
            world.RunUntil(() => task.IsCompleted);
            return Clock.Frame - start;
        }

        static async Task Awaiting(Wait wait) => await wait;
    }

    [Fact]
    public void Calls_outlast_deactivation_and_end_with_cancelling_or_destruction()
    {
        using var world = new TestWorld();
        var owner = Owner();
        owner.CallEvery(1, Beat, firstAfter: 0.5f);
        owner.CallAfter(3, () => journal.Add("late"));
        owner.CallAfter(5, () => journal.Add("never"));
        owner.Object.Active = false;

        // Beats fall at 0.5 and 1.5 s, and cancelling at 2 s forestalls the one at 2.5 s. "late"
        // comes at 3 s, and destruction at 4 s ends the call due at 5 s.
        world.Run(2);
        owner.CancelCalls(Beat);
        world.Run(2);
        owner.Object.Destroy();
        world.Run(2);

        journal.Reads("beat beat late");

        void Beat() => journal.Add("beat");
    }

    [Fact]
    public void Pooled_sparks_that_go_back_after_a_delay_make_nothing_once_the_first_has_gone()
    {
        using var world = new TestWorld();
        var (pool, spark) = (Pool.Named("FX"), new Template("Spark", _ => { }));
        Show();
        // The first round may allocate, as it builds the spark. A second is enough for it to go
        // back before measuring starts.
        world.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var round = 0; round < 20; round++)
        {
            Show();
            // Half a second is twice the delay, so the spark rests again before the next round and
            // no second one is needed.
            world.Tick(30);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Show() => Pool.Despawn(pool.Spawn(spark, Vector3.Zero), afterSeconds: 0.25f);
    }

    [Fact]
    public void An_awaited_task_resumes_on_the_frame_thread()
    {
        using var world = new TestWorld();
        // The delay ends on another thread, and the ticks that Await runs give the rest of the
        // method its turn on this one.
        Assert.Equal(Environment.CurrentManagedThreadId, world.Await(ThreadAfterBackgroundWork()));

        static async Task<int> ThreadAfterBackgroundWork()
        {
            await Task.Delay(1);
            return Environment.CurrentManagedThreadId;
        }
    }

    static Probe Owner() => new SceneObject("Owner").Add(new Probe([]));

    IEnumerator<Wait> Count(string label, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            journal.Add(label + frame);
            yield return Wait.NextFrame;
        }
    }
}
