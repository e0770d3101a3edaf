/*
 * Builds the prop meshes in code from simple shapes that are painted, moved and added together. A
 * property makes its mesh at first use and then returns the same one, so its users share it and
 * must not alter it. The Build methods give the whole props, and the board, hoop and scrap meshes
 * are the fragments thrown when those break. Sizes that other code has to agree with are constants
 * here, and the shapes are derived from them where they can be.
 */
namespace Brawlix.Content.Props;

/// <summary>The meshes of the things that lie about an arena. Each stands on its origin.</summary>
static class PropModels
{
    public const float CrateSize = 0.7f;
    public const float BarrelRadius = 0.47f;
    public const float BarrelHeight = 1.08f;
    public const float CanisterRadius = 0.26f;
    /// <summary>
    /// Also the height at which the leak's flame is attached, so it has to stay at the top of the
    /// wheel.
    /// </summary>
    public const float CanisterHeight = 0.86f;

    static readonly Color Pine = Color.Hex(0xF2B45C);
    static readonly Color Oak = Color.Hex(0xC47A3A);
    static readonly Color Walnut = Color.Hex(0x9C5A34);
    static readonly Color Gap = Color.Hex(0x4A2616);
    static readonly Color Iron = Color.Hex(0x5D6B8C);
    static readonly Color Steel = Color.Hex(0xC9D4E8);
    static readonly Color Yellow = Color.Hex(0xFFD52E);
    static readonly Color Cream = Color.Hex(0xFFF4C9);
    static readonly Color Unripe = Color.Hex(0x9CCB3B);
    static readonly Color Red = Color.Hex(0xEE3B3B);

    /// <summary>
    /// The crate is built around its own centre, so it is raised by half its size, 0.35, to stand
    /// on the origin. The other props are already built upwards from the floor.
    /// </summary>
    public static Mesh Crate => field ??= BuildCrate().At(0, CrateSize / 2, 0).ToMesh();
    public static Mesh Barrel => field ??= BuildBarrel().ToMesh();
    public static Mesh Banana => field ??= BuildBanana().ToMesh();
    public static Mesh Peel => field ??= BuildPeel().ToMesh();
    public static Mesh Canister => field ??= BuildCanister().ToMesh();

    public static Mesh Plank => field ??= Board(0.17f, 0.6f).Painted(Pine).ToMesh();
    public static Mesh Batten => field ??= Board(0.1f, 0.66f).Painted(Oak).ToMesh();
    public static Mesh Stave => field ??= Board(0.2f, 0.85f).Painted(Walnut).ToMesh();
    /// <summary>
    /// A little narrower than the barrel, at 0.9 of its widest radius, about 0.42.
    /// </summary>
    public static Mesh Hoop => field ??= Shape.Torus(BarrelRadius * 0.9f, 0.035f).Painted(Iron).ToMesh();
    public static Mesh Scrap =>
        field ??= Shape.Leaf(0.24f, 0.34f, 0.05f).Bowed(3).Turned(pitch: 90).Painted(Red).ToMesh();

    /// <summary>A board that lies flat along z, with one end splintered.</summary>
    static Shape Board(float width, float length) =>
        Shape
            .Slab(
                0.05f,
                [(-0.5f, -0.5f), (0.5f, -0.5f), (0.5f, 0.42f), (0.2f, 0.33f), (-0.1f, 0.5f), (-0.5f, 0.36f)],
                bevel: 0.012f
            )
            .Scaled(width, length, 1)
            .Turned(pitch: 90);

    /// <summary>
    /// Makes one side facing forward and repeats it around the crate. Top and bottom get only the
    /// face, since the rails of the four sides already frame them.
    /// </summary>
    static Shape BuildCrate()
    {
        const float Half = CrateSize / 2;
        const float Beam = 0.11f;
        // Centre line of the beams, 0.295 from the middle, so that their outer faces end exactly
        // at Half.
        const float Edge = Half - Beam / 2;

        // Three boards, 0.155 high and 0.17 apart, leave slits of 0.015 through which the dark
        // inner box shows. Their fronts reach 0.315 and the box ends at 0.295, so the box stays
        // behind them. The outer two are slightly darker than the middle one.
        var planks = Shape.Spread(
            3,
            -1,
            1,
            row =>
                Shape
                    .Box(0.54f, 0.155f, 0.05f, 0.012f)
                    .At(0, row * 0.17f, Half - 0.06f)
                    .Painted(Pine.Darker(Math.Abs(row) * 0.07f))
        );
        // Lies from 0.29 to 0.34 in depth: in front of the boards, but still behind the beams at
        // 0.35.
        var brace = Shape.Box(0.72f, 0.1f, 0.05f, 0.015f).Turned(roll: 45).At(0, 0, Half - 0.035f).Painted(Oak);
        // Placed far enough out, with its front at 0.376, to show on the iron corners, which end
        // at 0.362.
        var nail = Shape.Ball(0.022f, 0.022f, 0.014f, 6).At(Edge - 0.01f, 0, Half + 0.012f).Painted(Steel).Paired();
        var face = planks + brace + nail.At(0, Edge - 0.01f, 0) + nail.At(0, 0.01f - Edge, 0);

        var rail = Shape.Box(CrateSize - Beam, Beam, Beam).At(0, 0, Edge).Painted(Oak);
        // Moves the rail back to the centre before turning it upright, as it would otherwise swing
        // out of place, and then puts it on the corner.
        var post = rail.At(0, 0, -Edge).Turned(roll: 90).At(Edge, 0, Edge);
        var corner = Shape.Box(0.16f, 0.16f, 0.16f, 0.03f).At(Half - 0.068f, 0, Half - 0.068f).Painted(Iron);
        // One post, two rails and two corners for one side. Repeated four times, that gives 4
        // posts and 8 rails, the 12 edges of the cube, with none doubled.
        var frame =
            post + Shape.Spread(2, -1, 1, side => rail.At(0, side * Edge, 0) + corner.At(0, side * (Half - 0.068f), 0));

        return Shape.Box(0.59f, 0.59f, 0.59f).Painted(Gap)
            + (face + frame).Ring(4)
            + face.Turned(pitch: 90)
            + face.Turned(pitch: -90);
    }

