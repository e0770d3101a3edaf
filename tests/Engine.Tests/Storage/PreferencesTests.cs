/*
 * Checks that preferences outlast a run and that a damaged file does not stop the next one. Start
 * makes a world on the test's own folder and disposing it ends the run, so two runs share nothing
 * but the file.
 */
namespace Brawlix.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_last_between_runs_and_a_value_of_another_kind_counts_as_absent()
    {
        using (Start())
        {
            Preferences.Current.Set(DayOfWeek.Monday, 3);
            Preferences.Current.Set("Volume", 0.25f);
            Preferences.Current.Set("Name", "Åsa \"the Fist\"");
            Preferences.Current.Set("Gone", 1);
            Preferences.Current.Delete("Gone");
        }

        using var second = Start();
        var stored = Preferences.Current;
        Assert.Equal(
            (3, 0.25f, "Åsa \"the Fist\""),
            (stored.GetInt("Monday"), stored.GetFloat("Volume"), stored.GetString("Name"))
        );
        // "Name" holds a text, so asking for a whole number gives the fallback 7.
        Assert.Equal((false, 7), (stored.Has("Gone"), stored.GetInt("Name", 7)));
    }

    /// <summary>
    /// The cases are a file cut off inside a string, an empty one, valid JSON that is no object,
    /// and a repeated key.
    /// </summary>
    [Theory]
    [InlineData("{\"Name\": \"Ås")]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"A\":1,\"A\":2}")]
    public void A_damaged_file_is_kept_aside_and_the_game_starts(string damaged)
    {
        var path = Path.Combine(folder.Path, Preferences.FileName);
        File.WriteAllText(path, damaged);

        using (Start())
            Preferences.Current.Set("Fresh", 1);

        Assert.Equal(damaged, File.ReadAllText(path + ".bad"));
        Assert.Equal("{\"Fresh\":1}", File.ReadAllText(path));
    }

    TestWorld Start() => new(host: new RecordingHost { DataDirectory = folder.Path });
}
