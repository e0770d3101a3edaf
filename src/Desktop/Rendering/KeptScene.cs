using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brawlix.Desktop.Rendering;

/// <summary>
/// What the main view's kept picture shows, so that a shot seen as the last one was only needs to be drawn again where
/// something in it moved, changed, came or went.
/// </summary>
/// <remarks>A visual's part of the picture is a box around all that it draws and, if it casts a shadow, boxes around
/// what its shadow can reach of each run of triangles that takes one. Within the parts that are drawn again, everything is
/// drawn, so the picture is the same as if all of it were. A scene that keeps a still picture too, of the solids that
/// neither changed nor lie where a shadow moved, with their depths, starts its parts from that picture and draws only the
/// others over it.</remarks>
sealed class KeptScene(bool keepsStill = false)
{
    // Beyond this share of the picture, drawing its parts, with the copies and the stencil that keep the rest as it was,
    // takes longer than drawing it whole, though it costs less processor time, unless they start from a still picture
    // that spares much of the drawing.
    const float MostShare = 0.7f;

    // A solid that stood still so many frames running joins the still picture, so that one whose shadow moves now and
    // then does not draw it again each time.
    const int JoiningFrames = 10;

    // Each part costs copies and clears of its pixels, and a pass over them to smooth their edges.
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

    // Smoothing a pixel reads those next to it, so that a pixel beside one that is hidden must still be right.
    const int HiddenMargin = 2;

    // The sun must stand above the horizon for a shadow's reach to be bounded.
    const float LowestSun = 0.05f;

    readonly Dictionary<MeshVisual, Seen> seen = [];
    readonly List<MeshVisual> gone = [];
    readonly List<Bounds> receivers = [];
    readonly List<Patch> receiverPatches = [];

    // The runs of triangles of solids on which a shadow moved in this frame.
    readonly HashSet<Patch> shaded = [];
    readonly List<int> settled = [];
    readonly List<Bounds> lastReceivers = [];
    readonly List<QuadCorner> quads = [];
    readonly List<SKRectI> quadCovers = [];
    readonly List<SKRectI?> parts = [];
    readonly List<Bounds> pieces = [];
    readonly List<SKRectI?> stillParts = [];
    Bounds[] placedBones = [];
    bool[] tiles = [];

    // The tiles that changed while widgets hid them, which are drawn again once they show.
    bool[] unseen = [];
    int unseenCount;
    bool[] hiddenTiles = [];

    // Where the still picture no longer shows the solids that stand still.
    bool[] stale = [];
    bool hasStill;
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

    /// <summary>Where the still picture must be drawn again before the parts start from it, after <see cref="Take"/>
    /// gave parts: none if it shows all that it should, <see cref="Whole"/> if it is drawn anew. Nothing where the parts
    /// do not start from it.</summary>
    public IReadOnlyList<SKRectI?>? StillToDraw { get; private set; }

    /// <summary>Whether the still picture shows a solid, so that the parts draw at most the runs of its triangles that
    /// <see cref="ShadedPatches"/> gives.</summary>
    public bool IsStill(MeshVisual visual) =>
        StillToDraw is not null && seen.GetValueOrDefault(visual)?.IsStill == true;

    /// <summary>The runs of triangles of a solid in the still picture on which a shadow moves, by their order in
    /// <see cref="Mesh.Patches"/>, which the parts draw again.</summary>
    public IReadOnlySet<int>? ShadedPatches(MeshVisual visual) =>
        seen.GetValueOrDefault(visual)?.Shaded is { Count: > 0 } shadedOnes ? shadedOnes : null;

