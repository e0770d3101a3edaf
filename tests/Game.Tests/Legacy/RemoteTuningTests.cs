/*
 * Starts a game server with chosen tuning values and follows them into the static fields that the
 * card and experience curves read. Start brings up the server, points the client at its address
 * and ticks the tuning component once; Settle then steps the world until the first answer has
 * arrived. Because the results live in static members, the tests read them from the classes and
 * not from the component.
 */
using System.Diagnostics;
using Brawlix.Legacy;
using Brawlix.Server;

namespace Brawlix.Game.Tests.Legacy;

/// <summary>The earlier front end's tuning against a real server on loopback.</summary>
public sealed class RemoteTuningTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly LegacyWorld world = new();
    readonly List<int> updates = [];
    GameServer? server;

    public void Dispose()
    {
        // The world goes before the server it talks to, and the folder last, since the server's
        // database lies in it.
        world.Dispose();
        // The field stays null if Start failed before the server was up. Waiting through Task.Run
        // keeps the asynchronous disposal off the test's synchronization context, where blocking
        // could deadlock.
        if (server is not null)
            Task.Run(() => server.DisposeAsync().AsTask()).Wait();
        folder.Dispose();
    }

    [Fact]
    public void A_value_set_on_the_server_reaches_the_tuning_and_the_card_curve_and_the_rest_take_their_defaults()
    {
        var tuning = Start(new() { ["maxCardLevel"] = 40, ["PlayerExpPow"] = 3 });
        Assert.Equal((100, 30), (RemoteTuningVariables.RareChestPrice, CardModel.maxLevel));
        // A value that differs from the default, so that 1.5 below proves the update overwrote it.
        CardModel.cardInc = 9;

        Settle(tuning);

        Assert.Equal((40, 40, 1.5f), (RemoteTuningVariables.MaxCardLevel, CardModel.maxLevel, CardModel.cardInc));
        Assert.Equal(500, CardModel.TocalCardRequireAtLevel(40));
        Assert.Equal((3f, 999f), (UserGameModel.expPow, UserGameModel.maxLevel));
        Assert.Equal((true, 100), (tuning.isGetFirstRemoteVale, RemoteTuningVariables.RareChestPrice));
        Assert.Contains(world.Infos, line => line.EndsWith("Get Remote Variable "));
    }

    [Fact]
    public void With_nothing_set_the_one_update_keeps_the_scene_s_defaults()
    {
        var tuning = Start([], scene => (scene.DefaultRareChestPrice, scene.DefaultCardUseInc) = (150, 2.5f));

        Settle(tuning);

        Assert.Equal(
            (150, 2.5f, 2.5f),
            (RemoteTuningVariables.RareChestPrice, RemoteTuningVariables.CardUseInc, CardModel.cardInc)
        );
        Assert.Equal((30, 10_000_000f), (CardModel.maxLevel, UserGameModel.totalExp));
    }

    RemoteTuningVariables Start(Dictionary<string, double> values, Action<RemoteTuningVariables>? setUp = null)
    {
        var settings = new ServerSettings { Database = Path.Combine(folder.Path, "server.db") };
        foreach (var (key, value) in values)
            settings.RemoteTuning[key] = value;
        server = Task.Run(() => GameServer.StartAsync(settings)).Result;
        Brawlix4APISetting.Instance.LocalUrl = server.Address;
        // Registered before the component exists, so that no update can slip past the count.
        RemoteSettings.Updated.Add(() => updates.Add(Clock.Frame));

        var tuning = new SceneObject("Tuning").Add<RemoteTuningVariables>();
        setUp?.Invoke(tuning);
        world.World.Tick();
        return tuning;
    }

    /// <summary>Steps the world until the answer is in, and a while after, to see that no second update comes.</summary>
    void Settle(RemoteTuningVariables tuning)
    {
        // The answer comes over a real connection, so the limit is wall-clock time and not world
        // time.
        var waited = Stopwatch.StartNew();
        while (!tuning.isGetFirstRemoteVale)
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "The tuning never arrived.");
            world.World.Tick();
            Thread.Sleep(1);
        }
        world.World.Run(1);
        Assert.Single(updates);
    }
}
