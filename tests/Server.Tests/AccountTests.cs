/*
 * Checks accounts from sign-in to expiry: device ids, session tokens, names, avatars, and
 * identities linked from Apple and Google. Call expects an operation to succeed, Refused expects a
 * refusal with the given wording, and Post hands back the raw status for failures that are
 * neither. Time moves only when a test advances Clock, and provider tests talk to a FakeProvider
 * whose start also configures the server's settings. The tests are written once in the abstract
 * class and run against both databases.
 */
namespace Brawlix.Server.Tests;

public abstract class AccountTests(Store store) : ServerTest(store)
{
    /// <summary>
    /// The test runner skips the abstract class, so these nested classes are what make the
    /// inherited tests run, once for each store.
    /// </summary>
    public sealed class OnSqlite() : AccountTests(Store.Sqlite);

    public sealed class OnPostgres() : AccountTests(Store.Postgres);

    [Fact]
    public async Task A_device_comes_back_to_its_account_and_can_link_another()
    {
        // Has to come before the first sign-in, which creates the account. That NewlyCreated is
        // true further down shows that this refusal created nothing.
        await Stranger.Refused(LoginWithCustomID, new("first-device", CreateAccount: false), "no such account");
        var player = await Stranger.SignIn("first-device");
        await player.Call(SetDisplayName, new("Zoë", player.Entity));
        await player.Call(UpdateAvatarUrl, new("avatar_Ossik"));
        await player.Call(LinkCustomID, new("second-device"));

        var again = (await Stranger.SignIn("second-device")).Login!;
        Assert.True(player.Login!.NewlyCreated);
        // Record equality compares all the members, so whatever is not listed in the with
        // expression, the ids included, must be the same from both devices.
        Assert.Equal(
            player.Login with
            {
                Token = again.Token,
                NewlyCreated = false,
                DisplayName = "Zoë",
                AvatarUrl = "avatar_Ossik",
            },
            again
        );
        await (await NewPlayer()).Refused(LinkCustomID, new("first-device"), "another player");

        // Finding the entity id proves that the dump really holds the player, without which the
        // absence of the secrets would mean nothing.
        var stored = Database.Dump("players", "credentials", "sessions");
        Assert.Contains(player.EntityId, stored);
        Assert.All(["first-device", "second-device", again.Token], secret => Assert.DoesNotContain(secret, stored));
    }

    [Fact]
    public async Task No_custom_id_or_token_reaches_the_log()
    {
        // The account is made through the test's own server, and the separate process then opens
        // the same database and finds it.
        await Server.CreatePlayerAsync("first-device", p => p.Give(Character_Ossik));
        using var process = new ServerProcess("--database", Database.Location);
        var stranger = Stranger with { Address = await process.Address() };
        var player = await stranger.SignIn("first-device");
        await player.Call(LinkCustomID, new("second-device"));
        await stranger.Refused(LoginWithCustomID, new("third-device", CreateAccount: false), "no such account");

        // A failing database is the one thing that the server logs about a request.
        Database.Run("DROP TABLE standings");
        var trophies = player.BodyOf(new UpdateFighterTrophyRequest { FighterId = "Ossik", AddTrophy = 1 });
        Assert.Equal(HttpStatusCode.ServiceUnavailable, (await player.Post(UpdateFighterTrophy.Path, trophies)).Status);

        // Waiting until the failed path shows up ensures that the log has been written before it
        // is searched for secrets.
        var log = await process.OutputUntil(UpdateFighterTrophy.Path);
        Assert.All(
            ["first-device", "second-device", "third-device", player.Login!.Token],
            secret => Assert.DoesNotContain(secret, log)
        );
    }

    [Fact]
    public async Task A_token_expires_and_a_new_login_sweeps_it_away()
    {
        var player = await Stranger.SignIn("device");
        // The token works one second before its lifetime is over and is refused exactly at the
        // end. The call in between does not prolong it.
        Clock.Advance(Server.Settings.TokenLifetime - TimeSpan.FromSeconds(1));
        await player.Inventory();
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(
            HttpStatusCode.Unauthorized,
            (await player.Post(GetInventoryItems.Path, """{"Count":1}""")).Status
        );

        await (await player.SignIn("device")).Inventory();
        // Two logins took place, so a count of one means that the second removed the expired
        // session.
        Assert.Equal(1, Database.Number("SELECT COUNT(*) FROM sessions"));
    }

