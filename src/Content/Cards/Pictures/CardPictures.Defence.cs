/*
 * Draws the pictures of the defensive cards and lists them by card number for AddTo, which joins
 * this table with those of the other groups. Each method layers figures from back to front, since
 * art added later covers what came before. Figures that are needed twice, such as Canopy and
 * Plume, are kept apart from their colour so that one outline can serve as fill, clip or smaller
 * copy.
 */
using static Brawlix.Content.Icons.Figure;
using static Brawlix.Content.Theme.Palette;

namespace Brawlix.Content.Cards;

// The cards that keep a fighter from harm.
sealed partial class CardPictures
{
    /// <summary>
    /// A number here must not appear in the table of another group, because it alone decides the
    /// address of the picture.
    /// </summary>
    static (int Number, Func<Art> Draw)[] Defence() =>
        [
            (3, FreshArmour),
            (4, SoftLanding),
            (11, PhoenixFeather),
            (12, IronHide),
            (29, TowerShield),
            (31, LastStand),
            (37, LoneWolf),
            (38, ThornCoat),
            (42, GuardianHalo),
            (48, WingedBoots),
        ];

    static Art FreshArmour() =>
        Shape("M24 20L38 15Q50 30 62 15L76 20C80 50 72 58 70 70L74 86Q50 94 26 86L30 70C28 58 20 50 24 20Z")
            .Glossy(Steel.Lighter(0.3f))
        + Line("M50 30V66M30 48Q40 56 50 48Q60 56 70 48", 2.5f).Flat(Slate)
        + Box(50, 72, 44, 8, 3).Solid(Gold)
        + Shape("M7 42C4 22 18 13 32 17Q30 36 7 42Z").Paired().Glossy(Gold)
        + Icon.Glint(38, 37, 0.24f)
        + WhileFresh;

    /// <summary>
    /// The cords come first so that the canopy covers their upper ends. The white panel is the
    /// overlap of the canopy with an oval, which keeps it inside the scalloped hem.
    /// </summary>
    static Art SoftLanding() =>
        Line("M14 44L46 72M38 44L48 72M62 44L52 72M86 44L54 72", 2).Solid(Cream)
        + Canopy.Glossy(Red)
        + (Canopy & Oval(50, 48, 14, 41)).Flat(Snow)
        + Cloud.Scaled(0.72f, 0.5f).At(50, 80).Solid(Snow);

    static Figure Canopy => Shape("M10 47C10 -4 90 -4 90 47Q77 36 63 47Q50 36 37 47Q23 36 10 47Z");

    /// <summary>
    /// The smaller plumes shrink about the middle of the box, so each is moved down to keep the
    /// quills together: the lower ends fall at y 84, about 82 and about 82. The glow and the corner
    /// sign stand outside the brackets and are not tilted with the feather.
    /// </summary>
    static Art PhoenixFeather() =>
        Circle(50, 45, 32).Glowing(Gold.WithAlpha(0.7f))
        + (
            Line("M50 60V100", 4.5f).Solid(Cream)
            + Plume.Glossy(Red)
            + Plume.Scaled(0.7f).Moved(0, 8).Flat(Orange)
            + Plume.Scaled(0.4f).Moved(0, 18).Flat(Gold)
            + Line("M50 36V84", 2.6f).Flat(Cream)
        ).Put(46, 50, 0.98f, 30)
        + Corner(Motifs.Heart.Glossy(Gold) + Motifs.Cross.Scaled(0.5f).Flat(Snow));

    static Figure Plume =>
        Shape(
            "M54 -2C56 14 70 20 70 34L76 28C78 44 74 52 68 58L75 57C70 74 58 80 50 84C40 80 28 72 25 55L32 58C24 48 24 38 27 27L33 34C34 16 46 12 54 -2Z"
        );

