/*
 * Draws the pictures of the cards about health and mana and lists them by card number for AddTo to
 * register. Hearts and crosses stand for health and blue drops for mana, mostly taken from Motifs
 * and Icon so that they match elsewhere. Gust and Petal are also used by the pictures of single
 * fighters' skills, so changing their outline or box alters those as well.
 */
using static Brawlix.Content.Icons.Figure;
using static Brawlix.Content.Theme.Palette;

namespace Brawlix.Content.Cards;

// The cards that give health, and those that give or take mana.
sealed partial class CardPictures
{
    static (int Number, Func<Art> Draw)[] Sustain() =>
        [
            (1, LastGift),
            (7, StoutHeart),
            (19, BattleRhythm),
            (20, SecondWind),
            (22, ManaSpring),
            (24, CalmMind),
            (28, TrollMoss),
            (33, ManaNibbler),
            (43, ManaCrusher),
            (51, DeepWell),
        ];

    /// <summary>
    /// The small oval is added after the heart and overlaps its left edge, so that the ghost seems
    /// to hold it.
    /// </summary>
    static Art LastGift() =>
        Shape("M16 84V44C16 4 72 4 72 44V84L62 76L53 86L44 76L34 86L26 76Z").Plump(1).Solid(Snow)
        + Line("M28 38Q33 43 38 38M50 38Q55 43 60 38M40 50Q44 54 48 50", 3.2f).Flat(Ink)
        + Motifs.Heart.Glossy(Red).Put(70, 66, 0.54f, 12)
        + Oval(48, 68, 8, 5.5f).Solid(Snow)
        + Motifs.Cross.Glossy(Green).Put(83, 25, 0.28f);

    static Art StoutHeart() => Motifs.Heart.Solid(Gold) + Icon.Heart.Art.Put(50, 49, 0.76f) + Raises;

    /// <summary>
    /// The drum is centred on x 46 to leave room for the sign, so the sticks are mirrored about 46
    /// and not the middle of the box. A stick from x 12 to 34 gets a partner from 80 to 58.
    /// </summary>
    static Art BattleRhythm() =>
        (Box(46, 62, 68, 32) + Oval(46, 78, 34, 11)).Glossy(Red)
        + Line("M15 56L25 82L36 62L46 86L56 62L67 82L77 56", 3).Flat(Gold)
        + Oval(46, 47, 35, 13).Solid(Gold)
        + Oval(46, 46, 29, 9).Flat(Cream)
        + Line("M12 12L34 34", 5).Paired(46).Solid(Wood)
        + Circle(35, 35, 6.5f).Paired(46).Solid(Snow)
        + Heals;

    static Art SecondWind() =>
        Gust(Ice).Flipped().Put(38, 50, 0.76f)
        + Motifs.Shield.Solid(Snow).Put(60, 50, 0.84f)
        + Motifs.Shield.Glossy(Green).Put(60, 50, 0.63f)
        + Motifs.Cross.Scaled(0.42f).At(60, 48).Flat(Snow);

    static Art Gust(Color color) =>
        Line("M12 36H50C72 36 70 10 53 14M8 53H72C96 53 94 26 78 30M16 70H44C64 70 62 92 47 88", 9).Solid(color);

    /// <summary>
    /// The moss is the stone grown by 2 units and cut off by a wavy lower edge, so it follows the
    /// stone's outline while standing slightly proud of it. The face is drawn afterwards to stay
    /// visible.
    /// </summary>
    static Art TrollMoss() =>
        Line("M47 30V16", 4).Solid(Moss)
        + Shape("M47 19C36 22 28 16 27 7C38 5 46 9 47 19Z").Paired(47).Solid(Green)
        + Stone.Solid(Slate.Lighter(0.2f))
        + (Stone.Plump(2) & Shape("M0 0H100V52Q84 62 76 50Q68 58 60 46Q48 56 38 46Q28 60 20 52Q10 62 0 56Z")).Solid(
            Moss
        )
        + Line("M26 65Q31 70 36 65M54 65Q59 70 64 65M36 80H54", 3.2f).Flat(Ink)
        + Oval(45, 70, 6, 5).Solid(Steel)
        + Heals;

