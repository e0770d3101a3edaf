namespace Brawlix.Screens;

/// <summary>A view with a card grid, which it fills and whose pressed cards it reports by their friendly ids.</summary>
public abstract class CardGridHolder : Component
{
    const float ScrollSeconds = 0.4f;

    public required Brawlix4CardGridView _gridView;
    public Action<string>? onCellClickedExternal;

    /// <summary>The friendly id of each entry that is a card.</summary>
    public readonly Dictionary<int, string> DictIndexFId = [];

    public void OnCellClicked(Action<string> callback)
    {
        onCellClickedExternal = callback;
        _gridView.OnCellClicked(ForwardCellClick);
    }

    public void ForwardCellClick(int cellIndex)
    {
        if (DictIndexFId.TryGetValue(cellIndex, out var friendlyId))
            onCellClickedExternal?.Invoke(friendlyId);
    }

    public void SelectCell(int index)
    {
        if (_gridView.DataCount > 0)
            _gridView.ScrollTo(index, ScrollSeconds, Ease.InOutQuint, Brawlix4CardGridViewAlignment.Middle);
    }

    /// <summary>Starts a new list of entries with stacks of cards, and notes their friendly ids.</summary>
    protected List<Brawlix4CardGridViewItemData> ListStacks(
        IEnumerable<CardProfile> stacks,
        Func<CardProfile, int>? inUse = null
    )
    {
        DictIndexFId.Clear();
        List<Brawlix4CardGridViewItemData> entries = [];
        foreach (var (index, stack) in stacks.Index())
        {
            DictIndexFId[index] = stack.FriendlyId;
            var worn = inUse?.Invoke(stack) ?? 0;
            entries.Add(new(index, stack.CardId, stack.Star, stack.Amount, worn, isCard: true, isShowEffect: false));
        }
        return entries;
    }
}
