namespace Brawlix.Legacy;

/// <summary>Every sticker of the game, each a button, with a mark on those that the player does not own.</summary>
public sealed class PanelStickerLib : Component
{
    public required SceneObject container;

    /// <summary>The button that is made for each sticker; it carries a <see cref="PanelStickerLibButton"/>.</summary>
    public required Template masterButton;

    /// <summary>Hears the id of the sticker that was picked.</summary>
    public readonly Signal<string> onSelectSticker = new();

    bool filled;

    protected override void OnEnable()
    {
        if (filled)
            return;
        filled = true;
        var owned = Brawlix3Main.instance.userAccount?.gameModel.listPurchasedSticker ?? [];
        foreach (var row in StickerLookup.Instance.listStickerModel)
        {
            var button = masterButton.Instantiate(container).Get<PanelStickerLibButton>();
            button.stickerLib = this;
            button.stickerId = row.stickerId;
            StickerPop.Make(row.stickerId, button.Object, fitsParent: true);
            button.ShowPurchaseFirst(!owned.Contains(row.stickerId));
            button.purchaseFirst.SiblingIndex = button.Object.Children.Count - 1;
        }
    }

    public void SelectSticker(string id) => onSelectSticker.Raise(id);
}
