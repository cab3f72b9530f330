/*
 * Holds the three parts that the rest of the library looks up, in one object kept by the current
 * world. Installing replaces a part at once for readers that ask each time, such as the
 * availability rules, but a display core that already exists keeps its old adapter and sink.
 */
using Ads.Service.Analytics;
using Ads.Service.Display;

namespace Ads.Service;

/// <summary>The configuration, adapter and analytics sink that the library works over in this world.</summary>
public static class InternalAdsServiceModel
{
    /// <summary>
    /// The substitute is stored, so the error is logged on the first read and not on later ones.
    /// </summary>
    public static AdsConfig Config => Active.Config ??= MissingConfig();
    public static IAdsAdapter Adapter => Active.Adapter;
    public static IAdsAnalytics Analytics => Active.Analytics;

    private static Installed Active => World.Current.Get<Installed>();

    public static void InstallAdsConfig(AdsConfig config) => Active.Config = config;

    public static void InstallAdsAdapter(IAdsAdapter adapter) => Active.Adapter = adapter;

    public static void InstallAdsAnalytics(IAdsAnalytics analytics) => Active.Analytics = analytics;

    private static AdsConfig MissingConfig()
    {
        Log.Error("Stored config is null. Create instance of new AdsConfig");
        return new AdsConfig();
    }

    private sealed class Installed
    {
        public AdsConfig? Config { get; set; }
        public IAdsAdapter Adapter { get; set; } = new DefaultAdsAdapter();
        public IAdsAnalytics Analytics { get; set; } = new DefaultAdsAnalytics();
    }
}
