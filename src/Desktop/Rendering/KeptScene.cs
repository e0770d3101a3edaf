using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brawlix.Desktop.Rendering;

/// <summary>
/// What the main view's kept picture shows, so that a shot seen as the last one was only needs to be drawn again where
/// something in it moved, changed, came or went.
/// </summary>
/// <remarks>A visual's part of the picture is a box around all that it draws and, if it casts a shadow, around the
/// shadow that it can throw down to the lowest surface that takes one. Within the part that is drawn again, everything
/// is drawn, so the picture is the same as if all of it were.</remarks>
sealed class KeptScene
{
    // Beyond this share of the picture, telling its parts apart saves too little.
    const float MostShare = 0.75f;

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
    readonly List<QuadCorner> quads = [];
    SKRectI quadsCover;
    Standpoint? standpoint;
    int frame;
    int widestOutline;

    /// <summary>Takes a shot as the picture's, and tells where it differs from the picture that was there.</summary>
    /// <param name="worldToClip">The projection of the shot's picture, whose size is given.</param>
    /// <param name="shadowTexel">The width of one texel of the shadow map in the world.</param>
    /// <returns>The part to draw again, in pixels from the bottom left; empty if nothing changed, null for the whole
    /// picture.</returns>
    public SKRectI? Take(Shot shot, PixelSize size, Matrix4x4 worldToClip, float shadowTexel)
    {
        var picture = new Measures(size, worldToClip, new ViewVolume(worldToClip, shot.Look.Bend), shadowTexel);
        var standing = new Standpoint(shot.Viewpoint, shot.Look, size, shot.TakesShadows);
        var isSame = standpoint == standing;
        standpoint = standing;
        frame++;
        widestOutline = 0;

        var lowestReceiver = LowestReceiver(shot);
        var changed = SKRectI.Empty;
        foreach (var visual in shot.Solids)
            Note(visual, lowestReceiver, picture, ref changed);
        foreach (var visual in shot.Translucents)
            Note(visual, lowestReceiver, picture, ref changed);
        foreach (var (visual, entry) in seen)
        {
            if (entry.Frame != frame)
            {
                changed = Union(changed, entry.Covers);
                gone.Add(visual);
            }
        }
        gone.ForEach(visual => seen.Remove(visual));
        gone.Clear();

        var corners = shot.Quads.Corners;
        if (!corners.SequenceEqual(CollectionsMarshal.AsSpan(quads)))
        {
            var cover = corners.IsEmpty ? SKRectI.Empty : picture.Cover(QuadBounds(corners, picture.View), reach: 0);
            changed = Union(changed, Union(quadsCover, cover));
            quadsCover = cover;
            quads.Clear();
            quads.AddRange(corners);
        }

        changed.Intersect(picture.Whole);
        var isMost = (long)changed.Width * changed.Height > MostShare * size.Width * size.Height;
        return !isSame || isMost || float.IsNaN(lowestReceiver) ? null : changed;
    }

    /// <summary>The part of the picture, from (-1, -1) at the bottom left to (1, 1), in which a visual must lie in part
    /// to be drawn in a part that <see cref="Take"/> gave: an outline reaches beyond its visual's box.</summary>
    public (Vector2 Min, Vector2 Max) Reach(SKRectI part, PixelSize size)
    {
        var reached = SKRectI.Inflate(part, widestOutline, widestOutline);
        var scale = new Vector2(2) / size.ToVector();
        return (
            new Vector2(reached.Left, reached.Top) * scale - Vector2.One,
            new Vector2(reached.Right, reached.Bottom) * scale - Vector2.One
        );
    }

    /// <summary>The lowest height of the unbent world at which a shadow can fall, or NaN where shadows reach
    /// without end.</summary>
    float LowestReceiver(Shot shot)
    {
        if (!shot.TakesShadows)
            return float.PositiveInfinity;
        if (shot.Look.ToSun.Normalized.Y < LowestSun)
            return float.NaN;
        var lowest = float.PositiveInfinity;
        foreach (var visual in shot.Solids)
        {
            if (visual.Material.TakesShadow)
                lowest = Math.Min(lowest, PlacedBounds(visual, visual.Mesh).Min.Y);
        }
        foreach (var visual in shot.Translucents)
        {
            if (visual.Material.TakesShadow)
                lowest = Math.Min(lowest, PlacedBounds(visual, visual.Mesh).Min.Y);
        }
        return lowest;
    }

