using System.Runtime.InteropServices;

namespace Brawlix.Engine.Graphics;

/// <summary>Everything a renderer needs for one picture, in drawing order. One instance is filled again and again.</summary>
public sealed class Shot
{
    /// <summary>As many as seven bits of the stencil can tell apart; a renderer may keep the eighth.</summary>
    const int MostFigures = 127;

    readonly List<MeshVisual> solids = [];
    readonly List<MeshVisual> translucents = [];
    readonly List<MeshVisual> casters = [];
    readonly List<QuadVisual> quadVisuals = [];
    readonly List<MeshVisual> silhouetted = [];
    readonly List<Silhouette> figures = [];
    readonly Comparison<Visual> farthestFirst;
    readonly Comparison<Visual> nearestFirst;

    public Shot()
    {
        farthestFirst = (one, other) =>
            one.SortOrder != other.SortOrder
                ? one.SortOrder.CompareTo(other.SortOrder)
                : DepthOf(other).CompareTo(DepthOf(one));
        nearestFirst = (one, other) => DepthOf(one).CompareTo(DepthOf(other));
    }

    public Viewpoint Viewpoint { get; private set; }
    public Look Look { get; private set; } = Look.Daylight;

    /// <summary>Opaque meshes, nearest first.</summary>
    public ReadOnlySpan<MeshVisual> Solids => CollectionsMarshal.AsSpan(solids);

    /// <summary>Meshes that show what is behind them, by sort order and then farthest first.</summary>
    public ReadOnlySpan<MeshVisual> Translucents => CollectionsMarshal.AsSpan(translucents);

    /// <summary>The meshes that cast shadows.</summary>
    public ReadOnlySpan<MeshVisual> Casters => CollectionsMarshal.AsSpan(casters);

    /// <summary>The meshes that belong to a figure with a silhouette, in no order.</summary>
    public ReadOnlySpan<MeshVisual> Silhouetted => CollectionsMarshal.AsSpan(silhouetted);

    /// <summary>Whether there is anything for shadows to fall on.</summary>
    public bool TakesShadows { get; private set; }

    /// <summary>All particles and trails.</summary>
    public QuadBatch Quads { get; } = new();

    internal void Begin(Viewpoint viewpoint, Look look)
    {
        (Viewpoint, Look, TakesShadows) = (viewpoint, look, false);
        solids.Clear();
        translucents.Clear();
        casters.Clear();
        quadVisuals.Clear();
        Quads.Clear();
        silhouetted.Clear();
        foreach (var figure in figures)
            figure.Number = 0;
        figures.Clear();
    }

    internal void Add(Visual visual)
    {
        if (visual.Alpha <= 0)
            return;
        if (visual is QuadVisual quads)
            quadVisuals.Add(quads);
        if (visual is not MeshVisual mesh)
            return;

        var alpha = mesh.Alpha * mesh.Material.Tint.A;
        (mesh.Material.Blending == Blending.Opaque && alpha >= 1 ? solids : translucents).Add(mesh);
        if (mesh.Material.CastsShadow && alpha >= 0.5f)
            casters.Add(mesh);
        TakesShadows |= mesh.Material.TakesShadow;
        if (mesh.Silhouette is { } figure && figures.Count < MostFigures)
        {
            if (figure.Number == 0)
            {
                figures.Add(figure);
                figure.Number = figures.Count;
            }
            silhouetted.Add(mesh);
        }
    }

    internal void Finish()
    {
        SortKeepingTies(solids, nearestFirst);
        SortKeepingTies(translucents, farthestFirst);
        SortKeepingTies(quadVisuals, farthestFirst);
        foreach (var visual in quadVisuals)
            visual.AddQuads(Quads, Viewpoint);
    }

    // Layers of one effect share a place; an unstable sort would make them flicker.
    static void SortKeepingTies<T>(List<T> visuals, Comparison<Visual> order)
        where T : Visual
    {
        for (var next = 1; next < visuals.Count; next++)
        {
            for (var at = next; at > 0 && order(visuals[at - 1], visuals[at]) > 0; at--)
                (visuals[at - 1], visuals[at]) = (visuals[at], visuals[at - 1]);
        }
    }

    float DepthOf(Visual visual) => Vector3.DistanceSquared(visual.Object.Position, Viewpoint.Position);
}
