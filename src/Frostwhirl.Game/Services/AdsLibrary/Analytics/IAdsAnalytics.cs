namespace Ads.Service.Analytics;

/// <summary>Where the library's events go.</summary>
public interface IAdsAnalytics
{
    void Track(string eventName, Dictionary<string, object?>? parameters = null);
}

public interface IAdsAnalyticsService : IAdsAnalytics, IAdsService;
