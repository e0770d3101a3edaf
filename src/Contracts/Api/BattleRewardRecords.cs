namespace Brawlix4ApiServer.Model;

/// <summary>Claims the pay for a finished match.</summary>
public sealed class ClaimBattleRewardRequest : IAccountRequest
{
    public string? PlayFabId { get; set; }
    public string? EntityId { get; set; }
    public int GameResult { get; set; }
    public string? GameMode { get; set; }
}

/// <summary>What a match paid.</summary>
public sealed class ClaimBattleRewardResponse
{
    public DailyBattleReward Gold { get; set; } = null!;
    public DailyBattleReward Diamond { get; set; } = null!;
}

/// <summary>What a match paid in one currency.</summary>
public sealed class DailyBattleReward
{
    public int Value { get; set; }

    /// <summary>The day's limit is reached.</summary>
    public bool IsMax { get; set; }
}

/// <summary>What matches have paid on one day.</summary>
public sealed class DailyBattleRewardQuota
{
    public int CurrentGold { get; set; }
    public int CurrentDiamond { get; set; }
    public DateTime DateTime { get; set; }
}
