namespace Brawlix4ApiServer.Model;

/// <summary>Turns every three cards or shards of a stack into one of the next star.</summary>
public sealed class FuseCardRequest : IPlayerRequest
{
    public string? EntityId { get; set; }
    public string? FuseCardFriendylyId { get; set; }
    public string? RecieveCardFriedlyId { get; set; }

    /// <summary>How many are used up.</summary>
    public int FuseNum { get; set; }
}

/// <summary>The card that a fuse made.</summary>
public sealed class FuseCardResponse
{
    public string RecieveCardFriedlyId { get; set; } = null!;
}
