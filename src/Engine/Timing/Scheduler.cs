namespace Brawlix.Engine.Timing;

/// <summary>Keeps a world's routines and its delayed and repeating calls.</summary>
sealed class Scheduler
{
    readonly Roster<Routine> routines = new();
    readonly Roster<Call> calls = new();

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

    public void Schedule(ISceneMember owner, Action action, float delay, float? interval = null) =>
        calls.Add(new Call(owner, action, interval) { DueTick = Clock.GameTicks + Clock.ToTicks(delay) });

    public void Cancel(ISceneMember owner, Action? action)
    {
        foreach (var call in calls)
        {
            if (call.Owner == owner && (action is null || call.Action == action))
                calls.Remove(call);
        }
    }

    public void RunDueCalls()
    {
        foreach (var call in calls)
        {
            if (call.Owner.IsDestroyed)
            {
                calls.Remove(call);
            }
            else if (Clock.GameTicks >= call.DueTick)
            {
                if (call.Interval is { } interval)
                    call.DueTick += Clock.ToTicks(interval);
                else
                    calls.Remove(call);
                Log.Guard(call.Action);
            }
        }
    }

    sealed record Call(ISceneMember Owner, Action Action, float? Interval)
    {
        public double DueTick { get; set; }
    }
}
