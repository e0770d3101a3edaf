/*
 * Builds one tune from four sections of eight chords. The first two grow from the same Verse and
 * play the same Hook on different leads; the chorus and the break bring their own chords, melody
 * and drums. Every section ends in Framed, so a fill leads out of each.
 */
using static Brawlix.Content.Sounds.Band;

namespace Brawlix.Content.Sounds;

/// <summary>The main battle tune: headlong rock in E minor, with a soaring chorus and a drum break.</summary>
static class BrawlTune
{
    /// <summary>
    /// A note without a number keeps the length before it, and each bar must come to 16 steps: the
    /// first is 3 + 3 + 2 + 2 + 2 + 2 + 2.
    /// </summary>
    const string Hook = """
        E5:3 E5 B4:2 E5 G5 F#5 D5 | E5:6 B5:4 A5:2 G5 F#5 | G5:3 G5 E5:2 G5 C6 B5 G5 | A5:6 F#5:4 D5:2 E5 F#5 |
        E5:3 E5 B4:2 E5 G5 F#5 D5 | E5:6 B5:4 D6:2 B5 A5 | G5:3 A5 G5:2 E5:4 C5:2 E5 | F#5:3 D#5 F#5:2 B5:6 -:2
        """;

    const string Chorus = """
        G5:6 E5:2 G5:4 C6 | A5:6 F#5:2 A5:4 D6 | B5:6 A5:2 B5 D6:4 B5:2 | G5:3 F#5 E5:10 |
        E5:6 A5:2 C6:4 B5:2 A5 | G5:6 C6:2 E6:4 D6:2 C6 | B5:12 F#5:2 A5 | B5:2 - B5 - A5 F#5 D#5 B4
        """;

    /// <summary>
    /// The rests leave a gap from the middle of the first bar to the middle of the second, where
    /// the drums show through.
    /// </summary>
    const string Taunt = """
        E4:2 G4:1 A4:3 B4:2 -:8 | -:8 D5:2 B4 A4 G4 | F4:2 A4:1 C5:3 F5:2 -:8 | -:8 E5:2 C5 A4 F4 |
        E4:2 G4:1 A4:3 B4:2 -:4 E5 | G5:3 E5 B4:2 G5:8 | E5:4 G5 C6 G5 | F#5:4 A5 D6 D#6
        """;

    /// <summary>
    /// Must stay above Tune: static fields are set in the order they are written, and Tune reads
    /// this one.
    /// </summary>
    static readonly Section Verse = new Section("Em Em C D Em Em C B")
        .Pattern(Bass, "1-1-1-4-1-1-3-4-")
        .Pattern(Chug, "1-.1-.1.1.1.1-1.")
        .Beat("x.....x.x.x.....", Snare, "x.o.");

    public static readonly Tune Tune = new(
        156,
        Verse.Melody(Lead, Hook).Framed(Tom, "..........xx.xxx"),
        Verse.Melody(Brass, Hook).Pattern(Ripple, "4346").Framed(Snare, "........oo.o.xxx"),
        new Section("C D G Em Am C Bsus B7")
            .Melody(Lead, Chorus)
            .Pattern(Pad, "x---------------")
            .Pattern(Chug, "1-----1-----1---")
            .Pattern(Ripple, "13456543")
            .Pattern(Bass, "1-4-")
            .Beat("x...", Snare, "xo.o")
            .Pattern(OpenHat, "..x.")
            .Framed(Tom, "........xxxx.xxx"),
        new Section("Em Em F F Em Em C D")
            .Melody(Brass, Taunt)
            .Pattern(Bass, "1-.1-.1-..1.1-4.")
            .Pattern(Chug, "1..1..1.........")
            .Pattern(Tom, "......o...x..xo.")
            .Beat("x..x..x.........", Clap, "o.")
            .Framed(Snare, "o.o.o.o.oooo.xxx")
    );
}
