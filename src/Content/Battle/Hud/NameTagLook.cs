namespace Brawlix.Content.Battle;

/// <summary>Keeps a name tag readable, clear of the other tags, and out of sight while its fighter is out of the arena.</summary>
sealed class NameTagLook : Component
{
    /// <summary>A colour darker than this is lost in a dark outline, and gets a pale one.</summary>
    const float LeastBrightness = 0.35f;

    const float LineHeight = 23;
    const float SideGap = 12;
    const float SettleSpeed = 420;

    /// <summary>How far below its own height a tag may make way, clear of its fighter's head.</summary>
    const float MostDip = LineHeight / 2;

    static readonly Vector4 Brightness = new(0.3f, 0.59f, 0.11f, 0);

    Label label = null!;

    /// <summary>The shown tags before this one that share some of its width, gathered each frame.</summary>
    readonly List<NameTagLook> elders = [];

    /// <summary>Where on the canvas the tag belongs, once it has made way.</summary>
    Vector2 place;
    float lift;

    protected override void OnCreate() => label = Get<Label>();

    protected override void OnStart()
    {
        if (Vector4.Dot(label.Color.ToVector(), Brightness) < LeastBrightness)
            label.Style = label.Style with { TrimColor = Palette.Snow };
    }

    protected override void OnFrame()
    {
        label.Enabled = Get<SnapUItoWorldObject>().target?.Find<PlayerControl>() is { IsInArena: true };
        place = label.Offset;
        place.Y = NearestFreeHeight();

        // The widget's position is its fighter's to set, so the tag moves by its pivot. It makes way at once,
        // for two names that cross are never to be read over each other, and settles back toward its fighter gently.
        var wanted = place.Y - label.Offset.Y;
        var step = SettleSpeed * Clock.DeltaTime;
        var isSettling = wanted * lift >= 0 && Math.Abs(wanted) < Math.Abs(lift);
        lift =
            !isSettling ? wanted
            : lift > 0 ? Math.Max(wanted, lift - step)
            : Math.Min(wanted, lift + step);
        label.Pivot = Anchor.Bottom with { Y = -lift / Math.Max(label.ActualSize.Y, LineHeight) };
    }

    /// <summary>
    /// Of the heights at which the tag is clear of its elders, the nearest to its fighter: its own, or just above or
    /// below an elder in its way, but never so far below that it sits on its fighter's head. Only the younger of two
    /// tags makes way, so that a tag is not pushed about by the tags that make way for it.
    /// </summary>
    float NearestFreeHeight()
    {
        var own = place.Y;
        GatherElders();
        if (IsClear(own))
            return own;
        var nearest = float.PositiveInfinity;
        foreach (var elder in elders)
        {
            foreach (var height in (ReadOnlySpan<float>)[elder.place.Y + LineHeight, elder.place.Y - LineHeight])
            {
                if (height >= own - MostDip && Math.Abs(height - own) < Math.Abs(nearest - own) && IsClear(height))
                    nearest = height;
            }
        }
        return nearest;
    }

    bool IsClear(float height)
    {
        foreach (var elder in elders)
        {
            if (Math.Abs(height - elder.place.Y) < LineHeight - 1)
                return false;
        }
        return true;
    }

    void GatherElders()
    {
        elders.Clear();
        var siblings = Object.Parent!.Children;
        for (var index = 0; siblings[index] != Object; index++)
        {
            if (siblings[index].Find<NameTagLook>() is { label.Enabled: true } elder && IsBeside(elder))
                elders.Add(elder);
        }
    }

    bool IsBeside(NameTagLook other) =>
        Math.Abs(place.X - other.place.X) < (label.ActualSize.X + other.label.ActualSize.X) / 2 + SideGap;
}
