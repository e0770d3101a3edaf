namespace Brawlix.Screens;

/// <summary>
/// Lets the pointer swing orbiting cameras only while one of its buttons is held.
/// No scene places it.
/// </summary>
public sealed class CameraOrbit : Component
{
    const float UnitsPerPixel = 0.1f;

    Vector2 lastPointer;
    Vector2 movement;

    protected override void OnStart()
    {
        lastPointer = Devices.Current.Pointer;
        VirtualCamera.AxisSource = GetAxis;
    }

    protected override void OnFrame()
    {
        movement = (Devices.Current.Pointer - lastPointer) * UnitsPerPixel;
        lastPointer = Devices.Current.Pointer;
    }

    protected override void OnDestroy()
    {
        if (VirtualCamera.AxisSource == GetAxis)
            VirtualCamera.AxisSource = null;
    }

    float GetAxis(string name) =>
        name switch
        {
            "Mouse X" => Devices.Current.IsHeld(Key.Pointer) ? movement.X : 0,
            "Mouse Y" => Devices.Current.IsHeld(Key.SecondaryPointer) ? -movement.Y : 0,
            _ => Controls.Current.Axis(name),
        };
}
