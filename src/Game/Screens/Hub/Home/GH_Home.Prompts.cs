/*
 * Chooses what home does unasked on a visit, and keeps the daily deal's button and countdown
 * current. TakeAutomaticStep tries an unlock hint, then the review, then the offers, and the first
 * that applies shuts out the rest. Hints and offers run as routines that wait for the intro. The
 * first-visit flag, the win baseline and the deal's flag and time stamp carry over between visits.
 */
namespace Brawlix.Screens;

// What home brings up by itself: an unlock hint, the review prompt, or the offers.
public sealed partial class GH_Home
{
    const int TotalPlayToStartCheckWinReview = 3;
    const int WinsBeforeReview = 2;
    const int MatchesBetweenBanners = 3;
    const float PromptDelay = 2;
    const float _waitTimeToShowDailyDeal = 210;

    bool _isFirstEnterHome = true;
    bool _isDailyDealEverShow;
    float _dailyDealTimeStamp;
    int _currentWin;

    bool IsDealTaken => DataPref.Read<DatacomDailyDeal>().IsPurchase;

    bool IsReviewDue =>
        !_isFirstEnterHome
        && Stat is { IsAskedForReview: false, TotalPlay: >= TotalPlayToStartCheckWinReview }
        && Stat.TotalWin - _currentWin >= WinsBeforeReview;

    Wait EndOfIntro => Wait.Until(() => !Ui.IntroTimeline.IsPlaying);

    void TakeAutomaticStep()
    {
        // The baseline is taken once enough matches are played: with 4 wins at that point, the
        // review falls due at 6.
        if (_currentWin == 0 && Stat.TotalPlay >= TotalPlayToStartCheckWinReview)
            _currentWin = Stat.TotalWin;

        if (UpdateUnlockHints() is { } hint)
            RunForVisit(WaitForShowHint(hint));
        else if (IsReviewDue)
            GoTo(States.Review);
        else
            RunForVisit(WaitForShowOffers());
        // Cleared only after the choice, since IsReviewDue must refuse the first visit.
        _isFirstEnterHome = false;
    }

    IEnumerator<Wait> WaitForShowHint(SceneObject hint)
    {
        if (Ui.IntroTimeline.IsPlaying)
        {
            yield return EndOfIntro;
            yield return Wait.Seconds(PromptDelay);
        }
        hint.Active = true;
    }

    IEnumerator<Wait> WaitForShowOffers()
    {
        yield return EndOfIntro;
        yield return Wait.Seconds(PromptDelay);
        // A due turn is used up here even if the chosen fighter's pass is already unlocked; the
        // deal is considered then.
        if (TakeBannerTurn() && SelectedFighter is { IsUnlockPass: false })
        {
            GoTo(States.FighterPassBanner);
        }
        else if (!_isDailyDealEverShow && !IsDealTaken && Clock.Time - _dailyDealTimeStamp >= _waitTimeToShowDailyDeal)
        {
            OnClickDailyDeal();
        }
    }

    /// <summary>Whether the pass banner is due; if so, the count toward the next one starts again.</summary>
    bool TakeBannerTurn()
    {
        var banner = DataPref.Read<DataComShowFighterBanner>();
        // A count of 3 is still too low and 4 is enough; IsShow brings the banner at any count.
        if (!banner.IsShow && banner.CurrentMatchCountToShowBanner <= MatchesBetweenBanners)
            return false;
        DataPref.SetData(new DataComShowFighterBanner { IsShow = false });
        return true;
    }

    void OnClickDailyDeal()
    {
        // A click counts too, so the deal no longer opens by itself afterwards.
        _isDailyDealEverShow = true;
        GoTo(States.DailyDeal);
    }

    void ShowDailyDeal()
    {
        Ui.ButtonDailyDeal.Object.Active = !IsDealTaken;
        ShowDealTimeLeft();
    }

    IEnumerator<Wait> UpdateDailyDealCountdown()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            ShowDealTimeLeft();
        }
    }

    void ShowDealTimeLeft() => Ui.TextDailyDealCountdown.Text = DataPref.Read<DatacomDailyDeal>().TimeLeft();
}
