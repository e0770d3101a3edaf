using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Brawlix.Engine.Widgets;

/// <summary>Letters set in lines, at one size and within one width.</summary>
sealed class TextBlock
{
    const float CapHeight = 0.7f;
    const float StrikeWeight = 0.1f;
    const float Slack = 0.01f;

    static readonly Rune Ellipsis = new('…');

    readonly List<List<Letter>> lines = [];

    // Lines that a block set again no longer needs, for its next lines.
    readonly Stack<List<Letter>> spareLines = new();

    TextStyle style = null!;
    float size;
    float narrowing;

    public TextBlock(List<Letter> letters, TextStyle style, float size, float wrapWidth) =>
        Set(letters, style, size, wrapWidth);

    /// <summary>Sets letters anew, in the room of the lines that were set before, as a block made for them would.</summary>
    public TextBlock Set(List<Letter> letters, TextStyle style, float size, float wrapWidth)
    {
        (this.style, this.size, narrowing, SplitsWord, IsCut) = (style, size, 1, false, false);
        while (lines.Count > 0)
            DropLastLine();
        // Room for all the letters on the first line, which most texts keep to.
        lines.Add(NewLine());
        lines[0].EnsureCapacity(letters.Count);
        var width = 0f;
        foreach (var letter in letters)
        {
            if (letter.Character.Value == '\n')
            {
                lines.Add(NewLine());
                width = 0;
                continue;
            }

            if (width + Advance(letter) > wrapWidth + Slack && !IsSpace(letter) && lines[^1].Count > 0)
            {
                BreakLine();
                width = WidthOf(lines[^1]);
            }
            lines[^1].Add(letter);
            width += Advance(letter);
        }
        // Blanks at the end of a text, such as a line left for a word that is blank, take no room.
        while (lines.Count > 1 && lines[^1].TrueForAll(IsSpace))
            DropLastLine();
        Measure();
        return this;
    }

    public Vector2 Size { get; private set; }

    public float LetterSize => size;

    public int LineCount => lines.Count;

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    public bool IsCut { get; private set; }

    /// <summary>A single line may be as tall as its box; the room between lines is not needed there.</summary>
    public bool FitsIn(Vector2 box) => Size.X <= box.X + Slack && (lines.Count == 1 || Size.Y <= box.Y + Slack);

    /// <summary>Narrows the letters as far as the style allows, then drops what does not fit and shows an ellipsis in its place.</summary>
    public void CutTo(Vector2 box)
    {
        if (Size.X > box.X + Slack)
        {
            narrowing = Math.Max(style.Narrowest, box.X / Size.X);
            Measure();
        }
        while (lines.Count > 1 && Size.Y > box.Y + Slack)
        {
            DropLastLine();
            EndInEllipsis(lines[^1], box.X);
        }
        foreach (var line in lines)
        {
            if (WidthOf(line) > box.X + Slack)
                EndInEllipsis(line, box.X);
        }
    }

    public void Paint(SKCanvas canvas, SKRect area, Vector2 alignment, Color color)
    {
        using var font = new SKFont
        {
            Subpixel = true,
            Hinting = SKFontHinting.None,
            ScaleX = narrowing,
        };
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (style.Shadow > 0)
            PaintPass(isTrim: true, style.Shadow * size);
        if (style.Outline > 0)
            PaintPass(isTrim: true, 0);
        PaintPass(isTrim: false, 0);

        void PaintPass(bool isTrim, float drop)
        {
            paint.Style = isTrim && style.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.StrokeWidth = 2 * style.Outline * size;
            var top = (area.Height - Size.Y) * (1 - alignment.Y) + drop;
            foreach (var line in lines)
            {
                var (x, height) = ((area.Width - WidthOf(line)) * alignment.X, HeightOf(line));
                var baseline = top + height * (1 + CapHeight / style.Leading) / 2;
                foreach (var letter in line)
                {
                    var glyph = style.Face.GlyphOf(letter.Character);
                    (font.Typeface, font.Size) = (glyph.Face, size * letter.Scale);
                    var ink = isTrim ? style.TrimColor : letter.Color ?? color;
                    using var shading = isTrim ? null : Shading(ink, baseline, font.Size);
                    (paint.Color, paint.Shader) = (ink.ToSkia(), shading);
                    canvas.DrawText(glyph.Text, x, baseline, SKTextAlign.Left, font, paint);
                    if (letter.IsStruck)
                        canvas.DrawRect(
                            x,
                            baseline - font.Size * CapHeight / 2,
                            Advance(letter),
                            font.Size * StrikeWeight,
                            paint
                        );
                    x += Advance(letter);
                }
                top += height;
            }
        }
    }

    static bool IsSpace(Letter letter) => letter.Character.Value == ' ';

    SKShader? Shading(Color ink, float baseline, float letterSize) =>
        style.FootTint == Color.White
            ? null
            : SKShader.CreateLinearGradient(
                new SKPoint(0, baseline - letterSize * CapHeight * 0.6f),
                new SKPoint(0, baseline),
                [ink.WithAlpha(1).ToSkia(), (ink.WithAlpha(1) * style.FootTint).ToSkia()],
                SKShaderTileMode.Clamp
            );

    void BreakLine()
    {
        var line = lines[^1];
        var wordStart = line.FindLastIndex(IsSpace) + 1;
        if (wordStart == 0)
            (wordStart, SplitsWord) = (line.Count, true);
        var next = NewLine();
        next.AddRange(CollectionsMarshal.AsSpan(line)[wordStart..]);
        lines.Add(next);
        var kept = line.FindLastIndex(wordStart - 1, static letter => !IsSpace(letter)) + 1;
        line.RemoveRange(kept, line.Count - kept);
    }

    List<Letter> NewLine() => spareLines.TryPop(out var line) ? line : [];

    void DropLastLine()
    {
        var line = lines[^1];
        lines.RemoveAt(lines.Count - 1);
        line.Clear();
        spareLines.Push(line);
    }

    void EndInEllipsis(List<Letter> line, float width)
    {
        IsCut = true;
        line.Add(new Letter(Ellipsis, line.LastOrDefault().Color, 1));
        while (line.Count > 1 && WidthOf(line) > width)
            line.RemoveAt(line.Count - 2);
        Measure();
    }

    // Loops rather than sums and maxima over the lines, which would make a delegate and an enumerator for each. The
    // sums add up in double precision, as those did.
    void Measure()
    {
        var (width, height) = (float.MinValue, 0d);
        foreach (var line in lines)
            (width, height) = (Math.Max(width, WidthOf(line)), height + HeightOf(line));
        Size = new Vector2(width, (float)height);
    }

    float Advance(Letter letter) =>
        (style.Face.GlyphOf(letter.Character).Advance + style.Tracking) * size * letter.Scale * narrowing;

    float WidthOf(List<Letter> line)
    {
        var width = 0d;
        foreach (var letter in line)
            width += Advance(letter);
        return (float)width;
    }

    float HeightOf(List<Letter> line)
    {
        if (line.Count == 0)
            return style.Leading * size;
        var scale = float.MinValue;
        foreach (var letter in line)
            scale = Math.Max(scale, letter.Scale);
        return style.Leading * size * scale;
    }
}
