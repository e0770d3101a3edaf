namespace Brawlix.Screens;

/// <summary>Lets the player turn an object by dragging its collider; a flick coasts to a stop.</summary>
public sealed class DragRotateWithCollider : Component
{
    /// <summary>Degrees for a drag across the whole screen.</summary>
    public float rotationSpeed = 5;
    public float momentumDampening = 2;

    /// <summary>The share of its speed that a coasting object keeps from one frame to the next.</summary>
    public float angularDrag = 0.98f;

    float rotationVelocity;
    bool isDragging;
    float lastMouseX;

    protected override void OnFrame()
    {
        var devices = Devices.Current;
        if (devices.WasPressed(Key.Pointer) && IsUnder(devices.Pointer))
            (isDragging, lastMouseX) = (true, devices.Pointer.X);
        isDragging &= devices.IsHeld(Key.Pointer);

        if (isDragging)
        {
            rotationVelocity = (lastMouseX - devices.Pointer.X) / Host.Current.ScreenSize.X * rotationSpeed;
            lastMouseX = devices.Pointer.X;
            Object.Turn(Vector3.Up, rotationVelocity);
        }
        else if (!rotationVelocity.IsAbout(0))
        {
            rotationVelocity *= angularDrag;
            Object.Turn(Vector3.Up, rotationVelocity * Clock.DeltaTime * momentumDampening);
        }
    }

    bool IsUnder(Vector2 pointer) =>
        !PointerRouter.IsOverWidget
        && Camera.Main is { } camera
        && Space.CastRay(camera.RayThrough(pointer), out var hit)
        && hit.Collider.Object == Object;
}
