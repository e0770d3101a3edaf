using System.Diagnostics;
using System.Text;

namespace Brawlix.Server.Tests.Support;

/// <summary>The server as a program of its own, on a free port.</summary>
public sealed class ServerProcess(params string[] arguments) : IDisposable
{
    readonly Process _process = Process.Start(
        new ProcessStartInfo(
            "dotnet",
            [typeof(GameServer).Assembly.Location, "--urls", "http://127.0.0.1:0", .. arguments]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }
    )!;

    public async Task<string> Address()
    {
        while (await _process.StandardOutput.ReadLineAsync() is { } line)
        {
            if (line.Split("Now listening on: ") is [_, var address])
                return address;
        }
        throw new InvalidOperationException(await _process.StandardError.ReadToEndAsync());
    }

    /// <summary>Waits for a start that fails.</summary>
    public async Task<(int ExitCode, string Error)> Failure()
    {
        var error = await _process.StandardError.ReadToEndAsync();
        await _process.WaitForExitAsync();
        return (_process.ExitCode, error);
    }

    /// <summary>Ends it once it has written a line that holds a text, and gives all that it wrote after its address.</summary>
    public async Task<string> OutputUntil(string text)
    {
        StringBuilder written = new();
        while (await _process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(30)) is { } line)
        {
            written.AppendLine(line);
            if (line.Contains(text))
                break;
        }
        Kill();
        await _process.WaitForExitAsync();
        return $"{written}{await _process.StandardOutput.ReadToEndAsync()}{await _process.StandardError.ReadToEndAsync()}";
    }

    /// <summary>Ends it with no chance to tidy up.</summary>
    public void Kill() => _process.Kill();

    public void Dispose()
    {
        Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
