/*
 * Tests the server's team hub over real SignalR connections: whose team a player meets, which
 * calls are refused, and which settings stop the start. InitializeAsync starts a server, and each
 * Caller connects to it, says hello to receive a token, and then asks for matches sealed with that
 * token. Asking for a match also offers the asker's own team to later askers, so the order of
 * Match calls within a test decides who is met. Callers are kept in one list, from which
 * DisposeAsync closes them before the server and the database.
 */
using System.Text.Json.Nodes;
using System.Threading.Channels;
using Brawlix.Contracts.TeamHub;
using Brawlix.Server.TeamHub;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;

namespace Brawlix.Server.Tests;

/// <summary>
/// xUnit makes a new instance for each test case, so no team offered in one case can be met in
/// another.
/// </summary>
public sealed class TeamHubTests : IAsyncLifetime
{
    /// <summary>
    /// The phrase has the 19 ASCII characters that the start demands. The salt has 9, and the last
    /// theory shows one of 8 being refused.
    /// </summary>
    static readonly TeamHubSettings Keys = new("nineteen characters", "nine char");
    /// <summary>
    /// Holds only the salt; the pass phrase or token is given with each text, so one cipher serves
    /// all callers.
    /// </summary>
    static readonly QZEncryption Cipher = new(Keys.Salt);

    readonly TestDatabase database = new(Store.Sqlite);
    readonly List<Caller> callers = [];
    GameServer server = null!;

    public async ValueTask InitializeAsync() =>
        server = await GameServer.StartAsync(
            new ServerSettings { Database = database.Location, TeamHub = Keys },
            seed: 1
        );

    public async ValueTask DisposeAsync()
    {
        // Connections close first, then the server, and the database last, since the server works
        // on it until it stops.
        foreach (var caller in callers)
            await caller.DisposeAsync();
        await server.DisposeAsync();
        database.Dispose();
    }

    [Fact]
    public async Task Players_meet_each_others_latest_teams_and_a_player_alone_meets_the_computer()
    {
        var (ada, bo) = (await Greeted(), await Greeted());

        // Nobody else has offered a team yet, so the answer is made up by the server: no player
        // id, the asker's own league and rank, and as many fighters as she sent.
        var alone = await ada.Match(Team(ada.Credential, "STANDARD", 3, "Ossik", "Gravok"));
        Assert.Equal("", alone["playerId"]!.GetValue<string>());
        Assert.Equal(("STANDARD", 3), (alone["leagueName"]!.GetValue<string>(), alone["rankIndex"]!.GetValue<int>()));
        var computer = alone["listCharacter"]!.AsArray();
        Assert.Equal(2, computer.Count);
        Assert.All(computer, fighter => Assert.True(fighter!["isAI"]!.GetValue<bool>()));
        Assert.All(computer, fighter => Assert.Contains(GameTables.Fighters, row => row.name == Name(fighter)));

        // Ada's request above left her team behind, and Bo's rank 4 is within reach of her rank 3.
        Assert.Equal(
            [NameOf(ada.Credential), "Ossik", "Gravok"],
            Owner(await bo.Match(Team(bo.Credential, "STANDARD", 4, "Kestrion")))
        );
        // Ada's first team is still the older one on offer, yet she gets Bo's: a player does not
        // meet herself.
        Assert.Equal(
            [NameOf(bo.Credential), "Kestrion"],
            Owner(await ada.Match(Team(ada.Credential, "STANDARD", 3, "Vexil")))
        );
        // Her second request replaced Ossik and Gravok with Vexil, so Bo now meets only the latest
        // team.
        Assert.Equal(
            [NameOf(ada.Credential), "Vexil"],
            Owner(await bo.Match(Team(bo.Credential, "STANDARD", 4, "Kestrion")))
        );
    }

    [Fact]
    public async Task A_met_team_comes_as_the_computer_s_without_the_id_its_owner_says_hello_with()
    {
        var (ada, bo) = (await Greeted(), await Greeted());
        await ada.Match(Team(ada.Credential, "BRAWL", 2, "Ossik", "Gravok"));

        var met = await bo.Match(Team(bo.Credential, "BRAWL", 2, "Kestrion"));

        Assert.Equal(
            (NameOf(ada.Credential), ""),
            (met["playerName"]!.GetValue<string>(), met["playerId"]!.GetValue<string>())
        );
        Assert.All(met["listCharacter"]!.AsArray(), fighter => Assert.True(fighter!["isAI"]!.GetValue<bool>()));
    }

