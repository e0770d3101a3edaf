namespace Brawlix.Content.Effects;

/// <summary>Scales its object along a curve of the seconds since it was shown.</summary>
sealed class Swelling(Curve size) : Component
{
    /// <summary>Nothing is scaled to nothing, for its place could no longer be worked out.</summary>
    const float Least = 0.001f;

    float age;

    /// <summary>Springs up from nothing.</summary>
    public Swelling(float seconds)
        : this(new Curve((0, 0), new CurveKey(seconds, 1, Ease.OutBack))) { }

    /// <summary>Springs up, and has shrunk away again when its life is over.</summary>
    public Swelling(float seconds, float life)
        : this(
            new Curve(
                (0, 0),
                new CurveKey(seconds, 1, Ease.OutBack),
                (life - seconds, 1),
                new CurveKey(life, 0, Ease.InQuad)
            )
        ) { }

    /// <summary>1 for each axis that swells, 0 for one that keeps its size.</summary>
    public Vector3 Along { get; init; } = Vector3.One;

    protected override void OnEnable() => Show(age = 0);

    protected override void OnFrame() => Show(age += Clock.DeltaTime);

    void Show(float seconds) =>
        Object.LocalScale = Vector3.Lerp(Vector3.One, new(Math.Max(size.At(seconds), Least)), Along);
}
