/*
 * Sets up a fire breath from a box that checks for hits, a flame effect that waits to be started,
 * and an inhaling effect that carries the sound. Equip builds these on the holder and hands them
 * to SkarraFlameCaster together with the burn template. Moves drives SpecialDoDamage during the
 * flame steps. Breathing and Jet are shared bases, from which the steps and the flame layers are
 * varied.
 */
using Brawlix.Abilities;
using Brawlix.Content.Moves;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;

namespace Brawlix.Content.Skills;

/// <summary>Skarra's Whelp Fire: a deep breath, and a cone of crimson flame that smokes at its end.</summary>
sealed class SkarraBreath() : Skill("skarra_breath")
{
    const string BreathSound = "skill_skarra_breath";

    /// <summary>
    /// Sizes only the hit box: 3.8 deep around z 2.2, thus from 0.3 to 4.1. The visible length
    /// follows from Jet's Speed, Drag and Life, so adjust those as well.
    /// </summary>
    const float Reach = 4.2f;

    static readonly Color Crimson = Color.Hex(0xF0243C);
    static readonly Vector3 Mouth = new(0, 1, 0.85f);

    static readonly Pose Inhaling = Poses.Roar.WithArms(new(60, 90, Spread: 50)) with
    {
        Lean = -28,
        Shift = -0.35f,
        Stretch = 0.15f,
    };

    static readonly Pose Breathing = Poses.Lunge.WithArms(new(-75, 20, Spread: 55, Grow: 0.2f)) with
    {
        Crouch = 0.36f,
        Lean = 36,
        Twist = 5,
        Nod = -14,
        Look = 0,
    };

    /// <summary>
    /// Base of the four flame layers; what a layer does not override, such as Direction and Drag,
    /// follows this one.
    /// </summary>
    static readonly Emitter Jet = new(ParticleShape.Puff, Fire.Orange)
    {
        Rate = 75,
        Direction = Vector3.Forward,
        Spread = (0, 15),
        Speed = (10, 12.5f),
        Drag = 2,
        Gravity = -2,
        Size = (0.28f, 0.4f),
        Growth = 3.8f,
        Life = (0.3f, 0.4f),
        FadeOut = 0.2f,
        EndColor = Crimson,
    };

    /// <summary>
    /// SpecialDoDamage is driven over both flame steps, 0.35 and 0.4, so for 0.75 seconds in all,
    /// and not during the wind-up or the recovery.
    /// </summary>
    public override Move[] Moves =>
        [
            Move.Cast("WhelpFire", 3160)
                .WindUp(0.2f, Inhaling)
                .Release(0.06f, Breathing)
                .To(0.35f, Breathing with { Shift = 0.15f, Nod = -20, Look = 8 })
                .Driving(AnimParams.SpecialDoDamage)
                .To(0.4f, Breathing with { Lean = 42, Stretch = -0.12f })
                .Driving(AnimParams.SpecialDoDamage)
                .Recover(0.3f),
        ];

    /// <summary>
    /// The same plume three times, smaller and brighter each time; the shifts of -9 and -19 draw
    /// the smaller ones back toward the tail at the left.
    /// </summary>
    protected override Art Picture =>
        (
            Plume.Solid(Crimson)
            + Plume.Scaled(0.72f).Moved(-9, 0).Flat(Fire.Orange)
            + Plume.Scaled(0.44f).Moved(-19, 0).Flat(Fire.Blaze)
        ).Put(52, 48, 0.98f, -35);

    static Figure Plume =>
        Figure.Shape(
            "M2 50Q30 42 44 24Q56 10 78 14Q68 20 68 28Q84 22 98 36Q86 38 84 46Q96 52 98 66Q86 62 76 68Q78 78 84 84Q56 90 42 72Q28 56 2 50Z"
        );

    protected override Template[] Spawns => [Fire.BurnMark];

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter)
    {
        var area = holder.AddArea(
            new BoxCollider { Size = new(1.3f, 1.5f, Reach - 0.4f), Center = new(0, 1, Reach / 2 + 0.1f) }
        );
        // The layers are slow soot delayed by 0.2, the full jet spread up to 15 degrees, a paler
        // core held to 7, and sparks at 10 to 24. Get then fetches the ParticleEffect that
        // effectFlame takes.
        var flame = holder
            .AddParticles(
                Mouth,
                Jet with
                {
                    Color = Fire.Soot,
                    EndColor = Fire.Soot.Lighter(0.3f),
                    Rate = 16,
                    Delay = 0.2f,
                    Radius = 2.4f,
                    Speed = 2.5f,
                    Gravity = -8,
                    Size = 0.8f,
                    Growth = 0.3f,
                    Life = 0.55f,
                },
                Jet,
                Jet with
                {
                    Color = Fire.Blaze.Lighter(0.4f),
                    EndColor = Fire.Orange,
                    Spread = (0, 7),
                    Growth = 2.6f,
                    Life = (0.18f, 0.3f),
                },
                Jet with
                {
                    Shape = ParticleShape.Spark,
                    Color = Fire.Blaze,
                    Rate = 30,
                    Spread = (10, 24),
                    Size = 0.1f,
                    Growth = 0.5f,
                    Stretch = 4,
                }
            )
            .Get<ParticleEffect>();
        // Keeps the flame from starting just because the holder is enabled; it has to be started
        // explicitly.
        flame.PlaysOnEnable = false;
        var inhale = holder
            .AddParticles(new(0, 1.4f, 0.2f), Fx.Gather(Fire.Orange, 1, 0.15f))
            .With(new SoundOnShow { Sound = BreathSound });
        return holder.Add(
            new SkarraFlameCaster
            {
                playerControl = fighter,
                flameCollider = area.selfCollider,
                damageForceMag = 7,
                checkHit = area,
                effectFlame = flame,
                soundEventObject = inhale,
                templateFxBurn = Fire.BurnMark,
            }
        );
    }

    protected override void AddSounds(AddressBook book)
    {
        // The flame enters 0.08 after the growl and the debris at 0.3, timed from the moment the
        // inhaling effect is shown and not from the flame itself.
        book.Wide(
            BreathSound,
            CastLevel + 1,
            Growl(300, 190, 0.3f).Gain(0.5f),
            Flame(3800, 900, 1.2f).After(0.08f),
            Debris(6000).After(0.3f)
        );
    }
}
