/*
 * Draws the pictures of the cards about attacking and lists them by card number for AddTo to
 * register. Fists, boots and impact stars recur, placed on the 100-unit box by Put with a centre,
 * a scale and a clockwise turn in degrees. Tome and the shared Sights serve pairs of related
 * cards, so a change to either shows in both pictures of its pair.
 */
using static Brawlix.Content.Icons.Figure;
using static Brawlix.Content.Theme.Palette;

namespace Brawlix.Content.Cards;

// The cards that strengthen attacks.
sealed partial class CardPictures
{
    static (int Number, Func<Art> Draw)[] Offence() =>
        [
            (5, QuickKnuckles),
            (9, SkyFist),
            (13, RunningStart),
            (15, MonsterHunter),
            (16, FirstArt),
            (18, FlyingBoot),
            (25, SecondArt),
            (27, HomeRun),
            (35, HeroBane),
            (36, Payback),
            (40, OpeningBlow),
            (44, HeavyHands),
            (46, CorneredBeast),
            (49, Bully),
        ];

    /// <summary>
    /// The knuckles point up when not turned, so 90 degrees sends them right, away from the
    /// streaks.
    /// </summary>
    static Art QuickKnuckles() =>
        Streaks("M9 22H24M14 35H22M9 66H30M18 80H34")
        + Icon.Knuckles(Orange, Snow).Put(52, 29, 0.55f, 90)
        + Icon.Knuckles(Gold, Snow).Put(65, 66, 0.68f, 90);

    static Art SkyFist() =>
        Cloud.Solid(Ice).Scattered(0.42f, (21, 36, 0), (80, 50, 0))
        + Shape("M34 58H68Q70 82 44 93Q52 80 46 76Q40 86 24 88Q38 74 34 58Z").Solid(Gold)
        + Icon.Knuckles(Red, Snow).Put(51, 36, 0.72f, 6)
        + Icon.Glint(82, 17, 0.22f);

    static Art RunningStart() =>
        Impact(Gold).Put(72, 40, 0.55f)
        + Streaks("M8 27H20M6 42H14")
        + Icon.Knuckles(Red, Snow).Put(50, 42, 0.76f, 82)
        + Cloud.Solid(Cream).Scattered(0.42f, (24, 78, -8))
        + Circle(52, 85, 6).Solid(Cream)
        + Circle(67, 87, 3.5f).Solid(Cream);

    /// <summary>
    /// The boot's toe points right, and the turn of -36 degrees is anticlockwise, which lifts it
    /// towards the impact.
    /// </summary>
    static Art FlyingBoot() =>
        Impact(Gold).Put(73, 33, 0.5f)
        + Streaks("M10 76L24 68M22 90L42 78")
        + Boot(Orange, Snow).Put(46, 47, 0.8f, -36);

    static Art HeavyHands() =>
        Polygon(20, 26, 25, 8, 33, 24).Solid(Gold)
        + Polygon(37, 22, 43, 5, 50, 22).Solid(Gold)
        + Polygon(54, 22, 61, 6, 66, 24).Solid(Gold)
        + Polygon(70, 28, 79, 12, 82, 30).Solid(Gold)
        + Icon.Knuckles(Slate.Lighter(0.2f), Red).Put(50, 54, 0.98f)
        + (Circle(38, 86, 2.4f) + Circle(51, 86, 2.4f) + Circle(64, 86, 2.4f)).Flat(Gold);

    /// <summary>
    /// The band starts at the shield, bends round on the right and comes back to the left at y 28.
    /// The fist covers its end there, and its turn of -90 degrees aims it left at the impact.
    /// </summary>
    static Art Payback() =>
        (Line("M22 82H58C96 82 96 28 58 28H44", 13)).Glossy(Purple)
        + Impact(Gold).Put(25, 32, 0.46f)
        + Icon.Knuckles(Snow, Purple).Put(44, 32, 0.58f, -90)
        + Icon.Shield.Art.Put(26, 76, 0.4f);

    static Art FirstArt() => Tome(Red, "M46 39L55 33V60");

