using System.Collections.Concurrent;

namespace Brawlix.Workbench;

/// <summary>What went wrong in a run, from any thread. Each distinct fault is printed once.</summary>
sealed class Faults
{
    readonly ConcurrentDictionary<string, bool> seen = [];

    public int Count => seen.Count;

    public void Add(string fault)
    {
        if (seen.TryAdd(fault, true))
            Console.Error.WriteLine(fault);
    }
}

/// <summary>The host of a world on the workbench, whose faults are the run's.</summary>
class BenchHost(Faults faults) : Host
{
    public override void WriteLog(LogLevel level, string message)
    {
        if (level == LogLevel.Fault)
            faults.Add(message);
    }
}
