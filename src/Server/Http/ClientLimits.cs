using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.RateLimiting;

namespace Brawlix.Server.Http;

/// <summary>
/// Holds each client address to its share of sign-ins and new accounts, so that one client cannot take the write
/// capacity that every player shares. Without settings it holds nobody back.
/// </summary>
sealed class ClientLimits(RateLimitSettings? settings) : IDisposable
{
    const string SignIns = "sign-ins";
    const int IPv6NetworkBytes = 8;

    readonly PartitionedRateLimiter<IPAddress>? _accounts = settings is { AccountsPerHour: var permits }
        ? PartitionedRateLimiter.Create<IPAddress, IPAddress>(client =>
            RateLimitPartition.GetTokenBucketLimiter(client, _ => Allowance(permits, TimeSpan.FromHours(1)))
        )
        : null;

    public static void CheckSettings(RateLimitSettings? settings)
    {
        if (settings is not null && (settings.SignInsPerMinute <= 0 || settings.AccountsPerHour <= 0))
            throw new ServerStartException("A rate limit is a whole number above zero.");
    }

    public void AddTo(IServiceCollection services) =>
        services.AddRateLimiter(options =>
        {
            if (settings is null)
                return;
            var (permits, period) = (settings.SignInsPerMinute, TimeSpan.FromMinutes(1));
            options.AddPolicy(
                SignIns,
                http => RateLimitPartition.GetTokenBucketLimiter(AddressOf(http), _ => Allowance(permits, period))
            );
            options.OnRejected = (context, _) =>
                new ValueTask(
                    Router.RefuseAsync(
                        context.HttpContext.Response,
                        TooMany("Your network has signed in too often.", RetryAfter(context.Lease, permits, period))
                    )
                );
        });

    /// <summary>Makes the address the player's, before any limit looks at it.</summary>
    public static void Use(WebApplication app)
    {
        // Only a proxy on this machine is believed, and only for the last address in the list, the one it saw.
        app.UseForwardedHeaders(new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor });
        app.UseRateLimiter();
    }

    public void HoldToSignIns(IEndpointConventionBuilder endpoint)
    {
        if (settings is not null)
            endpoint.RequireRateLimiting(SignIns);
    }

    /// <exception cref="Refusal">The client has opened all the accounts it may for now.</exception>
    public void TakeNewAccount(IPAddress client)
    {
        if (_accounts is null)
            return;
        using var lease = _accounts.AttemptAcquire(client);
        if (!lease.IsAcquired)
            throw TooMany(
                "Your network has opened too many accounts.",
                RetryAfter(lease, settings!.AccountsPerHour, TimeSpan.FromHours(1))
            );
    }

    /// <summary>The client's address, with the addresses of one IPv6 network taken as one, as a subscriber holds them all.</summary>
    public static IPAddress AddressOf(HttpContext http)
    {
        var address = http.Connection.RemoteIpAddress ?? IPAddress.None;
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address;
        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, IPv6NetworkBytes, bytes.Length - IPv6NetworkBytes);
        return new IPAddress(bytes);
    }

    public void Dispose() => _accounts?.Dispose();

    static Refusal TooMany(string sentence, TimeSpan wait)
    {
        var seconds = Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds));
        return new Refusal(
            $"{sentence} Try again in {(seconds == 1 ? "a second" : $"{seconds} seconds")}.",
            StatusCodes.Status429TooManyRequests
        )
        {
            RetryAfterSeconds = seconds,
        };
    }

    static TokenBucketRateLimiterOptions Allowance(int permits, TimeSpan period) =>
        new()
        {
            TokenLimit = permits,
            TokensPerPeriod = 1,
            ReplenishmentPeriod = period / permits,
            QueueLimit = 0,
        };

    static TimeSpan RetryAfter(RateLimitLease lease, int permits, TimeSpan period) =>
        lease.TryGetMetadata(MetadataName.RetryAfter, out var wait) ? wait : period / permits;
}
