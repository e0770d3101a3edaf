namespace Brawlix.Engine.Audio;

/// <summary>How a finished sound is judged and evened out: the loudness that sets its level, and the bend that keeps
/// its peaks below full scale.</summary>
public static class Mastering
{
    /// <summary>The level above which a sample is bent toward the <see cref="Ceiling"/>.</summary>
    public const float Knee = 0.6f;

    public const float Ceiling = 0.9f;

    /// <summary>A sample above this has been bent most of the way to the ceiling: its sound stacks its layers too high
    /// for its loudness, and the bend flattens its blow.</summary>
    public const float Hot = 0.85f;

    const float EarLowHz = 150;

    /// <summary>Leaves a sample below the knee alone and bends a louder one toward the ceiling.</summary>
    public static float Soften(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : sample.Side * (Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)));
    }

    /// <summary>Follows the frames of a sound one by one for the level of its loudest stretch of a given length,
    /// counting deep bass for less as the ear does.</summary>
    public struct LoudnessMeter(float windowSeconds, int rate)
    {
        readonly float bass = MathF.Tau * EarLowHz / rate;
        readonly float follow = 1f / (int)MathF.Round(windowSeconds * rate);
        Vector2 low;
        float power;
        float most = 1e-12f;

        public void Add(Vector2 frame)
        {
            low += (frame - low) * bass;
            power += ((frame - low * 0.7f).LengthSquared() / 2 - power) * follow;
            most = Math.Max(most, power);
        }

        public readonly float Loudest => MathF.Sqrt(most);
    }
}
