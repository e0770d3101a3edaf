namespace Brawlix.Contracts.Progress;

/// <summary>One day's wheel and the spins that are left on it.</summary>
public sealed class DailySpinDataV2
{
    public DateTime DateTime { get; set; }
    public int MaxSpin { get; set; }

    /// <summary>Plain spins left.</summary>
    public int CurSpin { get; set; }
    public int MaxSpinAds { get; set; }

    /// <summary>Advert spins left.</summary>
    public int CurSpinAds { get; set; }
    public List<DailySpinItem> ListSpinItem { get; set; } = [];
}

/// <summary>One slot of the wheel.</summary>
public sealed class DailySpinItem
{
    public enum DailySpinItemType
    {
        None,
        Card,
        EtcItem,
        Lootbox,
    }

    public string FriendlyId { get; set; } = null!;
    public DailySpinItemType ItemType { get; set; }
    public int Weight { get; set; }
}
