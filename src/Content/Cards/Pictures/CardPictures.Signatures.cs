/*
 * Draws the pictures of the cards tied to a particular skill and lists them by card number for
 * AddTo to register. Most combine a main subject with a corner sign from the shared part of the
 * class, such as Drains or Lasts, to show what the card does. The sign is added after the
 * subject's own placement, so it stays upright and in the same corner however the subject is
 * turned. Petal and Gust are borrowed from the pictures of health and mana.
 */
using static Brawlix.Content.Icons.Figure;
using static Brawlix.Content.Theme.Palette;

namespace Brawlix.Content.Cards;

// The cards that serve one fighter's skill, in that fighter's colours.
sealed partial class CardPictures
{
    static (int Number, Func<Art> Draw)[] Signatures() =>
        [
            (2, FinishingArc),
            (6, BrainFreeze),
            (8, SolarWind),
            (10, FullBloom),
            (14, EndlessEdge),
            (17, WarmEmbers),
            (21, SandVeil),
            (23, Breathtaker),
            (26, ChokingSmoke),
            (30, NectarThief),
            (32, HighVoltage),
            (34, LastingImage),
            (39, QuickWick),
            (41, TinyTrouble),
            (45, Rockslide),
            (47, MainEvent),
            (50, SwiftStake),
        ];

    /// <summary>
    /// Taking a circle of radius 35, set 18 to the right, out of one of radius 42 leaves a crescent
    /// open on the right. On the left it runs from x 8 to 33, 25 thick. The white edge is cut the
    /// same way, from x 8 to 13.5.
    /// </summary>
    static Art FinishingArc() =>
        (
            (Circle(50, 50, 42) - Circle(68, 50, 35)).Glossy(Steel.Lighter(0.3f))
            + (Circle(50, 50, 42) - Circle(55, 50, 41.5f)).Flat(Snow)
            + Box(27, 50, 15, 24, 4).Solid(Orange)
            + Circle(27, 50, 4).Flat(Cyan)
        ).Put(50, 48, 1, 35) + WhileLow;

    /// <summary>
    /// Both lighter faces meet the bare right side at (47, 44), which gives the block its corner.
    /// The snowflake is one arm repeated six times about the middle of the box and only then moved
    /// to (47, 50), since the block is centred on x 47.
    /// </summary>
    static Art BrainFreeze() =>
        Polygon(47, 8, 84, 26, 84, 68, 47, 90, 10, 68, 10, 26).Plump(2).Solid(Cyan)
        + Polygon(47, 9, 83, 26, 47, 44, 11, 26).Flat(Snow)
        + Polygon(11, 26, 47, 44, 47, 88, 11, 67).Flat(Ice)
        + Line("M50 50V22M42 27L50 35L58 27", 4.5f).Ring(6).At(47, 50).Flat(Blue.Shaded)
        + Drains;

    static Art SolarWind() =>
        Shape("M36 36L92 24V76L36 64Z").Solid(Cyan)
        + Shape("M36 43L91 36V64L36 57Z").Flat(Ice)
        + Burst(10, 48, 33).Solid(Orange).Put(33, 50, 0.62f)
        + Circle(33, 50, 17).Glossy(Gold)
        + Motifs.Chevron.Solid(Snow).Scattered(0.36f, (68, 50, 0), (83, 50, 0));

    /// <summary>
    /// One petal is repeated five times about the centre. Its foot at y 52 passes the centre at 50,
    /// so the petals overlap beneath the gold disc. The veins use the same ring and position, and
    /// have to keep them to stay on the petals.
    /// </summary>
    static Art FullBloom() =>
        Petal.Solid(Green).Scattered(0.42f, (20, 76, -130), (78, 22, 50))
        + Shape("M50 52C26 36 32 10 44 9L50 16L56 9C68 10 74 36 50 52Z").Ring(5).At(48, 48).Solid(Pink.Lighter(0.35f))
        + Line("M50 44V30", 3.4f).Ring(5).At(48, 48).Flat(Pink.Shaded)
        + Circle(48, 48, 9).Glossy(Gold)
        + Heals;

