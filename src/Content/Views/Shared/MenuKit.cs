using Brawlix.Content.Fighters;
using Brawlix.Content.Moves;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The larger words of the menus: widgets of the kit that come wired to the component that works them.</summary>
public static class MenuKit
{
    /// <summary>A button with a price, under a word for what it buys if one is given.</summary>
    public static Button ValueButton(
        string text,
        Color color,
        Sprite currency,
        out UIButtonWithValue value,
        bool disablesWhenShort = true
    )
    {
        var button = PriceButton(text, color, currency, out var price);
        value = new()
        {
            Button = button,
            _text = price,
            IsDisableWhenValueLess = disablesWhenShort,
        };
        return button.Carrying(value);
    }

    public static Button SkipButton() => Button("Skip", Palette.Blue, Icon.Skip).Wide(180).Escapable();

    /// <summary>Gives any button a notice badge, and a mark of focus: a ring of light unless another is given.</summary>
    public static Button WithNotice(this Button button, out UIButtonWithFocusAndNotice marks, Widget? focus = null)
    {
        focus ??= Image(Skins.Highlight).Covering();
        button.With(focus.Hidden(), Badge().Hidden().As(out var notice));
        marks = new()
        {
            _button = button,
            _normal = button.Object,
            _focus = focus.Object,
            _notice = notice.Object,
        };
        return button.Carrying(marks);
    }

    /// <summary>Has a gleam cross the picture or button every two seconds.</summary>
    public static T Gleaming<T>(this T picture)
        where T : Picture => picture.Carrying(new UIShineButton { _image = picture });

    /// <summary>A rating out of so many stars. Without the empty ones, those that are lit stay centred.</summary>
    public static Widget StarRow(int most, float size, out UIStar rating, bool showsEmpty = true)
    {
        var row = Stars(most, size, showsEmpty ? Icon.EmptyStar : Icon.Star).Untouchable();
        SceneObject[] places = [.. row.Object.Children];
        rating = new UIStar
        {
            _imageStar = showsEmpty ? Array.ConvertAll(places, LitStarIn) : places,
            _imageStarBg = showsEmpty ? places : [],
        };
        return row.Carrying(rating);

        static SceneObject LitStarIn(SceneObject place) =>
            place.Get<Widget>().With(Image(Icon.Star)).Object.Children[^1];
    }

    /// <summary>Gold and diamonds at the right end of a screen's header.</summary>
    public static Widget CurrencyBar(out Label gold, out Label diamonds) =>
        HeaderRight(Pill(Icon.Gold, out gold).Wide(176), Pill(Icon.Diamond, out diamonds));

    /// <summary>Gold and diamonds, each with a plus that leads to more.</summary>
    public static Widget CurrencyBar(
        out Label gold,
        out Button moreGold,
        out Label diamonds,
        out Button moreDiamonds
    ) =>
        HeaderRight(
            PillButton(Icon.Gold, out gold).Wide(210).As(out moreGold),
            PillButton(Icon.Diamond, out diamonds).As(out moreDiamonds)
        );

    /// <summary>Rays, confetti and a fanfare over the whole screen, around something won.</summary>
    public static Widget Celebration(params IEnumerable<Widget> content) =>
        Group(
                Backdrop().FadingIn(),
                Group(Rays(Palette.Gold, 760)).PoppingIn(),
                Sparkle(56).At(Anchor.Center, -210, 110),
                Sparkle(40, 0.8f).At(Anchor.Center, 220, 60),
                Sparkle(32, 1.4f).At(Anchor.Center, -170, -110),
                Ribbon("You got", Palette.Pink).At(Anchor.Center, 0, 230).SlidingIn(0, 60),
                Confetti(delay: 0.2f)
            )
            .With(content)
            .Carrying(new SoundOnShow { Sound = Sfx.Reward });

    /// <summary>Scraps of paper that burst from the middle each time they are shown.</summary>
    public static Widget Confetti(float delay)
    {
        Color[] colors = [Palette.Gold, Palette.Pink, Palette.Cyan, Palette.Green, Palette.Snow];
        return Group(
            Enumerable
                .Range(0, 48)
                .Select(index =>
                    Image(FlatSprite.White)
                        .Tinted(colors[index % colors.Length])
                        .Sized(10, 12 + index % 3 * 5)
                        .Carrying(new Flung(delay))
                )
        );
    }

    /// <summary>A <see cref="Celebration"/>, hidden at first. What is put in its container stands in a row.</summary>
    public static Widget RewardPopup(out UIPopupReward popup, params IEnumerable<Widget> rewards) =>
        Celebration(
                Row(20, rewards).At(Anchor.Center).PoppingIn(0.2f).As(out var container),
                Button("Collect", Palette.Green)
                    .Wide(260)
                    .Escapable()
                    .At(Anchor.Center, 0, -230)
                    .SlidingIn(0, -40)
                    .As(out var close)
            )
            .Named("Reward")
            .Carrying(popup = new UIPopupReward { Container = container.Object, ButtonClose = close })
            .Hidden();

    /// <summary>A dialog with a picture beside its words, over its buttons.</summary>
    public static Widget Notice(string title, Sprite picture, Label words, params IEnumerable<Widget> buttons) =>
        Dialog(title, 660, Inset(Row(18, Image(picture, 104), words.FullWidth())).Padded(22), Row(Gap, buttons));

    public static Widget ErrorPopup(string title, string message, out UIPopupError popup) =>
        Notice(
                title,
                Icon.Warning,
                Body(message).As(out var text),
                Button("OK", Palette.Green).Escapable().As(out var ok)
            )
            .Carrying(popup = new UIPopupError { ButtonOk = ok, TextErrorInfo = text });

    /// <summary>Makes a fighter's model, which idles and knows the moves of <see cref="Screens.MenuAnim"/>.</summary>
    public static Animator MenuModel(string fighterId, SceneObject parent) =>
        Dress(parent.AddChild(fighterId), fighterId);

    /// <summary>Turns an empty object into a <see cref="MenuModel"/>.</summary>
    internal static Animator Dress(SceneObject model, string fighterId)
    {
        FighterModels.Build(fighterId, model);
        return model.Add(new Animator(MenuGraph.Shared));
    }

    /// <summary>A <see cref="MenuModel"/> shown live in a widget. Give it a size.</summary>
    public static Picture LiveFighter(string fighterId, out Animator animator, Framing? framing = null)
    {
        var picture = Image(null).Named(fighterId);
        var booth = picture.Object.AddChild("Booth").Add(new Booth(framing ?? FighterPortraits.FullFraming(fighterId)));
        picture.Sprite = new LivePicture(booth);
        animator = MenuModel(fighterId, booth.Object);
        return picture;
    }
}
