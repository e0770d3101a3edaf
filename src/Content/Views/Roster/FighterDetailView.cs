/*
 * Builds the screen on which one fighter is viewed, upgraded, given cards, promoted, selected or
 * unlocked. Build arranges the card slots on the left, a name plate over the model, a side panel
 * on the right and a row of buttons along the bottom, then passes all controls to UIFighterDetail.
 * The side panel exists twice in the same spot, once for upgrades and once for choosing cards,
 * with the latter hidden. The nested Upgrade class bundles a price button with its notice, cap and
 * hint, and lays them out as a line. The model itself is not a widget: it stands on a turntable
 * attached to the screen's object.
 */
using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;
using static Brawlix.Content.Views.MenuKit;

namespace Brawlix.Content.Views;

/// <summary>A fighter's own screen. The model stands on the dais of the roster's scene, which shows through.</summary>
sealed class FighterDetailView : IContentSource
{
    const float PanelWidth = 620;
    /// <summary>
    /// The upgrade panel fills this exactly: lines of 96, 76, 135 and 135, three gaps of 8, and 16
    /// + 22 of padding add up to 504. A taller line or another row needs a larger height here.
    /// </summary>
    const float PanelHeight = 504;
    const float FooterHeight = 84;

    /// <summary>Where the scene's camera has the fighter, from the middle of the screen.</summary>
    const float FighterOffset = -250;

    const int TopStar = Brawlix4LevelFormula.StarCap - 1;

    public void AddTo(AddressBook book) => book.Add(StateView(States.FighterDetail, Build));

