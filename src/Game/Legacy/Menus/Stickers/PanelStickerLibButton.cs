namespace Brawlix.Legacy;

/// <summary>One sticker of the library.</summary>
public sealed class PanelStickerLibButton : Component
{
    public PanelStickerLib? stickerLib;
    public string stickerId = "";

    /// <summary>The mark of a sticker that the player does not own.</summary>
    public required SceneObject purchaseFirst;

    public void SelectSticker() => stickerLib?.SelectSticker(stickerId);

    public void ShowPurchaseFirst(bool shown) => purchaseFirst.Active = shown;
}
