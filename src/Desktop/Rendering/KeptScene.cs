using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brawlix.Desktop.Rendering;

/// <summary>
/// What the main view's kept picture shows, so that a shot seen as the last one was only needs to be drawn again where
/// something in it moved, changed, came or went.
/// </summary>
/// <remarks>A visual's part of the picture is a box around all that it draws and, if it casts a shadow, boxes around
/// what its shadow can reach of each run of triangles that takes one. Within the parts that are drawn again, everything is
/// drawn, so the picture is the same as if all of it were; but where only what is drawn over the solids and the sky
/// changed, a part starts from the picture of those as it was kept, with their depths and stencil, and only what comes
/// after them is drawn.</remarks>
/// <param name="restoresSolids">Whether a part may start from the picture of the solids and the sky.</param>
sealed class KeptScene(bool restoresSolids)
{
    // Beyond this share of the picture, drawing its parts, with the copies and the stencil that keep the rest as it was,
    // takes longer than drawing it whole, though it costs less processor time.
    const float MostShare = 0.7f;

    // Each part costs copies and clears of its pixels, and a pass over them to smooth their edges; so many of those that
    // are drawn whole, and so many again of those that start from the kept solids.
    const int MostParts = 8;

    // A scene that changed more than is worth telling apart in two frames running is drawn whole for so many frames,
    // straight into the picture that is painted on, since keeping its pictures costs a copy in each; then it is kept
    // again, to see. A scene that changed once, as when a screen gives way to another, is kept from the next frame.
    const int RestingFrames = Clock.TicksPerSecond;

    // What changed is gathered on a grid of squares of this many pixels, which joins what lies close together.
    const int Tile = 16;

    // An outline is as wide as its pixels, or in a close-up up to 0.008 units of the world for each of them; a
    // rasterizer may round a pixel either way.
    const float OutlineReachInWorld = 0.1f;
    const int RoundingPixels = 1;

    // The shadow's edge is softened with samples a texel or two apart, taken off a surface by two more.
    const float ShadowReachInTexels = 4;

    // The sun must stand above the horizon for a shadow's reach to be bounded.
    const float LowestSun = 0.05f;

    readonly Dictionary<MeshVisual, Seen> seen = [];
    readonly List<MeshVisual> gone = [];
    readonly List<Bounds> receivers = [];
    readonly List<Bounds> lastReceivers = [];
    readonly List<QuadCorner> quads = [];
    readonly List<SKRectI> quadCovers = [];
    readonly List<SKRectI?> parts = [];
    readonly List<SKRectI?> restored = [];
    readonly (Vector2 Min, Vector2 Max)[] solidReaches = new (Vector2, Vector2)[2 * MostParts];
    readonly (Vector2 Min, Vector2 Max)[] allReaches = new (Vector2, Vector2)[2 * MostParts];
    readonly List<Bounds> pieces = [];
    Bounds[] placedBones = [];
    Redraw[] tiles = [];
    Standpoint? standpoint;
    bool isCovered;
    int frame;
    int restsUntil;
    bool changedMuch;
    int widestOutline;
    float lastShadowTexel;

    /// <summary>The one part of a picture that is drawn whole.</summary>
    public static readonly IReadOnlyList<SKRectI?> Whole = [null];

    /// <summary>Whether the next frame may start from the picture of the shot taken last; not while the camera moves, nor
    /// while a scene that changed much rests.</summary>
    public bool ServesNext => isCovered && frame >= restsUntil;

    /// <summary>How many of the last parts that <see cref="Take"/> gave start from the picture of the solids and the sky
    /// that the frames before left, as only what is drawn over them changed there; the others come first.</summary>
    public int Restored { get; private set; }

