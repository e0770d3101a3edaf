using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brawlix.Desktop.Rendering;

/// <summary>A picture that is drawn with several samples a pixel and then resolved, for smooth edges.</summary>
sealed class RenderTarget : IDisposable
{
    const int WantedSamples = 4;
    const int StencilBits = 8;

    readonly GL gl;
    readonly uint sampled;
    readonly uint resolved;
    readonly List<uint> buffers = [];
    readonly GpuTexture texture;
    readonly GRContext skia;
    SKSurface? surface;
    SKImage? image;

    public RenderTarget(GL gl, GRContext skia, PixelSize size)
    {
        (this.gl, this.skia, Size) = (gl, skia, size);
        var samples = Math.Min(WantedSamples, gl.GetInteger((GetPName)GLEnum.MaxSamples));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampled = gl.GenFramebuffer());
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);

        texture = GpuTexture.Blank(gl, size, InternalFormat.Rgba8, PixelFormat.Rgba);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved = gl.GenFramebuffer());
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, texture.Id, 0);
        Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples: 0);
    }

    public PixelSize Size { get; }

    /// <summary>The resolved picture, to paint on.</summary>
    public SKSurface Surface
    {
        get
        {
            if (surface is not null)
                return surface;
            var buffer = new GRGlFramebufferInfo(resolved, (uint)GLEnum.Rgba8);
            using var backend = new GRBackendRenderTarget(Size.Width, Size.Height, 0, StencilBits, buffer);
            return surface = SKSurface.Create(skia, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
    }

    /// <summary>The resolved picture, to paint with. It changes when the target is drawn again.</summary>
    public SKImage Image
    {
        get
        {
            if (image is not null)
                return image;
            var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, texture.Id, (uint)GLEnum.Rgba8);
            using var backend = new GRBackendTexture(Size.Width, Size.Height, mipmapped: false, info);
            return image = SKImage.FromTexture(skia, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
    }

    public void Begin()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampled);
        gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void Resolve() => Copy(sampled, resolved);

    public void CopyToWindow() => Copy(resolved, 0);

    /// <summary>A copy of the resolved picture in ordinary memory.</summary>
    public SKImage Read()
    {
        using var bitmap = new SKBitmap(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return SKImage.FromBitmap(bitmap);
    }

    public void Dispose()
    {
        surface?.Dispose();
        image?.Dispose();
        texture.Dispose();
        gl.DeleteFramebuffers([sampled, resolved]);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        const RenderbufferTarget Kind = RenderbufferTarget.Renderbuffer;
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(Kind, buffers[^1]);
        gl.RenderbufferStorageMultisample(Kind, (uint)samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Kind, buffers[^1]);
    }

    void Copy(uint from, uint to)
    {
        var (width, height) = Size;
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }
}
