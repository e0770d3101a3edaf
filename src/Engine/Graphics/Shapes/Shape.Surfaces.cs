namespace Brawlix.Engine.Graphics;

public sealed partial class Shape
{
    /// <summary>A sheet through the points of a function of u and v, each from 0 to 1; it faces u cross v.</summary>
    public static Shape Surface(int columns, int rows, Func<float, float, Vector3> pointAt) =>
        Grid(columns, rows, (column, row) => Plain(pointAt((float)column / columns, (float)row / rows))).Smoothed();

    /// <summary>Averages the normals of all the faces that meet at each point.</summary>
    public Shape Smoothed()
    {
        Dictionary<Spot, Vector3> sums = [];
        for (var at = 0; at < indices.Length; at++)
        {
            var (point, toNext, toLast) = CornerAt(at);
            var spot = new Spot(point);
            sums[spot] = sums.GetValueOrDefault(spot) + FaceNormal(toNext, toLast) * toNext.AngleTo(toLast);
        }
        return With(vertex => vertex with { Normal = sums.GetValueOrDefault(new(vertex.Position)).Normalized });
    }

    /// <summary>Shades every triangle flat, as a crystal or a hewn stone is.</summary>
    public Shape Faceted() =>
        new(
            [
                .. indices.Select(
                    (index, at) =>
                        vertices[index] with
                        {
                            Normal = FaceNormal(CornerAt(at).ToNext, CornerAt(at).ToLast),
                        }
                ),
            ],
            [.. Enumerable.Range(0, indices.Length)]
        );

    (Vector3 Point, Vector3 ToNext, Vector3 ToLast) CornerAt(int at)
    {
        Vector3 Point(int step) => vertices[indices[at - at % 3 + (at + step) % 3]].Position;
        return (Point(0), Point(1) - Point(0), Point(2) - Point(0));
    }

    static Vector3 FaceNormal(Vector3 toNext, Vector3 toLast) =>
        Vector3.Cross(toNext.Normalized, toLast.Normalized).Normalized;

    static Vertex Plain(Vector3 position, Vector3 normal = default) => new(position, normal, Color.White);

    static Shape Grid(int columns, int rows, Func<int, int, Vertex> vertexAt) =>
        Stitch([
            .. Enumerable
                .Range(0, rows + 1)
                .Select(row =>
                    Enumerable
                        .Range(0, columns + 1)
                        .Select(column =>
                            vertexAt(column, row) with
                            {
                                Uv = new((float)column / columns, (float)row / rows),
                            }
                        )
                        .ToArray()
                ),
        ]);

    /// <summary>Joins equally long rows of vertices, leaving out the triangles that collapse at a pole.</summary>
    static Shape Stitch(Vertex[][] rows)
    {
        Vertex[] vertices = [.. rows.SelectMany(row => row)];
        var width = rows[0].Length;
        List<int> indices = [];
        for (var corner = 0; corner < vertices.Length - width; corner++)
        {
            if (corner % width == width - 1)
                continue;
            Add(corner, corner + 1, corner + width + 1);
            Add(corner, corner + width + 1, corner + width);
        }
        return new(vertices, [.. indices]);

        void Add(int a, int b, int c)
        {
            var (first, second, third) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
            if (FaceNormal(second - first, third - first) != Vector3.Zero)
                indices.AddRange(a, b, c);
        }
    }

    /// <summary>The sine and cosine of a share of one turn; a whole turn is exactly none, so that seams close.</summary>
    static (float Sin, float Cos) Around(float share) => float.SinCosPi(2 * (share % 1));

    /// <summary>Enough sides for a circle to look round without wasting triangles on small ones.</summary>
    static int SidesFor(float radius) => Math.Clamp(2 * (int)(2.5f + 14 * MathF.Sqrt(radius)), 6, 24);

    /// <summary>A position rounded so that points which should coincide do.</summary>
    readonly record struct Spot(Vector3 Position)
    {
        public Vector3 Position { get; } = Vector3.Round(Position * 20_000);
    }
}
