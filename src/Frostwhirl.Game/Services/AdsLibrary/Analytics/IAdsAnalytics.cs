namespace Ads.Service.Analytics;

/// <summary>Where the library's events go.</summary>
public interface IAdsAnalytics
{
    void Track(string eventName, Dictionary<string, object?>? parameters = null);
}

public interface IAdsAnalyticsService : IAdsAnalytics, IAdsService;

/// <summary>The sink until another is installed. It drops every event.</summary>
public sealed class DefaultAdsAnalytics : IAdsAnalytics
{
    public void Track(string eventName, Dictionary<string, object?>? parameters = null) =>
        Log.Info($"Default analytics event track without send : {eventName}");
}

/// <summary>Passes each event to whichever sink the model then holds.</summary>
public class AdsAnalyticsService : IAdsAnalyticsService
{
    public void Track(string eventName, Dictionary<string, object?>? parameters = null) =>
        InternalAdsServiceModel.Analytics.Track(eventName, parameters);
}
