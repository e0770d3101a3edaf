namespace Brawlix.Screens;

/// <summary>One entry of a card grid: a stack of cards, or so many of another item.</summary>
public sealed class Brawlix4CardGridViewItemData(
    int index,
    string cardId,
    int star,
    int amount,
    int inuse,
    bool isCard,
    bool isShowEffect
)
{
    public int Index => index;

    /// <summary>The id in the card table; of another item, the friendly id.</summary>
    public string CardId => cardId;

    public int Star => star;
    public int Amount => amount;

    /// <summary>How many of the copies fighters wear.</summary>
    public int InUseNum => inuse;

    public bool IsCard => isCard;

    /// <summary>Whether the next cell to show the entry is to reveal it with a flourish.</summary>
    public bool IsShowEffect { get; set; } = isShowEffect;
}