    /// <summary>Takes a shot as the picture's, and tells where it differs from the picture that was there.</summary>
    /// <param name="worldToClip">The projection of the shot's picture, whose size is given.</param>
    /// <param name="shadowTexel">The width of one texel of the shadow map in the world.</param>
    /// <returns>The parts to draw again, in pixels from the bottom left, the lower edge being a rectangle's top; none if
    /// nothing changed.</returns>
    public IReadOnlyList<SKRectI?> Take(Shot shot, PixelSize size, Matrix4x4 worldToClip, float shadowTexel)
    {
        var standing = new Standpoint(shot.Viewpoint, shot.Look, size, shot.TakesShadows);
        // While the camera moves, every frame is drawn whole, and what each visual covers is not worked out; the frame
        // after it stops works it out for the next.
        var wasCovered = isCovered;
        (standpoint, isCovered) = (standing, standpoint == standing);
        frame++;
        widestOutline = 0;
        var picture = new Measures(size, worldToClip, new ViewVolume(worldToClip, shot.Look.Bend), shadowTexel);
        var tilesAcross = (size.Width + Tile - 1) / Tile;
        if (tiles.Length != tilesAcross * ((size.Height + Tile - 1) / Tile))
            tiles = new Redraw[tilesAcross * ((size.Height + Tile - 1) / Tile)];
        Array.Clear(tiles);
        Restored = 0;

        var hasBoundedShadows = FindReceivers(shot);
        // What a still visual covers stays as it was while the surfaces that its shadow may fall on do. While a scene
        // rests, what anything covers is worked out only in its last frame, for the next.
        var rests = frame < restsUntil;
        var keepsCovers =
            wasCovered
            && isCovered
            && frame > restsUntil
            && shadowTexel == lastShadowTexel
            && receivers.SequenceEqual(lastReceivers);
        lastShadowTexel = shadowTexel;
        lastReceivers.Clear();
        lastReceivers.AddRange(receivers);
        foreach (var visual in shot.Solids)
            Note(visual, picture, keepsCovers, rests, isSolid: true);
        foreach (var visual in shot.Translucents)
            Note(visual, picture, keepsCovers, rests, isSolid: false);
        foreach (var (visual, entry) in seen)
        {
            if (entry.Frame != frame)
            {
                Mark(entry, picture.Size);
                gone.Add(visual);
            }
        }
        gone.ForEach(visual => seen.Remove(visual));
        gone.Clear();

        var corners = shot.Quads.Corners;
        if (!isCovered || !wasCovered || !corners.SequenceEqual(CollectionsMarshal.AsSpan(quads)))
        {
            Mark(quadCovers, picture.Size, Redraw.OverSolids);
            quadCovers.Clear();
            for (var quad = 0; isCovered && quad + 4 <= corners.Length; quad += 4)
                quadCovers.Add(picture.Cover(QuadBounds(corners.Slice(quad, 4), picture.View), RoundingPixels));
            Mark(quadCovers, picture.Size, Redraw.OverSolids);
            quads.Clear();
            quads.AddRange(corners);
        }

        // The frame after a rest starts from a picture that was not kept.
        if (!wasCovered || !isCovered || !hasBoundedShadows || frame <= restsUntil)
            return Whole;
        // What the parts drawn whole cover is drawn whole, whatever changed there.
        GatherParts(size, Redraw.All, parts);
        foreach (var part in parts)
            Mark(part!.Value, size, Redraw.None);
        GatherParts(size, Redraw.OverSolids, restored, beside: parts);
        // A part that starts from the kept solids would undo one where they were drawn again.
        for (var index = 0; index < restored.Count; index++)
        {
            if (!Meets(parts, restored[index]!.Value))
                continue;
            parts.Add(restored[index]);
            restored.RemoveAt(index);
            index = -1;
        }
        // The parts that start from the kept solids count toward the share too: where figures keep moving, the solids
        // cost about as much drawn in parts as whole, and working out what they cover takes time of its own.
        var drawn = parts.Concat(restored).Sum(part => (long)part!.Value.Width * part.Value.Height);
        var changedLittle = drawn <= MostShare * size.Width * size.Height;
        if (!changedLittle && changedMuch)
            restsUntil = frame + RestingFrames;
        changedMuch = !changedLittle;
        if (!changedLittle)
            return Whole;
        Restored = restored.Count;
        parts.AddRange(restored);
        return parts;
    }

