using SkiaSharp;

namespace Brawlix.Engine.Widgets;

/// <summary>How a partly filled picture shows its share.</summary>
public enum FillMode
{
    /// <summary>Drawn narrower, so that a sliced bar keeps its round end.</summary>
    Grow,
    FromLeft,
    FromBottom,

    /// <summary>Swept from the top, like the hand of a clock.</summary>
    Radial,
}

/// <summary>A widget that shows a sprite and hides what lies under it from the pointer.</summary>
public class Picture : Widget
{
    // How far outlines and shadows may stand out on the sides that a fill does not cut.
    const float Overhang = 16;

    public Sprite? Sprite { get; set; }
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether a sprite with an aspect is fitted into the widget, not stretched over it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>How far a gleam has crossed the picture; at 0 and 1 it is out of sight.</summary>
    public float Shine { get; set; }

    protected override bool IsSolid => Sprite is not null;

    private protected override bool IsOpaque =>
        ShownSprite is { IsOpaque: true, Aspect: null } && Tint.A >= 1 && Fill >= 1;

    protected virtual Sprite? ShownSprite => Sprite;

    internal override float? SolidInset(SKCanvas canvas, SKRect area) =>
        ShownSprite is { Aspect: null } sprite && Tint.A >= 1 && Fill >= 1 ? sprite.SolidInset(canvas, area) : null;

    internal override bool DrawsItself => ShownSprite is not null && Fill > 0 && Tint.A > 0;

    // A gleam shows only where the sprite does.
    internal override bool ReportsReach => ShownSprite is BakedSprite;

    protected override void Paint(SKCanvas canvas, SKRect area, Color tint)
    {
        if (ShownSprite is not { } sprite || !(Fill > 0) || Tint.A <= 0)
            return;
        if (KeepsAspect && sprite.Aspect is { } aspect)
            area = area.AspectFit(new SKSize(aspect, 1));

        var shines = Shine is > 0 and < 1 && Interactable;
        var saved = shines ? canvas.SaveLayer(SKRect.Inflate(area, Overhang, Overhang), null) : canvas.Save();
        if (Fill < 1)
            CutToFill(canvas, ref area);
        sprite.Draw(canvas, area, tint * Tint);
        if (shines)
            PaintGleam(canvas, area);
        canvas.RestoreToCount(saved);
    }

    protected override void AddLook(ref HashCode look)
    {
        look.Add(ShownSprite);
        look.Add(Tint);
        look.Add(KeepsAspect);
        look.Add(Fill);
        look.Add(FillMode);
        look.Add(Shine);
        look.Add(Interactable);
    }

    void CutToFill(SKCanvas canvas, ref SKRect area)
    {
        var around = SKRect.Inflate(area, Overhang, Overhang);
        switch (FillMode)
        {
            case FillMode.Grow:
                area.Right = area.Left + area.Width * Fill;
                break;
            case FillMode.FromLeft:
                canvas.ClipRect(around with { Right = area.Left + area.Width * Fill });
                break;
            case FillMode.FromBottom:
                canvas.ClipRect(around with { Top = area.Bottom - area.Height * Fill });
                break;
            case FillMode.Radial:
                ClipToWedge(canvas, SKRect.Inflate(area, area.Width, area.Height));
                break;
        }
    }

    void ClipToWedge(SKCanvas canvas, SKRect dial)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(dial.MidX, dial.MidY);
        outline.ArcTo(dial, -90, 360 * Fill, forceMoveTo: false);
        using var wedge = outline.Detach();
        canvas.ClipPath(wedge);
    }

    void PaintGleam(SKCanvas canvas, SKRect area)
    {
        var width = area.Height * 0.35f;
        var paint = Paints.Flat(Color.White.WithAlpha(0.45f));
        paint.BlendMode = SKBlendMode.SrcATop;
        canvas.Translate(float.Lerp(area.Left - 2 * width, area.Right + area.Height, Shine), area.Top);
        canvas.Skew(-0.45f, 0);
        canvas.DrawRect(0, 0, width, area.Height, paint);
        canvas.DrawRect(width * 1.25f, 0, width * 0.3f, area.Height, paint);
    }
}
