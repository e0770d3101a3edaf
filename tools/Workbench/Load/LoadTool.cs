/*
 * Stores new players through a server of this build, closes it, and then measures the same
 * database in one or more separate runs. A run starts a server on the database, lets parallel
 * loops poll the status path and then play visits for a fixed time, and shuts it down. Only after
 * that does a second server of this build open the database, to compare the stored items with what
 * the answers promised. With a baseline, both builds are measured on fresh copies of the filled
 * file, so filling must end before copying starts. Differences and failed requests become faults,
 * and the rates and latencies become the report.
 */
using System.Diagnostics;
using Brawlix.Server;

namespace Brawlix.Workbench.Load;

/// <summary>Fills a server with players, has many of them play at once, and checks that the books add up.</summary>
sealed class LoadTool() : Tool("load", "Measure the server under a realistic mix of requests")
{
    /// <summary>
    /// This is both the number of parallel loops and the number of groups that the players are
    /// dealt into, by index modulo 64: players 0, 64 and 128 belong to client 0. Run demands at
    /// least this many players because a client picks from its own group at random and can't pick
    /// from an empty one.
    /// </summary>
    const int Clients = 64;
    const int PlayersPerTransaction = 1000;
    /// <summary>
    /// The status polling comes on top of the playing time: with 20 seconds of play it adds 4
    /// seconds before them.
    /// </summary>
    const double StatusShareOfTime = 0.2;

    readonly Option<int> players = new("--players")
    {
        Description = "Players to store first",
        DefaultValueFactory = _ => 100_000,
    };
    readonly Option<int> seconds = new("--seconds") { Description = "How long to play", DefaultValueFactory = _ => 20 };
    readonly Option<string?> database = new("--database")
    {
        Description =
            "A SQLite path or PostgreSQL connection string to add the players to; a temporary file by default",
    };

    readonly Option<string?> baseline = new("--baseline")
    {
        Description =
            "The output folder of another server build, to measure first, on a copy of the same players, before this one",
    };

    readonly Option<int> rounds = new("--rounds")
    {
        Description = "With a baseline, how many times to measure each build, the two taking turns to go first",
        DefaultValueFactory = _ => 1,
    };

    protected override Option[] Options => [players, seconds, database, baseline, rounds];

    protected override object Run(ParseResult arguments, Faults faults)
    {
        var (stored, duration) = (arguments.GetValue(players), TimeSpan.FromSeconds(arguments.GetValue(seconds)));
        // These checks come before anything is created, so a refused call leaves no directory
        // behind.
        if (stored < Clients || duration <= TimeSpan.Zero || arguments.GetValue(rounds) < 1)
            throw new StartupException($"A load needs at least {Clients} players, one second and one round.");
        var (named, other) = (arguments.GetValue(database), arguments.GetValue(baseline));
        if (named is not null && other is not null)
            throw new StartupException(
                "A baseline is measured on copies of a temporary file, so it takes no --database."
            );

        var scratch = Directory.CreateTempSubdirectory("brawlix-load");
        try
        {
            // A named database lies outside the scratch directory, so it keeps its new players
            // after the run, whereas the temporary file goes with the directory.
            var location = named ?? Path.Combine(scratch.FullName, "load.db");
            return RunAsync(location, other, arguments.GetValue(rounds), stored, duration, faults)
                .GetAwaiter()
                .GetResult();
        }
        catch (ServerStartException error)
        {
            // Only a server that can't start is turned into a startup message here; other
            // exceptions pass through unchanged.
            throw new StartupException(error.Message);
        }
        finally
        {
            // This waits until RunAsync has ended, which disposes its servers even on failure, so
            // that the directory goes after the servers that used files in it.
            scratch.Delete(recursive: true);
        }
    }

    static async Task<object> RunAsync(
        string location,
        string? other,
        int rounds,
        int stored,
        TimeSpan duration,
        Faults faults
    )
    {
        var customIds = Enumerable.Range(0, stored).Select(_ => Guid.NewGuid().ToString()).ToList();
        // The server is disposed at the end of this statement, before the database is measured or
        // copied, as CopyOf needs a closed file. The default 100,000 players go in as 100 batches
        // of 1000.
        await using (var server = await GameServer.StartAsync(new ServerSettings { Database = location }))
            foreach (var batch in customIds.Chunk(PlayersPerTransaction))
                await server.CreatePlayersAsync(batch, Regular.SetUp);
        if (other is null)
            return await MeasureAsync(location, StartThisBuildAsync, customIds, duration, faults, "");

        // The two measurements differ only in which build plays the server and in the prefix of
        // their faults; MeasureAsync checks the balances with this build in both cases.
        Func<string, Task<object>> measureBaseline = copy =>
            MeasureAsync(
                copy,
                database => BaselineServer.StartAsync(other, database),
                customIds,
                duration,
                faults,
                "The baseline: "
            );
        Func<string, Task<object>> measureCurrent = copy =>
            MeasureAsync(copy, StartThisBuildAsync, customIds, duration, faults, "");
        List<object> baselines = [];
        List<object> currents = [];
        for (var round = 0; round < rounds; round++)
        {
            // The builds take turns to go first, so that neither always meets the machine or the process as the other
            // left it.
            (Func<string, Task<object>> Measure, List<object> Results, string Name)[] turns =
            [
                (measureBaseline, baselines, "baseline"),
                (measureCurrent, currents, "current"),
            ];
            // Even rounds, counted from zero, measure the baseline first and odd ones the current
            // build. With a single round the baseline therefore goes first.
            if (round % 2 == 1)
                Array.Reverse(turns);
            foreach (var (measure, results, name) in turns)
            {
                // Playing changes the database, so each measurement gets its own copy of the
                // untouched file. The round in the name keeps the copies apart, as in baseline0.db
                // and current0.db.
                var copy = CopyOf(location, $"{name}{round}.db");
                results.Add(await measure(copy));
                // File.Delete accepts a missing file, so it doesn't matter whether the server left
                // its side files behind. Deleting them here keeps the disk from filling up with
                // one copy per round and build.
                foreach (var file in new[] { copy, $"{copy}-wal", $"{copy}-shm" })
                    File.Delete(file);
            }
        }
        return new { Baseline = baselines, Current = currents };
    }

