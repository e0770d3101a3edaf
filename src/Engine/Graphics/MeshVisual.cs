namespace Brawlix.Engine.Graphics;

/// <summary>Shows a mesh at its object's place.</summary>
public class MeshVisual(Mesh mesh, Material material) : Visual
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;

    /// <summary>What casts its shadow. What takes shadows too needs its true form, or it would shade itself.</summary>
    public Mesh ShadowMesh => ShadowOf(Mesh, Material);

    /// <inheritdoc cref="ShadowMesh"/>
    public static Mesh ShadowOf(Mesh mesh, Material material) =>
        material is { CastsShadow: true, TakesShadow: false } ? mesh.Rough : mesh;

    /// <summary>A colour that covers the shaded surface by the share of its alpha.</summary>
    public Color Flash { get; set; } = Color.Clear;

    /// <summary>1 at rest. Lower, the material's rim colour floods in from the edges; at -1 it covers everything.</summary>
    public float RimBias { get; set; } = 1;

    /// <summary>Shifts the material's pattern, in repeats.</summary>
    public Vector2 PatternOffset { get; set; }

    /// <summary>Multiplies the material's tiling.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>The figure of which the visual is a part, which shows where something hides it.</summary>
    public Silhouette? Silhouette { get; set; }
}
