namespace Brawlix.Contracts.Tables;

/// <summary>rewards.json: what a new player is given, and what matches and time away pay.</summary>
public sealed record RewardTable(
    IReadOnlyList<string> Starters,
    Purse Welcome,
    IReadOnlyList<RewardTable.Battle> Battles,
    Purse DailyBattleCap,
    OfflineRewardConfig Offline
)
{
    public sealed record Battle(string Mode, Purse Win, Purse Draw, Purse Lose);
}
