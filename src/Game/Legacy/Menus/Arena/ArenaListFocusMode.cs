namespace Brawlix.Legacy;

/// <summary>Tells the arena list whether to keep to the player's arena or to follow a change of arena.</summary>
public sealed class ArenaListFocusMode : Component
{
    public readonly Signal eventFocusCurrent = new();
    public readonly Signal eventFocusChange = new();

    public void SetFocusMode(string mode)
    {
        if (mode == "Change")
            eventFocusChange.Raise();
        else if (mode == "Current")
            eventFocusCurrent.Raise();
    }
}
