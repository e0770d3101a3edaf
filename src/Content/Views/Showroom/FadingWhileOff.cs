namespace Brawlix.Content.Views;

/// <summary>Fades its widget away while a group of controls is switched off, to clear the view.</summary>
sealed class FadingWhileOff(Widget group) : Component
{
    const float FadePerSecond = 5;

    protected override void OnFrame()
    {
        var widget = Get<Widget>();
        widget.Alpha = widget.Alpha.Toward(group.Interactable ? 1 : 0, FadePerSecond * Clock.TickSeconds);
    }
}
