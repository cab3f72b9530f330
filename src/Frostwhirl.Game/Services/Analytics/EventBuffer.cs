namespace Integration.Analytics;

public readonly record struct HolderItem(string EventName, Dictionary<string, object?>? Parameters);

/// <summary>The events that wait for a network to be ready, in their order of arrival.</summary>
public sealed class EventBuffer
{
    private readonly List<HolderItem> _buffer = [];

    public IReadOnlyList<HolderItem> Buffer => _buffer;

    public void Add(string eventName, Dictionary<string, object?>? parameters) =>
        _buffer.Add(new(eventName, parameters));

    public void ClearBuffer() => _buffer.Clear();
}
