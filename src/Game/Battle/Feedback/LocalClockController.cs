namespace Brawlix.Battle;

/// <summary>Receives the hit-stop messages of an object. All objects share one clock, so they slow nothing.</summary>
public sealed class LocalClockController : Component
{
    Routine? ctSlowTime;
    SlowWindow slowWindow = null!;

    public HitFeedback? hitFeedback { get; private set; }

    /// <summary>What the object's own slow-motion window asks for.</summary>
    public float SlowMotion { get; private set; } = 1;

    [Message]
    public void DoHitStopLight() { }

    public void SlowTime(Curve curve, float duration)
    {
        ctSlowTime?.Stop();
        ctSlowTime = StartRoutine(slowWindow.Of(curve, duration));
    }

    // Made once, as every window would otherwise make its own.
    protected override void OnBuilt() => slowWindow = new SlowWindow(speed => SlowMotion = speed);

    protected override void OnCreate() => hitFeedback = SceneList.Current.Find<HitFeedback>();

    protected override void OnDespawned() => StopRoutines();
}
