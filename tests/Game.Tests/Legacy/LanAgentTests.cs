/*
 * Runs CloudAgent against a GameServer started by the test and checks what it sends, receives and
 * stores. Serve starts the server with its database in a temporary folder, Agent builds and
 * enables the component, and Pump alternates world ticks with short sleeps until the awaited
 * result shows. The traffic is judged by the wording of log lines, by the stored preferences and
 * by the agent's own fields, so a changed log text can break these tests.
 */
using System.Diagnostics;
using Brawlix.Contracts.LanTest;
using Brawlix.Legacy;
using Brawlix.Server;

namespace Brawlix.Game.Tests.Legacy;

public sealed class LanAgentTests : IDisposable
{
    static readonly LanTestSettings Keys = new("sixteen ascii ch", "eight ch");
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    const string Team = """{"playerName":"Ada","listCharacter":[{"characterName":"Ossik"}]}""";

    readonly TemporaryFolder folder = new();
    readonly LegacyWorld world = new();

    GameServer? running;

    public void Dispose()
    {
        // The world's frame thread would never run what the stopping server leaves for it.
        world.Dispose();
        // Stopped before the folder goes, because the server's database lies in it. With no server
        // started, the whole chain of calls is skipped.
        running?.DisposeAsync().AsTask().WaitAsync(Patience).GetAwaiter().GetResult();
        folder.Dispose();
    }

    static Preferences Stored => Preferences.Current;

    IEnumerable<string> Lines => world.World.Host.Lines.Select(line => line.Message);

    /// <summary>
    /// Blocks the test thread for at most Patience, then throws. The server is kept in running so
    /// that Dispose can stop it.
    /// </summary>
    GameServer Serve() =>
        running = GameServer
            .StartAsync(new ServerSettings { Database = Path.Combine(folder.Path, "server.db"), LanTest = Keys })
            .WaitAsync(Patience)
            .GetAwaiter()
            .GetResult();

    /// <summary>An agent on the peer, with the setting's vector and the key given, enabled as a scene enables it.</summary>
    CloudAgent Agent(string address, string? key = null, string? teamUrl = null, string? idUrl = null)
    {
        LanTestSetting.Instance.Vector = Keys.Vector;
        // Stays inactive until the vector, key and addresses are in place, since the agent starts
        // its calls on being enabled.
        var holder = new SceneObject("Agent") { Active = false };
        var agent = holder.Add(
            new CloudAgent
            {
                securityKey = key ?? Keys.Key,
                urlGetUID = idUrl ?? address + LanTestCalls.Id,
                urlPostID = address + LanTestCalls.Agent,
                urlPostPlayerTeam = address + LanTestCalls.Team,
                urlGetPlayerTeam = teamUrl ?? address + LanTestCalls.Team,
            }
        );
        holder.Active = true;
        return agent;
    }

    /// <summary>Ticks, leaving the processor to the network in between, until the condition holds.</summary>
    void Pump(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            // The last twelve log lines become the failure message, so a timeout tells how far the
            // agent got.
            Assert.True(waited.Elapsed < Patience, string.Join("\n", Lines.TakeLast(12)));
            world.World.Tick();
            Thread.Sleep(1);
        }
    }

    [Fact]
    public void The_agent_fetches_an_id_greets_and_gets_back_the_team_it_posted()
    {
        var server = Serve();
        Stored.Set(GlobalPlayerPrefKey.StrPlayerTeam, Team);
        var agent = Agent(server.Address);
        // The order in which the calls finish does not matter here, as all three results are
        // awaited together.
        Pump(() =>
            Lines.Any(line => line.EndsWith("Finished Sending 200"))
            && Lines.Any(line => line.EndsWith("Finished Team Sending 200"))
            && Stored.Has(CloudAgent.RecvMessageKey)
        );

        Assert.True(Guid.TryParse(agent.recvDecryptedMessage, out _), agent.recvDecryptedMessage);
        // The message is stored still encrypted; the id is read from the decrypted field.
        Assert.Equal(agent.recvEncryptedMessage, Stored.GetString(CloudAgent.RecvMessageKey));
        agent.GetOpponentTeam();
        Pump(() => Stored.Has(GlobalPlayerPrefKey.StrOpponentTeam));
        Assert.Equal(Team, Stored.GetString(GlobalPlayerPrefKey.StrOpponentTeam));
    }

    [Theory]
    [InlineData("no team posted")]
    [InlineData("no team but an id")]
    [InlineData("peer down")]
    public void Only_an_answer_that_is_an_id_or_a_team_is_stored(string peer)
    {
        var server = Serve();
        // A team is stored beforehand and must still be there at the end, whatever the peer
        // answers.
        Stored.Set(GlobalPlayerPrefKey.StrOpponentTeam, Team);
        var address = peer == "peer down" ? "http://127.0.0.1:1" : server.Address;
        // Here the team is asked for at the id address, so the answer is an id. In "no team
        // posted" it is the id address that leads nowhere.
        var teamUrl = peer == "no team but an id" ? address + LanTestCalls.Id : null;
        Agent(address, teamUrl: teamUrl, idUrl: peer == "no team posted" ? address + "/nothing" : null);
        // Needs exactly one line about a missing team and at least two about the posts, whether
        // they finished or failed. The run after it leaves time for a late answer.
        Pump(() =>
            Lines.Count(line => line.Contains("gave no team")) == 1
            && Lines.Count(line =>
                line.Contains("Sending") || line.Contains("/agent") || line.Contains(LanTestCalls.Team + ":")
            ) >= 2
        );
        world.World.Run(0.2f);

        Assert.Equal(Team, Stored.GetString(GlobalPlayerPrefKey.StrOpponentTeam));
        Assert.Equal(peer == "no team but an id", Stored.Has(CloudAgent.RecvMessageKey));
    }

    [Fact]
    public void A_greeting_that_cannot_be_sealed_is_not_sent()
    {
        var server = Serve();
        // One character shorter than the server's key. The greeting is given up, but the agent
        // still asks for the team, which is what Pump waits for.
        Agent(server.Address, key: "fifteen letters");
        Pump(() => Lines.Any(line => line.Contains("gave no team")));
        world.World.Run(0.5f);
        Assert.DoesNotContain(Lines, line => line.Contains("Finished Sending") || line.Contains(LanTestCalls.Agent));
    }

    [Fact]
    public void Without_a_key_the_agent_says_so_and_asks_nothing()
    {
        var server = Serve();
        // An empty string is not null, so ?? keeps it. The server is up, so the missing message is
        // not due to a dead peer.
        var agent = Agent(server.Address, key: "");
        world.World.Run(0.5f);
        Assert.Contains(Lines, line => line.Contains("no key"));
        Assert.Equal(("", false), (agent.recvEncryptedMessage, Stored.Has(CloudAgent.RecvMessageKey)));
    }
}
