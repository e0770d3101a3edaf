/*
 * Measures the same kind of match in two ways: once with frames drawn along the way, and then
 * several times with ticks alone, so that drawing doesn't disturb the tick times. Begin skips the
 * opening of a match, and the measuring loops run from there to its end. Given a baseline, the
 * tool measures nothing itself but runs this command in both builds and prints their figures side
 * by side.
 */
using System.Diagnostics;
using System.Text.Json;
using Brawlix.Workbench.Speed;

namespace Brawlix.Workbench.Soak;

/// <summary>Times the ticks and the frames of a match of three against three.</summary>
sealed class BenchTool() : Tool("bench", "Time the ticks and frames of a team match")
{
    /// <summary>How often the match is played before it counts, so that its code is compiled and its shapes are made.</summary>
    const int WarmUps = 3;
    const int TicksPerFrame = 10;

    /// <summary>
    /// These are property names as the JSON reports spell them, so renaming a figure in the report
    /// below means renaming it here, or the table shows a dash.
    /// </summary>
    static readonly string[] Compared = ["drawP50Ms", "drawProcessorP50Ms", "bytesPerTick", "tickP50Ms"];

    readonly Option<string?> baseline = Build.BaselineOption();

    protected override Option[] Options => [baseline];

    protected override object Run(ParseResult arguments, Faults faults)
    {
        // The child runs get no baseline, so they skip this branch and do the measuring below.
        // They run one after the other and don't compete for the machine.
        if (Build.Baseline(arguments, baseline) is { } older)
        {
            // Each in a process of its own, so that both start equally cold.
            var was = Build.ReportOf(older.Run(faults, "bench"));
            var now = Build.ReportOf(Build.This.Run(faults, "bench"));
            foreach (var name in Compared)
                Console.WriteLine($"{name, -20} {Figure(was, name), 10} -> {Figure(now, name), 10}");
            return new { Newer = now, Older = was };
        }

        using var offscreen = new Offscreen(faults, quality: null);
        var frames = MeasureFrames(offscreen);
        // Four matches are played and [^1] keeps the ticks of the last, the three before it being
        // the warm-up. ToList makes sure that they are played in full and in order.
        var ticks = Enumerable.Range(0, WarmUps + 1).Select(_ => MeasureTicks(offscreen)).ToList()[^1];
        return new
        {
            TickP50Ms = Math.Round(ticks.Select(tick => tick.Ms).Percentile(50), 3),
            TickP99Ms = Math.Round(ticks.Select(tick => tick.Ms).Percentile(99), 3),
            PhysicsP50Ms = Math.Round(ticks.Select(tick => tick.PhysicsMs).Percentile(50), 3),
            BytesPerTick = Math.Round(ticks.Average(tick => tick.Bytes), 2),
            DrawP50Ms = Math.Round(frames.Select(frame => frame.Effort.Wall).Percentile(50), 1),
            DrawP99Ms = Math.Round(frames.Select(frame => frame.Effort.Wall).Percentile(99), 1),
            DrawProcessorP50Ms = Math.Round(frames.Select(frame => frame.Effort.Process).Percentile(50), 1),
            DrawCalls = frames.Select(frame => (double)frame.Calls).Percentile(50),
        };
    }

    static string Figure(JsonElement report, string name) =>
        report.TryGetProperty(name, out var figure) ? figure.ToString() : "-";

    static List<(double Ms, double PhysicsMs, long Bytes)> MeasureTicks(Offscreen offscreen)
    {
        using var world = offscreen.NewWorld();
        var (exhibition, ticks) = (Begin(), new List<(double, double, long)>());
        while (!exhibition.IsOver)
        {
            // The byte count covers this thread only, so what other threads allocate during a tick
            // is missing. The clock starts last and stops first, which keeps the counter calls out
            // of the time, and the list grows only after both readings.
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            world.Tick();
            var (time, bytes) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
            ticks.Add((time.TotalMilliseconds, world.PhysicsTime.TotalMilliseconds, bytes));
        }
        return ticks;
    }

    /// <returns>The time of each frame, its processor time on all threads, and its draw calls.</returns>
    static List<(Effort Effort, int Calls)> MeasureFrames(Offscreen offscreen)
    {
        using var world = offscreen.NewWorld();
        var (exhibition, frames) = (Begin(), new List<(Effort, int)>());
        // This first draw is left out of the results, so that one-time work doesn't count as a
        // frame.
        offscreen.DrawMs();
        while (!exhibition.IsOver)
        {
            world.Tick();
            // One frame is drawn for every ten ticks, and the ticks between them go untimed here.
            if (Clock.Frame % TicksPerFrame == 0)
                frames.Add((Effort.Of(() => offscreen.DrawMs()), offscreen.SceneDrawCalls));
        }
        return frames;
    }

    /// <summary>The match, from the moment when the fighters may move.</summary>
    static Driver.Exhibition Begin()
    {
        // Takes no world as an argument, so callers create theirs first. The wait ends when the
        // first listed player may move; an empty list doesn't match the pattern and keeps it
        // ticking, and a match that is already over stops it.
        var exhibition = Draw.Teams(0);
        while (
            !exhibition.IsOver && exhibition.Match.listDeathMatchPlayer is not [{ playerControl.canControl: true }, ..]
        )
            exhibition.Tick();
        return exhibition;
    }
}
