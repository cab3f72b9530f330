using Frostwhirl.Platform.Tracking;

namespace Integration.Analytics;

/// <summary>The cloud backend and its readiness. A failed check is not tried again.</summary>
public sealed class CloudAnalyticsService(ICloudTracker tracker)
{
    /// <summary>Raised on the world's thread, wherever the backend finished its check.</summary>
    public event Action? OnInitialize;

    public bool IsInitialized { get; private set; }

    public async Task Init()
    {
        var status = await tracker.CheckDependencies();
        if (status != CloudStatus.Available)
        {
            Log.Error($"Could not resolve all cloud analytics dependencies: {status}");
            return;
        }
        IsInitialized = true;
        OnInitialize?.Invoke();
    }

    public void LogEvent(string eventName, Dictionary<string, object> parameters) =>
        tracker.Record(eventName, parameters);

    public void SetCollection(bool enabled) => tracker.IsCollecting = enabled;
}
