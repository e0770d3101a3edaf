using Brawlix.Util;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;

namespace Brawlix.Content.Sounds;

/// <summary>A voice of its own for each fighter's two skills.</summary>
sealed class SkillSounds : IContentSource
{
    const float Cast = -18;
    const float Impact = -15;
    const float Quake = -12.5f;
    const float Drone = -25;

    public void AddTo(AddressBook book)
    {
        AddShots(book);
        AddBeams(book);
        AddStrikes(book);
        AddFire(book);
        AddSpells(book);
    }

    static void AddShots(AddressBook book)
    {
        book.Wide(
            SkillSfx.KestrionBolt,
            Cast,
            Saw(1700, 260).Low(6000, 900, q: 3).Decay(0.32f).Gain(0.5f),
            Swish(3500, 900, 0.3f),
            Thump(120, 0.12f)
        );
        book.Wide(
            SkillSfx.KestrionBoltImpact,
            Impact,
            Smack(3400, 0.2f),
            Sine(900, 140).Fm(1.5f, 4).Decay(0.3f).Gain(0.6f),
            Thump(80, 0.2f)
        );
        book.Wide(
            SkillSfx.DovrakBlade,
            Cast,
            Clang(1150, 0.4f).Gain(0.6f),
            Swish(2400, 900, 0.7f).Tremolo(17).Gain(1.5f)
        );
        book.Wide(
            SkillSfx.DovrakBladeImpact,
            Impact,
            Clang(740, 0.45f),
            Clang(1710, 0.25f),
            Smack(4200, 0.1f).After(0.008f),
            Thump(110, 0.12f).After(0.012f).Gain(0.75f)
        );
        book.Wide(
            SkillSfx.OssikBall,
            Cast,
            Sine(150, 520).Glide(0.2f).Fm(0.5f, 2).Decay(0.35f),
            Swish(500, 2000, 0.45f)
        );
        book.Wide(
            SkillSfx.OssikBallImpact,
            Impact,
            Blast(2000, 0.45f),
            Thump(62, 0.3f),
            Sine(620, 150).Vibrato(25, 0.1f).Decay(0.4f).Gain(0.4f)
        );
        book.Wide(
            SkillSfx.OssikKillerPost,
            Cast,
            Growl(95, 70, 0.35f).Gain(0.5f),
            Swish(500, 2800, 0.3f),
            Knock(210).Steps(0.04f, 0, 1, 3, 6).Gain(0.4f)
        );
        book.Wide(
            SkillSfx.OssikKillerPostImpact,
            Impact,
            Knock(140),
            Thump(60, 0.25f).After(0.012f),
            Smack(1300, 0.1f).After(0.004f),
            Pluck(98).Decay(0.6f).Tremolo(19, 0.7f).After(0.004f).Gain(0.75f)
        );
        book.Wide(
            SkillSfx.CrevixShard,
            Cast,
            Glass(1760).Steps(0.035f, 0, 6, 12),
            Sine(3200, 1300).Decay(0.25f).Gain(0.2f),
            Swish(6000, 2500, 0.22f)
        );
        book.Wide(SkillSfx.CrevixShardImpact, Impact - 2, Shatter(2400), Smack(5500, 0.1f), Thump(150, 0.1f));
        book.Wide(
            SkillSfx.TibboGun,
            Cast,
            Square(1400, 300).Vibrato(28, 0.2f).Low(4000).Shape(0.004f, 0.1f, 0.25f).Gain(0.4f),
            Knock(380)
        );
        book.Wide(
            SkillSfx.TibboGunImpact,
            Impact - 3,
            Sine(260, 1500).Vibrato(16, 0.22f).Decay(0.4f),
            Smack(2000, 0.05f)
        );
        book.Wide(
            SkillSfx.QuorvelBall,
            Cast,
            Sine(240, 620).Decay(0.12f).Steps(0.06f, 0, 5, 2, 9, 7).Gain(0.6f),
            Spark(140, 0.35f).After(0.1f)
        );
        book.Wide(
            SkillSfx.QuorvelBallImpact,
            Impact,
            Spark(210, 0.3f).Gain(1.5f),
            Smack(5000, 0.12f).After(0.012f),
            Thump(85, 0.18f).After(0.004f)
        );
    }

    static void AddBeams(AddressBook book)
    {
        book.Wide(
            SkillSfx.KestrionBeam,
            Cast,
            Sine(500, 2400).Shape(0.12f, 0, 0.1f).Gain(0.3f),
            Chord(Beam(Saw(220).Vibrato(11, 0.01f), 5000), 0, 0.15f, 7),
            Swish(1500, 5000, 0.8f).Gain(0.5f)
        );
        book.Wide(
            SkillSfx.DovrakBeam,
            Cast,
            Clang(220, 0.7f),
            Chord(Beam(Square(73), 2000), 0, 12.1f).Drive(3).Tremolo(14, 0.4f),
            Thump(55, 0.3f)
        );
        book.Wide(
            SkillSfx.OrrickBeam,
            Cast,
            Beam(Pulse(180, 440).Vibrato(19, 0.04f), 4000),
            Swish(700, 4200, 0.9f).Tremolo(19, 0.5f),
            Thump(100, 0.15f)
        );
        book.Wide(
            SkillSfx.FennicBeam,
            Cast,
            Snap(6000),
            Sine(3400, 880).Glide(0.15f).Fm(0.5f, 3).Shape(0.003f, 0.15f, 0.6f).Gain(0.4f),
            Beam(Saw(440, 415), 7000).Gain(0.6f)
        );
        book.Dry(SkillSfx.BeamImpact, -20, Smack(4200, 0.1f), Saw(620, 200).Low(3000).Decay(0.12f).Gain(0.5f));
        book.Loop(
            SkillSfx.BeamLoop,
            Drone,
            Saw(110).Low(1800, q: 3).Tremolo(12, 0.3f),
            Saw(166).Low(2400).Gain(0.6f),
            Noise().Band(3000).Gain(0.3f)
        );
    }

