/*
 * Draws two families of icons, each handed to Icon as a function that returns its art. Arena icons
 * describe a sky, a ground and a scene, which Plaque cuts to a round window and frames. Rank icons
 * put a mark on the shield from Emblem, and the higher ranks add wings, a crown and light. Art
 * joined with + is painted from left to right, so the order of the terms decides what covers what.
 * Coordinates lie in a box of 100 by 100 with y down.
 */
using static Brawlix.Content.Icons.Figure;
using static Brawlix.Content.Theme.Palette;

namespace Brawlix.Content.Icons;

// The arenas of the earlier front end, each a scene in a round plaque, and the emblems of its league ranks.
public sealed partial class Icon
{
    /// <summary>
    /// The post comes before the target, whose lower edge at y 63 hides the post's top at 57.
    /// Paired mirrors the fence posts across x 50, so those at 20 and 34 also appear at 80 and 66.
    /// </summary>
    public static Icon TrainingYard { get; } =
        new(() =>
            Plaque(
                Wood,
                Blue.Lighter(0.45f),
                Green,
                Shape("M0 66Q30 58 50 64T100 60V100H0Z"),
                Line("M14 70H86M14 78H86", 3.5f).Flat(Wood.Shaded)
                    + (Box(20, 74, 5, 16, 2) + Box(34, 74, 5, 16, 2)).Paired().Flat(Wood)
                    + Box(50, 70, 7, 26, 2).Solid(Wood)
                    + Circle(50, 44, 19).Solid(Red)
                    + Circle(50, 44, 12.5f).Flat(Snow)
                    + Circle(50, 44, 6).Flat(Red)
                    + Line("M64 30L52 43", 3).Flat(Wood.Shaded)
                    + Polygon(66, 25, 72, 26, 68, 32).Flat(Snow)
            )
        );

    /// <summary>
    /// The stripes are laid over the pink body, then the doorway and the gold band over the
    /// stripes, so the band runs unbroken across the tent.
    /// </summary>
    public static Icon DuneBazaar { get; } =
        new(() =>
            Plaque(
                Orange,
                Color.Lerp(Orange, Cream, 0.55f),
                Palette.Gold.Lighter(0.25f),
                Shape("M0 70Q28 58 52 68Q76 58 100 66V100H0Z"),
                Circle(74, 30, 13).Glowing(Palette.Gold)
                    + Circle(74, 30, 9).Flat(Palette.Gold.Lighter(0.4f))
                    + Shape("M38 72V54Q38 40 56 34Q74 40 74 54V72Z").Solid(Pink)
                    + Line("M47 40V72M65 40V72", 4).Flat(Pink.Lighter(0.35f))
                    + Line("M56 34V22", 3).Flat(Palette.Gold.Shaded)
                    + Circle(56, 21, 3.5f).Flat(Palette.Gold)
                    + Shape("M50 72V62Q50 56 56 54Q62 56 62 62V72Z").Flat(Purple.Shaded)
                    + Box(56, 52, 36, 4).Flat(Palette.Gold)
                    + Line("M26 76Q24 58 30 42", 4).Solid(Wood)
                    + Shape(
                            "M30 42Q18 36 10 44Q20 40 30 44Q24 48 20 58Q28 48 31 44Q38 50 40 58Q38 46 31 42Q38 34 46 36Q36 32 30 42Z"
                        )
                        .Solid(Green)
                    + Shape("M0 84Q36 72 60 82T100 80V100H0Z").Flat(Orange.Lighter(0.4f))
            )
        );

