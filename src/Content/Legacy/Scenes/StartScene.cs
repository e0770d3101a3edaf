using Brawlix.Legacy;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy;

/// <summary>Where the earlier front end starts: its root with the player, and a title while the lasting root loads.</summary>
sealed class StartScene : IContentSource
{
    public void AddTo(AddressBook book) => book.Add(new SceneTemplate(LegacyScenes.Start, Build));

    static void Build()
    {
        var root = new SceneObject(nameof(Brawlix3Main));
        root.KeepAcrossScenes();
        var account = root.Add<UserAccountModel>();
        var main = root.Add(new Brawlix3Main { userAccount = account });
        main.InitStarterUserData();
        new SceneObject("Startup").Add<SceneStartup>();
        Canvas(
            0,
            Backdrop(Palette.Well),
            Hero("BRAWLIX").At(Anchor.Center, 0, 40),
            Spinner().At(Anchor.Bottom, 0, 120)
        );
    }
}
