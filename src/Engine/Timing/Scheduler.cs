namespace Brawlix.Engine.Timing;

/// <summary>Keeps a world's routines and its delayed and repeating calls.</summary>
sealed class Scheduler
{
    /// <summary>How many routines and delayed calls may wait at once before a new one grows a list: a crowded battle has
    /// fewer.</summary>
    const int Room = 128;

    readonly Roster<Routine> routines = new(Room);
    readonly Roster<Call> calls = new(Room);

    // Calls that are done wait here to be scheduled again, so that a delayed call makes nothing once a battle runs.
    readonly Stack<Call> spare = new(Room);

    public Scheduler()
    {
        while (spare.Count < Room)
            spare.Push(new Call());
    }

    public Routine Start(Component? owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner is { IsDestroyed: true } or { Object.IsActiveInScene: false })
        {
            Log.Error($"A routine cannot start on {owner}, whose object is not active.");
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void StopRoutines(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume(TickPhase phase)
    {
        foreach (var routine in routines)
        {
            routine.ResumeIfDue(phase);
            if (!routine.IsRunning)
                routines.Remove(routine);
        }
    }

    public void Schedule(ISceneMember owner, Action action, float delay, float? interval = null)
    {
        var call = spare.TryPop(out var done) ? done : new Call();
        (call.Owner, call.Action, call.Interval) = (owner, action, interval);
        call.DueTick = Clock.GameTicks + Clock.ToTicks(delay);
        calls.Add(call);
    }

    public void Cancel(ISceneMember owner, Action? action)
    {
        foreach (var call in calls)
        {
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
                var action = call.Action;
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