    /// <summary>
    /// The red band follows the taper of the tower, whose left edge runs from x 71 at y 36 to 68 at
    /// y 64 and so passes 69.5 at y 50. If the tower's corners move, the band's corners must move
    /// with them.
    /// </summary>
    public static Icon FrostHarbour { get; } =
        new(() =>
            Plaque(
                Steel,
                Cyan.Lighter(0.55f),
                Blue,
                Shape("M0 64H100V100H0Z"),
                Polygon(14, 64, 28, 34, 38, 42, 48, 22, 64, 64).Solid(Snow)
                    + Polygon(48, 22, 64, 64, 50, 64, 44, 36).Flat(Cyan.Lighter(0.4f))
                    + Polygon(28, 34, 38, 42, 32, 64, 22, 64).Flat(Cyan.Lighter(0.6f))
                    + Oval(74, 66, 14, 6).Solid(Slate)
                    + Polygon(68, 64, 71, 36, 77, 36, 80, 64).Solid(Snow)
                    + (Polygon(69.5f, 50, 78.5f, 50, 79.3f, 57, 68.7f, 57) + Box(74, 39, 8, 5)).Flat(Red)
                    + Circle(74, 31, 9).Glowing(Palette.Gold)
                    + Box(74, 31, 8, 7, 2).Solid(Palette.Gold.Lighter(0.4f))
                    + Polygon(68, 28, 74, 21, 80, 28).Solid(Red)
                    + Line("M14 76Q20 72 26 76T38 76M46 84Q52 80 58 84T70 84", 3).Flat(Snow)
                    + Motifs.Sparkle.Scaled(0.14f).At(20, 30).Flat(Snow)
            )
        );

    /// <summary>
    /// Leaves use Tilted, which turns each one where it stands; Turned would swing it about the
    /// middle of the box and off the vine. The greenery comes after the stone so that it grows over
    /// it.
    /// </summary>
    public static Icon MossRuins { get; } =
        new(() =>
            Plaque(
                Green,
                Cyan.Lighter(0.6f),
                Green.Shaded,
                Shape("M0 74Q50 66 100 74V100H0Z"),
                Shape("M0 64Q24 50 46 60Q70 48 100 58V100H0Z").Flat(Green.Lighter(0.45f))
                    + Box(34, 56, 13, 36).Solid(Steel)
                    + (Box(34, 36, 21, 7, 2) + Box(34, 74, 21, 6, 2)).Solid(Steel)
                    + Polygon(59, 75, 59, 52, 63, 47, 66, 52, 70, 45, 72, 50, 72, 75).Solid(Steel)
                    + Box(65, 75, 21, 6, 2).Solid(Steel)
                    + Line("M30 41V70M38 41V70M63 54V70M68 52V70", 1.6f).Flat(Slate)
                    + Shape("M22 34Q34 26 46 34Q44 40 40 36Q38 46 35 38Q30 44 28 36Q24 40 22 34Z").Flat(Green)
                    + Line("M44 40Q40 52 46 62", 2.2f).Flat(Green.Shaded)
                    + (Oval(34, 78, 16, 4) + Oval(66, 78, 14, 4)).Flat(Green)
                    + (Oval(46, 62, 2.5f, 4).Tilted(30) + Oval(42, 50, 2.5f, 4).Tilted(-20)).Flat(Green)
                    + Line("M20 78L22 72L24 78M78 78L80 71L82 78", 1.8f).Flat(Green.Lighter(0.3f))
            )
        );

    /// <summary>
    /// The crescent is a cream disc partly covered by one in nearly the colour of the sky behind
    /// it, so a new sky colour needs a matching change there. The pines are mixed further towards
    /// Ink the nearer they stand: 0.72 for the small one, 0.85 for the others.
    /// </summary>
    public static Icon LanternWood { get; } =
        new(() =>
            Plaque(
                Purple,
                Color.Lerp(Purple, Ink, 0.3f),
                Ink,
                Shape("M0 78Q50 72 100 78V100H0Z"),
                Circle(71, 27, 22).Glowing(Pink.WithAlpha(0.45f))
                    + Circle(71, 27, 8).Flat(Cream)
                    + Circle(75, 24, 7).Flat(Color.Lerp(Purple, Ink, 0.22f))
                    + Pine.Scaled(0.55f).At(64, 62).Flat(Color.Lerp(Purple, Ink, 0.72f))
                    + Pine.Scaled(0.95f).At(22, 56).Flat(Color.Lerp(Purple, Ink, 0.85f))
                    + Pine.Scaled(0.8f).At(84, 62).Flat(Color.Lerp(Purple, Ink, 0.85f))
                    + Line("M14 22Q34 28 48 26", 3).Flat(Color.Lerp(Purple, Ink, 0.85f))
                    + Line("M48 26V36", 2).Flat(Steel)
                    + Circle(48, 52, 20).Glowing(Palette.Gold.WithAlpha(0.8f))
                    + Box(48, 52, 17, 22, 5).Solid(Palette.Gold.Lighter(0.45f))
                    + Motifs.Flame.Scaled(0.15f).At(48, 53).Flat(Orange)
                    + (Box(48, 40, 22, 5, 2) + Box(48, 64, 22, 5, 2)).Solid(Wood)
                    + (Circle(30, 70, 1.8f) + Circle(70, 44, 1.5f) + Circle(62, 74, 1.8f)).Flat(Green.Lighter(0.5f))
            )
        );

