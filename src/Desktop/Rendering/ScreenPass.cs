using Silk.NET.OpenGL;

namespace Brawlix.Desktop.Rendering;

/// <summary>A shader that is run over the whole picture, behind all that has depth.</summary>
sealed class ScreenPass(GL gl, string shaderName)
{
    readonly Shader shader = new(gl, shaderName);
    readonly uint noVertices = gl.GenVertexArray();

    public void Draw()
    {
        shader.Use();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
