/*
 * Builds the roster screen with one fighter's page inside it, and the separate screen where a new
 * player picks a starter. One SelectCharacterPanel joins the roster's parts: tiles in the grid and
 * buttons in the page's strip hand it a fighter's id, and its event passes that id to the
 * CharacterUpgrade before the page opens. The methods here only lay out widgets and wire them;
 * components such as UpgradeCharIcon and CharacterUpgrade receive the empty labels, bars and
 * buttons to work on. StarterChoice shares no state with the roster and leaves for the main menu
 * once its panel reports that the choice is done.
 */
using Brawlix.Content.Fighters;
using Brawlix.Content.Views;
using Brawlix.Legacy;
using static Brawlix.Content.Legacy.LegacyKit;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy;

/// <summary>The heroes: every fighter's tile, a fighter's own page with its upgrades, and a new player's first choice.</summary>
static class HeroesViews
{
    public const string Heroes = "/MainMenu/Heroes";
    /// <summary>
    /// Extends the path of Heroes, as the page's route is built inside the heroes' route.
    /// </summary>
    public const string Detail = "/MainMenu/Heroes/Detail";
    public const string Starter = "/Starter";

    /// <summary>
    /// Names both shortages, since the page has a single event for a refused upgrade.
    /// </summary>
    const string NotEnough = "Not enough cards or gold";
    const float TileWidth = 138;
    const float TileHeight = 156;
    /// <summary>
    /// Used twice in a skill's line: as the size of the card, and in the left inset that keeps the
    /// words clear of it.
    /// </summary>
    const float SkillCardSize = 104;
    const int GridColumns = 6;

    /// <summary>The grid of fighters, and over it the page of the one pressed.</summary>
    public static Widget Build()
    {
        // Tiles and strip buttons report to this one panel, so both ways of picking a fighter run
        // the handler below.
        var select = new SelectCharacterPanel();
        // Comes before the handler, which needs the upgrade that Page hands out.
        var page = Page(select, out var upgrade);
        // The fighter is set first and the path opened second, so that the page has its fighter by
        // the time it is routed to. Open also remembers the current screen, which is what the
        // page's close button goes back to.
        select.eventSelectCharacter.Add(id =>
        {
            upgrade.SelectCharacter(id);
            Open(Detail);
        });
        // The width holds exactly six columns: 6 * (138 + 10) + 22 is 910, and without the two
        // paddings of 16 that leaves 878, which is six tiles of 138 and five gaps of 10. The 22 is
        // thus both paddings less the gap that the last column does not need; change it along with
        // the padding or the gap.
        var grid = Panel(
                Grid(
                    TileWidth,
                    TileHeight,
                    10,
                    CharacterLookup.Instance.listCharacterModel.Select(fighter => HeroTile(fighter, select))
                )
            )
            .Padded(16)
            .Wide(GridColumns * (TileWidth + 10) + 22)
            .At(Anchor.Top, 0, -188)
            .SlidingIn(0, -40);
        // The page comes after the grid, to lie over it, and the panel that both report to rides
        // on the route that holds them.
        return Route(Heroes, grid, page).Carrying(select);
    }

    /// <summary>The badge on the way to the heroes.</summary>
    public static T WithHeroesNotice<T>(this T button)
        where T : Widget
    {
        // The badge goes onto the button and its object to the NoticeHeroes that the button
        // carries. The button comes back in its own type, so a caller can go on chaining.
        var badge = Badge();
        return button.With(badge).Carrying(new NoticeHeroes { icon = badge.Object });
    }

    // The fighters whose pages offer them to a new player, in the order of the roster.
    static IEnumerable<FighterPage> Starters =>
        FighterPages.Ids.Select(FighterPages.Of).Where(page => page.StarterStyle is not null);

