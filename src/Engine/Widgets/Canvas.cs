using SkiaSharp;

namespace Brawlix.Engine.Widgets;

/// <summary>The widget at the top of a tree of widgets. It covers the screen and is scaled to hold 1280x720 units.</summary>
/// <remarks>It is laid out only when it has changed and something asks for a place or a picture.</remarks>
public sealed class Canvas : Widget, IHierarchyWatcher
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    static readonly WorldLocal<List<Canvas>> Running = new(() => []);

    Vector2? laidOutFor;

    /// <summary>Higher ones are drawn on top; of equals, the one shown last is.</summary>
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Enlist();
        }
    }

    /// <summary>Pixels to a canvas unit.</summary>
    public static float Scale
    {
        get
        {
            var ratio = Vector2.Max(Host.Current.ScreenSize, Vector2.One) / ReferenceSize;
            return Math.Min(ratio.X, ratio.Y);
        }
    }

    /// <summary>The canvases on show, the lowest first.</summary>
    public static IReadOnlyList<Canvas> All => Running.Value;

    /// <summary>The topmost widget that hides the whole screen, so that nothing under it need be drawn.</summary>
    public static Widget? Cover
    {
        get
        {
            for (var index = All.Count - 1; index >= 0; index--)
            {
                if (All[index].Settled().FindCover(Matrix3x2.Identity) is { } cover)
                    return cover;
            }
            return null;
        }
    }

    /// <summary>Paints every canvas of the current world on a surface of the screen's size.</summary>
    /// <remarks>Under a cover the surface must hold the same pixels in every frame, since the widgets that have not
    /// changed are copied from an earlier one.</remarks>
    public static void PaintAll(SKSurface target) => PaintAll(target, isBackdropStill: false);

    /// <inheritdoc cref="PaintAll(SKSurface)"/>
    /// <param name="isBackdropStill">Whether the surface holds the same pixels as in the frame before, so that the
    /// widgets that have not changed can be copied from it also where nothing covers the screen.</param>
    /// <param name="layBackdrop">Given where the surface still shows the frame that was painted on it last, with
    /// nothing drawn since: lays the pixels that the widgets are painted over, wherever that frame does not serve.</param>
    public static void PaintAll(SKSurface target, bool isBackdropStill, Action<SKCanvas>? layBackdrop = null)
    {
        Bakery.ScreenDensity = Scale;
        foreach (var canvas in Running.Value)
            canvas.Settled();
        var cover = Cover;
        // Only under a cover can the frame before serve as it is.
        if (cover is null)
            layBackdrop?.Invoke(target.Canvas);
        if (cover is not null)
            StillLayer.Paint(target, cover, Running.Value, layBackdrop);
        else if (isBackdropStill)
            StillLayer.Paint(target, cover: null, Running.Value);
        else
        {
            StillLayer.Forget();
            var walk = new PaintWalk(null);
            foreach (var canvas in Running.Value)
                canvas.PaintTree(target.Canvas, Color.White, walk);
        }
        Bakery.EndFrame();
    }

    /// <summary>Finds rectangles of the screen's pixels, from the top left, that the widgets as they will be painted
    /// now hide wholly, so that what lies under them need not be drawn.</summary>
    public static void FindHidden(List<SKRectI> hidden)
    {
        hidden.Clear();
        if (Running.Value.Count == 0)
            return;
        Bakery.ScreenDensity = Scale;
        var screen = Host.Current.ScreenSize;
        using var survey = new SKNoDrawCanvas((int)screen.X, (int)screen.Y);
        var walk = new FindingHidden(hidden);
        foreach (var canvas in Running.Value)
            canvas.Settled().PaintTree(survey, Color.White, walk);
    }

    /// <summary>The topmost solid widget at a pixel.</summary>
    public static Widget? WidgetAt(Vector2 screenPoint)
    {
        for (var index = All.Count - 1; index >= 0; index--)
        {
            if (All[index].Settled().HitAt(screenPoint) is { } hit)
                return hit;
        }
        return null;
    }

    void IHierarchyWatcher.OnRearranged() => laidOutFor = null;

    protected override void OnEnable() => Enlist();

    protected override void OnDisable() => Running.Value.Remove(this);

    private protected override Widget Settled()
    {
        var screen = Host.Current.ScreenSize;
        if (laidOutFor == screen)
            return this;
        laidOutFor = screen;
        Gather();
        Place(Horizontal, 0, screen.X / Scale);
        Place(Vertical, 0, screen.Y / Scale);
        return this;
    }

    private protected override Matrix3x2 ToParent() => Matrix3x2.CreateScale(Scale);

    // A loop rather than a search with a test, which would be made anew at each enabling.
    void Enlist()
    {
        var running = Running.Value;
        running.Remove(this);
        var place = running.Count;
        while (place > 0 && running[place - 1].SortOrder > SortOrder)
            place--;
        running.Insert(place, this);
    }
}

/// <summary>A walk that draws nothing and notes where the widgets hide all under them.</summary>
sealed class FindingHidden(List<SKRectI> hidden) : PaintWalk(null)
{
    public override void Paint(Widget widget, SKCanvas canvas, SKRect area, Color tint)
    {
        var matrix = canvas.TotalMatrix;
        if (tint.A < 1 || matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 })
            return;
        if (widget.SolidInset(canvas, area) is not { } inset)
            return;
        var solid = matrix.MapRect(SKRect.Inflate(area, -inset, -inset));
        solid.Intersect(canvas.DeviceClipBounds);
        var inside = new SKRectI(
            (int)MathF.Ceiling(solid.Left),
            (int)MathF.Ceiling(solid.Top),
            (int)MathF.Floor(solid.Right),
            (int)MathF.Floor(solid.Bottom)
        );
        if (inside.Width > 0 && inside.Height > 0)
            hidden.Add(inside);
    }
}
