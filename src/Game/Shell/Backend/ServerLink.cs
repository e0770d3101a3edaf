using System.Net;
using System.Net.Mime;
using System.Text;

namespace Brawlix.Shell;

/// <summary>The one line to the server: it carries the login's token, renews it, and bounds every wait.</summary>
public sealed class ServerLink
{
    static readonly WorldLocal<ServerLink> Local = new(() => new ServerLink());

    // Shared, so that the worlds of one process pool their connections.
    static readonly HttpClient Network = new() { Timeout = TimeSpan.FromSeconds(15) };

    Task<bool>? renewal;

    public static ServerLink Current => Local.Value;

    /// <summary>What carries the requests; tests put a faulty one here.</summary>
    public HttpClient Client { get; set; } = Network;

    public string? Token { get; set; }

    /// <summary>Signs in again without the player and says whether that worked; none when it cannot be done.</summary>
    public Func<Task<bool>>? SignInAgain { get; set; }

    public int CallsInFlight { get; private set; }

    /// <summary>Sends a GET, or a POST of JSON. When the token has expired it is renewed and the call repeated once.</summary>
    public async Task<ServerReply> Send(string address, string? json = null)
    {
        var token = Token;
        var reply = await Transfer(address, json);
        if (reply.Status != HttpStatusCode.Unauthorized || token is null || !await Renew(token))
            return reply;
        return await Transfer(address, json);
    }

    /// <summary>Calls that meet the same expired token share one new login.</summary>
    Task<bool> Renew(string expired)
    {
        if (Token == expired && SignInAgain is not null)
            renewal = Replace(SignInAgain);
        return renewal ?? Task.FromResult(false);

        async Task<bool> Replace(Func<Task<bool>> signIn)
        {
            Token = null;
            var isRenewed = await signIn();

            // After a failure the old token is what makes the next call try again.
            Token ??= expired;
            return isRenewed;
        }
    }

    async Task<ServerReply> Transfer(string address, string? json)
    {
        CallsInFlight++;
        try
        {
            using var request = new HttpRequestMessage(json is null ? HttpMethod.Get : HttpMethod.Post, address);
            if (json is not null)
                request.Content = new StringContent(json, Encoding.UTF8, MediaTypeNames.Application.Json);
            if (Token is not null)
                request.Headers.Authorization = new("Bearer", Token);

            // Even the quickest answer comes in a later tick, so no caller is ever answered inside its own call.
            var sending = Client.SendAsync(request);
            await Task.Yield();
            using var response = await sending;
            return new ServerReply(response.StatusCode, await response.Content.ReadAsStringAsync());
        }
        catch (OperationCanceledException)
        {
            return new ServerReply(null, "The server took too long to answer.");
        }
        catch (Exception failure)
        {
            Log.Warning($"{address}: {failure.Message}");
            return new ServerReply(null, "The server cannot be reached.");
        }
        finally
        {
            CallsInFlight--;
        }
    }
}

/// <summary>A status with its body, or no status and a sentence on why nothing came back.</summary>
public readonly record struct ServerReply(HttpStatusCode? Status, string Text)
{
    public bool IsSuccess => Status < HttpStatusCode.BadRequest;

    public string StatusText => $"Error {(int?)Status}:";
}
