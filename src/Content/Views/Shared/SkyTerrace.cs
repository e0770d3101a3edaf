/*
 * Makes the scenery of the menus from code and hangs it on a stage object. The static fields turn
 * shapes into meshes once, when the class is initialised, and the methods below them describe
 * those shapes. Build then wraps the shared meshes in visuals, adds fires and drifting motes, and
 * gives child objects to the parts that need a place or motion of their own. The two dais meshes
 * are not placed by Build but by MenuStage.Dais, which can do so many times.
 */
using Brawlix.Screens;

namespace Brawlix.Content.Views;

/// <summary>The scenery of the <see cref="MenuStage"/>.</summary>
static class SkyTerrace
{
    const float FloorY = -0.34f;
    const float Radius = 7;
    const float GateRadius = 2.4f;

    /// <summary>
    /// Static fields are set from top to bottom, and the shape methods read these places and
    /// colours. They must stay above the meshes, or a mesh would be built from default values.
    /// </summary>
    static readonly Vector3 GateCentre = new(0, 1.6f, 6.6f);
    static readonly Vector3 Brazier = new(2.75f, FloorY, 3.2f);
    static readonly Color Marble = Color.Hex(0xF3E6FF);
    static readonly Color Tile = Color.Hex(0x6A55D8);
    static readonly Color Trim = Color.Hex(0xFFC53A);
    static readonly Color Deep = Color.Hex(0x40349E);

    public static readonly Mesh Dais = DaisShape().ToMesh();
    public static readonly Mesh DaisTop = Inlay().ToMesh();

    static readonly Mesh Floor = Paving().At(0, FloorY, 0).ToMesh();
    static readonly Mesh Masonry = (Gate() + Railing() + Banner().Paired() + FireBowl().At(Brazier).Paired()).ToMesh();
    static readonly Mesh Clouds = CloudSea().ToMesh();
    static readonly Mesh Beams = Shape.Many(14, Beam).ToMesh();
    static readonly Mesh Islet = IsletShape().ToMesh();

    static readonly (Vector3 Place, float Size)[] Islets =
    [
        (new(-11.4f, 5, 33), 0.85f),
        (new(11.4f, 3.1f, 26), 1.05f),
        (new(-24, 1.8f, 30), 1.5f),
        (new(25, 4.5f, 33), 1.4f),
    ];

    public static void Build(SceneObject stage)
    {
        stage.Add(new MeshVisual(Floor, Material.Ground));
        stage.Add(new MeshVisual(Masonry, Material.Scenery));
        stage.Add(new MeshVisual(Clouds, new Material()));
        stage.Add(Motes());

        // The beams stand 0.8 beyond the gate as seen by the camera. Their own object, centred on
        // the gate, lets them turn without the masonry.
        var beams = stage.AddChild("Sunbeams", GateCentre + new Vector3(0, 0, 0.8f));
        beams.Add(new MeshVisual(Beams, Material.Translucent));
        beams.Add(new Idling { Turn = 5 });

        // The bowls are part of the masonry mesh, so their flames are placed here. A bowl's rim is
        // 1.22 above the floor at -0.34, which is 0.88, and the flames start just over it at 0.95.
        foreach (var side in (float[])[-1, 1])
            stage.AddChild("Fire", Brazier with { X = Brazier.X * side, Y = 0.95f }).Add(Fire());

        foreach (var (index, (place, size)) in Islets.Index())
        {
            // One mesh serves all the islets. Yaws of 0, 110, 220 and 330 degrees show different
            // sides of it, and float speeds from 0.5 to 0.89 keep them from bobbing in step.
            var islet = stage.AddChild("Islet", place);
            (islet.LocalScale, islet.LocalRotation) = (new Vector3(size), Quaternion.Yaw(110 * index));
            islet.Add(new MeshVisual(Islet, new Material { Outline = 1 }));
            islet.Add(
                new FloatingObject
                {
                    floatAmplitude = 0.22f,
                    floatSpeed = 0.5f + 0.13f * index,
                    IsStart = true,
                }
            );
        }
    }

    /// <summary>
    /// The side of the dais, from the floor to just under height 0, where Inlay closes it.
    /// MenuStage.Dais stretches x and z but not y, so the top stays at 0 at any width.
    /// </summary>
    static Shape DaisShape() =>
        Shape.Lathe([(1.62f, FloorY), (1.62f, -0.24f), (1.56f, -0.2f), (1.3f, -0.2f)], 40).Painted(Marble)
        + Shape.Lathe([(1.32f, -0.2f), (1.32f, -0.04f)], 40).Painted(Deep)
        + Shape.Torus(1.3f, 0.055f, 40).Painted(Trim).At(0, -0.035f, 0)
        + Shape.Ball(0.06f, 0.05f, 0.03f, 8).Painted(Palette.Cyan).Glowing().At(0, -0.14f, 1.32f).Ring(18);

