/*
 * Lays out the popup that pays out what was earned during absence. Build stacks the clock, the two
 * incomes and the claim buttons, and adds a reward popup with one tile for each currency. All of
 * it goes to the UIOfflineReward it carries, which holds separate labels for the amount gained so
 * far and the amount paid out. Income and Payout make the matching pairs for gold and diamonds.
 */
using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The popup of idle income: the time away on a clock and a bar, and what it has earned.</summary>
sealed class OfflineRewardView : IContentSource
{
    public void AddTo(AddressBook book) => book.Add(StateView(States.OfflineReward, Build));

    static Widget Build()
    {
        // The time and both limits are separate labels, while the bar shows the same span as a
        // length. The "FULL" chip hangs on the bar and starts hidden; its object is handed on as
        // Full, to be shown when the limit is reached.
        var clock = Column(
            2,
            Caption("Your fighters earn while you are away"),
            Text("00:00:00", TextStyles.Outlined(60)).As(out var time),
            Bar(Palette.Gold)
                .Tall(34)
                .Untouchable()
                .With(
                    Chip(Palette.Red, Tag("FULL"))
                        .Astride(Anchor.TopRight, -30, 6)
                        .Tilted(-8)
                        .Throbbing()
                        .Hidden()
                        .As(out var full)
                )
                .As(out var bar),
            Row(
                6,
                Caption("From").Wide(50),
                Tag().As(out var least),
                Spacer(),
                Caption("Up to").Wide(54),
                Tag().As(out var most)
            )
        );
        // The premium chip is handed out by itself, so it can be switched while the moon stays.
        var moon = Group(
                Glow(Palette.Purple, 260),
                Image(Icon.OfflineReward, 150).At(Anchor.Center).Bobbing(),
                Chip(Palette.Purple, Image(Icon.Premium, 28), Tag("Premium"))
                    .At(Anchor.Bottom, 0, -4)
                    .As(out var premium)
            )
            .Sized(190, 170);
        // The order of the out variables matters: goldPaid and goldTile belong to the first
        // payout, diamondsPaid and diamondTile to the second. The tiles are read again below with
        // Get, so each must already carry its UICardEtc by then.
        return Popup(
                "Offline Reward",
                820,
                out var close,
                Inset(Row(20, moon, clock)).Padded(new Edges(14, 14, 30, 14)),
                Row(
                    16,
                    Income(Icon.GoldPile, Palette.Gold, "a minute", out var gold, out var goldRate),
                    Income(Icon.DiamondPile, Palette.Cyan, "an hour", out var diamonds, out var diamondRate)
                ),
                Row(
                    24,
                    Button("Claim", Palette.Green).Sized(290, 80).As(out var claim),
                    Button("Claim x2", Palette.Gold, Icon.Advert).Sized(290, 80).As(out var claimDouble)
                )
            )
            .With(
                MenuKit.RewardPopup(
                    out var popup,
                    Payout(Icon.GoldSack, Palette.Orange, Sfx.Coin, out var goldPaid).As(out var goldTile),
                    Payout(Icon.DiamondPile, Palette.Blue, Sfx.Diamond, out var diamondsPaid).As(out var diamondTile)
                )
            )
            .Carrying(
                new UIOfflineReward
                {
                    Slider = bar,
                    TextMinOfflineTime = least,
                    TextMaxOfflineTime = most,
                    TextOfflineTime = time,
                    TextGainGold = gold,
                    TextGainDiamond = diamonds,
                    TextGoldPerMin = goldRate,
                    TextDiamondPerHour = diamondRate,
                    TextPopupGold = goldPaid,
                    TextPopupDiamond = diamondsPaid,
                    Full = full.Object,
                    OfflineUnlocked = premium.Object,
                    PopupCardGold = goldTile.Get<UICardEtc>(),
                    PopupCardDiamond = diamondTile.Get<UICardEtc>(),
                    PopupReward = popup,
                    ButtonClose = close,
                    ButtonClaim = claim,
                    ButtonClaimWithAds = claimDouble,
                }
            );
    }

    /// <summary>
    /// The period is fixed text beside the rate and converts nothing, so the number written to the
    /// rate label must already be in that unit: gold for a minute, diamonds for an hour.
    /// JumpOnChange sits on the gained amount alone, so a new rate does not make the row jump.
    /// </summary>
    static Widget Income(Sprite icon, Color color, string period, out Label gained, out Label rate) =>
        Slab(
                Image(icon, 108),
                Column(
                    0,
                    Text("0", TextStyles.Outlined(50)).Colored(color).Carrying(new JumpOnChange()).As(out gained),
                    Row(6, Tag().As(out rate), Tag(period).Colored(Palette.Mist))
                )
            )
            .Tall(140);

    /// <summary>
    /// Starts hidden, because both the entrance and the sound belong to the moment of showing.
    /// Revealing the two tiles one after the other thus gives each its own sound, with no further
    /// call. The amount begins at "0" and is filled through the label.
    /// </summary>
    static Widget Payout(Sprite icon, Color color, string sound, out Label amount) =>
        Tiles
            .Item(icon, color, "0", out amount)
            .Carrying(new Entrance { FromScale = 1.8f })
            .Carrying(new SoundOnShow { Sound = sound })
            .Hidden();
}
