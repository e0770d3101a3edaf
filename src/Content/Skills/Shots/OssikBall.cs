/*
 * Builds a skill that lobs a moon under gravity and sets off a burst that does the damage. Equip
 * puts a VoidraCaster with the Ball template on the holder and hands the same caster to an
 * OssikVoidraEvent on the fighter's model, which the move reaches by message at the end of the
 * toss. BuildBall makes each moon and names Burst as its hit effect, and BuildBurst gives that
 * effect its own damage volume.
 */
using Brawlix.Abilities;
using Brawlix.Content.Moves;
using static Brawlix.Content.Moves.Poses;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;

namespace Brawlix.Content.Skills;

/// <summary>Ossik scoops a small moon into the air, which bursts where it comes down.</summary>
sealed class OssikBall() : Skill("ossik_ball")
{
    const string BallSound = "skill_ossik_ball";
    const string BallImpactSound = "skill_ossik_ball_impact";

    const float Radius = 0.42f;
    const float BlastRadius = 1.5f;
    /// <summary>
    /// Times three things that must end together: the scooping pose, the particles gathering in the
    /// hand and the growth of the moon held there.
    /// </summary>
    const float WindUp = 0.26f;

    static readonly Color Night = Color.Hex(0x6A55F0);
    static readonly Color Moonlight = Color.Hex(0xFFF8D8);
    static readonly Color Crater = Color.Hex(0xB9B4F2);

    static readonly Pose Scooping = Crouch with
    {
        Twist = 50,
        Lean = 18,
        ArmL = new(55, 25, Grow: 0.3f),
        ArmR = FlungBack,
    };
    static readonly Pose Tossing = FistToSky with
    {
        Twist = 60,
        Lift = 0.08f,
        ArmL = new(125, 15, Grow: 0.6f),
        ArmR = FlungBack,
    };

    /// <summary>
    /// Static fields are set from top to bottom, so Burst stands above Ball, whose builder reads
    /// it, and both stand below the colours.
    /// </summary>
    static readonly Template Burst = Fx.Brief("MoonBurst", BallImpactSound, seconds: 1, BuildBurst);
    static readonly Template Ball = new("FallingMoon", BuildBall);

    /// <summary>
    /// The message goes out after 0.26 + 0.07 = 0.33 s, when the tossing pose is reached; nameof
    /// keeps its text tied to the method's name.
    /// </summary>
    public override Move[] Moves =>
        [
            Move.Cast("FallingMoon", 2030)
                .WindUp(WindUp, Scooping)
                .To(0.07f, Tossing, Ease.InQuad)
                .Sending(nameof(OssikVoidraEvent.ActivateEffect))
                .Hold(0.12f)
                .Recover(0.22f)
                .RightHanded(),
        ];

    static Mesh Moon => field ??= ShapeMoon().ToMesh();

    /// <summary>A piece of night for the moon to shine in.</summary>
    static Mesh Corona =>
        field ??= (
            Shape.Ball(Radius + 0.26f).Painted(Night.Darker(0.55f)) + Shape.Ball(Radius + 0.18f).Painted(Night)
        ).Backdrop();

    protected override Art Picture =>
        Figure.Circle(58, 58, 36).Glowing(Crater)
        + Figure.Shape("M8 12Q44 10 76 34L34 74Q30 36 8 12Z").Solid(Night)
        + Figure.Circle(60, 60, 30).Glossy(Moonlight)
        + (
            Figure.Circle(50, 53, 7) + Figure.Circle(71, 66, 8) + Figure.Circle(55, 76, 4) + Figure.Circle(69, 45, 3.5f)
        ).Flat(Crater)
        + Motifs.Sparkle.Solid(Palette.Snow).Scattered(0.22f, (82, 17, 0), (17, 68, 0));

