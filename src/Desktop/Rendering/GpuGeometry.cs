using Silk.NET.OpenGL;

namespace Brawlix.Desktop.Rendering;

/// <summary>Indexed triangles on the graphics card.</summary>
sealed unsafe class GpuGeometry : IDisposable
{
    /// <summary>In a vertex layout, one integer; every other entry but <see cref="ColorBytes"/> is a number of floats.</summary>
    public const int Integer = 0;

    /// <summary>In a vertex layout, four bytes that the shader reads as a colour from 0 to 1.</summary>
    public const int ColorBytes = -1;

    readonly GL gl;
    readonly uint array;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;

    public GpuGeometry(GL gl, params int[] layout)
    {
        this.gl = gl;
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        var stride = (uint)layout.Sum(BytesOf);
        var offset = 0;
        for (var slot = 0u; slot < layout.Length; offset += BytesOf(layout[slot++]))
        {
            gl.EnableVertexAttribArray(slot);
            if (layout[slot] == Integer)
                gl.VertexAttribIPointer(slot, 1, VertexAttribIType.Int, stride, (void*)offset);
            else if (layout[slot] == ColorBytes)
                gl.VertexAttribPointer(slot, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)offset);
            else
                gl.VertexAttribPointer(slot, layout[slot], VertexAttribPointerType.Float, false, stride, (void*)offset);
        }

        static int BytesOf(int entry) => Math.Max(entry, 1) * sizeof(float);
    }

    public int IndexCount { get; private set; }

    public static GpuGeometry Of(GL gl, Mesh mesh)
    {
        var geometry = new GpuGeometry(gl, 3, 3, ColorBytes, 3, Integer, 3);
        var (vertices, hullNormals) = (new HullVertex[mesh.Vertices.Length], mesh.HullNormals);
        for (var index = 0; index < vertices.Length; index++)
        {
            var vertex = mesh.Vertices[index];
            vertices[index] = new HullVertex(
                vertex.Position,
                vertex.Normal,
                vertex.PackedColor,
                vertex.Uv,
                vertex.Glow,
                vertex.Bone,
                hullNormals[index]
            );
        }
        geometry.SetVertices<HullVertex>(vertices, BufferUsageARB.StaticDraw);
        geometry.SetIndices(mesh.Indices);
        return geometry;
    }

    public void SetVertices<T>(ReadOnlySpan<T> vertices, BufferUsageARB usage)
        where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        gl.BindVertexArray(array);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        IndexCount = indices.Length;
    }

    public void Draw(Range indices)
    {
        var (first, count) = indices.GetOffsetAndLength(IndexCount);
        gl.BindVertexArray(array);
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)count,
            DrawElementsType.UnsignedInt,
            (void*)(first * sizeof(int))
        );
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    readonly record struct HullVertex(
        Vector3 Position,
        Vector3 Normal,
        uint Color,
        Vector2 Uv,
        float Glow,
        int Bone,
        Vector3 HullNormal
    );
}