    /// <summary>The three starters; the chosen one is asked about once more, and then the menus open.</summary>
    public static Widget StarterChoice(SceneObject tabBar, SceneObject userInfo)
    {
        // Made before the panel, which takes the dialog's object and the still empty question as
        // its own to work with.
        var confirm = Dialog(
                "Your first fighter",
                560,
                Heading().As(out var question),
                Row(
                    Gap,
                    Button("Back", Palette.Blue).Escapable().As(out var back),
                    Button("Yes!", Palette.Green).As(out var yes)
                )
            )
            .Named("Confirm");
        var panel = new PanelSelectStarterHero
        {
            panelTabBar = tabBar,
            panelUserInfo = userInfo,
            panelConfirm = confirm.Object,
            textConfirm = question,
        };
        // Only hides the dialog; the cards stay on screen for another pick.
        back.Clicked.Add(() => confirm.Object.Active = false);
        yes.Clicked.Add(panel.ConfirmSelection);
        // Waits for the panel's event and not for the press, so the menus stay shut until the
        // choice is done. It routes without the HistoryPush that Open makes, so this step does not
        // add the starter screen to the way back. Without a router nothing happens.
        panel.eventStarterDone.Add(() => GameManager.Instance.Router?.Route(LobbyView.MainMenu));
        // The dialog comes last, to lie over the cards. The cards slide in one after another, 0.08
        // seconds apart: 0, 0.08, 0.16. The filter in Starters is what lets each page's style be
        // taken as not null.
        return Route(
                Starter,
                Backdrop(Palette.Well),
                Ribbon("Choose your first fighter").Wide(620).At(Anchor.Top, 0, -40).SlidingIn(0, 50),
                Row(
                        24,
                        Starters.Select(
                            (page, index) =>
                                StarterCard(page.Id, page.StarterStyle!, () => panel.Choose(page.Id), index * 0.08f)
                        )
                    )
                    .At(Anchor.Center, 0, -30),
                confirm
            )
            .Carrying(panel);
    }

    /// <summary>
    /// Shows one starter and calls back when pressed; the card itself decides nothing. The id must
    /// be known to CharacterLookup, for the model is used without a null check.
    /// </summary>
    static Button StarterCard(string fighterId, string style, Action choose, float delay)
    {
        var fighter = CharacterLookup.Instance.GetCharacterModel(fighterId)!;
        var card = Pressable(
                Image(Skins.Frame(FighterColors.Of(fighterId))),
                MenuKit.LiveFighter(fighterId, out _).At(Anchor.Top, 0, -10).Sized(330, 330),
                Slab(Palette.Well, Text(fighter.displayName, TextStyles.Outlined(34)))
                    .Padded(new Edges(16, 4, 16, 10))
                    .At(Anchor.Bottom, 0, 18)
                    .Wide(300),
                Chip(Palette.Well, Tag(style)).At(Anchor.TopLeft, 16, -16)
            )
            .Named(fighterId)
            .Sized(350, 460)
            .SlidingIn(0, -60, delay);
        card.Clicked.Add(choose);
        return card;
    }

    /// <summary>A fighter's tile: its head, its level and its cards toward the next, with its two marks.</summary>
    static Button HeroTile(CharacterModel fighter, SelectCharacterPanel select)
    {
        // The bar is 26 tall and stands 8 above the tile's bottom, so it ends at 34, just under
        // the level chip at 36. Its label starts without text and is handed to UpgradeCharIcon
        // below.
        var bar = Bar(Palette.Green).Tall(26).With(Tag().Covering().As(out var amount));
        // Made before the tile, because the tile takes both marks as children while this component
        // keeps hold of their objects.
        var marks = new NoticeEachChar
        {
            icon = Badge().Object,
            newText = Chip(Palette.Pink, Tag("NEW")).Astride(Anchor.TopLeft, 22, -8).Throbbing(0.06f).Object,
        };
        // The veil follows the button's Interactable and is checked after each frame, so locking
        // or freeing a tile takes no more than setting that flag.
        var tile = Pressable(
                Image(Skins.Frame(FighterColors.Of(fighter.name))),
                Image(FighterPortraits.Head(fighter.name), 104).At(Anchor.Top, 0, -8),
                Chip(Palette.Blue, Tag().As(out var level)).At(Anchor.Bottom, 0, 36),
                bar.At(Anchor.Bottom, 0, 8).Wide(TileWidth - 20)
            )
            .Named($"Character {fighter.name}")
            .WhileLocked(Locked())
            .With(marks.icon.Get<Widget>(), marks.newText.Get<Widget>());
        // The component sits on a child object of its own, while the two marks it refers to hang
        // on the tile itself.
        tile.Object.AddChild("Marks").Add(marks);
        tile.Clicked.Add(() => select.SelectCharacter(fighter.name));
        // Binds the tile to its fighter by id: the labels, the bar and the button built above are
        // this component's to fill and to switch.
        return tile.Carrying(
            new UpgradeCharIcon
            {
                cardId = fighter.name,
                textLevel = level,
                progressLevel = bar,
                textCardAmount = amount,
                button = tile,
            }
        );
    }

