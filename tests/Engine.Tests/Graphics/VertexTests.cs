/*
 * Pins down what a Vertex gives back after packing its values, and how far the indices of a Mesh
 * reach. Random normals bound the angular error, while hand-picked ones check that zero components
 * stay exactly zero. The remaining tests cover setting values through with-expressions, the size
 * limit of the struct and the index range.
 */
using System.Runtime.CompilerServices;

namespace Brawlix.Engine.Tests.Graphics;

public class VertexTests
{
    [Fact]
    public void Normals_come_back_within_a_hundredth_of_a_degree_on_every_side()
    {
        var random = new Random(3);
        for (var trial = 0; trial < 20_000; trial++)
        {
            // Components lie in [-1, 1). Odd trials are stretched by 7.5, so the unit length
            // checked below has to come from the vertex and not from the input.
            var direction = new Vector3(Next(), Next(), Next()) * (trial % 2 == 0 ? 1 : 7.5f);
            if (direction == Vector3.Zero)
                continue;
            var back = new Vertex(default, direction, Color.White).Normal;
            Assert.Equal(1, back.Length(), 1e-5f);
            // Atan2 of the cross and dot products stays precise for tiny angles, where an
            // arccosine of a value near 1 would lose them.
            var degrees =
                MathF.Atan2(Vector3.Cross(back, direction).Length(), Vector3.Dot(back, direction)) * 180 / MathF.PI;
            Assert.True(degrees < 0.01f, $"{direction} is {degrees} degrees off");
        }

        float Next() => (float)random.NextDouble() * 2 - 1;
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 0, 1)]
    [InlineData(0, 0, -1)]
    [InlineData(1, 0, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(0.6f, 0.8f, 0)]
    [InlineData(-0.28f, 0, -0.96f)]
    [InlineData(-0.8f, -0.6f, 0)]
    [InlineData(1, -1, 0)]
    public void Normals_keep_their_zeros_exactly(float x, float y, float z)
    {
        // Content picks colours by whether a normal lies flat, so a 0 must not come back as a sliver.
        var back = new Vertex(default, new Vector3(x, y, z), Color.White).Normal;
        Assert.Equal((x == 0, y == 0, z == 0), (back.X == 0, back.Y == 0, back.Z == 0));
        Assert.True(Vector3.Distance(new Vector3(x, y, z).Normalized, back) < 1e-4f, $"{back}");
    }

    [Fact]
    public void Packed_values_survive_being_set_and_copied()
    {
        var vertex = new Vertex(Vector3.One, Vector3.UnitY, Color.White, new Vector2(3, -2), Glow: 0.3f, Bone: 63) with
        {
            Normal = -Vector3.UnitX,
        };
        Assert.Equal((-Vector3.UnitX, 63, new Vector2(3, -2)), (vertex.Normal, vertex.Bone, vertex.Uv));
        Assert.Equal(0.3f, vertex.Glow, 1e-4f);
        // A Glow above 1 comes back as 1, whereas a Bone below 0 throws.
        Assert.Equal(1, (vertex with { Glow = 4 }).Glow);
        Assert.Throws<ArgumentOutOfRangeException>(() => vertex with { Bone = -1 });
        // Two vectors of three floats and a Uv of two would fill 32 bytes by themselves, so the
        // limit holds only while values are packed.
        Assert.True(Unsafe.SizeOf<Vertex>() <= 32, $"A vertex takes {Unsafe.SizeOf<Vertex>()} bytes");
    }

    [Fact]
    public void A_mesh_refuses_more_vertices_than_two_byte_indices_reach()
    {
        // These 65537 vertices have a highest index of 65536, one more than a ushort holds.
        // Dropping the last one leaves 65535 as the highest, which fits.
        var corners = new Vertex[ushort.MaxValue + 2];
        Assert.Throws<ArgumentOutOfRangeException>(() => new Mesh(corners, [0, 1, ushort.MaxValue + 1]));
        Assert.Equal(ushort.MaxValue, new Mesh(corners[..^1], [0, 1, ushort.MaxValue]).Indices[2]);
    }
}
