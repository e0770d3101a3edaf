/*
 * Takes the game from its first screen to home and checks each stop on the way: status, update,
 * sign-in, name, starter fighter and the data loads. A FrontEnd drives the real screens by clicks
 * and typing, and its Wire counts, alters or fails single server calls. Failures are queued before
 * the step that meets them and run out after a set number of calls, so a later OK can succeed.
 * Calling Start again acts as a restart with the saved data kept.
 */
namespace Brawlix.Game.Tests.Shell;

public sealed class StartupTests : IDisposable
{
    readonly FrontEnd game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_guest_takes_a_name_and_a_starter_and_the_next_start_is_silent()
    {
        game.Start();
        Assert.Equal(["Play as Guest"], Reach.Controls().Select(control => control.Object.Name));
        Assert.Equal(Playlists.Title, AudioManager.CurrentPlaylist);
        game.Click("Play as Guest");
        game.Type("Al");
        game.Press(Key.Enter);
        // Two letters are too few, so neither the button nor Enter lets the name through.
        Assert.Null(game.Reachable("OK"));
        // Typing replaces the earlier text, and the name is cut to twelve characters, which leaves
        // "Twelve chars".
        game.Type("Twelve chars and more");
        game.Press(Key.Enter);
        // Two fighters are clicked in turn, and the last one chosen is the one granted.
        game.Click("Quorvel", "Ossik", "Let's brawl!");

        Assert.Equal((States.Home, "Twelve chars"), (game.State, game.OnServer.DisplayName));
        Assert.Empty(game.InventoryDifferences());
        var account = game.OnServer.EntityId;

        // Clearing the log makes the counts below cover the second start alone. It asks for the
        // title data once but runs no catalogue search, so the kept catalogue is used.
        game.Wire.Calls.Clear();
        game.Start();
        Assert.Equal((States.Home, account), (game.State, game.OnServer.EntityId));
        Assert.Equal("Ossik", game.Store.Read<DataComSelectFighterForPlay>().FighterId);
        Assert.Equal(
            ["Ossik"],
            game.Store.Read<DataComFighterProfiles>()
                .Fighters.Where(fighter => fighter.IsHave)
                .Select(fighter => fighter.FighterId)
        );
        Assert.Equal(
            (1, 0),
            (game.Wire.Count(Operations.GetTitleData.Path), game.Wire.Count(Operations.SearchItems.Path))
        );
    }

    [Fact]
    public void A_refused_name_and_a_failed_grant_can_be_tried_again()
    {
        game.Start().Click("Play as Guest");
        game.Type("<Ada>");
        game.Click("OK");
        // A refused name must not reach the stored profile.
        Assert.Equal((States.SetNameFailed, ""), (game.State, game.Store.Read<DataComPlayerProfile>().Name));
        game.Click("OK");
        game.Type("Ada");
        game.Wire.Fail(Operations.GetStarterFighter.Path);
        game.Click("OK", "Quorvel", "Let's brawl!");
        Assert.Contains($"(409) {Wire.Refusal}", game.Texts);

        game.Click("OK");
        // After the failed grant the selection opens afresh with Kestrion chosen. The earlier pick
        // of Quorvel is gone, and the ownership check shows it was not granted behind the player's
        // back.
        Assert.True(game.View<UIStarterFighterSelection>().ToggleKestrion.IsOn);
        game.Click("Let's brawl!");
        Assert.Equal((true, false), (game.OnServer.Owns("Kestrion"), game.OnServer.Owns("Quorvel")));
    }

    [Fact]
    public void A_closed_game_can_only_be_left_and_a_notice_is_shown_once()
    {
        var status = game.Server.Settings.Status;
        (status.StatusOk, status.Message) = (false, "Back at <b>noon</b>");
        game.StartAsPlayer();
        Assert.Contains("Back at <b>noon</b>", game.Texts);
        game.Click("OK");
        // While the game is closed, OK asks the host to quit and does not lead on to sign-in.
        Assert.True(game.Host.IsQuitRequested);

        // The message stays set while the game opens again, so this start shows it as a notice,
        // and one OK leads home. The two status reads are those of both starts together.
        status.StatusOk = true;
        game.Start().Click("OK");
        Assert.Equal((States.Home, 2), (game.State, game.Wire.Count(Operations.StatusPath)));
    }

