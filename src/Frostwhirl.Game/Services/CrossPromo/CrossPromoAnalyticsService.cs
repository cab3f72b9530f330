using Statnova.Base;

namespace Integration.Analytics;

/// <summary>Passes the cross-promotion's events to the game's analytics.</summary>
public sealed class CrossPromoAnalyticsService(IAnalyticsService analyticsService) : IAnalytics
{
    public void Track(string eventName, Dictionary<string, object?>? parameters = null) =>
        analyticsService.Track(eventName, parameters);
}
