/*
 * Joins many small shapes into three meshes, built once as static fields, which Build hangs on the
 * stage with a material each. The makers below return shapes laid out around the origin, where the
 * ring has its centre. Those that vary from piece to piece go through Scattered, whose fixed seeds
 * give the same meadow at each start.
 */
namespace Brawlix.Content.Showcase;

/// <summary>The ground of the showcase: a paved ring in a meadow, with trees, hills and clouds behind it.</summary>
static class ShowcaseMeadow
{
    const float RingRadius = 5.6f;

    /// <summary>
    /// These colours must stay above the meshes. Static fields are set from top to bottom, and a
    /// mesh built earlier would be painted with unset colours.
    /// </summary>
    static readonly Color Grass = Color.Hex(0x72C850);
    static readonly Color Sand = Color.Hex(0xFBE2AE);
    static readonly Color Stone = Color.Hex(0xC9C3D6);

    static readonly Mesh Floor = (Flowers() + Paving() + Lawn()).ToMesh();
    static readonly Mesh Props = (Kerb() + Banners() + Trees()).ToMesh();
    static readonly Mesh Distance = (Hills() + Clouds()).ToMesh();

    public static void Build(SceneObject stage)
    {
        stage.Add(
            new SceneLook(
                new Look
                {
                    Bend = new WorldBend(0.007f, 0.012f),
                    FogStart = 16,
                    FogEnd = 90,
                }
            )
        );
        stage.Add(new MeshVisual(Floor, Material.Ground));
        stage.Add(new MeshVisual(Props, Material.Scenery));
        // The look set above bends the world, and this material opts out, so hills and clouds keep
        // the places given to them below.
        stage.Add(new MeshVisual(Distance, new Material { Bends = false }));
    }

    /// <summary>
    /// Twelve bands, each 1.3 wide, carry the grass from the ring's edge at 5.6 out to 21.2. Odd
    /// bands are a little darker, which gives the mown stripes.
    /// </summary>
    static Shape Lawn() =>
        Shape.Many(12, band => Patch(RingRadius + band * 1.3f, 1.3f, 0, 1, 48).Painted(Grass.Darker(band % 2 * 0.05f)));

    /// <summary>
    /// The darker disc lies 0.02 lower and shows through the gaps between the slabs as joints. The
    /// four courses hold 10, 15, 20 and 25 slabs, so that slabs stay of similar length as the
    /// courses widen.
    /// </summary>
    static Shape Paving() =>
        Patch(0, RingRadius, 0, 1, 48, steps: 8).Painted(Sand.Darker(0.14f)).At(0, -0.02f, 0)
        + Patch(0, 1.35f, 0, 1, 32).Painted(Color.Hex(0xF2A65A))
        + Shape.Many(4, course => Shape.Many(10 + 5 * course, slab => Slab(course, slab, 10 + 5 * course)));

    /// <summary>
    /// Courses are 1.05 apart and 1 wide, which leaves a joint of 0.05. The last begins at 1.4 + 3
    /// * 1.05 = 4.55 and ends at 5.55, just inside the ring. Dividing the side gap by the radius
    /// keeps it equally wide in each course, about 0.044 at the inner edge. The shade steps through
    /// three tones along a course and starts one tone later in the next.
    /// </summary>
    static Shape Slab(int course, int slab, int slabs)
    {
        var radius = 1.4f + course * 1.05f;
        return Patch(radius, 1, (float)slab / slabs, 1f / slabs - 0.007f / radius, 4)
            .Painted(Sand.Darker((slab * 7 + course) % 3 * 0.025f));
    }

    /// <summary>A level piece of a ring, between two radii and two shares of a turn.</summary>
    static Shape Patch(float radius, float width, float start, float turns, int pieces, int steps = 1) =>
        Shape.Surface(
            steps,
            pieces,
            (u, v) => Quaternion.Yaw(360 * (start + v * turns)) * Vector3.Forward * (radius + u * width)
        );

    /// <summary>
    /// At a radius of 5.7 the way round is about 35.8, so 36 blocks stand some 0.99 apart and,
    /// being 0.95 wide, nearly touch.
    /// </summary>
    static Shape Kerb() => Shape.Box(0.95f, 0.3f, 0.42f, 0.08f).Painted(Stone).At(0, 0.06f, RingRadius + 0.1f).Ring(36);

