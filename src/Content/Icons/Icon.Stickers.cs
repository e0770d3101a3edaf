/*
 * Draws the sticker pictures, some of them from art that other icons use: Wave sets the hand of
 * PickUp between motion lines, and GoodGame surrounds Cup with confetti. Rocket and Dumbbell are
 * built upright or level and tilted as a group at the end, which keeps their coordinates simple.
 * C# fixes no order between static initialisers in different files of a partial class, so the
 * lambda of Wave must not run before PickUp is set.
 */
using static Brawlix.Content.Icons.Figure;
using static Brawlix.Content.Theme.Palette;

namespace Brawlix.Content.Icons;

// The pictures on the stickers that players show each other around a battle.
public sealed partial class Icon
{
    /// <summary>
    /// The heart is moved up before Ring(4), so the four copies spread round the middle instead of
    /// piling up on it. Turned(45) then lines them up with the diagonal veins.
    /// </summary>
    public static Icon Clover { get; } =
        new(() =>
            Line("M50 52Q56 76 70 88", 6).Solid(Green.Shaded)
            + Motifs.Heart.Scaled(0.5f).Moved(0, -21).Ring(4).Turned(45).Glossy(Green)
            + Line("M50 50L36 36M50 50L64 36M50 50L36 64M50 50L64 64", 2.5f).Flat(Green.Shaded)
            + Glint(26, 22, 0.2f)
        );

    public static Icon Wave { get; } =
        new(() =>
            Line("M16 30Q10 44 16 58M26 22Q18 44 26 66", 4).Solid(Snow)
            + Line("M84 70Q90 56 84 42", 4).Solid(Snow)
            + PickUp.Art.Put(56, 52, 0.86f, 16)
        );

    public static Icon Dumbbell { get; } =
        new(() =>
            (
                Box(50, 50, 80, 10, 5).Solid(Steel)
                + Box(24, 50, 14, 50, 5).Paired().Glossy(Red)
                + Box(11, 50, 9, 34, 4).Paired().Glossy(Red)
                + Box(50, 50, 24, 12, 5).Solid(Ink.Lighter(0.2f))
            ).Turned(-24)
        );

    /// <summary>
    /// The darker star sits 2 units below the white one and shows as its shadow.
    /// </summary>
    public static Icon Medal { get; } =
        new(() =>
            Polygon(30, 6, 46, 6, 58, 46, 42, 46).Solid(Blue)
            + Polygon(70, 6, 54, 6, 42, 46, 58, 46).Solid(Red)
            + Burst(16, 30, 26).At(50, 64).Solid(Palette.Gold)
            + Circle(50, 64, 21).Glossy(Palette.Gold)
            + Motifs.Star.Flat(Palette.Gold.Shaded).Put(50, 65, 0.3f)
            + Motifs.Star.Flat(Snow).Put(50, 63, 0.3f)
        );

    /// <summary>
    /// The glints are placed one by one, at x 30 and 66, since Paired would put the second at 70.
    /// </summary>
    public static Icon CoolFace { get; } =
        new(() =>
            Circle(50, 52, 40).Glossy(Palette.Gold)
            + (Shape("M16 40H84V46Q82 62 66 60Q56 58 54 46H46Q44 58 34 60Q18 62 16 46Z")).Flat(Ink)
            + Oval(30, 46, 6, 3).Flat(Color.White.WithAlpha(0.6f))
            + Oval(66, 46, 6, 3).Flat(Color.White.WithAlpha(0.6f))
            + Line("M36 74Q52 80 66 68", 5).Flat(Ink)
        );

    public static Icon GoodGame { get; } =
        new(() =>
            Cup.Put(50, 54, 0.84f)
            + Box(14, 30, 6, 10, 1).Tilted(20).Flat(Pink)
            + Box(86, 26, 6, 10, 1).Tilted(-30).Flat(Cyan)
            + Box(84, 66, 6, 10, 1).Tilted(40).Flat(Green)
            + Glint(18, 60, 0.16f)
            + Glint(80, 44, 0.14f)
        );

    /// <summary>
    /// The flame and the fins come before the hull, which hides their inner ends. The final Put
    /// tilts everything together by 40 degrees.
    /// </summary>
    public static Icon Rocket { get; } =
        new(() =>
            (
                Circle(50, 86, 12).Glowing(Orange)
                + Motifs.Flame.Solid(Orange).Put(50, 84, 0.3f, 180)
                + Polygon(34, 54, 24, 78, 38, 72).Paired().Solid(Red)
                + Shape("M50 6C70 20 70 52 62 74H38C30 52 30 20 50 6Z").Glossy(Snow)
                + Shape("M50 6C60 13 64 22 65 30H35C36 22 40 13 50 6Z").Flat(Red)
                + Circle(50, 44, 9).Solid(Steel)
                + Circle(50, 44, 6).Flat(Cyan)
                + Box(50, 77, 20, 6, 2).Solid(Steel)
            ).Put(54, 48, 0.92f, 40)
        );

    public static Icon ThumbsUp { get; } =
        new(() =>
            Shape("M40 46L46 16Q48 8 56 10Q62 12 60 22L56 42H80Q90 44 88 54L82 80Q80 88 70 88H40Z").Glossy(Cream)
            + Line("M58 56H84M58 68H82", 3).Flat(Wood.Lighter(0.3f))
            + Box(26, 66, 20, 46, 5).Glossy(Blue)
            + Box(26, 66, 6, 40, 3).Flat(Blue.Lighter(0.4f))
        );
}
