/*
 * Plays the screen after a match as routines that run beside the payout calls. One routine offers
 * Next once the trophies are settled, while another plays the best fighter's entrance and then
 * brings on the team. The first press of Next starts the rewards, cutting the entrance short if
 * need be, and the second goes home. A defeat also offers ButtonLevelup, which leads to the
 * fighter's details. Both exits pass through Leave, where an advert may be shown.
 */
namespace Brawlix.Screens;

/// <summary>Closes a match: presents its best fighter and the player's side, then what it earned.</summary>
public sealed partial class GH_GameplayResult : GameStateBehavior
{
    const float MvpSeconds = 1;
    const float JumpOffSeconds = 0.2f;
    const float SecondsBeforeMissions = 1;
    const float SecondsBeforeLevelup = 0.5f;
    const float Finished = 0.99f;

    const int TotalPlayToStartInterstitialAds = 4;

    /// <summary>
    /// Holds the team-mates only, since ShowTeam leaves the local player out; that fighter stays
    /// for the close-up.
    /// </summary>
    List<Animator> _listJumpOffFighter = [];
    ResultState _resultState;
    int _thisSessionPlayCount;
    int _interstitialAdsCount;

    enum ResultState
    {
        Reward,
        GoHome,
    }

    UIGameplayResultView _resultView => SceneView<UIGameplayResultView>();

    DatacomGameplayResult Outcome => DataPref.Read<DatacomGameplayResult>();

    protected internal override void OnStateReady()
    {
        var view = _resultView;
        _resultState = ResultState.Reward;
        view.ButtonNext.Object.Active = view.ButtonLevelup.Object.Active = false;

        // Captured by the handler and routines below, so they all work on this visit's payout.
        var payout = Settle();
        OnClick(view.ButtonNext, () => OnClickNext(payout));
        OnClick(view.ButtonLevelup, OnClickLevelup);
        RunForVisit(OfferNext(payout));
        RunForVisit(DiplayResultSeq());
    }

    IEnumerator<Wait> OfferNext(Payout payout)
    {
        // Later steps rely on this wait: ShowReward reads the trophy result, and the advert check
        // reads the stored play count.
        yield return Wait.For(payout.Trophy);
        _resultView.ButtonNext.Object.Active = true;
    }

    IEnumerator<Wait> DiplayResultSeq()
    {
        var model = _resultView.ShowMvp(Outcome.MVP!, isTeamMode: DataPref.GameMode == GameModes.TeamVsTeam);
        yield return Wait.Until(() => model.Current.NormalizedTime >= Finished);
        yield return Wait.Seconds(MvpSeconds);
        ShowTeamOnce();
    }

    /// <summary>
    /// Reached from both the timed sequence and the first press of Next. Whichever comes first
    /// shows the team, and ShowTeam switches WinLoseGroup on, so the other does nothing.
    /// </summary>
    void ShowTeamOnce()
    {
        if (!_resultView.WinLoseGroup.Active)
            _listJumpOffFighter = _resultView.ShowTeam(Outcome.MyTeam.listCharacter, Outcome.GameResult);
    }

    void OnClickNext(Payout payout)
    {
        if (_resultState == ResultState.GoHome)
        {
            Leave(States.Home);
            return;
        }
        // Set before the routine starts, so a second press leaves even while rewards are still
        // appearing.
        _resultState = ResultState.GoHome;
        ShowTeamOnce();
        RunForVisit(ShowReward(payout));
    }

    IEnumerator<Wait> ShowReward(Payout payout)
    {
        var view = _resultView;
        _listJumpOffFighter.ForEach(mate => mate.SetTrigger(MenuAnim.IsJumpOff));
        // A player without team-mates does not wait for a jump that nobody makes.
        if (_listJumpOffFighter.Count > 0)
            yield return Wait.Seconds(JumpOffSeconds);
        view.VirtualCameraSingle.Active = true;

        yield return Wait.For(payout.Currencies);
        view.RewardGroup.Active = true;
        // Both tasks have finished here, so reading Result does not block: the currencies were
        // awaited above, the trophies before Next appeared.
        view.SetRewards(payout.Trophy.Result, payout.Currencies.Result.Gold, payout.Currencies.Result.Diamond);
        if (payout.Missions.Count > 0)
        {
            yield return Wait.Seconds(SecondsBeforeMissions);
            view.SetProgress(payout.Missions);
        }
        if (Outcome.GameResult == GameResult.Lose)
        {
            yield return Wait.Seconds(SecondsBeforeLevelup);
            view.ButtonLevelup.Object.Active = true;
        }
    }

    void OnClickLevelup()
    {
        // Selected before leaving, so that the choice is in place when the detail screen opens.
        Select<DataComSelectedFighterForDetail>(DataPref.SelectedFighterId);
        Leave(States.FighterDetail);
    }

    void Leave(string state)
    {
        ShouldShowInterstitial();
        GoTo(state);
    }

    /// <summary>Shows an advert on every other exit, from the two providers in turn, unless a pass is held.</summary>
    void ShouldShowInterstitial()
    {
        // This match is already in TotalPlay, so the fourth one is the first that can bring an
        // advert.
        var isSpared =
            DataPref.Read<DataComFighterProfiles>().Fighters.Exists(fighter => fighter.IsUnlockPass)
            || DataPref.Read<DataComPlayerStat>().TotalPlay < TotalPlayToStartInterstitialAds;
        // A spared exit does not advance the counter, because || stops early. From there, counts 0
        // and 2 show an advert and count 1 does not.
        if (isSpared || int.IsOddInteger(_thisSessionPlayCount++))
            return;
        if (int.IsEvenInteger(_interstitialAdsCount++))
            Get<AdvertService>().ShowInterstitialAd();
        else
            Get<ServiceSecondAds>().ShowFullScreenAd();
    }
}
