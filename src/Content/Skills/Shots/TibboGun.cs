/*
 * Draws a toy-like cannon in the right hand and fires a ray that shrinks its victim. Equip builds
 * the gun on the hand bone, hidden, and gives a TibboGunCaster its animator along with the shot
 * and a muzzle on the holder. The caster's state names bind the two moves, and its start and end
 * triggers drive the small Unfolding graph, which scales the cannon. BuildShot makes the ray and
 * passes each damage event to a TibboGunDoDamage that carries the Shrinking effect.
 */
using Brawlix.Abilities;
using Brawlix.Content.Moves;
using static Brawlix.Content.Moves.Poses;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;

namespace Brawlix.Content.Skills;

/// <summary>Tibbo's pistol unfolds into a ray cannon, whose kick nearly floors him.</summary>
sealed class TibboGun() : Skill("tibbo_gun")
{
    const string GunSound = "skill_tibbo_gun";
    const string GunImpactSound = "skill_tibbo_gun_impact";

    const float Radius = 0.4f;
    /// <summary>
    /// Both the length of the clips and the moment when the cannon reaches full size, so the growth
    /// fills its clip exactly.
    /// </summary>
    const float UnfoldSeconds = 0.16f;
    /// <summary>
    /// Names the child that holds the mesh and the bone in the Unfolding graph; the two must match,
    /// or the animator has nothing to scale.
    /// </summary>
    const string Cannon = nameof(Cannon);

    static readonly Color Ray = Color.Hex(0xFF4FD2);
    static readonly Color Lime = Color.Hex(0xC6FF4A);
    static readonly Color Rust = Color.Hex(0xF06A2A);

    static readonly Pose Aiming = Stance with
    {
        Crouch = 0.3f,
        Twist = -15,
        ArmR = new(88, 0, Spread: 4),
        ArmL = new(60, 40, Sweep: 40),
    };

    /// <summary>
    /// Set ahead by the whole radius, 0.4, so the flash shows at the front edge of the trigger.
    /// Impact overwrites any Offset on these emitters.
    /// </summary>
    static readonly Template Impact = Projectiles.Impact(
        "ShrinkRayImpact",
        GunImpactSound,
        Radius,
        Fx.Flash(Lime, 0.7f),
        Fx.Spray(ParticleShape.Bolt, Ray, 1.2f, count: 7, size: 0.2f)
    );

    /// <summary>
    /// Silent because the shot's own impact already brings a sound. At 12 a second for 0.25 s,
    /// about three rings close in.
    /// </summary>
    static readonly Template Shrinking = Fx.Brief(
        "Shrinking",
        sound: null,
        Fx.Closing(Ray, 1.5f, seconds: 0.26f).Lasting(0.25f) with
        {
            Rate = 12,
        },
        Fx.Gather(Lime, 1.6f, seconds: 0.3f)
    );

    /// <summary>
    /// Stands below Impact and Shrinking, which its builder reads, since static fields are set from
    /// top to bottom.
    /// </summary>
    static readonly Template Shot = new("ShrinkRay", BuildShot);

    /// <summary>
    /// DrawGun lasts 0.08 + 0.14 = 0.22 s, which leaves room for the 0.16 s of unfolding, and has
    /// no recovery since FireGun takes over. FireGun holds its aim briefly, then OutExpo puts most
    /// of the kick into the first instants of its 0.08 s. The muzzle is not on the arm, so these
    /// poses do not move the point of fire.
    /// </summary>
    public override Move[] Moves =>
        [
            Move.Cast("DrawGun", TibboGunCaster.DrawState)
                .Release(
                    0.08f,
                    Stance with
                    {
                        Lean = -8,
                        Nod = -12,
                        Stretch = 0.08f,
                        ArmR = new(110, 45, Spread: 35),
                    },
                    hold: 0.14f
                )
                .RightHanded(),
            Move.Cast("FireGun", TibboGunCaster.ShotState)
                .WindUp(0.08f, Aiming)
                .Release(0.04f, Aiming, hold: 0.04f)
                .To(
                    0.08f,
                    Aiming with
                    {
                        Shift = -0.6f,
                        Lean = -30,
                        Lift = 0.12f,
                        ArmR = new(125, 10),
                        ArmL = FlungBack,
                        LegL = new(0.8f, 0.6f, Toe: -40),
                    },
                    Ease.OutExpo
                )
                .To(0.2f, Aiming with { Shift = -0.2f })
                .Recover(0.12f)
                .RightHanded(),
        ];

