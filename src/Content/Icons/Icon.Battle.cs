/*
 * Builds the pictures for a fighter's statistics and for the battle buttons, each handed to the
 * Icon constructor as a lambda that returns the art. Inside a lambda, shapes are joined with + or
 * trimmed with & while they are still uncoloured figures, then Solid, Flat or Glossy turns them
 * into art. Adding art to art stacks it, so the terms stand in painting order, the back first.
 * Knuckles is the shared fist, which Fist, LightAttack and HeavyAttack recolour, turn or place.
 */
using static Brawlix.Content.Icons.Figure;
using static Brawlix.Content.Theme.Palette;

namespace Brawlix.Content.Icons;

// A fighter's statistics, and the buttons of a battle.
public sealed partial class Icon
{
    public static Icon Heart { get; } = new(() => Motifs.Heart.Glossy(Red) + Oval(27, 29, 8, 5).Tilted(-40).Flat(Snow));
    public static Icon Fist { get; } = new(() => Knuckles(Orange, Red));
    public static Icon Mana { get; } = new(() => Motifs.Drop.Glossy(Blue) + Line("M32 60Q32 74 44 79", 5).Flat(Snow));
    /// <summary>
    /// Palette.Gold needs its prefix because plain Gold inside this class is the icon of that name,
    /// not the colour.
    /// </summary>
    public static Icon Energy { get; } = new(() => Motifs.Bolt.Glossy(Palette.Gold));
    public static Icon Shield { get; } =
        new(() => Motifs.Shield.Solid(Steel) + Motifs.Shield.Scaled(0.72f).Glossy(Blue));

    public static Icon Boot { get; } =
        new(() =>
            Shape("M30 18H62L63 48C76 54 91 58 91 78H26Z").Glossy(Green)
            + Box(58, 81, 70, 11, 5).Solid(Snow)
            + Box(46, 18, 40, 13, 5).Solid(Snow)
            + Shape("M44 56C30 64 18 62 14 52L20 51Q8 46 8 36L15 37Q6 30 8 22C22 30 50 34 44 56Z").Solid(Snow)
        );

    public static Icon Skull { get; } =
        new(() =>
            (Oval(50, 44, 39, 35) + Box(50, 74, 46, 32, 9)).Solid(Snow)
            + (Oval(34, 49, 11, 12).Paired() + Polygon(50, 60, 56, 70, 44, 70) + Line("M42 80V89", 3.5f).Paired()).Flat(
                Ink
            )
        );

    /// <summary>
    /// The fist is drawn upright, so a turn of 90 points it right, away from the speed lines at x 6
    /// to 20.
    /// </summary>
    public static Icon LightAttack { get; } =
        new(() => Line("M8 34H20M6 50H16M8 66H20", 5).Solid(Snow) + Knuckles(Snow, Steel).Put(58, 50, 0.82f, 90));

    public static Icon HeavyAttack { get; } =
        new(() => Burst(9, 48, 33).Solid(Palette.Gold) + Knuckles(Snow, Steel).Put(50, 52, 0.74f, 30));

    /// <summary>
    /// The box spans x 50 to 100, so &amp; keeps the right half of the smaller shield and the left
    /// half stays Snow.
    /// </summary>
    public static Icon Guard { get; } =
        new(() => Motifs.Shield.Solid(Snow) + (Motifs.Shield.Scaled(0.68f) & Box(75, 50, 50, 100)).Flat(Steel));

    public static Icon Jump { get; } =
        new(() =>
            Line("M22 86Q50 76 78 86", 8).Solid(Steel) + Motifs.Arrow.Scaled(0.92f, 0.76f).At(50, 38).Solid(Snow)
        );

    public static Icon Roll { get; } = new(() => Motifs.Loop.Solid(Snow) + Circle(48, 52, 11).Solid(Steel));

    public static Icon PickUp { get; } =
        new(() =>
            (Line("M35 54L30 22M48 50V15M61 52L65 20M71 60L80 35M38 76L16 54", 12) + Oval(53, 66, 25, 23)).Solid(Snow)
            + Line("M42 62Q52 58 64 64", 3).Flat(Steel)
        );

    /// <summary>A raised fist in a glove.</summary>
    public static Art Knuckles(Color glove, Color cuff) =>
        Box(51, 82, 44, 18, 5).Solid(cuff)
        + Box(51, 52, 68, 50, 19).Solid(glove)
        + Box(76, 37, 17, 32, 8.5f).Solid(glove)
        + Box(60, 33, 17, 37, 8.5f).Solid(glove)
        + Box(43, 31, 17, 39, 8.5f).Solid(glove)
        + Box(26, 33, 17, 36, 8.5f).Solid(glove)
        + Line("M21 52Q24 58 48 56", 17).Solid(glove);
}
