namespace Brawlix.Engine.Audio;

/// <summary>One layer of a sound: a wave, shaped in pitch, tone and loudness. Each method gives a changed copy.</summary>
public sealed record Partial
{
    const float PitchJumpShare = 4;

    Partial(Wave wave, float hz, float endHz) => (Wave, Pitch) = (wave, (hz, endHz > 0 ? endHz : hz));

    Wave Wave { get; }
    (float From, float To) Pitch { get; init; }
    float GlideSeconds { get; init; }
    (float Attack, float Hold, float Decay) Envelope { get; init; } = (0.002f, 0, 0.2f);
    bool FollowsGate { get; init; }
    (Pass Pass, float From, float To, float Resonance) Tone { get; init; } = (Pass.All, 1, 1, 1);
    (float Ratio, float Depth) Modulator { get; init; }
    (float Hz, float Depth) PitchWobble { get; init; }
    (float Hz, float Depth) LevelWobble { get; init; }
    float Overdrive { get; init; }
    float Level { get; init; } = 1;
    float Side { get; init; }
    float Start { get; init; }
    (float Interval, float[] Semitones) Repeats { get; init; } = (0, [0]);

    public static Partial Sine(float hz, float to = 0) => new(Wave.Sine, hz, to);

    public static Partial Triangle(float hz, float to = 0) => new(Wave.Triangle, hz, to);

    public static Partial Saw(float hz, float to = 0) => new(Wave.Saw, hz, to);

    public static Partial Square(float hz, float to = 0) => new(Wave.Square, hz, to);

    public static Partial Pulse(float hz, float to = 0) => new(Wave.Pulse, hz, to);

    public static Partial Pluck(float hz) => new(Wave.Pluck, hz, hz);

    public static Partial Noise() => new(Wave.Noise, 1, 1);

    /// <summary>Rises, holds and dies away, each over so many seconds.</summary>
    public Partial Shape(float attack, float hold, float decay) => this with { Envelope = (attack, hold, decay) };

    /// <summary>Starts at once and dies away, like something struck.</summary>
    public Partial Decay(float seconds) => Shape(0.002f, 0, seconds);

    /// <summary>Holds for as long as the note that plays it.</summary>
    public Partial Sustain(float attack, float release) => Shape(attack, 0, release) with { FollowsGate = true };

    /// <summary>Makes the pitch sweep a quick jump of about this length, instead of lasting throughout.</summary>
    public Partial Glide(float seconds) => this with { GlideSeconds = seconds };

    public Partial Low(float hz, float to = 0, float q = 0.8f) => Filtered(Pass.Low, hz, to, q);

    public Partial Band(float hz, float to = 0, float q = 1.5f) => Filtered(Pass.Band, hz, to, q);

    public Partial High(float hz, float to = 0, float q = 0.8f) => Filtered(Pass.High, hz, to, q);

    /// <summary>Modulates a sine's frequency, less as it dies away. Ratios that are not whole sound like metal.</summary>
    public Partial Fm(float ratio, float depth) => this with { Modulator = (ratio, depth) };

    public Partial Vibrato(float hz, float depth) => this with { PitchWobble = (hz, depth) };

    /// <param name="depth">How far the level swings either way, as a share of it. Negative, it dips first, so that a
    /// struck sound does not swell above its level right at the blow.</param>
    public Partial Tremolo(float hz, float depth = 1) => this with { LevelWobble = (hz, depth) };

    public Partial Drive(float amount) => this with { Overdrive = amount };

    public Partial Gain(float gain) => this with { Level = Level * gain };

    /// <summary>Places the layer between left (-1) and right (1).</summary>
    public Partial Pan(float side) => this with { Side = side };

    public Partial After(float seconds) => this with { Start = Start + seconds };

    /// <summary>Sounds once for each number, that many semitones up, at an even interval.</summary>
    public Partial Steps(float interval, params float[] semitones) => this with { Repeats = (interval, semitones) };

    internal static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>Plays layers together, their pitches multiplied by a ratio and their key held for a time.</summary>
    internal static Tape Mix(IReadOnlyList<Partial> partials, float ratio = 1, float gate = 0)
    {
        var tape = new Tape(partials.Max(partial => partial.End(gate)) + 0.01f);
        var noise = new Random(partials.Count);
        foreach (var partial in partials)
        {
            foreach (var (index, semitones) in partial.Repeats.Semitones.Index())
            {
                var start = Tape.FramesIn(partial.Start + index * partial.Repeats.Interval);
                var frames = tape.Frames.Slice(start, Tape.FramesIn(partial.Seconds(gate)));
                partial.AddTo(frames, ratio * Ratio(semitones), noise);
            }
        }
        return tape;
    }

    Partial Filtered(Pass pass, float hz, float to, float q) => this with { Tone = (pass, hz, to > 0 ? to : hz, q) };

    float Seconds(float gate) => Math.Max(Envelope.Attack + Envelope.Hold, FollowsGate ? gate : 0) + Envelope.Decay;

    float End(float gate) => Start + Repeats.Interval * (Repeats.Semitones.Length - 1) + Seconds(gate);

    void AddTo(Span<Vector2> frames, float ratio, Random noise)
    {
        var oscillator = new Oscillator(Wave, Pitch.From * ratio, noise);
        var filter = new Filter(Tone.Pass, Tone.Resonance);
        var cutoff = Tone.From * (Wave == Wave.Noise ? ratio : 1);
        var cutoffStep = MathF.Pow(Tone.To / Tone.From, 1f / frames.Length);
        var pitchSpan = MathF.Log(Pitch.To / Pitch.From);
        var balance = new Vector2(MathF.Sqrt(1 - Side), MathF.Sqrt(1 + Side)) * Level;
        var modulatorPhase = 0f;
        for (var frame = 0; frame < frames.Length; frame++)
        {
            var time = (float)frame / Mixer.SampleRate;
            var left = Math.Min(1, (frames.Length - frame) / (Envelope.Decay * Mixer.SampleRate));
            var level = Math.Min(1, time / Envelope.Attack) * left * left * left;
            var swept =
                GlideSeconds > 0 ? 1 - MathF.Exp(-PitchJumpShare * time / GlideSeconds) : (float)frame / frames.Length;
            var hz = Pitch.From * ratio * MathF.Exp(pitchSpan * swept) * (1 + Wobble(PitchWobble, time));

            modulatorPhase = (modulatorPhase + hz * Modulator.Ratio / Mixer.SampleRate).Wrapped(1);
            var bend = Modulator.Depth == 0 ? 0 : Modulator.Depth * level * MathF.Sin(modulatorPhase * MathF.Tau);
            var sample = filter.Next(oscillator.Next(hz, bend), cutoff *= cutoffStep) * level;
            if (Overdrive > 0)
                sample = MathF.Tanh(sample * Overdrive);
            frames[frame] += balance * (sample * (1 + Wobble(LevelWobble, time)));
        }
    }

    static float Wobble((float Hz, float Depth) wobble, float time) =>
        wobble.Depth == 0 ? 0 : wobble.Depth * MathF.Sin(time * wobble.Hz * MathF.Tau);
}