    /// <summary>The parts of the picture, from (-1, -1) at the bottom left to (1, 1), in one of which a visual must lie
    /// in part to be drawn in the parts that <see cref="Take"/> gave: an outline reaches beyond its visual's box.</summary>
    /// <param name="ofSolids">Whether only the parts count in which the solids are drawn.</param>
    /// <returns>None for the whole picture. They are filled anew at the next call.</returns>
    public ReadOnlyMemory<(Vector2 Min, Vector2 Max)>? Reach(
        IReadOnlyList<SKRectI?> drawn,
        PixelSize size,
        bool ofSolids
    )
    {
        if (drawn is not [not null, ..])
            return null;
        var reaches = ofSolids ? solidReaches : allReaches;
        var count = drawn.Count - (ofSolids ? Restored : 0);
        var scale = new Vector2(2) / size.ToVector();
        for (var index = 0; index < count; index++)
        {
            var reached = SKRectI.Inflate(drawn[index]!.Value, widestOutline, widestOutline);
            reaches[index] = (
                new Vector2(reached.Left, reached.Top) * scale - Vector2.One,
                new Vector2(reached.Right, reached.Bottom) * scale - Vector2.One
            );
        }
        return reaches.AsMemory(0, count);
    }

    /// <summary>The rectangle around parts that <see cref="Take"/> gave.</summary>
    public static SKRectI Around(IReadOnlyList<SKRectI?> drawn)
    {
        var around = drawn[0]!.Value;
        foreach (var part in drawn)
            around.Union(part!.Value);
        return around;
    }

    /// <summary>Finds the boxes of the unbent world on which shadows can fall.</summary>
    /// <returns>Whether a shadow reaches only so far; not with the sun at the horizon.</returns>
    bool FindReceivers(Shot shot)
    {
        receivers.Clear();
        if (!shot.TakesShadows)
            return true;
        foreach (var visual in isCovered ? shot.Solids : [])
            AddReceiver(visual);
        foreach (var visual in isCovered ? shot.Translucents : [])
            AddReceiver(visual);
        return shot.Look.ToSun.Normalized.Y >= LowestSun;
    }

    // A wide floor with walls on it spans much height, but each run of its triangles little.
    void AddReceiver(MeshVisual visual)
    {
        if (!visual.Material.TakesShadow)
            return;
        if (visual is SkinnedVisual)
        {
            receivers.Add(ViewVolume.Placed(visual, visual.Mesh));
            return;
        }
        var placement = visual.Object.LocalToWorld;
        foreach (var patch in visual.Mesh.Patches)
            receivers.Add(patch.Transformed(placement));
    }

    void Note(MeshVisual visual, Measures picture, bool keepsCovers, bool rests, bool isSolid)
    {
        var material = visual.Material;
        var looks = new Looks(
            visual.Mesh,
            material,
            visual.Tint,
            visual.Flash,
            visual.RimBias,
            visual.PatternOffset + material.Scroll * Clock.Time,
            visual.Tiling,
            visual.Silhouette,
            visual.Silhouette?.Color ?? default,
            visual.SortOrder,
            visual.Object.LocalToWorld
        );
        var isNew = !seen.TryGetValue(visual, out var entry);
        if (entry is null)
            seen[visual] = entry = new Seen();
        var hasChanged = isNew | entry.Looks != looks | entry.TakePose(visual);
        entry.Looks = looks;
        entry.Frame = frame;

        if (rests)
            return;
        if (hasChanged)
            Mark(entry, picture.Size);
        else if (keepsCovers)
        {
            widestOutline = Math.Max(widestOutline, entry.Reach);
            return;
        }
        // Even a still visual's shadow reaches as far as the surfaces below it, which are drawn again where they moved.
        entry.Covers.Clear();
        (entry.IsSolid, entry.OwnCovers) = (isSolid, 0);
        if (isCovered)
            (entry.Reach, entry.OwnCovers) = Cover(visual, picture, entry.Covers);
        if (hasChanged)
            Mark(entry, picture.Size);
    }

