/*
 * Checks how a queue of commands plays out over frames: order, waits, dropped triggers, failures,
 * cancelling and clearing. A test puts Step commands on one scene object with Add, queues them
 * through Send or directly with AddCommand, then advances the world by ticks or seconds. A Step
 * that reaches its end writes its name and frame to the shared list ran, from which the asserts
 * read order and timing.
 */
using Brawlix.Legacy;
using Yorvex.Commands;

namespace Brawlix.Game.Tests.Legacy;

public sealed class CommandQueueTests : IDisposable
{
    readonly LegacyWorld world = new();
    readonly List<string> ran = [];
    readonly SceneObject chain = new("Chain");

    public void Dispose() => world.Dispose();

    CommandManagerSingleton Queue => CommandManagerSingleton.Instance;

    T Add<T>(T command, string name)
        where T : Step
    {
        command.Name = name;
        command.Ran = ran;
        return chain.Add(command);
    }

    void Send()
    {
        var sender = chain.Find<CommandSender>() ?? chain.Add<CommandSender>();
        sender.Send();
    }

    [Fact]
    public void A_chain_runs_in_the_order_of_its_object_one_command_a_frame_skipping_disabled_ones()
    {
        Add(new Step(), "a");
        Add(new Step(), "b").Enabled = false;
        Add(new Step(), "c");
        Add(new Step(), "d");
        Send();

        world.World.Tick(5);

        Assert.Equal(["a", "c", "d"], ran.Select(Name));
        // Each entry's frame is subtracted from the next one's, so frames 7, 8, 9 give 1 and 1.
        // Skipping b costs no frame.
        Assert.Equal([1, 1], ran.Zip(ran.Skip(1), (before, after) => Frame(after) - Frame(before)));
    }

    [Fact]
    public void The_command_after_a_wait_starts_in_the_second_step_after_the_wait_is_done()
    {
        Add(new Step { Seconds = 1 }, "wait");
        Add(new Step(), "next");
        Send();
        world.World.RunUntil(() => ran.Count == 2);

        // One frame more than between commands that do not wait.
        Assert.Equal(Frame(ran[0]) + 2, Frame(ran[1]));
    }

    [Fact]
    public void A_trigger_while_commands_wait_is_dropped_but_one_during_the_last_command_is_queued()
    {
        Add(new Step(), "a");
        Add(new Step { Seconds = 0.5f }, "slow");
        Send();
        world.World.Tick();
        Assert.Equal(2, Queue.Count);

        // Two commands still wait, so this trigger must add nothing. Had it been queued, two ticks
        // could not bring Count down to 0.
        Send();
        world.World.Tick(2);
        Assert.Equal(0, Queue.Count);

        // The slow command is running and no longer counted, so the queue takes this trigger. Its
        // half second keeps both new commands waiting through the next tick.
        Send();
        world.World.Tick();
        Assert.Equal(2, Queue.Count);
    }

    [Fact]
    public void A_chain_sent_on_enabling_waits_for_the_scene_beside_the_root()
    {
        Add(new Step(), "a");
        chain.Active = false;
        chain.Add<ByActiveCommandSender>();
        chain.Active = true;
        world.World.Tick(3);
        Assert.Empty(ran);

        SceneList.Current.Load(new SceneTemplate("Lobby", () => { }), LoadMode.Additive);
        world.World.Tick(3);
        Assert.Equal(["a"], ran.Select(Name));
    }

    [Fact]
    public void The_same_command_queued_twice_runs_twice()
    {
        var step = Add(new Step(), "a");
        Queue.AddCommand(step);
        Queue.AddCommand(step);
        world.World.Tick(4);
        Assert.Equal(2, ran.Count);
    }

    [Fact]
    public void Clearing_stops_the_wait_drops_the_rest_and_takes_the_next_trigger_at_once()
    {
        Add(new Step { Seconds = 2 }, "wait");
        Add(new Step(), "never");
        Send();
        world.World.Tick(3);

        Queue.Clear();
        // Three seconds outlast the two-second wait, so a wait that survived Clear would have left
        // its entry by now.
        world.World.Run(3);
        Assert.Empty(ran);

        Send();
        world.World.Tick(2);
        // Counts waiting and running together: 2 + 0 if the first command has not started yet, 1 +
        // 1 if it has.
        Assert.Equal(2, Queue.Count + (Queue.isExecuting ? 1 : 0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_command_that_fails_counts_as_done_and_the_chain_goes_on(bool beforeItsRoutine)
    {
        // Unready throws from the call to Action itself. Step's Action is an iterator, so its
        // exception comes only when the routine is first advanced.
        Add(beforeItsRoutine ? new Unready() : new Step { Throws = true }, "broken");
        Add(new Step(), "after");
        Send();
        world.World.Tick(5);

        Assert.Equal(["after"], ran.Select(Name));
        Assert.Contains(world.World.Host.Logged(LogLevel.Error), line => line.Contains("broken"));
        // Cancelling and clearing with nothing left to run must not throw.
        Queue.CancelCurrentCommand();
        Queue.Clear();
        Queue.CancelCurrentCommand();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_command_whose_object_goes_is_dropped_and_the_chain_goes_on(bool whileItRuns)
    {
        // It sits on an object of its own, so destroying that leaves the chain and the command
        // after it alive.
        var doomed = new SceneObject("Doomed").Add(
            new Step
            {
                Seconds = 1,
                Name = "doomed",
                Ran = ran,
            }
        );
        Queue.AddCommand(doomed);
        Queue.AddCommand(Add(new Step(), "after"));
        if (whileItRuns)
            world.World.Tick(2);

        doomed.Object.Destroy();
        world.World.Run(1.5f);

        Assert.Equal(["after"], ran.Select(Name));
    }

    [Fact]
    public void Cancelling_finishes_a_command_that_would_never_end()
    {
        var stuck = Add(new Step { Seconds = float.PositiveInfinity }, "stuck");
        Add(new Step(), "after");
        Send();
        world.World.Tick(3);

        Queue.CancelCurrentCommand();
        world.World.Tick(3);

        // The stuck step never gets past its wait and leaves no entry, yet cancelling sets its
        // state to Done.
        Assert.Equal((CommandState.Done, "after"), (stuck.state, Name(ran.Single())));
    }

    /// <summary>
    /// Entries have the form name@frame: "a@12" gives "a" here and 12 in Frame.
    /// </summary>
    static string Name(string entry) => entry.Split('@')[0];

    /// <summary>Fails while it makes its routine, before any step of it.</summary>
    sealed class Unready : Step
    {
        public override IEnumerator<Wait> Action() => throw new InvalidOperationException($"{Name} is broken");
    }

    static int Frame(string entry) => int.Parse(entry.Split('@')[1]);

    /// <summary>Notes the frame in which it ends, after waiting as long as it is told.</summary>
    class Step : CommandBase
    {
        public string Name = "";
        public List<string> Ran = [];
        public float Seconds;
        public bool Throws;

        public override IEnumerator<Wait> Action()
        {
            if (Throws)
                throw new InvalidOperationException($"{Name} is broken");
            if (Seconds > 0)
                yield return Wait.Seconds(Seconds);
            Ran.Add($"{Name}@{Clock.Frame}");
            Done();
        }
    }
}
