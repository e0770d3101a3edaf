using Brawlix.Battle;
using Brawlix.Driver;
using Brawlix.Workbench.Soak;

namespace Brawlix.Workbench.Readability;

/// <summary>Plays team matches as the player would watch them, and counts what the picture makes hard to read.</summary>
sealed class ReadabilityTool() : Tool("readability", "Count overlapping tags and lost fighters in team matches")
{
    /// <summary>Often enough to catch a crowd, seldom enough to keep a run short.</summary>
    const int TicksBetweenLooks = 6;

    static readonly PixelSize[] Screens = [new(1280, 720), new(1024, 768), new(1680, 720)];

    readonly Option<int> matches = new("--matches") { Description = "How many", DefaultValueFactory = _ => 20 };
    readonly Option<int> seed = new("--seed") { Description = "The same repeats a run", DefaultValueFactory = _ => 1 };
    readonly Option<int> size = new Option<int>("--size")
    {
        Description = "Fighters a side",
        DefaultValueFactory = _ => 3,
    }.AcceptOnlyFromAmong("1", "3");

    protected override Option[] Options => [matches, size, seed];

    protected override object Run(ParseResult arguments, Faults faults)
    {
        var random = new Random(arguments.GetValue(seed));
        var seeds = Enumerable.Range(0, arguments.GetValue(matches)).Select(_ => random.Next()).ToArray();
        Func<int, Exhibition> draw = arguments.GetValue(size) == 1 ? Draw.Duel : Draw.Teams;

        var counts = new Driver.Readability[seeds.Length];
        Parallel.For(
            0,
            seeds.Length,
            new() { MaxDegreeOfParallelism = Environment.ProcessorCount },
            number => counts[number] = Watch(number, seeds[number], draw, faults)
        );

        var seen = (
            Tags: counts.Sum(count => count.Seen.Tags),
            Fighters: counts.Sum(count => count.Seen.Fighters),
            Hidden: counts.Sum(count => count.Seen.Hidden)
        );
        if (seen.Tags == 0 || seen.Fighters == 0)
            faults.Add($"The check saw {seen.Tags} tags and {seen.Fighters} fighters, and so proves nothing.");
        var report = new
        {
            Frames = counts.Sum(count => count.Frames),
            TagOverlaps = counts.Sum(count => count.TagOverlaps),
            TagsOffScreen = counts.Sum(count => count.TagsOffScreen),
            FightersLost = counts.Sum(count => count.FightersLost),
            FightersUnderButtons = counts.Sum(count => count.FightersUnderButtons),
            TagsSeen = seen.Tags,
            FightersSeen = seen.Fighters,
            FightersHidden = seen.Hidden,
        };
        if (report.TagOverlaps + report.TagsOffScreen + report.FightersLost + report.FightersUnderButtons > 0)
            faults.Add("Something in the picture is hard to read.");
        return report;
    }

    static Driver.Readability Watch(int number, int seed, Func<int, Exhibition> draw, Faults faults)
    {
        var host = new RecordingHost { ScreenSize = Screens[number % Screens.Length].ToVector() };
        using var world = new World(GameContent.Book, host, seed);
        var exhibition = draw(number);
        var counts = new Driver.Readability();
        var tick = 0;
        exhibition.Play(() =>
        {
            if (++tick % TicksBetweenLooks == 0 && exhibition.Match.elapsedTime > 0 && Camera.Main is not null)
                counts.Add(Driver.Readability.Look(exhibition.Match));
        });
        if (host.Logged(LogLevel.Fault).FirstOrDefault() is { } fault)
            faults.Add($"Match {number}: {fault}");
        return counts;
    }
}
