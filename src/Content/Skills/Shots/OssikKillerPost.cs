/*
 * Raises a scarecrow's post behind a victim and later breaks it into flying pieces. Equip gives a
 * CrossCaster the post with its warning and eruption effects, and the two moves are bound to that
 * caster's mark and plant states. ShapeParts models the pieces, Parts scales them and keeps their
 * meshes, and BuildPost uses each mesh twice: in a stand that shows at first and in debris that
 * starts switched off. OssikKillerCross receives both halves together with the delay before the
 * break.
 */
using Brawlix.Content.Moves;
using static Brawlix.Content.Moves.Poses;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;

namespace Brawlix.Content.Skills;

/// <summary>OssikKiller points at his prey and wrenches a scarecrow's post out of the ground under it.</summary>
sealed class OssikKillerPost() : Skill("ossikkiller_post")
{
    const string PostSound = "skill_ossik_killer_post";
    const string PostImpactSound = "skill_ossik_killer_post_impact";

    /// <summary>
    /// Sets the trigger's width and, through Flames and the floor wave, how far out the effects
    /// sit, so they widen together.
    /// </summary>
    const float Radius = 0.7f;
    /// <summary>
    /// Measured before scaling, like the numbers in ShapeParts; multiply by Stature for the height
    /// in the world, 1.05 * 1.4 = 1.47.
    /// </summary>
    const float BarHeight = 1.05f;

    /// <summary>Large enough to show all round the broadest victim.</summary>
    const float Stature = 1.4f;

    /// <summary>The post stands behind its victim.</summary>
    const float Behind = -0.5f;

    /// <summary>
    /// The colours must stay above the templates: Warning calls Flames while the static fields are
    /// still being set, and Flames would otherwise read Acid before it has its value.
    /// </summary>
    static readonly Color Acid = Color.Hex(0xA8FF2A);
    static readonly Color Timber = Color.Hex(0x5A3A4A);
    static readonly Color Straw = Color.Hex(0xF2C94C);
    static readonly Color Pumpkin = Color.Hex(0xF07F22);
    static readonly Color Soot = Color.Hex(0x2A2438);

    /// <summary>
    /// At 12 a second for 0.25 s the closing ring comes about three times, and the flames add some
    /// 80 * 0.3 = 24 tongues.
    /// </summary>
    static readonly Template Warning = Fx.Brief(
        "PostWarning",
        PostSound,
        Fx.Closing(Fire.Gloom, 1.5f, seconds: 0.3f).OnFloor().Lasting(0.25f) with
        {
            Rate = 12,
        },
        Flames(rate: 80).Lasting(0.3f)
    );

    /// <summary>
    /// Carries the impact sound, so that is heard as the post comes up; the later break has a crate
    /// sound of its own.
    /// </summary>
    static readonly Template Eruption = Fx.Brief(
        "PostEruption",
        PostImpactSound,
        Fx.FloorWave(Acid, 1.8f),
        Fx.Dust(Soot.Lighter(0.2f), 1.1f),
        Fx.Chips(ParticleShape.Shard, Timber, count: 12, size: 0.25f),
        Fx.Sparks(Acid, 2) with
        {
            Spread = (0, 25),
            Box = new(0.6f, 0, 0.3f),
        }
    );

    static readonly Template Post = new("ScarecrowPost", BuildPost);

    // The caster plays both at two and a half times their speed, or faster.
    public override Move[] Moves =>
        [
            Move.Cast("MarkPrey", CrossCaster.MarkState)
                .WindUp(0.25f, Stance with { Shift = -0.2f, Lean = -12, ArmL = new(130, 70), Twist = 10 })
                .Release(0.15f, LeftPunch with { Nod = 12, Lean = 24, ArmL = new(75, 0, Grow: 0.5f) }, hold: 0.3f)
                .PacedBy(AnimParams.OssikKillerCrossCastSpeed),
            Move.Cast("RaisePost", CrossCaster.PlantState)
                .WindUp(0.35f, Crouch.WithArms(new(45, 10, Spread: 25, Grow: 0.3f)) with { Lean = 40 })
                .Release(
                    0.15f,
                    Roar.WithArms(Overhead with { Swing = 140, Spread = 45 }) with
                    {
                        Lift = 0.1f,
                    },
                    hold: 0.45f
                )
                .Recover(0.5f)
                .PacedBy(AnimParams.OssikKillerCrossCastSpeed),
        ];

