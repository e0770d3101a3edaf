/*
 * Paints the wheel's sprites in a square of 100 by 100 units centred on (50, 50). Face and
 * Highlight draw straight to a Skia canvas through Painted, while the hub, needle and bulb are
 * icons stacked from figures. Face and Highlight share Disc and Wedge, so a lit wedge has the
 * outline of the painted one.
 */
using Brawlix.Screens;
using SkiaSharp;

namespace Brawlix.Content.Views;

/// <summary>The painted parts of the daily wheel. Each fills the wheel's square; the first slot is at the top.</summary>
static class WheelArt
{
    const int Slots = UIDailySpin.SlotCount;
    const float FaceRadius = 44;
    const float RimRadius = 48.5f;

    /// <summary>
    /// Repeats round the wheel by remainder, so slot 5 takes Colors[1]. A slot count one above a
    /// multiple of four would put pink beside pink where the ring closes.
    /// </summary>
    static readonly Color[] Colors = [Palette.Pink, Palette.Cream, Palette.Purple, Palette.Cream];

    static Figure Disc => Figure.Circle(50, 50, FaceRadius);
    /// <summary>
    /// A triangle from the centre to the top edge, clipped to the disc. Its half angle is 180 /
    /// Slots degrees: with 8 slots the top corners are at x = 29.3 and 70.7. The tangent needs more
    /// than two slots.
    /// </summary>
    static Figure Wedge =>
        Disc & Figure.Polygon(50, 50, 50 - 50 * float.TanPi(1f / Slots), 0, 50 + 50 * float.TanPi(1f / Slots), 0);

    public static Sprite Face { get; } = Painted(PaintFace);

    /// <summary>Lights the first slot and shades the others.</summary>
    public static Sprite Highlight { get; } =
        Painted(canvas =>
        {
            // The shade covers the disc except the wedge. The wide blurred outline goes down
            // before the thin white one, which stays crisp on top.
            canvas.Draw(Disc - Wedge, Brushes.Fill(Palette.Ink.WithAlpha(0.45f)));
            canvas.Draw(Wedge.Traced(3), Brushes.Blurred(Palette.Gold, 1.2f));
            canvas.Draw(Wedge.Traced(1.3f), Brushes.Fill(Color.White));
        });

    public static Icon Hub { get; } =
        new(() =>
            Figure.Circle(50, 50, 44).Glossy(Palette.Gold)
            + Figure.Circle(50, 50, 33).Solid(Palette.Purple)
            + Icon.Star.Art.Put(50, 49, 0.58f)
        );

    /// <summary>Rimmed in gold like the hub, so that it stands out on a wedge of any colour.</summary>
    public static Icon Needle { get; } =
        new(() =>
            Figure.Polygon(50, 6, 86, 92, 14, 92).Plump(4).Glossy(Palette.Gold)
            + Figure.Polygon(50, 22, 74, 84, 26, 84).Plump(2).Glossy(Palette.Red)
        );

    public static Icon Bulb { get; } =
        new(() => Figure.Circle(50, 50, 38).Glowing(Palette.Gold.Lit) + Figure.Circle(50, 50, 24).Flat(Color.White));

    static Drawing Painted(Action<SKCanvas> paint) =>
        new(
            (canvas, area) =>
            {
                // Maps the 100-unit square onto the real area, so an area that is not square
                // stretches the art.
                canvas.Scale(area.Width / 100, area.Height / 100);
                paint(canvas);
            }
        );

    static void PaintFace(SKCanvas canvas)
    {
        var (rim, box) = (Figure.Circle(50, 50, RimRadius), new SKRect(0, 0, 100, 100));
        canvas.Draw(rim, Brushes.Spread(Palette.Ink, 0.9f));
        canvas.Draw(rim, Brushes.Downward(box, Palette.Gold.Lit, Palette.Gold, Palette.Orange));
        // The red band's middle lies at radius 46.45, between the disc's edge at 44 and the rim's
        // at 48.5.
        canvas.Draw(
            Figure.Circle(50, 50, (RimRadius + FaceRadius) / 2 + 0.2f).Traced(2.6f),
            Brushes.Downward(box, Palette.Red, Palette.Red.Shaded)
        );
        canvas.Draw(Disc, Brushes.Spread(Palette.Ink, 0.5f));
        for (var slot = 0; slot < Slots; slot++)
        {
            var (wedge, paint) = (Wedge.Turned(360f * slot / Slots), Colors[slot % Colors.Length]);
            canvas.Draw(wedge, Brushes.Outward(box.Middle, FaceRadius, paint.Shaded, paint, paint.Lit, paint));
            canvas.Draw(wedge.Traced(0.5f), Brushes.Fill(Palette.Ink));
        }
    }
}
