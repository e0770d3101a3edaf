using static Brawlix.Engine.Audio.Partial;

namespace Brawlix.Content.Sounds;

/// <summary>The layers that the effects are put together from, and the ways to enter an effect in the book.</summary>
static class Foley
{
    // Jingles and pick-ups are all in C, so that they agree when they overlap.
    public const float C4 = 261.63f;
    public const float C5 = C4 * 2;
    public const float C6 = C4 * 4;

    extension(AddressBook book)
    {
        /// <summary>Something physical and close: dry, and never quite the same twice.</summary>
        public void Dry(string name, float decibels, params Partial[] layers) =>
            book.Enter(name, new(decibels, layers) { PitchVariation = 0.08f });

        /// <summary>Something large or magical, which rings in the arena.</summary>
        public void Wide(string name, float decibels, params Partial[] layers) =>
            book.Enter(name, new(decibels, layers) { PitchVariation = 0.04f, Hall = 0.25f });

        /// <summary>Something with notes in it, always in tune.</summary>
        public void Jingle(string name, float decibels, params Partial[] layers) =>
            book.Enter(name, new(decibels, layers) { Hall = 0.2f });

        public void Loop(string name, float decibels, params Partial[] layers) =>
            book.Enter(name, new(decibels, [.. layers.Select(layer => layer.Sustain(0.01f, 0.01f))]) { IsLoop = true });

        void Enter(string name, SoundEffect effect) => book.Add<Sound>(name, () => effect);
    }

    /// <summary>The body of a blow, driven so that small speakers carry it too.</summary>
    public static Partial Thump(float hz, float seconds) =>
        Sine(hz * 3.5f, hz).Glide(seconds / 3).Shape(0.008f, 0, seconds).Drive(2.2f).Gain(0.8f);

    /// <summary>The crack of a blow. A noise layer driven harder, as <c>.Drive(8)</c>, stays near its peak through its
    /// hold: it carries more loudness for the same peak, which leaves the layers stacked on it room under the soft clip.
    /// </summary>
    public static Partial Smack(float hz, float seconds) =>
        Noise().Band(hz, hz / 3, q: 1).Shape(0.002f, seconds * 0.2f, seconds * 0.8f).Drive(4);

    public static Partial Snap(float hz = 3500) => Noise().Band(hz).Shape(0.001f, 0, 0.03f);

    public static Partial Knock(float hz) => Sine(hz * 1.3f, hz).Glide(0.02f).Fm(1.7f, 1.2f).Decay(0.09f);

    public static Partial Swish(float hz, float to, float seconds) =>
        Noise().Band(hz, to, q: 2.2f).Shape(seconds * 0.35f, 0, seconds * 0.65f);

    /// <summary>Air drawn in before something bursts.</summary>
    public static Partial Swell(float hz, float to, float seconds) =>
        Noise().Band(hz, to, q: 3).Shape(seconds, 0, 0.08f).Gain(0.7f);

    /// <param name="rise">How long it swells for: a big one blooms out of the crack that starts it.</param>
    public static Partial Blast(float hz, float seconds, float rise = 0.003f) =>
        Noise().Low(hz, 90).Shape(rise, 0.03f + seconds * 0.2f, seconds * 0.8f).Drive(4);

    public static Partial Flame(float hz, float to, float seconds) =>
        Noise().Low(hz, to, q: 1.4f).Shape(0.06f, seconds * 0.35f, seconds * 0.65f).Drive(4).Tremolo(23, 0.3f);

    public static Partial Debris(float hz) => Smack(hz, 0.05f).Steps(0.055f, 0, -5, 3, -8, -2, -11).Gain(0.25f);

    public static Partial Clang(float hz, float seconds) => Sine(hz).Fm(2.76f, 2.2f).Decay(seconds).Gain(0.5f);

    public static Partial Glass(float hz) => Sine(hz).Fm(1.41f, 1.3f).Decay(0.18f).Gain(0.3f);

    public static Partial Shatter(float hz) => Glass(hz).Steps(0.028f, 0, 7.3f, -2.6f, 10.4f, 3.5f, 12.7f, 5.8f);

    public static Partial Bell(float hz, float seconds = 0.5f) => Sine(hz).Fm(3, 0.9f).Decay(seconds).Gain(0.5f);

    public static Partial Sparkle() => Sine(C6 * 2).Decay(0.22f).Steps(0.05f, 0, 7, 4, 12, 9, 16, 12).Gain(0.12f);

    public static Partial Blip(float hz, float to = 0) => Triangle(hz, to).Shape(0.003f, 0.015f, 0.07f);

    public static Partial Spark(float hz, float seconds) =>
        Saw(hz).Vibrato(47, 0.5f).High(900).Shape(0.004f, seconds / 3, seconds).Drive(3).Tremolo(31, 0.8f).Gain(0.3f);

    /// <summary>The held tone of a beam.</summary>
    public static Partial Beam(Partial wave, float brightnessHz) =>
        wave.Low(brightnessHz, brightnessHz / 3, q: 3).Shape(0.05f, 0.45f, 0.5f).Gain(0.4f);

    /// <summary>A throat: a rough tone through a mouth that closes.</summary>
    public static Partial Growl(float hz, float to, float seconds) =>
        Saw(hz, to).Vibrato(33, 0.1f).Band(hz * 6, to * 4, q: 2).Shape(0.04f, seconds * 0.4f, seconds * 0.6f).Drive(3);

    public static Partial Horn(float hz, float hold) =>
        Saw(hz).Vibrato(6, 0.004f).Low(3600, 1100, q: 1.2f).Shape(0.015f, hold, 0.1f + hold).Gain(0.35f);

    public static Partial Chord(Partial note, params float[] semitones) => note.Steps(0.008f, semitones).Gain(0.7f);

    public static Partial Cymbal(float seconds) => Noise().Band(7000, 5000, q: 0.8f).Decay(seconds).Gain(0.4f);
}
