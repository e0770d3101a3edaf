namespace Brawlix.Battle;

/// <summary>An event that carries a distance.</summary>
public sealed class DistanceChangeEvent : Signal<float>;

/// <summary>Reports the distance between two objects whenever it changes.</summary>
/// <remarks>No stage of ours places this; it is kept for stages that want to hear of a changing distance.</remarks>
public sealed class DistanceChangDetection : Component
{
    public readonly DistanceChangeEvent onValueChange = new();

    public required SceneObject p1;
    public required SceneObject p2;

    float sqrDis;

    public float dis => MathF.Sqrt(sqrDis);

    protected override void OnStart() => sqrDis = Measure();

    protected override void OnFrame()
    {
        var measured = Measure();
        if (measured == sqrDis)
            return;
        sqrDis = measured;
        onValueChange.Raise(dis);
    }

    float Measure() => Vector3.DistanceSquared(p1.Position, p2.Position);
}
