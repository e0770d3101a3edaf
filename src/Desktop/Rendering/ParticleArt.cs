/*
 * Paints a picture for each particle shape from formulas alone, with no state beyond constants.
 * Patterns hands Paint to each Pattern as a function of position, and Paint turns the point into a
 * signed depth for the shape. Solid, Shining, Ring and Flame then turn depths into colour channels
 * through Inside, which softens the edge; blue stays 0.
 */
namespace Brawlix.Desktop.Rendering;

/// <summary>The pictures of the particle shapes: red is how shaded a point is, green how white-hot, alpha how solid.</summary>
static class ParticleArt
{
    const int Size = 192;
    /// <summary>
    /// The width of the edge ramp in shape units. A picture spans 2 units, so this is 1.5 of its
    /// Size steps.
    /// </summary>
    const float Softness = 3f / Size;

    /// <summary>
    /// X and Y are a ball's centre, Z its radius.
    /// </summary>
    static readonly Vector3[] PuffBalls =
    [
        new(0, 0.02f, 0.62f),
        new(-0.5f, -0.16f, 0.42f),
        new(0.52f, -0.12f, 0.42f),
        new(-0.24f, 0.42f, 0.42f),
        new(0.3f, 0.36f, 0.38f),
        new(0.04f, -0.42f, 0.4f),
    ];

    /// <summary>
    /// The array follows the order of the enum's values, so reordering those reorders the pictures.
    /// </summary>
    public static Pattern[] Patterns() =>
        Array.ConvertAll(
            Enum.GetValues<ParticleShape>(),
            shape => new Pattern(at => Paint(shape, 2 * at - Vector2.One), Size)
        );

    // A "depth" is how far a point lies inside a shape's edge; it is negative outside.
    static Color Paint(ParticleShape shape, Vector2 p)
    {
        var (x, y, radius) = (Math.Abs(p.X), Math.Abs(p.Y), p.Length());
        // Min of two depths keeps their overlap, Max their union. Adding to a depth grows the
        // shape and rounds its tips: the star's reach 0.82 + 0.12 = 0.94.
        return shape switch
        {
            ParticleShape.Dot => new(0, 0.6f * Fade(radius, 0.4f), 0, MathF.Pow(Fade(radius, 1), 1.5f)),
            ParticleShape.Orb => Shining(0.68f - radius, core: 0.22f, halo: 0.3f),
            ParticleShape.Spark => Shining(0.9f * (1 - y) * (1 + 0.7f * p.Y) - x - 0.05f, core: 0.4f),
            ParticleShape.Twinkle => Shining(0.4f * (0.97f - MathF.Pow(x, 0.55f) - MathF.Pow(y, 0.55f)), core: 0.08f),
            ParticleShape.Star => Solid(
                Spiked(p, 5, 0.44f, 0.82f) + 0.12f,
                shaded: -Spiked(p - new Vector2(0, 0.1f), 5, 0.44f, 0.82f) - 0.04f,
                by: 0.4f
            ),
            ParticleShape.Burst => Shining(
                Math.Max(Spiked(p, 5, 0.3f, 0.97f), Spiked(-p, 7, 0.3f, 0.72f)),
                core: 0.075f
            ),
            ParticleShape.Ring => Ring(radius),
            ParticleShape.Puff => Solid(Puff(p), shaded: -Puff(p - new Vector2(-0.1f, 0.2f)), by: 0.55f),
            ParticleShape.Shard => Solid(
                Math.Min(0.3f * (0.95f - p.Y), 0.7f * (0.95f + p.Y)) - x,
                shaded: p.X + 0.15f * p.Y
            ),
            ParticleShape.Confetti => Solid(Math.Min(0.55f - x, 0.9f - y), shaded: -1),
            ParticleShape.Flame => Flame(p),
            ParticleShape.Slash => Shining(
                Math.Min(0.92f - radius, (p + new Vector2(0, 0.36f)).Length() - 0.98f),
                core: 0.055f
            ),
            ParticleShape.Bolt => Shining(0.42f * (1 - y * y) - Math.Abs(p.X - Zigzag(p.Y)), core: 0.2f),
            ParticleShape.Plus => Shining(Math.Min(0.3f - Math.Min(x, y), 0.85f - Math.Max(x, y)), core: 0.16f),
            ParticleShape.Petal => Solid(0.55f * (1 - y * y) * (1 + 0.35f * p.Y) - x - 0.03f, shaded: p.X, by: 0.35f),
            _ => new(0, 0.85f * Fade(x, 0.6f), 0, (2.5f * (0.98f - x)).Saturated),
        };
    }

