using System.Collections.Concurrent;
using System.Net;
using System.Net.Http.Json;
using Brawlix.Server;

namespace Brawlix.Workbench.Load;

/// <summary>Has one address open accounts without pause on a shared server, and times a player's claims meanwhile.</summary>
sealed class FloodTool() : Tool("flood", "Measure a player's claims while one address floods the server with accounts")
{
    const int FloodConnections = 32;
    const int WarmUpClaims = 200;
    const double MostSlowdown = 3;

    readonly Option<int> seconds = new("--seconds")
    {
        Description = "How long to time the claims, alone and then under the flood",
        DefaultValueFactory = _ => 10,
    };

    protected override Option[] Options => [seconds];

    protected override object Run(ParseResult arguments, Faults faults)
    {
        var duration = TimeSpan.FromSeconds(arguments.GetValue(seconds));
        if (duration <= TimeSpan.Zero)
            throw new StartupException("A flood needs at least one second.");

        var scratch = Directory.CreateTempSubdirectory("brawlix-flood");
        try
        {
            // The limits of a shared server, which the built-in one does without.
            var settings = new ServerSettings
            {
                Database = Path.Combine(scratch.FullName, "flood.db"),
                RateLimits = new(),
            };
            return RunAsync(settings, duration, faults).GetAwaiter().GetResult();
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    static async Task<object> RunAsync(ServerSettings settings, TimeSpan duration, Faults faults)
    {
        await using var server = await GameServer.StartAsync(settings);
        var customId = Guid.NewGuid().ToString();
        await server.CreatePlayerAsync(customId, Regular.SetUp);

        using var playerLine = new HttpClient { BaseAddress = new Uri(server.Address) };
        var player = new LoadClient(playerLine);
        await player.SignInAsync(customId);
        for (var claim = 0; claim < WarmUpClaims; claim++)
            await ClaimAsync(player);
        player.Latencies.Clear();

        var alone = await ClaimUntilAsync(player, duration);
        using var floodLine = new HttpClient { BaseAddress = new Uri(server.Address) };
        ConcurrentDictionary<string, int> answers = [];
        using var timeUp = new CancellationTokenSource();
        var flood = Enumerable
            .Range(0, FloodConnections)
            .Select(_ => Task.Run(() => FloodAsync(floodLine, answers, timeUp.Token)))
            .ToList();
        var flooded = await ClaimUntilAsync(player, duration);
        await timeUp.CancelAsync();
        await Task.WhenAll(flood);

        var (aloneMedian, floodedMedian) = (alone.Percentile(50), flooded.Percentile(50));
        var tooMany = answers.GetValueOrDefault($"{(int)HttpStatusCode.TooManyRequests}");
        var failures = answers.Where(answer => answer.Key is not ("200" or "429")).ToList();
        if (floodedMedian > MostSlowdown * aloneMedian)
            faults.Add($"The flood slowed claims from {aloneMedian:F2} ms to {floodedMedian:F2} ms at the median.");
        if (tooMany == 0)
            faults.Add("The flood was never told to wait.");
        foreach (var (answer, count) in failures)
            faults.Add($"The flood was answered {answer} {count} times.");

        return new
        {
            AloneMedianMs = Math.Round(aloneMedian, 2),
            FloodedMedianMs = Math.Round(floodedMedian, 2),
            Claims = alone.Count + flooded.Count,
            FloodRequests = answers.Values.Sum(),
            Accepted = answers.GetValueOrDefault("200"),
            TooMany = tooMany,
            ServerErrors = failures.Where(answer => answer.Key.StartsWith('5')).Sum(answer => answer.Value),
        };
    }

    static async Task<List<double>> ClaimUntilAsync(LoadClient player, TimeSpan duration)
    {
        using var timeUp = new CancellationTokenSource(duration);
        while (!timeUp.IsCancellationRequested)
            await ClaimAsync(player);
        List<double> latencies = [.. player.Latencies.Select(entry => entry.Ms)];
        player.Latencies.Clear();
        return latencies;
    }

    static Task ClaimAsync(LoadClient player) =>
        player.CallAsync(
            Operations.ClaimBattleReward,
            new() { GameMode = GameModes.OneVsOne, GameResult = (int)GameResult.Win }
        );

    /// <summary>Asks for a new account at a time, and counts the answers by status, or by what went wrong.</summary>
    static async Task FloodAsync(HttpClient line, ConcurrentDictionary<string, int> answers, CancellationToken timeUp)
    {
        while (!timeUp.IsCancellationRequested)
        {
            string answer;
            try
            {
                using var response = await line.PostAsJsonAsync(
                    Operations.LoginWithCustomID.Path,
                    new LoginWithCustomIDRequest(Guid.NewGuid().ToString()),
                    WireJson.Options,
                    CancellationToken.None
                );
                answer = $"{(int)response.StatusCode}";
            }
            catch (HttpRequestException error)
            {
                answer = error.Message;
            }
            answers.AddOrUpdate(answer, 1, (_, count) => count + 1);
        }
    }
}
