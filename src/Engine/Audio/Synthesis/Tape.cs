namespace Brawlix.Engine.Audio;

/// <summary>Stereo frames in the making, and what is done to a sound as a whole.</summary>
sealed class Tape(Vector2[] frames)
{
    const float Ceiling = 0.9f;
    const float Knee = 0.6f;
    const float Inaudible = 0.0005f;
    const float RumbleHz = 25;
    const float EarLowHz = 150;

    public Tape(float seconds)
        : this(new Vector2[FramesIn(seconds)]) { }

    public Vector2[] Frames { get; } = frames;

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * Mixer.SampleRate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>Mixes frames in. What runs past the end comes round to the start, as a loop needs.</summary>
    public void Add(Tape source, float atSeconds, float gain)
    {
        var at = FramesIn(atSeconds);
        foreach (var frame in source.Frames)
        {
            if (at >= Frames.Length)
                at -= Frames.Length;
            Frames[at++] += frame * gain;
        }
    }

    /// <summary>The level of the loudest stretch of a given length, counting deep bass for less as the ear does.</summary>
    public float Loudness(float windowSeconds)
    {
        var (low, power, most) = (Vector2.Zero, 0f, 1e-12f);
        var follow = 1f / FramesIn(windowSeconds);
        foreach (var frame in Frames)
        {
            low += (frame - low) * (MathF.Tau * EarLowHz / Mixer.SampleRate);
            power += ((frame - low * 0.7f).LengthSquared() / 2 - power) * follow;
            most = Math.Max(most, power);
        }
        return MathF.Sqrt(most);
    }

    /// <summary>Removes any offset, brings the loudness to a level and rounds the peaks off below full scale.</summary>
    public Tape Master(float decibels, float windowSeconds, bool isLoop)
    {
        var offset = Vector2.Zero;
        if (isLoop)
        {
            foreach (var frame in Frames.AsSpan(^FramesIn(0.2f)))
                offset += (frame - offset) * (MathF.Tau * RumbleHz / Mixer.SampleRate);
        }
        foreach (ref var frame in Frames.AsSpan())
        {
            offset += (frame - offset) * (MathF.Tau * RumbleHz / Mixer.SampleRate);
            frame -= offset;
        }

        var gain = Gain(decibels) / Loudness(windowSeconds);
        foreach (ref var frame in Frames.AsSpan())
            frame = new Vector2(Soften(frame.X * gain, Knee, Ceiling), Soften(frame.Y * gain, Knee, Ceiling));
        return this;
    }

    /// <summary>Drops an inaudible tail, which would only hold a voice, and fades the last moment out.</summary>
    public Tape Trimmed()
    {
        var kept = Frames[..(Array.FindLastIndex(Frames, frame => frame.Length() > Inaudible) + 1)];
        var fade = Math.Min(FramesIn(0.01f), kept.Length);
        for (var fromEnd = 0; fromEnd < fade; fromEnd++)
            kept[^(fromEnd + 1)] *= (float)fromEnd / fade;
        return new Tape(kept);
    }

    /// <summary>The end of the tape as a seamless loop: its last frames blend into those that led up to its first.</summary>
    public Tape CutLoop(float seconds, float blendSeconds)
    {
        var loop = Frames[^FramesIn(seconds)..];
        var blend = FramesIn(blendSeconds);
        for (var fromEnd = 1; fromEnd <= blend; fromEnd++)
        {
            var (own, leadIn) = MathF.SinCos(MathF.PI / 2 * fromEnd / blend);
            loop[^fromEnd] = loop[^fromEnd] * own + Frames[^(loop.Length + fromEnd)] * leadIn;
        }
        return new Tape(loop);
    }

    /// <summary>Leaves a sample below the knee alone and bends a louder one toward the ceiling.</summary>
    public static float Soften(float sample, float knee, float ceiling)
    {
        var excess = Math.Abs(sample) - knee;
        return excess <= 0 ? sample : sample.Side * (knee + (ceiling - knee) * MathF.Tanh(excess / (ceiling - knee)));
    }
}
