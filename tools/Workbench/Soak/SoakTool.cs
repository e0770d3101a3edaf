/*
 * Plays numbered matches in parallel, each in a World of its own with its own seed, and sums the
 * outcomes up in one report. Run draws the seeds first, Play turns a number and a seed into an
 * Outcome, and the summing up starts once Parallel.For has returned. The workers share the faults
 * object and the array of outcomes.
 */
using Brawlix.Driver;

namespace Brawlix.Workbench.Soak;

/// <summary>Lets the computer play many matches against itself, to find faults and to weigh the fighters.</summary>
sealed class SoakTool() : Tool("soak", "Play the computer against itself on all cores")
{
    readonly MatchOptions chosen = new(matchesByDefault: 544, sizeByDefault: 1);

    protected override Option[] Options => chosen.All;

    protected override object Run(ParseResult arguments, Faults faults)
    {
        var seeds = chosen.Seeds(arguments);
        var draw = chosen.Draws(arguments);

        // Each worker writes only the slot of its match number, so the order stays that of the
        // numbers, whichever match ends first. The StateHash below folds the outcomes in this
        // order.
        var outcomes = new Outcome[seeds.Length];
        Parallel.For(
            0,
            seeds.Length,
            new() { MaxDegreeOfParallelism = Environment.ProcessorCount },
            number => outcomes[number] = Play(number, seeds[number], draw, faults)
        );

        // A match appears here once for each of its fighters. One who won 3 of 8 such entries gets
        // a win rate of 0.375.
        var byFighter = outcomes
            .SelectMany(outcome => outcome.Fighters.Select(fighter => (Fighter: fighter, Outcome: outcome)))
            .GroupBy(result => result.Fighter.Id)
            .ToList();
        return new
        {
            Matches = outcomes.Length,
            Finished = outcomes.Count(outcome => outcome.IsFinished),
            Exceptions = outcomes.Sum(outcome => outcome.Exceptions),
            MedianSeconds = MedianSecondsOf(outcomes),
            WinRate = byFighter.ToDictionary(
                results => results.Key,
                results => Math.Round(results.Average(result => result.Fighter.HasWon ? 1 : 0), 3)
            ),
            MedianSecondsByFighter = byFighter.ToDictionary(
                results => results.Key,
                results => MedianSecondsOf(results.Select(result => result.Outcome))
            ),
            SkillsUsed = outcomes.SelectMany(outcome => outcome.SkillIds).Distinct().Count(),
            StateHash = outcomes
                .Aggregate(new StateHash(), (hash, outcome) => hash.With(outcome.Hash.Value))
                .ToString(),
        };
    }

    static double MedianSecondsOf(IEnumerable<Outcome> outcomes) =>
        Math.Round(outcomes.Select(outcome => (double)outcome.Seconds).Percentile(50), 1);

    static Outcome Play(int number, int seed, Func<int, Exhibition> draw, Faults faults)
    {
        var host = new RecordingHost();
        // The world must exist before the draw, because Draw.Teams reads World.Current.Seed.
        using var world = new World(GameContent.Book, host, seed);
        var exhibition = draw(number);
        // The watch has to subscribe before Play, or it would miss the casts.
        var (match, skills) = (exhibition.Match, new SkillWatch(exhibition.Match));
        exhibition.Play();

        var exceptions = host.Logged(LogLevel.Fault).ToList();
        // Only the first exception is spelled out; the outcome carries their count.
        if (exceptions.Count > 0)
            faults.Add($"Match {number}: {exceptions[0]}");
        if (!match.isGameEnd)
            faults.Add($"Match {number} did not finish.");
        // Extra characters are left out, so that they add no entries to the win rates.
        var fighters = match.listDeathMatchPlayer.Where(record => !match.IsExtraChar(record.playerControl));
        return new(
            match.isGameEnd,
            match.elapsedTime,
            exceptions.Count,
            [.. fighters.Select(record => (record.charModel.name, record.isWin))],
            skills.SkillIds,
            exhibition.Hash
        );
    }

    sealed record Outcome(
        bool IsFinished,
        float Seconds,
        int Exceptions,
        (string Id, bool HasWon)[] Fighters,
        HashSet<string> SkillIds,
        StateHash Hash
    );
}
