namespace Brawlix.Shell;

/// <summary>How far the one-time hint of the wheel has come.</summary>
public enum HintDailySpinState
{
    None,
    ShouldShow,
    AlreadyShow,
}

/// <summary>How far a one-time hint has come.</summary>
public enum HintState
{
    None,
    ShouldShow,
    AlreadyShow,
}

/// <summary>The record of a one-time hint that a feature has opened.</summary>
public interface IUnlockHint : IDeviceRecord
{
    HintState State { get; set; }
}

/// <summary>The hint that the wheel is open.</summary>
public sealed class DataComHintDailySpin : DataComponentBase, IUnlockHint
{
    public static GlobalPlayerPrefKey Key => GlobalPlayerPrefKey.JsonHintDailySpin;

    public HintDailySpinState State;

    HintState IUnlockHint.State
    {
        get => (HintState)State;
        set => State = (HintDailySpinState)value;
    }
}

/// <summary>The hint that the showroom is open.</summary>
public sealed class DataComHintShowRoom : DataComponentBase, IUnlockHint
{
    public static GlobalPlayerPrefKey Key => GlobalPlayerPrefKey.JsonHintShowroom;

    public HintState State { get; set; }
}

/// <summary>The hint that offline income is open.</summary>
public sealed class DataComHintOfflineReward : DataComponentBase, IUnlockHint
{
    public static GlobalPlayerPrefKey Key => GlobalPlayerPrefKey.JsonHintOfflineReward;

    public HintState State { get; set; }
}
