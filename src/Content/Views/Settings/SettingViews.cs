/*
 * Builds two views, the settings popup and the review prompt, and registers each under its state.
 * Both methods lay out their widgets first, catching the interactive ones in out variables, and
 * then attach a UISetting or UIReviewPopup that holds them. Setting gives the rows of the popup a
 * common shape, and Link builds an account button together with its two marks.
 */
using Brawlix.Content.Fighters;
using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The settings popup and the review prompt.</summary>
sealed class SettingViews : IContentSource
{
    /// <summary>
    /// Shared by both sliders and the frame rate tabs, so that the controls line up in one column.
    /// </summary>
    const float ControlWidth = 320;

    /// <summary>
    /// Review reads the Fighter of this role while it builds, so the role's fighter at that moment
    /// is the one shown.
    /// </summary>
    public static readonly Role Reviewer = new("the fighter who asks for a review");

    /// <summary>
    /// The builder methods themselves are passed, not finished widgets.
    /// </summary>
    public void AddTo(AddressBook book) =>
        book.Add(StateView(States.Setting, Settings)).Add(StateView(States.Review, Review));

    /// <summary>
    /// The vibration button contains both switch faces, off and on, and UISetting gets each as an
    /// object of its own. The tabs come back in the order of their captions, so rates[0] must stay
    /// the 30 FPS one and rates[1] the 60 FPS one. The row of links is also passed whole as
    /// AccountLinks, beside its two buttons. The version caption carries its own UIGameVersion,
    /// which can point at the label because As has set it before Carrying's argument is evaluated.
    /// </summary>
    static Widget Settings() =>
        Popup(
                "Settings",
                700,
                out var close,
                Column(
                    8,
                    Setting(Icon.Music, "Music", Slider().Wide(ControlWidth).Named("Music").As(out var music)),
                    Setting(Icon.Sound, "Effects", Slider().Wide(ControlWidth).Named("Effects").As(out var effects)),
                    Setting(
                        Icon.Vibration,
                        "Gamepad vibration",
                        Pressable(SwitchFace(isOn: false).As(out var off), SwitchFace(isOn: true).As(out var on))
                            .Named("Vibration")
                            .Sized(112, 44)
                            .As(out var vibration)
                    ),
                    Setting(Icon.Energy, "Frame rate", Tabs(out var rates, "30 FPS", "60 FPS").Wide(ControlWidth))
                ),
                Row(
                        Gap,
                        Link("Link Apple ID", out var appleNotice, out var appleLinked).As(out var apple),
                        Link("Link Google", out var googleNotice, out var googleLinked).As(out var google)
                    )
                    .As(out var links),
                Button("Join the community", Palette.Purple, Icon.Heart).FullWidth().As(out var social),
                Caption().As(out var version).Carrying(new UIGameVersion { _text = version })
            )
            .Carrying(
                new UISetting
                {
                    ButtonClose = close,
                    SliderBgm = music,
                    SliderFx = effects,
                    ButtonVibration = vibration,
                    VibrationOff = off.Object,
                    VibrationOn = on.Object,
                    ButtonApple = apple,
                    ButtonGoolge = google,
                    AppleNotice = appleNotice,
                    GoogleNotice = googleNotice,
                    AppleConnected = appleLinked,
                    GoogleConntected = googleLinked,
                    Toggle30Fps = rates[0],
                    Toggle60Fps = rates[1],
                    ButtonFacebook = social,
                    AccountLinks = links.Object,
                }
            );

    /// <summary>A row of the settings: an icon, a name and the control that sets it.</summary>
    internal static Widget Setting(Sprite icon, string name, Widget control) =>
        Slab(Image(icon, 52), Heading(name).FullWidth().Aligned(Anchor.Left), control)
            .Padded(new Edges(16, 6, 22, 11))
            .Tall(80);

    /// <summary>
    /// Hands back the button and, through the out parameters, the objects of its badge and its
    /// tick, so that the caller can reach them separately for each account.
    /// </summary>
    static Button Link(string text, out SceneObject notice, out SceneObject linked)
    {
        // Each mark is kept twice: as a widget, which With needs below, and as the object that the
        // caller receives.
        notice = Badge().As(out var badge).Object;
        linked = Image(Icon.Tick, 50).Astride(Anchor.TopRight, -12, -8).As(out var tick).Object;
        // Both links ask for the full width inside one row with a gap.
        return Button(text, Palette.Blue, Icon.Profile).FullWidth().With(badge, tick);
    }

    /// <summary>
    /// Of the two answers the refusal is the Escapable one, so backing out counts as a no and never
    /// as consent to rate. The animator of the live fighter is discarded, since nothing here
    /// triggers an animation on it.
    /// </summary>
    static Widget Review() =>
        Dialog(
                "Having fun?",
                700,
                Inset(
                    Row(
                        10,
                        Group(Rays(Palette.Gold, 260), MenuKit.LiveFighter(Reviewer.Fighter, out _)).Sized(230),
                        Column(
                            14,
                            Stars(5, 74).Throbbing(0.03f),
                            Body("You are on a roll! Would you take a moment to rate Brawlix?").FullWidth()
                        )
                    )
                ),
                Row(
                    Gap,
                    Button("No, thanks", Palette.Blue).Escapable().As(out var no),
                    Button("Rate it!", Palette.Gold).Gleaming().As(out var yes)
                )
            )
            .Carrying(new UIReviewPopup { ButtonYes = yes, ButtonNo = no });
}
