namespace Brawlix.Shell;

/// <summary>The player's settings.</summary>
public sealed class DataComAppSetting : DataComponentBase, IDeviceRecord
{
    public static GlobalPlayerPrefKey Key => GlobalPlayerPrefKey.JsonSetting;

    public float VolumeBgm = 0.5f;
    public float VolumeFx = 0.5f;
    public bool IsEnableVibrate = true;
    public bool IsConnectedApple;
    public bool IsConnectGoogle;
    public int FPS = 60;
}

/// <summary>Which game modes the player has been pointed to.</summary>
public sealed class DataComCheckPlayMode : DataComponentBase, IDeviceRecord
{
    public static GlobalPlayerPrefKey Key => GlobalPlayerPrefKey.JsonCheckPlayMode;

    public bool IsChecked;
    public int Play1v1Count;
    public bool IsCheckedTeam;
}

/// <summary>When the home screen next offers a pass.</summary>
public sealed class DataComShowFighterBanner : DataComponentBase
{
    public bool IsShow = true;
    public int CurrentMatchCountToShowBanner;
}

/// <summary>Whether to invite the player to a three against three.</summary>
public sealed class DataComShowTry3v3 : DataComponentBase
{
    public bool IsShow;
}
