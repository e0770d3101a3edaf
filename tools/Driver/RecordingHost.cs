/*
 * Keeps what the game asks of its host in lists, in order of arrival, and carries none of it out.
 */
namespace Brawlix.Driver;

/// <summary>A host that remembers what the game asked of it.</summary>
public sealed class RecordingHost : Host
{
    public List<(LogLevel Level, string Message)> Lines { get; } = [];
    public List<string> OpenedUrls { get; } = [];
    public List<HapticPattern> Rumbles { get; } = [];

    public List<string> Faults { get; } = [];

    /// <summary>
    /// Evaluated lazily: a line logged during the enumeration makes it throw.
    /// </summary>
    public IEnumerable<string> Logged(LogLevel level) =>
        Lines.Where(line => line.Level == level).Select(line => line.Message);

    public override void OpenUrl(string url) => OpenedUrls.Add(url);

    public override void Rumble(HapticPattern pattern) => Rumbles.Add(pattern);

    public override bool KeepsLines => true;

    public override void WriteLog(LogLevel level, string message)
    {
        Lines.Add((level, message));
        // A fault lands in both lists.
        if (level == LogLevel.Fault)
            Faults.Add(message);
    }
}
