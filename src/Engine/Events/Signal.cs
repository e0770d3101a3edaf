namespace Brawlix.Engine.Events;

/// <summary>The listeners of a signal, called at once and in the order added.</summary>
/// <remarks>Changes made while the signal is being raised count from the next raise on.</remarks>
public abstract class ListenerList<TListener>
    where TListener : Delegate
{
    private protected TListener[] Listeners { get; private set; } = [];

    public void Add(TListener listener) => Listeners = [.. Listeners, listener];

    public void Remove(TListener listener)
    {
        var index = Array.LastIndexOf(Listeners, listener);
        if (index >= 0)
            Listeners = [.. Listeners[..index], .. Listeners[(index + 1)..]];
    }

    public void Clear() => Listeners = [];
}

/// <summary>An event without arguments.</summary>
public class Signal : ListenerList<Action>
{
    public void Raise()
    {
        foreach (var listener in Listeners)
            listener();
    }
}

/// <summary>An event with one argument.</summary>
public class Signal<T> : ListenerList<Action<T>>
{
    public void Raise(T argument)
    {
        foreach (var listener in Listeners)
            listener(argument);
    }
}

/// <summary>An event with two arguments.</summary>
public class Signal<T1, T2> : ListenerList<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var listener in Listeners)
            listener(first, second);
    }
}
