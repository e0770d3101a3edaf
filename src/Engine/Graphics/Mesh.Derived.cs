namespace Brawlix.Engine.Graphics;

// What a renderer needs besides the triangles. Each is worked out at its first use, on whichever thread that is.
public sealed partial class Mesh
{
    /// <summary>The number of indices in each run of triangles but the last.</summary>
    public const int PatchIndices = 3 * 128;

    const float WeldsPerUnit = 2048;
    const float RoughCell = 0.1f;

    /// <summary>The bounds of each run of triangles. Shapes are joined part by part, so a run lies close together.</summary>
    public IReadOnlyList<Bounds> Patches =>
        field ??= [
            .. indices
                .Chunk(PatchIndices)
                .Select(run =>
                    run.Aggregate(
                        Bounds.Around(vertices[run[0]].Position, Vector3.Zero),
                        (bounds, index) => bounds.Including(vertices[index].Position)
                    )
                ),
        ];

    /// <summary>The bounds of the vertices of each bone in the rest pose, by bone index; null for a bone that has none.</summary>
    public IReadOnlyList<Bounds?> BoneBounds => field ??= FindBoneBounds();

    /// <summary>The bones that the corners of each triangle follow, in order, where they follow more than one; each such
    /// three once.</summary>
    /// <remarks>Such a triangle lies within the box around its bones' boxes, though not within any one of them.</remarks>
    public IReadOnlyList<(int First, int Second, int Third)> BoneSeams => field ??= FindBoneSeams();

    /// <summary>
    /// Where each vertex swells for an outline, packed as <see cref="Vertex.PackedNormal"/> is: one way for all at one
    /// place, or it would tear at hard edges.
    /// </summary>
    public IReadOnlyList<uint> HullNormals => field ??= WeldNormals();

    /// <summary>A stand-in without the detail that is lost in a shadow.</summary>
    public Mesh Rough => field ??= this.Coarsened(RoughCell);

    Bounds?[] FindBoneBounds()
    {
        var found = new Bounds?[vertices.Length == 0 ? 0 : vertices.Max(vertex => vertex.Bone) + 1];
        foreach (var vertex in vertices)
        {
            found[vertex.Bone] = found[vertex.Bone] is { } bounds
                ? bounds.Including(vertex.Position)
                : Bounds.Around(vertex.Position, Vector3.Zero);
        }
        return found;
    }

    (int, int, int)[] FindBoneSeams()
    {
        HashSet<(int, int, int)> found = [];
        for (var corner = 0; corner + 2 < indices.Length; corner += 3)
        {
            var (a, b, c) = (
                vertices[indices[corner]].Bone,
                vertices[indices[corner + 1]].Bone,
                vertices[indices[corner + 2]].Bone
            );
            if (a == b && b == c)
                continue;
            (a, b) = (Math.Min(a, b), Math.Max(a, b));
            (b, c) = (Math.Min(b, c), Math.Max(b, c));
            (a, b) = (Math.Min(a, b), Math.Max(a, b));
            found.Add((a, b, c));
        }
        return [.. found];
    }

    uint[] WeldNormals()
    {
        Dictionary<Vector4, Vector3> sums = new(vertices.Length);
        foreach (var vertex in vertices)
            sums[Place(vertex)] = sums.GetValueOrDefault(Place(vertex)) + vertex.Normal;
        return Array.ConvertAll(vertices, vertex => NormalPacking.Pack(sums[Place(vertex)].Normalized));

        static Vector4 Place(Vertex vertex) => new(Vector3.Round(vertex.Position * WeldsPerUnit), vertex.Bone);
    }
}