    /// <summary>
    /// The half shapes reach x 50.5, half a unit past the middle. Their mirror images reach 49.5,
    /// so the halves overlap and join without a seam.
    /// </summary>
    static Art IronHide() =>
        (Oval(19, 20, 8, 12).Tilted(-35).Paired()).Solid(Slate)
        + Shape("M50.5 14Q20 14 17 44Q18 58 27 66Q26 90 50.5 91Z").Paired().Glossy(Steel)
        + Shape("M50.5 12Q22 12 16 40L50.5 50Z").Paired().Glossy(Slate)
        + (Circle(27, 34, 2.6f) + Circle(35, 23, 2.6f)).Paired().Flat(Snow)
        + Glare(Gold).Put(50, 51, 1.02f)
        + Oval(35, 77, 3, 4).Paired().Flat(Ink)
        + Shape("M39 74Q46 56 50 30Q54 56 61 74Q50 81 39 74Z").Glossy(Gold);

    static Art TowerShield() =>
        Keep.Solid(Steel)
        + Shape("M29 31H71V68Q64 78 50 84Q36 78 29 68Z").Glossy(Blue)
        + Shape("M38 38H43V43H47.5V38H52.5V43H57V38H62V50L59 53V70H41V53L38 50Z").Flat(Snow)
        + Box(50, 66, 8, 12, 4).Flat(Blue)
        + Raises;

    static Figure Keep => Shape("M21 9H34V18H43V9H57V18H66V9H79V72Q70 86 50 93Q30 86 21 72Z").Plump(1);

    /// <summary>
    /// The wooden shield is the steel one at 0.74 about the same centre, which leaves an even rim.
    /// The darts are drawn pointing up, so turns of 130 and 85 degrees aim them from the left into
    /// the shield.
    /// </summary>
    static Art LastStand() =>
        Motifs.Shield.Solid(Steel)
        + Motifs.Shield.Scaled(0.74f).Solid(Wood)
        + Line("M58 14L48 32L58 44L46 58L50 70M58 44L68 47", 3.4f).Flat(Ink)
        + Dart.Scattered(0.5f, (24, 28, 130), (20, 58, 85))
        + WhileLow;

    static Art Dart =>
        Line("M50 10V88", 8).Solid(Cream) + Polygon(50, 58, 66, 72, 66, 94, 50, 82, 34, 94, 34, 72).Solid(Red);

    static Art LoneWolf() =>
        Circle(50, 46, 39).Solid(Cream)
        + (
            Polygon(20, 44, 20, 8, 44, 28).Plump(2).Paired().Solid(Slate)
            + Polygon(25, 32, 25, 19, 35, 28).Paired().Flat(Ink)
            + Polygon(50.5f, 24, 28, 28, 10, 56, 18, 58, 12, 68, 34, 78, 50.5f, 92).Paired().Plump(1).Solid(Slate)
            + Polygon(50.5f, 48, 42, 63, 20, 66, 36, 76, 50.5f, 90).Paired().Flat(Snow)
            + Glare(Cyan)
            + Polygon(43, 71, 57, 71, 50, 79).Plump(2).Flat(Ink)
        ).Put(50, 55, 0.84f);

    /// <summary>
    /// With 13 spikes the step is 360 / 13, about 27.7 degrees. Turning the inner burst by 14, half
    /// a step, sets its spikes between those of the outer one.
    /// </summary>
    static Art ThornCoat() =>
        Burst(13, 46, 30).Solid(Wood)
        + Burst(13, 36, 24).Turned(14).Solid(Wood.Lighter(0.3f))
        + Shape("M26 58C26 34 44 36 50 44C56 36 74 34 74 58C74 72 58 80 50 80C42 80 26 72 26 58Z").Solid(Cream)
        + Glare(Snow).Put(50, 53, 0.72f)
        + Oval(50, 69, 5.5f, 4.5f).Flat(Ink)
        + Corner(Circle(50, 50, 44).Solid(Red) + Motifs.Loop.Scaled(-0.72f, 0.72f).Flat(Snow));

    static Art GuardianHalo() =>
        Circle(50, 50, 30).Glowing(Cream.WithAlpha(0.7f))
        + Wing.Put(27, 52, 0.56f)
        + Wing.Flipped().Put(73, 52, 0.56f)
        + Motifs.Shield.Glossy(Cyan).Put(50, 64, 0.6f)
        + Oval(50, 20, 23, 8).Traced(7).Glossy(Gold);

    static Art WingedBoots() =>
        Streaks("M8 74H20M12 87H24") + Boot(Cyan, Gold).Put(58, 54, 0.84f, 8) + Wing.Put(31, 39, 0.62f, 5);
}
