/*
 * Paints the sprites that need more than a plate's settings, each by a function wrapped in a
 * Drawing whose margin has to cover what is drawn past the rectangle. The fixed ones are made
 * once, as the class is initialised, and are white or take their colours from the palette. The
 * coloured ones go through Cached, which keys them by calling member and colour. The painting
 * methods work from back to front, so the order of their calls decides what stays visible.
 */
using SkiaSharp;

namespace Brawlix.Content.Theme;

public static partial class Skins
{
    /// <summary>
    /// The colour stays white at zero alpha, so a gradient from white to it changes only in
    /// opacity.
    /// </summary>
    static Color Unseen => Color.White.WithAlpha(0);

    /// <summary>A soft white light, for tinting.</summary>
    public static Sprite Glow { get; } =
        new Drawing(
            (canvas, area) => DrawLight(canvas, area, Figure.Circle(50, 50, 50), 0.95f, 0.6f, 0.25f, 0.07f, 0),
            isSoft: true
        );

    /// <summary>White beams from the centre, for tinting.</summary>
    public static Sprite Rays { get; } =
        new Drawing(
            (canvas, area) =>
                DrawLight(canvas, area, Figure.Polygon(50, 50, 43, 0, 57, 0).Ring(12), 0.9f, 0.65f, 0.3f, 0),
            isSoft: true
        );

    /// <summary>Dark at the top and clear at the bottom: the ground of a heading over a scene.</summary>
    public static Sprite TopShade { get; } =
        new Drawing(
            (canvas, area) =>
                canvas.Box(area, 0, Brushes.Downward(area, Palette.Ink.WithAlpha(0.7f), Palette.Ink.WithAlpha(0))),
            isSoft: true
        );

    /// <summary>The bright border of what is chosen. It lies just outside its rectangle.</summary>
    public static Sprite Highlight { get; } =
        new Drawing(
            (canvas, area) =>
            {
                // The box is 4 wider and higher than the area, so its line runs 2 outside each
                // edge. The blurred gold goes first, to lie as a glow beneath the sharp line.
                var border = Figure.Box(area.MidX, area.MidY, area.Width + 4, area.Height + 4, 20);
                canvas.Draw(border.Traced(9), Brushes.Blurred(Palette.Gold, 5));
                canvas.Draw(border.Traced(5), Brushes.Downward(area, Color.White, Palette.Gold.Lit));
            },
            margin: 20
        );

    /// <summary>A wall of colour for a whole screen, lit from the middle and papered with faint emblems.</summary>
    public static Sprite Backdrop(Color color) =>
        Cached(color, () => new Drawing((canvas, area) => DrawBackdrop(canvas, area, color)) { IsOpaque = true });

    /// <summary>A banner with folded tails, for a title.</summary>
    public static Sprite Ribbon(Color color) =>
        Cached(color, () => new Drawing((canvas, area) => DrawRibbon(canvas, area, color), margin: 20));

    /// <summary>The frame of a fighter, card or item of a star rank, around a lit ground of the same colour.</summary>
    public static Sprite Frame(int star) => Frame(Palette.Rank(star));

    /// <summary>
    /// The overload for stars ends here too, so Frame(5) and Frame(Palette.Gold) give the same
    /// sprite.
    /// </summary>
    public static Sprite Frame(Color color) =>
        Cached(color, () => new Drawing((canvas, area) => DrawFrame(canvas, area, color), margin: 10));

    /// <summary>
    /// Takes shapes drawn on a board of 100 by 100 and stretches it over the area, which must start
    /// at the origin. The strengths are alphas of white at even steps outward: 0.9, 0.65, 0.3, 0
    /// lie at 0, 1/3, 2/3 and all of the radius.
    /// </summary>
    static void DrawLight(SKCanvas canvas, SKRect area, Figure shape, params float[] strengths)
    {
        canvas.Scale(area.Width / 100, area.Height / 100);
        canvas.Draw(
            shape,
            Brushes.Outward(new SKPoint(50, 50), 50, Array.ConvertAll(strengths, Color.White.WithAlpha))
        );
    }

