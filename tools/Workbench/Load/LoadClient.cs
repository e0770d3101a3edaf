using System.Diagnostics;
using System.Net.Http.Json;

namespace Brawlix.Workbench.Load;

/// <summary>One connection's worth of load: a request at a time with no pause between them, each one timed.</summary>
sealed class LoadClient(HttpClient http)
{
    LoginResult? login;

    public List<(string Path, double Ms)> Latencies { get; } = [];
    public List<string> Errors { get; } = [];

    /// <returns>How many requests were made.</returns>
    public async Task<int> PlayAsync(Regular[] regulars, CancellationToken timeUp)
    {
        while (!timeUp.IsCancellationRequested)
        {
            try
            {
                await regulars[Random.Shared.Next(regulars.Length)].VisitAsync(this);
            }
            catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
            {
                Errors.Add(error.Message);
            }
        }
        return Latencies.Count;
    }

    public async Task<LoginResult> SignInAsync(string customId) =>
        login = await CallAsync(Operations.LoginWithCustomID, new(customId, CreateAccount: false));

    /// <summary>The mix asks only for what the player is due, so a refusal is an error like any other.</summary>
    public async Task<TOut> CallAsync<TIn, TOut>(Operation<TIn, TOut> operation, TIn body)
    {
        (body as IPlayerRequest)?.EntityId = login?.EntityId;
        (body as IAccountRequest)?.PlayFabId = login?.PlayFabId;
        using var request = new HttpRequestMessage(HttpMethod.Post, operation.Path);
        request.Content = JsonContent.Create(body, options: WireJson.Options);
        request.Headers.Authorization = new("Bearer", login?.Token);

        var start = Stopwatch.GetTimestamp();
        using var response = await http.SendAsync(request);
        var answer = await response.Content.ReadAsStringAsync();
        Latencies.Add((operation.Path, Stopwatch.GetElapsedTime(start).TotalMilliseconds));
        return response.IsSuccessStatusCode
            ? WireJson.Read<TOut>(answer)!
            : throw new HttpRequestException($"{operation.Path} answered {(int)response.StatusCode}: {answer}");
    }
}
