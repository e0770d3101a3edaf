/*
 * Draws money, chests and prizes, and holds the builders that they are made from. A property
 * passes colours, an emblem or another icon to a builder such as Chest, Sack or Hoard, which
 * returns layered art that Put can then size and place. Card takes an uncoloured Figure and paints
 * it itself, Chest takes finished Art, and Sack and Hoard take an Icon and read its Art. Coin,
 * Cup, Coronet, Card and Glint also appear in the menu or sticker icons, so a change to one of
 * them shows there too.
 */
using static Brawlix.Content.Icons.Figure;
using static Brawlix.Content.Theme.Palette;

namespace Brawlix.Content.Icons;

// Currencies and rewards.
public sealed partial class Icon
{
    public static Icon Gold { get; } = new(() => Coin);

    public static Icon Diamond { get; } = new(() => Gem(Cyan) + Glint(28, 27, 0.26f));
    public static Icon Star { get; } = new(() => Motifs.Star.Glossy(Palette.Gold));
    public static Icon EmptyStar { get; } =
        new(() => Motifs.Star.Plump(3).Flat(Ink) + Motifs.Star.Scaled(0.92f).Flat(Panel));
    public static Icon Shard { get; } = new(() => Crystal(Purple));

    public static Icon Trophy { get; } = new(() => Cup);

    public static Icon Crown { get; } = new(() => Coronet);

    public static Icon SmallChest { get; } =
        new(() => Chest(Wood, Steel, Circle(50, 55, 4.5f).Flat(Ink)).Put(50, 52, 0.92f));
    public static Icon MediumChest { get; } =
        new(() => Chest(Blue, Palette.Gold, Motifs.Star.Scaled(0.2f).At(50, 55).Flat(Color.White)));

    /// <summary>
    /// The crown is painted before the chest, so the lid covers its lower edge: the crown reaches
    /// down to about y 32 and the chest starts near y 24.
    /// </summary>
    public static Icon LargeChest { get; } =
        new(() =>
            Coronet.Put(50, 17, 0.42f)
            + Chest(Purple, Palette.Gold, Gem(Cyan).Put(50, 57, 0.3f)).Put(50, 56, 0.98f)
            + Glint(88, 20, 0.22f)
            + Glint(12, 24, 0.15f)
        );

    public static Icon GoldPile { get; } =
        new(() => CoinStack(64, 78, 5) + CoinStack(32, 80, 3) + Coin.Put(58, 72, 0.46f, 12));
    /// <summary>
    /// Gold without a prefix is the icon here, which is what the Icon parameter of Sack needs.
    /// </summary>
    public static Icon GoldSack { get; } = new(() => Sack(Wood, Gold));
    public static Icon GoldHoard { get; } = new(() => Hoard(Red, Gold));
    public static Icon DiamondPile { get; } =
        new(() => Gem(Cyan).Scattered(0.52f, (50, 33, 0), (28, 64, -20), (71, 65, 18)) + Glint(82, 26, 0.24f));
    public static Icon DiamondSack { get; } = new(() => Sack(Purple, Diamond));
    public static Icon DiamondHoard { get; } = new(() => Hoard(Purple, Diamond));

    public static Icon CardBack { get; } = new(() => Card(Raised, Motifs.Star, Palette.Gold));

    public static Icon Premium { get; } =
        new(() =>
            Burst(12, 43, 36).Plump(2).Glossy(Palette.Gold)
            + Circle(50, 50, 30).Solid(Purple)
            + Coronet.Put(50, 49, 0.5f)
        );

    /// <summary>
    /// Paired applies before the cut, so both ends of the ticket get a notch: the left edge is at x
    /// 7 and the circle bites in to x 15.
    /// </summary>
    public static Icon Pass { get; } =
        new(() =>
            (
                (Box(50, 50, 86, 56, 8) - Circle(6, 50, 9).Paired()).Glossy(Palette.Gold)
                + Box(50, 49, 58, 38, 6).Solid(Purple)
                + Coronet.Put(50, 48, 0.38f)
            ).Turned(-14)
        );

    public static Icon Gift { get; } =
        new(() =>
            Shape("M50 34C42 6 16 8 22 25Q27 35 50 34Z").Paired().Solid(Palette.Gold)
            + Box(50, 69, 64, 42, 6).Solid(Red)
            + Box(50, 69, 15, 42).Solid(Palette.Gold)
            + Box(50, 43, 78, 20, 6).Glossy(Red)
            + Box(50, 43, 18, 21, 2).Solid(Palette.Gold)
        );