    [Fact]
    public async Task Teams_meet_only_in_their_league_and_within_two_ranks()
    {
        var ada = await Greeted();
        await ada.Match(Team(ada.Credential, "STANDARD", 3, "Ossik"));
        // Ada stands at STANDARD 3, so ranks 1 and 5 are just within reach and 6 is just outside.
        // Each probe leaves its own team behind for the later ones, so a new case within two ranks
        // of an earlier probe could meet that probe instead of Ada.
        foreach (
            var (league, rank, meets) in new[]
            {
                ("STANDARD", 5, true),
                ("STANDARD", 6, false),
                ("BRAWL", 3, false),
                ("STANDARD", 1, true),
            }
        )
        {
            var probe = await Greeted();
            var met = await probe.Match(Team(probe.Credential, league, rank, "Dovrak"));
            // Compares the owner's name rather than expecting the computer, because the probe at
            // rank 6 has the earlier probe at rank 5 within reach.
            Assert.True(meets == (Owner(met)[0] == NameOf(ada.Credential)), $"{league} {rank}");
        }
    }

    [Theory]
    [InlineData("matching before hello", "Say hello first.")]
    [InlineData("hello under another pass phrase", "That is no hello.")]
    [InlineData("second hello", "This connection has said hello already.")]
    [InlineData("forged token", "That is not sealed with this connection's token.")]
    [InlineData("another player's id", "That team belongs to another player.")]
    [InlineData("unknown fighter", "That team cannot be played.")]
    [InlineData("four fighters", "That team cannot be played.")]
    public async Task A_call_out_of_turn_or_in_another_name_is_refused_and_its_team_never_offered(
        string call,
        string reason
    )
    {
        // Connects without a hello, unlike Greeted, so that each case below chooses whether and
        // how to say it.
        var caller = await Caller.Connect(server.Address);
        callers.Add(caller);
        var team = Team(caller.Credential, "STANDARD", 3, "Ossik");
        // The call starts here, and its failure stays in the task until it is awaited below. The
        // last arm serves "four fighters", so a new case name needs an arm of its own above it.
        var refused = call switch
        {
            "matching before hello" => caller.Invoke(TeamHubCalls.Matching, Sealed(new() { ["Team"] = team }, "guess")),
            "hello under another pass phrase" => caller.Invoke(
                TeamHubCalls.Hello,
                Cipher.EncryptStringAES($$"""{"Credential":"{{caller.Credential}}"}""", "another pass phrase")
            ),
            "second hello" => Again(caller.Hello),
            "forged token" => Again(() =>
                caller.Invoke(TeamHubCalls.Matching, Sealed(new() { ["Team"] = team }, "0123456789abcdef"))
            ),
            "another player's id" => Again(() => caller.Match(Team(Guid.NewGuid().ToString(), "STANDARD", 3, "Ossik"))),
            "unknown fighter" => Again(() => caller.Match(Team(caller.Credential, "STANDARD", 3, "Ossik", "Nobody"))),
            _ => Again(() => caller.Match(Team(caller.Credential, "STANDARD", 3, "Ossik", "Gravok", "Vexil", "Tibbo"))),
        };
        // Looks for the reason within the message, because the SignalR client puts words of its
        // own before the hub's.
        Assert.Contains(reason, (await Assert.ThrowsAsync<HubException>(() => refused)).Message);

        // Asks in the league and at the rank that the refused teams named, where a team kept under
        // the caller's name would be within reach.
        var other = await Greeted();
        Assert.NotEqual(
            NameOf(caller.Credential),
            Owner(await other.Match(Team(other.Credential, "STANDARD", 3, "Dovrak")))[0]
        );

        // Says a valid hello first, so that the call after it is refused for its own defect and
        // not for a missing hello.
        async Task Again(Func<Task> call)
        {
            await caller.Hello();
            await call();
        }
    }

    [Theory]
    [InlineData("nineteen", "nine char")]
    [InlineData("nineteen characters", "eight ch")]
    [InlineData("nineteen charactérs", "nine char")]
    public async Task A_pass_phrase_or_salt_that_games_cannot_share_stops_the_start(string phrase, string salt)
    {
        // The cases are a phrase of 8 characters, a salt of 8, and a phrase of the right length
        // with a letter outside ASCII. One message answers all three.
        var settings = new ServerSettings { Database = database.Location, TeamHub = new(phrase, salt) };
        var failure = await Assert.ThrowsAsync<ServerStartException>(() => GameServer.StartAsync(settings));
        Assert.StartsWith("TeamHub:PassPhrase must be 19 ASCII characters", failure.Message);
    }

    async Task<Caller> Greeted()
    {
        var caller = await Caller.Connect(server.Address);
        callers.Add(caller);
        await caller.Hello();
        return caller;
    }

