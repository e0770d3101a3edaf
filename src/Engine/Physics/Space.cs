namespace Brawlix.Engine.Physics;

/// <summary>Where a ray or a sweep met a collider. The normal points out of the collider.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Questions about the current world's colliders, triggers included, as they stand at this moment.</summary>
/// <remarks>Overlaps fill the span as far as it goes, static colliders first, and return how many they wrote.</remarks>
public static class Space
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    /// <summary>The nearest collider that a ray enters.</summary>
    public static bool CastRay(
        Ray ray,
        out CastHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerSet? layers = null
    )
    {
        hit = default;
        foreach (var collider in Simulation.Current.Colliders)
        {
            if (
                IsOn(layers, collider)
                && collider.Volume.IsEnteredBy(ray, out var distance, out var normal)
                && distance <= maxDistance
            )
            {
                hit = new CastHit(collider, ray.At(distance), normal, distance);
                maxDistance = distance;
            }
        }
        return hit.Collider is not null;
    }

    /// <summary>The colliders that a box meets as its middle moves along a ray, nearest first.</summary>
    /// <remarks>Those it overlaps from the start are hit at distance 0, at the ray's origin.</remarks>
    public static int SweepBox(
        Ray path,
        Vector3 halfSize,
        float maxDistance,
        Span<CastHit> hits,
        LayerSet? layers = null,
        Quaternion? rotation = null
    )
    {
        var box = Volume.Box(path.Origin, rotation ?? Quaternion.Identity, halfSize);
        var count = 0;
        foreach (var collider in Simulation.Current.Colliders)
        {
            if (
                IsOn(layers, collider)
                && box.Sweep(path.Direction, collider.Volume, out var distance, out var point, out var normal)
                && distance <= maxDistance
            )
                count = InsertByDistance(hits, count, new CastHit(collider, point, normal, distance));
        }
        return count;
    }

    public static int OverlapBox(
        Vector3 center,
        Vector3 halfSize,
        Span<Collider> found,
        LayerSet? layers = null,
        Quaternion? rotation = null
    ) => Overlap(Volume.Box(center, rotation ?? Quaternion.Identity, halfSize), found, layers);

    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> found, LayerSet? layers = null) =>
        Overlap(Volume.Sphere(center, radius), found, layers);

    /// <summary>The capsule is given by the centres of its two caps.</summary>
    public static int OverlapCapsule(
        Vector3 from,
        Vector3 to,
        float radius,
        Span<Collider> found,
        LayerSet? layers = null
    ) => Overlap(Volume.Between(from, to, radius), found, layers);

    static int Overlap(in Volume volume, Span<Collider> found, LayerSet? layers)
    {
        var bounds = volume.Bounds;
        var (count, statics) = (0, 0);
        foreach (var collider in Simulation.Current.Colliders)
        {
            if (IsOn(layers, collider) && bounds.Overlaps(collider.Bounds) && volume.Overlaps(collider.Volume))
                count = Insert(found, count, collider.Body is null ? statics++ : count, collider);
        }
        return count;
    }

    static bool IsOn(LayerSet? layers, Collider collider) => layers?.Contains(collider.Object.Layer) ?? true;

    static int InsertByDistance(Span<CastHit> hits, int count, CastHit hit)
    {
        var place = count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        return Insert(hits, count, place, hit);
    }

    /// <summary>Puts an item among the first <paramref name="count"/>; a full span loses its last.</summary>
    static int Insert<T>(Span<T> items, int count, int place, T item)
    {
        if (place >= items.Length)
            return count;
        count = Math.Min(count + 1, items.Length);
        items[place..(count - 1)].CopyTo(items[(place + 1)..]);
        items[place] = item;
        return count;
    }
}
