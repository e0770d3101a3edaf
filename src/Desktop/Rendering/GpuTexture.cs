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
        texture.Fill([pattern]);
        return texture;
    }

    /// <summary>Patterns of one size as the layers of one texture; they do not repeat.</summary>
    public static GpuTexture Stack(GL gl, Pattern[] layers)
    {
        var texture = new GpuTexture(gl, TextureTarget.Texture2DArray, GLEnum.LinearMipmapNearest, GLEnum.ClampToEdge);
        texture.Fill(layers);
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

    void Fill(Pattern[] layers)
    {
        var (side, depth) = (layers[0].Size, (uint)layers.Length);
        var level = 0;
        foreach (var texels in Levels(layers))
        {
            var width = (uint)(side >> level);
            fixed (uint* start = texels)
            {
                if (target == TextureTarget.Texture2DArray)
                    gl.TexImage3D(
                        target,
                        level,
                        InternalFormat.Rgba8,
                        width,
                        width,
                        depth,
                        0,
                        GLEnum.Rgba,
                        GLEnum.UnsignedByte,
                        start
                    );
                else
                    gl.TexImage2D(
                        target,
                        level,
                        InternalFormat.Rgba8,
                        width,
                        width,
                        0,
                        GLEnum.Rgba,
                        GLEnum.UnsignedByte,
                        start
                    );
            }
            level++;
        }
    }

    /// <summary>The texels of the patterns at each size from their own down to one texel, as rows of RGBA bytes.</summary>
    /// <remarks>The smaller sizes are made here rather than by the driver: a software one takes longer over them than
    /// over painting the patterns.</remarks>
    internal static IEnumerable<uint[]> Levels(Pattern[] layers)
    {
        var (side, depth) = (layers[0].Size, layers.Length);
        var texels = Paint(layers);
        yield return texels;
        for (; side > 1; side /= 2)
            yield return texels = Halved(texels, side, depth);
    }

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

    /// <summary>Each layer at half its side, every texel sampled between those of the larger size at its middle, as
    /// the driver does: the mean of two by two, and of an odd side's three the middle one.</summary>
    static uint[] Halved(uint[] texels, int side, int depth)
    {
        var half = side / 2;
        var taps = new (int First, float Weight)[half];
        for (var at = 0; at < half; at++)
        {
            var middle = (at + 0.5f) * side / half - 0.5f;
            taps[at] = ((int)middle, 1 - (middle - (int)middle));
        }
        var smaller = new uint[half * half * depth];
        Parallel.For(0, half * depth, Row);
        return smaller;

        void Row(int row)
        {
            var (layer, (top, down)) = (row / half, taps[row % half]);
            for (var x = 0; x < half; x++)
            {
                var (left, across) = taps[x];
                var mean =
                    down * (across * At(left, top) + (1 - across) * At(left + 1, top))
                    + (1 - down) * (across * At(left, top + 1) + (1 - across) * At(left + 1, top + 1))
                    + new Vector4(0.5f);
                smaller[row * half + x] = (uint)mean.X | (uint)mean.Y << 8 | (uint)mean.Z << 16 | (uint)mean.W << 24;
            }

            Vector4 At(int column, int y)
            {
                var texel = texels[(layer * side + Math.Min(y, side - 1)) * side + Math.Min(column, side - 1)];
                return new Vector4(texel & 0xFF, texel >> 8 & 0xFF, texel >> 16 & 0xFF, texel >> 24);
            }
        }
    }
}
