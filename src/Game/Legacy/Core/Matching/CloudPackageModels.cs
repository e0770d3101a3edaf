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
