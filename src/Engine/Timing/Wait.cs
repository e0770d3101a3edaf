using System.Runtime.CompilerServices;

namespace Brawlix.Engine.Timing;

enum TickPhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine yields, or an asynchronous method awaits, to be resumed later on the frame thread.</summary>
public readonly struct Wait
{
    double GameTick { get; init; }
    double RealTick { get; init; }
    Func<bool>? Condition { get; init; }

    internal TickPhase Phase { get; private init; }
    internal Routine? Routine { get; private init; }

    public static Wait NextFrame => new() { RealTick = Clock.Frame + 1 };

    public static Wait PhysicsStep => NextFrame with { Phase = TickPhase.PhysicsStep };

    public static Wait EndOfFrame => new() { Phase = TickPhase.EndOfFrame };

    internal bool IsOver =>
        Clock.Frame >= RealTick
        && Clock.GameTicks >= GameTick
        && Routine is not { IsRunning: true }
        && (Condition is null || Condition());

    public static Wait Seconds(float seconds) => NextFrame with { GameTick = Clock.GameTicks + Clock.ToTicks(seconds) };

    /// <summary>Seconds that pass whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) =>
        new() { RealTick = Clock.Frame + Math.Max(1, Clock.ToTicks(seconds)) };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>The end of another routine; the waiting one goes on in the tick in which that one ends.</summary>
    public static Wait For(Routine routine) => new() { Routine = routine };

    public Awaiter GetAwaiter() => new(this);

    public readonly struct Awaiter(Wait wait) : INotifyCompletion
    {
        public bool IsCompleted => false;

        public void GetResult() { }

        public void OnCompleted(Action continuation) => World.Current.Scheduler.Start(null, Resume(wait, continuation));

        static IEnumerator<Wait> Resume(Wait wait, Action continuation)
        {
            yield return wait;
            continuation();
        }
    }
}
