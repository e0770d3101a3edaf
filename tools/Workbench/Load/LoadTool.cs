using System.Diagnostics;
using Brawlix.Server;

namespace Brawlix.Workbench.Load;

/// <summary>Fills a server with players, has many of them play at once, and checks that the books add up.</summary>
sealed class LoadTool() : Tool("load", "Measure the server under a realistic mix of requests")
{
    const int Clients = 64;
    const int PlayersPerTransaction = 1000;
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

    protected override Option[] Options => [players, seconds, database];

    protected override object Run(ParseResult arguments, Faults faults)
    {
        var (stored, duration) = (arguments.GetValue(players), TimeSpan.FromSeconds(arguments.GetValue(seconds)));
        if (stored < Clients || duration <= TimeSpan.Zero)
            throw new StartupException($"A load needs at least {Clients} players and one second.");

        var scratch = Directory.CreateTempSubdirectory("brawlix-load");
        try
        {
            var settings = new ServerSettings
            {
                Database = arguments.GetValue(database) ?? Path.Combine(scratch.FullName, "load.db"),
            };
            return RunAsync(settings, stored, duration, faults).GetAwaiter().GetResult();
        }
        catch (ServerStartException error)
        {
            throw new StartupException(error.Message);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    static async Task<object> RunAsync(ServerSettings settings, int stored, TimeSpan duration, Faults faults)
    {
        await using var server = await GameServer.StartAsync(settings);
        var customIds = Enumerable.Range(0, stored).Select(_ => Guid.NewGuid().ToString()).ToList();
        foreach (var batch in customIds.Chunk(PlayersPerTransaction))
            await server.CreatePlayersAsync(batch, Regular.SetUp);

        using var http = new HttpClient { BaseAddress = new Uri(server.Address) };
        var statusRate = await RateAsync(duration * StatusShareOfTime, (_, timeUp) => PollStatusAsync(http, timeUp));

        // Each client has players of its own, so that it knows every answer they were given.
        var regulars = customIds
            .Select(id => new Regular(id))
            .Index()
            .ToLookup(entry => entry.Index % Clients, entry => entry.Item);
        var clients = Enumerable.Range(0, Clients).Select(_ => new LoadClient(http)).ToList();
        var rate = await RateAsync(duration, (index, timeUp) => clients[index].PlayAsync([.. regulars[index]], timeUp));

        var mismatches = 0;
        foreach (var regular in regulars.SelectMany(group => group).Where(regular => regular.EntityId is not null))
            mismatches += regular.CountMismatches(await server.ReadPlayerAsync(regular.EntityId!));
        if (mismatches > 0)
            faults.Add($"{mismatches} balances differ from the answers given.");
        var errors = clients.SelectMany(client => client.Errors).ToList();
        foreach (var error in errors.Distinct())
            faults.Add(error);

        var latencies = clients.SelectMany(client => client.Latencies).ToList();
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

    /// <summary>Runs every client's loop until the time is up; each returns how many requests it made.</summary>
    static async Task<int> RateAsync(TimeSpan duration, Func<int, CancellationToken, Task<int>> loop)
    {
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
        for (; !timeUp.IsCancellationRequested; requests++)
            await http.GetStringAsync(Operations.StatusPath, CancellationToken.None);
        return requests;
    }
}
