using Brawlix.Util;

namespace Brawlix.Workbench.Sound;

/// <summary>Renders every effect and measures its peaks and loudness, to compare effects with one another.</summary>
sealed class SoundsTool() : Tool("sounds", "Measure every effect's peak, its samples near full scale and its loudness")
{
    /// <summary>The level above which mastering bends a sample toward its ceiling.</summary>
    const float Knee = 0.6f;
    const float Ceiling = 0.9f;
    const float Hot = 0.85f;
    const float WindowSeconds = 0.1f;
    const float EarLowHz = 150;

    readonly Option<bool> byLoudness = new("--by-loudness") { Description = "List the loudest effect first" };

    protected override Option[] Options => [byLoudness];

    protected override object Run(ParseResult arguments, Faults faults)
    {
        var names = new[] { typeof(Sfx), typeof(SkillSfx) }
            .SelectMany(names => names.GetFields())
            .Select(field => field.GetValue(null))
            .OfType<string>();
        var measured = names
            .AsParallel()
            .AsOrdered()
            .Select(name => Measure(name, GameContent.Book.Get<Engine.Audio.Sound>(name).Record().Result))
            .ToList();
        if (arguments.GetValue(byLoudness))
            measured = [.. measured.OrderByDescending(effect => effect.Loudness)];

        Console.WriteLine(
            $"{"effect", -28} {"peak", 6} {"unbent", 7} {">knee", 6} {">0.85", 6} {"loud dB", 8} {"energy dB", 9}"
        );
        foreach (var effect in measured)
        {
            Console.WriteLine(
                $"{effect.Name, -28} {effect.Peak, 6:F3} {effect.UnbentPeak, 7:F3} {effect.OverKnee, 6} {effect.Hot, 6} "
                    + $"{Decibels(effect.Loudness), 8:F1} {Decibels(effect.Energy), 9:F1}"
            );
        }
        return new
        {
            Effects = measured.Count,
            Bent = measured.Count(effect => effect.OverKnee > 0),
            Hot = measured.Count(effect => effect.Hot > 0),
            Worst = measured.MaxBy(effect => effect.UnbentPeak)!.Name,
        };
    }

    static Measurement Measure(string name, Recording heard)
    {
        var (peak, overKnee, hot) = (0f, 0, 0);
        var (low, power, loudest, energy) = (Vector2.Zero, 0f, 0f, 0f);
        for (var frame = 0; frame < heard.Length; frame++)
        {
            var sample = heard[frame];
            foreach (var side in (ReadOnlySpan<float>)[Math.Abs(sample.X), Math.Abs(sample.Y)])
            {
                peak = Math.Max(peak, side);
                overKnee += side > Knee ? 1 : 0;
                hot += side > Hot ? 1 : 0;
            }

            // As mastering hears it: deep bass counts for less, over the loudest stretch.
            low += (sample - low) * (MathF.Tau * EarLowHz / Mixer.SampleRate);
            power += ((sample - low * 0.7f).LengthSquared() / 2 - power) / (WindowSeconds * Mixer.SampleRate);
            loudest = Math.Max(loudest, power);
            energy += sample.LengthSquared() / 2 / Mixer.SampleRate;
        }
        return new(name, peak, Unbent(peak), overKnee, hot, MathF.Sqrt(loudest), MathF.Sqrt(energy));
    }

    /// <summary>What a bent peak was before mastering bent it.</summary>
    static float Unbent(float peak) =>
        peak <= Knee
            ? peak
            : Knee + (Ceiling - Knee) * MathF.Atanh(Math.Min((peak - Knee) / (Ceiling - Knee), 0.99999f));

    static float Decibels(float level) => 20 * MathF.Log10(Math.Max(level, 1e-9f));

    sealed record Measurement(
        string Name,
        float Peak,
        float UnbentPeak,
        int OverKnee,
        int Hot,
        float Loudness,
        float Energy
    );
}
