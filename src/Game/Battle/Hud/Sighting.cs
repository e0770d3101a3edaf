namespace Brawlix.Battle;

/// <summary>Where the player sees the points of the bent world.</summary>
static class Sighting
{
    /// <summary>A point's pixel, counted from the top left; none without a camera.</summary>
    public static Vector2? PixelOf(Vector3 point) => Camera.Main?.ToScreen(WorldBend.Bent(point)).AsVector2();

    public static void MoveOver(this Widget widget, Vector3 point)
    {
        if (PixelOf(point) is { } pixel)
            widget.ScreenPosition = pixel;
    }
}
