namespace Brawlix.Engine.Graphics;

// Shapes start white.
public sealed partial class Shape
{
    public Shape Painted(Color color) => With(vertex => vertex with { Color = color });

    public Shape Painted(Func<Vector3, Color> colorAt) =>
        With(vertex => vertex with { Color = colorAt(vertex.Position) });

    /// <summary>Blends from one colour at the lowest point to another at the highest.</summary>
    public Shape Gradient(Color bottom, Color top)
    {
        var (low, high) = Bounds;
        return Painted(point => Color.Lerp(bottom, top, point.Y.ProgressBetween(low.Y, high.Y)));
    }

    /// <summary>Paints what lies in a region, with a crisp edge.</summary>
    public Shape Painted(Color color, Region region) => Without(region) + Within(region).Painted(color);

    /// <summary>Level stripes of equal height from the bottom up, taking the colours in turn.</summary>
    public Shape Banded(int count, params ReadOnlySpan<Color> colors)
    {
        var (low, high) = Bounds;
        var banded = Painted(colors[0]);
        for (var band = 1; band < count; band++)
        {
            var above = Region.Above(float.Lerp(low.Y, high.Y, (float)band / count));
            banded = banded.Painted(colors[band % colors.Length], above);
        }
        return banded;
    }

    /// <summary>Makes the shape shine in its own colour, wholly or by a share.</summary>
    public Shape Glowing(float glow = 1) => With(vertex => vertex with { Glow = glow });
}
