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

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        depths = GpuTexture.Blank(gl, new(Size, Size), InternalFormat.DepthComponent16, PixelFormat.DepthComponent);
        depths.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, depths.Id, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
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

    public void Begin()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Size, Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Bind() => depths.Bind(Shader.ShadowUnit);

    /// <summary>How far off the action probably is: where the line of sight comes down to the floor.</summary>
    static float FocusDistance(Viewpoint view) => Math.Abs(view.Position.Y) / Math.Max(-view.Forward.Y, MinDescent);
}
