/*
 * Makes the scenery the showroom stands in: the track, the monument with its emblem, the sky and
 * drifting motes. Trace walks an ellipse once and stores the length travelled at each point, and
 * Place looks up positions in that table, both for the track's planks and for the showroom's
 * platforms. The meshes are static and built once, so Build merely adds them to a stage. Static
 * fields are set in the order they are written, so Radii must stay above Outline, and Outline and
 * the colours above the meshes that use them.
 */
using Brawlix.Content.Effects;
using Brawlix.Screens;

namespace Brawlix.Content.Views;

/// <summary>The scenery of the showroom. Nothing in it takes a shadow, which spares drawing the fighters once more.</summary>
static class StarRing
{
    /// <summary>
    /// Place picks the first stored point at or past the wanted length without blending, so this
    /// count sets its precision: a place is off by one step at most, about 0.22 units.
    /// </summary>
    const int OutlinePoints = 480;

    /// <summary>Half the width and half the depth of the ring.</summary>
    public static readonly Vector2 Radii = new(17, 9.5f);

    public static readonly Color Marble = Color.Hex(0xF3E6FF);
    public static readonly Color Trim = Color.Hex(0xFFC53A);
    public static readonly Color Deep = Color.Hex(0x40349E);
    public static readonly Material Masonry = new() { Outline = 1.4f, Rim = 0.4f };

    /// <summary>
    /// The glow thins with height, from an alpha of 0.36 at the floor to 0.29 at 2 and 0.08 at the
    /// top, 8 units up. Past about 10.2 units the formula would go below zero, so a taller beam
    /// needs a gentler slope.
    /// </summary>
    public static readonly Mesh Beam = Shape
        .Lathe([(1.3f, 0), (1.1f, 2), (0.5f, 8)], 20)
        .Painted(point => Palette.Gold.Lit.WithAlpha(0.36f - 0.035f * point.Y))
        .ToMesh();

    static readonly Look Night = new()
    {
        SkyTop = Color.Hex(0x171070),
        SkyMiddle = Color.Hex(0x5A2BC8),
        SkyBottom = Color.Hex(0xE85FC0),
        Halo = Color.Hex(0xFF9AD8).WithAlpha(0.4f),
        HaloAt = new(0.5f, 0.5f),
        ToSun = new(-0.5f, 0.7f, -0.65f),
        Shade = Color.Hex(0xA394DC),
        RimLight = Color.Hex(0xFFE9C4),
        Fog = Color.Hex(0x4526B0).WithAlpha(0.72f),
        FogStart = 15,
        FogEnd = 38,
    };

    /// <summary>Points round the ring from its front, each with the length of the way there.</summary>
    static readonly List<(Vector3 Point, float Way)> Outline = Trace();

    /// <summary>
    /// TrackShape calls Place, which reads Outline, so this line cannot move above that field.
    /// </summary>
    static readonly Mesh Track = TrackShape().ToMesh();
    static readonly Mesh Monument = MonumentShape().ToMesh();
    static readonly Mesh Emblem = Shape
        .Star(1.05f, 0.52f, 0.55f)
        .Gradient(Palette.Orange, Palette.Gold.Lit)
        .Glowing(0.45f)
        .ToMesh();
    static readonly Mesh Sky = (Clouds() + Stars()).ToMesh();

    /// <summary>One of so many places that lie equally far apart on the ring.</summary>
    public static Vector3 Place(int index, int count) =>
        Outline.Find(mark => mark.Way >= Outline[^1].Way * (index % count) / count).Point;

    public static void Build(SceneObject stage)
    {
        stage.Add(new SceneLook(Night));
        stage.Add(new MeshVisual(Track, new Material()));
        // The stars lie at a depth of 60, well past FogEnd at 38, so with fog on they would vanish
        // into its colour.
        stage.Add(new MeshVisual(Sky, Material.Unlit with { IsFogged = false }));
        stage.Add(new MeshVisual(Monument, Masonry));
        stage.Add(Motes());
        // The monument's trim ends at 0.05 (1.25 - 1.2), so at 1.35 the emblem floats clear above
        // it.
        stage.AddMesh(Emblem, Masonry with { IsFogged = false }, new(0, 1.35f, 0)).Add(new Spinning(Vector3.Up, 50));
    }

    /// <summary>
    /// Equal angles do not give equal steps on an ellipse: a step is about 0.22 units long at the
    /// front and back but 0.12 at the sides. Summing the lengths lets Place space things evenly by
    /// distance instead.
    /// </summary>
    static List<(Vector3, float)> Trace()
    {
        List<(Vector3 Point, float Way)> marks = [(new(0, 0, -Radii.Y), 0)];
        for (var step = 1; step <= OutlinePoints; step++)
        {
            // Sine runs across and cosine along, so the walk starts at the front. Step 120 gives
            // 0.5 and so (17, 0, 0), a quarter of the way round, and step 480 is back at the
            // start.
            var (across, along) = float.SinCosPi(2f * step / OutlinePoints);
            var point = new Vector3(across * Radii.X, 0, -along * Radii.Y);
            marks.Add((point, marks[^1].Way + Vector3.Distance(point, marks[^1].Point)));
        }
        return marks;
    }