    static Mesh CannonMesh => field ??= ShapeCannon().ToMesh();

    /// <summary>Hoops that grow smaller toward the front.</summary>
    static Mesh Hoops =>
        field ??= (
            Shape.Spread(
                3,
                0,
                1,
                rank =>
                    Shape.Torus(0.48f - 0.26f * rank, 0.065f).Painted(Ray).Turned(90, 32).At(0, 0, 0.6f * rank - 0.45f)
            ) + Shape.Ball(0.14f, 0.14f, 0.22f).Painted(Lime).At(0, 0, 0.36f)
        ).ToMesh();

    /// <summary>
    /// Built once and shared by the animators; it refers to its bone by name and holds no scene
    /// object, so it is not tied to one fighter.
    /// </summary>
    static AnimatorGraph Unfolding => field ??= BuildUnfolding();

    protected override Art Picture =>
        (
            Figure.Oval(87, 44, 5, 17).Traced(4.5f).Solid(Ray)
            + Figure.Line("M27 52L21 76", 14).Solid(Palette.Wood)
            + Figure.Polygon(12, 22, 34, 32, 16, 40).Solid(Palette.Gold)
            + Figure.Box(56, 44, 32, 10).Solid(Palette.Steel)
            + Figure.Oval(31, 44, 23, 17).Glossy(Rust)
            + (Figure.Box(54, 44, 6, 28, 3) + Figure.Box(64, 44, 6, 20, 3)).Solid(Palette.Gold)
            + Figure.Circle(75, 44, 7).Glossy(Ray)
            + Motifs.Bolt.Scaled(0.24f).At(30, 44).Flat(Lime)
        ).Turned(-18);