    /// <summary>
    /// The eruption is passed as the last argument because the window would cut it off: its glow
    /// reaches up to y 10, while the window starts at 15. The thin gold lines repeat the upper part
    /// of the orange streams, so the lava looks hotter near the crater.
    /// </summary>
    public static Icon EmberPeak { get; } =
        new(() =>
            Plaque(
                Red,
                Orange.Lighter(0.3f),
                Ink,
                Shape("M0 84H100V100H0Z"),
                (Circle(26, 34, 8) + Circle(34, 30, 9) + Circle(72, 30, 7)).Flat(Orange.Lighter(0.55f))
                    + Shape("M10 88L38 42Q40 38 44 38H56Q60 38 62 42L90 88Z").Solid(Color.Lerp(Slate, Ink, 0.5f))
                    + Shape("M44 40L26 88H40Z").Flat(Color.Lerp(Slate, Ink, 0.3f))
                    + Oval(50, 40, 9, 3).Flat(Palette.Gold)
                    + Line("M46 42Q44 52 48 58T44 76M55 42Q58 54 54 62T60 82", 3.5f).Flat(Orange)
                    + Line("M46 42Q44 52 48 58M55 42Q58 54 54 62", 1.5f).Flat(Palette.Gold)
                    + (Circle(28, 54, 2) + Circle(72, 22, 2) + Circle(76, 48, 1.5f)).Flat(Palette.Gold),
                Circle(50, 24, 14).Glowing(Orange.WithAlpha(0.8f))
                    + Motifs.Flame.Solid(Orange).Put(50, 22, 0.32f)
                    + Motifs.Flame.Flat(Palette.Gold).Put(50, 26, 0.18f)
            )
        );

    /// <summary>
    /// The clouds come last in the scene and cover the feet of the towers. The crown is passed
    /// separately, since at y 9 it stands above the window.
    /// </summary>
    public static Icon SkyCitadel { get; } =
        new(() =>
            Plaque(
                Palette.Gold,
                Blue.Lighter(0.3f),
                Snow,
                Shape("M0 76Q12 64 26 72Q36 62 50 70Q62 60 76 70Q88 64 100 74V100H0Z"),
                Box(50, 52, 26, 30, 2).Solid(Snow)
                    + Box(30, 58, 12, 24, 2).Paired().Solid(Snow)
                    + Polygon(36, 40, 50, 20, 64, 40).Solid(Purple)
                    + Polygon(22, 48, 30, 34, 38, 48).Paired().Solid(Purple)
                    + Shape("M45 68V58Q50 52 55 58V68Z").Flat(Purple.Shaded)
                    + Box(30, 54, 4, 6, 2).Paired().Flat(Purple.Shaded)
                    + (Oval(22, 74, 14, 7) + Oval(42, 78, 16, 7) + Oval(66, 77, 16, 7)).Flat(Snow),
                Coronet.Put(50, 9, 0.26f)
            )
        );

    /// <summary>
    /// The first three ranks differ in metal, field and number of chevrons, on the same shield.
    /// </summary>
    public static Icon RankRookie { get; } = new(() => Emblem(Slate, Steel, Chevrons(1)));
    public static Icon RankBrawler { get; } = new(() => Emblem(Wood, Green, Chevrons(2)));
    public static Icon RankVeteran { get; } = new(() => Emblem(Steel, Blue, Chevrons(3)));

