/*
 * Records each sound of the content book in parallel, measures it over both channels, and prints a
 * table before returning a summary. Measure makes one pass over a recording for peak, counts and
 * energy, and asks the recording itself for its loudness. Unbent then works back from the peak to
 * its level before mastering.
 */
namespace Brawlix.Workbench.Sound;

/// <summary>Renders every effect and measures its peaks and loudness, to compare effects with one another.</summary>
sealed class SoundsTool() : Tool("sounds", "Measure every effect's peak, its samples near full scale and its loudness")
{
    readonly Option<bool> byLoudness = new("--by-loudness") { Description = "List the loudest effect first" };

    protected override Option[] Options => [byLoudness];

    protected override object Run(ParseResult arguments, Faults faults)
    {
        // AsOrdered keeps the rows in the order of the addresses, although the measuring finishes
        // in any order.
        var measured = GameContent
            .Book.Addresses<Engine.Audio.Sound>()
            .AsParallel()
            .AsOrdered()
            .Select(name => Measure(name, GameContent.Book.Get<Engine.Audio.Sound>(name).Record().Result))
            .ToList();
        if (arguments.GetValue(byLoudness))
            measured = [.. measured.OrderByDescending(effect => effect.Loudness)];

        Console.WriteLine(
            $"{"effect", -28} {"peak", 6} {"unbent", 7} {">knee", 6} {$">{Mastering.Hot}", 6} {"loud dB", 8} {"energy dB", 9}"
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
        // The counts are of channel samples, not frames: a frame loud on both sides adds two.
        var (peak, overKnee, hot, energy) = (0f, 0, 0, 0f);
        for (var frame = 0; frame < heard.Length; frame++)
        {
            var sample = heard[frame];
            foreach (var side in (ReadOnlySpan<float>)[Math.Abs(sample.X), Math.Abs(sample.Y)])
            {
                peak = Math.Max(peak, side);
                overKnee += side > Mastering.Knee ? 1 : 0;
                hot += side > Mastering.Hot ? 1 : 0;
            }
            // The mean square of the two sides, times the frame's duration. The sum is not divided
            // by the length, so a constant full-scale sound of two seconds gives 2, and its root
            // reads 3 dB above one second of the same.
            energy += sample.LengthSquared() / 2 / heard.Rate;
        }
        var loudness = heard.Loudness(SoundEffect.LoudnessWindow);
        return new(name, peak, Unbent(peak), overKnee, hot, loudness, MathF.Sqrt(energy));
    }

    /// <summary>What a bent peak was before mastering bent it.</summary>
    static float Unbent(float peak)
    {
        // Inverts the curve knee + room * tanh((x - knee) / room). Atanh is infinite at 1, so the
        // ratio is capped, which limits the answer to about knee + 6.1 * room.
        var (knee, room) = (Mastering.Knee, Mastering.Ceiling - Mastering.Knee);
        return peak <= knee ? peak : knee + room * MathF.Atanh(Math.Min((peak - knee) / room, 0.99999f));
    }

    /// <summary>
    /// The floor keeps silence finite: a level of 0 reads as -180 dB.
    /// </summary>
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
