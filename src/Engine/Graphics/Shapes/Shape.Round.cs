namespace Brawlix.Engine.Graphics;

// Solids about the y axis. Where the number of sides is left out it suits the radius.
public sealed partial class Shape
{
    const float CreaseDegrees = 55;
    const float CreaseShare = 0.04f;

    public static Shape Ball(float radius) => Ball(radius, radius, radius);

    /// <summary>An ellipsoid about the origin, by its radii.</summary>
    public static Shape Ball(float x, float y, float z, int? sides = null)
    {
        var around = sides ?? SidesFor((x + y + z) / 3);
        return Revolve(Arc(0, 1, -90, 90, Math.Max(2, (around + 1) / 2)), around).Scaled(x, y, z);
    }

    /// <summary>Half an ellipsoid standing on the origin.</summary>
    public static Shape Dome(float radius, float height, int? sides = null)
    {
        var arc = Arc(0, 1, 0, 90, Math.Max(3, (sides ?? SidesFor(radius)) / 4));
        return Lathe([(0, 0), .. arc.Select(point => (point.Place.X * radius, point.Place.Y * height))], sides);
    }

    /// <summary>A cylinder standing on the origin.</summary>
    public static Shape Cylinder(float radius, float height, int? sides = null) =>
        Lathe([(0, 0), (radius, 0), (radius, height), (0, height)], sides);

    /// <summary>A cone standing on the origin.</summary>
    public static Shape Cone(float radius, float height, int? sides = null) =>
        Lathe([(0, 0), (radius, 0), (radius * 0.06f, height * 0.97f), (0, height)], sides);

    /// <summary>An upright capsule about the origin, by the distance between the centres of its ends.</summary>
    public static Shape Capsule(float radius, float length, int? sides = null) =>
        Limb(radius, radius, length, sides).At(0, length / 2, 0);

    /// <summary>A tapered capsule that hangs from the centre of its upper end.</summary>
    public static Shape Limb(float top, float bottom, float length, int? sides = null)
    {
        var around = sides ?? SidesFor(Math.Max(top, bottom));
        var lean = float.RadiansToDegrees(MathF.Asin(Math.Clamp((bottom - top) / length, -0.9f, 0.9f)));
        var steps = Math.Max(2, around / 4);
        return Revolve([.. Arc(-length, bottom, -90, lean, steps), .. Arc(0, top, lean, 90, steps)], around);
    }

    /// <summary>A ring lying level about the origin, by the radii of the ring and of its tube.</summary>
    public static Shape Torus(float radius, float tube, int? sides = null) =>
        Revolve(
            [
                .. Arc(0, tube, -180, 180, Math.Max(4, SidesFor(tube) - 4))
                    .Select(point => (point.Place + new Vector2(radius, 0), point.Normal)),
            ],
            sides ?? SidesFor(radius)
        );

    /// <summary>A faceted crystal about the origin, pointed at both ends.</summary>
    public static Shape Gem(float radius, float height, int sides = 5) =>
        Surface(
                sides,
                2,
                (u, v) =>
                    new(
                        Around(u).Sin * (v == 0.5f ? radius : 0),
                        (v - 0.5f) * height,
                        Around(u).Cos * (v == 0.5f ? radius : 0)
                    )
            )
            .Faceted();

    /// <summary>Spins a profile of (radius, height) points, bottom to top; a radius of 0 closes an end.</summary>
    public static Shape Lathe((float Radius, float Y)[] profile, int? sides = null)
    {
        Vector2[] points = [.. profile.Select(point => new Vector2(Math.Max(0, point.Radius), point.Y))];
        List<(Vector2, Vector2)> rings = [];
        for (var at = 0; at < points.Length; at++)
        {
            var point = points[at];
            var arriving = at > 0 ? point - points[at - 1] : points[1] - point;
            var leaving = at < points.Length - 1 ? points[at + 1] - point : arriving;
            var (before, after) = (RightOf(arriving), RightOf(leaving));
            var bevel = CreaseShare * Math.Min(arriving.Length(), leaving.Length());

            // A crease gets a hairline bevel, so that both faces shade flat and an outline still wraps around it.
            if (Vector2.Dot(before, after) < MathF.Cos(float.DegreesToRadians(CreaseDegrees)))
                rings.AddRange(
                    (point - Vector2.Normalize(arriving) * bevel, before),
                    (point + Vector2.Normalize(leaving) * bevel, after)
                );
            else
                rings.Add((point, point.X == 0 ? new(0, before.Y.Side) : Vector2.Normalize(before + after)));
        }
        return Revolve([.. rings], sides ?? SidesFor(points.Max(point => point.X)));
    }

    /// <summary>A <see cref="Lathe"/> whose profile curves through the points; one given twice is a corner.</summary>
    public static Shape Vase((float Radius, float Y)[] profile, int? sides = null, int steps = 3) =>
        Lathe(Spline.Through(profile, steps), sides);

    static Vector2 RightOf(Vector2 direction) => Vector2.Normalize(new(direction.Y, -direction.X));

    static (Vector2 Place, Vector2 Normal)[] Arc(float height, float radius, float from, float to, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(step => float.SinCosPi(float.Lerp(from, to, (float)step / steps) / 180))
                .Select(turn => new Vector2(turn.CosPi, turn.SinPi))
                .Select(normal => (normal * radius + new Vector2(0, height), normal)),
        ];

    static Shape Revolve((Vector2 Place, Vector2 Normal)[] rings, int sides) =>
        Grid(
            sides,
            rings.Length - 1,
            (side, ring) =>
            {
                var (sin, cos) = Around((float)side / sides);
                Vector3 Spun(Vector2 point) => new(point.X * sin, point.Y, point.X * cos);
                return Plain(Spun(rings[ring].Place), Spun(rings[ring].Normal));
            }
        );
}
