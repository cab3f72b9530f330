/*
 * Passes ordinary events straight to the app statistics tracker, with an empty dictionary for
 * absent parameters, and switches its sending with the consent status.
 */
using Frostwhirl.Platform.Tracking;

namespace Integration.Analytics;

public sealed class AppStatsAnalyticsNetwork(IAppStatsTracker tracker) : IAnalyticsNetwork
{
    // This tracker needs no start.
    public void Init() { }

    public void Track(string eventName, Dictionary<string, object?>? parameters)
    {
        Log.Info("App statistics tracked event");
        tracker.Report(eventName, parameters ?? []);
    }

    public void ShareData(bool status) => tracker.IsSending = status;
}
