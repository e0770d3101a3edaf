using System.Runtime.InteropServices;

namespace Brawlix.Engine.Audio;

/// <summary>Sums effects and music into the samples that an audio device pulls. Any thread may call it.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    const int MaxEffects = 24;
    const int MaxCopiesOfOneEffect = 4;
    const float TwinSeconds = 0.01f;
    const int LapsPerTune = 2;
    const float MusicFadeInSeconds = 0.25f;
    const float MusicFadeOutSeconds = 0.7f;
    const float VolumeStep = 1 / (0.05f * SampleRate);

    readonly Lock gate = new();
    readonly Bus effects = new();
    readonly Bus music = new();
    readonly Limiter limiter = new();
    Playlist? playlist;
    int tuneIndex;

    public void SetVolumes(float effectsVolume, float musicVolume)
    {
        lock (gate)
            (effects.Volume, music.Volume) = (effectsVolume, musicVolume);
    }

    /// <summary>Starts an effect. When there are too many, the oldest one that is not a loop gives way.</summary>
    public Voice Play(Sound sound, float volume = 1, float pitch = 1, float delay = 0)
    {
        var voice = new Voice(sound, volume, pitch, delay);
        lock (gate)
        {
            var others = effects.Voices.FindAll(other => !other.IsStopped && !other.Sound.IsLoop);
            var copies = others.FindAll(other => other.Sound == sound);

            // Copies that start together would only add up to one that is too loud.
            if (delay == 0 && copies is [.., { Age: < TwinSeconds } twin])
                twin.Stop();
            else if (copies.Count >= MaxCopiesOfOneEffect)
                copies[0].Stop();
            else if (others.Count >= MaxEffects)
                others[0].Stop();
            effects.Voices.Add(voice);
        }
        return voice;
    }

    /// <summary>Cross-fades to the first tune of a playlist, or to silence.</summary>
    public void PlayMusic(Playlist? next)
    {
        lock (gate)
        {
            playlist = next;
            StartTune(0);
        }
    }

    /// <summary>Overwrites a buffer with the next interleaved left and right samples.</summary>
    public void Fill(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (gate)
        {
            if (playlist is { Tunes.Count: > 1 } && music.Voices is [.., { Laps: >= LapsPerTune }])
                StartTune((tuneIndex + 1) % playlist.Tunes.Count);
            effects.AddTo(frames);
            music.AddTo(frames);
            limiter.Process(frames);
        }
    }

    void StartTune(int index)
    {
        foreach (var voice in music.Voices)
            voice.Stop(MusicFadeOutSeconds);
        if (playlist is null)
            return;
        tuneIndex = index;
        music.Voices.Add(new Voice(playlist.Tunes[index], fadeIn: MusicFadeInSeconds));

        // The next tune is made while this one plays, so that their turns follow on without a gap.
        _ = playlist.Tunes[(index + 1) % playlist.Tunes.Count].Record();
    }

    /// <summary>Voices that share a volume, which glides so that a slider does not crackle.</summary>
    sealed class Bus
    {
        Vector2[] sum = [];
        float gain = 1;

        public List<Voice> Voices { get; } = [];
        public float Volume { get; set; } = 1;

        public void AddTo(Span<Vector2> frames)
        {
            if (sum.Length < frames.Length)
                sum = new Vector2[frames.Length];
            var block = sum.AsSpan(0, frames.Length);
            block.Clear();
            foreach (var voice in Voices)
                voice.AddTo(block);
            Voices.RemoveAll(voice => voice.IsFinished);

            for (var frame = 0; frame < frames.Length; frame++)
            {
                gain = gain.Toward(Volume, VolumeStep);
                frames[frame] += block[frame] * gain;
            }
        }
    }
}
