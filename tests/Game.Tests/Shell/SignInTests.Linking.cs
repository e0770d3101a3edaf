/*
 * Drives the link buttons in the settings for a guest who is already playing, against the fake
 * Google and Apple set up in the other half of this class. Each test clicks a link, plays the
 * provider's answer or a server failure, and reads the toast and the connected marks. Clicking the
 * same button again is how the tests show that an attempt has really ended.
 */
using System.Net;
using System.Text;
using Brawlix.Screens;

namespace Brawlix.Game.Tests.Shell;

// Linking, in the settings, an account that is already signed in.
public sealed partial class SignInTests
{
    [Fact]
    public void A_Google_link_takes_only_its_own_answer_logs_no_code_and_lasts()
    {
        Assert.True(game.StartAsPlayer().View<UIHome>().LinkAccountNotice.Active);
        game.Click("Settings", "Link Google");
        var code = provider.Code("grace");
        // An answer with a foreign state is turned away, but the attempt stays open, so the same
        // code is accepted next with the right state.
        Assert.Equal(HttpStatusCode.BadRequest, ComeBack($"state=mobile&code={code}"));
        ComeBack($"state={Question("state")}&code={code}");
        game.Click("Link Google");

        Assert.Equal(
            ("Google account is already connected.", true),
            (game.Toast, game.View<UISetting>().GoogleConntected.Active)
        );
        Assert.DoesNotContain(game.Host.Lines, line => line.Message.Contains(code));
        // A new start shows no reminder, so the link outlived the session.
        Assert.False(game.Start().View<UIHome>().LinkAccountNotice.Active);
    }

    [Fact]
    public void A_Google_link_that_is_declined_refused_or_abandoned_frees_the_screen_and_links_nothing()
    {
        game.StartAsPlayer().Click("Settings", "Link Google");
        ComeBack($"state={Question("state")}&error=access_denied");
        // This click opens a new attempt, and the toast still tells how the last one ended.
        // Question reads the newest address, so the next answer carries the new state.
        game.Click("Link Google");
        Assert.Equal("Link Google Account Failed, No Auth Code", game.Toast);

        game.Wire.Fail(Operations.LinkGoogleAccount.Path);
        ComeBack($"state={Question("state")}&code=stale");
        game.Click("Link Google");
        Assert.Equal($"Link Google Account Failed, {Wire.Refusal}", game.Toast);

        // Cancel ends the third attempt. The fourth is left unanswered until the patience runs
        // out, after which Close must be reachable again.
        game.Click("Cancel", "Link Google");
        game.Run(GoogleSignIn.PatienceSeconds);
        game.Click("Close");
        // The home notice is down here although nothing was linked, so the stored flag is what
        // shows the missing link.
        Assert.Equal(
            (false, false),
            (game.Store.Read<DataComAppSetting>().IsConnectGoogle, game.View<UIHome>().LinkAccountNotice.Active)
        );
    }

    [Fact]
    public void An_Apple_link_tells_of_each_way_in_which_it_ends()
    {
        game.StartAsPlayer().Click("Settings", "Link Apple ID");
        // The fake has no credential yet, so this attempt fails before the server can be involved.
        Assert.Equal("Can't sign in with Apple Id", game.Toast);

        apple.Credential = new("user", Encoding.UTF8.GetBytes(provider.Token("alan")));
        game.Wire.Fail(Operations.LinkApple.Path);
        game.Click("Link Apple ID");
        Assert.Equal($"Can't connect with Apple Id, {Wire.Refusal}", game.Toast);

        // The failure applied to one call only. The first click links, and the second finds the
        // link in place.
        game.Click("Link Apple ID", "Link Apple ID");
        Assert.Equal(
            ("Apple ID is already connected.", true),
            (game.Toast, game.View<UISetting>().AppleConnected.Active)
        );
    }
}
