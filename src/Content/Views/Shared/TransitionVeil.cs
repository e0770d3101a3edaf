using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The sheet and the bar behind which a <see cref="SceneTransition"/> loads. The transition tints the sheet.</summary>
public static class TransitionVeil
{
    const int OverEverything = 1000;

    public static Template Template { get; } =
        View(
            nameof(TransitionVeil),
            () =>
                Make(new Canvas { SortOrder = OverEverything })
                    .With(
                        Image(FlatSprite.White),
                        Heading("Loading").At(Anchor.Bottom, 0, 120),
                        Bar(Palette.Gold).Sized(480, 26).At(Anchor.Bottom, 0, 80)
                    )
                    .Carrying(new TransitionCanvas())
        );
}
