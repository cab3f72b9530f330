/*
 * Passes the milestones to the cloud backend through the service. Events that come too early go to
 * the buffer, and OnInitialize makes the flusher replay them through Track, which by then finds
 * the service ready.
 */
namespace Integration.Analytics;

/// <summary>Holds events and consent changes back until the cloud backend is ready.</summary>
public sealed class CloudAnalyticsNetwork(CloudAnalyticsService service, EventBuffer buffer, EventFlusher flusher)
    : ICoreAnalyticsNetwork
{
    public void Init()
    {
        // Subscribed before the check starts, because the event is raised just once and a late
        // handler would miss it.
        service.OnInitialize += () => flusher.FlushEvents(buffer, this);
        service.Init().Forget();
    }

    public void Track(string eventName, Dictionary<string, object?>? parameters)
    {
        if (service.IsInitialized)
            Guard.Run(() => service.LogEvent(eventName, Convert(parameters ?? [])));
        else
            buffer.Add(eventName, parameters);
    }

    public void ShareData(bool status)
    {
        if (service.IsInitialized)
            service.SetCollection(status);
        else
            service.OnInitialize += () => service.SetCollection(status);
    }

    /// <summary>Leaves out whatever the backend has no type for.</summary>
    private static Dictionary<string, object> Convert(Dictionary<string, object?> parameters)
    {
        var converted = new Dictionary<string, object>();
        foreach (var (name, value) in parameters)
        {
            // A count of 3 goes out as the long 3, while a boolean or a null falls to the last
            // case and is left out.
            object? backendValue = value switch
            {
                string or long or double => value,
                int whole => (long)whole,
                float number => (double)number,
                _ => null,
            };
            if (backendValue is not null)
                converted[name] = backendValue;
        }
        return converted;
    }
}
