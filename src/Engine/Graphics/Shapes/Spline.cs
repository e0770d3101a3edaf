/*
 * Turns a few control points into a denser curve. Each span is a cubic whose slopes at both ends
 * come from the neighbouring points. The pair overload fills the unused coordinates with zeros and
 * shares the Vector4 one.
 */
namespace Brawlix.Engine.Graphics;

/// <summary>Smooth curves through points. A point given twice in a row makes a sharp corner.</summary>
static class Spline
{
    public static List<Vector4> Through(IReadOnlyList<Vector4> points, int steps, bool closed = false)
    {
        var count = points.Count;
        Vector4 Point(int index) => points[closed ? (index + count) % count : Math.Clamp(index, 0, count - 1)];

        List<Vector4> curve = [];
        for (var span = 0; span < (closed ? count : count - 1); span++)
        {
            var (from, to) = (Point(span), Point(span + 1));
            // Each slope is half the chord between a point's neighbours; beside a doubled point it
            // follows the span itself, which makes the corner.
            var (leaving, arriving) = ((to - Point(span - 1)) / 2, (Point(span + 2) - from) / 2);
            // The span's end is left to what follows, so three distinct open points at 3 steps
            // give 2 * 3 + 1 = 7.
            for (var step = 0; step < steps && from != to; step++)
            {
                var t = (float)step / steps;
                var eased = Vector4.Lerp(from, to, t * t * (3 - 2 * t));
                curve.Add(eased + t * (1 - t) * ((1 - t) * leaving - t * arriving));
            }
        }
        if (!closed)
            curve.Add(points[^1]);
        return curve;
    }

    public static (float, float)[] Through((float X, float Y)[] points, int steps, bool closed = false) =>
        [
            .. Through([.. points.Select(point => new Vector4(point.X, point.Y, 0, 0))], steps, closed)
                .Select(point => (point.X, point.Y)),
        ];
}
