namespace Brawlix.Battle;

/// <summary>A picture of a stick that mimics the real one.</summary>
/// <remarks>No screen of ours places this; it is kept for touch layouts with a mimic stick.</remarks>
public sealed class FakeJoyStick : Component
{
    public required Widget selfJoyBack;
    public required Widget selfJoyStick;
    public required Widget joyBackRef;
    public required Widget joystickRef;

    protected override void OnFrame()
    {
        selfJoyBack.ScreenPosition = joyBackRef.ScreenPosition;
        selfJoyStick.ScreenPosition = joystickRef.ScreenPosition;
    }
}
