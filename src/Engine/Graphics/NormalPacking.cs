namespace Brawlix.Engine.Graphics;

/// <summary>
/// A direction in four bytes: the sphere pressed onto an octahedron and the octahedron unfolded onto a square, whose two
/// coordinates are held as signed 16-bit steps, x in the low half. It comes back within a hundredth of a degree.
/// </summary>
/// <remarks>
/// The mesh shader unpacks the same bits. A component that was 0 comes back as 0, and a zero vector stays zero; any
/// other vector comes back of length 1.
/// </remarks>
public static class NormalPacking
{
    const int Steps = short.MaxValue;

    // A square that reaches from -1 to 1 in steps of 1/32767 never takes -32768.
    const uint Zero = 0x8000_8000;

    public static uint Pack(Vector3 direction)
    {
        var sum = MathF.Abs(direction.X) + MathF.Abs(direction.Y) + MathF.Abs(direction.Z);
        if (!(sum > 0))
            return Zero;
        var (x, y) = (direction.X / sum, direction.Y / sum);
        if (direction.Z < 0)
            (x, y) = ((1 - MathF.Abs(y)) * Side(x), (1 - MathF.Abs(x)) * Side(y));
        var along = (int)MathF.Round(Math.Clamp(x, -1, 1) * Steps);
        // On the square's rim z is 0, and it must come back so; elsewhere rounding may put the steps a little off it.
        var up =
            direction.Z == 0 ? (Steps - Math.Abs(along)) * Side(y) : (int)MathF.Round(Math.Clamp(y, -1, 1) * Steps);
        return (ushort)along | (uint)(ushort)up << 16;
    }

    public static Vector3 Unpack(uint packed)
    {
        if (packed == Zero)
            return Vector3.Zero;
        var (x, y) = ((int)(short)packed, (int)(short)(packed >> 16));
        var z = Steps - Math.Abs(x) - Math.Abs(y);
        if (z < 0)
            (x, y) = ((Steps - Math.Abs(y)) * Side(x), (Steps - Math.Abs(x)) * Side(y));
        return new Vector3(x, y, z).Normalized;
    }

    // The far half of the octahedron lies in the square's corners, folded over its rim; 0 folds as the positive side.
    static int Side(float coordinate) => coordinate < 0 ? -1 : 1;
}
