/*
 * Cuts a mesh along a region's boundary and can give the open result some thickness. Within clips
 * triangle by triangle, while Crossing searches a cut edge for the place where the region's depth
 * changes sign. Shell adds a sunken, inside-out copy to Hemmed, which finds the rim through
 * OpenEdges and stitches a strip along it. Both sink by the same thickness along the normals, so
 * the hem meets the lining.
 */
namespace Brawlix.Engine.Graphics;

public sealed partial class Shape
{
    const int CrossingSearchSteps = 10;

    /// <summary>The surface that lies outside a region. The cut is left open; <see cref="Shell"/> closes it.</summary>
    public Shape Without(Region region) => Within(!region);

    /// <summary>The surface that lies in a region, which must hold a vertex to be noticed.</summary>
    public Shape Within(Region region)
    {
        var inside = Array.ConvertAll(vertices, vertex => region.Depth(vertex.Position) > 0);
        List<Vertex> kept = [];
        List<int> triangles = [];
        List<int> corners = [];
        Dictionary<(int, int), int> known = [];

        for (var first = 0; first < indices.Length; first += 3)
        {
            corners.Clear();
            // One vertex inside leaves three corners, two leave four, which the fan below splits
            // into two triangles. Walking the sides in order keeps the winding.
            for (var side = 0; side < 3; side++)
            {
                var (from, to) = (indices[first + side], indices[first + (side + 1) % 3]);
                if (inside[from])
                    corners.Add(Corner(from, from));
                if (inside[from] != inside[to])
                    corners.Add(inside[from] ? Corner(from, to) : Corner(to, from));
            }
            for (var corner = 2; corner < corners.Count; corner++)
                triangles.AddRange(corners[0], corners[corner - 1], corners[corner]);
        }
        return new([.. kept], [.. triangles]);

        // The inner index comes first in the key, so two triangles that walk a shared edge in
        // opposite directions get the same new vertex.
        int Corner(int inner, int outer)
        {
            if (known.TryAdd((inner, outer), kept.Count))
                kept.Add(inner == outer ? vertices[inner] : Crossing(vertices[inner], vertices[outer], region));
            return known[(inner, outer)];
        }
    }

    /// <summary>Gives an open surface a lining and a rounded hem, as a hood, a helmet or a cape has.</summary>
    public Shape Shell(float thickness, Color? lining = null, Color? hem = null) =>
        Hemmed(thickness, hem)
        + With(vertex => Sunk(vertex, thickness) with { Color = lining ?? vertex.Color }).InsideOut();

    /// <summary>A <see cref="Shell"/> without the lining, for what fits so closely that nobody sees inside.</summary>
    public Shape Hemmed(float thickness, Color? hem = null)
    {
        var edges = OpenEdges();
        Dictionary<Spot, Vector3> outward = [];
        foreach (var (from, to) in edges)
        {
            // Points away from the surface, as the edge runs anticlockwise about its face. Summing
            // by spot gives edges that meet there one common direction, even if their vertices are
            // separate.
            var away = Vector3.Cross(to.Position - from.Position, from.Normal).Normalized;
            foreach (var end in (ReadOnlySpan<Spot>)[new(from.Position), new(to.Position)])
                outward[end] = outward.GetValueOrDefault(end) + away;
        }
        // To comes before From, against the surface's own edge, so that the strip faces outward.
        return Join([this, .. edges.Select(edge => Stitch([Across(edge.To), Across(edge.From)]))]);

        Vertex[] Across(Vertex end)
        {
            end = end with { Color = hem ?? end.Color };
            var away = outward[new(end.Position)].Normalized;
            var middle = Sunk(end, thickness / 2).Position + away * thickness * 0.7f;
            return
            [
                Sunk(end, thickness) with
                {
                    Normal = -end.Normal,
                },
                end with
                {
                    Position = middle,
                    Normal = away,
                },
                end,
            ];
        }
    }

    static Vertex Sunk(Vertex vertex, float depth) =>
        vertex with
        {
            Position = vertex.Position - vertex.Normal * depth,
        };

    /// <summary>
    /// An edge is open when no triangle runs along it the other way. Positions are compared, not
    /// indices, since a seam holds separate vertices at one place.
    /// </summary>
    List<(Vertex From, Vertex To)> OpenEdges()
    {
        var edges = indices
            .Select((index, at) => (From: vertices[index], To: vertices[indices[at % 3 == 2 ? at - 2 : at + 1]]))
            .ToList();
        var known = edges.Select(edge => (new Spot(edge.From.Position), new Spot(edge.To.Position))).ToHashSet();
        return edges.FindAll(edge => !known.Contains((new(edge.To.Position), new(edge.From.Position))));
    }

    static Vertex Crossing(Vertex inner, Vertex outer, Region region)
    {
        // A halving search that steps outward while inside and back while outside, by 1/4 down to
        // 1/512. With the boundary at 0.3 it tries 0.5, 0.25, 0.375, 0.3125 and so on.
        var share = 0.5f;
        for (var step = 2; step < CrossingSearchSteps; step++)
            share += region.Depth(Vector3.Lerp(inner.Position, outer.Position, share)).Side / (1 << step);
        return inner with
        {
            Position = Vector3.Lerp(inner.Position, outer.Position, share),
            Normal = Vector3.Lerp(inner.Normal, outer.Normal, share).Normalized,
            Color = Color.Lerp(inner.Color, outer.Color, share),
            Uv = Vector2.Lerp(inner.Uv, outer.Uv, share),
        };
    }
}
