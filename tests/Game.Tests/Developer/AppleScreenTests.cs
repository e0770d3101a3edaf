/*
 * Drives the developer screen for Apple sign-in from button press to status text, against a test
 * server, a fake identity provider that issues the tokens and a fake Apple sheet. Screen installs
 * the sheet, or none, and opens the scene; the tests then set apple.Credential and click buttons
 * by their captions. The status text gathers lines until it is cleared, so the expected strings
 * depend on the order of the clicks.
 */
using System.Text;
using Brawlix.Developer;
using Brawlix.Game.Tests.Shell;
using Brawlix.Server.Tests.Support;

namespace Brawlix.Game.Tests.Developer;

public sealed class AppleScreenTests : IDisposable
{
    readonly FrontEnd game = new();
    readonly FakeProvider provider;
    readonly FakeApple apple = new();

    public AppleScreenTests()
    {
        // A constructor cannot await, so the start is pushed to the thread pool and waited for
        // there. The provider takes the game's settings and calendar, which exist by now because
        // field initialisers run first.
        provider = Task.Run(() =>
            FakeProvider.StartAsync(game.Server.Settings, game.Calendar.GetUtcNow().UtcDateTime)
        ).Result;
    }

    public void Dispose()
    {
        game.Dispose();
        Task.Run(() => provider.DisposeAsync().AsTask()).Wait();
    }

    TestPlayfabLogin Screen(bool isSupported = true)
    {
        // Set before StartIn, so that the support is in place when the scene opens.
        game.Prepare = () => ServiceAppleAuthen.Support.Value = isSupported ? () => apple : null;
        game.StartIn(DeveloperScenes.Apple);
        return SceneList.Current.Find<TestPlayfabLogin>()!;
    }

    [Fact]
    public void The_sheet_signs_in_to_the_server_and_shows_the_account_and_a_quick_login_and_a_check_say_how_they_went()
    {
        apple.Credential = new("user", Encoding.UTF8.GetBytes(provider.Token("alan")));
        var screen = Screen();
        game.Click("Apple Login");
        // The answer comes over a round trip to the server, so wait for the result and not for a
        // fixed number of ticks.
        game.RunUntil(() => screen.EntityId != "");
        Assert.Equal($"login succeed {screen.EntityId}", screen._textStatus.Text);

        game.Click("Clear", "Quick Apple Login");
        screen.CheckAppleCredential("user");
        game.Tick(2);
        Assert.Equal(
            "\nQuick Apple Login\nQuick Apple Login Failed\nCredential state Authorized",
            screen._textStatus.Text
        );
    }

    [Fact]
    public void A_token_that_the_server_refuses_and_a_cancelled_sheet_fail_in_words()
    {
        // Same account as in the passing test; only the issuer differs, so that alone must cause
        // the refusal.
        apple.Credential = new(
            "user",
            Encoding.UTF8.GetBytes(provider.Token("alan", token => token.Issuer = "someone"))
        );
        var screen = Screen();
        game.Click("Apple Login");
        game.RunUntil(() => screen._textStatus.Text == "login failed");

        // No credential stands for a sheet that the user closed, which the screen reports as
        // Cancelled.
        apple.Credential = null;
        game.Click("Apple Login");
        game.Tick(2);
        Assert.Equal($"login failed\n Apple Login\n{AppleError.Cancelled}", screen._textStatus.Text);
    }

    [Fact]
    public void Without_Apple_sign_in_the_buttons_only_say_that_they_were_pressed()
    {
        var screen = Screen(isSupported: false);
        game.Click("Apple Login", "Quick Apple Login", "Check");
        game.Tick(2);
        Assert.Equal("\n Apple Login\nQuick Apple Login", screen._textStatus.Text);
        Assert.Empty(apple.Asked);
    }
}
