/*
 * Runs the program and turns its outcome into the exit code. Launch reads the arguments and calls
 * Play, which reports a refusal to start in a window too; PlayIn holds the folder and the log
 * around the session.
 */
using Brawlix.Desktop;

try
{
    return Launch.FromCommandLine(args, Play);
}
catch (StartupException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}

// A mistake on the command line was typed at a terminal, and is told there alone.
static int Play(Launch launch)
{
    try
    {
        return PlayIn(launch);
    }
    catch (StartupException refusal)
    {
        Console.Error.WriteLine(refusal.Message);
        Window.Tell(refusal.Message);
        return 1;
    }
}

static int PlayIn(Launch launch)
{
    // Locals are disposed in reverse order, so the log closes before the folder is released.
    using var folder = DataFolder.Claim(launch.DataDirectory);
    folder.CompileAsLastTime();
    using var log = LogFile.Open(folder.Root);
    try
    {
        Session.Run(launch, folder, log);
        return 0;
    }
    catch (Exception crash) when (crash is not StartupException)
    {
        log.WriteFault(crash.ToString());
        Console.Error.WriteLine($"Brawlix had to stop; the reason is in {log.Path}.");
        return 1;
    }
}