    void Note(MeshVisual visual, float lowestReceiver, Measures picture, ref SKRectI changed)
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

        var cover = Cover(visual, lowestReceiver, picture);
        if (hasChanged)
            changed = Union(changed, Union(cover, isNew ? SKRectI.Empty : entry.Covers));
        // A still visual's shadow reaches as far as the surfaces below it, which are drawn again where they moved.
        entry.Covers = cover;
    }

    SKRectI Cover(MeshVisual visual, float lowestReceiver, Measures picture)
    {
        var material = visual.Material;
        var box = PlacedBounds(visual, visual.Mesh).Grown(OutlineReachInWorld);
        var reach = (int)MathF.Ceiling(material.Outline * picture.Size.Height / 720) + RoundingPixels;
        widestOutline = Math.Max(widestOutline, reach);
        var cover = picture.Cover(material.Bends ? picture.View.Bent(box) : box, reach);
        var alpha = visual.Alpha * material.Tint.A;
        if (!material.CastsShadow || alpha < 0.5f || float.IsPositiveInfinity(lowestReceiver))
            return cover;
        if (float.IsNaN(lowestReceiver))
            return picture.Whole;

        var caster = PlacedBounds(visual, visual.ShadowMesh).Grown(ShadowReachInTexels * picture.ShadowTexel);
        var fromSun = -standpoint!.Value.Look.ToSun.Normalized;
        var fall = Math.Max(caster.Max.Y - lowestReceiver, 0) / -fromSun.Y;
        var shadow = caster.Including(caster.Min + fromSun * fall).Including(caster.Max + fromSun * fall);
        // Both what bends and what does not may take the shadow.
        return Union(cover, picture.Cover(shadow.Including(picture.View.Bent(shadow)), RoundingPixels));
    }

    /// <summary>A box in the unbent world around a visual's mesh where it is now, a skin's as its bones have it.</summary>
    static Bounds PlacedBounds(MeshVisual visual, Mesh mesh)
    {
        if (visual is not SkinnedVisual skin)
            return mesh.Bounds.Transformed(visual.Object.LocalToWorld);
        Bounds? placed = null;
        var bones = mesh.BoneBounds;
        for (var bone = 0; bone < bones.Count; bone++)
        {
            if (bones[bone] is { } local)
            {
                var box = local.Transformed(skin.MeshToWorld(bone));
                placed = placed?.Including(box) ?? box;
            }
        }
        return placed ?? default;
    }

    static Bounds QuadBounds(ReadOnlySpan<QuadCorner> corners, ViewVolume view)
    {
        var box = Bounds.Around(corners[0].Position, Vector3.Zero);
        foreach (var corner in corners)
            box = box.Including(corner.Position);
        return view.Bent(box).Including(box);
    }

    static SKRectI Union(SKRectI one, SKRectI other) =>
        one.IsEmpty ? other
        : other.IsEmpty ? one
        : SKRectI.Union(one, other);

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

        /// <summary>The pixels that a box of the world may cover, grown by so many; the whole picture where a corner lies
        /// behind the eye.</summary>
        public SKRectI Cover(Bounds box, int reach)
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var index = 0; index < 8; index++)
            {
                var clip = Vector4.Transform(box.Corner(index), WorldToClip);
                if (clip.W <= NearestDepth)
                    return Whole;
                var place = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Size.ToVector();
                (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
            }
            var (left, bottom) = ((int)MathF.Floor(min.X) - reach, (int)MathF.Floor(min.Y) - reach);
            var (right, top) = ((int)MathF.Ceiling(max.X) + reach, (int)MathF.Ceiling(max.Y) + reach);
            var cover = new SKRectI(left, bottom, right, top);
            cover.Intersect(Whole);
            return cover;
        }

        public SKRectI Whole => new(0, 0, Size.Width, Size.Height);
    }

    /// <summary>A visual as the picture shows it.</summary>
    sealed class Seen
    {
        Matrix4x4[] pose = [];

        public Looks Looks { get; set; }

        /// <summary>The pixels that it may have drawn, its shadow's included.</summary>
        public SKRectI Covers { get; set; }

        public int Frame { get; set; }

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
