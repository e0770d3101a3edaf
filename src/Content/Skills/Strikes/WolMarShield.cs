/*
 * Defines the "wolmar_shield" skill, a cocoon that stays round the fighter while
 * WolAbsorbDamageCaster handles the blows. The move only shows the silk gathering and plays the
 * casting sound. Equip gives the caster the lasting Cocoon, hidden under the holder, and a spawner
 * that takes Ripple from the effects pool. Skin and thread are shaped from the same measurements,
 * so they have to be altered together.
 */
using Brawlix.Content.Fighters;
using Brawlix.Content.Moves;
using static Brawlix.Content.Moves.Poses;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;
using static Brawlix.Engine.Graphics.ParticleShape;
using Figure = Brawlix.Content.Icons.Figure;

namespace Brawlix.Content.Skills;

/// <summary>Threads of amber silk wind round the moth and stay as a cocoon that drinks in blows.</summary>
sealed class WolMarShield() : Skill("wolmar_shield")
{
    const string ShieldSound = "skill_wol_mar_shield";

    /// <summary>
    /// Passed straight to Move.Cast, whereas the dive and the teleport take their state from a
    /// caster class.
    /// </summary>
    const int State = 1180;
    /// <summary>
    /// Girth and HalfHeight shape both the ball and the path of the thread, which keeps the silk on
    /// the skin. Around Middle the ball reaches from 1.05 - 1.55 = -0.5 up to 2.6.
    /// </summary>
    const float Girth = 1.25f;
    const float HalfHeight = 1.55f;

    static readonly Vector3 Middle = new(0, 1.05f, 0);

    /// <summary>
    /// An endless life leaves the end of the skin to whoever switches the cocoon off. Ripple copies
    /// this phantom and must therefore set a finite life of its own.
    /// </summary>
    static readonly Phantom Skin = new(() => Shape.Ball(Girth, HalfHeight, Girth, sides: 28).Painted(WolMarDive.Dusk))
    {
        Material = EffectParts.Bubble with { EdgeFade = -0.75f },
        Offset = Middle,
        StartScale = 0.4f,
        Life = float.PositiveInfinity,
    };

    /// <summary>
    /// The skin grows outwards from 0.4 of its size while the threads close in from 1.5, so the two
    /// meet at full size.
    /// </summary>
    static readonly Flourish Cocoon = new(
        [
            Skin,
            new(() => Thread.Ring(2))
            {
                Material = EffectParts.Energy with { Outline = 1 },
                Offset = Middle,
                StartScale = 1.5f,
                Life = float.PositiveInfinity,
                Axis = Vector3.Up,
                Swing = (-300, 0),
                Spin = 140,
            },
        ],
        Fx.Wave(WolMarDive.Amber, 1.8f).At(Middle.Y),
        Fx.Wake(Twinkle, WolMarDive.Amber, radius: 1.2f, rate: 9, size: 0.3f).At(Middle.Y)
    )
    {
        Sound = SkillSfx.ShieldLoop,
    };

    /// <summary>
    /// The gathering takes 0.16 seconds and so fits inside the 0.2 of the wind-up.
    /// </summary>
    static readonly Flourish Weaving = new([], Fx.Gather(WolMarDive.Dusk, radius: 1.7f, seconds: 0.16f).At(Middle.Y))
    {
        Sound = ShieldSound,
    };

    static readonly Flourish Ripple = new(
        [Skin with { StartScale = 1, Scale = 1.3f, Life = 0.22f }],
        Fx.Spray(Plus, SivaenHeal.Mint, radius: 0.8f, count: 5, size: 0.4f).At(1.5f) with
        {
            Gravity = -5,
        }
    )
    {
        Sound = Sfx.Heal,
    };

    public override Move[] Moves =>
        [
            Move.Cast("Cocoon", State)
                .Showing(Weaving)
                .WindUp(0.2f, Crouch.WithArms(new(50, 90, Sweep: 45)) with { Nod = 30 })
                .Release(0.07f, Roar with { Lift = 0.15f }, hold: 0.12f)
                .Recover(0.18f)
                .Planted(),
        ];

    /// <summary>A spiral over the skin from its foot to its tip.</summary>
    static Shape Thread =>
        Shape
            .Tube([.. Enumerable.Range(0, 17).Select(step => ThreadAt(step / 16f))], sides: 5)
            .Painted(WolMarDive.Amber);

    protected override Art Picture =>
        Figure.Oval(50, 50, 32, 43).Glossy(WolMarDive.Dusk)
        + Figure.Line("M26 26Q52 36 76 28M18 48Q50 64 82 46M25 73Q50 84 77 69", 7).Solid(WolMarDive.Amber)
        + Motifs.Heart.Scaled(0.42f).At(72, 72).Glossy(Palette.Green);

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter)
    {
        // Made with the fighter, as a move's flourish is, so that the first blow the shield takes has it from the pool.
        Pools.FX.Warm(Ripple.Template, 1);
        // The spawner is added to the holder before the caster, since the initialiser runs before
        // the outer Add. Its template must stay the one warmed above, or the instance made ready
        // goes unused.
        return holder.Add(
            new WolAbsorbDamageCaster
            {
                playerControl = fighter,
                fxAbsorb = Cocoon.HiddenUnder(holder),
                fxAbsorbTrigger = holder.Add(
                    new SpawnFromPool
                    {
                        template = Ripple.Template,
                        isChild = true,
                        poolName = Pools.FXName,
                    }
                ),
            }
        );
    }

    /// <summary>
    /// Maps a share of 0 to 1 onto a point and a thickness. The angle from the foot runs from 0.05
    /// to 0.95 of a half turn, so the spiral stops short of both poles, where its radius would
    /// shrink to nothing. At 0 the height is about -1.53, at 0.5 it is 0 with the full radius of
    /// 1.25, and at 1 it is about 1.53, after one and a half turns. The tube swells from about
    /// 0.025 to 0.055 at the waist.
    /// </summary>
    static (float, float, float, float) ThreadAt(float share)
    {
        var (girth, depth) = float.SinCosPi(0.05f + 0.9f * share);
        var (x, z) = float.SinCosPi(3 * share);
        return (x * girth * Girth, -depth * HalfHeight, z * girth * Girth, 0.02f + 0.035f * girth);
    }

    protected override void AddSounds(AddressBook book)
    {
        // The glide from 165 to 247 Hz climbs a fifth, and the chord stacks two more fifths on it
        // with 7 and 14.
        book.Wide(
            ShieldSound,
            CastLevel - 1,
            Chord(Triangle(165, 247).Glide(0.25f).Shape(0.12f, 0.25f, 0.5f), 0, 7, 14).Tremolo(21, 0.5f),
            Swish(4000, 900, 0.5f)
        );
    }
}
