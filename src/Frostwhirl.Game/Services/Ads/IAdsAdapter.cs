using GDPR;

namespace Integration.Ads;

/// <summary>Everything about adverts that depends on the ad network.</summary>
public interface IAdsAdapter : IShareData
{
    event Action? InterstitialAdReadyEvent;
    event Action? InterstitialCloseEvent;
    event Action? InterstitialFailedEvent;
    event Action? RewardedCloseEvent;

    /// <summary>A video failed to load or to play; with the error.</summary>
    event Action<string>? RewardedFailedEvent;

    /// <summary>The reward was granted; with the ad unit.</summary>
    event Action<string>? RewardedRewardedEvent;

    bool IsInterstitialReady { get; }
    bool IsRewardedAvailable { get; }

    void Initialize();

    /// <summary>Does nothing once the network runs.</summary>
    void StartSdk();

    void LoadInterstitial();

    void ShowInterstitial();

    void LoadRewarded();

    void ShowRewarded();

    void LoadBanner();

    /// <summary>Requests the banner first if need be.</summary>
    void ShowBanner();

    void HideBanner();

    void DestroyBanner();
}
