/*
 * Enters the sounds of menu controls, rewards and chests in the address book. Controls are short
 * and mostly dry, while rewards and chests build larger tunes out of bells, horns and noise. Many
 * of these are staged as a run or a swell that leads to a hit, with the later layers delayed by
 * the length of the lead-in. The delays are written out as numbers, so changing a lead-in means
 * changing every layer that waits for it.
 */
using Brawlix.Util;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;

namespace Brawlix.Content.Sounds;

/// <summary>The controls of the menus and the staging of rewards.</summary>
sealed class MenuSounds : IContentSource
{
    public void AddTo(AddressBook book)
    {
        AddControls(book);
        AddRewards(book);
        AddChests(book);
    }

    static void AddControls(AddressBook book)
    {
        // Click slides up from 480 to 920 Hz and Back slides down from 720 to 330, so going
        // forward and going back can be told apart by ear.
        book.Dry(Sfx.Click, -24, Sine(480, 920).Glide(0.03f).Decay(0.09f), Snap().Gain(0.35f));
        book.Dry(Sfx.ClickBeep, -25, Blip(C6), Snap().Gain(0.3f));
        book.Dry(Sfx.Back, -24, Sine(720, 330).Glide(0.07f).Decay(0.13f), Snap(2200).Gain(0.35f));
        book.Dry(Sfx.Toggle, -25, Knock(700).Steps(0.05f, 0, 5), Snap().Gain(0.3f));
        // Two notes, the second three semitones lower, at 0 and 0.13 seconds; each lasts about
        // 0.125, so they nearly touch.
        book.Jingle(Sfx.Error, -22, Square(196).Low(1100).Shape(0.005f, 0.06f, 0.06f).Steps(0.13f, 0, -3));
        book.Jingle(Sfx.Toast, -26, Bell(C5, 0.3f).Steps(0.08f, 7, 14));
        book.Dry(Sfx.Popup, -25, Sine(240, 700).Shape(0.02f, 0.03f, 0.12f).Gain(0.5f), Swish(700, 3200, 0.16f));
        book.Dry(Sfx.Whoosh, -27, Swish(450, 3600, 0.3f));
        // The swell reaches its peak at 0.18 seconds, just as the thump, chord and cymbal enter,
        // and the horn's two notes at 0 and 0.09 fill the time before.
        book.Jingle(
            Sfx.MatchFound,
            -15,
            Swell(500, 4000, 0.18f),
            Thump(55, 0.4f).After(0.18f),
            Horn(C4, 0.06f).Steps(0.09f, 0, 7),
            Chord(Horn(C4, 0.3f), 0, 7, 12, 15).After(0.18f),
            Cymbal(0.9f).After(0.18f)
        );
    }

