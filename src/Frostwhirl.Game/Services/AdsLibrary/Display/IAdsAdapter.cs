/*
 * Sets out what the library needs from an ad network, split by advert kind and joined in one
 * adapter. Loads and shows return nothing; their results arrive through the events, which
 * InternalAdsDisplayService turns into awaitable outcomes for full-screen adverts.
 */
namespace Ads.Service.Display;

public interface IAdsInterstitial
{
    event Action? InterstitialAdReadyEvent;
    event Action? InterstitialAdOpenEvent;
    event Action? InterstitialAdCloseEvent;
    event Action<string>? InterstitialAdFailEvent;

    bool IsInterstitialReady { get; }

    void LoadInterstitial();

    void ShowInterstitial();
}

public interface IAdsRewarded
{
    event Action<bool>? RewardedVideoAvailabilityChangedEvent;
    event Action? RewardedCloseEvent;
    event Action<string>? RewardedFailEvent;
    /// <summary>
    /// May come before the close or shortly after it, so a close alone does not mean that no reward
    /// was earned.
    /// </summary>
    event Action? RewardedSuccessEvent;

    bool IsRewardedReady { get; }

    void ShowRewarded();

    void LoadRewarded();
}

public interface IAdsBanner
{
    event Action? BannerLoadSuccessEvent;
    event Action<string>? BannerLoadFailEvent;

    bool IsBannerReady { get; }

    void HideBanner();

    void ShowBanner();

    void LoadBanner();
}

/// <summary>The library's view of an ad network. A failure event carries the network's error text.</summary>
public interface IAdsAdapter : IAdsInterstitial, IAdsRewarded, IAdsBanner, IDataSharable
{
    bool IsAdapterInitialized { get; }

    void Initialize();

    void RunAdapter();
}
