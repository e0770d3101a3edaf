namespace Brawlix.Engine.Widgets;

/// <summary>A rectangle on a canvas, and the base of everything that is drawn or pressed there.</summary>
/// <remarks>
/// An object carries one widget. It is measured in canvas units with y up, and its object's local position, rotation
/// and scale apply on top of its layout, about its pivot. A disabled widget is hidden, with all in it, but keeps its room.
/// </remarks>
public partial class Widget : Component
{
    readonly List<Widget> children = [];

    /// <summary>The opacity of this widget and all in it. At 0 the pointer passes through.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>While off, no control in this widget, itself included, can be worked.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While on, the pointer passes through this widget and all in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Whether what is in the widget is cut off at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>The widget that this one lies in; none for a canvas.</summary>
    public Widget? Parent => this is Canvas ? null : Object.Parent?.FindAbove<Widget>();

    /// <summary>Whether the widget and all around it are active, enabled and not fully transparent.</summary>
    public bool IsVisible => IsShown && (Parent?.IsVisible ?? this is Canvas);

    internal bool IsShown => IsRunning && Alpha > 0;

    /// <summary>Whether the widget itself hides what lies under it from the pointer.</summary>
    protected virtual bool IsSolid => false;

    private protected bool AllowsInteraction => Interactable && (Parent?.AllowsInteraction ?? true);

    /// <summary>The topmost solid widget, this one or one in it, at a point of the parent's space.</summary>
    internal Widget? HitAt(Vector2 pointInParent)
    {
        if (!IsShown || IgnoresPointer || !Matrix3x2.Invert(ToParent(), out var fromParent))
            return null;

        var point = Vector2.Transform(pointInParent, fromParent);
        var isInside = point.X >= 0 && point.Y >= 0 && point.X < extent.X && point.Y < extent.Y;
        if (Clips && !isInside)
            return null;
        for (var index = children.Count - 1; index >= 0; index--)
        {
            if (children[index].HitAt(point) is { } hit)
                return hit;
        }
        return isInside && IsSolid ? this : null;
    }
}
