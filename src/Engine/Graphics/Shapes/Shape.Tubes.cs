/*
 * Builds a tube by sweeping a circle along a curve. Tube sends the path through Spline with the
 * radius as a fourth coordinate, lays out rings from the first point to the last and hands them to
 * Grid. Smoothed has to follow, since the vertices get no normals before it.
 */
namespace Brawlix.Engine.Graphics;

public sealed partial class Shape
{
    /// <summary>A horn, tail or tentacle: a tube with rounded ends that curves through points, each with a radius.</summary>
    public static Shape Tube((float X, float Y, float Z, float Radius)[] path, int? sides = null, int steps = 3)
    {
        var curve = Spline.Through(
            [.. path.Select(point => new Vector4(point.X, point.Y, point.Z, point.Radius))],
            path.Length == 2 ? 1 : steps
        );
        // Clamping lets the direction at either end be taken from its one neighbour.
        Vector3 Center(int at) => curve[Math.Clamp(at, 0, curve.Count - 1)].AsVector3();

        List<(Vector3 Center, Vector3 Across, Vector3 Beside)> rings = [];
        var across = AnyAcross((Center(1) - Center(0)).Normalized);
        for (var at = 0; at < curve.Count; at++)
        {
            var along = (Center(at + 1) - Center(at - 1)).Normalized;
            var radius = Math.Max(1e-3f, curve[at].W);

            // Carried from ring to ring, so that the tube does not twist.
            across = across.Without(along).Normalized;
            void AddRing(float ahead, float width) =>
                rings.Add(
                    (
                        Center(at) + along * radius * ahead,
                        across * radius * width,
                        Vector3.Cross(along, across) * radius * width
                    )
                );

            // Each end closes in a point one radius beyond the curve. The ring between lies nearly
            // on a circle, as 0.7² + 0.7² is 0.98.
            if (at == 0)
            {
                AddRing(-1, 0);
                AddRing(-0.7f, 0.7f);
            }
            AddRing(0, 1);
            if (at == curve.Count - 1)
            {
                AddRing(0.7f, 0.7f);
                AddRing(1, 0);
            }
        }

        // Two sides fewer than SidesFor gives: a largest radius of 0.09 yields 12 there and 10
        // here.
        var around = sides ?? Math.Max(5, SidesFor(path.Max(point => point.Radius)) - 2);
        return Grid(
                around,
                rings.Count - 1,
                (side, ring) =>
                {
                    var (sin, cos) = Around((float)side / around);
                    return Plain(rings[ring].Center + rings[ring].Across * cos + rings[ring].Beside * sin);
                }
            )
            .Smoothed();
    }
}
