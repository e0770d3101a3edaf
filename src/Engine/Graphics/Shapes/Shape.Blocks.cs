namespace Brawlix.Engine.Graphics;

public sealed partial class Shape
{
    const float SmallRounding = 0.025f;

    /// <summary>A box about the origin, by its full sizes, with its edges rounded to a radius.</summary>
    public static Shape Box(float width, float height, float depth, float rounding = 0.02f)
    {
        var half = new Vector3(width, height, depth) / 2;
        var radius = Math.Clamp(rounding, 1e-3f, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);

        // A ball cut into eighths that are pulled apart; each eighth has so many points a side.
        var points = radius < SmallRounding ? 2 : 3;
        var (columns, rows) = (4 * points, 2 * points + 1);
        return Grid(
            columns,
            rows,
            (column, row) =>
            {
                var quarter = column / points % 4;
                var level = Math.Clamp(row - 1, 0, rows - 2);
                var (sin, cos) = Around((quarter + column % points / (points - 1f)) / 4);
                var (rise, reach) = float.SinCosPi((level / points - 1 + level % points / (points - 1f)) / 2);
                var normal = new Vector3(sin * reach, rise, cos * reach);
                var corner = new Vector3(quarter < 2 ? 1 : -1, level < points ? -1 : 1, quarter is 0 or 3 ? 1 : -1);
                var isLid = row == 0 || row == rows;
                return Plain(core * (isLid ? corner * Vector3.Up : corner) + normal * radius, normal);
            }
        );
    }

    /// <summary>A faceted boulder about the origin, by its radii; each seed gives another.</summary>
    public static Shape Rock(float x, float y, float z, int seed = 0, float roughness = 0.14f, int sides = 8) =>
        Ball(1, 1, 1, sides)
            .With(vertex =>
            {
                var phase = vertex.Position * 7.3f + new Vector3(seed * 1.7f, seed * 2.9f, seed * 4.3f);
                var jitter = Vector3.Sin(new(phase.Y + phase.Z, phase.Z - phase.X, phase.X + 2 * phase.Y));
                return vertex with { Position = vertex.Position + jitter * roughness };
            })
            .Scaled(x, y, z)
            .Faceted();
}
