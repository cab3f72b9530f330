using Statnova.Base;

namespace Integration.Analytics;

public sealed class EventFlusher
{
    /// <summary>Replays the buffered events. It empties the buffer first, so a failure midway sends none twice.</summary>
    public void FlushEvents(EventBuffer buffer, IAnalytics network)
    {
        HolderItem[] waiting = [.. buffer.Buffer];
        buffer.ClearBuffer();
        foreach (var (eventName, parameters) in waiting)
            network.Track(eventName, parameters);
    }
}
