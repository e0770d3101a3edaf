using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brawlix.Desktop.Rendering;

/// <summary>A picture that is first drawn rough and then resolved into one with smooth edges.</summary>
/// <remarks>One that keeps its scene holds the scene's last picture apart from what is painted over it, so that a
/// frame can draw again only a part of it. With one sample a pixel it also holds a still picture, of the solids that
/// stand still, with their depths, for the parts to start from.</remarks>
sealed class RenderTarget : IDisposable
{
    const int WantedSamples = 4;
    const int StencilBits = 8;

    /// <summary>The bit of the stencil that marks where a frame that draws parts leaves the picture as it was.</summary>
    public const int LeftAsItWas = 0x80;

    readonly GL gl;
    readonly uint rough;
    readonly uint resolved;
    readonly uint finished;
    readonly uint still;
    readonly List<uint> buffers = [];
    readonly GpuTexture? roughTexture;
    readonly GpuTexture texture;
    readonly GpuTexture? finishedTexture;
    readonly GpuTexture? stillTexture;
    readonly GRContext skia;
    SKSurface? surface;
    SKImage? image;

    /// <param name="keepsScene">Whether the scene's last picture is kept for the next frame to start from.</param>
    public RenderTarget(GL gl, GRContext skia, PixelSize size, Quality quality, bool keepsScene = false)
    {
        (this.gl, this.skia, Size) = (gl, skia, size);
        var samples = quality == Quality.Fine ? WantedSamples : 0;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, rough = gl.GenFramebuffer());
        if (samples > 0)
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        else
            roughTexture = AttachTexture();
        var depths = Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved = gl.GenFramebuffer());
        texture = AttachTexture();
        // The widgets' stencils are needed only once the scene is done with its depths, so that without samples one
        // buffer can serve both pictures.
        if (samples > 0)
            depths = Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples: 0);
        else
            Attach(FramebufferAttachment.DepthStencilAttachment, depths);

        finished = resolved;
        if (keepsScene)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, finished = gl.GenFramebuffer());
            finishedTexture = AttachTexture();
            if (samples == 0)
            {
                gl.BindFramebuffer(FramebufferTarget.Framebuffer, still = gl.GenFramebuffer());
                stillTexture = AttachTexture();
                Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples: 0);
            }
            Kept = new KeptScene(keepsStill: stillTexture is not null);
        }
    }

    /// <summary>What the kept scene shows, if the target keeps it.</summary>
    public KeptScene? Kept { get; }

    public PixelSize Size { get; }

    // A scene that will not serve the next frame goes straight to the picture that is painted on.
    uint Finished => Kept is { ServesNext: true } ? finished : resolved;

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

    /// <summary>Whether the rough picture has one sample a pixel, so that a picture of its size can be copied in.</summary>
    public bool IsSingleSampled => roughTexture is not null;

    /// <param name="backdrop">The framebuffer of a picture of the same size to start from, in place of an empty one.</param>
    /// <param name="parts">The parts of the kept scene to draw again, in pixels from the bottom left, or
    /// <see cref="KeptScene.Whole"/>. All drawing is cut off beyond the rectangle around them until they are resolved.</param>
    /// <returns>Whether the stencil confines drawing to the parts: its bit <see cref="LeftAsItWas"/> is set between
    /// them, and the depth there is the farthest.</returns>
    public bool Begin(uint? backdrop, IReadOnlyList<SKRectI?> parts)
    {
        var cleared = Start(rough, backdrop, parts);
        if (parts is not [_, _, ..])
        {
            CutOffBeyond(parts[0]);
            gl.Clear(cleared);
            return false;
        }
        CutOffBeyond(KeptScene.Around(parts));
        gl.ClearStencil(LeftAsItWas);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        gl.ClearStencil(0);
        foreach (var part in parts)
        {
            CutOffBeyond(part);
            gl.Clear(cleared & ~ClearBufferMask.DepthBufferBit);
        }
        CutOffBeyond(KeptScene.Around(parts));
        return true;
    }

    /// <summary>Begins the still picture where it is out of date, from the backdrop or clear, for the solids that stand
    /// still to be drawn there. Between the parts it keeps its colours, depths and stencil, but for the bit
    /// <see cref="LeftAsItWas"/>, which it sets there as <see cref="Begin"/> does.</summary>
    public bool BeginStill(uint? backdrop, IReadOnlyList<SKRectI?> parts)
    {
        var cleared = Start(still, backdrop, parts);
        var isConfined = parts is [_, _, ..];
        if (isConfined)
        {
            CutOffBeyond(KeptScene.Around(parts));
            ClearStencilBit(LeftAsItWas);
        }
        foreach (var part in parts)
        {
            CutOffBeyond(part);
            gl.Clear(cleared);
        }
        CutOffBeyond(isConfined ? KeptScene.Around(parts) : parts[0]);
        return isConfined;
    }

    /// <summary>Begins the rough picture's parts as copies of the still picture, its depths and stencil included, for what
    /// does not stand still to be drawn over.</summary>
    /// <returns>Whether the stencil confines drawing to the parts, as <see cref="Begin(uint?, IReadOnlyList{SKRectI?})"/>
    /// tells.</returns>
    public bool BeginFromStill(IReadOnlyList<SKRectI?> parts)
    {
        const ClearBufferMask everything =
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        var isConfined = parts is [_, _, ..];
        if (isConfined)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, rough);
            CutOffBeyond(KeptScene.Around(parts));
            gl.ClearStencil(LeftAsItWas);
            gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
            gl.ClearStencil(0);
        }
        foreach (var part in parts)
            Copy(still, rough, part, everything);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, rough);
        gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
        // The still picture keeps the bit where it was last drawn beside its own parts.
        foreach (var part in parts)
        {
            CutOffBeyond(part);
            ClearStencilBit(0);
        }
        CutOffBeyond(isConfined ? KeptScene.Around(parts) : parts[0]);
        return isConfined;
    }

    // Copies the backdrop into the parts of a picture and binds it, to be cleared of what the backdrop does not cover.
    ClearBufferMask Start(uint framebuffer, uint? backdrop, IReadOnlyList<SKRectI?> parts)
    {
        foreach (var part in backdrop is null ? [] : parts)
            Copy(backdrop!.Value, framebuffer, part);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
        gl.ClearColor(0, 0, 0, 0);
        gl.ClearStencil(0);
        var cleared = ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        return backdrop is null ? cleared | ClearBufferMask.ColorBufferBit : cleared;
    }

    // Sets the bit that marks what is left as it was to that of the value given, leaving the others.
    void ClearStencilBit(int value)
    {
        gl.StencilMask(LeftAsItWas);
        gl.ClearStencil(value);
        gl.Clear(ClearBufferMask.StencilBufferBit);
        gl.StencilMask(0xFF);
        gl.ClearStencil(0);
    }

    /// <summary>Averages the samples of a part that was drawn. Without any, it binds both pictures for a filter to do
    /// the work.</summary>
    public bool TryResolve(SKRectI? drawn = null)
    {
        // The filter takes each pixel's neighbours into account. Averaging samples takes none, and doing it again beside a
        // part made those pixels differ from the whole picture's.
        SKRectI? reached = null;
        if (drawn is { } part)
        {
            var grown = roughTexture is null ? part : SKRectI.Inflate(part, 1, 1);
            grown.Intersect(new SKRectI(0, 0, Size.Width, Size.Height));
            reached = grown;
        }
        if (roughTexture is null)
            Copy(rough, Finished, reached);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Finished);
        CutOffBeyond(reached);
        roughTexture?.Bind(Shader.PatternUnit);
        return roughTexture is null;
    }

    /// <summary>Ends the scene: a kept one is copied into the picture that is painted on.</summary>
    public void Finish()
    {
        gl.Disable(EnableCap.ScissorTest);
        if (Finished != resolved)
            Copy(finished, resolved);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
    }

    /// <summary>Draws the resolved picture into the window's back buffer with the pass given.</summary>
    /// <remarks>
    /// A copy between framebuffers would do, but the window's runs from the top, and a software driver turns the
    /// picture over with a shader of its own, which it cannot keep between starts.
    /// </remarks>
    public void CopyToWindow(ScreenPass copying)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.ColorMask(true, true, true, true);
        texture.Bind(Shader.PatternUnit);
        copying.Draw();
    }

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
        roughTexture?.Dispose();
        finishedTexture?.Dispose();
        stillTexture?.Dispose();
        gl.DeleteFramebuffers(finished == resolved ? [rough, resolved] : [rough, resolved, finished]);
        if (stillTexture is not null)
            gl.DeleteFramebuffer(still);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    GpuTexture AttachTexture()
    {
        var made = GpuTexture.Blank(gl, Size, InternalFormat.Rgba8, PixelFormat.Rgba);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, made.Id, 0);
        return made;
    }

    uint Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffers[^1]);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            (uint)samples,
            format,
            (uint)Size.Width,
            (uint)Size.Height
        );
        Attach(attachment, buffers[^1]);
        return buffers[^1];
    }

    void Attach(FramebufferAttachment attachment, uint buffer) =>
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);

    void CutOffBeyond(SKRectI? part)
    {
        if (part is not { } cut)
            return;
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(cut.Left, cut.Top, (uint)cut.Width, (uint)cut.Height);
    }

    void Copy(uint from, uint to, SKRectI? part = null, ClearBufferMask what = ClearBufferMask.ColorBufferBit)
    {
        // Rectangles here run upward from the bottom left, so that the top of one is its lower edge.
        var (left, bottom, right, top) = part is { } cut
            ? (cut.Left, cut.Top, cut.Right, cut.Bottom)
            : (0, 0, Size.Width, Size.Height);
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, what, GLEnum.Nearest);
    }
}
