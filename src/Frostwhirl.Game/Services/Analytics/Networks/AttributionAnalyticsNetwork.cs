/*
 * Sends the milestones to the attribution tracker, which Init starts with the callbacks component
 * found in the scenes, if there is one. ShareData inverts the status, since the tracker has a stop
 * switch.
 */
using System.Globalization;
using Frostwhirl.Platform;
using Frostwhirl.Platform.Device;
using Frostwhirl.Platform.Tracking;

namespace Integration.Analytics;

public sealed class AttributionAnalyticsNetwork(IAttributionTracker tracker) : ICoreAnalyticsNetwork
{
    public void Init()
    {
        tracker.IsVerbose = DeviceInfo.Current.IsDebugBuild;
        tracker.Start(
            Outside.Settings.AttributionKey,
            World.Current.Scenes.All<AttributionTrackerCallbacks>().FirstOrDefault()
        );
    }

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" on devices that write a decimal comma; null becomes
    /// an empty text.
    /// </summary>
    public void Track(string eventName, Dictionary<string, object?>? parameters) =>
        tracker.Record(
            eventName,
            (parameters ?? []).ToDictionary(
                pair => pair.Key,
                pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? ""
            )
        );

    public void ShareData(bool status) => tracker.IsStopped = !status;
}
