namespace Brawlix.Battle;

/// <summary>The lens of a follow rig: it widens its camera's field of view by a zoom amount.</summary>
/// <remarks>No stage of ours places this; it is kept for camera rigs that want their view widened by amount.</remarks>
public sealed class CameraZoom : Component
{
    const float DegreesPerAmount = 3;

    float restingFieldOfView;

    public required Camera Follower { get; init; }
    public float Amount { get; set; }

    protected override void OnStart() => restingFieldOfView = Follower.FieldOfView;

    protected override void OnAfterFrame() => Follower.FieldOfView = restingFieldOfView + Amount * DegreesPerAmount;
}
