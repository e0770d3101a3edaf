namespace Brawlix.Content.Battle;

/// <summary>
/// Lays the name tags out once a frame: each goes from over its fighter to the nearest place clear of the tags placed
/// before it, of the fighters' panels, of the edges of the screen and of the on-screen buttons, and shrinks where it
/// finds none near. The player's own is placed first, so that it never makes way, and drawn last.
/// </summary>
/// <remarks>
/// A tag that made way keeps its distance from its fighter while it follows it, and eases back only as fast as a reader
/// can follow, so that it neither jitters nor flies about; it makes way at once, for two names are never to be read
/// over each other, but as the fighters move smoothly, so does the tag.
/// </remarks>
sealed class NameTagLayout(BaseGameLogic match, PadFade pad) : Component
{
    /// <summary>Between two tags, in the HUD's units.</summary>
    const float Gap = 2;

    /// <summary>How fast a tag that made way goes back toward its fighter, in the HUD's units a second.</summary>
    const float SettleSpeed = 240;

    /// <summary>How far a tag goes from where it would be at its full size before it looks for room at a smaller one.</summary>
    const float Reach = 80;

    const float GrowPerSecond = 1.5f;

    /// <summary>How much nearer to its fighter a tag must come to leap there rather than glide.</summary>
    const float Hop = 36;

    /// <summary>The rounds of making way for what is in the way of the last place tried.</summary>
    const int Rounds = 4;

    const int MostTried = 96;

    static readonly float[] Sizes = [1, 0.8f, 0.64f];

    readonly List<NameTagLook> tags = [];
    readonly List<ScreenBox> taken = [];

    // Room for the most places that one round can list, a side of each box in the way beyond the last that fits, so
    // that a crowded frame does not grow them.
    readonly List<Vector2> tried = new(MostTried + 4);
    readonly List<Vector2> beyond = new(MostTried + 4);

    ScreenBox room;

    protected override void OnAfterFrame()
    {
        Gather();
        var top = 0f;
        foreach (var panel in match.dictPlayerHud.Values)
            top = Math.Max(top, ScreenBox.Of(panel.Get<Widget>()).Max.Y);

        // A pixel in, which the rounding of a widget's corners cannot carry it out of.
        room = new ScreenBox(new(0, top), Host.Current.ScreenSize).Grown(-1);

        taken.Clear();
        taken.AddRange(pad.Boxes);
        foreach (var tag in tags)
            Lay(tag);
    }

    /// <summary>The tags on show, the player's own first, and each given its meter.</summary>
    void Gather()
    {
        tags.Clear();
        // By index, since a walk over the read-only list would make an enumerator every frame.
        var children = Object.Children;
        for (var index = 0; index < children.Count; index++)
        {
            if (children[index].Find<NameTagLook>() is { IsShown: true } tag)
                tags.Add(tag);
        }
        var own = -1;
        for (var index = 0; index < tags.Count; index++)
        {
            var tag = tags[index];
            own = tag.Fighter is { } fighter && fighter == match.LocalPlayerControl ? index : own;
            for (var child = 0; child < children.Count; child++)
            {
                if (children[child].Find<GuardUI>() is { } meter && meter.Fighter == tag.Fighter)
                    tag.Meter = meter.Get<Widget>();
            }
        }
        if (own < 0)
            return;
        var first = tags[own];
        tags.RemoveAt(own);
        tags.Insert(0, first);
        if (first.Object.SiblingIndex != children.Count - 1)
        {
            first.Meter?.Object.SiblingIndex = children.Count - 1;
            first.Object.SiblingIndex = children.Count - 1;
        }
    }

    void Lay(NameTagLook tag)
    {
        var extent = tag.Extent;
        var (shift, scale) = tag.Placed ?? (Vector2.Zero, 1);
        var (place, size) = Settled(tag.Home, shift, extent, scale) ?? Pushed(tag.Home + shift, extent);

        // A tag whose way back is blocked hops round, once that saves enough to be worth a hop.
        var isStuck = Vector2.Distance(place, tag.Home) >= shift.Length() - 0.01f;
        if (
            isStuck
            && shift.Length() > Hop * Canvas.Scale
            && Nearest(tag.Home, extent.Scaled(size), float.PositiveInfinity) is { } nearest
            && Vector2.Distance(nearest, tag.Home) + Hop * Canvas.Scale < Vector2.Distance(place, tag.Home)
        )
            place = nearest;

        // A smaller tag in the same place is clear of all that the larger one was.
        scale = Math.Min(size, scale + GrowPerSecond * Clock.DeltaTime);
        tag.Place(place, scale, toward: Vector2.Clamp(tag.Home, room.Min, room.Max));
        taken.Add(extent.Scaled(scale).Moved(place));
    }

