/*
 * Enters the sounds of a fighter's body in the address book: blows, movement and conditions. Each
 * entry joins an Sfx name to a level in decibels and a stack of layers built by Foley. The way of
 * entry sets the character: Dry varies the pitch most, Wide varies it less and adds hall, and
 * Jingle leaves the pitch alone so that notes stay in tune. Delays and step intervals are in
 * seconds, and steps are in semitones.
 */
using Brawlix.Util;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;

namespace Brawlix.Content.Sounds;

/// <summary>What every fighter's body sounds like.</summary>
sealed class FighterSounds : IContentSource
{
    /// <summary>
    /// The groups do not read one another's entries, so nothing here hangs on their order.
    /// </summary>
    public void AddTo(AddressBook book)
    {
        AddBlows(book);
        AddMovement(book);
        AddConditions(book);
    }

    static void AddBlows(AddressBook book)
    {
        book.Dry(Sfx.SwingLight, -26, Swish(900, 3800, 0.15f));
        book.Dry(Sfx.SwingHeavy, -22, Swish(350, 2200, 0.28f), Swish(180, 500, 0.28f));
        // The three plain hits form a scale: from light to heavy the thump drops from 130 through
        // 90 to 58 Hz, lasts longer, and the level climbs from -18 to -13. Keep a changed hit
        // between its neighbours.
        book.Dry(Sfx.HitLight, -18, Snap(), Smack(2600, 0.09f), Thump(130, 0.12f));
        book.Dry(Sfx.HitMedium, -15.5f, Snap(), Smack(2000, 0.16f), Thump(90, 0.2f));
        // The thump waits 0.012 seconds, by which time the snap and the smack have passed their
        // peaks, so the crack is heard ahead of the weight.
        book.Wide(
            Sfx.HitHeavy,
            -13,
            Snap(),
            Smack(1900, 0.24f),
            Thump(58, 0.34f).After(0.012f).Gain(0.75f),
            Blast(1500, 0.3f).Gain(0.5f)
        );
        book.Wide(
            Sfx.HitLaunch,
            -13,
            Smack(2400, 0.2f),
            Thump(66, 0.3f).Gain(0.75f),
            Swish(600, 4500, 0.45f).After(0.04f)
        );
        book.Wide(Sfx.Counter, -15, Snap(), Clang(1320, 0.45f), Clang(1980, 0.3f).After(0.04f), Thump(90, 0.2f));
        book.Dry(Sfx.Guard, -19, Snap(5000), Clang(620, 0.18f), Knock(240).Gain(0.7f));
        // The layers enter 0.004 seconds apart, smack, then clang and thump, then glass, so their
        // peaks do not fall on one instant.
        book.Wide(
            Sfx.GuardBreak,
            -14,
            Smack(3200, 0.25f),
            Shatter(1500).After(0.008f),
            Clang(410, 0.4f).After(0.004f),
            Thump(70, 0.25f).After(0.004f).Gain(0.75f)
        );
        book.Dry(Sfx.Grab, -22, Smack(900, 0.07f).Steps(0.05f, 0, 4), Thump(140, 0.08f));
        // The blast swells for 0.025 seconds and the thump waits 0.024, so both bloom just behind
        // the crack. The clang rings longest, for 1.3 seconds.
        book.Wide(
            Sfx.KnockOut,
            -12,
            Smack(2200, 0.3f).Drive(8).Gain(0.5f),
            Thump(46, 0.7f).After(0.024f).Gain(0.7f),
            Blast(2400, 0.8f, rise: 0.025f).Drive(8).Gain(0.9f),
            Clang(330, 1.3f).After(0.016f).Gain(0.5f)
        );
    }

