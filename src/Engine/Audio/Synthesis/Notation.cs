using System.Text.RegularExpressions;

namespace Brawlix.Engine.Audio;

/// <summary>A note of a tune, timed in sixteenths. Key 60 is middle C.</summary>
public readonly record struct Note(int Step, int Length, int Key, float Force = 1);

/// <summary>Reads the text in which melodies, chords and patterns are written. A bar has sixteen steps.</summary>
public static partial class Notation
{
    public const int StepsPerBar = 16;

    const float SoftForce = 0.5f;

    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
    };

    /// <summary>
    /// Reads <c>E5:4 G5:2 Bb5 -:8 | ...</c>: notes and rests, each as long as the last unless a colon gives its
    /// steps, with a stroke between bars.
    /// </summary>
    public static List<Note> Melody(string text)
    {
        List<Note> notes = [];
        var (step, length) = (0, 2);
        foreach (var (index, bar) in text.Split('|').Index())
        {
            foreach (var word in Words(bar))
            {
                var parts = Read(NoteWord, word);
                if (parts["steps"].Success)
                    length = int.Parse(parts["steps"].Value);
                if (parts["name"].Success)
                    notes.Add(new Note(step, length, KeyOf(parts, int.Parse(parts["octave"].Value))));
                step += length;
            }
            if (step != (index + 1) * StepsPerBar)
                throw new FormatException($"The bar \"{bar.Trim()}\" is not {StepsPerBar} steps long.");
        }
        return notes;
    }

    /// <summary>
    /// Repeats a pattern over chords such as <c>Am F C G7</c>, one a bar. Each character is a step: <c>x</c> strikes
    /// the chord and <c>o</c> does so softly, a digit counts up its notes from the root, <c>-</c> holds and <c>.</c>
    /// rests. Without an octave, as for a drum, a chord is a single stroke.
    /// </summary>
    public static List<Note> Pattern(string text, string chords, int? octave)
    {
        List<Note> notes = [];
        var steps = string.Concat(Words(text));
        var bars = Array.ConvertAll(Words(chords), chord => octave is { } at ? Chord(chord, at) : [0]);
        if (bars.Length * StepsPerBar % steps.Length != 0)
            throw new FormatException($"The pattern \"{text}\" does not fill {bars.Length} bars evenly.");

        for (var step = 0; step < bars.Length * StepsPerBar; step++)
        {
            var (chord, mark) = (bars[step / StepsPerBar], steps[step % steps.Length]);
            var length = 1 + steps.Skip(step % steps.Length + 1).TakeWhile(next => next == '-').Count();
            int[] keys = mark switch
            {
                '.' or '-' => [],
                'x' or 'o' => Array.ConvertAll(chord, key => octave is { } at ? Folded(key, at) : key),
                >= '1' and <= '9' => [chord[(mark - '1') % 3] + (mark - '1') / 3 * 12],
                _ => throw new FormatException($"'{mark}' means nothing in the pattern \"{text}\"."),
            };
            foreach (var key in keys)
                notes.Add(new Note(step, length, key, (mark == 'o' ? SoftForce : 1) / MathF.Sqrt(keys.Length)));
        }
        return notes;
    }

    internal static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    internal static int KeyOf(char name, int octave) => "C.D.EF.G.A.B".IndexOf(name) + 12 * (octave + 1);

    static int KeyOf(GroupCollection parts, int octave) =>
        KeyOf(parts["name"].Value[0], octave) + (parts["sharp"].Success ? 1 : 0) - (parts["flat"].Success ? 1 : 0);

    static int[] Chord(string word, int octave)
    {
        var parts = Read(ChordWord, word);
        return Array.ConvertAll(Qualities[parts["quality"].Value], interval => KeyOf(parts, octave) + interval);
    }

    /// <summary>Keeps a chord within one octave, so that its voices move by small steps to the next.</summary>
    static int Folded(int key, int octave) => KeyOf('C', octave) + key % 12;

    static GroupCollection Read(Regex form, string word) =>
        form.Match(word) is { Success: true } match
            ? match.Groups
            : throw new FormatException($"Cannot read \"{word}\".");

    [GeneratedRegex(@"^(-|(?<name>[A-G])((?<sharp>#)|(?<flat>b))?(?<octave>\d))(:(?<steps>\d+))?$")]
    private static partial Regex NoteWord { get; }

    [GeneratedRegex("^(?<name>[A-G])((?<sharp>#)|(?<flat>b))?(?<quality>|m|7|m7|maj7|sus)$")]
    private static partial Regex ChordWord { get; }
}
