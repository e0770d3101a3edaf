/*
 * Dresses a fenced yard of sand with practice targets, a tent and a windmill, in one look without
 * props or pit. Stage reaches it through Plan, whose first read runs Dress. Dress collects the
 * static shapes from the small builders below and places the moving parts, the sails and the
 * flags, separately, since those are pieces of their own. Their places must therefore be kept in
 * step with the mill and the tent by hand or through Hub.
 */
using static Brawlix.Content.Stages.Fittings;
using static Brawlix.Content.Stages.Layouts;

namespace Brawlix.Content.Stages;

/// <summary>A fenced patch of sand on a farm, with straw dummies, targets and a windmill.</summary>
static class TrainingYard
{
    const float HalfWidth = 9;

    /// <summary>
    /// Lazy is needed here: the colours, Hub and Morning below are not yet set when Plan is
    /// initialised. Without a Pit, Lay walls the ends at x = ±9.
    /// </summary>
    public static readonly StagePlan Plan = new(HalfWidth, new Lazy<Scenery>(Dress));

    static readonly Color Grass = Color.Hex(0x86D04C);
    static readonly Color Sand = Color.Hex(0xEFCF98);
    static readonly Color Straw = Color.Hex(0xF5CB55);
    static readonly Color Leaves = Color.Hex(0x45B557);
    static readonly Color[] Bunting = [Palette.Red, Palette.Gold, Palette.Blue, Palette.Snow];
    /// <summary>
    /// The sails turn about this point. The mill's axis stands 1 behind it, which brings the sails
    /// to the front of the tower.
    /// </summary>
    static readonly Vector3 Hub = new(6, 3.3f, 9.4f);

    static readonly Look Morning = new()
    {
        SkyTop = Color.Hex(0x3C9CF5),
        SkyMiddle = Color.Hex(0xDDF6F0),
        HaloAt = new(0.44f, 0.14f),
        Fog = Color.Hex(0xC4EAF5).WithAlpha(0.5f),
    };

    static Scenery Dress() =>
        new Scenery(Morning, Scenery.Hilltop, Playlists.Battle)
            .Props(
                Enclosure(
                    HalfWidth,
                    Shape.Cylinder(0.12f, 0.95f, 7).Painted(Palette.Wood),
                    Palette.Wood.Lighter(0.25f)
                ),
                Floors.Kerbs(HalfWidth + 0.3f, Palette.Wood),
                Dummy().Placed((-2.6f, 4.5f), (7.8f, 4.4f)),
                Target().Placed((-4.4f, 5), (3.4f, 5.8f)),
                Bale().Placed((1.6f, 4.4f), (-8.6f, 4.4f), (-11, 0.5f), (11, -1), (11.2f, 1.4f)),
                Tent().At(-7.4f, 0, 7),
                Mill().At(Hub.X, 0, Hub.Z + 1),
                (
                    Pole(2.9f, Palette.Wood).At(9.2f, 0, 3.9f)
                    + Garland(
                        new(9.2f, 2.8f, 3.9f),
                        new(15, 2.4f, 1),
                        9,
                        index => Pennant(Bunting[index % Bunting.Length])
                    )
                ).Paired(),
                Plants
                    .Tree(Leaves, 1)
                    .Scaled(1.2f)
                    .Placed((-11.5f, 7), (10.6f, 7.5f), (-15.4f, 1.2f), (15.4f, 1.2f), (14.5f, 8), (-16.5f, 7)),
                Plants.Bush(Leaves).Placed((5.6f, 4.8f), (-6.5f, -5), (7.4f, -5.3f), (-12, -3))
            )
            .Moving(Sails(), new(Period: 1) { Spin = -24 }, Hub)
            .Moving(Flag(Palette.Green), Flutter, new Vector3(-7.4f, 3.5f, 7))
            .Ground(
                Floors.Circle(2.3f, 2.42f, Sand.Lighter(0.6f)),
                Floors
                    .Sheet(-HalfWidth - 0.2f, HalfWidth + 0.2f, -3.1f, 3.1f, cell: 0.4f)
                    .Painted(Sand)
                    .Painted(Sand.Darker(0.035f), new Region(point => Blotch(point, 1.7f) - 0.3f)),
                Plants.Meadow(Grass.Darker(0.15f), Color.White, Palette.Gold),
                Floors.Land(Grass, Grass.Lighter(0.12f))
            )
            .Distance(
                Fields().Misted(Morning.SkyMiddle, -7, -19),
                Horizon.Mountains(Color.Hex(0x62A0D8), Color.White, Morning.SkyMiddle).At(0, -2, 0)
            )
            .Clouds(Horizon.Clouds(Color.White, Color.Hex(0xD2ECFF)))
            .Sky(Horizon.Disc(Morning.HaloAt, 5, Palette.Cream, Color.White))
            .Air(Weather.Petals(Color.White, Grass) with { Rate = 6 });

