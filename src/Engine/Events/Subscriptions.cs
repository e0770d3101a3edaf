namespace Brawlix.Engine.Events;

/// <summary>Listeners that are dropped together, such as those of a screen when the player leaves it.</summary>
public sealed class Subscriptions
{
    readonly Stack<Action> undo = new();

    public void Listen<TListener>(ListenerList<TListener> signal, TListener listener)
        where TListener : Delegate
    {
        signal.Add(listener);
        OnDrop(() => signal.Remove(listener));
    }

    public void OnDrop(Action action) => undo.Push(action);

    public void Drop()
    {
        while (undo.TryPop(out var action))
            action();
    }
}
