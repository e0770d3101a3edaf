namespace Brawlix.Engine.Graphics;

// Every operation works about the origin, so size a shape first, then turn it, then place it. Angles are in degrees.
public sealed partial class Shape
{
    const float WarpProbe = 1e-3f;

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => With(vertex => vertex with { Position = vertex.Position + offset });

    /// <summary>Rolls (+y toward -x), then pitches (+y toward +z), then yaws (+z toward +x).</summary>
    public Shape Turned(float pitch = 0, float yaw = 0, float roll = 0) => Turned(Quaternion.Angles(pitch, yaw, roll));

    public Shape Turned(Quaternion turn) =>
        With(vertex => vertex with { Position = turn * vertex.Position, Normal = turn * vertex.Normal });

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z)
    {
        var scale = new Vector3(x, y, z);
        var scaled = With(vertex =>
            vertex with
            {
                Position = vertex.Position * scale,
                Normal = vertex.Normal.DividedBy(scale).Normalized,
            }
        );
        return x * y * z < 0 ? scaled.Rewound() : scaled;
    }

    /// <summary>The mirror image across x = 0.</summary>
    public Shape Mirrored() => Scaled(-1, 1, 1);

    /// <summary>The shape together with its mirror image.</summary>
    public Shape Paired() => this + Mirrored();

    /// <summary>Copies turned evenly about the y axis.</summary>
    public Shape Ring(int count) => Many(count, index => Turned(yaw: 360f * index / count));

    /// <summary>The shape seen from within, as a sky is.</summary>
    public Shape InsideOut() => With(vertex => vertex with { Normal = -vertex.Normal }).Rewound();

    /// <summary>Moves every point through a smooth function, and the normals with them.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp) =>
        With(vertex =>
        {
            var place = warp(vertex.Position);
            Vector3 Slope(Vector3 direction) => (warp(vertex.Position + direction * WarpProbe) - place) / WarpProbe;

            var across = AnyAcross(vertex.Normal);
            var normal = Vector3.Cross(Slope(across), Slope(Vector3.Cross(vertex.Normal, across)));
            return vertex with
            {
                Position = place,
                Normal = normal.Normalized == Vector3.Zero ? vertex.Normal : normal.Normalized,
            };
        });

    /// <summary>Bows the shape toward +z by the squares of x and y, as a leaf or a shield curves.</summary>
    public Shape Bowed(float byX, float byY = 0) =>
        Warped(point => point with { Z = point.Z + byX * point.X * point.X + byY * point.Y * point.Y });

    Shape Rewound() => new(vertices, [.. indices.Reverse()]);

    static Vector3 AnyAcross(Vector3 direction) =>
        (Math.Abs(direction.X) < 0.9f ? Vector3.Right : Vector3.Forward).Without(direction).Normalized;
}
