/*
 * Fills a container with what cross-promotion needs: the geolocation lookup, the banner
 * repository, the video cache and the analytics. The repository and the cache controller are bound
 * once and shared, while models and controllers are made per use.
 */
using Corvane.CrossPromo;
using Corvane.CrossPromo.Analytics;
using Frostwhirl.Engine.Injection;
using Integration.Analytics;
using Statnova.Base;
using Statnova.Utils.Geolocation;

namespace Installers;

/// <summary>For the context that holds the lobby, whose view is handed a controller of its own.</summary>
public sealed class CrossPromoInstaller(ICrossPromoConfig crossPromoConfig) : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Single<GeolocationManager>();
        container.Single<CrossPromoAnalytics>();
        container.Instance(crossPromoConfig);
        container.PerUse<CrossPromoCacheStorage>();
        container.Single<CrossPromoCacheController>();
        container.Single<CrossPromoRepository>();
        // A model holds one slot's pick, its counters and its HasShown flag; if slots shared one,
        // impressions in one would use up the other's limit.
        container.PerUse<CrossPromoModel>();
        container.PerUse<CrossPromoController>();
        container.Single<CrossPromoFeatureProcessor>();
        container.Single<ICrossPromoFeatureSelector, CrossPromoFeatureSelector>();
        container.Single<IGameStatsProvider, GameStatsProvider>();
        container.Single<ICrossPromoAnalytics, CrossPromoAttributionAnalytics>();
        container.Single<IAnalytics, CrossPromoAnalyticsService>();
        container.Single<CrossPromoStorage>();
    }
}
