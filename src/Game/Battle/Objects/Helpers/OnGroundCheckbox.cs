namespace Brawlix.Battle;

/// <summary>A diagnostic ground sensor that traces each frame and each touch.</summary>
/// <remarks>No template of ours places this; it is kept for tracing a fighter's footing.</remarks>
public sealed class OnGroundCheckbox : Component, IContactListener
{
    public required PlayerControl playerControl;

    public void OnContactStay(Contact contact)
    {
        if (contact.Object == playerControl.Object)
            return;
        playerControl.isOnGround = true;
        Log.Info("b");
    }

    protected override void OnFrame()
    {
        Log.Info("a");
        playerControl.isOnGround = false;
    }
}
