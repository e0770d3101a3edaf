using SkiaSharp;

namespace Brawlix.Engine.Widgets;

/// <summary>Pictures of the widgets of a covered screen, or of one over a still backdrop, that have not changed since the
/// frame before, kept so that later frames copy them in place of painting those widgets again, for each painting
/// thread.</summary>
/// <remarks>
/// Each frame first paints the widgets on a canvas that draws nothing, which notes what each would show and keeps
/// their images in use. A widget has settled when it has not changed and meets no widget under it that has not; the
/// settled ones are kept in one picture of the bottom, which at each pixel is the frame as it is after the widgets
/// under the first one there that has not settled, since a covered screen, or one that was told its backdrop stood
/// still, starts from the same pixels as the frame before. A run of still widgets higher up, between ones that change,
/// is kept on its own and laid over what is under it. A picture serves for as long as its widgets show the same.
/// When the same widgets are on show as in the frame before and only a few small ones changed, the finished frame before
/// is copied instead around the rectangles where a changed one is or was, and inside them the picture of the bottom is
/// laid and the widgets that have not settled are painted again.
/// </remarks>
sealed class StillLayer
{
    // A run that paints less than so many screens' worth is cheaper to paint than to lay over the screen.
    const float FewestScreensInRun = 1.5f;
    const int MostRuns = 3;

    // Rectangles of change are joined when there are more, since each costs every widget a test against it.
    const int MostPatches = 4;

    // Antialiased edges spill into the pixels next to a widget's rectangle.
    const int Bleed = 2;

    static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

    [ThreadStatic]
    static StillLayer? current;

    [ThreadStatic]
    static bool isInterim;

    [ThreadStatic]
    static SKRect? reach;

    List<Trace> last = [];
    List<Trace> now = [];
    List<Kept> runs = [];
    List<Kept> usedRuns = [];
    List<SKRectI> patches = [];
    List<bool> settled = [];
    List<bool> settling = [];
    readonly List<bool> held = [];
    readonly List<SKRectI> unsettled = [];
    readonly List<SKRectI> crossing = [];
    readonly List<int> edges = [];
    Bottom? bottom;
    SKImage? finished;
    SKSurface? paintedOn;

    // What lays the pixels under the widgets while the target still shows the frame before.
    Action<SKCanvas>? unlaid;

    // A snapshot of a surface that has not changed since the one before is the same image, so that the finished
    // frame is the bottom's picture when nothing was painted over the bottom.
    bool ownsFinished;
    GRRecordingContext? context;
    SKSizeI size;

    /// <summary>Keeps what is being painted now out of the pictures, since it is not yet what it is to be, or it is live.</summary>
    public static void KeepOut() => isInterim = true;

    /// <summary>Notes that what is being drawn reaches so far, where it may lie outside its widget's rectangle.</summary>
    /// <param name="spread">A drawing that shows nothing outside the ellipse in the rectangle grown by this share of it
    /// is taken to reach no further than that.</param>
    public static void Reach(SKCanvas canvas, SKRect local, float spread = float.PositiveInfinity)
    {
        if (reach is not { } far)
            return;
        var matrix = canvas.TotalMatrix;
        var drawn = matrix.MapRect(local);
        if (spread < MathF.Sqrt(2) && matrix is { Persp0: 0, Persp1: 0 })
        {
            // The bounds of an ellipse after a turn and a stretch.
            var (across, down) = (spread * local.Width / 2, spread * local.Height / 2);
            var middle = matrix.MapPoint(local.MidX, local.MidY);
            var halfWidth = MathF.Sqrt(Square(matrix.ScaleX * across) + Square(matrix.SkewX * down));
            var halfHeight = MathF.Sqrt(Square(matrix.SkewY * across) + Square(matrix.ScaleY * down));
            drawn.Intersect(
                new SKRect(middle.X - halfWidth, middle.Y - halfHeight, middle.X + halfWidth, middle.Y + halfHeight)
            );
        }
        var shown = SKRect.Intersect(drawn, canvas.DeviceClipBounds);
        if (far.IsEmpty || shown.IsEmpty)
            reach = far.IsEmpty ? shown : far;
        else
            reach = SKRect.Union(far, shown);

        static float Square(float value) => value * value;
    }

