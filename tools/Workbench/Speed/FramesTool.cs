/*
 * Measures the drawing time of battle stages and of the gallery's menu screens. Without a
 * baseline, Run measures each wanted part in this process and prints one line a screen. With one,
 * Compare starts this build and the older one as child processes, a part at a time, and ParseLine
 * reads the same kind of line back from their output. The printed format and the CostLine pattern
 * therefore have to change together.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Brawlix.Battle;
using Brawlix.Content.Stages;
using Brawlix.Driver;

namespace Brawlix.Workbench.Speed;

/// <summary>Times the frames of six fighters on every stage, and of the menus, as this machine's window draws them.</summary>
sealed partial class FramesTool() : Tool("frames", "Time the drawing of every stage and of the menus")
{
    /// <summary>
    /// A stage is measured over 40 frames, 15 ticks apart, which makes 600 ticks or ten seconds of
    /// play at sixty ticks a second. A menu screen gets an eighth of the frames, so 5.
    /// </summary>
    const int Frames = 40;
    const int TicksPerBattleFrame = 15;

    static readonly string[] Fighters = ["Kestrion", "Moskel", "Orrick", "Ossik", "Gravok", "Vexil"];

    readonly Option<string[]> only = new("--only")
    {
        Description = "The stages and the tours of the gallery to time",
        AllowMultipleArgumentsPerToken = true,
    };
    readonly Option<string?> output = new("--out") { Description = "A folder for the last frame of each" };
    readonly Option<string?> baseline = Build.BaselineOption();
    readonly Option<int> rounds = new("--rounds")
    {
        Description = "How often each build measures each stage and tour beside a baseline; the median counts",
        DefaultValueFactory = _ => 1,
    };
    readonly Option<int> ticks = new("--ticks")
    {
        Description =
            "Game ticks before each frame of a menu: 1 is play at sixty frames a second, 0 draws one moment again and again",
        DefaultValueFactory = _ => 1,
    };

    protected override Option[] Options => [only, output, baseline, rounds, ticks];

    /// <summary>What a screen costs: the median time of its frames, and their median processor time on all threads.</summary>
    readonly record struct Cost(double Ms, double ProcessorMs);

    protected override object Run(ParseResult arguments, Faults faults)
    {
        // Stages come first and then tours; the same names are passed to the child processes as
        // their --only.
        string[] parts =
        [
            .. Stage.Names.Where(IsWanted),
            .. Discovery.All<Gallery.ScreensPage>().Select(page => page.Name).Where(IsWanted),
        ];
        var menuTicks = Math.Max(0, arguments.GetValue(ticks));
        // In a comparison this process draws nothing itself. At least one round is forced, since
        // Compare reads the first round of each list.
        if (Build.Baseline(arguments, baseline) is { } older)
            return Compare(older, parts, Math.Max(1, arguments.GetValue(rounds)), menuTicks, faults);

        using var offscreen = new Offscreen(faults, quality: null);
        Dictionary<string, Cost> costs = [];
        foreach (var part in parts)
        {
            // Measure is lazy, so each line is printed as soon as its screen is done, before the
            // next one is visited.
            foreach (var (screen, cost) in Measure(offscreen, part, menuTicks, arguments.GetValue(output)))
            {
                costs[screen] = cost;
                Console.WriteLine(
                    $"{screen, -32} {cost.Ms, 6:F1} ms; processor: {cost.ProcessorMs, 6:F1} on all threads"
                );
            }
        }
        return Summary(costs);

        // With no names given, everything is wanted.
        bool IsWanted(string name) => arguments.GetValue(only) is not [_, ..] names || names.Contains(name);
    }

    /// <summary>Has the older build and this one measure each stage and tour in turn, each in a process of its own.</summary>
    /// <remarks>Builds older than the choice of ticks draw their menus without ticking; as they draw every frame whole,
    /// that costs them the same.</remarks>
    static object Compare(Build older, string[] parts, int rounds, int menuTicks, Faults faults)
    {
        Dictionary<string, Cost> costs = [];
        Dictionary<string, Cost> olderCosts = [];
        // Counts across parts and is not reset for each, so that even with a single round the
        // older build goes first for the first part and second for the next.
        var turn = 0;
        foreach (var part in parts)
        {
            List<Dictionary<string, Cost>> olderRounds = [];
            List<Dictionary<string, Cost>> newerRounds = [];
            for (var round = 0; round < rounds; round++)
            {
                // Taking turns at going first evens out what the machine's other work does to each.
                var olderFirst = turn++ % 2 == 0;
                (olderFirst ? olderRounds : newerRounds).Add(Costs(olderFirst ? older : Build.This, part));
                (olderFirst ? newerRounds : olderRounds).Add(Costs(olderFirst ? Build.This : older, part));
            }
            // The screens are those that this build reported in its first round. If that run
            // printed no costs, the part is passed over.
            foreach (var screen in newerRounds[0].Keys)
            {
                var cost = costs[screen] = Middle(newerRounds, screen);
                // A screen that the older build did not report still enters this build's summary,
                // but has no line of comparison. The two summaries can thus cover different
                // numbers of screens.
                if (!olderRounds[0].ContainsKey(screen))
                    continue;
                var before = olderCosts[screen] = Middle(olderRounds, screen);
                Console.WriteLine(
                    $"{screen, -32} {before.Ms, 6:F1} -> {cost.Ms, 6:F1} ms; processor: "
                        + $"{before.ProcessorMs, 6:F1} -> {cost.ProcessorMs, 6:F1} on all threads"
                );
            }
        }
        return new { Newer = Summary(costs), Older = Summary(olderCosts) };

        Dictionary<string, Cost> Costs(Build build, string part)
        {
            Dictionary<string, Cost> found = [];
            // Builds are compared by reference, so a baseline counts as the older build even if
            // its folder is the one that runs now. Only this build is handed the choice of ticks.
            string[] arguments =
                build == Build.This
                    ? ["frames", "--only", part, "--ticks", $"{menuTicks}"]
                    : ["frames", "--only", part];
            foreach (var line in build.Run(faults, arguments))
            {
                // The pattern matches only a result that is not null, which skips the child's
                // report and its other output.
                if (ParseLine(line) is var (screen, cost))
                    found[screen] = cost;
            }
            return found;
        }

        // The median of the rounds that measured the screen.
        static Cost Middle(List<Dictionary<string, Cost>> rounds, string screen)
        {
            // A round whose process failed before it reached the screen is left out, and does not
            // count as zero.
            var measured = rounds.Where(round => round.ContainsKey(screen)).Select(round => round[screen]).ToList();
            return new(
                measured.Select(cost => cost.Ms).Percentile(50),
                measured.Select(cost => cost.ProcessorMs).Percentile(50)
            );
        }
    }

    static object Summary(Dictionary<string, Cost> costs)
    {
        // MaxBy throws on an empty sequence of pairs, so the case of nothing measured is answered
        // first.
        if (costs.Count == 0)
            return new { Measured = 0 };
        var (slowest, slowestCost) = costs.MaxBy(entry => entry.Value.Ms);
        // The slowest screen is chosen by wall time, while the highest processor time may belong
        // to another screen.
        return new
        {
            Measured = costs.Count,
            Slowest = slowest,
            SlowestP50Ms = Math.Round(slowestCost.Ms, 1),
            MostProcessorMs = Math.Round(costs.Values.Max(cost => cost.ProcessorMs), 1),
        };
    }

    /// <summary>
    /// Yields a screen's cost while its world or front end is still open; these are disposed of
    /// when the caller moves on past the last one. A name that is no stage must be that of exactly
    /// one gallery page, or Single throws.
    /// </summary>
    static IEnumerable<(string Screen, Cost Cost)> Measure(
        Offscreen offscreen,
        string part,
        int menuTicks,
        string? folder
    )
    {
        if (Stage.Names.Contains(part))
        {
            using var world = offscreen.NewWorld();
            Begin(part);
            yield return (part, MeasureScreen(offscreen, part, Frames, TicksPerBattleFrame, folder));
            yield break;
        }
        var page = Discovery.All<Gallery.ScreensPage>().Single(page => page.Name == part);
        using var game = new FrontEnd();
        // The tour moves on only after the current screen is measured, so the measuring sees the
        // screen that the tour has just reached.
        foreach (var screen in page.Visit(game))
            yield return (screen, MeasureScreen(offscreen, screen, Frames / 8, menuTicks, folder));
    }

    static Cost MeasureScreen(Offscreen offscreen, string name, int count, int ticksPerFrame, string? folder)
    {
        // A capture makes at once all the pictures that ordinary frames would share out among them.
        offscreen.Capture().Dispose();
        List<Effort> frames = [];
        while (frames.Count < count)
        {
            // The ticks run outside the timed action, so that only drawing is counted.
            World.Current.Tick(ticksPerFrame);
            frames.Add(Effort.Of(() => offscreen.DrawMs()));
        }
        if (folder is not null)
        {
            using var image = offscreen.Capture();
            image.Save(Path.Combine(folder, name + ".png"));
        }
        // The two medians are taken separately and may come from different frames. Off Linux the
        // processor time is 0, as Effort cannot read it there.
        return new(
            frames.Select(frame => frame.Wall).Percentile(50),
            frames.Select(frame => frame.Process).Percentile(50)
        );
    }

    /// <summary>Reads a screen's line as this build prints it, or as builds did that told the frame thread apart.</summary>
    static (string Screen, Cost Cost)? ParseLine(string line)
    {
        if (CostLine().Match(line) is not { Success: true } match)
            return null;
        // Skips the whole match and the name, leaving wall time, all threads, frame thread and
        // others. Groups that took no part become 0, so one sum serves both forms: "8.0 on all
        // threads" gives 8 + 0 + 0, and "6.0 on the frame thread, 2.0 on the others" gives 0 + 6 +
        // 2.
        var figures = match.Groups.Values.Skip(2).Select(group => group.Success ? Number(group.Value) : 0).ToList();
        return (match.Groups[1].Value, new Cost(figures[0], figures[1] + figures[2] + figures[3]));

        static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(
        @"^(\S+)\s+([\d.]+) ms; processor:\s+(?:([\d.]+) on all threads|([\d.]+) on the frame thread,\s+([\d.]+) on the others)$"
    )]
    private static partial Regex CostLine();

    /// <summary>
    /// Starts a battle in the current world, which the caller must have made. Places 0 to 2 form
    /// team 0 and places 3 to 5 team 1, and the first fighter becomes the local player without AI.
    /// </summary>
    static void Begin(string stage)
    {
        var entries = Fighters.Select((id, place) => Exhibition.Bot(id, team: place / 3)).ToList();
        (entries[0].IsLocalPlayer, entries[0].isAI, entries[0].B4TeamGroup) = (true, false, TeamGroup.Self);
        var exhibition = new Exhibition(stage, entries[..3], entries[3..]);
        // Ticks on until the first fighter can be controlled, which keeps the frames before the
        // fight out of the measurement. The pattern also waits while the list is still empty.
        while (exhibition.Match.listDeathMatchPlayer is not [{ playerControl.canControl: true }, ..])
            exhibition.Tick();
    }
}
