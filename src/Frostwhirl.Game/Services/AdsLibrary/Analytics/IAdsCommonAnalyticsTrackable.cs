namespace Ads.Service.Analytics;

/// <summary>The moments of a show. A "start" is its beginning, and a "show" its successful end.</summary>
public interface IAdsCommonAnalyticsTrackable : IAdsService
{
    void TrackInterstitialStart(string placement);

    void TrackInterstitialShow(string placement);

    void TrackInterstitialFail(string placement, string error);

    void TrackRewardedStart(string placement);

    void TrackRewardedCancel(string placement);

    void TrackRewardedFail(string placement, string error);

    void TrackRewardedShow(string placement);
}
