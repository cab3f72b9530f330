using Ads.Service.Analytics;
using Ads.Service.Display;
using Frostwhirl.Platform;

namespace Ads.Service.Mediation;

/// <summary>The world's one adapter and one impression bridge. The first request decides the settings and the sink.</summary>
public static class LibraryAdapterFactory
{
    public static ILibraryAdsAdapter Adapter =>
        World.Current.Find<ILibraryAdsAdapter>()
        ?? World.Current.Provide<ILibraryAdsAdapter>(
            new LibraryAdNetworkAdapter(Outside.Ads, AdsKeyStorage.GetSettingsKeys())
        );

    public static LibraryAdsAnalytics GetAnalytics(IAdsAnalytics sink) =>
        World.Current.Find<LibraryAdsAnalytics>() ?? World.Current.Provide(new LibraryAdsAnalytics(Adapter, sink));
}

/// <summary>A display front that brings the mediation's adapter with it.</summary>
public sealed class LibraryAdsDisplayService : AdsDisplayService
{
    public LibraryAdsDisplayService() => AdsModelInstaller.InstallAdapter(LibraryAdapterFactory.Adapter);
}

/// <summary>An analytics front that also hears of the mediation's impressions.</summary>
public sealed class LibraryAdsAnalyticsService : AdsAnalyticsService
{
    public LibraryAdsAnalyticsService() => LibraryAdapterFactory.GetAnalytics(this);
}