    /// <summary>
    /// The poles stand at -60, -20, 20 and 60 degrees. The first two, on the left, fly blue and the
    /// others red, on the same sides as the teams in the panel.
    /// </summary>
    static Shape Banners() =>
        Shape.Many(
            4,
            index =>
                (
                    Shape.Cylinder(0.07f, 3).Painted(Color.Hex(0x8A5A3C))
                    + Shape.Ball(0.15f).Painted(Color.Hex(0xFFC93C)).At(0, 3.05f, 0)
                    + Shape
                        .Slab(0.05f, [(0, 0), (1.2f, 0.35f), (0, 0.75f)])
                        .Painted(Color.Hex(index < 2 ? 0x3F8CFFu : 0xFF5252u))
                        .At(0.05f, 2.1f, 0)
                ).At(Quaternion.Yaw(-60 + 40 * index) * Vector3.Forward * (RingRadius + 0.9f))
        );

    /// <summary>
    /// Eleven trees fan out from -80 to 80 degrees, 16 apart, so none stands between the camera and
    /// the ring. Trees 1, 4, 7 and 10 are pink.
    /// </summary>
    static Shape Trees() =>
        Scattered(
            11,
            seed: 4,
            (index, random) =>
                Tree(Color.Hex(index % 3 == 1 ? 0xFFA8CCu : 0x3DAE5Bu))
                    .Scaled(random.Between(0.8f, 1.15f))
                    .Turned(yaw: random.Between(0, 360))
                    .At(Quaternion.Yaw(-80 + 16 * index) * Vector3.Forward * random.Between(9, 12.5f))
        );

    static Shape Tree(Color leaves) =>
        Shape.Vase([(0.36f, -0.3f), (0.2f, 0.5f), (0.18f, 1.6f)], sides: 8).Painted(Color.Hex(0x96613F))
        + (
            Shape.Ball(0.75f, 0.65f, 0.75f, 12).At(0, 1.8f, 0.6f).Ring(3)
            + Shape.Ball(0.9f, 0.85f, 0.9f, 14).At(0, 2.4f, 0)
        ).Gradient(leaves.Darker(0.1f), leaves.Lighter(0.25f));

    /// <summary>
    /// Each third piece is a blossom, white for even numbers and yellow for odd, and the rest are
    /// tufts of grass: 24 blossoms and 46 tufts. The least distance of 6.4 keeps them clear of the
    /// kerb.
    /// </summary>
    static Shape Flowers() =>
        Scattered(
            70,
            seed: 2,
            (index, random) =>
                (
                    index % 3 == 0
                        ? Shape
                            .Ball(0.09f, 0.07f, 0.09f, 6)
                            .Painted(Color.Hex(index % 2 == 0 ? 0xFFFFFFu : 0xFFD84Du))
                            .At(0, 0.08f, 0)
                        : Shape.Cone(0.06f, 0.3f, 4).Turned(pitch: 22).Ring(3).Painted(Grass.Darker(0.12f))
                ).At(Quaternion.Yaw(random.Between(0, 360)) * Vector3.Forward * random.Between(6.4f, 10))
        );

    /// <summary>
    /// Two rows share one run from -45 to 45: even hills are green and stand at 36, odd ones are
    /// blue and stand at 54, in the gaps and deeper in the fog.
    /// </summary>
    static Shape Hills() =>
        Scattered(
            16,
            seed: 7,
            (index, random) =>
                Shape
                    .Dome(random.Between(7, 10), random.Between(10, 15), 20)
                    .Painted(Color.Hex(index % 2 == 0 ? 0x4FB68Au : 0x6F8FE0u))
                    .At(-45 + 6 * index, -14.5f, index % 2 == 0 ? 36 : 54)
        );

    static Shape Clouds() =>
        Scattered(
            6,
            seed: 3,
            (index, random) =>
                (Shape.Ball(2.6f, 2.1f, 2, 14) + Shape.Ball(2.2f, 1.3f, 1.6f, 12).At(2.6f, -0.6f, 0).Paired())
                    .Glowing(0.6f)
                    .At(-40 + 16 * index, random.Between(3, 9), 66)
        );

    /// <summary>
    /// All pieces draw from one generator in turn. One more draw for a piece, or a changed order of
    /// draws, therefore moves everything that comes after it.
    /// </summary>
    static Shape Scattered(int count, int seed, Func<int, Random, Shape> make)
    {
        var random = new Random(seed);
        return Shape.Many(count, index => make(index, random));
    }
}
