namespace Brawlix.Battle;

/// <summary>A box on the screen, in pixels from the top left.</summary>
public readonly record struct ScreenBox(Vector2 Min, Vector2 Max)
{
    public static ScreenBox Of(Widget widget)
    {
        var (a, b) = (widget.ScreenPointAt(Anchor.TopLeft), widget.ScreenPointAt(Anchor.BottomRight));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    public Vector2 Size => Max - Min;

    /// <summary>Two boxes that merely touch do not overlap.</summary>
    public bool Overlaps(ScreenBox other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public bool Holds(ScreenBox other) => Vector2.Min(Min, other.Min) == Min && Vector2.Max(Max, other.Max) == Max;

    public bool Holds(Vector2 point) => point == Vector2.Clamp(point, Min, Max);

    public ScreenBox Including(ScreenBox other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public ScreenBox Moved(Vector2 shift) => new(Min + shift, Max + shift);

    /// <summary>Grown or shrunk about the origin, as a box given about a point is about that point.</summary>
    public ScreenBox Scaled(float share) => new(Min * share, Max * share);

    public ScreenBox Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
