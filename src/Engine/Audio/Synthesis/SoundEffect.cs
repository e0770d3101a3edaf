namespace Brawlix.Engine.Audio;

/// <summary>A sound made of layers and brought to a stated loudness, so that the mix is balanced by design.</summary>
/// <param name="decibels">The level of its loudest moment, below full scale.</param>
public sealed class SoundEffect(float decibels, params IReadOnlyList<Partial> partials) : Sound
{
    /// <summary>The length of a looping effect. It is cut from layers that sustain.</summary>
    const float LoopSeconds = 1;

    const float LoudnessWindow = 0.1f;
    const float HallSeconds = 0.8f;

    /// <summary>How much reverberation is added, 0..1.</summary>
    public float Hall { get; init; }

    private protected override Tape Render()
    {
        if (IsLoop)
        {
            var steady = Partial.Mix(partials, gate: LoopSeconds * 2).Frames[..Tape.FramesIn(LoopSeconds * 1.5f)];
            return new Tape(steady)
                .CutLoop(LoopSeconds, LoopSeconds / 5)
                .Master(decibels, LoudnessWindow, isLoop: true);
        }

        var tape = Partial.Mix(partials);
        if (Hall > 0)
        {
            var dry = tape;
            tape = Reverb.Of(dry, HallSeconds);
            tape.Add(dry, 0, 1 / Hall);
        }
        return tape.Master(decibels, LoudnessWindow, isLoop: false).Trimmed();
    }
}
