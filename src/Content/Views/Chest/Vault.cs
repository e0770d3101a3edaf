/*
 * Builds the backdrop for the chest scene: a paved floor, a half ring of pillars and arches, heaps
 * of gold and drifting glints. The geometry is generated once into static meshes when the class is
 * first used, and Build only hangs them on a new object with their materials, the lighting look
 * and an emitter. Floor, hall and heaps are modelled at height 0 and lowered together to FloorY,
 * below the origin where the chests stand.
 */
namespace Brawlix.Content.Views;

/// <summary>The treasure vault in which chests are opened: a dais in a round of pillars and heaps of gold.</summary>
static class Vault
{
    const float FloorY = -0.34f;
    const float Radius = 8.5f;

    /// <summary>
    /// The colours must stay above the look and the meshes that use them, because static fields are
    /// initialised in textual order.
    /// </summary>
    static readonly Color Stone = Color.Hex(0x6A4BD6);
    static readonly Color Night = Color.Hex(0x150A45);

    static readonly Look Lamplight = new()
    {
        SkyTop = Night,
        SkyMiddle = Color.Hex(0x3B1C9C),
        SkyBottom = Color.Hex(0x7A2FC4),
        Halo = Color.Hex(0xE05CE8).WithAlpha(0.55f),
        HaloAt = new(0.5f, 0.42f),
        ToSun = new(-0.45f, 0.8f, -0.65f),
        Shade = Color.Hex(0xA08CDC),
        RimLight = Palette.Cream,
        Fog = Color.Hex(0x2C1480).WithAlpha(0.72f),
        FogStart = 7.5f,
        FogEnd = 19,
    };

    static readonly Mesh Floor = Paving().At(0, FloorY, 0).ToMesh();
    static readonly Mesh Hall = Colonnade().At(0, FloorY, 0).ToMesh();
    /// <summary>
    /// Three heaps on one side are mirrored to the other. The seeds are fixed, so the heaps come
    /// out alike on every run.
    /// </summary>
    static readonly Mesh Treasure = (
        Heap(1.25f, seed: 1).At(3.7f, FloorY, 2.9f)
        + Heap(0.7f, seed: 2).At(3.1f, FloorY, 0.6f)
        + Heap(1.7f, seed: 3).At(6.6f, FloorY, 4.2f)
    )
        .Paired()
        .ToMesh();

    public static void Build()
    {
        var vault = new SceneObject("Vault");
        vault.Add(new SceneLook(Lamplight));
        vault.Add(new MeshVisual(Floor, Material.Ground));
        vault.Add(new MeshVisual(Hall, new Material { Rim = 0.3f }));
        // Left out of the fog, so the gold keeps its colour where the hall behind it fades.
        vault.Add(new MeshVisual(Treasure, new Material { Outline = 1.2f, IsFogged = false }));
        vault.Add(new ParticleEffect(Glints()));
        MenuStage.Dais(width: 1.1f);
    }

    static Shape Paving() =>
        Shape.Many(
            8 * 24,
            index =>
            {
                // Index 50 becomes ring 2, wedge 2. There are 24 wedges of 15 degrees and 8 rings
                // of 1.2, so the floor reaches 9.6, past the pillars at 8.5.
                var (ring, wedge) = Math.DivRem(index, 24);
                return Shape
                    .Surface(1, 2, (u, v) => Quaternion.Yaw(15 * (wedge + v)) * new Vector3(0, 0, 1.2f * (ring + u)))
                    .Painted(Stone.Darker(0.04f * ring + ((ring + wedge) % 2 == 0 ? 0 : 0.13f)));
            }
        ) + Shape.Torus(2.4f, 0.05f, 48).Scaled(1, 0.3f, 1).Painted(Palette.Gold);

