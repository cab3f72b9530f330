/*
 * Wraps the mediation behind IAdsAdapter, which AdsService uses. Initialize must run first, as it
 * connects the callbacks and prepares the three units; StartSdk then starts the mediation, whose
 * Started event sets off the first loads and applies the stored consent. Rewarded and interstitial
 * adverts count as ready only outside their failure pauses, while banners follow two flags, for
 * loaded and shown.
 */
using Ads.Service.Mediation;
using Frostwhirl.Platform;
using Frostwhirl.Platform.Ads;

namespace Integration.Ads;

/// <summary>Drives the game's three ad units through the ad mediation. Policy is the ad service's business.</summary>
public sealed partial class AdNetworkAdapter(IAdMediation mediation, ServiceSettings settings) : IAdsAdapter
{
    /// <summary>In milliseconds.</summary>
    private const int DELAY_BETWEEN_AD_FAILURES = 10_000;
    private const string LogName = "MEDIATION";

    /// <summary>
    /// Each kind has its own pause, so a failed rewarded load does not hold back interstitials.
    /// </summary>
    private readonly FailurePause _rewardedPause = new();
    private readonly FailurePause _interstitialPause = new();
    private bool _bannerLoaded;
    private bool _bannerShown;
    /// <summary>
    /// The latest consent choice, kept so that OnSdkInitializedEvent can apply it after the start.
    /// </summary>
    private bool _shareData;

    public event Action? InterstitialAdReadyEvent;
    public event Action? InterstitialCloseEvent;
    public event Action? InterstitialFailedEvent;
    public event Action? RewardedCloseEvent;
    public event Action<string>? RewardedFailedEvent;
    public event Action<string>? RewardedRewardedEvent;

    public bool IsInterstitialReady => IsReady(settings.InterstitialUnit, _interstitialPause);
    public bool IsRewardedAvailable => IsReady(settings.RewardedUnit, _rewardedPause);

    public static bool IsTablet() => DeviceChecker.IsTablet();

    public void Initialize()
    {
        // Listening comes before the units are prepared, so that nothing reported from then on is
        // missed.
        ListenToMediation();
        mediation.Prepare(AdKind.Rewarded, settings.RewardedUnit);
        mediation.Prepare(AdKind.Interstitial, settings.InterstitialUnit);
        mediation.Prepare(AdKind.Banner, settings.BannerUnit);
    }

    /// <summary>
    /// Does nothing when no setup is found.
    /// </summary>
    public void StartSdk() => AdMediationSetup.Find()?.StartUp(mediation);

    /// <summary>A choice made before the mediation has started is applied when it does.</summary>
    public void ShareData(bool status)
    {
        // Stored before the check, so the choice is not lost when the mediation has yet to start.
        _shareData = status;
        if (!mediation.IsStarted)
            return;

        Log.Info($"[{LogName}] {(status ? "grand" : "revoke")} consent");
        mediation.SetConsent(status);
    }

    public void LoadInterstitial() => mediation.Request(settings.InterstitialUnit);

    public void ShowInterstitial() => mediation.Show(settings.InterstitialUnit);

    public void LoadRewarded() => mediation.Request(settings.RewardedUnit);

    public void ShowRewarded() => mediation.ShowForFirstReward(settings.RewardedUnit);

    public void LoadBanner()
    {
        // Skips the request once a banner has loaded, or while the mediation is not running.
        if (!_bannerLoaded && mediation.IsStarted)
            mediation.Request(settings.BannerUnit);
    }

    public void ShowBanner()
    {
        // Leaves before _bannerShown is set, so a call made too early is not remembered and must
        // be repeated after the start.
        if (!mediation.IsStarted)
            return;

        if (!_bannerLoaded)
            LoadBanner();
        else if (!_bannerShown)
            mediation.SetBannerVisible(settings.BannerUnit, true);
        // Set even when the banner was only requested, so a HideBanner during the load still
        // reaches the mediation.
        _bannerShown = true;
    }

    public void HideBanner()
    {
        if (_bannerShown)
            mediation.SetBannerVisible(settings.BannerUnit, false);
        _bannerShown = false;
    }

    public void DestroyBanner() => mediation.DestroyBanner(settings.BannerUnit);

    /// <summary>
    /// The pause is checked first, so for 10 seconds after a failure the unit is not ready whatever
    /// the mediation says.
    /// </summary>
    private bool IsReady(string unit, FailurePause pause) =>
        pause.IsOver && mediation.IsStarted && mediation.IsReady(unit);

    /// <summary>
    /// Not awaited, so the callback goes on at once; the pause has already begun, since Run sets
    /// its flag before its first await.
    /// </summary>
    private void StartDelayOnInterstitialFailed() => _interstitialPause.Run().Forget();

    private void StartDelayOnRewardedFailed() => _rewardedPause.Run().Forget();

    /// <summary>The time after a failure in which a kind counts as not ready. A second failure does not extend it.</summary>
    private sealed class FailurePause
    {
        public bool IsOver { get; private set; } = true;

        public async Task Run()
        {
            IsOver = false;
            // The constant is in milliseconds and the wait in seconds: 10,000 / 1000.0 = 10. With
            // failures at 0 and 6 seconds, the first run still ends the pause at 10.
            await Wait.Seconds(DELAY_BETWEEN_AD_FAILURES / 1000.0);
            IsOver = true;
        }
    }
}
