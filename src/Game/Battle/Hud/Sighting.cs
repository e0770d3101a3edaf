namespace Brawlix.Battle;

/// <summary>Where the player sees the points of the bent world.</summary>
public static class Sighting
{
    const float Height = 1.8f;
    const float HalfWidth = 0.45f;

    /// <summary>A point's pixel, counted from the top left; none without a camera.</summary>
    public static Vector2? PixelOf(Vector3 point) => Camera.Main?.ToScreen(WorldBend.Bent(point)).AsVector2();

    /// <summary>
    /// Where the middle of a fighter is seen, the middle of the screen while it is out of the arena or there is no camera,
    /// and whether that lies off the screen, where an edge marker points at it in the place of its name tag.
    /// </summary>
    public static (Vector2 Pixel, bool IsOff) MiddleOf(PlayerControl fighter)
    {
        var screen = Host.Current.ScreenSize;
        var pixel = (fighter.IsInArena ? PixelOf(fighter._hitObject.GetCenter()) : null) ?? screen / 2;
        return (pixel, pixel != Vector2.Clamp(pixel, Vector2.Zero, screen));
    }

    public static void MoveOver(this Widget widget, Vector3 point)
    {
        if (PixelOf(point) is { } pixel)
            widget.ScreenPosition = pixel;
    }

    /// <summary>Where the fighter's body lies: from its feet to the top of its head, and a shoulder's width.</summary>
    /// <remarks>Only while there is a main camera.</remarks>
    public static ScreenBox BodyOf(PlayerControl fighter)
    {
        var camera = Camera.Main!;
        var (feet, across) = (fighter.Object.Position, camera.Object.Right * HalfWidth);
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var corner in (ReadOnlySpan<Vector3>)[feet - across, feet + across])
        {
            foreach (var height in (ReadOnlySpan<float>)[0, Height])
            {
                var pixel = camera.ToScreen(WorldBend.Bent(corner + Vector3.Up * height)).AsVector2();
                (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
            }
        }
        return new(min, max);
    }
}
