/*
 * Ties the settings popup to the stored settings record in a one-way loop. A click or a slider
 * move goes through Change, which edits the record by way of DataPref, and UpdateUI, registered
 * with Show, writes the record back to the widgets. The handlers therefore leave the widgets
 * alone. The account buttons end in the same loop, but set their connected flag only after the
 * link has succeeded.
 */
namespace Brawlix.Screens;

/// <summary>Changes the settings record; whoever listens to that record applies and stores it.</summary>
public sealed partial class GH_Setting : GameStateBehavior
{
    const int LowFrameRate = 30;
    const int HighFrameRate = 60;

    UISetting _uiSetting => View<UISetting>();

    DataComAppSetting Setting => DataPref.Read<DataComAppSetting>();

    protected internal override void OnStateReady()
    {
        OnClick(_uiSetting.ButtonClose, States.Home);
        OnClick(_uiSetting.ButtonVibration, OnClickVibrate);
        Visit.Listen(_uiSetting.SliderBgm.Changed, OnChangeBgm);
        Visit.Listen(_uiSetting.SliderFx.Changed, OnChangeFx);
        Visit.Listen(_uiSetting.Toggle30Fps.Changed, OnChangeFps30);
        OnClick(_uiSetting.ButtonApple, OnClickApple);
        OnClick(_uiSetting.ButtonGoolge, OnClickGoogle);
        OnClick(_uiSetting.ButtonFacebook, () => PlatformSetting.Open(PlatformSetting.Instance.SocialUrl));

        _uiSetting.ButtonApple.Object.Active = ServiceAppleAuthen.IsSupported;
        _uiSetting.ButtonGoolge.Object.Active = GoogleSignIn.IsConfigured;
        _uiSetting.AccountLinks.Active = CanLinkAccount;
        _uiSetting.ButtonFacebook.Object.Active = PlatformSetting.Instance.SocialUrl != "";
        Show<DataComAppSetting>(UpdateUI);
    }

    void UpdateUI(DataComAppSetting setting)
    {
        // Set silently, so that showing the record does not count as a change by the player and
        // write it once more.
        _uiSetting.SliderBgm.SetSilently(setting.VolumeBgm);
        _uiSetting.SliderFx.SetSilently(setting.VolumeFx);
        _uiSetting.VibrationOn.Active = setting.IsEnableVibrate;
        // A stored rate other than 30, even one that neither toggle stands for, shows as 60.
        _uiSetting.Toggle30Fps.SetSilently(setting.FPS == LowFrameRate);
        _uiSetting.Toggle60Fps.SetSilently(setting.FPS != LowFrameRate);
        _uiSetting.AppleConnected.Active = setting.IsConnectedApple;
        _uiSetting.AppleNotice.Active = !setting.IsConnectedApple;
        _uiSetting.GoogleConntected.Active = setting.IsConnectGoogle;
        _uiSetting.GoogleNotice.Active = !setting.IsConnectGoogle;
    }

    void OnClickVibrate() => Change(setting => setting.IsEnableVibrate = !setting.IsEnableVibrate);

    void OnChangeBgm(float volume) => Change(setting => setting.VolumeBgm = volume);

    void OnChangeFx(float volume) => Change(setting => setting.VolumeFx = volume);

    /// <summary>
    /// Switching this one toggle off is what selects 60.
    /// </summary>
    void OnChangeFps30(bool is30) => Change(setting => setting.FPS = is30 ? LowFrameRate : HighFrameRate);

    void Change(Action<DataComAppSetting> change) => DataPref.Change(change);
}
