namespace Brawlix.Battle;

/// <summary>Rattles a model for a moment when its owner is hit.</summary>
public sealed class HitStun : Component
{
    public float duration = 0.1f;
    public float strength = 0.08f;
    public int vibrator = 8;

    Vector3 origin;
    Routine? ctShake;

    public void DoHitStun() => Log.Error($"DoHitStun is obsolete use DoHitStunDirection instead {Object}");

    public void DoHitStunDirection(HitAbleObject hitObject)
    {
        Object.LocalPosition = origin;
        ctShake?.Stop();
        if (Object.IsActiveInScene)
            ctShake = StartRoutine(Shake(Vector3.Right * strength));
    }

    protected override void OnCreate() => origin = Object.LocalPosition;

    // A shake dies with its object, and the model must not come back askew.
    protected override void OnDisable() => Object.LocalPosition = origin;

    IEnumerator<Wait> Shake(Vector3 swing)
    {
        var elapsed = 0f;
        for (var step = 0; step < vibrator; step++)
        {
            Object.LocalPosition = origin + swing / (step % 2 == 0 ? 2 : -2);
            elapsed += Clock.DeltaTime;
            if (elapsed >= duration)
                break;
            yield return Wait.Seconds(duration / vibrator);
        }
        Object.LocalPosition = origin;
    }
}
