/*
 * Builds a running attack in three moves, crouch, run and skid, whose state numbers and run length
 * come from the caster class. Equip puts a trigger and a damage component on the holder, adds a
 * flame trail and a spinning comet head, and hands them all to the caster. Hits travel from the
 * damage component's event to the caster's MoskelFlameHitTarget. The comet head is made of three
 * nested shells from Flare, built once and kept in Bow.
 */
using Brawlix.Abilities;
using Brawlix.Content.Moves;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;

namespace Brawlix.Content.Skills;

/// <summary>Moskel's Blazing Charge: he paws the ground and runs head first as a comet.</summary>
sealed class MoskelCharge() : Skill("moskel_charge")
{
    const string ChargeSound = "skill_moskel_charge";

    const float SpeedShare = 1.9f;

    static readonly Pose Pawing = Poses.Crouch with
    {
        Lean = 40,
        Shift = -0.3f,
        Nod = -15,
        ArmL = new(50, 10, Grow: 0.2f),
        ArmR = Poses.FlungBack,
        LegR = new(-0.9f, 0.3f, Toe: 60),
    };

    /// <summary>
    /// Its Body is also the pose the run starts from, so the strides begin without a jump.
    /// </summary>
    static readonly Gait Stampede = new(
        new Pose
        {
            Crouch = 0.16f,
            Shift = 0.2f,
            Lean = 50,
            Nod = -10,
            Look = 12,
        }.WithArms(Poses.FlungBack),
        Stride: 2,
        Reach: 0.8f,
        Knee: 0.65f,
        ArmSwing: 14
    );

    static readonly Pose Skid = Poses.Roar with { Crouch = 0.35f, Shift = -0.3f, Nod = 0, LegL = new(0.8f, Toe: -35) };

    /// <summary>
    /// The loop is tied to RunRounds with 0.2 on top, so a change to the caster's constant carries
    /// over to the animation and the run always outlasts that count slightly. The skid takes
    /// RunState + 1, so that number has to stay free.
    /// </summary>
    public override Move[] Moves =>
        [
            Move.Cast("ChargeCrouch", MoskelFlameRunCaster.CrouchState).WindUp(0.28f, Pawing),
            Move.Cast("Charge", MoskelFlameRunCaster.RunState)
                .From(Stampede.Body)
                .Hold(0.17f)
                .Striding(Stampede)
                .Steered(SpeedShare)
                .Looping(MoskelFlameRunCaster.RunRounds + 0.2f),
            Move.Cast("ChargeSkid", MoskelFlameRunCaster.RunState + 1).WindUp(0.12f, Skid).Recover(0.24f),
        ];

    protected override Art Picture =>
        Motifs.Flame.Scaled(0.95f, 1.05f).Turned(-90).Solid(Fire.Ember)
        + Motifs.Flame.Scaled(0.74f).Turned(-90).At(60, 50).Flat(Fire.Orange)
        + Figure.Oval(66, 57, 13, 11).Solid(Fire.Blaze)
        + (
            Figure.Oval(52, 43, 5, 6)
            + Figure.Oval(61, 36, 5, 6)
            + Figure.Oval(72, 36, 5, 6)
            + Figure.Oval(81, 44, 5, 6)
        ).Solid(Fire.Blaze);

