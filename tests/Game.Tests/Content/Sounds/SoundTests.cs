/*
 * Records the sounds and tunes of the address book and judges the samples themselves. FlawOf names
 * the first flaw it finds or returns null, and the tests for effects and tunes both rely on it.
 * Another test compares the loudness of five blows.
 */
using Brawlix.Content;
using Brawlix.Util;

namespace Brawlix.Game.Tests.Content;

public class SoundTests
{
    static AddressBook Book => GameContent.Book;

    public static TheoryData<string> PlaylistNames => [.. NamesIn(typeof(Playlists))];

    [Fact]
    public async Task Every_named_effect_is_audible_and_clean()
    {
        // Flaws are gathered rather than asserted one by one, so a single run names all the faulty
        // effects.
        List<string> flaws = [];
        foreach (var name in Book.Addresses<Sound>())
        {
            var effect = Book.Get<Sound>(name);
            if (FlawOf(effect, await effect.Record()) is { } flaw)
                flaws.Add($"{name} {flaw}");
        }

        Assert.Empty(flaws);
    }

    [Fact]
    public async Task Harder_blows_sound_louder()
    {
        string[] rising = [Sfx.HitLight, Sfx.HitMedium, Sfx.HitHeavy, Sfx.KnockOut, Sfx.Explosion];
        var loudness = new List<float>();
        foreach (var name in rising)
            loudness.Add((await Book.Get<Sound>(name).Record()).Loudness(SoundEffect.LoudnessWindow));

        // The list must equal its own sorted copy, so loudness may never fall from one blow to the
        // next, though equal neighbours pass.
        Assert.Equal(loudness.Order(), loudness);
    }

    [Theory]
    [MemberData(nameof(PlaylistNames))]
    public async Task Every_tune_is_audible_and_loops_cleanly(string playlist)
    {
        foreach (var tune in Book.Get<Playlist>(playlist).Tunes)
            Assert.Null(FlawOf(tune, await tune.Record()));
    }

    /// <summary>
    /// Takes the string values of the public fields. GetValue(null) works only on static fields, so
    /// the class of names must have no instance fields.
    /// </summary>
    static IEnumerable<string> NamesIn(Type names) =>
        names.GetFields().Select(name => name.GetValue(null)).OfType<string>();

    static string? FlawOf(Sound sound, Recording heard)
    {
        // Only the left side is used for clicks and offset, while the peak below takes the louder
        // of both sides.
        var samples = Enumerable.Range(0, heard.Length).Select(frame => heard[frame].X).ToArray();

        // A loop may step across its seam as far as it does just before; anything else starts and ends in silence.
        var usualStep = samples[^200..].Zip(samples[^199..], (a, b) => Math.Abs(a - b)).Max();
        var clicks = sound.IsLoop
            ? Math.Abs(samples[0] - samples[^1]) > 1.5f * usualStep
            : Math.Abs(samples[0]) + Math.Abs(samples[^1]) > 0.002f;
        var peak = Enumerable
            .Range(0, heard.Length)
            .Select(frame => Vector2.Abs(heard[frame]))
            .Max(sides => Math.Max(sides.X, sides.Y));
        // The first matching arm wins, so a sound that is too quiet is not also reported as
        // clicking. A click is named only when level and offset are fine.
        return peak switch
        {
            < 0.03f => "is too quiet",
            > Mastering.Hot => "bends its peaks into the ceiling: stagger or reshape its layers",
            _ when Math.Abs(samples.Average()) > 0.01f => "has an offset",
            _ => clicks ? "clicks" : null,
        };
    }
}