    static float Inside(float depth) => (depth / Softness + 0.5f).Saturated;

    /// <summary>
    /// Nothing is clamped here: radii beyond the reach and, from Shining, negative distances go to
    /// the ease as values outside 0 to 1.
    /// </summary>
    static float Fade(float distance, float reach) => Ease.InOutSine.At(1 - distance / reach);

    /// <summary>
    /// The shade is a depth of its own. Passing the negated depth of a shifted copy shades the rim
    /// which that copy leaves uncovered; -1 shades nothing.
    /// </summary>
    static Color Solid(float depth, float shaded, float by = 0.7f) => new(by * Inside(shaded), 0, 0, Inside(depth));

    /// <summary>
    /// White heat climbs between 0.6 and 1.3 of the core depth, for the orb from 0.132 to 0.286. A
    /// halo of 0 must skip Fade, which would divide by it.
    /// </summary>
    static Color Shining(float depth, float core, float halo = 0) =>
        new(
            0,
            0.92f * depth.ProgressBetween(0.6f * core, 1.3f * core),
            0,
            Math.Max(Inside(depth), halo > 0 ? 0.55f * Fade(-depth, halo) : 0)
        );

    static Color Ring(float radius)
    {
        // A faint glow climbs to 0.55 at radius 0.86, where the solid band takes over until 0.97.
        var body = Math.Max(Inside(radius - 0.86f), 0.55f * Ease.InCubic.At(radius.ProgressBetween(0.45f, 0.86f)));
        return new Color(0, 0.7f * Inside(radius - 0.915f), 0, body * Inside(0.97f - radius));
    }

    static Color Flame(Vector2 p)
    {
        // The hot core is the same tongue, 1.9 times smaller and set low in the flame.
        var heat = (Tongue((p + new Vector2(0, 0.36f)) * 1.9f) / 0.2f).Saturated;
        return new Color(0, 0.6f * heat, 0, Inside(Tongue(p)));

        static float Tongue(Vector2 p)
        {
            var rise = p.Y.ProgressBetween(-0.35f, 0.97f);
            // Above y = -0.35 the sides narrow and sway; below it lies a half disc of radius 0.6.
            // Both give 0.6 - |x| at the seam, so change them together.
            return rise > 0
                ? 0.6f * float.CosPi(rise / 2) * (1 - 0.55f * rise * rise)
                    - Math.Abs(p.X - 0.16f * rise * float.SinPi(1.7f * rise))
                    - 0.02f * rise
                : 0.6f - (p + new Vector2(0, 0.35f)).Length();
        }
    }

    static float Puff(Vector2 p)
    {
        var depth = float.MinValue;
        foreach (var ball in PuffBalls)
            depth = Math.Max(depth, ball.Z - Vector2.Distance(p, ball.AsVector2()));
        return depth;
    }

    /// <summary>
    /// A triangle wave between -0.5 and 0.5 that crosses 0 at y = 0.
    /// </summary>
    static float Zigzag(float y) => 2 * Math.Abs((1.3f * y + 0.25f).Wrapped(1) - 0.5f) - 0.5f;

    /// <summary>The depth in a star with straight sides and one point upward.</summary>
    static float Spiked(Vector2 p, int points, float inner, float outer)
    {
        var half = MathF.PI / points;
        // Folds all points of the star onto half of one, from 0 at the tip to half at the notch,
        // so one straight edge serves for all.
        var angle = Math.Abs((MathF.Atan2(p.X, p.Y) + half).Wrapped(2 * half) - half);
        var folded = p.Length() * new Vector2(MathF.Sin(angle), MathF.Cos(angle));
        var tip = new Vector2(0, outer);
        var side = inner * new Vector2(MathF.Sin(half), MathF.Cos(half)) - tip;
        var nearest = tip + side * (Vector2.Dot(folded - tip, side) / side.LengthSquared()).Saturated;
        // The cross product tells the side of the edge, which makes the distance a signed depth.
        return Vector2.Distance(folded, nearest) * Vector2.Cross(folded - tip, side).Side;
    }
}
