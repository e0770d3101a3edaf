/*
 * Builds the cards that fill the shop's shelves. Chest, GoldPack, Source and Advert each prepare a
 * button and a few facts, light their picture with Spotlit, and pass it all to Offer, which gives
 * the common frame and size. No press is handled here: buttons and changing labels go back to the
 * caller through out parameters, or through the dictionary that GoldPack fills.
 */
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The tall cards on the shop's shelves: a name, a lit picture, what there is to know, and a button.</summary>
static class ShopOffers
{
    /// <summary>
    /// ShopView also derives the height of its tabs and of the gift code panel from this, so a
    /// change here resizes them too.
    /// </summary>
    public const float OfferHeight = 570;

    const float OfferWidth = 320;
    const int RareStar = 3;
    const int CardStars = 5;

    public static Widget Chest(string lootboxId, Color color, float size, out UIButtonWithValue price)
    {
        // First throws when no chest has this id, so an unknown id fails while the shop is being
        // built.
        var chest = GameTables.Chests.First(row => row.LootboxId == lootboxId);
        // Chances are indexed from zero by star and counted in thousandths. The range 2..5 takes
        // the entries of three, four and five stars, and a sum of 125 becomes 12.5 percent.
        var rareShare = chest.Chances()[(RareStar - 1)..CardStars].Sum() / 10f;
        return Offer(
            ItemViews.Looks[lootboxId].Text,
            color,
            Spotlit(ChestModels.Picture(lootboxId), color, size),
            MenuKit.ValueButton("", Palette.Green, Icon.Diamond, out price, disablesWhenShort: false).Named(lootboxId),
            Row(8, Image(Icon.Cards, 40), Heading($"{chest.CardAmount} prizes")),
            Row(6, Stars(RareStar, 24), Tag($"or more: {rareShare:0.#}% each").Colored(Palette.Cream))
        );
    }

    public static Widget GoldPack(
        string friendlyId,
        string name,
        Sprite picture,
        Color color,
        Dictionary<string, (Label Gold, Label Price)> texts,
        out Button buy
    )
    {
        buy = PriceButton("", Palette.Green, Icon.Diamond, out var price).Named(friendlyId);
        var gold = Title().Colored(Palette.Gold);
        // The button's own label is kept beside the gold label under the pack's id, so both can be
        // filled in later. A repeated id would replace the earlier pair.
        texts[friendlyId] = (gold, price);
        return Offer(name, color, Spotlit(picture, color, 220), buy, Row(8, Image(Icon.Gold, 48), gold));
    }

    /// <summary>A place where diamonds are earned.</summary>
    public static Widget Source(string name, Sprite picture, Color color, string words, string way, out Button go) =>
        Offer(
            name,
            color,
            Spotlit(picture, color, 190).With(Image(Icon.DiamondPile, 110).At(Anchor.Center, 76, -70)),
            go = Button(way, Palette.Green),
            Body(words)
        );

    /// <summary>
    /// Two adverts fill the width of three usual offers: 2 * 489 plus one gap of 18 is 996, as is 3
    /// * 320 plus two gaps. The 9 is half of the gap that ShopView.Shelf uses, so change them
    /// together.
    /// </summary>
    public static Widget Advert(string reward, string name, Sprite picture, out Button watch, out Label left)
    {
        var (currency, color, amount) = ItemViews.Looks[reward];
        return Offer(
                name,
                color,
                Spotlit(picture, color, 220),
                watch = Button("Watch", Palette.Green, Icon.Advert).Named(reward),
                Row(8, Image(currency, 44), Title(amount)),
                Row(8, Tag("Left today").Colored(Palette.Cream), Tag().As(out left))
            )
            .Wide(1.5f * OfferWidth + 9);
    }

    /// <summary>A bobbing picture in turning light, which takes the spare room of a column.</summary>
    public static Widget Spotlit(Sprite picture, Color light, float size) =>
        Group(
            Rays(light.Lit, 300),
            Image(picture, size).At(Anchor.Center).Bobbing(),
            Sparkle(36).At(Anchor.Center, -112, 84),
            Sparkle(26, 0.8f).At(Anchor.Center, 116, 50)
        );

    /// <summary>
    /// The facts and the button have fixed heights, so the picture takes what is left of the column
    /// and the buttons of neighbouring offers line up.
    /// </summary>
    static Widget Offer(string name, Color color, Widget picture, Button button, params IEnumerable<Widget> facts) =>
        Surface(
                Skins.Frame(color),
                Text(name, TextStyles.Outlined(34)),
                picture,
                Surface(Skins.Smoke, facts).InColumn(2).Padded(new Edges(10, 4)).Tall(96),
                button.FullWidth().Tall(78)
            )
            .Padded(new Edges(22, 26, 22, 24))
            .Sized(OfferWidth, OfferHeight);
}
