using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brawlix.Desktop.Rendering;

/// <summary>
/// Draws shots: shadows, solid meshes, sky, the hidden parts of figures, translucent meshes and particles, in that
/// order.
/// </summary>
/// <remarks>All colours are written with their alpha multiplied in, so one blend mode serves everything.</remarks>
sealed class ShotRenderer(GL gl, Quality quality)
{
    readonly MeshPainter meshes = new(gl, quality);
    readonly QuadPainter quads = new(gl);
    readonly ShadowMap shadows = new(gl);
    readonly StillCasters stillCasters = new();
    readonly Sky sky = new(gl);
    readonly ScreenPass smoothing = new(gl, "smoothing");
    readonly uint uniformBuffer = gl.GenBuffer();
    int otherDrawCalls;
    bool isConfined;

    // The kept scene of the target being drawn, which tells what its still picture shows.
    KeptScene? keptScene;

    /// <summary>The draw calls made since the last frame ended.</summary>
    public int DrawCalls => meshes.DrawCalls + otherDrawCalls;

    /// <param name="hidden">Rectangles of the picture, from the bottom left, that what is painted over it hides.</param>
    /// <returns>Whether the picture changed; a kept scene in which nothing changed is left as it was.</returns>
    public bool Draw(Shot shot, RenderTarget target, bool withSky, IReadOnlyList<SKRectI>? hidden = null)
    {
        ResetState();
        shadows.Aim(shot, target.Size.Aspect);
        var uniforms = new ShotUniforms(shot, target.Size, shadows);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, uniformBuffer);
        gl.BufferData(
            BufferTargetARB.UniformBuffer,
            new ReadOnlySpan<ShotUniforms>(in uniforms),
            BufferUsageARB.StreamDraw
        );
        // A kept scene is drawn again only in the parts that changed, in each of which all that lies wholly beside it
        // is left out.
        var parts =
            target.Kept?.Take(shot, target.Size, uniforms.WorldToClip, shadows.Texel, hidden ?? []) ?? KeptScene.Whole;
        if (parts.Count == 0)
        {
            stillCasters.Skip();
            target.Finish();
            return false;
        }
        if (shot.TakesShadows)
            DrawShadows(shot, isMainView: withSky);
        var kept = keptScene = target.Kept;
        if (kept?.StillToDraw is [_, ..] stale)
        {
            var reach = new ViewVolume(uniforms.WorldToClip, shot.Look.Bend, kept.Reach(stale, target.Size));
            DrawStill(shot, target, withSky, reach, stale);
        }
        var area = kept?.Reach(parts, target.Size);
        DrawParts(shot, target, withSky, new ViewVolume(uniforms.WorldToClip, shot.Look.Bend, area), parts);

        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.StencilTest);
        foreach (var part in parts)
        {
            if (!target.TryResolve(part))
                Draw(smoothing);
        }
        target.Finish();
        return true;
    }

    // The solids that stand still are drawn into the still picture where it is out of date, as the parts would draw them.
    void DrawStill(Shot shot, RenderTarget target, bool withSky, ViewVolume view, IReadOnlyList<SKRectI?> stale)
    {
        meshes.View = view;
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        isConfined = target.BeginStill(withSky ? sky.Painted(shot.Look, target.Size) : null, stale);
        DrawSolids(shot, view, still: true);
    }

    // All parts are drawn in one pass, so that each visual's vertices are worked on once, and the stencil keeps what
    // lies between them as it was. Parts that start from the still picture draw only the other solids.
    void DrawParts(Shot shot, RenderTarget target, bool withSky, ViewVolume view, IReadOnlyList<SKRectI?> parts)
    {
        meshes.View = view;
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        var fromStill = target.Kept?.StillToDraw is not null;
        // Solids cover the sky without blending, so it may as well be there first.
        var startsWithSky = withSky && target.IsSingleSampled;
        isConfined = fromStill
            ? target.BeginFromStill(parts)
            : target.Begin(startsWithSky ? sky.Painted(shot.Look, target.Size) : null, parts);
        DrawSolids(shot, view, still: fromStill ? false : null);

        gl.DepthMask(false);
        if (withSky && !startsWithSky)
        {
            sky.Draw();
            otherDrawCalls++;
        }

        gl.Enable(EnableCap.Blend);
        if (!shot.Silhouetted.IsEmpty)
            DrawHiddenParts(shot.Silhouetted, view);
        foreach (var visual in shot.Translucents)
        {
            if (view.MayShow(visual))
                DrawTranslucent(visual);
        }
        if (!shot.Quads.Corners.IsEmpty)
        {
            quads.Draw(shot.Quads);
            otherDrawCalls++;
        }
    }

    // Where parts are drawn, only the pixels whose stencil has the bit of what is left as it was clear are drawn on.
    void Confine()
    {
        if (!isConfined)
        {
            gl.Disable(EnableCap.StencilTest);
            return;
        }
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Equal, 0, RenderTarget.LeftAsItWas);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
    }

    /// <inheritdoc cref="MeshPainter.Prepare"/>
    public void Prepare(Mesh mesh) => meshes.Prepare(mesh);

    public void EndFrame()
    {
        meshes.EndFrame();
        stillCasters.EndFrame();
        otherDrawCalls = 0;
    }

    // The painter of the widgets shares the context and leaves it in any state, and a software driver
    // compiles a shader anew for each state that it meets it in.
    void ResetState()
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.Dither);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.StencilMask(0xFF);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
    }

    /// <param name="still">Whether to draw only the solids that the still picture shows, or only the others.</param>
    void DrawSolids(Shot shot, ViewVolume view, bool? still)
    {
        Confine();
        var marksFigures = !shot.Silhouetted.IsEmpty;
        if (marksFigures)
            MarkFigures();
        // Figures go first: they stand in front of much of the scene, whose pixels behind them then fail the depth test
        // before they are shaded.
        // Drawn whole, the other solids come after the figures and take the pixels where both lie as deep; over the still
        // picture the figures must leave them those.
        if (still == false)
            gl.DepthFunc(DepthFunction.Less);
        DrawSolids(shot.Solids, view, marksFigures, figures: true, still);
        gl.DepthFunc(DepthFunction.Lequal);
        DrawSolids(shot.Solids, view, marksFigures, figures: false, still);
        Confine();
    }

    void DrawSolids(ReadOnlySpan<MeshVisual> solids, ViewVolume view, bool marksFigures, bool figures, bool? still)
    {
        foreach (var visual in solids)
        {
            if (visual is SkinnedVisual != figures || !view.MayShow(visual))
                continue;
            // Of a solid in the still picture the parts draw only the runs on which a shadow moves.
            IReadOnlySet<int>? only = null;
            if (still is { } wanted && keptScene!.IsStill(visual) != wanted)
            {
                only = keptScene.ShadedPatches(visual);
                if (wanted || only is null)
                    continue;
            }
            if (marksFigures)
            {
                var number = visual.Silhouette?.Number ?? 0;
                if (isConfined)
                    gl.StencilFunc(StencilFunction.Equal, number, RenderTarget.LeftAsItWas);
                else
                    gl.StencilFunc(StencilFunction.Always, number, 0xFF);
            }
            meshes.DrawSurface(visual, only);
            meshes.DrawOutline(visual, only);
        }
    }

    // Every solid leaves in the stencil the number of the figure it belongs to, 0 for none, so that the nearest
    // surface at each pixel tells whose it is.
    void MarkFigures()
    {
        gl.Enable(EnableCap.StencilTest);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
    }

    // Where a figure lies behind a solid that is not part of itself, it shows in its flat colour; effects in front of
    // it hide nothing. The stencil is left as it is, for a figure behind another must not hide that one's hidden parts.
    // Between parts nothing is nearer than the farthest depth, so that nothing is drawn there either.
    void DrawHiddenParts(ReadOnlySpan<MeshVisual> visuals, ViewVolume view)
    {
        gl.Enable(EnableCap.StencilTest);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        gl.DepthFunc(DepthFunction.Greater);
        foreach (var visual in visuals)
        {
            if (!view.MayShow(visual))
                continue;
            gl.StencilFunc(StencilFunction.Notequal, visual.Silhouette!.Number, 0xFF);
            meshes.DrawSilhouette(visual);
        }
        gl.DepthFunc(DepthFunction.Lequal);
        Confine();
    }

    // The casters of the main view that have stood still are drawn once into depths of their own, from which later
    // frames start as long as the map is aimed as it was and none of them has moved, so that only the others are drawn.
    void DrawShadows(Shot shot, bool isMainView)
    {
        var view = meshes.View = new ViewVolume(shadows.WorldToClip, default);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2, 4);
        var fromStill = isMainView && stillCasters.Prepare(shot.Casters, view, shadows, meshes);
        shadows.Begin(fromStill);
        foreach (var visual in shot.Casters)
        {
            if (view.MayShow(visual) && !(fromStill && stillCasters.Holds(visual)))
                meshes.DrawCaster(visual);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
        shadows.Bind();
    }

    void Draw(ScreenPass pass)
    {
        pass.Draw();
        otherDrawCalls++;
    }

    void DrawTranslucent(MeshVisual visual)
    {
        // A fading figure first claims its depth, so that it fades as one piece and shows none of its insides.
        if (visual.Material.Blending == Blending.Opaque || visual.Material.Outline > 0)
        {
            gl.DepthMask(true);
            gl.ColorMask(false, false, false, false);
            meshes.DrawSurface(visual);
            gl.ColorMask(true, true, true, true);
            gl.DepthMask(false);
        }
        meshes.DrawSurface(visual);
        meshes.DrawOutline(visual);
    }
}
