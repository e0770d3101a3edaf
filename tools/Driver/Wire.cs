using System.Diagnostics;
using System.Net;

namespace Brawlix.Driver;

/// <summary>What can befall a call.</summary>
public enum Mishap
{
    Down,
    TimedOut,
    Refused,
    Rubbish,

    /// <summary>The server does the work, but its answer never arrives.</summary>
    AnswerLost,
}

/// <summary>The line between game and server: it notes every call, and spoils those that it is told to.</summary>
/// <remarks>A call is made on the spot, while game time stands still, so every run takes the same number of ticks.</remarks>
public sealed class Wire() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    public const string Refusal = "The server says no.";

    const double SlowShare = 0.1;
    const double FailedShare = 0.05;
    const double GarbledShare = 0.06;

    readonly List<(string Path, Func<Func<Reply>, Reply> Meddle)> plans = [];
    readonly Queue<Action> held = [];
    string? heldPath;

    public List<(string Path, string Body)> Calls { get; } = [];

    /// <summary>Is told the path of each call before the server sees it.</summary>
    public event Action<string>? Sending;

    /// <summary>When set, calls are held, failed and garbled by its draws.</summary>
    public Random? Noise { get; set; }

    /// <summary>How many calls are waiting for <see cref="Release"/>.</summary>
    public int Held => held.Count;

    /// <summary>The real time for which the game has stood still to wait for answers.</summary>
    public TimeSpan Waited { get; private set; }

    public int Count(string path) => Calls.Count(call => call.Path == path);

    /// <summary>The requests that were sent to an operation, in order.</summary>
    public List<TRequest> Sent<TRequest, TResponse>(Operation<TRequest, TResponse> operation) =>
        [.. Calls.Where(call => call.Path == operation.Path).Select(call => WireJson.Read<TRequest>(call.Body)!)];

    /// <summary>Spoils the next calls to a path.</summary>
    public void Fail(string path, Mishap mishap = Mishap.Refused, int times = 1) =>
        plans.AddRange(
            Enumerable.Repeat<(string, Func<Func<Reply>, Reply>)>((path, send => Suffer(mishap, send)), times)
        );

    /// <summary>Answers the next call to a path in the server's place.</summary>
    public void Answer<TResponse>(string path, TResponse response) =>
        plans.Add((path, _ => new Reply(HttpStatusCode.OK, WireJson.Write(response))));

    /// <summary>Changes the server's next answer to an operation.</summary>
    public void Alter<TRequest, TResponse>(Operation<TRequest, TResponse> operation, Action<TResponse> change) =>
        plans.Add(
            (
                operation.Path,
                send =>
                {
                    var response = WireJson.Read<TResponse>(send().Body)!;
                    change(response);
                    return new Reply(HttpStatusCode.OK, WireJson.Write(response));
                }
            )
        );

    /// <summary>Keeps calls to a path in flight until they are released.</summary>
    public void Hold(string path) => heldPath = path;

    public void Release()
    {
        heldPath = null;

        // On a thread of its own: run inline under the world's context, the rest of the call would go to the pool and lag.
        while (held.TryDequeue(out var complete))
            Task.Factory.StartNew(complete, default, TaskCreationOptions.LongRunning, TaskScheduler.Default).Wait();
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var path = request.RequestUri!.AbsolutePath;
        Calls.Add((path, request.Content is { } content ? Read(content) : ""));
        Sending?.Invoke(path);
        var answer = new Task<HttpResponseMessage>(() => Carry(path, request));
        if (path == heldPath || Noise?.NextDouble() < SlowShare)
            held.Enqueue(answer.RunSynchronously);
        else
            answer.RunSynchronously(TaskScheduler.Default);
        return answer;
    }

    static Reply Suffer(Mishap mishap, Func<Reply> send) =>
        mishap switch
        {
            Mishap.Refused => new(HttpStatusCode.Conflict, Refusal),
            Mishap.Rubbish => new(HttpStatusCode.OK, "<html>"),
            Mishap.TimedOut => throw new TaskCanceledException(),
            Mishap.AnswerLost => throw new HttpRequestException($"An answer of {send().Status} was lost."),
            _ => throw new HttpRequestException("Connection refused"),
        };

    static string Read(HttpContent content) => Task.Run(content.ReadAsStringAsync).Result;

    HttpResponseMessage Carry(string path, HttpRequestMessage request)
    {
        var plan = plans.Find(plan => plan.Path == path);
        var reply = plans.Remove(plan) ? plan.Meddle(Ask) : Disturb(Ask);
        return new HttpResponseMessage(reply.Status) { Content = new StringContent(reply.Body) };

        Reply Ask()
        {
            var start = Stopwatch.GetTimestamp();
            using var response = Send(request, CancellationToken.None);
            Waited += Stopwatch.GetElapsedTime(start);
            return new Reply(response.StatusCode, Read(response.Content));
        }
    }

    Reply Disturb(Func<Reply> send)
    {
        if (Noise?.NextDouble() < FailedShare)
            return Suffer(Noise.GetItems(Enum.GetValues<Mishap>(), 1)[0], send);
        var reply = send();
        return reply.Status == HttpStatusCode.OK && Noise?.NextDouble() < GarbledShare
            ? reply with
            {
                Body = Garbling.Spoil(reply.Body, Noise),
            }
            : reply;
    }

    sealed record Reply(HttpStatusCode Status, string Body);
}
