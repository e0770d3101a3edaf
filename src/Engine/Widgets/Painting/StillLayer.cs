using SkiaSharp;

namespace Brawlix.Engine.Widgets;

/// <summary>Pictures of the widgets of a covered screen, or of one over a still backdrop, that have not changed since the
/// frame before, kept so that later frames copy them in place of painting those widgets again, for each painting
/// thread.</summary>
/// <remarks>
/// Each frame first paints the widgets on a canvas that draws nothing, which notes what each would show and keeps
/// their images in use. The widgets at the bottom are kept as the frame itself was after them, since a covered screen,
/// or one that was told its backdrop stood still, starts from the same pixels as the frame before; a run of still widgets higher up, between ones that change, is
/// kept on its own and laid over what is under it. A picture serves for as long as its widgets show the same.
/// When the same widgets are on show as in the frame before and only a few small ones changed, the finished frame before
/// is copied instead and every widget painted again only inside the rectangles where a changed one is or was.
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
    Kept? bottom;
    SKImage? finished;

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
    public static void Paint(SKSurface target, Widget? cover, IReadOnlyList<Canvas> canvases) =>
        (current ??= new()).PaintOver(target, cover, canvases);

    /// <summary>Lets go of the pictures, on a screen that has no cover and whose backdrop changed.</summary>
    public static void Forget()
    {
        current?.Clear();
        current = null;
    }

    void PaintOver(SKSurface target, Widget? cover, IReadOnlyList<Canvas> canvases)
    {
        var canvas = target.Canvas;
        var bounds = canvas.DeviceClipBounds;
        if (context != target.Context || size != bounds.Size)
        {
            Clear();
            (context, size) = (target.Context, bounds.Size);
        }
        (last, now) = (now, last);
        now.Clear();
        using (var survey = new SKNoDrawCanvas(size.Width, size.Height))
        {
            var noting = new Noting(cover, now);
            foreach (var each in canvases)
                each.PaintTree(survey, Color.White, noting);
        }

        var kept = bottom?.Fits(now, 0) == true ? bottom.Count : 0;
        var still = 0;
        while (still < now.Count && IsStill(still))
            still++;
        var start = Math.Max(kept, still);
        var isPatched = FindPatches(start);
        KeepBottom(target, cover, canvases, kept, still, lays: !isPatched);
        if (isPatched)
            Patch(canvas, cover, canvases, start);
        else
            PaintAfresh(target, cover, canvases, start);
        if (ownsFinished)
            finished?.Dispose();
        finished = target.Snapshot();
        ownsFinished = finished != bottom?.Image;
    }

    /// <summary>Gathers the rectangles where the frame differs from the one before, and tells whether patching them
    /// paints fewer pixels than painting afresh every widget over the bottom.</summary>
    bool FindPatches(int start)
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
        // Each patch also takes its share of the picture of the bottom.
        var patched = 0f;
        foreach (var patch in patches)
            patched += AreaOf(patch);
        for (var index = start; index < now.Count; index++)
        {
            foreach (var patch in patches)
                patched += AreaOf(SKRectI.Intersect(patch, now[index].Shown));
        }
        return patched < AfreshArea(start);
    }

    /// <summary>How many pixels painting afresh over the bottom takes, where a long run of still widgets is laid over
    /// as a picture.</summary>
    float AfreshArea(int start)
    {
        var (area, run) = (0f, 0f);
        var screen = (float)size.Width * size.Height;
        for (var index = start; index <= now.Count; index++)
        {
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
        rect.Inflate(Bleed, Bleed);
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

    /// <summary>Copies the frame before and paints again inside the patches every widget over those at the bottom,
    /// whose picture is copied there first.</summary>
    void Patch(SKCanvas canvas, Widget? cover, IReadOnlyList<Canvas> canvases, int start)
    {
        canvas.Save();
        canvas.ResetMatrix();
        // Without a picture of the bottom, the patches start from what the target holds under the widgets.
        if (start == 0)
        {
            foreach (var patch in patches)
                canvas.ClipRect(patch, SKClipOperation.Difference);
        }
        canvas.DrawImage(finished, 0, 0, SKSamplingOptions.Default, Copying);
        canvas.Restore();

        foreach (var patch in patches)
        {
            canvas.Save();
            canvas.ClipRect(patch);
            if (start > 0)
                bottom!.Copy(canvas, Copying);
            var walk = new Patching(cover, now, start, patch);
            foreach (var each in canvases)
                each.PaintTree(canvas, Color.White, walk);
            canvas.Restore();
        }
    }

    /// <summary>Keeps a picture of the frame as it is after the widgets at the bottom that have not changed.</summary>
    /// <param name="kept">How many widgets the picture kept from before holds, where it still serves.</param>
    /// <param name="still">How many widgets at the bottom have not changed.</param>
    /// <param name="lays">Whether the target is to show that picture, all other widgets being painted over it.</param>
    void KeepBottom(SKSurface target, Widget? cover, IReadOnlyList<Canvas> canvases, int kept, int still, bool lays)
    {
        if (kept > 0 && (lays || still > kept))
            bottom!.Copy(target.Canvas, Copying);
        if (still > kept)
        {
            Paint(target.Canvas, cover, canvases, kept, still);
            if (bottom?.Image == finished)
                ownsFinished = true;
            else
                bottom?.Dispose();
            bottom = new Kept(target.Snapshot(), now.GetRange(0, still));
        }
    }

    void PaintAfresh(SKSurface target, Widget? cover, IReadOnlyList<Canvas> canvases, int start)
    {
        var canvas = target.Canvas;
        var painted = start;
        for (var index = start; index < now.Count; )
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
            Paint(canvas, cover, canvases, painted, index);
            run.Copy(canvas, paint: null);
            usedRuns.Add(run);
            runs.Remove(run);
            painted = index += run.Count;
        }
        Paint(canvas, cover, canvases, painted, now.Count);
        foreach (var run in runs)
            run.Dispose();
        (runs, usedRuns) = (usedRuns, runs);
        usedRuns.Clear();
    }

    bool IsStill(int index) => index < last.Count && now[index].IsStill && now[index] == last[index];

    Kept? RunAt(int index)
    {
        foreach (var run in runs)
        {
            if (run.Fits(now, index))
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
            area += now[index].Area;
        return area >= FewestScreensInRun * size.Width * size.Height;
    }

    /// <summary>Paints still widgets by themselves, to be laid over those under them.</summary>
    Kept MakeRun(SKSurface target, Widget? cover, IReadOnlyList<Canvas> canvases, int start, int end)
    {
        var info = new SKImageInfo(size.Width, size.Height);
        using var surface = target.Context is GRRecordingContext card
            ? SKSurface.Create(card, budgeted: false, info)
            : SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        Paint(surface.Canvas, cover, canvases, start, end);
        return new Kept(surface.Snapshot(), now.GetRange(start, end - start));
    }

    static void Paint(SKCanvas canvas, Widget? cover, IReadOnlyList<Canvas> canvases, int start, int end)
    {
        if (start >= end)
            return;
        var walk = new Span(cover, start, end);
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
    }

    /// <summary>What a widget showed in a frame, and the pixels of the screen that its drawing reaches.</summary>
    readonly record struct Trace(Widget Widget, int Look, bool IsStill, SKRectI Shown)
    {
        public float Area => (float)Shown.Width * Shown.Height;
    }

    /// <summary>A picture of widgets painted one after another.</summary>
    sealed class Kept(SKImage image, List<Trace> traces) : IDisposable
    {
        public SKImage Image => image;
        public int Count => traces.Count;

        /// <summary>Whether the widgets from here on show what they showed when the picture was made.</summary>
        public bool Fits(List<Trace> now, int start)
        {
            if (start + traces.Count > now.Count)
                return false;
            for (var index = 0; index < traces.Count; index++)
            {
                if (!now[start + index].IsStill || now[start + index] != traces[index])
                    return false;
            }
            return true;
        }

        public void Copy(SKCanvas canvas, SKPaint? paint)
        {
            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
            canvas.Restore();
        }

        public void Dispose() => image.Dispose();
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

    /// <summary>A walk that paints each widget whose drawing meets a patch, also where its rectangle lies outside.</summary>
    sealed class Patching(Widget? cover, List<Trace> traces, int start, SKRectI patch) : PaintWalk(cover)
    {
        int index;

        public override void Paint(Widget widget, SKCanvas canvas, SKRect area, Color tint)
        {
            if (index >= start && patch.IntersectsWith(traces[index].Shown))
                widget.PaintSelfAnyway(canvas, area, tint);
            index++;
        }
    }

    /// <summary>A walk that paints only the widgets from one place to another in the order of painting.</summary>
    sealed class Span(Widget? cover, int start, int end) : PaintWalk(cover)
    {
        int index;

        public override void Paint(Widget widget, SKCanvas canvas, SKRect area, Color tint)
        {
            if (index >= start && index < end)
                base.Paint(widget, canvas, area, tint);
            index++;
        }
    }
}
