namespace Brawlix.Contracts.Backend;

/// <summary>Something a player can hold, or a bundle of such things.</summary>
public sealed class CatalogItem
{
    public string Id { get; set; } = "";
    public string Type { get; set; } = Brawlix4PlayFabString.ItemTypeCatalogItem;
    public string? ContentType { get; set; }
    public List<CatalogAlternateId> AlternateIds { get; set; } = [];

    /// <summary>The contents of a bundle.</summary>
    public List<CatalogItemReference> ItemReferences { get; set; } = [];

    /// <summary>Absent when the item is not for sale.</summary>
    public CatalogPriceOptions? PriceOptions { get; set; }
    public string DefaultStackId { get; set; } = "default";
}

/// <summary>Another name of a catalogue item.</summary>
public sealed record CatalogAlternateId(string Type, string Value);

/// <summary>One line of a bundle.</summary>
public sealed record CatalogItemReference(string Id, int? Amount);

/// <summary>The ways to pay for an item.</summary>
public sealed record CatalogPriceOptions(IReadOnlyList<CatalogPrice> Prices);

/// <summary>One way to pay for an item.</summary>
public sealed record CatalogPrice(IReadOnlyList<PriceAmount> Amounts);

/// <summary>So much of one currency, named by its catalogue id.</summary>
public sealed record PriceAmount(string ItemId, int Amount);

/// <summary>Reads the name by which code knows a catalogue item.</summary>
public static class Brawlix4PlayFabExtension
{
    public static string? GetFriendlyId(this CatalogItem item) =>
        item.AlternateIds.Find(id => id is { Type: Brawlix4PlayFabString.FriendlyIdType })?.Value;
}
