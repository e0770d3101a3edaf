/*
 * Builds four popups over cards and shards, each registered for its own state. Each builder lays
 * out its widgets, catches the ones the screen must reach in out variables, and hands them to a UI
 * component carried by the popup. Recipe draws the copies-to-result picture for both fusing and
 * promoting. Place supplies the anchors for tiles, and Showcase and Counted dress it with a glow
 * or a count. CardText is also the sheet on which the fuse cut-scenes write their outcome.
 */
using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The popups about cards and shards: a card's details, a fuse, a promotion and a merge.</summary>
sealed class CardPopups : IContentSource
{
    /// <summary>
    /// Shared by the fuse, promotion and merge popups. A recipe has to fit its copies, the arrow
    /// and the result into this width.
    /// </summary>
    const float RecipeWidth = 900;
    const float CopyScale = 0.72f;

    public void AddTo(AddressBook book)
    {
        // The builders are passed as methods and not called here, so registering a popup does not
        // lay it out.
        book.Add(StateView(States.CardDetail, CardDetail));
        book.Add(StateView(States.CardFuseConfirm, FuseConfirm));
        book.Add(StateView(States.FighterPromote, Promote));
        book.Add(StateView(States.FighterShardMerge, ShardMerge));
    }

    /// <summary>A sheet for what a card does. It is white, as the values of the other ranks come in a dark blue.</summary>
    public static Picture CardText(out Label words)
    {
        // The hairline is for the bright green of the value that holds.
        var style = TextStyles.Plain(26) with
        {
            Shadow = 0,
            Outline = 0.022f,
            TrimColor = Palette.Well,
        };
        // The label starts empty and is handed out for the caller to fill, while the sheet around
        // it is what gets returned. A caller that wants to move or resize the sheet must therefore
        // work on the returned picture or the label's parent.
        words = Wrapping("", style).Colored(Palette.Well).FullWidth();
        return Surface(Skins.Paper, words).Padded(new Edges(18, 12));
    }

    /// <summary>
    /// The out variables are set while the arguments are evaluated, which happens before Carrying
    /// runs, so the component can take them all. The hint about the next star is one row caught as
    /// a single object, so its text, arrow and stars can be switched together through NextStar.
    /// "Fuse 3 copies" is fixed text: change it along with Brawlix4Config.FuseCount.
    /// </summary>
    static Widget CardDetail() =>
        Popup(
                "Card",
                860,
                out var close,
                Row(
                    26,
                    Showcase(1.15f, Palette.Cyan, out var tile),
                    Column(
                        Gap,
                        Row(
                            Gap,
                            Title().Colored(Palette.Gold.Lit).FullWidth().Aligned(Anchor.Left).As(out var name),
                            Chip(
                                Palette.Blue,
                                Tag("Lv."),
                                Tag().As(out var level),
                                Tag().Hidden().As(out var nextLevel)
                            )
                        ),
                        CardText(out var detail).Tall(168),
                        Inset(
                                Tag("Rank").Colored(Palette.Mist),
                                Image(Icon.Star, 36),
                                Heading().As(out var star),
                                Spacer(),
                                Row(
                                        8,
                                        Tag("Fuse 3 copies").Colored(Palette.Mist),
                                        Image(Icon.ArrowRight, 30),
                                        Image(Icon.Star, 36),
                                        Heading().Colored(Palette.Green.Lit).As(out var nextStar)
                                    )
                                    .Wide(0)
                                    .As(out var next)
                            )
                            .InRow(8)
                            .Padded(new Edges(20, 0))
                            .Tall(58)
                    )
                ),
                Row(
                    16,
                    MenuKit.ValueButton("Upgrade", Palette.Green, Icon.Gold, out var upgrade).Hidden(),
                    Button("Fuse", Palette.Blue, Icon.Cards).Sized(250, 80).As(out var fuse),
                    MainButton("Equip").Sized(250, 80).As(out var equip)
                )
            )
            .Carrying(
                new UICardDetail
                {
                    TextCardName = name,
                    TextCurrentLevel = level,
                    TextNextLevel = nextLevel,
                    TextCurrentStar = star,
                    TextNextStar = nextStar,
                    TextCardDetail = detail,
                    CardContainer = tile,
                    ButtonClose = close,
                    ButtonFuse = fuse,
                    ButtonEquip = equip,
                    ButtonUpgrade = upgrade,
                    NextStar = next.Object,
                }
            );

