/*
 * Lays out the shop screen and the popup that confirms a purchase of gold, and registers both in
 * the address book under their states. Build makes five shelves and five tabs, then hands each
 * button, label and panel that must respond or change to a UIShop component, which the screen
 * carries. Confirmation does the same on a smaller scale with UIShopConvertGoldConfirm. The view
 * only arranges and connects widgets; the offers themselves come from ShopOffers, and the tiles
 * from Tiles.
 */
using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;
using static Brawlix.Content.Views.ShopOffers;
using static Brawlix.Contracts.Backend.Brawlix4PlayFabString;

namespace Brawlix.Content.Views;

/// <summary>The shop, with its tabs down the left and a shelf of offers for each, and its one question.</summary>
sealed class ShopView : IContentSource
{
    /// <summary>
    /// Sets the width of a tab and of its column, and through the inset in Build also where the
    /// shelves begin: 210 + 24 leaves 234 free on the left.
    /// </summary>
    const float TabWidth = 210;
    const int LongestCode = 32;

    /// <summary>
    /// A template rather than a widget, because the screen gets it to make tiles from as gifts
    /// arrive. The caption is dropped since it is the same on each tile.
    /// </summary>
    static readonly Template GiftTile = View("Gift", () => Tiles.Item(Icon.Gift, Palette.Pink, "Gift", out _));

    // How many of one gift a code gave, on the corner of its tile.
    static readonly Template GiftCount = View(
        "GiftCount",
        () => Chip(Palette.Red, Text("x1", TextStyles.Outlined(32))).Astride(Anchor.TopRight, -26, -26)
    );

    /// <summary>
    /// Build and Confirmation are passed as methods, not called here, so registering the views
    /// creates no widgets yet.
    /// </summary>
    public void AddTo(AddressBook book)
    {
        book.Add(StateView(States.Shop, Build));
        book.Add(StateView(States.ShopConvertGoldConfirm, Confirmation));
    }

    static Widget Build()
    {
        // Each GoldPack call below adds its two labels here under the pack's id. The dictionary is
        // therefore complete only once the panels have been built, and is then handed to UIShop.
        Dictionary<string, (Label, Label)> packTexts = [];
        // The order counts: the panels are given to UIShop by index further down, from 0 for
        // chests to 4 for gift codes. A shelf inserted or moved here needs those indices changed
        // as well, or a tab would be tied to the wrong shelf without any error.
        Widget[] panels =
        [
            Shelf(
                Chest(LootBoxId_S, Palette.Green, 245, out var small),
                Chest(LootBoxId_M, Palette.Blue, 270, out var medium),
                Chest(LootBoxId_L, Palette.Gold, 288, out var large)
            ),
            Shelf(
                GoldPack(ShopGold_S, "Pile of Gold", Icon.GoldPile, Palette.Blue, packTexts, out var pile),
                GoldPack(ShopGold_M, "Sack of Gold", Icon.GoldSack, Palette.Purple, packTexts, out var sack),
                GoldPack(ShopGold_L, "Hoard of Gold", Icon.GoldHoard, Palette.Orange, packTexts, out var hoard)
            ),
            Shelf(
                Source(
                    "Battles",
                    Icon.Swords,
                    Palette.Red,
                    "Every match pays some. A win pays the most.",
                    "To battle",
                    out var battle
                ),
                Source(
                    "Missions",
                    Icon.Mission,
                    Palette.Purple,
                    "Three new ones a day, with diamonds or gold.",
                    "To missions",
                    out var missions
                ),
                Source(
                    "Videos",
                    Icon.Advert,
                    Palette.Blue,
                    "A few seconds of watching, twice a day.",
                    "To videos",
                    out var videos
                )
            ),
            Shelf(
                Advert(RewardAdsFriendlyId_Gold, "Free Gold", Icon.GoldSack, out var goldAdvert, out var goldLeft),
                Advert(
                    RewardAdsFriendlyId_Diamond,
                    "Free Diamonds",
                    Icon.DiamondPile,
                    out var diamondAdvert,
                    out var diamondsLeft
                )
            ),
            Shelf(GiftCodes(out var code, out var redeem)),
        ];
        // The tabs stand in the order of the panels, but what ties a tab to UIShop is its out
        // variable, not its place. Mind two similar names there: ButtonRedeem takes the gift code
        // tab, while ButtonRedeemKey takes the button beside the code field.
        var tabs = Column(
            14,
            Tab("Chests", Icon.LargeChest, out var chestTab),
            Tab("Gold", Icon.GoldSack, out var goldTab),
            Tab("Gems", Icon.DiamondPile, out var gemTab),
            Tab("Videos", Icon.Advert, out var videoTab),
            Tab("Gift Code", Icon.Gift, out var codeTab)
        );
        // The shelves all cover the same area to the right of the tabs, so only one should be
        // visible at a time. The currency bar and the reward popup are added after the screen's
        // content, as they belong to no single tab.
        return Screen(
                "Shop",
                out var back,
                tabs.At(Anchor.Left).Wide(TabWidth),
                Group(panels).Covering(new Edges(TabWidth + 24, 0, 0, 0))
            )
            .With(
                MenuKit
                    .CurrencyBar(out var gold, out var diamonds)
                    .With(IconButton(Icon.Home, Palette.Blue).As(out var home)),
                MenuKit.RewardPopup(out var popup)
            )
            .Carrying(
                new UIShop
                {
                    TextGold = gold,
                    TextGem = diamonds,
                    ButtonBack = back,
                    ButtonHome = home,
                    ButtonChest1 = small,
                    ButtonChest2 = medium,
                    ButtonChest3 = large,
                    ButtonChest = chestTab,
                    ButtonGold = goldTab,
                    ButtonGems = gemTab,
                    ButtonVdo = videoTab,
                    ButtonRedeem = codeTab,
                    ButtonGoldPack1 = pile,
                    ButtonGoldPack2 = sack,
                    ButtonGoldPack3 = hoard,
                    ButtonEarnInBattle = battle,
                    ButtonEarnInMissions = missions,
                    ButtonEarnInVideos = videos,
                    ButtonRedeemKey = redeem,
                    ButtonRewardAdsGold = goldAdvert,
                    ButtonRewardAdsDiamond = diamondAdvert,
                    TextRewardAdsGoldCount = goldLeft,
                    TextRewardAdsDiamondCount = diamondsLeft,
                    PanelChest = panels[0].Object,
                    PanelGold = panels[1].Object,
                    PanelGem = panels[2].Object,
                    PanelVdo = panels[3].Object,
                    PanelRedeem = panels[4].Object,
                    InputRedeem = code,
                    UIPopupReward = popup,
                    GiftTile = GiftTile,
                    GiftCount = GiftCount,
                    GoldPackTexts = packTexts,
                }
            );
    }

