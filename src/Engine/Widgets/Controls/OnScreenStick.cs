namespace Brawlix.Engine.Widgets;

/// <summary>Feeds a named stick from a drag on it; its knob follows that stick whoever moves it.</summary>
public sealed class OnScreenStick(string controlName) : Control
{
    /// <summary>How far the knob travels from the centre, in shares of the widget's size.</summary>
    const float Reach = 0.32f;

    const float DeadZone = 0.2f;

    public string ControlName => controlName;

    public Widget? Knob { get; set; }

    internal override bool KeepsDrag => true;

    protected override float Swell => 1;

    internal override void OnHold(Vector2 pointer)
    {
        var push = (ShareAt(pointer) - Anchor.Center) / Reach;
        Controls.Current.Feed(controlName, push.Length() < DeadZone ? default : push / Math.Max(1, push.Length()));
    }

    internal override void OnLetGo() => Controls.Current.Release(controlName);

    protected override void OnAfterFrame() => Knob?.Offset = Controls.Current.Stick(controlName) * Extent * Reach;
}
