using Microsoft.Extensions.Time.Testing;

namespace Brawlix.Server.Tests.Support;

/// <summary>Gives each test a server of its own, with an empty database and a clock that moves only when told.</summary>
public abstract class ServerTest(Store store) : IAsyncLifetime
{
    protected static readonly TimeSpan Day = TimeSpan.FromDays(1);

    protected TestDatabase Database { get; } = new(store);
    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 3, 10, 12, 0, 0, TimeSpan.Zero));
    protected Log Log { get; } = new();
    protected GameServer Server { get; private set; } = null!;
    protected DateTime Now => Clock.GetUtcNow().UtcDateTime;
    protected Client Stranger => new(Server, Server.Address);

    public async ValueTask InitializeAsync() => Server = await StartInstance();

    public async ValueTask DisposeAsync()
    {
        await Server.DisposeAsync();
        Database.Dispose();
    }

    protected Task<GameServer> StartInstance() =>
        GameServer.StartAsync(
            new ServerSettings
            {
                Database = Database.Location,
                TokenLifetime = 100 * Day,
                GiftCodes = { ["Hello"] = [Gold_M, "xk_01_007_s2"] },
            },
            Clock,
            seed: 1,
            log: Log
        );

    /// <summary>A signed-in player who owns Ossik and holds nothing else but what the test adds.</summary>
    protected async Task<Client> NewPlayer(Action<Player>? setUp = null)
    {
        var customId = Guid.NewGuid().ToString();
        await Server.CreatePlayerAsync(
            customId,
            player =>
            {
                player.Items.Clear();
                player.Give(Character_Ossik);
                setUp?.Invoke(player);
            }
        );
        return await Stranger.SignIn(customId);
    }
}
