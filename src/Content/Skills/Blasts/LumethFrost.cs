/*
 * Builds a breath attack out of two nested templates. Equip gives the caster Cloud, which carries
 * the hit area, the mist and the rows of icicles, and Cloud's FrostBreath in turn holds Cage, the
 * crystal. The crystal's three meshes share one outline, Crystal, and are built on first use and
 * then kept. The icicle rows are cached the same way, and their spacing and the hit box both
 * follow Reach.
 */
using Brawlix.Abilities;
using Brawlix.Content.Moves;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;

namespace Brawlix.Content.Skills;

/// <summary>Lumeth's Polar Frost: a breath that raises a path of icicles and shuts enemies in a crystal.</summary>
sealed class LumethFrost() : Skill("lumeth_frost")
{
    const string FrostSound = "skill_lumeth_frost";

    /// <summary>
    /// Sets the length of the hit box and the place of the icicle rows together. Rows start at 0.7
    /// and the last stands at Reach - 0.5 = 3.3, inside the box, which ends at 3.65.
    /// </summary>
    const float Reach = 3.8f;
    const float CloudSeconds = 0.85f;
    const int IcicleRows = 5;

    static readonly Color Ice = Color.Hex(0x8FE3FF);
    static readonly Color DeepIce = Color.Hex(0x3C9BF0);
    static readonly Color Snow = Color.Hex(0xF4FCFF);

    static readonly Pose Inhaling = Poses.Roar with { Shift = -0.3f, Stretch = 0.14f };

    static readonly Pose Blowing = Poses.Lunge.WithArms(new(-60, 50, Spread: 45, Grow: 0.2f)) with
    {
        Lean = 32,
        Twist = 8,
        Nod = -8,
        Stretch = -0.05f,
    };

    /// <summary>
    /// The outline from the foot to the tip, as radius and height. The last radius is zero, which
    /// closes the top in a point. Panes and Depth turn it with 6 sides and Frame repeats one edge 6
    /// times, so those three counts have to change together.
    /// </summary>
    static readonly (float Radius, float Y)[] Crystal = [(0.7f, 0), (0.92f, 0.8f), (0.85f, 1.8f), (0, 2.55f)];

    static readonly Lazy<Mesh> Panes = new(() =>
        Shape.Lathe(Crystal, sides: 6).Faceted().Gradient(DeepIce.WithAlpha(0.55f), Ice.WithAlpha(0.35f)).ToMesh()
    );

    /// <summary>The crystal's frosted edges, and the icicles round its foot.</summary>
    static readonly Lazy<Mesh> Frame = new(() =>
        (
            Shape
                .Tube([.. Crystal.Select(at => (0f, at.Y, at.Radius, 0.03f))], sides: 4, steps: 1)
                .Painted(Snow)
                .Glowing()
                .Ring(6)
            + Shape.Many(9, index => Icicle(0.5f + index % 3 * 0.2f).Turned(22).At(0, 0, 0.72f).Turned(yaw: 40 * index))
        ).ToMesh()
    );

    /// <summary>The crystal's solid far side, which keeps it plain against the sky.</summary>
    static readonly Lazy<Mesh> Depth = new(() =>
        Shape.Lathe(Crystal, sides: 6).Gradient(DeepIce.Darker(0.2f), DeepIce.Lighter(0.3f)).Backdrop()
    );

    /// <summary>
    /// Written above Cloud on purpose to keep: static fields are set in text order, and Cloud's
    /// builder reads this one.
    /// </summary>
    static readonly Template Cage = new(
        "fx_frost_cage",
        cage =>
        {
            var ice = cage.AddChild("Ice").With(new Swelling(0.16f));
            ice.AddMesh(Depth.Value, Material.Unlit);
            ice.AddMesh(Panes.Value, new Material { Blending = Blending.Alpha });
            ice.AddMesh(Frame.Value, Material.Scenery with { CastsShadow = false });
            ice.AddParticles(new(0, 1.2f, 0), Fx.Wake(ParticleShape.Twinkle, Snow, radius: 1, rate: 8, size: 0.45f));

            var shatter = cage.AddParticles(
                Vector3.Up,
                Fx.Wave(Ice, 1.4f),
                Fx.Chips(ParticleShape.Shard, Ice, count: 24, size: 0.5f) with
                {
                    Box = new(0.5f, 0.8f, 0.5f),
                    Palette = [Color.White, DeepIce.Lighter(0.6f)],
                }
            );
            // The burst of shards starts switched off, and FrostCage gets it along with the ice,
            // so a new cage shows the whole crystal alone.
            shatter.Active = false;
            cage.Add(new FrostCage { iceBlockPart = ice, shatterPart = shatter });
        }
    );

