namespace Brawlix.Engine.Graphics;

/// <summary>A part of space by which shapes are cut and painted. Combine with &amp;, | and !.</summary>
/// <param name="Depth">Roughly how far inside a point lies; negative outside.</param>
public readonly record struct Region(Func<Vector3, float> Depth)
{
    public static Region Above(float y) => new(point => point.Y - y);

    public static Region Below(float y) => !Above(y);

    /// <summary>Everything with a greater z.</summary>
    public static Region Ahead(float z) => new(point => point.Z - z);

    /// <summary>An ellipsoid, by its centre and radii.</summary>
    public static Region Oval((float X, float Y, float Z) center, (float X, float Y, float Z) radii)
    {
        var (middle, size) = (new Vector3(center.X, center.Y, center.Z), new Vector3(radii.X, radii.Y, radii.Z));
        var least = Math.Min(size.X, Math.Min(size.Y, size.Z));
        return new(point => (1 - ((point - middle) / size).Length()) * least);
    }

    public static Region operator !(Region region) => new(point => -region.Depth(point));

    public static Region operator &(Region one, Region other) =>
        new(point => Math.Min(one.Depth(point), other.Depth(point)));

    public static Region operator |(Region one, Region other) =>
        new(point => Math.Max(one.Depth(point), other.Depth(point)));

    /// <summary>The region together with its mirror image across x = 0.</summary>
    public Region Paired()
    {
        var depth = Depth;
        return this | new Region(point => depth(point with { X = -point.X }));
    }
}
