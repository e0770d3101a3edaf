/*
 * Fires a slow homing bubble that bursts on the enemy it hurts. Equip uses the shared Shooting
 * helper to make the caster, and gathers charge particles at the point where the bubble will
 * appear. BuildBall configures a HomingEnergyBall, lets Flying add the body, trigger and health,
 * and hangs the visible layers on a child of their own. Damage sets the health to zero, which
 * leads to the Despawn that Flying has hooked up, and Pop is the hit effect.
 */
using Brawlix.Abilities;
using Brawlix.Content.Moves;
using static Brawlix.Content.Moves.Poses;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;

namespace Brawlix.Content.Skills;

/// <summary>Quorvel puffs himself up and squeezes out a charged bubble with a little jellyfish at the helm.</summary>
sealed class QuorvelBall() : Skill("quorvel_ball")
{
    const string BallSound = "skill_quorvel_ball";
    const string BallImpactSound = "skill_quorvel_ball_impact";

    const float Radius = 0.55f;
    /// <summary>
    /// Shared by the puffing pose and the gathering bolts, so a change here keeps them in step.
    /// </summary>
    const float WindUp = 0.28f;

    /// <summary>It outlasts brushing past a friend or two; on an enemy it pops at once.</summary>
    const float Touches = 3;

    static readonly Color Water = Color.Hex(0x1FB4FF);
    static readonly Color Deep = Color.Hex(0x0B4FD8);
    static readonly Color Volt = Color.Hex(0xFFF04A);
    static readonly Color Jelly = Color.Hex(0xFF5FB8);

    /// <summary>
    /// Impact overwrites the Offset of each emitter to set it 0.275 from the middle, so an Offset
    /// given here would be lost.
    /// </summary>
    static readonly Template Pop = Projectiles.Impact(
        "SeekerBubblePop",
        BallImpactSound,
        Radius / 2,
        Fx.Wave(Water, 1.2f),
        Fx.Chips(ParticleShape.Orb, Water, count: 16, size: 0.26f),
        Fx.Spray(ParticleShape.Bolt, Volt, 1.2f, count: 8, size: 0.26f) with
        {
            Life = 0.24f,
        },
        Fx.Flash(Volt, 0.6f)
    );

    /// <summary>
    /// Stands below Pop because BuildBall reads it, and static fields are set in the order in which
    /// they are written.
    /// </summary>
    static readonly Template Ball = new("SeekerBubble", BuildBall);

    /// <summary>
    /// The steps add up to 0.28 + 0.07 + 0.12 + 0.2 = 0.67 s. The body is stretched in the wind-up,
    /// squashed at the release and stretched again, which gives the squeeze; each with copies its
    /// pose, so the shared Roar and Thrust stay as they are.
    /// </summary>
    public override Move[] Moves =>
        [
            Move.Cast("SeekerBubble", 2050)
                .WindUp(
                    WindUp,
                    Roar.WithArms(new(60, 40, Spread: 70, Grow: 0.2f)) with
                    {
                        Stretch = 0.2f,
                        Lift = 0.15f,
                        Twist = 15,
                    }
                )
                .Release(0.07f, Thrust with { Crouch = 0.45f, Stretch = -0.22f, Nod = 14 })
                .To(0.12f, Thrust with { Stretch = 0.1f, Shift = 0 }, Ease.OutQuad)
                .Recover(0.2f)
                .Carrying<LockOnAhead>(),
        ];

    static Mesh Skin => field ??= Shape.Ball(Radius, Radius, Radius, 20).Gradient(Deep, Water).ToMesh();

    /// <summary>
    /// Two shells, 0.12 and 0.06 wider than the skin, which show as a dark rim and a brighter one
    /// around it.
    /// </summary>
    static Mesh Depths =>
        field ??= (
            Shape.Ball(Radius + 0.12f).Painted(Deep.Darker(0.5f)) + Shape.Ball(Radius + 0.06f).Gradient(Deep, Water)
        ).Backdrop();

    /// <summary>
    /// Has to fit inside the skin: after scaling, the tentacle tips lie about 0.45 from the centre,
    /// against the bubble's radius of 0.55.
    /// </summary>
    static Mesh Pilot =>
        field ??= (
            Shape.Vase([(0, 0), (0.27f, 0.02f), (0.25f, 0.2f), (0, 0.33f)]).Gradient(Jelly, Jelly.Lighter(0.5f))
            + Shape
                .Tube([(0.15f, 0.02f, 0, 0.04f), (0.12f, -0.14f, 0, 0.035f), (0.2f, -0.3f, 0, 0.015f)])
                .Painted(Volt)
                .Ring(5)
            + Shape.Ball(0.045f).Painted(Palette.Ink).At(0.22f, 0.15f, 0.11f).Paired()
        )
            .Scaled(1.25f)
            .Turned(35)
            .ToMesh();

