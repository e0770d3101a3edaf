namespace Brawlix.Content.Stages;

/// <summary>The far country and the sky. The camera looks down, so all of it lies below the height of the floor.</summary>
static class Horizon
{
    /// <summary>The depth of the nearer layer, whose tops show between heights of about -9 and 0.</summary>
    public const float Near = 40;

    /// <summary>The depth of the farther layer, whose tops show between about -20 and -3.</summary>
    public const float Far = 82;

    const float SkyDepth = 150;

    /// <summary>A craggy mountain with its top at the origin, and a cap of snow so deep.</summary>
    public static Shape Peak(
        float radius,
        float height,
        int seed,
        Color rock,
        Color cap,
        float capDepth,
        float summit = 0
    ) =>
        Shape
            .Surface(
                10,
                5,
                (u, v) =>
                {
                    var crag = 1 + 0.17f * MathF.Sin(u % 1 * 44 + v * 9 + seed * 2.3f);
                    var reach = float.Lerp(summit, radius, MathF.Pow(1 - v, 1.15f)) * crag;
                    return Quaternion.Yaw(360 * u + seed * 23) * new Vector3(0, (v - 1) * height, reach);
                }
            )
            .Faceted()
            .Painted(rock)
            .Painted(cap, new Region(point => point.Y + capDepth * (1 + 0.25f * MathF.Sin(point.X * 1.6f + seed))));

    public static Shape Mountains(Color rock, Color cap, Color mist, float capDepth = 4.4f) =>
        Layouts
            .Strewn(
                11,
                95,
                (Far, Far + 14),
                (index, random) => Peak(21, 22, index, rock, cap, capDepth).At(0, random.Between(-13, -8.5f), 0)
            )
            .Misted(mist, -12, -25);

    /// <summary>A rounded hill with its top at the origin.</summary>
    public static Shape Hill(float radius, float height, Color color) =>
        Shape.Ball(radius, height, radius * 0.7f, 18).Within(Region.Above(-0.1f)).Painted(color).At(0, -height, 0);

    public static Shape Clouds(Color top, Color belly, int count = 9) =>
        Layouts.Strewn(
            count,
            115,
            (104, 118),
            (index, random) =>
                (
                    Shape.Ball(4.2f, 3.6f, 3, 12).At(0, 0.6f, 0)
                    + Shape.Ball(3.3f, 2.4f, 2.6f, 10).At(4.6f, 0, 0)
                    + Shape.Ball(3, 2, 2.6f, 10).At(-4.4f, 0, 0)
                    + Shape.Ball(3, 1.1f, 2, 8).At(7.4f, -0.1f, 0).Paired()
                )
                    .Warped(point => point with { Y = Math.Max(point.Y, point.Y * 0.3f) })
                    .Gradient(belly, top)
                    .Glowing(0.9f)
                    .Scaled(index % 2 == 0 ? 1 : -0.75f, index % 2 == 0 ? 1 : 0.7f, 1)
                    .At(0, index % 2 == 0 ? random.Between(-16, -12) : random.Between(-8, -4), 0)
        );

    /// <summary>A sun or moon at a place in the picture of a duel, from (0, 0) at the top left to (1, 1).</summary>
    public static Shape Disc(Vector2 place, float radius, Color lower, Color upper) =>
        Shape.Ball(radius, radius, 0.5f, 32).Gradient(lower, upper).Turned(pitch: 12).At(InSky(place));

    public static Shape Moon(Vector2 place, float radius, Color color) =>
        Disc(place, radius, color.Darker(0.08f), color)
        + Shape
            .Join(
                Crater(-0.35f, 0.3f, 0.22f),
                Crater(0.35f, -0.1f, 0.16f),
                Crater(-0.1f, -0.45f, 0.12f),
                Crater(0.25f, 0.5f, 0.09f)
            )
            .Scaled(radius)
            .Painted(color.Shaded.Lighter(0.45f))
            .At(InSky(place));

    public static Shape Stars() =>
        Layouts.Strewn(
            170,
            135,
            (SkyDepth + 10, SkyDepth + 12),
            (index, random) =>
                Shape
                    .Star(index % 6 == 0 ? 0.95f : 0.4f, 0.22f, 0.1f, points: 4)
                    .Painted(index % 4 == 0 ? Palette.Cream : Palette.Snow)
                    .At(0, random.Between(-28, 6), 0)
        );

    static Shape Crater(float x, float y, float radius) => Shape.Ball(radius, radius, 0.01f, 14).At(x, y, -0.25f);

    static Vector3 InSky(Vector2 place) => new((place.X - 0.5f) * 165, -0.4f - place.Y * 90, SkyDepth);
}
