using System.Text.Json.Serialization;

namespace Brawlix.Legacy;

/// <summary>The base of the messages that the team hub and the game exchange, each as JSON sealed in one text.</summary>
public class NetworkCommand
{
    public string? cmd { get; set; }
    public string? token { get; set; }

    /// <summary>When the message was made, in UTC.</summary>
    public DateTime t = Clock.UtcNow;
}

/// <summary>Who the player is, said once a connection stands.</summary>
public sealed class HelloPackage(string credential) : NetworkCommand
{
    public string Credential { get; set; } = credential;
}

/// <summary>The player's team, offered for an opponent.</summary>
public sealed class TeamMatchingPackage : NetworkCommand
{
    public TeamModel? Team { get; set; }
}

/// <summary>The opponent that the hub found for a team.</summary>
public sealed class TeamMatchingResultPackage(TeamModel? team) : NetworkCommand
{
    public TeamModel? Team = team;
}

/// <summary>The player's matching identity, as it is kept sealed on the device.</summary>
public sealed class UserCredential
{
    public string UserId = "";

    /// <summary>Never filled.</summary>
    public string MachineId = "";

    [JsonIgnore]
    public DateTime dt;
}

// The records below belong to a team service that the hub does not offer; no call exchanges them.

/// <summary>A handshake answer in record form; the hub sends the bare token instead.</summary>
public sealed class HelloResponsePackage(string token) : NetworkCommand
{
    public string TokenId { get; set; } = token;
}

public sealed class TeamSubmitPackage(TeamModel team)
{
    public TeamModel Team { get; set; } = team;
}

public sealed class TeamSubmitResponsePackage : NetworkCommand
{
    public string? result;
}

public sealed class TeamRequestPackage
{
    public string? LeagueName { get; set; }
    public int RankIndex { get; set; }
}

public sealed class TeamRequestResponsePackage
{
    public TeamModel? Team { get; set; }
}

public sealed class CloudPackageModels;

/// <summary>A team service of connect, handshake, post and fetch, which no class implements.</summary>
public interface ITeamCloudService
{
    void Connect();

    void Disconnect();

    bool IsConnected();

    int HandShake();

    bool IsHandshakeingSuccessed();

    void PostTeam(TeamModel team);

    TeamModel GetTeam(int rankIndex);
}
