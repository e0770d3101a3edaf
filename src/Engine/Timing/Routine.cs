namespace Brawlix.Engine.Timing;

/// <summary>A running sequence of steps with waits between them.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    Routine? waiter;

    internal Routine(Component? owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component? Owner { get; }

    /// <summary>Ends the routine where it waits. Routines that it started run on.</summary>
    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(TickPhase phase)
    {
        if (IsRunning && wait.Phase == phase)
            Step();
    }

    internal void Step()
    {
        try
        {
            if (!wait.IsOver || RunToNextWait())
                return;
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }

        Stop();
        if (waiter is { IsRunning: true })
            waiter.Step();
    }

    bool RunToNextWait()
    {
        while (IsRunning && steps.MoveNext())
        {
            wait = steps.Current;
            if (wait.Routine is { IsRunning: false })
                continue;
            wait.Routine?.waiter = this;
            return true;
        }
        return false;
    }
}
