using System.Text;
using Brawlix.Contracts.TeamHub;

namespace Brawlix.Server.TeamHub;

/// <summary>Puts the team hub on its path when the settings give it a pass phrase and a salt.</summary>
static class TeamHubService
{
    /// <exception cref="ServerStartException">The pass phrase or the salt is not of the form that games use.</exception>
    public static void Add(IServiceCollection services, ServerSettings settings, TimeProvider time, Dice dice)
    {
        if (settings.TeamHub is not { } keys)
            return;
        if (
            !IsAscii(keys.PassPhrase, TeamHubSettings.PassPhraseLength)
            || !IsAscii(keys.Salt, TeamHubSettings.SaltLength)
        )
            throw new ServerStartException(
                $"TeamHub:PassPhrase must be {TeamHubSettings.PassPhraseLength} ASCII characters "
                    + $"and TeamHub:Salt {TeamHubSettings.SaltLength}."
            );
        services.AddSignalR();
        services.AddSingleton(keys).AddSingleton(new TeamBoard(time, dice));
    }

    public static void Map(WebApplication app, ServerSettings settings)
    {
        if (settings.TeamHub is null)
            return;
        app.UseWebSockets();
        app.MapHub<TeamHub>(TeamHubCalls.Path);
    }

    static bool IsAscii(string? text, int length) => text?.Length == length && Ascii.IsValid(text);
}
