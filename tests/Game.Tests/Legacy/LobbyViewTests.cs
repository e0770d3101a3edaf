/*
 * Checks which cameras and menus the lobby switches on for each of its views. The parts are bare
 * scene objects that the lobby is never handed, so their names are what ties them to it, and they
 * must exist before the first tick.
 */
using Brawlix.Legacy;

namespace Brawlix.Game.Tests.Legacy;

public sealed class LobbyViewTests : IDisposable
{
    static readonly string[] Parts = ["vCamLanding", "vCamChests", "vCamCards", "PlayMenu", "ChestsMenu", "HeroesMenu"];

    readonly LegacyWorld world = new();
    readonly SceneObject[] parts = [.. Parts.Select(name => new SceneObject(name))];

    public void Dispose() => world.Dispose();

    string[] Shown => [.. parts.Where(part => part.Active).Select(part => part.Name)];

    [Fact]
    public void The_lobby_starts_on_its_landing_and_each_view_shows_its_camera_and_menus_alone()
    {
        var lobby = new SceneObject("Lobby").Add<UIGameManager>();
        // A second lobby made later must not take over as the instance.
        new SceneObject("Another lobby").Add<UIGameManager>();
        world.World.Tick();
        Assert.Same(lobby, UIGameManager.Instance);
        Assert.Equal(["vCamLanding", "PlayMenu"], Shown);

        // Setting the state alone switches nothing; the parts change only through the To...Menu
        // calls.
        lobby.SetUiGameState(UIGameState.Cards);
        Assert.Equal(["vCamLanding", "PlayMenu"], Shown);
        lobby.ToCardsMenu();
        Assert.Equal(["vCamCards", "HeroesMenu"], Shown);
        lobby.ToChestsMenu();
        Assert.Equal(["vCamChests", "ChestsMenu"], Shown);
        lobby.ToLandingMenu();
        Assert.Equal(["vCamLanding", "PlayMenu"], Shown);
        Assert.Equal(UIGameState.Landing, lobby.uiGameState);
    }
}