    /// <summary>A cut stone.</summary>
    public static Art Gem(Color color) =>
        Polygon(28, 17, 72, 17, 92, 41, 50, 88, 8, 41).Plump(1.5f).Solid(color)
        + Polygon(8, 41, 33, 41, 50, 88).Flat(color)
        + Polygon(33, 41, 67, 41, 50, 88).Flat(color.Lit)
        + Polygon(67, 41, 92, 41, 50, 88).Flat(color.Shaded)
        + Polygon(28, 17, 33, 41, 8, 41).Flat(color.Lighter(0.6f))
        + Polygon(50, 17, 67, 41, 33, 41).Flat(color.Lighter(0.8f))
        + Polygon(72, 17, 92, 41, 67, 41).Flat(color);

    /// <summary>A shard in any colour, such as that of its rank.</summary>
    public static Art Crystal(Color color)
    {
        var spike =
            Polygon(50, 6, 70, 30, 65, 76, 50, 94, 33, 74, 30, 32).Solid(color)
            + Polygon(50, 6, 52, 36, 30, 32).Flat(color.Lighter(0.7f))
            + Polygon(30, 32, 52, 36, 50, 94, 33, 74).Flat(color.Lit)
            + Polygon(52, 36, 70, 30, 65, 76, 50, 94).Flat(color.Shaded);
        // The two small spikes are placed first so that the large one covers the place where they
        // meet.
        return spike.Put(23, 64, 0.48f, -24)
            + spike.Put(78, 70, 0.4f, 38)
            + spike.Put(52, 49, 0.97f, 12)
            + Glint(42, 28, 0.22f);
    }

    /// <summary>A white twinkle to put on something that shines.</summary>
    public static Art Glint(float x, float y, float scale) => Motifs.Sparkle.Scaled(scale).At(x, y).Flat(Color.White);

    /// <summary>
    /// The two inner circles meet at the bottom, 49 + 29 = 51 + 27 = 78, but lie 4 units apart at
    /// the top, which leaves a dark crescent there and makes the face look sunken. The dark star
    /// lies 3 units below the light one, so the star looks raised.
    /// </summary>
    static Art Coin =>
        Circle(50, 50, 41).Glossy(Palette.Gold)
        + Circle(50, 49, 29).Flat(Palette.Gold.Shaded)
        + Circle(50, 51, 27).Flat(Color.Lerp(Palette.Gold, Orange, 0.45f))
        + Motifs.Star.Scaled(0.47f).Moved(0, 2.5f).Flat(Palette.Gold.Shaded)
        + Motifs.Star.Scaled(0.47f).Moved(0, -0.5f).Flat(Palette.Gold.Lit.Lighter(0.35f));

    static Art Cup =>
        Line("M28 22H12Q10 48 34 52", 7).Paired().Solid(Palette.Gold)
        + Shape("M43 56H57Q55 72 66 78H34Q45 72 43 56Z").Solid(Orange)
        + Shape("M25 14H75Q78 60 50 63Q22 60 25 14Z").Glossy(Palette.Gold)
        + Box(50, 14, 58, 10, 5).Solid(Palette.Gold)
        + Box(50, 84, 48, 15, 4).Solid(Wood)
        + Motifs.Star.Scaled(0.3f).At(50, 38).Flat(Color.White);

    /// <summary>
    /// The balls sit on the tips at x 13, 50 and 87, so a tip that moves must take its circle
    /// along.
    /// </summary>
    static Art Coronet =>
        Polygon(13, 32, 33, 50, 50, 21, 67, 50, 87, 32, 79, 76, 21, 76).Plump(2).Glossy(Palette.Gold)
        + (Circle(13, 30, 7).Paired() + Circle(50, 18, 8)).Solid(Palette.Gold)
        + Box(50, 79, 66, 13, 5).Solid(Orange)
        + Polygon(50, 46, 59, 57, 50, 68, 41, 57).Solid(Red);

