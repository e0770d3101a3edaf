/*
 * Builds three made-up screens from the kit's widgets and captures each at two window sizes, which
 * shows how the same layout copes with less width. Draw holds the builders as delegates and calls
 * them inside each new world. Tasks lays its popup over a fresh Store, so a change to the shop
 * shows in both the screen and popup pictures. The values in the widgets are fixed samples, with
 * no game state behind them.
 */
using Brawlix.Content.Icons;
using Brawlix.Content.Theme;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Workbench.Gallery;

/// <summary>The widget kit at work in made-up screens, in a wide window and a narrow one.</summary>
sealed class KitPage() : GalleryPage("kit")
{
    static readonly PixelSize[] Windows = [new(1280, 720), new(1024, 768)];

    public override IEnumerable<(string Name, SKImage Image)> Draw(Offscreen offscreen)
    {
        (string Name, Func<Widget> Make)[] samples = [("screen", Store), ("popup", Tasks), ("controls", Assortment)];
        foreach (var (name, make) in samples)
        {
            // The builder runs again for each window, so no widget is shared between worlds. Three
            // samples in two windows give six pictures, from kit_screen_1280 to kit_controls_1024.
            foreach (var window in Windows)
            {
                // The world stays open across the yield and is disposed when the caller asks for
                // the next picture or stops early.
                using var world = offscreen.NewWorld(window);
                Canvas(0, make());
                yield return ($"kit_{name}_{window.Width}", offscreen.Capture(afterTicks: 30));
            }
        }
    }

    static Widget Store()
    {
        Icon[] wares =
        [
            Icon.Shard,
            Icon.GoldPile,
            Icon.GoldSack,
            Icon.GoldHoard,
            Icon.DiamondPile,
            Icon.Cards,
            Icon.Gift,
        ];
        // Ranks and pictures cycle at their own pace. Stars run from 1 to RankCount and start
        // over, while the seven wares repeat from index 7; index 9, for instance, shows wares[2],
        // the gold sack.
        var tiles = Enumerable
            .Range(0, 24)
            .Select(index => Ware(index % Palette.RankCount + 1, wares[index % wares.Length]));
        var offers = Row(
            14,
            Offer("Wooden", Icon.SmallChest, Palette.Green, "20"),
            Offer("Knight's", Icon.MediumChest, Palette.Blue, "60"),
            Offer("Royal", Icon.LargeChest, Palette.Purple, "150")
        );
        var left = Column(
            24,
            offers.FullHeight(),
            Row(Gap, MenuButtons()),
            Row(
                Gap,
                Button("Watch", Palette.Blue, Icon.Advert),
                Spacer(),
                MainButton("BATTLE!").Set(button => button.Shine = 0.7f)
            )
        );
        var right = Panel(
            Tabs(out _, "Items", "Cards", "Shards"),
            Inset(Scroll(Grid(108, 108, 10, tiles))).Padded(4).FullHeight()
        );
        // The pills hand out their labels while the header is being built, so the three texts can
        // be filled in only after this statement.
        var screen = Screen("Shop", out _, Row(20, left.FullHeight(), right.Wide(540).FullHeight()).FullHeight())
            .With(
                HeaderRight(
                    Pill(Icon.Trophy, out var trophies),
                    PillButton(Icon.Gold, out var gold),
                    PillButton(Icon.Diamond, out var diamonds)
                )
            );
        (trophies.Text, gold.Text, diamonds.Text) = ("1,280", "128,450", "315");
        return screen;
    }

    /// <summary>
    /// One button carries a badge and the last is disabled, so that the sheet shows those states
    /// beside the ordinary one.
    /// </summary>
    static Widget[] MenuButtons() =>
        [
            MenuButton("Fighters", Icon.Fighters).With(Badge()),
            MenuButton("Missions", Icon.Mission),
            MenuButton("Ranking", Icon.Ranking),
            MenuButton("Showroom", Icon.Showroom),
            MenuButton("Spin", Icon.Spin).Set(button => button.Interactable = false),
        ];

    static Widget Offer(string name, Icon chest, Color color, string cost)
    {
        // The button is made with an empty caption, and the price goes into the label it hands
        // out.
        var buy = PriceButton("", Palette.Green, Icon.Diamond, out var price).FullWidth();
        price.Text = cost;
        return Surface(Skins.Frame(color), Heading(name), Group(Glow(Palette.Cream, 200), Image(chest, 160)), buy)
            .Padded(20)
            .FullHeight();
    }

