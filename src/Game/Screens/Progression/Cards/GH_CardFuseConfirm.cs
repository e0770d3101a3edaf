/*
 * Previews a fuse and carries it out on request. The card and star come from the selection that
 * the detail screen stored, and the held stack is looked up by both. Confirming first takes worn
 * copies off, then asks for the fuse; success leads to the cutscene, which reads the same
 * selection, and failure back to the card.
 */
using Yorvex.Util;
using static Brawlix.Contracts.Brawlix4Config;

namespace Brawlix.Screens;

/// <summary>Shows the copies held of a card against the three needed, and fuses them into one of the next star.</summary>
public sealed class GH_CardFuseConfirm : FighterScreen
{
    UICardFuseConfirm _uiCardFuse = null!;

    protected internal override void OnStateReady()
    {
        var view = _uiCardFuse = View<UICardFuseConfirm>();
        var chosen = DataPref.Read<DataComSelectCardFuse>();
        // Null when no such stack is held; the view then counts 0 copies.
        var stack = Stacks.Find(stack => (stack.CardId, stack.Star) == (chosen.CardId, chosen.Star));
        var card = CardLookup.Instance.GetCard(chosen.CardId);
        var next = card?.AtStar(chosen.Star + 1);

        OnClick(view.ButtonClose, States.CardDetail);
        OnRequest(view.ButtonConfirm, () => OnClickConfirm(stack, next));
        view.ShowCopies(chosen.CardId, chosen.Star, stack?.Amount ?? 0);
        view.ShowResult(next is null ? null : card?.CardView, chosen.Star + 1);
        Visit.OnDrop(view.ClearTiles);
        view.ButtonConfirm.Object.Active = true;
        // A missing stack compares as false, so the button is disabled for it too.
        view.ButtonConfirm.Interactable = stack?.Amount >= FuseCount;
    }

    async Task<string?> OnClickConfirm(CardProfile? stack, Brawlix4CardStarModel? next)
    {
        // Returning null names no state to go to.
        if (stack is not { Amount: >= FuseCount })
            return null;
        _uiCardFuse.ButtonConfirm.Object.Active = false;
        if (next is null)
        {
            QZLog.Log($"{stack.FriendlyId} can't fuse it max start");
            Toast("This card is already at its top rank.");
            return States.CardDetail;
        }

        // The copies to be used up must not be worn: with 4 held and 3 needed, at most 1 may stay
        // on fighters.
        if (await ChangeSlots(copy => TakeOffDownTo(stack.Amount - FuseCount, stack.FriendlyId, copy)) is { } slotError)
            Toast($"Fuse Card Failed: {slotError}");
        else if (await Fuse(stack.FriendlyId, next.FriendlyId, FuseCount) is { } error)
            Toast($"Fuse card faild, {error}");
        else
            return States.FighterCardFuse;
        return States.CardDetail;
    }
}
