/*
 * Builds the instruments as static fields, each a stack of tone, noise or foley layers shaped by
 * chained calls, and extends Section with the drum parts. A tune imports the class statically,
 * makes a Section from chords, then chains Melody, Pattern, Beat and Framed on it, naming these
 * instruments. The tunes share the fields, so altering one changes it wherever it plays. Beat lays
 * the steady groove; Framed marks a section's two ends and gets its empty bars from Silence.
 */
using static Brawlix.Engine.Audio.Partial;

namespace Brawlix.Content.Sounds;

/// <summary>The instruments that play all the tunes, and the drum parts that they share.</summary>
static class Band
{
    // Leads
    public static readonly Instrument Lead = new(
        0,
        Pulse(1).Vibrato(5.5f, 0.004f).Low(6500, 3500).Sustain(0.006f, 0.12f).Pan(-0.2f),
        Saw(1.004f).Low(3200).Sustain(0.01f, 0.12f).Gain(0.6f).Pan(0.3f)
    )
    {
        Octave = 5,
        Hall = 0.3f,
        Echo = 0.2f,
    };

    /// <summary>
    /// The two saws lie 0.3% under and over the note, so they beat against each other: at 440 Hz
    /// they sound at 438.68 and 441.32 Hz, some 2.6 beats a second. Equal ratios would lose that
    /// width.
    /// </summary>
    public static readonly Instrument Brass = new(
        0,
        Saw(0.997f).Low(5200, 2000, q: 1.3f).Sustain(0.02f, 0.14f).Pan(-0.4f),
        Saw(1.003f).Vibrato(5, 0.003f).Low(3000, 1500).Sustain(0.025f, 0.14f).Pan(0.4f),
        Square(0.5f).Low(1200).Sustain(0.02f, 0.1f).Gain(0.35f)
    )
    {
        Octave = 5,
        Hall = 0.35f,
    };

    public static readonly Instrument Reed = new(
        0,
        Square(1).Vibrato(6.5f, 0.008f).Low(2600, q: 2).Sustain(0.012f, 0.08f),
        Pluck(1).Decay(0.3f).Gain(0.8f)
    )
    {
        Octave = 5,
        Hall = 0.3f,
        Echo = 0.15f,
    };

    public static readonly Instrument Flute = new(
        -1,
        Sine(1).Fm(1, 0.7f).Vibrato(5, 0.005f).Sustain(0.03f, 0.2f),
        Triangle(2).Sustain(0.05f, 0.15f).Gain(0.12f)
    )
    {
        Octave = 5,
        Hall = 0.45f,
        Echo = 0.18f,
    };

    /// <summary>
    /// The upper layers fade sooner, 0.14 and 0.3 against 0.7, so a note strikes bright and then
    /// rings almost pure.
    /// </summary>
    public static readonly Instrument Mallet = new(
        0,
        Sine(1).Decay(0.7f),
        Sine(4).Decay(0.14f).Gain(0.35f),
        Sine(2).Fm(1, 1).Decay(0.3f).Gain(0.3f)
    )
    {
        Octave = 5,
        Hall = 0.3f,
        Echo = 0.2f,
    };

    public static readonly Instrument Celesta = new(
        -1,
        Sine(1).Fm(4, 0.8f).Decay(1.3f).Pan(-0.2f),
        Sine(2.003f).Decay(0.7f).Gain(0.3f).Pan(0.5f)
    )
    {
        Octave = 5,
        Hall = 0.5f,
        Echo = 0.25f,
    };

    // Harmony
    public static readonly Instrument Pad = new(
        -8,
        Saw(0.996f).Low(1400).Sustain(0.15f, 0.5f).Pan(-0.8f),
        Saw(1.004f).Low(1400).Sustain(0.15f, 0.5f).Pan(0.8f)
    )
    {
        Octave = 4,
        Hall = 0.5f,
    };

    public static readonly Instrument Keys = new(
        -5,
        Sine(1).Fm(1, 1.4f).Sustain(0.004f, 0.2f).Pan(-0.35f),
        Sine(2).Fm(3, 0.7f).Decay(0.25f).Gain(0.35f).Pan(0.2f)
    )
    {
        Octave = 4,
        Hall = 0.3f,
    };

    /// <summary>
    /// The second saw is at 1.5 times the note, a fifth above, so a single note sounds as a power
    /// chord: 110 Hz brings 165 Hz with it. Each saw is driven on its own, which keeps the
    /// distortion from mixing the two pitches.
    /// </summary>
    public static readonly Instrument Chug = new(
        -6,
        Saw(0.998f).Low(2200, 900).Sustain(0.003f, 0.06f).Drive(4).Pan(-0.7f),
        Saw(1.5f).Low(2200, 900).Sustain(0.003f, 0.06f).Drive(4).Pan(0.7f)
    )
    {
        Octave = 3,
        Hall = 0.1f,
    };

