namespace Brawlix.Engine.Widgets;

public partial class Widget
{
    internal const int Horizontal = 0;
    internal const int Vertical = 1;

    // What the last layout gave: the top left corner in the parent, with y down, and the size.
    Vector2 corner;
    Vector2 extent;

    /// <summary>The parent's lower left point that the widget holds on to, in shares of the parent's size.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The upper right one. Along an axis on which the anchors differ, the widget stretches between them.</summary>
    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    /// <summary>The widget's own point that lies on the anchors and about which it turns and grows.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>Along a stretched axis, what is added to the stretch; otherwise the size, or 0 to fit the content.</summary>
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How far the widget lies from where its anchors or its parent's layout put it.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The widget's share of the spare room of a row or column along which it stretches.</summary>
    public float Flex
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>Whether the widget follows its anchors even in a parent with a layout.</summary>
    public bool Floats
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How the widget arranges those in it; without one each follows its anchors.</summary>
    public Layout? Layout
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The size that the layout gives, brought up to date.</summary>
    public Vector2 ActualSize => Settled().extent;

    /// <summary>Where the pivot is, in pixels from the top left corner of the screen.</summary>
    public Vector2 ScreenPosition
    {
        get => ScreenPointAt(Pivot);
        set
        {
            if (Parent is { } parent)
                Offset += (parent.FromScreen(value) - parent.FromScreen(ScreenPosition)) * FlipY;
        }
    }

    /// <summary>The size in pixels.</summary>
    public Vector2 ScreenSize =>
        new(
            Vector2.Distance(ScreenPointAt(Anchor.Left), ScreenPointAt(Anchor.Right)),
            Vector2.Distance(ScreenPointAt(Anchor.Top), ScreenPointAt(Anchor.Bottom))
        );

    internal Vector2 Extent => extent;

    /// <summary>The active widgets in this one that its layout arranges.</summary>
    internal List<Widget> Members { get; } = [];

    private protected static Vector2 FlipY => new(1, -1);

    /// <summary>Holds the widget by one of its points to the same point of its parent.</summary>
    public void Pin(Vector2 anchor) => AnchorMin = AnchorMax = Pivot = anchor;

    /// <summary>The pixel at a point of the widget, given as an <see cref="Anchor"/> is.</summary>
    public Vector2 ScreenPointAt(Vector2 share) => Vector2.Transform(Settled().PointAt(share), ToScreen());

    /// <summary>The reverse of <see cref="ScreenPointAt"/>.</summary>
    public Vector2 ShareAt(Vector2 screenPoint) =>
        Vector2.UnitY + FromScreen(screenPoint) / Vector2.Max(extent, Vector2.One) * FlipY;

    /// <summary>The room that the content needs. All widths are settled before any height is asked for.</summary>
    protected virtual float MeasureContent(int axis) => Layout?.Measure(this, axis) ?? 0;

    /// <summary>Sets a value on which the layout depends.</summary>
    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Object?.NoteRearranged();
    }

    internal bool Stretches(int axis) => AnchorMin[axis] != AnchorMax[axis];

    internal bool Fits(int axis) => !Stretches(axis) && Size[axis] == 0;

    internal float Wanted(int axis) => Stretches(axis) || Size[axis] == 0 ? MeasureContent(axis) : Size[axis];

    /// <summary>The length that the widget takes when so much room is offered.</summary>
    internal float LengthIn(int axis, float room) =>
        Stretches(axis) ? room * (AnchorMax[axis] - AnchorMin[axis]) + Size[axis] : Wanted(axis);

    /// <summary>Takes a place along one axis, counted from the left or the top, and arranges the content in it.</summary>
    internal void Place(int axis, float start, float length)
    {
        corner = corner.WithElement(axis, start);
        extent = extent.WithElement(axis, Math.Max(0, length));
        Layout?.Arrange(this, axis);
        foreach (var child in children)
        {
            if (Layout is null || child.Floats)
                child.PlaceByAnchors(axis, extent[axis]);
        }
    }

    /// <summary>The point in the widget's own space, which runs from its top left corner with y down.</summary>
    internal Vector2 FromScreen(Vector2 screenPoint) =>
        Matrix3x2.Invert(Settled().ToScreen(), out var inverse) ? Vector2.Transform(screenPoint, inverse) : default;

    private protected virtual Widget Settled()
    {
        if (Parent?.Settled() is { } parent && !Object.IsActiveInScene && !parent.children.Contains(this))
        {
            // Hidden widgets are left out of the layout, yet serve as markers of places.
            Gather();
            PlaceByAnchors(Horizontal, parent.extent.X);
            PlaceByAnchors(Vertical, parent.extent.Y);
        }
        return this;
    }

    private protected virtual Matrix3x2 ToParent()
    {
        var right = Object.LocalRotation * Vector3.Right * Object.LocalScale.X;
        var up = Object.LocalRotation * Vector3.Up * Object.LocalScale.Y;
        var matrix = new Matrix3x2(right.X, -right.Y, -up.X, up.Y, 0, 0);
        var pivot = PointAt(Pivot);
        var shift = (Offset + Object.LocalPosition.AsVector2()) * FlipY;
        matrix.Translation = corner + pivot + shift - Vector2.TransformNormal(pivot, matrix);
        return matrix;
    }

    private protected void Gather()
    {
        children.Clear();
        Members.Clear();
        GatherFrom(Object);
    }

    void GatherFrom(SceneObject holder)
    {
        for (var index = 0; index < holder.Children.Count; index++)
        {
            var child = holder.Children[index];
            if (!child.Active)
                continue;
            if (child.Find<Widget>() is not { } widget)
            {
                GatherFrom(child);
            }
            else if (widget is not Canvas)
            {
                children.Add(widget);
                if (!widget.Floats)
                    Members.Add(widget);
                widget.Gather();
            }
        }
    }

    void PlaceByAnchors(int axis, float room)
    {
        var length = LengthIn(axis, room);
        var start = room * float.Lerp(AnchorMin[axis], AnchorMax[axis], Pivot[axis]) - length * Pivot[axis];
        Place(axis, axis == Horizontal ? start : room - start - length, length);
    }

    Vector2 PointAt(Vector2 share) => new(share.X * extent.X, (1 - share.Y) * extent.Y);

    Matrix3x2 ToScreen() => Parent is { } parent ? ToParent() * parent.ToScreen() : ToParent();
}
