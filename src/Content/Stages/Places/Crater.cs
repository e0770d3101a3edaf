/*
 * Lays out a stage over lava: its plan, its light and its scenery. Plan wraps Dress in a Lazy, so
 * the shapes are built when the scenery is first asked for, and then kept. Dress hands the pieces
 * to Scenery in chained calls, with Fires placing the braziers, garlands, lamplight, flames and
 * halos alike. Rocks, ribs and lake are built at PitLevel, so the later moves shift them in x and
 * z only.
 */
using static Brawlix.Content.Props.PropTemplates;
using static Brawlix.Content.Stages.Fittings;
using static Brawlix.Content.Stages.Layouts;
using static Brawlix.Content.Stages.StagePlan;

namespace Brawlix.Content.Stages;

/// <summary>A slab of black rock in a lake of lava, under an erupting volcano. A fall is a life lost.</summary>
static class Crater
{
    const float HalfWidth = 10.5f;

    static readonly Color Basalt = Color.Hex(0x54425F);
    static readonly Color Lava = Color.Hex(0xFF5A14);
    /// <summary>
    /// Plan reads this while the class is being initialised, and static fields are set from the top
    /// down, so it must stay above Plan.
    /// </summary>
    static readonly Color WhiteHot = Color.Hex(0xFFC531);
    static readonly Vector3 Vent = new(12, -8, Horizon.Far - 14);
    /// <summary>
    /// Listed from left to right as mirror images about x = 0. Dress hangs a garland between
    /// entries 2 and 3 and mirrors it for 0 and 1, so the left pair must match the right.
    /// </summary>
    static readonly Vector3[] Fires =
    [
        new(-10, 1.5f, 3.7f),
        new(-4.6f, 1.5f, 3.7f),
        new(4.6f, 1.5f, 3.7f),
        new(10, 1.5f, 3.7f),
    ];

    static readonly Look Dusk = new()
    {
        SkyTop = Color.Hex(0x160838),
        SkyMiddle = Color.Hex(0xD8403A),
        Halo = Color.Hex(0xFF7A28).WithAlpha(0.5f),
        HaloAt = new(0.6f, 0.2f),
        Sun = Color.Hex(0xFFEEDE),
        Shade = Color.Hex(0xA878AC),
        RimLight = Color.Hex(0xFFB060),
        Fog = Color.Hex(0xB03440).WithAlpha(0.2f),
    };

    public static readonly StagePlan Plan = new(HalfWidth, new Lazy<Scenery>(Dress))
    {
        Pit = WhiteHot,
        IsPitDeadly = true,
        Props =
        [
            (Canister, -7.4f, 2.1f),
            (Canister, 7.4f, -2),
            (Barrel, 7.2f, 2.1f),
            (Crate, -7.6f, -2),
            (Crate, 3, 2.5f),
            (Banana, -3, 2.5f),
        ],
    };

    /// <summary>
    /// The 20 columns along the front stand 20 / 19, about 1.05, apart, and a hexagon of radius
    /// 0.62 is at least 1.07 across, so they close up. The outcrops in front are narrowed in x and
    /// z only: they already stand at PitLevel, and a scale in y would move their feet.
    /// </summary>
    static Scenery Dress() =>
        new Scenery(Dusk, Scenery.Lake, Playlists.BattleHot)
            .Props(
                Floors.Kerbs(HalfWidth, Basalt),
                Shape.Spread(
                    20,
                    0.5f - HalfWidth,
                    HalfWidth - 0.5f,
                    x => Column(0.62f, 0.68f + 0.08f * MathF.Sin(x * 5)).At(x, 0, -HalfDepth + 0.05f)
                ),
                Shape.Spread(7, -HalfDepth, HalfDepth, z => Column(0.6f, 0.78f).At(HalfWidth - 0.5f, 0, z)).Paired(),
                Shape.Join(Fires.Select(fire => Brazier(fire.Y, Basalt).At(fire.Flat))),
                Garland(
                        Fires[2] with
                        {
                            Y = 0.95f,
                        },
                        Fires[3] with
                        {
                            Y = 0.95f,
                        },
                        7,
                        _ => Shape.Gem(0.1f, 0.4f, 4).Painted(Palette.Cream).At(0, -0.12f, 0)
                    )
                    .Paired(),
                Ribs(),
                Strewn(9, 21, (9, 14), (index, random) => Outcrop(random.Between(0.8f, 2))),
                Strewn(7, 19, (-7.5f, -5.2f), (index, random) => Outcrop(0.7f).Scaled(0.7f, 1, 0.7f))
            )
            .Ground(
                Floors.Brink(HalfWidth, WhiteHot, Basalt.Shaded),
                Floors.Emblem(Color.Hex(0xC0786C), petals: 10),
                Floors.Paving(HalfWidth, Color.Hex(0x7E6C94), length: 1.75f, rows: 5, joints: 0.25f)
            )
            .Plainly(Lake(), new(Period: 11) { Travel = new(0.6f, 0.04f, 0) })
            .Distance(
                Spires().Misted(Dusk.SkyMiddle, -6, -16),
                Volcano(),
                Horizon.Mountains(Color.Hex(0x5A2450), Color.Hex(0x7A2E58), Dusk.SkyMiddle).At(0, -2, 0)
            )
            .Clouds(Horizon.Clouds(Color.Hex(0x4A1C48), Color.Hex(0xB43C3C), count: 8))
            .Sky(Horizon.Moon(new(0.4f, 0.24f), 8, Color.Hex(0xFFB48C)))
            .Lamplight(Lava.WithAlpha(0.4f), 3.4f, Fires)
            .Air([
                Weather.Embers,
                .. Fires.Select(Weather.Fire),
                .. Fires.Select(fire => Weather.Halo(fire, Lava, 2.6f)),
            ]);

