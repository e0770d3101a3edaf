/*
 * Sets up a globe-shaped hit area with its look and sounds, and the three moves that go with it.
 * Equip nests the objects as scale, field and globe: the hit area and the sounds belong to the
 * field, while arcs and particles hang from the globe. QuorvelSpark receives the field, the area
 * and the scale, and it also defines the state ids and the round count that Moves uses.
 */
using Brawlix.Abilities;
using Brawlix.Content.Moves;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;

namespace Brawlix.Content.Skills;

/// <summary>Quorvel's Static Bloom: she floats in a globe that lightning crawls over.</summary>
sealed class QuorvelField() : Skill("quorvel_field")
{
    const string FieldSound = "skill_quorvel_field";

    /// <summary>
    /// Sizes the globe, the arcs, the floor wave, the bolts' spawn radius (1.24) and the hit sphere
    /// (1.9), so look and reach change together.
    /// </summary>
    const float Radius = 2;

    static readonly Color Cyan = Color.Hex(0x45E0FF);
    static readonly Color Deep = Color.Hex(0x3D6BFF);
    static readonly Color Volt = Color.Hex(0xFFF36B);

    /// <summary>
    /// Starts both the loop and the ending, and the loop's two sways are variants of it, so a
    /// change here shifts them all.
    /// </summary>
    static readonly Pose Floating = new Pose
    {
        Lift = 0.35f,
        Spin = 50,
        Lean = -10,
        Nod = -12,
        Stretch = 0.1f,
    }
        .WithArms(new(0, 15, Spread: 125, Grow: 0.35f))
        .WithLegs(new(0, 0.15f, Out: 0.55f, Toe: 45));

    /// <summary>
    /// Lazy puts off building the mesh until the first Equip; later ones reuse it.
    /// </summary>
    static readonly Lazy<Mesh> Globe = new(() =>
        Shape.Ball(Radius, Radius, Radius, sides: 28).Gradient(Deep.Darker(0.3f), Deep).ToMesh()
    );

    /// <summary>A zigzag along a third of the globe's girth.</summary>
    static readonly Lazy<Mesh> Arc = new(() =>
        Shape
            .Tube(
                [
                    .. Enumerable
                        .Range(0, 11)
                        .Select(step =>
                            (
                                Radius * float.CosPi(step / 13f),
                                (step % 2 - 0.5f) * (0.2f + step % 3 * 0.14f),
                                Radius * float.SinPi(step / 13f),
                                0.02f + 0.07f * float.SinPi(step / 10f)
                            )
                        ),
                ],
                sides: 4,
                steps: 1
            )
            .Painted(Volt)
            .ToMesh()
    );

    /// <summary>
    /// The ids do not follow the playing order: the bud has FieldState + 1, the bloom FieldState
    /// itself and the wilt FieldState + 2. The bloom loops for FieldRounds + 0.1, so its length
    /// follows the rounds set in QuorvelSpark.
    /// </summary>
    public override Move[] Moves =>
        [
            Move.Cast("StaticBud", QuorvelSpark.FieldState + 1)
                .WindUp(0.2f, Poses.Crouch.WithArms(new(40, 110, Sweep: 45))),
            Move.Cast("StaticBloom", QuorvelSpark.FieldState)
                .From(Floating)
                .Sway(0.2f, Floating.WithArms(new(0, 60, Spread: 85)) with { Stretch = -0.06f, Lift = 0.42f })
                .Sway(0.2f, Floating with { Twist = 25, Nod = 10, Stretch = 0 })
                .Looping(QuorvelSpark.FieldRounds + 0.1f),
            Move.Cast("StaticWilt", QuorvelSpark.FieldState + 2)
                .From(Floating)
                .To(0.12f, Poses.Crouch, Ease.InQuad)
                .Recover(0.2f),
        ];

    protected override Art Picture =>
        Motifs.Bolt.Scaled(0.3f).At(50, 18).Ring(8).Solid(Volt)
        + Figure.Circle(50, 50, 26).Glossy(Deep)
        + Figure.Circle(50, 50, 23).Traced(4).Flat(Cyan)
        + Motifs.Bolt.Scaled(0.46f).Solid(Palette.Snow);

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter)
    {
        // The scale is kept on an object that is always shown, so that it is never first measured while she is shrunk.
        var scale = holder.AddChild("Scale").Add<ConstainScale>();
        // The globe's centre is 0.9 above the holder's origin, and the floor wave's offset of
        // -0.84 brings it back down to 0.06. Move one and the other must follow.
        var field = scale.Object.AddChild("Field", new(0, 0.9f, 0));
        // Slightly inside the visible shell, 1.9 against 2. The caster gets this area as checkHit
        // and its collider as flameCollider.
        var area = field.AddArea(new SphereCollider { Radius = Radius - 0.1f });
        field.Add(new SoundOnShow { Sound = FieldSound });
        field.Add(new SoundOnShow { Sound = SkillSfx.SparkLoop });

        var globe = field.AddMesh(Globe.Value, EffectParts.Bubble with { EdgeFade = -0.85f }).With(new Swelling(0.3f));
        // The five arcs share one mesh. The turns and speeds grow with the index, from an unturned
        // arc at 620 to one at 980, so that they drift apart instead of moving as one.
        for (var index = 0; index < 5; index++)
        {
            var arc = globe.AddMesh(Arc.Value, EffectParts.Energy with { Outline = 1 });
            arc.LocalRotation = Quaternion.Angles(50 * index, 110 * index, 35 * index);
            arc.Add(new Spinning(Vector3.Up, 620 + 90 * index));
        }
        globe.AddParticles(
            default,
            Fx.FloorWave(Deep, Radius) with
            {
                Offset = new(0, -0.84f, 0),
                Rate = 3.3f,
                IsAttached = true,
            },
            new(ParticleShape.Bolt, Cyan)
            {
                Rate = 55,
                Spread = (0, 115),
                Radius = Radius * 0.62f,
                Speed = 1,
                Size = (0.3f, 0.42f),
                Life = (0.07f, 0.14f),
                FadeOut = 0.1f,
                IsAttached = true,
            }
        );
        return holder.Add(
            new QuorvelSpark
            {
                playerControl = fighter,
                flameCollider = area.selfCollider,
                damageForceMag = 6.5f,
                checkHit = area,
                effectFlame = field,
                _constainScale = scale,
            }
        );
    }

    protected override void AddSounds(AddressBook book)
    {
        book.Wide(
            FieldSound,
            CastLevel,
            Spark(95, 0.8f),
            Spark(310, 0.5f).After(0.112f).Gain(0.6f),
            Square(60).Low(500).Shape(0.03f, 0.4f, 0.5f).After(0.012f).Gain(0.25f),
            Snap(6000).Steps(0.13f, 0, -4, 2, -2, 3).After(0.008f)
        );
    }
}
