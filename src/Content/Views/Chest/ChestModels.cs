/*
 * Builds the treasure chests in code, both as scene objects to be animated and as still pictures.
 * One recipe per lootbox id picks colours and ornaments and hands them to Assemble, which merges
 * everything into three meshes: box, lid and hasp. Kinds wraps each recipe in a Lazy, so its
 * meshes are made on first use and shared by later chests of that kind. Build hangs them on a new
 * object, with lid and hasp as named children that can move on their own.
 */
using static Brawlix.Contracts.Backend.Brawlix4PlayFabString;

namespace Brawlix.Content.Views;

/// <summary>The three chests. Each stands on the origin and faces +z, with a lid that opens and a lock that comes off.</summary>
public static class ChestModels
{
    /// <summary>
    /// ChestOpening looks up the children by these names, so Build and the cut-scene must share the
    /// constants.
    /// </summary>
    public const string Lid = "Lid";
    public const string Hasp = "Hasp";
    public const float Width = 1.5f;
    public const float Depth = 1.06f;

    /// <summary>The height at which lid and box meet.</summary>
    public const float Seam = 0.76f;

    /// <summary>
    /// Half the depth, 0.53, serves twice: as the radius of the half-round lid and as the distance
    /// from the chest's middle to its front and to its hinge.
    /// </summary>
    const float Arch = Depth / 2;
    const float StrapX = 0.46f;

    static readonly Framing Shot = new(new Vector3(0, 0.8f, 0), 2.3f, Yaw: -24, Pitch: 14);

    /// <summary>
    /// Has to stand above Pictures: static fields are initialised in textual order, and Pictures
    /// reads these keys.
    /// </summary>
    static readonly Dictionary<string, Lazy<Parts>> Kinds = new()
    {
        [LootBoxId_S] = new(Wooden),
        [LootBoxId_M] = new(Knightly),
        [LootBoxId_L] = new(Royal),
    };

    static readonly Dictionary<string, Sprite> Pictures = Kinds.Keys.ToDictionary(
        id => id,
        Sprite (id) => new StillPicture(new Template(id, root => Build(id, root)), Shot)
    );

    /// <summary>
    /// An id that is not in Kinds throws KeyNotFoundException, here as in Build.
    /// </summary>
    public static Sprite Picture(string lootboxId) => Pictures[lootboxId];

    /// <summary>A coin that lies on the origin, with a dark edge and a bright face.</summary>
    public static Shape Coin(float radius) =>
        (
            Shape.Lathe([(1, 0), (1, 0.28f)], sides: 10).Painted(Palette.Orange)
            + Shape.Lathe([(1, 0.28f), (0.68f, 0.28f)], sides: 10).Painted(Palette.Gold.Lighter(0.45f))
            + Shape.Lathe([(0.68f, 0.28f), (0, 0.28f)], sides: 10).Painted(Palette.Gold)
        )
            .Scaled(radius)
            .Glowing(0.35f);

    public static SceneObject Build(string lootboxId, SceneObject parent)
    {
        var parts = Kinds[lootboxId].Value;
        var chest = parent.AddChild(lootboxId);
        chest.Add(new MeshVisual(parts.Box, Material.Toon));
        // The child sits on the rear edge at seam height, so a turn about x swings the lid on its
        // hinge. Assemble shifts the lid mesh to suit.
        chest.AddChild(Lid, new(0, Seam, -Arch)).Add(new MeshVisual(parts.Lid, Material.Toon));
        // Hung on the chest and not on the lid, so the hasp stays behind when the lid turns and
        // can fly off by itself.
        chest.AddChild(Hasp, new(0, Seam - 0.04f, Arch + 0.11f)).Add(new MeshVisual(parts.Hasp, Material.Toon));
        return chest;
    }

