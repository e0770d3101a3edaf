namespace Brawlix.Content.Theme;

/// <summary>Brings a widget in each time it is shown: it fades in as it grows and slides to its place.</summary>
public sealed class Entrance : Component
{
    const float Seconds = 0.26f;

    public float FromScale { get; init; } = 1;
    public Vector2 FromOffset { get; init; }
    public float Delay { get; init; }

    protected override void OnEnable() => StartRoutine(Enter(Get<Widget>()));

    IEnumerator<Wait> Enter(Widget widget)
    {
        // It starts a tick in, since a widget that is quite transparent would let a click through.
        for (var time = Clock.TickSeconds - Delay; time < Seconds; time += Clock.TickSeconds)
        {
            Show(widget, time / Seconds);
            yield return Wait.NextFrame;
        }
        Show(widget, 1);
    }

    void Show(Widget widget, float progress)
    {
        var left = 1 - Ease.OutBack.At(progress);
        widget.Alpha = Ease.OutCubic.At(progress);
        Object.LocalScale = new Vector3(float.Lerp(1, FromScale, left));
        Object.LocalPosition = new Vector3(FromOffset * left, 0);
    }
}
