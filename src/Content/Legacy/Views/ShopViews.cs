/*
 * Builds the shop screen and ties its widgets to the objects that carry its behaviour. Build first
 * makes one CardShopUI, then hands it to each call of Offer, so that a purchase in any offer can
 * report back to the same object; the window carries it in the end. Offer and Exchange follow one
 * pattern: build the labels, give them to a view object, subscribe that object to the button's
 * click and let the widget carry it. Wallet does the same for the two balances, without a click.
 * Build then joins window and wallet under the Shop route.
 */
using Brawlix.Content.Views;
using Brawlix.Legacy;
using static Brawlix.Content.Legacy.LegacyKit;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy;

/// <summary>The shop: a fighter card and three skill cards for gold, new each day, and diamonds changed into gold.</summary>
static class ShopViews
{
    public const string Shop = "/MainMenu/Shop";

    /// <summary>
    /// Build adds one for the fighter card at index 0, so 3 gives four offers. The width of their
    /// column is written out as 4 * OfferWidth + 3 * Gap, so it must be changed along with this
    /// number.
    /// </summary>
    const int SkillOffers = 3;
    const float OfferWidth = 190;
    const float OfferHeight = 330;
    /// <summary>
    /// The fighter's frame is 12 larger, 140, and the holder around both is 16 taller, 144, so the
    /// frame fits with 4 to spare. Keep that order when changing any of the three.
    /// </summary>
    const float CardSize = 128;
    const float ExchangeWidth = 290;

    public static Widget Build()
    {
        var shop = new CardShopUI();
        // The list is made at once because it is read twice, for the buttons below and for the row
        // in the window. Left lazy, the query would call Offer again on the second reading, and
        // the shop would hold other buttons than those on the screen.
        var offers = Enumerable.Range(0, SkillOffers + 1).Select(index => Offer(index, shop)).ToList();
        shop.listCardShopButton = [.. offers.Select(offer => offer.Object.Get<CardShopButton>())];
        var window = Popup(
                "Shop",
                1180,
                out var close,
                Row(
                        20,
                        Column(
                                10,
                                Row(
                                    8,
                                    Image(Icon.Clock, 34),
                                    Heading("Daily cards").Aligned(Anchor.Left).FullWidth(),
                                    Caption("New ones every day").Wide(0)
                                ),
                                Row(Gap, offers)
                            )
                            .Wide(4 * OfferWidth + 3 * Gap),
                        Exchange()
                    )
                    .Tall(390)
            )
            .Carrying(shop);
        close.Closing(LobbyView.MainMenu);
        return Route(Shop, window, Wallet());
    }

    /// <summary>What the player holds, at the top of the screen over the dimmed lobby.</summary>
    static Widget Wallet()
    {
        // The pill gives out its text label, and the panel that it carries holds that same label,
        // so what the panel writes shows up in the pill.
        var gold = Pill(Icon.Gold, out var goldText).Wide(200);
        var diamonds = Pill(Icon.Diamond, out var diamondText).Wide(170);
        return HeaderRight(
            gold.Carrying(new PanelUserGold { textGold = goldText }),
            diamonds.Carrying(new PanelUserDiamond { textDiamond = diamondText })
        );
    }

    /// <summary>One offer: the card in its place, its name and kind, and its price; a press buys it.</summary>
    static Button Offer(int index, CardShopUI shop)
    {
        // An empty place of fixed size, which the view receives as dummyCard. The frame comes
        // before it in the group and is an empty group for the skill cards.
        var dummy = Group().Sized(CardSize).At(Anchor.Center);
        var price = Heading("0");
        var offer = Pressable(
                Group(
                        // A fighter's card is its head alone; the skill cards come in frames of their own.
                        index == 0
                            ? Image(Skins.Frame(Palette.Gold), CardSize + 12).At(Anchor.Center)
                            : Group(),
                        dummy
                    )
                    .Tall(CardSize + 16),
                Heading().Narrowing().FullWidth().As(out var name),
                Caption().As(out var kind),
                Spacer(),
                Chip(Palette.Ink, Image(Icon.Gold, 34), price).Tall(46)
            )
            .Named($"Offer {index + 1}")
            .InColumn(4)
            .Padded(new Edges(12, 14, 12, 16))
            .Sized(OfferWidth, OfferHeight)
            .Set(button => button.Sprite = Skins.Slab(index == 0 ? Palette.Purple : Palette.Raised));
        // Made after the button because it needs the name and kind labels that come out of the
        // button's construction.
        var view = new CardShopButton
        {
            dummyCard = dummy,
            textCardName = name,
            textCardType = kind,
            textPrice = PriceOn(price),
        };
        offer.Clicked.Add(view.BuyCard);
        // Each of the four offers subscribes the one shared shop here, so a purchase through any
        // of them reaches it.
        view.eventBuyCardSuccess.Add(shop.UpdatePrefCardAmount);
        view.eventNotEnoughGold.Add(() => Say("Not enough gold!"));
        return offer.Carrying(view);
    }

    /// <summary>A pile of gold that glints like a lens flare, for a few diamonds.</summary>
    static Widget Exchange()
    {
        var flare = Glow(Palette.Gold.Lit, 300).Tinted(Palette.Gold.Lit.WithAlpha(0.35f)).Carrying(new FlareBlink());
        var buy = Button(Palette.Green, Image(Icon.Diamond, 38), Heading("0").As(out var price))
            .Named("Exchange")
            .FullWidth()
            .Tall(74);
        // The gold label is created here and placed in the surface below through
        // exchange.textGold, while the price label comes out of the button above. Both must be the
        // very widgets that are shown, or the amounts would be written where nobody sees them.
        var exchange = new GemToGoldButton
        {
            textGold = Title().Colored(Palette.Gold),
            textPrice = PriceOn(price),
            button = buy,
        };
        buy.Clicked.Add(exchange.ConvertGemToGold);
        return Surface(
                Skins.Frame(Palette.Orange),
                Text("Exchange", TextStyles.Outlined(30)),
                Group(flare, ShopOffers.Spotlit(Icon.GoldPile, Palette.Gold, 160)).FullHeight(),
                Row(8, Image(Icon.Gold, 44), exchange.textGold).Tall(52),
                buy
            )
            .Padded(new Edges(18, 20, 18, 20))
            .Wide(ExchangeWidth)
            .FullHeight()
            .Carrying(exchange);
    }
}
