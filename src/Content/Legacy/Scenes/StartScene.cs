using Brawlix.Content.Legacy.Tables;
using Brawlix.Legacy;
using Yorvex.Commands;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy;

/// <summary>
/// Where the earlier front end starts: its root with a new player and the tuning, a title while the lasting root loads
/// and the tuning arrives, and then the lobby.
/// </summary>
sealed class StartScene : IContentSource
{
    public void AddTo(AddressBook book) => book.Add(new SceneTemplate(LegacyScenes.Start, Build));

    static void Build()
    {
        var root = new SceneObject(nameof(Brawlix3Main));
        root.Add<DontDestroyThis>();
        var account = root.Add<UserAccountModel>();
        LegacyStarter.Make(root.Add(new Brawlix3Main { isFromInitScene = true, userAccount = account }));
        var tuning = root.Add<RemoteTuningVariables>();
        new SceneObject("Startup").Add<SceneStartup>();

        var toLobby = LegacyKit.Chain(
            new SceneObject("To the lobby"),
            new LoadSceneCommand { sceneName = LegacyScenes.Lobby, mode = LoadMode.Replace }
        );
        var wait = toLobby.Object.Add(new CheckRemoteVariable { remoteVariable = tuning });
        wait.eventGetFirstRemote.Add(toLobby.Send);
        wait.eventTimeout.Add(toLobby.Send);
        wait.StartWaitingRemote();

        Canvas(
            0,
            Backdrop(Palette.Well),
            Hero("BRAWLIX").At(Anchor.Center, 0, 40),
            Spinner().At(Anchor.Bottom, 0, 120)
        );
    }
}
