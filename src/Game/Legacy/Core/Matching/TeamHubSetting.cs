using Brawlix.Contracts.TeamHub;
using Brawlix.Shell;

namespace Brawlix.Legacy;

/// <summary>What seals the team hub's messages, and how long a request may take. Without keys there is no matching.</summary>
public sealed class TeamHubSetting : ScriptableSingleton<TeamHubSetting>
{
    public string PassPhrase = "";
    public string Salt = "";

    /// <summary>From the ask to the opponent, connecting and the handshake included.</summary>
    public float TimeOutSeconds = 15;

    public bool HasKeys => PassPhrase != "" && Salt != "";

    /// <summary>The hub of the server that the game plays on: the built-in server's own, or a shared server's host on its hub port.</summary>
    public static string DefaultUrl()
    {
        var api = Brawlix4APISetting.Instance;
        if (api.IsLocalHost)
            return api.LocalUrl + TeamHubCalls.Path;
        var host = Uri.TryCreate(api.CloudUrl, UriKind.Absolute, out var server) ? server.Host : "";
        return new UriBuilder(Uri.UriSchemeHttp, host, TeamHubCalls.Port, TeamHubCalls.Path).Uri.ToString();
    }
}
