using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Web;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Brawlix.Server.Tests.Support;

/// <summary>A sign-in provider on loopback: it publishes its key, signs tokens, and takes each of its codes once.</summary>
public sealed class FakeProvider(WebApplication app, DateTime now) : IAsyncDisposable
{
    public const string RedirectUri = "http://127.0.0.1:1/auth";

    const string Issuer = "the provider";
    const string Game = "the game";
    const string Secret = "the secret";

    readonly SigningCredentials _key = NewKey();
    readonly ConcurrentDictionary<string, string> _tokensByCode = [];
    int _keyRequests;

    public string ExpectedRedirect { get; set; } = RedirectUri;

    /// <summary>Whether the key address answers with a server error.</summary>
    public bool KeysFail { get; set; }

    public int KeyRequests => _keyRequests;

    /// <summary>Starts one, and points a server's settings at it.</summary>
    public static async Task<FakeProvider> StartAsync(ServerSettings settings, DateTime now)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        builder.Services.AddRoutingCore();
        var app = builder.Build();
        var provider = new FakeProvider(app, now);
        app.MapGet("/keys", provider.PublishKey);
        app.MapPost("/token", provider.Exchange);
        await app.StartAsync();

        settings.Apple = new(new($"{app.Urls.First()}/keys"), Issuer, Game);
        settings.Google = new(new($"{app.Urls.First()}/token"), Game, Secret);
        return provider;
    }

    public static SigningCredentials NewKey() =>
        new(new RsaSecurityKey(RSA.Create(2048)) { KeyId = "1" }, SecurityAlgorithms.RsaSha256);

    public string Token(string subject, Action<SecurityTokenDescriptor>? spoil = null)
    {
        var token = new SecurityTokenDescriptor
        {
            Issuer = Issuer,
            Audience = Game,
            Claims = new Dictionary<string, object> { ["sub"] = subject },
            Expires = now.AddMinutes(10),
            SigningCredentials = _key,
        };
        spoil?.Invoke(token);
        return new JsonWebTokenHandler { SetDefaultTimesOnTokenCreation = false }.CreateToken(token);
    }

    public string Code(string subject, Action<SecurityTokenDescriptor>? spoil = null)
    {
        var code = Guid.NewGuid().ToString();
        _tokensByCode[code] = Token(subject, spoil);
        return code;
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
    }

    IResult PublishKey()
    {
        Interlocked.Increment(ref _keyRequests);
        if (KeysFail)
            return Results.StatusCode(StatusCodes.Status503ServiceUnavailable);
        var key = JsonWebKeyConverter.ConvertFromSecurityKey(_key.Key);
        return Results.Json(
            new
            {
                keys = new[]
                {
                    new
                    {
                        key.Kty,
                        key.Kid,
                        key.N,
                        key.E,
                    },
                },
            }
        );
    }

    async Task<IResult> Exchange(HttpRequest request)
    {
        var form = HttpUtility.ParseQueryString(await new StreamReader(request.Body).ReadToEndAsync());
        var isGame =
            form["client_id"] == Game && form["client_secret"] == Secret && form["redirect_uri"] == ExpectedRedirect;
        return isGame && _tokensByCode.TryRemove($"{form["code"]}", out var token)
            ? Results.Json(new { id_token = token })
            : Results.BadRequest();
    }
}
