using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brawlix.Workbench.Speed;

/// <summary>Time spent, in milliseconds. The two processor times hold good on a busy machine; only Linux tells them.</summary>
/// <param name="Thread">The processor time of the thread that asks.</param>
/// <param name="Process">That of all threads together.</param>
readonly record struct Effort(double Wall, double Thread, double Process)
{
    const int ProcessClock = 2;
    const int ThreadClock = 3;

    public static Effort SoFar =>
        new(Stopwatch.GetElapsedTime(0).TotalMilliseconds, Read(ThreadClock), Read(ProcessClock));

    public static Effort operator -(Effort end, Effort start) =>
        new(end.Wall - start.Wall, end.Thread - start.Thread, end.Process - start.Process);

    public static Effort Of(Action work)
    {
        var start = SoFar;
        work();
        return SoFar - start;
    }

    static double Read(int clock) =>
        OperatingSystem.IsLinux() && ReadClock(clock, out var time) == 0 ? time.Seconds * 1e3 + time.Nanos / 1e6 : 0;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ReadClock(int clock, out Reading time);

    readonly record struct Reading(long Seconds, long Nanos);
}
