namespace Brawlix.Engine.Widgets;

/// <summary>The face, size and trim of a text. Outline and shadow are in shares of the size.</summary>
public sealed record TextStyle(Typeface Face, float Size)
{
    /// <summary>The size down to which a text shrinks to fit; beyond that it ends in an ellipsis.</summary>
    public float SmallestSize { get; init; } = 16;

    /// <summary>The share of their width down to which letters of the smallest size are narrowed before any is cut.</summary>
    public float Narrowest { get; init; } = 1;

    /// <summary>The height of a line, in shares of the size.</summary>
    public float Leading { get; init; } = 1.2f;

    public float Outline { get; init; }

    /// <summary>How far the shadow drops below the letters.</summary>
    public float Shadow { get; init; }

    public Color TrimColor { get; init; } = Color.Black;

    /// <summary>Multiplies the colour toward the foot of the letters.</summary>
    public Color FootTint { get; init; } = Color.White;

    /// <summary>Room added after each letter.</summary>
    public float Tracking { get; init; }
}