    /// <summary>
    /// The emblem is scaled but not moved, so it must already be centred on the grid. A motif
    /// enlarged by 1.3 beforehand ends at 1.3 * 0.44, about 0.57.
    /// </summary>
    static Art Card(Color color, Figure emblem, Color emblemColor) =>
        Box(50, 50, 62, 84, 9).Solid(Snow)
        + Box(50, 49, 49, 70, 5).Glossy(color)
        + emblem.Scaled(0.44f).Solid(emblemColor);

    /// <summary>
    /// The base covers the lower edge of the lid, and the bands and clasp go over both. The emblem
    /// comes last and is not moved, so the caller must place it on the clasp, near (50, 55).
    /// </summary>
    static Art Chest(Color body, Color metal, Art emblem) =>
        Shape("M11 52V38Q11 17 32 17H68Q89 17 89 38V52Z").Glossy(body)
        + Line("M14 35H86", 1.6f).Flat(body.Shaded)
        + ChestBase(body, metal)
        + Shape("M19 50V36Q19 22 26 15H37Q30 24 30 36V50Z").Paired().Solid(metal)
        + Box(50, 52, 84, 10, 4).Solid(metal)
        + Shape("M38 43H62V59Q62 68 50 72Q38 68 38 59Z").Glossy(metal)
        + emblem;

    /// <summary>
    /// Kept apart from Chest so that Hoard can put the same base under an open lid.
    /// </summary>
    static Art ChestBase(Color body, Color metal) =>
        Polygon(13, 54, 87, 54, 84, 84, 16, 84).Plump(2).Solid(Color.Lerp(body, body.Shaded, 0.5f))
        + Line("M16 70H84", 1.6f).Flat(body.Shaded.Shaded)
        + Box(25, 70, 11, 34, 2).Paired().Solid(metal)
        + (Circle(25, 66, 1.8f) + Circle(25, 78, 1.8f)).Paired().Flat(metal.Shaded.Shaded);

    /// <summary>
    /// The treasure is painted between the open lid and the base, which is shifted down by 5 and
    /// hides the lower part of the front pieces. With Gold, the piece at (50, 50) reaches y 68
    /// while the rim of the base starts at y 54.
    /// </summary>
    static Art Hoard(Color body, Icon treasure) =>
        Shape("M14 54L10 22Q10 10 24 10H76Q90 10 90 22L86 54Z").Solid(Palette.Gold)
        + Box(50, 36, 64, 38, 7).Flat(body.Shaded.Shaded)
        + treasure.Art.Scattered(0.44f, (50, 27, 0), (28, 44, -22), (72, 44, 22), (50, 50, 8))
        + (
            ChestBase(body, Palette.Gold)
            + Box(50, 54, 84, 10, 4).Solid(Palette.Gold)
            + Box(50, 60, 18, 20, 6).Glossy(Palette.Gold)
        ).Put(50, 55)
        + Glint(76, 20, 0.22f);

    /// <summary>
    /// Two small pieces go behind the cloth and so stick out of the neck, while the third is
    /// painted last, on the front.
    /// </summary>
    static Art Sack(Color cloth, Icon treasure) =>
        treasure.Art.Scattered(0.3f, (40, 19, -20), (59, 17, 15))
        + Shape("M36 40L25 24Q38 30 50 25Q62 30 75 24L64 40C92 54 96 90 66 90H34C4 90 8 54 36 40Z").Glossy(cloth)
        + Line("M35 40Q50 45 65 40", 7).Solid(Cream)
        + treasure.Art.Put(50, 68, 0.4f);

    /// <summary>
    /// Coins are painted from the bottom up, so each covers part of the one below. CoinStack(32,
    /// 80, 3) puts them at (32, 80), (34, 68) and (32, 56), 12 units up each time with every other
    /// coin 2 to the right. The count must be at least 1, because Aggregate without a seed throws
    /// on an empty sequence and Range throws on a negative count.
    /// </summary>
    static Art CoinStack(float x, float bottom, int coins) =>
        Enumerable
            .Range(0, coins)
            .Select(coin => (X: x + coin % 2 * 2, Y: bottom - coin * 12))
            .Select(coin =>
                (Oval(coin.X, coin.Y, 23, 10) + Box(coin.X, coin.Y - 4, 46, 8)).Solid(Orange)
                + Oval(coin.X, coin.Y - 8, 23, 10).Solid(Palette.Gold)
                + Oval(coin.X, coin.Y - 8, 14, 5).Traced(1.8f).Flat(Orange)
            )
            .Aggregate((stack, coin) => stack + coin);
}
