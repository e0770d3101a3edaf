namespace Brawlix.Battle;

/// <summary>Turns a side-on model a little toward the viewer, whichever way it faces.</summary>
public sealed class FaceToCamera : Component
{
    public float faceToCameraAngle = 15;

    protected override void OnFrame() =>
        Object.LocalRotation = Quaternion.Yaw(faceToCameraAngle * Object.Forward.X.Side);
}
