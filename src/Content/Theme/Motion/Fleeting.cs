namespace Brawlix.Content.Theme;

/// <summary>Fades a widget out and hides it, a while after it was shown.</summary>
public sealed class Fleeting(float seconds) : Component
{
    const float FadeSeconds = 0.3f;

    protected override void OnEnable() => StartRoutine(Pass(Get<Widget>()));

    IEnumerator<Wait> Pass(Widget widget)
    {
        widget.Alpha = 1;
        yield return Wait.RealSeconds(seconds);
        while ((widget.Alpha -= Clock.TickSeconds / FadeSeconds) > 0)
            yield return Wait.NextFrame;
        Object.Active = false;
    }
}
