namespace Brawlix.Engine.Widgets;

/// <summary>The component on a cell of a recycling grid that shows whichever entry the cell stands for.</summary>
public abstract class GridCell<TItem, TContext> : Component
{
    /// <summary>The entry's place in the list.</summary>
    public int Index { get; internal set; } = -1;

    /// <summary>The cell's place in its row.</summary>
    public int Column { get; internal set; }

    /// <summary>What the grid and all its cells share; set before <see cref="Initialize"/>.</summary>
    public TContext Context { get; internal set; } = default!;

    /// <summary>Once, when the cell is made.</summary>
    public virtual void Initialize() { }

    public abstract void UpdateContent(TItem item);
}

/// <summary>A scrolling grid of any number of entries that makes cells only for the rows in sight.</summary>
public class RecyclingGrid<TItem, TContext> : ScrollView
    where TContext : new()
{
    readonly List<GridCell<TItem, TContext>> cells = [];
    TItem[] items = [];
    (int First, int End) shown;

    /// <summary>An object with a widget and a <see cref="GridCell{TItem,TContext}"/>.</summary>
    public required Template CellTemplate { get; set; }

    /// <summary>The size, spacing and number of the cells in a row, and the margins.</summary>
    public required GridLayout Grid { get; set; }

    public TContext Context { get; } = new();

    public int DataCount => items.Length;

    /// <summary>The cells that stand for entries now, in the entries' order.</summary>
    public IEnumerable<GridCell<TItem, TContext>> Cells =>
        cells.Where(cell => cell.Index >= 0).OrderBy(cell => cell.Index);

    int Columns => Grid.ColumnsOf(Content);

    public void UpdateContents(IEnumerable<TItem> entries)
    {
        items = [.. entries];
        Refresh();
    }

    /// <summary>Lays the grid out and has every cell in sight show its entry again.</summary>
    public void Refresh() => ShowRowsInSight(redraw: true);

    /// <summary>Brings an entry to the top (alignment 0), the middle (0.5) or the bottom (1) of the view.</summary>
    public void JumpTo(int index, float alignment)
    {
        Distance = DistanceOf(index, alignment);
        ShowRowsInSight(redraw: false);
    }

    /// <inheritdoc cref="JumpTo"/>
    public void ScrollTo(int index, float seconds, Ease ease, float alignment, Action? done = null) =>
        GlideTo(DistanceOf(index, alignment), seconds, ease, done);

    protected override void OnAfterFrame()
    {
        base.OnAfterFrame();
        ShowRowsInSight(redraw: false);
    }

    float DistanceOf(int index, float alignment)
    {
        var slack = ActualSize.Y - Grid.Cell.Y - Grid.Padding.Total.Y;
        return index / Columns * Grid.Pitch.Y - slack * alignment;
    }

    void ShowRowsInSight(bool redraw)
    {
        if (redraw)
        {
            Content.Layout = Grid with { Window = (items.Length, 0) };
            if (Distance > Range)
                Distance = Range;
        }

        var (top, height) = (Distance - Grid.Padding.Top, ActualSize.Y);
        var first = Math.Clamp((int)(top / Grid.Pitch.Y) * Columns, 0, items.Length);
        var end = Math.Clamp(((int)((top + height) / Grid.Pitch.Y) + 1) * Columns, first, items.Length);
        if (!redraw && shown == (first, end))
            return;

        shown = (first, end);
        Content.Layout = Grid with { Window = (items.Length, first) };
        foreach (var cell in cells.Where(cell => cell.Index < first || cell.Index >= end))
            (cell.Index, cell.Object.Active) = (-1, false);
        for (var index = first; index < end; index++)
            Show(index, redraw);
    }

    void Show(int index, bool redraw)
    {
        var cell = cells.Find(cell => cell.Index == index) ?? cells.Find(cell => cell.Index < 0) ?? MakeCell();
        redraw |= cell.Index != index;
        (cell.Index, cell.Object.Active, cell.Object.SiblingIndex) = (index, true, index - shown.First);
        cell.Column = index % Columns;
        if (redraw)
            cell.UpdateContent(items[index]);
    }

    GridCell<TItem, TContext> MakeCell()
    {
        var cell = CellTemplate.Instantiate(Content.Object).Get<GridCell<TItem, TContext>>();
        cell.Context = Context;
        cell.Initialize();
        cells.Add(cell);
        return cell;
    }
}