    /// <summary>The parts into which the post breaks, each about its own middle, and where they sit.</summary>
    static (Mesh Mesh, Vector3 Place)[] Parts =>
        field ??= [
            .. ShapeParts()
                .Select(part =>
                    (part.Shape.Scaled(Stature).ToMesh(), new Vector3(part.X * Stature, part.Y * Stature, Behind))
                ),
        ];

    protected override Art Picture =>
        Figure.Circle(50, 52, 38).Glowing(Acid)
        + Figure.Polygon(24, 52, 7, 45, 13, 55, 6, 60, 14, 63, 9, 72, 24, 64).Paired().Solid(Straw)
        + Figure.Polygon(43, 36, 57, 36, 57, 80, 50, 93, 43, 80).Solid(Timber.Lighter(0.15f))
        + Figure.Box(50, 58, 62, 13, 3).Solid(Timber.Lighter(0.15f))
        + Figure.Line("M43 52L57 64M57 52L43 64", 3.5f).Flat(Straw)
        + Figure.Oval(50, 28, 23, 19).Glossy(Pumpkin)
        + (
            Figure.Polygon(35, 20, 47, 28, 36, 29).Paired()
            + Figure.Polygon(36, 34, 44, 37, 50, 34, 56, 37, 64, 34, 57, 42, 43, 42)
        ).Flat(Palette.Ink);