    /// <summary>
    /// Recipe makes the places for the copies and their ticks, and the same list goes to the
    /// component. The body text says "Three" in words, so it has to follow Brawlix4Config.FuseCount
    /// by hand.
    /// </summary>
    static Widget FuseConfirm() =>
        Popup(
                "Fuse Cards",
                RecipeWidth,
                out var close,
                Body("Three copies, worn or not, become one stronger card."),
                Recipe(Icon.Cards, out var count, out var copies, out var result, out var top),
                Row(0, MainButton("Fuse!").Gleaming().As(out var confirm)).Tall(92)
            )
            .Carrying(
                new UICardFuseConfirm
                {
                    ButtonClose = close,
                    ButtonConfirm = confirm,
                    TextCurrentAndRequire = count,
                    ListCardContainerAndToggle = copies,
                    ResultContainer = result,
                    TopStar = top,
                }
            );

    /// <summary>
    /// The same recipe as for fusing, with shards for the icon. The badge is a child of the merge
    /// button and moves with it, but its object is passed on separately as NotifyMerge, so it can
    /// be shown or hidden without touching the button.
    /// </summary>
    static Widget Promote() =>
        Popup(
                "Promotion",
                RecipeWidth,
                out var close,
                Body("Three shards of your fighter's rank earn a star, and ten more levels to gain."),
                Recipe(Icon.Shard, out var count, out var copies, out var result, out var top),
                Row(
                    16,
                    Button("Merge Shards", Palette.Blue, Icon.Shard)
                        .Sized(290, 92)
                        .With(Badge().As(out var notice))
                        .As(out var merge),
                    MainButton("Promote!").Gleaming().As(out var promote)
                )
            )
            .Carrying(
                new UIFighterPromote
                {
                    ButtonClose = close,
                    ButtonPromote = promote,
                    ButtonMergeShard = merge,
                    NotifyMerge = notice.Object,
                    TextCurrentAndRequire = count,
                    ListCardContainerAndToggle = copies,
                    ResultContainer = result,
                    TopStar = top,
                }
            );

    /// <summary>
    /// Two layers: the popup with the grid of stacks, and over it a result group that starts hidden
    /// and is handed over as ResultGroup. The delays tell the merge from left to right: the used
    /// shards at once, the arrow after 0.12 s, the made shard after 0.25 s together with its rays,
    /// then confetti at 0.35 s and the button at 0.4 s. The rays are shifted by (170, 20) to lie
    /// behind the made shard, so move both together.
    /// </summary>
    static Widget ShardMerge() =>
        Popup(
                "Merge Shards",
                RecipeWidth,
                out var close,
                Body("Pick a stack. Every three shards in it become one of the next rank."),
                Inset(CardGrids.Build().As(out var grid)).Padded(new Edges(0, 14)).Tall(226),
                Row(0, MainButton("Merge!").Gleaming().As(out var merge)).Tall(92)
            )
            .With(
                Group(
                        Backdrop().FadingIn(),
                        Group(Rays(Palette.Gold, 760)).Shifted(170, 20).PoppingIn(0.25f),
                        MenuKit.Confetti(delay: 0.35f),
                        Ribbon("Merged!", Palette.Pink).At(Anchor.Center, 0, 270).SlidingIn(0, 60),
                        Counted(0.85f, out var used, out var usedCount).At(Anchor.Center, -250, 20).SlidingIn(-80, 0),
                        Image(Icon.ArrowRight, 84).At(Anchor.Center, -66, 20).SlidingIn(-60, 0, delay: 0.12f),
                        Counted(1.3f, out var made, out var madeCount)
                            .At(Anchor.Center, 170, 20)
                            .Carrying(new Entrance { FromScale = 2.4f, Delay = 0.25f }),
                        // A press anywhere goes on; the button is there to say so.
                        MainButton("Continue").At(Anchor.Center, 0, -280).SlidingIn(0, -40, delay: 0.4f)
                    )
                    .Carrying(new SoundOnShow { Sound = Sfx.Reward })
                    .Hidden()
                    .As(out var result)
            )
            .Carrying(
                new UIFighterShardMerge
                {
                    ButtonMerge = merge,
                    ButtonClose = close,
                    _gridView = grid,
                    ResultGroup = result.Object,
                    BaseShardContainer = used,
                    ResultShardContainer = made,
                    TextBaseShardUseNum = usedCount,
                    TextResultShardRecieveNum = madeCount,
                }
            );

