using System.Collections;

namespace Brawlix.Battle;

/// <summary>Hands on the share of a curve that a slow-motion window is at, once a frame until the window has passed.</summary>
/// <remarks>Made once by its owner, which starts it again for each window once the last has been stopped.</remarks>
sealed class SlowWindow(Action<float> take) : IEnumerator<Wait>
{
    Curve curve = null!;
    float duration;
    float elapsed;

    public Wait Current => Wait.NextFrame;

    object IEnumerator.Current => Current;

    public SlowWindow Of(Curve shape, float seconds)
    {
        (curve, duration, elapsed) = (shape, seconds, 0);
        return this;
    }

    public bool MoveNext()
    {
        if (elapsed >= duration)
            return false;
        elapsed += Clock.DeltaTime;
        take(curve.At(elapsed.ProgressBetween(0, duration)));
        return true;
    }

    public void Reset() => throw new NotSupportedException();

    public void Dispose() { }
}
