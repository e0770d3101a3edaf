namespace Brawlix.Content.Battle;

/// <summary>Gives a label whose colour is too dark for its dark outline a pale one.</summary>
sealed class ContrastingTrim : Component
{
    const float LeastBrightness = 0.35f;

    static readonly Vector4 Brightness = new(0.3f, 0.59f, 0.11f, 0);

    protected override void OnStart()
    {
        var label = Get<Label>();
        if (Vector4.Dot(label.Color.ToVector(), Brightness) < LeastBrightness)
            label.Style = label.Style with { TrimColor = Palette.Snow };
    }
}