    /// <summary>Paints the widgets from the cover up, over the pixels that the target has under any cover; without a
    /// cover, all of them over the pixels that the target had in the frame before.</summary>
    /// <param name="layBackdrop">Given where the target still shows the frame that was painted on it last: lays those
    /// pixels, wherever that frame does not serve.</param>
    public static void Paint(
        SKSurface target,
        Widget? cover,
        IReadOnlyList<Canvas> canvases,
        Action<SKCanvas>? layBackdrop = null
    ) => (current ??= new()).PaintOver(target, cover, canvases, layBackdrop);

    /// <summary>Lets go of the pictures, on a screen that has no cover and whose backdrop changed.</summary>
    public static void Forget()
    {
        current?.Clear();
        current = null;
    }

    void PaintOver(SKSurface target, Widget? cover, IReadOnlyList<Canvas> canvases, Action<SKCanvas>? layBackdrop)
    {
        var canvas = target.Canvas;
        var bounds = canvas.DeviceClipBounds;
        if (context != target.Context || size != bounds.Size)
        {
            Clear();
            (context, size) = (target.Context, bounds.Size);
        }
        // The frame before is only of use where this layer finished it on the same target.
        (unlaid, paintedOn) = (target == paintedOn && finished is not null ? layBackdrop : null, null);
        if (unlaid is null)
            layBackdrop?.Invoke(canvas);
        (last, now) = (now, last);
        now.Clear();
        using (var survey = new SKNoDrawCanvas(size.Width, size.Height))
        {
            var noting = new Noting(cover, now);
            foreach (var each in canvases)
                each.PaintTree(survey, Color.White, noting);
        }

        var holdsBottom = KeepBottom(target, cover, canvases);
        if (FindPatches(holdsBottom))
            Patch(canvas, cover, canvases, holdsBottom);
        else
            PaintAfresh(target, cover, canvases, holdsBottom);
        if (ownsFinished)
            finished?.Dispose();
        finished = target.Snapshot();
        ownsFinished = finished != bottom?.Image;
        (paintedOn, unlaid) = (target, null);
    }

    /// <summary>Tells which widgets the picture of the bottom holds, and keeps a new one where more of them have
    /// settled.</summary>
    /// <remarks>A widget is settled when it has not changed and every widget under it that meets it is settled too,
    /// so that at each pixel the picture is the frame as it is after the widgets under the first one that is not.</remarks>
    /// <returns>Whether the target now shows the picture of the bottom.</returns>
    bool KeepBottom(SKSurface target, Widget? cover, IReadOnlyList<Canvas> canvases)
    {
        var serves = bottom?.Match(now, held) == true && Settle(settled, index => held[index]);
        Settle(settling, index => IsStill(index) || (serves && held[index]));
        if (serves && settled.SequenceEqual(settling))
            return false;

        // Where the picture serves, no widget that it shows lies over one that it does not, so that those that have
        // settled since can be painted over it.
        if (serves)
            bottom!.Copy(target.Canvas, Copying);
        else
            unlaid?.Invoke(target.Canvas);
        unlaid = null;
        Paint(target.Canvas, cover, canvases, 0, now.Count, index => settling[index] && !(serves && settled[index]));
        (settled, settling) = (settling, settled);
        if (bottom?.Image == finished)
            ownsFinished = true;
        else
            bottom?.Dispose();
        bottom = null;
        if (settled.Contains(true))
            bottom = new Bottom(target.Snapshot(), [.. now.Where((_, index) => settled[index])]);
        return true;
    }

    /// <summary>Marks the settled widgets among those that may be, and tells whether all that may be are.</summary>
    bool Settle(List<bool> marks, Func<int, bool> may)
    {
        marks.Clear();
        unsettled.Clear();
        var isWhole = true;
        for (var index = 0; index < now.Count; index++)
        {
            var reach = Grown(now[index].Shown);
            var mark = may(index);
            if (mark)
            {
                foreach (var other in unsettled)
                {
                    if (Meet(other, reach))
                    {
                        (mark, isWhole) = (false, false);
                        break;
                    }
                }
            }
            marks.Add(mark);
            if (!mark && !reach.IsEmpty)
                unsettled.Add(reach);
        }
        return isWhole;
    }

