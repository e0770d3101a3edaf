namespace Brawlix.Legacy;

/// <summary>The stickers that players show each other before, during and after a battle.</summary>
public sealed class StickerLookup : ScriptableSingleton<StickerLookup>
{
    public List<StickerModel> listStickerModel = [];

    public StickerModel? GetStickerModel(string? stickerId) =>
        listStickerModel.Find(sticker => sticker.stickerId == stickerId);
}

public sealed class StickerModel
{
    public string stickerId = "";
    public Template? gameObjectSticker;
}
