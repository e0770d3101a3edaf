using Silk.NET.OpenGL;

namespace Brawlix.Desktop.Rendering;

/// <summary>A texture on the graphics card. It is left bound when made, for its maker to fill.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly GL gl;
    readonly TextureTarget target;

    GpuTexture(GL gl, TextureTarget target, GLEnum shrinking, GLEnum wrapping)
    {
        (this.gl, this.target, Id) = (gl, target, gl.GenTexture());
        Bind(Shader.PatternUnit);
        Set(TextureParameterName.TextureMinFilter, shrinking);
        Set(TextureParameterName.TextureWrapS, wrapping);
        Set(TextureParameterName.TextureWrapT, wrapping);
    }

    public uint Id { get; }

    public static GpuTexture Blank(GL gl, PixelSize size, InternalFormat format, PixelFormat channels)
    {
        var texture = new GpuTexture(gl, TextureTarget.Texture2D, GLEnum.Linear, GLEnum.ClampToEdge);
        var (width, height) = ((uint)size.Width, (uint)size.Height);
        gl.TexImage2D(texture.target, 0, format, width, height, 0, channels, PixelType.UnsignedByte, null);
        return texture;
    }

    public static GpuTexture Of(GL gl, Pattern pattern)
    {
        var texture = new GpuTexture(gl, TextureTarget.Texture2D, GLEnum.LinearMipmapLinear, GLEnum.Repeat);
        var side = (uint)pattern.Size;
        fixed (uint* texels = Paint([pattern]))
            gl.TexImage2D(
                texture.target,
                0,
                InternalFormat.Rgba8,
                side,
                side,
                0,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                texels
            );
        gl.GenerateMipmap(texture.target);
        return texture;
    }

    /// <summary>Patterns of one size as the layers of one texture; they do not repeat.</summary>
    public static GpuTexture Stack(GL gl, Pattern[] layers)
    {
        var texture = new GpuTexture(gl, TextureTarget.Texture2DArray, GLEnum.LinearMipmapNearest, GLEnum.ClampToEdge);
        var (side, depth) = ((uint)layers[0].Size, (uint)layers.Length);
        fixed (uint* texels = Paint(layers))
            gl.TexImage3D(
                texture.target,
                0,
                InternalFormat.Rgba8,
                side,
                side,
                depth,
                0,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                texels
            );
        gl.GenerateMipmap(texture.target);
        return texture;
    }

    public void Set(TextureParameterName parameter, GLEnum value) => gl.TexParameter(target, parameter, (int)value);

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(target, Id);
        gl.BindSampler((uint)unit, 0);
    }

    public void Dispose() => gl.DeleteTexture(Id);

    static uint[] Paint(Pattern[] layers)
    {
        var side = layers[0].Size;
        var texels = new uint[side * side * layers.Length];
        Parallel.For(0, side * layers.Length, PaintRow);
        return texels;

        void PaintRow(int row)
        {
            for (var column = 0; column < side; column++)
            {
                var color = layers[row / side].At(new Vector2(column + 0.5f, row % side + 0.5f) / side);
                texels[row * side + column] =
                    Byte(color.R) | Byte(color.G) << 8 | Byte(color.B) << 16 | Byte(color.A) << 24;
            }
        }

        static uint Byte(float channel) => (uint)(channel.Saturated * 255 + 0.5f);
    }
}
