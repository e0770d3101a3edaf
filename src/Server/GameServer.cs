using Brawlix.Server.Accounts;
using Brawlix.Server.LanTest;
using Brawlix.Server.Rewards;
using Brawlix.Server.TeamHub;

namespace Brawlix.Server;

/// <summary>A running server: inside the game on a loopback port, or shared, as a program of its own.</summary>
public sealed class GameServer : IAsyncDisposable
{
    readonly WebApplication _app;
    readonly Database _database;
    readonly IdentityProviders _providers;
    readonly ClientLimits _limits;
    Task _preparing = Task.CompletedTask;

    GameServer(WebApplication app, Database database, ClientLimits limits, ServerSettings settings, TimeProvider time)
    {
        _app = app;
        _database = database;
        _limits = limits;
        _providers = new IdentityProviders(settings, time);
        Settings = settings;
    }

    /// <summary>The base address, without a closing slash.</summary>
    public string Address => _app.Urls.First();

    /// <summary>The settings in force; changes to the status and the gift codes apply from the next request.</summary>
    public ServerSettings Settings { get; }

    /// <summary>Starts a silent server on a loopback port, by default a free one.</summary>
    /// <param name="seed">Makes chests and wheels repeatable. Ids and tokens never follow it.</param>
    /// <param name="log">Where the server's troubles go; nowhere by default.</param>
    /// <exception cref="ServerStartException">The database or the settings cannot be used.</exception>
    public static Task<GameServer> StartAsync(
        ServerSettings settings,
        TimeProvider? time = null,
        int? seed = null,
        int port = 0,
        ILoggerProvider? log = null
    )
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls($"http://127.0.0.1:{port}");
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        if (log is not null)
            builder.Logging.AddProvider(log);

        // Off the caller's thread, which may be drawing frames.
        return Task.Run(() => StartAsync(builder, settings, time ?? TimeProvider.System, new Dice(seed)));
    }

    internal static Task<GameServer> StartSharedAsync(string[] args)
    {
        WebApplicationBuilder builder;
        var settings = new ServerSettings { RateLimits = new() };
        try
        {
            builder = WebApplication.CreateBuilder(args);
            builder.Configuration.Bind(settings);
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException or InvalidDataException)
        {
            throw new ServerStartException("The settings cannot be read", error);
        }

        // Binding passes over a code whose value is no list, and a tuning value that is no number.
        if (
            builder.Configuration.GetSection(nameof(settings.GiftCodes)).GetChildren().Count()
            > settings.GiftCodes.Count
        )
            throw new ServerStartException("A gift code gives nothing; its value is a list of friendly ids.");
        if (
            builder
                .Configuration.GetSection(nameof(settings.RemoteTuning))
                .GetChildren()
                .FirstOrDefault(entry => !settings.RemoteTuning.ContainsKey(entry.Key)) is
            { } unread
        )
            throw new ServerStartException($"The tuning value of {unread.Key} is no number.");

        // The host would log a failed start with its whole stack, beside the sentence that says it all.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        builder.Logging.AddSimpleConsole(console => console.SingleLine = true);
        return StartAsync(builder, settings, TimeProvider.System, new Dice(seed: null));
    }

    /// <summary>Opens an account that signs in with a custom id, set up as tools and tests need it.</summary>
    public async Task<Player> CreatePlayerAsync(string customId, Action<Player> setUp) =>
        (await CreatePlayersAsync([customId], setUp).ConfigureAwait(false))[0];

    /// <summary>Opens many accounts in one transaction.</summary>
    public Task<List<Player>> CreatePlayersAsync(IEnumerable<string> customIds, Action<Player> setUp) =>
        _database.WriteAsync(async sql =>
        {
            List<Player> players = [];
            foreach (var customId in customIds)
            {
                var player = AccountRules.NewPlayer();
                setUp(player);
                if (!await sql.TryCreateAccountAsync(Credential.OfCustomId(customId), player))
                    throw new ArgumentException("A custom id already has an account.", nameof(customIds));
                players.Add(player);
            }
            return players;
        });

    /// <summary>Changes a stored player directly. No request can do this.</summary>
    public Task EditPlayerAsync(string entityId, Action<Player> edit) =>
        _database.ChangePlayerAsync(
            entityId,
            player =>
            {
                edit(player);
                return player;
            }
        );

    /// <summary>A copy of a player as stored.</summary>
    public Task<Player> ReadPlayerAsync(string entityId) => _database.ReadAsync(sql => sql.ReadPlayerAsync(entityId));

    public async ValueTask DisposeAsync()
    {
        // Whatever it met, it must be done reading before the database closes.
        await _preparing.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await _app.StopAsync().ConfigureAwait(false);
        await _app.DisposeAsync().ConfigureAwait(false);
        _providers.Dispose();
        _limits.Dispose();
        _database.Dispose();
    }

    internal Task WaitForShutdownAsync() => _app.WaitForShutdownAsync();

    static async Task<GameServer> StartAsync(
        WebApplicationBuilder builder,
        ServerSettings settings,
        TimeProvider time,
        Dice dice
    )
    {
        GiftCodeRules.CheckSettings(settings);
        RemoteTuning.CheckSettings(settings);
        ClientLimits.CheckSettings(settings.RateLimits);
        LanPeer.CheckSettings(settings);
        TeamHubService.Add(builder.Services, settings, time, dice);
        var database = await Database.OpenAsync(settings.Database);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = Requests.MaxBodyBytes);
        var limits = new ClientLimits(settings.RateLimits);
        limits.AddTo(builder.Services);
        var server = new GameServer(builder.Build(), database, limits, settings, time);
        ClientLimits.Use(server._app);
        var logins = new Logins(database, settings, limits, time);
        // Beside the rest of the start, which the first player waits for all the same.
        server._preparing = Task.Run(logins.PrepareAsync);
        Routes.Map(new Router(server._app, database, logins, limits, time, dice), settings, logins, server._providers);
        TeamHubService.Map(server._app, settings);
        LanPeer.Map(server._app, settings);
        try
        {
            await server._app.StartAsync();
            return server;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            await server.DisposeAsync();
            throw new ServerStartException("The server cannot listen", error);
        }
    }

    /// <summary>Leaves Ctrl+C and the other signals to the program that the server is a guest in.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