    protected override Template[] Spawns => [Post, Warning, Eruption];

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter) =>
        holder.Add(
            new CrossCaster
            {
                playerControl = fighter,
                crossTemplate = Post,
                fxCrossPreSpawn = Warning,
                fxCrossSpawn = Eruption,
                castRange = 4,
            }
        );

    /// <summary>
    /// The ring of fire has a radius of 0.7 + 0.25 = 0.95, so the tongues rise just outside the
    /// trigger. Callers differ in rate alone: dense for the short warning, thinner for the standing
    /// post.
    /// </summary>
    static Emitter Flames(float rate) =>
        Fire.Tongues(Acid, Fire.Gloom, rate, size: 0.65f).At(0.15f) with
        {
            Radius = Radius + 0.25f,
            Spread = 90,
        };

    static void BuildPost(SceneObject root)
    {
        root.Layer = Layers.OnlyPlayerSensor;
        // Reaches from the floor to 2.4 and is centred on the root, where the victim stands, not
        // on the timber half a unit behind.
        root.Add(
            new CapsuleCollider
            {
                Radius = Radius,
                Height = 2.4f,
                Center = new(0, 1.2f, 0),
                IsTrigger = true,
            }
        );
        // Swelling along the vertical alone makes the post shoot up from the floor at its full
        // width.
        var stand = root.AddChild("Stand").With(new Swelling(0.14f) { Along = Vector3.Up });
        // Switched off before the pieces go in, so that their spin, their shrinking, the burst of
        // sparks and the crate sound wait until the debris is shown. The pieces take the same
        // places as those of the stand, which lets one replace the other without a visible jump.
        var debris = root.AddChild("Debris");
        (debris.Layer, debris.Active) = (Layers.PlayerDead, false);
        foreach (var (mesh, place) in Parts)
        {
            stand.AddMesh(mesh, EffectParts.Solid, place);
            // The body goes on before Tumbling, which looks it up when enabled.
            var piece = debris.AddChild("Piece", place).With(new Body()).With(new Tumbling());
            // Neighbouring pieces touch or overlap, and full-sized boxes would shove each other
            // apart. The two stakes, for instance, meet exactly at 1.075 before scaling, while
            // boxes of 0.6 leave a gap of 0.42 between them.
            piece.Add(new BoxCollider { Size = mesh.Bounds.Size * 0.6f });
            // Keeps full size for 0.6 s, then shrinks to nothing by 1 s, so the piece does not
            // vanish abruptly.
            piece.AddMesh(mesh, EffectParts.Solid).Add(new Swelling(new Curve((0.6f, 1), (1, 0))));
        }
        // These hang on the stand rather than the root, so they go when it is hidden.
        stand.AddParticles(
            Vector3.Zero,
            Fx.FloorWave(Fire.Gloom, Radius + 0.8f) with
            {
                Rate = 5,
                Life = 0.5f,
            },
            Flames(rate: 36)
        );
        debris
            .AddParticles(
                new(0, BarHeight * Stature, 0),
                Fx.Wave(Acid, 1.5f),
                Fx.Spray(ParticleShape.Spark, Straw, 1.4f, count: 20, size: 0.1f) with
                {
                    Gravity = 6,
                }
            )
            .Add(new SoundOnShow { Sound = Sfx.CrateBreak });
        root.Add(
            new OssikKillerCross
            {
                crossStand = stand,
                crossDebis = debris,
                explodeAfter = 1.65f,
            }
        );
    }

    /// <summary>
    /// Gives each piece about its own middle, with its place before scaling, so that it can spin
    /// and collide about its centre. No depth is returned because Parts sets all of them at Behind.
    /// </summary>
    static (Shape Shape, float X, float Y)[] ShapeParts()
    {
        var stake = Shape.Box(0.26f, 1.05f, 0.22f, 0.04f).Gradient(Timber.Darker(0.25f), Timber);
        // Five cones fan from -50 to 50 degrees; taking off 90 lays the fan on its side, pointing
        // out along the arm.
        var tuft = Shape
            .Spread(5, -50, 50, angle => Shape.Cone(0.07f, 0.4f, 5).Turned(roll: angle - 90))
            .Painted(Straw);
        // Modelled for the +X side and mirrored for the other. Placed at 0.55 with a length of 1,
        // its inner end lies at 0.05, hidden in the stake, which is 0.13 wide to each side.
        var arm =
            Shape.Box(1, 0.22f, 0.2f, 0.04f).Painted(Timber)
            + Shape.Box(0.14f, 0.28f, 0.26f, 0.04f).Painted(Acid).Glowing().At(0.32f, 0, 0)
            + tuft.At(0.42f, 0, 0);
        var eye = Shape.Slab(0.1f, [(0.05f, 0), (0.23f, 0.14f), (0.22f, -0.02f)]).Paired();
        var grin = Shape.Slab(
            0.1f,
            [
                (-0.21f, -0.08f),
                (-0.1f, -0.13f),
                (0, -0.08f),
                (0.1f, -0.13f),
                (0.21f, -0.08f),
                (0.11f, -0.22f),
                (-0.11f, -0.22f),
            ]
        );
        // Seven narrow balls set 0.18 from the axis merge into a ribbed pumpkin 0.38 in radius.
        // The face is bowed to follow that curve and sits at 0.36, close to the front.
        var head =
            Shape.Ball(0.2f, 0.3f, 0.2f, 8).At(0, 0, 0.18f).Ring(7).Painted(Pumpkin)
            + (eye + grin).Bowed(-1).Painted(Acid).Glowing().At(0, 0.02f, 0.36f)
            + (Shape.Cone(0.52f, 0.1f) + Shape.Cone(0.27f, 0.5f)).Painted(Soot).Turned(-10, 0, 12).At(0, 0.22f, 0);
        return
        [
            (stake, 0, 0.55f),
            (stake, 0, 1.6f),
            (arm, 0.55f, BarHeight),
            (arm.Mirrored(), -0.55f, BarHeight),
            (head, 0, 2.3f),
        ];
    }

    /// <summary>Sets a piece turning as it flies off, which a blast alone does not.</summary>
    sealed class Tumbling : Component
    {
        const float Rate = 6;

        /// <summary>
        /// The roll follows the side on which the piece sits, so the arms, at 0.77 and -0.77, turn
        /// opposite ways.
        /// </summary>
        protected override void OnEnable() =>
            Get<Body>().Spin(new Vector3(0.4f, 0.3f, Object.LocalPosition.X.Side) * Rate);
    }

    protected override void AddSounds(AddressBook book)
    {
        book.Wide(
            PostSound,
            CastLevel,
            Growl(95, 70, 0.35f).Gain(0.5f),
            Swish(500, 2800, 0.3f),
            Knock(210).Steps(0.04f, 0, 1, 3, 6).Gain(0.4f)
        );
        book.Wide(
            PostImpactSound,
            ImpactLevel,
            Knock(140),
            Thump(60, 0.25f).After(0.012f),
            Smack(1300, 0.1f).After(0.004f),
            Pluck(98).Decay(0.6f).Tremolo(19, 0.7f).After(0.004f).Gain(0.75f)
        );
    }
}