    static void AddStrikes(AddressBook book)
    {
        book.Wide(
            SkillSfx.OssikCombo,
            Cast,
            Swish(2200, 7000, 0.15f).Steps(0.16f, 0, -3, 2),
            Clang(2350, 0.25f).Steps(0.16f, 0, -2, 3).After(0.04f).Gain(0.35f)
        );
        book.Dry(
            SkillSfx.OrrickKicks,
            Cast,
            Swish(600, 2600, 0.16f).Steps(0.17f, 0, 3, 7),
            Blip(200, 420).Steps(0.17f, 0, 4, 7).Gain(0.25f)
        );
        book.Wide(
            SkillSfx.FennicSlash,
            Cast,
            Swish(700, 8000, 0.4f),
            Sine(700, 2900).Fm(2.76f, 0.8f).Shape(0.1f, 0, 0.35f).Gain(0.25f),
            Clang(2900, 0.4f).After(0.16f).Gain(0.3f)
        );
        book.Wide(
            SkillSfx.SivaenKicks,
            Cast,
            Swish(450, 1900, 0.22f).Steps(0.15f, 0, 2, 4, 6),
            Pluck(392).Decay(0.4f).Steps(0.15f, 0, 2, 5, 9).Gain(0.4f)
        );
        book.Dry(
            SkillSfx.LumethPunches,
            Cast,
            Swish(800, 2400, 0.09f).Steps(0.08f, 0, 2, -1, 3, 0, 4, 1, 6),
            Glass(2600).Steps(0.16f, 0, 2, 3, 7).Gain(0.4f),
            Growl(100, 85, 0.3f).Gain(0.25f)
        );
        book.Wide(
            SkillSfx.WolMarDive,
            Cast,
            Swish(300, 700, 0.3f).Tremolo(24).Gain(2),
            Swish(4500, 500, 0.55f).After(0.15f),
            Sine(1500, 420).Shape(0.1f, 0.1f, 0.35f).After(0.15f).Gain(0.15f)
        );
        book.Wide(SkillSfx.WolMarDiveImpact, Impact, Thump(60, 0.3f), Blast(1700, 0.4f).Tremolo(24, 0.5f), Sparkle());
        book.Wide(
            SkillSfx.ThraskLeap,
            Cast,
            Growl(80, 120, 0.16f).Tremolo(38).Gain(0.6f),
            Triangle(110, 480).Vibrato(15, 0.13f).Decay(0.55f).After(0.08f)
        );
        book.Wide(
            SkillSfx.ThraskLeapImpact,
            Quake,
            Thump(45, 0.45f).After(0.008f).Gain(1.7f),
            Smack(900, 0.3f).Drive(12),
            Triangle(190, 70).Vibrato(13, 0.2f).Decay(0.45f).After(0.06f).Gain(0.35f)
        );
        book.Dry(
            SkillSfx.ThraskSomersault,
            Cast,
            Swish(260, 1100, 0.2f).Steps(0.14f, 0, 2, 4, 7).Gain(2),
            Growl(105, 75, 0.25f).Tremolo(38).Gain(0.4f)
        );
        book.Wide(
            SkillSfx.GravokPunch,
            Cast,
            Noise().Low(300, 900, q: 3).Shape(0.15f, 0.05f, 0.25f).Drive(5).Tremolo(29, 0.6f),
            Swish(200, 1300, 0.4f).After(0.1f),
            Debris(1000)
        );
        book.Wide(
            SkillSfx.GravokStrike,
            Quake,
            Thump(36, 0.8f).After(0.024f).Gain(1.15f),
            Blast(1100, 1.1f).Drive(8).Tremolo(13, -0.4f).After(0.04f),
            Smack(1500, 0.16f).Drive(8).After(0.008f).Gain(0.6f),
            Debris(1300).After(0.2f).Gain(1.5f)
        );
        book.Wide(
            SkillSfx.SkarraTalons,
            Cast,
            Swish(5500, 1500, 0.14f).Tremolo(85, 0.8f).Steps(0.11f, 0, 3, -2).Gain(2),
            Growl(380, 260, 0.3f).Gain(0.3f)
        );
    }