    /// <summary>A fighter's page: the fighter alive on the left, its card, statistics and skills on the right.</summary>
    static Widget Page(SelectCharacterPanel select, out CharacterUpgrade upgrade)
    {
        // The controls come back through out parameters, to be given to the CharacterUpgrade once
        // the layout stands.
        var fighterLine = UpgradeLine(
            out var fighterBar,
            out var fighterAmount,
            out var fighterUp,
            out var fighterCost
        );
        // Each line must have run its Build, in the column below, before its bar, amount, button
        // and cost are read for the view; until then those four are null.
        var skill1 = new SkillLine();
        var skill2 = new SkillLine();
        // Stays empty here: it is the container in which the view shows the fighter.
        var bigImage = Group().At(Anchor.Left, 10, 0).Sized(360, 470);
        // The left inset of 390 clears the fighter's place, which starts at 10 and is 360 wide,
        // with 20 to spare. The statistics are one label beside four icons of 30: text of size 22
        // with a leading of 1.36 takes 29.92 a line, so each line meets its icon. Changing the
        // size, the leading or the icons alone pulls them apart.
        var right = Column(
                10,
                Title().Narrowing().Aligned(Anchor.Left).FullWidth().As(out var name),
                Row(
                    16,
                    Inset(
                            Row(
                                12,
                                Column(
                                        0,
                                        Image(Icon.Star, 30),
                                        Image(Icon.Heart, 30),
                                        Image(Icon.Fist, 30),
                                        Image(Icon.Mana, 30)
                                    )
                                    .Wide(30)
                                    .Untouchable(),
                                Text("", TextStyles.Outlined(22) with { Leading = 1.36f })
                                    .Aligned(Anchor.Left)
                                    .FullWidth()
                                    .As(out var stats)
                            )
                        )
                        .Padded(new Edges(14, 8))
                        .FullWidth(),
                    fighterLine
                ),
                skill1.Build(),
                skill2.Build()
            )
            .Covering(new Edges(390, 18, 20, 20));
        // No padding, as the fighter's place and the column bring their own distances from the
        // edge.
        var panel = Panel(bigImage, right).Padded(0).At(Anchor.Top, 0, -104).Sized(1200, 530).PoppingIn();
        var close = CloseButton().Astride(Anchor.TopRight, -16, -14);
        panel.With(close);
        // Narrow enough to stay clear of the back button in the corner.
        var strip = Row(
                5,
                CharacterLookup.Instance.listCharacterModel.Select(fighter =>
                    Pressable(
                            Image(Skins.RoundButton(FighterColors.Of(fighter.name))),
                            Image(FighterPortraits.Head(fighter.name)).Covering(3)
                        )
                        .Named(fighter.potrait!.Name)
                        .WhileLocked(Image(Skins.RoundButton(Palette.Ink)).Tinted(Color.White.WithAlpha(0.55f)))
                        .Sized(54)
                        .Set(button => button.Clicked.Add(() => select.SelectCharacter(fighter.name)))
                )
            )
            .At(Anchor.Bottom, 0, 14);
        // One object under two names: the out parameter gives it to Build, which tells it the
        // fighter, and the local wires it here. Reading the skills' controls relies on both lines
        // having been built above.
        var view = upgrade = new CharacterUpgrade
        {
            charNameToBigImage = FighterArt.Live(),
            bigImageContainer = bigImage,
            bigTextName = name,
            progressLevel = fighterBar,
            textCardAmount = fighterAmount,
            textStatVal = stats,
            buttonUpgradeChar = fighterUp,
            textUpgradeCharCost = fighterCost,
            textSkill1Name = skill1.Name,
            textSkill1ValueCaption = skill1.Caption,
            textSkill1Value = skill1.Value,
            textSkill1Detail = skill1.Detail,
            dummySkill1Card = skill1.Dummy,
            progressSkill1 = skill1.Progress,
            textSkill1Amount = skill1.Amount,
            buttonUpgradeSkill1 = skill1.Up,
            textUpgradeSkill1Cost = skill1.Cost,
            textSkill2Name = skill2.Name,
            textSkill2ValueCaption = skill2.Caption,
            textSkill2Value = skill2.Value,
            textSkill2Detail = skill2.Detail,
            dummySkill2Card = skill2.Dummy,
            progressSkill2 = skill2.Progress,
            textSkill2Amount = skill2.Amount,
            buttonUpgradeSkill2 = skill2.Up,
            textUpgradeSkill2Cost = skill2.Cost,
        };
        // The three upgrade buttons call straight into the view; a refusal comes back as the event
        // below and ends in the message box.
        fighterUp.Clicked.Add(view.UpgradeCharacter);
        skill1.Up.Clicked.Add(view.UpgradeSkill1);
        skill2.Up.Clicked.Add(view.UpgradeSkill2);
        view.eventNotEnoughGold.Add(() => Say(NotEnough));
        close.Clicked.Add(view.OnClose);
        // Goes back to the remembered screen, and to the heroes only when none is remembered.
        close.Closing(Heroes);
        var lockStrip = new LockSelectCharacter { buttonCharContainer = strip.Object };
        // The fighters' pictures are a component as well, so the route carries them beside the
        // view that uses them.
        return Route(Detail, Dimmer(), panel, strip.Carrying(lockStrip))
            .Carrying(view.charNameToBigImage)
            .Carrying(view);
    }

