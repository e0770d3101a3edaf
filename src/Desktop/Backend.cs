using Brawlix.Platform;
using Brawlix.Server;
using Brawlix.Shell;

namespace Brawlix.Desktop;

/// <summary>The server of this run: a shared one, or the built-in one, which starts while the window opens.</summary>
sealed class Backend(Launch launch, DataFolder folder) : IDisposable
{
    readonly Task<GameServer>? builtIn = launch.Server is null
        ? Task.Run(() => GameServer.StartAsync(new ServerSettings { Database = folder.Database }))
        : null;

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

    string BuiltInAddress()
    {
        try
        {
            return builtIn?.GetAwaiter().GetResult().Address ?? "";
        }
        catch (ServerStartException refusal)
        {
            throw new StartupException(refusal.Message);
        }
    }
}
