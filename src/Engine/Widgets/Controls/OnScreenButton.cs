namespace Brawlix.Engine.Widgets;

/// <summary>Holds a named button or axis down while the pointer presses it, and looks pressed whoever does.</summary>
public sealed class OnScreenButton(string controlName) : Control
{
    const float HeldSwell = 0.9f;

    bool isHeld;

    public string ControlName => controlName;

    internal override bool KeepsDrag => true;

    protected override float Swell => Controls.Current.IsHeld(controlName) ? HeldSwell : base.Swell;

    internal override void OnHold(Vector2 pointer)
    {
        if (!isHeld)
            Controls.Current.Press(controlName);
        isHeld = true;
    }

    internal override void OnLetGo()
    {
        isHeld = false;
        Controls.Current.Release(controlName);
    }
}
