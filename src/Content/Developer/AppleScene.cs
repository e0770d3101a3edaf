/*
 * Registers a template whose Build makes one tester, binds the buttons to its methods and lays the
 * controls out in a centred column. The tester and the screen share the status label, and the
 * column carries the tester as part of the scene.
 */
using Brawlix.Developer;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Developer;

/// <summary>The Apple sign-in test screen: a button for each step, the Apple user to check, and what has happened.</summary>
sealed class AppleScene : IContentSource
{
    public void AddTo(AddressBook book) => book.Add(new SceneTemplate(DeveloperScenes.Apple, Build));

    static void Build()
    {
        // The label is made here because the tester needs it at once; the out variable keeps it
        // for the inset further down.
        var tester = new TestPlayfabLogin { _textStatus = Body().Aligned(Anchor.TopLeft).As(out var status) };
        // Check reads this text inside its lambda, so it gets what stands there at the click.
        var user = TextField("Apple user id", 64).FullWidth();
        Canvas(
            0,
            Backdrop(Palette.Well),
            Column(
                    Gap,
                    Title("Sign in with Apple"),
                    Row(
                        Gap,
                        Action("Apple Login", Palette.Blue, tester.AppleLogin),
                        Action("Quick Apple Login", Palette.Purple, tester.QuickAppleLogin),
                        Action("Clear", Palette.Red, tester.ClearStatusText)
                    ),
                    Row(Gap, user, Action("Check", Palette.Green, () => tester.CheckAppleCredential(user.Text))),
                    Inset(status.FullWidth().Tall(300)).FullWidth()
                )
                .Wide(900)
                .At(Anchor.Center)
                .Carrying(tester)
        );
    }

    static Button Action(string text, Color color, Action act) =>
        Button(text, color).Sized(280, 64).Set(button => button.Clicked.Add(act));
}
