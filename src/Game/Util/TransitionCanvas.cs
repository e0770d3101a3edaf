/*
 * Fades a widget in over a scene change and out again, then destroys its object. FadeIn must be
 * called before FadeOut can finish, because Disappear waits for the flag that Appear sets.
 */
namespace Brawlix.Util;

/// <summary>The canvas that hides a scene change. It destroys itself once it has faded out.</summary>
public sealed class TransitionCanvas : Component
{
    /// <summary>
    /// With a frame of 0.02 seconds, each call closes 0.02 / 5, or 0.4 percent, of the remaining
    /// gap.
    /// </summary>
    const float BarLagSeconds = 5;
    const float LingerSeconds = 0.1f;

    public Widget cg = null!;
    public Picture? img;
    public float fadeInDuration = 1;
    public float fadeOutDuration = 1;
    public bool fadeInDone;
    public Slider? progressBar;

    public bool IsFadeInDone() => fadeInDone;

    public void FadeIn()
    {
        // Looks the widgets up here too, so a fade does not depend on OnStart having run.
        FindWidgets();
        StartRoutine(Appear());
    }

    public void FadeOut()
    {
        progressBar?.Object.Active = false;
        StartRoutine(Disappear());
    }

    /// <summary>Moves the bar a little toward a value, so that it glides after the real progress.</summary>
    public void SetProgressValue(float val) =>
        progressBar?.Value = float.Lerp(progressBar.Value, val, (Clock.DeltaTime / BarLagSeconds).Saturated);

    protected override void OnStart() => FindWidgets();

    void FindWidgets()
    {
        cg = Get<Widget>();
        cg.Alpha = 0;
        img = Object.FindBelow<Picture>();
        progressBar = Object.FindBelow<Slider>();
        if (img is not null)
            Object.KeepAcrossScenes();
    }

    IEnumerator<Wait> Appear()
    {
        yield return Wait.For(StartRoutine(Fade(1, fadeInDuration)));
        fadeInDone = true;
    }

    IEnumerator<Wait> Disappear()
    {
        // Keeps the two fades from driving the alpha against each other.
        yield return Wait.Until(IsFadeInDone);
        yield return Wait.For(StartRoutine(Fade(0, fadeOutDuration)));
        Object.Destroy(LingerSeconds);
    }

    IEnumerator<Wait> Fade(float alpha, float seconds)
    {
        while (cg.Alpha != alpha)
        {
            yield return Wait.EndOfFrame;
            // A duration of zero or less jumps straight to the target and avoids the division;
            // 0.25 seconds at 0.05 a frame moves 0.2 each time.
            cg.Alpha = seconds > 0 ? cg.Alpha.Toward(alpha, Clock.DeltaTime / seconds) : alpha;
        }
    }
}
