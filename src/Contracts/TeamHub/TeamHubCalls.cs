namespace Brawlix.Contracts.TeamHub;

/// <summary>Where the team hub is served and the names of its calls, each of which carries one encrypted text.</summary>
public static class TeamHubCalls
{
    public const string Path = "/teamhub";

    /// <summary>The port of a shared server's hub; the built-in server serves it on its own port.</summary>
    public const int Port = 8080;

    /// <summary>Game to hub: the player's matching id, under the hub's pass phrase.</summary>
    public const string Hello = "Hello";

    /// <summary>Hub to game: the connection's token, under the hub's pass phrase.</summary>
    public const string HelloAck = "HelloAck";

    /// <summary>Game to hub: the player's team, under the token.</summary>
    public const string Matching = "Matching";

    /// <summary>Hub to game: the opponent's team, under the token.</summary>
    public const string MatchResult = "MatchResult";
}
