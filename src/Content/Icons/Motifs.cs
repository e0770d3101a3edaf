/*
 * Builds named outlines in the 100-unit box that Icon scales to the area it paints, centred near
 * 50, 50 with y growing downward as in SVG path data. Each property calls Figure's factories again
 * on every read and holds no state.
 */
namespace Brawlix.Content.Icons;

/// <summary>Figures that many pictures use, each filling the box.</summary>
public static class Motifs
{
    public static Figure Star => Figure.Burst(5, 40, 21).Plump(5).Moved(0, 3);

    public static Figure Sparkle => Figure.Shape("M50 4Q55 45 96 50Q55 55 50 96Q45 55 4 50Q45 45 50 4Z");

    public static Figure Bolt => Figure.Polygon(62, 10, 24, 55, 46, 55, 38, 90, 77, 41, 54, 41).Plump(2.5f);

    public static Figure Heart =>
        Figure.Shape("M50 88C30 74 8 58 8 36C8 12 40 6 50 29C60 6 92 12 92 36C92 58 70 74 50 88Z");

    public static Figure Shield => Figure.Shape("M50 8Q66 19 86 19C88 58 78 78 50 92C22 78 12 58 14 19Q34 19 50 8Z");

    /// <summary>
    /// The arc joins x 80 to x 20 with a radius of 30, half that chord of 60, so the bottom is an
    /// exact half circle whose lowest point is at y 92.
    /// </summary>
    public static Figure Drop => Figure.Shape("M50 8C60 26 80 42 80 62A30 30 0 0 1 20 62C20 42 40 26 50 8Z");

    public static Figure Flame =>
        Figure.Shape(
            "M48 6C66 18 66 32 64 42Q72 38 74 28C94 56 84 92 50 92C18 92 8 62 26 38Q28 48 35 50C30 32 48 26 48 6Z"
        );

    /// <summary>It points up.</summary>
    public static Figure Arrow => Figure.Polygon(50, 13, 83, 50, 63, 50, 63, 85, 37, 85, 37, 50, 17, 50).Plump(4);

    /// <summary>It points right.</summary>
    public static Figure Chevron => Figure.Line("M37 20L67 50L37 80", 21);

    public static Figure Cross => Figure.Line("M50 19V81M19 50H81", 23);

    /// <summary>An arrow that runs clockwise most of the way round.</summary>
    public static Figure Loop =>
        Figure.Line("M79 62A31 31 0 1 1 68 25", 14) + Figure.Polygon(84, 12, 86, 43, 55, 40).Plump(2);
}
