using System.Runtime.InteropServices;

namespace Brawlix.Engine.Audio;

/// <summary>Stereo frames in the making, and what is done to a sound as a whole.</summary>
/// <remarks>The frames lie outside the collected heap and go back to the system when the tape is disposed: those of a
/// tune run to tens of megabytes, and the collector would hold on to that much long after the tune is recorded.</remarks>
sealed unsafe class Tape : IDisposable
{
    const float Inaudible = 0.0005f;
    const float RumbleHz = 25;

    Vector2* frames;
    int length;

    public Tape(float seconds)
        : this(FramesIn(seconds)) { }

    /// <summary>Silence of a number of frames.</summary>
    public static Tape Blank(int frames) => new(frames);

    /// <summary>A copy of the frames.</summary>
    public Tape(ReadOnlySpan<Vector2> frames)
        : this(frames.Length) => frames.CopyTo(Frames);

    Tape(int length)
    {
        frames = (Vector2*)NativeMemory.AllocZeroed((nuint)Math.Max(length, 1), (nuint)sizeof(Vector2));
        this.length = length;
    }

    ~Tape() => NativeMemory.Free(frames);

    public Span<Vector2> Frames => new(frames, length);

    public void Dispose()
    {
        NativeMemory.Free(frames);
        frames = null;
        length = 0;
        GC.SuppressFinalize(this);
    }

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * Mixer.SampleRate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>Mixes frames in. What runs past the end comes round to the start, as a loop needs.</summary>
    public void Add(Tape source, float atSeconds, float gain)
    {
        var at = FramesIn(atSeconds);
        var frames = Frames;
        foreach (var frame in source.Frames)
        {
            if (at >= frames.Length)
                at -= frames.Length;
            frames[at++] += frame * gain;
        }
    }

    /// <summary>The level of the loudest stretch of a given length, as mastering hears it.</summary>
    public float Loudness(float windowSeconds)
    {
        var meter = new Mastering.LoudnessMeter(windowSeconds, Mixer.SampleRate);
        foreach (var frame in Frames)
            meter.Add(frame);
        return meter.Loudest;
    }

    /// <summary>Removes any offset, brings the loudness to a level and rounds the peaks off below full scale.</summary>
    public Tape Master(float decibels, float windowSeconds, bool isLoop)
    {
        var offset = Vector2.Zero;
        if (isLoop)
        {
            foreach (var frame in Frames[^FramesIn(0.2f)..])
                offset += (frame - offset) * (MathF.Tau * RumbleHz / Mixer.SampleRate);
        }
        foreach (ref var frame in Frames)
        {
            offset += (frame - offset) * (MathF.Tau * RumbleHz / Mixer.SampleRate);
            frame -= offset;
        }

        var gain = Gain(decibels) / Loudness(windowSeconds);
        foreach (ref var frame in Frames)
            frame = new Vector2(Mastering.Soften(frame.X * gain), Mastering.Soften(frame.Y * gain));
        return this;
    }

    /// <summary>Drops an inaudible tail, which would only hold a voice, and fades the last moment out.</summary>
    public Tape Trimmed()
    {
        var end = Frames.Length;
        while (end > 0 && Frames[end - 1].Length() <= Inaudible)
            end--;
        var kept = new Tape(Frames[..end]);
        var fade = Math.Min(FramesIn(0.01f), end);
        for (var fromEnd = 0; fromEnd < fade; fromEnd++)
            kept.Frames[^(fromEnd + 1)] *= (float)fromEnd / fade;
        return kept;
    }

    /// <summary>The end of the tape as a seamless loop: its last frames blend into those that led up to its first.</summary>
    public Tape CutLoop(float seconds, float blendSeconds)
    {
        var loop = new Tape(Frames[^FramesIn(seconds)..]);
        var frames = loop.Frames;
        var blend = FramesIn(blendSeconds);
        for (var fromEnd = 1; fromEnd <= blend; fromEnd++)
        {
            var (own, leadIn) = MathF.SinCos(MathF.PI / 2 * fromEnd / blend);
            frames[^fromEnd] = frames[^fromEnd] * own + Frames[^(frames.Length + fromEnd)] * leadIn;
        }
        return loop;
    }
}
