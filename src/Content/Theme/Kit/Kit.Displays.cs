namespace Brawlix.Content.Theme;

public static partial class Kit
{
    const float BarRim = 4;

    /// <summary>Thin gold over indigo turns olive; with this much pink in it, it stays warm.</summary>
    const float RaysBlush = 0.5f;

    /// <summary>A progress bar from 0 to 1. Put a <see cref="Tag"/> in it for its numbers.</summary>
    public static Slider Bar(Color color)
    {
        var fill = Image(Skins.BarFill(color)).Named("Fill").Covering(BarRim);
        return Make(
                new Slider
                {
                    Sprite = Skins.Track,
                    Bar = fill,
                    Feedback = 0,
                }
            )
            .Tall(30)
            .With(fill);
    }

    /// <summary>A <see cref="Bar"/> whose losses linger for a moment. A white one takes its colour from a tint.</summary>
    public static Slider HealthBar(Color color)
    {
        var bar = Bar(color).Untouchable();
        bar.With(
            Image(Skins.Rounded)
                .Tinted(Palette.Cream)
                .Covering(BarRim)
                .Carrying(new BarTrail(bar.Bar!))
                .As(out var trail)
        );
        trail.Object.SiblingIndex = 0;
        return bar;
    }

    /// <summary>A tight row of stars, each a child that can be hidden. Lay it over a row of empty ones for a rating.</summary>
    public static Widget Stars(int count, float size, Sprite? star = null) =>
        Row(-size * 0.22f, Enumerable.Range(0, count).Select(_ => Image(star ?? Icon.Star, size)))
            .Named("Stars")
            .Wide(0);

    /// <summary>The red mark on a corner that says something waits there.</summary>
    public static Picture Badge(string text = "!") =>
        Chip(Palette.Red, Tag(text)).Padded(new Edges(12, 3, 12, 5)).Astride(Anchor.TopRight, -8, -6).Throbbing(0.08f);

    /// <summary>A small lozenge that hugs its content: a level, "NEW", a countdown.</summary>
    public static Picture Chip(Color color, params IEnumerable<Widget> content) =>
        Image(Skins.Chip(color)).Named("Chip").Sized(0).InRow(4).Padded(new Edges(12, 3, 12, 6)).With(content);

    /// <summary>An amount of something, with its icon standing out of the left end.</summary>
    public static Picture Pill(Sprite icon, out Label amount) => Pill(icon, rightMargin: 14, out amount);

    /// <summary>A <see cref="Pill(Sprite, out Label)"/> with a plus, which is pressed to get more.</summary>
    public static Button PillButton(Sprite icon, out Label amount) =>
        Pressable(
                Pill(icon, rightMargin: 46, out amount).Covering(),
                Image(Skins.Chip(Palette.Green), 38)
                    .At(Anchor.Right, -3)
                    .With(Image(Icon.Plus).Covering(new Edges(7, 6, 7, 8)))
            )
            .Named(icon.Name)
            .Sized(190, 44);

    /// <summary>A fighter, card or item in the frame of its star rank. Its picture is on the object "Picture".</summary>
    public static Picture Tile(int star, Sprite? picture, float size = 120) =>
        Image(Skins.Frame(star), size).Named("Tile").With(Image(picture).Named("Picture").Covering(size * 0.12f));

    /// <summary>The amount in the corner of a tile.</summary>
    public static Label Amount(string text = "") => Text(text, TextStyles.Outlined(24)).At(Anchor.BottomRight, -11, 7);

    public static Picture KeyCap(string key, float size = 30) =>
        Image(Skins.KeyCap)
            .Sized(key.Length > 1 ? 0 : size - 2, size)
            .InRow(0)
            .Padded(new Edges(key.Length > 1 ? 8 : 0, 0) with { Bottom = 4 })
            .With(Text(key, TextStyles.Outlined(size * 0.57f) with { Outline = 0, Shadow = 0 }).Colored(Palette.Ink));

    /// <summary>A bobbing speech bubble whose point lies on an <see cref="Anchor"/> of its own edge.</summary>
    public static Picture Bubble(string text, Vector2 point) =>
        Image(Skins.Paper)
            .Sized(0)
            .InRow(0)
            .Padded(new Edges(20, 12))
            .With(
                Image(Icon.BubblePoint, 34)
                    .Astride(point)
                    .Tilted(float.RadiansToDegrees(MathF.Atan2(point.X - 0.5f, 0.5f - point.Y))),
                Text(text, TextStyles.Body with { Shadow = 0 }).Colored(Palette.Ink)
            )
            .Bobbing();

    public static Picture Spinner(float size = 84) => Image(Icon.Spinner, size).Carrying(new Idling { Turn = 320 });

    public static Picture Glow(Color color, float size) => Image(Skins.Glow, size).Tinted(color).At(Anchor.Center);

    /// <summary>Turning beams over a glow, to put behind a reward.</summary>
    public static Picture Rays(Color color, float size) =>
        Glow(Color.Lerp(color, Palette.Pink, RaysBlush).WithAlpha(0.9f), size)
            .With(
                Image(Skins.Rays)
                    .Tinted(color.Lit.Lighter(0.25f))
                    .Carrying(
                        new Idling
                        {
                            Turn = 16,
                            Throb = 0.04f,
                            Period = 2.4f,
                        }
                    )
            );

    /// <summary>A sparkle that twinkles.</summary>
    public static Picture Sparkle(float size, float period = 1.1f) =>
        Image(Icon.Sparkle, size).Carrying(new Idling { Throb = 0.35f, Period = period });

    static Picture Pill(Sprite icon, float rightMargin, out Label amount) =>
        Image(Skins.Track)
            .Named("Pill")
            .Sized(160, 44)
            .With(
                Text("0", TextStyles.Outlined(25))
                    .Covering(new Edges(40, 0, rightMargin, 1))
                    .Carrying(new JumpOnChange())
                    .As(out amount),
                Image(icon, 56).Astride(Anchor.Left, 10)
            );
}
