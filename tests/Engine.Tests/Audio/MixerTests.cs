/*
 * Checks the mixer by its output: a test starts sounds, pulls samples and measures their peak or
 * frequency. Time passes only as samples are pulled, so consecutive Pull calls hear consecutive
 * stretches of one stream. Ready renders a sound before it is played, except where a test asks
 * whether the mixer requested the rendering. xUnit builds a new instance for each test case, so no
 * voices carry over.
 */
namespace Brawlix.Engine.Tests.Audio;

public class MixerTests
{
    const float ToneDecibels = -20;

    readonly Mixer mixer = new();

    [Theory]
    [InlineData(1f, 0f, 440)]
    [InlineData(1.5f, 0.2f, 660)]
    public void An_effect_sounds_after_its_delay_at_its_pitch_and_then_ends(float pitch, float delay, int hz)
    {
        mixer.Play(Beep(), pitch: pitch, delay: delay);

        // With no delay the array is empty and its peak counts as 0, so this line bears on the
        // delayed case.
        Assert.Equal(0, Peak(Pull(delay)));
        Assert.InRange(Frequency(Pull(0.25f)), hz - 5, hz + 5);
        Pull(0.5f);
        Assert.Equal(0, Peak(Pull(0.1f)));
    }

    [Fact]
    public void A_loop_comes_round_and_stops_without_a_click()
    {
        var voice = mixer.Play(Hum(110));
        var heard = Pull(2.302f);
        Assert.True(Peak(heard[^1000..]) > 0.05f);

        voice.Stop();
        // The leading 0 makes the step from silence into the first sample count too.
        heard = [0, .. heard, .. Pull(0.1f)];

        Assert.Equal(0, Peak(heard[^1000..]));
        // A 110 Hz sine moves per sample by at most 2π × 110 / rate of its peak, about 1/64 at
        // 44,100 Hz, so a step above 1/20 is a break in the wave.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, Peak(heard) / 20);
    }

    [Fact]
    public void Each_volume_governs_its_own_bus()
    {
        mixer.Play(Hum(220));
        mixer.PlayMusic(new Playlist(Hum(880)));

        mixer.SetVolumes(effectsVolume: 1, musicVolume: 0);
        Assert.InRange(Frequency(Pull(0.6f)[^11025..]), 215, 225);
        mixer.SetVolumes(effectsVolume: 0, musicVolume: 1);
        Assert.InRange(Frequency(Pull(0.6f)[^11025..]), 875, 885);
    }

    [Fact]
    public void A_tune_held_at_half_rate_plays_at_its_pitch()
    {
        var lead = new Instrument(0, Partial.Sine(1).Sustain(0.01f, 0.1f)) { Octave = 4 };
        mixer.PlayMusic(new Playlist(Ready(new Tune(240, new Section("A").Melody(lead, "A5:16")))));

        Assert.InRange(Frequency(Pull(0.6f)[^11025..]), 875, 885);
    }

    [Fact]
    public void The_next_tune_is_made_while_the_first_plays()
    {
        // Not passed through Ready, so the request can come only from PlayMusic, before any block
        // is pulled.
        var next = new SoundEffect(ToneDecibels, Partial.Sine(880).Sustain(0.01f, 0.01f)) { IsLoop = true };
        mixer.PlayMusic(new Playlist(Hum(220), next));

        Assert.True(next.IsRequested);
    }

    [Fact]
    public void Tunes_take_turns_until_the_music_is_stopped()
    {
        mixer.PlayMusic(new Playlist(Hum(220), Hum(880)));

        // The third turn is 220 again: the list wraps round.
        foreach (var hz in new[] { 220, 880, 220 })
            Assert.InRange(Frequency(Pull(2)[^44100..]), hz - 5, hz + 5);

        mixer.PlayMusic(null);
        Assert.Equal(0, Peak(Pull(1)[^1000..]));
    }

    [Fact]
    public void A_flood_of_effects_neither_clips_nor_cuts_off_a_loop()
    {
        mixer.Play(Hum(220));
        // Beep builds a new sound on each pass, so these are not copies of one sound.
        for (var count = 0; count < 60; count++)
            mixer.Play(Beep(), volume: 3);

        Assert.InRange(Peak(Pull(1)), 0.8f, 0.99f);
        Assert.InRange(Frequency(Pull(0.5f)), 215, 225);
    }

    [Fact]
    public void A_sum_too_loud_for_full_scale_is_turned_down_without_being_bent()
    {
        // An amplitude of 0.1, which is -20 decibels, becomes 1.2 here, beyond full scale.
        mixer.Play(Hum(220), volume: 12);
        var heard = Pull(1);
        Assert.InRange(Peak(heard), 0.85f, 0.9001f);

        // A sine keeps the ratio of its peak to its mean level; one rounded off at the top would have less.
        heard = heard[^22050..];
        var level = MathF.Sqrt(heard.Average(sample => sample * sample));
        // The ratio for a pure sine is √2, about 1.414.
        Assert.InRange(Peak(heard) / level, 1.39f, 1.45f);
    }

    [Fact]
    public void Copies_that_start_together_are_no_louder_than_one()
    {
        var beep = Beep();
        mixer.Play(beep);
        var single = Peak(Pull(1));

        for (var count = 0; count < 5; count++)
            mixer.Play(beep);

        Assert.Equal(single, Peak(Pull(1)));
    }

    static Sound Beep() => Ready(new SoundEffect(ToneDecibels, Partial.Sine(440).Shape(0.01f, 0.4f, 0.1f)));

    static Sound Hum(float hz) =>
        Ready(new SoundEffect(ToneDecibels, Partial.Sine(hz).Sustain(0.01f, 0.01f)) { IsLoop = true });

    static Sound Ready(Sound sound)
    {
        sound.Record().Wait();
        return sound;
    }

    static float Peak(float[] samples) => samples.Select(Math.Abs).DefaultIfEmpty().Max();

    /// <summary>
    /// Counts rises through zero, one per cycle: 110 of them in 0.25 s give 440 Hz. The result
    /// moves in steps of one over the length in seconds, 4 Hz in that case.
    /// </summary>
    static float Frequency(float[] samples) =>
        samples.Zip(samples.Skip(1)).Count(pair => pair is (< 0, >= 0)) * (float)Mixer.SampleRate / samples.Length;

    /// <summary>The left channel, pulled in blocks as a device would.</summary>
    float[] Pull(float seconds) =>
        [
            .. new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels]
                .Chunk(512)
                .SelectMany(block =>
                {
                    mixer.Fill(block);
                    return block.Where((_, index) => index % Mixer.Channels == 0);
                }),
        ];
}
