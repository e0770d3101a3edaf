namespace Brawlix.Engine.Graphics;

/// <summary>A small square picture that repeats over a surface, given as the colour at each point from 0 to 1.</summary>
public sealed class Pattern(Func<Vector2, Color> colorAt, int size = 128)
{
    /// <summary>A solid and a clear band along u.</summary>
    public static readonly Pattern Stripes = Mask(at => 0.5f + 4 * float.SinPi(2 * at.X));

    /// <summary>Wisps drawn out along v, for beams and flames.</summary>
    public static readonly Pattern Streaks = Mask(at => 2.4f * Noise(at, 12, 2) - 0.5f);

    /// <summary>Soft blotches, for mist and force fields.</summary>
    public static readonly Pattern Clouds = Mask(at => 1.3f * Noise(at, 4, 4) + 0.6f * Noise(at, 9, 9) - 0.4f);

    /// <summary>A spot that fades from the middle outward, for pools of light or shade.</summary>
    public static readonly Pattern Spot = Mask(at => Ease.InOutSine.At(1 - (2 * at - Vector2.One).Length()));

    public int Size => size;

    /// <summary>A white pattern of varying alpha.</summary>
    public static Pattern Mask(Func<Vector2, float> alphaAt) => new(at => Color.White.WithAlpha(alphaAt(at).Saturated));

    /// <summary>Smooth noise from 0 to 1 that repeats without a seam, with so many cells across and down.</summary>
    public static float Noise(Vector2 at, int across, int down)
    {
        var (x, y) = (at.X * across, at.Y * down);
        var (left, top) = ((int)x, (int)y);
        return float.Lerp(Row(top), Row(top + 1), Ease.InOutSine.At(y - top));

        float Row(int row) => float.Lerp(Corner(left, row), Corner(left + 1, row), Ease.InOutSine.At(x - left));

        float Corner(int column, int row) => Scramble((uint)(column % across + 251 * (row % down) + 1));
    }

    public Color At(Vector2 point) => colorAt(point);

    static float Scramble(uint value)
    {
        for (var round = 0; round < 3; round++)
            value = (value ^ value >> 15) * 0x9E3779B1;
        return value / (float)uint.MaxValue;
    }
}
