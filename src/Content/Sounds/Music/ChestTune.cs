/*
 * Builds a tune of two sections, a Celesta melody over sparse plucks and then a Flute melody over
 * held chords. Only the second is Framed, so the cymbal waits until it opens.
 */
using static Brawlix.Content.Sounds.Band;

namespace Brawlix.Content.Sounds;

/// <summary>Opening treasure: a tiptoeing music box in G, full of expectation.</summary>
static class ChestTune
{
    /// <summary>
    /// The C#6 is the third of the A chord and lies outside G major. A dash is a rest and takes a
    /// length like a note: 2 + 2 + 2 + 2 + 4 + 4 = 16 in that bar.
    /// </summary>
    const string Hook = """
        D5:2 G5 B5 D6:4 B5:2 G5:4 | C#6:2 - A5 - E5:4 A5 | E5:2 G5 C6 E6:4 C6:2 G5:4 | B5:2 - G5 - D5:8 |
        D5:2 G5 B5 D6:4 B5:2 G5:4 | C#6:2 - E6 - C#6:4 A5 | C6:2 B5 A5 G5 E5:4 G5 | F#5:2 - A5 - D6:4 -
        """;

    const string Wonder = """
        B4:6 E5:2 G5:8 | F#5:6 D5:2 B4:8 | C5:4 E5 G5 B5 | B5:6 A5:2 G5:8 |
        G5:6 Bb5:2 Eb6:8 | C6:6 A5:2 F5:8 | G5:4 A5 D6:8 | C6:2 A5 F#5 D5 F#5 A5 C6 -
        """;

    public static readonly Tune Tune = new(
        108,
        new Section("G A C G G A C D")
            .Melody(Celesta, Hook)
            .Pattern(Harp, "..x...x...x..ox.")
            .Pattern(SoftBass, "1-..3-..")
            .Beat("o.......", Rim, "..o.")
            .Pattern(Shaker, "x.oo"),
        new Section("Em Bm Cmaj7 G Eb F Dsus D7")
            .Melody(Flute, Wonder)
            .Pattern(Pad, "x---------------")
            .Pattern(Harp, "13456543")
            .Pattern(SoftBass, "1-----3-1---3---")
            .Beat("x.....o.", Rim, "o.")
            .Framed(Tom, "........o.o.oooo")
    )
    {
        Swing = 0.1f,
    };
}
