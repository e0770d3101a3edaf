namespace Brawlix.Engine.Widgets;

/// <summary>An area of the screen that tells how far a drag on it moved in each tick, to turn a view by touch.</summary>
public sealed class OnScreenTouchPad : Control
{
    Vector2? lastPointer;

    /// <summary>The drag's move in the latest tick, in the canvas's units with up positive; zero while not held.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>Half the pad's size, in the canvas's units.</summary>
    public Vector2 HalfSize => ActualSize / 2;

    internal override bool KeepsDrag => true;

    protected override float Swell => 1;

    internal override void OnHold(Vector2 pointer)
    {
        Delta = (pointer - (lastPointer ?? pointer)) / Canvas.Scale * FlipY;
        lastPointer = pointer;
    }

    internal override void OnLetGo() => (Delta, lastPointer) = (Vector2.Zero, null);
}