    /// <summary>Finds the pixels that a visual may cover, its shadow's included. A figure's are those of the boxes of
    /// its bones, which leave out much of the box around them all when it spreads its limbs.</summary>
    /// <returns>How many pixels its outline reaches beyond its box, and how many of the covers, the first, are its own
    /// rather than its shadow's.</returns>
    (int Reach, int Own) Cover(MeshVisual visual, Measures picture, List<SKRectI> covers)
    {
        var material = visual.Material;
        var reach = (int)MathF.Ceiling(material.Outline * picture.Size.Height / 720) + RoundingPixels;
        widestOutline = Math.Max(widestOutline, reach);
        FindPieces(visual, visual.Mesh, pieces);
        foreach (var piece in pieces)
        {
            var box = piece.Grown(OutlineReachInWorld);
            covers.Add(picture.Cover(material.Bends ? picture.View.Bent(box) : box, reach));
        }
        var own = covers.Count;
        if (!material.CastsShadow || visual.Alpha * material.Tint.A < 0.5f)
            return (reach, own);

        FindPieces(visual, visual.ShadowMesh, pieces);
        var grown = ShadowReachInTexels * picture.ShadowTexel;
        var caster = ViewVolume.Placed(visual, visual.ShadowMesh).Grown(grown);
        var fromSun = -standpoint!.Value.Look.ToSun.Normalized;
        foreach (var receiver in receivers)
        {
            if (Shadow(caster, receiver, fromSun) is null)
                continue;
            foreach (var piece in pieces)
            {
                // Both what bends and what does not may take the shadow.
                if (Shadow(piece.Grown(grown), receiver, fromSun) is { } shadow)
                    covers.Add(picture.Cover(shadow.Including(picture.View.Bent(shadow)), RoundingPixels));
            }
        }
        return (reach, own);
    }

    /// <summary>Where on a receiver the shadow of a caster may fall.</summary>
    static Bounds? Shadow(Bounds caster, Bounds receiver, Vector3 fromSun)
    {
        // The shadow falls along the light from every point of the caster, and shows where that meets a surface.
        var (nearest, farthest) = (
            Math.Max(caster.Min.Y - receiver.Max.Y, 0) / -fromSun.Y,
            Math.Max(caster.Max.Y - receiver.Min.Y, 0) / -fromSun.Y
        );
        var swept = new Bounds(caster.Min + fromSun * nearest, caster.Max + fromSun * nearest)
            .Including(caster.Min + fromSun * farthest)
            .Including(caster.Max + fromSun * farthest);
        var (min, max) = (Vector3.Max(swept.Min, receiver.Min), Vector3.Min(swept.Max, receiver.Max));
        return Vector3.LessThanOrEqualAll(min, max) ? new Bounds(min, max) : null;
    }

    /// <summary>Boxes of the unbent world around a mesh of a visual as it is placed now: for a skin, one for each bone and
    /// one around the bones of each triangle that joins some.</summary>
    void FindPieces(MeshVisual visual, Mesh mesh, List<Bounds> found)
    {
        found.Clear();
        if (visual is not SkinnedVisual skin)
        {
            found.Add(ViewVolume.Placed(visual, mesh));
            return;
        }
        var bones = mesh.BoneBounds;
        if (placedBones.Length < bones.Count)
            placedBones = new Bounds[bones.Count];
        for (var bone = 0; bone < bones.Count; bone++)
        {
            if (bones[bone] is { } local)
                found.Add(placedBones[bone] = local.Transformed(skin.MeshToWorld(bone)));
        }
        foreach (var (first, second, third) in mesh.BoneSeams)
            found.Add(placedBones[first].Including(placedBones[second]).Including(placedBones[third]));
    }

