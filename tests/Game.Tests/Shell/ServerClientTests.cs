/*
 * Tests the client's calls to the game server without a network. Serve puts a scripted handler
 * behind the shared ServerLink, so each request is answered by a function of the test, which can
 * also count, inspect or throw. The tests cover how answers become responses or error texts, how
 * an expired token is renewed, and how writes are split. Serve has to come before the first call,
 * and a later Serve replaces the script for the calls that follow.
 */
using System.Net;
using Brawlix.Content;
using Brawlix.Shell;

namespace Brawlix.Game.Tests.Shell;

public sealed class ServerClientTests : IDisposable
{
    /// <summary>
    /// Both currencies are needed: the same body without Diamond is refused as unreadable.
    /// </summary>
    const string Paid = """{"Gold":{"Value":5},"Diamond":{"Value":1}}""";

    readonly TestWorld world = new(GameContent.Book);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A short plain reason is shown with its status, while the HTML of a gateway is replaced by a
    /// general sentence. Status 200 alone is not enough: an empty, null, foreign or incomplete body
    /// is an error too.
    /// </summary>
    [Theory]
    [InlineData(200, Paid, null)]
    [InlineData(409, "Not today.", "(409) Not today.")]
    [InlineData(502, "<html>Bad Gateway</html>", "(502) The server cannot be reached.")]
    [InlineData(200, "", "The server's answer could not be read.")]
    [InlineData(200, "null", "The server's answer could not be read.")]
    [InlineData(200, "<html>", "The server's answer could not be read.")]
    [InlineData(200, """{"Gold":{"Value":5}}""", "The server's answer could not be read.")]
    public void A_call_ends_with_a_whole_response_or_with_an_error_text(int status, string body, string? error)
    {
        Serve(_ => ((HttpStatusCode)status, body));
        var answer = world.Await(Claim());
        Assert.Equal((error, error is null ? 5 : null), (answer.Error, answer.Response?.Gold.Value));
    }

    /// <summary>
    /// The same refusal reads differently by operation: a claim puts the status in front, the
    /// store's call gives the bare sentence. Without a reason both fall back to the same text.
    /// </summary>
    [Theory]
    [InlineData("Not today.", "(409) Not today.", "Not today.")]
    [InlineData("", "(409) The server gave no reason.", "(409) The server gave no reason.")]
    public void A_rule_names_the_status_of_a_refusal_and_the_store_gives_its_sentence(
        string body,
        string byRule,
        string byStore
    )
    {
        Serve(_ => (HttpStatusCode.Conflict, body));
        var stored = world.Await(Brawlix4APIClient.Call(Operations.UpdateUserData, new([])));
        Assert.Equal((byRule, byStore), (world.Await(Claim()).Error, stored.Error));
    }

    [Fact]
    public void A_record_goes_out_as_json_text_and_says_so()
    {
        (string? Type, string Body) sent = default;
        Serve(request =>
        {
            // The body is read inside the handler, since the sender may dispose of the request
            // once the call is over.
            sent = ($"{request.Content!.Headers.ContentType}", request.Content.ReadAsStringAsync().Result);
            return (HttpStatusCode.OK, Paid);
        });
        world.Await(Brawlix4APIClient.ClaimBattleReward(new() { GameMode = "1 VS 1" }));
        Assert.Equal("application/json", sent.Type);
        Assert.Contains("\"GameMode\":\"1 VS 1\"", sent.Body);
    }

    [Fact]
    public void A_server_that_is_down_or_silent_gives_an_error_text()
    {
        Serve(_ => throw new HttpRequestException("Connection refused"));
        Assert.Equal("The server cannot be reached.", world.Await(Brawlix4APIClient.GetGameStatusAndVerison()).Error);
        // HttpClient reports its own timeout as this exception, so a silent server can be played
        // without waiting.
        Serve(_ => throw new TaskCanceledException());
        Assert.Equal("The server took too long to answer.", world.Await(Claim()).Error);
    }

    [Fact]
    public void Calls_before_and_during_the_renewal_of_a_token_share_one_login_and_are_repeated()
    {
        // Anything but the new token is turned away, so a call can succeed only by being repeated
        // after the renewal.
        Serve(request =>
            request.Headers.Authorization?.Parameter == "new"
                ? (HttpStatusCode.OK, Paid)
                : (HttpStatusCode.Unauthorized, "")
        );
        var (link, logins) = (ServerLink.Current, 0);
        Task<Answer<ClaimBattleRewardResponse>>? meanwhile = null;
        link.Token = "old";
        link.SignInAgain = async () =>
        {
            // This call starts while the renewal is open and has to join it. It is kept and not
            // awaited here, because it waits for this very method to end.
            meanwhile = Claim();
            // The pause keeps the renewal open long enough for all three calls to meet it.
            await Wait.Seconds(1);
            (link.Token, logins) = ("new", logins + 1);
            return true;
        };

        Assert.All(world.Await(Task.WhenAll(Claim(), Claim())), answer => Assert.True(answer.IsSuccess));
        // A count of one shows that three refused calls led to a single login.
        Assert.Equal((true, 1), (world.Await(meanwhile!).IsSuccess, logins));
    }

