/*
 * Builds one banner for each pair of fighter and pass, all stacked in the same place and hidden at
 * first. A ToggleObjectGroup over their container lets UIFighterBannerGroup choose which one is
 * seen. Banner lays out the poster, offer and price, and Slot adds the reward places, collecting
 * them in a list that the banner's own UIFighterPassBanner receives.
 */
using Brawlix.Screens;
using Yorvex.Util;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The offer of each pass: its fighter in the limelight, beside all that its track holds.</summary>
sealed class PassBanners : IContentSource
{
    /// <summary>
    /// The same for each banner, whatever the length of its pass.
    /// </summary>
    const int RewardSlots = 8;
    const float SlotZoom = 1.08f;
    const float PosterWidth = 390;
    const float OfferWidth = 700;

    public void AddTo(AddressBook book) => book.Add(StateView(States.FighterPassBanner, Build));

    static Widget Build()
    {
        // Zip pairs the tables by position and stops at the end of the shorter one. Fighters and
        // passes must therefore keep the same order, or a fighter would be offered with the pass
        // of another.
        var banners = Group(GameTables.Fighters.Zip(GameTables.Passes, Banner));
        return Group(Dimmer(0.94f), banners, HeaderRight(Pill(Icon.Diamond, out var diamonds)))
            .Carrying(new SoundOnShow { Sound = Sfx.Popup })
            .Carrying(
                new UIFighterBannerGroup
                {
                    ToggleGroup = banners.Object.Add(new ToggleObjectGroup { Container = banners.Object }),
                    TextDiamond = diamonds,
                }
            );
    }

    static Widget Banner(CharacterModelPlayFab fighter, FighterPassData pass)
    {
        // Filled by Slot while the grid is made, in the order of the places, so index 0 is the
        // first slot on screen.
        List<UIFighterPassBanner.UIRewardGroup> slots = [];
        var rewards = Grid(150, 162, 14, Enumerable.Range(0, RewardSlots).Select(place => Slot(place, slots)));
        var offer = Column(
            Gap,
            Text(
                $"{fighter.displayName} and <color=#FFD84A>{pass.ListStepData.Count} rewards</color> in one pass!",
                TextStyles.Outlined(32)
            ),
            Inset(rewards).Padded(new Edges(14, 18, 14, 12)),
            Row(
                18,
                Image(Icon.Trophy, 64),
                Body($"Win trophies with {fighter.displayName} to claim the rewards one by one.")
                    .FullWidth()
                    .Aligned(Anchor.Left),
                Button(Palette.Gold, Title("Unlock"), Image(Icon.Diamond, 44), Title().As(out var price))
                    .Named("Unlock")
                    .Sized(340, 88)
                    .Gleaming()
                    .As(out var unlock)
            )
        );

        // The width is 390 + 700 + 66 = 1156. The poster's margin of 20 and the offer's of 26 use
        // 46 of the 66, so 20 remain between the two. The panel takes the pointer itself, so a
        // press beside a button does not pass through it.
        return Image(Skins.Panel)
            .Set(window => window.IgnoresPointer = false)
            .Named(fighter.name)
            .At(Anchor.Center, 0, -36)
            .Sized(PosterWidth + OfferWidth + 66, 584)
            .With(
                PassPoster.Of(fighter).At(Anchor.Left, 20, 3).Sized(PosterWidth, 538),
                offer.At(Anchor.Right, -26, -10).Wide(OfferWidth),
                Ribbon("Fighter Pass")
                    .Astride(Anchor.Top, PosterWidth / 2, 4)
                    .Wide(480)
                    .With(Image(Icon.Pass, 104).Astride(Anchor.Left, 62, 6)),
                CloseButton().Astride(Anchor.TopRight, -16, -20).As(out var close)
            )
            .PoppingIn()
            .Carrying(
                new UIFighterPassBanner
                {
                    ButtonClose = close,
                    ButtonUnlock = unlock,
                    TextUnlockPrice = price,
                    ListUIReward = slots,
                }
            )
            .Hidden();
    }

    static Widget Slot(int place, List<UIFighterPassBanner.UIRewardGroup> slots)
    {
        // The scale sits on the empty holder, so any icon put in later is enlarged by it without a
        // change to the icon.
        var icon = Group().Set(holder => holder.Object.LocalScale = new Vector3(SlotZoom));
        var amount = Title().Colored(Palette.Gold.Lit).At(Anchor.Right, -4, -10);
        // The "x" hangs on the amount and not on the slot, so it moves and disappears with the
        // number, and the label's text stays the bare amount.
        amount.With(Heading("x").Colored(Palette.Gold.Lit).At(Anchor.BottomLeft, -17, 3));
        slots.Add(new(icon.Object, amount));
        // Each place adds 0.04, from 0.1 for the first to 0.38 for the eighth, so the slots pop in
        // one after another.
        return Group(icon, amount).PoppingIn(0.1f + 0.04f * place);
    }
}
