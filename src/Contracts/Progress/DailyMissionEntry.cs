/*
 * Describes a mission before a player has it; DailyMissionProgress.FromEntry copies its five
 * fields into a fresh, unclaimed count at zero.
 */
namespace Brawlix.Contracts.Progress;

/// <summary>The template of a daily mission.</summary>
public sealed class DailyMissionEntry
{
    /// <summary>
    /// The With and In kinds depend on ListCondition, which FromEntry leaves empty.
    /// </summary>
    public enum DailyMissionType
    {
        Win,
        DealDamage,
        DefeatOpponent,
        WinWith,
        DealDamageWith,
        DefeatOpponentWith,
        WinIn,
        DealDamageIn,
        DefeatOpponentIn,
    }

    public enum DailyMissionRewardItemType
    {
        None,
        Card,
        EtcItem,
        Lootbox,
    }

    public string Id = null!;
    public DailyMissionType Type;
    public int Goal;
    public DailyMissionRewardItemType ItemType = DailyMissionRewardItemType.EtcItem;
    public string RewardFriendlyId = null!;
}
