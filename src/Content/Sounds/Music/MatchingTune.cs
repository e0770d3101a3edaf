/*
 * Builds a tune of two sections, both Framed: a Mallet melody full of rests over a busy bass, then
 * a Brass melody over held chords with claps and open hats.
 */
using static Brawlix.Content.Sounds.Band;

namespace Brawlix.Content.Sounds;

/// <summary>Waiting for a rival: a ticking, prowling groove in D minor that keeps winding up.</summary>
static class MatchingTune
{
    const string Prowl = """
        D5:1 - D5 - F5:2 D5:1 A5:3 -:2 G5 F5 | D5:4 -:8 A4:2 C5 | D5:1 - D5 - F5:2 D5:1 Bb5:3 -:2 A5 F5 | E5:4 C#5 -:8 |
        D5:1 - D5 - F5:2 D5:1 A5:3 -:2 G5 F5 | D6:4 A5 -:4 F5:2 A5 | Bb5:3 A5 G5:2 D5:4 G5 | A5:8 -:8
        """;

    /// <summary>
    /// The last two bars follow the chords from Asus to A7: the repeated D6 is the suspended
    /// fourth, and the C#6 after it is the third it falls to. Change the chords and these notes
    /// must change with them.
    /// </summary>
    const string Rise = """
        G4:6 Bb4 D5:4 | F5:6 E5:2 D5:8 | Bb4:6 D5 F5:4 | G5:6 F5:2 E5:8 |
        D5:6 G5 Bb5:4 | F5:6 Bb5 D6:4 | D6:3 D6 A5:2 E5:8 | C#6:3 C#6 A5:2 E5 G5 E5 C#5
        """;

    public static readonly Tune Tune = new(
        128,
        new Section("Dm Dm Bb A Dm Dm Gm A")
            .Melody(Mallet, Prowl)
            .Pattern(Bass, "1.1.1.41.1.1.13.")
            .Pattern(Keys, "x..x..o.........")
            .Beat("x...", Rim, "ooxo")
            .Framed(Snare, "........o.o.oxxx"),
        new Section("Gm Dm Bb C Gm Bb Asus A7")
            .Melody(Brass, Rise)
            .Pattern(Bass, "1.11")
            .Pattern(Ripple, "1343")
            .Pattern(Pad, "x---------------")
            .Beat("x...", Clap, "oo.o")
            .Pattern(OpenHat, "..x.")
            .Framed(Tom, "x..x..x.x.x.xxxx")
    );
}
