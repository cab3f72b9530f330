namespace Frostwhirl.Platform.Tracking;

/// <summary>A tracker that keeps its events on this computer, in a journal of its own.</summary>
public abstract class LocalTracker(string name) : IDisposable
{
    protected TrackerJournal Journal { get; } = new(name);

    public virtual void Dispose() => Journal.Dispose();
}
