/*
 * Turns what the mediation reports into log lines, the adapter's own events and its stored state.
 * ListenToMediation connects the handlers, and Initialize calls it before it prepares the ad
 * units. AdsService waits on the close, failure and reward events raised here to learn how a show
 * ended. Load failures also start the pauses that make a kind count as not ready.
 */
using Frostwhirl.Platform.Ads;

namespace Integration.Ads;

// Impressions are not heard here: the analytics listen for them on their own.
public sealed partial class AdNetworkAdapter
{
    private static void Note(string line) => Log.Info($"{LogName} {line}");

    private void ListenToMediation()
    {
        mediation.Started += OnSdkInitializedEvent;
        mediation.RewardedLoaded += OnRewardedVideoLoadedEvent;
        mediation.RewardedLoadFailed += OnRewardedVideoFailedEvent;
        mediation.RewardedPlayFailed += OnRewardedVideoFailedToPlayEvent;
        mediation.RewardedClosed += OnRewardedVideoClosedEvent;
        mediation.RewardedShown += OnRewardedVideoShownEvent;
        mediation.RewardEarned += OnRewardedVideoReceivedRewardEvent;
        mediation.InterstitialLoaded += OnInterstitialLoadedEvent;
        mediation.InterstitialFailed += OnInterstitialFailedEvent;
        mediation.InterstitialDismissed += OnInterstitialDismissedEvent;
        mediation.BannerLoaded += OnBannerLoaded;
        mediation.BannerFailed += OnBannerFailed;
        mediation.ConsentChanged += OnConsentStatusChangedEvent;
    }

    /// <summary>
    /// The first rewarded and interstitial adverts are requested here, once the mediation reports
    /// that it has started.
    /// </summary>
    private void OnSdkInitializedEvent(string unit)
    {
        Note($"inited {unit}");
        LoadRewarded();
        LoadInterstitial();
        // Applies the choice that ShareData stored while the mediation was not running. If none
        // was made, the field is still false and consent is revoked.
        ShareData(_shareData);
    }

    private static void OnRewardedVideoLoadedEvent(string unit) => Note($"rewarded loaded {unit}");

    private void OnRewardedVideoFailedEvent(string unit, string error)
    {
        // The pause begins before the event is raised, so listeners already find
        // IsRewardedAvailable false.
        StartDelayOnRewardedFailed();
        Note($"rewarded loading failed {unit} with error {error}");
        RewardedFailedEvent?.Invoke(error);
    }

    /// <summary>
    /// Raises the same event as a failed load but starts no pause, so the next rewarded advert is
    /// not held back by this handler.
    /// </summary>
    private void OnRewardedVideoFailedToPlayEvent(string unit, string error)
    {
        Note($"rewarded play failed {unit} with error {error}");
        RewardedFailedEvent?.Invoke(error);
    }

    private void OnRewardedVideoClosedEvent(string unit)
    {
        Note($"rewarded closed {unit} ");
        RewardedCloseEvent?.Invoke();
    }

    private static void OnRewardedVideoShownEvent(string unit) => Note($"rewarded shown {unit} ");

    private void OnRewardedVideoReceivedRewardEvent(string unit, AdReward reward)
    {
        Note($"rewarded receive event {unit} with label {reward.Label} amount {reward.Amount}");
        // Passes on the unit only; the reward's label and amount go no further than the log.
        RewardedRewardedEvent?.Invoke(unit);
    }

    private void OnInterstitialLoadedEvent(string unit)
    {
        Note($"inter loaded {unit} ");
        InterstitialAdReadyEvent?.Invoke();
    }

    private void OnInterstitialFailedEvent(string unit, string error)
    {
        // Interstitials have a single failure event, so each failure reported through it starts
        // the pause.
        StartDelayOnInterstitialFailed();
        Note($"inter failed {unit} with error {error}");
        InterstitialFailedEvent?.Invoke();
    }

    private void OnInterstitialDismissedEvent(string unit)
    {
        Note($"inter dismissed {unit}");
        InterstitialCloseEvent?.Invoke();
    }

    private void OnBannerLoaded(string unit, float height)
    {
        Note($"banner loaded {unit} with height {height}");
        // From now on LoadBanner makes no more requests, and ShowBanner changes visibility instead
        // of loading.
        _bannerLoaded = true;
    }

    private static void OnBannerFailed(string unit, string error) => Note($"banner failed {unit} with error {error}");

    /// <summary>
    /// Logs the new status only; the adapter's stored choice is changed by ShareData alone.
    /// </summary>
    private static void OnConsentStatusChangedEvent(AdConsent old, AdConsent status, bool canCollect) =>
        Note($"consent status {status}");
}
