namespace Brawlix.Content.Theme;

public static partial class Kit
{
    /// <summary>The height of the strip along the top of a screen that holds back button, title and currencies.</summary>
    public const float HeaderHeight = 96;

    public const float ScreenMargin = 24;

    static readonly Color BackdropColor = Color.Hex(0x9150F5);
    static readonly Color DimmerColor = Color.Hex(0x130A4C);

    /// <summary>A whole screen: backdrop, back button and title, and under them the area that the body lies in.</summary>
    public static Widget Screen(string title, out Button back, params IEnumerable<Widget> body) =>
        Group(Backdrop(), ScreenOverScene(title, out back, body));

    /// <summary>A <see cref="Screen"/> without backdrop. Its title is the label on the object "Title".</summary>
    public static Widget ScreenOverScene(string title, out Button back, params IEnumerable<Widget> body) =>
        Group(
            Image(Skins.TopShade).At(Anchor.Top).FullWidth().Tall(HeaderHeight + 20),
            Group(body).Covering(new Edges(ScreenMargin, HeaderHeight, ScreenMargin, ScreenMargin)).SlidingIn(0, -36),
            Row(18, BackButton().As(out back), Title(title).Named("Title"))
                .At(Anchor.TopLeft, ScreenMargin, -16)
                .SlidingIn(-40, 0)
        );

    /// <summary>The right end of a screen's header, where currencies go.</summary>
    public static Widget HeaderRight(params IEnumerable<Widget> members) =>
        Row(26, members).At(Anchor.TopRight, -ScreenMargin, -16).Tall(64).SlidingIn(40, 0);

    public static Picture Backdrop(Color? color = null) =>
        Make(new Picture { Sprite = Skins.Backdrop(color ?? BackdropColor) }, "Backdrop");

    /// <summary>Darkens the screen and keeps the pointer from all under it.</summary>
    public static Picture Dimmer(float strength = 0.8f) =>
        Make(new Picture { Sprite = FlatSprite.White, Tint = DimmerColor.WithAlpha(strength) }, "Dimmer").FadingIn();

    /// <summary>A window over a dimmer, with its content in a column and a close button that Escape presses.</summary>
    public static Widget Popup(string title, float width, out Button close, params IEnumerable<Widget> content) =>
        Modal(Window(title, width, content).With(CloseButton().Astride(Anchor.TopRight, -16, -14).As(out close)));

    /// <summary>A <see cref="Popup"/> that only its own buttons close.</summary>
    public static Widget Dialog(string title, float width, params IEnumerable<Widget> content) =>
        Modal(Window(title, width, content));

    /// <summary>A title on a banner. The title is the label on the object "Title".</summary>
    public static Picture Ribbon(string title, Color? color = null) =>
        Image(Skins.Ribbon(color ?? Palette.Purple))
            .Sized(440, 66)
            .With(Text(title, TextStyles.Outlined(36)).Named("Title").Covering(new Edges(54, 0, 54, 10)));

    /// <summary>The main surface, with its content in a column.</summary>
    public static Picture Panel(params IEnumerable<Widget> content) =>
        Surface(Skins.Panel, content).Padded(new Edges(22, 20, 22, 26));

    /// <summary>A dark hollow in a panel, with its content in a column.</summary>
    public static Picture Inset(params IEnumerable<Widget> content) => Surface(Skins.Inset, content).Padded(14);

    /// <summary>A raised entry of a list, with its content in a row.</summary>
    public static Picture Slab(params IEnumerable<Widget> content) => Slab(Palette.Raised, content);

    /// <inheritdoc cref="Slab(IEnumerable{Widget})"/>
    public static Picture Slab(Color color, params IEnumerable<Widget> content) =>
        Surface(Skins.Slab(color), content).InRow(14).Padded(new Edges(16, 10, 16, 15));

    /// <summary>A dark strip that hugs a row of content, to keep it readable over a scene.</summary>
    public static Picture Smoke(params IEnumerable<Widget> content) =>
        Surface(Skins.Smoke, content).InRow(10).Padded(new Edges(18, 8)).Wide(0);

    /// <summary>Any sprite as the ground of a column.</summary>
    public static Picture Surface(Sprite ground, params IEnumerable<Widget> content) =>
        Make(new Picture { Sprite = ground }, "Surface").InColumn(Gap).Tall(0).With(content);

    public static Picture Divider() => Image(Skins.Rounded).Tinted(Palette.Mist.WithAlpha(0.2f)).Tall(3);

    static Picture Window(string title, float width, IEnumerable<Widget> content) =>
        Panel(content)
            .InColumn(16)
            .Padded(new Edges(28, 56, 28, 32))
            .At(Anchor.Center, 0, -14)
            .Wide(width)
            .With(Ribbon(title).Astride(Anchor.Top).Wide(Math.Min(480, width - 130)));

    static Widget Modal(Widget window) =>
        Group(Dimmer(), window.PoppingIn()).Carrying(new SoundOnShow { Sound = Sfx.Popup });
}
