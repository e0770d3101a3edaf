using static Brawlix.Engine.Graphics.Shape;

namespace Brawlix.Content.Fighters;

// The clothes and gear that fighters share.
abstract partial class Figure
{
    protected static readonly Color Gold = Color.Hex(0xffc53d);
    protected static readonly Color Steel = Color.Hex(0xdfe9f7);

    /// <summary>A plump level band about the origin: a cuff, a collar or a strap.</summary>
    protected static Shape Band(float radius, float height) =>
        Lathe(
            [
                (radius * 0.7f, -height / 2),
                (radius * 0.96f, -height / 2),
                (radius, 0),
                (radius * 0.96f, height / 2),
                (radius * 0.7f, height / 2),
            ],
            radius > 0.16f ? 16 : 10
        );

    /// <summary>A band around the waist, for the hips.</summary>
    protected static Shape Belt(float radius, float height = 0.08f) =>
        Band(radius, height).Scaled(1, 1, TrunkDepth).At(0, 0.09f, 0);

    /// <summary>A round boss that faces +z, with a jewel in it.</summary>
    protected static Shape Brooch(float radius, Color metal, Color jewel) =>
        (
            Band(radius, radius * 0.5f).Painted(metal)
            + Ball(radius * 0.74f, radius * 0.55f, radius * 0.74f, 10).Painted(jewel).Glowing(0.5f)
        ).Turned(90);

    /// <summary>A flared tube that hangs from the origin, with a hem of so many points, or a level one.</summary>
    protected static Shape Skirt(float top, float bottom, float length, int points = 0, float notch = 0.3f) =>
        Surface(
            points == 0 ? 16 : points * 2,
            3,
            (u, v) =>
            {
                var drop = (1 - v) * (1 - notch * Math.Abs(float.SinPi(u * points)));
                var radius = float.Lerp(top, bottom, MathF.Pow(drop, 0.7f));
                return new(float.SinPi(2 * u) * radius, -drop * length, float.CosPi(2 * u) * radius * TrunkDepth);
            }
        );

    protected static Shape Boot(float width, float length, Color leather, Color sole) =>
        Foot(width, length).Painted(leather).Painted(sole, Region.Below(0.04f - Physique.Ankle));

    /// <summary>A flat strip of cloth that curves through points, each with its half width; it is thin along x.</summary>
    protected static Shape Ribbon((float Y, float Z, float HalfWidth)[] path) =>
        Tube([.. path.Select(point => (0f, point.Y, point.Z, point.HalfWidth))], sides: 6).Scaled(0.3f, 1, 1);

    /// <summary>Puts something that rises along y into a fist of that size, to point ahead of the knuckles, clear of the face.</summary>
    protected static Shape Gripped(Shape item, float fist) =>
        item.Turned(yaw: 90).Turned(132, 24).At(0, -fist * 0.8f, 0);
}
