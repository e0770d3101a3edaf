namespace Brawlix.Content.Theme;

/// <summary>The words that place, size, fill and wire a widget of the kit. Each returns the widget.</summary>
public static class Modifiers
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Hands the widget out, for the wiring of a view.</summary>
        public T As(out T named) => named = widget;

        public T Named(string name) => widget.Set(_ => widget.Object.Name = name);

        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }

        /// <summary>Puts widgets in this one, on top of what it holds.</summary>
        public T With(params IEnumerable<Widget> children)
        {
            foreach (var child in children)
                widget.Object.Adopt(child.Object);
            return widget;
        }

        /// <summary>Adds a component, such as the view that the widget is the top of.</summary>
        public T Carrying(Component component) => widget.Set(_ => widget.Object.Add(component));

        public T Hidden() => widget.Set(_ => widget.Object.Active = false);

        /// <summary>Lets the pointer through the widget and all in it.</summary>
        public T Untouchable() => widget.Set(_ => widget.IgnoresPointer = true);

        /// <summary>A fixed width, or 0 to fit the content.</summary>
        public T Wide(float width) => widget.Fixed(0, width);

        /// <summary>A fixed height, or 0 to fit the content.</summary>
        public T Tall(float height) => widget.Fixed(1, height);

        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Sized(float side) => widget.Sized(side, side);

        /// <summary>Takes the parent's width, or in a row a share of the spare width.</summary>
        public T FullWidth(float flex = 1) => widget.Stretched(0, flex);

        /// <summary>Takes the parent's height, or in a column a share of the spare height.</summary>
        public T FullHeight(float flex = 1) => widget.Stretched(1, flex);

        /// <summary>Covers the parent but for a margin, whatever the parent's layout.</summary>
        public T Covering(Edges margin = default)
        {
            (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
            (widget.Size, widget.Floats) = (-margin.Total, true);
            return widget.Shifted((margin.Left - margin.Right) / 2, (margin.Bottom - margin.Top) / 2);
        }

        /// <summary>Pins the widget to an <see cref="Anchor"/> of the parent, whatever its layout; y is up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.Pin(anchor);
            widget.Floats = true;
            return widget.Shifted(x, y);
        }

        /// <summary>As <see cref="At"/>, but by the widget's centre: a badge on a corner.</summary>
        public T Astride(Vector2 anchor, float x = 0, float y = 0) =>
            widget.At(anchor, x, y).Set(_ => widget.Pivot = Anchor.Center);

        public T Shifted(float x, float y) => widget.Set(_ => widget.Offset = new Vector2(x, y));

        /// <summary>Turns the widget anticlockwise.</summary>
        public T Tilted(float degrees) =>
            widget.Set(_ => widget.Object.LocalRotation = Quaternion.Angles(0, 0, degrees));

        public T Padded(Edges padding) => widget.Set(_ => widget.Layout = widget.Layout! with { Padding = padding });

        /// <summary>The <see cref="Anchor"/> toward which a label's text, or a layout's members, gather.</summary>
        public T Aligned(Vector2 anchor)
        {
            if (widget is Label label)
                label.Alignment = anchor;
            else
                widget.Layout = widget.Layout! with { Alignment = anchor };
            return widget;
        }

        /// <summary>Lays the widget's content out in a row.</summary>
        public T InRow(float gap) => widget.Stacked(isColumn: false, gap);

        /// <summary>Lays the widget's content out in a column.</summary>
        public T InColumn(float gap) => widget.Stacked(isColumn: true, gap);

        public T FadingIn(float delay = 0) => widget.Carrying(new Entrance { Delay = delay });

        public T PoppingIn(float delay = 0) => widget.Carrying(new Entrance { FromScale = 0.75f, Delay = delay });

        public T SlidingIn(float fromX, float fromY, float delay = 0) =>
            widget.Carrying(new Entrance { FromOffset = new Vector2(fromX, fromY), Delay = delay });

        public T Throbbing(float share = 0.05f) => widget.Carrying(new Idling { Throb = share });

        public T Bobbing(float height = 5) => widget.Carrying(new Idling { Bob = height, Period = 1.6f });

        T Stacked(bool isColumn, float gap) =>
            widget.Set(_ => widget.Layout = new StackLayout(isColumn, gap) { Padding = widget.Layout?.Padding ?? 0 });

        T Fixed(int axis, float length) => widget.Spanning(axis, widget.Pivot[axis], widget.Pivot[axis], length);

        T Stretched(int axis, float flex) => widget.Spanning(axis, 0, 1, 0).Set(_ => widget.Flex = flex);

        T Spanning(int axis, float from, float to, float length)
        {
            widget.AnchorMin = widget.AnchorMin.WithElement(axis, from);
            widget.AnchorMax = widget.AnchorMax.WithElement(axis, to);
            widget.Size = widget.Size.WithElement(axis, length);
            return widget;
        }
    }

    public static Label Colored(this Label label, Color color) => label.Set(_ => label.Color = color);

    /// <summary>For a name that a player chose: the widest one still shows whole, in narrower letters.</summary>
    public static Label Narrowing(this Label label) =>
        label.Set(_ => label.Style = label.Style with { Narrowest = 0.5f });

    public static Picture Tinted(this Picture picture, Color tint) => picture.Set(_ => picture.Tint = tint);

    /// <summary>Has Escape press the button.</summary>
    public static Button Escapable(this Button button) => button.Set(_ => button.IsBack = true);
}
