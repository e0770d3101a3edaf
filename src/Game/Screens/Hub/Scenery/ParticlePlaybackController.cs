namespace Brawlix.Screens;

/// <summary>
/// Freezes the particle effects on and below an object at one moment of their play.
/// No scene places it.
/// </summary>
public sealed class ParticlePlaybackController : Component
{
    public float pauseTime = 0.5f;
    public bool playOnStart = true;

    List<ParticleEffect> systems = [];
    float currentTime;
    bool isPaused;

    protected override void OnCreate() => systems = Object.FindAllBelow<ParticleEffect>();

    protected override void OnStart()
    {
        if (playOnStart)
            systems.ForEach(system => system.Play());
    }

    protected override void OnFrame()
    {
        if (isPaused || (currentTime += Clock.DeltaTime) < pauseTime)
            return;
        foreach (var system in systems)
            system.FreezeAt(pauseTime);
        isPaused = true;
    }
}
