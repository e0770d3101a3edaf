namespace Brawlix.Engine.Events;

/// <summary>The listeners of a signal, called at once and in the order added.</summary>
/// <remarks>Changes made while the signal is being raised count from the next raise on.</remarks>
public abstract class ListenerList<TListener>
    where TListener : Delegate
{
    // The array is grown and closed up in place, so that listeners that come and go during a battle make nothing. A
    // raise walks the first listeners as they were when it began: one that joins during it goes past them, and one
    // that leaves during it has the array copied first.
    TListener[] listeners;
    int count;
    int raises;

    /// <param name="room">How many listeners it holds before its array grows.</param>
    private protected ListenerList(int room) => listeners = room > 0 ? new TListener[room] : [];

    public void Add(TListener listener)
    {
        if (count == listeners.Length)
            Array.Resize(ref listeners, Math.Max(4, count * 2));
        listeners[count++] = listener;
    }

    public void Remove(TListener listener)
    {
        var index = count == 0 ? -1 : Array.LastIndexOf(listeners, listener, count - 1, count);
        if (index < 0)
            return;
        if (raises > 0)
            listeners = listeners[..count];
        Array.Copy(listeners, index + 1, listeners, index, count - index - 1);
        listeners[--count] = null!;
    }

    public void Clear()
    {
        if (raises > 0)
            listeners = [];
        else
            Array.Clear(listeners, 0, count);
        count = 0;
    }

    /// <summary>The listeners to call, as they are now; <see cref="EndRaise"/> must follow.</summary>
    private protected ReadOnlySpan<TListener> BeginRaise()
    {
        raises++;
        return listeners.AsSpan(0, count);
    }

    private protected void EndRaise() => raises--;
}

/// <summary>An event without arguments.</summary>
/// <param name="room">How many listeners it holds before it grows, for one whose listeners come after it is made.</param>
public class Signal(int room = 0) : ListenerList<Action>(room)
{
    public void Raise()
    {
        var walk = BeginRaise();
        try
        {
            foreach (var listener in walk)
                listener();
        }
        finally
        {
            EndRaise();
        }
    }
}

/// <summary>An event with one argument.</summary>
/// <param name="room">How many listeners it holds before it grows.</param>
public class Signal<T>(int room = 0) : ListenerList<Action<T>>(room)
{
    public void Raise(T argument)
    {
        var walk = BeginRaise();
        try
        {
            foreach (var listener in walk)
                listener(argument);
        }
        finally
        {
            EndRaise();
        }
    }
}

/// <summary>An event with two arguments.</summary>
/// <param name="room">How many listeners it holds before it grows.</param>
public class Signal<T1, T2>(int room = 0) : ListenerList<Action<T1, T2>>(room)
{
    public void Raise(T1 first, T2 second)
    {
        var walk = BeginRaise();
        try
        {
            foreach (var listener in walk)
                listener(first, second);
        }
        finally
        {
            EndRaise();
        }
    }
}