    static Shape Colonnade()
    {
        // Span is half the distance between neighbouring pillars: 8.5 * sin(11.25°) = 1.66. A
        // change to Step or Radius needs a new Span, or the bays gape or overlap.
        const float Step = 22.5f;
        const float Spring = 3.1f;
        const float Span = 1.66f;
        var pillar =
            Shape
                .Lathe(
                    [(0.62f, 0), (0.62f, 0.4f), (0.4f, 0.55f), (0.36f, Spring - 0.3f), (0.56f, Spring), (0.56f, 9)],
                    10
                )
                .Faceted()
                .Painted(Stone.Lighter(0.25f))
            + Shape
                .Spread(2, 0.55f, Spring - 0.2f, y => Shape.Torus(0.44f, 0.08f, 12).At(0, y, 0))
                .Painted(Palette.Gold)
            + Shape.Gem(0.17f, 0.6f).At(0, 2, -0.5f).Painted(Palette.Cyan).Glowing();
        // The outline follows the opening from right to left over its crown at 4.3, then closes
        // along the top at 9, so the slab is the masonry above the arch.
        var arch = Shape.Slab(
            0.5f,
            [
                .. Enumerable
                    .Range(0, 9)
                    .Select(step => (Span * float.CosPi(step / 8f), Spring + 1.2f * float.SinPi(step / 8f))),
                (-Span, 9),
                (Span, 9),
            ],
            bevel: 0.05f
        );
        var keystone = Shape.Star(0.3f, 0.14f, 0.1f).At(0, Spring + 1.55f, -0.3f).Painted(Palette.Gold).Glowing(0.6f);
        var wall = Shape.Box(2 * Span, 0.7f, 0.4f, 0.05f).At(0, 0.35f, 0.2f);
        var bay = (arch + wall).Painted(Stone) + keystone;
        // Pillars stand at -78.75 to 78.75 degrees and bays at -67.5 to 67.5, each midway between
        // two pillars. Moving out first and turning second places them around the centre; the side
        // toward the camera stays open.
        return Shape.Many(8, index => pillar.At(0, 0, Radius).Turned(yaw: Step * (index - 3.5f)))
            + Shape.Many(7, index => bay.At(0, 0, Radius).Turned(yaw: Step * (index - 3)));
    }

    static Shape Heap(float radius, int seed)
    {
        var random = new Random(seed);
        var height = radius * 0.75f;
        Color[] gems = [Palette.Cyan, Palette.Pink, Palette.Green];
        // The number of coins grows with the heap's area: radius 0.7 gets 9 + 24 = 33, radius 1.7
        // gets 57 + 24 = 81.
        return Shape.Cone(radius, height, 12).Painted(Color.Lerp(Palette.Gold, Palette.Orange, 0.4f))
            + Shape.Many((int)(radius * radius * 20) + 24, _ => OnSlope(ChestModels.Coin(0.17f)))
            + Shape.Many(gems.Length, index => OnSlope(Shape.Gem(0.15f, 0.55f).Painted(gems[index]).Glowing(0.5f)));

        // Only the side toward the viewer is strewn.
        Shape OnSlope(Shape piece)
        {
            // The square root spreads pieces evenly over the area; a plain random number would
            // crowd them at the peak. Reach also sets the height: 0 is the tip, 1 the foot, with
            // 0.06 added so that pieces lie on the surface. The draws come from one sequence, so
            // an extra one rearranges all that follow.
            var reach = MathF.Sqrt(random.NextSingle());
            return piece
                .Turned(pitch: random.Between(20, 60), roll: random.Between(-15, 15))
                .At(0, height * (1 - reach) + 0.06f, radius * reach)
                .Turned(yaw: random.Between(90, 310));
        }
    }

    /// <summary>
    /// The box is centred 2 behind the chest, so the glints hang between it and the pillars.
    /// </summary>
    static Emitter Glints() =>
        new(ParticleShape.Twinkle, Palette.Cream)
        {
            Rate = 12,
            Offset = new(0, 1.2f, 2),
            Box = new(5.5f, 1.5f, 1),
            Spread = (0, 20),
            Speed = 0.2f,
            Life = (0.8f, 1.6f),
            Size = (0.1f, 0.28f),
            FadeIn = 0.4f,
        };
}
