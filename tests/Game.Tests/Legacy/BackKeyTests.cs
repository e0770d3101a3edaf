using Brawlix.Legacy;

namespace Brawlix.Game.Tests.Legacy;

/// <summary>Escape in the lobby's screens, which leads back as their close and back buttons do.</summary>
public sealed class BackKeyTests : IDisposable
{
    const string Lobby = "/MainMenu";

    readonly LegacyLobby lobby = new(beforeLobby: Prepare);

    public void Dispose() => lobby.Dispose();

    /// <summary>A player with a fighter to look at, the gold for a bet, and stamina to top up, so that every way is open.</summary>
    static void Prepare()
    {
        var player = LegacyLobby.Player;
        LegacyWorld.Own(player, "Kestrion");
        player.goldAmount = 5000;
        (player.stamina.currentQuantity, player.stamina.startRefillTimeStamp) = (1, Clock.UtcNow.ToFileTimeUtc());
    }

    static (string Path, UIGameState View) Where =>
        (LegacyLobby.Router.currentPath, UIGameManager.Instance!.uiGameState);

    /// <summary>Clicks the way from the lobby, and tells each screen passed on it, the last one first.</summary>
    Stack<(string, UIGameState)> Walk(string[] way)
    {
        var passed = new Stack<(string, UIGameState)>();
        foreach (var name in way)
        {
            if (passed.Count == 0 || passed.Peek() != Where)
                passed.Push(Where);
            lobby.Click(name);
        }
        Assert.NotEqual(passed.Peek(), Where);
        return passed;
    }

    void Escape()
    {
        Devices.Current.ReportTap(Key.Escape);
        lobby.World.Run(0.5f);
    }

    void CloseTheTopmostScreen() =>
        lobby.Click(
            Reach.Controls().OfType<Button>().Last(button => button.Object.Name is "Close" or "Back").Object.Name
        );

    [Theory]
    [InlineData("Shop")]
    [InlineData("Heroes", "Character Kestrion")]
    [InlineData("Chests", "Chest shop")]
    [InlineData("Chests", "Drop rates")]
    [InlineData("Play", "League", "Normal", "Enter")]
    [InlineData("Play", "Brawl")]
    [InlineData("Play", "Arena")]
    [InlineData("Play", "Arcade")]
    [InlineData("Play", "Local Play")]
    [InlineData("Edit profile", "Flag")]
    [InlineData("Options")]
    [InlineData("Stamina")]
    public void Escape_leads_back_screen_by_screen_as_the_close_buttons_do_and_stops_at_the_lobby(params string[] way)
    {
        var passed = Walk(way);
        var escaped = new List<(string, UIGameState)>();
        while (escaped.Count < passed.Count)
        {
            Escape();
            escaped.Add(Where);
        }
        Assert.Equal(passed, escaped);
        Escape();
        Assert.Equal((Lobby, UIGameState.Landing), Where);

        Walk(way);
        var closed = new List<(string, UIGameState)>();
        while (Where.Path != Lobby)
        {
            CloseTheTopmostScreen();
            closed.Add(Where);
        }
        Assert.Equal(escaped, closed);
        // Nothing that the buttons left behind is opened again.
        Escape();
        Assert.Equal((Lobby, UIGameState.Landing), Where);
    }
}