    static Shape TrackShape()
    {
        // An even count keeps the two colours alternating where the last plank meets the first.
        const int Planks = 120;
        return Shape.Many(Planks, Plank).At(0, -0.42f, 0);

        static Shape Plank(int index)
        {
            // For the last plank index + 1 is 120, which Place wraps to 0, so it points at the
            // first plank and closes the ring.
            var (here, next) = (Place(index, Planks), Place(index + 1, Planks));
            var heading = float.RadiansToDegrees(MathF.Atan2(next.X - here.X, next.Z - here.Z));
            // Four sides at radius 1 make a square with edges of about 1.41, and the 45 degree
            // turn squares it to the axes. Scaling leaves it 1.2 wide and 0.59 long, a little
            // short of the 0.71 between places, so a gap shows.
            var plank = Shape
                .Lathe([(1, -0.08f), (1, 0.08f), (0, 0.08f)], 4)
                .Turned(yaw: 45)
                .Scaled(0.85f, 1, 0.42f)
                .Faceted()
                .Painted(index % 2 == 0 ? Marble : Palette.Purple.Lighter(0.3f));
            return plank.Turned(yaw: heading).At(here);
        }
    }

    static Shape MonumentShape()
    {
        var column =
            Shape.Lathe([(0.3f, 0), (0.2f, 0.2f), (0.17f, 1), (0.3f, 1.15f), (0, 1.15f)], 8).Painted(Marble)
            + Shape.Gem(0.2f, 0.6f, 4).Painted(Palette.Cyan).Glowing(0.7f).At(0, 1.55f, 0);
        // Each profile starts at or near the radius and height where the one below ends, such as
        // (1.2, 0.5) for steps and trim. Change one and its neighbour must follow, or a gap opens.
        return (
            Shape
                .Lathe([(0, -3.4f), (1.3f, -2.2f), (2, -1.1f), (3.2f, -0.3f)], 9)
                .Faceted()
                .Gradient(Deep, Palette.Purple)
            + Shape.Lathe([(3.3f, -0.32f), (3.3f, 0), (2.9f, 0)], 28).Painted(Marble)
            + Shape.Lathe([(2.9f, 0), (0, 0)], 28).Painted(Color.Hex(0x6A55D8))
            + Shape.Lathe([(1.7f, 0), (1.7f, 0.25f), (1.2f, 0.25f), (1.2f, 0.5f)], 20).Painted(Marble)
            + Shape.Lathe([(1.2f, 0.5f), (0.45f, 0.62f), (0.3f, 1), (0.6f, 1.25f), (0, 1.25f)], 14).Painted(Trim)
            + Shape.Spread(3, 60, 120, angle => column.At(0, 0, 2.75f).Turned(yaw: angle)).Paired()
        ).At(0, -1.2f, 0);
    }

    static Shape Clouds()
    {
        // The fixed seed gives the same clouds on each run. The draws come in sequence, so one
        // more or fewer shifts the clouds after it. They form a loose grid of five columns and
        // four rows: index 13 centres on x 14 and z 17 before the random shift.
        var random = new Random(8);
        var cloud = Shape.Ball(1, 0.7f, 0.8f, 12) + Shape.Ball(0.8f, 0.45f, 0.6f, 10).At(1.1f, -0.15f, 0).Paired();
        return Shape.Many(
            20,
            index =>
                cloud
                    .Gradient(Color.Hex(0x6A35CC), Color.Hex(0xB873EE))
                    .Scaled(random.Between(1.3f, 2.2f))
                    .At((index % 5 - 2) * 14 + random.Between(-5, 5), -8, index / 5 * 9 - 1 + random.Between(-2, 2))
        );
    }

    static Shape Stars()
    {
        var random = new Random(3);
        // Spans a thin diamond, 0.48 wide and 2 high. A second one rolled by 90 degrees makes the
        // four-pointed glint.
        var ray = Shape.Surface(1, 1, (u, v) => new Vector3(0.24f * (u - v), 1 - u - v, 0));
        var glint = ray + ray.Turned(roll: 90);
        return Shape.Many(
            260,
            index =>
                glint
                    .Scaled(index % 7 == 0 ? 0.6f : 0.25f)
                    .Painted(index % 3 == 0 ? Palette.Cream : Palette.Mist)
                    .Turned(pitch: 25)
                    .At(random.Between(-70, 70), random.Between(-34, 6), 60)
        );
    }

    static ParticleEffect Motes() =>
        new(
            new Emitter(ParticleShape.Twinkle, Palette.Cream)
            {
                Rate = 26,
                Offset = Vector3.Up,
                Box = new(Radii.X + 3, 2, Radii.Y + 2),
                Speed = (0.1f, 0.3f),
                Size = (0.15f, 0.35f),
                Life = (2, 3),
                FadeIn = 0.3f,
            }
        );
}
