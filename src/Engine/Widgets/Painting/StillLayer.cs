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
/// </remarks>
sealed class StillLayer
{
    // A run that paints less than so many screens' worth is cheaper to paint than to lay over the screen.
    const float FewestScreensInRun = 1.5f;
    const int MostRuns = 3;

    static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

    [ThreadStatic]
    static StillLayer? current;

    [ThreadStatic]
    static bool isInterim;

    List<Trace> last = [];
    List<Trace> now = [];
    List<Kept> runs = [];
    List<Kept> usedRuns = [];
    Kept? bottom;
    GRRecordingContext? context;
    SKSizeI size;

    /// <summary>Keeps what is being painted now out of the pictures, since it is not yet what it is to be, or it is live.</summary>
    public static void KeepOut() => isInterim = true;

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
        if (kept > 0)
            bottom!.Copy(canvas, Copying);
        var start = Math.Max(kept, still);
        if (still > kept)
        {
            Paint(canvas, cover, canvases, kept, still);
            bottom?.Dispose();
            bottom = new Kept(target.Snapshot(), now.GetRange(0, still));
        }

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
        foreach (var run in runs)
            run.Dispose();
        runs.Clear();
        last.Clear();
        now.Clear();
    }

    /// <summary>What a widget showed in a frame, and how many pixels its rectangle covers on the screen.</summary>
    readonly record struct Trace(Widget Widget, int Look, bool IsStill, float Area);

    /// <summary>A picture of widgets painted one after another.</summary>
    sealed class Kept(SKImage image, List<Trace> traces) : IDisposable
    {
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
            widget.PaintSelf(canvas, area, tint);
            var shown = widget.DrawsItself
                ? SKRect.Intersect(canvas.TotalMatrix.MapRect(area), canvas.DeviceClipBounds)
                : SKRect.Empty;
            traces.Add(new(widget, widget.LookOn(canvas, tint), !isInterim, shown.Width * shown.Height));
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
