namespace Brawlix.Screens;

/// <summary>Moves an object, at its own depth, to a place in a camera's picture. No scene places it.</summary>
public sealed class NormalizeScreenPosition : Component
{
    /// <summary>The main camera, unless another is given.</summary>
    public Camera? mainCamera;

    /// <summary>From (0, 0) at the top left of the picture to (1, 1).</summary>
    public Vector2 NormalizeScreenPos = new(0.5f);

    // Not sooner, since a camera that wakes together with this object is not the main one until it runs.
    protected override void OnStart()
    {
        if ((mainCamera ??= Camera.Main) is not { } camera)
            return;
        var z = Object.Position.Z;
        var depth = Math.Abs(z - camera.Object.Position.Z);
        Object.Position = camera.FromViewport(new Vector3(NormalizeScreenPos, depth)) with { Z = z };
    }
}
