namespace Brawlix.Server;

/// <summary>What an operator decides. A shared server reads it from the usual configuration sources.</summary>
public sealed class ServerSettings
{
    /// <summary>The path of a SQLite file, or a PostgreSQL connection string.</summary>
    public string Database { get; set; } = "brawlix.db";

    public TimeSpan TokenLifetime { get; set; } = TimeSpan.FromDays(1);

    /// <summary>How long a sign-in provider whose keys could not be had is left alone before it is asked again.</summary>
    public TimeSpan SignInRetryDelay { get; set; } = TimeSpan.FromSeconds(30);

    public StatusSettings Status { get; } = new();

    /// <summary>The friendly ids that each code gives. Codes match in any letter case.</summary>
    public Dictionary<string, List<string>> GiftCodes { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Values that replace the earlier front end's tuning defaults, by key in any letter case.</summary>
    public Dictionary<string, double> RemoteTuning { get; } = new(StringComparer.OrdinalIgnoreCase);

    public AppleSettings? Apple { get; set; }

    public GoogleSettings? Google { get; set; }

    /// <summary>What the team hub's messages are sealed with; without it the server has no team hub.</summary>
    public TeamHubSettings? TeamHub { get; set; }

    /// <summary>What the LAN test peer's messages are sealed with; without it the server has no such peer.</summary>
    public LanTestSettings? LanTest { get; set; }

    /// <summary>None on the built-in server, whose one client is the game beside it; a shared server starts from the defaults.</summary>
    public RateLimitSettings? RateLimits { get; set; }
}

/// <summary>
/// How often one client address may sign in and open accounts, the requests that write most. A client may use up the
/// whole allowance at once, and then gets it back evenly over the period.
/// </summary>
public sealed class RateLimitSettings
{
    public int SignInsPerMinute { get; set; } = 60;

    public int AccountsPerHour { get; set; } = 60;
}

/// <summary>The status document that the game reads before it signs in.</summary>
public sealed class StatusSettings
{
    public bool StatusOk { get; set; } = true;

    /// <summary>A game older than this is asked to update.</summary>
    public string Version { get; set; } = typeof(StatusSettings).Assembly.GetName().Version!.ToString(3);

    public string Message { get; set; } = "";
}

/// <summary>Whose identity tokens are believed, and where the keys that sign them are published.</summary>
public sealed record AppleSettings(Uri KeysUrl, string Issuer, string Audience);

/// <summary>Where authorisation codes are exchanged, and as which client.</summary>
public sealed record GoogleSettings(Uri TokenEndpoint, string ClientId, string ClientSecret);

/// <summary>The pass phrase and the salt that the team hub shares with the games that use it, both ASCII.</summary>
public sealed record TeamHubSettings(string PassPhrase, string Salt)
{
    public const int PassPhraseLength = 19;
    public const int SaltLength = 9;

    const string KeyLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>A new pair from a cryptographic generator, for a server and the games that play on it alone.</summary>
    public static TeamHubSettings MakeNew() =>
        new(
            System.Security.Cryptography.RandomNumberGenerator.GetString(KeyLetters, PassPhraseLength),
            System.Security.Cryptography.RandomNumberGenerator.GetString(KeyLetters, SaltLength)
        );
}

/// <summary>The TripleDES key and vector that the LAN test peer shares with the agents that use it, both ASCII.</summary>
public sealed record LanTestSettings(string Key, string Vector);
