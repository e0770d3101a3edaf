namespace Brawlix.Engine.Audio;

/// <summary>A finished sound, held as 16-bit stereo frames at the mixer's rate or at half of it.</summary>
public sealed class Recording
{
    /// <summary>The highest pitch that a halved recording keeps. What lies above it would fold back as noise.</summary>
    const float HalvedTopHz = 10_000;

    const int HalvingTaps = 63;

    static readonly float[] Halving = LowPass(HalvedTopHz / Mixer.SampleRate, HalvingTaps);

    readonly (short Left, short Right)[] frames;

    /// <param name="isHalved">Keeps every second frame, after filtering out what that rate cannot hold. The tape
    /// counts as a loop: the filter reads across its ends.</param>
    internal Recording(Tape tape, bool isHalved = false)
    {
        var source = tape.Frames;
        Rate = isHalved ? Mixer.SampleRate / 2 : Mixer.SampleRate;
        frames = new (short, short)[isHalved ? source.Length / 2 : source.Length];
        for (var index = 0; index < frames.Length; index++)
        {
            var frame = isHalved ? Filtered(source, 2 * index) : source[index];
            frames[index] = (Quantised(frame.X), Quantised(frame.Y));
        }
    }

    /// <summary>Frames a second.</summary>
    public int Rate { get; }

    public int Length => frames.Length;

    public float Seconds => (float)Length / Rate;

    /// <summary>The level of its loudest stretch of a given length, as mastering hears it.</summary>
    public float Loudness(float windowSeconds)
    {
        var meter = new Mastering.LoudnessMeter(windowSeconds, Rate);
        for (var frame = 0; frame < Length; frame++)
            meter.Add(this[frame]);
        return meter.Loudest;
    }

    /// <summary>The left and right sample of a frame, in -1..1.</summary>
    public Vector2 this[int frame] => new Vector2(frames[frame].Left, frames[frame].Right) / short.MaxValue;

    static Vector2 Filtered(ReadOnlySpan<Vector2> source, int centre)
    {
        var sum = Vector2.Zero;
        for (var tap = 0; tap < Halving.Length; tap++)
        {
            var at = (centre + tap - Halving.Length / 2) % source.Length;
            sum += source[at < 0 ? at + source.Length : at] * Halving[tap];
        }
        return sum;
    }

    /// <summary>A windowed sinc that passes what lies below a share of the sample rate, with a gain of one.</summary>
    static float[] LowPass(float cutoff, int taps)
    {
        var weights = new float[taps];
        for (var tap = 0; tap < taps; tap++)
        {
            var offset = tap - (taps - 1) / 2f;
            var sinc = offset == 0 ? 1 : MathF.Sin(MathF.Tau * cutoff * offset) / (MathF.Tau * cutoff * offset);
            var phase = MathF.Tau * tap / (taps - 1);
            weights[tap] = sinc * (0.42f - 0.5f * MathF.Cos(phase) + 0.08f * MathF.Cos(2 * phase));
        }
        var total = weights.Sum();
        return Array.ConvertAll(weights, weight => weight / total);
    }

    static short Quantised(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
