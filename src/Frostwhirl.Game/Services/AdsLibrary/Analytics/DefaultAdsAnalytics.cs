namespace Ads.Service.Analytics;

/// <summary>The sink until another is installed. It drops every event.</summary>
public sealed class DefaultAdsAnalytics : IAdsAnalytics
{
    public void Track(string eventName, Dictionary<string, object?>? parameters = null) =>
        Log.Info($"Default analytics event track without send : {eventName}");
}