    static async Task<(string Address, IAsyncDisposable Server)> StartThisBuildAsync(string location)
    {
        var server = await GameServer.StartAsync(new ServerSettings { Database = location });
        return (server.Address, server);
    }

    /// <summary>Plays on a server of the players stored at the location, and then checks them with this build.</summary>
    /// <param name="whose">Begins the faults found.</param>
    static async Task<object> MeasureAsync(
        string location,
        Func<string, Task<(string Address, IAsyncDisposable Server)>> start,
        List<string> customIds,
        TimeSpan duration,
        Faults faults,
        string whose
    )
    {
        // Each client has players of its own, so that it knows every answer they were given.
        var regulars = customIds
            .Select(id => new Regular(id))
            .Index()
            .ToLookup(entry => entry.Index % Clients, entry => entry.Item);
        // The caller owns the server that start returns, whichever build it is, and has to dispose
        // it.
        var (address, server) = await start(location);
        int statusRate,
            rate;
        List<LoadClient> clients;
        // Leaving this block stops the measured server, so that the checker below opens the
        // database after it has closed.
        await using (server)
        {
            using var http = new HttpClient { BaseAddress = new Uri(address) };
            // The status path gives a figure for requests with next to no work, under the same
            // number of parallel loops, against which the rate of the realistic mix can be read.
            statusRate = await RateAsync(duration * StatusShareOfTime, (_, timeUp) => PollStatusAsync(http, timeUp));
            clients = [.. Enumerable.Range(0, Clients).Select(_ => new LoadClient(http))];
            rate = await RateAsync(duration, (index, timeUp) => clients[index].PlayAsync([.. regulars[index]], timeUp));
        }

        var mismatches = 0;
        // A player without an EntityId never got as far as its inventory, so it has nothing to
        // compare. The filter also guarantees the mirror that CountMismatches relies on.
        await using (var checker = await GameServer.StartAsync(new ServerSettings { Database = location }))
            foreach (var regular in regulars.SelectMany(group => group).Where(regular => regular.EntityId is not null))
                mismatches += regular.CountMismatches(await checker.ReadPlayerAsync(regular.EntityId!));
        if (mismatches > 0)
            faults.Add($"{whose}{mismatches} balances differ from the answers given.");
        // The report counts all errors, but equal messages become one fault: 500 refusals with the
        // same text count as 500 errors and a single fault.
        var errors = clients.SelectMany(client => client.Errors).ToList();
        foreach (var error in errors.Distinct())
            faults.Add($"{whose}{error}");

        var latencies = clients.SelectMany(client => client.Latencies).ToList();
        // The 99th percentile covers the calls of all operations together, while the medians are
        // kept apart by path, since a slow operation would vanish in a common one.
        return new
        {
            RequestsPerSecond = rate,
            EmptyRequestsPerSecond = statusRate,
            P99Ms = Math.Round(latencies.Select(call => call.Ms).Percentile(99), 1),
            MedianMs = latencies
                .GroupBy(call => call.Path, call => call.Ms)
                .OrderBy(operation => operation.Key, StringComparer.Ordinal)
                .ToDictionary(operation => operation.Key, operation => Math.Round(operation.Percentile(50), 1)),
            Errors = errors.Count,
            Mismatches = mismatches,
        };
    }

    /// <summary>A copy of a closed SQLite file, with what its write-ahead log still holds.</summary>
    static string CopyOf(string location, string name)
    {
        var copy = Path.Combine(Path.GetDirectoryName(location)!, name);
        // File.Copy throws if the target exists, so the name must be new in that directory.
        File.Copy(location, copy);
        if (File.Exists($"{location}-wal"))
            File.Copy($"{location}-wal", $"{copy}-wal");
        return copy;
    }

    /// <summary>Runs every client's loop until the time is up; each returns how many requests it made.</summary>
    static async Task<int> RateAsync(TimeSpan duration, Func<int, CancellationToken, Task<int>> loop)
    {
        // Cancellation only tells the loops to start nothing more. Visits under way still finish,
        // so the real time exceeds the duration a little and the rate is divided by the clock
        // instead: 12,000 requests in 20.5 seconds give 585.
        using var timeUp = new CancellationTokenSource(duration);
        var clock = Stopwatch.StartNew();
        var requests = await Task.WhenAll(
            Enumerable.Range(0, Clients).Select(index => Task.Run(() => loop(index, timeUp.Token)))
        );
        return (int)(requests.Sum() / clock.Elapsed.TotalSeconds);
    }

    static async Task<int> PollStatusAsync(HttpClient http, CancellationToken timeUp)
    {
        var requests = 0;
        // The token is checked between requests and withheld from the request itself, so that the
        // last one completes and is counted instead of ending in a cancellation exception.
        for (; !timeUp.IsCancellationRequested; requests++)
            await http.GetStringAsync(Operations.StatusPath, CancellationToken.None);
        return requests;
    }
}
