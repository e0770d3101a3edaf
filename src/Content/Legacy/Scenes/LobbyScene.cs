using Brawlix.Content.Views;
using Brawlix.Legacy;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy;

/// <summary>
/// The lobby of the earlier front end: the player's lead fighter on the terrace, seen by one of three cameras, under
/// the menus that the router opens by path.
/// </summary>
sealed class LobbyScene : IContentSource
{
    static readonly Vector3 FighterAt = new(0, 0, 0);
    static readonly Vector3 ChestsAt = new(-4.6f, 0, 4.5f);
    static readonly Vector3 CardsAt = new(4.6f, 0, 4.5f);

    public void AddTo(AddressBook book) => book.Add(new SceneTemplate(LegacyScenes.Lobby, Build));

    static void Build()
    {
        MenuStage.Build();
        MenuStage.Dais(FighterAt);
        MenuStage.Dais(ChestsAt, width: 1.3f);
        MenuStage.Dais(CardsAt, width: 1.3f);
        var lead = MenuStage.Turntable(FighterAt);
        new SceneObject("Lead fighter", lead).Add(new LeadFighter { Shelf = FighterShelf.Build(lead) });

        var camera = MenuStage.Camera(new(0, 1.55f, -5.5f), new(0, 1.02f, 0));
        camera.Object.Add<CameraDirector>();
        Shot("vCamLanding", new(0, 1.55f, -5.5f), new(0, 1.02f, 0));
        Shot("vCamChests", ChestsAt + new Vector3(0, 1.8f, -4.6f), ChestsAt + new Vector3(0, 0.9f, 0));
        Shot("vCamCards", CardsAt + new Vector3(0, 1.8f, -4.6f), CardsAt + new Vector3(0, 0.9f, 0));

        Canvas(0, LobbyView.Build());
        new SceneObject("Lobby").Add<UIGameManager>();
    }

    static void Shot(string name, Vector3 from, Vector3 toward)
    {
        var shot = new SceneObject(name) { Position = from };
        shot.LookAt(toward);
        shot.Add(new VirtualCamera { BlendSeconds = 0.6f });
    }
}
