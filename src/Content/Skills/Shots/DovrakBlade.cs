/*
 * Throws the blade that the fighter wears: SpawnCrestblade launches the Blade template and gets
 * the renderer of the slung blade, to hide it for a set time. BuildBlade assembles the flying copy
 * from a homing projectile, a damage component on the same root and a spinning disc below it. The
 * projectile is created first, because the flight, the hit event and the disc's swelling all refer
 * to it.
 */
using Brawlix.Abilities;
using Brawlix.Content.Moves;
using static Brawlix.Content.Moves.Poses;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;

namespace Brawlix.Content.Skills;

/// <summary>Dovrak reaches over his shoulder and hurls his crescent, white-hot from the forge.</summary>
sealed class DovrakBlade() : Skill("dovrak_blade")
{
    const string BladeSound = "skill_dovrak_blade";
    const string BladeImpactSound = "skill_dovrak_blade_impact";

    /// <summary>
    /// Hit radius of the blade, and the measure for its impact, trail and wake. Arc adds 0.3 to it,
    /// so the whirl reaches 1.0.
    /// </summary>
    const float Radius = 0.7f;

    static readonly Color Copper = Color.Hex(0xFF8A3A);
    static readonly Color Heat = Color.Hex(0xFFE27A);
    static readonly Color Steel = Color.Hex(0x9CC4FF);

    // His back is to the viewer, to show the blade heating up.
    static readonly Pose Reaching = Coiled with
    {
        Lean = 4,
        Twist = -55,
        ArmL = Overhead with { Bend = 80 },
        ArmR = FistUp,
    };
    static readonly Pose Hurling = LeftPunch with { Lean = 26, ArmR = FlungBack };

    static readonly Template Impact = Projectiles.Impact(
        "CrescentImpact",
        BladeImpactSound,
        Radius,
        new Emitter(ParticleShape.Slash, Steel)
        {
            Burst = 2,
            Size = 1.3f,
            Growth = 1.8f,
            Life = 0.2f,
        },
        Fx.Flash(Heat, 0.7f),
        Fx.Sparks(Heat, 1.6f, count: 22) with
        {
            Gravity = 14,
            Life = (0.3f, 0.6f),
            EndColor = Copper,
        }
    );

    static readonly Template Blade = new("Crescent", BuildBlade);

    /// <summary>
    /// SpecialDoDamage climbs from 0 to 0.9 during the 0.3 of reaching back, while the pose turns
    /// the blade to the viewer.
    /// </summary>
    public override Move[] Moves =>
        [
            Move.Cast("CrescentThrow", 2020)
                .WindUp(0.3f, Reaching)
                .Ramping(AnimParams.SpecialDoDamage, 0, 0.9f)
                .Release(0.06f, Hurling)
                .To(0.12f, Hurling with { Lean = 34, Twist = 80, ArmL = new(40, 10, Spread: 45) }, Ease.OutQuad)
                .Recover(0.26f),
        ];

    /// <summary>
    /// Built once and kept. The shift comes before the scaling and is scaled with it, so -0.2 ends
    /// up as -0.24.
    /// </summary>
    static Mesh Crescent => field ??= Fighters.DovrakFigure.Crescent().At(-0.2f, 0, 0).Scaled(1.2f, 1.2f, 2).ToMesh();

    /// <summary>The two arcs of heat that its tips draw.</summary>
    static Mesh Whirl => field ??= (Arc + Arc.Turned(pitch: 180)).ToMesh();

    /// <summary>
    /// Spans 200 degrees, so that together with its copy half a turn on it closes the circle, with
    /// 20 degrees of overlap at both joints.
    /// </summary>
    static Shape Arc => Phantom.Crescent(Fire.Orange, Radius + 0.3f, width: 0.5f, degrees: 200);

