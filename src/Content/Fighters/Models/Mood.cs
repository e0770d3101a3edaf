namespace Brawlix.Content.Fighters;

/// <summary>The faces a fighter has. Each is drawn on a joint of its own, and all but one are shrunk into the head.</summary>
public enum Mood
{
    Alert,
    Blinking,
    Wincing,
}
