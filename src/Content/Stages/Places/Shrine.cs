/*
 * Dresses a walled court with a gate, lanterns and wooded hills for three seasons, and lists the
 * props on its floor. Stage.Build finds Plan by name and draws one of its looks; the first read of
 * a look runs Dress with that season. Dress gathers the shapes of the smaller methods and hands
 * them layer by layer to a Scenery, which turns them into meshes at once. The season settles
 * colours, weather, snow and whether lamps burn, while measures and places are shared by the three
 * looks. Walls and floor come from StagePlan.Lay, not from these shapes.
 */
using static Brawlix.Content.Props.PropTemplates;
using static Brawlix.Content.Stages.Fittings;
using static Brawlix.Content.Stages.Layouts;

namespace Brawlix.Content.Stages;

/// <summary>The railed court of a mountain shrine, in three seasons. Nobody falls here: blows decide.</summary>
static class Shrine
{
    const float HalfWidth = 9.5f;
    const float GateDepth = 6.2f;

    /// <summary>
    /// The looks must stay lazy: Plan is initialised before the colours and lamp places declared
    /// below it, so a Dress run at once would read them unset. Each season is dressed at most once
    /// and its Scenery reused. With no Pit set, Lay walls the ends at x = ±9.5 too.
    /// </summary>
    public static readonly StagePlan Plan = new(
        HalfWidth,
        new(() => Dress(Season.SpringMorning())),
        new(() => Dress(Season.AutumnSunset())),
        new(() => Dress(Season.WinterNight()))
    )
    {
        // Lay puts these at height 0. Keep x within ±9.5 and z within ±3, where the inner faces of
        // the walls stand.
        Props =
        [
            (Crate, -6.6f, 2.2f),
            (Crate, 6.6f, 2.2f),
            (Barrel, -8.3f, -1.9f),
            (Canister, 8.3f, -1.9f),
            (Banana, 0, 2.3f),
        ],
    };

    static readonly Color Lacquer = Color.Hex(0xE2483D);
    static readonly Color Stone = Color.Hex(0xBFBBD2);
    static readonly Color Lamplight = Color.Hex(0xFFB347);
    /// <summary>
    /// These are the ends of the right-hand rope only; Dress pairs the rope and Halos negates X for
    /// the left one.
    /// </summary>
    static readonly Vector3 RopeStart = new(2.1f, 2.75f, GateDepth - 0.6f);
    static readonly Vector3 RopeEnd = new(7.6f, 2.55f, 4.1f);
    /// <summary>
    /// The height 1.2 is the middle of StoneLamp's light block, which spans 1 to 1.4. Halos use the
    /// full point, while the lamp and its pool of light use the flattened one.
    /// </summary>
    static readonly Vector3[] Lamps =
    [
        new(-3.7f, 1.2f, 4.4f),
        new(3.7f, 1.2f, 4.4f),
        new(-11.2f, 1.2f, 1),
        new(11.2f, 1.2f, 1),
    ];

    const int LanternsARope = 5;

    static Scenery Dress(Season season)
    {
        var mist = season.Look.SkyMiddle;
        var post = Block(0.2f, 0.85f, 0.2f, Lacquer) + Shape.Gem(0.15f, 0.3f, 4).Painted(Palette.Gold).At(0, 0.95f, 0);
        var flagTop = RopeEnd + Vector3.Up * 0.85f;
        // AreLampsLit must agree in three places: the pools of light, the halos and the glow in
        // StoneLamp. Unlit, the first two get empty lists. The gong's pivot at 2.45 lies inside
        // the gate's beam, which spans 2.36 to 2.6.
        return new Scenery(season.Look, Scenery.Hilltop, season.Playlist)
            .Props(
                Enclosure(HalfWidth, post, Lacquer),
                Floors.Kerbs(HalfWidth + 0.3f, Stone),
                Gate(season).At(0, 0, GateDepth),
                Shape.Join(Lamps.Select(lamp => StoneLamp(season).At(lamp.Flat))),
                (
                    Pole(flagTop.Y + 0.1f, Lacquer).At(flagTop.Flat)
                    + Garland(
                        RopeStart,
                        RopeEnd,
                        LanternsARope,
                        index => PaperLantern(index % 2 == 0 ? Palette.Orange : Palette.Red)
                    )
                ).Paired(),
                Grove(season)
            )
            .Moving(Flag(Palette.Blue), Flutter, flagTop with { X = -flagTop.X })
            .Moving(Flag(Palette.Red), Flutter, flagTop)
            .Moving(Gong(), new(Period: 3.4f) { Swing = new(4, 7, 0) }, new Vector3(0, 2.45f, GateDepth))
            .Ground(
                Floors.Emblem(season.Inlay, petals: 8),
                Floors.Paving(HalfWidth + 0.3f, season.Paving, length: 1.4f, rows: 6),
                season.IsSnowy
                    ? Drifts(season.Grass)
                    : Plants.Meadow(season.Grass.Darker(0.15f), Color.White, season.Leaves[0]),
                Path(),
                Floors.Land(season.Grass, season.Grass.Lighter(season.IsSnowy ? 0.4f : 0.12f))
            )
            .Distance(
                Crags(season).Misted(mist, -7, -18),
                Horizon.Mountains(season.Peaks, season.Cloud.Lighter(0.75f), mist)
            )
            .Clouds(Horizon.Clouds(season.Cloud.Lighter(0.1f), Color.Lerp(season.Cloud, mist, 0.7f)))
            .Sky(season.Heavens)
            .Lamplight(Lamplight.WithAlpha(0.34f), 3.6f, season.AreLampsLit ? Lamps : [])
            .Air([season.Weather, .. season.AreLampsLit ? Halos() : []]);
    }