    protected override Art Picture =>
        Figure.Circle(54, 48, 38).Glossy(Water)
        + Figure.Line("M42 52Q37 62 42 72M54 52Q59 64 53 76M66 52Q71 60 67 70", 5).Solid(Volt)
        + Figure.Shape("M32 53C30 18 78 18 76 53Q54 59 32 53Z").Glossy(Jelly)
        + Figure.Circle(46, 43, 3.4f).Paired(54).Flat(Palette.Ink)
        + Figure.Circle(15, 82, 8).Glossy(Water)
        + Motifs.Bolt.Scaled(0.36f).At(17, 24).Solid(Volt);

    protected override Template[] Spawns => [Ball, Pop];

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter)
    {
        // One point serves as both muzzle and centre of the charge, so the bubble comes out of the
        // glow. The charge is given 0.1 s more than the wind-up, 0.38 s in all, to cover the
        // release that ends at 0.35 s.
        Vector3 hands = new(0, 1.05f, 1);
        return holder
            .Shooting(fighter, Ball, hands)
            .WhileCasting(
                holder.AddParticles(
                    hands,
                    Fx.Charge(Water, 0.5f, WindUp + 0.1f),
                    Fx.Gather(Volt, 0.9f, WindUp) with
                    {
                        Shape = ParticleShape.Bolt,
                        Rate = 30,
                        Size = 0.16f,
                    }
                )
            );
    }

    static void BuildBall(SceneObject root)
    {
        // The homing time ends 0.4 s before the life does. With InQuad the speed curve stands at
        // 0.25 halfway along, not 0.5, so the bubble gathers most of its pace late.
        HomingEnergyBall ball = new()
        {
            life = 1.8f,
            startSpeed = 2,
            maxSpeed = 9,
            speedCurve = new((0, 0), new CurveKey(1, 1, Ease.InQuad)),
            delayToMaxSpeed = 0.7f,
            homingDuration = 1.4f,
            limitAngle = 45,
            damageForceMag = 4,
            hitFx = Pop,
        };
        root.Flying(ball, Radius, Touches);
        // Runs when damage is dealt, not when the bubble is built, so hitObject is read at that
        // moment. It takes whatever health is left, where a mere touch would leave some.
        ball.doDamageEvent.Add(_ => ball.hitObject.SetHealth(0));
        root.Report(BallSound, Water);
        // The swelling scales this child and not the root, so the trigger keeps its full radius
        // from the start. Its second time follows the life, 1.8 + 0.1 = 1.9 s.
        var look = root.AddChild("Look").With(new Swelling(0.18f, ball.life + 0.1f));
        look.AddMesh(Depths, EffectParts.Light);
        look.AddMesh(Pilot, EffectParts.Energy);
        look.AddMesh(Skin, EffectParts.Bubble with { EdgeFade = -0.92f });
        // Negative gravity lets the wake's rings drift upward like air in water, while the
        // attached glint and sparks travel with the bubble.
        look.AddParticles(
            Vector3.Zero,
            Fx.Wake(ParticleShape.Ring, Water, Radius, rate: 30, size: 0.28f) with
            {
                Gravity = -3,
                Life = (0.4f, 0.7f),
            },
            new Emitter(ParticleShape.Twinkle, Color.White)
            {
                Rate = 8,
                Offset = new(0, Radius * 0.7f, 0),
                Size = 0.4f,
                Life = 0.2f,
                IsAttached = true,
            },
            new Emitter(ParticleShape.Bolt, Volt)
            {
                Rate = 50,
                Radius = Radius + 0.25f,
                Speed = 0.6f,
                Size = 0.22f,
                Life = 0.1f,
                IsAttached = true,
            }
        );
    }

    protected override void AddSounds(AddressBook book)
    {
        book.Wide(
            BallSound,
            CastLevel,
            Sine(240, 620).Decay(0.12f).Steps(0.06f, 0, 5, 2, 9, 7).Gain(0.6f),
            Spark(140, 0.35f).After(0.1f)
        );
        // The layers start 4 and 12 ms apart, spark first, then thump, then smack, so their
        // attacks do not fall on one instant.
        book.Wide(
            BallImpactSound,
            ImpactLevel,
            Spark(210, 0.3f).Gain(1.5f),
            Smack(5000, 0.12f).After(0.012f),
            Thump(85, 0.18f).After(0.004f)
        );
    }
}