    static Art SecondArt() => Tome(Blue, "M44 40C46 29 64 31 61 43C59 50 48 53 44 60H63");

    /// <summary>
    /// The numeral is a path in the coordinates of the untilted cover, so it has to be drawn around
    /// the star at (54, 46). The "1", for example, spans x 46 to 55 and y 33 to 60. Cover, star and
    /// numeral then tilt together.
    /// </summary>
    static Art Tome(Color cover, string numeral) =>
        (
            Box(51, 80, 64, 18, 7).Solid(cover.Shaded)
            + Box(54, 80, 54, 9, 3).Flat(Cream)
            + Box(51, 44, 64, 66, 7).Glossy(cover)
            + Line("M27 14V75", 3).Flat(cover.Shaded.Shaded)
            + Burst(10, 26, 21).At(54, 46).Solid(Gold)
            + Line(numeral, 7).Flat(Ink)
        ).Turned(-8) + Icon.Glint(86, 18, 0.26f);

    /// <summary>
    /// Bat and grip need different finishes, so they are two pieces of art with the same Put.
    /// Change both placements together or the grip leaves the bat.
    /// </summary>
    static Art HomeRun() =>
        Shape("M46 96L45 62C38 44 36 14 50 10C64 14 62 44 55 62L54 96Z").Glossy(Wood).Put(42, 52, 0.95f, -32)
        + (Box(50, 80, 11, 26, 3) + Oval(50, 95, 9, 4)).Solid(Red).Put(42, 52, 0.95f, -32)
        + Streaks("M52 40L58 35M58 53L67 46")
        + Circle(77, 25, 15).Glossy(Snow)
        + Line("M67 16Q76 24 70 36M85 14Q79 26 88 33", 2.4f).Flat(Red);

    static Art MonsterHunter() =>
        Sights
        + (
            Shape("M26 36Q10 28 14 6Q22 20 40 22Z").Paired().Solid(Cream)
            + Box(50, 54, 70, 66, 27).Solid(Purple)
            + Glare(Gold).Put(50, 43, 1.1f)
            + Shape("M29 64Q50 70 71 64Q68 82 50 82Q32 82 29 64Z").Flat(Ink)
            + Polygon(34, 65, 44, 67, 39, 77).Paired().Flat(Snow)
        ).Put(50, 51, 0.76f);

    static Art HeroBane() => Sights + Icon.Fighters.Art.Put(50, 48, 0.7f);

    /// <summary>
    /// The clapper spans y 69 to 83 and is drawn first, so the bell's rim, which ends at 74, hides
    /// its top. It takes the same 14 degree turn as the bell to stay lined up.
    /// </summary>
    static Art OpeningBlow() =>
        Impact(Red).Put(50, 50, 1.02f)
        + Circle(50, 76, 7).Solid(Wood).Turned(14)
        + (
            Circle(50, 20, 6).Solid(Gold)
            + Shape("M22 70Q30 62 30 46C30 16 70 16 70 46Q70 62 78 70Z").Glossy(Gold)
            + Box(50, 70, 60, 8, 4).Solid(Gold)
            + Line("M45 42L52 37V58", 6).Flat(Ink)
        ).Turned(14);

    static Art CorneredBeast() =>
        Shape("M50 4Q66 44 46 96Q48 66 38 58L44 52L38 44Q48 30 50 4Z")
            .Glossy(Orange)
            .Scattered(0.86f, (25, 42, 22), (46, 48, 22), (68, 50, 22)) + WhileLow;

    /// <summary>
    /// The drop is filled only below y 72, so it looks nearly empty. The fist's turn of 125 degrees
    /// aims it down and right, from (35, 36) towards the drop at (70, 64).
    /// </summary>
    static Art Bully() =>
        (
            Gauge(Motifs.Drop, Blue, level: 72)
            + Circle(39, 56, 9).Paired().Flat(Snow)
            + (Circle(37, 53, 4) + Circle(59, 53, 4) + Line("M41 80Q50 72 59 80", 4)).Flat(Ink)
        ).Put(70, 64, 0.66f, 12) + Icon.Knuckles(Red, Soot).Put(35, 36, 0.72f, 125);
}
