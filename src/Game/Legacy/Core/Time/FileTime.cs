namespace Brawlix.Legacy;

/// <summary>The earlier front end's clock: UTC file times, read from the world's calendar.</summary>
public static class FileTime
{
    const long TicksPerSecond = TimeSpan.TicksPerSecond;

    public static long Now => Clock.UtcNow.ToFileTimeUtc();

    public static long After(double seconds) => Now + (long)(seconds * TicksPerSecond);

    public static double SecondsUntil(long fileTime) => (double)(fileTime - Now) / TicksPerSecond;
}
