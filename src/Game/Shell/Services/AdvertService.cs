/*
 * Holds at most one loaded advert of each kind and replaces it once it has been closed.
 * ShowRewardAd plays the rewarded one and parks its reward in the pending fields, from which
 * OnFrame pays the caller. Both load methods destroy the old advert before they ask for a new one,
 * and the matching loaded handler stores the answer and hooks the next load to Closed. Loads begin
 * only after the network is up.
 */
namespace Brawlix.Shell;

/// <summary>Keeps one rewarded advert and one interstitial loaded, and shows them when a screen asks.</summary>
public sealed partial class AdvertService : Component
{
    const string _rewardAdsId = "rewarded";
    const string _interstitialAdsId = "interstitial";

    Advert? _rewardedAd;
    Advert? _interstitialAd;
    bool isLoadingRewarded;

    // A network may report from another thread, so a reward waits here for the next frame.
    volatile bool rewardPending;
    AdvertReward? pendingReward;
    Action<string, double>? pendingOnSucceed;

    static AdvertNetwork Network => AdvertNetwork.Current.Value;

    /// <summary>Fails at once when there is no advert. When the viewer leaves early, neither callback is called.</summary>
    public void ShowRewardAd(Action<string, double> onSucceed, Action onFailed)
    {
        if (_rewardedAd is { CanShow: true })
        {
            Log.Info("Showing rewarded ad.");
            // The tuple is assigned from left to right, so the volatile flag is set last: once
            // OnFrame sees it, the reward and its callback are there too.
            _rewardedAd.Show(reward => (pendingReward, pendingOnSucceed, rewardPending) = (reward, onSucceed, true));
            return;
        }

        Log.Error("Rewarded ad is not ready yet.");
        // The load serves a later request, for this one still fails at once. It is also the way
        // back after a failed load, which is not retried on its own.
        if (_isInitialized.Value is true)
            LoadRewardAd();
        onFailed();
    }

    public void ShowInterstitialAd()
    {
        if (_interstitialAd is { CanShow: true })
            _interstitialAd.Show();
    }

    protected override void OnFrame()
    {
        if (!rewardPending)
            return;
        // Copied and cleared before paying, so that a callback that throws or shows another advert
        // cannot get the same reward paid twice.
        var (reward, pay) = (pendingReward, pendingOnSucceed);
        (pendingReward, pendingOnSucceed, rewardPending) = (null, null, false);
        if (reward is not null)
            pay?.Invoke(reward.Type, reward.Amount);
    }

    void LoadRewardAd()
    {
        if (isLoadingRewarded)
            return;
        if (_rewardedAd is not null)
            Log.Info("Destroying rewarded ad.");
        _rewardedAd?.Destroy();
        (_rewardedAd, isLoadingRewarded) = (null, true);
        Log.Info("Loading rewarded ad.");
        Network.Load(_rewardAdsId, OnRewardAdLoaded);
    }

    void OnRewardAdLoaded(Advert? advert, string? error)
    {
        isLoadingRewarded = false;
        if (error is not null || advert is null)
        {
            Log.Error(
                error is null
                    ? "Unexpected error: Rewarded load event fired with null ad and null error."
                    : $"Rewarded ad failed to load an ad with error : {error}"
            );
            return;
        }

        Log.Info($"Rewarded ad loaded with response : {advert.ResponseInfo}");
        _rewardedAd = advert;
        advert.Paid.Add((value, currency) => Log.Info($"Rewarded ad paid {value} {currency}."));
        advert.ImpressionRecorded.Add(() => Log.Info("Rewarded ad recorded an impression."));
        advert.Clicked.Add(() => Log.Info("Rewarded ad was clicked."));
        advert.Opened.Add(() => Log.Info("Rewarded ad opened."));
        advert.Closed.Add(() => Log.Info("Rewarded ad full screen content closed."));
        // A reward still waiting for its frame survives this, because LoadRewardAd leaves the
        // pending fields alone.
        advert.Closed.Add(LoadRewardAd);
        advert.Failed.Add(reason => Log.Error($"Rewarded ad failed to open full screen content with error : {reason}"));
    }

    void LoadInterstitialAd()
    {
        Log.Error("Loading interstitial ad.");
        _interstitialAd?.Destroy();
        _interstitialAd = null;
        Network.Load(_interstitialAdsId, OnInterstitialAdLoaded);
    }

    void OnInterstitialAdLoaded(Advert? advert, string? error)
    {
        if (error is not null)
        {
            Log.Error(error);
            return;
        }

        _interstitialAd = advert;
        // Failed is hooked as well as Closed, so an advert that could not be shown is replaced
        // too. The null checks cover an answer with neither advert nor error.
        advert?.Closed.Add(LoadInterstitialAd);
        advert?.Failed.Add(_ => LoadInterstitialAd());
        Log.Info("Interstitial ad loaded.");
    }
}
