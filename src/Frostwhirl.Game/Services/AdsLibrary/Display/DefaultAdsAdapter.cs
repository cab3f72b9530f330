/*
 * Answers the adapter contract with nothing, so the library can run before a real network is
 * installed. As nothing is ever ready, availability questions come out false, and a full-screen
 * show ends at once with false after a load request that does nothing. A display core created
 * while this is in the model keeps it, even if another adapter is installed later.
 */
namespace Ads.Service.Display;

/// <summary>Stands in until a real adapter is installed: never ready, and does nothing.</summary>
public sealed class DefaultAdsAdapter : IAdsAdapter
{
#pragma warning disable CS0067 // Never raised, as nothing ever happens.
    public event Action? InterstitialAdReadyEvent;
    public event Action? InterstitialAdOpenEvent;
    public event Action? InterstitialAdCloseEvent;
    public event Action<string>? InterstitialAdFailEvent;
    public event Action<bool>? RewardedVideoAvailabilityChangedEvent;
    public event Action? RewardedCloseEvent;
    public event Action<string>? RewardedFailEvent;
    public event Action? RewardedSuccessEvent;
    public event Action? BannerLoadSuccessEvent;
    public event Action<string>? BannerLoadFailEvent;
#pragma warning restore CS0067

    public bool IsAdapterInitialized => false;
    public bool IsInterstitialReady => false;
    public bool IsRewardedReady => false;
    public bool IsBannerReady => false;

    public void Initialize() { }

    public void RunAdapter() { }

    public void ShareData(bool status) { }

    public void LoadInterstitial() { }

    public void ShowInterstitial() { }

    public void LoadRewarded() { }

    public void ShowRewarded() { }

    public void LoadBanner() { }

    public void ShowBanner() { }

    public void HideBanner() { }
}
