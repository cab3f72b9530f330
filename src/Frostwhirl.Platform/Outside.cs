/*
 * Finds or makes the outside services on demand and keeps them in the current world, so later
 * calls in that world get the same object. The properties go through Get, which looks for what the
 * world holds before it runs the factory. One service can call for another: making Web first
 * brings in Settings.
 */
using Frostwhirl.Platform.Ads;
using Frostwhirl.Platform.Notifications;
using Frostwhirl.Platform.Remote;
using Frostwhirl.Platform.Review;
using Frostwhirl.Platform.Tracking;
using Frostwhirl.Platform.Web;

namespace Frostwhirl.Platform;

/// <summary>
/// The current world's outside services. Each is the local implementation, unless the host provided the world with
/// another before its first use.
/// </summary>
public static class Outside
{
    public static ServiceSettings Settings => Get(static () => ServiceSettings.Load(World.Current.DataFolder));
    public static WebGateway Web => Get(static () => new WebGateway(Settings));
    public static IRemoteSettings RemoteSettings => Get<IRemoteSettings>(static () => new WebRemoteSettings());
    public static IAdMediation Ads => Get<IAdMediation>(static () => World.Current.Get<HouseAdMediation>());
    public static IStoreReview StoreReview => Get<IStoreReview>(static () => new NoStoreReview());
    public static IProductTracker ProductTracker => Get<IProductTracker>(static () => new LocalProductTracker());
    public static IAppStatsTracker AppStatsTracker => Get<IAppStatsTracker>(static () => new LocalAppStatsTracker());
    public static ISocialTracker SocialTracker => Get<ISocialTracker>(static () => new LocalSocialTracker());
    public static ICloudTracker CloudTracker => Get<ICloudTracker>(static () => new LocalCloudTracker());

    public static IAttributionTracker AttributionTracker =>
        Get<IAttributionTracker>(static () => new LocalAttributionTracker());

    /// <summary>
    /// The desktop notifier is only looked for, not made here, since TimedNotifications accepts
    /// null.
    /// </summary>
    public static ILocalNotifications Notifications =>
        Get<ILocalNotifications>(static () =>
            new TimedNotifications(World.Current, World.Current.Find<DesktopNotifier>())
        );

    /// <summary>
    /// The lookup goes by T, so a property names the interface explicitly: inferred from the
    /// lambda, T would be the local class, and a host's own implementation would be missed.
    /// </summary>
    private static T Get<T>(Func<T> make)
        where T : class => World.Current.Find<T>() ?? World.Current.Provide(make());
}
