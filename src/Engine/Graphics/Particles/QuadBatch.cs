using System.Runtime.InteropServices;

namespace Brawlix.Engine.Graphics;

/// <summary>A corner of a particle or of a piece of trail.</summary>
/// <param name="Uv">The place within the shape, from -1 to 1.</param>
/// <param name="Glow">From 0, covering what is behind, to 1, only adding light.</param>
/// <param name="Lift">How much nearer it counts when tested against solid things, so that they do not slice it.</param>
public readonly record struct QuadCorner(
    Vector3 Position,
    Vector2 Uv,
    Color Color,
    ParticleShape Shape,
    float Glow,
    float Lift
);

/// <summary>Flat shapes that are drawn in one go, each as four corners in order around it.</summary>
public sealed class QuadBatch
{
    readonly List<QuadCorner> corners = [];

    public ReadOnlySpan<QuadCorner> Corners => CollectionsMarshal.AsSpan(corners);

    internal void Clear() => corners.Clear();

    internal void Add(params ReadOnlySpan<QuadCorner> quad) => corners.AddRange(quad);

    /// <summary>Adds the quad that reaches from a middle along two half-axes.</summary>
    internal void Add(QuadCorner middle, Vector3 right, Vector3 up)
    {
        Add(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));

        QuadCorner Corner(float x, float y) =>
            middle with
            {
                Position = middle.Position + right * x + up * y,
                Uv = new Vector2(x, y),
            };
    }
}

/// <summary>A visual made of flat shapes.</summary>
public abstract class QuadVisual : Visual
{
    internal abstract void AddQuads(QuadBatch batch, Viewpoint viewpoint);
}
