namespace Brawlix.Legacy;

/// <summary>How the earlier front end puts a sticker's object into a place on a panel.</summary>
public static class StickerPop
{
    /// <summary>Makes a sticker's object under a container, at its origin and its own size, or nothing for an unknown id.</summary>
    public static SceneObject? Make(string? stickerId, SceneObject container, bool fitsParent)
    {
        if (StickerLookup.Instance.GetStickerModel(stickerId)?.gameObjectSticker is not { } template)
            return null;
        var sticker = template.Instantiate(container);
        sticker.LocalScale = Vector3.One;
        sticker.LocalPosition = Vector3.Zero;
        if (fitsParent && sticker.Find<Widget>() is { } widget)
            (widget.AnchorMin, widget.AnchorMax, widget.Size, widget.Offset, widget.Floats) = (
                Vector2.Zero,
                Vector2.One,
                Vector2.Zero,
                Vector2.Zero,
                true
            );
        if (fitsParent && sticker.Find<Picture>() is { } picture)
            picture.KeepsAspect = true;
        return sticker;
    }
}
