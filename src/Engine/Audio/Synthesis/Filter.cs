/*
 * Filters a signal sample by sample through two integrators whose state carries over between
 * calls, so each signal needs its own filter.
 */
namespace Brawlix.Engine.Audio;

enum Pass
{
    All,
    Low,
    Band,
    High,
}

/// <summary>A resonant state-variable filter, which stays stable while its cutoff sweeps.</summary>
struct Filter(Pass pass, float resonance)
{
    float bandState;
    float lowState;

    public float Next(float input, float cutoffHz)
    {
        if (pass == Pass.All)
            return input;
        // The tangent blows up at half the sample rate, so the cutoff stops at 0.45 of the rate,
        // 19845 Hz.
        var slope = MathF.Tan(MathF.PI * Math.Min(cutoffHz / Mixer.SampleRate, 0.45f));
        var damping = 1 / resonance;
        // Solved algebraically, because it depends on the band and low of this same sample.
        var high = (input - (damping + slope) * bandState - lowState) / (1 + slope * (slope + damping));
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        bandState = band + slope * high;
        lowState = low + slope * band;
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => band,
            _ => high,
        };
    }
}