    static void AddMovement(AddressBook book)
    {
        book.Dry(Sfx.Jump, -25, Triangle(210, 640).Shape(0.005f, 0.03f, 0.14f).Gain(0.4f), Swish(600, 2400, 0.14f));
        book.Dry(Sfx.Land, -25, Thump(70, 0.1f), Noise().Low(1400, 400).Decay(0.12f));
        book.Dry(Sfx.Step, -35, Noise().Band(800, 450).Decay(0.06f), Sine(170, 90).Decay(0.05f).Gain(0.4f));
        book.Dry(Sfx.Dash, -25, Swish(2600, 700, 0.22f), Knock(150).Gain(0.3f));
        book.Dry(Sfx.Roll, -25, Swish(350, 1200, 0.36f).Tremolo(16, 0.6f), Knock(110).Steps(0.11f, 0, 2).Gain(0.2f));
        book.Dry(
            Sfx.Fall,
            -26,
            Sine(1300, 380).Vibrato(9, 0.015f).Shape(0.03f, 0.3f, 0.35f).Gain(0.3f),
            Swish(1600, 500, 0.6f)
        );
        // The quieter second thump at 0.16 seconds is the body's bounce.
        book.Dry(
            Sfx.Down,
            -17,
            Thump(55, 0.25f),
            Blast(1100, 0.25f).Gain(0.6f),
            Thump(70, 0.12f).After(0.16f).Gain(0.35f)
        );
        book.Dry(Sfx.GetUp, -28, Swish(500, 1700, 0.2f), Knock(160).After(0.15f).Gain(0.3f));
        book.Dry(Sfx.PickUp, -24, Blip(330, 520), Knock(200).Gain(0.5f), Swish(700, 1500, 0.1f));
        book.Dry(Sfx.Throw, -22, Swish(2400, 450, 0.3f), Triangle(380, 170).Decay(0.18f).Gain(0.2f));
        book.Dry(
            Sfx.Slip,
            -21,
            Sine(420, 1900).Vibrato(22, 0.07f).Shape(0.01f, 0.17f, 0.18f).Gain(0.5f),
            Smack(1200, 0.06f)
        );
    }

    static void AddConditions(AddressBook book)
    {
        // Two bites fall at 0 and 0.12 seconds, and the rising sine follows at 0.27 as the
        // swallow.
        book.Dry(
            Sfx.Eat,
            -22,
            Smack(1700, 0.06f).Steps(0.12f, 0, -3),
            Sine(170, 420).Shape(0.01f, 0.04f, 0.1f).After(0.27f)
        );
        // The steps 4, 7, 12 and 16 over C5 give E, G, C and E, which is why this one is a Jingle
        // among dry and wide entries.
        book.Jingle(Sfx.Heal, -22, Bell(C5).Steps(0.07f, 4, 7, 12, 16), Sparkle().After(0.1f));
        book.Wide(
            Sfx.Stun,
            -24,
            Sine(1900, 2700).Shape(0.01f, 0.03f, 0.08f).Steps(0.12f, 0, -3, 0, -3, 0),
            Clang(520, 0.4f)
        );
        book.Dry(Sfx.Burn, -24, Flame(2200, 700, 0.35f), Debris(5000));
        book.Wide(Sfx.Respawn, -20, Swell(400, 5000, 0.3f), Bell(C5).Steps(0.05f, 0, 7, 12, 19).After(0.22f));
        // The last of the six glass notes starts at 5 × 0.04 = 0.2 seconds, leaving a short gap
        // before the closing snap at 0.26.
        book.Wide(
            Sfx.Freeze,
            -19,
            Glass(1300).Steps(0.04f, 0, 3, 7, 10, 14, 17),
            Swish(7000, 3000, 0.4f),
            Snap().After(0.26f)
        );
        book.Wide(Sfx.Thaw, -19, Smack(4500, 0.14f), Shatter(2000), Knock(300).Gain(0.5f));
        // Shrink and Grow mirror each other: six notes 0.065 seconds apart, moving 15 semitones
        // down or up.
        book.Dry(Sfx.Shrink, -22, Pulse(900, 700).Low(3000).Decay(0.11f).Steps(0.065f, 0, -3, -6, -9, -12, -15));
        book.Dry(Sfx.Grow, -22, Pulse(280, 360).Low(3000).Decay(0.11f).Steps(0.065f, 0, 3, 6, 9, 12, 15));
    }
}
