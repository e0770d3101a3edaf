using static Brawlix.Content.Icons.Figure;
using static Brawlix.Content.Theme.Palette;

namespace Brawlix.Content.Icons;

// The arenas of the earlier front end, each a scene in a round plaque, and the emblems of its league ranks.
public sealed partial class Icon
{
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

    public static Icon DuneBazaar { get; } =
        new(() =>
            Plaque(
                Orange,
                Cream,
                Palette.Gold.Lighter(0.2f),
                Shape("M0 70Q28 56 52 68Q76 58 100 66V100H0Z"),
                Circle(72, 34, 10).Glowing(Palette.Gold)
                    + Circle(72, 34, 8).Flat(Palette.Gold.Lighter(0.5f))
                    + Shape("M32 70V52Q32 38 50 32Q68 38 68 52V70Z").Solid(Pink)
                    + Line("M50 32V20", 3).Flat(Palette.Gold.Shaded)
                    + Circle(50, 19, 3.5f).Flat(Palette.Gold)
                    + Shape("M44 70V58Q44 52 50 50Q56 52 56 58V70Z").Flat(Purple.Shaded)
                    + Box(50, 55, 36, 4).Flat(Palette.Gold)
                    + Shape("M0 82Q36 70 60 80T100 78V100H0Z").Flat(Orange.Lighter(0.35f))
            )
        );

    public static Icon FrostHarbour { get; } =
        new(() =>
            Plaque(
                Steel,
                Cyan.Lighter(0.55f),
                Blue,
                Shape("M0 64H100V100H0Z"),
                Polygon(24, 64, 36, 34, 46, 42, 56, 22, 74, 64).Solid(Snow)
                    + Polygon(56, 22, 74, 64, 58, 64, 52, 36).Flat(Cyan.Lighter(0.4f))
                    + Polygon(36, 34, 46, 42, 40, 64, 30, 64).Flat(Cyan.Lighter(0.6f))
                    + Line("M20 74Q26 70 32 74T44 74M54 82Q60 78 66 82T78 82", 3).Flat(Snow)
                    + Motifs.Sparkle.Scaled(0.16f).At(26, 34).Flat(Snow)
                    + Motifs.Sparkle.Scaled(0.12f).At(78, 40).Flat(Snow)
            )
        );

    public static Icon MossRuins { get; } =
        new(() =>
            Plaque(
                Green,
                Green.Lighter(0.7f),
                Green.Shaded,
                Shape("M0 72Q50 64 100 72V100H0Z"),
                Box(34, 52, 13, 40, 2).Solid(Steel)
                    + Polygon(26, 34, 42, 30, 42, 36, 26, 36).Solid(Steel)
                    + Box(64, 60, 13, 26, 2).Solid(Steel)
                    + Polygon(56, 47, 72, 44, 70, 49, 56, 49).Solid(Steel)
                    + Line("M34 40V68M64 52V70", 2).Flat(Slate)
                    + (Oval(34, 36, 9, 4) + Oval(64, 48, 9, 4) + Oval(40, 72, 12, 4)).Flat(Green)
                    + Oval(50, 26, 4, 7).Tilted(40).Flat(Green.Lighter(0.3f))
                    + Oval(76, 66, 3.5f, 6).Tilted(-30).Flat(Green.Lighter(0.3f))
            )
        );

    public static Icon LanternWood { get; } =
        new(() =>
            Plaque(
                Purple,
                Well,
                Ink,
                Shape("M0 76Q50 70 100 76V100H0Z"),
                Circle(70, 28, 8).Flat(Cream)
                    + Circle(74, 25, 7).Flat(Well)
                    + Pine.Scaled(0.9f).At(26, 58).Flat(Purple.Shaded.Shaded)
                    + Pine.Scaled(0.75f).At(80, 62).Flat(Purple.Shaded.Shaded)
                    + Line("M50 18V34", 2.5f).Flat(Steel)
                    + Circle(50, 50, 17).Glowing(Palette.Gold)
                    + Box(50, 50, 18, 24, 5).Solid(Palette.Gold.Lighter(0.4f))
                    + Box(50, 37, 22, 5, 2).Solid(Wood)
                    + Box(50, 63, 22, 5, 2).Solid(Wood)
                    + Motifs.Flame.Scaled(0.14f).At(50, 50).Flat(Orange)
            )
        );

