/*
 * Draws a batch's quads with one indexed call, reusing an index buffer that depends only on the
 * quad count.
 */
using Silk.NET.OpenGL;

namespace Brawlix.Desktop.Rendering;

/// <summary>Draws all the particles and trails of a shot in one call.</summary>
sealed class QuadPainter(GL gl)
{
    static readonly int[] Triangles = [0, 1, 2, 0, 2, 3];

    readonly Shader shader = new(gl, "quads");
    readonly GpuGeometry geometry = new(
        gl,
        GpuGeometry.Field.Floats(3),
        GpuGeometry.Field.Floats(2),
        GpuGeometry.Field.Floats(4),
        GpuGeometry.Field.Integer,
        GpuGeometry.Field.Floats(2)
    );
    readonly GpuTexture shapes = GpuTexture.Stack(gl, ParticleArt.Patterns());

    public void Draw(QuadBatch batch)
    {
        var indexCount = batch.Corners.Length / 4 * Triangles.Length;
        // The indices grow to twice the need, so that slowly growing batches seldom rebuild them.
        // Every quad has four corners and six indices: at 7 gives 7 / 6 * 4 + Triangles[1] = 5.
        if (indexCount > geometry.IndexCount)
            geometry.SetIndices([.. Enumerable.Range(0, 2 * indexCount).Select(at => at / 6 * 4 + Triangles[at % 6])]);
        geometry.SetVertices(batch.Corners, BufferUsageARB.StreamDraw);
        shader.Use();
        shapes.Bind(Shader.PatternUnit);
        geometry.Draw(..indexCount);
    }
}
