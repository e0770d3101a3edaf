namespace Brawlix.Contracts;

/// <summary>The limits that the screens show and the server enforces.</summary>
public static class Brawlix4Config
{
    public const int MaxShowroomQuota = 2;
    public const int MaxShowroomPremiumQuota = 4;
    public const int MaxShowroomAdsQuota = 1;
    public const int MaxRewardAdsQuota = 2;
    public const int OfflinePremiumMaxHour = 16;
    public const int MissionsPerDay = 3;
    public const int TrophiesPerWin = 22;
    public const int CardSlots = 3;

    /// <summary>How many cards or shards go into one fuse or one promotion.</summary>
    public const int FuseCount = 3;

    public const int MinNameLength = 3;
    public const int MaxNameLength = 12;
}
