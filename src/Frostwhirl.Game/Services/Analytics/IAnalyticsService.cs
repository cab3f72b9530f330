using GDPR;
using Statnova.Base;

namespace Integration.Analytics;

/// <summary>A network that gets every ordinary event, with the common parameters.</summary>
public interface IAnalyticsNetwork : IAnalytics, IShareData
{
    void Init();
}

/// <summary>A network that gets only the milestones.</summary>
public interface ICoreAnalyticsNetwork : IAnalytics, IShareData
{
    void Init();
}

public interface IAnalyticsService : IAnalyticsNetwork
{
    void TrackCore(string eventName, Dictionary<string, object?>? parameters = null);
}