    static Widget Build()
    {
        // Each Upgrade owns one set of widgets, so it can be laid out once, by either Line or
        // SkillLine. They are kept in variables because the component needs their prices, notices,
        // caps and hints further down.
        var (level, skill1, skill2) = (new Upgrade("Level"), new Upgrade("Skill 1"), new Upgrade("Skill 2"));
        var upgrades = SidePanel(
            level.Line(96, Image(Icon.Crown, 68), Title().FullWidth().Aligned(Anchor.Left).As(out var textLevel)),
            Row(
                8,
                Stat(Icon.Heart, "Health", out var health).FullWidth(1.2f),
                Stat(Icon.Fist, "Attack", out var attack),
                Stat(Icon.Mana, "Stamina", out var stamina)
            ),
            skill1.SkillLine(out var icon1, out var name1, out var value1, out var detail1),
            skill2.SkillLine(out var icon2, out var name2, out var value2, out var detail2)
        );
        // Has the same size and corner as the upgrades and starts hidden, so the two can be
        // swapped in place. The grid and the "No cards yet" message likewise share one inset.
        var cards = SidePanel(
                Inset(
                        CardGrids.Build().As(out var grid),
                        Column(
                                Gap,
                                Image(Icon.MediumChest, 130),
                                Heading("No cards yet"),
                                Body("Open chests to find some.")
                            )
                            .At(Anchor.Center)
                            .As(out var noCards)
                    )
                    .Padded(0)
                    .FullHeight(),
                Row(
                    Gap,
                    Heading("Pick a card").FullWidth(),
                    Button("Remove", Palette.Red).Wide(170).As(out var remove),
                    Button("OK", Palette.Green).Wide(170).As(out var ok)
                )
            )
            .Hidden();

        // The array is filled while the column is being built: Select is lazy, and each Slot
        // writes its own element when Column runs through the sequence. The number of slots comes
        // from the configuration alone.
        var slots = new UIButtonWithFocusAndNotice[Brawlix4Config.CardSlots];
        // Some buttons share a place on purpose. The two pass buttons both lie at the bottom left,
        // and Select and Unlock both at the bottom right. The component is handed all four, since
        // which of them applies depends on the fighter.
        var body = Group(
                Column(22, Enumerable.Range(0, slots.Length).Select(index => Slot(index, out slots[index])))
                    .At(Anchor.TopLeft, 0, -6),
                NamePlate(out var name, out var stars).At(Anchor.Top, FighterOffset, 80),
                upgrades,
                cards,
                PassButton("Get rewards!", Palette.Purple).Gleaming().As(out var offer),
                PassButton("See progress", Palette.Blue).WithNotice(out var track),
                Promotion(out var promote).At(Anchor.BottomRight, -PanelWidth / 2 - Gap),
                MainAction(MainButton("Select")).As(out var select),
                MainAction(ValueButton("Unlock", Palette.Gold, Icon.Diamond, out var unlock, disablesWhenShort: false))
            )
            .At(Anchor.Center)
            .FullWidth()
            .Tall(PanelHeight + Gap + FooterHeight);

        // The title is empty because the name plate over the model shows the fighter's name.
        var screen = ScreenOverScene("", out var back, body)
            .With(
                IconButton(Icon.Home, Palette.Blue)
                    .Wide(84)
                    .At(Anchor.TopLeft, 118, -16)
                    .SlidingIn(-40, 0)
                    .As(out var home),
                CurrencyBar(out var gold, out var diamonds)
            );
        // The turntable hangs from the screen's object, so the model comes and goes with the
        // screen. That is why the screen has to be built before it and the component is attached
        // after it.
        var portrait = FighterShelf.Build(MenuStage.Turntable(parent: screen.Object));
        portrait.Object.Add(MenuStage.Landing());
        return screen.Carrying(
            new UIFighterDetail
            {
                TextGold = gold,
                TextDiamond = diamonds,
                TextName = name,
                TextLevel = textLevel,
                TextHpValue = health,
                TextStaminaValue = stamina,
                TextAttackValue = attack,
                TextSkill1Name = name1,
                TextSkill1Value = value1,
                TextSkill1Detail = detail1,
                TextSkill2Name = name2,
                TextSkill2Value = value2,
                TextSkill2Detail = detail2,
                ButtonBack = back,
                ButtonHome = home,
                ButtonSelect = select,
                ButtonCardOk = ok,
                ButtonCardRemove = remove,
                ButtonPromote = promote,
                ButtonCards = slots,
                FighterPortrait = portrait,
                FighterStar = stars,
                Skill1Icon = icon1,
                Skill2Icon = icon2,
                ButtonUpgradeCharacter = level.Price,
                ButtonUpgradeSkill1 = skill1.Price,
                ButtonUpgradeSkill2 = skill2.Price,
                NotifyUpgradeCharacter = level.Notice.Object,
                NotifyUpgradeSkill1 = skill1.Notice.Object,
                NotifyUpgradeSkill2 = skill2.Notice.Object,
                ButtonUnlockPass = offer,
                ButtonUnlockCharWithGem = unlock,
                ButtonPassProgress = track,
                GroupLevelAndSkill = upgrades.Object,
                GroupCards = cards.Object,
                LevelCapFighter = level.Cap.Object,
                LevelCapSkill1 = skill1.Cap.Object,
                LevelCapSkill2 = skill2.Cap.Object,
                CapHints = [level.Hint.Object, skill1.Hint.Object, skill2.Hint.Object],
                NoCards = noCards.Object,
                _gridView = grid,
            }
        );
    }

    static Picture SidePanel(params IEnumerable<Widget> content) =>
        Panel(content)
            .InColumn(8)
            .Padded(new Edges(16, 16, 16, 22))
            .At(Anchor.TopRight)
            .Sized(PanelWidth, PanelHeight)
            .SlidingIn(60, 0);

    static Picture Stat(Sprite icon, string name, out Label value) =>
        Inset(
                Image(icon, 44),
                Column(-2, Caption(name), Text("", TextStyles.Outlined(23)).As(out value)).Aligned(Anchor.Left)
            )
            .InRow(6)
            .Padded(new Edges(10, 0))
            .Tall(76);

    /// <summary>
    /// The picture, plus sign and word are what an empty slot looks like. Its size is that of a
    /// tile times the list scale, so a card shown at that scale covers them exactly. Names count
    /// from 1, so index 0 is "Slot 1".
    /// </summary>
    static Button Slot(int index, out UIButtonWithFocusAndNotice slot) =>
        Pressable(
                Image(Skins.Slab(Palette.Well))
                    .With(
                        Image(Icon.CardBack, 84).Tinted(Palette.Mist.WithAlpha(0.35f)).At(Anchor.Center, 0, 16),
                        Image(Icon.Plus, 40).At(Anchor.Center, 0, 16),
                        Tag("Card").Colored(Palette.Mist).At(Anchor.Bottom, 0, 16)
                    )
            )
            .Named($"Slot {index + 1}")
            .Sized(Tiles.Width * ServiceBrawlix4Util.ListScale.X, Tiles.Height * ServiceBrawlix4Util.ListScale.Y)
            .WithNotice(out slot);

