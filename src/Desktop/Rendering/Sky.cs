using Silk.NET.OpenGL;

namespace Brawlix.Desktop.Rendering;

/// <summary>The sky of a shot's look, behind all that has depth.</summary>
/// <remarks>It depends on nothing but the look and the size, so it can be painted once and a frame can start from a
/// copy of it: a software driver makes painting it cost as much as a mesh that fills the screen.</remarks>
sealed class Sky(GL gl)
{
    readonly ScreenPass pass = new(gl, "sky");
    readonly uint framebuffer = gl.GenFramebuffer();
    (Color Top, Color Middle, Color Bottom, Color Halo, Vector2 HaloAt, PixelSize Size)? painted;
    GpuTexture? texture;

    /// <summary>Draws the sky where nothing nearer has been drawn.</summary>
    public void Draw() => pass.Draw();

    /// <summary>The framebuffer of a picture of the sky alone. The shot's uniforms must be bound.</summary>
    public uint Painted(Look look, PixelSize size)
    {
        var wanted = (look.SkyTop, look.SkyMiddle, look.SkyBottom, look.Halo, look.HaloAt, size);
        if (painted == wanted)
            return framebuffer;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (painted?.Size != size)
        {
            texture?.Dispose();
            texture = GpuTexture.Blank(gl, size, InternalFormat.Rgba8, PixelFormat.Rgba);
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, texture.Id, 0);
        }
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        pass.Draw();
        painted = wanted;
        return framebuffer;
    }
}
