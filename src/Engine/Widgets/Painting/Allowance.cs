using System.Diagnostics;

namespace Brawlix.Engine.Widgets;

/// <summary>The time that one frame may spend on making pictures. Those that it cannot afford appear in a later frame.</summary>
public static class Allowance
{
    [ThreadStatic]
    static TimeSpan? left;

    /// <summary>Begins a frame on this thread; without a limit, every picture is made at once.</summary>
    public static void Renew(TimeSpan? limit) => left = limit;

    /// <summary>Whether the frame has a limit, so that what can be made elsewhere is not made in it.</summary>
    public static bool IsTimed => left is not null;

    /// <returns>None when the frame has used its time up.</returns>
    public static TPicture? Afford<TOrder, TPicture>(TOrder order, Func<TOrder, TPicture> make)
        where TPicture : class
    {
        if (left < TimeSpan.Zero)
            return null;

        // The pictures that this one is made of must not be left out of it.
        var (before, start) = (left, Stopwatch.GetTimestamp());
        left = null;
        try
        {
            return make(order);
        }
        finally
        {
            left = before - Stopwatch.GetElapsedTime(start);
        }
    }
}
