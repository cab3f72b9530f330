namespace Ads.Service.Analytics;

/// <summary>Passes each event to whichever sink the model then holds.</summary>
public static class InternalAdsAnalyticsService
{
    public static void Track(string eventName, Dictionary<string, object?>? parameters = null) =>
        InternalAdsServiceModel.Analytics.Track(eventName, parameters);
}