    /// <summary>Three copies, each with a tick, over their count, and an arrow to what they make.</summary>
    static Picture Recipe(
        Sprite icon,
        out Label count,
        out List<CardContainerAndToggle> copies,
        out SceneObject result,
        out SceneObject topStar
    )
    {
        // One entry per copy, in order from left to right. Each pairs the anchor for a tile with
        // the tick that belongs to it.
        copies = [];
        var row = Row(14);
        for (var index = 0; index < Brawlix4Config.FuseCount; index++)
        {
            // The tick only shows a state: it takes no touches itself. It is added to the outer
            // widget from Place, beside the anchor and not inside it, so it is not one of the
            // anchor's children.
            var tick = CheckBox().Untouchable().Astride(Anchor.Bottom, 0, -14);
            row.With(Place(CopyScale, out var anchor).With(tick));
            copies.Add(new(anchor, tick));
        }

        // The crown sits in the same showcase as the result's anchor. It goes out as its own
        // object, so the screen can switch it apart from the tile.
        var top = Column(0, Image(Icon.Crown, 120), Heading("Top rank")).At(Anchor.Center);
        topStar = top.Object;
        return Inset(
                Column(50, row.Wide(0), Chip(Palette.Raised, Image(icon, 38), Heading().As(out count))).Wide(0),
                Image(Icon.ArrowRight, 70).Throbbing(0.08f),
                Showcase(1, Palette.Gold, out result).With(top)
            )
            .InRow(20)
            .Padded(new Edges(16, 28, 16, 16));
    }

    /// <summary>The room of a tile at a scale, with the anchor that the tile is put on.</summary>
    static Widget Place(float scale, out SceneObject anchor)
    {
        // Two levels: the holder is returned for layout, and the empty group inside it goes out as
        // the anchor. Callers can decorate the holder without mixing their widgets with the
        // tile's.
        var place = Tiles.Holder(scale, Group().As(out var inner));
        anchor = inner.Object;
        return place;
    }

    /// <summary>
    /// The glow is 1.6 times the tile's height, but the group is sized to the tile alone, so the
    /// light spills over its neighbours without pushing them away. Only the place bobs; the glow
    /// stays still.
    /// </summary>
    static Widget Showcase(float scale, Color light, out SceneObject anchor) =>
        Group(Glow(light.WithAlpha(0.55f), Tiles.Height * scale * 1.6f), Place(scale, out anchor).Bobbing(4))
            .Sized(Tiles.Width * scale, Tiles.Height * scale);

    /// <summary>
    /// Text size and overhang both follow the scale, so the count keeps its proportion to the tile:
    /// at 0.85 the text is 44.2 and hangs 22.1 low, at 1.3 it is 67.6 and 33.8.
    /// </summary>
    static Widget Counted(float scale, out SceneObject anchor, out Label count) =>
        Place(scale, out anchor)
            .With(Text("", TextStyles.Outlined(52 * scale)).Astride(Anchor.Bottom, 0, -26 * scale).As(out count));
}
