using Brawlix.Content.Views;
using Brawlix.Legacy;
using Yorvex.Commands;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy;

/// <summary>
/// The lobby of the earlier front end: the player's lead fighter on the terrace, seen by one of three cameras, under
/// the menus that the router opens by path.
/// </summary>
sealed class LobbyScene : IContentSource
{
    static readonly Vector3 FighterAt = new(0, 0, 0);
    static readonly Vector3 Eye = new(0, 1.55f, -5.5f);
    static readonly Vector3 Aim = new(0, 1.02f, 0);

    // The side views set the fighter to one side, to leave the other to their menus.
    static readonly Vector3 Aside = new(1.1f, 0, 0);

    public void AddTo(AddressBook book) => book.Add(new SceneTemplate(LegacyScenes.Lobby, Build));

    static void Build()
    {
        new SceneObject("Check").Add(new CheckBrawlix3Main { initSceneName = LegacyScenes.Start });
        MenuStage.Build();
        MenuStage.Dais(FighterAt);
        var lead = MenuStage.Turntable(FighterAt);
        new SceneObject("Lead fighter", lead).Add(new LeadFighter { Shelf = FighterShelf.Build(lead) });

        var camera = MenuStage.Camera(Eye, Aim);
        camera.Object.Add<CameraDirector>();
        Shot("vCamLanding", Eye, Aim);
        Shot("vCamChests", Eye + Aside + new Vector3(0.6f, -0.2f, 1), Aim + Aside);
        Shot("vCamCards", Eye - Aside - new Vector3(0.6f, 0.2f, -1), Aim - Aside);

        Canvas(0, LobbyView.Build());
        var lobby = new SceneObject("Lobby");
        lobby.Add<UIGameManager>();
        lobby.Add<ForgettingTheWayBack>();
        // A new player chooses a starter first; everyone else lands in the main menu.
        var toStarter = LegacyKit.Chain(
            lobby.AddChild("To the starter"),
            new UIRouteCommand { path = LobbyView.Starter }
        );
        var toMenu = LegacyKit.Chain(lobby.AddChild("To the menu"), new UIRouteCommand { path = LobbyView.MainMenu });
        var starter = lobby.Add<CheckStarterHero>();
        starter.eventNoStarter.Add(toStarter.Send);
        starter.eventAlreadyStarter.Add(toMenu.Send);
    }

    /// <summary>
    /// Forgets the screens that the player could step back to as the lobby goes. The router outlives every scene, but
    /// the paths it remembers name the lobby's screens, which no other scene has and a lobby built anew has not yet
    /// opened: kept, they would have Escape route to nothing in the team scene, and in the lobby after a battle reopen
    /// the screens that led to it.
    /// </summary>
    sealed class ForgettingTheWayBack : Component
    {
        protected override void OnDestroy() => GameManager.Instance.uiManager?.HistoryClear();
    }

    static void Shot(string name, Vector3 from, Vector3 toward)
    {
        var shot = new SceneObject(name) { Position = from };
        shot.LookAt(toward);
        shot.Add(new VirtualCamera { BlendSeconds = 0.6f });
    }
}