    protected override Template[] Spawns => [Shot, Impact, Shrinking];

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter)
    {
        var gun = fighter.BoneOf(Fighters.Bone.HandR).AddChild("Gun", new(0, -0.08f, 0.16f));
        // The mesh gets a child of its own so that unfolding scales it alone, and not the gun
        // object with its particles.
        gun.AddChild(Cannon).Add(new MeshVisual(CannonMesh, EffectParts.Solid));
        // The barrel runs down the hand's -y and its glowing tip is centred at -0.9, so -0.95
        // gathers the light right at the mouth.
        gun.AddParticles(Vector3.Down * 0.95f, Fx.Gather(Ray, 0.7f, seconds: 0.15f));
        gun.Active = false;
        // The muzzle belongs to the holder and not to the gun, which keeps the shot's start
        // independent of the swing of the arm and the size of the cannon.
        return holder.Add(
            new TibboGunCaster
            {
                playerControl = fighter,
                projectileTemplate = Shot,
                spawnPos = holder.AddChild("Muzzle", new(0, 0.9f, 1.15f)),
                gunAnimator = gun.Add(new Animator(Unfolding)),
            }
        );
    }

    static void BuildShot(SceneObject root)
    {
        // At a constant speed of 11 for 0.8 s the ray reaches about 8.8 units.
        BasicEnergyBallLF ball = new()
        {
            life = 0.8f,
            speedCurve = Curve.Constant(11),
            damageForceMag = 2,
            hitDirection = HitDirections.Jolt,
            hitFx = Impact,
        };
        // Against a moon from OssikBall, with 100 health, a fresh ray wins the clash and flies on
        // with 150 - 100 = 50.
        root.Flying(ball, Radius, health: 150);
        // Add returns the new component, so its handler can be hooked up in one step; the
        // component lives on the shot and goes with it.
        ball.doDamageEvent.Add(root.Add(new TibboGunDoDamage { fxMicro = Shrinking }).OnDoDamage);
        root.Report(GunSound, Lime);
        root.AddMesh(Hoops, EffectParts.Energy).Add(new Swelling(0.12f, ball.life));
        // Starts 0.5 behind the middle, just past the rearmost hoop at -0.45, so the rings trail
        // out of the shot and do not cover it.
        root.AddParticles(
            Vector3.Back * 0.5f,
            new Emitter(ParticleShape.Ring, Ray)
            {
                Rate = 26,
                Size = 0.9f,
                Growth = 0.1f,
                Life = 0.25f,
            },
            Fx.Wake(ParticleShape.Bolt, Lime, Radius, rate: 24, size: 0.14f) with
            {
                Life = 0.15f,
            }
        );
    }

    // It lies along the pistol's barrel, which is the hand's -y.
    static Shape ShapeCannon() =>
        (
            Shape.Ball(0.2f, 0.3f, 0.2f).Painted(Rust).Painted(Palette.Cream, Region.Above(0.14f)).At(0, 0.14f, 0)
            + Shape
                .Leaf(0.2f, 0.34f, 0.05f)
                .Painted(Palette.Gold)
                .Turned(yaw: 90)
                .Turned(-140)
                .At(0, 0.1f, -0.12f)
                .Ring(4)
            + Shape.Cylinder(0.06f, 0.85f).Painted(Palette.Steel)
            + Shape
                .Spread(3, 0, 1, rank => Shape.Torus(0.19f - 0.08f * rank, 0.04f).At(0, 0.48f + 0.26f * rank, 0))
                .Painted(Palette.Gold)
            + Shape.Ball(0.11f).Painted(Ray).Glowing().At(0, 0.9f, 0)
        ).Turned(180);

    /// <summary>
    /// Folded holds the cannon at 0.3 of its size, and Unfolded starts from the same 0.3, so
    /// opening begins without a jump; OutBack carries it a little past full size before it settles
    /// at 1. Each state's exit names the other, so a renamed state must be renamed in both places.
    /// </summary>
    static AnimatorGraph BuildUnfolding() =>
        new([
            Sized("Folded", new Curve((0, 0.3f)), new Transition("Unfolded") { Trigger = TibboGunCaster.StartTrigger }),
            Sized(
                "Unfolded",
                new Curve((0, 0.3f), new CurveKey(UnfoldSeconds, 1, Ease.OutBack)),
                new Transition("Folded") { Trigger = TibboGunCaster.EndTrigger }
            ),
        ])
        {
            // The one entry here is what joints[0] means in Sized; another bone put before it
            // would be scaled instead.
            Bones = [Cannon],
        };

    /// <summary>
    /// Makes a state whose clip sets the cannon's scale from the curve at each moment. It starts
    /// from the rest joint each time, so position and rotation stay put and no scale builds up from
    /// frame to frame.
    /// </summary>
    static AnimatorState Sized(string name, Curve size, Transition exit) =>
        new(
            name,
            new Clip(UnfoldSeconds)
            {
                Poser = (_, seconds, joints) => joints[0] = Joint.Rest with { Scale = new(size.At(seconds)) },
            }
        )
        {
            Transitions = [exit],
        };

    protected override void AddSounds(AddressBook book)
    {
        book.Wide(
            GunSound,
            CastLevel,
            Square(1400, 300).Vibrato(28, 0.2f).Low(4000).Shape(0.004f, 0.1f, 0.25f).Gain(0.4f),
            Knock(380)
        );
        // Set 3 below the usual impact level, so it is quieter than the impacts of the skills that
        // use ImpactLevel as it stands.
        book.Wide(GunImpactSound, ImpactLevel - 3, Sine(260, 1500).Vibrato(16, 0.22f).Decay(0.4f), Smack(2000, 0.05f));
    }
}