    /// <summary>
    /// The padding is deeper at the bottom, 24 against 4 at the top, to keep the name clear of the
    /// stars that straddle the lower edge.
    /// </summary>
    static Picture NamePlate(out Label name, out UIStar stars) =>
        Slab(Palette.Panel, Title().As(out name))
            .Sized(330, 84)
            .Padded(new Edges(16, 4, 16, 24))
            .With(StarRow(TopStar, 44, out stars).Astride(Anchor.Bottom));

    /// <summary>
    /// Both pass buttons get the same object name, whatever their caption says.
    /// </summary>
    static Button PassButton(string caption, Color color) =>
        Button(color, Image(Icon.Pass, 76), Column(-2, Heading("Fighter Pass"), Tag(caption).Colored(Palette.Gold)))
            .Named("Fighter Pass")
            .At(Anchor.BottomLeft)
            .Sized(300, FooterHeight);

    /// <summary>The promotion's button, over the words that say how to earn it.</summary>
    static Widget Promotion(out UIButtonWithFocusAndNotice promote) =>
        Group(
                Smoke(
                        Image(Icon.Shard, 54),
                        Caption("Collect 3 shards to earn a star").Colored(Palette.Snow).FullWidth()
                    )
                    .Covering(4),
                Button("Promote", Palette.Blue, Icon.Shard)
                    .Covering()
                    .Gleaming()
                    .WithNotice(out promote, Sparkle(36).Astride(Anchor.TopLeft, 12, -8))
            )
            .Sized(PanelWidth / 2 - Gap, FooterHeight);

    /// <summary>
    /// Puts a button in the corner below the side panel, at half its width. Promotion is offset by
    /// the same half and a gap, so both must change together.
    /// </summary>
    static Button MainAction(Button button) =>
        button.At(Anchor.BottomRight).Sized(PanelWidth / 2, FooterHeight).Gleaming();

    /// <summary>A line of the side panel that ends in a price.</summary>
    sealed class Upgrade
    {
        public readonly UIButtonWithValue Price;
        public readonly Widget Notice = Badge();
        public readonly Widget Cap = Chip(Palette.Orange, Tag("MAX")).Astride(Anchor.BottomLeft, 52, 22);

        public readonly Widget Hint = Inset(Caption("Promote to go further")).Padded(6).Covering(6);

        readonly Button button;

        /// <summary>
        /// Field initializers run before this body, so Notice already exists when it is attached
        /// here. The name only labels the object, while the caption is "Upgrade" in every line. A
        /// lack of gold does not disable the button, since disablesWhenShort is false.
        /// </summary>
        public Upgrade(string name) =>
            button = ValueButton("Upgrade", Palette.Green, Icon.Gold, out Price, disablesWhenShort: false)
                .Named(name)
                .With(Notice);

        /// <summary>
        /// The hint comes before the button in a fixed box of 160 by 78 and is covered by it. When
        /// the button is hidden, "Promote to go further" shows in its place and the line keeps its
        /// shape. The cap is added to the slab last and lies over the content.
        /// </summary>
        public Picture Line(float height, params IEnumerable<Widget> content) =>
            Slab(content)
                .InRow(10)
                .Padded(new Edges(12, 0, 10, 5))
                .Tall(height)
                .With(Group(Hint, button.Covering()).Sized(160, 78), Cap);

        /// <summary>
        /// The detail text wraps inside a fixed height of 48, so a long description does not make
        /// the line taller than its 135 and upset the panel's height.
        /// </summary>
        public Picture SkillLine(out Picture icon, out Label name, out Label value, out Label detail) =>
            Line(
                135,
                Image(null, 84).As(out icon),
                Column(
                        1,
                        Text("", TextStyles.Outlined(25)).Colored(Palette.Gold.Lit).As(out name),
                        Chip(Palette.Well, Text("", TextStyles.Outlined(21)).As(out value))
                            .Padded(new Edges(10, 0, 10, 2)),
                        Wrapping("", TextStyles.Plain(17))
                            .Colored(Palette.Snow)
                            .FullWidth()
                            .Tall(48)
                            .Aligned(Anchor.TopLeft)
                            .As(out detail)
                    )
                    .Aligned(Anchor.Left)
            );
    }
}
