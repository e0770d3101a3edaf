using SkiaSharp;

namespace Brawlix.Engine.Widgets;

/// <summary>A window on a longer widget, moved by the wheel and by dragging, with inertia.</summary>
/// <remarks>The content is held by its top or left edge, and its object's local position is how far it has moved.</remarks>
public class ScrollView : Widget
{
    const float WheelStep = 110;
    const float Friction = 5;
    const float WheelFriction = 16;
    const float RestingSpeed = 4;
    const float ThumbWidth = 5;
    const float ShortestThumb = 32;

    static readonly Color ThumbColor = new(1, 1, 1, 0.3f);

    float speed;
    float friction = Friction;
    Routine? glide;

    public ScrollView() => Clips = true;

    public bool IsHorizontal { get; set; }

    /// <summary>What is scrolled: the first widget in the view.</summary>
    public Widget Content => field ??= Object.Children[0].Get<Widget>();

    /// <summary>How far the content can move.</summary>
    public float Range => Math.Max(0, Content.ActualSize[Axis] - ActualSize[Axis]);

    /// <summary>How far the view is from the top or left of the content. Setting it stops all motion.</summary>
    public float Distance
    {
        get => IsHorizontal ? -Content.Object.LocalPosition.X : Content.Object.LocalPosition.Y;
        set
        {
            Stop();
            MoveTo(value);
        }
    }

    /// <summary>The distance as a share of the range: 0 at the top or left, 1 at the bottom or right.</summary>
    public float Progress
    {
        get => Distance.ProgressBetween(0, Range);
        set => Distance = value * Range;
    }

    internal int Axis => IsHorizontal ? Horizontal : Vertical;

    internal bool CanScroll => IsRunning && AllowsInteraction && Range > 0;

    protected override bool IsSolid => true;

    public void GlideTo(float distance, float seconds, Ease ease = Ease.OutCubic, Action? done = null)
    {
        Stop();
        if (Object.IsActiveInScene)
        {
            glide = StartRoutine(Glide(Math.Clamp(distance, 0, Range), seconds, ease, done));
            return;
        }
        MoveTo(distance);
        done?.Invoke();
    }

    /// <summary>Jumps so that a widget of the content is as near the middle as can be.</summary>
    public void Reveal(Widget widget) =>
        Distance += FromScreen(widget.ScreenPointAt(Anchor.Center))[Axis] - ActualSize[Axis] / 2;

    internal void Drag(Vector2 fromPixel, Vector2 toPixel)
    {
        var step = (FromScreen(fromPixel) - FromScreen(toPixel))[Axis];
        var flung = float.Lerp(speed, step / Clock.TickSeconds, 0.5f);
        Distance += step;
        (speed, friction) = (flung, Friction);
    }

    internal void Roll(float notches)
    {
        glide?.Stop();
        friction = WheelFriction;
        speed += notches * WheelStep * WheelFriction;
    }

    internal void Stop()
    {
        glide?.Stop();
        speed = 0;
    }

    protected override void OnAfterFrame()
    {
        if (speed != 0 && PointerRouter.Current.Dragged != this)
            Coast();
        else if (Distance != 0)
            MoveTo(Distance); // The content may have become shorter.
    }

    protected override void OnDisable() => Stop();

    internal override bool DrawsItself => Range >= 1;

    protected override void Paint(SKCanvas canvas, SKRect area, Color tint)
    {
        if (Range < 1)
            return;
        var length = Math.Max(ShortestThumb, Extent[Axis] * Extent[Axis] / Content.Extent[Axis]);
        var start = (Extent[Axis] - length) * Progress;
        var thumb = IsHorizontal
            ? SKRect.Create(start, area.Bottom - ThumbWidth, length, ThumbWidth)
            : SKRect.Create(area.Right - ThumbWidth, start, ThumbWidth, length);
        canvas.DrawRoundRect(thumb, ThumbWidth / 2, ThumbWidth / 2, Paints.Flat(ThumbColor * tint));
    }

    protected override void AddLook(ref HashCode look)
    {
        look.Add(IsHorizontal);
        look.Add(Range);
        look.Add(Progress);
        look.Add(Content.Extent);
    }

    void Coast()
    {
        var lost = speed * friction * Clock.TickSeconds;
        var goal = Distance + speed * Clock.TickSeconds;
        MoveTo(goal);
        speed = Distance != goal || Math.Abs(speed) < RestingSpeed ? 0 : speed - lost;
    }

    void MoveTo(float distance)
    {
        distance = float.IsNaN(distance) ? 0 : Math.Clamp(distance, 0, Range);
        Content.Object.LocalPosition = IsHorizontal ? new Vector3(-distance, 0, 0) : new Vector3(0, distance, 0);
    }

    IEnumerator<Wait> Glide(float goal, float seconds, Ease ease, Action? done)
    {
        var start = Distance;
        for (var time = 0f; time < seconds; time += Clock.TickSeconds)
        {
            MoveTo(float.Lerp(start, goal, ease.At(time / seconds)));
            yield return Wait.NextFrame;
        }
        MoveTo(goal);
        done?.Invoke();
    }
}
