namespace Brawlix.Engine.Graphics;

/// <summary>A sphere that a camera keeps in view. The heavier it is, the nearer to the middle of the picture.</summary>
public readonly record struct GroupTarget(SceneObject Object, float Weight, float Radius);

/// <summary>Objects that a virtual camera frames together.</summary>
public sealed class TargetGroup : Component
{
    /// <summary>How far the picture moves from the middle of the group toward its centre of weight.</summary>
    const float Lean = 0.25f;

    /// <summary>What is framed, in a list that may be filled anew in place whenever it changes.</summary>
    public List<GroupTarget> Targets { get; set; } = [];

    /// <summary>A box beyond which targets are not followed, so that one that falls does not drag the picture along.</summary>
    public Bounds? Reach { get; set; }

    /// <summary>The point to look at, and the distance from which a camera so turned just sees the whole group.</summary>
    /// <param name="slopes">Half the width and height that the group may fill at a distance of one unit.</param>
    /// <returns>None while no target counts.</returns>
    public (Vector3 Center, float Distance)? Frame(Quaternion rotation, Vector2 slopes)
    {
        var (sum, total, spread) = (Vector3.Zero, 0f, default(Bounds?));
        foreach (var target in Targets)
        {
            if (PlaceOf(target) is not { } place)
                continue;
            sum += place * target.Weight;
            total += target.Weight;
            spread = spread?.Including(place) ?? new Bounds(place, place);
        }
        if (spread is not { Center: var middle })
            return null;

        var (center, distance) = (Vector3.Lerp(middle, sum / total, Lean), 0f);
        foreach (var target in Targets)
        {
            if (PlaceOf(target) is not { } place)
                continue;
            var seen = Quaternion.Conjugate(rotation) * (place - center);
            var needed = (Vector2.Abs(seen.AsVector2()) + new Vector2(target.Radius)) / slopes;
            distance = Math.Max(distance, Math.Max(needed.X, needed.Y) - seen.Z);
        }
        return (center, distance);
    }

    Vector3? PlaceOf(GroupTarget target) =>
        target.Weight > 0 && target.Object.Exists()
            ? Reach?.ClosestPoint(target.Object.Position) ?? target.Object.Position
            : null;
}
