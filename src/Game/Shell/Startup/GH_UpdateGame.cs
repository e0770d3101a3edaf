namespace Brawlix.Shell;

/// <summary>Asks the player to install the newer version.</summary>
public sealed class GH_UpdateGame : GameStateBehavior
{
    const int PressesToSkip = 13;

    int _skipCount;

    static string PlatformName =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : "Linux";

    protected internal override void OnStateReady()
    {
        _skipCount = 0;
        var ui = View<UIUpdateGame>();
        OnClick(ui.ButtonUpdate, OnClickUpdate);
        OnClick(ui.ButtonSkip, OnClickSkip);
    }

    void OnClickUpdate()
    {
        if (!PlatformSetting.Open(PlatformSetting.Instance.StoreUrl))
            Toast($"Update game not support by{PlatformName}");
    }

    void OnClickSkip()
    {
        if (++_skipCount >= PressesToSkip)
            GoTo(States.Authen);
    }
}

/// <summary>The popup of a forced update. The way round it is for testers, and does not look like a button.</summary>
public sealed class UIUpdateGame : Component
{
    public required Button ButtonUpdate;
    public required Button ButtonSkip;
}