    /// <summary>The pixels that a widget's drawing may touch, antialiased edges and all.</summary>
    static SKRectI Grown(SKRectI shown) => shown.IsEmpty ? SKRectI.Empty : SKRectI.Inflate(shown, Bleed, Bleed);

    static bool Meet(SKRectI one, SKRectI other) => !one.IsEmpty && !other.IsEmpty && one.IntersectsWith(other);

    /// <summary>Gathers the rectangles where the frame differs from the one before, and tells whether patching them
    /// paints fewer pixels than painting afresh every widget over the bottom.</summary>
    bool FindPatches(bool holdsBottom)
    {
        patches.Clear();
        if (finished is null || now.Count != last.Count)
            return false;
        for (var index = 0; index < now.Count; index++)
        {
            if (now[index].Widget != last[index].Widget)
                return false;
            if (!IsStill(index))
            {
                AddPatch(now[index].Shown);
                AddPatch(last[index].Shown);
            }
        }
        // Patching copies the frame before around the patches, unless the target still shows it, and lays the bottom's
        // picture inside them; painting afresh lays it over the whole screen. Neither lays it where the target shows
        // it already.
        var (screen, inside) = ((float)size.Width * size.Height, 0f);
        foreach (var patch in patches)
            inside += AreaOf(patch);
        var patched = (unlaid is null ? screen - inside : 0) + (holdsBottom ? 0 : inside);
        var afresh = AfreshArea() + (holdsBottom ? 0 : screen);
        for (var index = 0; index < now.Count; index++)
        {
            if (settled[index])
                continue;
            var reach = Grown(now[index].Shown);
            foreach (var patch in patches)
                patched += AreaOf(SKRectI.Intersect(patch, reach));
        }
        return patched < afresh;
    }

    /// <summary>How many pixels painting afresh over the bottom takes, where a long run of still widgets is laid over
    /// as a picture.</summary>
    float AfreshArea()
    {
        var (area, run) = (0f, 0f);
        var screen = (float)size.Width * size.Height;
        for (var index = 0; index <= now.Count; index++)
        {
            if (index < now.Count && settled[index])
                continue;
            if (index < now.Count && IsStill(index))
            {
                run += now[index].Area;
                continue;
            }
            area += run >= FewestScreensInRun * screen ? screen : run;
            run = 0;
            if (index < now.Count)
                area += now[index].Area;
        }
        return area;
    }

    /// <summary>Adds a rectangle to the patches, which are kept apart, for each is painted by itself.</summary>
    void AddPatch(SKRectI rect)
    {
        if (rect.IsEmpty)
            return;
        rect = Grown(rect);
        while (true)
        {
            var (best, growth) = (-1, long.MaxValue);
            for (var index = 0; index < patches.Count; index++)
            {
                var grown = patches[index].IntersectsWith(rect)
                    ? long.MinValue
                    : AreaOf(SKRectI.Union(patches[index], rect)) - AreaOf(patches[index]) - AreaOf(rect);
                if (grown < growth)
                    (best, growth) = (index, grown);
            }
            if (best < 0 || (growth > long.MinValue && patches.Count < MostPatches))
                break;
            rect = SKRectI.Union(patches[best], rect);
            patches.RemoveAt(best);
        }
        patches.Add(rect);
    }

    static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;

    /// <summary>Copies the frame before around the patches, unless the target still shows it, and paints again inside
    /// them every widget that has not settled, over the picture of the bottom.</summary>
    void Patch(SKCanvas canvas, Widget? cover, IReadOnlyList<Canvas> canvases, bool holdsBottom)
    {
        if (unlaid is null)
        {
            canvas.Save();
            canvas.ResetMatrix();
            CopyAround(canvas, finished!);
            canvas.Restore();
        }

        foreach (var patch in patches)
        {
            canvas.Save();
            canvas.ClipRect(patch);
            // Where the target shows the bottom already, the patches keep it.
            if (!holdsBottom)
                bottom?.Copy(canvas, Copying);
            var walk = new Patching(cover, now, settled, patch);
            foreach (var each in canvases)
                each.PaintTree(canvas, Color.White, walk);
            canvas.Restore();
        }
    }

