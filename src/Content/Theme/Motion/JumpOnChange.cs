namespace Brawlix.Content.Theme;

/// <summary>Makes a label jump when its text changes while it is on show.</summary>
public sealed class JumpOnChange : Component
{
    const float Growth = 0.25f;
    const float Seconds = 0.25f;

    string? shown;
    float changedAt = -Seconds;

    protected override void OnEnable() => shown = null;

    protected override void OnAfterFrame()
    {
        var text = Get<Label>().Text;
        if (shown is not null && shown != text)
            changedAt = Clock.RealTime;
        shown = text;
        Object.LocalScale = new Vector3(1 + Growth * (1 - Ease.OutQuad.At((Clock.RealTime - changedAt) / Seconds)));
    }
}
