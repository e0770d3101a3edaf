namespace Brawlix.Battle;

/// <summary>Rattles a model for a moment when its owner is hit.</summary>
public sealed class HitStun : Component
{
    public float duration = 0.1f;
    public float strength = 0.08f;
    public int vibrator = 8;

    Vector3 origin;

    // The shake runs from the frame callback rather than a routine of its own, so that a hit makes nothing.
    bool isShaking;
    int step;
    float elapsed;
    int lastStepFrame;

    public void DoHitStun() => Log.Error($"DoHitStun is obsolete use DoHitStunDirection instead {Object}");

    public void DoHitStunDirection(HitAbleObject hitObject)
    {
        Object.LocalPosition = origin;
        (isShaking, step, elapsed) = (Object.IsActiveInScene, 0, 0);
        if (isShaking)
            Shake();
    }

    protected override void OnCreate() => origin = Object.LocalPosition;

    // One step a frame, after the one of the hit.
    protected override void OnFrame()
    {
        if (isShaking && Clock.Frame > lastStepFrame && Clock.DeltaTime > 0)
            Shake();
    }

    // A shake dies with its object, and the model must not come back askew.
    protected override void OnDisable() => (Object.LocalPosition, isShaking) = (origin, false);

    /// <summary>Swings the model to one side or the other, or puts it back once the shake has lasted or swung enough.</summary>
    void Shake()
    {
        lastStepFrame = Clock.Frame;
        if (step < vibrator)
        {
            Object.LocalPosition = origin + Vector3.Right * strength / (step++ % 2 == 0 ? 2 : -2);
            elapsed += Clock.DeltaTime;
            if (elapsed < duration)
                return;
        }
        Object.LocalPosition = origin;
        isShaking = false;
    }
}
