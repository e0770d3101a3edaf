namespace Brawlix.Engine.Graphics;

/// <summary>A mesh in the making: start from a solid, then place, paint and join. No operation changes a shape.</summary>
/// <example><c>(Shape.Ball(0.3f).Painted(fur) + Shape.Cone(0.1f, 0.3f).At(0.15f, 0.2f, 0).Paired()).ToMesh()</c></example>
public sealed partial class Shape
{
    public static readonly Shape Empty = new([], []);

    readonly Vertex[] vertices;
    readonly int[] indices;

    Shape(Vertex[] vertices, int[] indices) => (this.vertices, this.indices) = (vertices, indices);

    public Bounds Bounds => ToMesh().Bounds;

    public static Shape operator +(Shape first, Shape second) => Join(first, second);

    public static Shape Join(params IEnumerable<Shape> parts)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var part in parts)
        {
            foreach (var index in part.indices)
                indices.Add(index + vertices.Count);
            vertices.AddRange(part.vertices);
        }
        return new([.. vertices], [.. indices]);
    }

    /// <summary>Joins one shape for each number from 0 up to the count.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Join(Enumerable.Range(0, count).Select(make));

    /// <summary>Joins shapes made for evenly spread values from one bound to the other, both included.</summary>
    public static Shape Spread(int count, float from, float to, Func<float, Shape> make) =>
        Many(count, index => make(float.Lerp(from, to, count == 1 ? 0.5f : index / (count - 1f))));

    public Mesh ToMesh() => new(vertices, indices);

    /// <summary>Changes every vertex; the change must not turn triangles inside out.</summary>
    public Shape With(Converter<Vertex, Vertex> change) => new(Array.ConvertAll(vertices, change), indices);

    /// <summary>Binds the whole shape to one bone of a skinned mesh.</summary>
    public Shape OnBone(int bone) => With(vertex => vertex with { Bone = bone });
}
