namespace Brawlix.Engine.Graphics;

/// <summary>Everything a renderer needs for one picture, in drawing order. One instance is filled again and again.</summary>
public sealed class Shot
{
    readonly List<MeshVisual> solids = [];
    readonly List<MeshVisual> translucents = [];
    readonly List<QuadVisual> quadVisuals = [];
    readonly Comparison<Visual> farthestFirst;
    readonly Comparison<Visual> nearestFirst;

    public Shot()
    {
        farthestFirst = (one, other) => DepthOf(other).CompareTo(DepthOf(one));
        nearestFirst = (one, other) => farthestFirst(other, one);
    }

    public Viewpoint Viewpoint { get; private set; }
    public Look Look { get; private set; } = Look.Daylight;

    /// <summary>Opaque meshes, nearest first.</summary>
    public IReadOnlyList<MeshVisual> Solids => solids;

    /// <summary>Meshes that show what is behind them, farthest first.</summary>
    public IReadOnlyList<MeshVisual> Translucents => translucents;

    /// <summary>All particles and trails.</summary>
    public QuadBatch Quads { get; } = new();

    internal void Begin(Viewpoint viewpoint, Look look)
    {
        (Viewpoint, Look) = (viewpoint, look);
        solids.Clear();
        translucents.Clear();
        quadVisuals.Clear();
        Quads.Clear();
    }

    internal void Add(Visual visual)
    {
        if (visual.Alpha <= 0)
            return;
        if (visual is MeshVisual mesh)
            (mesh is { Material.Blending: Blending.Opaque, Alpha: >= 1 } ? solids : translucents).Add(mesh);
        else if (visual is QuadVisual quads)
            quadVisuals.Add(quads);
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
