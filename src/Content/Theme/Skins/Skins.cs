using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Brawlix.Content.Theme;

/// <summary>The sprites that widgets are made of. Asking twice for one colour gives the same sprite.</summary>
public static partial class Skins
{
    static readonly ConcurrentDictionary<(string Kind, Color Color), Sprite> Made = new();

    public static Sprite Panel { get; } =
        new Plate(Palette.Panel.Lighter(0.05f), Palette.Panel.Darker(0.16f), 26)
        {
            Outline = 4,
            Lip = 7,
            Rim = 0.4f,
            Shadow = 8,
        };

    public static Sprite Inset { get; } =
        new Plate(Palette.Well, Palette.Well.Lighter(0.02f), 18) { Outline = 0, IsSunken = true };

    /// <summary>A dark, see-through ground for text over a scene.</summary>
    public static Sprite Smoke { get; } =
        new Plate(Palette.Ink.WithAlpha(0.68f), Palette.Ink.WithAlpha(0.68f), 20) { Outline = 0 };

    /// <summary>The hollow of a bar, a switch or a currency pill.</summary>
    public static Sprite Track { get; } = new Plate(Palette.Well, Palette.Well.Lighter(0.07f), 24) { IsSunken = true };

    /// <summary>White, for tinting.</summary>
    public static Sprite Rounded { get; } = new Plate(Color.White, Color.White, 14) { Outline = 0 };

    public static Sprite KeyCap { get; } =
        new Plate(Color.White, Palette.Mist.Lighter(0.4f), 8) { Outline = 2, Lip = 4 };

    public static Sprite Button(Color color) => Cached(color, () => Glossy(color, radius: 18, lip: 7));

    public static Sprite RoundButton(Color color) => Cached(color, () => Glossy(color, radius: 200, lip: 6));

    /// <summary>A matt slab: a row of a list, an offer in the shop.</summary>
    public static Sprite Slab(Color color) =>
        Cached(
            color,
            () =>
                new Plate(color.Lighter(0.06f), color.Darker(0.1f), 18)
                {
                    Lip = 5,
                    Rim = 0.3f,
                    Shadow = 2,
                }
        );

    /// <summary>Plain paper, for what is said.</summary>
    public static Sprite Paper { get; } = new Plate(Palette.Snow, Palette.Snow, 18) { Shadow = 3 };

    /// <summary>A small bright lozenge: a badge, a tag.</summary>
    public static Sprite Chip(Color color) =>
        Cached(color, () => new Plate(color.Lit, color, 16) { Outline = 2.5f, Lip = 2.5f });

    public static Sprite BarFill(Color color) =>
        Cached(color, () => new Plate(color, Color.Lerp(color, color.Shaded, 0.3f), 14) { Outline = 0, Gloss = 0.42f });

    static Plate Glossy(Color color, float radius, float lip) =>
        new(Color.Lerp(color, color.Lit, 0.55f), Color.Lerp(color, color.Shaded, 0.15f), radius)
        {
            Lip = lip,
            Rim = 0.6f,
            Gloss = radius > 50 ? 0 : 0.3f,
            Shadow = 3,
        };

    static Sprite Cached(Color color, Func<Sprite> make, [CallerMemberName] string kind = "") =>
        Made.GetOrAdd((kind, color), _ => make());
}
