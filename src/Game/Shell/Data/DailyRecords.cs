namespace Brawlix.Shell;

/// <summary>Today's wheel, as last fetched.</summary>
public sealed class DataComDailySpinData : DataComponentBase
{
    public DailySpinDataV2 Value = new();
}

/// <summary>Today's missions with their progress.</summary>
public sealed class DataComDailyMissionData : DataComponentBase
{
    public DailyMissionData Value = new();
}

/// <summary>Whether the day's offer was taken.</summary>
public sealed class DatacomDailyDeal : DataComponentBase, IDailyRecord
{
    public static GlobalPlayerPrefKey Key => GlobalPlayerPrefKey.JsonDailyDeal;

    public DateTime DateTime { get; set; }
    public bool IsPurchase;

    /// <summary>The countdown to the end of the offer's UTC day, which stops at zero.</summary>
    public string TimeLeft()
    {
        var left = DateTime.ToUniversalTime().Date.AddDays(1) - Clock.UtcNow;
        left = left > TimeSpan.Zero ? left : TimeSpan.Zero;
        return $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }
}

/// <summary>The rewarded adverts that are left today.</summary>
public sealed class DatacomRewardAdsQuota : DataComponentBase, IDailyRecord
{
    public static GlobalPlayerPrefKey Key => GlobalPlayerPrefKey.JsonRewardAds;

    public int RewardGoldCount = Brawlix4Config.MaxRewardAdsQuota;
    public int RewardDiamondCount = Brawlix4Config.MaxRewardAdsQuota;
    public DateTime DateTime { get; set; }
}

/// <summary>The showroom rolls that are left today.</summary>
public sealed class DataComShowroomRewardQuota : DataComponentBase, IDailyRecord
{
    public static GlobalPlayerPrefKey Key => GlobalPlayerPrefKey.JsonShowroomReward;

    public int ClaimCount = Brawlix4Config.MaxShowroomPremiumQuota;
    public int ClaimAdsCount = Brawlix4Config.MaxShowroomAdsQuota;
    public bool IsUnlockPremium;
    public DateTime DateTime { get; set; }
}

/// <summary>How offline income builds up.</summary>
public sealed class DataComOfflineRewardConfig : DataComponentBase
{
    public OfflineRewardConfig Value = ObjectCopier.Clone(GameTables.Rewards.Offline);
}

/// <summary>When offline income was last collected.</summary>
public sealed class DataComOfflineRewarTimeStamp : DataComponentBase
{
    public DateTime LastClaimTimeStamp;
    public bool IsUnlockPremium;
}
