using static Brawlix.Shell.GlobalPlayerPrefKey;

namespace Brawlix.Legacy;

/// <summary>The volumes of the music and of the effects, which the audio follows at once and which are stored on closing.</summary>
public sealed class PanelOption : Component
{
    public required Slider musicSlider;
    public required Slider sfxSlider;

    public void SetVolumeMusic(float v) => AudioManager.PlaylistVolume = v;

    public void SetVolumeSfx(float v) => AudioManager.MasterVolume = v;

    protected override void OnEnable()
    {
        musicSlider.Value = Preferences.Current.GetFloat(VolumeMusic, 1);
        sfxSlider.Value = Preferences.Current.GetFloat(VolumeSfx, 1);
    }

    protected override void OnDisable()
    {
        Preferences.Current.Set(VolumeMusic, AudioManager.PlaylistVolume);
        Preferences.Current.Set(VolumeSfx, AudioManager.MasterVolume);
    }
}

/// <summary>A button for a promotion; none is ever shown.</summary>
public sealed class ButtonPromotion : Component
{
    public string placementId = "";

    public void ShowPromo() { }
}

/// <summary>Pays 50 diamonds, once a device, for a visit to the game's fan page, and hides itself for good. A build
/// without a page offers none.</summary>
public sealed class PanelFacebookButton : Component
{
    const int Reward = 50;
    const float AppSeconds = 1;

    /// <summary>Whether the game was left since the visit began, as when the page's own app opened.</summary>
    public bool leftApp;

    /// <summary>The page in the social app; a desktop has no such app.</summary>
    public string appLink = "";

    /// <summary>The page's web address, for when no app took the link.</summary>
    public string PageUrl => PlatformSetting.Instance.SocialUrl;

    public void ClickLikeFB()
    {
        // On the root, since the button hides before the visit ends.
        Brawlix3Main.instance.StartRoutine(Visit());
        Preferences.Current.Set(IntLikeFacebookPage, 1);
        Brawlix3Main.PlayerOrNone?.AddDiamond(Reward);
        Object.Active = false;
    }

    /// <summary>What the platform tells when the game is paused or resumed.</summary>
    public void OnApplicationPause(bool isPaused) => leftApp = true;

    protected override void OnCreate() =>
        Object.Active = Preferences.Current.GetInt(IntLikeFacebookPage) == 0 && PageUrl != "";

    IEnumerator<Wait> Visit()
    {
        PlatformSetting.Open(appLink);
        yield return Wait.Seconds(AppSeconds);
        if (leftApp)
        {
            leftApp = false;
            yield break;
        }
        PlatformSetting.Open(PageUrl);
    }
}

/// <summary>A line with one tip, a new one each time it is shown.</summary>
public sealed class PanelTips : Component
{
    const string Prefix = "Tips: ";

    public List<string> listTips = [];
    public required Label text;

    protected override void OnEnable() =>
        text.Text = listTips.Count == 0 ? "" : Prefix + QzUtilRand.TakeRandom1(listTips);
}
