/*
 * Defines a falcon-shaped bolt and the cast that throws it. Equip gives the holder a launcher for
 * the Bolt template and light effects at the hip, timed by WindUp. BuildBolt fills the template
 * with a BasicEnergyBallLF, which is given the flight, damage and Impact settings, then adds the
 * falcon mesh, a trail and two wakes. ShapeFalcon shapes the mesh once, and later bolts share it.
 */
using Brawlix.Abilities;
using Brawlix.Content.Moves;
using static Brawlix.Content.Moves.Poses;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;

namespace Brawlix.Content.Skills;

/// <summary>Kestrion gathers light at his hip and thrusts it out as a diving falcon.</summary>
sealed class KestrionBolt() : Skill("kestrion_bolt")
{
    const string BoltSound = "skill_kestrion_bolt";
    const string BoltImpactSound = "skill_kestrion_bolt_impact";

    const float Radius = 0.45f;
    /// <summary>
    /// Times the pose and the light alike: charge 0.27, halo 0.11, gather 0.14. It must stay above
    /// 0.08, or the gathering would be left with no time.
    /// </summary>
    const float WindUp = 0.22f;

    static readonly Color Teal = Color.Hex(0x19E0C8);
    static readonly Color Sun = Color.Hex(0xFFD23F);

    /// <summary>
    /// Built at the first read and kept, so later bolts skip ShapeFalcon.
    /// </summary>
    static Mesh Falcon => field ??= ShapeFalcon().Scaled(1.15f).ToMesh();

    static readonly Template Impact = Projectiles.Impact(
        "FalconBoltImpact",
        BoltImpactSound,
        Radius,
        Fx.Wave(Teal, 1.2f),
        Fx.Flash(Sun, 0.9f),
        Fx.Chips(ParticleShape.Petal, Teal, count: 10, size: 0.34f) with
        {
            Gravity = 5,
            Drag = 4,
        },
        Fx.Sparks(Sun, 1.2f)
    );

    static readonly Template Bolt = new("FalconBolt", BuildBolt);

    public override Move[] Moves =>
        [
            Move.Cast("FalconBolt", 2010)
                .WindUp(WindUp, Coiled.WithArms(new(-35, 75, Spread: 14)) with { Crouch = 0.42f, Twist = 85 })
                .Release(0.05f, Thrust with { Shift = 0.45f, Lean = 22 })
                .To(0.14f, Thrust with { Shift = 0.1f, Lean = 4 }, Ease.OutQuad)
                .Recover(0.2f),
        ];

    protected override Art Picture =>
        Figure.Circle(50, 50, 40).Glowing(Teal)
        + Figure.Line("M9 50H26M12 63L28 58M12 37L28 42", 5).Solid(Sun)
        + Figure.Shape("M70 46C62 22 44 11 20 10L31 21L23 23L37 33L31 36L48 48Z").Glossy(Teal)
        + Figure.Shape("M70 54C62 78 44 89 20 90L31 79L23 77L37 67L31 64L48 52Z").Glossy(Teal)
        + Figure.Polygon(78, 43, 93, 53, 78, 57).Solid(Palette.Orange)
        + Figure.Shape("M28 50C46 42 60 36 72 38C86 41 86 59 72 62C60 64 46 58 28 50Z").Glossy(Sun)
        + Figure.Polygon(68, 44, 78, 48, 70, 50).Flat(Palette.Ink);

    /// <summary>
    /// Bolt goes to the launcher in Equip and Impact to the ball's hitFx; keep this list in step
    /// with both.
    /// </summary>
    protected override Template[] Spawns => [Bolt, Impact];

    /// <summary>
    /// The bolt leaves from the front, 1.05 up and 1 ahead, while the light gathers lower and
    /// behind, 0.55 up and 0.55 back, where the coiled pose holds it.
    /// </summary>
    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter) =>
        holder
            .Shooting(fighter, Bolt, from: new(0, 1.05f, 1))
            .WhileCasting(
                holder.AddParticles(
                    new(0, 0.55f, -0.55f),
                    Fx.Charge(Sun, 0.42f, WindUp + 0.05f),
                    Fx.Halo(Sun, 0.6f) with
                    {
                        Duration = WindUp / 2,
                    },
                    Fx.Gather(Teal, 1.2f, WindUp - 0.08f)
                )
            );

    static void BuildBolt(SceneObject root)
    {
        // Kept in a variable because Flying takes it and Swelling later reads its life, so the
        // falcon's span follows when life is changed. The speed curve rises from 9 to 14, which
        // makes the bolt a dive.
        BasicEnergyBallLF ball = new()
        {
            life = 1.1f,
            speedCurve = new((0, 9), (0.3f, 14)),
            damageForceMag = 5,
            hitDirection = HitDirections.Stagger,
            hitFx = Impact,
        };
        root.Flying(ball, Radius, health: 200);
        root.Report(BoltSound, Sun);
        root.AddMesh(Falcon, EffectParts.Energy).Add(new Swelling(0.08f, ball.life));
        root.AddChild("Streak", new(0, 0, -0.6f)).Add(new Trail(Teal, width: 0.8f, life: 0.26f));
        root.AddParticles(
            new(0, 0, -0.4f),
            Fx.Wake(ParticleShape.Petal, Teal, Radius, rate: 34, size: 0.26f) with
            {
                Spin = (-400, 400),
            },
            Fx.Wake(ParticleShape.Twinkle, Sun, Radius, rate: 26, size: 0.34f)
        );
    }

    // The wings stand upright, so that both show from the side.
    static Shape ShapeFalcon()
    {
        // At rank 0 a feather is 0.95 long, tilted by -32 degrees and set at z 0.2; at rank 1 it
        // is 0.65 long, at -74 degrees and z 0.08. They thus shorten toward the tail. The yaw must
        // come before the tilt, since swapping the two turns would give another orientation.
        var wing = Shape.Spread(
            4,
            0,
            1,
            rank =>
                Shape
                    .Leaf(0.26f, 0.95f - 0.3f * rank, 0.07f)
                    .Gradient(Fire.Orange, Sun.Lighter(0.3f))
                    .Turned(yaw: 90)
                    .Turned(-32 - 42 * rank)
                    .At(0, 0.04f, 0.2f - 0.12f * rank)
        );
        // The second wing is the first mirrored in y, so one definition serves both. The body and
        // the beak sit ahead of the feathers, at z 0.28 and 0.4.
        return wing
            + wing.Scaled(1, -1, 1)
            + Shape.Limb(0.24f, 0.03f, 0.85f).Gradient(Teal.Darker(0.3f), Teal).Turned(90).At(0, 0, 0.28f)
            + Shape.Cone(0.12f, 0.28f).Painted(Sun).Turned(102).At(0, 0, 0.4f);
    }

    protected override void AddSounds(AddressBook book)
    {
        book.Wide(
            BoltSound,
            CastLevel,
            Saw(1700, 260).Low(6000, 900, q: 3).Decay(0.32f).Gain(0.5f),
            Swish(3500, 900, 0.3f),
            Thump(120, 0.12f)
        );
        book.Wide(
            BoltImpactSound,
            ImpactLevel,
            Smack(3400, 0.2f),
            Sine(900, 140).Fm(1.5f, 4).Decay(0.3f).Gain(0.6f),
            Thump(80, 0.2f)
        );
    }
}
