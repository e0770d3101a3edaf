using SkiaSharp;

namespace Brawlix.Content.Theme;

/// <summary>The colours of every menu and of the battle's widgets.</summary>
public static class Palette
{
    /// <summary>Outlines and shadows.</summary>
    public static readonly Color Ink = Color.Hex(0x150E38);

    public static readonly Color Well = Color.Hex(0x1B1A66);
    public static readonly Color Panel = Color.Hex(0x3A3FB8);
    public static readonly Color Raised = Color.Hex(0x5A66EA);

    public static readonly Color Snow = Color.Hex(0xF4F6FF);

    /// <summary>Text of the second rank.</summary>
    public static readonly Color Mist = Color.Hex(0xC2C4FA);

    /// <summary>The one main action of a screen, and all that is precious.</summary>
    public static readonly Color Gold = Color.Hex(0xFFC21F);

    /// <summary>Other actions.</summary>
    public static readonly Color Blue = Color.Hex(0x2B9BFF);

    /// <summary>To confirm or claim.</summary>
    public static readonly Color Green = Color.Hex(0x4FD337);

    /// <summary>To close, and what calls for attention.</summary>
    public static readonly Color Red = Color.Hex(0xFF4655);

    public static readonly Color Purple = Color.Hex(0xA657FF);
    public static readonly Color Pink = Color.Hex(0xFF62C0);
    public static readonly Color Orange = Color.Hex(0xFF8A24);
    public static readonly Color Cyan = Color.Hex(0x45E0FF);
    public static readonly Color Steel = Color.Hex(0xB4C2E4);
    public static readonly Color Slate = Color.Hex(0x7C82A8);
    public static readonly Color Wood = Color.Hex(0xC47738);
    public static readonly Color Cream = Color.Hex(0xFFEBC2);

    public static readonly Color Me = new(0.29f, 0.85f, 0.51f);
    public static readonly Color Ally = new(0.24f, 0.69f, 0.99f);
    public static readonly Color Enemy = Color.Hex(0xF5305C);

    static readonly Color[] Ranks = [Color.Hex(0x93A7CE), Green, Blue, Purple, Gold, Red, Pink, Cyan];

    public static int RankCount => Ranks.Length;

    /// <summary>The colour of a star rank, counted from 1.</summary>
    public static Color Rank(int star) => Ranks[Math.Clamp(star, 1, RankCount) - 1];

    extension(Color color)
    {
        /// <summary>The colour in the light: paler and warmer.</summary>
        public Color Lit => Shifted(color, towardHue: 60, saturation: 0.68f, brightness: 1.2f);

        /// <summary>The colour in the shade: deeper and cooler.</summary>
        public Color Shaded => Shifted(color, towardHue: 238, saturation: 1.1f, brightness: 0.8f);
    }

    static Color Shifted(Color color, float towardHue, float saturation, float brightness)
    {
        const float HueStep = 13;
        color.ToSkia().ToHsv(out var hue, out var vivid, out var value);
        hue += Math.Clamp((towardHue - hue + 180).Wrapped(360) - 180, -HueStep, HueStep);
        var shifted = SKColorF.FromHsv(
            hue.Wrapped(360),
            Math.Min(100, vivid * saturation),
            Math.Min(100, value * brightness)
        );
        return new Color(shifted.Red, shifted.Green, shifted.Blue, color.A);
    }
}
