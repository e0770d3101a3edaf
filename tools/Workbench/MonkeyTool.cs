/*
 * Splits the wanted number of presses into shares, gives each share to a monkey with a seed of its
 * own, and adds up what the monkeys found. Shares are grouped into lanes, at most one per
 * processor, and a lane plays its shares one after another on its own thread. Play adds faults
 * while the lanes run; the report is built when they have all ended.
 */
using Brawlix.Driver;
using Brawlix.Legacy;

namespace Brawlix.Workbench;

/// <summary>Lets monkeys loose on the front end, side by side, each on an account of its own.</summary>
sealed class MonkeyTool() : Tool("monkey", "Play the front end by pressing whatever is on show")
{
    const int StepsPerAccount = 1000;

    readonly Option<int> steps = new("--steps") { Description = "Presses in all", DefaultValueFactory = _ => 20_000 };
    readonly Option<int> seed = new("--seed")
    {
        Description = $"The seed of the first account; every {StepsPerAccount} steps the next takes over",
        DefaultValueFactory = _ => 1,
    };
    readonly Option<bool> withFaults = new("--faults") { Description = "Fail, delay and garble some answers" };
    readonly Option<string> scene = new("--scene")
    {
        Description = $"\"{LegacyScenes.Start}\" plays the earlier front end",
        DefaultValueFactory = _ => "",
    };

    protected override Option[] Options => [steps, seed, withFaults, scene];

    protected override object Run(ParseResult arguments, Faults faults)
    {
        // With seed 1, 2,500 steps become shares of 1000, 1000 and 500 for seeds 1, 2 and 3. On
        // eight processors seeds 1, 9 and 17 would share a lane. The first ToList starts the lanes
        // before any Result is awaited; without it they would run one after another.
        var monkeys = Enumerable
            .Range(0, arguments.GetValue(steps))
            .Chunk(StepsPerAccount)
            .Select((share, index) => (Seed: arguments.GetValue(seed) + index, Steps: share.Length))
            .GroupBy(share => share.Seed % Environment.ProcessorCount)
            .Select(shares => OnOwnThread(() => shares.Select(Play).ToList()))
            .ToList()
            .SelectMany(lane => lane.Result)
            .ToList();

        var findings = monkeys.SelectMany(monkey => monkey.Findings).ToLookup(finding => finding.Trouble);
        var states = monkeys.SelectMany(monkey => monkey.StatesVisited).Distinct().Order().ToList();
        return new
        {
            Steps = monkeys.Sum(monkey => monkey.Steps),
            StatesVisited = states.Count,
            Exceptions = findings[Trouble.Exception].Count(),
            Stuck = findings[Trouble.Stuck].Count(),
            Mismatches = findings[Trouble.Mismatch].Count(),
            States = states,
        };

        Monkey Play((int Seed, int Steps) share)
        {
            var isLegacy = arguments.GetValue(scene) == LegacyScenes.Start;
            using var monkey = new Monkey(share.Seed, arguments.GetValue(withFaults), isLegacy: isLegacy);
            monkey.Play(share.Steps);
            // Findings with the same first line become one fault per monkey, though the counts in
            // the report include them all. Run reads the monkey's results after its disposal here,
            // so they must outlive it.
            foreach (var finding in monkey.Findings.DistinctBy(finding => finding.Text.Split('\n')[0]))
                faults.Add(finding.ToString());
            return monkey;
        }
    }

    // A monkey waits for its server, which needs the threads of the pool.
    static Task<T> OnOwnThread<T>(Func<T> work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
}
