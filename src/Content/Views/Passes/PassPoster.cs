using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The face of a pass: its fighter, live, in a frame of the fighter's colour.</summary>
static class PassPoster
{
    /// <summary>It is made when it is first shown, since a view holds one of every fighter. Give it a size.</summary>
    public static Widget Of(CharacterModelPlayFab fighter) =>
        Group().Carrying(new ShelvedFighter(View("Poster", () => Build(fighter))));

    static Widget Build(CharacterModelPlayFab fighter)
    {
        var color = FighterColors.Of(fighter.name);
        return Image(Skins.Frame(color))
            .With(
                Group(Rays(color.Lit.Lighter(0.4f), 640).Shifted(0, 40))
                    .Covering(10)
                    .Set(window => window.Clips = true),
                Image(Skins.Glow).Tinted(Palette.Ink).Sized(330, 76).Astride(Anchor.Center, 0, -140),
                MenuKit.LiveFighter(fighter.name, out _).Sized(460).At(Anchor.Center, 0, 52),
                Sparkle(44).Astride(Anchor.TopLeft, 48, -84),
                Sparkle(30, 0.8f).Astride(Anchor.Right, -40, 110),
                Sparkle(26, 1.4f).Astride(Anchor.Left, 42, -70),
                Image(Skins.Slab(Color.Lerp(color.Shaded, Palette.Ink, 0.5f)))
                    .At(Anchor.Bottom, 0, 8)
                    .FullWidth()
                    .Set(plate => plate.Size = new Vector2(-16, 80))
                    .With(
                        Text(fighter.displayName, TextStyles.Outlined(44)).At(Anchor.Center, 0, -2),
                        Stars(fighter.BaseStar, 42).Astride(Anchor.Top, 0, 6)
                    )
            );
    }
}