    static Shape Gate(Season season) =>
        Block(5, 0.42f, 2.4f, Stone).At(0, -0.2f, 0)
        + (
            Shape.Cylinder(0.19f, 2.6f, 10).Painted(Lacquer).At(1.65f, 0.2f, 0)
            + Shape.Cylinder(0.28f, 0.3f, 10).Painted(Palette.Gold).At(1.65f, 0.2f, 0)
            + Shape
                .Tube([(2.2f, 2.95f, -0.9f, 0.1f), (2.6f, 2.98f, -1.05f, 0.08f), (2.8f, 3.3f, -1.1f, 0.03f)], sides: 5)
                .Painted(Palette.Gold)
        ).Paired()
        + Block(4.2f, 0.24f, 0.26f, Lacquer).At(0, 2.36f, 0)
        + Roof(2.55f, 0.85f, 1.05f, season.Tiles, Lacquer.Shaded).At(0, 2.75f, 0)
        + Block(1.5f, 0.14f, 0.3f, Palette.Gold).At(0, 3.58f, 0)
        + Shape.Gem(0.17f, 0.5f, 6).Painted(Palette.Gold).At(0, 3.9f, 0);

    /// <summary>
    /// The steps run from z = -4.05 to -8.8, in front of the floor's edge at -3. Sin takes radians,
    /// so x wanders irregularly: 0, 0.27, -0.23 and so on. Turning before scaling varies the
    /// seven-sided outline yet keeps the long axis across the path.
    /// </summary>
    static Shape Path() =>
        Shape.Many(
            6,
            step =>
                Shape
                    .Cylinder(0.62f, 0.07f, 7)
                    .Turned(yaw: step * 40)
                    .Scaled(1.25f, 1, 0.62f)
                    .Painted(Stone.Lighter(0.3f))
                    .At(0.3f * MathF.Sin(step * 2), -0.06f, -4.05f - 0.95f * step)
        );

    static Shape Drifts(Color snow) =>
        Strewn(
            30,
            18,
            (-8.5f, -4),
            (index, random) =>
                index % 2 == 0
                    ? Shape
                        .Ball(random.Between(0.6f, 1.1f), 0.24f, 0.45f, 8)
                        .Painted(snow.Lighter(0.6f))
                        .At(0, -0.06f, 0)
                    : Plants.Tuft(Color.Hex(0x4F86A8))
        );

    /// <summary>
    /// Everything hangs below the origin, because Moving swings a shape about it. The disc is
    /// modelled lying flat and pitched upright before it is lowered by 1.
    /// </summary>
    static Shape Gong() =>
        Shape.Cylinder(0.025f, 0.5f, 4).Painted(Palette.Cream).At(0.35f, -0.5f, 0).Paired()
        + (
            Shape.Ball(0.7f, 0.08f, 0.7f, 14).Painted(Color.Hex(0xF0A028))
            + (Shape.Torus(0.68f, 0.06f, 20) + Shape.Ball(0.26f, 0.18f, 0.26f, 12)).Painted(Palette.Gold)
        )
            .Glowing(0.7f)
            .Turned(pitch: 90)
            .At(0, -1, 0);

    static Shape StoneLamp(Season season) =>
        Shape
            .Lathe([(0.42f, -0.1f), (0.38f, 0.16f), (0.17f, 0.3f), (0.15f, 0.82f), (0.36f, 1), (0, 1)], 8)
            .Painted(Stone)
        + Block(0.38f, 0.4f, 0.38f, Lamplight.Lighter(0.4f)).Glowing(season.AreLampsLit ? 1 : 0.3f).At(0, 1, 0)
        + Roof(0.46f, 0.4f, 0.46f, season.IsSnowy ? season.Tiles : Stone, Stone.Shaded).At(0, 1.38f, 0)
        + Shape.Gem(0.1f, 0.28f, 5).Painted(Stone).At(0, 1.88f, 0);