    protected override Art Picture =>
        Figure.Line("M14 30A42 42 0 0 1 36 11M9 56Q8 49 10 43M18 76Q23 83 31 88", 5).Solid(Copper)
        + (
            (Figure.Circle(52, 50, 40) - Figure.Circle(32, 50, 34)).Plump(1).Glossy(Steel)
            + Figure.Box(79, 50, 28, 15, 4).Solid(Copper)
            + Figure.Circle(79, 50, 3.5f).Flat(Heat)
        ).Turned(-12)
        + Motifs.Sparkle.Scaled(0.34f).At(38, 52).Solid(Heat);

    protected override Template[] Spawns => [Blade, Impact];

    /// <summary>
    /// The fighter must have a child named Slung under its chest bone; the ! merely silences the
    /// compiler's null warning. The hide duration of 1.8 is 0.1 longer than the blade's life in
    /// BuildBlade, so change the two together, or the slung blade may reappear while the thrown one
    /// still flies.
    /// </summary>
    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter) =>
        holder
            .Add(
                new SpawnCrestblade
                {
                    playerControl = fighter,
                    projectileTemplate = Blade,
                    spawnPos = holder.AddChild("Hand", new(0, 1.05f, 0.9f)),
                    crestbladeRenderer = fighter
                        .BoneOf(Fighters.Bone.Chest)
                        .FindChild(nameof(Fighters.Figure.Slung))!
                        .Get<MeshVisual>(),
                    crestbladeHideDuration = 1.8f,
                }
            )
            .WhileCasting(holder.AddParticles(new(0, 1.3f, -0.5f), Fx.Gather(Copper, 1.3f, seconds: 0.2f)));

    static void BuildBlade(SceneObject root)
    {
        // Homing waits 0.7 and times out after another 0.6, at 1.3 in all, which fits within the
        // life of 1.7.
        CrestbladeProjectile blade = new()
        {
            life = 1.7f,
            speedCurve = new((0, 10), (0.5f, 7), (1, 4)),
            damageForceMag = 6,
            delayHoming = 0.7f,
            homingTimeout = 0.6f,
            collisionDoDamage = new()
            {
                hitInterval = 2,
                selfDamage = 0,
                hitFx = Impact,
            },
        };
        root.Flying(blade, Radius, health: 300);
        // The damage object made in the initializer above becomes a component here, and its hit
        // event calls back into the blade. Without this line the blade would not hear of its hits.
        root.Add(blade.collisionDoDamage).eventCollidEnemyHitObject.Add(blade.CrestbladeHitTarget);
        root.Report(BladeSound, Copper);
        root.AddChild("Streak", Vector3.Back * Radius)
            .Add(new Trail(Fire.Orange, width: Radius, life: 0.25f) { EndColor = Fire.Ember });

        // Disc swells without spinning, and Wheel below it spins. The sparks hang from Disc, so
        // the wheel's rotation does not whirl them around.
        var disc = root.AddChild("Disc").With(new Swelling(0.1f, blade.life));
        var wheel = disc.AddChild("Wheel").With(new Spinning(Vector3.Right, 1150));
        wheel.AddMesh(Crescent, EffectParts.Solid).LocalRotation = Quaternion.Yaw(-90);
        wheel.AddMesh(Whirl, EffectParts.Light with { IsTwoSided = true });
        disc.AddParticles(
            Vector3.Zero,
            Fx.Wake(ParticleShape.Spark, Heat, Radius, rate: 50, size: 0.14f) with
            {
                Speed = (2, 4),
                Gravity = 12,
                EndColor = Copper,
            }
        );
    }

    protected override void AddSounds(AddressBook book)
    {
        book.Wide(BladeSound, CastLevel, Clang(1150, 0.4f).Gain(0.6f), Swish(2400, 900, 0.7f).Tremolo(17).Gain(1.5f));
        // The smack and the thump lag 0.008 and 0.012 behind the two clangs, so the ring of metal
        // leads the blow.
        book.Wide(
            BladeImpactSound,
            ImpactLevel,
            Clang(740, 0.45f),
            Clang(1710, 0.25f),
            Smack(4200, 0.1f).After(0.008f),
            Thump(110, 0.12f).After(0.012f).Gain(0.75f)
        );
    }
}
