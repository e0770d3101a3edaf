using System.Diagnostics;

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

    /// <summary>Ends it with no chance to tidy up.</summary>
    public void Kill() => _process.Kill();

    public void Dispose()
    {
        Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