    /// <summary>A six-sided pillar of rock, lit from below by the lava in which it stands.</summary>
    static Shape Column(float radius, float height) =>
        Shape
            .Lathe([(radius, -0.1f), (radius, Math.Min(0.7f, height / 2)), (radius, height), (0, height)], 6)
            .Faceted()
            .Painted(Basalt)
            .Misted(Lava, 0.6f, -0.3f)
            .At(0, PitLevel, 0);

    static Shape Outcrop(float height) =>
        Column(0.6f, height)
        + Column(0.5f, height * 0.65f).At(0.85f, 0, -0.3f)
        + Column(0.45f, height * 0.4f).At(-0.7f, 0, -0.5f);

    /// <summary>What is left of some great beast.</summary>
    static Shape Ribs() =>
        Shape
            .Many(
                3,
                rib =>
                    Shape
                        .Tube(
                            [
                                (0, -0.3f, 0, 0.36f),
                                (0.7f, 1.8f, 0, 0.32f),
                                (0.3f, 3.7f, 0, 0.22f),
                                (-1.2f, 4.9f, 0, 0.04f),
                            ],
                            sides: 8
                        )
                        .Painted(Palette.Cream)
                        .Misted(Lava, 2.2f, -0.6f)
                        .Scaled(1.05f - 0.15f * rib)
                        .At(6.8f + 1.3f * rib, PitLevel, 5.6f + 0.3f * rib)
            )
            .Paired();

    /// <summary>
    /// A region holds where its function is positive. Blotches above 0.62 turn white-hot and those
    /// below -0.4 take the other colour, so the two can't overlap: 0.7 gives 0.08 in the first and
    /// a negative value in the second.
    /// </summary>
    static Shape Lake() =>
        Floors
            .Land(Lava, Lava.Lit, PitLevel, 2)
            .Painted(WhiteHot, new Region(point => Blotch(point, 2) - 0.62f))
            .Painted(Color.Hex(0xC42A1C), new Region(point => -0.4f - Blotch(point, 2)))
            .Glowing();

    static Shape Spires() =>
        Strewn(
            24,
            58,
            (Horizon.Near - 4, Horizon.Near + 6),
            (index, random) =>
                Horizon.Peak(3.6f, 13, index, Color.Hex(0x3A1A42), Basalt, 0).At(0, random.Between(-9.5f, -6), 0)
        );

    static Shape Volcano()
    {
        // Positive inside the streams: the rim down to -0.5, or a band where the sine beats 0.45 -
        // 0.06 * y. That bar is 0.75 at y = -5 and passes 1 near -9.2, so the streams narrow and
        // end there. Dividing x by a width that grows downwards fans them out with the cone.
        var streams = new Region(point =>
            Math.Max(
                point.Y + 0.5f,
                MathF.Sin(7 * point.X / (3.4f - 0.55f * point.Y) + 0.6f * MathF.Sin(point.Y * 0.9f) + 1)
                    - 0.45f
                    + point.Y * 0.06f
            )
        );
        // Only the half facing the camera is built: the yaw runs from 90 to 270 degrees, through
        // 180, which points towards smaller z. The radius grows from 3.4 at the mouth to about
        // 23.4 at the foot, 18 lower.
        var cone = Shape
            .Surface(
                60,
                20,
                (u, v) =>
                    Quaternion.Yaw(90 + 180 * u)
                    * new Vector3(
                        0,
                        (v - 1) * 18,
                        (3.4f + 20 * MathF.Pow(1 - v, 1.4f)) * (1 + 0.04f * float.SinPi(9 * u))
                    )
            )
            .Painted(Color.Hex(0x47204C));
        // The square bends the smoke to the right as it climbs, and the remainder sways it by 3
        // from puff to puff: x starts -1.5, 1.6, -1.1. The mist lights the low puffs and leaves
        // what is above 7 its own colour.
        var smoke = Shape
            .Many(
                9,
                puff =>
                    Shape
                        .Ball(1, 0.8f, 1, 12)
                        .Scaled(2 + 0.3f * puff)
                        .At(puff * puff * 0.1f + puff % 2 * 3 - 1.5f, 0.6f + 1.25f * puff, 4)
            )
            .Painted(Color.Hex(0x4A2050))
            .Misted(Lava.Lit, 7, -1.5f);
        // The mist comes after the move to Vent, so -13 and -23 are heights in the stage, 5 and 15
        // below the mouth.
        return (cone.Without(streams) + cone.Within(streams).Gradient(Lava, WhiteHot).Glowing() + smoke)
            .At(Vent)
            .Misted(Dusk.SkyMiddle, -13, -23);
    }
}