    static Shape BuildBarrel()
    {
        const int Staves = 12;
        // The barrel's outline, widest at half height: 0.47 there and 0.376 at both ends. Staves
        // and bands both use it, so they keep to the same curve.
        static float RadiusAt(float y) => BarrelRadius * (1 - 0.8f * MathF.Pow(y / BarrelHeight - 0.5f, 2));
        // Takes x as a share of the radius, so a stave narrows towards the ends along with the
        // barrel, and z as an offset from the surface.
        static Vector3 Bulge(Vector3 point)
        {
            var radius = RadiusAt(point.Y);
            return new(point.X * radius, point.Y, radius + point.Z);
        }

        // Two steps across give u the values 0, 0.5 and 1, so the exact comparison with 0.5 finds
        // the middle line, which stands 0.016 proud of the edges. An odd number of steps would
        // have no such line, and the stave would be flat across.
        var stave = Shape.Surface(
            2,
            8,
            (u, v) => Bulge(new((u - 0.5f) * 0.44f, v * BarrelHeight, u == 0.5f ? 0 : -0.016f))
        );
        // The three shades repeat evenly because 12 divides by 3, so no two neighbours match, not
        // even where the circle closes.
        var staves = Shape.Many(
            Staves,
            index =>
                stave
                    .Painted(Color.Lerp(Walnut, Oak, 0.3f + index % 3 * 0.3f))
                    .Shell(0.03f, hem: Gap)
                    .Turned(yaw: 360f * index / Staves)
        );
        // Dark inner body that shows between the staves. It ends at a height of 1, below the
        // staves at 1.08, which leaves the lid sunk within a rim.
        var cask = Shape
            .Vase([
                (0, 0.05f),
                (0.34f, 0.05f),
                (0.34f, 0.05f),
                (0.425f, BarrelHeight / 2),
                (0.34f, 1),
                (0.34f, 1),
                (0, 1),
            ])
            .Painted(Gap);
        // The outer boards are shorter so that their corners stay within the round. The same lid,
        // lowered by 0.95, closes the bottom.
        var lid = Shape.Spread(
            3,
            -1,
            1,
            row => Shape.Box(row == 0 ? 0.68f : 0.52f, 0.04f, 0.19f).At(0, 1, row * 0.205f).Painted(Pine)
        );
        var bung = Shape.Cylinder(0.055f, 0.06f).At(0.14f, 1.01f, 0).Painted(Walnut);
        return staves + cask + lid + lid.At(0, -0.95f, 0) + bung + Band(0.16f) + Band(0.82f);

        // A sloping iron band, 0.11 high, that follows the outline 0.018 outside it: from y 0.16,
        // its radius goes from about 0.44 to 0.46. It has as many rivets as there are staves,
        // which puts one on the middle of each.
        static Shape Band(float y)
        {
            var (low, high) = (RadiusAt(y) + 0.018f, RadiusAt(y + 0.11f) + 0.018f);
            return Shape
                    .Lathe([(low - 0.04f, y), (low, y), (high, y + 0.11f), (high - 0.04f, y + 0.11f)], 24)
                    .Painted(Iron) + Shape.Ball(0.026f).At(0, y + 0.055f, (low + high) / 2).Painted(Steel).Ring(Staves);
        }
    }

