namespace Frostwhirl.Testing;

public static class Allocations
{
    /// <summary>The bytes that an action allocates on this thread: exactly 0 if none, whatever other threads do.</summary>
    public static long Of(Action action)
    {
        // A background collection counts the unused rest of a thread's allocation buffer, up to 8 KB, as allocated.
        // A blocking one first leaves this thread without a buffer.
        GC.Collect(0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