    static Figure Stone => Shape("M10 76C8 20 84 12 84 74Q84 89 66 89H26Q10 89 10 76Z");

    /// <summary>
    /// The jets end at y 66, and the rim, which spans 61 to 71, is drawn last to hide their feet.
    /// </summary>
    static Art ManaSpring() =>
        (Line("M50 66C50 26 22 22 16 52", 9).Paired() + Line("M50 66V40", 12)).Solid(Cyan)
        + Motifs.Drop.Glossy(Blue).Put(50, 22, 0.4f)
        + Box(50, 86, 36, 10, 4).Solid(Slate)
        + Shape("M14 66H86C82 90 18 90 14 66Z").Solid(Steel)
        + Box(50, 66, 80, 10, 5).Solid(Snow);

    /// <summary>
    /// The petals run from the outermost pair to the single one in front, each covering the last.
    /// The pairs have opposite turns and places even about x 50, such as 27 and 73.
    /// </summary>
    static Art CalmMind() =>
        Circle(50, 34, 24).Glowing(Cyan.WithAlpha(0.7f))
        + Icon.Mana.Art.Put(50, 28, 0.52f)
        + Petal.Solid(Purple.Lighter(0.25f)).Scattered(0.5f, (27, 75, -75), (73, 75, 75))
        + Petal.Solid(Pink).Scattered(0.5f, (36, 68, -38), (64, 68, 38))
        + Petal.Solid(Pink.Lighter(0.45f)).Put(50, 69, 0.48f)
        + Shields;

    static Figure Petal => Shape("M50 6C84 36 80 76 50 92C20 76 16 36 50 6Z");

    /// <summary>
    /// Three circles are cut from the right side of the drop, where the mouse sits, to make the
    /// bites.
    /// </summary>
    static Art ManaNibbler() =>
        (Motifs.Drop - Circle(70, 38, 10) - Circle(66, 52, 10) - Circle(76, 63, 10)).Glossy(Blue).Put(36, 44, 0.86f)
        + Line("M20 53Q20 64 30 69", 4.5f).Flat(Snow)
        + (
            Circle(22, 26, 20).Paired().Solid(Steel)
            + Circle(22, 26, 12).Paired().Flat(Pink)
            + Box(44, 87, 12, 18, 3).Paired().Solid(Snow)
            + Shape("M16 56C16 18 84 18 84 56C84 72 64 84 50 84C36 84 16 72 16 56Z").Solid(Steel)
            + Circle(36, 54, 6).Paired().Flat(Ink)
            + Oval(50, 70, 8, 6).Solid(Pink)
        ).Put(68, 66, 0.54f, 14);

    /// <summary>
    /// The handle comes before the head, which covers its near end.
    /// </summary>
    static Art ManaCrusher() =>
        Shape("M12 82C12 64 88 64 88 82C88 94 12 94 12 82Z").Glossy(Blue)
        + Motifs.Drop.Glossy(Blue).Scattered(0.22f, (13, 57, 140), (86, 59, -140))
        + Line("M56 36L90 24", 8).Solid(Wood)
        + (
            Box(50, 50, 42, 58, 7).Glossy(Slate.Lighter(0.2f))
            + Box(50, 26, 48, 13, 4).Solid(Steel)
            + Box(50, 74, 48, 13, 4).Solid(Steel)
        ).Put(44, 41, 0.92f, -16);

    /// <summary>
    /// The posts span y 26 to 66. The roof comes down to 28 and the rim starts at 54, and both are
    /// drawn later, so neither end of a post shows.
    /// </summary>
    static Art DeepWell() =>
        Box(23, 46, 7, 40).Paired().Solid(Wood)
        + (Box(50, 74, 68, 20) + Oval(50, 84, 34, 8)).Solid(Slate.Lighter(0.2f))
        + Line("M17 76Q50 88 83 76M34 72V80M66 72V80M50 83V91", 2).Flat(Soot)
        + Oval(50, 64, 35, 10).Solid(Steel)
        + Oval(50, 64, 27, 6).Flat(Cyan)
        + Polygon(26, 9, 74, 9, 90, 28, 10, 28).Plump(1.5f).Glossy(Red)
        + Icon.Mana.Art.Put(50, 48, 0.42f);
}
