using SkiaSharp;

namespace Brawlix.Engine.Widgets;

/// <summary>A widget that shows a text. Too long a text wraps if it may, then shrinks, and at last is cut short.</summary>
public sealed class Label(TextStyle style) : Widget
{
    const float ShrinkStep = 0.94f;
    const int BalanceSteps = 8;

    string text = "";
    bool readsTags;
    TextStyle style = style;
    bool wraps;

    // Read again into the same room, and measured in the same block, so that a new text makes nothing once the label
    // has held one as long.
    readonly List<Letter> letters = [];
    bool hasRead;
    TextBlock? measuring;
    float? naturalWidth;
    (float Width, float Height)? measured;
    (Vector2 Box, TextBlock Block)? fitted;
    Look baked;
    BakedImage? image;
    SKRect place;
    (Look Look, Task<BakedImage> Image)? baking;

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

    List<Letter> Letters
    {
        get
        {
            if (!hasRead)
            {
                Markup.Read(text, readsTags, style.Size, letters);
                hasRead = true;
            }
            return letters;
        }
    }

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

    internal override bool DrawsItself => text != "";

    protected override float MeasureContent(int axis)
    {
        if (axis == Horizontal)
            return naturalWidth ??= Measured(float.MaxValue).X;
        if (measured?.Width != Extent.X)
            measured = (Extent.X, Measured(Extent.X).Y);
        return measured.Value.Height;
    }

    protected override void Paint(SKCanvas canvas, SKRect area, Color tint)
    {
        if (text == "")
            return;

        var look = new Look(FittedTo(Extent), Color.WithAlpha(1), Alignment);
        var density = Bakery.DensityFor(canvas);
        if (image?.Density != density || baked != look)
            Refresh(look, density);
        if (baking is not null)
            StillLayer.KeepOut();
        if (image is null)
            return;

        image.Draw(canvas, place, tint.WithAlpha(tint.A * Color.A));
    }

    protected override void AddLook(ref HashCode look)
    {
        look.Add(text);
        look.Add(readsTags);
        look.Add(style);
        look.Add(wraps);
        look.Add(Color);
        look.Add(Alignment);
    }

    protected override void OnDisable()
    {
        image?.Dispose();
        image = null;
        baking?.Image.ContinueWith(
            static order => order.Result.Dispose(),
            TaskContinuationOptions.OnlyOnRanToCompletion
        );
        baking = null;
    }

    /// <summary>Bakes the look; in a timed frame in the <see cref="Oven"/>, one look at a time.</summary>
    void Refresh(Look look, float density)
    {
        if (baking is { } order)
        {
            if (!order.Image.IsCompleted && Allowance.IsTimed)
                return;
            baking = null;
            Show(order.Look, order.Image.GetAwaiter().GetResult());
            if (image!.Density == density && baked == look)
                return;
        }

        var size = look.Block.Size;
        var pixels = BakedImage.PixelsOf(new SKSize(size.X, size.Y), density);
        var margin = style.Size * (0.1f + style.Outline + style.Shadow);
        BakedImage Bake() =>
            new(pixels, margin, density, (canvas, area) => look.Block.Paint(canvas, area, look.Alignment, look.Color));
        if (Allowance.IsTimed)
            baking = (look, Oven.Bake(Bake));
        else
            Show(look, Bake());
    }

    /// <summary>Until a newer image is ready, this one shows where its look puts it.</summary>
    void Show(Look look, BakedImage made)
    {
        image?.Dispose();
        (baked, image) = (look, made);
        var (size, spare) = (look.Block.Size, Extent - look.Block.Size);
        place = SKRect.Create(spare.X * look.Alignment.X, spare.Y * (1 - look.Alignment.Y), size.X, size.Y);
    }

    void Write(string? value, bool withTags)
    {
        Reset(ref readsTags, withTags);
        Reset(ref text, value ?? "");
    }

    void Reset<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            (hasRead, naturalWidth, measured, fitted) = (false, null, null, null);
        Change(ref setting, value);
    }

    TextBlock Set(float size, float width) => new(Letters, style, size, wraps ? width : float.MaxValue);

    Vector2 Measured(float width)
    {
        var wrapWidth = wraps ? width : float.MaxValue;
        measuring = measuring?.Set(Letters, style, style.Size, wrapWidth) ?? Set(style.Size, width);
        return measuring.Size;
    }

    TextBlock FittedTo(Vector2 box)
    {
        if (fitted?.Box == box)
            return fitted.Value.Block;

        var size = style.Size;
        var block = Set(size, box.X);
        while (size > style.SmallestSize && (block.SplitsWord || !block.FitsIn(box)))
            block = Set(size = Math.Max(style.SmallestSize, size * ShrinkStep), box.X);
        if (wraps && block.LineCount > 1 && !block.SplitsWord)
            block = Balanced(block, size, box.X);
        block.CutTo(box);
        fitted = (box, block);
        return block;
    }

    /// <summary>The same lines set as narrow as they go, so that the last is not left with a word on its own.</summary>
    TextBlock Balanced(TextBlock block, float size, float width)
    {
        var (narrow, wide) = (0f, width);
        for (var step = 0; step < BalanceSteps; step++)
        {
            var middle = (narrow + wide) / 2;
            var tried = Set(size, middle);
            if (tried.LineCount == block.LineCount && !tried.SplitsWord)
                (block, wide) = (tried, middle);
            else
                narrow = middle;
        }
        return block;
    }

    readonly record struct Look(TextBlock Block, Color Color, Vector2 Alignment);
}