    /// <summary>
    /// Builds a new veil at each call, since each tile shows and hides its own.
    /// </summary>
    static Widget Locked() =>
        Image(Skins.Rounded)
            .Tinted(Palette.Ink.WithAlpha(0.5f))
            .Covering(4)
            .With(Image(Icon.Lock, 44).At(Anchor.TopRight, -8, -8));

    /// <summary>A card's copies toward its next level over the button that buys the level.</summary>
    static Widget UpgradeLine(out Slider bar, out Label amount, out Button up, out TextPriceColor cost) =>
        Column(
                6,
                Bar(Palette.Green).Tall(30).With(Tag().Covering().As(out amount)).As(out bar),
                Button(Palette.Green, Image(Icon.Gold, 34), PriceText(out cost)).Sized(170, 60).As(out up)
            )
            .Wide(170);

    /// <summary>One skill's line of the page: its card, name, value, words and upgrade.</summary>
    sealed class SkillLine
    {
        /// <summary>
        /// Only a holder for the skill's card, which the view puts in. This field and the four
        /// labels below exist as soon as the line is made.
        /// </summary>
        public readonly Widget Dummy = Group().At(Anchor.Left, 12, 0).Sized(SkillCardSize);
        public readonly Label Name = Text("", TextStyles.Outlined(24)).Colored(Palette.Gold.Lit).Aligned(Anchor.Left);
        public readonly Label Detail = Wrapping("", TextStyles.Plain(18)).Colored(Palette.Snow).Aligned(Anchor.TopLeft);
        public readonly Label Caption = Text("", TextStyles.Plain(18)).Colored(Palette.Mist).Aligned(Anchor.Right);
        public readonly Label Value = Text("", TextStyles.Outlined(20)).Aligned(Anchor.Left);
        /// <summary>
        /// Null until Build runs, which fills this and the next three through the out parameters of
        /// UpgradeLine.
        /// </summary>
        public Slider Progress = null!;
        public Label Amount = null!;
        public Button Up = null!;
        public TextPriceColor Cost = null!;

        /// <summary>
        /// Call it once, and before the four fields above are read: a second call would place the
        /// same labels again and replace those controls. Both halves come to 96 tall, the words as
        /// 46 + 2 + 48 and the upgrade as 30 + 6 + 60, which fits the 108 that the insets of 8 and
        /// 12 leave of 128.
        /// </summary>
        public Widget Build() =>
            Slab(
                    Group(Dummy),
                    Row(
                            14,
                            Column(
                                    2,
                                    Row(8, Name.FullWidth(), Caption.Narrowing(), Value).Tall(46),
                                    Detail.FullWidth().Tall(48)
                                )
                                .FullWidth(),
                            UpgradeLine(out Progress, out Amount, out Up, out Cost)
                        )
                        // Clear of the card, which stands a slab's padding and its own offset in from the edge.
                        .Covering(new Edges(SkillCardSize + 42, 8, 14, 12))
                )
                .Tall(128);
    }
}
