namespace Brawlix.Shell;

/// <summary>The client of the server's accounts, title data, player data, catalogue, inventory and boards.</summary>
public static class HostedBackend
{
    const int PageSize = 50;

    /// <summary>Calls one of the <see cref="Operations"/>. A login's token is kept for the calls that follow.</summary>
    public static async Task<Answer<TResponse>> Call<TRequest, TResponse>(
        Operation<TRequest, TResponse> operation,
        TRequest request
    )
        where TResponse : class
    {
        var link = ServerLink.Current;
        var (address, json) = (Brawlix4APIClient.Url_base + operation.Path, WireJson.Write(request));
        var isLogin = operation is Operation<TRequest, LoginResult>;
        var reply = await (isLogin ? link.SendOnce(address, json) : link.Send(address, json));
        if (!reply.IsSuccess)
            return new(null, reply.Text != "" ? reply.Text : $"{reply.StatusText} The server gave no reason.");

        var answer = Answer.Decode<TResponse>(reply.Text);
        if (answer.Response is LoginResult login)
            link.Token = login.Token;
        return answer;
    }

    /// <param name="onPage">Is told after each page how many items have come.</param>
    public static Task<Answer<List<CatalogItem>>> DownloadCatalog(Action<int>? onPage = null) =>
        Download(token => Call(Operations.SearchItems, new(PageSize, token)), onPage);

    /// <summary>All that the player holds, with the prizes of any chest that an earlier run won and did not open.</summary>
    /// <inheritdoc cref="DownloadCatalog"/>
    public static Task<Answer<List<InventoryItem>>> DownloadInventory(Action<int>? onPage = null) =>
        Download(token => Call(Operations.GetInventoryItems, new(PageSize, token, OpenWonChests: true)), onPage);

    static async Task<Answer<List<T>>> Download<T>(
        Func<string, Task<Answer<ItemPage<T>>>> fetchPage,
        Action<int>? onPage
    )
    {
        List<T> items = [];
        for (var token = ""; ; )
        {
            var (page, error) = await fetchPage(token);
            if (page is null)
                return new(null, error);

            items.AddRange(page.Items);
            onPage?.Invoke(items.Count);
            if (string.IsNullOrEmpty(page.ContinuationToken) || page.ContinuationToken == token)
                return new(items, null);
            token = page.ContinuationToken;
        }
    }
}
