/*
 * Holds two flags on the instance that the current world hands out; both start false and keep the
 * last status that their setter was given.
 */
namespace Ads.Service.Trackers;

/// <summary>What the library has been allowed in this run.</summary>
public sealed class AdsPermissionTracker
{
    public static AdsPermissionTracker Current => World.Current.Get<AdsPermissionTracker>();

    public bool IsServiceRunnable { get; private set; }
    public bool IsConsentReceive { get; private set; }

    public void SetServiceRunnableStatus(bool status) => IsServiceRunnable = status;

    public void SetServiceConsentStatus(bool status) => IsConsentReceive = status;
}
