/*
 * Paints the logo in layers, from the back forward: two bursts, the rims of the whole word, the
 * letters, then the sparkles. Paint works in a fixed space of Width by Height and scales it to the
 * area it is given. Letter places a glyph, Extrude gives it thickness and PaintLetter adds its
 * faces and gloss, so the order of the calls decides what covers what.
 */
using SkiaSharp;

namespace Brawlix.Content.Views;

/// <summary>The game's name in fat, tumbling letters, bursting out of a punch.</summary>
public static class Logo
{
    public const float Width = 790;
    public const float Height = 290;

    const int Depth = 16;

    public static Sprite Sprite { get; } = new Drawing(Paint, margin: 30) { Name = "Logo" };

    static void Paint(SKCanvas canvas, SKRect area)
    {
        // The axes scale separately, so an area of other proportions than 790 by 290 would stretch
        // the letters.
        canvas.Scale(area.Width / Width, area.Height / Height);
        var blast = Figure.Burst(14, 50, 37).Turned(6).Scaled(6.6f, 2.85f).At(Width / 2, Height / 2);
        canvas.Draw(blast.Moved(0, 8), Brushes.Spread(Palette.Ink, 7));
        canvas.Draw(blast, Brushes.Spread(Palette.Ink, 7));
        canvas.Draw(blast, Brushes.Downward(blast.Path.Bounds, Palette.Cyan, Palette.Blue, Palette.Raised));
        canvas.Draw(
            Figure.Burst(14, 50, 37).Turned(19).Scaled(5f, 2.05f).At(Width / 2, Height / 2),
            Brushes.Fill(Color.White.WithAlpha(0.3f))
        );

        (Figure Shape, Color Color)[] letters =
        [
            (Letter("B", 215, -10, 84, 150), Palette.Gold),
            (Letter("R", 168, -5, 186, 140), Palette.Gold),
            (Letter("A", 168, 2, 282, 134), Palette.Gold),
            (Letter("W", 164, -3, 400, 132), Palette.Gold),
            (Letter("L", 164, 4, 512, 136), Palette.Gold),
            (Letter("I", 164, 6, 588, 142), Palette.Gold),
            (Letter("X", 235, 11, 698, 152), Palette.Red),
        ];
        // Finishes the ink rim for the whole word before the white one, and both before any face.
        // Neighbouring rims so merge into one outline, and no rim cuts into a letter beside it.
        foreach (var (rim, by) in new[] { (Palette.Ink, 21), (Palette.Snow, 15) })
        {
            foreach (var (shape, _) in letters)
                Extrude(canvas, shape, rim, by);
        }
        foreach (var (shape, color) in letters)
            PaintLetter(canvas, shape, color);

        foreach (var (x, y, scale) in new[] { (44, 84, 0.5f), (460, 78, 0.34f), (768, 96, 0.44f) })
            canvas.Draw(Motifs.Sparkle.Scaled(scale).At(x, y), Brushes.Fill(Color.White));
    }

    static Figure Letter(string letter, float size, float degrees, float x, float y) =>
        Figure.Lettering(letter, size).Turned(degrees).At(x, y);

    static void Extrude(SKCanvas canvas, Figure shape, Color color, float spread)
    {
        // Stacks copies from 0 to 16 in steps of 2, nine in all, close enough to read as one solid
        // side.
        for (var drop = 0; drop <= Depth; drop += 2)
            canvas.Draw(shape.Moved(0, drop), Brushes.Spread(color, spread));
    }

    static void PaintLetter(SKCanvas canvas, Figure shape, Color color)
    {
        var (bounds, warm) = (shape.Path.Bounds, color.Shaded);
        Extrude(canvas, shape, Palette.Ink, 8);
        Extrude(canvas, shape, Color.Lerp(warm.Shaded, Palette.Enemy.Shaded, 0.45f), 2);
        // This light edge stays in place while the face over it is moved down by 2, so it shows
        // most along the top.
        canvas.Draw(shape, Brushes.Spread(color.Lit.Lighter(0.65f), 2));
        canvas.Draw(
            shape.Moved(0, 2),
            Brushes.Downward(bounds, color.Lit, color, Color.Lerp(color, Palette.Orange, 0.9f))
        );
        // The intersection keeps the shine within the letter's outline.
        canvas.Draw(
            shape & Figure.Oval(bounds.MidX - 20, bounds.Top, bounds.Width, bounds.Height * 0.46f),
            Brushes.Fill(Color.White.WithAlpha(0.3f))
        );
    }
}
