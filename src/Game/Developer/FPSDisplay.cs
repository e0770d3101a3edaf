using System.Globalization;

namespace Brawlix.Developer;

/// <summary>The frame time and rate, smoothed, in small dark letters along the top of the screen.</summary>
public sealed class FPSDisplay : Component
{
    const float Smoothing = 0.1f;
    const int HeightPercent = 2;

    public float deltaTime;
    public required Label label;

    protected override void OnCreate()
    {
        label.Pin(Anchor.TopLeft);
        (label.Floats, label.Alignment, label.Color) = (true, Anchor.TopLeft, new Color(0, 0, 0.5f, 1));
    }

    protected override void OnFrame() => deltaTime += (Clock.FrameDeltaTime - deltaTime) * Smoothing;

    // Drawn after every frame callback, so that it shows the screen's size as this frame has it.
    protected override void OnAfterFrame()
    {
        var (width, height) = (Host.Current.ScreenSize.X, (int)Host.Current.ScreenSize.Y);
        var size = height * HeightPercent / 100 / Canvas.Scale;
        // A line stands taller than its letters: a box of the letters' height would lift them past the screen's top.
        label.Size = new Vector2(width / Canvas.Scale, size * label.Style.Leading);
        if (label.Style.Size != size)
            label.Style = label.Style with { Size = size, SmallestSize = size };
        label.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0:0.0} ms ({1:0.} fps)",
            deltaTime * 1000,
            1 / deltaTime
        );
    }
}