    static void DrawBackdrop(SKCanvas canvas, SKRect area, Color color)
    {
        const float Pitch = 120;
        // A corner is half the diagonal away; 0.6 goes a fifth further, so the gradient ends
        // beyond the corners and the tilted grid still covers them. An area of 1600 by 900 gives
        // about 1101.
        var reach = float.Hypot(area.Width, area.Height) * 0.6f;
        canvas.Box(
            area,
            0,
            Brushes.Outward(
                area.Middle,
                reach,
                color.Lighter(0.12f),
                color.Shaded,
                Color.Lerp(color.Shaded, Palette.Ink, 0.7f)
            )
        );

        Figure[] emblems = [Motifs.Star.Scaled(0.55f), Motifs.Bolt.Scaled(0.5f)];
        // Turned only after the ground is painted, so that just the emblems are tilted.
        canvas.RotateDegrees(-14, area.MidX, area.MidY);
        var count = (int)(reach / Pitch) + 1;
        for (var row = -count; row <= count; row++)
        {
            for (var column = -count; column <= count; column++)
            {
                // The parity of row and column alternates the emblems like a chessboard. The bit
                // test gives 0 or 1 for negative sums too, where a remainder could give -1 and
                // miss the array.
                var emblem = emblems[(row + column) & 1].At(area.MidX + column * Pitch, area.MidY + row * Pitch);
                canvas.Draw(emblem, Brushes.Fill(Color.White.WithAlpha(0.045f)));
            }
        }
    }

    static void DrawRibbon(SKCanvas canvas, SKRect area, Color color)
    {
        // For a height of 100 the tail runs from x 0 to 95 and y 20 to 110, with a notch at (28,
        // 65), while the slab begins at x 55 and hides the tail's inner 40.
        var (height, drop) = (area.Height, area.Height * 0.2f);
        var (fold, inner) = (height * 0.55f, height * 0.95f);
        var tail = Figure.Polygon(
            0,
            drop,
            inner,
            drop,
            inner,
            height + drop / 2,
            0,
            height + drop / 2,
            height * 0.28f,
            height * 0.65f
        );
        var tails = tail.Paired(area.MidX);
        canvas.Draw(tails, Brushes.Spread(Palette.Ink, 3.5f));
        canvas.Draw(tails, Brushes.Downward(area, Color.Lerp(color, color.Shaded, 0.4f), color.Shaded));
        canvas.Draw(
            Figure.Polygon(fold + 4, height - 6, inner, height - 6, inner, height + drop / 2).Paired(area.MidX),
            Brushes.Fill(Color.Lerp(color.Shaded, Palette.Ink, 0.65f))
        );
        // Comes last, to cover the inner ends of the tails and the upper part of the dark folds.
        Slab(color).Draw(canvas, new SKRect(fold, -2, area.Right - fold, height), Color.White);
    }

    static void DrawFrame(SKCanvas canvas, SKRect area, Color color)
    {
        // Narrow frames get smaller corners: 10.8 at a width of 60, and 18 from 100 up.
        var corner = Math.Min(18, area.Width * 0.18f);
        canvas.Box(area.Lowered(3), corner, Brushes.Blurred(Palette.Ink.WithAlpha(0.5f), 2.5f));
        canvas.Box(area, corner, Brushes.Fill(Palette.Ink));
        // The radius shrinks by the same 3 as the box, which keeps the ink rim equally thick
        // around the corners.
        canvas.Box(area.Shrunk(3), corner - 3, Brushes.Downward(area, color.Lit.Lighter(0.25f), color, color.Shaded));

        var window = area.Shrunk(3 + corner * 0.28f);
        var (deep, reach) = (Color.Lerp(color.Shaded.Shaded, Palette.Ink, 0.18f), Math.Max(area.Width, area.Height));
        canvas.Box(window, corner * 0.6f, Brushes.Fill(Color.Lerp(deep, Palette.Ink, 0.55f)));
        window = window.Shrunk(1.5f);
        canvas.Box(
            window,
            corner * 0.55f,
            Brushes.Outward(area.Middle, reach * 0.62f, color.Lit, Color.Lerp(color, color.Shaded, 0.55f), deep)
        );
        // Keeps the beams off the border. The clip holds for all later drawing, so anything meant
        // for the border must come before it.
        canvas.ClipRect(window.Shrunk(1));
        canvas.Draw(
            Figure.Polygon(50, 50, 43, 0, 57, 0).Ring(10).Scaled(reach / 60).At(area.MidX, area.MidY),
            Brushes.Outward(area.Middle, reach * 0.62f, Color.White.WithAlpha(0.24f), Unseen)
        );
    }
}
