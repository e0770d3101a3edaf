namespace Brawlix.Engine.Graphics;

/// <summary>A corner of a mesh.</summary>
/// <param name="Glow">From 0, shaded by the light, to 1, shining in its own colour.</param>
/// <param name="Bone">The bone it follows in a skinned mesh; the position is that of the rest pose.</param>
/// <remarks>
/// A fighter has tens of thousands of corners, so all but the position and the pattern's place are packed: the normal as
/// <see cref="NormalPacking"/> does it, the colour in a byte a channel as a screen shows it, the glow in 16 bits.
/// </remarks>
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Color Color,
    Vector2 Uv = default,
    float Glow = 0,
    int Bone = 0
)
{
    const float GlowSteps = ushort.MaxValue;

    readonly uint normal = NormalPacking.Pack(Normal);
    readonly uint color = Pack(Color);
    readonly ushort glow = PackGlow(Glow);
    readonly ushort bone = PackBone(Bone);

    public Vector3 Normal
    {
        get => NormalPacking.Unpack(normal);
        init => normal = NormalPacking.Pack(value);
    }

    public Color Color
    {
        get => new((color & 255) / 255f, (color >> 8 & 255) / 255f, (color >> 16 & 255) / 255f, (color >> 24) / 255f);
        init => color = Pack(value);
    }

    public float Glow
    {
        get => glow / GlowSteps;
        init => glow = PackGlow(value);
    }

    public int Bone
    {
        get => bone;
        init => bone = PackBone(value);
    }

    public uint PackedNormal => normal;

    /// <summary>Red in the lowest byte, alpha in the highest.</summary>
    public uint PackedColor => color;

    /// <summary>The glow in steps of 1/65535.</summary>
    public ushort PackedGlow => glow;

    static uint Pack(Color color) => Byte(color.R) | Byte(color.G) << 8 | Byte(color.B) << 16 | Byte(color.A) << 24;

    static uint Byte(float channel) => (uint)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    static ushort PackGlow(float glow) => (ushort)MathF.Round(Math.Clamp(glow, 0, 1) * GlowSteps);

    static ushort PackBone(int bone)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(bone);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bone, ushort.MaxValue);
        return (ushort)bone;
    }
}

/// <summary>Triangles that never change. The cross product of a triangle's (b - a) and (c - a) points outward.</summary>
/// <remarks>Its indices take two bytes each, so a mesh has at most 65,536 vertices.</remarks>
public sealed partial class Mesh
{
    readonly Vertex[] vertices;
    readonly ushort[] indices;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(vertices.Length, ushort.MaxValue + 1);
        this.vertices = vertices;
        this.indices = Array.ConvertAll(indices, index => checked((ushort)index));
        Bounds =
            vertices.Length == 0
                ? default
                : vertices.Aggregate(
                    Bounds.Around(vertices[0].Position, Vector3.Zero),
                    (bounds, vertex) => bounds.Including(vertex.Position)
                );
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<ushort> Indices => indices;

    public Bounds Bounds { get; }
}
