namespace Brawlix.Battle;

/// <summary>Points from the edge of the screen at a fighter that has left the picture but not the arena.</summary>
public sealed class OutscreenIcon : Component
{
    public required PlayerControl playerControl;

    /// <summary>Turned so that its up points at the fighter.</summary>
    public required SceneObject arrowPivot;

    /// <summary>How much of the top and bottom of a 720-high canvas the panels and the buttons hold, kept clear of the marker.</summary>
    const float ClearAbove = 96;
    const float ClearBelow = 150;

    Widget rectTransform = null!;

    protected override void OnCreate()
    {
        rectTransform = Get<Widget>();
        rectTransform.Enabled = false;
    }

    protected override void OnFrame()
    {
        var screen = Host.Current.ScreenSize;
        (var pixel, rectTransform.Enabled) = Sighting.MiddleOf(playerControl);
        if (!rectTransform.Enabled)
            return;

        var margin = rectTransform.ScreenSize / 2;
        var scale = rectTransform.ScreenSize.Y / Math.Max(rectTransform.ActualSize.Y, 1);
        rectTransform.ScreenPosition = Vector2.Clamp(
            pixel,
            margin with
            {
                Y = margin.Y + ClearAbove * scale,
            },
            screen - (margin with { Y = margin.Y + ClearBelow * scale })
        );
        var outward = pixel / screen - new Vector2(0.5f);
        arrowPivot.LocalRotation = Quaternion.Around(
            Vector3.Forward,
            float.RadiansToDegrees(MathF.Atan2(-outward.Y, outward.X)) - 90
        );
    }
}
