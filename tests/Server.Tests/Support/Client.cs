using System.Net.Http.Headers;

namespace Brawlix.Server.Tests.Support;

/// <summary>Calls a server over HTTP as the game does, filling in the player's ids where a test leaves them out.</summary>
/// <param name="Store">A server on the same database, for looking at what is stored.</param>
public sealed record Client(GameServer Store, string Address, LoginResult? Login = null)
{
    public static readonly HttpClient Http = new();

    public string EntityId => Login!.EntityId;
    public EntityKey Entity => new(EntityId);

    public async Task<Client> SignIn(string customId) =>
        this with
        {
            Login = await Call(LoginWithCustomID, new(customId)),
        };

    public Task<Player> Stored() => Store.ReadPlayerAsync(EntityId);

    public async Task<(HttpStatusCode Status, string Body)> Post(string path, string body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Address + path);
        request.Content = new StringContent(body, new MediaTypeHeaderValue("application/json"));
        request.Headers.Authorization = Login is null ? null : new("Bearer", Login.Token);
        using var response = await Http.SendAsync(request);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public string BodyOf<TIn>(TIn request)
    {
        if (request is IPlayerRequest player)
            player.EntityId ??= EntityId;
        if (request is IAccountRequest account)
            account.PlayFabId ??= Login!.PlayFabId;
        return WireJson.Write(request);
    }

    public async Task<TOut> Call<TIn, TOut>(Operation<TIn, TOut> operation, TIn request)
    {
        var (status, body) = await Post(operation.Path, BodyOf(request));
        Assert.True(status == HttpStatusCode.OK, $"{operation.Path} answered {status}: {body}");
        return WireJson.Read<TOut>(body)!;
    }

    /// <summary>Asserts a 4xx that gives the reason and leaves the player as before.</summary>
    public async Task Refused<TIn, TOut>(Operation<TIn, TOut> operation, TIn request, string reason)
    {
        var before = await Snapshot();
        var (status, body) = await Post(operation.Path, BodyOf(request));
        Assert.InRange((int)status, 400, 499);
        Assert.Contains(reason, body);
        Assert.Equal(before, await Snapshot());
    }

    public async Task<string> Snapshot() => Login is null ? "" : WireJson.Write(await Stored());

    /// <summary>Asserts the whole inventory, spent stacks aside.</summary>
    public async Task Holds(params (string FriendlyId, int Amount)[] expected) =>
        Assert.Equal(
            expected.Where(stack => stack.Amount != 0).Order(),
            (await Inventory()).Where(stack => stack.Amount != 0).Order()
        );

    public async Task<List<(string FriendlyId, int Amount)>> Inventory()
    {
        List<InventoryItem> items = [];
        for (var token = ""; token is not null; )
        {
            var page = await Call(GetInventoryItems, new(50, token));
            items.AddRange(page.Items);
            token = page.ContinuationToken;
        }
        return [.. items.Select(item => (Catalog.FriendlyIdOf(item.Id), item.Amount!.Value))];
    }

    public PurchaseInventoryItemsRequest Order(string friendlyId) =>
        new(
            Entity,
            new(Catalog.IdOf(friendlyId)),
            GameTables.Catalog.Find(friendlyId)!.PriceOptions?.Prices[0].Amounts ?? []
        );

    public Task Buy(string friendlyId) => Call(PurchaseInventoryItems, Order(friendlyId));

    public Task Upload(string key, object record) => Call(UpdateUserData, Records.Upload(key, record));

    public async Task<T> Download<T>(string key) =>
        WireJson.Read<T>((await Call(GetUserData, new([key]))).Data[key].Value)!;
}
