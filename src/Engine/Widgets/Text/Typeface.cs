using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Brawlix.Engine.Widgets;

/// <summary>A font file, read on first use. A character that it lacks comes from its fallback, or shows as "?".</summary>
public sealed class Typeface(Func<Stream> open, Typeface? fallback = null)
{
    const float MeasuringSize = 256;

    readonly Lazy<SKTypeface> face = new(() => SKTypeface.FromStream(open()));
    readonly ConcurrentDictionary<Rune, Glyph> glyphs = new();

    /// <summary>The outline of a text, which starts at the origin on its baseline.</summary>
    public SKPath Trace(string text, float size)
    {
        using var font = new SKFont(face.Value, size);
        return font.GetTextPath(text);
    }

    internal Glyph GlyphOf(Rune character) =>
        glyphs.GetOrAdd(character, static (character, self) => self.Measure(character), this);

    Glyph Measure(Rune character)
    {
        using var font = new SKFont(face.Value, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None };
        var text = font.ContainsGlyph(character.Value) ? character.ToString() : null;
        if (text is null && fallback is not null)
            return fallback.GlyphOf(character);
        text ??= "?";
        return new Glyph(face.Value, text, font.MeasureText(text) / MeasuringSize);
    }
}

/// <summary>A character as a font draws it, with its advance at size 1.</summary>
sealed record Glyph(SKTypeface Face, string Text, float Advance);
