namespace Brawlix4ApiServer.Model;

/// <summary>Claims a completed mission.</summary>
public sealed class ClaimDailyMissionRequest : IAccountRequest
{
    public string? PlayFabId { get; set; }
    public string? EntityId { get; set; }
    public string? MissionId { get; set; }
}

/// <summary>What a mission paid.</summary>
public sealed class ClaimDailyMissionResponse
{
    public string DailyMissionId { get; set; } = null!;
    public string RewardFriendlyId { get; set; } = null!;
    public DailyMissionEntry.DailyMissionRewardItemType ItemType { get; set; }
}

/// <summary>Redeems a gift code.</summary>
public sealed class RedeemRequest : IAccountRequest
{
    public string? EntityId { get; set; }
    public string? PlayFabId { get; set; }
    public string? RedeemKey { get; set; }
}

/// <summary>What a gift code gave, one of each.</summary>
public sealed class RedeemResponse
{
    public List<string> ListRewardFriendlyId { get; set; } = null!;
}

/// <summary>Claims the bundle of a watched advert.</summary>
public sealed class ClaimRewardAdsRequest : IAccountRequest
{
    public string? PlayFabId { get; set; }
    public string? EntityId { get; set; }
    public string? RewardFriendlyId { get; set; }
}

/// <summary>The bundle that an advert gave.</summary>
public sealed class ClaimRewardAdsResponse
{
    public string RewardFriendlyId { get; set; } = null!;
}

/// <summary>Claims the reward that a showroom roll stopped on.</summary>
public sealed class ClaimShowroomRewardRequest : IAccountRequest
{
    public string? PlayFabId { get; set; }
    public string? EntityId { get; set; }
    public string? RewardFriendlyId { get; set; }
    public bool IsClaimFromAds { get; set; }
}

/// <summary>The reward that the showroom gave.</summary>
public sealed class ClaimShowroomRewardResponse
{
    public string RewardFriendlyId { get; set; } = null!;
}
