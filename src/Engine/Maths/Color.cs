namespace Brawlix.Engine.Maths;

/// <summary>A colour as it shows on the screen, each channel from 0 to 1, the alpha not multiplied in.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>The blend of two colours; the share is clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float share) =>
        Of(Vector4.Lerp(from.ToVector(), to.ToVector(), share.Saturated));

    public static Color operator *(Color left, Color right) => Of(left.ToVector() * right.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float share) => Lerp(this, White.WithAlpha(A), share);

    public Color Darker(float share) => Lerp(this, Black.WithAlpha(A), share);

    public Vector4 ToVector() => new(R, G, B, A);

    static Color Of(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);
}
