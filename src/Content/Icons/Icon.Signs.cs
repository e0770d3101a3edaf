/*
 * Builds the signs for navigation, playback, notices and controls, many of them a single motif
 * turned, scaled or flipped and then painted. The arrow motif points up and positive angles turn
 * clockwise, which is how Back, ArrowRight and ArrowDown get their directions. Previous and Skip
 * start from the finished Art of Next and Play, so a change to either of those shows in its
 * partner too. Compound signs are painted from back to front, and brackets decide which shapes
 * merge before they are coloured.
 */
using static Brawlix.Content.Icons.Figure;
using static Brawlix.Content.Theme.Palette;

namespace Brawlix.Content.Icons;

// Plain signs for buttons and labels.
public sealed partial class Icon
{
    public static Icon Back { get; } = new(() => Motifs.Arrow.Turned(-90).Solid(Snow));
    public static Icon Close { get; } = new(() => Motifs.Cross.Scaled(1.1f).Turned(45).Solid(Snow));
    public static Icon Plus { get; } = new(() => Motifs.Cross.Solid(Snow));
    public static Icon Minus { get; } = new(() => Line("M19 50H81", 23).Solid(Snow));
    public static Icon Next { get; } = new(() => Motifs.Chevron.Solid(Snow));
    public static Icon Previous { get; } = new(() => Next.Art.Flipped());
    public static Icon ArrowRight { get; } = new(() => Motifs.Arrow.Turned(90).Glossy(Palette.Gold));
    public static Icon ArrowUp { get; } = new(() => Motifs.Arrow.Glossy(Green));
    public static Icon ArrowDown { get; } = new(() => Motifs.Arrow.Turned(180).Glossy(Palette.Gold));
    public static Icon Tick { get; } = new(() => Line("M18 53L40 75L82 26", 21).Glossy(Green));
    public static Icon Again { get; } = new(() => Motifs.Loop.Solid(Snow));
    public static Icon Play { get; } = new(() => Polygon(30, 20, 80, 50, 30, 80).Plump(7).Solid(Snow));
    public static Icon Pause { get; } = new(() => Box(32, 50, 23, 72, 7).Paired().Solid(Snow));
    /// <summary>
    /// Before Plump, Play reaches 20 units left and 30 right of the middle. At 0.8 the copies span
    /// 16 to 56 and 48 to 88, so the second overlaps the first.
    /// </summary>
    public static Icon Skip { get; } = new(() => Play.Art.Scattered(0.8f, (32, 50, 0), (64, 50, 0)));
    public static Icon Sparkle { get; } =
        new(() => Circle(50, 50, 16).Glowing(Cream) + Motifs.Sparkle.Flat(Color.White));

    /// <summary>
    /// The door box runs down to y 101, below the wall, so the cut stays open at the bottom and
    /// only the door's upper corners look rounded. Plump comes before the cut and so leaves the
    /// door's width alone.
    /// </summary>
    public static Icon Home { get; } =
        new(() =>
            (Polygon(50, 14, 86, 48, 76, 48, 76, 84, 24, 84, 24, 48, 14, 48).Plump(4) - Box(50, 80, 20, 42, 8)).Solid(
                Snow
            )
        );

    public static Icon Info { get; } =
        new(() => Circle(50, 50, 41).Glossy(Blue) + (Circle(50, 29, 7) + Line("M50 47V71", 13)).Flat(Snow));

    public static Icon Warning { get; } =
        new(() =>
            Polygon(50, 17, 85, 79, 15, 79).Plump(8).Glossy(Palette.Gold)
            + (Circle(50, 72, 5.5f) + Line("M50 35V56", 10)).Flat(Ink)
        );

    /// <summary>
    /// The pencil is drawn upright with its tip down, and the closing turn takes all the pieces at
    /// once, sending the tip to the lower left. The dark lead fits because the cream tip is 10 wide
    /// at y 88, just as the lead is.
    /// </summary>
    public static Icon Edit { get; } =
        new(() =>
            (
                Polygon(37, 72, 63, 72, 50, 98).Solid(Cream)
                + Polygon(45, 88, 55, 88, 50, 98).Flat(Ink)
                + Box(50, 14, 26, 24, 8).Solid(Pink)
                + Box(50, 46, 26, 52).Glossy(Palette.Gold)
                + Box(50, 21, 27, 7).Solid(Steel)
            ).Turned(45)
        );