    /// <summary>Copies a picture of the screen everywhere but inside the patches, in bands across the screen.</summary>
    void CopyAround(SKCanvas canvas, SKImage image)
    {
        edges.Clear();
        edges.Add(0);
        edges.Add(size.Height);
        foreach (var patch in patches)
        {
            edges.Add(Math.Clamp(patch.Top, 0, size.Height));
            edges.Add(Math.Clamp(patch.Bottom, 0, size.Height));
        }
        edges.Sort();
        for (var band = 1; band < edges.Count; band++)
        {
            var (top, bottom) = (edges[band - 1], edges[band]);
            if (bottom == top)
                continue;
            crossing.Clear();
            foreach (var patch in patches)
            {
                if (patch.Top <= top && patch.Bottom >= bottom)
                    crossing.Add(patch);
            }
            crossing.Sort((one, other) => one.Left.CompareTo(other.Left));
            var left = 0;
            foreach (var patch in crossing)
            {
                Copy(left, patch.Left);
                left = Math.Max(left, patch.Right);
            }
            Copy(left, size.Width);

            void Copy(int from, int to)
            {
                if (to <= from)
                    return;
                var part = new SKRect(from, top, to, bottom);
                canvas.DrawImage(image, part, part, SKSamplingOptions.Default, Copying);
            }
        }
    }

    void PaintAfresh(SKSurface target, Widget? cover, IReadOnlyList<Canvas> canvases, bool holdsBottom)
    {
        var canvas = target.Canvas;
        if (!holdsBottom)
            bottom?.Copy(canvas, Copying);
        var painted = 0;
        for (var index = 0; index < now.Count; )
        {
            var run = RunAt(index);
            if (run is null)
            {
                var end = index;
                while (end < now.Count && IsStill(end))
                    end++;
                if (IsWorthARun(index, end))
                    run = MakeRun(target, cover, canvases, index, end);
                else
                {
                    index = Math.Max(end, index + 1);
                    continue;
                }
            }
            Paint(canvas, cover, canvases, painted, index, IsUnsettled);
            run.Copy(canvas, paint: null);
            usedRuns.Add(run);
            runs.Remove(run);
            painted = index += run.Count;
        }
        Paint(canvas, cover, canvases, painted, now.Count, IsUnsettled);
        foreach (var run in runs)
            run.Dispose();
        (runs, usedRuns) = (usedRuns, runs);
        usedRuns.Clear();
    }

    bool IsStill(int index) => index < last.Count && now[index].IsStill && now[index] == last[index];

    bool IsUnsettled(int index) => !settled[index];

    /// <summary>A kept run that paints the unsettled widgets from here on as they are now.</summary>
    Kept? RunAt(int index)
    {
        foreach (var run in runs)
        {
            if (run.Fits(now, settled, index))
                return run;
        }
        return null;
    }

    bool IsWorthARun(int start, int end)
    {
        if (end == start || runs.Count + usedRuns.Count >= MostRuns)
            return false;
        var area = 0f;
        for (var index = start; index < end; index++)
            area += settled[index] ? 0 : now[index].Area;
        return area >= FewestScreensInRun * size.Width * size.Height;
    }

    /// <summary>Paints the unsettled ones of a row of still widgets by themselves, to be laid over those under them.</summary>
    Kept MakeRun(SKSurface target, Widget? cover, IReadOnlyList<Canvas> canvases, int start, int end)
    {
        var info = new SKImageInfo(size.Width, size.Height);
        using var surface = target.Context is GRRecordingContext card
            ? SKSurface.Create(card, budgeted: false, info)
            : SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        Paint(surface.Canvas, cover, canvases, start, end, IsUnsettled);
        return new Kept(
            surface.Snapshot(),
            now.GetRange(start, end - start),
            settled.GetRange(start, end - start).ConvertAll(isSettled => !isSettled)
        );
    }

    static void Paint(
        SKCanvas canvas,
        Widget? cover,
        IReadOnlyList<Canvas> canvases,
        int start,
        int end,
        Func<int, bool> paints
    )
    {
        if (start >= end)
            return;
        var walk = new Span(cover, start, end, paints);
        foreach (var each in canvases)
            each.PaintTree(canvas, Color.White, walk);
    }

    void Clear()
    {
        bottom?.Dispose();
        bottom = null;
        if (ownsFinished)
            finished?.Dispose();
        finished = null;
        foreach (var run in runs)
            run.Dispose();
        runs.Clear();
        last.Clear();
        now.Clear();
        settled.Clear();
        paintedOn = null;
    }

