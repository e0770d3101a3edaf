namespace Brawlix.Content.Theme;

public static partial class Kit
{
    const float ButtonWidth = 220;
    const float ButtonHeight = 68;

    static readonly Edges ButtonFace = new(16, 2, 16, 9);

    /// <summary>Makes anything a button, with the click and the feedback of all others. Give it a size.</summary>
    public static Button Pressable(params IEnumerable<Widget> content) =>
        Make(new Button { Sound = Sfx.Click }).With(content);

    /// <summary>A glossy button with its content in a row.</summary>
    public static Button Button(Color color, params IEnumerable<Widget> content) =>
        Skinned(Pressable(content), Skins.Button, color).Sized(ButtonWidth, ButtonHeight).InRow(8).Padded(ButtonFace);

    public static Button Button(string text, Color color, Sprite? icon = null) =>
        (icon is null ? Button(color, Heading(text)) : Button(color, Image(icon, 42), Heading(text))).Named(text);

    /// <summary>The large gold button of a screen's one main action.</summary>
    public static Button MainButton(string text) => Button(Palette.Gold, Title(text)).Named(text).Sized(290, 92);

    /// <summary>A button that shows a price, under a word for what it buys if one is given.</summary>
    public static Button PriceButton(string text, Color color, Sprite currency, out Label price)
    {
        var amount = Row(6, Image(currency, 36), Heading("0").As(out price));
        return text == "" ? Button(color, amount) : Button(color, Tag(text), amount).InColumn(-3).Named(text).Tall(84);
    }

    public static Button IconButton(Sprite icon, Color color, float size = 64) =>
        Button(color, Image(icon, size * 0.62f)).Named(icon.Name).Sized(size).Padded(new Edges(0, 0, 0, 6));

    public static Button RoundButton(Sprite icon, Color color, float size = 56) =>
        Skinned(IconButton(icon, color, size), Skins.RoundButton, color);

    public static Button BackButton() => IconButton(Icon.Back, Palette.Blue).Wide(84).Escapable();

    public static Button CloseButton() => IconButton(Icon.Close, Palette.Red, 58).Escapable();

    /// <summary>A way into a feature: a large picture that stands out of a slab, over its name.</summary>
    public static Button MenuButton(string text, Sprite icon, Color? color = null) =>
        Skinned(Pressable(), Skins.Slab, color ?? Palette.Raised)
            .Named(text)
            .Sized(116, 92)
            .With(Image(icon, 78).At(Anchor.Top, 0, 16), Tag(text).At(Anchor.Bottom, 0, 10).Wide(104));

    /// <summary>A row of tabs, the first of them chosen.</summary>
    public static Widget Tabs(out Toggle[] tabs, params string[] names)
    {
        tabs = Array.ConvertAll(names, Tab);
        tabs[0].IsOn = true;
        return Row(8, tabs).Carrying(new ToggleGroup());
    }

    /// <summary>Makes anything a toggle that is ringed with light while on. Give it a size.</summary>
    public static Toggle Choice(params IEnumerable<Widget> content) => Toggle(Group(), Image(Skins.Highlight), content);

    public static Toggle Switch() => Toggle(SwitchFace(isOn: false), SwitchFace(isOn: true)).Sized(112, 44);

    /// <summary>One of the two looks of a <see cref="Switch"/>.</summary>
    public static Widget SwitchFace(bool isOn) =>
        isOn
            ? Group(
                Image(Skins.Track),
                Image(Skins.BarFill(Palette.Green)).Covering(BarRim),
                Tag("ON").At(Anchor.Left, 20),
                Knob(Palette.Snow).At(Anchor.Right, 2)
            )
            : Group(
                Image(Skins.Track),
                Tag("OFF").Colored(Palette.Mist).At(Anchor.Right, -16),
                Knob(Palette.Slate).At(Anchor.Left, -2)
            );

    public static Toggle CheckBox() =>
        Toggle(Group(), Image(Icon.Tick).Covering(-2), Image(Skins.Slab(Palette.Well))).Sized(48);

    public static Slider Slider(Color? color = null)
    {
        var slider = Bar(color ?? Palette.Gold).Tall(26);
        slider.With(Group(Knob(Palette.Snow).As(out var knob)).Covering(new Edges(12, 0)));
        (slider.Handle, slider.Sound, slider.Feedback, knob.IgnoresPointer) = (knob, Sfx.Click, 1, false);
        return slider;
    }

    public static TextField TextField(string hint, int maxLength)
    {
        var field = Make(
                new TextField
                {
                    Sprite = Skins.Track,
                    MaxLength = maxLength,
                    Sound = Sfx.Click,
                }
            )
            .Tall(64);
        field.Placeholder = Body(hint).Colored(Palette.Mist.WithAlpha(0.6f)).Covering(new Edges(20, 0));
        field.Display = Text("", TextStyles.Plain(28));
        field.Caret = Image(Skins.Rounded).Tinted(Palette.Gold).Sized(3, 32);
        return field.With(field.Placeholder, Row(2, field.Display, field.Caret).Covering(new Edges(20, 0)));
    }

    /// <summary>A round button of the battle that feeds a named control and shows the key that does the same.</summary>
    public static OnScreenButton PadButton(string control, Sprite? icon, string key, Color color, float size) =>
        Make(new OnScreenButton(control) { Sprite = Skins.RoundButton(color) }, control)
            .Sized(size)
            .With(
                Image(icon, size * 0.68f).At(Anchor.Center, 0, 3).Named("Icon"),
                KeyCap(key).Astride(Anchor.Bottom, 0, 2).Named("Key")
            );

    public static OnScreenStick Stick(string control, float size = 170)
    {
        var stick = Make(new OnScreenStick(control) { Sprite = Icon.StickBase }, control).Sized(size);
        stick.Knob = Image(Skins.RoundButton(Palette.Steel), size * 0.44f);
        return stick.With(stick.Knob);
    }

    static Toggle Tab(string name) =>
        Toggle(
                off: Image(Skins.Slab(Palette.Panel)).With(Heading(name).Colored(Palette.Mist).Covering(ButtonFace)),
                on: Image(Skins.Button(Palette.Blue)).With(Heading(name).Covering(ButtonFace))
            )
            .Named(name)
            .Tall(58);

    static Toggle Toggle(Widget off, Widget on, params IEnumerable<Widget> under) =>
        Make(
                new Toggle
                {
                    Sound = Sfx.Click,
                    OffMark = off.Object,
                    OnMark = on.Object,
                }
            )
            .With([.. under, off, on.Hidden()]);

    static Picture Knob(Color color) => Image(Skins.RoundButton(color), 48);

    static Button Skinned(Button button, Func<Color, Sprite> skin, Color color)
    {
        (button.Sprite, button.DisabledSprite) = (skin(color), skin(Palette.Slate.Lighter(0.15f)));
        return button;
    }
}
