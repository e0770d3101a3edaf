namespace Brawlix.Engine.Graphics;

/// <summary>A sphere that a camera keeps in view. The lighter it is beside the heaviest, the less it counts.</summary>
public readonly record struct GroupTarget(SceneObject Object, float Weight, float Radius);

/// <summary>Objects that a virtual camera frames together.</summary>
public sealed class TargetGroup : Component
{
    public GroupTarget[] Targets { get; set; } = [];

    /// <summary>The point to look at, and the distance from which a camera so turned just sees the whole group.</summary>
    /// <returns>None while no target counts.</returns>
    public (Vector3 Center, float Distance)? Frame(Quaternion rotation, float fieldOfView, float aspect)
    {
        var (sum, total, heaviest) = (Vector3.Zero, 0f, 0f);
        foreach (var target in Targets)
        {
            if (!Counts(target))
                continue;
            sum += target.Object.Position * target.Weight;
            total += target.Weight;
            heaviest = Math.Max(heaviest, target.Weight);
        }
        if (total == 0)
            return null;

        var mean = sum / total;
        var seen = default(Bounds);
        foreach (var target in Targets)
        {
            if (!Counts(target))
                continue;
            var share = target.Weight / heaviest;
            var place = Quaternion.Conjugate(rotation) * (target.Object.Position - mean) * share;
            var reach = new Vector3(target.Radius, target.Radius, 0) * share;
            seen = seen.Including(place - reach).Including(place + reach);
        }

        var halfHeight = Math.Max(seen.HalfSize.Y, seen.HalfSize.X / aspect);
        return (mean + rotation * seen.Center, halfHeight / Viewpoint.SlopeOf(fieldOfView) + seen.HalfSize.Z);
    }

    static bool Counts(GroupTarget target) => target.Weight > 0 && target.Object.Exists();
}
