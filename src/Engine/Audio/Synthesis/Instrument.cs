namespace Brawlix.Engine.Audio;

/// <summary>Layers that play the notes of a tune. Their frequencies are multiples of the note's, except in a drum.</summary>
/// <param name="decibels">The loudness of one note against the other instruments.</param>
public sealed class Instrument(float decibels, params IReadOnlyList<Partial> partials)
{
    const float ReferenceSeconds = 0.25f;
    const float LoudnessWindow = 0.1f;

    /// <summary>The octave in which it plays chords; middle C opens octave 4. A drum has none.</summary>
    public int? Octave { get; init; }

    /// <summary>How much of it goes to the reverberation, 0..1.</summary>
    public float Hall { get; init; }

    /// <summary>The level of an echo three sixteenths after each note, 0..1.</summary>
    public float Echo { get; init; }

    internal float MeasureGain()
    {
        using var reference = Play(Notation.KeyOf('G', Octave ?? 0), ReferenceSeconds);
        return Tape.Gain(decibels) / reference.Loudness(LoudnessWindow);
    }

    internal Tape Play(int key, float seconds) =>
        Partial.Mix(partials, Octave is null ? 1 : 440 * Partial.Ratio(key - Notation.KeyOf('A', 4)), seconds);
}
