namespace Brawlix.Legacy;

/// <summary>How the earlier front end puts a sticker's object into a place on a panel.</summary>
public static class StickerPop
{
    /// <summary>
    /// Makes a sticker's object under a container, at its origin and its own size, or nothing for an unknown id. One
    /// that fits its parent sits in the middle of the container, shrunk or grown alike along both axes to fill it.
    /// </summary>
    public static SceneObject? Make(string? stickerId, SceneObject container, bool fitsParent)
    {
        if (StickerLookup.Instance.GetStickerModel(stickerId)?.gameObjectSticker is not { } template)
            return null;
        var sticker = template.Instantiate(container);
        sticker.LocalScale = Vector3.One;
        sticker.LocalPosition = Vector3.Zero;
        if (fitsParent && sticker.Find<Widget>() is { } widget && container.Find<Widget>() is { } room)
            FitInto(widget, room);
        return sticker;
    }

    // A sticker is drawn at a size of its own, so that filling a place means scaling it rather than stretching it.
    static void FitInto(Widget sticker, Widget room)
    {
        sticker.Pin(Anchor.Center);
        (sticker.Offset, sticker.Floats) = (Vector2.Zero, true);
        var (own, space) = (sticker.ActualSize, room.ActualSize);
        if (own.X <= 0 || own.Y <= 0)
            return;
        var scale = MathF.Min(space.X / own.X, space.Y / own.Y);
        sticker.Object.LocalScale = new Vector3(scale, scale, 1);
    }
}
