namespace Brawlix.Engine.Graphics;

/// <summary>The part of the world that a projection takes in, for leaving out what lies wholly beside it.</summary>
public readonly struct ViewVolume(Matrix4x4 worldToClip, WorldBend bend)
{
    // Room for an outline.
    const float Margin = 0.1f;

    public bool MayShow(MeshVisual visual) => MayShow(visual, visual.Mesh.Bounds);

    /// <summary>The ranges of a mesh's indices that may show, each as long as can be.</summary>
    public void FindShownParts(MeshVisual visual, List<Range> parts)
    {
        parts.Clear();
        var (patches, count) = (visual.Mesh.Patches, visual.Mesh.Indices.Length);
        for (var patch = 0; patch < patches.Count; patch++)
        {
            if (!MayShow(visual, patches[patch]))
                continue;
            var (start, end) = (patch * Mesh.PatchIndices, Math.Min((patch + 1) * Mesh.PatchIndices, count));
            if (parts is [.., var last] && last.End.Value == start)
                parts[^1] = last.Start..end;
            else
                parts.Add(start..end);
        }
    }

    bool MayShow(MeshVisual visual, Bounds part)
    {
        // Bones can take a skin anywhere.
        if (visual is SkinnedVisual)
            return true;

        var box = BoundsOf(visual, part);
        var farthestIn = new Vector4(float.MinValue);
        for (var index = 0; index < 8; index++)
        {
            var clip = Vector4.Transform(Corner(box, index), worldToClip);
            farthestIn = Vector4.Max(farthestIn, new Vector4(clip.X, -clip.X, clip.Y, -clip.Y) + new Vector4(clip.W));
        }
        return Vector4.GreaterThanOrEqualAll(farthestIn, Vector4.Zero);
    }

    static Vector3 Corner(Bounds box, int index) =>
        box.Min + box.Size * new Vector3(index & 1, index >> 1 & 1, index >> 2);

    Bounds BoundsOf(MeshVisual visual, Bounds local)
    {
        var placed = visual.Object.LocalToWorld;
        var box = Bounds.Around(Vector3.Transform(local.Center, placed), Vector3.Zero);
        for (var index = 0; index < 8; index++)
            box = box.Including(Vector3.Transform(Corner(local, index), placed));
        box = new Bounds(box.Min - new Vector3(Margin), box.Max + new Vector3(Margin));
        if (!visual.Material.Bends)
            return box;

        // The bend drops the point nearest to the origin least and the farthest most.
        var least = bend.Apply(box.ClosestPoint(Vector3.Zero).Flat).Y;
        var most = bend.Apply(Vector3.Max(-box.Min, box.Max).Flat).Y;
        return new Bounds(box.Min + Vector3.Up * most, box.Max + Vector3.Up * least);
    }
}
