namespace Brawlix.Engine.Graphics;

/// <summary>A corner of a mesh.</summary>
/// <param name="Glow">From 0, shaded by the light, to 1, shining in its own colour.</param>
/// <param name="Bone">The bone it follows in a skinned mesh; the position is that of the rest pose.</param>
/// <remarks>The colour is held in a byte a channel, as a screen shows it: a fighter has tens of thousands of corners.</remarks>
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Color Color,
    Vector2 Uv = default,
    float Glow = 0,
    int Bone = 0
)
{
    readonly uint color = Pack(Color);

    public Color Color
    {
        get => new((color & 255) / 255f, (color >> 8 & 255) / 255f, (color >> 16 & 255) / 255f, (color >> 24) / 255f);
        init => color = Pack(value);
    }

    /// <summary>Red in the lowest byte, alpha in the highest.</summary>
    public uint PackedColor => color;

    static uint Pack(Color color) => Byte(color.R) | Byte(color.G) << 8 | Byte(color.B) << 16 | Byte(color.A) << 24;

    static uint Byte(float channel) => (uint)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}

/// <summary>Triangles that never change. The cross product of a triangle's (b - a) and (c - a) points outward.</summary>
public sealed partial class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; } =
        vertices.Length == 0
            ? default
            : vertices.Aggregate(
                Bounds.Around(vertices[0].Position, Vector3.Zero),
                (bounds, vertex) => bounds.Including(vertex.Position)
            );
}