    [Fact]
    public async Task Names_and_avatars_are_checked()
    {
        var player = await NewPlayer();
        // The first two names sit on the limits, with 3 and 12 characters.
        foreach (var name in new[] { "abc", "twelve chars", "'); DROP--" })
            await player.Call(SetDisplayName, new(name, player.Entity));
        // Lengths of 2 and 13 miss the limits by one. The other three are within them and are
        // refused for what they contain.
        foreach (var name in new[] { "ab", "thirteen char", "    ", "a\0b", "<color=red>" })
            await player.Refused(SetDisplayName, new(name, player.Entity), "name has");

        // An unknown avatar and a locked one get different answers, and owning the character is
        // what unlocks the second.
        await player.Refused(UpdateAvatarUrl, new("https://example.com/me.png"), "no such avatar");
        await player.Refused(UpdateAvatarUrl, new("avatar_Gravok"), "locked");
        await Server.EditPlayerAsync(player.EntityId, stored => stored.Give(Character_Gravok));
        await player.Call(UpdateAvatarUrl, new("avatar_Gravok"));
    }

    [Fact]
    public async Task Every_script_names_a_player_but_nothing_unseen_steering_or_stacked_does()
    {
        var player = await NewPlayer();
        // Joiners, variation selectors, skin tones and two marks on one letter are all needed by
        // real names or emoji and have to pass. The family emoji shows as a single picture yet
        // meets the minimum of 3, so length is not counted in pictures.
        string[] names =
        [
            "Ada Lovelace",
            "Zoë Ñúñez",
            "Дмитрий",
            "Αλέξανδρος",
            "محمد علي",
            "שָׁלוֹם",
            "अर्जुन",
            "สมชาย น้ำ",
            "王小明",
            "さくら",
            "김민준",
            "می\u200Cخواهم",
            "Nguye\u0302\u0303n",
            "Ninja🥷",
            "👨\u200D👩\u200D👧",
            "❤\uFE0FRose",
            "👍🏽Bo",
        ];
        foreach (var name in names)
        {
            await player.Call(SetDisplayName, new(name, player.Entity));
            // The name must come back exactly as sent. Composing the marks in the Vietnamese name,
            // for example, would change the string and fail here.
            Assert.Equal(name, (await player.Stored()).DisplayName);
        }

        // Each has three or more characters, but the refusal speaks of length, so characters that
        // show nothing do not count towards the minimum.
        string[] blank =
        [
            "\u200B\u200B\u200B",
            "\uFEFF\uFEFF\uFEFF",
            "\u2060 \u200D\u200C",
            "\u0301\u0301\u0301",
            "\u3164\u2800\u3164",
        ];
        foreach (var name in blank)
            await player.Refused(SetDisplayName, new(name, player.Entity), "3 to 12 characters");
        // Here a single unseen or direction-changing character spoils a name with enough visible
        // letters, as in Bob plus U+200B. Four marks stacked on one letter are refused, where two
        // were accepted above.
        string[] hidden =
        [
            "Bob\u200B",
            "abc\u202Edef",
            "\u2066abc\u2069",
            "abc\u200Fdef",
            "abc\u2028def",
            "abc\u2029def",
            "Kim\u3164",
            "Z\u0300\u0301\u0302\u0303a",
            "a\u0336\u0337\u0338\u0334\u0335\u0321",
        ];
        foreach (var name in hidden)
            await player.Refused(SetDisplayName, new(name, player.Entity), "not allowed");
    }

    [Fact]
    public async Task Provider_logins_are_refused_until_configured_and_fail_softly_when_the_provider_is_down()
    {
        await Stranger.Refused(LoginWithApple, new("token"), "no Apple");
        await Stranger.Refused(LoginWithGoogleAccount, new("code", FakeProvider.RedirectUri), "no Google");

        // Starting the provider fills in the settings and disposing it stops it, so the server now
        // knows an address where nobody answers. That has to give 503, not the refusal for a
        // missing configuration.
        await (await FakeProvider.StartAsync(Server.Settings, Now)).DisposeAsync();
        var (status, _) = await Stranger.Post(LoginWithApple.Path, """{"IdentityToken":"token"}""");
        Assert.Equal(HttpStatusCode.ServiceUnavailable, status);
    }

