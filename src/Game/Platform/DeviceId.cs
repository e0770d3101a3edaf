using System.Text;

namespace Brawlix.Platform;

/// <summary>This device's own random id, kept in the data folder; a world without one keeps it in memory.</summary>
public static class DeviceId
{
    public const string FileName = "device";

    static readonly WorldLocal<string> Local = new(Load);

    public static string Current => Local.Value;

    static string Load()
    {
        var path = Host.Current.DataDirectory is { } folder ? Path.Combine(folder, FileName) : null;
        try
        {
            if (path is not null && File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } kept)
                return kept;
            var made = Guid.NewGuid().ToString("N");
            if (path is not null)
                AtomicFile.Write(path, Encoding.UTF8.GetBytes(made));
            return made;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // What the id seals can no longer be read at the next start, and is then made anew.
            Log.Warning($"The device id cannot be kept. {failure.Message}");
            return Guid.NewGuid().ToString("N");
        }
    }
}
