namespace Brawlix4ApiServer.Model;

/// <summary>Opens a chest.</summary>
public sealed class LootboxRollRequest : IPlayerRequest
{
    public string? EntityId { get; set; }
    public string? LootboxId { get; set; }

    /// <summary>Spends a chest won on the wheel or a pass instead of diamonds.</summary>
    public bool IsFree { get; set; }
}

/// <summary>What a chest gave.</summary>
public sealed class LootboxRollResponse
{
    public List<RollResult>? RollResults { get; set; } = [];
}

/// <summary>One kind of item out of a chest.</summary>
public sealed class RollResult
{
    public string FriendlyId { get; set; } = null!;
    public int Amount { get; set; } = 1;
}