    /// <summary>
    /// The name is derived from the id, so a team sent under another id also carries another name.
    /// The id needs at least 8 characters for NameOf.
    /// </summary>
    static JsonObject Team(string playerId, string league, int rank, params string[] fighters) =>
        new()
        {
            ["playerName"] = NameOf(playerId),
            ["playerId"] = playerId,
            ["leagueName"] = league,
            ["rankIndex"] = rank,
            ["level"] = 4,
            ["listCharacter"] = new JsonArray([
                .. fighters.Select(name => new JsonObject { ["characterName"] = name, ["level"] = 2 }),
            ]),
        };

    /// <summary>
    /// Seals with the token in place of the pass phrase; passing a wrong token is how the tests
    /// forge a message.
    /// </summary>
    static string Sealed(JsonObject package, string token) => Cipher.EncryptStringAES(package.ToJsonString(), token);

    static string Name(JsonNode? fighter) => fighter!["characterName"]!.GetValue<string>();

    /// <summary>Each player's teams carry a name of their own, which tells whose team was met.</summary>
    static string NameOf(string playerId) => $"Player {playerId[..8]}";

    /// <summary>
    /// Puts the owner's name first and the fighters after it in team order, such as "Player
    /// 1a2b3c4d", "Ossik", "Gravok", so that index 0 alone tells who was met.
    /// </summary>
    static string[] Owner(JsonObject team) =>
        [team["playerName"]!.GetValue<string>(), .. team["listCharacter"]!.AsArray().Select(Name)];

    /// <summary>A connection to the hub that speaks as a game would, but waits for every call's completion.</summary>
    sealed class Caller : IAsyncDisposable
    {
        static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

        readonly HubConnection connection;
        /// <summary>
        /// The hub's answers arrive through handlers, apart from the completion of the call, so
        /// they queue here until Next takes them, whichever comes first.
        /// </summary>
        readonly Channel<string> acks = Channel.CreateUnbounded<string>();
        readonly Channel<string> results = Channel.CreateUnbounded<string>();
        /// <summary>
        /// Empty until Hello has read the acknowledgement; Match seals and opens its messages with
        /// it.
        /// </summary>
        string token = "";

        /// <summary>
        /// The handlers are registered before Connect starts the connection, so no answer can
        /// arrive unheard.
        /// </summary>
        Caller(string address)
        {
            connection = new HubConnectionBuilder().WithUrl(address + TeamHubCalls.Path).Build();
            connection.On<string>(TeamHubCalls.HelloAck, text => acks.Writer.TryWrite(text));
            connection.On<string>(TeamHubCalls.MatchResult, text => results.Writer.TryWrite(text));
        }

        /// <summary>
        /// Serves both as the id in the hello and as the playerId of the caller's teams, which the
        /// hub requires to agree.
        /// </summary>
        public string Credential { get; } = Guid.NewGuid().ToString();

        public static async Task<Caller> Connect(string address)
        {
            var caller = new Caller(address);
            await caller.connection.StartAsync();
            return caller;
        }

        /// <summary>
        /// InvokeAsync waits for the hub method to end and throws HubException if it refuses, which
        /// is what the refusal tests catch.
        /// </summary>
        public Task Invoke(string call, string text) => connection.InvokeAsync(call, text);

        /// <summary>
        /// The answer is the connection's token, sealed with the shared pass phrase. A refused
        /// hello throws at Invoke, so the token stays as it was.
        /// </summary>
        public async Task Hello()
        {
            await Invoke(
                TeamHubCalls.Hello,
                Cipher.EncryptStringAES($$"""{"Credential":"{{Credential}}","cmd":null}""", Keys.PassPhrase)
            );
            token = Cipher.DecryptStringAES(await Next(acks), Keys.PassPhrase);
        }

        /// <summary>
        /// Needs a completed Hello. The team becomes a child of the package, and a JsonNode can
        /// have only one parent, so the same object cannot be sent twice.
        /// </summary>
        public async Task<JsonObject> Match(JsonObject team)
        {
            await Invoke(
                TeamHubCalls.Matching,
                Sealed(
                    new()
                    {
                        ["Team"] = team,
                        ["cmd"] = null,
                        ["token"] = null,
                    },
                    token
                )
            );
            return JsonNode.Parse(Cipher.DecryptStringAES(await Next(results), token))!["Team"]!.AsObject();
        }

        public ValueTask DisposeAsync() => connection.DisposeAsync();

        /// <summary>
        /// Takes the oldest unread answer, so each call must read its own. After 30 seconds without
        /// one the read is cancelled and the test fails instead of hanging.
        /// </summary>
        static async Task<string> Next(Channel<string> channel)
        {
            using var patience = new CancellationTokenSource(Patience);
            return await channel.Reader.ReadAsync(patience.Token);
        }
    }
}
