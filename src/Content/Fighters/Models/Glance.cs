namespace Brawlix.Content.Fighters;

/// <summary>Turns a head a little toward the camera, as an actor does, so that a fighter seen side-on shows a face.</summary>
sealed class Glance(SceneObject skull) : Component
{
    const float MostDegrees = 28;

    protected override void OnStart() => Enabled = Object.FindAbove<Booth>() is null;

    protected override void OnAfterFrame()
    {
        if (Camera.Main is { } camera)
            skull.LocalRotation = Quaternion.Yaw(
                MostDegrees * -Vector3.Dot(camera.Object.Forward, skull.Parent!.Right)
            );
    }
}
