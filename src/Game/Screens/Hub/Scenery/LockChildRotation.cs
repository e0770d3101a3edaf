namespace Brawlix.Screens;

/// <summary>Keeps an object's orientation in the world while its parent turns.</summary>
public sealed class LockChildRotation : Component
{
    Quaternion initialRotation;

    protected override void OnStart() => initialRotation = Object.Rotation;

    protected override void OnAfterFrame() => Object.Rotation = initialRotation;
}
