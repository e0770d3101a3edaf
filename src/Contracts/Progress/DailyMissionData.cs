using static Brawlix.Contracts.Progress.DailyMissionEntry;

namespace Brawlix.Contracts.Progress;

/// <summary>The missions of one UTC day.</summary>
public sealed class DailyMissionData
{
    public DateTime DateTime { get; set; }
    public List<DailyMissionProgress> ListDailyMissionProgress { get; set; } = [];
}

/// <summary>One mission and how far the player has come with it.</summary>
public sealed class DailyMissionProgress
{
    public string Id = null!;
    public DailyMissionType Type;
    public int Current;
    public int Goal;

    /// <summary>The fighters that count for a "with" mission, or the mode of an "in" mission.</summary>
    public List<string> ListCondition = [];
    public DailyMissionRewardItemType ItemType;
    public string RewardFriendlyId = null!;
    public bool IsClaimed;

    public bool IsComplete() => Current >= Goal;

    public static DailyMissionProgress FromEntry(DailyMissionEntry entry) =>
        new()
        {
            Id = entry.Id,
            Type = entry.Type,
            Goal = entry.Goal,
            ItemType = entry.ItemType,
            RewardFriendlyId = entry.RewardFriendlyId,
        };
}
