using System.Diagnostics;
using System.Globalization;

namespace Brawlix.Workbench.Speed;

/// <summary>
/// Starts the real program again and again on copies of the data folder of a player who has played before, and
/// times how long each start takes to show the home screen, by the program's own log.
/// </summary>
/// <remarks>
/// Several builds are started in turn within each round, so that a machine busy with other work weighs on them alike.
/// Without a display the program draws offscreen.
/// </remarks>
sealed class StartupTool() : Tool("startup", "Time the real program from its start to the home screen")
{
    const string Built = "artifacts/bin/Desktop/release/brawlix";
    const string Home = "home";
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // Files of the run, not of the player: the next start makes its own.
    static readonly string[] LeftBehind = ["brawlix.lock", "brawlix.log", "brawlix.previous.log"];

    // The marks in the log along the way, in the order in which they come.
    static readonly (string Name, string Line)[] Marks =
    [
        ("World", " Info: Brawlix "),
        ("Title", " Info: scene title"),
        ("Home", $" Info: state {Home}"),
        ("Shown", $" Info: shown {Home}"),
    ];

    readonly Option<string> from = new("--from")
    {
        Description = "A data folder in which the game has once come to the home screen",
        Required = true,
    };
    readonly Option<string[]> programs = new("--program")
    {
        Description = "The programs to compare, each started once a round",
        DefaultValueFactory = _ => [Built],
    };
    readonly Option<int> runs = new("--runs") { Description = "Rounds", DefaultValueFactory = _ => 9 };

    protected override Option[] Options => [from, programs, runs];

    protected override object Run(ParseResult arguments, Faults faults)
    {
        var (folder, chosen) = (arguments.GetRequiredValue(from), arguments.GetRequiredValue(programs));
        var timings = chosen.ToDictionary(program => program, _ => new List<Dictionary<string, double>>());
        for (var round = 0; round < arguments.GetValue(runs); round++)
        {
            foreach (var program in chosen)
            {
                if (Start(program, folder, faults) is { } marks)
                    timings[program].Add(marks);
            }
        }
        return new
        {
            Programs = chosen.Select(program => new
            {
                Program = program,
                Starts = timings[program].Count,
                ShownMs = MedianOf(timings[program], "Shown"),
                FastestMs = timings[program].Select(marks => marks["Shown"]).DefaultIfEmpty().Min(),
                SlowestMs = timings[program].Select(marks => marks["Shown"]).DefaultIfEmpty().Max(),
                MedianMsByMark = Marks.ToDictionary(mark => mark.Name, mark => MedianOf(timings[program], mark.Name)),
            }),
        };
    }

    static double MedianOf(List<Dictionary<string, double>> timings, string mark) =>
        Math.Round(timings.Select(marks => marks[mark]).Percentile(50));

    /// <returns>The milliseconds from the start to each mark, or nothing if the start failed.</returns>
    static Dictionary<string, double>? Start(string program, string folder, Faults faults)
    {
        var data = Directory.CreateTempSubdirectory("brawlix-startup-").FullName;
        try
        {
            foreach (var file in Directory.GetFiles(folder).Where(file => !LeftBehind.Contains(Path.GetFileName(file))))
                File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
            var log = Path.Combine(data, "brawlix.log");

            var start = new ProcessStartInfo(program, ["--data-dir", data, "--seed", "1"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            if (Environment.GetEnvironmentVariable("DISPLAY") is null)
                start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
            var launched = DateTime.Now;
            using var game = Process.Start(start) ?? throw new StartupException($"{program} did not start.");
            try
            {
                return Await(game, log, launched, faults);
            }
            finally
            {
                game.Kill(entireProcessTree: true);
                game.WaitForExit();
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    static Dictionary<string, double>? Await(Process game, string log, DateTime launched, Faults faults)
    {
        var waiting = Stopwatch.StartNew();
        while (waiting.Elapsed < Patience)
        {
            var lines = File.Exists(log) ? ReadShared(log) : [];
            if (lines.FirstOrDefault(line => line.Contains(" Fault: ")) is { } fault)
            {
                faults.Add($"The game logged a fault: {fault}");
                return null;
            }
            if (lines.Any(line => line.Contains(" Info: state set_name") || line.Contains("authen_platform_selector")))
            {
                faults.Add("The data folder is not that of a player who has played before.");
                return null;
            }
            // The first frame of home may reach the window a moment before its state is logged.
            if (Marks.All(mark => lines.Exists(line => line.Contains(mark.Line))))
                return Marks.ToDictionary(mark => mark.Name, mark => MsAfter(launched, lines, mark.Line));
            if (game.HasExited)
            {
                faults.Add($"The game ended by itself: {game.StandardError.ReadToEnd()}");
                return null;
            }
            Thread.Sleep(10);
        }
        faults.Add($"The game did not show {Home} within {Patience.TotalSeconds} seconds.");
        return null;
    }

    // The program keeps writing its log while it is read.
    static List<string> ReadShared(string path)
    {
        using var reader = new StreamReader(
            new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
        );
        var lines = new List<string>();
        while (reader.ReadLine() is { } line)
            lines.Add(line);
        return lines;
    }

    /// <summary>The log stamps each line with the time of day to the millisecond.</summary>
    static double MsAfter(DateTime launched, List<string> lines, string mark)
    {
        var stamp = TimeOnly.ParseExact(
            lines.First(line => line.Contains(mark))[..12],
            "HH:mm:ss.fff",
            CultureInfo.InvariantCulture
        );
        var elapsed = (stamp - TimeOnly.FromDateTime(launched)).TotalMilliseconds;
        return Math.Round(elapsed, 0);
    }
}
