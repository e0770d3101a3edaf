using Silk.NET.OpenGL;

namespace Brawlix.Desktop.Rendering;

/// <summary>The switches of the mesh shader. Work that a material does not need is compiled out.</summary>
[Flags]
enum MeshFeatures
{
    Plain = 0,
    Caster = 1,
    Outline = 2,
    Skinned = 4,
    Lit = 8,
    Shadowed = 16,
    Rimmed = 32,
    Patterned = 64,
    Blended = 128,
    Fine = 256,
    Silhouette = 512,
}

/// <summary>Draws mesh visuals: their surfaces, their outlines, and their depths for the shadow map.</summary>
sealed class MeshPainter(GL gl, Quality quality)
{
    const int KeepFrames = 30 * Clock.TicksPerSecond;

    // A software driver works on vertices in the calling thread, and on pixels in others once it is given a batch.
    const int BatchIndices = 3 * 32_000;

    readonly GpuCache<Mesh, GpuGeometry> geometries = new(mesh => GpuGeometry.Of(gl, mesh), KeepFrames);
    readonly GpuCache<Pattern, GpuTexture> patterns = new(pattern => GpuTexture.Of(gl, pattern), KeepFrames);
    readonly Dictionary<MeshFeatures, Shader> shaders = [];
    readonly Vector4[] boneRows = new Vector4[3 * SkinnedVisual.MaxBones];
    readonly List<Range> shownParts = [];
    int batchedIndices;

    public int DrawCalls { get; private set; }

    /// <summary>What lies outside it is left out.</summary>
    public ViewVolume View { get; set; }

    public void DrawCaster(MeshVisual visual) =>
        Draw(visual, visual.ShadowMesh, Use(MeshFeatures.Caster, visual), TriangleFace.Back);

    /// <param name="only">The runs of a solid's triangles to draw, by their order in <see cref="Mesh.Patches"/>; all if
    /// left out.</param>
    public void DrawSurface(MeshVisual visual, IReadOnlySet<int>? only = null)
    {
        var material = visual.Material;
        var shader = Use(FeaturesOf(visual), visual);
        if (material.Pattern is { } pattern)
        {
            patterns[pattern].Bind(Shader.PatternUnit);
            var (tiling, offset) = (
                material.Tiling * visual.Tiling,
                visual.PatternOffset + material.Scroll * Clock.Time
            );
            shader.Set("tilingAndOffset", new Vector4(tiling, offset.X.Wrapped(1), offset.Y.Wrapped(1)));
        }
        shader.Set("flash", visual.Flash);
        shader.Set("rim", material.Rim);
        shader.Set("edgeFade", material.EdgeFade);
        shader.Set("covers", material.Blending != Blending.Additive);
        Draw(visual, visual.Mesh, shader, material.IsTwoSided ? null : TriangleFace.Back, only);
    }

    /// <summary>Draws the mesh flat in its figure's colour, brighter toward its edges.</summary>
    public void DrawSilhouette(MeshVisual visual)
    {
        var shader = Use(MeshFeatures.Silhouette, visual);
        shader.Set("silhouette", visual.Silhouette!.Color);
        Draw(visual, visual.Mesh, shader, visual.Material.IsTwoSided ? null : TriangleFace.Back);
    }

    /// <summary>Draws the back of the mesh, swollen and dark, so that it shows round the surface.</summary>
    /// <param name="only">As <see cref="DrawSurface"/> takes it.</param>
    public void DrawOutline(MeshVisual visual, IReadOnlySet<int>? only = null)
    {
        if (visual.Material.Outline <= 0)
            return;
        var shader = Use(MeshFeatures.Outline, visual);
        shader.Set("outline", visual.Material.Outline);
        Draw(visual, visual.Mesh, shader, TriangleFace.Front, only);
    }

    /// <summary>Puts a mesh on the graphics card ahead of the frame that first draws it.</summary>
    public void Prepare(Mesh mesh) => geometries.Prepare(mesh);

    public void EndFrame()
    {
        geometries.EndFrame();
        patterns.EndFrame();
        DrawCalls = 0;
    }

    static MeshFeatures FeaturesOf(MeshVisual visual)
    {
        var material = visual.Material;
        return When(material.IsLit, MeshFeatures.Lit)
            | When(material is { IsLit: true, TakesShadow: true }, MeshFeatures.Shadowed)
            | When(material.Rim > 0 || visual.RimBias < 1, MeshFeatures.Rimmed)
            | When(material.Pattern is not null, MeshFeatures.Patterned)
            | When(material.Blending != Blending.Opaque, MeshFeatures.Blended);
    }

    static MeshFeatures When(bool condition, MeshFeatures feature) => condition ? feature : MeshFeatures.Plain;

    Shader Use(MeshFeatures features, MeshVisual visual)
    {
        features |=
            When(visual is SkinnedVisual, MeshFeatures.Skinned) | When(quality == Quality.Fine, MeshFeatures.Fine);
        if (!shaders.TryGetValue(features, out var shader))
            shaders[features] = shader = new Shader(gl, "mesh", features.ToString().ToUpperInvariant().Split(", "));

        var material = visual.Material;
        shader.Use();
        shader.Set("tint", material.Tint * visual.Tint);
        shader.Set("rimColorAndBias", material.RimColor.WithAlpha(visual.RimBias));
        shader.Set("bends", material.Bends);
        shader.Set("fogged", material.IsFogged);
        return shader;
    }

    void Draw(MeshVisual visual, Mesh mesh, Shader shader, TriangleFace? hidden, IReadOnlySet<int>? only = null)
    {
        var geometry = geometries[mesh];
        var skin = visual as SkinnedVisual;
        var bones = skin?.Bones.Count ?? 1;
        for (var bone = 0; bone < bones; bone++)
        {
            var rows = Matrix4x4.Transpose(skin?.MeshToWorld(bone) ?? visual.Object.LocalToWorld);
            (boneRows[3 * bone], boneRows[3 * bone + 1], boneRows[3 * bone + 2]) = (rows.X, rows.Y, rows.Z);
        }
        shader.Set("bones", boneRows.AsSpan(0, 3 * bones));

        var isMirrored = visual.Object.LocalToWorld.GetDeterminant() < 0;
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (hidden is { } face)
        {
            gl.Enable(EnableCap.CullFace);
            gl.CullFace(face);
        }

        // The parts are those of the true mesh at rest, so neither a skin nor a stand-in is drawn by them.
        if (skin is null && mesh == visual.Mesh)
        {
            View.FindShownParts(visual, shownParts, only);
            foreach (var part in shownParts)
                Draw(geometry, part);
        }
        else
        {
            Draw(geometry, ..);
        }
        gl.Disable(EnableCap.CullFace);
    }

    void Draw(GpuGeometry geometry, Range indices)
    {
        geometry.Draw(indices);
        DrawCalls++;
        batchedIndices += indices.GetOffsetAndLength(geometry.IndexCount).Length;
        if (quality == Quality.Fine || batchedIndices < BatchIndices)
            return;
        gl.Flush();
        batchedIndices = 0;
    }
}