    public static Icon EmberPeak { get; } =
        new(() =>
            Plaque(
                Red,
                Orange.Lighter(0.3f),
                Ink,
                Shape("M0 84H100V100H0Z"),
                Polygon(14, 86, 40, 38, 60, 38, 86, 86).Solid(Color.Lerp(Slate, Ink, 0.5f))
                    + Polygon(40, 38, 60, 38, 56, 48, 44, 48).Flat(Red)
                    + Shape("M46 40Q48 58 40 70Q52 62 50 86H56Q54 64 60 56Q54 52 54 40Z").Flat(Orange)
                    + (Circle(30, 30, 2.5f) + Circle(70, 22, 2) + Circle(74, 40, 1.5f)).Flat(Palette.Gold),
                Motifs.Flame.Solid(Orange).Put(50, 22, 0.34f) + Motifs.Flame.Flat(Palette.Gold).Put(50, 26, 0.2f)
            )
        );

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

    public static Icon RankRookie { get; } = new(() => Emblem(Slate, Steel, Chevrons(1)));
    public static Icon RankBrawler { get; } = new(() => Emblem(Wood, Green, Chevrons(2)));
    public static Icon RankVeteran { get; } = new(() => Emblem(Steel, Blue, Chevrons(3)));

    public static Icon RankElite { get; } =
        new(() => Emblem(Palette.Gold, Purple, Motifs.Star.Glossy(Palette.Gold).Put(50, 50, 0.42f)));

    public static Icon RankMaster { get; } =
        new(() =>
            Wings(Steel)
            + Emblem(Palette.Gold, Red, Motifs.Star.Glossy(Palette.Gold).Put(50, 52, 0.42f))
            + Coronet.Put(50, 13, 0.32f)
        );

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
        var plaque =
            Circle(50, 50, 44).Glossy(rim)
            + Circle(50, 50, 37.5f).Flat(rim.Shaded)
            + window.Flat(sky)
            + (Circle(50, 18, 40) & window).Flat(sky.Lighter(0.25f))
            + (land & window).Flat(ground)
            + scene.Within(window)
            + window.Traced(2.2f).Flat(Ink);
        return over is null ? plaque : plaque + over;
    }

    static Figure Pine =>
        Polygon(50, 10, 66, 42, 58, 42, 72, 68, 56, 68, 56, 84, 44, 84, 44, 68, 28, 68, 42, 42, 34, 42);

    /// <summary>A shield in a rank's metal, with its field and its mark.</summary>
    static Art Emblem(Color metal, Color field, Art mark) =>
        Motifs.Shield.Glossy(metal)
        + Motifs.Shield.Scaled(0.76f).Moved(0, 1).Solid(field)
        + (Motifs.Shield.Scaled(0.76f).Moved(0, 1) & Box(25, 50, 50, 100)).Flat(field.Lit.WithAlpha(0.35f))
        + mark;

    static Art Chevrons(int count) =>
        Enumerable
            .Range(0, count)
            .Select(index => Line("M33 50L50 39L67 50", 8).Moved(0, (index - (count - 1) / 2f) * 14 + 4).Solid(Snow))
            .Aggregate((all, next) => all + next);

    static Art Wings(Color color) =>
        Shape("M30 40C18 34 6 36 2 30C4 46 10 52 18 54C10 56 8 60 6 64C16 68 26 64 32 58Z").Paired().Solid(color)
        + Line("M24 44Q14 44 8 38M24 54Q16 58 10 60", 2).Paired().Flat(color.Shaded);
}
