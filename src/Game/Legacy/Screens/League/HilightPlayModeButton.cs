namespace Brawlix.Legacy;

/// <summary>Tints the lobby's button of one play mode, and leaves the other three white.</summary>
public sealed class HilightPlayModeButton : Component
{
    public Button? buttonArena;
    public Button? buttonStandard;
    public Button? buttonBraw;
    public Button? buttonArcade;
    public Color hilightColor;

    /// <summary>Tints the button given, or none.</summary>
    public void Hilight(Button? button)
    {
        foreach (var each in new[] { buttonArena, buttonStandard, buttonBraw, buttonArcade })
            each?.Tint = Color.White;
        button?.Tint = hilightColor;
    }

    /// <summary>Tints the league's button; a value that is no league tints none.</summary>
    public void Hilight(LeagueName league) =>
        Hilight(
            league switch
            {
                LeagueName.STANDARD => buttonStandard,
                LeagueName.BRAWL => buttonBraw,
                LeagueName.STORY => buttonArcade,
                LeagueName.ARENA => buttonArena,
                _ => null,
            }
        );
}