    [Fact]
    public async Task Keys_are_fetched_again_only_a_while_after_a_failure_and_long_after_a_success()
    {
        await using var provider = await FakeProvider.StartAsync(Server.Settings, Now);
        var login = $$"""{"IdentityToken":"{{provider.Token("ada")}}"}""";
        // The steps add up on one clock. The failure at 0 blocks new fetches at 0 and at retry - 1
        // s, so the count stays 1. At retry + 1 s the keys are fetched again and the count is 2.
        // The last step lets the provider fail once more, yet login works from the keys already
        // held.
        var retry = Server.Settings.SignInRetryDelay;
        (bool KeysFail, TimeSpan Later, HttpStatusCode Status, int KeyRequests)[] steps =
        [
            (true, TimeSpan.Zero, HttpStatusCode.ServiceUnavailable, 1),
            (false, TimeSpan.Zero, HttpStatusCode.ServiceUnavailable, 1),
            (false, retry - TimeSpan.FromSeconds(1), HttpStatusCode.ServiceUnavailable, 1),
            (false, TimeSpan.FromSeconds(2), HttpStatusCode.OK, 2),
            (true, retry * 2, HttpStatusCode.OK, 2),
        ];
        List<(HttpStatusCode, int)> seen = [];
        foreach (var (keysFail, later, _, _) in steps)
        {
            provider.KeysFail = keysFail;
            Clock.Advance(later);
            seen.Add(((await Stranger.Post(LoginWithApple.Path, login)).Status, provider.KeyRequests));
        }
        // Comparing the whole list at once makes a failure show the full sequence and not just the
        // first wrong step.
        Assert.Equal(steps.Select(step => (step.Status, step.KeyRequests)), seen);
    }

    [Fact]
    public async Task Only_a_token_that_the_provider_signed_for_this_game_signs_in()
    {
        await using var provider = await FakeProvider.StartAsync(Server.Settings, Now);
        var player = await NewPlayer();
        await player.Call(LinkApple, new(provider.Token("ada")));
        var login = await Stranger.Call(LoginWithApple, new(provider.Token("ada")));
        Assert.Equal((player.EntityId, true, false), (login.EntityId, login.IsAppleLinked, login.IsGoogleLinked));

        // The five altered tokens each differ from an accepted one in a single property, so each
        // check is tested alone. One second past expiry is enough for refusal, which leaves no
        // allowance for clock differences.
        string[] forgeries =
        [
            "not a token",
            provider.Token("ada", token => token.Issuer = "someone else"),
            provider.Token("ada", token => token.Audience = "another game"),
            provider.Token("ada", token => token.Expires = Now.AddSeconds(-1)),
            provider.Token("ada", token => token.SigningCredentials = null),
            provider.Token("ada", token => token.SigningCredentials = FakeProvider.NewKey()),
            provider.Token(""),
        ];
        foreach (var forgery in forgeries)
            await Stranger.Refused(LoginWithApple, new(forgery), "not accepted");
    }

    [Fact]
    public async Task A_code_is_exchanged_for_an_identity_of_its_own_provider()
    {
        await using var provider = await FakeProvider.StartAsync(Server.Settings, Now);
        var apple = await Stranger.Call(LoginWithApple, new(provider.Token("ada")));
        var google = await Stranger.Call(LoginWithGoogleAccount, new(provider.Code("ada"), FakeProvider.RedirectUri));
        // Both providers vouch for the same name, ada, but an identity belongs to its provider, so
        // this must be a different account.
        Assert.True(google is { NewlyCreated: true, IsGoogleLinked: true } && google.EntityId != apple.EntityId);

        var other = await NewPlayer();
        await other.Refused(LinkGoogleAccount, new(provider.Code("ada"), FakeProvider.RedirectUri), "another player");
        await other.Refused(LinkGoogleAccount, new("made up", FakeProvider.RedirectUri), "not accepted");
        // The code itself is exchanged, and it is the token received for it that names the wrong
        // audience, so that token has to be checked too.
        await other.Refused(
            LinkGoogleAccount,
            new(provider.Code("bo", token => token.Audience = "another game"), FakeProvider.RedirectUri),
            "not accepted"
        );
        // The refusals above must have left no link behind, or this one could not succeed and lead
        // back to the same player.
        await other.Call(LinkGoogleAccount, new(provider.Code("bo"), FakeProvider.RedirectUri));
        Assert.Equal(
            other.EntityId,
            (await Stranger.Call(LoginWithGoogleAccount, new(provider.Code("bo"), FakeProvider.RedirectUri))).EntityId
        );
    }
}
