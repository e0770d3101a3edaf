namespace Brawlix.Engine.Maths;

/// <summary>The ways in which a change can gather and lose speed.</summary>
public enum Ease
{
    Linear,

    /// <summary>Holds the old value and jumps at the end.</summary>
    Step,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuint,
    InOutQuint,
    InOutSine,
    OutExpo,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    const float Overshoot = 1.7f;

    /// <summary>The eased share of a change of which the share <paramref name="t"/> of the time has passed.</summary>
    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.Step => 0,
            Ease.InQuad => t * t,
            Ease.OutQuad => Reversed(Ease.InQuad, t),
            Ease.InOutQuad => BothEnds(Ease.InQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Reversed(Ease.InCubic, t),
            Ease.InOutCubic => BothEnds(Ease.InCubic, t),
            Ease.InQuint => MathF.Pow(t, 5),
            Ease.InOutQuint => BothEnds(Ease.InQuint, t),
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.OutExpo => 1 - float.Exp2(-10 * t) * (1 - t),
            Ease.InBack => t * t * (t + Overshoot * (t - 1)),
            Ease.OutBack => Reversed(Ease.InBack, t),
            Ease.OutElastic => 1 - float.Exp2(-8 * t) * float.CosPi(6.5f * t),
            Ease.OutBounce => 1 - (1 - t) * (1 - t) * Math.Abs(float.CosPi(3.5f * t * MathF.Sqrt(t))),
            _ => t,
        };

    static float Reversed(Ease ease, float t) => 1 - ease.At(1 - t);

    static float BothEnds(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : (1 + Reversed(ease, 2 * t - 1)) / 2;
}
