/*
 * Lays out the daily missions screen, with the host on the left and the board on the right. Build
 * makes the frame once and hands UIMission an empty column together with the template of a row, so
 * the rows are added while the screen is in use. BuildRow makes one such row and hands its parts
 * to a UIMissionItem of its own.
 */
using Brawlix.Content.Fighters;
using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The daily missions on a board, beside the fighter who hands them out.</summary>
sealed class MissionView : IContentSource
{
    /// <summary>
    /// Public, so that the fighter playing the host can be set or read elsewhere; Build reads it
    /// when the screen is built.
    /// </summary>
    public static readonly Role Host = new("the host of the missions");
    const float RowHeight = 150;

    /// <summary>
    /// Kept as a template, since the number of rows is not known while the screen is laid out.
    /// </summary>
    static readonly Template MissionRow = View("Mission row", BuildRow);

    public void AddTo(AddressBook book) => book.Add(StateView(States.Mission, Build));

    static Widget Build()
    {
        var host = Group(
            Rays(Palette.Pink, 520).Shifted(0, -40),
            // The shadow lies under the soles, not behind the legs.
            Image(Skins.Glow).Tinted(Palette.Ink).At(Anchor.Center, 0, -266).Sized(280, 60),
            Image(Skins.Glow).Tinted(Palette.Ink).At(Anchor.Center, 0, -266).Sized(190, 38),
            MenuKit.LiveFighter(Host.Fighter, out _).At(Anchor.Center, 0, -60).Sized(430),
            Bubble("Three new missions every day!", Anchor.Bottom).At(Anchor.Center, 0, 165)
        );
        // Lies in the same inset as the rows and takes their place when no mission is left, which
        // is why UIMission gets its object.
        var allDone = Column(
                10,
                Group(Rays(Palette.Gold, 340), Image(Icon.Trophy, 190).At(Anchor.Center).Bobbing()).Tall(250),
                Title("All done for today!"),
                Body("Come back tomorrow for new missions.").Colored(Palette.Mist)
            )
            .At(Anchor.Center)
            .Wide(600)
            .PoppingIn();
        // Starts empty and is aligned to the top, so one or two rows hang from the upper edge and
        // do not float in the middle.
        var rows = Column(Gap).Covering(14).Aligned(Anchor.Top);
        // Room for three rows, the two gaps between them and the margin of 14 above and below,
        // which makes the 28. A fourth mission a day would need a taller board.
        var board = Panel(Inset(rows, allDone).Tall(3 * RowHeight + 2 * Gap + 28));
        // The host spans -615 to -235 and the board -215 to 615 around the middle, which leaves 20
        // between them.
        return Screen(
                "Daily Missions",
                out var back,
                host.At(Anchor.Center, -425).Sized(380, 560),
                board.At(Anchor.Center, 200).Wide(830)
            )
            .With(MenuKit.CurrencyBar(out var gold, out var diamonds), MenuKit.RewardPopup(out var popup))
            .Carrying(
                new UIMission
                {
                    ButtonBack = back,
                    TextGold = gold,
                    TextDiamond = diamonds,
                    MissionItemContainer = rows.Object,
                    RowTemplate = MissionRow,
                    ListFighterSprite = MissionIcons.Faces(),
                    UIPopupReward = popup,
                    NoMoreMission = allDone.Object,
                }
            );
    }

    static Widget BuildRow()
    {
        var description = Wrapping("", TextStyles.Outlined(27)).FullWidth().Tall(60).Aligned(Anchor.Left);
        // The bar only displays progress, so it must not take touches as a slider would.
        var bar = Bar(Palette.Blue).Tall(36).Untouchable().With(Tag().At(Anchor.Center).As(out var count));
        // Tick, text and claim button sit in one row, so UIMissionItem can switch them together
        // through ButtonGroup.
        var done = Row(
            10,
            Image(Icon.Tick, 42),
            Heading("Complete!").Colored(Palette.Green.Lit),
            Spacer(),
            Button("Claim", Palette.Gold).Sized(190, 58).Gleaming().As(out var claim)
        );
        return Slab(
                Image(Skins.Inset, 112).With(MissionIcons.Build(86, out var icons, out var faces)),
                Column(4, description, bar, done),
                Column(4, Tag("Reward").Colored(Palette.Cream), Group().Sized(80).As(out var reward)).Wide(104)
            )
            .InRow(18)
            .Tall(RowHeight)
            .SlidingIn(80, 0)
            .Carrying(
                new UIMissionItem
                {
                    RewardContainer = reward.Object,
                    TextDescription = description,
                    TextProgress = count,
                    SliderProgress = bar,
                    ButtonGroup = done.Object,
                    ButtonClaim = claim,
                    ToggleIcon = icons,
                    ListWithImage = faces,
                }
            );
    }
}
