namespace Brawlix.Developer;

/// <summary>Shows the control layout on F1, and hides it again at the next key.</summary>
public sealed class ToggleHelp : Component
{
    public required SceneObject controlLayout;

    protected override void OnFrame()
    {
        var devices = Devices.Current;
        if (controlLayout.Active)
        {
            if (devices.WasAnyPressed)
                controlLayout.Active = false;
        }
        else if (devices.WasPressed(Key.F1))
            controlLayout.Active = true;
    }
}
