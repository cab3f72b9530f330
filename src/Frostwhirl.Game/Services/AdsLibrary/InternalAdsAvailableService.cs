/*
 * Answers whether a placement may show an advert by joining the connection state, the configured
 * switch and placement list, the adapter's readiness and, for full-screen adverts, the time since
 * earlier shows. It requests nothing, so callers load adverts separately. With a default AdsConfig
 * each answer is false.
 */
using Ads.Service.Trackers;
using Integration.Connectivity;
using static Ads.Service.InternalAdsServiceModel;

namespace Ads.Service.Accessibility;

/// <summary>Whether an advert may be shown now, by the model as it stands at each question.</summary>
public static class InternalAdsAvailableService
{
    private static AdsTimeTracker Times => AdsTimeTracker.Current;

    // Every term is evaluated, so that the first question starts both trackers whatever its answer.
    public static bool IsRewardedAvailable(string placement) =>
        NetworkConnectionTracker.HasConnection & RewardedAvailable(placement);

    public static bool IsInterstitialAvailable(string placement) =>
        NetworkConnectionTracker.HasConnection & InterstitialAvailable(placement);

    public static bool IsBannerAvailable(string placement) =>
        NetworkConnectionTracker.HasConnection & BannerAvailable(placement);

    private static bool RewardedAvailable(string placement) =>
        Config.IsRewardedEnable
        & Config.RewardedPlacements.HasPlacement(placement)
        & Adapter.IsRewardedReady
        & Times.SecondsFromRewardedShow >= 0;

    /// <summary>
    /// A wait that is exactly over passes. With waits of 30 s after an interstitial and 60 s after
    /// a reward, 40 s and 50 s since them give false, as the reward's wait still has 10 s to run.
    /// </summary>
    private static bool InterstitialAvailable(string placement) =>
        Config.IsInterEnabled
        & Config.InterPlacements.HasPlacement(placement)
        & Adapter.IsInterstitialReady
        & Times.SecondsFromInterstitialShow >= Config.InterTimeoutAfterInter
        & Times.SecondsFromRewardedShow >= Config.InterTimeoutAfterReward
        & Times.SecondsFromAppStart >= Config.InterTimeoutAfterOpenApp;

    private static bool BannerAvailable(string placement) =>
        Config.IsBannerEnabled & Config.BannerPlacements.HasPlacement(placement) & Adapter.IsBannerReady;
}
