using Brawlix.Legacy;
using Brawlix.Platform;
using Brawlix.Server;
using Brawlix.Shell;

namespace Brawlix.Desktop;

/// <summary>The server of this run: a shared one, or the built-in one, which starts while the window opens.</summary>
sealed class Backend : IDisposable
{
    readonly Launch launch;
    readonly Task<GameServer>? builtIn;

    public Backend(Launch launch, DataFolder folder)
    {
        this.launch = launch;
        if (launch.Server is null)
            builtIn = Task.Run(() =>
                GameServer.StartAsync(new ServerSettings { Database = folder.Database, TeamHub = folder.TeamHubKeys() })
            );
    }

    /// <summary>Runs the code of a call once in the background, so that signing in finds it compiled.</summary>
    public void WarmUp()
    {
        _ = Task.Run(WireJson.Prepare);
        _ = builtIn?.ContinueWith(Greet, TaskContinuationOptions.OnlyOnRanToCompletion);

        // Should it fail, the game's own first call fails too and tells the player.
        static async Task Greet(Task<GameServer> started)
        {
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            await client.GetStringAsync(started.Result.Address + Operations.StatusPath);
        }
    }

    /// <summary>Tells the current world where its server and the publisher's pages are.</summary>
    public void Connect()
    {
        var api = Brawlix4APISetting.Instance;
        (api.IsLocalHost, api.LocalUrl, api.CloudUrl) = (launch.Server is null, BuiltInAddress(), launch.Server ?? "");

        var platform = PlatformSetting.Instance;
        Override(ref platform.StoreUrl, "BRAWLIX_STORE_URL");
        Override(ref platform.ReviewUrl, "BRAWLIX_REVIEW_URL");
        Override(ref platform.SocialUrl, "BRAWLIX_SOCIAL_URL");

        // The built-in server shares its own; a shared server's come with the build, as its pages do.
        var hub = TeamHubSetting.Instance;
        if (BuiltInKeys() is { } builtInKeys)
            (hub.PassPhrase, hub.Salt) = (builtInKeys.PassPhrase, builtInKeys.Salt);
        else
        {
            Override(ref hub.PassPhrase, "BRAWLIX_TEAMHUB_PASSPHRASE");
            Override(ref hub.Salt, "BRAWLIX_TEAMHUB_SALT");
        }

        // Only a shared server has the secret with which a sign-in is completed.
        if (launch.Server is not null)
            Override(ref platform.GoogleClientId, "BRAWLIX_GOOGLE_CLIENT_ID");
    }

    public void Dispose()
    {
        if (builtIn is { IsCompletedSuccessfully: true })
            builtIn.Result.DisposeAsync().AsTask().Wait();
    }

    static void Override(ref string setting, string variable) =>
        setting = Environment.GetEnvironmentVariable(variable) ?? setting;

    string BuiltInAddress() => BuiltIn()?.Address ?? "";

    /// <summary>What the built-in server seals the team hub's messages with, read from the folder as it started.</summary>
    TeamHubSettings? BuiltInKeys() => BuiltIn()?.Settings.TeamHub;

    GameServer? BuiltIn()
    {
        try
        {
            return builtIn?.GetAwaiter().GetResult();
        }
        catch (ServerStartException refusal)
        {
            throw new StartupException(refusal.Message);
        }
    }
}