    [Fact]
    public void A_renewal_that_is_itself_turned_away_ends_the_call()
    {
        Serve(_ => (HttpStatusCode.Unauthorized, "No."));
        ServerLink.Current.Token = "old";
        // The login is refused with 401 as well. It must not ask for a renewal in turn, or it
        // would wait for itself; the claim ends with the server's text instead.
        ServerLink.Current.SignInAgain = async () =>
            (await Brawlix4APIClient.Call(Operations.LoginWithCustomID, new("device"))).IsSuccess;
        Assert.Equal("(401) No.", world.Await(Claim()).Error);
    }

    [Fact]
    public void Fighters_are_written_in_threes_and_every_failure_is_reported()
    {
        var writes = 0;
        // Seven profiles make writes of 3, 3 and 1. The first succeeds and the others are refused
        // as "No 2" and "No 3", so a failure does not stop the writes after it.
        Serve(_ => ++writes == 1 ? (HttpStatusCode.OK, "{}") : (HttpStatusCode.Conflict, $"No {writes}"));
        var profiles = GameTables.Fighters.Take(7).Select(row => FighterProfile.Seed(row.name, 1)).ToList();

        Assert.Equal("No 2; No 3", world.Await(Brawlix4APIClient.UpdateFighterDataAsync(profiles)).ErrorMessage);
        Assert.Equal("No data to update.", world.Await(Brawlix4APIClient.UpdateFighterDataAsync([])).ErrorMessage);
        // Still three: the empty list was answered without a request.
        Assert.Equal(3, writes);
    }

    [Fact]
    public void Unreadable_missions_count_as_absent_and_a_new_set_is_dealt()
    {
        // The outer answer is sound and only the text inside Value is broken, so the call must
        // succeed and replace the missions. The three dealt differ in type.
        Serve(_ => (HttpStatusCode.OK, """{"Data":{"DailyMission":{"Value":"{oops"}}}"""));
        var missions = world.Await(Brawlix4APIClient.GetDailyMission()).Response!.ListDailyMissionProgress;
        Assert.Equal(3, missions.DistinctBy(mission => mission.Type).Count());
    }

    [Theory]
    [InlineData("golden_hat")]
    [InlineData(Brawlix4PlayFabString.Gold_L)]
    public void A_purchase_of_what_the_catalogue_does_not_price_fails_unsent(string friendlyId)
    {
        var calls = 0;
        Serve(_ =>
        {
            calls++;
            return (HttpStatusCode.OK, "{}");
        });
        // The catalogue is the full one from the tables, so the refusal comes from the item and
        // not from an empty list.
        var items = GameTables.Catalog.Items;
        var catalog = new DataComCatalogItems
        {
            Items = [.. items],
            DictFriendlyIdToId = items.ToDictionary(item => item.GetFriendlyId()!, item => item.Id),
        };
        var bought = world.Await(Brawlix4APIClient.PurchaseItem("me", friendlyId, catalog, new()));
        // Zero calls show that the price is looked up before anything is sent.
        Assert.Equal(((false, $"{friendlyId} is not for sale."), 0), (bought, calls));
    }

    static Task<Answer<ClaimBattleRewardResponse>> Claim() => Brawlix4APIClient.ClaimBattleReward(new());

    static void Serve(Func<HttpRequestMessage, (HttpStatusCode Status, string Body)> answer)
    {
        Brawlix4APISetting.Instance.LocalUrl = "http://localhost";
        ServerLink.Current.Client = new HttpClient(new Script(answer));
    }

    sealed class Script(Func<HttpRequestMessage, (HttpStatusCode Status, string Body)> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellation
        )
        {
            var (status, body) = answer(request);
            // Everything but a page is labelled plain text, JSON included, so a client that
            // insisted on a JSON content type would fail these tests.
            var content = new StringContent(body, null, body.StartsWith("<html>") ? "text/html" : "text/plain");
            return Task.FromResult(new HttpResponseMessage(status) { Content = content });
        }
    }
}
