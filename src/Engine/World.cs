using System.Diagnostics;
using Brawlix.Engine.BehaviourTrees;

namespace Brawlix.Engine;

/// <summary>One running game: all of its state, and the clock that the caller steps.</summary>
/// <remarks>
/// A world belongs to the thread that made it, its frame thread. From construction until disposal it is that
/// thread's <see cref="Current"/> world, and tasks awaited there resume inside its ticks.
/// </remarks>
public sealed class World : IDisposable
{
    /// <summary>More slots than the statics kept per world take, the game's and the engine's together.</summary>
    const int LocalRoom = 256;

    [ThreadStatic]
    static World? current;

    readonly World? outerWorld = current;
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    readonly FrameThread frameThread = new();

    // With room for every static that the game keeps per world, so that one first reached in a battle grows nothing.
    object?[] locals = new object?[LocalRoom];

    public World(AddressBook book, Host host, int seed)
    {
        Book = book;
        Host = host;
        Seed = seed;
        Random = new Random(seed);
        EffectRandom = new Random(~seed);
        Enter();
        Preferences = new Preferences(host.DataDirectory, host.PreferencesFile);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public AddressBook Book { get; }
    public Host Host { get; }
    public int Seed { get; }

    /// <summary>The random source of everything that can change how a match goes.</summary>
    public Random Random { get; }

    /// <summary>The random source of looks and sounds, so that they never change how a match goes.</summary>
    public Random EffectRandom { get; }

    public SceneList Scenes { get; } = new();
    public Devices Devices { get; } = new();
    public Controls Controls { get; } = new();
    public Preferences Preferences { get; }

    /// <summary>Raised once when the world ends, while its objects still exist.</summary>
    public Signal Quitting { get; } = new();

    /// <summary>The real time that the latest physics step took, with its callbacks.</summary>
    public TimeSpan PhysicsTime { get; private set; }

    internal Clock Clock { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal Simulation Simulation { get; } = new();

    /// <summary>Advances the world by one sixtieth of a second, as a frame of its own.</summary>
    public void Tick() => Tick(1);

    /// <summary>Advances the world by the ticks of one frame of the window.</summary>
    public void Tick(int ticks)
    {
        Clock.FrameTicks = ticks;
        for (var tick = 0; tick < ticks; tick++)
            Step();
    }

    void Step()
    {
        Enter();
        Clock.Advance();

        Devices.Poll();
        Log.Guard(Devices, static devices => PointerRouter.Current.Route(devices));
        Controls.Poll(Devices);
        frameThread.RunPending();
        Scenes.AdvanceLoads();
        Lifecycle.RunStarts();

        if (Clock.DeltaTime > 0)
        {
            Lifecycle.Run(Callback.PhysicsStep);
            var start = Stopwatch.GetTimestamp();
            Simulation.Step(Clock.DeltaTime);
            PhysicsTime = Stopwatch.GetElapsedTime(start);
            Scheduler.Resume(TickPhase.PhysicsStep);
        }

        Lifecycle.Run(Callback.Frame);
        Scheduler.Resume(TickPhase.Frame);
        Scheduler.RunDueCalls();
        Tween.AdvanceAll();
        BehaviourTree.TickAll();

        Animator.EvaluateAll();

        Lifecycle.Run(Callback.AfterFrame);
        Scheduler.Resume(TickPhase.EndOfFrame);
        Lifecycle.FinishDestruction();
        Preferences.SaveChanges();
    }

    public void Dispose()
    {
        Enter();
        Log.Guard(Quitting.Raise);
        Quitting.Clear();
        Scenes.UnloadEverything();
        Simulation.Dispose();
        Preferences.Close();
        current = outerWorld;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    internal object? PeekLocal(int slot) => slot < locals.Length ? locals[slot] : null;

    internal ref object? Local(int slot)
    {
        if (slot >= locals.Length)
            Array.Resize(ref locals, slot + 32);
        return ref locals[slot];
    }

    void Enter()
    {
        current = this;
        SynchronizationContext.SetSynchronizationContext(frameThread);
    }
}