    /// <summary>
    /// The tube's points are x, y, z and radius. At its lowest the centre line is at 0.1 with a
    /// radius of 0.105, so the fruit rests on the floor. Green sets in from a height of 0.24 and is
    /// full at 0.42, which colours mainly the stem end. The stalk starts at the fruit's last point,
    /// so the two stay joined only if both are changed.
    /// </summary>
    static Shape BuildBanana() =>
        Shape
            .Tube(
                [
                    (-0.33f, 0.25f, 0, 0.035f),
                    (-0.22f, 0.14f, 0, 0.085f),
                    (0, 0.1f, 0, 0.105f),
                    (0.2f, 0.17f, 0, 0.09f),
                    (0.3f, 0.33f, 0, 0.04f),
                ],
                sides: 8
            )
            .Painted(point => Color.Lerp(Yellow, Unripe, point.Y.ProgressBetween(0.24f, 0.42f)))
        + Shape.Tube([(0.3f, 0.33f, 0, 0.032f), (0.32f, 0.43f, 0, 0.036f)]).Painted(Walnut)
        + Shape.Ball(0.036f).At(-0.35f, 0.27f, 0).Painted(Gap)
        + Shape.Ball(0.05f, 0.036f, 0.014f).At(0, 0.105f, 0.094f).Ring(2).Painted(Color.Hex(0x3D8BFF));

    static Shape BuildPeel()
    {
        // The warp lifts the flap at the centre, lets it sink to the floor and curls up its tip:
        // it adds 0.23 at z 0, about 0.05 at 0.25 and about 0.09 at 0.5. It works along z, so the
        // leaf has to be laid flat first.
        var flap = Shape
            .Leaf(0.22f, 0.5f, 0.05f, widestAt: 0.55f)
            .Turned(pitch: 90)
            .Warped(point =>
                point with
                {
                    Y =
                        point.Y
                        + 0.03f
                        + 0.2f * MathF.Exp(-point.Z * 9)
                        + 0.9f * MathF.Pow(Math.Max(0, point.Z - 0.25f), 2),
                }
            );
        // The cream inside is a narrower copy raised by 0.016, so it lies on the yellow skin and
        // leaves a yellow border.
        var strip = flap.Painted(Yellow) + flap.Scaled(0.6f, 1, 0.9f).At(0, 0.016f, 0.02f).Painted(Cream);
        // Every second flap is 12 percent smaller, and steps of 88 degrees leave a last gap of 96,
        // so the peel does not look regular.
        return Shape.Many(4, index => strip.Scaled(1 - index % 2 * 0.12f).Turned(yaw: 35 + index * 88))
            + Shape
                .Tube([(0, 0.1f, 0, 0.1f), (0.01f, 0.22f, 0, 0.08f), (0.05f, 0.32f, 0, 0.035f)])
                .Gradient(Yellow, Color.Lerp(Yellow, Unripe, 0.5f))
            + Shape.Tube([(0.05f, 0.32f, 0, 0.03f), (0.1f, 0.39f, 0, 0.034f)]).Painted(Walnut);
    }

    static Shape BuildCanister()
    {
        const float R = CanisterRadius;
        // The cream is painted second and only between heights 0.2 and 0.5, over the red. The
        // seams lie on those two heights and hide where the colours meet, so they have to move
        // together.
        var tank = Shape
            .Vase(
                [(0, 0.04f), (R * 0.8f, 0.06f), (R, 0.18f), (R, 0.35f), (R, 0.52f), (R * 0.75f, 0.66f), (0, 0.71f)],
                20
            )
            .Painted(Red)
            .Painted(Cream, Region.Above(0.2f) & Region.Below(0.5f));
        var foot = Shape.Lathe([(0, 0), (R * 0.92f, 0), (R * 0.86f, 0.09f), (0, 0.09f)], 20).Painted(Iron);
        var seams = Shape.Spread(2, 0.2f, 0.5f, y => Shape.Torus(R, 0.016f, 20).At(0, y, 0)).Painted(Red.Darker(0.25f));

        var flame = Shape.Slab(
            0.02f,
            Shape.Curved([
                (0, -0.11f),
                (0.09f, -0.05f),
                (0.075f, 0.05f),
                (0.075f, 0.05f),
                (0.04f, 0.02f),
                (0, 0.125f),
                (0, 0.125f),
                (-0.085f, -0.02f),
            ]),
            bevel: 0.004f
        );
        // A half-size yellow flame lies 0.006 in front of the red one, so that it is not buried in
        // it. The bow is derived from the radius, about -1.92, to make the flat sign follow the
        // tank. It is moved out to the surface before it is repeated around the canister, or the
        // three copies would sit in the middle.
        var sign = (flame.Painted(Red) + flame.Scaled(0.5f, 0.5f, 1).At(0, -0.045f, 0.006f).Painted(Yellow))
            .Bowed(-0.5f / R)
            .At(0, 0.345f, R);

        var valve =
            Shape.Cylinder(0.06f, 0.13f).At(0, 0.68f, 0)
            + Shape.Cylinder(0.035f, 0.14f).Turned(roll: -90).At(0, 0.755f, 0);
        // Built around the origin and lifted at the end to 0.03 below the canister's full height,
        // which brings its rim up to just about that height.
        var wheel = Shape.Torus(0.12f, 0.028f) + Shape.Box(0.22f, 0.025f, 0.035f).Ring(4);
        return tank
            + foot
            + seams
            + sign.Ring(3)
            + valve.Painted(Steel)
            + wheel.At(0, CanisterHeight - 0.03f, 0).Painted(Yellow);
    }
}
