namespace Brawlix4ApiServer.Model;

/// <summary>Asks for the day's wheel.</summary>
public sealed class GetDailySpinRequestV2 : IAccountRequest
{
    public string? EntityId { get; set; }
    public string? PlayFabId { get; set; }
}

/// <summary>The day's wheel.</summary>
public sealed class GetDailySpinResponseV2
{
    public DailySpinDataV2 DailySpinData { get; set; } = null!;
}

/// <summary>Spins the wheel once.</summary>
public sealed class SpinDailySpinRequestV2 : IAccountRequest
{
    public string? PlayFabId { get; set; }
    public string? EntityId { get; set; }
    public bool IsSpinAds { get; set; }
}

/// <summary>The slot that a spin won, and the spins left after it.</summary>
public sealed class SpinDailySpinResponseV2
{
    public int CurSpin { get; set; }
    public int MaxSpin { get; set; }
    public int RewardIndex { get; set; }
    public int MaxSpinAds { get; set; }
    public int CurSpinAds { get; set; }
    public DailySpinItem RewardItem { get; set; } = null!;
}
