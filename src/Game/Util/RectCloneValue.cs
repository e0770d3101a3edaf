/*
 * Copies anchors, pivot and size first and the screen position last, so that the position is set
 * against the final layout values.
 */
namespace Brawlix.Util;

/// <summary>Lays one widget exactly over another.</summary>
public static class RectCloneValue
{
    public static void CloneValue(Widget rectSelf, Widget rectMaster)
    {
        rectSelf.AnchorMin = rectMaster.AnchorMin;
        rectSelf.AnchorMax = rectMaster.AnchorMax;
        rectSelf.Pivot = rectMaster.Pivot;
        rectSelf.Size = rectMaster.Size;
        rectSelf.ScreenPosition = rectMaster.ScreenPosition;
    }
}
