namespace Brawlix.Engine.Audio;

/// <summary>A finished sound, held as 16-bit stereo frames.</summary>
public sealed class Recording
{
    readonly (short Left, short Right)[] frames;

    internal Recording(Tape tape)
    {
        frames = new (short, short)[tape.Frames.Length];
        for (var index = 0; index < frames.Length; index++)
            frames[index] = (Quantised(tape.Frames[index].X), Quantised(tape.Frames[index].Y));
    }

    public int Length => frames.Length;

    public float Seconds => (float)Length / Mixer.SampleRate;

    /// <summary>The left and right sample of a frame, in -1..1.</summary>
    public Vector2 this[int frame] => new Vector2(frames[frame].Left, frames[frame].Right) / short.MaxValue;

    static short Quantised(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
