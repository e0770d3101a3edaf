namespace Brawlix.Screens;

/// <summary>Rises and sinks about the place where it started.</summary>
public sealed class FloatingObject : Component
{
    public float floatAmplitude = 0.5f;

    /// <summary>Radians a second.</summary>
    public float floatSpeed = 1;
    public bool IsStart;

    Vector3 startPos;
    float _currentTime;

    protected override void OnStart() => startPos = Object.Position;

    protected override void OnFrame()
    {
        if (!IsStart)
            return;
        _currentTime += Clock.DeltaTime;
        Object.Position = startPos + Vector3.Up * floatAmplitude * MathF.Sin(_currentTime * floatSpeed);
    }
}
