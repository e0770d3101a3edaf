namespace Brawlix.Engine.Audio;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Pulse,
    Noise,
    Pluck,
}

/// <summary>The raw signal of a wave, with its edges smoothed so that high notes do not alias.</summary>
sealed class Oscillator(Wave wave, float startHz, Random noise)
{
    const float PulseWidth = 0.25f;
    const float StringLoss = 0.997f;

    readonly float[] pluckedString = wave == Wave.Pluck ? new float[(int)(Mixer.SampleRate / startHz) + 3] : [];
    float phase;
    int age;

    /// <param name="hz">The pitch. A plucked string keeps the one that it started with.</param>
    /// <param name="bend">Shifts a sine's phase, in radians.</param>
    public float Next(float hz, float bend)
    {
        var step = Math.Min(hz / Mixer.SampleRate, 0.45f);
        phase = (phase + step).Wrapped(1);
        return wave switch
        {
            Wave.Sine => MathF.Sin(phase * MathF.Tau + bend),
            Wave.Triangle => 4 * Math.Abs((phase + 0.75f).Wrapped(1) - 0.5f) - 1,
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw((phase + 0.5f).Wrapped(1), step),
            Wave.Pulse => Saw(phase, step) - Saw((phase + PulseWidth).Wrapped(1), step),
            Wave.Noise => noise.Between(-1, 1),
            _ => Pluck(),
        };
    }

    static float Saw(float phase, float step)
    {
        var sinceEdge = Math.Max(0, 1 - phase / step);
        var untilEdge = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + sinceEdge * sinceEdge - untilEdge * untilEdge;
    }

    /// <summary>One period of a rough ramp, going round a delay that dulls it a little on each trip.</summary>
    float Pluck()
    {
        var period = Mixer.SampleRate / startHz;
        var whole = (int)(period - 0.5f);
        var part = period - 0.5f - whole;
        var sample =
            age < period
                ? 0.7f * (1 - 2 * age / period) + noise.Between(-0.4f, 0.4f)
                : StringLoss * (Ago(whole) * (1 - part) + Ago(whole + 1) + Ago(whole + 2) * part) / 2;
        return pluckedString[age++ % pluckedString.Length] = sample;
    }

    float Ago(int frames) => pluckedString[(age - frames + pluckedString.Length) % pluckedString.Length];
}
