/*
 * Asks for consent, brings the advert network up and starts the first loads. OnStart and the
 * consent callback both call InitializeAds, which lets one attempt through at a time. The
 * network's answer leads to LoadAll, or to Retry, which waits and calls InitializeAds again. The
 * flag _isInitialized carries the state between them, and ShowRewardAd reads it before it asks for
 * a load.
 */
namespace Brawlix.Shell;

// Consent, and bringing the network up once a run.
public sealed partial class AdvertService
{
    const int _maxRetryInit = 3;
    const float RetrySeconds = 1;
    const float FirstLoadDelay = 0.2f;

    public static readonly IReadOnlyList<string> TestDeviceIds = ["simulator"];

    /// <summary>Unset while an attempt may begin, false once one has, true when it has succeeded.</summary>
    static readonly WorldLocal<bool?> _isInitialized = new(() => null);

    int _retryInitCount;

    public void OpenAdInspector() => Network.OpenInspector(error => Log.Info(error ?? "The ad inspector was opened."));

    public void OpenPrivacyOptions() =>
        Network.ShowPrivacyOptions(error => Log.Info(error ?? "The privacy options were shown."));

    protected override void OnStart()
    {
        Network.Configure(pausesGame: true, TestDeviceIds);
        // Tried before consent is gathered, since CanRequestAds may hold already; if this attempt
        // begins, the call after consent returns at the guard.
        InitializeAds();
        Network.GatherConsent(error =>
        {
            if (error is null)
                Log.Info($"Consent status: {Network.ConsentStatus}");
            else
                Log.Error($"Failed to gather consent with error: {error}");
            InitializeAds();
        });
    }

    void InitializeAds()
    {
        if (_isInitialized.Value is not null || !Network.CanRequestAds)
            return;
        _isInitialized.Value = false;
        Log.Info("Initializing ads.");
        Network.Initialize(adapters => StartRoutine(adapters is null ? Retry() : LoadAll(adapters)));
    }

    IEnumerator<Wait> Retry()
    {
        Log.Error("Ads could not be initialized.");
        // Up to three retries follow the first attempt, four in all. After that the flag stays
        // false, so InitializeAds does nothing more.
        if (_retryInitCount >= _maxRetryInit)
        {
            Log.Error("Retry init ads reach limit");
            yield break;
        }

        Log.Error($"Retry init ads {_retryInitCount++ / _maxRetryInit}");
        yield return Wait.Seconds(RetrySeconds);
        // InitializeAds passes its guard only on null, so without this reset the retry would do
        // nothing.
        _isInitialized.Value = null;
        InitializeAds();
    }

    IEnumerator<Wait> LoadAll(IReadOnlyDictionary<string, string> adapters)
    {
        foreach (var (name, state) in adapters)
            Log.Info($"Adapter {name} is {state}");
        Log.Info("Ads are initialized.");
        _isInitialized.Value = true;
        yield return Wait.Seconds(FirstLoadDelay);
        LoadRewardAd();
        LoadInterstitialAd();
    }
}
