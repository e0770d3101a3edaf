using System.Globalization;

namespace Brawlix.Developer;

/// <summary>Shows the raw value of the horizontal axis, and lets any code put a line of its own in the same label.</summary>
public sealed class DebugInput : Component
{
    static readonly WorldLocal<Label?> _label = new(() => null);

    public required Label label;

    /// <summary>Shows a text in the label of the latest instance; before there is one, nothing happens.</summary>
    public static void Log(string text) => _label.Value?.Text = text;

    protected override void OnCreate() => _label.Value = label;

    protected override void OnFrame() =>
        label.Text = Controls.Current.Axis(BattleControls.Horizontal).ToString(CultureInfo.InvariantCulture);

    protected override void OnDestroy()
    {
        if (_label.Value == label)
            _label.Value = null;
    }
}
