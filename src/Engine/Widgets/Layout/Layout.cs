namespace Brawlix.Engine.Widgets;

/// <summary>A way in which a widget arranges those in it.</summary>
public abstract record Layout
{
    public Edges Padding { get; init; }

    /// <summary>The <see cref="Anchor"/> toward which members gather when there is room to spare.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    internal abstract float Measure(Widget owner, int axis);

    internal abstract void Arrange(Widget owner, int axis);

    private protected float Room(Widget owner, int axis) => owner.Extent[axis] - Padding.Total[axis];

    /// <summary>Where something starts that leaves so much room unused.</summary>
    private protected float Start(int axis, float spare) =>
        Padding.Leading[axis] + spare * (axis == Widget.Horizontal ? Alignment.X : 1 - Alignment.Y);
}
