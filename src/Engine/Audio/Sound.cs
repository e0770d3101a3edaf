namespace Brawlix.Engine.Audio;

/// <summary>Something to hear. It is synthesised in the background when first wanted, then kept for the process.</summary>
public abstract class Sound
{
    readonly Lazy<Task<Recording>> recording;

    protected Sound() => recording = new(() => Task.Run(Recorded));

    public bool IsLoop { get; init; }

    /// <summary>How far each playing may stray from the true pitch, as a share of it.</summary>
    public float PitchVariation { get; init; }

    public bool IsRequested => recording.IsValueCreated;

    public Task<Recording> Record() => recording.Value;

    /// <summary>Whether it is held at half the mixer's rate, which a long loop with little high in it can afford.</summary>
    private protected virtual bool IsHeldAtHalfRate => false;

    private protected abstract Tape Render();

    Recording Recorded()
    {
        using var tape = Render();
        return new Recording(tape, IsHeldAtHalfRate);
    }
}
