namespace Brawlix.Screens;

/// <summary>The hub: it shows the player and the chosen fighter, and leads to a match and to every other screen.</summary>
public sealed partial class GH_Home : GameStateBehavior
{
    UIHome _uiHome = null!;
    bool _showLinkAccountWarn = true;

    DataComPlayerStat Stat => DataPref.Read<DataComPlayerStat>();

    string SelectedFighterId => DataPref.Read<DataComSelectFighterForPlay>().FighterId;

    FighterProfile? SelectedFighter => DataPref.Read<DataComFighterProfiles>().Find(SelectedFighterId);

    protected internal override void OnRegister()
    {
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
        Launch(CheckDailyMission());
        WireButtons();
        ShowLinkAccountNotice();
        ShowPlayer();
        if (!IsDealTaken)
            RunForVisit(UpdateDailyDealCountdown());
        ShowGameModeHint();
        TakeAutomaticStep();
    }

    protected internal override void OnStateExit()
    {
        if (_uiHome.Exists() && _uiHome.IntroTimeline is { IsPlaying: true } intro)
            intro.Time = intro.Duration;
    }

    protected override void OnDestroy() =>
        DataPref.UnsubscribeFromValueChange<DataComPlayerProfile>(UpdateUIPlayerProfile);

    void WireButtons()
    {
        OnClick(_uiHome.ButtonProfile, States.PlayerProfile);
        OnClick(_uiHome.ButtonMission.Button, States.Mission);
        OnClick(_uiHome.ButtonFighterList.Button, States.FighterList);
        OnClick(_uiHome.ButtonShop.Button, States.Shop);
        OnClick(_uiHome.ButtonGold, States.Shop);
        OnClick(_uiHome.ButtonDiamond, States.Shop);
        OnClick(_uiHome.ButtonRanking.Button, States.Ranking);
        OnClick(_uiHome.ButtonSetting, States.Setting);
        OnClick(_uiHome.ButtonGameMode, States.SelectGameMode);
        OnClick(_uiHome.ButtonStart, OnClickStart);
        OnClick(_uiHome.ButtonPass, OnClickPass);
        OnClick(_uiHome.ButtonPassProgress.Button, OnClickPassProgress);
        OnClick(_uiHome.ButtonDailyDeal, OnClickDailyDeal);
        OnClick(_uiHome.ButtonDailySpin, OnClickDailySpin);
        OnClick(_uiHome.ButtonGoDailySpinInHint, OnClickDailySpin);
        OnClick(_uiHome.ButtonShowroom.Button, OnClickShowroom);
        OnClick(_uiHome.ButtonGoShowroomInHint, OnClickShowroom);
        OnClick(_uiHome.ButtonOfflineReward.Button, OnClickOfflineReward);
        OnClick(_uiHome.ButtonGoOfflineRewardInHint, OnClickOfflineReward);
    }

    void OnClickStart()
    {
        var mode = DataPref.Read<DataComSelectedGameMode>().Value;
        if (mode == GameModes.OneVsOne && !DataPref.Read<DataComCheckPlayMode>().IsChecked)
            DataPref.ChangeAndSave<DataComCheckPlayMode>(modes => modes.Play1v1Count++);
        GoTo(mode == GameModes.TeamVsTeam ? States.CreateTeam : States.Matching);
    }

    void OnClickPass()
    {
        if (SelectedFighter is not { IsUnlockPass: false })
            return;
        Select<DataComSelectFighterForBannerPass>(SelectedFighterId);
        GoTo(States.FighterPassBanner);
    }

    void OnClickPassProgress()
    {
        if (SelectedFighter is not { IsUnlockPass: true })
            return;
        Select<DataComSelectFighterForProgressPass>(SelectedFighterId);
        DataPref.Change<DataComStateHistory>(history => history.LastState = StateName);
        GoTo(States.FighterPassProgress);
    }

    void ShowPlayer()
    {
        SettleFighter();
        if (DataPref.Read<DataComSelectedGameMode>().Value == "")
            DataPref.Change<DataComSelectedGameMode>(mode => mode.Value = GameModes.OneVsOne);
        _uiHome.TextGameMode.Text = DataPref.Read<DataComSelectedGameMode>().Value;
        ShowDailyDeal();
        ShowLocks();
        UpdateUIPlayerProfile(DataPref.Read<DataComPlayerProfile>());
        SetupHomeFighter(SelectedFighterId);
    }

    void ShowLinkAccountNotice()
    {
        var setting = DataPref.Read<DataComAppSetting>();
        _uiHome.LinkAccountNotice.Active =
            _showLinkAccountWarn && GH_Setting.CanLinkAccount && !setting.IsConnectedApple && !setting.IsConnectGoogle;
        _showLinkAccountWarn = false;
    }
}
