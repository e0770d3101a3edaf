/*
 * Registers two state views: the road of a fighter pass, and the popup for a claimed reward. Build
 * lays out a hidden portrait per fighter, the scrolling road and the header, then hands their
 * controls to a UIFighterPassProgress component; Claimed does the same with UIShowClaimedReward.
 * Build places no milestone itself: it passes Step on as a template and starts the row with the
 * road's lane and two end pieces. The layout constants tie these parts together, since the road's
 * inset is computed from the widths of an end piece, a gap and a step.
 */
using Brawlix.Screens;
using Yorvex.Util;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The track of a pass: a road of trophies with a reward over each milestone, and the popup of one claimed.</summary>
sealed class PassTrack : IContentSource
{
    /// <summary>
    /// The poster and the track share this height, so that the two stand level beside each other.
    /// </summary>
    const float BodyHeight = 560;
    const float PosterWidth = 330;
    const float StepWidth = 176;
    const float StepGap = 16;

    /// <summary>The room at both ends, which keeps the point reached near the middle at any scroll position.</summary>
    const float EndWidth = 310;

    /// <summary>How far above the lower edge of the track the road runs.</summary>
    const float RoadHeight = 52;

    public void AddTo(AddressBook book)
    {
        book.Add(StateView(States.FighterPassProgress, Build));
        book.Add(StateView(States.ShowClaimedReward, Claimed));
    }

    static Widget Build()
    {
        // There is one portrait per fighter, hidden and named after it. The toggle group further
        // down has this same group as its container, so the names are what tells the portraits
        // apart.
        var portraits = Group(GameTables.Fighters.Select(Portrait));
        var road = Bar(Palette.Gold).Untouchable();
        var lane = Group(road.At(Anchor.Bottom, 0, RoadHeight - 15).FullWidth());
        // The road is inset by 310 + 16 + 88 = 414 at both sides: an end piece, a gap and half a
        // step. It therefore starts and stops under the middle of a step that stands next to an
        // end piece.
        lane.Covering(new Edges(EndWidth + StepGap + StepWidth / 2, 0));
        var scroll = ScrollAcross(
            Row(
                StepGap,
                lane,
                End(Icon.Pass, Palette.Purple, "Pass unlocked!"),
                End(Icon.Crown, Palette.Gold, "Champion")
            )
        );
        // The inset above leaves no allowance for padding, so the content has none.
        scroll.Content.Padded(0);

        var heading = Row(
            14,
            Image(Icon.Trophy, 72),
            Text("0", TextStyles.Outlined(54)).Colored(Palette.Gold).As(out var trophies),
            Spacer(8),
            Body("Every win with this fighter earns trophies.\nReach a milestone to claim its reward!")
                .FullWidth()
                .Aligned(Anchor.Right)
        );
        // The left inset of 330 + 16 = 346 keeps a column free for the poster, which lies in the
        // portraits and not in this panel.
        var track = Panel(heading, Image(Skins.Inset).Set(well => well.IgnoresPointer = false).With(scroll.Covering(3)))
            .Covering(new Edges(PosterWidth + 16, 0, 0, 0));

        var screen = ScreenOverScene(
            "Fighter Pass",
            out var back,
            Group(track).At(Anchor.Center).FullWidth().Tall(BodyHeight)
        );
        var header = HeaderRight(
            PillButton(Icon.Gold, out var gold).Wide(210).As(out var moreGold),
            PillButton(Icon.Diamond, out var diamonds).As(out var moreDiamonds),
            IconButton(Icon.Home, Palette.Blue).As(out var home)
        );
        // The portraits come first, so that their backdrops lie behind the screen and the header.
        return Group(portraits, screen, header)
            .Carrying(
                new UIFighterPassProgress
                {
                    TextGold = gold,
                    TextDiamond = diamonds,
                    ButtonBack = back,
                    ButtonHome = home,
                    ButtonGold = moreGold,
                    ButtonDiamond = moreDiamonds,
                    ToggleFighterPortrait = portraits.Object.Add(
                        new ToggleObjectGroup { Container = portraits.Object }
                    ),
                    SliderProgress = road,
                    Scroll = scroll,
                    TextCurrentTrophy = trophies,
                    RewardBase = View("Step", Step),
                }
            );
    }

