namespace Brawlix.Engine.Timing;

/// <summary>A running sequence of steps with waits between them.</summary>
/// <remarks>
/// A handle to what runs the steps, which the scheduler reuses for a later routine once these are over; the handle
/// then neither sees nor stops that one.
/// </remarks>
public readonly struct Routine
{
    readonly Runner? runner;
    readonly int generation;

    internal Routine(Runner runner) => (this.runner, generation) = (runner, runner.Generation);

    public bool IsRunning => runner is { IsRunning: true } && runner.Generation == generation;

    /// <summary>Ends the routine where it waits. Routines that it started run on.</summary>
    public void Stop()
    {
        if (IsRunning)
            runner!.Stop();
    }

    /// <summary>What runs the steps, while this routine is still the one that it runs.</summary>
    internal Runner? Runner => IsRunning ? runner : null;
}

/// <summary>Runs the steps of one routine after another.</summary>
sealed class Runner
{
    IEnumerator<Wait> steps = null!;
    Wait wait;
    Routine? waiter;

    /// <summary>How many routines this has run and let go; the handles of earlier ones no longer match.</summary>
    public int Generation { get; private set; }

    public bool IsRunning { get; private set; }

    public Component? Owner { get; private set; }

    public Routine Begin(Component? owner, IEnumerator<Wait> routineSteps)
    {
        (Owner, steps, wait, waiter, IsRunning) = (owner, routineSteps, default, null, true);
        return new Routine(this);
    }

    /// <summary>Forgets the routine, which is over, so that its handles no longer reach the next one.</summary>
    public void Release()
    {
        IsRunning = false;
        Generation++;
        (Owner, steps, wait, waiter) = (null, null!, default, null);
    }

    public void Stop() => IsRunning = false;

    public void ResumeIfDue(TickPhase phase)
    {
        if (IsRunning && wait.Phase == phase)
            Step();
    }

    public void Step()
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
        waiter?.Runner?.Step();
    }

    bool RunToNextWait()
    {
        while (IsRunning && steps.MoveNext())
        {
            wait = steps.Current;
            if (wait.Routine is { IsRunning: false })
                continue;
            wait.Routine?.Runner?.waiter = new Routine(this);
            return true;
        }
        return false;
    }
}
