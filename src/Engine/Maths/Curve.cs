namespace Brawlix.Engine.Maths;

/// <summary>A value of a curve at a time, and the ease that leads to it from the key before.</summary>
public readonly record struct CurveKey(float Time, float Value, Ease Ease = Ease.Linear)
{
    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, key.Value);
}

/// <summary>A number that changes over time, through keys in time order. Beyond its ends it holds still.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public IReadOnlyList<CurveKey> Keys => keys;

    public float Duration => keys.Length > 0 ? keys[^1].Time : 0;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    public float At(float time)
    {
        for (var index = 0; index < keys.Length; index++)
        {
            var next = keys[index];
            if (time >= next.Time)
                continue;
            var last = keys[Math.Max(index - 1, 0)];
            return float.Lerp(last.Value, next.Value, next.Ease.At(time.ProgressBetween(last.Time, next.Time)));
        }
        return keys.Length > 0 ? keys[^1].Value : 0;
    }
}
