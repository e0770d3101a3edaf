/*
 * Builds a tune of three sections. Verse carries the first two, with Hook on Celesta and then on
 * Lead; the second also adds soft snare strokes on steps 8 and 10, around the backbeat on 5 and
 * 13. The last doubles Aurora on Flute and Celesta.
 */
using static Brawlix.Content.Sounds.Band;

namespace Brawlix.Content.Sounds;

/// <summary>A battle in the cold: glittering bells over racing broken beats, in F sharp minor.</summary>
static class FrostTune
{
    /// <summary>
    /// Most bars group their steps as 3 + 3 + 2 against the even beat. The F5 in the last bar
    /// stands for E#, the third of the C# chord.
    /// </summary>
    const string Hook = """
        C#6:3 A5 F#5:2 C#6:3 B5 A5:2 | A5:3 F#5 D5:2 F#5:8 | C#6:3 A5 E5:2 C#6:3 D6 C#6:2 | B5:6 G#5:2 E5:8 |
        C#6:3 A5 F#5:2 C#6:3 E6 C#6:2 | D6:3 A5 F#5:2 A5:8 | B5:3 F#5 D5:2 F#5:3 A5 B5:2 | G#5:6 F5:2 C#5:8
        """;

    const string Aurora = """
        F#5:8 A5:4 D6 | B5:8 G#5:4 E5 | G#5:6 E5:2 G#5:4 B5 | A5:4 G#5 F#5:8 |
        D5:4 F#5 B5:6 C#6:2 | D6:6 C#6:2 A5:4 F#5 | G#5:4 B5 E6:8 | C#6:8 B5:2 G#5 F5 G#5
        """;

    /// <summary>
    /// Set before Tune, which would otherwise read null here.
    /// </summary>
    static readonly Section Verse = new Section("F#m D A E F#m D Bm C#")
        .Pattern(Bass, "1-----1-..1-4-3-")
        .Pattern(Ripple, "14346434")
        .Beat("x.........x.....", Snare, "x.oox.o.");

    public static readonly Tune Tune = new(
        164,
        Verse.Melody(Celesta, Hook).Pattern(Pad, "o---------------").Framed(Tom, "..........xx.xxx"),
        Verse
            .Melody(Lead, Hook)
            .Pattern(Keys, "x-.x-.x-........")
            .Pattern(Snare, ".......o.o......")
            .Framed(Snare, "..........oo.xxx"),
        new Section("D E C#m F#m Bm D E C#7")
            .Melody(Flute, Aurora)
            .Melody(Celesta, Aurora)
            .Pattern(Pad, "x---------------")
            .Pattern(Harp, "13456543")
            .Pattern(Bass, "1-1-4-1-")
            .Beat("x.x.......x..x..", Snare, "xo")
            .Framed(Tom, "........x.xx.xxx")
    );
}
