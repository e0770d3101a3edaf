using SkiaSharp;

namespace Brawlix.Engine.Widgets;

/// <summary>A widget that shows a text. Too long a text wraps if it may, then shrinks, and at last is cut short.</summary>
public sealed class Label(TextStyle style) : Widget
{
    const float ShrinkStep = 0.94f;

    string text = "";
    bool readsTags;
    TextStyle style = style;
    bool wraps;

    List<Letter>? letters;
    float? naturalWidth;
    (float Width, float Height)? measured;
    (Vector2 Box, TextBlock Block)? fitted;
    (TextBlock Block, Color Color, Vector2 Alignment) baked;
    BakedImage? image;

    /// <summary>The text, shown as it stands: nothing written here is read as a tag.</summary>
    public string Text
    {
        get => text;
        set => Write(value, withTags: false);
    }

    /// <summary>The text, with its <see cref="Markup"/> tags read.</summary>
    public string RichText
    {
        get => text;
        set => Write(value, withTags: true);
    }

    public TextStyle Style
    {
        get => style;
        set => Reset(ref style, value);
    }

    public bool Wraps
    {
        get => wraps;
        set => Reset(ref wraps, value);
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>The <see cref="Anchor"/> of the widget at which the text lies.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether a part of the text is lost even at the smallest size.</summary>
    public bool IsCut => FittedTo(ActualSize).IsCut;

    /// <summary>The size of the letters on the canvas, after shrinking to fit and the scale of every object above.</summary>
    public float ShownSize => FittedTo(ActualSize).LetterSize * Math.Abs(Object.WorldScale.Y);

    List<Letter> Letters => letters ??= Markup.Read(text, readsTags, style.Size);

    /// <summary>Counts from one number to another, each shown with digit grouping or in the format given.</summary>
    public Tween Roll(long from, long to, float seconds, string format = "{0:N0}")
    {
        this.KillTweens();
        return this.TweenValue(
                0,
                1,
                seconds,
                share => Text = string.Format(format, Math.Round(double.Lerp(from, to, share)))
            )
            .Eased(Ease.OutCubic)
            .InRealTime();
    }

    protected override float MeasureContent(int axis)
    {
        if (axis == Horizontal)
            return naturalWidth ??= Set(style.Size, float.MaxValue).Size.X;
        if (measured?.Width != Extent.X)
            measured = (Extent.X, Set(style.Size, Extent.X).Size.Y);
        return measured.Value.Height;
    }

    protected override void Paint(SKCanvas canvas, SKRect area, Color tint)
    {
        if (text == "")
            return;

        var look = (Block: FittedTo(Extent), Color: Color.WithAlpha(1), Alignment);
        var density = Bakery.DensityFor(canvas);
        var size = look.Block.Size;
        if (image?.Density != density || baked != look)
        {
            image?.Dispose();
            baked = look;
            image = Bake(BakedImage.PixelsOf(new SKSize(size.X, size.Y), density), density);
        }

        var spare = Extent - size;
        var place = SKRect.Create(spare.X * Alignment.X, spare.Y * (1 - Alignment.Y), size.X, size.Y);
        image.Draw(canvas, place, tint.WithAlpha(tint.A * Color.A));
    }

    protected override void OnDisable()
    {
        image?.Dispose();
        image = null;
    }

    BakedImage Bake(SKSizeI pixels, float density) =>
        new(
            pixels,
            margin: style.Size * (0.1f + style.Outline + style.Shadow),
            density,
            (canvas, area) => baked.Block.Paint(canvas, area, baked.Alignment, baked.Color)
        );

    void Write(string? value, bool withTags)
    {
        Reset(ref readsTags, withTags);
        Reset(ref text, value ?? "");
    }

    void Reset<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            (letters, naturalWidth, measured, fitted) = (null, null, null, null);
        Change(ref setting, value);
    }

    TextBlock Set(float size, float width) => new(Letters, style, size, wraps ? width : float.MaxValue);

    TextBlock FittedTo(Vector2 box)
    {
        if (fitted?.Box == box)
            return fitted.Value.Block;

        var size = style.Size;
        var block = Set(size, box.X);
        while (size > style.SmallestSize && (block.SplitsWord || !block.FitsIn(box)))
            block = Set(size = Math.Max(style.SmallestSize, size * ShrinkStep), box.X);
        block.CutTo(box);
        fitted = (box, block);
        return block;
    }
}
