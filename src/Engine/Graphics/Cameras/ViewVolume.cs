namespace Brawlix.Engine.Graphics;

/// <summary>The part of the world that a projection takes in, for leaving out what lies wholly beside it.</summary>
/// <param name="area">The part of the picture that counts, from (-1, -1) at the bottom left to (1, 1); all of it if
/// left out.</param>
public readonly struct ViewVolume(Matrix4x4 worldToClip, WorldBend bend, (Vector2 Min, Vector2 Max)? area = null)
{
    // Room for an outline.
    const float Margin = 0.1f;

    readonly Vector2 areaMin = area?.Min ?? -Vector2.One;
    readonly Vector2 areaMax = area?.Max ?? Vector2.One;

    public bool MayShow(MeshVisual visual) => MayShow(visual, visual.Mesh.Bounds);

    /// <summary>The ranges of a mesh's indices that may show, each as long as can be.</summary>
    /// <param name="only">The runs of triangles to take, by their order in <see cref="Mesh.Patches"/>; all if left out.</param>
    public void FindShownParts(MeshVisual visual, List<Range> parts, IReadOnlySet<int>? only = null)
    {
        parts.Clear();
        var (patches, count) = (visual.Mesh.Patches, visual.Mesh.Indices.Length);
        for (var patch = 0; patch < patches.Count; patch++)
        {
            if (only?.Contains(patch) == false || !MayShow(visual, patches[patch]))
                continue;
            var (start, end) = (patch * Mesh.PatchIndices, Math.Min((patch + 1) * Mesh.PatchIndices, count));
            if (parts is [.., var last] && last.End.Value == start)
                parts[^1] = last.Start..end;
            else
                parts.Add(start..end);
        }
    }

    /// <summary>A box around a box of the unbent world and where the bend takes it.</summary>
    public Bounds Bent(Bounds box)
    {
        // The bend drops the point nearest to the origin least and the farthest most.
        var least = bend.Apply(box.ClosestPoint(Vector3.Zero).Flat).Y;
        var most = bend.Apply(Vector3.Max(-box.Min, box.Max).Flat).Y;
        return new Bounds(box.Min + Vector3.Up * most, box.Max + Vector3.Up * least);
    }

    /// <summary>A box in the unbent world around a mesh of a visual as it is placed now, a skin's as its bones have it.</summary>
    public static Bounds Placed(MeshVisual visual, Mesh mesh)
    {
        if (visual is not SkinnedVisual skin)
            return mesh.Bounds.Transformed(visual.Object.LocalToWorld);
        Bounds? placed = null;
        var bones = mesh.BoneBounds;
        for (var bone = 0; bone < bones.Count; bone++)
        {
            if (bones[bone] is { } local)
            {
                var box = local.Transformed(skin.MeshToWorld(bone));
                placed = placed?.Including(box) ?? box;
            }
        }
        return placed ?? default;
    }

    bool MayShow(MeshVisual visual, Bounds part)
    {
        // Each bone takes its own vertices elsewhere, so a skin's parts are not its rest pose's.
        var box = visual is SkinnedVisual ? Grown(visual, Placed(visual, visual.Mesh)) : BoundsOf(visual, part);
        var farthestIn = new Vector4(float.MinValue);
        for (var index = 0; index < 8; index++)
        {
            var clip = Vector4.Transform(box.Corner(index), worldToClip);
            var (min, max) = (areaMin * clip.W, areaMax * clip.W);
            farthestIn = Vector4.Max(
                farthestIn,
                new Vector4(clip.X - min.X, max.X - clip.X, clip.Y - min.Y, max.Y - clip.Y)
            );
        }
        return Vector4.GreaterThanOrEqualAll(farthestIn, Vector4.Zero);
    }

    Bounds BoundsOf(MeshVisual visual, Bounds local) => Grown(visual, local.Transformed(visual.Object.LocalToWorld));

    Bounds Grown(MeshVisual visual, Bounds placed)
    {
        var box = placed.Grown(Margin);
        return visual.Material.Bends ? Bent(box) : box;
    }
}
