namespace Brawlix.Engine.Widgets;

/// <summary>A control that reports clicks.</summary>
public class Button : Control
{
    public Signal Clicked { get; } = new();

    /// <summary>Whether Escape presses this button while it is the topmost such one within reach.</summary>
    public bool IsBack { get; set; }

    internal override void OnClick()
    {
        base.OnClick();
        Clicked.Raise();
    }
}
