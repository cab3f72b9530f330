using System.Runtime;

namespace Frostwhirl.Engine;

/// <summary>
/// One world's hold on the collector's full collections. The latency mode belongs to the process while holds belong to
/// worlds, so the process counts its holders and is held while any world holds; the world lets go when it ends, even in
/// mid-stage.
/// </summary>
public sealed class CollectionHold : IDisposable
{
    private static readonly Lock Holders = new();
    private static int _holderCount;
    private static GCLatencyMode _usualMode;

    private int _holding;

    /// <summary>How many worlds of this process hold full collections off now.</summary>
    public static int HolderCount
    {
        get
        {
            lock (Holders)
                return _holderCount;
        }
    }

    public bool IsHolding => Volatile.Read(ref _holding) == 1;

    /// <summary>Does nothing if this world already holds.</summary>
    public void Hold()
    {
        if (Interlocked.Exchange(ref _holding, 1) == 1)
            return;

        lock (Holders)
            if (_holderCount++ == 0)
            {
                _usualMode = GCSettings.LatencyMode;
                GCSettings.LatencyMode = GCLatencyMode.LowLatency;
            }
    }

    /// <summary>Does nothing if this world does not hold.</summary>
    public void Release()
    {
        if (Interlocked.Exchange(ref _holding, 0) == 0)
            return;

        lock (Holders)
            if (--_holderCount == 0)
                GCSettings.LatencyMode = _usualMode;
    }

    public void Dispose() => Release();
}
