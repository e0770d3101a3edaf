/*
 * Charges a wisp in front of the fighter and lets it fly as a guard-breaking ball. The cast move
 * drives animation parameters step by step, and the caster made in Equip holds the Comet template
 * and a switched-off object with the charging glow and sound. BuildComet sets up the ball's
 * flight, health and look, and gives it Impact to leave where it hits. Comet and Impact share
 * Radius, and both are listed in Spawns so that the pool is warmed with them.
 */
using Brawlix.Abilities;
using Brawlix.Content.Moves;
using static Brawlix.Content.Moves.Poses;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;

namespace Brawlix.Content.Skills;

/// <summary>Vexil rises and feeds a wisp until it is as tall as he is, then sends it howling.</summary>
sealed class VexilFireball() : Skill("vexil_fireball")
{
    const string FireballSound = "skill_vexil_fireball";
    const string FireballImpactSound = "skill_vexil_fireball_impact";

    /// <summary>
    /// Given to the flight and to the impact alike. The wisp's ball is modelled a little smaller,
    /// at 0.66, and its tongues reach beyond it, so a new radius calls for a look at ShapeWisp too.
    /// </summary>
    const float Radius = 0.75f;

    /// <summary>The seconds of the move for which the wisp grows; the caster plays it at least twice as fast.</summary>
    const float Charging = 1;

    static readonly Color Ghost = Color.Hex(0x4FC8FF);
    static readonly Color Plum = Color.Hex(0x7A35D8);

    static readonly Pose Cradling = Stance.WithArms(new(75, 35, Spread: 38, Grow: 0.25f)) with
    {
        Crouch = 0,
        Lean = -12,
        Twist = 10,
        Lift = 0.25f,
    };

    static readonly Template Impact = Projectiles.Impact(
        "WispCometImpact",
        FireballImpactSound,
        Radius,
        Fx.Spray(ParticleShape.Puff, Plum, 1.2f, count: 12, size: 1.1f),
        Fx.Spray(ParticleShape.Flame, Ghost, 1.5f, count: 20, size: 0.9f) with
        {
            Gravity = -7,
            Life = (0.35f, 0.65f),
            EndColor = Plum,
        },
        Fx.Flash(Ghost, 1.2f)
    );

    static readonly Template Comet = new("WispComet", BuildComet);

    /// <summary>
    /// The two charging steps take 0.7 and 0.3 of Charging, so they still add up to it when it
    /// changes. SpecialDoDamage is driven from the first of them through the hold, and the hold
    /// also passes ReleaseMoment. PacedBy ties the speed to a parameter, so the times here are
    /// those at normal pace.
    /// </summary>
    public override Move[] Moves =>
        [
            Move.Cast("WispComet", VexilFireballCaster.CastState)
                .WindUp(0.35f, Crouch.WithArms(new(50, 50, Sweep: 25)))
                .To(Charging * 0.7f, Cradling, Ease.OutQuad)
                .Driving(AnimParams.SpecialDoDamage)
                .To(Charging * 0.3f, Coiled.WithArms(FlungBack) with { Twist = 20, Lean = -25, Lift = 0.3f })
                .Driving(AnimParams.SpecialDoDamage)
                .To(0.12f, Thrust with { Shift = 0.5f, Lean = 26 }, Ease.InQuad)
                .Driving(AnimParams.SpecialDoDamage)
                .Hold(0.3f)
                .Driving(AnimParams.SpecialDoDamage, VexilFireballCaster.ReleaseMoment)
                .Recover(0.5f)
                .PacedBy(AnimParams.VexilFireballCastSpeed)
                .RightHanded(),
        ];

    /// <summary>
    /// Shaped once, on the first read, and then shared by the comets.
    /// </summary>
    static Mesh Wisp => field ??= ShapeWisp().ToMesh();

    protected override Art Picture =>
        Figure.Circle(56, 56, 36).Glowing(Ghost)
        + Figure
            .Shape("M84 42C72 22 56 22 44 9Q42 18 46 25Q28 20 9 9Q16 28 25 42Q17 42 9 40C22 54 22 74 42 85Z")
            .Solid(Plum.Lighter(0.15f))
        + Figure.Shape("M82 42Q62 28 28 27Q30 62 42 82A28 28 0 0 0 82 42Z").Glossy(Ghost)
        + Figure.Circle(62, 62, 21).Flat(Palette.Snow)
        + (Figure.Shape("M47 51L60 58Q50 66 47 51Z").Paired(63) + Figure.Oval(63, 72, 6, 7)).Flat(Palette.Ink);

