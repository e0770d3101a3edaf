using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brawlix.Engine.Physics;

/// <summary>A placed box grown by a radius: the one shape of which boxes, spheres and capsules are all cases.</summary>
/// <remarks>Its support map leaves the placement out, which the narrow phase takes separately.</remarks>
readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 Core, float Radius) : ISupportMappable
{
    const float Tolerance = 1e-3f;

    public Bounds Bounds =>
        Bounds.Around(
            Center,
            Vector3.Abs(Rotation * Vector3.Right) * Core.X
                + Vector3.Abs(Rotation * Vector3.Up) * Core.Y
                + Vector3.Abs(Rotation * Vector3.Forward) * Core.Z
                + new Vector3(Radius)
        );

    /// <summary>Half the width of the volume where it is narrowest.</summary>
    public float Thickness => Math.Min(Core.X, Math.Min(Core.Y, Core.Z)) + Radius;

    public static Volume Box(Vector3 center, Quaternion rotation, Vector3 halfSize) =>
        new(center, rotation, Vector3.Max(Vector3.Abs(halfSize), new Vector3(Tolerance)), 0);

    /// <summary>A capsule along its own y axis, whose cap centres lie <paramref name="reach"/> from its middle.</summary>
    public static Volume Capsule(Vector3 center, Quaternion rotation, float radius, float reach) =>
        new(center, rotation, Vector3.Up * Math.Max(reach, 0), Math.Max(radius, Tolerance));

    public static Volume Sphere(Vector3 center, float radius) => Capsule(center, Quaternion.Identity, radius, 0);

    public static Volume Between(Vector3 from, Vector3 to, float radius) =>
        Capsule(
            (from + to) / 2,
            Quaternion.Facing(to - from) * Quaternion.Angles(90, 0, 0),
            radius,
            Vector3.Distance(from, to) / 2
        );

    public Volume SeenFrom(Vector3 origin, Quaternion orientation)
    {
        var undo = Quaternion.Conjugate(orientation);
        return this with { Center = undo * (Center - origin), Rotation = undo * Rotation };
    }

    public bool IsAbout(in Volume other) =>
        Vector3.Distance(Center, other.Center) + Vector3.Distance(Core, other.Core) + Math.Abs(Radius - other.Radius)
            < Tolerance
        && (Rotation - other.Rotation).Length() < Tolerance;

    public bool Overlaps(in Volume other) =>
        NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Center, other.Center);

    /// <summary>Where the volume, moving along a unit direction, first touches another; at 0 if it already does.</summary>
    public bool Sweep(Vector3 direction, in Volume other, out float distance, out Vector3 point, out Vector3 normal)
    {
        var hits = NarrowPhase.Sweep(
            this,
            other,
            Rotation,
            other.Rotation,
            Center,
            other.Center,
            direction,
            JVector.Zero,
            out _,
            out var onOther,
            out var intoOther,
            out distance
        );
        (point, normal) = distance > 0 ? ((Vector3)onOther, -(Vector3)intoOther) : (Center, -direction);
        return hits;
    }

    /// <summary>Where a ray enters the volume. One that starts inside does not.</summary>
    public bool IsEnteredBy(Ray ray, out float distance, out Vector3 normal)
    {
        var hits = NarrowPhase.RayCast(
            this,
            Rotation,
            Center,
            ray.Origin,
            ray.Direction,
            out distance,
            out var outward
        );
        normal = outward;
        return hits && distance > 0;
    }

    public Vector3 FarthestAlong(Vector3 direction)
    {
        var corner = Vector3.CopySign(Core, direction);
        var length = direction.Length();
        return length > 0 ? corner + direction * (Radius / length) : corner;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = FarthestAlong(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;
}
