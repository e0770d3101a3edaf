namespace Brawlix.Engine.Graphics;

/// <summary>How a surface mixes with what lies behind it.</summary>
public enum Blending
{
    Opaque,
    Alpha,

    /// <summary>Adds light, so it can only brighten.</summary>
    Additive,
}

/// <summary>How a surface is drawn. Start from one of the stock materials and vary it with <c>with</c>.</summary>
public sealed record Material
{
    /// <summary>Fighters and whatever else must stand out: outlined, rim-lit and casting a shadow.</summary>
    public static readonly Material Toon = new()
    {
        Outline = 2.5f,
        Rim = 1,
        CastsShadow = true,
    };

    /// <summary>Props: thinly outlined, casting and taking shadows.</summary>
    public static readonly Material Scenery = Toon with { Outline = 1.4f, Rim = 0.4f, TakesShadow = true };

    /// <summary>Floors: shadows fall on them and they cast none.</summary>
    public static readonly Material Ground = new() { TakesShadow = true };

    public static readonly Material Unlit = new() { IsLit = false };

    public static readonly Material Translucent = Unlit with { Blending = Blending.Alpha, IsTwoSided = true };

    public static readonly Material Glow = Translucent with { Blending = Blending.Additive, IsFogged = false };

    public bool IsLit { get; init; } = true;
    public Blending Blending { get; init; }
    public bool IsTwoSided { get; init; }

    /// <summary>Multiplies the colours of the vertices.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>The width of the outline in pixels of a picture 720 high.</summary>
    public float Outline { get; init; }

    /// <summary>The strength of the light along the edges, from 0 to 1.</summary>
    public float Rim { get; init; }

    /// <summary>The colour that floods in from the edges as a visual's rim bias falls below 1.</summary>
    public Color RimColor { get; init; } = Color.Hex(0xFFE066);

    /// <summary>Toward 1 the surface fades at its edges, as a beam does; toward -1 in its middle, as a bubble does.</summary>
    public float EdgeFade { get; init; }

    /// <summary>Whether it follows the world's bend. Only vertices bend, so a wide floor needs many.</summary>
    public bool Bends { get; init; } = true;

    public bool IsFogged { get; init; } = true;
    public bool CastsShadow { get; init; }
    public bool TakesShadow { get; init; }

    /// <summary>A picture that multiplies colour and alpha.</summary>
    public Pattern? Pattern { get; init; }

    /// <summary>How often the pattern repeats in one unit of the mesh's texture coordinates.</summary>
    public Vector2 Tiling { get; init; } = Vector2.One;

    /// <summary>The pattern's drift in repeats a second.</summary>
    public Vector2 Scroll { get; init; }
}
