/*
 * Keeps the fighter's card slots in step with the profile and runs the card list that opens over
 * the level and skill panel. OpenCards wires the clicks and binds the views to stored data for the
 * visit. A click on a slot stores its index and opens the list, and a click in the list leads to
 * the card's detail screen. _dictEquipCard remembers the tiles in place, so that only slots whose
 * card changed are rebuilt.
 */
namespace Brawlix.Screens;

// The card slots, and the grid from which they are filled.
public sealed partial class GH_FighterDetail
{
    /// <summary>
    /// Keyed by slot index. A slot without a tile has no entry.
    /// </summary>
    readonly Dictionary<int, UICard> _dictEquipCard = [];

    /// <summary>
    /// An index outside the list gives null here instead of throwing, and so counts as not filled.
    /// </summary>
    bool IsOpenSlotFilled => Fighter.EquipCardFriendlyIds.ElementAtOrDefault(OpenSlot) is { Length: > 0 };

    /// <summary>
    /// Since this empties the dictionary too, the next update builds the tiles anew instead of
    /// trusting destroyed ones.
    /// </summary>
    protected override void OnDisable() => ClearCard();

    void OpenCards()
    {
        var view = _uiFighterDetail;
        foreach (var (index, slot) in view.ButtonCards.Index())
            OnClick(slot.Button, () => OnClickCardSlot(index));
        OnClick(view.ButtonCardOk, () => ShowCardList(false));
        OnRequest(view.ButtonCardRemove, OnCickCardRemove);
        view.OnCellClicked(OnClickedCardInGridView);

        // A list left open for another fighter must not let a locked one be given cards.
        if (!Fighter.IsHave)
            ShowCardList(false);
        Show<DataComShowCardList>(OnUpdateShowCardList);
        Show<DataComFighterProfiles>(_ => UpdateEquipCardUI(Fighter));
        Show<DataComSelectEquipCardSlot>(UpdateCardHilightUI);
        // If the list is still open, it starts at the stack that was last open, otherwise with no
        // card singled out.
        FillGrid(view.GroupCards.Active ? OpenStack?.FriendlyId : null);
    }

    void FillGrid(string? startFId) =>
        _uiFighterDetail.SetupGridView(
            DataPref.Read<DataComCardProfiles>(),
            DataPref.Read<DataComFighterProfiles>(),
            CardLookup.Instance,
            startFId ?? ""
        );

    void OnUpdateShowCardList(DataComShowCardList list) =>
        (_uiFighterDetail.GroupCards.Active, _uiFighterDetail.GroupLevelAndSkill.Active) = (list.IsShow, !list.IsShow);

    void UpdateEquipCardUI(FighterProfile profile)
    {
        var hasSpareCard = Util.CanFighterEquipCard(profile);
        foreach (var (slot, friendlyId) in profile.EquipCardFriendlyIds.Index())
        {
            _uiFighterDetail.ButtonCards[slot].ShowNotice(hasSpareCard && friendlyId == "");
            var (cardId, star) = CardLookup.Instance.CardIdAndStar(friendlyId);
            // AddCardToSlot names the tile after its card id, so the name and star together tell
            // whether it still fits. The same card going from star 1 to star 2 is rebuilt.
            if (_dictEquipCard.TryGetValue(slot, out var shown) && (shown.Object.Name, shown.Star) == (cardId, star))
                continue;
            // For a slot that had no tile, shown is null and both lines do nothing.
            shown?.Object.Destroy();
            _dictEquipCard.Remove(slot);
            if (friendlyId != "")
                AddCardToSlot(slot, cardId ?? friendlyId, star);
        }
    }

    void AddCardToSlot(int slot, string cardId, int star)
    {
        // A card without a tile template leaves its slot bare and without an entry.
        if (TilePlacing.CardTile(cardId) is not { } template)
            return;
        var tile = template.Instantiate(_uiFighterDetail.ButtonCards[slot].Object);
        (tile.Name, tile.LocalScale, tile.SiblingIndex) = (cardId, ServiceBrawlix4Util.ListScale, 1);
        var card = _dictEquipCard[slot] = tile.Get<UICard>();
        card.Star = star;
        card.ShowShine(0);
    }

    void ClearCard()
    {
        foreach (var card in _dictEquipCard.Values)
            card.Object.Destroy();
        _dictEquipCard.Clear();
    }

    void UpdateCardHilightUI(DataComSelectEquipCardSlot open)
    {
        foreach (var (index, slot) in _uiFighterDetail.ButtonCards.Index())
            slot.ShowFocus(index == open.Index);
        _uiFighterDetail.ButtonCardRemove.Interactable = IsOpenSlotFilled;
    }

    void OnClickCardSlot(int index)
    {
        if (ToastINotHave())
            return;
        DataPref.SetData(new DataComSelectEquipCardSlot { Index = index });
        ShowCardList(true);
        // Opens the list at the card that the slot holds now; an empty slot passes an empty id.
        FillGrid(Fighter.EquipCardFriendlyIds[index]);
    }

    void OnClickedCardInGridView(string fid)
    {
        // The detail screen gets a position in Stacks, not an id, so both screens must see the
        // stacks in the same order.
        DataPref.Change<DataComSelectedCardDetail>(open =>
            open.Index = Stacks.FindIndex(stack => stack.FriendlyId == fid)
        );
        GoTo(States.CardDetail);
    }

    async Task<string?> OnCickCardRemove()
    {
        if (!IsOpenSlotFilled)
            return null;
        _uiFighterDetail.ButtonCardRemove.Object.Active = false;
        // The edit is made on the copy that ChangeSlots passes in. Its result is the error text,
        // or null on success.
        if (await ChangeSlots(copy => copy.Find(FighterId)!.EquipCardFriendlyIds[OpenSlot] = "") is { } error)
            Toast(error);
        // The list closes after a failure too, and the button hidden against a second click comes
        // back.
        ShowCardList(false);
        _uiFighterDetail.ButtonCardRemove.Object.Active = true;
        return null;
    }
}
