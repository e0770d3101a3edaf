/*
 * Mixes one sound into an output bus, block by block, from a recording that may still be in the
 * making. Until that task completes, AddTo adds nothing; afterwards it resamples the recording,
 * carrying delay, position and fade over from call to call. Stop only sets the fade step and a
 * flag, and AddTo then fades out and marks the voice finished.
 */
namespace Brawlix.Engine.Audio;

/// <summary>One playing of a sound.</summary>
public sealed class Voice
{
    const float QuickFadeSeconds = 0.03f;

    readonly Task<Recording> recording;
    readonly float volume;
    readonly float pitch;
    volatile bool isStopped;
    int framesToWait;
    double position;
    float fade;
    float fadeStep;

    internal Voice(Sound sound, float volume = 1, float pitch = 1, float delay = 0, float fadeIn = 0)
    {
        Sound = sound;
        recording = sound.Record();
        this.volume = volume;
        this.pitch = pitch;
        framesToWait = Tape.FramesIn(delay);
        fade = fadeIn > 0 || sound.IsLoop ? 0 : 1;
        fadeStep = StepOver(fadeIn);
    }

    internal Sound Sound { get; }
    internal bool IsStopped => isStopped;
    internal bool IsFinished { get; private set; }

    /// <summary>How many times a loop has come round.</summary>
    internal int Laps { get; private set; }

    /// <summary>The part played so far, in seconds.</summary>
    internal double Age => recording.IsCompletedSuccessfully ? position / recording.Result.Rate : 0;

    /// <summary>Fades the sound out, by default just slowly enough not to click.</summary>
    public void Stop(float fadeSeconds = 0)
    {
        if (isStopped)
            return;
        // Written before the volatile flag, so a thread that sees the flag also sees this step.
        fadeStep = StepOver(fadeSeconds);
        isStopped = true;
    }

    internal void AddTo(Span<Vector2> bus)
    {
        if (!recording.IsCompletedSuccessfully)
        {
            IsFinished = isStopped || recording.IsFaulted;
            return;
        }

        var source = recording.Result;
        var waited = Math.Min(framesToWait, bus.Length);
        framesToWait -= waited;
        // A voice stopped before its first frame ends at once, as there is nothing to fade.
        IsFinished |= isStopped && position == 0 && Laps == 0;
        var target = isStopped ? 0 : 1;
        // Recording frames per bus frame: at pitch 1, a recording at half the mixer's rate
        // advances by 0.5.
        var step = pitch * source.Rate / Mixer.SampleRate;
        for (var frame = waited; frame < bus.Length && !IsFinished; frame++)
        {
            fade = fade.Toward(target, fadeStep);
            var index = (int)position;
            var sample = Vector2.Lerp(source[index], source[(index + 1) % source.Length], (float)(position - index));
            bus[frame] += sample * (volume * fade);

            position += step;
            if (position >= source.Length)
            {
                position -= source.Length;
                Laps++;
            }
            // Tested after the fade has moved, so a voice that starts at 0 is not ended by its own
            // fade-in.
            IsFinished = fade == 0 || (Laps > 0 && !Sound.IsLoop);
        }
    }

    static float StepOver(float seconds) => 1f / Tape.FramesIn(Math.Max(seconds, QuickFadeSeconds));
}
