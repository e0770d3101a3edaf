namespace Brawlix.Content.Battle;

/// <summary>Keeps a name tag readable, and out of sight while its fighter is out of the arena.</summary>
sealed class NameTagLook : Component
{
    /// <summary>A colour darker than this is lost in a dark outline, and gets a pale one.</summary>
    const float LeastBrightness = 0.35f;

    static readonly Vector4 Brightness = new(0.3f, 0.59f, 0.11f, 0);

    protected override void OnStart()
    {
        var label = Get<Label>();
        if (Vector4.Dot(label.Color.ToVector(), Brightness) < LeastBrightness)
            label.Style = label.Style with { TrimColor = Palette.Snow };
    }

    protected override void OnFrame() =>
        Get<Label>().Enabled = Get<SnapUItoWorldObject>().target?.Find<PlayerControl>() is { IsInArena: true };
}