    /// <summary>What a widget showed in a frame, and the pixels of the screen that its drawing reaches.</summary>
    readonly record struct Trace(Widget Widget, int Look, bool IsStill, SKRectI Shown)
    {
        public float Area => (float)Shown.Width * Shown.Height;
    }

    /// <summary>A picture of some of a row of widgets, painted one after another.</summary>
    /// <param name="painted">Which widgets of the row the picture shows.</param>
    sealed class Kept(SKImage image, List<Trace> traces, List<bool> painted) : IDisposable
    {
        public SKImage Image => image;
        public int Count => traces.Count;

        /// <summary>Whether the widgets from here on show what they showed when the picture was made, and the same of
        /// them are to be painted.</summary>
        public bool Fits(List<Trace> now, List<bool> settled, int start)
        {
            if (start + traces.Count > now.Count)
                return false;
            for (var index = 0; index < traces.Count; index++)
            {
                var (trace, at) = (now[start + index], start + index);
                if (!trace.IsStill || trace != traces[index] || painted[index] == settled[at])
                    return false;
            }
            return true;
        }

        public void Copy(SKCanvas canvas, SKPaint? paint) => Lay(canvas, image, paint);

        public void Dispose() => image.Dispose();
    }

    /// <summary>A picture of the settled widgets, painted one after another.</summary>
    sealed class Bottom(SKImage image, List<Trace> shown) : IDisposable
    {
        public SKImage Image => image;

        /// <summary>Marks the widgets of the frame that the picture shows as they are now, and tells whether it shows
        /// all of them so: every widget that it shows is still there, in the same order, showing the same.</summary>
        /// <remarks>Widgets that come or go between them move the others in the order of painting, but not in the
        /// picture.</remarks>
        public bool Match(List<Trace> now, List<bool> marks)
        {
            marks.Clear();
            var next = 0;
            foreach (var trace in now)
            {
                var isShown = next < shown.Count && trace.Widget == shown[next].Widget;
                if (isShown && (!trace.IsStill || trace != shown[next]))
                    return false;
                marks.Add(isShown);
                next += isShown ? 1 : 0;
            }
            return next == shown.Count;
        }

        public void Copy(SKCanvas canvas, SKPaint? paint) => Lay(canvas, image, paint);

        public void Dispose() => image.Dispose();
    }

    static void Lay(SKCanvas canvas, SKImage image, SKPaint? paint)
    {
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        canvas.Restore();
    }

    /// <summary>A walk that draws nothing and notes what each widget shows.</summary>
    sealed class Noting(Widget? cover, List<Trace> traces) : PaintWalk(cover)
    {
        public override void Paint(Widget widget, SKCanvas canvas, SKRect area, Color tint)
        {
            isInterim = false;
            var isPainted = !canvas.QuickReject(area);
            reach = SKRect.Empty;
            if (!widget.ReportsReach)
                Reach(canvas, area);
            if (isPainted)
                widget.PaintSelfAnyway(canvas, area, tint);
            var shown = isPainted && widget.DrawsItself ? SKRectI.Ceiling(reach.Value, outwards: true) : SKRectI.Empty;
            reach = null;
            traces.Add(new(widget, widget.LookOn(canvas, tint), !isInterim, shown));
        }
    }

    /// <summary>A walk that paints each unsettled widget whose drawing meets a patch, also where its rectangle lies
    /// outside.</summary>
    sealed class Patching(Widget? cover, List<Trace> traces, List<bool> settled, SKRectI patch) : PaintWalk(cover)
    {
        int index;

        public override void Paint(Widget widget, SKCanvas canvas, SKRect area, Color tint)
        {
            if (!settled[index] && Meet(patch, Grown(traces[index].Shown)))
                widget.PaintSelfAnyway(canvas, area, tint);
            index++;
        }
    }

    /// <summary>A walk that paints only the chosen widgets from one place to another in the order of painting.</summary>
    sealed class Span(Widget? cover, int start, int end, Func<int, bool> paints) : PaintWalk(cover)
    {
        int index;

        public override void Paint(Widget widget, SKCanvas canvas, SKRect area, Color tint)
        {
            if (index >= start && index < end && paints(index))
                base.Paint(widget, canvas, area, tint);
            index++;
        }
    }
}
