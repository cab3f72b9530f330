using Statnova.Base;

namespace Integration.Analytics;

/// <summary>The events that wait for a network to be ready.</summary>
public sealed class EventBuffer
{
    private readonly Queue<(string EventName, Dictionary<string, object?>? Parameters)> _buffer = new();

    public void Add(string eventName, Dictionary<string, object?>? parameters) =>
        _buffer.Enqueue((eventName, parameters));

    /// <summary>Replays the events in their order of arrival, and forgets them.</summary>
    public void FlushEvents(IAnalytics network)
    {
        for (var waiting = _buffer.Count; waiting > 0; waiting--)
        {
            var (eventName, parameters) = _buffer.Dequeue();
            network.Track(eventName, parameters);
        }
    }
}
