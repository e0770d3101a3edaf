/*
 * Builds a tune of three sections. Two share Verse, which holds bass, harp and hand percussion but
 * no kick, so each adds its own Beat; the third moves to D minor with its own parts. Every section
 * is Framed.
 */
using static Brawlix.Content.Sounds.Band;

namespace Brawlix.Content.Sounds;

/// <summary>A battle in the heat: hand drums and a snaking reed over A, with a flat second.</summary>
static class EmberTune
{
    const string Hook = """
        A4:2 C#5:1 D5 E5:4 F5:1 E5 D5:2 E5:4 | A5:3 G5 F5:2 E5:6 -:2 | F5:2 D5:1 F5 Bb5:4 A5:1 G5 F5:2 D5:4 | E5:1 F5 E5:2 D5 C#5 A4:6 -:2 |
        A4:2 C#5:1 D5 E5:4 F5:1 E5 D5:2 E5:4 | A5:3 Bb5 C#6:2 A5:6 -:2 | Bb5:2 A5 G5 D5 G5:3 F5 D5:2 | C#5:2 Bb4 A4:8 -:4
        """;

    /// <summary>
    /// The last bar runs down to Bb4, a semitone above the A4 that opens Hook. Its lengths are 4 +
    /// 2 + 2 + 1 + 1 + 1 + 1 + 4 = 16.
    /// </summary>
    const string Caravan = """
        D5:6 F5:2 A5:8 | G5:3 E5 G5:2 C6:8 | Bb5:6 A5:2 F5:4 D5 | E5:3 F5 G5:2 A5:8 |
        D6:6 A5:2 F5:4 A5 | Bb5:3 A5 G5:2 D5:8 | F5:3 G5 A5:2 Bb5:4 D6 | C#6:4 A5:2 G5 F5:1 E5 D5 C#5 Bb4:4
        """;

    /// <summary>
    /// Shared by the first two sections, so an edit here changes both. Tune reads it while being
    /// set, so it has to come first.
    /// </summary>
    static readonly Section Verse = new Section("A A Bb A A A Gm A")
        .Pattern(Bass, "1--1--3-1--1--4-")
        .Pattern(Harp, "1.43.3431.43.343")
        .Pattern(Tom, "...o..x....o.ox.")
        .Pattern(Shaker, "xoox");

    public static readonly Tune Tune = new(
        142,
        Verse.Melody(Reed, Hook).Beat("x..x....x.......", Rim, "..o.").Framed(Snare, "..........o..oxx"),
        Verse
            .Melody(Lead, Hook)
            .Pattern(Chug, "1..1..1.")
            .Beat("x..x..x.x..x....", Clap, "o.x.")
            .Framed(Snare, "........oo.o.xxx"),
        new Section("Dm C Bb A Dm Gm Bb A")
            .Melody(Brass, Caravan)
            .Pattern(Pad, "x---------------")
            .Pattern(Harp, "13454313")
            .Pattern(Bass, "1-.1-.4-")
            .Beat("x...", Snare, "xo.o")
            .Pattern(OpenHat, "..x.")
            .Framed(Tom, "x..x..x.xx.x.xxx")
    );
}
