using Ads.Service.Trackers;
using Integration.Connectivity;
using static Ads.Service.InternalAdsServiceModel;

namespace Ads.Service.Accessibility;

/// <summary>Whether an advert may be shown now, by the model as it stands at each question.</summary>
public sealed class AdsAvailableService : IAdsAvailableService
{
    private static AdsTimeTracker Times => AdsTimeTracker.Current;

    public bool IsRewardedAvailable(string placement) =>
        IsAllowed(Config.IsRewardedEnable, Config.RewardedPlacements, placement)
        & Adapter.IsRewardedReady
        & Times.SecondsFromRewardedShow >= 0;

    // Every term is evaluated, so that the first question starts the time tracker whatever its answer.
    public bool IsInterstitialAvailable(string placement) =>
        IsAllowed(Config.IsInterEnabled, Config.InterPlacements, placement)
        & Adapter.IsInterstitialReady
        & Times.SecondsFromInterstitialShow >= Config.InterTimeoutAfterInter
        & Times.SecondsFromRewardedShow >= Config.InterTimeoutAfterReward
        & Times.SecondsFromAppStart >= Config.InterTimeoutAfterOpenApp;

    public bool IsBannerAvailable(string placement) =>
        IsAllowed(Config.IsBannerEnabled, Config.BannerPlacements, placement) & Adapter.IsBannerReady;

    private static bool IsAllowed(bool isEnabled, AdPlacements placements, string placement) =>
        NetworkConnectionTracker.HasConnection && isEnabled && placements.HasPlacement(placement);
}
