/*
 * Turns the moments of a show into named events with a placement and, for failures, a reason, and
 * hands them to the sink given at construction. The start of an interstitial may add a milestone
 * event, decided by the running count and the configured steps.
 */
using Ads.Service.Trackers;
using static Ads.Service.Analytics.CommonAdsEvents;

namespace Ads.Service.Analytics;

public sealed class CommonAdsAnalyticsService(IAdsAnalytics analyticsService) : IAdsCommonAnalyticsTrackable
{
    /// <summary>The counter already includes this interstitial, so the first one ever is milestone 1.</summary>
    public void TrackInterstitialStart(string placement)
    {
        Track(AD_INTERSTITIAL_START, placement);
        // With steps 1 and 5, the fifth interstitial sends ad_performed_inter_5 after its start
        // event, without parameters; the fourth sends only the start.
        var count = AdsPerformTracker.InterstitialCounter;
        if (ShouldSendInterPerformEvent(count))
            analyticsService.Track(AD_PERFORMED_INTER + count);
    }

    public void TrackInterstitialShow(string placement) => Track(AD_INTERSTITIAL_SHOW, placement);

    public void TrackInterstitialFail(string placement, string error) => Track(AD_INTERSTITIAL_FAIL, placement, error);

    public void TrackRewardedStart(string placement) => Track(AD_REWARDED_START, placement);

    public void TrackRewardedCancel(string placement) => Track(AD_REWARDED_CANCEL, placement);

    public void TrackRewardedFail(string placement, string error) => Track(AD_REWARDED_FAIL, placement, error);

    public void TrackRewardedShow(string placement) => Track(AD_REWARDED_SHOW, placement);

    private static bool ShouldSendInterPerformEvent(int count) =>
        InternalAdsServiceModel.Config.InterPerformSteps.Contains(count);

    private void Track(string eventName, string placement, string? error = null)
    {
        var parameters = new Dictionary<string, object?> { [CommonAdsParameters.PLACEMENT] = placement };
        // Only the two fail methods pass an error, so the other events lack this key.
        if (error is not null)
            parameters[CommonAdsParameters.FAIL_REASON] = error;
        analyticsService.Track(eventName, parameters);
    }
}
