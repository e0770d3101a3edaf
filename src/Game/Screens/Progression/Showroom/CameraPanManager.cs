namespace Brawlix.Screens;

/// <summary>Lets the player drag the camera's target over the ground; let go, it drifts on and stays within bounds.</summary>
public sealed class CameraPanManager : Component
{
    const float MomentumPerUnitDragged = 10;
    const float RestingSpeed = 0.01f;

    public bool IsActive = true;
    public required VirtualCamera VirtualCamera;
    public required SceneObject FollowTarget;
    public float DragSpeed = 0.5f;

    /// <summary>The rate per second at which the drift dies away.</summary>
    public float MomentumDamping = 5;

    /// <summary>The least x and z of the target.</summary>
    public Vector2 MinBounds;

    /// <summary>The greatest x and z of the target.</summary>
    public Vector2 MaxBounds;
    public required Camera _cam;

    Vector2 _pointerStart;
    Vector3 _targetStart;
    Vector3 _momentum;
    bool _dragging;

    protected override void OnStart() => VirtualCamera.Follow = FollowTarget;

    protected override void OnFrame()
    {
        // A roll or a button may be about to place the target, and an old drift must not carry it off again.
        if (!IsActive || IsPointerOverUI())
        {
            (_dragging, _momentum) = (false, Vector3.Zero);
            return;
        }
        HandleInput();
        ApplyMomentum();
        ClampFollowTarget();
    }

    static bool IsPointerOverUI() => Devices.Current.WasPressed(Key.Pointer) && PointerRouter.IsOverWidget;

    void HandleInput()
    {
        if (Devices.Current.WasPressed(Key.Pointer))
            (_dragging, _pointerStart, _targetStart) = (true, GetPointerWorldPosition(), FollowTarget.Position);
        _dragging &= Devices.Current.IsHeld(Key.Pointer);
        if (!_dragging)
            return;

        var pull = (_pointerStart - GetPointerWorldPosition()) * DragSpeed;
        var shift = new Vector3(pull.X, 0, pull.Y);
        (FollowTarget.Position, _momentum) = (_targetStart + shift, shift * MomentumPerUnitDragged);
    }

    void ApplyMomentum()
    {
        if (_dragging || _momentum.Length() < RestingSpeed)
            return;
        FollowTarget.Position += _momentum * Clock.DeltaTime;
        _momentum *= 1 - (Clock.DeltaTime * MomentumDamping).Saturated;
    }

    void ClampFollowTarget()
    {
        var place = FollowTarget.Position;
        var held = Vector2.Clamp(new(place.X, place.Z), MinBounds, MaxBounds);
        FollowTarget.Position = new(held.X, place.Y, held.Y);
    }

    /// <summary>The x and z of the ground under the pointer; zero when the pointer is above the horizon.</summary>
    Vector2 GetPointerWorldPosition()
    {
        var ray = _cam.RayThrough(Devices.Current.Pointer);
        var distance = -ray.Origin.Y / ray.Direction.Y;
        var ground = float.IsFinite(distance) && distance > 0 ? ray.At(distance) : Vector3.Zero;
        return new(ground.X, ground.Z);
    }
}
