using Silk.NET.OpenGL;

namespace Brawlix.Desktop.Rendering;

/// <summary>Indexed triangles on the graphics card.</summary>
sealed unsafe class GpuGeometry : IDisposable
{
    /// <summary>In a vertex layout, one integer; every other entry is a number of floats.</summary>
    public const int Integer = 0;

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
            else
                gl.VertexAttribPointer(slot, layout[slot], VertexAttribPointerType.Float, false, stride, (void*)offset);
        }

        static int BytesOf(int entry) => Math.Max(entry, 1) * sizeof(float);
    }

    public int IndexCount { get; private set; }

    public static GpuGeometry Of(GL gl, Mesh mesh)
    {
        var geometry = new GpuGeometry(gl, 3, 3, 4, 3, Integer, 3);
        geometry.SetVertices<HullVertex>(WithHullNormals(mesh.Vertices), BufferUsageARB.StaticDraw);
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

    public void Draw(int indexCount)
    {
        gl.BindVertexArray(array);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    // Vertices that share a place swell in one direction, or the outline would tear open at every hard edge.
    static HullVertex[] WithHullNormals(ReadOnlySpan<Vertex> vertices)
    {
        Dictionary<(Vector3, int), Vector3> sums = [];
        foreach (var vertex in vertices)
            sums[Place(vertex)] = sums.GetValueOrDefault(Place(vertex)) + vertex.Normal;

        var result = new HullVertex[vertices.Length];
        for (var index = 0; index < result.Length; index++)
            result[index] = new HullVertex(vertices[index], sums[Place(vertices[index])].Normalized);
        return result;

        static (Vector3, int) Place(Vertex vertex) => (Vector3.Round(vertex.Position * 2048), vertex.Bone);
    }

    readonly record struct HullVertex(Vertex Vertex, Vector3 HullNormal);
}
