/*
 * Checks the two ways of telling others that something happened: signals, which call added
 * listeners, and messages, which a scene object passes by name to its components. Listeners write
 * to a shared journal, so its order is the order of the calls. The signal tests need no world,
 * while the message test creates one before its scene object.
 */
namespace Brawlix.Engine.Tests.Events;

public sealed class EventTests
{
    readonly List<string> journal = [];

    [Fact]
    public void Signals_are_synchronous_ordered_and_reentrant()
    {
        var (signal, subscriptions) = (new Signal<int>(), new Subscriptions());
        subscriptions.Listen(
            signal,
            depth =>
            {
                journal.Add($"a{depth}");
                // Raises only at depth 0, which ends the recursion. The nested raise reaches both
                // listeners before the outer one gets to b, hence b1 before b0.
                if (depth == 0)
                    signal.Raise(1);
            }
        );
        signal.Add(depth => journal.Add($"b{depth}"));

        signal.Raise(0);
        journal.Reads("a0 a1 b1 b0");

        // Drops the listener added through subscriptions; b was added to the signal directly and
        // stays.
        subscriptions.Drop();
        signal.Raise(0);
        journal.Reads("b0");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void Listeners_that_come_and_go_during_a_raise_count_from_the_next_one(int room)
    {
        var signal = new Signal(room);
        // Assigned first so that the lambda below can capture the variable and remove itself.
        Action first = null!;
        Action late = () => journal.Add("late");
        first = () =>
        {
            journal.Add("a");
            signal.Remove(first);
            signal.Add(late);
        };
        signal.Add(first);
        signal.Add(() => journal.Add("b"));
        Action third = () => journal.Add("c");
        signal.Add(third);

        // This raise still calls a, b and c, though a has removed itself and added late; both
        // changes show in the next raise.
        signal.Raise();
        journal.Add("|");
        signal.Remove(third);
        signal.Add(() => journal.Add("d"));
        signal.Raise();
        journal.Add("|");
        signal.Clear();
        signal.Add(third);
        signal.Raise();

        journal.Reads("a b c | b late d | c");
    }

    [Fact]
    public void A_message_reaches_only_marked_methods_of_an_active_object_in_component_order()
    {
        using var world = new TestWorld();
        var ball = new SceneObject("Ball");
        // A disabled component still gets the message; only an inactive object stops it.
        ball.Add(new Listener(journal, "a") { Enabled = false });
        ball.Add(new Listener(journal, "b"));

        Assert.True(ball.Send("Launch", 3f));
        // No method marked as a message bears this name, so nothing takes it and Send returns
        // false.
        Assert.False(ball.Send("Destroy"));
        ball.Active = false;
        Assert.False(ball.Send("Launch", 4f));

        journal.Reads("a3 b3");
    }

    sealed class Listener(List<string> journal, string label) : Component
    {
        [Message]
        void Launch(float speed) => journal.Add(label + speed);
    }
}