    static readonly Template Cloud = Fx.Brief(
        "fx_frost_breath",
        FrostSound,
        CloudSeconds,
        cloud =>
        {
            // With Reach 3.8 the box is 3.5 long and centred at 1.9, so it covers 0.15 to 3.65
            // ahead of the effect and 0 to 1.5 in height.
            var area = cloud.AddArea(
                new BoxCollider { Size = new(1.3f, 1.5f, Reach - 0.3f), Center = new(0, 0.75f, Reach / 2) }
            );
            cloud.Add(new FrostBreath { checkHit = area, frostCageTemplate = Cage });
            // Each row starts 0.025 after the one before it, from 0 to 0.1, so the path seems to
            // run away from the mouth, yet all rows end together. IcicleRows also sets the length
            // of the cached array, so the index stays in range.
            for (var row = 0; row < IcicleRows; row++)
                cloud.AddEruption(IcicleMeshes[row], from: 0.025f * row, until: CloudSeconds);

            // The last puffs are born at 0.42 and live at most 0.4, so they are gone by 0.82, just
            // before CloudSeconds runs out. The twinkling copy below changes five values and keeps
            // the rest, such as burst, speed and duration.
            Emitter mist = new(ParticleShape.Puff, Snow)
            {
                Burst = 4,
                Rate = 60,
                Duration = 0.42f,
                Direction = new(0, -0.1f, 1),
                Spread = (0, 13),
                Speed = (10, 15),
                Drag = 4,
                Size = (0.2f, 0.3f),
                Growth = 3,
                Life = (0.3f, 0.4f),
                EndColor = Ice,
            };
            cloud.AddParticles(
                new(0, 1.1f, 0.75f),
                mist,
                mist with
                {
                    Shape = ParticleShape.Twinkle,
                    Color = Ice,
                    Rate = 35,
                    Spread = (5, 22),
                    Growth = 1.8f,
                }
            );
        }
    );

    public override Move[] Moves =>
        [
            Move.Cast("PolarFrost", FrostCaster.BreathState)
                .WindUp(0.36f, Inhaling)
                .Release(0.07f, Blowing)
                .To(0.35f, Blowing with { Lean = 38, Stretch = -0.12f })
                .Recover(0.25f),
        ];

    protected override Art Picture =>
        Figure.Line("M50 50V11M38 18L50 29L62 18", 8).Ring(6).Solid(Ice)
        + Figure.Burst(3, 18, 18).Solid(DeepIce)
        + Figure.Burst(3, 10, 10).Flat(Snow);

    /// <summary>
    /// Cage is listed as well, although the caster is handed only Cloud, because the breath brings
    /// the cage in by itself.
    /// </summary>
    protected override Template[] Spawns => [Cloud, Cage];

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter) =>
        holder
            .Add(new FrostCaster { playerControl = fighter, fxFrostTemplate = Cloud })
            .WhileCasting(holder.AddParticles(new(0, 1.35f, 0.3f), Fx.Gather(DeepIce, 1.4f, 0.3f)));

    static Shape Icicle(float height) =>
        Shape
            .Lathe([(height * 0.13f, 0), (height * 0.2f, height * 0.55f), (0, height)], sides: 5)
            .Faceted()
            .Gradient(DeepIce, Snow);

    /// <param name="share">How far along the breath the row stands.</param>
    static Mesh[] IcicleMeshes =>
        field ??= [.. Enumerable.Range(1, IcicleRows).Select(row => IcicleRow((float)row / IcicleRows).ToMesh())];

    /// <summary>
    /// share goes from 0.2 for the first row to 1 for the last. The middle icicle grows from 0.55
    /// to 1.15 and the outer two have 0.7 of its height. They stand 0.31 to each side in the first
    /// row and 0.55 in the last, so the path widens as it goes, and the row's distance runs from
    /// 1.22 to 3.3.
    /// </summary>
    static Shape IcicleRow(float share) =>
        Shape
            .Spread(
                3,
                -1,
                1,
                side =>
                    Icicle((0.4f + 0.75f * share) * (1 - 0.3f * Math.Abs(side)))
                        .Turned(pitch: 28, roll: -24 * side)
                        .At(side * (0.25f + 0.3f * share), 0, -0.25f * Math.Abs(side))
            )
            .At(0, 0, 0.7f + share * (Reach - 1.2f));

    protected override void AddSounds(AddressBook book)
    {
        book.Wide(
            FrostSound,
            CastLevel,
            Noise().Band(1800, 6000, q: 5).Shape(0.12f, 0.25f, 0.5f).Gain(0.7f),
            Glass(3100).Steps(0.07f, 0, -5, 2, -7, -2, -10, -5, -12),
            Swish(900, 400, 0.8f)
        );
    }
}
