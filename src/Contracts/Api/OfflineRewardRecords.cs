namespace Brawlix4ApiServer.Model;

/// <summary>Asks since when idle income has been building up.</summary>
public sealed class GetLastOfflineRewardDateTimeRequest : IAccountRequest
{
    public string? EntityId { get; set; }
    public string? PlayFabId { get; set; }
}

/// <summary>When idle income was last collected.</summary>
public sealed class GetLastOfflineRewardDateTimeResponse
{
    public DateTime LastOfflineTime { get; set; }
}

/// <summary>Collects the idle income.</summary>
public sealed class ClaimOfflineRewardRequest : IAccountRequest
{
    public string? EntityId { get; set; }
    public string? PlayFabId { get; set; }
    public bool IsUnlockPass { get; set; }
    public bool IsDouble { get; set; }
}

/// <summary>The idle income paid, and the time it counts from now.</summary>
public sealed class ClaimOfflineRewardResposne
{
    public int GainGold { get; set; }
    public int GainDiamond { get; set; }
    public DateTime NewOfflineRewardTimeStamp { get; set; }
}