    static Parts Wooden()
    {
        var keyhole = Shape.Ball(0.06f, 0.06f, 0.02f) + Shape.Slab(0.03f, [(0, 0), (0.05f, -0.15f), (-0.05f, -0.15f)]);
        return Assemble(
            Palette.Wood,
            Palette.Steel,
            keyhole.Painted(Palette.Ink).At(0, 0.04f, 0),
            Shape.Empty,
            Shape.Empty
        );
    }

    static Parts Knightly()
    {
        // The base lies at 0.60 from the lid's axis, just inside the strap's outer radius of 0.62,
        // so no gap shows.
        var spike = Shape.Cone(0.085f, 0.2f, 8).At(StrapX, Arch + 0.07f, 0).Painted(Palette.Snow);
        // Turning comes after the offset, so each spike swings about the lid's axis and follows
        // the curve of the strap.
        var spikes = Shape.Spread(3, -48, 48, pitch => spike.Turned(pitch)).Paired();
        var star = Shape.Star(0.17f, 0.08f, 0.07f).Painted(Palette.Snow).Glowing(0.4f);
        return Assemble(Palette.Blue, Palette.Gold, star, spikes, Shape.Empty);
    }

    static Parts Royal()
    {
        var point = Shape.Cone(0.11f, 0.26f, 6) + Shape.Ball(0.055f).At(0, 0.26f, 0);
        var crown =
            (
                Shape.Lathe([(0.25f, 0), (0.29f, 0.17f), (0, 0.17f)], 16)
                + point.Turned(pitch: 14).At(0, 0.13f, 0.2f).Ring(5)
            ).Painted(Palette.Gold) + Jewel(Palette.Red, 0.06f).At(0, 0.1f, 0.28f).Ring(5);
        var jewels = Shape.Spread(
            2,
            30,
            62,
            pitch => Jewel(Palette.Pink, 0.07f).At(StrapX, Arch + 0.1f, 0).Turned(pitch)
        );
        // Feathers shorten as they fan out: lengths 0.62, 0.52 and 0.42 at rolls of -26, -53 and
        // -80 degrees.
        var wing = Shape.Many(
            3,
            feather => Shape.Leaf(0.2f, 0.62f - 0.1f * feather, 0.08f).Turned(roll: -26 - 27 * feather)
        );
        // Crown and jewels go with the lid and swing open with it; the wings belong to the box and
        // stay still.
        return Assemble(
            Palette.Purple,
            Palette.Gold,
            Jewel(Palette.Cyan, 0.16f),
            crown.At(0, Arch, 0) + jewels.Paired(),
            wing.Painted(Palette.Snow).At(Width / 2, 0.5f, 0.25f).Paired()
        );
    }

    static Shape Jewel(Color color, float radius) => Shape.Gem(radius, radius * 2.4f, 6).Painted(color).Glowing(0.45f);

    static Parts Assemble(Color wood, Color metal, Shape emblem, Shape onLid, Shape onBox)
    {
        var shield = Shape.Slab(
            0.12f,
            [(-0.25f, 0.24f), (0.25f, 0.24f), (0.25f, -0.12f), (0, -0.32f), (-0.25f, -0.12f)]
        );
        // Cover is modelled around the axis of its arch. Moving it forward by Arch brings its rear
        // edge to the origin, which is the point Build puts on the hinge.
        return new(
            (Box(wood, metal) + Hoard() + onBox).ToMesh(),
            (Cover(wood, metal) + onLid).At(0, 0, Arch).ToMesh(),
            (shield.Painted(metal.Lighter(0.2f)) + emblem.At(0, 0, 0.06f)).ToMesh()
        );
    }