    /// <summary>
    /// The red bands are sized to show on the straw: 0.06 above its centre the head is 0.212 wide
    /// in radius, and the band there has a radius of 0.21 plus its own thickness.
    /// </summary>
    static Shape Dummy() =>
        (Shape.Cylinder(0.07f, 1.3f, 6) + Shape.Box(1.2f, 0.1f, 0.1f).At(0, 1.15f, 0)).Painted(Palette.Wood)
        + (
            Shape.Ball(0.28f, 0.4f, 0.24f, 10).At(0, 0.95f, 0) + Shape.Ball(0.22f, 0.22f, 0.22f, 10).At(0, 1.52f, 0)
        ).Painted(Straw)
        + (Shape.Torus(0.26f, 0.04f, 10).At(0, 0.85f, 0) + Shape.Torus(0.21f, 0.04f, 10).At(0, 1.58f, 0)).Painted(
            Palette.Red
        );

    /// <summary>
    /// Rings shrink from 0.58 to 0.13 in radius while thickening from 0.1 to 0.136. Each thus
    /// stands 0.012 proud of the larger one before it; faces at equal height would flicker. They
    /// are tilted together, which keeps them concentric.
    /// </summary>
    static Shape Target() =>
        Shape.Cylinder(0.05f, 1.5f, 5).Painted(Palette.Wood).Turned(roll: 14).At(0.45f, -0.1f, 0.15f).Paired()
        + Shape
            .Many(
                4,
                ring =>
                    Shape
                        .Cylinder(0.58f - 0.15f * ring, 0.1f + 0.012f * ring, 16)
                        .Painted(ring % 2 == 0 ? Palette.Snow : Palette.Red)
            )
            .Turned(pitch: -75)
            .At(0, 1.05f, 0);

    /// <summary>
    /// The straps are 0.73 deep against the straw's 0.7, so they show by 0.015 on either side.
    /// </summary>
    static Shape Bale() =>
        Shape.Box(1.2f, 0.65f, 0.7f, 0.14f).Painted(Straw).At(0, 0.28f, 0)
        + Block(0.07f, 0.62f, 0.73f, Palette.Wood).At(0.3f, 0, 0).Paired();

    /// <summary>
    /// Each panel covers 30 degrees, and its edge at u = 1 is the next one's at u = 0, so twelve
    /// close the circle. Three cells put v at 0, 1/3, 2/3 and 1: the wall rises at radius 1.5 from
    /// -0.3 to 1.17, flares to an eave of radius 1.7 at 1.3, and closes in a peak at 2.7. Another
    /// cell count would change this profile. The pole ends at 3.6, just above the flag that Dress
    /// sets at 3.5.
    /// </summary>
    static Shape Tent() =>
        Shape.Many(
            12,
            panel =>
                Shape
                    .Surface(
                        1,
                        3,
                        (u, v) =>
                            Quaternion.Yaw(30 * (panel + u))
                            * (
                                v < 0.5f
                                    ? new Vector3(0, 4.4f * v - 0.3f, 1.5f)
                                    : new Vector3(0, 4.2f * v - 1.5f, 5.1f * (1 - v))
                            )
                    )
                    .Painted(panel % 2 == 0 ? Palette.Snow : Palette.Red)
        )
        + Shape.Slab(0.1f, [(-0.5f, -0.1f), (0.5f, -0.1f), (0, 1.1f)]).Painted(Palette.Ink).At(0, 0, -1.5f)
        + Pole(1, Palette.Wood).At(0, 2.6f, 0);

    /// <summary>
    /// At the door's middle height of 0.5 the tower's radius is 1.12, so the door, whose front is
    /// at 1.2, stands out slightly.
    /// </summary>
    static Shape Mill() =>
        Shape.Lathe([(1.25f, -0.5f), (0.8f, 3), (0, 3)], 12).Painted(Palette.Cream)
        + Shape.Cone(1.1f, 1.1f, 12).Painted(Palette.Red).At(0, 3, 0)
        + Shape.Box(0.5f, 1, 0.3f, 0.15f).Painted(Palette.Wood).At(0, 0.5f, -1.05f);

    /// <summary>
    /// Each sail is modelled upright from the hub at the origin and then rolled by a quarter turn
    /// more than the last. The canvas sits to one side of its spar, overlapping it by 0.01.
    /// </summary>
    static Shape Sails() =>
        Shape.Ball(0.18f).Painted(Palette.Wood)
        + Shape.Many(
            4,
            sail =>
                (
                    Block(0.08f, 1.9f, 0.08f, Palette.Wood)
                    + Block(0.46f, 1.35f, 0.04f, Palette.Snow).At(0.26f, 0.5f, 0)
                ).Turned(roll: 90 * sail)
        );

    /// <summary>
    /// Colours repeat every six hills, four of each among twelve: indices 1, 4, 7 and 10 are straw,
    /// and for the rest index % 2 makes Lerp return pure Grass or pure Leaves.
    /// </summary>
    static Shape Fields() =>
        Strewn(
            12,
            58,
            (Horizon.Near, Horizon.Near + 12),
            (index, random) =>
                (
                    Horizon.Hill(11, 8, index % 3 == 1 ? Straw : Color.Lerp(Grass, Leaves, index % 2))
                    + Plants
                        .Pine(Leaves.Shaded, Leaves)
                        .Scaled(0.6f)
                        .Placed((-1, 0), (0.6f, -1), (2, 0))
                        .At(0, -0.3f, 0)
                ).At(0, random.Between(-8.5f, -6.5f), 0)
        );
}
