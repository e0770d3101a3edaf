namespace Brawlix.Engine.Widgets;

/// <summary>Rows of equal cells, filled from the top left.</summary>
/// <param name="Columns">The cells in a row, or 0 for as many as fit.</param>
public sealed record GridLayout(Vector2 Cell, Vector2 Gap, int Columns = 0) : Layout
{
    public Vector2 Pitch => Cell + Gap;

    /// <summary>For a grid that shows a part of a long list: the list's length, and the place of the first member.</summary>
    internal (int Count, int First)? Window { get; init; }

    internal override float Measure(Widget owner, int axis) => Span(owner, axis) + Padding.Total[axis];

    internal override void Arrange(Widget owner, int axis)
    {
        var start = Start(axis, Room(owner, axis) - Span(owner, axis));
        var (columns, index) = (ColumnsOf(owner), Window?.First ?? 0);
        foreach (var member in owner.Members)
        {
            var line = axis == Widget.Horizontal ? index % columns : index / columns;
            member.Place(axis, start + line * Pitch[axis], Cell[axis]);
            index++;
        }
    }

    internal int ColumnsOf(Widget owner)
    {
        if (Columns > 0)
            return Columns;
        var fitting = (int)((Room(owner, Widget.Horizontal) + Gap.X) / Pitch.X + 1e-3f);
        return Math.Max(1, owner.Fits(Widget.Horizontal) ? owner.Members.Count : fitting);
    }

    float Span(Widget owner, int axis)
    {
        var (columns, count) = (ColumnsOf(owner), Window?.Count ?? owner.Members.Count);
        var lines = axis == Widget.Horizontal ? Math.Min(columns, count) : (count + columns - 1) / columns;
        return Math.Max(0, lines * Pitch[axis] - Gap[axis]);
    }
}