    static Shape Box(Color wood, Color metal)
    {
        // Rows are 0.215 apart but 0.22 high, so they overlap slightly and leave no slit. The top
        // one ends at 0.71, below the seam, where the rim takes over.
        var planks = Shape.Many(
            3,
            row => Shape.Box(Width, 0.22f, Depth, 0.035f).Painted(Grain(wood, row)).At(0, 0.17f + 0.215f * row, 0)
        );
        var foot = Shape.Box(0.26f, 0.24f, 0.26f, 0.05f).At(Width / 2 - 0.07f, 0.12f, Arch - 0.07f);
        // One foot is mirrored front to back, then the group is paired left and right, which gives
        // four feet from one shape.
        var fittings =
            (
                Shape.Box(0.2f, Seam - 0.1f, Depth + 0.1f, 0.03f).At(StrapX, Seam / 2, 0) + foot + foot.Scaled(1, 1, -1)
            ).Paired() + Rim().At(0, Seam - 0.07f, 0);
        var handle = Shape.Torus(0.14f, 0.035f, 14).Turned(roll: 100).At(Width / 2 + 0.05f, 0.4f, 0);
        var rivets = Shape.Spread(2, 0.24f, 0.48f, y => Rivet().At(StrapX, y, Arch + 0.05f));
        return planks + (fittings + handle.Paired()).Painted(metal) + rivets.Paired().Painted(metal.Lighter(0.6f));
    }

    static Shape Cover(Color wood, Color metal)
    {
        // Five planks turned to -72, -36, 0, 36 and 72 degrees cover the half circle, 36 degrees
        // each.
        var planks = Shape.Many(
            5,
            row =>
                Shape
                    .Box(Width, 0.1f, 0.34f, 0.035f)
                    .Painted(Grain(wood, row))
                    .At(0, Arch - 0.04f, 0)
                    .Turned(36 * row - 72)
        );
        var end = Shape.Slab(0.08f, [.. Arc(Arch - 0.03f)]).Turned(yaw: 90).At(Width / 2 - 0.06f, 0, 0);
        // The inner arc is reversed so that the outline runs out along one edge and back along the
        // other; in the same direction it would cross itself.
        var strap = Shape.Slab(0.2f, [.. Arc(Arch + 0.09f), .. Arc(Arch - 0.11f).Reverse()], bevel: 0.025f);
        return planks
            + end.Painted(wood.Shaded).Paired()
            + (strap.Turned(yaw: 90).At(StrapX, 0, 0).Paired() + Rim().At(0, 0.075f, 0)).Painted(metal);
    }

    /// <summary>
    /// The coins lie in three rows of four by index: coin 5 gets x -0.15 and z 0. The yaw step of
    /// 137 degrees keeps neighbours from facing alike. They rise above the seam, into the hollow of
    /// the closed lid.
    /// </summary>
    static Shape Hoard() =>
        Shape.Dome(1, 0.16f, 12).Scaled(Width / 2, 1, Arch).At(0, Seam - 0.08f, 0).Painted(Palette.Gold.Lit).Glowing()
        + Shape.Many(
            12,
            index =>
                Coin(0.13f)
                    .Turned(pitch: 24 + index % 3 * 8, yaw: 137 * index)
                    .At(index % 4 * 0.3f - 0.45f, Seam + 0.05f, index / 4 * 0.24f - 0.24f)
        );

    /// <summary>The frame along the edge of box or lid.</summary>
    static Shape Rim() =>
        Shape.Box(Width + 0.14f, 0.13f, 0.15f, 0.035f).At(0, 0, Arch).Ring(2)
        + Shape.Box(0.15f, 0.13f, Depth, 0.035f).At(Width / 2 - 0.005f, 0, 0).Paired();

    static Shape Rivet() => Shape.Ball(0.045f, 0.045f, 0.03f, 8);

    static Color Grain(Color wood, int plank) => plank % 2 == 0 ? wood : wood.Darker(0.13f);

    /// <summary>
    /// Eleven points over a half circle, from (radius, 0) through (0, radius) at step 5 to
    /// (-radius, 0).
    /// </summary>
    static IEnumerable<(float X, float Y)> Arc(float radius) =>
        Enumerable.Range(0, 11).Select(step => (radius * float.CosPi(step / 10f), radius * float.SinPi(step / 10f)));

    sealed record Parts(Mesh Box, Mesh Lid, Mesh Hasp);
}
