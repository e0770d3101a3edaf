namespace Brawlix.Battle;

/// <summary>The time source of a fighter, prop or projectile. All of them read the world's clock.</summary>
public sealed class LocalClockTimeLine
{
    public float time => Clock.Time;
    public float deltaTime => Clock.DeltaTime;

    /// <summary>A tick has exactly one physics step, so the step is as long as the frame.</summary>
    public float fixedDeltaTime => Clock.DeltaTime;

    public float timeScale => Clock.TimeScale;

    public Wait WaitForSeconds(float seconds) => Wait.Seconds(seconds);
}
