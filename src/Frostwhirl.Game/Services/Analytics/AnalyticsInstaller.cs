/*
 * Hands the outside trackers to the container, then binds the services that use them. The networks
 * bound to IAnalyticsNetwork and ICoreAnalyticsNetwork make up the two lists that AnalyticsService
 * takes, so the interface chosen here decides whether a network gets ordinary events or
 * milestones.
 */
using Core.Data;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Platform;

namespace Integration.Analytics;

/// <summary>Binds the analytics, and registers the game's save records, which they are the first to read.</summary>
public sealed class AnalyticsInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Instance(Outside.ProductTracker);
        container.Instance(Outside.AppStatsTracker);
        container.Instance(Outside.SocialTracker);
        container.Instance(Outside.CloudTracker);
        container.Instance(Outside.AttributionTracker);
        // The callbacks must sit on a scene object, because AttributionAnalyticsNetwork.Init looks
        // them up in the loaded scenes.
        container.Instance(container.Home.Object.Child("Attribution").Add(new AttributionTrackerCallbacks()));

        container.PerUse<CloudAnalyticsService>();
        container.Single<CommonParametersProvider>();
        container.Single<IAnalyticsService, AnalyticsService>();
        container.Single<IAnalyticsNetwork, ProductAnalyticsNetwork>();
        container.Single<IAnalyticsNetwork, AppStatsAnalyticsNetwork>();
        container.Single<IAnalyticsNetwork, SocialAnalyticsNetwork>();
        container.Single<ICoreAnalyticsNetwork, CloudAnalyticsNetwork>();
        container.Single<ICoreAnalyticsNetwork, AttributionAnalyticsNetwork>();
        container.Single<GameAnalytics>();
        container.Single<AnalyticXDays>().WithInterfaces();

        // This resolves at once, not on first use, so whatever DataContainer needs must be bound
        // before this point.
        container.Resolve<DataContainer>().RegisterSaveable(new AnalyticsData()).RegisterGameRecords();
    }
}
