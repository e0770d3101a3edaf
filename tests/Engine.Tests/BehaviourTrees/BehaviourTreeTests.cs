/*
 * Runs behaviour trees tick by tick in a test world and compares what their tasks wrote to a
 * journal. TimedTask writes a plus when it starts and a minus when it ends, so the journal shows
 * order and interruptions. Each Reads call is given just the entries made since the one before.
 * The world is created before Plant adds the tree's object.
 */
using Brawlix.Engine.BehaviourTrees;

namespace Brawlix.Engine.Tests.BehaviourTrees;

public sealed class BehaviourTreeTests
{
    readonly List<string> journal = [];

    [Fact]
    public void Finished_tasks_hand_on_within_the_tick_and_a_finished_tree_begins_again()
    {
        using var world = new TestWorld();
        // Step a succeeds, Not turns that into failure, and so the selector moves on to b within
        // the same tick.
        Plant(new Sequence(new Selector(new Not(Step("a")), Step("b", ticks: 2)), Step("c")));

        world.Tick();
        journal.Reads("+a -a +b");
        world.Tick();
        journal.Reads("-b +c -c");
        world.Tick();
        journal.Reads("+a -a +b");
    }

    [Fact]
    public void A_higher_priority_ends_the_running_task_and_a_cooldown_lets_it_back_in()
    {
        using var world = new TestWorld();
        Shared<bool> danger = false;
        var dodge = new Sequence(new Check(() => danger.Value), new Cooldown(1, Step("dodge", ticks: 2)));
        var tree = Plant(new Priority(dodge, Step("chase", ticks: 999)));
        world.Tick(3);
        danger.Value = true;

        world.Tick(30);
        // The new task starts before the old one ends. Danger still holds after dodge finishes,
        // but the cooldown bars it, so chase returns.
        journal.Reads("+chase +dodge -chase -dodge +chase");

        tree.Active = false;
        journal.Reads("-chase");
    }

    [Fact]
    public void A_condition_is_sustained_only_while_it_holds_without_a_break()
    {
        using var world = new TestWorld();
        Shared<bool> danger = true;
        Plant(new Sequence(new Sustained(0.5f, new Check(() => danger.Value)), Step("dodge", ticks: 999)));

        // 0.4 s falls short of 0.5, and the one-tick break resets the count. Without the reset,
        // the next 0.4 s would bring it to 0.8 and start dodge.
        world.Run(0.4f);
        danger.Value = false;
        world.Tick();
        danger.Value = true;
        world.Run(0.4f);
        Assert.Empty(journal);
        world.Run(0.2f);
        journal.Reads("+dodge");
    }

    static SceneObject Plant(TreeTask root) => new SceneObject("Brain").Add(new BehaviourTree(root)).Object;

    TimedTask Step(string label, int ticks = 1) => new(journal, label, ticks);

    sealed class TimedTask(List<string> journal, string label, int ticks) : TreeTask
    {
        int done;

        protected override void OnStart()
        {
            done = 0;
            journal.Add("+" + label);
        }

        /// <summary>
        /// With ticks at 1 the first tick already succeeds; with 2 the first returns Running.
        /// OnStart resets the count so that the task can run again.
        /// </summary>
        protected override TaskResult OnTick() => ++done < ticks ? TaskResult.Running : TaskResult.Success;

        protected override void OnEnd() => journal.Add("-" + label);
    }
}
