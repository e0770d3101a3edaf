/*
 * Composes the menu pictures, such as the shop, the prize wheel and the podium, from layered art
 * on a grid of about 100 by 100 units. Paired mirrors a shape across x = 50, so symmetric details
 * are given for the left side alone. Awning and Sword are helpers that Shop and Swords each use
 * twice, and being computed properties they build the shape anew on each read. Card, Coronet, Coin
 * and Glint are shared with the treasure icons of the same class.
 */
using static Brawlix.Content.Icons.Figure;
using static Brawlix.Content.Theme.Palette;

namespace Brawlix.Content.Icons;

// The features that the home screen leads to.
public sealed partial class Icon
{
    public static Icon Advert { get; } =
        new(() =>
            Line("M36 11L50 27L64 11", 5).Solid(Steel)
            + Box(50, 57, 84, 62, 14).Glossy(Pink)
            + Box(50, 56, 64, 43, 8).Solid(Well)
            + Polygon(43, 46, 61, 56, 43, 66).Plump(3).Flat(Snow)
        );

    /// <summary>
    /// The wedge is 41.4 wide at a height of 50, which makes 45 degrees at its tip, so eight
    /// colours close the circle: index 3 is turned by 135. Another number of colours needs a new
    /// angle and a new wedge.
    /// </summary>
    public static Icon Spin { get; } =
        new(() =>
            Circle(50, 53, 40).Solid(Palette.Gold)
            + new[] { Red, Snow, Blue, Snow, Green, Snow, Purple, Snow }
                .Select(
                    (color, index) =>
                        (Polygon(50, 50, 29.3f, 0, 70.7f, 0) & Circle(50, 50, 31))
                            .Turned(45 * index)
                            .At(50, 52)
                            .Flat(color)
                )
                .Aggregate((wheel, sector) => wheel + sector)
            + Circle(50, 52, 31.5f).Traced(2).Flat(Ink)
            + Circle(50, 52, 8).Glossy(Palette.Gold)
            + Polygon(41, 8, 59, 8, 50, 26).Plump(2).Solid(Red)
        );

    public static Icon Mission { get; } =
        new(() =>
            Box(50, 53, 68, 80, 9).Solid(Wood)
            + Box(50, 53, 52, 62, 4).Solid(Snow)
            + Box(50, 16, 32, 16, 6).Solid(Steel)
            + Line("M51 40H68M51 56H68M51 71H68", 5).Flat(Slate)
            + Line("M31 39l5 5l8 -10M31 55l5 5l8 -10", 5).Flat(Green.Shaded)
            + Circle(37, 71, 4).Flat(Slate)
        );

    /// <summary>
    /// The stripes run from y 10 to 60, past the awning at both ends, and &amp; trims them to its
    /// scalloped edge.
    /// </summary>
    public static Icon Shop { get; } =
        new(() =>
            Box(50, 66, 70, 44, 4).Solid(Cream)
            + Box(66, 73, 19, 29, 3).Solid(Wood)
            + Box(36, 68, 25, 19, 3).Glossy(Cyan)
            + Awning.Glossy(Red)
            + (Awning & Polygon(31, 10, 43, 10, 41, 42, 41, 60, 24, 60, 24, 42).Paired()).Flat(Snow)
        );

    public static Icon Fighters { get; } =
        new(() =>
            Shape("M44 30C36 6 68 0 84 16Q70 16 66 34Z").Solid(Red)
            + Shape("M16 56A34 34 0 0 1 84 56V76Q72 90 50 92Q28 90 16 76Z").Glossy(Steel)
            + Shape("M25 50L50 56L75 50V62L57 68V91H43V68L25 62Z").Flat(Ink)
            + Oval(36, 59, 5.5f, 3).Tilted(14).Paired().Flat(Cyan)
            + Polygon(44, 21, 56, 21, 55, 47, 50, 54, 45, 47).Solid(Palette.Gold)
        );

    public static Icon Cards { get; } =
        new(() =>
            Card(Blue, Motifs.Shield, Snow).Put(35, 50, 0.8f, -18)
            + Card(Red, Motifs.Bolt.Scaled(1.3f), Palette.Gold).Put(62, 52, 0.86f, 12)
        );

    public static Icon Showroom { get; } =
        new(() =>
            Circle(50, 40, 33).Glowing(Cream.WithAlpha(0.6f))
            + (Oval(50, 82, 38, 10) + Box(50, 76, 76, 12)).Solid(Purple)
            + Oval(50, 70, 38, 10).Solid(Pink)
            + Motifs.Star.Glossy(Palette.Gold).Put(50, 38, 0.7f)
            + Glint(15, 24, 0.2f)
            + Glint(86, 48, 0.16f)
        );

    /// <summary>
    /// The three blocks share a base line at y 89, since a box is given by its centre: 73 + 16, 77
    /// + 12 and 66 + 23. A change of height must move the centre by half as much.
    /// </summary>
    public static Icon Ranking { get; } =
        new(() =>
            Box(22, 73, 28, 32, 3).Solid(Steel)
            + Box(78, 77, 28, 24, 3).Solid(Wood)
            + Box(50, 66, 32, 46, 3).Glossy(Palette.Gold)
            + Line("M45 60L52 55V77", 6).Flat(Palette.Gold.Shaded.Shaded)
            + Coronet.Put(50, 22, 0.44f)
        );

    /// <summary>
    /// + and - run from left to right, so the hole is cut from teeth and disc already joined.
    /// </summary>
    public static Icon Settings { get; } =
        new(() => (Box(50, 17, 19, 20, 5).Ring(8) + Circle(50, 50, 32) - Circle(50, 50, 14)).Glossy(Steel));

    public static Icon Profile { get; } =
        new(() => Shape("M14 88C14 46 86 46 86 88Z").Plump(1).Glossy(Blue) + Circle(50, 33, 22).Solid(Cream));

    public static Icon OfflineReward { get; } =
        new(() =>
            (Circle(46, 48, 39) - Circle(67, 32, 30)).Glossy(Purple.Lighter(0.3f))
            + Motifs.Star.Glossy(Palette.Gold).Put(68, 26, 0.32f, 12)
            + Coin.Scattered(0.4f, (78, 66, 0), (58, 75, -15))
        );

    public static Icon Swords { get; } = new(() => Sword.Turned(-42) + Sword.Turned(42));

    static Figure Awning =>
        Polygon(20, 14, 80, 14, 92, 42, 8, 42)
        + (Circle(16, 42, 8.3f) + Circle(33, 42, 8.6f)).Paired()
        + Circle(50, 42, 8.6f);

    /// <summary>
    /// The tip at y -2 lies outside the grid until Swords turns the blade by 42 degrees about the
    /// middle, which brings it to about y 11.
    /// </summary>
    static Art Sword =>
        Polygon(50, -2, 59, 11, 58, 68, 42, 68, 41, 11).Solid(Snow)
        + Polygon(50, 0, 58, 11, 57, 68, 50, 68).Flat(Steel)
        + Box(50, 82, 9, 22, 3).Solid(Red)
        + (Box(50, 70, 34, 9, 4) + Circle(50, 95, 6.5f)).Solid(Palette.Gold);
}
