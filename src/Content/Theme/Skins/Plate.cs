using SkiaSharp;

namespace Brawlix.Content.Theme;

/// <summary>A rounded, outlined slab of any size: the stuff of panels, buttons and bars.</summary>
public sealed class Plate(Color top, Color bottom, float radius) : BakedSprite
{
    public float Outline { get; init; } = 3;
    public Color OutlineColor { get; init; } = Palette.Ink;

    /// <summary>The height of the darker edge under the face that makes the slab look thick.</summary>
    public float Lip { get; init; }

    /// <summary>The strength of the line of light along the top.</summary>
    public float Rim { get; init; }

    /// <summary>The strength of the sheen on the upper half.</summary>
    public float Gloss { get; init; }

    /// <summary>The blur of the shadow under the slab.</summary>
    public float Shadow { get; init; }

    /// <summary>Whether it is a hollow, with a shadow inside its top edge.</summary>
    public bool IsSunken { get; init; }

    public override float? Aspect => null;

    // Within its rounded corners the face, the lip and the outline leave nothing showing through, if they are opaque.
    protected override float? Solid =>
        top.A >= 1 && bottom.A >= 1 && (Outline <= 0 || OutlineColor.A >= 1) ? radius : null;

    protected override float Margin => 1 + 3.5f * Shadow;

    protected override Vector2 Border => new(radius + 2 * Shadow + (Gloss > 0 ? 16 : 0), 0);

    protected override void Paint(SKCanvas canvas, SKRect area)
    {
        var corner = Math.Min(radius, area.Height / 2);
        if (Shadow > 0)
            canvas.Box(area.Lowered(Shadow), corner, Brushes.Blurred(Palette.Ink.WithAlpha(0.5f), Shadow * 0.8f));
        if (IsSunken)
            canvas.Box(area.Lowered(1), corner, Brushes.Downward(area, Color.Clear, Color.White.WithAlpha(0.16f)));
        if (Outline > 0)
            canvas.Box(area, corner, Brushes.Fill(OutlineColor));

        var face = area.Shrunk(Outline);
        corner -= Outline;
        if (Lip > 0)
            canvas.Box(face, corner, Brushes.Fill(bottom.Shaded.Darker(0.08f)));
        face.Bottom -= Lip;
        if (Rim > 0 || IsSunken)
        {
            canvas.Box(face, corner, Brushes.Downward(face, IsSunken ? top.Darker(0.35f) : top.Lighter(Rim), bottom));
            face.Top += IsSunken ? 4 : 2.5f;
        }
        canvas.Box(face, corner, Brushes.Downward(face, top, bottom));
        if (Gloss > 0)
            PaintGloss(canvas, face, corner);
    }

    void PaintGloss(SKCanvas canvas, SKRect face, float corner)
    {
        var inset = Math.Min(4, face.Height * 0.12f);
        var sheen = new SKRect(face.Left + inset, face.Top + inset / 2, face.Right - inset, face.MidY);
        canvas.Box(
            sheen,
            corner - inset,
            Brushes.Downward(sheen, Color.White.WithAlpha(Gloss), Color.White.WithAlpha(Gloss * 0.4f))
        );
        if (face.Height < 28 || face.Width < 28)
            return;
        var glint = Figure.Oval(face.Left + 6 + corner * 0.42f, face.Top + 4 + corner * 0.26f, 6, 3.2f);
        canvas.Draw(glint.Tilted(-32), Brushes.Fill(Color.White.WithAlpha(0.85f)));
    }
}
