using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brawlix.Desktop;

/// <summary>The sound device, which pulls what it plays from a mixer on a thread of its own.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int ChunkSamples = 512 * Mixer.Channels;

    readonly GCHandle<Mixer> mixer = new(new Mixer());
    readonly SDL_AudioStream* stream;

    public Speaker()
    {
        HushSoundLibrary();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Device = $"none ({SDL_GetError()})";
            return;
        }
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Pull,
            GCHandle<Mixer>.ToIntPtr(mixer)
        );
        if (stream is null)
        {
            Device = $"none through {SDL_GetCurrentAudioDriver()} ({SDL_GetError()})";
            return;
        }
        SDL_ResumeAudioStreamDevice(stream);
        Device =
            $"\"{SDL_GetAudioDeviceName(SDL_GetAudioStreamDevice(stream))}\" through {SDL_GetCurrentAudioDriver()}";
    }

    /// <summary>The sound device and the system's way to it, or why there is none, for the log.</summary>
    public string Device { get; }

    /// <summary>None on a machine without a sound device.</summary>
    public Mixer? Mixer => stream is null ? null : mixer.Target;

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    // On a Linux machine without a sound card the system's library would fill the console with complaints.
    static void HushSoundLibrary()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        var chunk = stackalloc float[ChunkSamples];
        for (var given = 0; given < wantedBytes; given += ChunkBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
