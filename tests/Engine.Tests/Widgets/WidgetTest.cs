using SkiaSharp;

namespace Brawlix.Engine.Tests.Widgets;

/// <summary>A world with one canvas, and a player's hand on the mouse.</summary>
public abstract class WidgetTest : IDisposable
{
    protected static readonly TextStyle Style = new(
        new Typeface(() => typeof(WidgetTest).Assembly.GetManifestResourceStream("TestFont")!),
        Size: 40
    );

    protected readonly TestWorld world = new();
    protected readonly Canvas canvas = new SceneObject("Canvas").Add<Canvas>();

    public void Dispose()
    {
        world.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Add<T>(T widget, Widget? parent = null)
        where T : Widget => (parent ?? canvas).Object.AddChild(typeof(T).Name).Add(widget);

    /// <summary>Adds a widget with its top left corner so far from its parent's.</summary>
    protected T Put<T>(T widget, float x, float y, float width, float height, Widget? parent = null)
        where T : Widget
    {
        widget.Pin(Anchor.TopLeft);
        (widget.Offset, widget.Size) = (new Vector2(x, -y), new Vector2(width, height));
        return Add(widget, parent);
    }

    protected static (float X, float Y, float Width, float Height) BoxOf(Widget widget)
    {
        var (corner, size) = (Vector2.Round(widget.ScreenPointAt(Anchor.TopLeft)), Vector2.Round(widget.ScreenSize));
        return (corner.X, corner.Y, size.X, size.Y);
    }

    protected void Click(float x, float y) => Drag((x, y));

    protected void Drag(params (float X, float Y)[] path)
    {
        Hold(path);
        Devices.Current.ReportKey(Key.Pointer, isDown: false);
        world.Tick();
    }

    protected void Hold(params (float X, float Y)[] path)
    {
        foreach (var (x, y) in path)
        {
            Devices.Current.ReportPointer(new Vector2(x, y));
            Devices.Current.ReportKey(Key.Pointer, isDown: true);
            world.Tick();
        }
    }

    /// <param name="backdrop">What the screen shows under the widgets; black if left out.</param>
    protected static SKBitmap Paint(SKColor? backdrop = null, bool isBackdropStill = false)
    {
        var bitmap = new SKBitmap((int)Host.Current.ScreenSize.X, (int)Host.Current.ScreenSize.Y);
        using (var target = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes))
        {
            target.Canvas.Clear(backdrop ?? SKColors.Black);
            Canvas.PaintAll(target, isBackdropStill);
        }
        return bitmap;
    }

    /// <summary>Paints as a frame on screen does, which leaves what is slow to the oven.</summary>
    protected static SKBitmap PaintTimed()
    {
        Allowance.Renew(TimeSpan.FromSeconds(1));
        try
        {
            return Paint();
        }
        finally
        {
            Allowance.Renew(null);
        }
    }
}
