using System.Collections.Concurrent;

namespace DevTools;

/// <summary>A world has the debug console only if it is given this before its scenes load. It keeps the recent log.</summary>
public sealed class DebugConsole
{
    private const int KeptEntries = 64;

    private readonly ConcurrentQueue<LogEntry> _recent = new();

    private DebugConsole() { }

    /// <summary>Oldest first.</summary>
    public IEnumerable<LogEntry> RecentLog => _recent;

    public LogEntry? Latest { get; private set; }

    public static void AddTo(World world) => world.Logged += world.Provide(new DebugConsole()).Keep;

    private void Keep(LogEntry entry)
    {
        _recent.Enqueue(entry);
        Latest = entry;
        if (_recent.Count > KeptEntries)
            _recent.TryDequeue(out _);
    }
}
