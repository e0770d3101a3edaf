using System.Collections.Immutable;

namespace Brawlix.Engine.Audio;

/// <summary>Some bars of a tune: their chords and who plays what, in <see cref="Notation"/>. Each method gives a fuller copy.</summary>
public sealed record Section(string Chords)
{
    internal int Steps => Notation.Words(Chords).Length * Notation.StepsPerBar;

    internal ImmutableList<(Instrument Instrument, Func<List<Note>> Read)> Lines { get; private init; } = [];

    public Section Melody(Instrument instrument, string text) => With(instrument, () => ReadMelody(text));

    public Section Pattern(Instrument instrument, string text) =>
        With(instrument, () => Notation.Pattern(text, Chords, instrument.Octave));

    Section With(Instrument instrument, Func<List<Note>> read) => this with { Lines = Lines.Add((instrument, read)) };

    List<Note> ReadMelody(string text) =>
        text.Split('|').Length * Notation.StepsPerBar == Steps
            ? Notation.Melody(text)
            : throw new FormatException($"The melody over \"{Chords}\" does not have a bar for each chord.");
}
