using System.Collections;

namespace Brawlix.Battle;

/// <summary>A call after a wait, as a routine of its owner, so that it is dropped with the owner's routines; made once
/// and started again for each wait.</summary>
sealed class Later(Component owner, Action action) : IEnumerator<Wait>
{
    Routine? routine;
    float seconds;
    bool hasWaited;

    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    /// <summary>Starts the wait; one that is still going goes on, beside a new one.</summary>
    public Routine Start(float afterSeconds)
    {
        var later = routine is { IsRunning: true } ? new Later(owner, action) : this;
        (later.seconds, later.hasWaited) = (afterSeconds, false);
        return (later.routine = owner.StartRoutine(later)).Value;
    }

    public bool MoveNext()
    {
        if (!hasWaited)
        {
            (hasWaited, Current) = (true, Wait.Seconds(seconds));
            return true;
        }
        action();
        return false;
    }

    public void Reset() => throw new NotSupportedException();

    public void Dispose() { }
}
