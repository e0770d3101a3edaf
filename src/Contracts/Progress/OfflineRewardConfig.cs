namespace Brawlix.Contracts.Progress;

/// <summary>How idle income builds up.</summary>
public sealed class OfflineRewardConfig
{
    public int MinMinute { get; set; }
    public int MaxHour { get; set; }
    public int GoldPerMinute { get; set; }
    public int DiamondPerHour { get; set; }

    /// <summary>The time that counts of an absence: never negative, and no more than the cap.</summary>
    public TimeSpan Counted(TimeSpan away, bool isPremium)
    {
        var cap = TimeSpan.FromHours(isPremium ? Brawlix4Config.OfflinePremiumMaxHour : MaxHour);
        return TimeSpan.FromTicks(Math.Clamp(away.Ticks, 0, cap.Ticks));
    }

    /// <summary>The income of an absence, by whole minutes and whole hours.</summary>
    public Purse Income(TimeSpan away, bool isPremium)
    {
        var minutes = (int)Counted(away, isPremium).TotalMinutes;
        return minutes < MinMinute ? default : new Purse(minutes * GoldPerMinute, minutes / 60 * DiamondPerHour);
    }
}
