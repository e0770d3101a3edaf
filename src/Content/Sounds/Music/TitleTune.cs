/*
 * Builds a tune of four sections. Verse carries Hook twice, on Mallet and then on Lead; the chorus
 * goes to Brass with the fullest backing, and a quiet Flute section follows. Only the middle two
 * are Framed, so fills lead into the chorus and out of it.
 */
using static Brawlix.Content.Sounds.Band;

namespace Brawlix.Content.Sounds;

/// <summary>The game's theme: sunny and swaggering, in C major, with a chorus that climbs.</summary>
static class TitleTune
{
    const string Hook = """
        G4:2 C5:1 E5:3 G5:4 E5:2 G5 A5 | G5:3 D5 B4:2 D5:6 -:2 | A4:2 C5:1 E5:3 A5:4 G5:2 E5 G5 | F5:3 E5 C5:2 A4:6 -:2 |
        G4:2 C5:1 E5:3 G5:4 E5:2 G5 C6 | B5:3 G5 D5:2 G5:6 -:2 | A5:3 F5 A5:2 G5:3 F5 D5:2 | E5:2 D5 C5:8 -:4
        """;

    /// <summary>
    /// The line peaks on the D6 that opens the last bar, a step above the C6 that tops Hook. That
    /// bar is 8 + 2 + 2 + 2 + 2, its final rest keeping the length of the note before.
    /// </summary>
    const string Chorus = """
        A5:6 G5:2 A5:4 C6 | B5:6 A5:2 G5:4 D5 | G5:6 E5:2 G5:4 B5 | C6:3 B5 A5:2 E5:6 -:2 |
        F5:3 E5 F5:2 A5:4 D5 | E5:3 D5 E5:2 G5:4 B5 | C6:3 A5 F5:2 A5:4 C6 | D6:8 B5:2 A5 G5 -
        """;

    const string Stroll = """
        -:2 E5 C5 A4 E5:4 C5:2 D5 | C5:4 A4 -:8 | -:2 E5 C5 G4 E5:4 G5:2 E5 | D5:8 -:8 |
        -:2 E5 C5 A4 E5:4 A5:2 G5 | A5:4 F5 -:4 C5 | D5:3 F5 A5:2 F5:4 D5 | B4:4 D5 G5 -
        """;

    /// <summary>
    /// Both Hook sections start from this, so keep it free of anything that only one should play.
    /// It stands above Tune because static fields are set from the top down.
    /// </summary>
    static readonly Section Verse = new Section("C G Am F C G Dm7 C")
        .Pattern(Bass, "1--1..4.1-.3.43.")
        .Pattern(Keys, "..x-..x...x-.x..")
        .Beat("x.....x.x.......", Clap, "x.o.");

    public static readonly Tune Tune = new(
        116,
        Verse.Melody(Mallet, Hook).Pattern(Shaker, "xooo"),
        Verse.Melody(Lead, Hook).Pattern(Harp, "1.3.4.3.5.4.3.4.").Framed(Snare, "..........o..oxx"),
        new Section("F G Em Am Dm Em F G")
            .Melody(Brass, Chorus)
            .Pattern(Pad, "x---------------")
            .Pattern(Ripple, "13453435")
            .Pattern(Bass, "1-.14-1.")
            .Beat("x...", Snare, "xo.o")
            .Pattern(OpenHat, "..x.")
            .Framed(Tom, "........x.xx.xxx"),
        new Section("Am F C G Am F Dm G")
            .Melody(Flute, Stroll)
            .Pattern(Harp, "1.3.4.5.6.5.4.3.")
            .Pattern(Pad, "o---------------")
            .Pattern(SoftBass, "1-----1-3---1---")
            .Beat("x.........x.....", Rim, "..o.")
    )
    {
        Swing = 0.14f,
    };
}
