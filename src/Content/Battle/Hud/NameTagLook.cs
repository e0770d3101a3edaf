namespace Brawlix.Content.Battle;

/// <summary>Keeps a name tag readable, clear of the other tags, and out of sight while its fighter is out of the arena.</summary>
sealed class NameTagLook : Component
{
    /// <summary>A colour darker than this is lost in a dark outline, and gets a pale one.</summary>
    const float LeastBrightness = 0.35f;

    const float LineHeight = 23;
    const float SideGap = 12;
    const float SettleSpeed = 420;

    static readonly Vector4 Brightness = new(0.3f, 0.59f, 0.11f, 0);

    Label label = null!;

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
        while (ElderInTheWay() is { } elder)
            place.Y = elder.place.Y + LineHeight;

        // The widget's position is its fighter's to set, so the tag climbs by its pivot. It makes way at once,
        // for two names that cross are never to be read over each other, and settles back gently.
        var wanted = place.Y - label.Offset.Y;
        lift = wanted > lift ? wanted : Math.Max(wanted, lift - SettleSpeed * Clock.DeltaTime);
        label.Pivot = Anchor.Bottom with { Y = -lift / Math.Max(label.ActualSize.Y, LineHeight) };
    }

    /// <summary>Only the younger of two tags makes way, so that they never trade places.</summary>
    NameTagLook? ElderInTheWay()
    {
        var siblings = Object.Parent!.Children;
        for (var index = 0; siblings[index] != Object; index++)
        {
            if (siblings[index].Find<NameTagLook>() is { label.Enabled: true } elder && Touches(elder))
                return elder;
        }
        return null;
    }

    bool Touches(NameTagLook other) =>
        Math.Abs(place.X - other.place.X) < (label.ActualSize.X + other.label.ActualSize.X) / 2 + SideGap
        && Math.Abs(place.Y - other.place.Y) < LineHeight - 1;
}
