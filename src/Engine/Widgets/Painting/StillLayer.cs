using SkiaSharp;

namespace Brawlix.Engine.Widgets;

/// <summary>The picture of the widgets at the bottom of a covered screen that have not changed since the frame before,
/// kept so that later frames copy it in place of painting them again, for each painting thread.</summary>
/// <remarks>
/// Only a covered screen starts from the same pixels in every frame. Each frame first paints the widgets on a canvas
/// that draws nothing, which notes what each would show and keeps their images in use; the picture serves for as
/// long as the widgets at its bottom show the same, in the same order, and the widgets above them are painted over it.
/// </remarks>
sealed class StillLayer
{
    static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

    [ThreadStatic]
    static StillLayer? current;

    [ThreadStatic]
    static bool isInterim;

    List<Trace> last = [];
    List<Trace> now = [];
    readonly List<Trace> held = [];
    SKImage? picture;
    GRRecordingContext? pictureContext;

    /// <summary>Keeps what is being painted now out of the picture, since it is not yet what it is to be, or it is live.</summary>
    public static void KeepOut() => isInterim = true;

    /// <summary>Paints the widgets from the cover up, over the pixels that the target has under any cover.</summary>
    public static void Paint(SKSurface target, Widget cover, IReadOnlyList<Canvas> canvases) =>
        (current ??= new()).PaintOver(target, cover, canvases);

    /// <summary>Lets go of the picture, on a screen that has no cover.</summary>
    public static void Forget()
    {
        if (current is not { } layer)
            return;
        layer.picture?.Dispose();
        current = null;
    }

    void PaintOver(SKSurface target, Widget cover, IReadOnlyList<Canvas> canvases)
    {
        var canvas = target.Canvas;
        var bounds = canvas.DeviceClipBounds;
        (last, now) = (now, last);
        now.Clear();
        using (var survey = new SKNoDrawCanvas(bounds.Right, bounds.Bottom))
        {
            var noting = new Noting(cover, now);
            foreach (var each in canvases)
                each.PaintTree(survey, Color.White, noting);
        }

        var kept =
            picture is not null
            && pictureContext == target.Context
            && picture.Width == bounds.Right
            && picture.Height == bounds.Bottom
            && LeadsWith(now, held)
                ? held.Count
                : 0;
        var still = 0;
        while (still < now.Count && still < last.Count && now[still].IsStill && now[still] == last[still])
            still++;

        if (kept > 0)
        {
            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, Copying);
            canvas.Restore();
        }
        var pauseAt = still > kept && still < now.Count ? now[still].Widget : null;
        if (kept < now.Count)
        {
            var walk = new Pausing(kept > 0 ? now[kept].Widget : cover, pauseAt, () => Keep(target, still));
            foreach (var each in canvases)
                each.PaintTree(canvas, Color.White, walk);
        }
        if (still > kept && still == now.Count)
            Keep(target, still);
    }

    void Keep(SKSurface target, int count)
    {
        picture?.Dispose();
        picture = target.Snapshot();
        pictureContext = target.Context;
        held.Clear();
        held.AddRange(now.Take(count));
    }

    static bool LeadsWith(List<Trace> traces, List<Trace> start)
    {
        if (start.Count > traces.Count)
            return false;
        for (var index = 0; index < start.Count; index++)
        {
            if (!traces[index].IsStill || traces[index] != start[index])
                return false;
        }
        return true;
    }

    /// <summary>What a widget showed in a frame.</summary>
    readonly record struct Trace(Widget Widget, int Look, bool IsStill);

    /// <summary>A walk that draws nothing and notes what each widget shows.</summary>
    sealed class Noting(Widget cover, List<Trace> traces) : PaintWalk(cover)
    {
        public override void Paint(Widget widget, SKCanvas canvas, SKRect area, Color tint)
        {
            isInterim = false;
            widget.PaintSelf(canvas, area, tint);
            traces.Add(new(widget, widget.LookOn(canvas, tint), !isInterim));
        }
    }

    /// <summary>A walk that keeps the picture before it paints a widget.</summary>
    sealed class Pausing(Widget awaited, Widget? pauseAt, Action pause) : PaintWalk(awaited)
    {
        public override void Paint(Widget widget, SKCanvas canvas, SKRect area, Color tint)
        {
            if (widget == pauseAt)
                pause();
            base.Paint(widget, canvas, area, tint);
        }
    }
}
