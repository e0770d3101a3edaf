namespace Brawlix.Server.Players;

/// <summary>How much of each daily allowance a player has used on one UTC day.</summary>
public sealed class DailyUse
{
    public DateTime Date { get; init; }
    public DailyBattleRewardQuota Battles { get; init; } = new();
    public DailySpinDataV2? Wheel { get; set; }

    /// <summary>Adverts paid for, by their bundle.</summary>
    public Dictionary<string, int> Adverts { get; init; } = [];
    public int ShowroomClaims { get; set; }
    public int ShowroomAdvertClaims { get; set; }
    public List<string> ClaimedMissions { get; init; } = [];
    public bool HasTakenDeal { get; set; }
}
