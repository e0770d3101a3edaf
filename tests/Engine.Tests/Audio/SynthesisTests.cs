/*
 * Checks the way from written notation to sound. The first tests compare parsed notes, given as
 * start step, length in steps and key, with 16 steps to a bar. The later ones record whole tunes
 * and look for the expected frequency with Strength, or compare peaks.
 */
namespace Brawlix.Engine.Tests.Audio;

public class SynthesisTests
{
    /// <summary>
    /// Bb4 names no length and takes the 4 before it. The rest fills steps 8 to 15, so F#5 starts
    /// at 16, just after the bar line.
    /// </summary>
    [Fact]
    public void A_melody_carries_lengths_forward_and_counts_rests() =>
        Assert.Equal([new(0, 4, 60), new(4, 4, 70), new(16, 16, 78)], Notation.Melody("C4:4 Bb4 -:8 | F#5:16"));

    [Fact]
    public void A_pattern_follows_the_chords()
    {
        var notes = Notation.Pattern("1--.2.4. x.......", "Am C", octave: 2);

        // Digits climb from the chord's root, so 1, 2 and 4 over Am give 45, 48 and 57, the last
        // an octave above the root. The x strikes the whole chord within the octave from 36: 45,
        // 36, 40. The C bar begins at the seventh note.
        Assert.Equal([45, 48, 57, 45, 36, 40, 36, 40, 48, 36, 40, 43], notes.Select(note => note.Key));
        Assert.Equal(new Note(16, 3, 36), notes[6]);
    }

    [Fact]
    public void Faulty_notation_is_refused()
    {
        // The lengths add up to two bars, but the bar line falls after 15 steps.
        Assert.Throws<FormatException>(() => Notation.Melody("C4:15 | C4:17"));
        Assert.Throws<FormatException>(() => Notation.Melody("H4:16"));
        Assert.Throws<FormatException>(() => Notation.Pattern("x..", "C", 4));
        Assert.Throws<FormatException>(() => Notation.Pattern("x...", "Cx", 4));
    }

    [Fact]
    public async Task Every_wave_plays_in_tune()
    {
        foreach (
            var wave in new[]
            {
                Partial.Sine(1),
                Partial.Triangle(1),
                Partial.Saw(1),
                Partial.Pulse(1),
                Partial.Pluck(1),
            }
        )
        {
            var instrument = new Instrument(0, wave.Sustain(0.01f, 0.1f)) { Octave = 4 };
            var heard = await new Tune(240, new Section("A").Melody(instrument, "A5:16")).Record();

            Assert.Equal(880, Enumerable.Range(860, 40).MaxBy(hz => Strength(heard, hz)));
        }
    }

    [Fact]
    public async Task A_tune_is_held_at_half_rate_without_what_that_rate_cannot_hold()
    {
        var kept = await ToneOf(Partial.Sine(1));
        // Sixteen times 880 Hz is 14,080 Hz; unless removed, it would fold back as a false lower
        // tone.
        var folded = await ToneOf(Partial.Sine(16));

        Assert.Equal(Mixer.SampleRate / 2, kept.Rate);
        Assert.Equal(880, Enumerable.Range(860, 40).MaxBy(hz => Strength(kept, hz)));
        Assert.True(Peak(folded) < Peak(kept) / 100, $"{Peak(folded)} against {Peak(kept)}");

        static Task<Recording> ToneOf(Partial wave) =>
            new Tune(
                240,
                new Section("A").Melody(new Instrument(0, wave.Sustain(0.01f, 0.1f)) { Octave = 4 }, "A5:16")
            ).Record();

        static float Peak(Recording heard) => Enumerable.Range(0, heard.Length).Max(frame => Math.Abs(heard[frame].X));
    }

    /// <summary>
    /// Turns each left sample by the phase of a wave at hz and adds them up: a matching tone piles
    /// up, others largely cancel. The sum is not divided by the length, so compare results within
    /// one recording only.
    /// </summary>
    static double Strength(Recording heard, int hz) =>
        Enumerable
            .Range(0, heard.Length / 2)
            .Select(frame => Complex.FromPolarCoordinates(heard[frame].X, Math.Tau * hz * frame / heard.Rate))
            .Aggregate(Complex.Add)
            .Magnitude;
}
