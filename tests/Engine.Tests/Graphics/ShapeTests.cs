/*
 * Checks the meshes that shape builders produce. A table pairs each solid with its expected
 * volume, and one theory runs through the table by name, testing every triangle's facing and then
 * the summed volume. A separate test looks at the colours of a banded cylinder.
 */
namespace Brawlix.Engine.Tests.Graphics;

public class ShapeTests
{
    /// <summary>
    /// A 2 by 2 square without a 1 by 1 corner: area 3, so a slab 0.5 thick has volume 1.5.
    /// </summary>
    static readonly (float, float)[] Elbow = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    /// <summary>
    /// Volumes are those of the ideal form, such as 4/3 × π × 1 × 2 × 0.5 = 4.19 for the ball. Flat
    /// facets make a mesh somewhat smaller, which the test's range allows for. Bowing and painting
    /// must leave the volume as it was.
    /// </summary>
    static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["ball"] = (Shape.Ball(1, 2, 0.5f), 4.19f),
        ["dome"] = (Shape.Dome(1, 2), 4.19f),
        ["cylinder"] = (Shape.Cylinder(1, 2), 6.28f),
        ["cone"] = (Shape.Cone(1, 3), 3.24f),
        ["capsule"] = (Shape.Capsule(1, 2), 10.47f),
        ["torus"] = (Shape.Torus(2, 0.5f), 9.87f),
        ["gem"] = (Shape.Gem(1, 3, sides: 4), 2),
        ["box"] = (Shape.Box(1, 2, 3), 6),
        ["rounded box"] = (Shape.Box(2, 2, 2, 0.3f), 7.55f),
        ["hollowed slab"] = (Shape.Slab(0.5f, Elbow, bevel: 0.02f), 1.5f),
        ["star"] = (Shape.Star(1, 0.5f, 0.6f), 0.294f),
        ["tube"] = (Shape.Tube([(0, 0, 0, 0.5f), (0, 3, 0, 0.5f), (0, 5, 2, 0.5f)]), 5.1f),
        ["mirrored pair"] = (Shape.Box(1, 1, 1).Turned(20, 30, 40).At(2, 0, 0).Paired(), 2),
        ["bowed"] = (Shape.Ball(1).Bowed(0.5f), 4.19f),
        ["patched"] = (Shape.Ball(1).Painted(Color.Black, Region.Oval((0, 0, 1), (0.6f, 0.6f, 1))), 4.19f),
        ["shell"] = (Shape.Ball(1).Within(Region.Above(0.01f)).Shell(0.1f), 0.58f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void Solids_are_closed_and_face_outward(string name)
    {
        // Moved off the origin so that a gap shows: the sum below is independent of position only
        // for a closed mesh.
        var mesh = Solids[name].Shape.At(3, 4, 5).ToMesh();
        var volume = 0f;
        foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (corners[0], corners[1], corners[2]);
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // The signed volume of the tetrahedron between the origin and this triangle. Over a
            // closed mesh the parts outside the solid cancel; a mesh turned inside out would sum
            // to a negative volume.
            volume += Vector3.Dot(a.Position, face) / 6;
            // The small negative limit lets triangles of almost no area pass, whose direction is
            // only rounding.
            Assert.True(Vector3.Dot(face, a.Normal + b.Normal + c.Normal) > -1e-6f, $"Inside out at {a.Position}");
            Assert.Equal(1, a.Normal.Length(), 1e-3f);
        }
        Assert.InRange(volume / Solids[name].Volume, 0.93f, 1.05f);
    }

    [Fact]
    public void Bands_have_crisp_level_edges()
    {
        var mesh = Shape.Cylinder(1, 3).Banded(3, Color.White, Color.Black).ToMesh();

        var black = mesh.Vertices.ToArray().Where(vertex => vertex.Color == Color.Black).ToList();
        // Three bands over a height of 3 put the black one between 1 and 2. Black vertices must
        // lie right at both edges, or the colour would blend into the next band.
        Assert.Equal(1, black.Min(vertex => vertex.Position.Y), 0.01f);
        Assert.Equal(2, black.Max(vertex => vertex.Position.Y), 0.01f);
    }
}
