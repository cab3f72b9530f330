using System.Runtime.CompilerServices;

namespace Frostwhirl.Desktop;

/// <summary>
/// The OpenGL side of engine objects. An entry is freed once its object has been collected or, when it can be made
/// again, once it has gone unused for a while; or once <paramref name="isFinished"/> says that it will not be used again.
/// </summary>
internal sealed class GpuCache<TKey, TValue>(
    Graphics graphics,
    Func<TKey, TValue> make,
    bool canRemake = true,
    Func<TKey, bool>? isFinished = null
)
    where TKey : class
    where TValue : IDisposable
{
    private const int IdleFrames = 300;
    private const int FramesBetweenSweeps = 30;

    private readonly ConditionalWeakTable<TKey, Entry> _byKey = [];
    private readonly List<Entry> _entries = [];

    public TValue Get(TKey key)
    {
        if (!_byKey.TryGetValue(key, out var entry))
        {
            _byKey.Add(key, entry = new Entry(new(key), make(key)));
            _entries.Add(entry);
        }
        entry.LastUsed = graphics.Frame;
        return entry.Value;
    }

    public void Sweep()
    {
        if (graphics.Frame % FramesBetweenSweeps != 0)
            return;

        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            if (entry.Key.TryGetTarget(out var key))
            {
                var isIdle = canRemake && graphics.Frame - entry.LastUsed >= IdleFrames;
                if (!isIdle && isFinished?.Invoke(key) != true)
                    continue;
                _byKey.Remove(key);
            }
            entry.Value.Dispose();
            _entries[i] = _entries[^1];
            _entries.RemoveAt(_entries.Count - 1);
        }
    }

    private sealed record Entry(WeakReference<TKey> Key, TValue Value)
    {
        public long LastUsed { get; set; }
    }
}
