namespace Brawlix.Engine.Graphics;

/// <summary>A corner of a mesh.</summary>
/// <param name="Glow">From 0, shaded by the light, to 1, shining in its own colour.</param>
/// <param name="Bone">The bone it follows in a skinned mesh; the position is that of the rest pose.</param>
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Color Color,
    Vector2 Uv = default,
    float Glow = 0,
    int Bone = 0
);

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
