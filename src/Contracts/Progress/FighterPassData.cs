namespace Brawlix.Contracts.Progress;

/// <summary>A fighter's pass: a bundle that holds the fighter, and a track of rewards unlocked by its trophies.</summary>
public sealed class FighterPassData
{
    public required string FighterId { get; init; }

    /// <summary>The id of the offer.</summary>
    public required string ProductId { get; init; }
    public required string BundleFriendlyId { get; init; }
    public required List<FigherPassStepData> ListStepData { get; init; }
}

/// <summary>One reward on a pass track.</summary>
public sealed class FigherPassStepData
{
    public enum PassRewardType
    {
        Avatar,
        Card,
        EtcItem,
        Lootbox,
        None,
    }

    public required string StepId { get; init; }
    public int TrophyToUnlock { get; init; }
    public required string FriendlyId { get; init; }
    public PassRewardType RewardType { get; init; } = PassRewardType.Card;

    public FigherPassStepDataForServer ToServerData() =>
        new()
        {
            StepId = StepId,
            TrophyToUnlock = TrophyToUnlock,
            FriendlyId = FriendlyId,
            RewardType = (FigherPassStepDataForServer.PassRewardType)RewardType,
        };
}

/// <summary>A pass step as a claim states it. The server goes by the id alone.</summary>
public sealed class FigherPassStepDataForServer
{
    public enum PassRewardType
    {
        Avatar,
        Card,
        EtcItem,
        Lootbox,
        None,
    }

    public string? StepId { get; set; }
    public int TrophyToUnlock { get; set; }
    public string? FriendlyId { get; set; }
    public PassRewardType RewardType { get; set; } = PassRewardType.Card;
}
