namespace Brawlix.Engine.Timing;

/// <summary>
/// An object's own time, running at a share of the world's: the object's body falls, flies and spins at that pace,
/// and stands still at 0 with its motion kept for when the clock runs again.
/// </summary>
public sealed class LocalClock : Component
{
    float timeScale = 1;

    /// <summary>The share of the world's time that passes for the object; never below 0.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = Math.Max(0, value);
    }

    /// <summary>Seconds of the object's time that this tick covers.</summary>
    public float DeltaTime => Clock.DeltaTime * timeScale;

    /// <summary>The body that keeps this clock's time.</summary>
    public Body? Body => Find<Body>();

    protected override void OnEnable() => Body?.OwnClock = this;

    protected override void OnDisable()
    {
        if (Body is { } body && body.OwnClock == this)
            body.OwnClock = null;
    }
}