    /// <summary>
    /// Where a tag that is clear where it stood goes: a step nearer its fighter, or a step nearer along one axis, or
    /// nowhere. Never farther along either axis, so that a tag that made way comes to rest.
    /// </summary>
    (Vector2 Place, float Size)? Settled(Vector2 home, Vector2 shift, ScreenBox extent, float scale)
    {
        var step = SettleSpeed * Canvas.Scale * Clock.DeltaTime;
        var nearer = new Vector2(Toward(shift.X, step), Toward(shift.Y, step));
        foreach (var size in (ReadOnlySpan<float>)[Math.Min(1, scale + GrowPerSecond * Clock.DeltaTime), scale])
        {
            var sized = extent.Scaled(size);
            foreach (
                var way in (ReadOnlySpan<Vector2>)
                    [nearer, nearer with { Y = shift.Y }, nearer with { X = shift.X }, shift]
            )
            {
                var point = Inside(home + way, sized);
                if (IsClear(point, sized))
                    return (point, size);
            }
        }
        return null;
    }

    /// <summary>Where a tag goes when something came in its way: the nearest clear place, at the largest size that
    /// finds one within reach.</summary>
    (Vector2 Place, float Size) Pushed(Vector2 from, ScreenBox extent)
    {
        foreach (var size in Sizes)
        {
            var reach = size == Sizes[^1] ? float.PositiveInfinity : Reach * Canvas.Scale;
            if (Nearest(from, extent.Scaled(size), reach) is { } found)
                return (found, size);
        }
        return (Inside(from, extent.Scaled(Sizes[^1])), Sizes[^1]);
    }

    static float Toward(float length, float step) => MathF.CopySign(Math.Max(0, Math.Abs(length) - step), length);

    bool IsClear(Vector2 point, ScreenBox extent)
    {
        var box = extent.Moved(point).Grown(Gap * Canvas.Scale);
        foreach (var other in taken)
        {
            if (box.Overlaps(other))
                return false;
        }
        return true;
    }

    /// <summary>The place clear of all taken nearest to the one wanted, unless that is farther than the reach.</summary>
    Vector2? Nearest(Vector2 wanted, ScreenBox extent, float reach)
    {
        var (best, bestDistance) = (default(Vector2?), reach);
        var gap = Gap * Canvas.Scale;

        // A little more than the gap, so that the rounding of a place just beyond another does not put it in the way.
        var clearing = gap * 1.25f;
        var (trying, next) = (tried, beyond);
        trying.Clear();
        trying.Add(Inside(wanted, extent));
        for (var round = 0; round < Rounds && trying.Count > 0; round++)
        {
            next.Clear();
            foreach (var point in trying)
            {
                var distance = Vector2.Distance(point, wanted);
                if (distance >= bestDistance)
                    continue;
                var box = extent.Moved(point).Grown(gap);
                var isClear = true;
                foreach (var other in taken)
                {
                    if (!box.Overlaps(other))
                        continue;
                    isClear = false;
                    if (next.Count >= MostTried)
                        continue;

                    // Just beyond each of its sides.
                    next.Add(Inside(point with { Y = other.Min.Y - clearing - extent.Max.Y }, extent));
                    next.Add(Inside(point with { Y = other.Max.Y + clearing - extent.Min.Y }, extent));
                    next.Add(Inside(point with { X = other.Min.X - clearing - extent.Max.X }, extent));
                    next.Add(Inside(point with { X = other.Max.X + clearing - extent.Min.X }, extent));
                }
                if (isClear)
                    (best, bestDistance) = (point, distance);
            }
            (trying, next) = (next, trying);
        }
        return best;
    }

    /// <summary>The nearest point at which a tag of that extent lies within the room.</summary>
    Vector2 Inside(Vector2 point, ScreenBox extent) =>
        Vector2.Clamp(point, room.Min - extent.Min, Vector2.Max(room.Min - extent.Min, room.Max - extent.Max));
}
