namespace Brawlix.Shell;

/// <summary>Downloads of the catalogue and of the inventory, which the server hands out a page at a time.</summary>
public static class HostedBackend
{
    const int PageSize = 50;

    /// <param name="onPage">Is told after each page how many items have come.</param>
    public static Task<Answer<List<CatalogItem>>> DownloadCatalog(Action<int>? onPage = null) =>
        Download(token => Brawlix4APIClient.Call(Operations.SearchItems, new(PageSize, token)), onPage);

    /// <summary>All that the player holds, with the prizes of any chest that an earlier run won and did not open.</summary>
    /// <inheritdoc cref="DownloadCatalog"/>
    public static Task<Answer<List<InventoryItem>>> DownloadInventory(Action<int>? onPage = null) =>
        Download(
            token => Brawlix4APIClient.Call(Operations.GetInventoryItems, new(PageSize, token, OpenWonChests: true)),
            onPage
        );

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