    public static Icon RankElite { get; } =
        new(() => Emblem(Palette.Gold, Purple, Motifs.Star.Glossy(Palette.Gold).Put(50, 50, 0.42f)));

    /// <summary>
    /// The wings come first so that the shield overlaps their inner ends, and the crown last so
    /// that it sits on top.
    /// </summary>
    public static Icon RankMaster { get; } =
        new(() =>
            Wings(Steel)
            + Emblem(Palette.Gold, Red, Motifs.Star.Glossy(Palette.Gold).Put(50, 52, 0.42f))
            + Coronet.Put(50, 13, 0.32f)
        );

    /// <summary>
    /// The pink light must stay the first term: Art.Paint puts only leading glows behind the
    /// outlines, and further along it would be painted over them.
    /// </summary>
    public static Icon RankLegend { get; } =
        new(() =>
            Circle(50, 50, 44).Glowing(Pink.WithAlpha(0.7f))
            + Wings(Palette.Gold)
            + Emblem(Palette.Gold, Ink, Gem(Pink).Put(50, 52, 0.4f))
            + Coronet.Put(50, 13, 0.36f)
            + Glint(80, 24, 0.18f)
        );

    /// <summary>A round plaque round a window on a place: its sky, its ground, and what stands there.</summary>
    static Art Plaque(Color rim, Color sky, Color ground, Figure land, Art scene, Art? over = null)
    {
        var window = Circle(50, 50, 35);
        // Three circles make the frame: the rim to 44, a darker groove from 37.5 and the window at
        // 35. Art.Paint draws the heavy outlines before any body, so the rim hides those of the
        // scene, and its bodies keep just their thin inner line. The ink stroke comes last and
        // covers the cut edges.
        var plaque =
            Circle(50, 50, 44).Glossy(rim)
            + Circle(50, 50, 37.5f).Flat(rim.Shaded)
            + window.Flat(sky)
            + (Circle(50, 18, 40) & window).Flat(sky.Lighter(0.25f))
            + (land & window).Flat(ground)
            + scene.Within(window)
            + window.Traced(2.2f).Flat(Ink);
        // Art passed as over is not cut by the window, so it can rise across the rim.
        return over is null ? plaque : plaque + over;
    }

    /// <summary>
    /// This is a bare figure without colour, so each use can choose its own size and shade.
    /// </summary>
    static Figure Pine =>
        Polygon(50, 10, 66, 42, 58, 42, 72, 68, 56, 68, 56, 84, 44, 84, 44, 68, 28, 68, 42, 42, 34, 42);

    /// <summary>A shield in a rank's metal, with its field and its mark.</summary>
    static Art Emblem(Color metal, Color field, Art mark) =>
        Motifs.Shield.Glossy(metal)
        + Motifs.Shield.Scaled(0.76f).Moved(0, 1).Solid(field)
        + (Motifs.Shield.Scaled(0.76f).Moved(0, 1) & Box(25, 50, 50, 100)).Flat(field.Lit.WithAlpha(0.35f))
        + mark;

    /// <summary>
    /// The stack is centred on its own middle and then lowered by 4: three chevrons move by -10, 4
    /// and 18, a single one by 4. Dividing by 2f matters, since whole-number division would push
    /// two chevrons off centre. The count must be at least 1, because Aggregate throws on an empty
    /// sequence.
    /// </summary>
    static Art Chevrons(int count) =>
        Enumerable
            .Range(0, count)
            .Select(index => Line("M33 50L50 39L67 50", 8).Moved(0, (index - (count - 1) / 2f) * 14 + 4).Solid(Snow))
            .Aggregate((all, next) => all + next);

    /// <summary>
    /// Only the left wing is outlined; Paired mirrors it before painting, so both wings form one
    /// layer.
    /// </summary>
    static Art Wings(Color color) =>
        Shape("M30 40C18 34 6 36 2 30C4 46 10 52 18 54C10 56 8 60 6 64C16 68 26 64 32 58Z").Paired().Solid(color)
        + Line("M24 44Q14 44 8 38M24 54Q16 58 10 60", 2).Paired().Flat(color.Shaded);
}
