/*
 * Translates between the library's adapter contract and the ad mediation. Initialize subscribes
 * and prepares the units, RunAdapter starts the mediation, and its Started event then requests a
 * rewarded and an interstitial advert and applies the stored consent. From then on the mediation's
 * events are passed on as the library's own. Two flags track the banner, because it may be asked
 * for, loaded and hidden in varying order.
 */
using Ads.Service.Display;
using Frostwhirl.Platform;
using Frostwhirl.Platform.Ads;

namespace Ads.Service.Mediation;

public interface ILibraryAdsAdapter : IAdsAdapter
{
    /// <summary>With the ad unit.</summary>
    event Action<string, AdImpression>? OnImpressionEvent;
}

/// <summary>Drives three ad units through the ad mediation. Until that has started, it asks nothing of it.</summary>
public sealed class LibraryAdNetworkAdapter(IAdMediation mediation, LibraryAdsSettings settings) : ILibraryAdsAdapter
{
    /// <summary>
    /// False until ShareData is called, so a start without a choice sends false as the consent.
    /// </summary>
    private bool _shareData;
    private bool _isInit;
    /// <summary>
    /// Set by the first banner that loads and not cleared afterwards, so a hidden banner can be
    /// shown again without a request.
    /// </summary>
    private bool _bannerLoaded;
    private bool _bannerShown;

    public event Action<string, AdImpression>? OnImpressionEvent;
    public event Action? BannerLoadSuccessEvent;
    public event Action<string>? BannerLoadFailEvent;
    public event Action? InterstitialAdReadyEvent;
    public event Action? InterstitialAdOpenEvent;
    public event Action? InterstitialAdCloseEvent;
    public event Action<string>? InterstitialAdFailEvent;
    public event Action<bool>? RewardedVideoAvailabilityChangedEvent;
    public event Action? RewardedCloseEvent;
    public event Action<string>? RewardedFailEvent;
    public event Action? RewardedSuccessEvent;

    /// <summary>
    /// Chosen once, at construction, so that the unit prepared is the one later requested and
    /// shown.
    /// </summary>
    public string BannerUnit { get; } = DeviceChecker.IsTablet() ? settings.BannerUnitTablet : settings.BannerUnitPhone;

    // The mediation refuses units that were never prepared, so being started is not enough.
    public bool IsAdapterInitialized => mediation.IsStarted && _isInit;
    public bool IsInterstitialReady => IsAdapterInitialized && mediation.IsReady(settings.InterUnit);
    public bool IsRewardedReady => IsAdapterInitialized && mediation.IsReady(settings.RewardUnit);
    /// <summary>
    /// True before any banner has loaded, since ShowBanner can itself request one.
    /// </summary>
    public bool IsBannerReady => IsAdapterInitialized;

    public void Initialize()
    {
        if (_isInit)
            return;

        // Listening comes before the preparation so that no event from it is missed, and the guard
        // above keeps a second call from doubling each handler.
        Listen();
        mediation.Prepare(AdKind.Rewarded, settings.RewardUnit);
        mediation.Prepare(AdKind.Interstitial, settings.InterUnit);
        mediation.Prepare(AdKind.Banner, BannerUnit);
        Outside.AttributionTracker.ReportAdRevenue(mediation);
        // Set last, as it opens the way to requests and shows, which need prepared units.
        _isInit = true;
    }

    public void RunAdapter() => AdMediationSetup.Find()?.StartUp(mediation);

    /// <summary>A choice made before the mediation has started is applied when it does.</summary>
    public void ShareData(bool status)
    {
        _shareData = status;
        if (mediation.IsStarted)
            mediation.SetConsent(status);
    }

    public void LoadInterstitial() => Request(settings.InterUnit);

    public void LoadRewarded() => Request(settings.RewardUnit);

    public void ShowInterstitial()
    {
        if (IsInterstitialReady)
            mediation.Show(settings.InterUnit);
    }

    public void ShowRewarded()
    {
        if (IsRewardedReady)
            mediation.ShowForFirstReward(settings.RewardUnit);
    }

    public void LoadBanner()
    {
        if (!_bannerLoaded)
            Request(BannerUnit);
    }

    public void ShowBanner()
    {
        // Before the start the wish is not remembered, so the caller must ask again. A wish whose
        // banner has not loaded passes, so a repeated call requests it again after a failure.
        if (!IsAdapterInitialized || (_bannerLoaded && _bannerShown))
            return;

        _bannerShown = true;
        if (_bannerLoaded)
            mediation.SetBannerVisible(BannerUnit, true);
        else
            LoadBanner();
    }

    public void HideBanner()
    {
        if (_bannerShown)
            mediation.SetBannerVisible(BannerUnit, false);
        // Hiding during a load clears the wish, so the banner stays hidden when it arrives.
        _bannerShown = false;
    }

    private void Request(string unit)
    {
        if (IsAdapterInitialized)
            mediation.Request(unit);
    }

    private void Listen()
    {
        mediation.Started += _ =>
        {
            LoadRewarded();
            LoadInterstitial();
            mediation.SetConsent(_shareData);
        };
        mediation.RewardedLoaded += _ => RewardedVideoAvailabilityChangedEvent?.Invoke(true);
        // Load and play failures share one event, so a listener has only the error text to tell
        // them apart.
        mediation.RewardedLoadFailed += (_, error) => RewardedFailEvent?.Invoke(error);
        mediation.RewardedPlayFailed += (_, error) => RewardedFailEvent?.Invoke(error);
        mediation.RewardedClosed += _ => RewardedCloseEvent?.Invoke();
        mediation.RewardEarned += (_, _) => RewardedSuccessEvent?.Invoke();
        mediation.InterstitialLoaded += _ => InterstitialAdReadyEvent?.Invoke();
        mediation.InterstitialShown += _ => InterstitialAdOpenEvent?.Invoke();
        mediation.InterstitialFailed += (_, error) => InterstitialAdFailEvent?.Invoke(error);
        mediation.InterstitialDismissed += _ => InterstitialAdCloseEvent?.Invoke();
        mediation.BannerLoaded += (_, _) =>
        {
            // A banner that was only preloaded arrives hidden; one that ShowBanner asked for
            // arrives visible.
            mediation.SetBannerVisible(BannerUnit, _bannerShown);
            _bannerLoaded = true;
            BannerLoadSuccessEvent?.Invoke();
        };
        mediation.BannerFailed += (_, error) => BannerLoadFailEvent?.Invoke(error);
        mediation.ImpressionTracked += (unit, impression) => OnImpressionEvent?.Invoke(unit, impression);
    }
}
