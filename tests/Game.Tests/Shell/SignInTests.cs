/*
 * Checks sign-in as guest, with Google and with Apple, from the first click to a later silent
 * start, using a real front end and faked providers. Google's browser step is played by Question,
 * which reads the address the game opened, and ComeBack, which sends an answer to its redirect
 * address while the game keeps ticking. Calling Start again stands for restarting the game, and
 * saved credentials and server accounts carry over. The class also holds the tests for linking
 * accounts.
 */
using System.Net;
using System.Text;
using System.Web;
using Brawlix.Server.Tests.Support;
using static Brawlix.Shell.GlobalPlayerPrefKey;

namespace Brawlix.Game.Tests.Shell;

public sealed partial class SignInTests : IDisposable
{
    /// <summary>
    /// One client serves all tests, and it skips any proxy set on the machine so that a request
    /// goes straight to the game's redirect address.
    /// </summary>
    static readonly HttpClient Browser = new(new SocketsHttpHandler { UseProxy = false });

    readonly FrontEnd game = new();
    readonly FakeProvider provider;
    readonly FakeApple apple = new();

    public SignInTests()
    {
        // Starting on a pool thread keeps the blocking Result from waiting on a continuation that
        // needs this thread. The provider gets the game calendar's time, not the machine's.
        provider = Task.Run(() =>
            FakeProvider.StartAsync(game.Server.Settings, game.Calendar.GetUtcNow().UtcDateTime)
        ).Result;
        // This must be assigned before a test first calls Start. The same fake Apple is handed out
        // after each restart, so its record of questions spans them.
        game.Prepare = () =>
            (PlatformSetting.Instance.GoogleClientId, ServiceAppleAuthen.Support.Value) = ("the game", () => apple);
    }

    public void Dispose()
    {
        game.Dispose();
        Task.Run(() => provider.DisposeAsync().AsTask()).Wait();
    }

    [Fact]
    public void The_custom_id_is_kept_only_once_accepted_and_only_where_its_owner_can_read_it()
    {
        game.Wire.Fail(Operations.LoginWithCustomID.Path);
        game.Start().Click("Play as Guest");
        // A refused login must not leave an id that later starts would take for a working account.
        Assert.Equal("", Credentials.Current.Get(PlayfabCustomId));

        game.Click("OK", "Play as Guest");
        var secret = Credentials.Current.Get(PlayfabCustomId);
        Assert.Equal(36, secret.Length);

        // The failed call may have opened the account all the same, so the retry asks for the same one.
        Assert.Equal([secret, secret], game.Wire.Sent(Operations.LoginWithCustomID).Select(login => login.CustomId));
        Assert.Equal("", Credentials.Current.Get(PendingCustomId));
        Assert.DoesNotContain(game.Host.Lines, line => line.Message.Contains(secret));
        game.Start();
        // The preferences file must not hold the id, while the credentials file may, readable and
        // writable by its owner alone. Unix modes cannot be read on Windows, hence the condition.
        Assert.DoesNotContain(secret, File.ReadAllText(Path.Combine(game.Folder, Preferences.FileName)));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(Path.Combine(game.Folder, Credentials.FileName))
            );
    }

    [Fact]
    public void An_expired_token_is_renewed_unseen_also_after_a_renewal_has_failed()
    {
        game.StartAsPlayer().Calendar.Advance(TimeSpan.FromDays(2));
        game.Wire.Fail(Operations.LoginWithCustomID.Path, Mishap.Down);
        // The tuple runs left to right: the first call meets the failed renewal, and the second
        // must try to renew again and succeed.
        Assert.Equal((false, true), (Succeeds(), Succeeds()));

        bool Succeeds()
        {
            var call = Brawlix4APIClient.GetUserData(["Kestrion"]);
            // The game has to be run for the call to finish, so reading Result only after that
            // avoids blocking the loop it depends on.
            game.RunUntil(() => call.IsCompleted);
            return call.Result.IsSuccess;
        }
    }

    [Fact]
    public void Google_takes_only_the_answer_to_its_own_question_and_is_not_asked_at_the_next_start()
    {
        game.Start().Click("Sign in with Google");
        var (asked, code) = (Question("state"), provider.Code("grace"));
        Assert.Equal(HttpStatusCode.BadRequest, ComeBack($"state=mobile&code={code}"));
        // Even a denial with the right state leaves the question open and sends no login, because
        // the same state is accepted with a code just below.
        ComeBack($"state={asked}&error=access_denied");
        Assert.Equal((States.Authen, 0), (game.State, game.Wire.Count(Operations.LoginWithGoogleAccount.Path)));

        Assert.Equal(HttpStatusCode.OK, ComeBack($"state={asked}&code={code}"));
        game.WaitFor(States.SetName);
        var account = game.OnServer.EntityId;
        Assert.Equal(account, game.Start().OnServer.EntityId);
        // The restarted host has opened no address, so the account came back without a browser.
        Assert.Empty(game.Host.OpenedUrls);
        Assert.True(game.Store.Read<DataComAppSetting>().IsConnectGoogle);
    }

    [Fact]
    public void An_abandoned_browser_is_cancelled_or_times_out_and_each_attempt_has_a_state_of_its_own()
    {
        game.Start().Click("Sign in with Google", "Cancel");
        Assert.Equal(States.AuthenFailed, game.State);
        // The address list still ends with the cancelled attempt, so its state can be kept for
        // comparison with the next one.
        var first = Question("state");

        game.Click("OK", "Sign in with Google");
        Assert.NotEqual(first, Question("state"));
        game.WaitFor(States.AuthenFailed, GoogleSignIn.PatienceSeconds + 1);
        Assert.Null(game.Reachable("Cancel"));
    }

    [Fact]
    public void Apple_asks_once_and_then_uses_the_stored_credential_until_it_is_revoked()
    {
        apple.Credential = new("user", Encoding.UTF8.GetBytes(provider.Token("alan")));
        game.Start().Click("Sign in with Apple");
        game.WaitFor(States.SetName);
        game.Start().WaitFor(States.SetName);
        // The list covers both starts: the first tries the quick way and then the sheet, and the
        // second only checks the state of the stored credential.
        Assert.Equal(["quick", "sheet", "state"], apple.Asked);

        (apple.State, apple.Credential) = (CredentialState.Revoked, null);
        // Revocation must also wipe the stored token and user id, or later starts would go on
        // offering them.
        game.Start().WaitFor(States.AuthenFailed);
        Assert.Equal(
            ("", false),
            (Credentials.Current.Get(AppleIdentifyToken), Preferences.Current.Has(AppleUserIdKey))
        );
    }

    /// <summary>
    /// The last opened address is the current attempt, so a test must have begun one before calling
    /// this.
    /// </summary>
    string Question(string parameter) =>
        HttpUtility.ParseQueryString(new Uri(game.Host.OpenedUrls[^1]).Query)[parameter]!;

    HttpStatusCode ComeBack(string query)
    {
        provider.ExpectedRedirect = Question("redirect_uri");
        var visit = Task.Run(() => Browser.GetAsync($"{provider.ExpectedRedirect}?{query}"));
        // The request runs elsewhere while this thread ticks the game, because a plain wait would
        // stall an answer that needs a tick. The wait handle does not throw if the request fails;
        // Result does so afterwards.
        while (!((IAsyncResult)visit).AsyncWaitHandle.WaitOne(10))
            game.Tick();
        return visit.Result.StatusCode;
    }
}
