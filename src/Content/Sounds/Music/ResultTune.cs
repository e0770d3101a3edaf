/*
 * Builds a tune of two sections, Mallet over Keys and then Flute over Pad and Harp. The first ends
 * without a fill; the second is Framed. Its Swing is the largest that any tune here sets.
 */
using static Brawlix.Content.Sounds.Band;

namespace Brawlix.Content.Sounds;

/// <summary>After the battle: warm and unhurried in F major, so that it suits a win and a loss alike.</summary>
static class ResultTune
{
    const string Hook = """
        -:2 A4 C5 E5:4 F5:2 E5 C5 | E5:6 C5:2 A4:8 | -:2 Bb4 D5 F5:4 A5:2 F5 D5 | G5:6 E5:2 C5:8 |
        -:2 A4 C5 E5:4 F5:2 G5 A5 | A5:6 F5:2 D5:8 | Bb5:3 A5 G5:2 D5:4 F5 | E5:4 G5 C5:6 -:2
        """;

    /// <summary>
    /// In the odd bars the third note starts on step 7 and lasts six steps, so it is held across
    /// the middle of the bar: 3 + 3 + 6 + 2 + 2 = 16.
    /// </summary>
    const string Lift = """
        D5:3 F5 A5:6 Bb5:2 A5 | G5:12 E5:2 G5 | C6:3 A5 E5:6 G5:2 E5 | F5:12 D5:2 F5 |
        Bb5:3 G5 D5:6 F5:2 G5 | A5:3 G5 E5:6 C5:2 E5 | F5:4 D5 F5 A5 | G5:12 -:4
        """;

    public static readonly Tune Tune = new(
        96,
        new Section("Fmaj7 Am7 Bbmaj7 C Fmaj7 Dm7 Gm7 C7")
            .Melody(Mallet, Hook)
            .Pattern(Keys, "x--...o-..x---..")
            .Pattern(SoftBass, "1--...1.3--..34.")
            .Beat("x......o..x.....", Rim, "x.oo"),
        new Section("Bbmaj7 C Am7 Dm7 Gm7 Am7 Bbmaj7 Csus")
            .Melody(Flute, Lift)
            .Pattern(Pad, "x---------------")
            .Pattern(Harp, "1.3.4.5.")
            .Pattern(SoftBass, "1--1..3.4--..31.")
            .Beat("x..o....x.o.....", Clap, "x.oo")
            .Framed(Tom, "..........o..o.o")
    )
    {
        Swing = 0.25f,
    };
}
