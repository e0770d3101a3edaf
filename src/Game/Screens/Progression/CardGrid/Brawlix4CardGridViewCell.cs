/*
 * Shows one grid entry at a time and is filled again with others as the grid recycles it.
 * UpdateContent compares the entry with the last values shown, so a tile is rebuilt only when the
 * card id changes, and star and amount are written only when they differ. A rebuilt tile must get
 * its star before any reveal, which is why the steps run in that order.
 */
using static Brawlix.Shell.ServiceBrawlix4Util;

namespace Brawlix.Screens;

/// <summary>A cell of a card grid. It keeps its tile for as long as the entries that it shows are of one card.</summary>
public sealed class Brawlix4CardGridViewCell : GridCell<Brawlix4CardGridViewItemData, Brawlix4CardGridViewContext>
{
    const float RevealStagger = 0.13f;
    const float RevealSeconds = 0.15f;

    public required Button button;
    public required Label TextAmount;
    public Label? TextInUse;

    /// <summary>What holds <see cref="TextInUse"/>, shown only while a copy is worn.</summary>
    public SceneObject? BadgeInUse;
    public required SceneObject Hilight;

    /// <summary>
    /// These starting values stand for nothing shown yet.
    /// </summary>
    string _lastCardId = "";
    int _lastStar = -1;
    int _lastAmount = -1;
    UICard? _lastUICard;
    SceneObject? _gameObjectIns;

    /// <summary>
    /// Index is read at the press, not here, since the cell may show another entry by then.
    /// </summary>
    public override void Initialize() => button.Clicked.Add(() => Context.OnCellClicked?.Invoke(Index));

    public override void UpdateContent(Brawlix4CardGridViewItemData itemData)
    {
        Hilight.Active = Context.ShowHilight && Context.SelectedIndex == Index;
        BadgeInUse?.Active = itemData.InUseNum != 0;
        TextInUse?.Text = $"In Use: {itemData.InUseNum}";
        if (itemData.Amount != _lastAmount)
            TextAmount.Text = $"x{_lastAmount = itemData.Amount}";

        if (itemData.CardId != _lastCardId)
            ReplaceTile(itemData);
        // With no card tile the assignment is skipped whole, so _lastStar keeps its value too.
        if (itemData.Star != _lastStar)
            _lastUICard?.Star = _lastStar = itemData.Star;
        if (itemData.IsShowEffect && _gameObjectIns is { } tile)
            Reveal(tile);
        // Cleared on the entry itself, so scrolling it back into view does not reveal it again.
        itemData.IsShowEffect = false;
    }

    void ReplaceTile(Brawlix4CardGridViewItemData entry)
    {
        // The star goes back to -1 so that the new tile gets its star even if it equals the old
        // one.
        _gameObjectIns?.Destroy();
        (_lastCardId, _lastStar, Object.Name) = (entry.CardId, -1, entry.CardId);
        var template = entry.IsCard
            ? CardLookup.Instance.GetCard(entry.CardId)?.CardView
            : EtcItemPrefabLookup.Instance.GetItembyFriendlyId(entry.CardId)?.Prefab;

        _gameObjectIns = template?.Instantiate(Object);
        _gameObjectIns?.LocalScale = ListScale;
        _gameObjectIns?.SiblingIndex = 1;
        _lastUICard = entry.IsCard ? _gameObjectIns?.Get<UICard>() : null;
    }

    void Reveal(SceneObject tile)
    {
        // Columns open one after another: column 0 at once, column 2 after 2 * 0.13 = 0.26
        // seconds.
        var delay = Column * RevealStagger;
        tile.KillTweens();
        tile.LocalScale = ListScale with { X = 0 };
        tile.TweenScale(ListScale, RevealSeconds).Eased(Ease.OutBack).Delayed(delay);
        tile.Get<ShiningTile>().ShowShine(delay);
    }
}
