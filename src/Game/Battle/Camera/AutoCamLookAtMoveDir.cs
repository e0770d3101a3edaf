namespace Brawlix.Battle;

/// <summary>Turns an object to look where this rig is going.</summary>
/// <remarks>No stage of ours places this; it is kept for camera rigs that want to look along their way.</remarks>
public sealed class AutoCamLookAtMoveDir : Component
{
    public required SceneObject rotObject;

    Vector3 lastPos;

    protected override void OnCreate() => lastPos = Object.Position;

    protected override void OnPhysicsStep()
    {
        var motion = Object.Position - lastPos;
        if (motion.IsNearZero)
            return;
        rotObject.LookAt(Object.Position + motion.Normalized);
        lastPos = Object.Position;
    }
}
