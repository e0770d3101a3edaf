namespace Brawlix.Battle;

/// <summary>Lays a flat picture on the floor below its object, smaller and fainter the higher the object is.</summary>
public sealed class Projector : Component
{
    const float Reach = 9;
    const float EyeHeight = 0.5f;
    const float SmallestScale = 0.4f;

    public required MeshVisual Picture { get; init; }

    /// <summary>How far above the floor the picture lies, which also orders pictures that overlap.</summary>
    public float Lift { get; init; } = 0.02f;

    protected override void OnAfterFrame()
    {
        var ray = new Ray(Object.Position + Vector3.Up * EyeHeight, Vector3.Down);
        Picture.Enabled =
            Space.CastRay(ray, out var floor, Reach, Layer.Default) && floor.Collider.Object.Tag != Tags.DeadZone;
        if (!Picture.Enabled)
            return;

        var height = floor.Distance.ProgressBetween(EyeHeight, Reach);
        Picture.Object.Position = floor.Point + Vector3.Up * Lift;
        Picture.Object.LocalScale = new Vector3(float.Lerp(1, SmallestScale, height));
        Picture.Alpha = 1 - height;
    }
}
