/*
 * Each enabling starts a coroutine that hides the widget, waits, draws a random direction, reach
 * and spin, and then works out place, angle and opacity from the elapsed time alone.
 */
namespace Brawlix.Content.Theme;

/// <summary>Throws a widget from its place in some direction each time it is shown; it tumbles, sinks and fades.</summary>
public sealed class Flung(float delay) : Component
{
    const float Seconds = 2.2f;
    const float Drag = 4;
    const float Sinking = 60;

    protected override void OnEnable() => StartRoutine(Fly(Get<Widget>(), World.Current.EffectRandom));

    IEnumerator<Wait> Fly(Widget widget, Random random)
    {
        widget.Alpha = 0;
        yield return Wait.RealSeconds(delay);

        var (sin, cos) = float.SinCosPi(random.Between(0, 2));
        var reach = new Vector2(1.5f * cos, sin) * random.Between(150, 400);
        var turn = random.Between(-500, 500);
        for (var time = 0f; time < Seconds; time += Clock.TickSeconds)
        {
            // Nears the full reach fast and then creeps: after 0.5 s it has covered 1 - e^-2,
            // about 86 percent.
            var place = reach * (1 - MathF.Exp(-Drag * time));
            Object.LocalPosition = new Vector3(place.X, place.Y - Sinking * time * time, 0);
            Object.LocalRotation = Quaternion.Angles(0, 0, turn * time);
            // Stays at 1 until the last half second, then falls evenly: 0.5 with 0.25 s to go.
            widget.Alpha = Math.Min(1, 2 * (Seconds - time));
            yield return Wait.NextFrame;
        }

        widget.Alpha = 0;
    }
}
