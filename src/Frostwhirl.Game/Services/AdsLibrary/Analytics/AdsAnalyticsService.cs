namespace Ads.Service.Analytics;

/// <summary>The library's analytics behind an interface. It holds no state, so there may be any number.</summary>
public class AdsAnalyticsService : IAdsAnalyticsService
{
    public void Track(string eventName, Dictionary<string, object?>? parameters = null) =>
        InternalAdsAnalyticsService.Track(eventName, parameters);
}