    static Shape Grove(Season season)
    {
        (float X, float Z, float Size)[] trees =
        [
            (-7.4f, 8.4f, 0.9f),
            (-9.6f, 6, 1.25f),
            (-13, 8, 1.15f),
            (-13.6f, 2.5f, 1.2f),
            (-17, 5.5f, 1.3f),
            (7.6f, 9.2f, 0.9f),
            (10, 6.2f, 1.25f),
            (13.2f, 8.4f, 1.1f),
            (13.8f, 2.2f, 1.25f),
            (17.4f, 5, 1.3f),
        ];
        // The index picks both the place and the colour, so reordering the list recolours the
        // trees. Keep them outside the court: scenery has no colliders, and fighters would pass
        // through.
        return Shape.Many(
                trees.Length,
                index => Tree(season, index).Scaled(trees[index].Size).At(trees[index].X, 0, trees[index].Z)
            )
            + Plants.Bush(season.Leaves[2]).Placed((5.4f, 4.7f), (8.8f, 4.5f), (11.6f, -2.4f), (8.6f, -5.2f)).Paired()
            + Shape
                .Rock(0.5f, 0.34f, 0.4f, sides: 6)
                .Painted(Stone)
                .Placed((-6.3f, -5), (4.6f, -6), (-11.4f, 3.8f), (12.6f, -1.6f));
    }

    /// <summary>
    /// Leaves needs at least three entries, as Grove's bushes read the third. Pines alternate
    /// between the first two; in other seasons index % 3 % 2 gives 0, 1, 0, 0, 1, 0, so only every
    /// third tree takes the second colour.
    /// </summary>
    static Shape Tree(Season season, int index) =>
        season.IsSnowy
            ? Plants.Pine(season.Leaves[index % 2], Color.White)
            : Plants.Tree(season.Leaves[index % 3 % 2], index);

    /// <summary>Steep wooded hills, two of which carry a tower.</summary>
    static Shape Crags(Season season)
    {
        // Storeys shrink to 1, 0.82 and 0.64 of full size. Scaling comes before placing, so they
        // still stand 1.1 apart.
        var tower = Shape.Many(
            3,
            storey =>
                (
                    Block(1.5f, 0.9f, 1.5f, Palette.Cream).Glowing(0.4f)
                    + Roof(1.45f, 0.8f, 1.45f, season.Tiles, Lacquer).At(0, 0.7f, 0)
                )
                    .Scaled(1 - 0.18f * storey)
                    .At(0, storey * 1.1f, 0)
        );
        // The outer two trees drop by 0.6 * 0.81 = 0.49 to follow the rounded crown of the hill.
        var copse = Shape.Spread(
            3,
            -0.9f,
            0.9f,
            x => Shape.Gem(0.5f, 2.8f, 5).Painted(season.Hills.Shaded).At(x, -0.6f * x * x, 0)
        );
        return (Horizon.Hill(4.5f, 10, season.Hills) + tower.At(0, -0.3f, 0)).At(-15, -4.4f, Horizon.Near)
            + (Horizon.Hill(4, 10, season.Hills) + tower.Scaled(0.8f).At(0, -0.3f, 0)).At(14, -5.4f, Horizon.Near)
            + Strewn(
                18,
                58,
                (Horizon.Near + 2, Horizon.Near + 10),
                (index, random) =>
                    (Horizon.Hill(random.Between(3.5f, 5.5f), 10, season.Hills.Darker(index % 2 * 0.1f)) + copse).At(
                        0,
                        random.Between(-9, -6.5f),
                        0
                    )
            );
    }

    /// <summary>
    /// Lights the lanterns at the middles of equal parts of the rope, at 0.1, 0.3, 0.5, 0.7 and
    /// 0.9, lowered by 0.26 to where they hang. It shares the rope's ends and count with the
    /// Garland in Dress, so change those constants rather than either use. With the lamps this
    /// makes 5 * 2 + 4 = 14 halos.
    /// </summary>
    static IEnumerable<Emitter> Halos() =>
        Enumerable
            .Range(0, LanternsARope)
            .Select(index => Sag(RopeStart, RopeEnd, (index + 0.5f) / LanternsARope) + Vector3.Down * 0.26f)
            .SelectMany(place => new[] { place, place with { X = -place.X } })
            .Concat(Lamps)
            .Select(place => Weather.Halo(place, Lamplight, 1.5f));
}
