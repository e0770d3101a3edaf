using System.Data.Common;
using System.Globalization;
using System.Net;
using Brawlix.Server.Accounts;

namespace Brawlix.Server.Http;

/// <summary>Puts rules on their paths, and does for each what they share: the token, the body and the transaction.</summary>
sealed class Router(
    WebApplication app,
    Database database,
    Logins logins,
    ClientLimits limits,
    TimeProvider time,
    Dice dice
)
{
    readonly FailureLog _failures = new(app.Logger, time);

    DateTime Now => time.GetUtcNow().UtcDateTime;

    public void Get<TOut>(string path, Func<TOut> answer) =>
        app.MapGet(path, http => http.Response.WriteAsJsonAsync(answer(), WireJson.Options));

    /// <summary>An operation that anyone may call.</summary>
    public void Open<TIn, TOut>(Operation<TIn, TOut> operation, Func<TIn, Task<TOut>> answer) =>
        Post(operation.Path, async request => await answer(await Requests.ReadAsync<TIn>(request)));

    /// <summary>An operation that anyone may call, as often as the client's share of sign-ins allows.</summary>
    public void SignIn<TIn>(Operation<TIn, LoginResult> operation, Func<TIn, IPAddress, Task<LoginResult>> answer) =>
        limits.HoldToSignIns(
            Post(
                operation.Path,
                async request =>
                    await answer(await Requests.ReadAsync<TIn>(request), ClientLimits.AddressOf(request.HttpContext))
            )
        );

    /// <summary>An operation that needs a token, and may name no player but the token's.</summary>
    public void SignedIn<TIn, TOut>(Operation<TIn, TOut> operation, Func<Caller, TIn, Task<TOut>> answer) =>
        Post(
            operation.Path,
            async request =>
            {
                var caller = await logins.IdentifyAsync(Requests.BearerToken(request));
                var body = await Requests.ReadAsync<TIn>(request);
                if (!caller.IsNamedBy(body))
                    throw new Refusal("That belongs to another player.", StatusCodes.Status403Forbidden);
                return await answer(caller, body);
            }
        );

    /// <summary>An operation that looks at many players.</summary>
    public void Query<TIn, TOut>(Operation<TIn, TOut> operation, Func<Sql, Caller, TIn, DateTime, Task<TOut>> query) =>
        SignedIn(operation, (caller, body) => database.ReadAsync(sql => query(sql, caller, body, Now)));

    /// <summary>An operation that only looks at the caller.</summary>
    public void Read<TIn, TOut>(Operation<TIn, TOut> operation, Func<Player, TIn, TOut> view) =>
        Query(operation, async (sql, caller, body, _) => view(await sql.ReadPlayerAsync(caller.EntityId), body));

    /// <summary>An operation that applies a rule to the caller, and commits what it changes before it answers.</summary>
    public void Change<TIn, TOut>(Operation<TIn, TOut> operation, Func<Turn, TIn, TOut> rule) =>
        SignedIn(operation, (caller, body) => database.ChangePlayerAsync(caller.EntityId, Apply(rule, body)));

    /// <summary>An operation that mostly only looks at the caller, and locks and commits only when its rule changes it.</summary>
    public void ReadOrChange<TIn, TOut>(Operation<TIn, TOut> operation, Func<Turn, TIn, TOut> rule) =>
        SignedIn(operation, (caller, body) => database.ChangePlayerIfNeededAsync(caller.EntityId, Apply(rule, body)));

    Func<Player, TOut> Apply<TIn, TOut>(Func<Turn, TIn, TOut> rule, TIn body)
    {
        var chance = dice.Next();
        return player => rule(new Turn(player, Now, chance()), body);
    }

    IEndpointConventionBuilder Post<TOut>(string path, Func<HttpRequest, Task<TOut>> answer) =>
        app.MapPost(
            path,
            async http =>
            {
                try
                {
                    await http.Response.WriteAsJsonAsync(await answer(http.Request), WireJson.Options);
                }
                catch (Refusal refusal)
                {
                    await RefuseAsync(http.Response, refusal);
                }
                catch (DbException error)
                {
                    _failures.DatabaseFailed(path, error);
                    await RefuseAsync(
                        http.Response,
                        StatusCodes.Status503ServiceUnavailable,
                        "The server is having trouble. Try again soon."
                    );
                }
            }
        );

    internal static Task RefuseAsync(HttpResponse response, Refusal refusal)
    {
        if (refusal.RetryAfterSeconds is { } seconds)
            response.Headers.RetryAfter = seconds.ToString(CultureInfo.InvariantCulture);
        return RefuseAsync(response, refusal.Status, refusal.Message);
    }

    static Task RefuseAsync(HttpResponse response, int status, string sentence)
    {
        response.StatusCode = status;
        response.ContentType = "text/plain; charset=utf-8";
        return response.WriteAsync(sentence);
    }
}
