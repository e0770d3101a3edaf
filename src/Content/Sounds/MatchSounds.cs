/*
 * Enters the sounds of stage props and match announcements in the address book. Props are mostly
 * dry layers of knocks, clangs and debris, while the announcements are jingles tuned around C. In
 * the longer tunes the delay of a chord is worked out from the steps before it, so a change of
 * tempo has to be carried through the layers by hand.
 */
using Brawlix.Util;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;

namespace Brawlix.Content.Sounds;

/// <summary>The props of a stage and the announcements of a match.</summary>
sealed class MatchSounds : IContentSource
{
    public void AddTo(AddressBook book)
    {
        AddProps(book);
        AddAnnouncements(book);
    }

    static void AddProps(AddressBook book)
    {
        book.Dry(Sfx.PropHit, -20, Knock(260), Knock(410).Gain(0.5f), Smack(1500, 0.06f).Gain(0.6f));
        book.Dry(Sfx.PropLand, -23, Knock(170), Thump(70, 0.12f), Knock(200).After(0.1f).Gain(0.3f));
        book.Dry(
            Sfx.CrateBreak,
            -16,
            Smack(2200, 0.2f),
            Thump(85, 0.16f),
            Knock(330).Steps(0.05f, 0, 5, -3, 8, 1).Gain(0.45f),
            Debris(2800)
        );
        book.Dry(Sfx.CanisterHit, -20, Clang(290, 0.4f), Clang(437, 0.25f), Snap());
        // No layer has an envelope here because Loop puts its own sustain on each of them.
        book.Loop(
            Sfx.CanisterHiss,
            -29,
            Noise().Band(5200, q: 2).Tremolo(9, 0.2f),
            Noise().Band(2400, q: 9).Gain(0.3f)
        );
        // The blast and thump hold back 0.024 seconds behind the smack, and the debris falls at
        // 0.25 while the blast still sounds.
        book.Wide(
            Sfx.Explosion,
            -11.5f,
            Smack(3000, 0.15f).Gain(0.6f),
            Blast(3800, 1.1f, rise: 0.025f).After(0.024f),
            Thump(40, 0.7f).After(0.024f).Gain(0.5f),
            Debris(2200).After(0.25f)
        );
        book.Wide(Sfx.OrbAppear, -26, Sine(300, 900).Glide(0.12f).Decay(0.2f), Bell(C6).After(0.07f).Gain(0.5f));
        // The blip slides from C4 to C5, and the bell goes on from there with G, C and E, a major
        // chord.
        book.Jingle(Sfx.OrbHealth, -20, Blip(C4, C5), Bell(C5).Steps(0.055f, 7, 12, 16));
        book.Jingle(Sfx.OrbMana, -20, Sine(C5).Fm(2, 2).Decay(0.3f).Steps(0.04f, 2, 7, 14, 19).Gain(0.5f), Sparkle());
    }

    static void AddAnnouncements(AddressBook book)
    {
        // C4 × 1.5 is G, a fifth above the C on which Start is built, so the count leans towards
        // the start signal.
        book.Jingle(
            Sfx.Countdown,
            -18,
            Square(C4 * 1.5f).Low(2400).Shape(0.004f, 0.1f, 0.15f).Gain(0.5f),
            Thump(80, 0.15f)
        );
        book.Jingle(
            Sfx.Start,
            -14,
            Chord(Horn(C4, 0.3f), 0, 7, 12, 19),
            Thump(52, 0.45f).After(0.012f).Gain(0.75f),
            Clang(C5 * 1.5f, 1).After(0.008f),
            Cymbal(1).After(0.012f)
        );
        // Two horn notes at 0 and 0.14 lead to the chord at 0.28, the third beat, and the three
        // thumps mark the same beats. The 3 makes the chord minor.
        book.Jingle(
            Sfx.Wave,
            -16,
            Horn(C4 / 2, 0.07f).Steps(0.14f, 7, 7),
            Chord(Horn(C4, 0.35f), -12, 0, 3, 7).After(0.28f),
            Thump(60, 0.25f).Steps(0.14f, 0, 0, -3)
        );
        book.Jingle(
            Sfx.Combo,
            -24,
            Pulse(C5).Low(5000).Decay(0.12f).Steps(0.04f, 7, 12),
            Bell(C6 * 2, 0.2f).After(0.04f).Gain(0.4f)
        );
        book.Jingle(Sfx.SkillReady, -26, Bell(C6, 0.35f).Steps(0.06f, 2, 7), Swish(3000, 7000, 0.2f).Gain(0.3f));
        book.Jingle(Sfx.TimeUp, -16, Clang(880, 0.8f).Steps(0.17f, 0, 0, 0), Snap().Steps(0.17f, 0, 0, 0));
        // Three pick-up notes 0.11 apart lead to chords at 0.33, 0.55 and 0.77. The thumps are
        // 0.22 apart from 0.33, and their steps 5, 7 and 0 follow the roots F, G and C.
        book.Jingle(
            Sfx.Win,
            -15,
            Horn(C4, 0.06f).Steps(0.11f, 7, 12, 16),
            Chord(Horn(C4, 0.13f), 5, 9, 17).After(0.33f),
            Chord(Horn(C4, 0.13f), 7, 14, 19).After(0.55f),
            Chord(Horn(C4, 0.55f), 0, 7, 16, 24).After(0.77f),
            Thump(65, 0.3f).Steps(0.22f, 5, 7, 0).After(0.33f).Gain(0.6f),
            Cymbal(1.4f).After(0.77f),
            Sparkle().After(0.85f)
        );
        // Three falling notes of 0.28 seconds each put the minor chord at 0.84.
        book.Jingle(
            Sfx.Lose,
            -18,
            Horn(C4, 0.15f).Low(1500, 700).Steps(0.28f, 7, 5, 2),
            Chord(Horn(C4, 0.55f).Low(1400, 300).Vibrato(5, 0.012f), -12, -5, 0, 3).After(0.84f),
            Thump(48, 0.6f).After(0.84f).Gain(0.5f)
        );
        // The chord comes at 3 × 0.18 = 0.54. It holds G, D and C but no E or E flat, so it sounds
        // neither major like Win nor minor like Lose.
        book.Jingle(
            Sfx.Draw,
            -18,
            Horn(C4, 0.1f).Steps(0.18f, 7, 9, 7),
            Chord(Horn(C4, 0.45f), -5, 2, 7, 12).After(0.54f),
            Cymbal(0.8f).After(0.54f).Gain(0.5f)
        );
    }
}
