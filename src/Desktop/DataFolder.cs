using System.Runtime;
using System.Security.Cryptography;
using System.Text;
using Brawlix.Server;

namespace Brawlix.Desktop;

/// <summary>The folder of the player's files, which one copy of the game at a time may use.</summary>
sealed class DataFolder : IDisposable
{
    const int FingerprintDigits = 16;
    const string TeamHubKeysFile = "teamhub";

    readonly FileStream claim;

    DataFolder(string path)
    {
        Root = Directory.CreateDirectory(path).FullName;
        var claimed = Path.Combine(Root, "brawlix.lock");
        try
        {
            // The system lets go of the file when the process ends, however it ends.
            claim = new FileStream(claimed, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(claimed))
        {
            throw new StartupException($"Brawlix is already running on the data folder \"{Root}\".");
        }
    }

    public string Root { get; }

    /// <summary>The database of the built-in server.</summary>
    public string Database => Path.Combine(Root, "brawlix.db");

    /// <summary>Makes the folder if need be; being able to claim it proves it writable.</summary>
    public static DataFolder Claim(string path)
    {
        try
        {
            return new DataFolder(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(path);
        }
    }

    public static StartupException Unwritable(string path) =>
        new($"Brawlix cannot write to its data folder \"{path}\"; choose another with --data-dir.");

    /// <summary>Where credentials and caches go, so that no server is ever shown what belongs to another.</summary>
    /// <param name="server">The address of a shared server; none for the built-in one.</param>
    public string For(string? server)
    {
        if (server is null)
            return Root;
        var fingerprint = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(server)))[
            ..FingerprintDigits
        ];
        return Directory.CreateDirectory(Path.Combine(Root, "servers", fingerprint)).FullName;
    }

    /// <summary>What seals the messages of the built-in server's team hub, made at the first start and kept.</summary>
    /// <remarks>The player's matching id is sealed with the same salt, so a new pair would cost that id.</remarks>
    public TeamHubSettings TeamHubKeys()
    {
        var path = Path.Combine(Root, TeamHubKeysFile);
        try
        {
            if (
                File.Exists(path)
                && WireJson.Read<TeamHubSettings>(File.ReadAllText(path)) is { } kept
                && IsWhole(kept)
            )
                return kept;
        }
        catch (System.Text.Json.JsonException) { }
        var made = TeamHubSettings.MakeNew();
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(WireJson.Write(made)));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(Root);
        }
        return made;

        static bool IsWhole(TeamHubSettings keys) =>
            keys.PassPhrase?.Length == TeamHubSettings.PassPhraseLength
            && keys.Salt?.Length == TeamHubSettings.SaltLength;
    }

    /// <summary>Has another core compile the code that the last start needed, from a list that is kept here.</summary>
    public void CompileAsLastTime()
    {
        ProfileOptimization.SetProfileRoot(Root);
        ProfileOptimization.StartProfile("brawlix.startup");
    }

    public void Dispose() => claim.Dispose();
}
