namespace Brawlix.Battle;

/// <summary>Slides a bar out to the left as a slider empties.</summary>
/// <remarks>No screen of ours places this; it is kept for panels that want a sliding bar.</remarks>
public sealed class MaskMoveSlider : Component
{
    public required Slider mainSlider;
    public required Widget movingBar;

    float sliderVal;

    protected override void OnCreate() => sliderVal = mainSlider.Value;

    protected override void OnFrame()
    {
        if (mainSlider.Value == sliderVal)
            return;
        sliderVal = mainSlider.Value;
        movingBar.Object.LocalPosition = Vector3.Right * (sliderVal - 1) * movingBar.ActualSize.X;
    }
}
