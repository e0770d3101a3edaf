/*
 * Sends a breakable gate of ghost fire ahead of the fighter. Equip hands the Ward template to the
 * caster, and BuildWard puts together what that template makes: trigger, health, movement and
 * damage on the root, and the gate's meshes on a child. The gate goes when Life runs out or when
 * its health does, and the barrier holds Break as its breaking effect. Collider, meshes and
 * particles are placed from the same few constants, so that what is seen and what is struck stay
 * together.
 */
using Brawlix.Content.Moves;
using static Brawlix.Content.Moves.Poses;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;

namespace Brawlix.Content.Skills;

/// <summary>Vexil sweeps his lantern up, and a warded gate of ghost fire rises and drifts ahead.</summary>
sealed class VexilBarrier() : Skill("vexil_barrier")
{
    const string BarrierSound = "skill_vexil_barrier";

    /// <summary>
    /// Seconds until DespawnAfter removes the gate. The swelling takes it too, and the particle
    /// durations are cut from it, so a new value shifts them together.
    /// </summary>
    const float Life = 2.8f;
    const float Height = 2.5f;

    /// <summary>It leaves at the slant at which the model faces the viewer, so it is wide enough to keep the lane covered.</summary>
    const float Width = 2.6f;
    /// <summary>
    /// The root stays this far behind the gate. Collider, meshes, floor fire and breaking shards
    /// each add the offset for themselves, so a part added without it would appear at the root.
    /// </summary>
    const float Ahead = 1.1f;

    static readonly Color Plum = Color.Hex(0x9440D8);
    static readonly Color Ghost = Color.Hex(0x6FE4FF);

    static readonly Template Break = Fx.Brief(
        "WardBreak",
        Sfx.GuardBreak,
        Fx.Chips(ParticleShape.Shard, Plum, count: 26, size: 0.42f) with
        {
            Offset = new(0, Height / 2, Ahead),
            Box = new(1, 1, 0.2f),
            EndColor = Ghost,
        }
    );

    static readonly Template Ward = new("LanternWard", BuildWard);

    public override Move[] Moves =>
        [
            Move.Cast("LanternWard", VexilBarrierCaster.CastState)
                .WindUp(0.18f, Crouch with { Twist = -25, Lean = 36, ArmL = new(30, 10, Sweep: 30), ArmR = FlungBack })
                .Release(
                    0.08f,
                    Lunge with
                    {
                        Lean = -8,
                        Twist = 55,
                        Nod = -12,
                        Stretch = 0.12f,
                        Lift = 0.12f,
                        ArmL = new(128, 5, Grow: 0.5f),
                        ArmR = FlungBack,
                    },
                    hold: 0.2f
                )
                .Recover(0.22f)
                .RightHanded(),
        ];

    /// <summary>
    /// The outline is 1.15 to either side at the floor, 1.2 at the shoulders and comes to a point
    /// at Height. ShapeFrame repeats these numbers for its ribs, so change both or the pane will no
    /// longer fill its frame.
    /// </summary>
    static (float X, float Y)[] Arch =>
        Shape.Curved(
            [(-1.15f, 0), (-1.15f, 0), (-1.2f, 1.4f), (0, Height), (0, Height), (1.2f, 1.4f), (1.15f, 0), (1.15f, 0)],
            5
        );

    /// <summary>
    /// Built on the first read and kept, so later gates share the one mesh.
    /// </summary>
    static Mesh Pane =>
        field ??= Bowed(Shape.Pillow(0.1f, Arch, rings: 4).Gradient(Ghost.WithAlpha(0.55f), Plum.WithAlpha(0.45f)));

    static Mesh Frame => field ??= Bowed(ShapeFrame());

    protected override Art Picture =>
        Figure.Circle(50, 54, 38).Glowing(Ghost)
        + Figure.Shape("M17 88C10 44 26 24 50 8C74 24 90 44 83 88Z").Solid(Plum)
        + Figure.Shape("M27 82C23 48 33 34 50 21C67 34 77 48 73 82Z").Flat(Plum.Darker(0.55f))
        + Motifs.Flame.Scaled(0.52f).At(50, 56).Glossy(Ghost)
        + Motifs.Drop.Scaled(0.24f).At(50, 65).Flat(Palette.Snow)
        + Figure.Box(50, 87, 80, 10, 4).Solid(Palette.Steel);