    /// <summary>
    /// Stars are at most 28 wide and shrink so that a row takes no more than 120: four stars stay
    /// at 28, five get 24 and six get 20. The amount is seven per star, so rank 3 reads x21.
    /// </summary>
    static Widget Ware(int star, Icon picture) =>
        Tile(star, picture, 108)
            .With(Stars(star, Math.Min(28, 120f / star)).Astride(Anchor.Top, 0, -8), Amount($"x{star * 7}"));

    static Widget Tasks() =>
        Group(
            Store(),
            Popup(
                "Daily Missions",
                780,
                out _,
                Inset(
                    Task("Win 3 battles", 1, Icon.Swords),
                    Task("Land 40 heavy attacks", 0.6f, Icon.Fist),
                    Task("Open a chest", 0.1f, Icon.SmallChest)
                ),
                Row(6, Image(Icon.Clock, 32), Caption("New missions in <color=#FFC21F>07:42:10</color>"))
            )
        );

    /// <summary>
    /// The fraction done drives three things: the bar, a tag counted in tenths and the button. 0.6
    /// reads 6/10 and leaves Claim disabled; 1 reads 10/10 and enables it.
    /// </summary>
    static Widget Task(string text, float done, Icon icon) =>
        Slab(
            Image(icon, 68),
            Column(6, Body(text), Bar(Palette.Gold).Set(bar => bar.Value = done).With(Tag($"{done * 10:N0}/10")))
                .Aligned(Anchor.Left),
            Tile(3, Icon.Diamond, 80).With(Amount("10")),
            Button("Claim", Palette.Green).Wide(150).Set(button => button.Interactable = done >= 1)
        );

    static Widget Assortment()
    {
        // The gift code field starts with a colour tag and a Chinese character, so the picture
        // shows what an input field makes of them, next to a body text whose tags are meant to
        // take effect.
        var settings = Panel(
            Setting(Icon.Music, "Music", Slider().Wide(220).Set(slider => slider.Value = 0.7f)),
            Setting(Icon.Sound, "Sound", Switch().Set(toggle => toggle.IsOn = true)),
            Setting(Icon.Vibration, "Vibration", Switch()),
            Divider(),
            TextField("Your name", 20),
            TextField("Gift code", 20).Set(field => field.Text = "<color=#FF0000>漢"),
            Body("Running text wraps, and takes <color=#05D275>colour</color> and <size=75%>size</size> from tags."),
            Row(
                Gap,
                CheckBox().Set(box => box.IsOn = true),
                CheckBox(),
                Chip(Palette.Pink, Tag("NEW")),
                Spinner(56),
                RoundButton(Icon.Edit, Palette.Blue)
            ),
            Row(Gap, PriceButton("Upgrade", Palette.Gold, Icon.Gold, out _), Button("Leave", Palette.Red))
        );
        var reward = Group(
            Rays(Palette.Gold, 420),
            Choice(Tile(5, Icon.Crown, 140)).Sized(140).Set(choice => choice.IsOn = true),
            Sparkle(44).At(Anchor.Center, 90, 70)
        );
        var pad = Row(
            Gap,
            Stick("Move", 140),
            PadButton("Light", Icon.LightAttack, "J", Palette.Orange, 108),
            PadButton("Heavy", Icon.HeavyAttack, "K", Palette.Red, 92),
            PadButton("Guard", Icon.Guard, "L", Palette.Blue, 80),
            PadButton("Jump", Icon.Jump, "Space", Palette.Green, 80),
            PadButton("Roll", Icon.Roll, "Shift", Palette.Purple, 80)
        );
        var health = HealthBar(Palette.Me).Set(bar => bar.Value = 0.65f);
        var rest = Column(
            Gap,
            Hero("VICTORY!").Colored(Palette.Gold),
            reward,
            Row(40, Bubble("Try this one!", Anchor.Bottom), Smoke(Stars(3, 34), Stars(2, 34, Icon.EmptyStar))),
            Spacer(8),
            health,
            pad
        );
        // The settings keep a fixed width of 520, so a narrower window takes its loss from the
        // column beside them.
        return Group(Backdrop(Palette.Blue), Row(30, settings.Wide(520), rest.FullHeight()).Covering(ScreenMargin));
    }

    static Widget Setting(Icon icon, string name, Widget control) =>
        Row(Gap, Image(icon, 48), Heading(name), Spacer(), control);
}