    /// <summary>
    /// The three bands meet at 1.02 and 1.07 and end at 1.29, within the trim ring at 1.3. The star
    /// lies a little above them so that the surfaces don't flicker through each other, and its
    /// normals all point up so that it is lit like the flat floor.
    /// </summary>
    static Shape Inlay() =>
        Band(0, 1.02f, 0, 1, 40).Painted(Color.Hex(0xFFE3A8))
        + Band(1.02f, 0.05f, 0, 1, 40).Painted(Color.Hex(0xF2A94A))
        + Band(1.07f, 0.22f, 0, 1, 40).Painted(Marble)
        + Shape
            .Star(0.98f, 0.46f, 0.004f)
            .Turned(pitch: 90, yaw: 180)
            .With(vertex => vertex with { Normal = Vector3.Up, Color = Color.Hex(0xFFBE4F) })
            .At(0, 0.004f, 0);

    /// <summary>
    /// The dark disc lies 0.01 lower and shows through the gaps between slabs as joints. The gold
    /// ring, from 2.42 to 2.51, covers the gap between the first two courses. Slab counts run from
    /// 14 to 34 and are all even, which lets the light and dark slabs alternate without a clash
    /// where a course closes.
    /// </summary>
    static Shape Paving() =>
        Band(0, Radius + 0.3f, 0, 1, 48).Painted(Deep).At(0, -0.01f, 0)
        + Shape.Many(6, course => Shape.Many(14 + 4 * course, slab => Flagstone(course, slab, 14 + 4 * course)))
        + Band(2.42f, 0.09f, 0, 1, 64).Painted(Trim).At(0, 0.005f, 0);

    static Shape Flagstone(int course, int slab, int slabs)
    {
        // Courses start 0.9 apart but are 0.86 wide, leaving a joint of 0.04. The last ends at
        // 6.96, just within Radius.
        var inner = 1.6f + course * 0.9f;
        // Dividing by the radius keeps the side joints equally wide in every course: 0.006 / inner
        // of a turn is about 0.038 long at the inner edge, close to the 0.04 between courses.
        return Band(inner, 0.86f, (float)slab / slabs, 1f / slabs - 0.006f / inner, 3)
            .Painted(Color.Lerp(Tile, Palette.Pink, course * 0.045f).Lighter((slab + course) % 2 * 0.08f));
    }

    /// <summary>A level piece of a ring, from a radius outward and from a share of a turn onward.</summary>
    static Shape Band(float inner, float width, float start, float turns, int pieces) =>
        Shape.Surface(
            1,
            pieces,
            (across, along) =>
                Quaternion.Yaw(360 * (start + along * turns)) * Vector3.Forward * (inner + across * width)
        );

    static Shape Gate()
    {
        // The ring is modelled lying flat, because Ring repeats a shape about the vertical axis,
        // and is stood up at the end. Twenty stones of 0.86 cover a circle of radius 2.6, where
        // each has a share of about 0.82, so neighbours touch.
        var ring =
            Shape.Box(0.86f, 0.6f, 0.5f, 0.06f).Painted(Marble).At(0, 0, GateRadius + 0.2f).Ring(20)
            + Shape.Torus(GateRadius - 0.06f, 0.09f, 48).Painted(Trim).At(0, -0.24f, 0)
            + Shape.Gem(0.12f, 0.3f, 4).Painted(Palette.Cyan).Glowing(0.6f).At(0, -0.3f, GateRadius + 0.22f).Ring(10);
        // The lower part of the ring sinks through the floor, and the feet stand where it does.
        // Their three blocks overlap slightly in height, so no gap shows.
        var foot = (
            Shape.Box(1.5f, 0.16f, 1.1f, 0.04f).Painted(Marble).At(0, 0.08f, 0)
            + Shape.Box(1.3f, 0.5f, 0.9f, 0.04f).Painted(Tile).At(0, 0.36f, 0)
            + Shape.Box(1.5f, 0.14f, 1.1f, 0.04f).Painted(Marble).At(0, 0.66f, 0)
            + Shape.Star(0.19f, 0.09f, 0.08f).Painted(Trim).At(0, 0.36f, -0.46f)
        ).At(2.05f, FloorY, GateCentre.Z);
        return ring.Turned(pitch: 90).At(GateCentre) + foot.Paired();
    }

    static Shape Railing()
    {
        var baluster = Shape.Lathe([(0.1f, 0), (0.06f, 0.1f), (0.12f, 0.26f), (0.05f, 0.56f)], 6);
        // The rail is a little wider than its share of the circle: 9 degrees at radius 7 is about
        // 1.1, against 1.14, so the spans join up.
        var span =
            Shape.Spread(3, -0.36f, 0.36f, x => baluster.At(x, 0, 0)) + Shape.Box(1.14f, 0.12f, 0.26f).At(0, 0.6f, 0);
        // Starting at 27 degrees leaves the gate clear, and stopping at 108 leaves the side toward
        // the camera open.
        return Shape
            .Spread(10, 27, 108, angle => span.At(0, FloorY, Radius).Turned(yaw: angle))
            .Painted(Marble)
            .Paired();
    }

