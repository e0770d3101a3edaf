/*
 * Turns an Apple identity token or a Google authorization code into a Credential, which keeps a
 * kind and a hash of the token's subject. Both ways in refuse when their provider is not
 * configured, reach it through AskAsync, check what came back and finish in SubjectOf. A sign-in
 * that fails the checks is refused as the player's problem, while trouble at the provider becomes
 * a 503. Apple's signing keys are cached between calls; a Google code is exchanged on every call.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Brawlix.Server.Accounts;

/// <summary>Asks the configured sign-in providers who is behind a token or a code.</summary>
sealed class IdentityProviders(ServerSettings settings, TimeProvider time) : IDisposable
{
    const string Rejected = "That sign-in was not accepted.";

    static readonly TimeSpan KeysKeepFor = TimeSpan.FromMinutes(10);

    /// <summary>
    /// A request that runs past this timeout throws TaskCanceledException, which AskAsync turns
    /// into the 503 refusal.
    /// </summary>
    readonly HttpClient _http = new() { Timeout = TimeSpan.FromSeconds(10) };
    /// <summary>
    /// Keys and expiry are replaced together by one reference write, so a concurrent login never
    /// pairs new keys with an old expiry.
    /// </summary>
    SigningKeys? _appleKeys;

    public async Task<Credential> AppleAsync(string identityToken)
    {
        var apple = settings.Apple ?? throw new Refusal("This server has no Apple sign-in.");
        var now = time.GetUtcNow().UtcDateTime;
        // Keys fetched at 12:00 serve through 12:10 and are fetched again by the first login after
        // that.
        if (_appleKeys is not { } keys || now > keys.Until)
        {
            // The failure branch reads the clock again because the request may have taken seconds;
            // counted from the earlier reading, a short retry delay could already be over.
            try
            {
                keys = new SigningKeys(
                    await AskAsync(async () => new JsonWebKeySet(await _http.GetStringAsync(apple.KeysUrl))),
                    now + KeysKeepFor
                );
            }
            catch (Refusal)
            {
                // Else every login would wait on a provider that is down, and all of them together would hammer it.
                keys = new SigningKeys(null, time.GetUtcNow().UtcDateTime + settings.SignInRetryDelay);
            }
            _appleKeys = keys;
        }
        // A null set is a remembered failure: until it expires, logins are turned away here
        // without asking the provider.
        if (keys.Set is null)
            throw NotAnswering;

        // The custom lifetime check uses the injected clock and replaces the library's own,
        // tolerance included. Comparing with null gives false, so a token without an expiry is
        // refused, while one without a start time passes.
        var result = await new JsonWebTokenHandler().ValidateTokenAsync(
            identityToken,
            new TokenValidationParameters
            {
                IssuerSigningKeys = keys.Set.GetSigningKeys(),
                ValidAlgorithms = [SecurityAlgorithms.RsaSha256],
                ValidIssuer = apple.Issuer,
                ValidAudience = apple.Audience,
                LifetimeValidator = (notBefore, expires, _, _) => now < expires && !(now < notBefore),
            }
        );
        Refusal.Unless(result.IsValid, Rejected);
        return SubjectOf((JsonWebToken)result.SecurityToken, Credential.Apple);
    }

    public async Task<Credential> GoogleAsync(string code, string redirectUri)
    {
        var google = settings.Google ?? throw new Refusal("This server has no Google sign-in.");
        var token = await AskAsync(async () =>
        {
            using var form = new FormUrlEncodedContent([
                new("grant_type", "authorization_code"),
                new("code", code),
                new("redirect_uri", redirectUri),
                new("client_id", google.ClientId),
                new("client_secret", google.ClientSecret),
            ]);
            using var response = await _http.PostAsync(google.TokenEndpoint, form);
            // A 400 means the code was turned down, so the player is refused; a 500 passes on to
            // EnsureSuccessStatusCode, whose HttpRequestException ends as a 503.
            Refusal.Unless((int)response.StatusCode is < 400 or >= 500, Rejected);
            var answer = await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<ExchangeAnswer>();

            // The token comes straight from the provider, so its signature would prove nothing more.
            return new JsonWebToken(answer?.IdToken);
        });
        Refusal.Unless(token.Audiences.Contains(google.ClientId), Rejected);
        return SubjectOf(token, Credential.Google);
    }

    public void Dispose() => _http.Dispose();

    /// <summary>
    /// Without this check, tokens lacking a subject would share one hash, and so one account.
    /// </summary>
    static Credential SubjectOf(JsonWebToken token, string kind)
    {
        Refusal.Unless(!string.IsNullOrEmpty(token.Subject), Rejected);
        return Credential.Of(kind, token.Subject);
    }

    /// <summary>A provider that is down, slow or answering rubbish is no fault of the player's.</summary>
    static async Task<T> AskAsync<T>(Func<Task<T>> ask)
    {
        try
        {
            return await ask();
        }
        catch (Exception error)
            when (error is HttpRequestException or TaskCanceledException or JsonException or ArgumentException)
        {
            throw NotAnswering;
        }
    }

    static Refusal NotAnswering =>
        new("The sign-in service is not answering.", StatusCodes.Status503ServiceUnavailable);

    /// <summary>The keys as last fetched, or none when that failed, and when to fetch them again.</summary>
    sealed record SigningKeys(JsonWebKeySet? Set, DateTime Until);

    sealed record ExchangeAnswer([property: JsonPropertyName("id_token")] string? IdToken);
}
