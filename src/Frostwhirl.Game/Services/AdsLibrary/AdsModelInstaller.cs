using Ads.Service.Analytics;
using Ads.Service.Display;

namespace Ads.Service;

/// <summary>Fills the library's model. The display core keeps the adapter and the sink that it first finds there.</summary>
public static class AdsModelInstaller
{
    public static void InstallConfig(AdsConfig config) => InternalAdsServiceModel.InstallAdsConfig(config);

    public static void InstallAdapter(IAdsAdapter adapter) => InternalAdsServiceModel.InstallAdsAdapter(adapter);

    public static void InstallAnalytics(IAdsAnalytics analytics) =>
        InternalAdsServiceModel.InstallAdsAnalytics(analytics);
}
