namespace Brawlix.Engine.Graphics;

// Solids drawn as an outline in x and y, either way round, with their thickness along z.
public sealed partial class Shape
{
    /// <summary>A flat plate with bevelled edges; the outline may be hollowed but must not cross itself.</summary>
    public static Shape Slab(float thickness, (float X, float Y)[] outline, float? bevel = null)
    {
        var points = Anticlockwise(outline);
        var count = points.Length;
        var inset = bevel ?? thickness * 0.3f;
        var (face, edge) = (thickness / 2, Math.Max(0, thickness / 2 - inset));
        Vector3 Outward(int at)
        {
            var point = points[at % count];
            var sum = RightOf(point - points[(at + count - 1) % count]) + RightOf(points[(at + 1) % count] - point);
            return new Vector3(sum, 0).Normalized;
        }
        Vertex Rim(int at, float z) => Plain(new(points[at % count], z), Outward(at));
        Vertex Face(int at, float z) => Plain(Rim(at, z).Position - Outward(at) * inset, new(0, 0, z.Side));

        var front = new Shape([.. points.Select((_, at) => Face(at, face))], Triangulate(points));
        var sides = Grid(
            count,
            3,
            (at, row) => row is 0 or 3 ? Face(at, row == 0 ? -face : face) : Rim(at, row == 1 ? -edge : edge)
        );
        return Join(front, front.Scaled(1, 1, -1), sides);
    }

    /// <summary>The closed curve through some points, as an outline. A point given twice stays a corner.</summary>
    public static (float X, float Y)[] Curved((float X, float Y)[] points, int steps = 3) =>
        Spline.Through(points, steps, closed: true);

    /// <summary>A cushion that swells toward its middle, from which the whole outline must be in sight.</summary>
    public static Shape Pillow(float thickness, (float X, float Y)[] outline, int rings = 2)
    {
        var points = Anticlockwise(outline);
        var middle = points.Aggregate(Vector2.Add) / points.Length;
        return Grid(
                points.Length,
                2 * rings,
                (at, ring) =>
                {
                    var (reach, depth) = float.SinCosPi(ring / (2f * rings));
                    return Plain(new(middle + (points[at % points.Length] - middle) * reach, -depth * thickness / 2));
                }
            )
            .Smoothed();
    }

    /// <summary>A pointed leaf, feather, ear or petal that rises from the origin; widest at a share of its length.</summary>
    public static Shape Leaf(float width, float length, float thickness, float widestAt = 0.45f)
    {
        var (side, waist) = (width / 2, length * widestAt);
        return Pillow(
            thickness,
            Curved([(0, 0), (side, waist), (0, length), (0, length), (-side, waist)], width < 0.12f ? 2 : 3)
        );
    }

    /// <summary>A star about the origin with one point up.</summary>
    public static Shape Star(float outer, float inner, float thickness, int points = 5) =>
        Pillow(
            thickness,
            [
                .. Enumerable
                    .Range(0, 2 * points)
                    .Select(at => (Turn: Around(at / (2f * points)), Radius: at % 2 == 0 ? outer : inner))
                    .Select(tip => (tip.Turn.Sin * tip.Radius, tip.Turn.Cos * tip.Radius)),
            ],
            rings: 1
        );

    static Vector2[] Anticlockwise((float X, float Y)[] outline)
    {
        Vector2[] points = [.. outline.Select(point => new Vector2(point.X, point.Y))];
        var area = points.Select((point, at) => Vector2.Cross(point, points[(at + 1) % points.Length])).Sum();
        return area > 0 ? points : [.. points.Reverse()];
    }

    /// <summary>Snips off corners that hold no other point, until nothing is left.</summary>
    static int[] Triangulate(Vector2[] points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        List<int> triangles = [];
        while (left.Count > 2)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange(Corners(ear));
            left.RemoveAt(ear);
        }
        return [.. triangles];

        int[] Corners(int at) => [left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]];

        float Turn(int from, int to, int point) =>
            Vector2.Cross(points[to] - points[from], points[point] - points[from]);

        bool IsEar(int at) =>
            Corners(at) is [var a, var b, var c]
            && Turn(a, b, c) > 0
            && !left.Except([a, b, c])
                .Any(other => Turn(a, b, other) >= 0 && Turn(b, c, other) >= 0 && Turn(c, a, other) >= 0);
    }
}
