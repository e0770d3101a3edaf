namespace Brawlix.Engine.Graphics;

/// <summary>The part of the world that a projection takes in, for leaving out what lies wholly beside it.</summary>
public readonly struct ViewVolume(Matrix4x4 worldToClip, WorldBend bend)
{
    public bool MayShow(MeshVisual visual)
    {
        // Bones can take a skin anywhere.
        if (visual is SkinnedVisual)
            return true;

        var box = BoundsOf(visual);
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

    Bounds BoundsOf(MeshVisual visual)
    {
        var (local, placed) = (visual.Mesh.Bounds, visual.Object);
        var box = Bounds.Around(placed.ToWorld(local.Center), Vector3.Zero);
        for (var index = 0; index < 8; index++)
            box = box.Including(placed.ToWorld(Corner(local, index)));
        if (!visual.Material.Bends)
            return box;

        // The bend drops the point nearest to the origin least and the farthest most.
        var least = bend.Apply(box.ClosestPoint(Vector3.Zero).Flat).Y;
        var most = bend.Apply(Vector3.Max(-box.Min, box.Max).Flat).Y;
        return new Bounds(box.Min + Vector3.Up * most, box.Max + Vector3.Up * least);
    }
}
