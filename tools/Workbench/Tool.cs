using System.Text.Json;

namespace Brawlix.Workbench;

/// <summary>A command of the workbench. Its last line is one JSON object, and it fails when it found a fault.</summary>
abstract class Tool(string name, string description)
{
    protected abstract Option[] Options { get; }

    public Command ToCommand()
    {
        var command = new Command(name, description);
        Array.ForEach(Options, command.Add);
        command.SetAction(Report);
        return command;
    }

    /// <returns>The record whose properties make up the report.</returns>
    protected abstract object Run(ParseResult arguments, Faults faults);

    int Report(ParseResult arguments)
    {
        var faults = new Faults();
        object findings = new { };
        try
        {
            findings = Run(arguments, faults);
        }
        catch (Exception failure)
        {
            faults.Add(failure is StartupException ? failure.Message : failure.ToString());
        }

        var report = JsonSerializer.SerializeToNode(findings, JsonSerializerOptions.Web)!;
        report["faults"] = faults.Count;
        Console.WriteLine(report.ToJsonString());
        return faults.Count == 0 ? 0 : 1;
    }
}
