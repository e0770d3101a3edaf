/*
 * Routines step through Resume, once for each tick phase, while delayed calls run from RunDueCalls
 * by comparing game ticks. Finished runners and calls go back to spare stacks, so whatever is
 * released must first be cleared of its old owner and work.
 */
namespace Brawlix.Engine.Timing;

/// <summary>Keeps a world's routines and its delayed and repeating calls.</summary>
sealed class Scheduler
{
    /// <summary>How many routines and delayed calls may wait at once before a new one grows a list: a crowded battle has
    /// fewer.</summary>
    const int Room = 128;

    readonly Roster<Runner> routines = new(Room);
    readonly Roster<Call> calls = new(Room);

    // Runners and calls that are done wait here to be used again, so that a routine or a delayed call makes nothing
    // once a battle runs.
    readonly Stack<Runner> spareRunners = new(Room);
    readonly Stack<Call> spare = new(Room);

    public Scheduler()
    {
        while (spare.Count < Room)
        {
            spare.Push(new Call());
            spareRunners.Push(new Runner());
        }
    }

    public Routine Start(Component? owner, IEnumerator<Wait> steps)
    {
        var runner = spareRunners.TryPop(out var done) ? done : new Runner();
        // Begun before the check so that a refused start still has a handle to return; Release
        // then makes that handle read as not running.
        var routine = runner.Begin(owner, steps);
        if (owner is { IsDestroyed: true } or { Object.IsActiveInScene: false })
        {
            Log.Error($"A routine cannot start on {owner}, whose object is not active.");
            Release(runner);
            return routine;
        }

        routines.Add(runner);
        // The first steps run at once, up to the first wait. A routine that ends here keeps its
        // runner until the next Resume collects it.
        runner.Step();
        return routine;
    }

    public void StopRoutines(Component owner)
    {
        foreach (var runner in routines)
        {
            // Only marks the runner as stopped; Resume takes it off the list, in whichever phase
            // comes next.
            if (runner.Owner == owner)
                runner.Stop();
        }
    }

    public void Resume(TickPhase phase)
    {
        foreach (var runner in routines)
        {
            runner.ResumeIfDue(phase);
            if (!runner.IsRunning)
            {
                routines.Remove(runner);
                Release(runner);
            }
        }
    }

    void Release(Runner runner)
    {
        runner.Release();
        spareRunners.Push(runner);
    }

    public void Schedule(ISceneMember owner, Action action, float delay, float? interval = null)
    {
        var call = spare.TryPop(out var done) ? done : new Call();
        (call.Owner, call.Action, call.Interval) = (owner, action, interval);
        // At game tick 100 a delay of 0.5 seconds is due at 129.999, so it runs once tick 130 is
        // reached. A time scale of 0 holds it back.
        call.DueTick = Clock.GameTicks + Clock.ToTicks(delay);
        calls.Add(call);
    }

    public void Cancel(ISceneMember owner, Action? action)
    {
        foreach (var call in calls)
        {
            // A null action cancels all calls of the owner.
            if (call.Owner == owner && (action is null || call.Action == action))
                Drop(call);
        }
    }

    public void RunDueCalls()
    {
        foreach (var call in calls)
        {
            if (call.Owner.IsDestroyed)
            {
                Drop(call);
            }
            else if (Clock.GameTicks >= call.DueTick)
            {
                // Taken out first because Drop clears the call, which the action itself may then
                // reuse by scheduling anew.
                var action = call.Action;
                // Counted from the due tick rather than the current one, so that a late run does
                // not push back those after it.
                if (call.Interval is { } interval)
                    call.DueTick += Clock.ToTicks(interval);
                else
                    Drop(call);
                Log.Guard(action);
            }
        }
    }

    void Drop(Call call)
    {
        calls.Remove(call);
        (call.Owner, call.Action) = (null!, null!);
        spare.Push(call);
    }

    sealed class Call
    {
        public ISceneMember Owner { get; set; } = null!;
        public Action Action { get; set; } = null!;
        public float? Interval { get; set; }
        public double DueTick { get; set; }
    }
}