    static Bounds QuadBounds(ReadOnlySpan<QuadCorner> corners, ViewVolume view)
    {
        var box = Bounds.Around(corners[0].Position, Vector3.Zero);
        foreach (var corner in corners)
            box = box.Including(corner.Position);
        return view.Bent(box).Including(box);
    }

    // What a translucent visual draws itself lies over the solids, but its shadow falls on them.
    void Mark(Seen entry, PixelSize size)
    {
        var own = entry.IsSolid ? Redraw.All : Redraw.OverSolids;
        for (var index = 0; index < entry.Covers.Count; index++)
            Mark(entry.Covers[index], size, index < entry.OwnCovers ? own : Redraw.All);
    }

    void Mark(List<SKRectI> covers, PixelSize size, Redraw redraw)
    {
        foreach (var cover in covers)
            Mark(cover, size, redraw);
    }

    // Marks the tiles that a rectangle meets as needing so much drawing at least; None clears them.
    void Mark(SKRectI cover, PixelSize size, Redraw redraw)
    {
        if (cover.IsEmpty)
            return;
        if (redraw == Redraw.OverSolids && !restoresSolids)
            redraw = Redraw.All;
        var across = (size.Width + Tile - 1) / Tile;
        for (var row = cover.Top / Tile; row <= (cover.Bottom - 1) / Tile; row++)
        {
            for (var column = cover.Left / Tile; column <= (cover.Right - 1) / Tile; column++)
            {
                ref var tile = ref tiles[row * across + column];
                tile = redraw == Redraw.None ? Redraw.None : (Redraw)Math.Max((int)tile, (int)redraw);
            }
        }
    }

    /// <summary>Joins the tiles marked so into few rectangles: runs along each row, runs of equal runs down the rows,
    /// and then the two whose joining adds the least until few enough are left, if it can be helped, without meeting
    /// any of the parts beside which they lie.</summary>
    void GatherParts(PixelSize size, Redraw marked, List<SKRectI?> gathered, List<SKRectI?>? beside = null)
    {
        gathered.Clear();
        var (across, down) = ((size.Width + Tile - 1) / Tile, (size.Height + Tile - 1) / Tile);
        var whole = new SKRectI(0, 0, size.Width, size.Height);
        for (var row = 0; row < down; row++)
        {
            for (var column = 0; column < across; column++)
            {
                if (tiles[row * across + column] != marked)
                    continue;
                var start = column;
                while (column + 1 < across && tiles[row * across + column + 1] == marked)
                    column++;
                var run = new SKRectI(start * Tile, row * Tile, (column + 1) * Tile, (row + 1) * Tile);
                var above = gathered.FindIndex(part =>
                    part!.Value.Bottom == run.Top && part.Value.Left == run.Left && part.Value.Right == run.Right
                );
                if (above >= 0)
                    gathered[above] = gathered[above]!.Value with { Bottom = run.Bottom };
                else
                    gathered.Add(run);
            }
        }
        while (gathered.Count > MostParts)
        {
            var (best, bestCost) = ((0, 1), long.MaxValue);
            for (var one = 0; one < gathered.Count; one++)
            {
                for (var other = one + 1; other < gathered.Count; other++)
                {
                    var (first, second) = (gathered[one]!.Value, gathered[other]!.Value);
                    var joined = SKRectI.Union(first, second);
                    var cost = Area(joined) - Area(first) - Area(second);
                    if (beside is not null && Meets(beside, joined))
                        cost += Area(whole);
                    if (cost < bestCost)
                        (best, bestCost) = ((one, other), cost);
                }
            }
            gathered[best.Item1] = SKRectI.Union(gathered[best.Item1]!.Value, gathered[best.Item2]!.Value);
            gathered.RemoveAt(best.Item2);
        }
        for (var index = 0; index < gathered.Count; index++)
            gathered[index] = SKRectI.Intersect(gathered[index]!.Value, whole);

        static long Area(SKRectI rect) => (long)rect.Width * rect.Height;
    }