    /// <summary>
    /// The tip of the blade is drawn at (58, -4), above the box. The turn of 40 degrees about the
    /// middle brings it to about (91, 14), inside the picture.
    /// </summary>
    static Art EndlessEdge() =>
        Motifs.Loop.Glossy(Blue).Put(48, 52, 1.05f, -70)
        + (
            Shape("M44 68V16Q48 2 58 -4Q59 34 56 68Z").Solid(Snow)
            + Box(50, 84, 10, 26, 4).Solid(Panel)
            + Box(50, 69, 28, 8, 4).Solid(Gold)
        ).Put(50, 50, 1, 40);

    /// <summary>
    /// The inner flame shrinks about the middle of the box, so it is moved down to sit in the base
    /// of the outer one.
    /// </summary>
    static Art WarmEmbers() =>
        Motifs.Flame.Glossy(Orange)
        + Motifs.Flame.Scaled(0.68f).Moved(0, 12).Flat(Gold)
        + Motifs.Heart.Glossy(Red).Put(50, 66, 0.42f)
        + Heals;

    /// <summary>
    /// The discs are stacked from the bottom up, so each overlaps the one beneath it. Their half
    /// widths grow from 10 through 17, 25 and 33 to 40, which makes the funnel, and the changing
    /// shades keep the layers apart.
    /// </summary>
    static Art SandVeil() =>
        Oval(46, 84, 10, 6).Solid(Sand.Shaded)
        + Oval(39, 72, 17, 8).Tilted(-6).Solid(Sand)
        + Oval(41, 57, 25, 10).Tilted(-6).Solid(Sand.Shaded)
        + Oval(48, 41, 33, 11).Tilted(-6).Solid(Sand)
        + Oval(49, 23, 40, 13).Tilted(-6).Solid(Sand.Lit)
        + Oval(49, 21, 27, 5.5f).Tilted(-6).Flat(Wood)
        + (Circle(12, 56, 3) + Circle(17, 80, 2.4f) + Circle(88, 46, 2.6f)).Solid(Pink)
        + Shields;

    static Art Breathtaker() => Gust(Green).Put(50, 47) + Drains;

    /// <summary>
    /// The two crosses are centred on x 38.5 and 61.5, even about the middle, and with the wave
    /// below them they make a face on the cloud.
    /// </summary>
    static Art ChokingSmoke() =>
        Cloud.Solid(Soot).Put(50, 31, 1.05f)
        + Line("M34 26l9 9m0 -9l-9 9M57 26l9 9m0 -9l-9 9M40 46q5 -5 10 0t10 0", 3.2f).Flat(Snow)
        + (Motifs.Flame.Glossy(Red) + Motifs.Flame.Scaled(0.55f).Moved(0, 16).Flat(Gold)).Put(32, 71, 0.5f)
        + Drains;

    /// <summary>
    /// The wings stop at x 48, so the mirrored pairs leave a gap from 48 to 52. The body, drawn
    /// later, spans 43 to 57 and covers it.
    /// </summary>
    static Art NectarThief() =>
        Line("M48 30Q44 14 34 11", 3.4f).Paired().Solid(Gold)
        + Shape("M48 50C20 46 14 74 26 80C38 84 48 70 48 50Z").Paired().Solid(Purple)
        + Shape("M48 38C34 18 6 14 7 30C8 52 26 60 48 54Z").Paired().Glossy(Purple.Lighter(0.4f))
        + Circle(24, 37, 8).Paired().Flat(Gold)
        + Circle(24, 37, 3.8f).Paired().Flat(Ink)
        + Oval(50, 56, 7, 20).Solid(Orange)
        + Circle(50, 35, 9.5f).Solid(Cream)
        + Heals;

    /// <summary>
    /// One chevron is repeated four times about the centre, and the turn of 45 degrees then moves
    /// the four from the sides to the diagonals.
    /// </summary>
    static Art HighVoltage() =>
        Circle(50, 50, 34).Glowing(Cyan)
        + Circle(50, 50, 29).Traced(6).Solid(Cyan)
        + Line("M43 13L50 6L57 13", 5).Ring(4).Turned(45).Scaled(1.12f).Solid(Snow)
        + Motifs.Bolt.Glossy(Gold).Put(50, 50, 0.86f);

