/*
 * Wearing a sticker takes two calls in order. SelectStickerSlot records the slot's name in
 * selectSlot and opens the library, then SetStickerAtSelectedSlot uses that name to write the
 * player's matching field and has PanelEquipedSticker redraw the slot. Without a picked slot the
 * name is empty, matches no case, and nothing is worn.
 */
using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>Where the player picks a slot and then, from the library, the sticker to wear in it.</summary>
public sealed class PanelSetPlayerSticker : Component
{
    public required PanelEquipedSticker equipedSticker;
    public required PanelStickerLib stickerLib;

    /// <summary>The marker over the picked slot.</summary>
    public required Widget pointer;

    public string selectSlot = "";

    protected override void OnCreate() => Show();

    public void Show()
    {
        selectSlot = "";
        pointer.Object.Active = false;
        stickerLib.Object.Active = false;
    }

    public void Hide()
    {
        selectSlot = "";
        stickerLib.Object.Active = false;
    }

    public void SelectStickerSlot(string slot)
    {
        selectSlot = slot;
        stickerLib.Object.Active = true;
        var x = equipedSticker.Container(slot)?.ScreenPosition.X ?? 0;
        // Only X moves, so the marker keeps its own height; a name that is no slot's puts it at X
        // 0.
        pointer.ScreenPosition = pointer.ScreenPosition with { X = x };
        pointer.Object.Active = true;
    }

    /// <summary>Wears an owned sticker in the picked slot; one not owned must be bought first.</summary>
    public void SetStickerAtSelectedSlot(string stickerId)
    {
        if (Brawlix3Main.instance.userAccount?.gameModel is not { } player)
            return;
        // Checked before anything is hidden, so after a refusal the library stays open and
        // selectSlot still holds for another pick.
        if (!player.listPurchasedSticker.Contains(stickerId))
        {
            QZLog.Log("purchase first");
            return;
        }
        pointer.Object.Active = false;
        stickerLib.Object.Active = false;
        switch (selectSlot)
        {
            case PanelEquipedSticker.Intro:
                player.stickerIntro = stickerId;
                break;
            case PanelEquipedSticker.MatchStart:
                player.stickerMatchStart = stickerId;
                break;
            case PanelEquipedSticker.Win:
                player.stickerWin = stickerId;
                break;
            case PanelEquipedSticker.Lose:
                player.stickerLose = stickerId;
                break;
            default:
                return;
        }
        // Container cannot give null here, because the switch has already returned for any name
        // but the four slots'.
        equipedSticker.EquipSticker(equipedSticker.Container(selectSlot)!, stickerId);
    }
}
