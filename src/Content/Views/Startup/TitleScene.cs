using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>What the player sees while the game starts.</summary>
sealed class TitleScene : IContentSource
{
    public void AddTo(AddressBook book) => book.Add(new SceneTemplate(States.Title, Build));

    static void Build()
    {
        var version = Tag().At(Anchor.BottomRight, -16, 12);
        Canvas(0, Backdrop(), Hero("Brawlix"), version.Carrying(new UIGameVersion { _text = version }));
    }
}
