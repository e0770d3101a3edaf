namespace Brawlix.Engine.Graphics;

/// <summary>Makes stand-ins of far fewer triangles, for uses in which only a mesh's rough form shows.</summary>
public static class Coarsening
{
    /// <summary>The mesh with all the vertices of one bone in one cell of a grid merged into their mean.</summary>
    public static Mesh Coarsened(this Mesh mesh, float cell)
    {
        Dictionary<(Vector3 Cell, int Bone), int> slots = [];
        List<(Vertex Mean, int Count)> merged = [];
        var slotOf = new int[mesh.Vertices.Length];
        for (var index = 0; index < slotOf.Length; index++)
        {
            var vertex = mesh.Vertices[index];
            var key = (Vector3.Round(vertex.Position / cell), vertex.Bone);
            if (slots.TryAdd(key, merged.Count))
                merged.Add((vertex, 0));
            var slot = slotOf[index] = slots[key];
            var (mean, count) = merged[slot];
            merged[slot] = (mean with { Position = Vector3.Lerp(mean.Position, vertex.Position, 1f / ++count) }, count);
        }

        List<int> indices = [];
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            var (a, b, c) = (
                slotOf[mesh.Indices[first]],
                slotOf[mesh.Indices[first + 1]],
                slotOf[mesh.Indices[first + 2]]
            );
            if (a != b && b != c && c != a)
                indices.AddRange(a, b, c);
        }
        return new Mesh([.. merged.Select(entry => entry.Mean)], [.. indices]);
    }
}