    static void AddRewards(AddressBook book)
    {
        book.Dry(Sfx.Coin, -24, Clang(2100, 0.12f), Bell(2640, 0.3f).After(0.045f), Snap(7000).Gain(0.3f));
        book.Jingle(Sfx.Diamond, -23, Bell(C6, 0.4f).Steps(0.04f, 7, 14, 19), Glass(C6 * 3));
        book.Dry(
            Sfx.Spend,
            -22,
            Knock(300).Gain(0.5f),
            Clang(2300, 0.14f).Steps(0.05f, 0, -2, 1, -4, -7),
            Bell(C6 * 1.5f).After(0.1f)
        );
        book.Dry(Sfx.CounterTick, -32, Sine(1500).Fm(2, 0.6f).Decay(0.04f));
        book.Dry(Sfx.WheelTick, -24, Knock(950), Snap(2800).Gain(0.7f));
        book.Dry(Sfx.Hop, -23, Knock(420), Blip(C4, C5).Gain(0.5f));
        book.Jingle(Sfx.Star, -20, Thump(130, 0.12f).Gain(0.5f), Chord(Bell(C6, 0.6f), 0, 7), Sparkle());
        book.Dry(Sfx.CardFlip, -25, Swish(1800, 6000, 0.11f), Snap(2400).After(0.08f));
        // The horns join at 0.18 seconds, on the fourth bell note (3 × 0.06), which is the C an
        // octave above the first.
        book.Jingle(
            Sfx.Reward,
            -18,
            Bell(C5, 0.6f).Steps(0.06f, 0, 4, 7, 12, 16, 19),
            Chord(Horn(C4, 0.2f), 7, 12, 16).After(0.18f).Gain(0.6f),
            Sparkle().After(0.3f)
        );
        // The latch clicks at 0 and 0.08 seconds, and the bells wait until 0.2 so that they follow
        // it.
        book.Jingle(
            Sfx.Unlock,
            -18,
            Knock(500).Steps(0.08f, 0, -5),
            Snap().Steps(0.08f, 0, -5),
            Bell(C5, 0.8f).Steps(0.07f, 7, 12, 14, 19).After(0.2f),
            Sparkle().After(0.4f)
        );
        book.Wide(Sfx.Roar, -17, Growl(520, 330, 0.7f), Growl(130, 90, 0.7f).Gain(0.7f), Swish(3000, 1200, 0.7f));
        // Eight notes of 0.055 seconds fill 0.44, the moment at which the chord and the cymbal
        // enter. Adding or removing a note moves that moment.
        book.Jingle(
            Sfx.LevelUp,
            -16,
            Pulse(C4).Low(4000).Decay(0.16f).Steps(0.055f, 0, 4, 7, 12, 5, 9, 12, 17).Gain(0.5f),
            Chord(Horn(C4, 0.35f), 7, 12, 16, 19).After(0.44f),
            Cymbal(0.9f).After(0.44f),
            Sparkle().After(0.5f)
        );
        // The sine and the swell both rise for 0.55 seconds, and the hit waits until 0.58, when
        // they are already falling away.
        book.Jingle(
            Sfx.Fuse,
            -16,
            Sine(160, 1400).Fm(2, 1.5f).Tremolo(18, 0.6f).Shape(0.55f, 0, 0.08f).Gain(0.3f),
            Swell(400, 6000, 0.55f),
            Thump(65, 0.35f).After(0.58f),
            Chord(Bell(C5, 1), 0, 7, 12, 16).After(0.58f),
            Sparkle().After(0.65f)
        );
        // The chords climb by whole tones from A flat through B flat to C, 0.27 seconds apart. The
        // thumps repeat those roots as -4, -2 and 0 at the same interval, so rhythm and harmony
        // have to be changed in both places.
        book.Jingle(
            Sfx.Promotion,
            -15,
            Chord(Horn(C4, 0.15f), -4, 3, 8, 12),
            Chord(Horn(C4, 0.15f), -2, 5, 10, 14).After(0.27f),
            Chord(Horn(C4, 0.6f), 0, 7, 12, 16).After(0.54f),
            Thump(65, 0.3f).Steps(0.27f, -4, -2, 0).Gain(0.6f),
            Cymbal(1.5f).After(0.54f),
            Sparkle().After(0.65f)
        );
        // Four horn notes 0.1 apart end at 0.4, where the chord, bells, thump and cymbal come in
        // together.
        book.Jingle(
            Sfx.Fanfare,
            -15,
            Horn(C4, 0.04f).Steps(0.1f, 7, 9, 12, 14),
            Chord(Horn(C4, 0.5f), 0, 7, 12, 16).After(0.4f),
            Bell(C6, 0.8f).Steps(0.1f, 4, 7, 12).After(0.4f).Gain(0.6f),
            Thump(65, 0.3f).After(0.4f).Gain(0.6f),
            Cymbal(1.2f).After(0.4f)
        );
    }

    static void AddChests(AddressBook book)
    {
        book.Wide(
            Sfx.ChestDrop,
            -16,
            Thump(55, 0.3f),
            Knock(150),
            Smack(1100, 0.14f).After(0.012f),
            Clang(1900, 0.12f).Steps(0.06f, 0, 3, -2).After(0.054f).Gain(0.3f)
        );
        // Both layers have six steps at 0.065 seconds, so each knock of the wood carries one
        // rattle of metal. An unequal count would leave strokes unpaired.
        book.Dry(
            Sfx.ChestShake,
            -21,
            Knock(190).Steps(0.065f, 0, 3, -1, 4, 1, 6),
            Clang(1700, 0.07f).Steps(0.065f, 0, 2, -1, 3, 1, 5).Gain(0.4f)
        );
        // The lid's swell peaks at 0.14 seconds, where the thump, cymbal and bells start. The
        // seventh bell falls at 0.14 + 6 × 0.045 = 0.41, just ahead of the sparkle at 0.45.
        book.Jingle(
            Sfx.ChestOpen,
            -15,
            Knock(320),
            Swell(600, 6000, 0.14f),
            Thump(70, 0.3f).After(0.14f),
            Cymbal(1.2f).After(0.14f),
            Bell(C5, 0.9f).Steps(0.045f, 0, 4, 7, 11, 14, 19, 24).After(0.14f),
            Sparkle().After(0.45f)
        );
    }
}
