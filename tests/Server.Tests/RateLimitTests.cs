using System.Net.Http.Json;

namespace Brawlix.Server.Tests;

/// <summary>A client that signs in or opens accounts without pause is held back, and nobody else is.</summary>
public class RateLimitTests() : ServerTest(Store.Sqlite)
{
    const HttpStatusCode Ok = HttpStatusCode.OK;
    const HttpStatusCode TooMany = HttpStatusCode.TooManyRequests;

    [Fact]
    public async Task A_client_that_signs_in_too_often_is_told_when_to_come_back_and_no_other_client_is()
    {
        await using var limited = await GameServer.StartAsync(
            new ServerSettings
            {
                Database = Database.Location,
                RateLimits = new() { SignInsPerMinute = 5, AccountsPerHour = 2 },
            }
        );
        (string From, string CustomId, HttpStatusCode Answer)[] attempts =
        [
            ("203.0.113.7", "a1", Ok),
            ("203.0.113.7", "a2", Ok),
            ("203.0.113.7", "a3", TooMany),
            ("203.0.113.7", "a1", Ok),
            ("203.0.113.7", "a2", Ok),
            ("203.0.113.7", "a1", TooMany),
            ("198.51.100.9", "b1", Ok),
            ("2001:db8:1:2::1", "c1", Ok),
            ("2001:db8:1:2::2", "c2", Ok),
            ("2001:db8:1:2:ffff::9", "c3", TooMany),
            ("2001:db8:1:3::1", "d1", Ok),
        ];
        foreach (var (from, customId, answer) in attempts)
        {
            using var response = await SignIn(limited.Address, customId, from);
            Assert.True(response.StatusCode == answer, $"{customId} from {from}: {response.StatusCode}");
            if (answer == TooMany)
            {
                Assert.InRange(int.Parse(response.Headers.GetValues("Retry-After").Single()), 1, 3600);
                Assert.EndsWith(
                    "seconds.",
                    await response.Content.ReadAsStringAsync(TestContext.Current.CancellationToken)
                );
            }
        }
        foreach (var customId in new[] { "a3", "c3" })
            await Stranger.Refused(LoginWithCustomID, new(customId, CreateAccount: false), "no such account");
    }

    [Fact]
    public async Task The_shared_server_holds_clients_back_by_default_and_reads_its_limits()
    {
        using var process = new ServerProcess("--database", Database.Location, "--RateLimits:AccountsPerHour=1");
        var address = await process.Address();
        Assert.Equal(Ok, (await SignIn(address, "first")).StatusCode);
        Assert.Equal(TooMany, (await SignIn(address, "second")).StatusCode);

        // The allowance comes back a sign-in at a time, far more slowly than these follow each other.
        var allowance = new RateLimitSettings().SignInsPerMinute;
        var signIns = 2;
        while (signIns < 2 * allowance && (await SignIn(address, "first")).StatusCode == Ok)
            signIns++;
        Assert.InRange(signIns, allowance, 2 * allowance - 1);
    }

    /// <summary>Comes from the address given as a proxy on this machine would pass it on.</summary>
    static async Task<HttpResponseMessage> SignIn(string server, string customId, string? from = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, server + LoginWithCustomID.Path)
        {
            Content = JsonContent.Create(new LoginWithCustomIDRequest(customId), options: WireJson.Options),
        };
        if (from is not null)
            request.Headers.Add("X-Forwarded-For", from);
        return await Client.Http.SendAsync(request, TestContext.Current.CancellationToken);
    }
}
