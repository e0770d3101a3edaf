/*
 * Lays out card tiles on top of a recycling grid and keeps one entry selected. The view and its
 * cells share a context: a cell reports its press through the context's callback, which selects
 * the entry before the owner hears of it. Cells read the selection from there when they are
 * filled, so a change of it needs a refresh to be seen.
 */
namespace Brawlix.Screens;

/// <summary>Where in the view an entry is brought to.</summary>
public enum Brawlix4CardGridViewAlignment
{
    Upper,
    Middle,
    Lower,
}

/// <summary>What a card grid shares with its cells.</summary>
public sealed class Brawlix4CardGridViewContext
{
    /// <summary>
    /// Starts at -1, which matches no entry, so nothing is selected.
    /// </summary>
    public int SelectedIndex = -1;
    public Action<int>? OnCellClicked;
    public bool ShowHilight;
}

/// <summary>A scrolling grid of card and item tiles, one of which is selected.</summary>
public sealed class Brawlix4CardGridView : RecyclingGrid<Brawlix4CardGridViewItemData, Brawlix4CardGridViewContext>
{
    /// <summary>The cells in a row; 0 for as many as fit the width at any moment.</summary>
    public int CellPerRow
    {
        get => Grid.Columns;
        set => Grid = Grid with { Columns = value };
    }

    public Vector2 CellWH => Grid.Cell;

    public float PaddingTop
    {
        get => Grid.Padding.Top;
        // The layout is replaced as a whole with one value changed, then the cells are refreshed.
        set => Relayout(Grid with { Padding = Grid.Padding with { Top = value } });
    }

    public float PaddingBottom
    {
        get => Grid.Padding.Bottom;
        set => Relayout(Grid with { Padding = Grid.Padding with { Bottom = value } });
    }

    public float SpacingX
    {
        get => Grid.Gap.X;
        set => Relayout(Grid with { Gap = Grid.Gap with { X = value } });
    }

    public float SpacingY
    {
        get => Grid.Gap.Y;
        set => Relayout(Grid with { Gap = Grid.Gap with { Y = value } });
    }

    /// <summary>
    /// Turns the order of the enum into a share: Upper gives 0, Middle 1 / 2 = 0.5 and Lower 1.
    /// </summary>
    public static float GetBrawlix4CardGridViewAlignment(Brawlix4CardGridViewAlignment alignment) =>
        (int)alignment / 2f;

    /// <summary>
    /// Seen when a cell is next filled, as no refresh follows.
    /// </summary>
    public void ShowHilight(bool e) => Context.ShowHilight = e;

    public void UpdateSelection(int index)
    {
        if (Context.SelectedIndex == index)
            return;
        Context.SelectedIndex = index;
        Refresh();
    }

    /// <summary>
    /// Even a null callback leaves cells selectable, because the selection happens in the wrapper.
    /// </summary>
    public void OnCellClicked(Action<int>? callback) =>
        Context.OnCellClicked = index =>
        {
            UpdateSelection(index);
            callback?.Invoke(index);
        };

    public void ScrollTo(int index, float duration, Ease easing, Brawlix4CardGridViewAlignment alignment)
    {
        UpdateSelection(index);
        ScrollTo(index, duration, easing, GetBrawlix4CardGridViewAlignment(alignment));
    }

    public void JumpTo(int index, Brawlix4CardGridViewAlignment alignment)
    {
        UpdateSelection(index);
        JumpTo(index, GetBrawlix4CardGridViewAlignment(alignment));
    }

    void Relayout(GridLayout grid)
    {
        Grid = grid;
        Refresh();
    }
}
