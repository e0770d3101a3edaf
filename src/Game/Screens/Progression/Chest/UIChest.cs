namespace Brawlix.Screens;

/// <summary>The chest scene: the three chests, their opening, and the grid of what came out.</summary>
public sealed class UIChest : CardGridHolder
{
    const int TestCards = 36;

    public required Label TextGold;
    public required Label TextDiamond;
    public required Button ButtonSkip;
    public required Button ButtonLeave;
    public required UIButtonWithValue ButtonRollAgain;
    public required SceneObject CardResultGroup;
    public required SceneObject LootboxS;
    public required SceneObject LootboxM;
    public required SceneObject LootboxL;
    public required Timeline Timeline;

    List<Brawlix4CardGridViewItemData> _listGridItem = [];

    /// <summary>Tells the staging what the chest holds, as soon as that is known.</summary>
    public Signal<IReadOnlyList<Brawlix4CardGridViewItemData>> Filled { get; } = new();

    public void SetupGridView(DataComCardProfiles cardProfiles, List<ResultOtherItem>? listOtherItem)
    {
        _listGridItem = ListStacks(cardProfiles.Cards);
        foreach (var (friendlyId, amount) in listOtherItem ?? [])
            _listGridItem.Add(new(_listGridItem.Count, friendlyId, 1, amount, 0, isCard: false, isShowEffect: false));
        Filled.Raise(_listGridItem);
        _gridView.UpdateContents(_listGridItem);
        SelectCell(0);
    }

    /// <summary>Has every tile appear with a flourish.</summary>
    public void RefreshGridItems()
    {
        _listGridItem.ForEach(entry => entry.IsShowEffect = true);
        _gridView.UpdateContents(_listGridItem);
    }

    /// <summary>Fills the grid with sample cards, for work on its look.</summary>
    public void Test()
    {
        CardResultGroup.Active = true;
        var samples = CardLookup
            .Instance.Cards.Take(TestCards)
            .Select(card => new CardProfile
            {
                CardId = card.CardId,
                Star = 1,
                Amount = 1,
            });
        SetupGridView(new DataComCardProfiles { Cards = [.. samples] }, null);
    }
}