    static Art LastingImage() =>
        (
            (Box(50, 82, 11, 26, 5) + Oval(50, 40, 31, 34)).Solid(Purple)
            + Oval(50, 40, 23, 26).Glossy(Ice)
            + Line("M36 37Q41 30 46 37M54 37Q59 30 64 37", 3.4f).Flat(Purple.Shaded)
            + Shape("M37 47Q50 52 63 47Q60 59 50 59Q40 59 37 47Z").Flat(Purple.Shaded)
        ).Put(45, 50, 0.98f, -16)
        + Icon.Glint(83, 18, 0.24f)
        + Lasts;

    static Art QuickWick() =>
        Circle(44, 28, 22).Glowing(Cyan)
        + Box(42, 86, 54, 9, 4.5f).Solid(Purple)
        + Box(42, 67, 28, 30, 4).Solid(Cream)
        + Shape("M27 54Q42 48 57 54V62Q53 66 50 61Q47 76 41 62Q34 70 27 62Z").Solid(Snow)
        + (Motifs.Flame.Glossy(Cyan) + Motifs.Flame.Scaled(0.5f).Moved(0, 18).Flat(Snow)).Put(43, 28, 0.54f, 8)
        + Hastens;

    static Art TinyTrouble() =>
        (
            Box(27, 64, 15, 32, 5).Tilted(14).Solid(Wood)
            + Polygon(12, 16, 30, 20, 34, 32, 20, 32).Solid(Red)
            + Line("M56 42H78", 7).Solid(Steel)
            + Oval(35, 42, 26, 17).Glossy(Green)
            + Box(63, 42, 6, 24, 3).Solid(Gold)
            + Box(73, 42, 5, 17, 2.5f).Solid(Gold)
            + Circle(32, 42, 7).Glossy(Cyan)
            + Circle(84, 42, 6.5f).Glossy(Pink)
        ).Put(50, 52, 1, -18) + Lasts;

    static Art Rockslide() =>
        Impact(Gold).Put(66, 52, 0.62f)
        + Icon.Knuckles(Slate.Lighter(0.15f), Moss).Put(38, 54, 0.76f, 90)
        + Shape("M14 30L52 8L90 34L80 80L34 90L8 62Z").Solid(Wood).Scattered(0.24f, (74, 17, 10), (83, 80, 130))
        + Polygon(20, 30, 80, 14, 70, 86).Plump(6).Solid(Steel).Scattered(0.16f, (50, 14, 40), (62, 88, 0));

    /// <summary>
    /// The end plates are mirrored before they are turned, so both lie along the strap. Turning
    /// first would mirror the tilt too and set one plate across it.
    /// </summary>
    static Art MainEvent() =>
        Box(50, 50, 90, 34, 8).Solid(Red).Turned(-12)
        + Box(14, 50, 10, 20, 3).Paired().Solid(Gold).Turned(-12)
        + Burst(14, 34, 30).Glossy(Gold)
        + Circle(50, 50, 22).Solid(Moss)
        + Motifs.Star.Solid(Snow).Put(50, 49, 0.42f, -12)
        + WhileFresh;

    /// <summary>
    /// The crossbar spans x 17 to 83 and is drawn over the bursts centred on 14 and 86, so only
    /// their outer parts show.
    /// </summary>
    static Art SwiftStake() =>
        (
            Polygon(44, 30, 56, 30, 56, 78, 50, 96, 44, 78).Solid(Wood)
            + Burst(7, 10, 5).At(14, 54).Paired().Solid(Gold)
            + Box(50, 54, 66, 11, 3).Solid(Wood)
            + Circle(50, 35, 15).Solid(Sand)
            + (Circle(44, 36, 3.4f).Paired() + Line("M43 44H57", 2)).Flat(Ink)
            + (Polygon(37, 24, 54, 4, 63, 24) + Oval(50, 25, 25, 5)).Solid(Soot)
            + Line("M40 21H61", 3.4f).Flat(Green)
        ).Put(46, 51, 0.96f, -10) + Hastens;
}
