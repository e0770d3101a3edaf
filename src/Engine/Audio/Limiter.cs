namespace Brawlix.Engine.Audio;

/// <summary>
/// Keeps a sum under its ceiling by turning it down, never by bending its waveform. It hears each frame a moment
/// early and lowers the gain over that moment, so that the gain is already low enough when a peak arrives.
/// </summary>
sealed class Limiter
{
    /// <summary>The frames that it hears ahead, and so the frames by which it delays the sound.</summary>
    const int LookAhead = 64;

    const float Ceiling = 0.9f;

    const float RecoverySeconds = 0.15f;

    readonly Vector2[] ahead = new Vector2[LookAhead];
    readonly float[] needs = new float[LookAhead];
    readonly float[] held = new float[LookAhead];
    int head;
    float gain = 1;

    public Limiter()
    {
        Array.Fill(needs, 1);
        Array.Fill(held, 1);
    }

    public void Process(Span<Vector2> frames)
    {
        const float recovery = 1 / (RecoverySeconds * Mixer.SampleRate);

        // Summed afresh each time, so that rounding cannot gather.
        var heldSum = 0f;
        foreach (var value in held)
            heldSum += value;

        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            needs[head] = peak > Ceiling ? Ceiling / peak : 1;

            // Each frame of the window needs no more gain than the lowest need in it. Their average falls in a
            // straight line over the window, and reaches a peak's need by the time that the peak comes out.
            var lowest = 1f;
            foreach (var need in needs)
                lowest = Math.Min(lowest, need);
            heldSum += lowest - held[head];
            held[head] = lowest;
            var wanted = Math.Min(heldSum / LookAhead, 1);

            gain = wanted < gain ? wanted : gain + (wanted - gain) * recovery;
            ahead[head] = frame;
            head = (head + 1) % LookAhead;
            frame = ahead[head] * gain;
        }
    }
}
