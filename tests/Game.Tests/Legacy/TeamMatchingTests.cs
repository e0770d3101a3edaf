/*
 * Tests the search for an opponent's team over SignalR, from the matching component through the
 * CloudBattleSingleton client to a hub and back. The hub is the real game server, a StandIn that
 * answers by script, or a listener that stays silent. A test opens a LegacyWorld, then calls
 * Prepare for the player and the keys, sets the hub's URL, and calls Matching, which starts the
 * request. Pump then ticks the world until the outcome shows. The game runs on a clock that tests
 * move by hand, while the network needs real time, and Pump brings the two together.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Brawlix.Contracts.TeamHub;
using Brawlix.Legacy;
using Brawlix.Server;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Xunit.Sdk;

namespace Brawlix.Game.Tests.Legacy;

public sealed class TeamMatchingTests : IDisposable
{
    /// <summary>
    /// Both ends must hold the same pair: Prepare gives it to the client, and the server and
    /// StandIn take it from here.
    /// </summary>
    static readonly TeamHubSettings Keys = new("nineteen characters", "nine char");
    /// <summary>
    /// Real time, not the world's clock. It bounds the waits for the network, so that a hang
    /// becomes a failed test.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    /// <summary>
    /// Prepare records this as paid but takes no gold, so a refund shows as the starting gold plus
    /// 50.
    /// </summary>
    const int Bet = 50;

    readonly TemporaryFolder folder = new();

    /// <summary>Takes connections and never answers them.</summary>
    readonly TcpListener silent = new(IPAddress.Loopback, 0);

    /// <summary>
    /// Port 0 lets the system choose a free port, and LocalEndpoint tells it only once the listener
    /// has started. The system completes connections for a listening socket by itself, so nothing
    /// here has to accept them.
    /// </summary>
    public TeamMatchingTests() => silent.Start();

    public void Dispose()
    {
        silent.Dispose();
        folder.Dispose();
    }

    /// <summary>A hub that never answers, so that a request to it stays under way.</summary>
    string SilentHub => $"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}/teamhub";

    [Fact]
    public void Two_players_on_one_server_meet_each_others_teams_through_the_hub()
    {
        // Each player's identity lives in a data folder of its own. Ada's is used for two runs,
        // which shows whether the identity lasts.
        var (ada, bo) = (Path.Combine(folder.Path, "ada"), Path.Combine(folder.Path, "bo"));
        Directory.CreateDirectory(ada);
        Directory.CreateDirectory(bo);
        var server = Start(
            GameServer.StartAsync(
                new ServerSettings { Database = Path.Combine(folder.Path, "server.db"), TeamHub = Keys }
            )
        );
        var hub = server.Address + TeamHubCalls.Path;
        try
        {
            // The server's database is new and holds no other team yet, so the opponent is a
            // computer team, with an empty id and AI fighters.
            var (computer, adaId) = Meet(ada, hub, "Ossik");
            Assert.Equal("", computer.playerId);
            Assert.All(computer.listCharacter, fighter => Assert.True(fighter.isAI));

            // A met team never tells the id that its owner says hello with.
            var (adas, boId) = Meet(bo, hub, "Gravok");
            Assert.Equal(
                ("ada", "", "Ossik"),
                (adas.playerName, adas.playerId, Assert.Single(adas.listCharacter).characterName)
            );

            // Ada's own earlier team is on the server as well, but she must meet Bo's.
            var (bos, adaAgain) = Meet(ada, hub, "Vexil");
            Assert.Equal(
                ("bo", "", "Gravok"),
                (bos.playerName, bos.playerId, Assert.Single(bos.listCharacter).characterName)
            );
            // The world of the first run is gone, so the id can only have come back by way of the
            // folder.
            Assert.Equal(adaId, adaAgain);
            Assert.NotEqual(adaId, boId);
        }
        finally
        {
            Finish(server.DisposeAsync().AsTask());
        }
    }

    /// <summary>
    /// The text chooses both the set-up and the answer. The first three cases run without a
    /// StandIn. The others pass their text to it as Script.Kind, where "closing" and "unreadable
    /// handshake" end the matter at the hello and the rest spoil the answer to the team.
    /// </summary>
    [Theory]
    [InlineData("no keys")]
    [InlineData("down")]
    [InlineData("slow")]
    [InlineData("unreadable handshake")]
    [InlineData("unreadable team")]
    [InlineData("team under another token")]
    [InlineData("no team")]
    [InlineData("unknown fighter")]
    [InlineData("four fighters")]
    [InlineData("closing")]
    public void A_hub_that_is_down_slow_or_talks_nonsense_ends_the_request_with_the_bet_given_back(string hub)
    {
        var script = new StandIn.Script(hub);
        var standIn = hub is "no keys" or "down" or "slow" ? null : Start(StandIn.StartAsync(script));
        using var world = new LegacyWorld();
        try
        {
            var player = Prepare(hub == "no keys" ? new("", "") : Keys);
            var gold = player.goldAmount;
            // Nothing is expected to listen on port 1, so a connection there is refused at once.
            CloudBattleSingleton.Instance.URL = hub switch
            {
                "down" or "no keys" => "http://127.0.0.1:1/teamhub",
                "slow" => SilentHub,
                _ => standIn!.Urls.First() + TeamHubCalls.Path,
            };
            var (match, failures) = Matching();

            // Only the silent hub needs the clock moved to reach the time-out. The other cases
            // must fail by themselves.
            Pump(world, () => failures.Count > 0, hub == "slow" ? world.Clock : null);
            Assert.Equal(gold + Bet, player.goldAmount);
            // A failure leaves neither a connection nor an opponent behind.
            Assert.Null(CloudBattleSingleton.Instance.signalRConnection);
            Assert.False(Preferences.Current.Has(GlobalPlayerPrefKey.StrOpponentTeam));
            Assert.NotEmpty(world.Errors);
            // What the hub sent holds the connection's token.
            Assert.DoesNotContain(world.World.Host.Lines, line => script.Sent.Any(line.Message.Contains));

            // Lets any time-out still pending run out. It must neither report a second failure nor
            // pay the bet back twice.
            world.Clock.Advance(TimeSpan.FromSeconds(20));
            world.World.Run(1);
            Assert.Equal((1, gold + Bet), (failures.Count, player.goldAmount));
            // A failed component stays on, whereas one that got its opponent switches its object
            // off.
            Assert.True(match.Enabled);
        }
        finally
        {
            if (standIn is not null)
                Finish(standIn.DisposeAsync().AsTask());
        }
    }

    [Fact]
    public void A_request_whose_component_is_switched_off_is_abandoned_without_a_failure()
    {
        using var world = new LegacyWorld();
        var player = Prepare(Keys);
        var gold = player.goldAmount;
        CloudBattleSingleton.Instance.URL = SilentHub;
        var (match, failures) = Matching();
        // Time for the request to get under way before the component is switched off.
        world.World.Run(0.5f);

        match.Object.Active = false;
        world.Clock.Advance(TimeSpan.FromSeconds(20));
        world.World.Run(1);

        // The 20 seconds are more than the silent hub needs to fail a request that is still
        // wanted. Here no failure is reported and the bet isn't paid back.
        Assert.Equal((0, gold), (failures.Count, player.goldAmount));
    }

    [Fact]
    public void A_component_that_fails_on_its_opponent_leaves_the_others_theirs()
    {
        // The one kind of script whose answer the game can use.
        var standIn = Start(StandIn.StartAsync(new StandIn.Script("one fighter")));
        using var world = new LegacyWorld();
        try
        {
            Prepare(Keys);
            CloudBattleSingleton.Instance.URL = standIn.Urls.First() + TeamHubCalls.Path;
            // Registered first, and asking for nothing itself.
            var failing = new SceneObject("Broken") { Active = false }.Add<CloudMatchMaking>();
            // The exception comes from inside the delivery of the opponent, before the turn of the
            // component registered after this one.
            failing.onReceivedData.Add(() => throw new InvalidOperationException("a broken panel"));
            CloudBattleSingleton.Instance.RegisterCloudMatchMaking(failing);
            var (match, failures) = Matching();
            var received = 0;
            match.onReceivedData.Add(() => received++);

            // The tick in which the panel breaks reports it.
            var fault = Assert.Throws<FailException>(() => Pump(world, () => received > 0 || failures.Count > 0));
            Assert.Contains("a broken panel", fault.Message);
            // The second component was served although the first one threw, and didn't take that
            // for a failure of its own.
            Assert.Equal((1, 0), (received, failures.Count));
            // The component switches its object off only some time after the team has come in.
            world.World.Run(1.1f);

            Assert.False(match.Object.Active);
            Assert.Equal(
                "Ossik",
                Preferences
                    .Current.GetRecord<TeamModel>(GlobalPlayerPrefKey.StrOpponentTeam)!
                    .listCharacter[0]
                    .characterName
            );
        }
        finally
        {
            Finish(standIn.DisposeAsync().AsTask());
        }
    }

    [Fact]
    public void Connecting_over_a_closed_connection_only_forgets_it_and_the_next_connect_opens_anew()
    {
        using var world = new LegacyWorld();
        Prepare(Keys);
        var client = CloudBattleSingleton.Instance;
        client.URL = SilentHub;
        // Building a connection doesn't start it, so it's in the disconnected state, as one that
        // the hub has closed would be.
        var closed = new HubConnectionBuilder().WithUrl(client.URL).Build();
        (client.signalRConnection, client.tokenId) = (closed, "stale");

        client.Connect();
        // The token belonged to the closed connection and has to go with it.
        Assert.Equal((null, ""), (client.signalRConnection, client.tokenId));
        Assert.Contains(world.Infos, line => line.EndsWith("Connection Closed"));

        client.Connect();
        Assert.NotNull(client.signalRConnection);
        Assert.NotSame(closed, client.signalRConnection);
    }

    [Fact]
    public void An_unreadable_identity_is_logged_and_replaced_and_a_readable_one_lasts()
    {
        using var world = new LegacyWorld();
        Prepare(Keys);
        var client = CloudBattleSingleton.Instance;
        // The client keeps its identity under this key. The text stands for one that can't be
        // opened.
        Preferences.Current.Set("_buffer", "not sealed at all");

        var made = client.GetOrCreateLocalPlayerId();

        Assert.True(Guid.TryParse(made, out _));
        Assert.Contains(world.Errors, line => line.Contains("matching identity cannot be read"));
        // A second call must return the new id and not make yet another.
        Assert.Equal(made, client.GetOrCreateLocalPlayerId());
        // The player says hello with this id, so it stays out of the log.
        Assert.DoesNotContain(world.World.Host.Lines, line => line.Message.Contains(made));
    }

    [Fact]
    public void Asking_for_the_stored_team_when_none_is_stored_sends_nothing()
    {
        using var world = new LegacyWorld();
        Prepare(Keys);
        var client = CloudBattleSingleton.Instance;
        client.URL = SilentHub;

        // Prepare stores an admission but no team, so there is nothing to load. The attempt is
        // logged, yet no connection is opened.
        client.RequestTeamMatchingFromPlayerPrefs();
        world.World.Tick(3);

        Assert.Contains(world.Infos, line => line.Contains("Load Prefs:"));
        Assert.Equal((null, false), (client.signalRConnection, client.IsRequesting));
    }

    /// <summary>Plays one run of a player, whose data folder it keeps: offers a team and waits for the opponent.</summary>
    static (TeamModel Opponent, string PlayerId) Meet(string playerFolder, string hub, string fighter)
    {
        using var world = new LegacyWorld(playerFolder);
        var player = Prepare(Keys, fighter);
        // The folder's name becomes the player's name, by which the other player's run recognises
        // the team.
        player.userName = Path.GetFileName(playerFolder);
        // An opponent left by an earlier run in the same folder would end the Pump below before
        // the hub had answered.
        Preferences.Current.Delete(GlobalPlayerPrefKey.StrOpponentTeam);
        CloudBattleSingleton.Instance.URL = hub;
        var completed = 0;
        var (match, failures) = Matching();
        match.onComplete.Add(() => completed++);

        // Stops on a failure too, so that the next line reports it at once instead of after the
        // full wait.
        Pump(world, () => Preferences.Current.Has(GlobalPlayerPrefKey.StrOpponentTeam) || failures.Count > 0);
        Assert.Empty(failures);
        world.World.Run(1.1f);
        Assert.Equal((1, false), (completed, match.Object.Active));

        var id = CloudBattleSingleton.Instance.userId;
        // The team that was offered carries the same id that the client uses.
        Assert.Equal(id, player.GetTeam(LeagueName.STANDARD)!.playerId);
        Assert.DoesNotContain(world.World.Host.Lines, line => line.Message.Contains(id));
        return (Preferences.Current.GetRecord<TeamModel>(GlobalPlayerPrefKey.StrOpponentTeam)!, id);
    }

    /// <summary>A player who owns one fighter and has paid the bet of a league battle.</summary>
    static UserGameModel Prepare(TeamHubSettings keys, string fighter = "Ossik")
    {
        (TeamHubSetting.Instance.PassPhrase, TeamHubSetting.Instance.Salt) = (keys.PassPhrase, keys.Salt);
        // Works on the singletons and preferences of the open world, so a LegacyWorld must exist
        // before Prepare is called.
        var player = LegacyWorld.Starter();
        LegacyWorld.Own(player, fighter);
        // The refund after a failed search is worked out from this record. Without it there would
        // be no bet to give back.
        Preferences.Current.SetRecord(
            GlobalPlayerPrefKey.StrPVPAdmission,
            new PVPAdmission { bet = new CurrencyModel(QZCurrency.GOLD, Bet) }
        );
        return player;
    }

    /// <summary>A matching component, bound as a scene binds it before it is first enabled.</summary>
    static (CloudMatchMaking Match, List<int> Failures) Matching()
    {
        // Enabling the component starts its request, so the handlers are added while the object is
        // still inactive.
        var holder = new SceneObject("Matching") { Active = false };
        var match = holder.Add<CloudMatchMaking>();
        // A list rather than a number, because the caller must see failures that are added after
        // this method has returned.
        List<int> failures = [];
        match.onFailed.Add(() => failures.Add(1));
        holder.Active = true;
        return (match, failures);
    }

    /// <summary>Ticks, leaving the processor to the network in between, until the condition holds.</summary>
    /// <param name="clock">Moved past the time-out once the request is under way, for a hub that never answers.</param>
    static void Pump(
        LegacyWorld world,
        Func<bool> condition,
        Microsoft.Extensions.Time.Testing.FakeTimeProvider? clock = null
    )
    {
        // Measures real time, since the world's clock moves only when a test moves it.
        var waited = Stopwatch.StartNew();
        world.World.Run(0.5f);
        // Comes after half a second of running, because a time-out starts to count only with the
        // request. If the clock moved first, the request would begin after the jump and never run
        // out.
        clock?.Advance(TimeSpan.FromSeconds(15));
        while (!condition())
        {
            Assert.True(
                waited.Elapsed < Patience,
                "The request never ended: " + string.Join("\n", world.World.Host.Lines.TakeLast(12))
            );
            // What the network has brought in takes effect in the game during a tick.
            world.World.Tick();
            // The hub and the connection work on other threads, and a loop without a pause would
            // hold them up.
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Waiting is bounded by Patience, and GetResult throws the task's own exception rather than an
    /// AggregateException around it.
    /// </summary>
    static T Start<T>(Task<T> starting) => starting.WaitAsync(Patience).GetAwaiter().GetResult();

    static void Finish(Task stopping) => stopping.WaitAsync(Patience).GetAwaiter().GetResult();

    /// <summary>A hub that shakes hands with the game's keys, or not, and answers a team with nonsense of a kind.</summary>
    sealed class StandIn(StandIn.Script script) : Hub
    {
        /// <summary>
        /// Holds only the salt. The pass phrase is given with each text, so one cipher serves the
        /// handshake and the teams.
        /// </summary>
        static readonly QZEncryption Cipher = new(Keys.Salt);

        public static async Task<WebApplication> StartAsync(Script script)
        {
            // The empty builder brings no server, routing or configuration of its own, so the
            // lines below add just what a hub needs.
            var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
            // With port 0 the real port is known only after the start, which is why tests read it
            // from the app's Urls.
            builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
            builder.Services.AddRoutingCore().AddSignalR();
            // SignalR makes a new StandIn for each call, so what must outlast a call, the kind and
            // the texts sent, lives in this shared script.
            builder.Services.AddSingleton(script);
            var app = builder.Build();
            app.UseWebSockets();
            app.MapHub<StandIn>(TeamHubCalls.Path);
            await app.StartAsync();
            return app;
        }

        /// <summary>
        /// What the client sent is never opened: the answer depends on the script alone.
        /// </summary>
        public Task Hello(string sealedHello)
        {
            if (script.Kind == "closing")
            {
                // Drops the connection before any answer, so the client is left without a token.
                Context.Abort();
                return Task.CompletedTask;
            }
            // A good handshake hands over the word "token", sealed with the pass phrase. From then
            // on that word is the key for the team, as Matching shows.
            var ack =
                script.Kind == "unreadable handshake"
                    ? "bm9uc2Vuc2U="
                    : Cipher.EncryptStringAES("token", Keys.PassPhrase);
            return Send(TeamHubCalls.HelloAck, ack);
        }

        /// <summary>
        /// Each answer fails at a later step than the one before: it isn't base64, it's sealed with
        /// the wrong key, it opens but holds no team, or its team names an unknown fighter. "one
        /// fighter" is the good answer, and "four fighters" falls to the last arm, which sends a
        /// team of four.
        /// </summary>
        public Task Matching(string sealedTeam) =>
            Send(
                TeamHubCalls.MatchResult,
                script.Kind switch
                {
                    "unreadable team" => "not even base64",
                    "team under another token" => Cipher.EncryptStringAES(Team("Ossik"), "another token"),
                    "no team" => Cipher.EncryptStringAES("""{"cmd":null}""", "token"),
                    "unknown fighter" => Cipher.EncryptStringAES(Team("Ossik", "Nobody"), "token"),
                    "one fighter" => Cipher.EncryptStringAES(Team("Ossik"), "token"),
                    _ => Cipher.EncryptStringAES(Team("Ossik", "Gravok", "Vexil", "Tibbo"), "token"),
                }
            );

        Task Send(string call, string text)
        {
            // Noted before it is sent, so the test's search of the log covers a text even if
            // sending it fails.
            script.Sent.Enqueue(text);
            return Clients.Caller.SendAsync(call, text);
        }

        /// <summary>How the stand-in answers, and every text that it sent.</summary>
        /// <remarks>Not a bare text, which the hub would take as a service for each call's text.</remarks>
        public sealed record Script(string Kind)
        {
            /// <summary>
            /// The hub's threads add to it while the test's thread reads, hence a concurrent queue.
            /// </summary>
            public ConcurrentQueue<string> Sent { get; } = [];
        }

        /// <summary>
        /// Writes only the league and the fighters' names, so the rest of the team is left to the
        /// reader's defaults.
        /// </summary>
        static string Team(params string[] fighters) =>
            WireJson.Write(
                new
                {
                    Team = new
                    {
                        leagueName = "STANDARD",
                        listCharacter = fighters.Select(name => new { characterName = name }),
                    },
                }
            );
    }
}
