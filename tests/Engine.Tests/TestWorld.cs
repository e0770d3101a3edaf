using System.Diagnostics;

namespace Brawlix.Engine.Tests;

/// <summary>A world without a window in which any fault fails the test.</summary>
/// <remarks>Tests that use one are synchronous: they step the world, and wait for tasks with <see cref="Await{T}"/>.</remarks>
public sealed class TestWorld : IDisposable
{
    static readonly TimeSpan BackgroundPatience = TimeSpan.FromSeconds(60);

    public TestWorld(AddressBook? book = null, RecordingHost? host = null, int seed = 1)
    {
        Host = host ?? new RecordingHost();
        World = new World(book ?? new AddressBook(), Host, seed);
    }

    public World World { get; }
    public RecordingHost Host { get; }

    public void Tick(int ticks = 1)
    {
        for (var tick = 0; tick < ticks; tick++)
        {
            World.Tick();
            FailOnFaults();
        }
    }

    public void Run(float seconds) => Tick((int)MathF.Round(seconds * Clock.TicksPerSecond));

    /// <summary>Steps until a condition holds, which it must within so much game time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float withinSeconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string text = ""
    )
    {
        for (var ticks = 0; !condition(); ticks++)
        {
            if (ticks > withinSeconds * Clock.TicksPerSecond)
                Assert.Fail($"Still not so after {withinSeconds} s (seed {World.Seed}): {text}");
            Tick();
        }
    }

    /// <summary>Steps until background work has finished, leaving it the processor between ticks.</summary>
    public void Await(Task task)
    {
        var waited = Stopwatch.StartNew();
        while (!task.IsCompleted)
        {
            Assert.True(waited.Elapsed < BackgroundPatience, "The task never finished.");
            Tick();
            ((IAsyncResult)task).AsyncWaitHandle.WaitOne(1);
        }
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task)"/>
    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    public void Dispose()
    {
        World.Dispose();
        FailOnFaults();
    }

    void FailOnFaults()
    {
        if (Host.Faults.Count == 0)
            return;
        var report = string.Join('\n', Host.Faults);
        Host.Faults.Clear();
        Assert.Fail($"Fault with seed {World.Seed}: {report}");
    }
}
