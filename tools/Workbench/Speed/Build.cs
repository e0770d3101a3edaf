using System.Diagnostics;
using System.Text.Json;

namespace Brawlix.Workbench.Speed;

/// <summary>A build of the workbench, run as a process of its own. Two builds compared so meet the same busy machine
/// and start equally cold.</summary>
sealed class Build(string folder)
{
    /// <summary>The build that runs now.</summary>
    public static Build This { get; } = new(AppContext.BaseDirectory);

    public static Option<string?> BaselineOption() =>
        new("--baseline")
        {
            Description =
                "The folder of an older build of the workbench, whose own measurement is taken in turn with this build's",
        };

    public static Build? Baseline(ParseResult arguments, Option<string?> option) =>
        arguments.GetValue(option) is { } older ? new Build(Path.GetFullPath(older)) : null;

    /// <summary>Runs one of the build's tools to its end.</summary>
    /// <returns>The lines that it printed, its report last.</returns>
    public IReadOnlyList<string> Run(Faults faults, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in arguments.Prepend(Path.Combine(folder, "Brawlix.Workbench.dll")))
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        if (process.ExitCode != 0)
            faults.Add($"The build in {folder} failed at {string.Join(' ', arguments)}.");
        return lines;
    }

    /// <summary>The report of a run, or an empty one if it printed none.</summary>
    public static JsonElement ReportOf(IReadOnlyList<string> lines) =>
        JsonDocument.Parse(lines.LastOrDefault(line => line.StartsWith('{')) ?? "{}").RootElement;
}