    /// <summary>
    /// AddTo warms three of each in the pool whenever a caster is equipped. Break is reached
    /// through the barrier alone, so it has to be named here to be warmed as well.
    /// </summary>
    protected override Template[] Spawns => [Ward, Break];

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter) =>
        holder.Add(new VexilBarrierCaster { playerControl = fighter, fxBarrier = Ward });

    static void BuildWard(SceneObject root)
    {
        root.Tag = Tags.Projectile;
        // Half of Height as the centre puts the box's lower edge on the floor; in depth it runs
        // from 0.75 to 1.45, around Ahead.
        root.AddTrigger(new BoxCollider { Size = new(Width, Height, 0.7f), Center = new(0, Height / 2, Ahead) });
        var health = root.Add(new HitAbleObject { m_StartingHealth = 900 });
        var barrier = root.Add(
            new Brawlix2.Barrier
            {
                collisionDoDamage = root.Add(new CollisionDoDamage { hitInterval = 1, selfDamage = 0 }),
                velocityOverSecond = new((0, 4), (0.5f, 1.4f), (1, 0.7f)),
                fxBreak = Break,
            }
        );
        // The barrier must exist before its Despawn can be hooked to the health, hence the order
        // of these steps.
        health.eventZeroHealth.Add(barrier.Despawn);
        root.Add(new DespawnAfter { delay = Life });
        root.Add(new SoundOnShow { Sound = BarrierSound });

        // Swelling and turning to the camera act on this child, so the trigger on the root keeps
        // its size and heading.
        var gate = root.AddChild("Gate", Vector3.Forward * Ahead).With(new Swelling(0.2f, Life) { Along = Vector3.Up });
        gate.Add(new FaceToCamera { faceToCameraAngle = 24 });
        gate.AddMesh(Frame, EffectParts.Energy);
        gate.AddMesh(Pane, Material.Translucent);
        gate.AddParticles(
            new(0, 1.2f, 0.2f),
            Fx.Halo(Ghost, 0.9f),
            new(ParticleShape.Flame, Ghost)
            {
                Rate = 12,
                Duration = Life - 0.4f,
                Size = (0.8f, 1),
                Angle = (-10, 10),
                Life = 0.25f,
                FadeIn = 0.3f,
                IsAttached = true,
            }
        );
        // Shared base for the two streams below. They stop early so that what they emit can burn
        // out: the orbs end at 2.8 - 0.8 = 2 s and live 0.75 s, so the last is gone at 2.75 s,
        // just before the gate.
        var fire = Fx.Wake(ParticleShape.Flame, Ghost, 0, rate: 60, size: 0.8f) with
        {
            Box = new(1.1f, 0, 0.2f),
            Gravity = -9,
            EndColor = Plum,
        };
        root.AddParticles(
            new(0, 0.2f, Ahead),
            Fx.FloorWave(Ghost, 1.8f) with
            {
                Offset = new(0, -0.14f, 0),
            },
            fire with
            {
                Duration = Life - 0.4f,
            },
            fire with
            {
                Shape = ParticleShape.Orb,
                Rate = 14,
                Size = 0.16f,
                Life = 0.75f,
                Duration = Life - 0.8f,
            }
        );
    }

    /// <summary>Curves the gate round its keeper, so that it shows some of its face from the side.</summary>
    static Mesh Bowed(Shape flat) => flat.Bowed(-0.15f).At(0, 0, 0.1f).ToMesh();

    static Shape ShapeFrame()
    {
        // Half of the frame is written out and Paired mirrors it. In the gems' line Paired binds
        // to the shoulder gem alone, so the one at the top stays single.
        var rib = Shape.Tube([(1.15f, 0, 0, 0.1f), (1.2f, 1.4f, 0, 0.075f), (0, Height, 0, 0.06f)], steps: 6).Paired();
        var hoop = Shape.Torus(0.68f, 0.04f).Turned(90).At(0, 1.15f, 0);
        var gems = Shape.Gem(0.17f, 0.6f).At(0, Height + 0.15f, 0) + Shape.Gem(0.15f, 0.5f).At(1.2f, 1.4f, 0).Paired();
        return (rib + hoop).Gradient(Plum.Darker(0.2f), Plum.Lighter(0.3f)) + gems.Painted(Ghost.Lighter(0.4f));
    }

    protected override void AddSounds(AddressBook book)
    {
        book.Wide(
            BarrierSound,
            CastLevel,
            Clang(147, 1.1f),
            Chord(Sine(294, 440).Glide(0.3f).Vibrato(5, 0.02f).Shape(0.15f, 0.2f, 0.7f), 0, 3, 11).Gain(0.3f),
            Swell(300, 2200, 0.2f)
        );
    }
}