    static Shape Banner()
    {
        var cloth = Shape.Slab(0.04f, [(-0.42f, 0), (-0.42f, -1.9f), (0, -1.55f), (0.42f, -1.9f), (0.42f, 0)]);
        // Scaling comes before placing, so the banner shrinks toward its own foot and still stands
        // on the floor. The other way round, its place would shrink too.
        return (
            Shape.Cylinder(0.06f, 4, 8).Painted(Deep)
            + Shape.Gem(0.13f, 0.4f, 4).Painted(Trim).At(0, 4.1f, 0)
            + Shape.Capsule(0.045f, 1.05f, 6).Turned(roll: 90).Painted(Trim).At(0, 3.7f, -0.1f)
            + cloth.Gradient(Palette.Red.Shaded, Palette.Red).At(0, 3.68f, -0.1f)
            + Shape.Star(0.28f, 0.13f, 0.06f).Painted(Trim).At(0, 2.95f, -0.14f)
        )
            .Scaled(0.84f)
            .At(6.3f, FloorY, 3.4f);
    }

    static Shape FireBowl() =>
        Shape.Lathe([(0.34f, 0), (0.34f, 0.14f), (0.2f, 0.22f), (0.16f, 0.85f), (0.24f, 0.92f)], 10).Painted(Marble)
        + Shape.Lathe([(0.12f, 0.9f), (0.34f, 1.02f), (0.42f, 1.22f), (0.34f, 1.22f), (0, 1.15f)], 12).Painted(Trim);

    /// <summary>
    /// Each beam fills half of its fourteenth of the circle and leaves the other half empty. Its
    /// alpha falls with distance from the centre, from about 0.6 to 0.19 at 2.71.
    /// </summary>
    static Shape Beam(int index) =>
        Shape
            .Surface(
                1,
                1,
                (along, across) =>
                    Quaternion.Angles(0, 0, (index + across / 2) * 360f / 14)
                    * Vector3.Up
                    * (0.01f + along * (GateRadius + 0.3f))
            )
            .Painted(point => Palette.Cream.WithAlpha(0.6f - 0.15f * point.Length()));

    static Shape CloudSea()
    {
        // A fixed seed gives the same clouds at each start. Each cloud draws its size and then its
        // height, so one more draw would change those after it.
        var random = new Random(5);
        var cloud = Shape.Ball(1, 0.9f, 0.8f, 16) + Shape.Ball(0.8f, 0.6f, 0.7f, 10).At(1.1f, -0.2f, 0).Paired();
        // The second bank is farther, lower and 1.8 times as large. Its turn of 7 degrees puts its
        // clouds near the gaps of the first, which stand 16 degrees apart.
        return Shape.Many(
            2,
            bank =>
                Shape.Spread(
                    9,
                    -66,
                    62,
                    angle =>
                        cloud
                            .Gradient(Color.Hex(0xC455D8), Color.Hex(0xFFE6E0))
                            .Glowing(0.55f)
                            .Scaled(random.Between(1.7f, 2.4f) * (1 + bank * 0.8f))
                            .At(0, random.Between(-2.9f, -2.2f) - bank * 1.5f, 17 + bank * 14)
                            .Turned(yaw: angle + 7 * bank)
                )
        );
    }

    static Shape IsletShape()
    {
        var tower =
            Shape.Cylinder(0.36f, 1.3f, 10).Painted(Marble)
            + Shape.Cone(0.54f, 0.9f, 10).Painted(Palette.Red).At(0, 1.3f, 0);
        var tree =
            Shape.Cylinder(0.08f, 0.5f, 6).Painted(Palette.Wood)
            + Shape.Ball(0.48f, 0.44f, 0.48f, 10).Painted(Color.Hex(0xFF9CCB)).At(0, 0.8f, 0);
        return Shape.Lathe([(0, -1.9f), (0.6f, -1.2f), (0.85f, -0.7f), (1.35f, -0.1f)], 7).Faceted().Painted(Tile)
            + Shape.Ball(1.45f, 0.24f, 1.45f, 12).Painted(Color.Hex(0x6FD47A))
            + tower.At(0.4f, 0.1f, 0)
            + tree.At(-0.65f, 0.1f, -0.3f);
    }

    static ParticleEffect Fire() =>
        new(
            new Emitter(ParticleShape.Flame, Palette.Orange)
            {
                Rate = 16,
                Box = new(0.12f, 0, 0.12f),
                Spread = (0, 10),
                Speed = (0.5f, 0.9f),
                Size = (0.45f, 0.65f),
                Growth = 0.25f,
                Life = (0.5f, 0.7f),
                EndColor = Palette.Red,
            },
            new Emitter(ParticleShape.Flame, Palette.Gold.Lit)
            {
                Rate = 9,
                Spread = (0, 10),
                Speed = 0.4f,
                Size = 0.36f,
                Growth = 0.4f,
            }
        );

    static ParticleEffect Motes() =>
        new(
            new Emitter(ParticleShape.Twinkle, Palette.Cream)
            {
                Rate = 7,
                Offset = new(0, 1.2f, 3),
                Box = new(4.5f, 1.5f, 2),
                Spread = (0, 30),
                Speed = (0.1f, 0.3f),
                Size = (0.08f, 0.2f),
                Life = (2, 3),
                FadeIn = 0.3f,
            }
        );
}
