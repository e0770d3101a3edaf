/*
 * Builds the ranking as a scene of its own, so Build returns nothing and leaves a canvas behind.
 * Step makes the three podium places and ListRow makes the player's own row as well as the
 * template for all other places. Both go through Entry, which gives them the same kind of
 * UIRankEntry although they look different. Those entries, the list's content and the season's
 * labels end up in one UIRanking component.
 */
using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The ranking: the best three on a podium, and everyone else in a list beside it.</summary>
sealed class RankingScene : IContentSource
{
    /// <summary>
    /// Three steps of 194 with 2 between them take 586, so this leaves 4 to spare. Widen it
    /// together with StepWidth.
    /// </summary>
    const float PodiumWidth = 590;
    const float StepWidth = 194;

    /// <summary>
    /// The entry can be discarded here because ListRow also attaches it to the row, where each copy
    /// of the template carries its own.
    /// </summary>
    static readonly Template OtherRow = View("Row", () => ListRow(Palette.Raised, out _));

    public void AddTo(AddressBook book) => book.Add(new SceneTemplate(States.Ranking, Build));

    static void Build()
    {
        // The rays come first and so lie behind the steps. The first place is built last and lies
        // over its neighbours wherever its contents reach across.
        var podium = Group(
                Rays(Palette.Gold, 620).At(Anchor.Bottom, 0, 50),
                Step(-1, 190, Palette.Steel, out var second),
                Step(1, 150, Palette.Wood, out var third),
                Step(0, 240, Palette.Gold, out var first),
                Smoke(
                        Heading().Colored(Palette.Gold).As(out var version),
                        Spacer(10),
                        Image(Icon.Clock, 36),
                        Heading().As(out var end)
                    )
                    .At(Anchor.Top)
                    .As(out var season)
            )
            .Wide(PodiumWidth);
        // The list and the message for an empty ranking occupy the same inset, and both are handed
        // to the component. The player's own row is outside the scroll list, so it stays in view
        // however far the list is scrolled.
        var list = Panel(
                Inset(
                        ScrollList(6).FullHeight().As(out var others),
                        Column(
                                Gap,
                                Image(Icon.Trophy, 130),
                                Heading("Room at the top!"),
                                Caption("Win matches to earn trophies and climb the ranking.")
                            )
                            .At(Anchor.Center)
                            .Wide(340)
                            .As(out var noOthers)
                    )
                    .Padded(2)
                    .FullHeight(),
                ListRow(Palette.Green.Shaded, out var me)
            )
            .FullHeight();
        var view = ScreenOverScene("Ranking", out var back, Row(20, podium, list).FullHeight())
            .With(
                HeaderRight(
                    Pill(Icon.Gold, out var gold).Wide(176),
                    Pill(Icon.Diamond, out var diamonds),
                    IconButton(Icon.Home, Palette.Blue).As(out var home)
                )
            );

        // New rows belong under the content of the scroll view, not under the view itself, hence
        // OtherRows. The fade applies to the view alone, which leaves the backdrop standing.
        Canvas(0, Backdrop(), view)
            .Carrying(
                new UIRanking
                {
                    TextGold = gold,
                    TextDiamond = diamonds,
                    TextSeasonEnd = end,
                    TextSeaonVersion = version,
                    ButtonBack = back,
                    ButtonHome = home,
                    UIRankEntryMe = me,
                    UIRankEntry1 = first,
                    UIRankEntry2 = second,
                    UIRankEntry3 = third,
                    UIRankEntryOther = OtherRow,
                    OtherRows = others.Content!.Object,
                    NoOthers = noOthers.Object,
                    Season = season.Object,
                    FadeGroup = view,
                }
            );
    }

    /// <summary>A step of the podium. It looks vacant when the entry that stands on it is hidden.</summary>
    static Widget Step(int side, float height, Color color, out UIRankEntry entry)
    {
        // The side is -1, 0 or 1, and 0 means the winner in the middle, who gets a larger
        // portrait, a crown and a later entrance. The side also gives the position: -1 puts the
        // step at -1 * (194 + 2) = -196.
        var portrait = Image(null, side == 0 ? 160 : 130).As(out var avatar);
        if (side == 0)
            portrait.With(Image(Icon.Crown, 92).At(Anchor.Top, 0, 68).Bobbing(4));
        // The portrait and name stand 6 above the top of the step, so they rise with its height:
        // at 246 for the first place and 156 for the third.
        var winner = Group(
            Image(Skins.Button(color)),
            Column(4, portrait, Heading().Narrowing().Wide(StepWidth - 16).As(out var name))
                .At(Anchor.Bottom, 0, height + 6)
                .PoppingIn(side == 0 ? 0.3f : 0.15f),
            Hero().At(Anchor.Top, 0, -4).Sized(StepWidth - 30, 84).As(out var rank),
            Smoke(Image(Icon.Trophy, 34), Heading().As(out var trophies))
                .Padded(new Edges(14, 4))
                .At(Anchor.Top, 0, -88)
        );
        // The entry is carried by the winner group and not by the slab. Hiding the entry's object
        // thus leaves the slab with its question mark.
        entry = Entry(rank, name, trophies, avatar);
        return Image(Skins.Slab(Palette.Panel))
            .Sized(StepWidth, height)
            .At(Anchor.Bottom, side * (StepWidth + 2))
            .With(Hero("?").Colored(Palette.Mist), winner.Carrying(entry));
    }

    /// <summary>
    /// The assignment inside Carrying attaches the entry and returns the same instance to the
    /// caller. It comes last because it needs the four widgets caught earlier in the chain.
    /// </summary>
    static Widget ListRow(Color color, out UIRankEntry entry) =>
        Slab(
                color,
                Heading().Wide(78).As(out var rank),
                Image(null, 54).As(out var avatar),
                Heading().Narrowing().FullWidth().Aligned(Anchor.Left).As(out var name),
                Heading().Colored(Palette.Gold).As(out var trophies),
                Image(Icon.Trophy, 38)
            )
            .InRow(10)
            .Padded(new Edges(12, 6, 16, 11))
            .Carrying(entry = Entry(rank, name, trophies, avatar));

    static UIRankEntry Entry(Label rank, Label name, Label trophies, Picture avatar) =>
        new()
        {
            TextRank = rank,
            TextName = name,
            TextTrophy = trophies,
            ImageAvatar = avatar,
        };
}