    /// <summary>Takes a shot as the picture's, and tells where it differs from the picture that was there.</summary>
    /// <param name="worldToClip">The projection of the shot's picture, whose size is given.</param>
    /// <param name="shadowTexel">The width of one texel of the shadow map in the world.</param>
    /// <param name="hidden">Rectangles of the picture, in pixels as the parts are given, that what is painted over it
    /// hides, where it need not be right.</param>
    /// <returns>The parts to draw again, in pixels from the bottom left, the lower edge being a rectangle's top; none if
    /// nothing changed.</returns>
    public IReadOnlyList<SKRectI?> Take(
        Shot shot,
        PixelSize size,
        Matrix4x4 worldToClip,
        float shadowTexel,
        IReadOnlyList<SKRectI> hidden
    )
    {
        var standing = new Standpoint(shot.Viewpoint, shot.Look, size, shot.TakesShadows);
        // While the camera moves, every frame is drawn whole, and what each visual covers is not worked out; the frame
        // after it stops works it out for the next.
        var wasCovered = isCovered;
        (standpoint, isCovered) = (standing, standpoint == standing);
        frame++;
        widestOutline = 0;
        StillToDraw = null;
        var picture = new Measures(size, worldToClip, new ViewVolume(worldToClip, shot.Look.Bend), shadowTexel);
        var tileCount = (size.Width + Tile - 1) / Tile * ((size.Height + Tile - 1) / Tile);
        if (tiles.Length != tileCount)
            (tiles, stale, unseen, unseenCount) = (new bool[tileCount], new bool[tileCount], new bool[tileCount], 0);
        Array.Clear(tiles);
        shaded.Clear();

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
                Mark(tiles, entry.Covers, picture.Size);
                shaded.UnionWith(entry.Shades);
                if (entry.IsStill)
                    Mark(stale, entry.Boxes, picture.Size);
                gone.Add(visual);
            }
        }
        gone.ForEach(visual => seen.Remove(visual));
        gone.Clear();

        var corners = shot.Quads.Corners;
        if (!isCovered || !wasCovered || !corners.SequenceEqual(CollectionsMarshal.AsSpan(quads)))
        {
            Mark(tiles, quadCovers, picture.Size);
            quadCovers.Clear();
            for (var quad = 0; isCovered && quad + 4 <= corners.Length; quad += 4)
                quadCovers.Add(picture.Cover(QuadBounds(corners.Slice(quad, 4), picture.View), RoundingPixels));
            Mark(tiles, quadCovers, picture.Size);
            quads.Clear();
            quads.AddRange(corners);
        }

        // The frame after a rest starts from a picture that was not kept.
        if (!wasCovered || !isCovered || !hasBoundedShadows || frame <= restsUntil)
        {
            hasStill = false;
            return DrawnWhole();
        }
        var hides = FindHiddenTiles(hidden, size);
        if (hides)
            Reveal();
        GatherParts(tiles, parts, size);
        var drawn = parts.Sum(part => (long)part!.Value.Width * part.Value.Height);
        var changedLittle = drawn <= MostShare * size.Width * size.Height;
        // A frame that changed much starts from the still picture where that spares most of the solids' work.
        if (keepsStill && parts.Count > 0)
        {
            SettleStill(picture);
            changedLittle |= SparesMost();
        }
        if (!changedLittle && changedMuch)
            restsUntil = frame + RestingFrames;
        changedMuch = !changedLittle;
        if (!changedLittle)
            return DrawnWhole();
        // Whether to draw the picture whole is told by all that changed, since drawing it whole costs the same.
        if (hides && Hide())
            GatherParts(tiles, parts, size);
        // The still picture is brought up to date by the frames that draw parts over it.
        if (keepsStill && parts.Count > 0)
            StillToDraw = TakeStale(size);
        return parts;
    }

    IReadOnlyList<SKRectI?> DrawnWhole()
    {
        if (unseenCount > 0)
        {
            Array.Clear(unseen);
            unseenCount = 0;
        }
        return Whole;
    }

    // Marks the tiles that lie wholly where widgets hide the picture, and tells whether any is marked or changed while
    // it was.
    bool FindHiddenTiles(IReadOnlyList<SKRectI> hidden, PixelSize size)
    {
        if (hidden.Count == 0 && unseenCount == 0)
            return false;
        if (hiddenTiles.Length != tiles.Length)
            hiddenTiles = new bool[tiles.Length];
        Array.Clear(hiddenTiles);
        var across = (size.Width + Tile - 1) / Tile;
        foreach (var rect in hidden)
        {
            var inside = SKRectI.Inflate(rect, -HiddenMargin, -HiddenMargin);
            var (left, right) = (
                (Math.Max(inside.Left, 0) + Tile - 1) / Tile,
                Math.Min(inside.Right, size.Width) / Tile
            );
            var (low, high) = (
                (Math.Max(inside.Top, 0) + Tile - 1) / Tile,
                Math.Min(inside.Bottom, size.Height) / Tile
            );
            for (var row = low; row < high; row++)
            {
                for (var column = left; column < right; column++)
                    hiddenTiles[row * across + column] = true;
            }
        }
        return true;
    }

    // Brings into the parts the tiles that changed while hidden and show now.
    void Reveal()
    {
        for (var index = 0; index < tiles.Length; index++)
        {
            if (unseen[index] && !hiddenTiles[index])
                (tiles[index], unseen[index], unseenCount) = (true, false, unseenCount - 1);
        }
    }

    // Leaves out of the parts the tiles that are hidden, and tells whether there were any.
    bool Hide()
    {
        var any = false;
        for (var index = 0; index < tiles.Length; index++)
        {
            if (!hiddenTiles[index] || !tiles[index])
                continue;
            (tiles[index], any) = (false, true);
            if (!unseen[index])
                (unseen[index], unseenCount) = (true, unseenCount + 1);
        }
        return any;
    }

    // Whether the still picture holds at least as many of the solids' triangles as the parts would draw.
    bool SparesMost()
    {
        var (still, drawn) = (0L, 0L);
        foreach (var entry in seen.Values)
        {
            if (!entry.IsSolid)
                continue;
            var indices = entry.Looks.Mesh.Indices.Length;
            if (entry.IsStill)
                (still, drawn) = (still + indices, drawn + entry.Shaded.Count * Mesh.PatchIndices);
            else
                drawn += indices;
        }
        return still >= drawn;
    }

    // Where the still picture is drawn before this frame's parts start from it: all of it if it is new.
    IReadOnlyList<SKRectI?> TakeStale(PixelSize size)
    {
        var drawn = hasStill ? GatherParts(stale, stillParts, size) : Whole;
        hasStill = true;
        Array.Clear(stale);
        return drawn;
    }

    // Sorts the solids into those that the still picture shows and those that the parts draw, and finds where it must be
    // drawn again. A solid that only lies where a shadow moves stays in it, and the parts draw again its runs of
    // triangles that the shadow may reach, over their own picture, until it has rested on them for a while.
    void SettleStill(Measures picture)
    {
        foreach (var (visual, index) in shaded)
        {
            if (index != Patch.All && seen.TryGetValue(visual, out var entry))
            {
                entry.ShadedAt[index] = frame;
                entry.Shaded.Add(index);
            }
        }
        foreach (var (visual, entry) in seen)
        {
            var wantsStill = entry is { IsSolid: true, HasChanged: false } && !shaded.Contains(new(visual, Patch.All));
            if (!wantsStill)
                entry.StillSince = frame;
            if (!hasStill)
                entry.IsStill = wantsStill;
            else if (!wantsStill && entry.IsStill)
            {
                entry.IsStill = false;
                // One that only lies where a shadow moves is drawn over its own picture.
                if (!entry.IsSolid)
                    Mark(stale, entry.Boxes, picture.Size);
            }
            else if (!entry.IsStill && frame - entry.StillSince >= JoiningFrames)
            {
                entry.IsStill = true;
                Mark(stale, entry.Boxes, picture.Size);
            }
            SettlePatches(visual, entry, picture);
        }
    }

    // A run on which no shadow has moved for a while is drawn again into the still picture, with the shadow as it lies.
    void SettlePatches(MeshVisual visual, Seen entry, Measures picture)
    {
        if (entry.ShadedAt.Count == 0)
            return;
        if (!entry.IsStill)
        {
            entry.ShadedAt.Clear();
            entry.Shaded.Clear();
            return;
        }
        settled.Clear();
        foreach (var (index, at) in entry.ShadedAt)
        {
            if (frame - at >= JoiningFrames)
                settled.Add(index);
        }
        var material = visual.Material;
        var placement = visual.Object.LocalToWorld;
        foreach (var index in settled)
        {
            entry.ShadedAt.Remove(index);
            entry.Shaded.Remove(index);
            var box = visual.Mesh.Patches[index].Transformed(placement).Grown(OutlineReachInWorld);
            var cover = picture.Cover(material.Bends ? picture.View.Bent(box) : box, entry.Reach);
            Mark(stale, new ReadOnlySpan<SKRectI>(in cover), picture.Size);
        }
    }

    /// <summary>The part of the picture, from (-1, -1) at the bottom left to (1, 1), in which a visual must lie in part
    /// to be drawn in the parts that <see cref="Take"/> gave: an outline reaches beyond its visual's box.</summary>
    public (Vector2 Min, Vector2 Max)? Reach(IReadOnlyList<SKRectI?> drawn, PixelSize size)
    {
        if (drawn is not [not null, ..])
            return null;
        var reached = SKRectI.Inflate(Around(drawn), widestOutline, widestOutline);
        var scale = new Vector2(2) / size.ToVector();
        return (
            new Vector2(reached.Left, reached.Top) * scale - Vector2.One,
            new Vector2(reached.Right, reached.Bottom) * scale - Vector2.One
        );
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
        receiverPatches.Clear();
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
            receiverPatches.Add(new(visual, Patch.All));
            return;
        }
        var placement = visual.Object.LocalToWorld;
        var patches = visual.Mesh.Patches;
        for (var patch = 0; patch < patches.Count; patch++)
        {
            receivers.Add(patches[patch].Transformed(placement));
            receiverPatches.Add(new(visual, patch));
        }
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
        (entry.IsSolid, entry.HasChanged) = (isSolid, hasChanged);

        if (rests)
            return;
        if (hasChanged)
        {
            Mark(tiles, entry.Covers, picture.Size);
            shaded.UnionWith(entry.Shades);
            if (entry.IsStill)
                Mark(stale, entry.Boxes, picture.Size);
            entry.IsStill = false;
        }
        else if (keepsCovers)
        {
            widestOutline = Math.Max(widestOutline, entry.Reach);
            return;
        }
        // Even a still visual's shadow reaches as far as the surfaces below it, which are drawn again where they moved.
        entry.Covers.Clear();
        entry.Shades.Clear();
        if (isCovered)
            (entry.Reach, entry.BoxCount) = Cover(visual, picture, entry);
        if (hasChanged)
        {
            Mark(tiles, entry.Covers, picture.Size);
            shaded.UnionWith(entry.Shades);
        }
    }

    /// <summary>Finds the pixels that a visual may cover, its shadow's included. A figure's are those of the boxes of
    /// its bones, which leave out much of the box around them all when it spreads its limbs.</summary>
    /// <returns>How many pixels its outline reaches beyond its box, and how many of the rectangles are its own, before
    /// those of its shadow.</returns>
    (int Reach, int Boxes) Cover(MeshVisual visual, Measures picture, Seen entry)
    {
        var covers = entry.Covers;
        var material = visual.Material;
        var reach = (int)MathF.Ceiling(material.Outline * picture.Size.Height / 720) + RoundingPixels;
        widestOutline = Math.Max(widestOutline, reach);
        FindPieces(visual, visual.Mesh, pieces);
        foreach (var piece in pieces)
        {
            var box = piece.Grown(OutlineReachInWorld);
            covers.Add(picture.Cover(material.Bends ? picture.View.Bent(box) : box, reach));
        }
        var boxes = covers.Count;
        if (!material.CastsShadow || visual.Alpha * material.Tint.A < 0.5f)
            return (reach, boxes);

        FindPieces(visual, visual.ShadowMesh, pieces);
        var grown = ShadowReachInTexels * picture.ShadowTexel;
        var caster = ViewVolume.Placed(visual, visual.ShadowMesh).Grown(grown);
        var fromSun = -standpoint!.Value.Look.ToSun.Normalized;
        for (var index = 0; index < receivers.Count; index++)
        {
            var receiver = receivers[index];
            if (Shadow(caster, receiver, fromSun) is null)
                continue;
            entry.Shades.Add(receiverPatches[index]);
            foreach (var piece in pieces)
            {
                // Both what bends and what does not may take the shadow.
                if (Shadow(piece.Grown(grown), receiver, fromSun) is { } shadow)
                    covers.Add(picture.Cover(shadow.Including(picture.View.Bent(shadow)), RoundingPixels));
            }
        }
        return (reach, boxes);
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

    static void Mark(bool[] grid, ReadOnlySpan<SKRectI> covers, PixelSize size)
    {
        var across = (size.Width + Tile - 1) / Tile;
        foreach (var cover in covers)
        {
            if (cover.IsEmpty)
                continue;
            for (var row = cover.Top / Tile; row <= (cover.Bottom - 1) / Tile; row++)
            {
                for (var column = cover.Left / Tile; column <= (cover.Right - 1) / Tile; column++)
                    grid[row * across + column] = true;
            }
        }
    }

    static void Mark(bool[] grid, List<SKRectI> covers, PixelSize size) =>
        Mark(grid, CollectionsMarshal.AsSpan(covers), size);

    /// <summary>Joins the marked tiles into few rectangles: runs along each row, runs of equal runs down the rows,
    /// and then the two whose joining adds the least until few enough are left.</summary>
    static List<SKRectI?> GatherParts(bool[] tiles, List<SKRectI?> parts, PixelSize size)
    {
        parts.Clear();
        var (across, down) = ((size.Width + Tile - 1) / Tile, (size.Height + Tile - 1) / Tile);
        var whole = new SKRectI(0, 0, size.Width, size.Height);
        for (var row = 0; row < down; row++)
        {
            for (var column = 0; column < across; column++)
            {
                if (!tiles[row * across + column])
                    continue;
                var start = column;
                while (column + 1 < across && tiles[row * across + column + 1])
                    column++;
                var run = new SKRectI(start * Tile, row * Tile, (column + 1) * Tile, (row + 1) * Tile);
                var above = parts.FindIndex(part =>
                    part!.Value.Bottom == run.Top && part.Value.Left == run.Left && part.Value.Right == run.Right
                );
                if (above >= 0)
                    parts[above] = parts[above]!.Value with { Bottom = run.Bottom };
                else
                    parts.Add(run);
            }
        }
        while (parts.Count > MostParts)
        {
            var (best, bestCost) = ((0, 1), long.MaxValue);
            for (var one = 0; one < parts.Count; one++)
            {
                for (var other = one + 1; other < parts.Count; other++)
                {
                    var (first, second) = (parts[one]!.Value, parts[other]!.Value);
                    var cost = Area(SKRectI.Union(first, second)) - Area(first) - Area(second);
                    if (cost < bestCost)
                        (best, bestCost) = ((one, other), cost);
                }
            }
            parts[best.Item1] = SKRectI.Union(parts[best.Item1]!.Value, parts[best.Item2]!.Value);
            parts.RemoveAt(best.Item2);
        }
        for (var index = 0; index < parts.Count; index++)
            parts[index] = SKRectI.Intersect(parts[index]!.Value, whole);
        return parts;

        static long Area(SKRectI rect) => (long)rect.Width * rect.Height;
    }

    /// <summary>A run of triangles of a solid, or all of a figure's.</summary>
    readonly record struct Patch(MeshVisual Visual, int Index)
    {
        public const int All = -1;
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

        /// <summary>How many of the covers are of its own pixels; the rest are of its shadow's.</summary>
        public int BoxCount { get; set; }

        public ReadOnlySpan<SKRectI> Boxes => CollectionsMarshal.AsSpan(Covers)[..Math.Min(BoxCount, Covers.Count)];

        /// <summary>The runs of triangles of solids on which its shadow may fall.</summary>
        public List<Patch> Shades { get; } = [];

        /// <summary>Its runs of triangles that the parts draw again over the still picture, for a shadow moved on them,
        /// with the last frame in which one did.</summary>
        public Dictionary<int, int> ShadedAt { get; } = [];

        public HashSet<int> Shaded { get; } = [];

        public int Frame { get; set; }

        public bool IsSolid { get; set; }

        public bool HasChanged { get; set; }

        /// <summary>Whether the still picture shows it.</summary>
        public bool IsStill { get; set; }

        /// <summary>The last frame in which it could not be in the still picture.</summary>
        public int StillSince { get; set; }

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
