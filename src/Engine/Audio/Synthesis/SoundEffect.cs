namespace Brawlix.Engine.Audio;

/// <summary>A sound made of layers and brought to a stated loudness, so that the mix is balanced by design.</summary>
/// <param name="decibels">The level of its loudest moment, below full scale.</param>
public sealed class SoundEffect(float decibels, params IReadOnlyList<Partial> partials) : Sound
{
    /// <summary>The length of a looping effect. It is cut from layers that sustain.</summary>
    const float LoopSeconds = 1;

    /// <summary>The length of the stretch whose loudness sets an effect's level.</summary>
    public const float LoudnessWindow = 0.1f;
    const float HallSeconds = 0.8f;

    /// <summary>How much reverberation is added, 0..1.</summary>
    public float Hall { get; init; }

    private protected override Tape Render()
    {
        if (IsLoop)
        {
            using var sustained = Partial.Mix(partials, gate: LoopSeconds * 2);
            using var steady = new Tape(sustained.Frames[..Tape.FramesIn(LoopSeconds * 1.5f)]);
            return steady.CutLoop(LoopSeconds, LoopSeconds / 5).Master(decibels, LoudnessWindow, isLoop: true);
        }

        using var dry = Partial.Mix(partials);
        using var wet = Hall > 0 ? Reverb.Of(dry, HallSeconds) : null;
        wet?.Add(dry, 0, 1 / Hall);
        return (wet ?? dry).Master(decibels, LoudnessWindow, isLoop: false).Trimmed();
    }
}
