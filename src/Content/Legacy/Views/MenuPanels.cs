using Brawlix.Content.Views;
using Brawlix.Legacy;
using static Brawlix.Content.Legacy.LegacyKit;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy;

/// <summary>The lobby's small panels: stamina beside the top bar and what it tells, the options, and a tip.</summary>
static class MenuPanels
{
    public const string Stamina = "/MainMenu/Stamina";
    public const string Options = "/MainMenu/Options";

    // Beside the top bar's gold and diamonds, which take 396 units from its right margin.
    const float StaminaFromRight = ScreenMargin + 396 + 26;

    static readonly string[] Tips =
    [
        "A guard takes the sting out of any blow, but a heavy one breaks it.",
        "Easy league battles cost stamina, not gold.",
        "The shop has new cards every day.",
        "Roll through a skill to come out behind its caster.",
        "Upgrade a fighter's skills with their cards to make them hit harder.",
        "Brawl ranks go up twice as fast, and down as fast too.",
    ];

    /// <summary>The stamina with the time to the next unit, and a plus for more while some is missing.</summary>
    public static Widget StaminaCounter()
    {
        var pill = PillButton(Icon.Energy, out var amount).Named("Stamina").Wide(170).Opening(Stamina);
        var left = Text("", TextStyles.Outlined(20)).Astride(Anchor.Bottom, 0, -8);
        return Group(pill, left)
            .Named("Stamina counter")
            .Sized(170, 44)
            .At(Anchor.TopRight, -StaminaFromRight, -26)
            .SlidingIn(0, 40)
            .Carrying(new RefillableItemUI { textQuantity = amount, textRefillCountdown = left })
            .Carrying(new StaminaButton { button = pill, miniPlus = pill.Object.Children[^1] });
    }

    /// <summary>What stamina is for, and when the next comes.</summary>
    public static Widget StaminaInfo()
    {
        var popup = Popup(
            "Stamina",
            640,
            out var close,
            Inset(
                    Row(
                        18,
                        Image(Icon.Energy, 120),
                        Column(
                                4,
                                Hero().Aligned(Anchor.Left).As(out var amount),
                                Row(8, Image(Icon.Clock, 34), Heading().As(out var left)).Tall(40),
                                Body("It comes back by itself while you are in the menus. Easy battles take one.")
                                    .FullWidth()
                            )
                            .FullWidth()
                    )
                )
                .Padded(20)
        );
        close.Closing(LobbyView.MainMenu);
        return Route(
            Stamina,
            popup.Carrying(new RefillableItemUI { textQuantity = amount, textRefillCountdown = left })
        );
    }

    /// <summary>The volumes, and a visit to the game's page that pays once.</summary>
    public static Widget OptionsPopup()
    {
        var fan = Button(
                Palette.Purple,
                Image(Icon.Heart, 40),
                Heading("Visit our page"),
                Chip(Palette.Ink, Image(Icon.Diamond, 30), Heading("+50"))
            )
            .Named("Visit our page")
            .FullWidth()
            .Tall(74);
        var page = new PanelFacebookButton();
        fan.Clicked.Add(page.ClickLikeFB);
        var popup = Popup(
            "Options",
            700,
            out var close,
            SettingViews.Setting(Icon.Music, "Music", Slider().Wide(320).Named("Music").As(out var music)),
            SettingViews.Setting(Icon.Sound, "Effects", Slider().Wide(320).Named("Effects").As(out var effects)),
            fan.Carrying(page)
        );
        close.Closing(LobbyView.MainMenu);
        var options = new PanelOption { musicSlider = music, sfxSlider = effects };
        music.Changed.Add(options.SetVolumeMusic);
        effects.Changed.Add(options.SetVolumeSfx);
        return Route(Options, popup.Carrying(options));
    }

    /// <summary>The gear that opens the options.</summary>
    public static Button OptionsButton() =>
        RoundButton(Icon.Settings, Palette.Blue, 68).Named("Options").Opening(Options);

    /// <summary>A tip on a dark strip, another each time the landing shows; a long one takes a second line.</summary>
    public static Widget TipLine(float width) =>
        Smoke(Body().Aligned(Anchor.Center).FullWidth().As(out var text))
            .Wide(width)
            .Carrying(new PanelTips { listTips = [.. Tips], text = text });
}