    static void AddFire(AddressBook book)
    {
        book.Wide(SkillSfx.MoskelCharge, Cast + 1, Growl(135, 88, 0.6f).Gain(0.7f), Flame(600, 2600, 0.9f));
        book.Wide(
            SkillSfx.MoskelExplosion,
            Quake,
            Smack(2600, 0.12f).Gain(0.75f),
            Blast(4500, 0.9f),
            Thump(48, 0.55f).After(0.012f),
            Flame(2400, 400, 1).After(0.1f).Gain(0.4f),
            Growl(120, 70, 0.5f).After(0.006f).Gain(0.4f)
        );
        book.Wide(
            SkillSfx.VexilFireball,
            Cast,
            Flame(400, 2200, 0.55f),
            Chord(Sine(330, 494).Vibrato(7, 0.03f).Shape(0.15f, 0.1f, 0.4f), 0, 6).Gain(0.4f)
        );
        book.Wide(
            SkillSfx.VexilFireballImpact,
            Impact + 1,
            Blast(3000, 0.6f),
            Thump(56, 0.35f),
            Chord(Sine(740, 290).Vibrato(7, 0.04f).Decay(0.8f), 0, 6).Gain(0.4f)
        );
        book.Wide(
            SkillSfx.SkarraBreath,
            Cast + 1,
            Growl(300, 190, 0.3f).Gain(0.5f),
            Flame(3800, 900, 1.2f).After(0.08f),
            Debris(6000).After(0.3f)
        );
        book.Loop(
            SkillSfx.FlameLoop,
            Drone,
            Noise().Low(900, q: 1.4f).Drive(4).Tremolo(17, 0.3f),
            Noise().Band(4000).Tremolo(29).Gain(0.15f)
        );
    }

    static void AddSpells(AddressBook book)
    {
        book.Jingle(
            SkillSfx.SivaenHeal,
            Cast - 1,
            Pluck(C4).Decay(0.9f).Steps(0.07f, 0, 4, 7, 9, 12, 16, 19),
            Chord(Sine(C5).Shape(0.3f, 0.2f, 0.7f), 0, 7, 16).Gain(0.25f),
            Sparkle().After(0.45f)
        );
        book.Wide(
            SkillSfx.LumethFrost,
            Cast,
            Noise().Band(1800, 6000, q: 5).Shape(0.12f, 0.25f, 0.5f).Gain(0.7f),
            Glass(3100).Steps(0.07f, 0, -5, 2, -7, -2, -10, -5, -12),
            Swish(900, 400, 0.8f)
        );
        book.Wide(
            SkillSfx.OssikKillerDrain,
            Cast,
            Chord(Saw(196, 98).Band(2400, 350, q: 4).Shape(0.3f, 0.25f, 0.5f), 0, 1, 6).Tremolo(8, 0.6f),
            Swell(4000, 500, 0.7f)
        );
        book.Wide(
            SkillSfx.CrevixIllusion,
            Cast - 1,
            Bell(880, 0.4f).Steps(0.11f, 0, 4, 8, 12).Pan(-0.7f),
            Bell(880, 0.4f).Steps(0.11f, 12, 8, 4, 0).After(0.055f).Pan(0.7f),
            Swell(1500, 7000, 0.4f).Gain(0.4f)
        );
        book.Wide(
            SkillSfx.WolMarShield,
            Cast - 1,
            Chord(Triangle(165, 247).Glide(0.25f).Shape(0.12f, 0.25f, 0.5f), 0, 7, 14).Tremolo(21, 0.5f),
            Swish(4000, 900, 0.5f)
        );
        book.Wide(
            SkillSfx.TibboTeleport,
            Cast - 1,
            Pulse(440).Low(5000).Decay(0.06f).Steps(0.025f, 0, 7, 5, 12, 10, 19, 17, 24).Gain(0.5f),
            Sine(1800, 240).Glide(0.08f).Decay(0.16f).After(0.22f),
            Snap().After(0.22f)
        );
        book.Wide(
            SkillSfx.QuorvelField,
            Cast,
            Spark(95, 0.8f),
            Spark(310, 0.5f).After(0.112f).Gain(0.6f),
            Square(60).Low(500).Shape(0.03f, 0.4f, 0.5f).After(0.012f).Gain(0.25f),
            Snap(6000).Steps(0.13f, 0, -4, 2, -2, 3).After(0.008f)
        );
        book.Wide(
            SkillSfx.VexilBarrier,
            Cast,
            Clang(147, 1.1f),
            Chord(Sine(294, 440).Glide(0.3f).Vibrato(5, 0.02f).Shape(0.15f, 0.2f, 0.7f), 0, 3, 11).Gain(0.3f),
            Swell(300, 2200, 0.2f)
        );
        book.Loop(
            SkillSfx.SparkLoop,
            Drone,
            Spark(95, 1),
            Square(60).Low(500).Gain(0.15f),
            Noise().Band(6000).Tremolo(13).Gain(0.1f)
        );
        book.Loop(
            SkillSfx.ShieldLoop,
            Drone - 3,
            Triangle(165).Tremolo(6, 0.3f),
            Sine(248).Gain(0.6f),
            Sine(660).Vibrato(5, 0.01f).Gain(0.2f)
        );
    }
}
