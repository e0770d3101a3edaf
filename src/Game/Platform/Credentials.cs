using System.Security.Cryptography;
using System.Text;

namespace Brawlix.Platform;

/// <summary>The secrets of the login, in a file that only its owner can read and that Windows encrypts for that user.</summary>
public sealed class Credentials
{
    public const string FileName = "credentials";

    static readonly WorldLocal<Credentials> Local = new(() => new Credentials(Host.Current.DataDirectory));

    readonly string? path;
    readonly Dictionary<string, string> secrets;

    Credentials(string? directory)
    {
        path = directory is null ? null : Path.Combine(directory, FileName);
        secrets = File.Exists(path) ? Read(path) : [];
    }

    public static Credentials Current => Local.Value;

    /// <summary>The secret, or an empty text.</summary>
    public string Get(PreferenceKey key) => secrets.GetValueOrDefault(key.Name) ?? "";

    public void Set(PreferenceKey key, string secret)
    {
        if (Get(key) == secret)
            return;
        secrets[key.Name] = secret;
        Save();
    }

    public void Delete(PreferenceKey key)
    {
        if (secrets.Remove(key.Name))
            Save();
    }

    static Dictionary<string, string> Read(string path)
    {
        try
        {
            var content = File.ReadAllBytes(path);
            if (OperatingSystem.IsWindows())
                content = ProtectedData.Unprotect(content, null, DataProtectionScope.CurrentUser);
            return WireJson.Read<Dictionary<string, string>>(Encoding.UTF8.GetString(content)) ?? [];
        }
        catch (Exception damage) when (damage is CryptographicException or System.Text.Json.JsonException)
        {
            // It may be the only key to an account, so it is never written over. The reason could quote a secret.
            File.Move(path, path + ".bad", overwrite: true);
            Log.Warning($"The credentials cannot be read and were kept as {FileName}.bad.");
            return [];
        }
    }

    /// <summary>Writes at once: an account whose id is lost in a crash is lost for good.</summary>
    void Save()
    {
        if (path is null)
            return;
        var content = Encoding.UTF8.GetBytes(WireJson.Write(secrets));
        if (OperatingSystem.IsWindows())
            content = ProtectedData.Protect(content, null, DataProtectionScope.CurrentUser);
        try
        {
            AtomicFile.Write(path, content);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The credentials could not be written. {failure.Message}");
        }
    }
}