    public static readonly Instrument Harp = new(-7, Pluck(1).Low(3800).Decay(0.7f).Pan(0.45f))
    {
        Octave = 4,
        Hall = 0.35f,
    };

    public static readonly Instrument Ripple = new(-10, Square(1).Low(4500, 700, q: 2).Decay(0.2f).Pan(0.5f))
    {
        Octave = 4,
        Hall = 0.3f,
        Echo = 0.35f,
    };

    // Bass. The sine is inverted so that it adds to the fundamental of the saw instead of cancelling it.
    public static readonly Instrument Bass = new(
        -2,
        Saw(1).Low(1300, 300, q: 1.8f).Sustain(0.004f, 0.06f),
        Sine(1).Sustain(0.004f, 0.06f).Gain(-0.6f)
    )
    {
        Octave = 2,
    };

    public static readonly Instrument SoftBass = new(
        -3,
        Sine(1).Fm(1, 1.1f).Sustain(0.008f, 0.12f),
        Pluck(1).Low(900).Decay(0.3f).Gain(0.4f)
    )
    {
        Octave = 2,
    };

    // Drums
    public static readonly Instrument Kick = new(
        -1,
        Sine(190, 50).Glide(0.07f).Decay(0.26f).Drive(1.8f),
        Foley.Snap().Gain(0.2f)
    );

    public static readonly Instrument Snare = new(
        -4,
        Noise().Band(3200, 2000, q: 0.6f).Decay(0.22f),
        Triangle(260, 175).Glide(0.04f).Decay(0.13f).Gain(0.7f)
    )
    {
        Hall = 0.25f,
    };

    /// <summary>
    /// The second burst starts 0.02 after the first and fades more slowly, 0.17 against 0.03, so a
    /// sharp slap comes before the tail.
    /// </summary>
    public static readonly Instrument Clap = new(
        -7,
        Noise().Band(1500).Decay(0.03f).Steps(0.01f, 0, 1),
        Noise().Band(1700).Decay(0.17f).After(0.02f)
    )
    {
        Hall = 0.4f,
    };

    public static readonly Instrument Rim = new(-12, Foley.Knock(820).Pan(-0.3f)) { Hall = 0.4f };

    public static readonly Instrument Tom = new(
        -4,
        Sine(210, 105).Glide(0.15f).Decay(0.3f).Pan(-0.25f),
        Noise().Band(900).Decay(0.05f).Gain(0.5f)
    )
    {
        Hall = 0.25f,
    };

    public static readonly Instrument Hat = new(-13, Noise().High(7500).Decay(0.06f).Pan(0.3f));

    /// <summary>
    /// Fades four times as slowly as Hat, 0.24 against 0.06, and shares its pan so that both seem
    /// to come from one place.
    /// </summary>
    public static readonly Instrument OpenHat = new(-12, Noise().High(6500).Decay(0.24f).Pan(0.3f));

    public static readonly Instrument Shaker = new(-17, Noise().Band(6500).Shape(0.015f, 0, 0.07f).Pan(-0.4f));

    public static readonly Instrument Crash = new(-11, Foley.Cymbal(1.8f).Pan(-0.6f), Foley.Cymbal(1.6f).Pan(0.6f))
    {
        Hall = 0.3f,
    };

    /// <summary>
    /// Sixteen steps of rest. The space only parts the bars and must not count as a step, or the
    /// fill in Framed would come seven steps late.
    /// </summary>
    const string SilentBar = "................ ";

    /// <summary>
    /// Framed writes its two lines out in full, 16 + 7 × 16 = 128 steps each, so it needs a section
    /// of eight bars and a fill of exactly 16 steps.
    /// </summary>
    extension(Section section)
    {
        /// <summary>Frames eight bars: a cymbal on the first, and a fill into the next section on the last.</summary>
        public Section Framed(Instrument drum, string fill) =>
            section.Pattern(Crash, "x..............." + Silence(7)).Pattern(drum, Silence(7) + fill);

        // The backbeat is half a bar long, so when repeated it falls on steps 5 and 13 of 16. Kick
        // and hat patterns should divide the bar evenly too, as 2, 4, 8 or 16 steps do.
        public Section Beat(string kick, Instrument backbeat, string hats) =>
            section.Pattern(Kick, kick).Pattern(backbeat, "....x...").Pattern(Hat, hats);
    }

    /// <summary>
    /// Seven bars give 119 characters but 112 steps; zero gives an empty string, and a negative
    /// count throws.
    /// </summary>
    static string Silence(int bars) => string.Concat(Enumerable.Repeat(SilentBar, bars));
}
