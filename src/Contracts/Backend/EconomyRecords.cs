namespace Brawlix.Contracts.Backend;

/// <summary>Reads a page of the catalogue. Every item has a type, so the one filter there is matches all.</summary>
public sealed record SearchItemsRequest(
    int Count,
    string? ContinuationToken = null,
    string? Filter = SearchItemsRequest.AnyType
)
{
    public const string AnyType = "type ne ''";
}

/// <summary>Reads a page of the player's inventory.</summary>
/// <param name="OpenWonChests">Whether chests that were won and never opened are first emptied into it.</param>
public sealed record GetInventoryItemsRequest(int Count, string? ContinuationToken = null, bool OpenWonChests = false);

/// <summary>A page of a list; the last one has no continuation token.</summary>
public sealed record ItemPage<T>(List<T> Items, string? ContinuationToken);

/// <summary>A stack that the player holds, named by its catalogue id.</summary>
public sealed class InventoryItem
{
    public string Id { get; set; } = "";
    public int? Amount { get; set; }
    public string? StackId { get; set; }
    public string? Type { get; set; }
}

/// <summary>Buys one of an item. The price is the one the player was shown, and must be the catalogue's.</summary>
public sealed record PurchaseInventoryItemsRequest(
    EntityKey Entity,
    InventoryItemReference Item,
    IReadOnlyList<PriceAmount> PriceAmounts,
    int Amount = 1,
    bool DeleteEmptyStacks = false
) : IEntityRequest;

/// <summary>An item, by its catalogue id.</summary>
public sealed record InventoryItemReference(string Id);