    protected override Template[] Spawns => [Fire.BurnMark];

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter)
    {
        var hide = holder.AddTrigger(new SphereCollider { Radius = 0.85f, Center = new(0, 0.9f, 0.25f) });
        var volume = holder.Add(
            new CollisionDoDamage
            {
                hitInterval = 0.2f,
                selfDamage = 0,
                autoCalculateDamageForce = false,
            }
        );
        // The base for both smoke trails. The second one is a copy that is brighter, thinner and
        // smaller, and keeps this one's offset and gravity, so the two stay on the same line.
        var tail = Fx.Wake(ParticleShape.Puff, Fire.Orange, radius: 0.55f, rate: 70, size: 0.85f) with
        {
            Offset = new(0, 0.9f, -1.15f),
            EndColor = Fire.Ember,
            Gravity = -3,
        };
        var flames = holder.AddParticles(
            default,
            tail,
            tail with
            {
                Color = Fire.Blaze,
                EndColor = Fire.Orange,
                Rate = 40,
                Size = 0.5f,
                Life = 0.22f,
            },
            Fire.Tongues(Fire.Orange, Fire.Ember, rate: 50, size: 0.55f) with
            {
                Offset = new(0, 0.2f, -0.2f),
                Box = new(0.4f, 0, 0.2f),
                Gravity = -2,
                Life = (0.45f, 0.7f),
            }
        );
        // Sits at the same offset as the centre of the trigger sphere above, so the comet head and
        // the area that hits move as one. Change both together.
        var bow = holder.AddMesh(Bow.Value, EffectParts.Light, new(0, 0.9f, 0.25f));
        bow.Add(new Swelling(0.3f));
        bow.Add(new Spinning(Vector3.Forward, 700));
        // Both sounds hang on the comet head, the object the caster receives as effectEvent, and
        // not on the holder.
        bow.Add(new SoundOnShow { Sound = ChargeSound });
        bow.Add(new SoundOnShow { Sound = SkillSfx.FlameLoop });

        var caster = holder.Add(
            new MoskelFlameRunCaster
            {
                playerControl = fighter,
                flameCollider = hide,
                damageForceMag = 7.5f,
                collisionDoDamage = volume,
                effectFlame = flames.Get<ParticleEffect>(),
                effectEvent = bow,
                templateFxBurn = Fire.BurnMark,
            }
        );
        // Comes last because it needs the finished caster, while the caster itself needs volume.
        volume.eventCollidEnemyHitObject.Add(caster.MoskelFlameHitTarget);
        return caster;
    }

    /// <summary>The head of the comet, with a ragged hem. It is inside out, so that it never hides its runner.</summary>
    static readonly Lazy<Mesh> Bow = new(() =>
        (
            Flare(1.08f, Fire.Ember)
            + Flare(0.98f, Fire.Orange).Turned(yaw: 20)
            + Flare(0.88f, Fire.Blaze.Lighter(0.35f)).Turned(yaw: 40)
        )
            .Turned(pitch: 90)
            .ToMesh()
    );

    /// <summary>
    /// Computes a blunt shell with its tip at 1.15 * radius on the Y axis; Bow's pitch of 90 then
    /// lays it along the run. Bow turns the shells by 0, 20 and 40 degrees, less than one wave of
    /// the hem (360 / 7, about 51), so their points do not line up.
    /// </summary>
    static Shape Flare(float radius, Color color) =>
        Shape
            .Surface(
                28,
                8,
                (around, back) =>
                {
                    var (sin, cos) = float.SinCosPi(2 * around);
                    // The cosine makes 7 waves per turn, so the length swings between 1.55 and
                    // 2.65 times the radius, which gives the ragged hem.
                    var length = radius * (2.1f + 0.55f * float.CosPi(14 * around));
                    // Squaring back packs the rows close together near the tip, where the curve
                    // bends most.
                    var behind = length * back * back;
                    // Zero at the tip and close to radius at the hem. With radius 1 and length
                    // 2.65, back 0.5 gives behind 0.66 and width 0.82, and back 1 gives width
                    // 0.99. The root stays between 0 and 1 as long as radius is above zero, which
                    // the division also needs.
                    var width = radius * MathF.Sqrt(1 - MathF.Exp(-1.7f * behind / radius));
                    return new(sin * width, 1.15f * radius - behind, cos * width);
                }
            )
            .Painted(color);

    protected override void AddSounds(AddressBook book)
    {
        book.Wide(ChargeSound, CastLevel + 1, Growl(135, 88, 0.6f).Gain(0.7f), Flame(600, 2600, 0.9f));
    }
}
