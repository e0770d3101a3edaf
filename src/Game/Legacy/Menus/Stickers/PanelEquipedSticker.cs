namespace Brawlix.Legacy;

/// <summary>The player's four sticker slots, each showing the sticker worn there, and each a button that picks it.</summary>
public sealed class PanelEquipedSticker : Component
{
    public const string Intro = "Intro";
    public const string MatchStart = "MatchStart";
    public const string Win = "Win";
    public const string Lose = "Lose";

    public required Widget stickerIntro;
    public required Widget stickerMatchStart;
    public required Widget stickerWin;
    public required Widget stickerLose;

    /// <summary>Hears the name of the slot that was picked.</summary>
    public readonly Signal<string> onSelectStickerSlot = new();

    public readonly Dictionary<Widget, SceneObject> dictStickerContainer = [];

    protected override void OnStart()
    {
        if (Brawlix3Main.instance.userAccount?.gameModel is not { } player)
            return;
        EquipSticker(stickerIntro, player.stickerIntro);
        EquipSticker(stickerMatchStart, player.stickerMatchStart);
        EquipSticker(stickerWin, player.stickerWin);
        EquipSticker(stickerLose, player.stickerLose);
    }

    /// <summary>The container of a slot, or none for a name that is no slot's.</summary>
    public Widget? Container(string slot) =>
        slot switch
        {
            Intro => stickerIntro,
            MatchStart => stickerMatchStart,
            Win => stickerWin,
            Lose => stickerLose,
            _ => null,
        };

    /// <summary>Shows a sticker in a slot in place of the one there; an unknown id leaves the slot empty.</summary>
    public void EquipSticker(Widget container, string? id)
    {
        if (dictStickerContainer.Remove(container, out var shown))
            shown.Destroy();
        if (StickerPop.Make(id, container.Object, fitsParent: true) is not { } sticker)
            return;
        sticker.SiblingIndex = 0;
        dictStickerContainer[container] = sticker;
    }

    public void SelectIntroSticker() => onSelectStickerSlot.Raise(Intro);

    public void SelectMatchStartSticker() => onSelectStickerSlot.Raise(MatchStart);

    public void SelectWinSticker() => onSelectStickerSlot.Raise(Win);

    public void SelectLoseSticker() => onSelectStickerSlot.Raise(Lose);
}
