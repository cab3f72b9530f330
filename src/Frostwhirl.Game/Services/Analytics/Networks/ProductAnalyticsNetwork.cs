/*
 * Passes ordinary events straight to the product tracker, which Init starts with the key from the
 * settings; the consent status sets its session tracking.
 */
using Frostwhirl.Platform;
using Frostwhirl.Platform.Tracking;

namespace Integration.Analytics;

public sealed class ProductAnalyticsNetwork(IProductTracker tracker) : IAnalyticsNetwork
{
    public void Init()
    {
        tracker.Start(Outside.Settings.ProductAnalyticsKey);
        tracker.IsVerbose = true;
    }

    public void Track(string eventName, Dictionary<string, object?>? parameters) =>
        tracker.Record(eventName, parameters ?? []);

    public void ShareData(bool status) => tracker.TracksSessions = status;
}
