namespace Brawlix.Engine.Audio;

/// <summary>Plays a sound each time its object is shown or spawned. A loop lasts until the object is hidden.</summary>
public sealed class SoundOnShow : Component
{
    Voice? voice;

    public required string Sound { get; set; }
    public float Volume { get; set; } = 1;
    public float Delay { get; set; }

    protected override void OnEnable() => voice = AudioManager.Play(Sound, Volume, Delay);

    protected override void OnDisable()
    {
        if (voice is { Sound.IsLoop: true })
            voice.Stop(fadeSeconds: 0.15f);
    }
}