    /// <summary>
    /// Five tabs and the four gaps of 14 between them are exactly as tall as an offer: (570 - 56) /
    /// 5 is 102.8 for each. The 14 repeats the gap of the column in Build, and the 5 the number of
    /// tabs, so a sixth tab needs both the divisor and the count of gaps changed.
    /// </summary>
    static Button Tab(string name, Sprite icon, out UIButtonWithFocusAndNotice marks)
    {
        var tab = Pressable(Image(Skins.Slab(Palette.Panel)))
            .Named(name)
            .Sized(TabWidth, (OfferHeight - 4 * 14) / 5)
            .WithNotice(out marks, focus: Image(Skins.Button(Palette.Blue)));
        tab.With(Image(icon, 68).At(Anchor.Left, 10, 3), Heading(name).Covering(new Edges(78, 0, 10, 6)));
        // WithNotice adds its marks before the icon and the heading exist, so the notice is moved
        // to the last place among the children, where the icon and heading do not cover it. This
        // must stay after the With call, or the count would be too low.
        marks._notice.SiblingIndex = tab.Object.Children.Count - 1;
        return tab;
    }

    /// <summary>
    /// Each shelf starts hidden, and UIShop receives its object to show it. The offers slide in one
    /// after another: with three of them the last argument is 0, 0.05 and 0.1.
    /// </summary>
    static Widget Shelf(params IEnumerable<Widget> offers) =>
        Row(18, offers.Select((offer, place) => offer.SlidingIn(0, -50, 0.05f * place))).Covering().Hidden();

    /// <summary>
    /// A single panel takes the place of a row of offers here, and has their height so that the
    /// shelf stays level with the tabs. The field and the button go out separately, because UIShop
    /// needs the text of one when the other is pressed.
    /// </summary>
    static Widget GiftCodes(out TextField code, out Button redeem) =>
        Panel(
                Spotlit(Icon.Gift, Palette.Pink, 200),
                Title("Got a gift code?"),
                Body("Type it in and the gift is yours. Each code works once.").Colored(Palette.Mist),
                Row(
                    14,
                    TextField("Enter your code", LongestCode).FullWidth().As(out code),
                    Button("Redeem", Palette.Green).As(out redeem)
                )
            )
            .Padded(new Edges(110, 24, 110, 56))
            .Tall(OfferHeight);

    /// <summary>
    /// The zeros are only starting texts: both captions go to the component, which holds them as
    /// the cost and the gold of the chosen pack. Holder reserves the scaled size of each tile, 160
    /// by 200 at 0.8, so that the row does not leave room for the full 200 by 250.
    /// </summary>
    static Widget Confirmation() =>
        Popup(
                "Buy Gold",
                660,
                out var close,
                Body("Trade your diamonds for gold?"),
                Inset(
                        Row(
                            26,
                            Tiles.Holder(0.8f, Tiles.Item(Icon.DiamondPile, Palette.Blue, "0", out var cost)),
                            Image(Icon.ArrowRight, 84).Throbbing(),
                            Tiles.Holder(0.8f, Tiles.Item(Icon.GoldSack, Palette.Orange, "0", out var gold))
                        )
                    )
                    .Padded(20),
                Button("Buy", Palette.Green).Wide(260).As(out var ok)
            )
            .Carrying(
                new UIShopConvertGoldConfirm
                {
                    ButtonOk = ok,
                    ButtonClose = close,
                    TextDiamondCost = cost,
                    TextGold = gold,
                }
            );
}