    protected override Template[] Spawns => [Comet, Impact];

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter)
    {
        // Moves the holder from the fighter's feet to chest height and out in front, so the
        // charging glow under it gathers there.
        holder.LocalPosition = new(0, 1.15f, 1.6f);
        var call = holder.AddParticles(
            Vector3.Zero,
            Fx.Gather(Plum.Lighter(0.2f), 1.7f, seconds: 0.5f) with
            {
                Size = 0.14f,
            }
        );
        call.Add(new SoundOnShow { Sound = FireballSound });
        // Switched off until the caster, which receives it as eventSound, shows it; the glow and
        // the sound hang on the same object and so start together.
        call.Active = false;
        return holder.Add(
            new VexilFireballCaster
            {
                playerControl = fighter,
                vexilFireball = Comet,
                eventSound = call,
            }
        );
    }

    static void BuildComet(SceneObject root)
    {
        // The speed climbs from 5 to 11 within the first 0.25 s, so the ball leaves slowly and
        // then darts.
        BasicEnergyBallLF ball = new()
        {
            life = 1.3f,
            speedCurve = new((0, 5), (0.25f, 11)),
            damageForceMag = 8,
            hitDirection = HitDirections.Blast,
            isCanCounter = false,
            isGuardBreak = true,
            hitFx = Impact,
        };
        root.Flying(ball, Radius, health: 600);
        root.Add<VexilFireballPreTakeDamage>();
        // The look grows from 0.15 to full size in 0.45 s. It is a child, so the radius given to
        // Flying on the root is not scaled with it.
        var look = root.AddChild("Look")
            .With(new Swelling(new Curve((0, 0.15f), new CurveKey(0.45f, 1, Ease.OutQuad))));
        look.AddMesh(Wisp, EffectParts.Energy);
        look.AddParticles(
            new(0, 0, -0.15f),
            Fx.Wake(ParticleShape.Flame, Ghost, 0, rate: 50, size: 0.6f) with
            {
                Direction = new(0, 1, -0.6f),
                Spread = (0, 40),
                Radius = 0.7f,
                Gravity = -5,
                EndColor = Plum,
            },
            Fx.Wake(ParticleShape.Orb, Ghost, 1, rate: 16, size: 0.16f) with
            {
                Gravity = -3,
                Life = 0.6f,
            }
        );
    }

    // A face on either side, for it may fly either way.
    static Shape ShapeWisp()
    {
        // One eye is drawn to the right of the middle and Paired adds the other.
        var eye = Shape
            .Slab(
                0.06f,
                Shape.Curved([(0.07f, 0.04f), (0.07f, 0.04f), (0.34f, 0.24f), (0.34f, 0.24f), (0.27f, -0.02f)])
            )
            .Paired();
        // The flat face is curved first and moved out afterwards. At 0.67 it lies just clear of
        // the ball's 0.66; any nearer and the ball would swallow it.
        var face = (eye + Shape.Ball(0.13f, 0.16f, 0.04f).At(0, -0.24f, 0))
            .Bowed(-0.8f, -0.8f)
            .Painted(Plum.Darker(0.65f))
            .At(0, 0, 0.67f);
        // One tongue, thinning from 0.34 to 0.02 as it runs down; Ring sets five of them about the
        // ball.
        var tongue = Shape
            .Tube([(0.3f, 0, 0, 0.34f), (0.45f, -0.55f, 0, 0.2f), (0.35f, -1.1f, 0, 0.02f)])
            .Gradient(Plum, Ghost);
        // The quarter turn lays the tongues over with the ball. The faces are joined on after it,
        // so they stay upright.
        return (Shape.Ball(0.66f, 0.66f, 0.66f, 20).Gradient(Ghost, Color.White) + tongue.Ring(5)).Turned(90)
            + face.Turned(yaw: 65).Paired();
    }

    protected override void AddSounds(AddressBook book)
    {
        book.Wide(
            FireballSound,
            CastLevel,
            Flame(400, 2200, 0.55f),
            Chord(Sine(330, 494).Vibrato(7, 0.03f).Shape(0.15f, 0.1f, 0.4f), 0, 6).Gain(0.4f)
        );
        // ImpactLevel + 1 is -14 against the cast's -18, so the hit stands out over the charge.
        book.Wide(
            FireballImpactSound,
            ImpactLevel + 1,
            Blast(3000, 0.6f),
            Thump(56, 0.35f),
            Chord(Sine(740, 290).Vibrato(7, 0.04f).Decay(0.8f), 0, 6).Gain(0.4f)
        );
    }
}
