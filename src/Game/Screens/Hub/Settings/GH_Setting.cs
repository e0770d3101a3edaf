namespace Brawlix.Screens;

/// <summary>Changes the settings record; whoever listens to that record applies and stores it.</summary>
public sealed partial class GH_Setting : GameStateBehavior
{
    const int LowFrameRate = 30;
    const int HighFrameRate = 60;

    UISetting Ui => View<UISetting>(ViewAddresses.Setting);

    DataComAppSetting Setting => DataPref.Read<DataComAppSetting>();

    protected internal override void OnStateReady()
    {
        OnClick(Ui.ButtonClose, States.Home);
        OnClick(Ui.ButtonVibration, OnClickVibrate);
        Visit.Listen(Ui.SliderBgm.Changed, OnChangeBgm);
        Visit.Listen(Ui.SliderFx.Changed, OnChangeFx);
        Visit.Listen(Ui.Toggle30Fps.Changed, OnChangeFps30);
        OnClick(Ui.ButtonApple, OnClickApple);
        OnClick(Ui.ButtonGoolge, OnClickGoogle);
        OnClick(Ui.ButtonFacebook, () => PlatformSetting.Open(PlatformSetting.Instance.SocialUrl));

        Ui.ButtonApple.Object.Active = ServiceAppleAuthen.IsSupported;
        Ui.ButtonGoolge.Object.Active = GoogleSignIn.IsConfigured;
        Ui.AccountLinks.Active = CanLinkAccount;
        Ui.ButtonFacebook.Object.Active = PlatformSetting.Instance.SocialUrl != "";
        Show<DataComAppSetting>(UpdateUI);
    }

    void UpdateUI(DataComAppSetting setting)
    {
        Ui.SliderBgm.SetSilently(setting.VolumeBgm);
        Ui.SliderFx.SetSilently(setting.VolumeFx);
        Ui.VibrationOn.Active = setting.IsEnableVibrate;
        Ui.Toggle30Fps.SetSilently(setting.FPS == LowFrameRate);
        Ui.Toggle60Fps.SetSilently(setting.FPS != LowFrameRate);
        Ui.AppleConnected.Active = setting.IsConnectedApple;
        Ui.AppleNotice.Active = !setting.IsConnectedApple;
        Ui.GoogleConntected.Active = setting.IsConnectGoogle;
        Ui.GoogleNotice.Active = !setting.IsConnectGoogle;
    }

    void OnClickVibrate() => Change(setting => setting.IsEnableVibrate = !setting.IsEnableVibrate);

    void OnChangeBgm(float volume) => Change(setting => setting.VolumeBgm = volume);

    void OnChangeFx(float volume) => Change(setting => setting.VolumeFx = volume);

    void OnChangeFps30(bool is30) => Change(setting => setting.FPS = is30 ? LowFrameRate : HighFrameRate);

    void Change(Action<DataComAppSetting> change) => DataPref.Change(change);
}
