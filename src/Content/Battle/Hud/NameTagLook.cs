namespace Brawlix.Content.Battle;

/// <summary>
/// Keeps a name tag readable, out of sight while its fighter is out of the arena or of the picture, and where its layout
/// puts it.
/// </summary>
sealed class NameTagLook : Component
{
    /// <summary>A colour darker than this is lost in a dark outline, and gets a pale one.</summary>
    const float LeastBrightness = 0.35f;

    /// <summary>A tag farther than this from its fighter, in the HUD's units, draws a line to it.</summary>
    const float LeaderFrom = 18;

    const float LeaderWidth = 3;
    const float LeaderLength = 100;

    static readonly Vector4 Brightness = new(0.3f, 0.59f, 0.11f, 0);

    Picture leader = null!;

    public Label Label { get; private set; } = null!;

    /// <summary>The guard meter that hangs over the name while the fighter guards.</summary>
    public Widget? Meter { get; set; }

    /// <summary>Where the tag's fighter would have it: over its head.</summary>
    public Vector2 Home => Get<SnapUItoWorldObject>().Pixel ?? default;

    /// <summary>How far the tag stands from its home, in pixels, and its size; as the layout last left them.</summary>
    public (Vector2 Shift, float Scale)? Placed { get; private set; }

    public PlayerControl? Fighter => Get<SnapUItoWorldObject>().target?.Find<PlayerControl>();

    /// <summary>Whether the tag is there to be read, and knows where its fighter is.</summary>
    public bool IsShown =>
        Label is { Enabled: true, IsVisible: true, Alpha: > 0 }
        && Label.Text.Length > 0
        && Get<SnapUItoWorldObject>().Pixel is not null;

    /// <summary>The room that the tag and its meter take about its home, at full size.</summary>
    public ScreenBox Extent
    {
        get
        {
            var box = Around(Label, Label);
            if (Meter is { IsVisible: true, Alpha: > 0 })
                box = box.Including(Around(Meter, Meter.Object.Children[0].Get<Widget>()));
            return box;
        }
    }

    protected override void OnCreate() => Label = Get<Label>();

    protected override void OnStart()
    {
        if (Vector4.Dot(Label.Color.ToVector(), Brightness) < LeastBrightness)
            Label.Style = Label.Style with { TrimColor = Palette.Snow };

        // Under every tag, so that no line crosses a name.
        leader = Theme
            .Kit.Image(FlatSprite.White)
            .Named("Leader")
            .Tinted(Label.Color)
            .At(Anchor.Bottom)
            .Sized(LeaderWidth, LeaderLength);
        leader.Alpha = 0;
        Object.Parent!.Adopt(leader.Object);
        leader.Object.SiblingIndex = 0;
    }

    protected override void OnFrame()
    {
        Label.Enabled = Fighter is { IsInArena: true } fighter && !Sighting.MiddleOf(fighter).IsOff;

        // A fighter back in the picture is not where it left.
        if (!Label.Enabled)
            Placed = null;
    }

    protected override void OnDestroy() => leader.Object.Destroy();

    /// <summary>Puts the tag and its meter at a point, in pixels, at a share of their full size.</summary>
    /// <param name="toward">The nearest point to its home where a line from the tag may end, in sight.</param>
    public void Place(Vector2 point, float scale, Vector2 toward)
    {
        Placed = (point - Home, scale);
        foreach (var widget in (ReadOnlySpan<Widget?>)[Label, Meter])
        {
            if (widget is null)
                continue;
            widget.ScreenPosition = point;
            widget.Object.LocalScale = new Vector3(scale, scale, 1);
        }

        // From the tag's edge nearest its fighter.
        var box = Extent.Scaled(scale).Moved(point);
        var from = Vector2.Clamp(toward, box.Min, box.Max);
        var (way, length) = (toward - from, Vector2.Distance(toward, from) / Canvas.Scale);
        leader.Alpha = Math.Clamp(length / LeaderFrom - 1, 0, 1) * Label.Alpha;
        if (leader.Alpha == 0)
            return;
        leader.ScreenPosition = from;
        leader.Object.LocalScale = new Vector3(1, length / LeaderLength, 1);
        leader.Object.LocalRotation = Quaternion.Angles(0, 0, float.RadiansToDegrees(MathF.Atan2(-way.X, -way.Y)));
    }

    static ScreenBox Around(Widget pivot, Widget part) =>
        ScreenBox.Of(part).Moved(-pivot.ScreenPosition).Scaled(1 / pivot.Object.LocalScale.X);
}
