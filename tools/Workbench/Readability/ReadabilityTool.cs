/*
 * Plays the chosen matches in parallel, each in a world of its own, and looks at the picture at
 * regular intervals. Watch returns the counts of one match, and Run adds them up into one total,
 * from which it draws the report and the faults.
 */
using Brawlix.Battle;
using Brawlix.Driver;
using Brawlix.Workbench.Soak;

namespace Brawlix.Workbench.Readability;

/// <summary>Plays team matches as the player would watch them, and counts what the picture makes hard to read.</summary>
sealed class ReadabilityTool() : Tool("readability", "Count overlapping tags and lost fighters in team matches")
{
    /// <summary>Often enough to catch a crowd, seldom enough to keep a run short.</summary>
    const int TicksBetweenLooks = 6;

    /// <summary>
    /// Matches take these in turn by number: match 4 gets 4 % 3 = 1, the 1024 by 768 screen. Fewer
    /// than three matches leave some shape untried.
    /// </summary>
    static readonly PixelSize[] Screens = [new(1280, 720), new(1024, 768), new(1680, 720)];

    readonly MatchOptions chosen = new(matchesByDefault: 20, sizeByDefault: 3);

    protected override Option[] Options => chosen.All;

    protected override object Run(ParseResult arguments, Faults faults)
    {
        var seeds = chosen.Seeds(arguments);
        var draw = chosen.Draws(arguments);

        // Each match writes only its own slot and the slots are added up after the loop, so the
        // counting needs no lock.
        var counts = new Driver.Readability[seeds.Length];
        Parallel.For(
            0,
            seeds.Length,
            new() { MaxDegreeOfParallelism = Environment.ProcessorCount },
            number => counts[number] = Watch(number, seeds[number], draw, faults)
        );

        var total = new Driver.Readability();
        Array.ForEach(counts, total.Add);
        if (total.Blindness is { } blindness)
            faults.Add(blindness);
        if (total.IsHardToRead)
            faults.Add("Something in the picture is hard to read.");
        var report = new
        {
            total.Frames,
            total.TagOverlaps,
            total.TagsOffScreen,
            total.FightersLost,
            total.FightersUnderButtons,
            TagsSeen = total.Seen.Tags,
            FightersSeen = total.Seen.Fighters,
            FightersHidden = total.Seen.Hidden,
        };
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
            // The tick is counted before the other conditions are tested, so looks fall on ticks
            // 6, 12, 18 and so on, and one is skipped while the match clock stands at zero or
            // there is no main camera.
            if (++tick % TicksBetweenLooks == 0 && exhibition.Match.elapsedTime > 0 && Camera.Main is not null)
                counts.Add(Driver.Readability.Look(exhibition.Match));
        });
        // Only the first logged fault of a match is passed on, so a fault repeated at every tick
        // doesn't flood the list.
        if (host.Logged(LogLevel.Fault).FirstOrDefault() is { } fault)
            faults.Add($"Match {number}: {fault}");
        return counts;
    }
}
