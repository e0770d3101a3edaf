using System.Globalization;

namespace Brawlix.Developer;

/// <summary>Shows how far a drag on a touch pad moved in the latest tick, and half the pad's size.</summary>
public sealed class ShowDelta : Component
{
    public required OnScreenTouchPad touchPad;
    public required Label textDelta;
    public required Label textSize;

    protected override void OnFrame()
    {
        textDelta.Text = Format(touchPad.Delta);
        textSize.Text = Format(touchPad.HalfSize);
    }

    static string Format(Vector2 value) => string.Create(CultureInfo.InvariantCulture, $"({value.X:F2}, {value.Y:F2})");
}
