using System.Diagnostics;
using System.Text.Json;

namespace Brawlix.Workbench.Speed;

/// <summary>An older build of the workbench, run in turn with this one so that both meet the same busy machine.</summary>
sealed class Baseline(string folder)
{
    public static Option<string?> Option() =>
        new("--baseline")
        {
            Description =
                "The folder of an older build of the workbench, whose own measurement is taken in turn with this one",
        };

    public static Baseline? Of(ParseResult arguments, Option<string?> option) =>
        arguments.GetValue(option) is { } folder ? new Baseline(Path.GetFullPath(folder)) : null;

    /// <summary>Runs a tool of the older build to its end.</summary>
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
            faults.Add($"The baseline's {string.Join(' ', arguments)} failed.");
        return lines;
    }

    /// <summary>The report of a run, or an empty one if it printed none.</summary>
    public static JsonElement ReportOf(IReadOnlyList<string> lines) =>
        JsonDocument.Parse(lines.LastOrDefault(line => line.StartsWith('{')) ?? "{}").RootElement;
}
