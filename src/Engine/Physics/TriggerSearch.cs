/*
 * Pairs up colliders of different bodies, at least one a trigger, and reports those that overlap
 * to the meetings. Each collider's travel is first worked out from its body's velocity. Pairs that
 * stand apart after the step are then swept along their relative travel.
 */
using System.Runtime.InteropServices;

namespace Brawlix.Engine.Physics;

/// <summary>Finds what is inside each trigger after a step, or went right through it during the step.</summary>
sealed class TriggerSearch
{
    readonly List<Candidate> candidates = [];

    public void FindOverlaps(ReadOnlySpan<Collider> colliders, float seconds, Meetings meetings)
    {
        foreach (var collider in colliders)
        {
            var body = collider.Body;
            var travel = (body?.Velocity ?? Vector3.Zero) * seconds;
            var bounds = collider.Bounds;
            // Colliders already stand where the step left them, so the path reaches back: 4 to 5
            // after a travel of 3 gives 1 to 5.
            var path = bounds.Including(bounds.Min - travel).Including(bounds.Max - travel);
            candidates.Add(new Candidate(collider, collider.IsTrigger, body, travel, path));
        }

        var all = CollectionsMarshal.AsSpan(candidates);
        for (var index = 0; index < all.Length; index++)
        {
            ref var first = ref all[index];
            foreach (ref var second in all[(index + 1)..])
            {
                // Two colliders without a body compare equal, null to null, so static ones are not
                // paired.
                if (
                    (first.IsTrigger || second.IsTrigger)
                    && first.Body != second.Body
                    && first.Path.Overlaps(second.Path)
                    && first.Collider.Meets(second.Collider)
                    && (first.Collider.Overlaps(second.Collider) || PassedThrough(first, second))
                )
                    meetings.AddOverlap(first.Collider, second.Collider);
            }
        }
        candidates.Clear();
    }

    static bool PassedThrough(in Candidate first, in Candidate second)
    {
        var (mover, other) = (first.Collider.Volume, second.Collider.Volume);
        var travel = first.Travel - second.Travel;
        var length = travel.Length();
        // The volume factories keep thickness above zero, so this also stops a zero length before
        // the division.
        if (length < Math.Min(mover.Thickness, other.Thickness))
            return false;
        var atStart = mover with { Center = mover.Center - travel };
        // A distance of 0 means they already touched at the start.
        return atStart.Sweep(travel / length, other, out var distance, out _, out _)
            && distance > 0
            && distance <= length;
    }

    readonly record struct Candidate(Collider Collider, bool IsTrigger, Body? Body, Vector3 Travel, Bounds Path);
}
