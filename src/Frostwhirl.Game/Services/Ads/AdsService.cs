using Core.Data;
using Frostwhirl.Engine.Injection;
using GDPR;
using Integration.Analytics;
using Integration.Connectivity;
using Integration.Remote;
using Integration.Session;

namespace Integration.Ads;

/// <summary>The game's one way to adverts: it starts the ad network when it may, and decides what is shown when.</summary>
public sealed partial class AdsService : IStartingService
{
    private readonly IAdsAdapter _adsAdapter;
    private readonly GameRemoteConfig _gameRemoteConfig;
    private readonly DataContainer _dataContainer;
    private readonly GameAnalytics _gameAnalytics;
    private readonly UpdateAppService _updateAppService;
    private readonly ConnectivityService _connectivityService;

    public AdsService(
        IAdsAdapter adsAdapter,
        GameRemoteConfig gameRemoteConfig,
        DataContainer dataContainer,
        GameAnalytics gameAnalytics,
        UpdateAppService updateAppService,
        ConnectivityService connectivityService
    )
    {
        _adsAdapter = adsAdapter;
        _gameRemoteConfig = gameRemoteConfig;
        _dataContainer = dataContainer;
        _gameAnalytics = gameAnalytics;
        _updateAppService = updateAppService;
        _connectivityService = connectivityService;

        adsAdapter.InterstitialAdReadyEvent += InterstitialAdReadyEvent;
        connectivityService.ConnectivityChanged += InternetConnectivityChanged;
        GdprController.ShareAdvertisementDataValueSet += ShareAdvertisementDataValueSet;
        GdprController.PrivacyPolicyAccepted += StartSdk;
    }

    public event Action? OnInterstitialReady;

    /// <summary>An interstitial has ended, closed or failed.</summary>
    public event Action? OnInterstitialClose;

    /// <summary>A reward was granted; with the ad unit.</summary>
    public event Action<string>? OnRewardedPlacement;

    public void Initialize()
    {
        _adsAdapter.Initialize();
        NetworkConnectionTracker.OnConnectivityChangedEvent += OnConnectivityChangedEvent;
    }

    public bool RewardedAvailable() => _gameRemoteConfig.RewardedEnabled && _adsAdapter.IsRewardedAvailable;

    public bool InterstitialReady() => _gameRemoteConfig.InterEnabled && _adsAdapter.IsInterstitialReady;

    /// <summary>Starts the ad network, if there is a connection.</summary>
    public void StartSdk()
    {
        if (_connectivityService.HasConnection)
            _adsAdapter.StartSdk();
    }

    /// <summary>Shows the banner, unless adverts are resting after an update.</summary>
    public void TryShowBanner()
    {
        if (_updateAppService.IsAdsAvailable())
            ShowBanner();
    }

    public void ShowBanner() => _adsAdapter.ShowBanner();

    public void HideBanner() => _adsAdapter.HideBanner();

    public void DestroyBanner() => _adsAdapter.DestroyBanner();

    public void ShareAdvertisementDataValueSet(bool status) => _adsAdapter.ShareData(status);

    private void InterstitialAdReadyEvent() => OnInterstitialReady?.Invoke();

    private void RewardedVideoAdRewardedEvent(string unit) => OnRewardedPlacement?.Invoke(unit);

    // This road does not wait for consent: until it comes, the network runs with consent revoked.
    private void OnConnectivityChangedEvent(bool connected)
    {
        if (!connected)
            return;

        StartSdk();
        _adsAdapter.LoadInterstitial();
        _adsAdapter.LoadRewarded();
    }

    private void InternetConnectivityChanged()
    {
        if (GdprRoot.GdprInstance is { IsPrivacyPolicyAccepted: true })
            StartSdk();
    }
}
