namespace Brawlix.Desktop;

/// <summary>The log of this run, in the data folder. That of the run before is kept beside it.</summary>
sealed class LogFile : IDisposable
{
    const string Name = "brawlix.log";
    const string PreviousName = "brawlix.previous.log";

    // A line that comes every tick must not fill the disk.
    const long MaxBytes = 20_000_000;

    readonly Lock gate = new();
    StreamWriter? writer;

    LogFile(string directory)
    {
        Path = System.IO.Path.Combine(directory, Name);
        if (File.Exists(Path))
            File.Copy(Path, System.IO.Path.Combine(directory, PreviousName), overwrite: true);
        writer = new StreamWriter(
            new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0)
        );
    }

    public string Path { get; }

    public static LogFile Open(string directory)
    {
        try
        {
            return new LogFile(directory);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw DataFolder.Unwritable(directory);
        }
    }

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            try
            {
                if (writer is not { BaseStream.Position: < MaxBytes })
                    return;
                writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level}: {message}");
                writer.Flush();
            }
            catch (IOException)
            {
                // A full disk ends the log, not the game.
                writer = null;
            }
        }
    }

    public void WriteFault(string message) => Write(LogLevel.Fault, message);

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }
}
