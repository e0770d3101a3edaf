/*
 * Runs the home state from registration to destruction. OnSceneLoaded fetches the widgets that Ui
 * hands to the rest, and fills them; OnStateReady wires the buttons, refreshes the same widgets
 * and ends with the automatic prompt. Player data lives in DataPref and is read anew at each use,
 * so Stat and SelectedFighter follow changes there. Click handlers store what the next screen
 * needs before they change state.
 */
namespace Brawlix.Screens;

/// <summary>The hub: it shows the player and the chosen fighter, and leads to a match and to every other screen.</summary>
public sealed partial class GH_Home : GameStateBehavior
{
    UIHome? _uiHome;
    /// <summary>
    /// Cleared by the first ShowLinkAccountNotice whether or not the notice appeared, so later
    /// visits keep it hidden.
    /// </summary>
    bool _showLinkAccountWarn = true;

    /// <summary>
    /// Usable only after OnSceneLoaded; before that it throws.
    /// </summary>
    UIHome Ui => _uiHome ?? throw new InvalidOperationException("The home scene has not been loaded.");

    DataComPlayerStat Stat => DataPref.Read<DataComPlayerStat>();

    FighterProfile? SelectedFighter => DataPref.Read<DataComFighterProfiles>().Find(DataPref.SelectedFighterId);

    protected internal override void OnRegister()
    {
        // The wait for the daily deal counts from here, not from the first visit to home.
        _dailyDealTimeStamp = Clock.Time;
        DataPref.SubscribeToValueChange<DataComPlayerProfile>(UpdateUIPlayerProfile);
    }

    // Home also shows behind popups that are entered from other scenes, so it must not wait to be current.
    protected internal override void OnSceneLoaded()
    {
        _uiHome = SceneView<UIHome>();
        ShowPlayer();
    }

    protected internal override void OnStateReady()
    {
        // A call still in flight would be mirrored on top of a download that may already count it.
        if (ServerLink.Current is { IsInDoubt: true, CallsInFlight: 0 })
            RunForVisit(RecountInventory());
        Launch(CheckDailyMission());
        WireButtons();
        ShowLinkAccountNotice();
        ShowPlayer();
        if (!IsDealTaken)
            RunForVisit(UpdateDailyDealCountdown());
        ShowGameModeHint();
        // Last, because it may leave home at once, and because its routines look at the intro that
        // ShowPlayer may have started.
        TakeAutomaticStep();
    }

    protected internal override void OnStateExit()
    {
        // Ui would throw if no scene had been loaded, so the field is tested first. A running
        // intro is moved to its end rather than left halfway.
        if (_uiHome.Exists() && Ui.IntroTimeline is { IsPlaying: true } intro)
            intro.Time = intro.Duration;
    }

    protected override void OnDestroy() =>
        DataPref.UnsubscribeFromValueChange<DataComPlayerProfile>(UpdateUIPlayerProfile);

    /// <summary>Catches up with what the server did in a call whose answer was lost. Nothing is spent at home meanwhile.</summary>
    IEnumerator<Wait> RecountInventory()
    {
        var download = HostedBackend.DownloadInventory();
        yield return Wait.For(download);
        // Without an answer IsInDoubt stays set, so a later visit can try again.
        if (download.Result.Response is not { } items)
            yield break;
        ServerLink.Current.IsInDoubt = false;
        DataPref.SetData(new DataComInventoryItems { Items = items });
    }

    void WireButtons()
    {
        OnClick(Ui.ButtonProfile, States.PlayerProfile);
        OnClick(Ui.ButtonMission.Button, States.Mission);
        OnClick(Ui.ButtonFighterList.Button, States.FighterList);
        OnClick(Ui.ButtonShop.Button, States.Shop);
        OnClick(Ui.ButtonGold, States.Shop);
        OnClick(Ui.ButtonDiamond, States.Shop);
        OnClick(Ui.ButtonRanking.Button, States.Ranking);
        OnClick(Ui.ButtonSetting, States.Setting);
        OnClick(Ui.ButtonGameMode, States.SelectGameMode);
        OnClick(Ui.ButtonStart, OnClickStart);
        OnClick(Ui.ButtonPass, OnClickPass);
        OnClick(Ui.ButtonPassProgress.Button, OnClickPassProgress);
        OnClick(Ui.ButtonDailyDeal, OnClickDailyDeal);
        OnClick(Ui.ButtonDailySpin, OnClickDailySpin);
        OnClick(Ui.ButtonGoDailySpinInHint, OnClickDailySpin);
        OnClick(Ui.ButtonShowroom.Button, OnClickShowroom);
        OnClick(Ui.ButtonGoShowroomInHint, OnClickShowroom);
        OnClick(Ui.ButtonOfflineReward.Button, OnClickOfflineReward);
        OnClick(Ui.ButtonGoOfflineRewardInHint, OnClickOfflineReward);
    }

    void OnClickStart()
    {
        var mode = DataPref.GameMode;
        // Duels are counted only until IsChecked is set, and the count is saved before the state
        // changes.
        if (mode == GameModes.OneVsOne && !DataPref.Read<DataComCheckPlayMode>().IsChecked)
            DataPref.ChangeAndSave<DataComCheckPlayMode>(modes => modes.Play1v1Count++);
        GoTo(mode == GameModes.TeamVsTeam ? States.CreateTeam : States.Matching);
    }

    void OnClickPass()
    {
        // Stops when no profile is found as well as when the pass is unlocked; OnClickPassProgress
        // takes the unlocked case.
        if (SelectedFighter is not { IsUnlockPass: false })
            return;
        Select<DataComSelectFighterForBannerPass>(DataPref.SelectedFighterId);
        GoTo(States.FighterPassBanner);
    }

    void OnClickPassProgress()
    {
        if (SelectedFighter is not { IsUnlockPass: true })
            return;
        Select<DataComSelectFighterForProgressPass>(DataPref.SelectedFighterId);
        // Records home as the state from which the progress screen was entered.
        DataPref.Change<DataComStateHistory>(history => history.LastState = StateName);
        GoTo(States.FighterPassProgress);
    }

    void ShowPlayer()
    {
        // Must come first: the last line builds the model from the id that is settled here.
        SettleFighter();
        if (DataPref.GameMode == "")
            DataPref.Change<DataComSelectedGameMode>(mode => mode.Value = GameModes.OneVsOne);
        Ui.TextGameMode.Text = DataPref.GameMode;
        ShowDailyDeal();
        ShowLocks();
        UpdateUIPlayerProfile(DataPref.Read<DataComPlayerProfile>());
        SetupHomeFighter(DataPref.SelectedFighterId);
    }

    void ShowLinkAccountNotice()
    {
        var setting = DataPref.Read<DataComAppSetting>();
        // Linking either account is enough to keep the notice away.
        Ui.LinkAccountNotice.Active =
            _showLinkAccountWarn && GH_Setting.CanLinkAccount && !setting.IsConnectedApple && !setting.IsConnectGoogle;
        _showLinkAccountWarn = false;
    }
}