    static bool Meets(List<SKRectI?> parts, SKRectI rect)
    {
        foreach (var part in parts)
        {
            if (part!.Value.IntersectsWith(rect))
                return true;
        }
        return false;
    }

    /// <summary>How much of a tile must be drawn again.</summary>
    enum Redraw : byte
    {
        None,

        /// <summary>What comes after the solids and the sky.</summary>
        OverSolids,

        All,
    }

    /// <summary>What a shot is seen by; a picture of another is of no use.</summary>
    readonly record struct Standpoint(Viewpoint Viewpoint, Look Look, PixelSize Size, bool TakesShadows);

    /// <summary>Everything of a visual that its pixels depend on besides its pose.</summary>
    readonly record struct Looks(
        Mesh Mesh,
        Material Material,
        Color Tint,
        Color Flash,
        float RimBias,
        Vector2 PatternOffset,
        Vector2 Tiling,
        Silhouette? Silhouette,
        Color SilhouetteColor,
        int SortOrder,
        Matrix4x4 Place
    );

    readonly record struct Measures(PixelSize Size, Matrix4x4 WorldToClip, ViewVolume View, float ShadowTexel)
    {
        // In front of the eye a box's picture lies within that of its corners, even where the near plane cuts it.
        const float NearestDepth = 1e-4f;

        public SKRectI Whole => new(0, 0, Size.Width, Size.Height);

        /// <summary>The pixels that a box of the world may cover, grown by so many; the whole picture where a corner lies
        /// behind the eye.</summary>
        /// <remarks>A rectangle's top is its lower edge here.</remarks>
        public SKRectI Cover(Bounds box, int reach)
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var index = 0; index < 8; index++)
            {
                var clip = Vector4.Transform(box.Corner(index), WorldToClip);
                if (!(clip.W > NearestDepth))
                    return Whole;
                var place = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Size.ToVector();
                (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
            }
            var (left, bottom) = (MathF.Floor(min.X) - reach, MathF.Floor(min.Y) - reach);
            var (right, top) = (MathF.Ceiling(max.X) + reach, MathF.Ceiling(max.Y) + reach);
            return new SKRectI(
                (int)Math.Clamp(left, 0, Size.Width),
                (int)Math.Clamp(bottom, 0, Size.Height),
                (int)Math.Clamp(right, 0, Size.Width),
                (int)Math.Clamp(top, 0, Size.Height)
            );
        }
    }

    /// <summary>A visual as the picture shows it.</summary>
    sealed class Seen
    {
        Matrix4x4[] pose = [];

        public Looks Looks { get; set; }

        /// <summary>The pixels that it may have drawn, its shadow's included.</summary>
        public List<SKRectI> Covers { get; } = [];

        /// <summary>How many of the covers, the first, are of what it draws itself.</summary>
        public int OwnCovers { get; set; }

        /// <summary>Whether it was drawn among the solids.</summary>
        public bool IsSolid { get; set; }

        public int Frame { get; set; }

        /// <summary>How many pixels its outline reaches beyond its box.</summary>
        public int Reach { get; set; }

        /// <summary>Notes where a skin's bones are, and tells whether any of them has moved.</summary>
        public bool TakePose(MeshVisual visual)
        {
            if (visual is not SkinnedVisual skin)
                return false;
            var hasMoved = pose.Length != skin.Bones.Count;
            if (hasMoved)
                pose = new Matrix4x4[skin.Bones.Count];
            for (var bone = 0; bone < pose.Length; bone++)
            {
                var placed = skin.MeshToWorld(bone);
                hasMoved |= pose[bone] != placed;
                pose[bone] = placed;
            }
            return hasMoved;
        }
    }
}
