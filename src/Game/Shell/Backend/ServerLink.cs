using System.Net;
using System.Net.Http.Headers;
using System.Net.Mime;
using System.Text;

namespace Brawlix.Shell;

/// <summary>The one line to the server: it carries the login's token, renews it, and bounds every wait.</summary>
public sealed class ServerLink
{
    const string Unreachable = "The server cannot be reached.";

    static readonly WorldLocal<ServerLink> Local = new(() => new ServerLink());

    /// <summary>Shared, so that the worlds of one process pool their connections.</summary>
    internal static readonly HttpClient Network = new(
        new SocketsHttpHandler { Proxy = new ProxyBeyondLoopback(HttpClient.DefaultProxy) }
    )
    {
        Timeout = TimeSpan.FromSeconds(15),
    };

    Task<bool>? renewal;

    public static ServerLink Current => Local.Value;

    /// <summary>What carries the requests; tests put a faulty one here.</summary>
    public HttpClient Client { get; set; } = Network;

    public string? Token { get; set; }

    /// <summary>Signs in again without the player and says whether that worked; none when it cannot be done.</summary>
    public Func<Task<bool>>? SignInAgain { get; set; }

    public int CallsInFlight { get; private set; }

    /// <summary>Whether a POST has gone unanswered, so that the server may have done what the game never mirrored.</summary>
    public bool IsInDoubt { get; set; }

    /// <summary>Sends a GET, or a POST of JSON. When the token has expired it is renewed and the call repeated once.</summary>
    internal async Task<ServerReply> Send(string address, string? json = null)
    {
        var token = Token;
        var reply = await SendOnce(address, json);
        if (reply.Status == HttpStatusCode.Unauthorized && (Token != token || await Renew()))
            reply = await SendOnce(address, json);
        IsInDoubt |= json is not null && reply.Status is null or >= HttpStatusCode.InternalServerError;
        return reply;
    }

    /// <summary>Sends a call that no new token could help, such as a login.</summary>
    internal async Task<ServerReply> SendOnce(string address, string? json)
    {
        CallsInFlight++;
        try
        {
            using var request = new HttpRequestMessage(json is null ? HttpMethod.Get : HttpMethod.Post, address);
            if (json is not null)
            {
                // The body is UTF-8 by the rules of JSON, so the type is sent bare.
                request.Content = new StringContent(
                    json,
                    Encoding.UTF8,
                    new MediaTypeHeaderValue(MediaTypeNames.Application.Json)
                );
            }
            if (Token is not null)
                request.Headers.Authorization = new("Bearer", Token);

            // Even the quickest answer comes in a later tick, so no caller is ever answered inside its own call.
            var sending = Client.SendAsync(request);
            await Task.Yield();
            using var response = await sending;

            // A gateway in front of the server refuses with a whole web page, which is nothing to show a player.
            var isErrorPage =
                !response.IsSuccessStatusCode
                && response.Content.Headers.ContentType?.MediaType == MediaTypeNames.Text.Html;
            return new ServerReply(
                response.StatusCode,
                isErrorPage ? Unreachable : await response.Content.ReadAsStringAsync()
            );
        }
        catch (OperationCanceledException)
        {
            return new ServerReply(null, "The server took too long to answer.");
        }
        catch (Exception failure)
        {
            Log.Warning($"{address}: {failure.Message}");
            return new ServerReply(null, Unreachable);
        }
        finally
        {
            CallsInFlight--;
        }
    }

    /// <summary>Calls that meet the same expired token share one new login.</summary>
    Task<bool> Renew() =>
        renewal is { IsCompleted: false } ? renewal : renewal = SignInAgain?.Invoke() ?? Task.FromResult(false);
}

/// <summary>A status with its body, or no status and a sentence on why nothing came back.</summary>
public readonly record struct ServerReply(HttpStatusCode? Status, string Text)
{
    public bool IsSuccess => Status < HttpStatusCode.BadRequest;

    public string StatusText => $"({(int?)Status})";
}
