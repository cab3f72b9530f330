/*
 * Forwards display, availability and analytics calls from one scene component to three small
 * services, and holds no advert state of its own. A caller initialises, then runs the SDK, and
 * asks for availability before each show, as the shows apply no limits of placement or timing. The
 * model must hold the real adapter before the first display call, because the core fixes its
 * adapter when it is created.
 */
using Ads.Service.Accessibility;
using Ads.Service.Analytics;
using Ads.Service.Display;

namespace Ads.Service;

/// <summary>The whole library behind one scene component.</summary>
public abstract class AdsSingletonService<T>
    : Singleton<T>,
        IAdsDisplayService,
        IAdsAvailableService,
        IAdsAnalyticsService
    where T : Component, new()
{
    private readonly AdsDisplayService _display = new();
    private readonly AdsAvailableService _available = new();
    private readonly AdsAnalyticsService _analytics = new();

    public bool IsInitialized => _display.IsInitialized;

    public void Initialize() => _display.Initialize();

    public void RunSDK() => _display.RunSDK();

    public void ShareData(bool status) => _display.ShareData(status);

    public Task<bool> ShowRewardedAsync(string placement) => _display.ShowRewardedAsync(placement);

    public Task<bool> ShowInterstitialAsync(string placement) => _display.ShowInterstitialAsync(placement);

    public void ShowBanner() => _display.ShowBanner();

    public void HideBanner() => _display.HideBanner();

    /// <summary>
    /// The loads go straight to the core because IAdsDisplayService has none; a unit that is
    /// already ready is not requested again.
    /// </summary>
    public void LoadBanner() => InternalAdsDisplayService.Current.LoadBanner();

    public void LoadRewarded() => InternalAdsDisplayService.Current.LoadRewarded();

    public void LoadInterstitial() => InternalAdsDisplayService.Current.LoadInterstitial();

    public bool IsRewardedAvailable(string placement) => _available.IsRewardedAvailable(placement);

    public bool IsInterstitialAvailable(string placement) => _available.IsInterstitialAvailable(placement);

    public bool IsBannerAvailable(string placement) => _available.IsBannerAvailable(placement);

    public void Track(string eventName, Dictionary<string, object?>? parameters = null) =>
        _analytics.Track(eventName, parameters);
}
