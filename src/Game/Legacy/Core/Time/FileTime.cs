namespace Brawlix.Legacy;

/// <summary>The earlier front end's clock: UTC file times, read from the world's calendar.</summary>
public static class FileTime
{
    const long TicksPerSecond = TimeSpan.TicksPerSecond;

    static readonly long LastFileTime = DateTime.MaxValue.ToFileTimeUtc();

    public static long Now => Clock.UtcNow.ToFileTimeUtc();

    /// <summary>The device's local midnight that began today, as a UTC moment.</summary>
    public static DateTime LocalMidnight
    {
        get
        {
            var zone = Host.Current.Calendar.LocalTimeZone;
            var today = TimeZoneInfo.ConvertTimeFromUtc(Clock.UtcNow, zone).Date;
            // Where the clocks skip midnight, the day begins at the first hour that exists.
            while (zone.IsInvalidTime(today))
                today = today.AddHours(1);
            return TimeZoneInfo.ConvertTimeToUtc(today, zone);
        }
    }

    public static long After(double seconds) => Now + (long)(seconds * TicksPerSecond);

    public static double SecondsUntil(long fileTime) => (double)(fileTime - Now) / TicksPerSecond;

    /// <summary>The UTC moment of a file time; the earliest moment there is for one that is none.</summary>
    public static DateTime ToUtc(long fileTime) =>
        fileTime >= 0 && fileTime <= LastFileTime ? DateTime.FromFileTimeUtc(fileTime) : DateTime.MinValue;
}
