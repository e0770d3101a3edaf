/*
 * Checks the mipmap levels that GpuTexture computes against those that OpenGL makes from the same
 * full-size image. Each case uploads only level 0, lets the driver derive the rest, then reads
 * them back and compares them channel by channel.
 */
using Brawlix.Desktop.Rendering;
using Silk.NET.OpenGL;

namespace Brawlix.Desktop.Tests.Rendering;

[Collection(GraphicsDriver.Collection)]
public sealed class GpuTextureTests : IDisposable
{
    // Of a side that halves down to three, with a bright middle, as the particles' are.
    static readonly Pattern Dot = new(
        at => new Color(at.X, at.Y, 0.5f * at.X * at.Y, (1 - 2 * Vector2.Distance(at, new(0.5f))).Saturated),
        96
    );

    /// <summary>
    /// xUnit creates the class anew for each case, so each has its own window, disposed of
    /// afterwards.
    /// </summary>
    readonly Window window = Window.Unseen();

    public void Dispose() => window.Dispose();

    /// <summary>
    /// Static fields are initialised from top to bottom, so Dot must stay above this or the stacks
    /// would hold null.
    /// </summary>
    static readonly Dictionary<string, Pattern[]> Stacks = new()
    {
        ["clouds"] = [Pattern.Clouds],
        ["dot"] = [Dot],
        ["two layers"] = [Pattern.Spot, Dot],
    };

    // The driver's own smaller sizes are the measure. Each is made from the one above it, so that a texel's rounding
    // may add up to a step at each halving.
    [Theory]
    [InlineData("clouds")]
    [InlineData("dot")]
    [InlineData("two layers")]
    public void The_smaller_sizes_of_patterns_are_those_that_the_driver_makes(string stack)
    {
        var layers = Stacks[stack];
        var gl = GL.GetApi(window.FindGlFunction);
        var target = layers.Length > 1 ? TextureTarget.Texture2DArray : TextureTarget.Texture2D;
        // The first layer's size stands for the whole stack, so layers stacked together must be
        // equally large.
        var (side, depth) = ((uint)layers[0].Size, (uint)layers.Length);
        var ours = GpuTexture.Levels(layers).ToList();
        var texture = gl.GenTexture();
        gl.BindTexture(target, texture);
        if (target == TextureTarget.Texture2DArray)
            gl.TexImage3D<uint>(
                target,
                0,
                InternalFormat.Rgba8,
                side,
                side,
                depth,
                0,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                ours[0]
            );
        else
            gl.TexImage2D<uint>(
                target,
                0,
                InternalFormat.Rgba8,
                side,
                side,
                0,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                ours[0]
            );
        gl.GenerateMipmap(target);

        // A side of 96 gives Log2 = 6 and so seven levels: 96, 48, 24, 12, 6, 3 and 1.
        Assert.Equal(BitOperations.Log2(side) + 1, ours.Count);
        // Level 0 is skipped because the driver was given ours.
        for (var level = 1; level < ours.Count; level++)
        {
            var theirs = new uint[ours[level].Length];
            gl.GetTexImage<uint>(target, level, GLEnum.Rgba, GLEnum.UnsignedByte, theirs);
            // For an array texture the driver returns the layers one after another, so ours must
            // hold them in that order too.
            var worst = Enumerable.Range(0, theirs.Length).Max(at => Farthest(ours[level][at], theirs[at]));
            Assert.True(worst <= level, $"At the size {side >> level} a channel differs by {worst}.");
        }
        gl.DeleteTexture(texture);
    }

    /// <summary>
    /// Gives the largest difference among the four bytes of two packed texels: 0x00000510 and
    /// 0x00000213 differ by 3 in both low bytes, so the result is 3. The casts to int come before
    /// the subtraction, since unsigned values would wrap round instead of going negative.
    /// </summary>
    static int Farthest(uint one, uint other) =>
        Enumerable
            .Range(0, 4)
            .Max(channel => Math.Abs((int)(one >> 8 * channel & 0xFF) - (int)(other >> 8 * channel & 0xFF)));
}