    [Fact]
    public void A_forced_update_opens_the_store_if_there_is_one_and_yields_to_the_thirteenth_skip()
    {
        game.Server.Settings.Status.Version = "99.1";
        // No store address is set yet, so Update can only show a toast.
        game.StartAsPlayer().Click("Update");
        Assert.StartsWith("Update game not support by", game.Toast);
        PlatformSetting.Instance.StoreUrl = "https://example.org/store";
        // With an address, Update opens it once and the screen stays. Twelve skips change nothing,
        // and the thirteenth lets the player in.
        game.Click(["Update", .. Enumerable.Repeat("Skip", 12)]);
        Assert.Equal((States.UpdateGame, "https://example.org/store"), (game.State, game.Host.OpenedUrls.Single()));
        game.Click("Skip");
        Assert.Equal(States.Home, game.State);
    }

    /// <summary>
    /// Parts compare as numbers, so 1.10 is above 1.9, and a missing part counts as zero, so 1.2.0
    /// equals 1.2. An empty or unreadable store version is never newer, so it cannot force an
    /// update.
    /// </summary>
    [Theory]
    [InlineData("1.10", "1.9", true)]
    [InlineData("2", "1.9.9", true)]
    [InlineData("1.2.0", "1.2", false)]
    [InlineData("1.1.9", "1.2", false)]
    [InlineData("", "1.0", false)]
    [InlineData("9.beta", "1.0", false)]
    public void Versions_compare_part_by_part(string store, string running, bool isNewer) =>
        Assert.Equal(isNewer, GH_CheckVersion.IsVersionNewer(store, running));

    /// <summary>
    /// The status rows fail twice because a single failed read is retried without a word. One
    /// failure is enough for the other steps. Each failure is used up by the time OK is clicked, so
    /// the retry goes through.
    /// </summary>
    [Theory]
    [InlineData("/status", 2, Mishap.Down, "The server cannot be reached.")]
    [InlineData("/status", 2, Mishap.Rubbish, "The server's answer could not be read.")]
    [InlineData("/login/custom-id", 1, Mishap.TimedOut, "Sign-in failed")]
    [InlineData("/title-data", 1, Mishap.Rubbish, "Invalid key CatalogVersion")]
    [InlineData("/catalog/search", 1, Mishap.Refused, Wire.Refusal)]
    [InlineData("/player-data/get", 1, Mishap.Down, "GetUserData failed")]
    [InlineData("/inventory/list", 1, Mishap.TimedOut, "The server took too long to answer.")]
    public void A_failing_step_ends_on_a_popup_whose_OK_recovers(string path, int times, Mishap mishap, string shown)
    {
        game.Wire.Fail(path, mishap, times);
        game.StartAsPlayer().RunUntil(() => game.Texts.Contains(shown));
        game.Click("OK");
        Assert.Equal((States.Home, false), (game.State, game.IsLoading));
        Assert.Empty(game.InventoryDifferences());
    }

    [Fact]
    public void A_catalogue_with_a_hole_in_it_is_not_kept()
    {
        // One missing id spoils the first page. OK recovers from it, and the further start shows
        // that the spoilt catalogue was not saved to trip the game later.
        game.Wire.Alter(Operations.SearchItems, page => page.Items[0].AlternateIds[0] = null!);
        game.StartAsPlayer().Click("OK");
        Assert.Equal(States.Home, game.Start().State);
    }

    [Fact]
    public void One_failed_status_read_goes_unnoticed()
    {
        game.Wire.Fail(Operations.StatusPath);
        game.StartAsPlayer().WaitFor(States.Home);
        // The failed read and its retry make two, and no popup needed a click in between.
        Assert.Equal(2, game.Wire.Count(Operations.StatusPath));
    }
}