    protected override Template[] Spawns => [Ball, Burst];

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter)
    {
        var caster = holder.Add(
            new VoidraCaster
            {
                playerControl = fighter,
                projectileTemplate = Ball,
                spawnPos = holder.AddChild("Hand", new(0, 1.75f, 0.9f)),
            }
        );
        fighter.Model().Add(new OssikVoidraEvent { voidraCaster = caster });
        var inHand = fighter
            .BoneOf(Fighters.Bone.HandL)
            .AddParticles(new(0, -0.4f, 0.1f), Fx.Halo(Night, 0.6f), Fx.Gather(Night, 0.9f, WindUp));
        // Grows from 0.1 to 0.7 of the flying moon's mesh while the wind-up lasts, so the ball in
        // the hand stays smaller than the one thrown.
        inHand.AddMesh(Moon, EffectParts.Energy).Add(new Swelling(new Curve((0, 0.1f), (WindUp, 0.7f))));
        return caster.WhileCasting(inHand);
    }

    static void BuildBall(SceneObject root)
    {
        root.Flying(new VoidraProjectile { life = 3, hitFx = Burst }, Radius, health: 100);
        // Flying adds the body with gravity off, so this has to follow it; without this line the
        // moon would not fall in an arc.
        root.Get<Body>().HasGravity = true;
        root.Report(BallSound, Night);
        root.AddMesh(Moon, EffectParts.Energy).Add(new Spinning(new(1, 0.4f, 0), 260));
        root.AddMesh(Corona, EffectParts.Light).Add(new Swelling(0.12f));
        root.AddChild("Streak").Add(new Trail(Night, width: 0.9f, life: 0.45f));
        root.AddParticles(Vector3.Zero, Fx.Wake(ParticleShape.Twinkle, Moonlight, 0.7f, rate: 30, size: 0.36f));
    }

    static void BuildBurst(SceneObject root)
    {
        root.Layer = Layers.OnlyPlayerSensor;
        root.Add(new SphereCollider { Radius = BlastRadius, IsTrigger = true });
        CollisionDoDamage volume = new()
        {
            damageFrom = DamageFrom.PROJECTILE,
            damageForceMag = 6,
            hurtDireciton = HitDirections.Blast,
            selfDamage = 0,
        };
        // The inner Add runs first and returns the volume, so VoidraImpact holds the very
        // component that sits beside the trigger.
        root.Add(new VoidraImpact { volume = root.Add(volume) });
        // Sizes are taken from BlastRadius so that the look follows the reach of the damage: the
        // wave, for one, is 1.5 * 1.1 = 1.65.
        root.Add(
            new ParticleEffect(
                Fx.Spray(ParticleShape.Puff, Night, BlastRadius * 0.8f, count: 16, size: 1.1f) with
                {
                    EndColor = Crater,
                },
                Fx.Wave(Night, BlastRadius * 1.1f) with
                {
                    Life = 0.22f,
                },
                Fx.Flash(Moonlight, BlastRadius * 0.8f),
                Fx.Spray(ParticleShape.Twinkle, Moonlight, BlastRadius, count: 14, size: 0.6f)
            )
        );
    }

    /// <summary>
    /// Craters come in three widths, 0.07, 0.1 and 0.13, by index % 3. Each is a flat ball moved
    /// out to 0.4 and then turned about the moon's centre, so its 0.03 of depth stands just 0.01
    /// proud of the surface. The tilt runs from -65 to 65 degrees, and steps of 137.5, the golden
    /// angle, keep craters from lining up.
    /// </summary>
    static Shape ShapeMoon() =>
        Shape.Ball(Radius).Gradient(Crater.Lighter(0.5f), Moonlight)
        + Shape.Many(
            11,
            index =>
                Shape
                    .Ball(0.07f + index % 3 * 0.03f, 0.07f + index % 3 * 0.03f, 0.03f)
                    .Painted(Crater)
                    .At(0, 0, Radius - 0.02f)
                    .Turned(index * 13 - 65, index * 137.5f)
        );

    protected override void AddSounds(AddressBook book)
    {
        book.Wide(BallSound, CastLevel, Sine(150, 520).Glide(0.2f).Fm(0.5f, 2).Decay(0.35f), Swish(500, 2000, 0.45f));
        book.Wide(
            BallImpactSound,
            ImpactLevel,
            Blast(2000, 0.45f),
            Thump(62, 0.3f),
            Sine(620, 150).Vibrato(25, 0.1f).Decay(0.4f).Gain(0.4f)
        );
    }
}
