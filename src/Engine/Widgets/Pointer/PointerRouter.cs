/*
 * Follows a press from down to release, keeping its state between ticks. Route drives it and
 * expects one call per tick: it settles the hover first, because Press takes its control from
 * Hovered, then handles press, hold and release, then the wheel and Escape. A press ends as a
 * click or as a drag of a scroll view, not both, since starting a drag lets the pressed control
 * go.
 */
namespace Brawlix.Engine.Widgets;

/// <summary>Turns what the pointer, the wheel and Escape do in a tick into hovers, presses, clicks and scrolling.</summary>
public sealed class PointerRouter
{
    static readonly WorldLocal<PointerRouter> Instance = new(() => new PointerRouter());

    /// <summary>
    /// Set even where no control was hit, so a drag can begin on plain content inside a scroll
    /// view.
    /// </summary>
    Widget? pressedOn;
    Vector2 pressedAt;
    Vector2 lastPointer;

    public static PointerRouter Current => Instance.Value;

    /// <summary>Whether the pointer is over a widget, so that the scene behind should take no notice of it.</summary>
    public static bool IsOverWidget => Canvas.WidgetAt(Devices.Current.Pointer) is not null;

    internal Control? Hovered { get; private set; }
    internal Control? Pressed { get; private set; }
    internal ScrollView? Dragged { get; private set; }

    /// <summary>The control that a press at a pixel would work.</summary>
    internal static Control? ControlAt(Vector2 pixel) =>
        Around<Control>(Canvas.WidgetAt(pixel), static control => control.TakesPointer) is { IsOperable: true } found
            ? found
            : null;

    internal void Route(Devices devices)
    {
        var pointer = devices.Pointer;
        // A negative X counts as no pointer, and a drag suspends hovering, so the control under it
        // gets its Exit.
        var hovered = pointer.X >= 0 && Dragged is null ? ControlAt(pointer) : null;
        if (hovered != Hovered)
        {
            Hovered?.Pointed.Raise(PointerEvent.Exit);
            hovered?.Pointed.Raise(PointerEvent.Enter);
            Hovered = hovered;
        }
        // Comes before the release is handled, so a control that stops being operable while
        // pressed gets its Up but no click.
        if (Pressed is { IsOperable: false })
            LetGo();

        if (devices.WasPressed(Key.Pointer))
            Press(pointer);
        if (devices.IsHeld(Key.Pointer))
            Hold(pointer);
        else if (devices.WasReleased(Key.Pointer))
            Release(pointer);

        if (devices.Wheel != Vector2.Zero)
            Around<ScrollView>(Canvas.WidgetAt(pointer), static view => view.CanScroll)
                ?.Roll(devices.Wheel.X - devices.Wheel.Y);
        if (devices.WasPressed(Key.Escape))
            Reach.Controls().OfType<Button>().LastOrDefault(button => button.IsBack)?.OnClick();
        // Stays last, as Hold needs the previous tick's position to drag from.
        lastPointer = pointer;
    }

    /// <summary>
    /// Tests the widget itself first, then its parents; null when none passes.
    /// </summary>
    static T? Around<T>(Widget? widget, Func<T, bool> test)
        where T : Widget
    {
        while (widget is not null && !(widget is T found && test(found)))
            widget = widget.Parent;
        return (T?)widget;
    }

    void Press(Vector2 pointer)
    {
        TextField.DropFocus();
        (Pressed, pressedOn, pressedAt) = (Hovered, Canvas.WidgetAt(pointer), pointer);
        InputEventSystem.Selected = Pressed;
        Pressed?.Pointed.Raise(PointerEvent.Down);
        Around<ScrollView>(pressedOn, static view => view.CanScroll)?.Stop();
    }

    void Hold(Vector2 pointer)
    {
        if (Dragged is null && Pressed is not { KeepsDrag: true })
            TryBeginDrag(pointer);
        if (Dragged is { IsRunning: true })
            Dragged.Drag(lastPointer, pointer);
        Pressed?.OnHold(pointer);
    }

    void TryBeginDrag(Vector2 pointer)
    {
        // Pixels become canvas units: at scale 2, a move of (24, 6) pixels gives (12, 3), about
        // 12.4 long, which passes a threshold of 10. Only a view with axis 0 is then taken, as 12
        // >= 3.
        var travel = Vector2.Abs(pointer - pressedAt) / Canvas.Scale;
        if (travel.Length() < (InputEventSystem.Current?.DragThreshold ?? InputEventSystem.UsualDragThreshold))
            return;
        Dragged = Around<ScrollView>(pressedOn, view => view.CanScroll && travel[view.Axis] >= travel[1 - view.Axis]);
        if (Dragged is not null)
            LetGo();
    }

    void Release(Vector2 pointer)
    {
        // The last stretch of a quick drag can arrive in the tick of its release.
        if (pointer != lastPointer)
            Hold(pointer);
        // Read after the late Hold, which may have begun a drag and cleared Pressed.
        var clicked = Pressed == Hovered ? Pressed : null;
        LetGo();
        (Dragged, pressedOn) = (null, null);
        clicked?.OnClick();
    }

    /// <summary>
    /// Clears Pressed before the callbacks, so they already see nothing pressed; does nothing when
    /// there was no press.
    /// </summary>
    void LetGo()
    {
        (var released, Pressed) = (Pressed, null);
        released?.OnLetGo();
        released?.Pointed.Raise(PointerEvent.Up);
    }
}