    /// <summary>
    /// The shackle comes first so that its ends at y 50 vanish behind the body, whose top is at y
    /// 42.
    /// </summary>
    public static Icon Lock { get; } =
        new(() =>
            Line("M32 50V32A18 18 0 0 1 68 32V50", 11).Solid(Steel)
            + Box(50, 66, 68, 48, 11).Glossy(Palette.Gold)
            + (Circle(50, 61, 7.5f) + Line("M50 62V76", 7)).Flat(Ink)
        );

    public static Icon Clock { get; } =
        new(() =>
            Box(50, 12, 24, 11, 4).Solid(Red)
            + Circle(50, 55, 37).Glossy(Blue)
            + Circle(50, 55, 26).Solid(Snow)
            + Line("M50 38V55L62 62", 6).Flat(Ink)
        );

    public static Icon Music { get; } =
        new(() =>
            (
                Oval(26, 76, 15, 12)
                + Oval(70, 68, 15, 12)
                + Line("M36 74V24M80 66V16", 9)
                + Polygon(33, 20, 83, 10, 83, 30, 33, 40)
            ).Glossy(Pink)
        );

    public static Icon Sound { get; } =
        new(() =>
            Polygon(12, 39, 27, 39, 48, 19, 48, 81, 27, 61, 12, 61).Plump(4).Glossy(Cyan)
            + Line("M65 38Q73 50 65 62M77 25Q97 50 77 75", 8).Solid(Snow)
        );

    public static Icon Vibration { get; } =
        new(() =>
            Line("M12 27Q16 17 27 14", 6).Paired().Solid(Palette.Gold)
            + Shape("M30 30H70C86 30 92 56 92 72C92 88 74 86 66 70H34C26 86 8 88 8 72C8 56 14 30 30 30Z").Glossy(Steel)
            + Motifs.Cross.Scaled(0.27f).At(31, 50).Flat(Ink)
            + Circle(65, 54, 5).Flat(Red)
            + Circle(74, 45, 5).Flat(Blue)
        );

    /// <summary>
    /// The arc shares the track's radius of 34 and width of 14. It starts at the top and ends at x
    /// = 50 + 34 * sin 120, about 79.4, so it covers a third of the circle.
    /// </summary>
    public static Icon Spinner { get; } =
        new(() =>
            Circle(50, 50, 34).Traced(14).Solid(Well) + Line("M50 16A34 34 0 0 1 79.4 67", 14).Solid(Palette.Gold)
        );

    /// <summary>The point of a speech bubble. It points down from the middle of the box.</summary>
    public static Icon BubblePoint { get; } =
        new(() => Polygon(9, 44, 91, 44, 50, 96).Flat(Ink) + Polygon(12, 32, 88, 32, 50, 81).Flat(Snow));

    /// <summary>
    /// Ring(4) repeats the top arrowhead at quarter turns round the middle.
    /// </summary>
    public static Icon StickBase { get; } =
        new(() =>
            Circle(50, 50, 49).Flat(Ink.WithAlpha(0.4f))
            + Circle(50, 50, 47.5f).Traced(2).Flat(Snow.WithAlpha(0.55f))
            + Polygon(50, 9, 56, 16, 44, 16).Plump(1).Ring(4).Flat(Snow.WithAlpha(0.7f))
        );

    /// <summary>A brawler yet to be named, in a headband: the picture of a player who has not picked one.</summary>
    public static Icon Newcomer { get; } =
        new(() =>
        {
            // The head is kept as a figure because it is needed twice: once painted, and once as
            // the mask that trims the 60 wide headband to the 54 wide head.
            var head = Circle(50, 42, 27);
            return Shape("M12 98Q12 70 50 68Q88 70 88 98Z").Glossy(Mist)
                + Box(50, 69, 22, 10, 5).Solid(Steel)
                + head.Glossy(Snow)
                + (head & Box(50, 31, 60, 11)).Flat(Red)
                + (Polygon(72, 29, 93, 17, 90, 29) + Polygon(72, 34, 92, 39, 84, 48)).Plump(1.5f).Solid(Red)
                + Circle(74, 31, 5.5f).Solid(Red)
                + Oval(40, 47, 3.5f, 5).Paired().Flat(Ink)
                + Motifs.Star.Glossy(Palette.Gold).Put(50, 86, 0.22f);
        });
}