    /// <summary>
    /// Starts hidden. PassPoster builds a poster when it is first shown, so a fighter's live model
    /// is not made until its portrait is switched on.
    /// </summary>
    static Widget Portrait(CharacterModelPlayFab fighter) =>
        Group(
                Backdrop(FighterColors.Of(fighter.name)),
                PassPoster
                    .Of(fighter)
                    .At(Anchor.Left, ScreenMargin, (ScreenMargin - HeaderHeight) / 2)
                    .Sized(PosterWidth, BodyHeight)
                    .SlidingIn(-60, 0)
            )
            .Named(fighter.name)
            .Hidden();

    /// <summary>
    /// Builds one milestone with empty texts and three looks: locked, claimable and claimed. The
    /// last two start hidden, so a fresh step shows its lock.
    /// </summary>
    static Widget Step()
    {
        // The holder lies over the tile, so it is untouchable to leave presses to the button
        // below. Its scale enlarges whatever is put inside it.
        var icon = Tiles.Holder(0.6f).Untouchable().Astride(Anchor.Top, 0, -112);
        icon.Object.LocalScale = new Vector3(1.2f);

        var claimable = Group(
            Image(Skins.Highlight),
            Image(Skins.Button(Palette.Green))
                .At(Anchor.Bottom, 0, 14)
                .Sized(148, 56)
                .With(Heading("Claim").At(Anchor.Center, 0, 3))
                .Throbbing(0.04f)
        );
        var claimed = Group(
            Image(Skins.Slab(Palette.Panel)).At(Anchor.Bottom, 0, 14).Sized(148, 56),
            Image(Skins.Rounded).Tinted(Palette.Ink.WithAlpha(0.5f)).Covering(3),
            Image(Icon.Tick, 96).Astride(Anchor.Top, 0, -100),
            Heading("Claimed").Colored(Palette.Green.Lit).Astride(Anchor.Bottom, 0, 44)
        );
        var tile = Pressable()
            .Set(slab => (slab.Sprite, slab.DisabledSprite) = (Skins.Slab(Palette.Gold), Skins.Slab(Palette.Raised)))
            .Covering();

        // The reward lies over the button and not in it, so that it does not dim while it is out of reach.
        var offer = Group(
            tile.With(Image(Icon.Lock, 48).At(Anchor.Bottom, 0, 20), claimable.Hidden()),
            icon,
            Amount().As(out var amount),
            claimed.Hidden()
        );

        // The post runs from 52 up to 112 and the offer begins at 52 + 56 = 108, so they overlap
        // by 4 and no gap shows between them. The chip with the trophy target is centred on the
        // height of the road.
        return Group(
                Image(Skins.Rounded).Tinted(Palette.Raised).Sized(8, 60).At(Anchor.Bottom, 0, RoadHeight),
                offer.At(Anchor.Bottom, 0, RoadHeight + 56).Sized(StepWidth, 286),
                Chip(Palette.Panel, Image(Icon.Trophy, 34), Heading().As(out var target))
                    .Padded(new Edges(10, 4, 14, 7))
                    .Astride(Anchor.Bottom, 0, RoadHeight)
            )
            .Wide(StepWidth)
            .Carrying(
                new UIFighterPassProgressReward
                {
                    Button = tile,
                    RewardIconContainer = icon.Object,
                    Focus = claimable.Object,
                    Claimed = claimed.Object,
                    TextAmount = amount,
                    TextTargetTrophy = target,
                }
            );
    }

    static Widget End(Sprite icon, Color light, string text) =>
        Group(Rays(light, 340), Image(icon, 170).Bobbing(), Heading(text).At(Anchor.Center, 0, -112)).Wide(EndWidth);

    /// <summary>
    /// The Collect button waits for GH_ShowClaimedReward.LeastSeconds before it pops in, so its
    /// delay follows that constant and should not be set by hand.
    /// </summary>
    static Widget Claimed() =>
        MenuKit
            .Celebration(
                Group().As(out var icon).Sized(Tiles.Width, Tiles.Height).At(Anchor.Center, 0, 20).PoppingIn(0.2f),
                Title().Colored(Palette.Gold.Lit).At(Anchor.Center, 0, -145).SlidingIn(0, -30, 0.5f).As(out var kind),
                Button("Collect", Palette.Green)
                    .Wide(260)
                    .Escapable()
                    .At(Anchor.Center, 0, -230)
                    .PoppingIn(GH_ShowClaimedReward.LeastSeconds)
                    .As(out var back)
            )
            .Carrying(
                new UIShowClaimedReward
                {
                    TextItemName = kind,
                    ButtonBack = back,
                    IconContainer = icon.Object,
                }
            );
}
