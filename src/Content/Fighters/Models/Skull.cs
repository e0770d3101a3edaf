namespace Brawlix.Content.Fighters;

/// <summary>The ellipsoid of a head or a muzzle, on which a face is drawn.</summary>
readonly record struct Skull(float Width, float Height, float Depth, float Y = 0, float Z = 0)
{
    const int HeadSides = 26;
    const float LeastHeadWidth = 0.25f;

    public Shape Ball(float grownBy = 0) =>
        Shape
            .Ball(Width + grownBy, Height + grownBy, Depth + grownBy, Width > LeastHeadWidth ? HeadSides : null)
            .At(0, Y, Z);

    /// <summary>Lays a flat drawing on the front: x and y run along the surface and z rises from it.</summary>
    public Shape Wrap(Shape drawing)
    {
        var (radii, center) = (new Vector3(Width, Height, Depth), new Vector3(0, Y, Z));
        return drawing.Warped(point =>
        {
            var (yaw, pitch) = (MathF.SinCos(point.X / radii.X), MathF.SinCos(point.Y / radii.Y));
            var outward = new Vector3(yaw.Sin * pitch.Cos, pitch.Sin, yaw.Cos * pitch.Cos);
            return center + outward * (radii + new Vector3(point.Z));
        });
    }
}
