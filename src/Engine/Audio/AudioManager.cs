namespace Brawlix.Engine.Audio;

/// <summary>Plays the address book's sounds and playlists by name. Without a mixer it only checks the names.</summary>
public sealed class AudioManager
{
    static readonly WorldLocal<AudioManager> Local = new(() => new AudioManager());

    readonly Signal<string> played = new();
    float masterVolume = 1;
    float playlistVolume = 1;
    string? playlistName;

    AudioManager()
    {
        // A tune is made when its playlist first plays and comes in a moment late, once: held ahead, the tunes of
        // screens never shown would take more memory than all the effects.
        if (Mixer is not null)
            _ = RecordAll([.. Every<Sound>()]);
    }

    /// <summary>Raised with the name of each sound that is played, heard or not.</summary>
    public static Signal<string> Played => Local.Value.played;

    public static string? CurrentPlaylist => Local.Value.playlistName;

    /// <summary>The volume of all effects, 0..1. The music does not follow it.</summary>
    public static float MasterVolume
    {
        get => Local.Value.masterVolume;
        set => Local.Value.SetVolumes(value, PlaylistVolume);
    }

    /// <summary>The volume of the music, 0..1.</summary>
    public static float PlaylistVolume
    {
        get => Local.Value.playlistVolume;
        set => Local.Value.SetVolumes(MasterVolume, value);
    }

    static Mixer? Mixer => Host.Current.Mixer;

    /// <summary>Plays a sound once or, if it is a loop, until its voice is stopped.</summary>
    /// <returns>The voice; none when there is nothing to hear.</returns>
    public static Voice? Play(string name, float volume = 1, float delay = 0, float pitch = 1)
    {
        if (Find<Sound>(name) is not { } sound)
            return null;
        Played.Raise(name);

        // Drawn with or without a mixer, so that the effects of a seed look the same either way.
        var stray = World.Current.EffectRandom.Between(-sound.PitchVariation, sound.PitchVariation);
        return Mixer?.Play(sound, volume, pitch * (1 + stray), delay);
    }

    /// <summary>Starts a playlist at its first tune. One that is already playing goes on undisturbed.</summary>
    public static void PlayPlaylist(string name)
    {
        if (name == CurrentPlaylist || Find<Playlist>(name) is not { } playlist)
            return;
        Local.Value.playlistName = name;
        Mixer?.PlayMusic(playlist);
    }

    public static void StopPlaylist()
    {
        Local.Value.playlistName = null;
        Mixer?.PlayMusic(null);
    }

    static T? Find<T>(string name)
        where T : class
    {
        try
        {
            return AddressBook.Current.Get<T>(name);
        }
        catch (KeyNotFoundException exception)
        {
            Log.Fault(exception);
            return null;
        }
    }

    static IEnumerable<T> Every<T>()
        where T : class => AddressBook.Current.Addresses<T>().Select(AddressBook.Current.Get<T>);

    /// <summary>Gets sounds ready before their first use, one at a time so as to leave the other cores alone.</summary>
    static async Task RecordAll(Sound[] sounds)
    {
        foreach (var sound in sounds)
            await sound.Record().ConfigureAwait(false);
    }

    void SetVolumes(float master, float playlist)
    {
        (masterVolume, playlistVolume) = (master.Saturated, playlist.Saturated);
        Mixer?.SetVolumes(masterVolume, playlistVolume);
    }
}
