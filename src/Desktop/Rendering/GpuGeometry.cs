/*
 * Holds a vertex array with its vertex and index buffers, and draws ranges of triangles from them.
 * The constructor records how the bytes of a vertex are split into shader slots; the data follows
 * through SetVertices and SetIndices, in either order, and can be replaced later. Draw relies on
 * the count, type and width that the last SetIndices stored. The calls need the OpenGL context of
 * the GL that was passed in.
 */
using Silk.NET.OpenGL;

namespace Brawlix.Desktop.Rendering;

/// <summary>Indexed triangles on the graphics card.</summary>
sealed unsafe class GpuGeometry : IDisposable
{
    /// <summary>One entry of a vertex layout: so many numbers of one type, which the shader reads as it says.</summary>
    public readonly record struct Field(int Count, VertexAttribType Type, Reading Reading = Reading.Float)
    {
        public static Field Floats(int count) => new(count, VertexAttribType.Float);

        public static readonly Field Integer = new(1, VertexAttribType.Int, Reading.Integer);

        /// <summary>Four bytes that the shader reads as a colour from 0 to 1.</summary>
        public static readonly Field ColorBytes = new(4, VertexAttribType.UnsignedByte, Reading.Fraction);

        /// <summary>A direction as <see cref="NormalPacking"/> packs it; the shader unfolds it.</summary>
        public static readonly Field Direction = new(2, VertexAttribType.Short);

        /// <summary>Two bytes that the shader reads as a number from 0 to 1.</summary>
        public static readonly Field Fraction = new(1, VertexAttribType.UnsignedShort, Reading.Fraction);

        /// <summary>Two bytes that the shader reads as an unsigned integer.</summary>
        public static readonly Field SmallInteger = new(1, VertexAttribType.UnsignedShort, Reading.Integer);

        /// <summary>
        /// Floats and four-byte integers fall to the last case. A Direction is two shorts, so 2 * 2
        /// = 4 bytes.
        /// </summary>
        public int Bytes =>
            Count
            * Type switch
            {
                VertexAttribType.UnsignedByte => 1,
                VertexAttribType.Short or VertexAttribType.UnsignedShort => 2,
                _ => 4,
            };
    }

    public enum Reading
    {
        /// <summary>As the numbers they are.</summary>
        Float,

        /// <summary>Scaled so that the greatest value of the type is 1.</summary>
        Fraction,

        Integer,
    }

    readonly GL gl;
    readonly uint array;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    /// <summary>
    /// Set together with IndexCount by SetIndices, since Draw must read the indices in the width in
    /// which they were uploaded.
    /// </summary>
    DrawElementsType indexType;
    int indexBytes;

    public GpuGeometry(GL gl, params Field[] layout)
    {
        this.gl = gl;
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, so binding the array later brings its index
        // buffer along.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        // Vertices lie interleaved without gaps, so the stride is the sum of the fields. For the
        // layout in Of that is 12 + 4 + 4 + 8 + 2 + 2 + 4 = 36 bytes.
        var stride = (uint)layout.Sum(field => field.Bytes);
        var offset = 0;
        // The slot number is the field's place in the layout, and the offset grows by the field
        // just described: 0, 12, 16, 20, 28, 30 and 32 for the layout in Of.
        for (var slot = 0u; slot < layout.Length; offset += layout[slot++].Bytes)
        {
            var (count, type, reading) = layout[slot];
            gl.EnableVertexAttribArray(slot);
            if (reading == Reading.Integer)
                gl.VertexAttribIPointer(slot, count, (VertexAttribIType)type, stride, (void*)offset);
            else
                gl.VertexAttribPointer(
                    slot,
                    count,
                    (VertexAttribPointerType)type,
                    reading == Reading.Fraction,
                    stride,
                    (void*)offset
                );
        }
    }

    public int IndexCount { get; private set; }

    public static GpuGeometry Of(GL gl, Mesh mesh)
    {
        // The order of these fields must match that of HullVertex, and sets the slots 0 to 6 that
        // the shader reads.
        var geometry = new GpuGeometry(
            gl,
            Field.Floats(3),
            Field.Direction,
            Field.ColorBytes,
            Field.Floats(2),
            Field.Fraction,
            Field.SmallInteger,
            Field.Direction
        );
        // Hull normals run parallel to the vertices, one for each index.
        var (vertices, hullNormals) = (new HullVertex[mesh.Vertices.Length], mesh.HullNormals);
        for (var index = 0; index < vertices.Length; index++)
        {
            var vertex = mesh.Vertices[index];
            vertices[index] = new HullVertex(
                vertex.Position,
                vertex.PackedNormal,
                vertex.PackedColor,
                vertex.Uv,
                vertex.PackedGlow,
                (ushort)vertex.Bone,
                hullNormals[index]
            );
        }
        geometry.SetVertices<HullVertex>(vertices, BufferUsageARB.StaticDraw);
        geometry.SetIndices(mesh.Indices);
        return geometry;
    }

    /// <summary>
    /// Replaces the whole buffer. T must have the bytes of the constructor's layout, which is not
    /// checked here.
    /// </summary>
    public void SetVertices<T>(ReadOnlySpan<T> vertices, BufferUsageARB usage)
        where T : unmanaged
    {
        // The array buffer binding is not part of the vertex array, so the buffer is bound by
        // itself.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<ushort> indices) => SetIndices(indices, DrawElementsType.UnsignedShort);

    public void SetIndices(ReadOnlySpan<int> indices) => SetIndices(indices, DrawElementsType.UnsignedInt);

    /// <summary>
    /// The vertex array is bound first because the upload goes to the index buffer of whichever
    /// array is bound.
    /// </summary>
    void SetIndices<T>(ReadOnlySpan<T> indices, DrawElementsType type)
        where T : unmanaged
    {
        gl.BindVertexArray(array);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        (IndexCount, indexType, indexBytes) = (indices.Length, type, sizeof(T));
    }

    /// <summary>
    /// The range counts indices, not triangles, and throws if it reaches beyond IndexCount. OpenGL
    /// wants the start in bytes: 6..12 with two-byte indices draws 6 indices from byte 12.
    /// </summary>
    public void Draw(Range indices)
    {
        var (first, count) = indices.GetOffsetAndLength(IndexCount);
        gl.BindVertexArray(array);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, indexType, (void*)(first * indexBytes));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    // As the shader reads it: 36 bytes, with nothing between the fields.
    readonly record struct HullVertex(
        Vector3 Position,
        uint Normal,
        uint Color,
        Vector2 Uv,
        ushort Glow,
        ushort Bone,
        uint HullNormal
    );
}
