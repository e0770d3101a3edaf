using Brawlix.Util;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;

namespace Brawlix.Content.Sounds;

/// <summary>The sounds that several skills share: the hit of a beam, and the loops that last while a skill does.</summary>
/// <remarks>Each skill's own sounds are on its page.</remarks>
sealed class SkillSounds : IContentSource
{
    const float Drone = -25;

    public void AddTo(AddressBook book)
    {
        book.Dry(SkillSfx.BeamImpact, -20, Smack(4200, 0.1f), Saw(620, 200).Low(3000).Decay(0.12f).Gain(0.5f));
        book.Loop(
            SkillSfx.BeamLoop,
            Drone,
            Saw(110).Low(1800, q: 3).Tremolo(12, 0.3f),
            Saw(166).Low(2400).Gain(0.6f),
            Noise().Band(3000).Gain(0.3f)
        );
        book.Loop(
            SkillSfx.FlameLoop,
            Drone,
            Noise().Low(900, q: 1.4f).Drive(4).Tremolo(17, 0.3f),
            Noise().Band(4000).Tremolo(29).Gain(0.15f)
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
