/*
 * Checks how sounds and playlists are looked up by name, when they are synthesised and what
 * reaches the mixer. The constructor registers a looping hum and a playlist of it in the address
 * book, and a test then makes its world either without a device or, through WorldWithDevice, with
 * the mixer field as the output. What is heard is judged by pulling samples from that mixer.
 */
namespace Brawlix.Engine.Tests.Audio;

public class AudioManagerTests
{
    readonly Sound hum = new SoundEffect(-20, Partial.Sine(220).Sustain(0.01f, 0.01f)) { IsLoop = true };
    readonly AddressBook book = new();
    readonly Mixer mixer = new();

    public AudioManagerTests() => book.Add("hum", () => hum).Add("music", () => new Playlist(hum));

    [Fact]
    public void Without_a_device_names_are_checked_and_reported_but_nothing_is_synthesised()
    {
        using var world = new TestWorld(book);
        List<string> played = [];
        AudioManager.Played.Add(played.Add);

        AudioManager.Play("hum");
        AudioManager.Play("hmm");
        AudioManager.PlayPlaylist("music");
        AudioManager.PlayPlaylist("mosaic");

        Assert.Equal(["hum"], played);
        Assert.Equal("music", AudioManager.CurrentPlaylist);
        // The name was found and reported as played, yet no recording was asked for.
        Assert.False(hum.IsRequested);
        Assert.Collection(
            world.Host.Faults,
            fault => Assert.Contains("hmm", fault),
            fault => Assert.Contains("mosaic", fault)
        );
        world.Host.Faults.Clear();
    }

    [Fact]
    public void A_loop_on_an_object_lasts_while_the_object_is_shown()
    {
        using var world = WorldWithDevice();
        var holder = new SceneObject("Holder");
        holder.Add(new SoundOnShow { Sound = "hum" });
        Assert.True(IsHeard());

        holder.Active = false;
        Assert.False(IsHeard());

        holder.Active = true;
        Assert.True(IsHeard());
    }

    [Fact]
    public void The_music_ignores_the_effects_volume_and_a_request_for_what_is_playing()
    {
        using var world = WorldWithDevice();
        // A second mixer plays the same music with no manager in between and serves as the
        // measure. If the second request restarted the tune, or the effects volume reached it, the
        // samples would differ.
        var undisturbed = new Mixer();
        undisturbed.PlayMusic(new Playlist(hum));

        AudioManager.MasterVolume = 0;
        for (var request = 0; request < 2; request++)
        {
            AudioManager.PlayPlaylist("music");
            Assert.Equal(Pull(undisturbed), Pull(mixer));
        }

        AudioManager.PlaylistVolume = 0;
        Assert.False(IsHeard());
    }

    [Fact]
    public void Effects_are_made_ahead_and_a_tune_when_its_playlist_first_plays()
    {
        Sound beep = new SoundEffect(-20, Partial.Sine(440).Decay(0.1f));
        var tune = new SoundEffect(-20, Partial.Sine(330).Sustain(0.01f, 0.01f)) { IsLoop = true };
        book.Add("beep", () => beep).Add("later", () => new Playlist(tune));
        using var world = WorldWithDevice();

        AudioManager.MasterVolume = 1;
        // IsRequested is asked first, so that the test does not itself request the recording by
        // calling Record.
        Assert.True(SpinWait.SpinUntil(() => beep.IsRequested && beep.Record().IsCompleted, TimeSpan.FromSeconds(10)));
        // That something does not happen can only be seen by waiting a while, here half a second.
        Assert.False(SpinWait.SpinUntil(() => tune.IsRequested, TimeSpan.FromSeconds(0.5)));

        AudioManager.PlayPlaylist("later");
        Assert.True(tune.IsRequested);
    }

    static float[] Pull(Mixer source)
    {
        var samples = new float[30_000];
        source.Fill(samples);
        return samples;
    }

    /// <summary>
    /// Only the last 1,000 of 30,000 samples count, which leaves a stopped sound time to fade out
    /// before it is judged silent.
    /// </summary>
    bool IsHeard() => Pull(mixer)[^1000..].Any(sample => sample != 0);

    TestWorld WorldWithDevice()
    {
        // The hum is recorded before the world starts, so that silence in a test cannot come from
        // a recording that is still being made.
        hum.Record().Wait();
        return new TestWorld(book, new RecordingHost { Mixer = mixer });
    }
}
