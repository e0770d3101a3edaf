namespace Brawlix.Content.Effects;

/// <summary>Keeps its object turning about one of its own axes.</summary>
sealed class Spinning(Vector3 axis, float degreesPerSecond) : Component
{
    protected override void OnFrame() =>
        Object.LocalRotation = Quaternion.Normalize(
            Object.LocalRotation * Quaternion.Around(axis, degreesPerSecond * Clock.DeltaTime)
        );
}
