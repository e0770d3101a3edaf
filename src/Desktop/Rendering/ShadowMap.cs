using Silk.NET.OpenGL;

namespace Brawlix.Desktop.Rendering;

/// <summary>The depths of the unbent world as the sun sees it, around where the camera looks.</summary>
sealed class ShadowMap
{
    public const int Size = 1536;

    const float HalfDepth = 60;
    const float MinReach = 5;
    const float MaxReach = 40;
    const float MinDescent = 0.2f;

    // The area covered changes only in steps of this ratio, since every change makes the shadows' edges crawl.
    const float ReachStep = 1.25f;

    readonly GL gl;
    readonly uint framebuffer;
    readonly GpuTexture depths;

    // The depths of the casters that stand still, from which each frame starts while the map is aimed as it was.
    readonly uint stillFramebuffer;
    readonly GpuTexture stillDepths;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        (framebuffer, depths) = MakeDepths();
        depths.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        (stillFramebuffer, stillDepths) = MakeDepths();
    }

    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>The width of one texel in the world.</summary>
    public float Texel { get; private set; }

    public void Aim(Shot shot, float aspect)
    {
        var view = shot.Viewpoint;
        var distance = FocusDistance(view);
        var wanted = Math.Clamp(1.6f * distance * view.Slope * Math.Max(aspect, 1), MinReach, MaxReach);
        var reach = MathF.Pow(ReachStep, MathF.Ceiling(MathF.Log(wanted, ReachStep)));
        Texel = 2 * reach / Size;

        var toSunSpace = Quaternion.Conjugate(Quaternion.Facing(-shot.Look.ToSun));
        var middle = toSunSpace * (view.Position + view.Forward * distance);
        WorldToClip =
            Matrix4x4.CreateFromQuaternion(toSunSpace)
            * Matrix4x4.CreateTranslation(-Vector3.Round(middle / Texel) * Texel)
            * Matrix4x4.CreateScale(1 / reach, 1 / reach, 1 / HalfDepth);
    }

    /// <param name="fromStill">Whether to start from the depths that <see cref="BeginStill"/> began, not from none.</param>
    public void Begin(bool fromStill)
    {
        if (fromStill)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, stillFramebuffer);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
            gl.BlitFramebuffer(0, 0, Size, Size, 0, 0, Size, Size, ClearBufferMask.DepthBufferBit, GLEnum.Nearest);
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Size, Size);
        if (!fromStill)
            gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Begins the depths of the casters that stand still, for later frames to start from.</summary>
    public void BeginStill()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, stillFramebuffer);
        gl.Viewport(0, 0, Size, Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Bind() => depths.Bind(Shader.ShadowUnit);

    (uint Framebuffer, GpuTexture Depths) MakeDepths()
    {
        var made = GpuTexture.Blank(gl, new(Size, Size), InternalFormat.DepthComponent16, PixelFormat.DepthComponent);
        var buffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, buffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, made.Id, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return (buffer, made);
    }

    /// <summary>How far off the action probably is: where the line of sight comes down to the floor.</summary>
    static float FocusDistance(Viewpoint view) => Math.Abs(view.Position.Y) / Math.Max(-view.Forward.Y, MinDescent);
}
