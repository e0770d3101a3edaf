namespace Brawlix.Battle;

/// <summary>A stretch of time over which a slow-motion curve is read.</summary>
static class SlowWindow
{
    public static IEnumerator<Wait> Sample(Curve curve, float duration, Action<float> take)
    {
        for (var elapsed = 0f; elapsed < duration; )
        {
            elapsed += Clock.DeltaTime;
            take(curve.At(elapsed.ProgressBetween(0, duration)));
            yield return Wait.NextFrame;
        }
    }
}
